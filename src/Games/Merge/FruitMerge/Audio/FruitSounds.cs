/*
 * Holds the game's own music and effects, synthesised from code. AudioCaller picks at random from
 * the lists, so that repeated merges and pops vary, and plays the single sounds directly. It also
 * shifts the pitch of a merge by fruit type, so the merge sounds here are written at the pitch of
 * FruitType.Orange.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class FruitSounds
{
    /// <summary>
    /// Each tune has eight chords and eight bars of eight marks, one bar for each chord. Keep these
    /// counts in step when editing; the melody is split over two strings only for length.
    /// </summary>
    public static readonly IReadOnlyList<Sound> bgms =
    [
        new Tune(104, "F Dm7 Gm7 C7 F Am7 Bb C7",
            "A4 C5 . F5 - . E5 F5 | A5 - . F5 D5 - . . | Bb4 D5 . G5 - . F5 D5 | E5 - G5 - C5 - . . |"
            + "A4 C5 . F5 - . G5 A5 | C6 - . A5 E5 - . . | D5 F5 . Bb5 A5 . F5 D5 | G5 - E5 - . C5 . .")
        { Groove = Groove.Bounce, Swing = 0.2f }.ToSound(),
        new Tune(92, "G Bm7 Cmaj7 D G Em7 Am7 D7",
            "B4 - D5 G5 - D5 B4 . | F#5 - - D5 - - . . | E5 - G5 B5 - G5 E5 . | A5 - - F#5 - - . . |"
            + "B5 - A5 G5 - D5 . . | E5 - G5 - B4 - . . | C5 E5 . A5 - G5 E5 . | F#5 - D5 - A4 - . .")
        { Groove = Groove.Stroll, Lead = Timbre.Plucked }.ToSound(),
    ];

    /// <summary>
    /// The variants share their squelch and differ in the notes. Two types above Orange,
    /// AudioCaller plays them at 0.944 squared, about 0.89 of this pitch.
    /// </summary>
    public static readonly IReadOnlyList<Sound> mergeSfx = [Merge(72, 79), Merge(74, 77, 81), Merge(76, 84)];
    public static readonly IReadOnlyList<Sound> popSfx = [Pop(330), Pop(392), Pop(466)];

    public static readonly Sound sfx_watermelon = new(1.8f, synth =>
    {
        synth.Thud(0, 90, 1.4f);
        synth.Run(0.05f, 0.08f, 1, Timbre.Bell, 65, 69, 72, 77, 81, 84, 89);
    })
    { Room = 0.3f };

    /// <summary>
    /// This has the lowest Peak set here, which keeps landings below the merges and pops.
    /// </summary>
    public static readonly Sound Landing = new(0.25f, synth => synth.Thud(0, 150)) { Peak = 0.18f };

    public static readonly Sound Cut = new(0.35f, synth =>
    {
        synth.Noise(0, 0.12f, 4200, 1, 1500, sharpness: 2);
        synth.Noise(0.05f, 0.22f, 700, 0.7f, 300, sharpness: 3);
        synth.Bubble(0.08f, 280, 0.5f);
    })
    { Peak = 0.3f };

    /// <summary>A squelch, and a few notes on top.</summary>
    private static Sound Merge(params float[] notes) => new(0.6f, synth =>
    {
        synth.Noise(0, 0.1f, 1100, 0.4f, 450, sharpness: 2);
        synth.Bubble(0, 300, 1.2f);
        synth.Run(0.04f, 0.055f, 0.4f, Timbre.Marimba, notes);
    })
    { Room = 0.15f, Peak = 0.36f };

    private static Sound Pop(float pitch) => new(0.18f, synth =>
    {
        synth.Bubble(0, pitch);
        // The tap is at twice the bubble's pitch, an octave above: 660 for 330.
        synth.Strike(0, 0.05f, 2 * pitch, Timbre.Wood, 0.3f);
    })
    { Peak = 0.28f };
}
