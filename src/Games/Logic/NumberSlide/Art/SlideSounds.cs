/*
 * Synthesises the music and the two effects of the sliding game, each held in a static field and
 * so made only once.
 */
namespace Zorvane.Games.Logic.NumberSlide;

internal static class SlideSounds
{
    /// <summary>
    /// The eight chords match the eight bars of melody, each of eight steps, so the two must change
    /// together.
    /// </summary>
    public static readonly Sound Music = new Tune(84, "Dmaj7 Bm7 Gmaj7 A Dmaj7 F#m7 Gmaj7 Asus",
        "F#5 - A5 - . E5 F#5 . | D5 - - B4 - . . . | B4 . D5 . F#5 - E5 D5 | E5 - - - . . A4 . |"
        + "F#5 - A5 - . B5 A5 . | E5 - C#5 - . . . . | D5 . B4 . G5 - F#5 . | E5 - - - . . . .")
    { Lead = Timbre.Keys, Backing = Timbre.Marimba, Swing = 0.15f }.ToSound();

    public static readonly Sound Slide = new(0.22f, synth =>
    {
        synth.Noise(0, 0.14f, 700, 0.3f, 1200, sharpness: 1.5f, swell: 0.05f);
        synth.Strike(0.11f, 0.1f, 290, Timbre.Wood, 0.8f);
    })
    { Peak = 0.24f };

    public static readonly Sound Merge = new(0.24f, synth => synth.Run(0, 0.04f, 0.2f, Timbre.Marimba, 62, 69)) { Peak = 0.38f };
}
