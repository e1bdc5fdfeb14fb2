/*
 * Turns a touch into a death: each hazard passes the node it met to Strike, by trigger for acid
 * and by collision for spikes, and Strike acts on living victims only.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>Kills emojis and enemies alike.</summary>
internal abstract class Hazard : Component
{
    public required GameManager GameManager { get; init; }

    protected void Strike(Node victim, Color splash)
    {
        if (victim.Get<PlayerManager>() is { Player.Active: true } emoji)
        {
            // Lose answers false once the level is won or left, so the emoji is only stopped. It
            // still answers true after an earlier loss, so a second emoji can die too.
            if (!GameManager.Lose())
            {
                emoji.Halt();
                return;
            }
            emoji.Die();
            Effects.Splash(victim.Position, splash, 22);
            GameManager.Audio.SFXAudio(Effect.EmojiDies);
        }
        else if (victim.Get<EnemyManager>() is { IsDead: false } enemy)
        {
            enemy.Die();
            Effects.Splash(victim.Position, splash, 8);
            GameManager.Audio.SFXAudio(Effect.EnemyDies);
        }
    }
}

internal sealed class WaterAcid : Hazard
{
    protected override void OnTriggerEnter(Collider other) => Strike(other.Node, EmojiArt.Acid);
}

internal sealed class Spikes : Hazard
{
    protected override void OnCollisionEnter(Contact contact) => Strike(contact.Other.Node, Palette.Sun);
}
