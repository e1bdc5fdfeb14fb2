namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The player's slingshot drag, and the strike that both sides use.</summary>
internal sealed class BilliardCue : Component
{
    public const float maxPower = 10;

    private const float cueForce = 3.3f;
    private const float zoomSensitivity = 0.1f;
    private const float returnSpeed = 5;
    private const float cueStickOffset = 1.8f;
    private const float ShortestDrag = 0.2f;

    /// <summary>World units of drag for each that the stick is drawn back.</summary>
    private const float DragPerDraw = 2.5f;

    /// <summary>The ball can be taken hold of anywhere within its ring.</summary>
    private const float GripRadius = 0.32f;

    private const float NearestView = 3, FarthestView = 6.8f, ViewReturnRate = 10;

    private Vector2 startPosition, restPosition;
    private Vector2 dragStartPosition;

    public required BilliardManager _billiardManager { get; init; }
    public required BilliardTurnManager _billiardTurnManager { get; init; }
    public required Body cueBall { get; init; }
    public required Node cueStick { get; init; }
    public required AimLine aimLine { get; init; }

    public bool isAiming { get; private set; }

    /// <summary>The direction of the drag; the shot goes the other way.</summary>
    public Vector2 direction_1 { get; private set; }

    /// <summary>The length of the drag.</summary>
    public float d { get; private set; }

    public float strikePower { get; private set; }

    /// <summary>The player may shoot, and the cue ball is not on its way back from a pocket.</summary>
    public bool IsReady => _billiardManager.isBattleTime && _billiardTurnManager.canShoot && cueBall.Kind == BodyKind.Dynamic;

    public void StrikeBall(Vector2 direction, float power)
    {
        _billiardManager.PlayStickSound(0.5f + 0.5f * power / maxPower);
        Effects.Burst(BallArt.Chalk, cueBall.Node.Position - direction * Table.BallRadius, 4 + (int)power);
        cueBall.AddImpulse(direction * power * cueForce);
        _billiardTurnManager.CheckIfAllBallsStoped();
        _billiardTurnManager.ScaleRing(0);
    }

    protected override void OnStart() => restPosition = Camera.Main.Position;

    protected override void OnUpdate()
    {
        if (IsReady && Pointer.Pressed && !Pointer.IsOverInterface)
        {
            if (Vector2.Distance(Pointer.World, cueBall.Node.Position) <= GripRadius)
                (isAiming, startPosition, dragStartPosition) = (true, Pointer.World, Pointer.Position);
            else
                Effects.Ripple(cueBall.Node.Position, Palette.Sun, 200); // The shot is drawn back from the cue ball, not from here.
        }

        if (isAiming)
            Aim();
        else if (_billiardManager.isBattleTime)
            Settle(Camera.Main, Maths.Clamp01(Time.Delta * ViewReturnRate));
    }

    /// <summary>
    /// Widens the view about the point under the pointer, which stays where it is on the screen: the drag's end, and with it
    /// the aim and the power, move only with the hand.
    /// </summary>
    private static void Widen(Camera camera, float size)
    {
        var anchor = Pointer.World;
        (camera.Position, camera.Size) = (anchor + (camera.Position - anchor) * (size / camera.Size), size);
    }

    /// <summary>Back to the whole table.</summary>
    private void Settle(Camera camera, float share) =>
        (camera.Size, camera.Position) = (Maths.Lerp(camera.Size, Table.CameraSize, share),
            Vector2.Lerp(camera.Position, restPosition, share));

    private void Aim()
    {
        var (ball, drag) = (cueBall.Node.Position, Pointer.World - startPosition);
        (direction_1, d) = (drag.Normalized(), drag.Length());
        cueStick.Active |= d >= ShortestDrag;
        (cueStick.Position, cueStick.Rotation) = (ball + direction_1 * (d / DragPerDraw + cueStickOffset), direction_1.Angle());
        aimLine.Show(ball, ball - drag / 2, d / maxPower);

        // The same movement widens the view by as much at any frame rate.
        var widening = Vector2.Distance(Pointer.Position, dragStartPosition) * zoomSensitivity * Time.Delta / Time.Frames;
        Widen(Camera.Main, Math.Clamp(Camera.Main.Size + widening, NearestView, FarthestView));
        dragStartPosition = Pointer.Position;
        if (Pointer.Held && IsReady)
            return;

        (isAiming, aimLine.Enabled) = (false, false);
        if (Pointer.Released && IsReady && d >= ShortestDrag)
            Run(Stroke(-direction_1, strikePower = Math.Min(d, maxPower)));
        else
            cueStick.Active = false;
    }

    private IEnumerable<Wait> Stroke(Vector2 strikeDirection, float power)
    {
        _billiardTurnManager.canShoot = false;
        var targetPos = cueBall.Node.Position - strikeDirection * cueStickOffset;
        yield return Wait.For(cueStick.MoveTo(targetPos, returnSpeed).SpeedBased().Eased(Ease.Linear));
        cueStick.Active = false;
        StrikeBall(strikeDirection, power);
    }
}
