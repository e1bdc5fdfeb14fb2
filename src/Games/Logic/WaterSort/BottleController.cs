namespace Zorvane.Games.Logic.WaterSort;

/// <summary>A bottle: its layers, and its journey when it is poured.</summary>
internal sealed class BottleController(string layers) : Component
{
    public const string OpenTag = "bottle";

    private const string SealedTag = "Locked Bottle";
    private const float MoveSeconds = 0.5f;
    private const float timeToRotate = 0.45f;
    private const int PouringOrder = 2;


    private Vector2 originalPosition;

    /// <summary>What is seen of the bottle. It lags behind the bottle's own jumps, and shakes.</summary>
    public required Node Look { get; init; }

    public required Liquid bottleMaskSR { get; init; }
    public required Line lineRenderer { get; init; }
    public required AudioSource boilingSound { get; init; }

    /// <summary>From the bottom up, one letter a layer.</summary>
    public string Layers { get; private set; } = layers;

    public bool IsPouring { get; private set; }

    /// <summary>Which of <see cref="Bottle.rotationValues"/> the next pour tilts to.</summary>
    public int rotationIndex { get; private set; }
    public int numberOfColorsInBottle => Layers.Length;
    public char topColor => Layers[^1];
    public int numberOfTopColorLayer => Pouring.TopRun(Layers);
    public bool IsComplete => Pouring.IsSealed(Layers);

    public bool FillBottleCheck(char colour) => Pouring.Accepts(Layers, colour);

    /// <summary>An empty bottle can be selected, but it stays down.</summary>
    public void Raise(float height)
    {
        if (Layers == "")
        {
            Look.Punch(0.05f);
            return;
        }
        Node.Position += new Vector2(0, height);
        Look.LocalPosition -= new Vector2(0, height);
        Look.MoveLocalYTo(0, 0.18f).Eased(Ease.OutBack);
        bottleMaskSR.Slosh(7);
        (height > 0 ? WaterSortSounds.Lift : WaterSortSounds.SetDown).Play();
    }

    public void startColorTransfer(BottleController target) => Run(Pour(target));

    /// <summary>The fewer layers stay behind, the further the bottle tilts.</summary>
    public void CalculateRotationIndex(int numberOfEmptyspacesInSecondBottle) =>
        rotationIndex = Math.Min(numberOfEmptyspacesInSecondBottle, numberOfTopColorLayer) - numberOfColorsInBottle + Pouring.Capacity - 1;

    protected override void OnCreate()
    {
        originalPosition = Node.Position;
        Settle();
    }

    /// <summary>Sealed bottles have another tag, so they stay locked.</summary>
    private static void SetTappable(bool tappable)
    {
        foreach (var bottle in Scenes.Tagged(OpenTag))
            bottle.Require<Collider>().Enabled = tappable;
    }

    /// <summary>The drawn level comes from the true count of layers, never from what the pour has added up.</summary>
    private void Settle() => (bottleMaskSR.Layers, bottleMaskSR._FillAmount) = (Layers, Bottle.fillAmounts[Layers.Length]);

    private IEnumerable<Wait> Pour(BottleController target)
    {
        IsPouring = true;
        SetTappable(false);
        Node.Order += PouringOrder;

        var direction = Node.Position.X > target.Node.Position.X ? -1 : 1;
        var lip = Bottle.Lip(direction);
        var (left, received) = Pouring.Pour(Layers, target.Layers);
        CalculateRotationIndex(Pouring.Capacity - target.Layers.Length);
        var tilt = direction * Bottle.rotationValues[rotationIndex];

        // The bottle's middle goes to the target's far lip, so the lip it tilts about hangs over the target's mouth.
        yield return Wait.For(Node.MoveTo(target.Node.Position + Bottle.Lip(-direction), MoveSeconds).Eased(Ease.InOutSine));
        yield return Wait.For(Run(RotateBottle(target, left, received, lip, tilt)));

        yield return Wait.For(Tween.Value(this, tilt, 0, timeToRotate, angle => TiltAbout(lip, angle)).Eased(Ease.InOutSine));
        yield return Wait.For(Node.MoveTo(originalPosition, MoveSeconds).Eased(Ease.InOutSine));
        WaterSortSounds.SetDown.Play();
        bottleMaskSR.Slosh(5);
        Node.Order -= PouringOrder;
        SetTappable(true);
        target.SealIfComplete();
        IsPouring = false;
    }

    private IEnumerable<Wait> RotateBottle(BottleController target, string left, string received, Vector2 lip, float tilt)
    {
        var (level, targetLevel) = (bottleMaskSR._FillAmount, target.bottleMaskSR._FillAmount);
        target.bottleMaskSR.Layers = received;
        for (var t = 0f; t < timeToRotate; t += Time.Delta * Bottle.RotaationSpeedMultiplaier.Evaluate(Node.Rotation))
        {
            var angle = tilt * t / timeToRotate;
            TiltAbout(lip, angle);
            if (Bottle.FillAmountCurve.Evaluate(angle) is var staying && staying < level)
            {
                (bottleMaskSR._FillAmount, target.bottleMaskSR._FillAmount) = (staying, targetLevel + level - staying);
                ShowStream(Node.ToWorld(lip), target);
            }
            yield return Wait.Frame;
        }

        (Layers, target.Layers, lineRenderer.Enabled) = (left, received, false);
        boilingSound.Stop();
        Settle();
        target.Settle();
        target.bottleMaskSR.Slosh(9);
    }

    private void TiltAbout(Vector2 lip, float angle)
    {
        Node.RotateAround(Node.ToWorld(lip), -angle - Node.Rotation);
        bottleMaskSR._ScaleAndRotationMultiplaier = Bottle.ScaleAndRotationMutiplaierCurve.Evaluate(angle);
    }

    private void ShowStream(Vector2 lip, BottleController target)
    {
        // The stream falls straight down to the target's liquid, however low it stands. A stream of one fixed length, as
        // long as three quarters of a bottle, would stop in mid-air above a bottle that holds a layer or two.
        var surface = lip.WithY(target.Node.Position.Y + target.bottleMaskSR._FillAmount);
        lineRenderer.SetPoints(lip, surface);
        if (Time.Frame % 8 == 0)
            Effects.Burst(WaterSortArt.Droplets, surface, 2, lineRenderer.Color);
        if (lineRenderer.Enabled)
            return;
        (lineRenderer.Color, lineRenderer.Enabled) = (WaterSortLevel.ColorOf(topColor), true);
        Log.Write("Liquid Sound");
        boilingSound.Pitch = 0.85f + 0.12f * target.Layers.Length;
        if (!StaticsForEvents.isSoundOnOff)
            boilingSound.Play();
    }

    private void SealIfComplete()
    {
        if (!IsComplete)
            return;
        (Node.Require<Collider>().Enabled, Node.Tag) = (false, SealedTag);
        Log.Write("bottle completed sound and particles here");
        var mouth = new Vector2(0, Bottle.Height / 2);
        Look.Sprite(WaterSortArt.Cork, mouth + new Vector2(0, 0.6f)).Node.MoveLocalTo(mouth, 0.25f).Eased(Ease.OutBounce);
        Look.Punch(0.08f);
        Effects.Sparkles(Node.ToWorld(mouth), 18);
        WaterSortSounds.Sealed.Play();
    }
}
