/*
 * Makes the toy's music and effects in code, each effect as a few synth calls timed in seconds
 * from its start. Chop is a method because each vegetable asks once for a sound of its own, while
 * the others are shared.
 */
namespace Zorvane.Games.Toys.VegetableCutting;

internal static class KitchenSounds
{
    public static readonly Sound Music = new Tune(92, "F Am7 Bb C7 F Dm7 Gm7 C7",
        "A4 - C5 A4 F5 - - . | E5 - C5 - A4 - . . | Bb4 - D5 Bb4 F5 - D5 - | E5 - - G5 C5 - . . |"
        + "A5 - G5 F5 C5 - - . | D5 - F5 - A5 - F5 - | G5 - D5 - Bb4 - D5 - | C5 - E5 - G4 - . .")
    { Lead = Timbre.Plucked, Swing = 0.15f }.ToSound();

    /// <summary>Wood sliding over wood, and knocking to a stop.</summary>
    public static readonly Sound Box = new(0.5f, synth =>
    {
        synth.Noise(0, 0.28f, 420, 0.6f, slideTo: 760, sharpness: 3, swell: 0.1f);
        synth.Strike(0.2f, 0.12f, 210, Timbre.Wood);
        // Lower and softer than the first knock, and just after the sliding ends at 0.28.
        synth.Strike(0.29f, 0.15f, 165, Timbre.Wood, 0.6f);
    })
    { Peak = 0.3f };

    public static readonly Sound Done = new(0.8f, synth => synth.Run(0.08f, 0.07f, 0.5f, Timbre.Plucked, 77, 81, 84))
    {
        Room = 0.2f,
        Peak = 0.2f,
    };

    /// <summary>The blade going through a vegetable that is so crisp and so juicy, each from 0 to 1, and meeting the board.</summary>
    public static Sound Chop(float crispness, float juice) => new(0.24f, synth =>
    {
        synth.Noise(0, 0.06f, 900 + 2200 * crispness, 0.5f, slideTo: 700);
        // Scatters some 5 to 12 crackles over the first 0.045 seconds, louder the crisper it is.
        // The step must stay above zero, or the loop would not end.
        for (var at = 0f; at < 0.045f; at += synth.Random.Range(0.004f, 0.01f))
            synth.Noise(at, 0.012f, synth.Random.Range(2000, 6000), crispness, sharpness: 2.5f);
        synth.Bubble(0.01f, 620, 0.16f * juice);
        synth.Strike(0.035f, 0.09f, 250 + 90 * crispness, Timbre.Wood, 0.9f);
        synth.Thud(0.035f, 140, 0.5f);
    })
    { Peak = 0.5f };
}
