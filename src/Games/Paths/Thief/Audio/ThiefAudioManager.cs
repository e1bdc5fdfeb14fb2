namespace Zorvane.Games.Paths.Thief;

/// <summary>A music source and three sound sources. The hub's switches decide whether a clip starts, the stored ones whether it is heard.</summary>
internal class ThiefAudioManager : Component
{
    /// <summary>The sources that one-shots take in turn.</summary>
    private static readonly IReadOnlyList<int> Rotation = [2, 1, 0, 2];

    private int index;
    private Sound? clip;

    public AudioSource musicSource { get; } = new();
    public IReadOnlyList<AudioSource> soundSources { get; } = [new(), new(), new()];

    public void CheckPreferences()
    {
        musicSource.Mute = !Preferences.IsOn(Preferences.Music);
        foreach (var source in soundSources)
            source.Mute = !Preferences.IsOn(Preferences.Sound);
    }

    public void PlayMusicClip(Sound music, bool loop) => Play(musicSource, StaticsForEvents.isMusicOnOff ? null : music, loop);

    public void PlaySoundClip(Sound sound) => Play(soundSources[0], Allowed(sound), soundSources[0].Loop);

    public void PlayOneShotSoundClip(Sound? sound)
    {
        if (Allowed(sound) is not { } allowed)
            return;
        soundSources[Rotation[index]].PlayOnce(allowed);
        index = (index + 1) % Rotation.Count;
    }

    public void PlayOneShotMusicClip(Sound sound)
    {
        if (!StaticsForEvents.isMusicOnOff)
            musicSource.PlayOnce(sound);
    }

    /// <summary>Takes the first source that is free; with none, the clip is dropped.</summary>
    public void QueueSoundClip(Sound sound, bool loop)
    {
        var (number, free) = soundSources.Index().FirstOrDefault(source => !source.Item.IsPlaying);
        Log.Write(free is null ? "All Sounds Playing" : $"Source {number + 1} Playing");
        Play(free, Allowed(sound), loop);
    }

    /// <summary>The clip also replaces that of any repeats which are already pending.</summary>
    public void PlaySoundOneShotRepeat(Sound sound, float startTime, float repeatTime)
    {
        clip = sound;
        _ = repeatTime > 0 ? Every(repeatTime, PlayRemembered, startTime) : After(startTime, PlayRemembered);
    }

    public void StopAllSoundSources()
    {
        foreach (var source in soundSources)
        {
            source.Stop();
            source.Loop = false;
        }
    }

    protected override void OnAttach()
    {
        foreach (var source in soundSources.Prepend(musicSource))
            Node.Add(source);
    }

    protected override void OnStart() => CheckPreferences();

    protected override void OnDisable() => Cancel();

    private static Sound? Allowed(Sound? sound) => StaticsForEvents.isSoundOnOff ? null : sound;

    private static void Play(AudioSource? source, Sound? sound, bool loop)
    {
        if (source is null || sound is null)
            return;
        (source.Clip, source.Loop) = (sound, loop);
        source.Play();
    }

    private void PlayRemembered() => PlayOneShotSoundClip(clip);
}
