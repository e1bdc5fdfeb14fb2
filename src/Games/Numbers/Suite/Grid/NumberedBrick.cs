namespace Zorvane.Games.Numbers;

/// <summary>
/// A brick with a number. Each animation returns the wait for its end, which the caller spends in a routine of its own:
/// so what follows an animation still happens when the brick is cleared in the middle of it.
/// </summary>
internal class NumberedBrick : Brick
{
    public const float AnimationSeconds = 0.25f;

    private Tween? move;
    private ColorType? overrideColorType;
    private bool isNumberHidden;

    public NumberedBrick(Vector2 size) : base(size) => Body = BrickArt.Tile;

    /// <summary>The seconds of one move.</summary>
    public float moveDuration { get; init; }

    /// <summary>
    /// The number is drawn from a picture of it, kept for every brick that shows it: see <see cref="Label.FromPicture"/>.
    /// </summary>
    public bool NumberFromPicture { get; init; }

    public int Number
    {
        get;
        set => (field, label.Text) = (value, $"{value}");
    }

    /// <summary>Its destruction has begun, and it has no other animation from here on.</summary>
    public bool IsCleared { get; private set; }

    public Color BodyColor => GetColor(ColorType.BrickSprite);

    protected Label label { get; private set; } = null!;
    protected Sprite labelImage { get; private set; } = null!;

    public void SetOverrideColorType(ColorType? type)
    {
        overrideColorType = type;
        UpdateColors(CurrentTheme);
    }

    public void DisableNumber()
    {
        isNumberHidden = true;
        UpdateColors(CurrentTheme);
    }

    /// <summary>Puts it there at once, ending any move.</summary>
    public void PlaceAt(Vector2 position)
    {
        move?.Kill();
        Node.LocalPosition = position;
    }

    public Wait DoLocalMove(Vector2 position, float? seconds = null)
    {
        move?.Kill();
        move = Node.MoveLocalTo(position, seconds ?? moveDuration).Eased(Ease.Linear);
        return Wait.Seconds(seconds ?? moveDuration);
    }

    public Wait DoLocalPath(IReadOnlyList<Vector2> points)
    {
        Vector2[] path = [Node.LocalPosition, .. points];
        var (length, seconds) = (Geometry.Length(path), points.Count * moveDuration);
        move?.Kill();
        move = Tween.Run(Node, seconds, t => Node.LocalPosition = Geometry.Along(path, t * length)).Eased(Ease.Linear);
        return Wait.Seconds(seconds);
    }

    public Wait DoLandingAnimation() => Animate(t =>
    {
        var squash = 0.2f * MathF.Sin(2 * MathF.PI * t) * (1 - t);
        (Look.Scale, Look.LocalPosition) = (new(1 + squash, 1 - squash), new(0, -squash * Node.Size.Y / 2));
    });

    public Wait DoMergingAnimation() => Animate(t => Look.Scale = new(1 + 0.3f * MathF.Sin(MathF.PI * MathF.Sqrt(t))));

    public void DoBlinkingAnimation()
    {
        if (ResetLook())
            Look.ScaleTo(0.86f, AnimationSeconds).Eased(Ease.InOutSine).Yoyo();
    }

    public void DoStopBlinking() => ResetLook();

    /// <summary>Bursts, and is gone when the animation ends.</summary>
    public void DoDestroyAnimation()
    {
        Animate(t => Look.Scale = new(1 - Ease.InBack.At(t)));
        (IsCleared, Node.Touchable) = (true, false);
        Effects.Shards(Node.Position, BodyColor, 7);
        Node.DestroyAfter(AnimationSeconds);
    }

    public void PlayMergeParticle()
    {
        Effects.Ripple(Node.Position, BodyColor.Lighter(0.55f), Node.Size.X * 2);
        Effects.Burst(BrickArt.MergeSparks, Node.Position, 12, BodyColor.Lighter(0.4f));
    }

    public void PlayDropParticle() => Effects.Burst(BrickArt.Dust, Node.ToWorld(new(0, -Node.Size.Y * 0.45f)), 7);

    protected override void UpdateColors(ThemePreset theme)
    {
        var showsText = theme.LabelType == LabelType.Text;
        (label.Node.Active, labelImage.Node.Active) = (showsText && !isNumberHidden, !showsText && !isNumberHidden);
        label.Color = labelImage.Color = GetColor(ColorType.BrickLabel);
        label.Shadow = label.Color == Palette.White ? BodyColor.Shade(0.5f).WithAlpha(0.7f) : null;
        labelImage.Picture = theme.GetSprite(ColorIndex);
        sprite.Picture = Body(BodyColor, Node.Size);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        var (side, middle) = (Node.Size.X, new Vector2(0, Node.Size.Y * BrickArt.FaceLift));
        label = Look.Label("", middle, side * 0.52f, Palette.White, new(side * 0.72f, 0));
        label.FromPicture = NumberFromPicture;
        labelImage = Look.Child("Picture", middle, new(side * 0.64f)).Add(new Sprite(null));
    }

    private Color GetColor(ColorType type)
    {
        var color = CurrentTheme.GetColor(type, ColorIndex);
        return overrideColorType is { } other && CurrentTheme.GetColor(other, ColorIndex) is var instead
            ? instead.WithAlpha(color.A * instead.A) : color;
    }

    private Wait Animate(Action<float> pose)
    {
        if (ResetLook())
            Tween.Run(Look, AnimationSeconds, pose).Eased(Ease.Linear);
        return Wait.Seconds(AnimationSeconds);
    }

    /// <summary>False for a brick that is past animating.</summary>
    private bool ResetLook()
    {
        if (IsCleared || IsDestroyed)
            return false;
        Look.KillTweens();
        (Look.Scale, Look.LocalPosition) = (Vector2.One, default);
        return true;
    }
}
