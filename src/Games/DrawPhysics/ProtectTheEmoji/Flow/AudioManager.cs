/*
 * Turns requests for an effect or an utterance into clips, and runs the music and the enemies'
 * buzz. The switches it reads are true when off, so a sound needs both of them to be false. They
 * are checked when something is about to play; a changed music switch takes effect through
 * ChangeBgMusic.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>
/// ClipOf maps these by name. Click has no case of its own and gets its sound from the default.
/// </summary>
internal enum Effect
{
    Click = 0,
    WinBegins = 2,
    Star = 3,
    Lost = 4,
    WinScreen = 5,
    DefenceBegins = 6,
    EnemyDies = 7,
    EmojiDies = 8,
}

internal enum Utterance
{
    Win = 0,
    Loss = 1,
    Worried = 4,
}

/// <summary>Plays what both the hub's switches and the game's own allow. The enemies' buzz follows the hub's alone.</summary>
internal sealed class AudioManager : Component
{
    public required AudioSource MusicBackground { get; init; }
    public required AudioSource SoundEnemy { get; init; }
    public required AudioSource SFX { get; init; }
    public required AudioSource EmojiSFX { get; init; }

    /// <summary>
    /// Asked once per request, so a sound that has already begun is not cut short by the switch.
    /// </summary>
    private static bool MaySound => !StaticsForEvents.isSoundOnOff && !EmojiProgress.isSoundOnOff;

    /// <summary>
    /// Reads the switches afresh, so call it after changing a flag and not before.
    /// </summary>
    public void ChangeBgMusic()
    {
        if (StaticsForEvents.isMusicOnOff || EmojiProgress.isMusicOnOff)
            MusicBackground.Stop();
        else
            MusicBackground.Play();
    }

    /// <summary>
    /// An enemy calls this when it is created. The first starts the buzz, and the rest of the swarm
    /// find it playing and leave it alone.
    /// </summary>
    public void StartBuzzing()
    {
        if (!StaticsForEvents.isSoundOnOff && !SoundEnemy.IsPlaying)
            SoundEnemy.Play();
    }

    public void SFXAudio(Effect index)
    {
        if (MaySound)
            SFX.PlayOnce(ClipOf(index));
    }

    public void EmojiSFXAudio(Utterance index)
    {
        if (MaySound)
            EmojiSFX.PlayOnce(index switch { Utterance.Win => Voices.Cheer, Utterance.Loss => Voices.Ouch, _ => Voices.UhOh });
    }

    private static Sound ClipOf(Effect effect) => effect switch
    {
        Effect.WinBegins => Sfx.PartyPopper,
        Effect.Star => Sfx.Star,
        Effect.Lost => Sfx.Lose,
        Effect.WinScreen => Sfx.Win,
        Effect.DefenceBegins => EmojiSounds.Alarm,
        Effect.EnemyDies => EmojiSounds.Zap,
        Effect.EmojiDies => EmojiSounds.Sizzle,
        _ => Sfx.Click,
    };
}
