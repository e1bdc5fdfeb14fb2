/*
 * Turns physics contacts of an object ball into sounds, points and turn flags. Entering a pocket's
 * trigger scores the ball for the side whose turn it is, then hands the node to the pocket, which
 * freezes and shrinks it. Points go to the manager; whether the shooter keeps the turn goes to the
 * turn manager.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>An object ball, and what its potting means.</summary>
internal sealed class BilliardBall(BilliardBall.BallType type) : Component
{
    private const float SinkSeconds = 1;
    /// <summary>
    /// Longer than SinkSeconds, so the shrinking is over before the node is destroyed.
    /// </summary>
    private const float RemovalDelay = 1.3f;

    public enum BallType
    {
        /// <summary>
        /// The order matters: Table.Rack casts a letter's index in "RBK" to this type.
        /// </summary>
        RedBall,
        BlueBall,
        BlackBall,
    }

    public required BilliardManager _billiardManager { get; init; }
    public required BilliardTurnManager _billiardTurnManager { get; init; }

    public BallType ballType => type;
    public bool IsPotted { get; private set; }

    protected override void OnCollisionEnter(Contact contact)
    {
        // Two object balls make one click between them, and cushions have a sound of their own.
        if (contact.Other.Body is { } other && (other.Node.Get<BilliardBall>() is null || other.Node.SiblingIndex < Node.SiblingIndex))
            _billiardManager.PlayBallHitSound(BilliardSounds.VolumeOf(contact));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPotted || other.Node.Get<BilliardPocket>() is not { } pocket)
            return;
        // Set before scoring, so that a second trigger contact cannot count the ball again.
        IsPotted = true;
        Score(_billiardTurnManager.billiardTurn);
        pocket.Swallow(Node, SinkSeconds);
        _billiardManager.PlayBallPocketSound();
        Effects.Ripple(pocket.Node.Position, BallArt.ColorOf(type).Lighter(0.4f), 300);
        Effects.Sparkles(pocket.Node.Position);
    }

    private void Score(BilliardTurn shooter)
    {
        if (type == BallType.BlackBall)
        {
            _billiardManager.PotBlack(shooter);
            return;
        }
        if (type == BallType.RedBall)
            _billiardManager.AddRedPoint();
        else
            _billiardManager.AddBluePoint();
        // Or-ing keeps an earlier success: if red pots a red and then a blue in one shot, the flag
        // stays true.
        _billiardTurnManager.ballPocketed |= type == (shooter == BilliardTurn.RedTurn ? BallType.RedBall : BallType.BlueBall);
        Node.DestroyAfter(RemovalDelay);
    }
}
