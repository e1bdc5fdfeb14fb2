namespace Zorvane.Games.Shared;

/// <summary>The base of a game's audio: a music source and a sound source, muted by the stored "Music" and "Sound".</summary>
public class DIZAudioManager : Component
{
    public AudioSource? musicSource { get; set; }
    public AudioSource? soundSource { get; set; }

    /// <summary>The stored values are read only here: a change made elsewhere takes effect at the next call.</summary>
    public virtual void CheckPreferences()
    {
        musicSource?.Mute = Store.GetInt("Music", 1) == 0;
        soundSource?.Mute = Store.GetInt("Sound", 1) == 0;
    }

    public virtual void PlayMusicClip(Sound? audioClip, bool loop, bool isInterrupt) => Play(musicSource, audioClip, loop, isInterrupt);

    public virtual void PlaySoundClip(Sound? audioClip, bool loop, bool isInterrupt) => Play(soundSource, audioClip, loop, isInterrupt);

    public virtual void PlayOneShotSoundClip(Sound? audioClip) => PlayOnce(soundSource, audioClip);

    public virtual void PlayOneShotMusicClip(Sound? audioClip) => PlayOnce(musicSource, audioClip);

    public void StopMusic() => musicSource?.Stop();

    public void StopSound() => soundSource?.Stop();

    protected override void OnAttach()
    {
        musicSource ??= Node.Add(new AudioSource());
        soundSource ??= Node.Add(new AudioSource());
    }

    protected override void OnStart() => CheckPreferences();

    /// <summary>Without <paramref name="interrupt"/>, a clip that finds the source busy is dropped, not queued.</summary>
    private static void Play(AudioSource? source, Sound? clip, bool loop, bool interrupt)
    {
        if (source is null || clip is null || (source.IsPlaying && !interrupt))
            return;
        (source.Loop, source.Clip) = (loop, clip);
        source.Play();
    }

    private static void PlayOnce(AudioSource? source, Sound? clip)
    {
        if (clip is not null)
            source?.PlayOnce(clip);
    }
}
