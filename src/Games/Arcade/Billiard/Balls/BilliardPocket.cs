namespace Zorvane.Games.Arcade.Billiard;

/// <summary>
/// A hole. Its trigger begins at the lip and reaches far behind the rail, so that no ball is fast enough to step over it.
/// </summary>
internal sealed class BilliardPocket(Vector2 outwards) : Component
{
    private const float TriggerRadius = 0.7f;

    /// <summary>A ball drops once its middle is this near the middle of the hole.</summary>
    private const float Brink = Table.HoleRadius - 0.08f;

    private const float SettleSeconds = 0.3f;

    /// <summary>Takes the ball out of play, and lets it sink out of sight.</summary>
    public Tween Swallow(Node ball, float seconds)
    {
        (ball.Require<Body>().Kind, ball.Require<Collider>().Enabled) = (BodyKind.Static, false);
        ball.SetParent(Node);
        ball.LocalPosition = ball.LocalPosition.Limited(Brink);
        ball.MoveLocalTo(default, SettleSeconds);
        return ball.ScaleTo(0, seconds);
    }

    protected override void OnAttach() =>
        Node.Add(new CircleCollider(TriggerRadius) { IsTrigger = true, Offset = outwards * (TriggerRadius + Table.BallRadius - Brink) });
}
