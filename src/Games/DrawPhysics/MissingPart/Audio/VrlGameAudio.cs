/*
 * Puts the hub's switches in front of the inherited playback, and registers itself on creation so
 * that callers can reach it through instance, which may be null.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>The game's audio, under the hub's switches.</summary>
internal sealed class VrlGameAudio : VrlAudioManager
{
    public static VrlGameAudio? instance => Singleton.Of<VrlGameAudio>();

    public void PlayGameMusic()
    {
        // The hub's flags are true when the sound or music is off.
        if (!StaticsForEvents.isMusicOnOff)
            PlayMusicClip(SketchSounds.Music, loop: true);
    }

    public void PlayButtonClick() => PlayEffect(Sfx.Click);

    public void PlayEffect(Sound sound)
    {
        if (!StaticsForEvents.isSoundOnOff)
            PlayOneShotSoundClip(sound);
    }

    protected override void OnCreate() => Singleton.Claim(this);
}
