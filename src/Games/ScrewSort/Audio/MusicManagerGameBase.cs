/*
 * Plays the game's music and effects through three sources: music, effects and interface. Init
 * sets the volumes of the first two from the hub's switches, and most later plays ask the
 * profile's switches, through IsOn or directly. A clip that takes over a source goes through the
 * private Start, while PlayOnce lays a sound over what is there. Two fields carry state between
 * calls: freeAt spaces out named effects, and _currentMusic keeps ChangeMusic from restarting the
 * track it started last.
 */
namespace Zorvane.Games.ScrewSort;

internal enum NameMusic
{
    None,
    Fly,
    FlyOut,
    Idle,
    Beep,
}

/// <summary>A named effect, and the seconds of game time that must pass before it plays again.</summary>
internal sealed record MusicData(Sound audioClip, float spaceDelayTime);

/// <summary>The game's sound. The hub's switches set the volumes at the start; the profile's are asked at each play.</summary>
internal sealed class MusicManagerGameBase : Component
{
    public const float BackgroundVolume = 0.7f;

    private const string MASTER_KEY = "MASTER_KEY";
    private const float lowPitchRange = 0.95f;
    private const float highPitchRange = 1.05f;
    private const float delayTime = 0.5f;

    /// <summary>
    /// The game time from which a name may play again. A name that has not played yet is absent and
    /// reads as 0, so it is free at once.
    /// </summary>
    private readonly Dictionary<NameMusic, float> freeAt = [];
    /// <summary>
    /// The last track started through ChangeMusic. PlayBGMusic does not set it, so it does not tell
    /// what the source is playing.
    /// </summary>
    private Sound? _currentMusic;

    public enum SourceAudio
    {
        Music,
        Effect,
        UI,
    }

    public static float MusicVolume => UseProfile.OnMusic ? 1 : 0;
    public static float SoundVolume => UseProfile.OnSound ? 1 : 0;
    public static float MasterVolume => Store.GetFloat(MASTER_KEY);

    public required AudioSource musicSource { get; init; }
    public required AudioSource effectSource { get; init; }
    public required AudioSource soundUISource { get; init; }

    /// <summary>
    /// A name without an entry here is ignored by PlayOneShot, even when the caller passes a clip
    /// of its own.
    /// </summary>
    public Dictionary<NameMusic, MusicData> clips
    {
        get;
    } = new() { [NameMusic.Fly] = new(Sfx.Whoosh, 0.3f), [NameMusic.Beep] = new(ScrewSounds.Tick, 0.3f) };

    public void Init()
    {
        // The hub's flags read the other way round from the profile's: true means silent.
        SetMusicVolume(StaticsForEvents.isMusicOnOff ? 0 : BackgroundVolume);
        SetSoundVolume(StaticsForEvents.isSoundOnOff ? 0 : 1);
        if (!StaticsForEvents.isMusicOnOff)
            PlayBGMusic();
    }

    public void SetMusicVolume(float volume) => musicSource.Volume = volume;

    public void SetSoundVolume(float volume) => effectSource.Volume = volume;

    /// <summary>
    /// This asks no switch. It is muted only by the effect source's volume, so it depends on Init
    /// or SetSoundVolume having set that.
    /// </summary>
    public void PlayScrewOutSound() => effectSource.PlayOnce(ScrewSounds.ScrewOut);

    public void PlayScrewInSound() => effectSource.PlayOnce(ScrewSounds.ScrewIn);

    public void PlayClickSound() => PlaySingle(Sfx.Click, SourceAudio.UI);

    public void PlayWinSound() => PlaySingle(Sfx.Win, SourceAudio.Effect);

    public void PlayFailSound() => PlaySingle(Sfx.Lose, SourceAudio.Effect);

    public void PlayBGMusic() => Start(musicSource, ScrewSounds.Music);

    public void PauseMusic() => musicSource.IsPaused = true;

    public void UnPauseMusic() => musicSource.IsPaused = false;

    public void StopMusic() => musicSource.Stop();

    public bool IsMusicPlaying() => musicSource.IsPlaying;

    /// <summary>Replaces whatever the source was playing.</summary>
    public void PlaySingle(Sound? clip, SourceAudio source)
    {
        if (clip is not null && IsOn(source))
            Start(SourceOf(source), clip);
    }

    public void PlaySound(Sound? clip)
    {
        if (UseProfile.OnMusic)
            PlaySingle(clip, SourceAudio.Effect);
    }

    /// <summary>Plays over whatever the source is playing. The interface source takes no one-shots.</summary>
    public void PlayOneShot(Sound? clip, SourceAudio source)
    {
        if (clip is not null && source != SourceAudio.UI && IsOn(source))
            SourceOf(source).PlayOnce(clip);
    }

    /// <summary>Plays a named effect, or another clip under its name, unless it has played too recently.</summary>
    public void PlayOneShot(NameMusic name, Sound? clip = null, AudioSource? source = null)
    {
        if (!UseProfile.OnSound || !clips.TryGetValue(name, out var entry) || Time.Now < freeAt.GetValueOrDefault(name))
            return;
        // Only a play that goes ahead moves the time on. Fly played at 10.0 is free again at 10.3;
        // a call at 10.2 is dropped and does not extend the wait.
        freeAt[name] = Time.Now + entry.spaceDelayTime;
        // Only a source handed in is raised to full volume; the shared effect source keeps the
        // volume it has.
        source?.Volume = 1;
        Start(source ?? effectSource, clip ?? entry.audioClip);
    }

    public void PlayOneShot(Sound clip, AudioSource source, float volume)
    {
        if (!UseProfile.OnSound)
            return;
        // The volume stays on the caller's source afterwards. With sound off the method returns
        // first and leaves the source untouched.
        source.Volume = volume;
        Start(source, clip);
    }

    public void PlayMusic(Sound? clip)
    {
        // The volumes are refreshed only when the track really changes, and they become 1 or 0,
        // which replaces the 0.7 from Init.
        if (ChangeMusic(clip))
            (musicSource.Volume, effectSource.Volume) = (MusicVolume, SoundVolume);
    }

    /// <summary>
    /// Picking null or the current track leaves the music running, and the volumes are not touched,
    /// unlike in PlayMusic.
    /// </summary>
    public void RandomizeMusic(params IReadOnlyList<Sound?> choices) => ChangeMusic(Rng.Pick(choices));

    public void RandomizeSfx(params IReadOnlyList<Sound> choices)
    {
        // The pitch belongs to the source, and nothing else in this class sets it, so it lasts
        // until the next call here.
        effectSource.Pitch = Rng.Range(lowPitchRange, highPitchRange);
        Start(effectSource, Rng.Pick(choices));
    }

    private static bool IsOn(SourceAudio source) => source == SourceAudio.Music ? UseProfile.OnMusic : UseProfile.OnSound;

    private static void Start(AudioSource source, Sound clip, float delay = 0)
    {
        source.Clip = clip;
        source.Play(delay);
    }

    private AudioSource SourceOf(SourceAudio source) => source switch
    {
        SourceAudio.Music => musicSource,
        SourceAudio.Effect => effectSource,
        _ => soundUISource,
    };

    private bool ChangeMusic(Sound? clip)
    {
        if (clip is null || clip == _currentMusic)
            return false;
        Start(musicSource, _currentMusic = clip, delayTime);
        return true;
    }
}
