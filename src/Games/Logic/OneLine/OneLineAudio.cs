/*
 * Chooses the clips of this game and leaves the playing to the inherited player, with music and
 * sound switched by separate flags in StaticsForEvents.
 */
namespace Zorvane.Games.Logic.OneLine;

internal sealed class OneLineAudio : DIZAudioManager
{
    private const int HighestPluck = 12;

    private static readonly IReadOnlyList<int> Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>
    /// The flag is true when sound is off, hence the negation.
    /// </summary>
    private static bool IsSoundOn => !StaticsForEvents.isSoundOnOff;

    public void PlayBGM()
    {
        if (!StaticsForEvents.isMusicOnOff)
            PlayMusicClip(OneLineSounds.Music, loop: true, isInterrupt: true);
    }

    public void PlayClick()
    {
        if (IsSoundOn)
            PlayOneShotSoundClip(Sfx.Click);
    }

    /// <summary>The notes climb a scale as the stroke nears its end.</summary>
    public void PlayCorner(float progress)
    {
        // Five steps make an octave. Progress 0.5 gives step 6, which is octave 1 and degree 1: 12
        // + 2 = 14 semitones up, a pitch of about 2.24.
        var (octave, degree) = Math.DivRem((int)(progress * HighestPluck), Pentatonic.Count);
        if (IsSoundOn)
            soundSource?.PlayOnce(OneLineSounds.Pluck, pitch: MathF.Pow(2, octave + Pentatonic[degree] / 12f));
    }

    public void PlayHard() => PlayIfOn(OneLineSounds.HardLevel);

    public void PlayWin() => PlayIfOn(Sfx.Win);

    public void PlayFail() => PlayIfOn(OneLineSounds.Fail);

    public void PlayCompleted() => PlaySoundClip(OneLineSounds.Completed, loop: false, isInterrupt: true);

    private void PlayIfOn(Sound clip)
    {
        if (IsSoundOn)
            PlaySoundClip(clip, loop: false, isInterrupt: true);
    }
}
