/*
 * Plays one sound at a time through a single source. Await starts a routine of repeated whimpers,
 * and Say replaces it with a given clip; both call Hush first, so a pending whimper cannot cut
 * into a later clip.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The sounds of one character, who whimpers now and then until something happens.</summary>
internal sealed class KidVoice(Gender gender) : Component
{
    private const float FirstWhimperAfter = 1;
    private const float WhimperPause = 10;

    private readonly AudioSource source = new() { Pitch = gender == Gender.Girl ? 1.25f : 1 };

    public void Await()
    {
        Hush();
        Run(PlayWaitSound());
    }

    public void Say(Sound clip, bool loop = false)
    {
        Hush();
        Play(clip, loop);
    }

    public void Hush()
    {
        StopRoutines();
        source.Stop();
    }

    protected override void OnAttach() => Node.Add(source);

    protected override void OnStart() => Await();

    /// <summary>
    /// Read on every update, so switching sound off silences a clip that is already playing.
    /// </summary>
    protected override void OnUpdate() => source.Mute = Preferences.GetSoundStatus() == 0;

    private void Play(Sound clip, bool loop)
    {
        (source.Clip, source.Loop) = (clip, loop);
        if (!StaticsForEvents.isSoundOnOff)
            source.Play();
    }

    private IEnumerable<Wait> PlayWaitSound()
    {
        // The flag is checked once per round. The first whimper comes after 1 s and later ones
        // start 10 + 1 = 11 s apart, in real time.
        while (!StaticsForEvents.isSoundOnOff)
        {
            yield return Wait.RealSeconds(FirstWhimperAfter);
            Play(TrilogySounds.Whimper, loop: false);
            yield return Wait.RealSeconds(WhimperPause);
        }
    }
}
