namespace Zorvane.Games.Paths.Thief;

/// <summary>Something that the hand must gather on its way back. It is disabled until an item has been taken.</summary>
internal sealed class AfterPickObject : Component
{
    public bool isPicked { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Hand)
            return;
        Effects.Sparkles(Node.Position, 6);
        ThiefGameAudio.instance?.PlayOneShotSoundClip(Sfx.Coin);
        other.Node.Require<MoveOnCurvedLine2>().Carry(Node);
        Node.Get<Collider>()?.Enabled = false;
        isPicked = true;
    }

    // It may have been enabled with the hand on it already.
    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);
}
