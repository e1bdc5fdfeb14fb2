using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>
/// What all paddles share: the way in which one moves as it meets the ball gives the shot its direction and its strength.
/// </summary>
internal abstract class PingPongPaddle(Player side, PingPongManager match) : Component
{
    private const float StrengthPerUnit = 2.5f;

    /// <summary>The aim points lie this far to each side on the far end line.</summary>
    private const float AimWidth = 2.45f;

    /// <summary>From the paddle to the ball, a frame ago; null while there was no ball.</summary>
    private Vector2? lastGap;

    public Player player => side;
    public Vector2 ballDirection { get; protected set; }
    public float multiplier { get; private set; } = 1;

    protected static Vector2 center => Court.Table.Centre;
    protected PingPongManager manager => match;

    /// <summary>The sign of y in which this side's shots fly.</summary>
    private int Forward => side == Player.Player1 ? 1 : -1;

    private Vector2 point1 => Court.At(Forward, AimWidth, Court.Table.Height / 2);
    private Vector2 point2 => point1.WithX(-AimWidth);

    public void HitImpact()
    {
        Effects.Burst(CourtArt.Sparks, match.ball.Node.Position, (int)(7 * multiplier * multiplier));
        Node.Require<PaddleLook>().Swing();
        match.PlayBallHit();
    }

    protected void AimAtCenter() => ballDirection = (center - Node.Position).Normalized();

    protected void SetStrength(float distance) => multiplier = Math.Clamp(StrengthPerUnit * distance, 1, 2);

    /// <summary>The direction of the motion, turned forwards and kept between the two aim points.</summary>
    protected Vector2 AimAlong(Vector2 motion)
    {
        var heading = motion.Normalized();
        var angle = heading.WithY(Math.Clamp(MathF.Abs(heading.Y), 0.5f, 1)).Angle();
        var (pos1, pos2) = (point1 - Node.Position, point2 - Node.Position);
        if (angle < MathF.Abs(pos1.Angle()))
            return pos1.Normalized();
        return angle > MathF.Abs(pos2.Angle()) ? pos2.Normalized() : Maths.Direction(Forward * angle);
    }

    protected override void OnCreate() => AimAtCenter();

    /// <summary>The whole of the frame's motion is tested, so that a fast swipe cannot jump through the ball.</summary>
    protected override void OnLateUpdate()
    {
        const float Reach = Court.BladeRadius + Court.BallRadius;
        Vector2? gap = match.ball.IsRunning ? match.ball.Node.Position - Node.Position : null;
        if (gap is { } now && !(lastGap?.Length() <= Reach) && Geometry.DistanceToSegment(default, lastGap ?? now, now) <= Reach)
            match.ball.TakeHit(this);
        lastGap = gap;
    }
}
