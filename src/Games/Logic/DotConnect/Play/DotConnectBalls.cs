namespace Zorvane.Games.Logic.DotConnect;

/// <summary>How a ball answers. Only its look pulses: the ring and the collider keep their size.</summary>
internal sealed class DotConnectBalls : Component
{
    public const float Radius = 0.22f;

    private const float Beat = 0.2f;

    private Vector2 scale = Vector2.One;

    public required Sprite ring { get; init; }
    public required Node Look { get; init; }
    public required Sprite Body { get; init; }
    public required Sprite Face { get; init; }

    /// <summary>The sway of a ball that has found its partner.</summary>
    public required Animator animator { get; init; }

    public void Drawing()
    {
        Change(BallMood.Eager, ringScale: 0.75f);
        Look.Scale = scale;
        Look.ScaleTo(0.9f * scale, Beat).Loops(Tween.Forever);
    }

    public void DrawingStop()
    {
        Change(BallMood.Lonely, ringScale: 0);
        Look.ScaleTo(scale, Beat / 2);
    }

    public void DrawingComplete()
    {
        Change(BallMood.Happy, ringScale: 0);
        Look.Scale = scale;
        Look.ScaleTo(1.2f * scale, Beat).Loops(2).OnComplete(BallsEffectAfterConnect);
    }

    public void BallsEffectAfterConnect()
    {
        animator.Rewind();
        animator.Enabled = true;
    }

    /// <summary>A line let go short of its partner is refused: the ball that it came from shakes its head.</summary>
    public void Refuse() => Look.Refuse();

    public void offanim() => (animator.Enabled, Look.LocalRotation) = (false, 0);

    protected override void OnCreate() => scale = Look.Scale;

    private void Change(BallMood mood, float ringScale)
    {
        offanim();
        // A shake that is cut short would leave the look off its ball.
        Look.KillTweens();
        Look.LocalPosition = default;
        ring.Node.KillTweens();
        ring.Node.ScaleTo(ringScale, Beat);
        Face.Picture = BallArt.Face(mood);
    }
}
