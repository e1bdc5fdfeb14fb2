/*
 * Holds the game's music and effects as static sounds, written as notes and synth calls rather
 * than loaded from audio files. The peaks set the balance between them: a clear is the loudest at
 * 0.36, while the two praise runs stay at 0.16 or below.
 */
namespace Zorvane.Games.Merge.ColourRings;

internal static class RingSounds
{
    /// <summary>
    /// Eight chords stand against eight bars, and each bar has eight steps counting the dashes and
    /// dots. Keep both counts equal when editing the melody.
    /// </summary>
    public static readonly Sound Music = new Tune(84, "D Bm7 Gmaj7 A D F#m7 Em7 Asus",
        "F#5 - A5 - B5 - A5 - | F#5 - - E5 D5 - . . | B4 - D5 - F#5 - E5 D5 | E5 - - - . . A4 B4 |"
        + "D5 - F#5 - A5 - D6 - | C#6 - - A5 F#5 - . . | G5 - F#5 E5 B4 - D5 - | E5 - - - . . . .")
    { Groove = Groove.Calm, Lead = Timbre.Plucked }.ToSound();

    public static readonly Sound Pick = new(0.3f, synth => synth.Strike(0, 0.26f, 880, Timbre.Glass, slideTo: 990)) { Peak = 0.18f };

    /// <summary>A glass ring that rattles to rest on felt.</summary>
    public static readonly Sound Drop = new(0.45f, synth =>
    {
        synth.Thud(0, 210, 0.8f);
        // The bounces crowd together and fade: they start at 0, 0.072, 0.112 and 0.133, with
        // strengths 0.5, 0.25, 0.17 and 0.125.
        for (var bounce = 0; bounce < 4; bounce++)
            synth.Strike(0.16f * (1 - MathF.Pow(0.55f, bounce)), 0.18f, 1175, Timbre.Glass, 0.5f / (bounce + 1));
    })
    { Peak = 0.34f };

    public static readonly Sound Clear = new(0.8f, synth =>
    {
        synth.Noise(0, 0.3f, 1200, 0.25f, 4200, sharpness: 2, swell: 0.06f);
        synth.Run(0, 0.05f, 0.55f, Timbre.Glass, 74, 78, 81, 86);
    })
    { Room = 0.3f, Peak = 0.36f };

    public static readonly Sound Good = new(0.9f, synth => synth.Run(0.1f, 0.11f, 0.55f, Timbre.Marimba, 69, 74, 78))
    {
        Room = 0.2f,
        Peak = 0.16f,
    };
    public static readonly Sound Cool = new(0.9f, synth => synth.Run(0.1f, 0.11f, 0.55f, Timbre.Bell, 81, 83, 86))
    {
        Room = 0.2f,
        Peak = 0.13f,
    };
}
