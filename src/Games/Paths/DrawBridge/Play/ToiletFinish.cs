/*
 * Seats the character and opens the cabin, unless what enters is no character or the level is
 * already decided.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>The area in front of the toilet.</summary>
internal sealed class ToiletFinish(Cabin cabin) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<DbCharacter>()?.SitDown(Node.Position + Cabin.Seat) != true)
            return;
        Node.Require<Collider>().Enabled = false;
        cabin.Open();
    }
}
