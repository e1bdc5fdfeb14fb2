/*
 * Holds the triggers that change a level when the hand, or for one trap the rock, touches them.
 * HandTrigger filters the contact by tag and passes it to OnHand, where each subclass switches
 * nodes on or off, completes the level, or does both.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>A trigger that answers to the hand alone.</summary>
internal abstract class HandTrigger : Component
{
    protected abstract void OnHand();

    /// <summary>
    /// Sealed, so that a subclass can't override the tag test; it supplies OnHand instead.
    /// </summary>
    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Hand)
            OnHand();
    }
}

/// <summary>A window that chooses how the thief loses: frozen, or barked at.</summary>
internal sealed class OnICeTrigger(Node boylose1, Node boylose2) : HandTrigger
{
    public Node? Dog { get; init; }
    public Node? DogAngry { get; init; }

    protected override void OnHand()
    {
        // The window's own tag picks the ending; with any other tag the touch does nothing.
        if (Node.Tag == Tags.IceWindow)
        {
            (boylose1.Active, boylose2.Active) = (true, false);
        }
        else if (Node.Tag == Tags.DogWindow)
        {
            boylose2.Active = true;
            Dog?.Active = false;
            DogAngry?.Active = true;
        }
    }
}

internal sealed class OpenLightTrigger(Node lite1, Node lite2) : HandTrigger
{
    protected override void OnHand() => lite1.Active = lite2.Active = true;
}

internal sealed class PrisonLevelLockerTrigger(Node _jailclose, Node _jailopen) : HandTrigger
{
    public const string LockerName = "Locker";

    protected override void OnHand()
    {
        // Only a node named Locker completes the level; on any other node this component ignores
        // the hand.
        if (Node.Name != LockerName)
            return;
        GameManager.instance?.LevelCompleted();
        (_jailclose.Active, _jailopen.Active) = (false, true);
    }
}

internal sealed class FloorHoleTrig(Node Floor_Hole, Node Floor_Holeopen) : HandTrigger
{
    protected override void OnHand()
    {
        (Floor_Hole.Active, Floor_Holeopen.Active) = (false, true);
        GameManager.instance?.LevelCompleted();
    }
}

internal sealed class BalloonTrigger : HandTrigger
{
    protected override void OnHand() => GameManager.instance?.LevelCompleted();
}

/// <summary>A trap that takes the rock from the hand, and is harmless from then on.</summary>
internal sealed class RockTriger(Node _PickRock) : Component
{
    /// <summary>
    /// Tests for the rock's tag, so it can't build on HandTrigger. Disabling its own box collider
    /// keeps later contacts from setting it off again.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Rock)
            return;
        (Node.Require<BoxCollider>().Enabled, _PickRock.Active, Node.Require<Sprite>().Enabled) = (false, false, true);
        Effects.Puff(Node.Position);
        ThiefGameAudio.instance?.PlayOneShotSoundClip(Sfx.Drop);
    }
}
