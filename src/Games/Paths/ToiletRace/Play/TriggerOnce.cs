/*
 * Waits for a collider with the presser's tag, then changes the pad's picture and raises
 * triggerEvent, to which RaceBuilder ties the gates.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A pad that only the boy, or only the girl, can press.</summary>
internal sealed class TriggerOnce(Gender presser, Sprite sprite) : Component
{
    public event Action? triggerEvent;

    public bool isTriggered { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != (presser == Gender.Boy ? Tags.Boy : Tags.Girl))
            return;
        (Node.Require<Collider>().Enabled, isTriggered, sprite.Picture) = (false, true, RaceArt.Pad(presser, on: true));
        Effects.Ripple(Node.Position, KidLook.ColorOf(presser));
        SoundManager.PlaySfx(TrilogySounds.Switch);
        // The collider is already off by now, so the handlers answer the first press alone.
        triggerEvent?.Invoke();
    }
}
