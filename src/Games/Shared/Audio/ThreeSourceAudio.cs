namespace Zorvane.Games.Shared;

/// <summary>The four ways in which an entry of a level's sound list is played.</summary>
public enum PlayType
{
    PlayMusicClip,
    QueuePlay,
    PlaySoundOneShot,
    PlaySoundOneShotRepeat,
}

/// <summary>
/// The base of a game's audio: a music source and three sound sources, muted by the game's own switches. Queued clips take
/// the first free source, and a repeated one-shot plays the clip of the latest call until the component is disabled.
/// </summary>
public abstract class ThreeSourceAudio : Component
{
    /// <summary>What the pending repeated one-shots play.</summary>
    private Sound? clip;

    public AudioSource musicSource { get; } = new();
    public IReadOnlyList<AudioSource> soundSources { get; } = [new(), new(), new()];

    protected abstract bool IsMusicOn { get; }
    protected abstract bool IsSoundOn { get; }

    /// <summary>Whether music may start; by default it always may.</summary>
    protected virtual bool MayPlayMusic => true;

    public virtual void CheckPreferences()
    {
        musicSource.Mute = !IsMusicOn;
        foreach (var source in soundSources)
            source.Mute = !IsSoundOn;
    }

    public virtual void PlayMusicClip(Sound music, bool loop) => Start(musicSource, MayPlayMusic ? music : null, loop);

    public virtual void PlaySoundClip(Sound sound) => Start(soundSources[0], Allowed(sound), soundSources[0].Loop);

    public virtual void PlayOneShotSoundClip(Sound? sound)
    {
        if (Allowed(sound) is { } allowed)
            NextOneShotSource().PlayOnce(allowed);
    }

    public virtual void PlayOneShotMusicClip(Sound music)
    {
        if (MayPlayMusic)
            musicSource.PlayOnce(music);
    }

    /// <summary>The first free source takes the clip; with none, it is dropped.</summary>
    public virtual void QueueSoundClip(Sound sound, bool loop)
    {
        var (number, free) = soundSources.Index().FirstOrDefault(source => !source.Item.IsPlaying);
        Log.Write(free is null ? "All Sounds Playing" : $"Source {number + 1} Playing");
        Start(free, Allowed(sound), loop);
    }

    public virtual void StopAllSoundSources()
    {
        foreach (var source in soundSources)
        {
            source.Loop = false;
            source.Stop();
        }
    }

    /// <summary>Plays one entry of a level's sound list. The hub's sound switch rules every kind, music included.</summary>
    public void PlayListed(PlayType type, Sound sound, bool loop, float startDelayTime, float repeatTime)
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        switch (type)
        {
            case PlayType.PlayMusicClip: PlayMusicClip(sound, loop); break;
            case PlayType.QueuePlay: QueueSoundClip(sound, loop); break;
            case PlayType.PlaySoundOneShot: PlayOneShotSoundClip(sound); break;
            case PlayType.PlaySoundOneShotRepeat: RepeatListed(sound, startDelayTime, repeatTime); break;
        }
    }

    /// <summary>How a sound list's repeated entry is handed to the game's own repeat.</summary>
    protected abstract void RepeatListed(Sound sound, float startDelayTime, float repeatTime);

    /// <summary>The clip also replaces that of any repeats which are already pending.</summary>
    protected void Repeat(Sound sound, float startTime, bool isRepeat, float repeatTime)
    {
        clip = sound;
        _ = isRepeat ? Every(repeatTime, PlayRemembered, startTime) : After(startTime, PlayRemembered);
    }

    /// <summary>What a sound clip must pass before it starts; by default everything does.</summary>
    protected virtual Sound? Allowed(Sound? sound) => sound;

    /// <summary>The source that the next one-shot plays on; by default the last.</summary>
    protected virtual AudioSource NextOneShotSource() => soundSources[^1];

    protected override void OnAttach()
    {
        Node.Add(musicSource);
        foreach (var source in soundSources)
            Node.Add(source);
    }

    protected override void OnStart() => CheckPreferences();

    protected override void OnDisable() => Cancel();

    private static void Start(AudioSource? source, Sound? sound, bool loop)
    {
        if (source is null || sound is null)
            return;
        (source.Clip, source.Loop) = (sound, loop);
        source.Play();
    }

    private void PlayRemembered() => PlayOneShotSoundClip(clip);
}
