/*
 * Keeps one music track going across requests. Play starts the routine ChangeTo, which fades the
 * old track, swaps the clip and starts it if music is enabled. The setting lives in the
 * preferences, and currentType remembers the track, so that UpdateSetting can start it again after
 * music is switched back on.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Plays the track that a scene asks for, after fading out the one before.</summary>
internal sealed class Music : Component
{
    private const string EnabledKey = "music_enabled";
    private const float FadeStep = 0.2f;
    private const float FadeStepSeconds = 0.1f;

    public enum Type
    {
        None,
        MainMusic,
    }

    public static Music? instance => Singleton.Of<Music>();

    public required AudioSource audioSource { get; init; }
    /// <summary>
    /// Indexed by Type, so it needs an entry for None too, which may be null.
    /// </summary>
    public required Clip?[] musicClips { get; init; }
    public Type currentType { get; private set; }

    public static bool IsEnabled() => Prefs.GetFlag(EnabledKey, true);

    public static bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        Prefs.SetFlag(EnabledKey, enabled);
        if (updateMusic)
            UpdateSetting();
    }

    public void UpdateSetting()
    {
        if (IsEnabled())
            Play();
        else
            audioSource.Stop();
    }

    public void Play() => Play(currentType);

    public void Play(Type type)
    {
        // A scene that asks for the track already playing does not restart it.
        if (type == Type.None || (type == currentType && audioSource.IsPlaying))
            return;
        // Ends an earlier change, so that two routines do not work on the volume together; the new
        // fade goes on from the volume reached.
        StopRoutines();
        Run(ChangeTo(type));
    }

    /// <summary>Also ends a fade, which would start the track again after it.</summary>
    public void Stop()
    {
        StopRoutines();
        audioSource.Stop();
    }

    protected override void OnCreate() => Singleton.Set(this);

    private IEnumerable<Wait> ChangeTo(Type type)
    {
        // From full volume this takes five steps of 0.1 seconds. Comparing with half a step, not
        // with 0, keeps a rounding remainder from adding a sixth.
        while (audioSource.Volume >= FadeStep / 2)
        {
            audioSource.Volume -= FadeStep;
            yield return Wait.Seconds(FadeStepSeconds);
        }
        audioSource.Stop();
        (currentType, audioSource.Clip, audioSource.Volume) = (type, musicClips[(int)type], 1);
        if (IsEnabled())
            audioSource.Play();
    }
}
