/*
 * Plays the game's music and effects, and checks the hub's switches at the moment of each call.
 * Both switches silence when they are true. Effects take one of two ways: PlayClip shares a single
 * source, so a new clip takes the place of the last, while PlayOneShotClip plays the clip by
 * itself, apart from that source. The two sources must be on the node, which OnAttach sees to.
 */
namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>The game's music and sounds, under the hub's two switches.</summary>
internal sealed class BlockAudio : Component
{
    private const float ComplimentGap = 0.5f;

    private readonly AudioSource music = new(BlockSounds.Music) { Loop = true };
    private readonly AudioSource sound = new();
    private bool isComplimentReady = true;

    public void PlayBGM()
    {
        if (!StaticsForEvents.isMusicOnOff)
            music.Play();
    }

    public void StopBGM() => music.Stop();
    public void PlayClick() => PlayOneShotClip(Sfx.Click);
    public void PlayPick() => PlayClip(BlockSounds.Pick);
    public void PlayPlace() => PlayClip(BlockSounds.Place);
    public void PlayFail() => PlayClip(BlockSounds.Fail);
    public void PlayRefuse() => PlayOneShotClip(Sfx.Refuse);
    public void PlayStartPop() => PlayClip(Sfx.Pop);
    public void PlayComplete() => PlayOneShotClip(Rng.Pick(BlockSounds.Clears));

    /// <summary>Of a quick run of compliments only the first is heard.</summary>
    public void PlayCompliment(int index)
    {
        if (isComplimentReady)
            PlayOneShotClip(BlockSounds.Compliments[index]);
        // The gap starts again on each call, heard or not: of calls at 0, 0.4 and 0.8 s only the
        // first sounds, and the next can be heard from 1.3 s.
        isComplimentReady = false;
        Cancel(ResetCompliment);
        After(ComplimentGap, ResetCompliment);
    }

    protected override void OnAttach()
    {
        Node.Add(music);
        Node.Add(sound);
    }

    private static void PlayOneShotClip(Sound clip)
    {
        if (!StaticsForEvents.isSoundOnOff)
            clip.Play();
    }

    private void ResetCompliment() => isComplimentReady = true;

    private void PlayClip(Sound clip)
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        sound.Clip = clip;
        sound.Play();
    }
}
