/*
 * Plays short effects on one source and longer ones on a second source that can be stopped
 * separately. Requests pass the flags in StaticsForEvents, where true means that nothing is
 * played. The game's own setting is kept in the preferences, and UpdateSetting applies it to both
 * sources as a mute, at the start and after each SetEnabled.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Plays the effects. The hub's switches stop a request; the game's own switch mutes the sources.</summary>
internal sealed class Sound : Component
{
    private const string EnabledKey = "sound_enabled";

    public enum Button
    {
        Default,
    }

    /// <summary>
    /// The values index otherClips, so the clips have to be given in this order; a new value needs
    /// its clip at the same position.
    /// </summary>
    public enum Others
    {
        Select,
        OnBoard,
        OnBottom,
        Replay,
        Complete,
    }

    public static Sound? instance => Singleton.Of<Sound>();

    public required AudioSource audioSource { get; init; }
    public required AudioSource loopAudioSource { get; init; }
    public required Clip[] buttonClips { get; init; }
    public required Clip[] otherClips { get; init; }

    public static bool IsEnabled() => Prefs.GetFlag(EnabledKey, true);

    public static bool IsMuted() => !IsEnabled();

    public static void Play(AudioSource source)
    {
        if (!StaticsForEvents.isMusicOnOff && IsEnabled())
            source.Play();
    }

    public void SetEnabled(bool enabled)
    {
        Prefs.SetFlag(EnabledKey, enabled);
        UpdateSetting();
    }

    /// <summary>
    /// Muting does not refuse requests, so effects are still started, only unheard.
    /// </summary>
    public void UpdateSetting() => audioSource.Mute = loopAudioSource.Mute = IsMuted();

    public void PlayButton(Button type = Button.Default) => Play(buttonClips[(int)type]);

    /// <summary>The volume stays on the source, for later clicks too.</summary>
    public void Play(Others type, float volume = 1)
    {
        // Tested before the volume is set, so a blocked request leaves the source's volume alone,
        // which Play(Clip) relies on as it sets none itself.
        if (StaticsForEvents.isSoundOnOff)
            return;
        audioSource.Volume = volume;
        Play(otherClips[(int)type]);
    }

    public void Play(Clip clip)
    {
        if (!StaticsForEvents.isSoundOnOff)
            audioSource.PlayOnce(clip);
    }

    /// <summary>
    /// Obeys the music flag, not the sound flag. Having its own source keeps its volume, and
    /// StopLooping, away from the other effects.
    /// </summary>
    public void PlayLooping(Others type, float volume = 1)
    {
        if (StaticsForEvents.isMusicOnOff)
            return;
        loopAudioSource.Volume = volume;
        loopAudioSource.PlayOnce(otherClips[(int)type]);
    }

    public void StopLooping() => loopAudioSource.Stop();

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart() => UpdateSetting();
}
