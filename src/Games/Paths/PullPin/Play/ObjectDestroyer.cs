/*
 * Breaks its crate, with a crack and shards, as soon as a Bomb touches it; the blast itself comes
 * from the bomb's own handler for the same contact.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>A crate that only a bomb can break.</summary>
internal sealed class ObjectDestroyer : Component
{
    public void Break()
    {
        GameAudioManager.Instance?.PlayCrack();
        Effects.Shards(Node.Position, Palette.Timber, 20);
        Node.Destroy();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<Bomb>() is not null)
            Break();
    }
}
