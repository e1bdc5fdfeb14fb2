/*
 * Answers the first touch by the character or the line: it shows the pressed picture, turns off
 * its own collider so that no second touch comes, and only then tells the listeners of
 * triggerEvent.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>A switch that the character or the line presses, once.</summary>
internal sealed class ObstacleTrigger(Sprite sprite, Picture onSprite) : Component
{
    public event Action? triggerEvent;

    public bool isTriggered { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.Line))
            return;
        (isTriggered, sprite.Picture, Node.Require<Collider>().Enabled) = (true, onSprite, false);
        Effects.Ripple(Node.Position, Palette.Green);
        TrilogyAudio.Play(TrilogySounds.Switch);
        triggerEvent?.Invoke();
    }
}
