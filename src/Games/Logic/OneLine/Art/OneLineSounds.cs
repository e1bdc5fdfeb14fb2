/*
 * Synthesises the puzzle's music and effects, each held in a static field so that it is set up
 * once and shared.
 */
namespace Zorvane.Games.Logic.OneLine;

internal static class OneLineSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight slots each, the bars being parted by "|" across
    /// both strings. A changed bar should keep its eight slots, or the melody drifts from the
    /// chords.
    /// </summary>
    public static readonly Sound Music = new Tune(88, "F Am7 Bbmaj7 C Dm7 Am7 Gm7 C7",
        "A4 - C5 - F5 - - E5 | E5 - C5 - - - . . | D5 - F5 - A5 - G5 F5 | G5 - - - C5 - . . |"
        + "F5 - A5 - D6 - - C6 | C6 - A5 - E5 - . . | F5 - D5 - Bb4 - D5 - | E5 - - - G4 - . .")
    { Lead = Timbre.Keys, Backing = Timbre.Plucked, Swing = 0.15f }.ToSound();

    public static readonly Sound Pluck = new(0.6f, synth => synth.Strike(0, 0.55f, Synth.Note(53), Timbre.Plucked))
    {
        Room = 0.15f,
        Peak = 0.28f,
    };

    /// <summary>A string going slack.</summary>
    public static readonly Sound Fail = new(0.6f, synth =>
    {
        synth.Strike(0, 0.5f, 250, Timbre.Plucked, slideTo: 120);
        synth.Thud(0, 130, 0.5f);
    })
    { Peak = 0.34f };

    public static readonly Sound Completed = new(1.3f, synth => synth.Run(0, 0.05f, 0.9f, Timbre.Plucked, 65, 69, 72, 77, 81, 84, 89))
    {
        Room = 0.3f,
    };

    public static readonly Sound HardLevel = new(1.6f, synth =>
    {
        synth.Noise(0, 0.35f, 400, 0.4f, 1800, sharpness: 2, swell: 0.2f);
        // Three blows after the swell of noise, each a thud with a root, its fifth and its octave:
        // 50 gives 50, 57 and 62. The last is three semitones higher.
        foreach (var (at, note) in new[] { (0.3f, 50), (0.5f, 50), (0.7f, 53) })
        {
            synth.Thud(at, 100);
            synth.Run(at, 0.01f, 0.7f, Timbre.Keys, note, note + 7, note + 12);
        }
    })
    { Room = 0.3f };
}
