/*
 * Synthesises the puzzle's sounds as shared static fields: a tune written as chord and melody
 * text, and short effects whose delegates layer strikes, noise and bubbles. Bottles play Lift,
 * SetDown and Sealed as they move or get corked.
 */
namespace Zorvane.Games.Logic.WaterSort;

internal static class WaterSortSounds
{
    public static readonly Sound Music = new Tune(76, "Am7 Fmaj7 C G Am7 Fmaj7 Dm7 Em7",
        "E5 - - A5 - - G5 - | A5 - - - E5 - . . | G5 - - C6 - - B5 - | D5 - - - . . . . |"
        + "E5 - - A5 - - C6 - | A5 - G5 - E5 - . . | F5 - E5 - D5 - A4 - | B4 - - - . . . .")
    { Groove = Groove.Calm, Lead = Timbre.Bell }.ToSound();

    public static readonly Sound Lift = new(0.35f, synth => synth.Strike(0, 0.3f, 1480, Timbre.Glass)) { Peak = 0.16f };

    public static readonly Sound SetDown = new(0.3f, synth =>
    {
        synth.Strike(0, 0.1f, 260, Timbre.Wood);
        synth.Strike(0, 0.22f, 1180, Timbre.Glass, 0.3f);
    })
    { Peak = 0.28f };

    /// <summary>Glugs that rise in pitch as the air above the liquid gets shorter.</summary>
    public static readonly Sound Pour = new(1.8f, synth =>
    {
        synth.Noise(0, 1.8f, 900, 0.1f, 1700, sharpness: 3, swell: 0.1f);
        // The base pitch climbs with time, from 300 at the start to 530 after one second, and each
        // bubble strays to 0.8 to 1.3 times that. None starts from 1.65 on, short of the 1.8
        // length.
        for (var at = 0f; at < 1.65f; at += synth.Random.Range(0.03f, 0.08f))
            synth.Bubble(at, (300 + 230 * at) * synth.Random.Range(0.8f, 1.3f), synth.Random.Range(0.4f, 1));
    })
    { Room = 0.15f, Peak = 0.35f };

    public static readonly Sound Sealed = new(1.2f, synth =>
    {
        synth.Bubble(0.08f, 240, 1.6f);
        synth.Run(0.16f, 0.06f, 0.8f, Timbre.Glass, 81, 84, 88, 93);
    })
    { Room = 0.3f, Peak = 0.38f };
}
