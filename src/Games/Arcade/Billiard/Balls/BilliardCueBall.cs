/*
 * Lets the white ball sink like any other, then undoes what the pocket did to it: parent, scale,
 * body kind and collider are all restored once the shrinking ends. Until then its body is static,
 * which keeps BilliardCue.IsReady false.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The white ball. Potting it costs nothing: it comes back to its spot.</summary>
internal sealed class BilliardCueBall : Component
{
    private const float SinkSeconds = 0.5f;

    public required BilliardManager _billiardManager { get; init; }
    public required Node cueBallPos { get; init; }
    public required Body[] balls { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BilliardPocket>() is not { } pocket)
            return;
        pocket.Swallow(Node, SinkSeconds).OnComplete(ComeBack);
        _billiardManager.PlayBallPocketSound();
    }

    private void ComeBack()
    {
        // The parent comes first, because the local position copied next is measured from the
        // marker's parent.
        Node.SetParent(cueBallPos.Parent!, keepWorldPose: false);
        (Node.LocalPosition, Node.Scale) = (cueBallPos.LocalPosition, cueBallPos.Scale);
        (Node.Require<Body>().Kind, Node.Require<Collider>().Enabled) = (BodyKind.Dynamic, true);
        BilliardTurnManager.StopAll(balls);
        Effects.Ripple(Node.Position, Palette.Paper);
    }
}
