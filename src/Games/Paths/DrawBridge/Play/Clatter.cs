/*
 * Turns collisions of its node into a puff and a knock, leaving out touches by the character and
 * slow ones.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>Makes a hard landing heard and seen.</summary>
internal sealed class Clatter : Component
{
    private const float LeastSpeed = 1.2f;
    private const float QuietSeconds = 0.25f;

    private float quietUntil;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Tag == Tags.Player || contact.RelativeVelocity.Length() < LeastSpeed || Time.Now < quietUntil)
            return;
        // Starts the pause that keeps a rattling body to about four knocks a second.
        quietUntil = Time.Now + QuietSeconds;
        Effects.Puff(contact.Point, Palette.Paper);
        TrilogyAudio.Play(Sfx.Knock, pitch: Node.Tag == Tags.Line ? 1 : 0.7f);
    }
}
