/*
 * Plays the short sounds and a chosen music clip through audioSource, and the background music
 * through mainBg. The hub's switch is asked before a sound or music starts, while the mute, music
 * and volume settings are kept in the store. PlayMusic, PauseMusic, ResumeMusic and StopMusic
 * share musicState, which decides whether a pause or resume applies.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The scene's sounds and music. Both follow the hub's music switch, not its sound switch.</summary>
internal sealed class SoundController : Component
{
    private const int maxSimultaneousSounds = 7;
    private const float OverlapShare = 0.7f;
    private const string MUTE_PREF_KEY = "MutePreference";
    private const string MUSIC_PREF_KEY = "MusicPreference";
    private const string VolumeKey = "HalcyraVolume";

    public event Action<bool>? MuteStatusChanged;
    public event Action<bool>? MusicStatusChanged;

    public static SoundController? Instance => Singleton.Of<SoundController>();
    /// <summary>
    /// A stored value outside 0 to 1 is replaced by full volume, not clamped: -0.5 gives 1.
    /// </summary>
    public static float StoredVolume => Store.GetFloat(VolumeKey, 1) is var volume and >= 0 and <= 1 ? volume : 1;

    public required AudioSource audioSource { get; init; }
    public required AudioSource mainBg { get; init; }

    public NamedSound button { get; } = new(Sfx.Click);
    public NamedSound lineDestroy { get; } = new(RingSounds.Clear);
    public NamedSound gameOver { get; } = new(Sfx.Lose);
    public NamedSound pick_ring { get; } = new(RingSounds.Pick);
    public NamedSound Drop_ring { get; } = new(RingSounds.Drop);
    public NamedSound refused { get; } = new(Sfx.Refuse);
    public NamedSound blast { get; } = new(Sfx.Boom);
    public NamedSound CompleteSoudn { get; } = new(Sfx.Win);
    public NamedSound[] combosounds { get; } = [new(RingSounds.Good), new(RingSounds.Cool)];
    public PlayingState musicState { get; private set; } = PlayingState.Stopped;

    /// <summary>
    /// The hub's flag is true when music is off, hence the negation.
    /// </summary>
    private static bool IsSwitchedOn => !StaticsForEvents.isMusicOnOff;

    public static bool IsMuted() => Store.GetInt(MUTE_PREF_KEY) == 1;

    public static bool IsMusicOff() => Store.GetInt(MUSIC_PREF_KEY, 1) == 0;

    /// <summary>
    /// Does nothing without an instance; choose is then not called either.
    /// </summary>
    public static void Play(Func<SoundController, NamedSound> choose) => Instance?.PlaySound(choose(Instance));

    public void PlaySound(NamedSound sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        if (!IsSwitchedOn || sound.simultaneousPlayCount >= maxSimultaneousSounds)
            return;
        // Counted before the division, so a first play has the full scale and a third overlapping
        // one a third of it.
        sound.simultaneousPlayCount++;
        audioSource.PlayOnce(sound.clip, autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale);
        // The place is freed after 70% of the clip, so a 2-second clip counts for 1.4 seconds.
        After(OverlapShare * sound.clip.Length, () => sound.simultaneousPlayCount--);
    }

    public void SoundSlider(float volume) => Store.SetFloat(VolumeKey, audioSource.Volume = mainBg.Volume = volume);

    /// <summary>The background music plays on.</summary>
    public void SetMute(bool muted) => audioSource.Mute = muted;

    public void ToggleMute() => StoreMute(!IsMuted());

    public void PlayMusic(NamedSound music, bool loop = true)
    {
        if (!IsSwitchedOn || IsMusicOff())
            return;
        (audioSource.Clip, audioSource.Loop, musicState) = (music.clip, loop, PlayingState.Playing);
        audioSource.Play();
    }

    public void PauseMusic() => ChangeMusic(PlayingState.Playing, PlayingState.Paused);

    public void ResumeMusic() => ChangeMusic(PlayingState.Paused, PlayingState.Playing);

    public void StopMusic()
    {
        audioSource.Stop();
        musicState = PlayingState.Stopped;
    }

    public void ToggleMusic()
    {
        if (!IsSwitchedOn)
            return;
        // Read before the store is written, so it is the new state: on when the music was off
        // until now.
        var on = IsMusicOff();
        Store.SetInt(MUSIC_PREF_KEY, on ? 1 : 0);
        if (on)
            ResumeMusic();
        else
            PauseMusic();
        MusicStatusChanged?.Invoke(on);
    }

    /// <summary>
    /// Not persisted, unlike the score and the coins, so each scene brings its own.
    /// </summary>
    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        SoundSlider(StoredVolume);
        // The hub's switch overrides the mute setting left by an earlier scene.
        StoreMute(!IsSwitchedOn);
        if (IsSwitchedOn)
            mainBg.Play();
    }

    private void ChangeMusic(PlayingState from, PlayingState to)
    {
        // Only the expected state is changed, so ResumeMusic cannot start music that was stopped
        // or never played.
        if (IsSwitchedOn && musicState == from)
            (musicState, audioSource.IsPaused) = (to, to == PlayingState.Paused);
    }

    private void StoreMute(bool muted)
    {
        Store.SetInt(MUTE_PREF_KEY, muted ? 1 : 0);
        MuteStatusChanged?.Invoke(muted);
        SetMute(muted);
    }
}
