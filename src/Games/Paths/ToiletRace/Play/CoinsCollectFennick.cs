/*
 * Adds one toilet point when a collider with a body enters, then takes the coin away by
 * deactivating its node.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

internal sealed class CoinsCollectFennick : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is null)
            return;
        Preferences.AddToiletPoints(1);
        SoundManager.PlaySfx(Sfx.Coin);
        Effects.Sparkles(Node.Position, 8);
        Node.Active = false;
    }
}
