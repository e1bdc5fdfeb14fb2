/*
 * Holds the popping toy's music and effects, all made by synthesis from notes and numbers.
 */
namespace Zorvane.Games.Toys.PopIt;

internal static class PopItSounds
{
    /// <summary>
    /// Eight chords stand over eight bars of eight steps each. The first string ends with a bar
    /// line, which keeps bars four and five apart once the strings are joined.
    /// </summary>
    public static readonly Sound Music = new Tune(88, "F Am7 Bb C F Dm7 Gm7 C",
        "A4 . C5 . F5 - E5 . | C5 - - . A4 . C5 . | D5 . F5 . Bb5 - A5 . | G5 - - - . . . . |"
        + "A5 . G5 . F5 - C5 . | D5 - F5 - A5 - . . | G5 . F5 . D5 - Bb4 . | C5 - - - . . . .").ToSound();

    /// <summary>The snap of the silicone, and the air under it.</summary>
    public static readonly Sound Pop = new(0.16f, synth =>
    {
        synth.Noise(0, 0.018f, 2100, 0.5f, sharpness: 1.5f);
        synth.Strike(0, 0.07f, 560, Timbre.Pure, 1, slideTo: 230);
        synth.Strike(0.012f, 0.12f, 170, Timbre.Soft, 0.6f, slideTo: 260);
    })
    { Room = 0.08f, Peak = 0.5f };

    public static readonly Sound Success = new(1.5f, synth =>
    {
        // Seven bubbles climb from 300 to 720; the last starts at 0.27 seconds, just before the
        // run of notes at 0.3.
        for (var i = 0; i < 7; i++)
            synth.Bubble(i * 0.045f, 300 + 70 * i, 0.7f);
        synth.Run(0.3f, 0.08f, 0.8f, Timbre.Marimba, 77, 81, 84, 89);
    })
    { Room = 0.28f };
}
