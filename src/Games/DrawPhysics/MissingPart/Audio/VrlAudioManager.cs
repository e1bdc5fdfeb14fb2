namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>A music source and three sound sources, muted by the game's own switches.</summary>
internal class VrlAudioManager : Component
{
    private readonly AudioSource[] soundSources = [new(), new(), new()];

    /// <summary>What the pending repeated one-shots play.</summary>
    private Sound? clip;

    public AudioSource musicSource { get; } = new();

    public virtual void CheckPreferences()
    {
        musicSource.Mute = Preferences.MusicState == 0;
        Array.ForEach(soundSources, source => source.Mute = Preferences.SoundState == 0);
    }

    public virtual void PlayMusicClip(Sound music, bool loop) => Start(musicSource, music, loop);

    public virtual void PlaySoundClip(Sound sound) => Start(soundSources[0], sound, soundSources[0].Loop);

    public virtual void PlayOneShotSoundClip(Sound sound) => soundSources[^1].PlayOnce(sound);

    public virtual void PlayOneShotMusicClip(Sound music) => musicSource.PlayOnce(music);

    /// <summary>The first idle source takes the clip; with none, it is dropped.</summary>
    public virtual void QueueSoundClip(Sound sound, bool loop)
    {
        var idle = Array.FindIndex(soundSources, source => !source.IsPlaying);
        Log.Write(idle < 0 ? "All Sounds Playing" : $"Source {idle + 1} Playing");
        if (idle >= 0)
            Start(soundSources[idle], sound, loop);
    }

    public virtual void PlaySoundOneShotRepeat(Sound sound, float startTime, bool isRepeat, float repeatTime)
    {
        if (startTime < 0)
            return;
        clip = sound;
        _ = isRepeat ? Every(repeatTime, ClipOneShot, startTime) : After(startTime, ClipOneShot);
    }

    public virtual void StopAllSoundSources()
    {
        foreach (var source in soundSources)
        {
            source.Loop = false;
            source.Stop();
        }
    }

    protected override void OnAttach()
    {
        Node.Add(musicSource);
        Array.ForEach(soundSources, source => Node.Add(source));
    }

    protected override void OnStart() => CheckPreferences();

    protected override void OnDisable() => Cancel();

    private static void Start(AudioSource source, Sound sound, bool loop)
    {
        (source.Clip, source.Loop) = (sound, loop);
        source.Play();
    }

    private void ClipOneShot() => PlayOneShotSoundClip(clip!);
}
