/*
 * Plays the game's clips and music through two audio sources and keeps the game's own sound and
 * music switches. Mute silences both sources, while the music switch pauses and resumes only the
 * music. musicState records what the music is doing, so that pausing and resuming act only from
 * the fitting state. KnifeVisit calls FollowHub when the player enters or leaves the game, which
 * sets both switches from the hub's.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

internal enum PlayingState
{
    Playing,
    Paused,
    Stopped,
}

/// <summary>The game's audio. Its two switches begin each visit as the hub's, and never change those.</summary>
internal sealed class KnifeSoundManager : Component
{
    public const string MUTE_PREF_KEY = "MutePreference";
    public const string MUSIC_PREF_KEY = "MusicPreference";

    /// <summary>
    /// The two stored settings run opposite ways: 1 means silent for the sound but audible for the
    /// music.
    /// </summary>
    private const int MUTED = 1, UN_MUTED = 0, MUSIC_ON = 1, MUSIC_OFF = 0;
    private const int MostOverlaps = 7;

    /// <summary>After this share of its length a clip no longer counts as playing.</summary>
    private const float AudibleShare = 0.7f;

    private readonly Dictionary<Sound, int> simultaneousPlayCount = [];
    private bool isMusicOff;

    public event Action<bool>? MuteStatusChanged;
    public event Action<bool>? MusicStatusChanged;

    public static KnifeSoundManager? Instance => Singleton.Of<KnifeSoundManager>();

    public required AudioSource audioSource { get; init; }

    /// <summary>Apart from the clips, so that pausing the music does not hold them up.</summary>
    public required AudioSource musicSource { get; init; }

    public PlayingState musicState { get; private set; } = PlayingState.Stopped;

    public bool IsMuted() => audioSource.Mute;

    public bool IsMusicOff() => isMusicOff;

    public void FollowHub()
    {
        // True in either hub flag means off: it mutes both sources and sets the listener's volume
        // to 0.
        SetMute(StaticsForEvents.isSoundOnOff);
        (isMusicOff, Listener.Volume) = (StaticsForEvents.isMusicOnOff, StaticsForEvents.isSoundOnOff ? 0 : 1);
    }

    public void SetMute(bool isMuted) => audioSource.Mute = musicSource.Mute = isMuted;

    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        // Copies of one clip that overlap get quieter, so they do not add up to a roar: at full
        // scale the first plays at 1, the second at 1/2, the third at 1/3. An eighth is dropped.
        var playing = simultaneousPlayCount.GetValueOrDefault(sound);
        if (playing >= MostOverlaps)
            return;
        simultaneousPlayCount[sound] = playing + 1;
        audioSource.PlayOnce(sound, autoScaleVolume ? maxVolumeScale / (playing + 1) : maxVolumeScale);
        // A clip of one second gives its place back after 0.7 seconds, although its tail is still
        // sounding.
        After(sound.Length * AudibleShare, () => simultaneousPlayCount[sound]--);
    }

    public void PlayMusic(Sound music, bool loop)
    {
        // A request made while the music is off is dropped and not remembered, so switching it on
        // later resumes only music that was paused.
        if (isMusicOff)
            return;
        (musicSource.Clip, musicSource.Loop, musicState) = (music, loop, PlayingState.Playing);
        musicSource.Play();
    }

    public void PauseMusic()
    {
        // Stopped music must not become Paused, or ResumeMusic would report it as playing with
        // nothing started.
        if (musicState == PlayingState.Playing)
            (musicSource.IsPaused, musicState) = (true, PlayingState.Paused);
    }

    public void ResumeMusic()
    {
        if (musicState == PlayingState.Paused)
            (musicSource.IsPaused, musicState) = (false, PlayingState.Playing);
    }

    public void StopMusic()
    {
        musicSource.Stop();
        musicState = PlayingState.Stopped;
    }

    public void ToggleMute()
    {
        SetMute(!IsMuted());

        // The hub's switch may have silenced the listener; leaving the game puts that back.
        Listener.Volume = 1;
        Store.SetInt(MUTE_PREF_KEY, IsMuted() ? MUTED : UN_MUTED);
        MuteStatusChanged?.Invoke(IsMuted());
    }

    public void ToggleMusic()
    {
        isMusicOff = !isMusicOff;
        Store.SetInt(MUSIC_PREF_KEY, isMusicOff ? MUSIC_OFF : MUSIC_ON);
        if (isMusicOff)
            PauseMusic();
        else
            ResumeMusic();
        // True means that the music is on, whereas MuteStatusChanged sends true when the sound is
        // off.
        MusicStatusChanged?.Invoke(!isMusicOff);
    }

    protected override void OnCreate() => Singleton.Claim(this);
}
