/*
 * Makes the toy's music from a written melody and its effects from synthesiser calls. The sounds
 * are created once and shared, and each effect places its layers at times counted from its own
 * start, within the length given first.
 */
namespace Zorvane.Games.Toys.CrocodileTeeth;

internal static class CrocodileSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight slots each, so change them together. The first
    /// string ends with a bar line because the second continues it directly.
    /// </summary>
    public static readonly Sound Music = new Tune(104, "Dm Dm Gm A7 Dm Bb A7 Dm",
        "D4 . F4 . A4 . G#4 A4 | . . F4 . D4 . . . | G4 . Bb4 . D5 . C#5 D5 | E5 . C#5 . A4 . . . |"
        + "F5 . D5 . A4 . G#4 A4 | Bb4 . D5 . F5 - . . | E5 . C#5 . A4 . G4 E4 | D4 - . . . . . .")
    { Swing = 0.25f, Backing = Timbre.Plucked }.ToSound();

    /// <summary>A catch that gives, and the tooth dropping into its socket.</summary>
    public static readonly Sound ToothPop = new(0.2f, synth =>
    {
        synth.Noise(0, 0.015f, 3400, 0.6f, sharpness: 2);
        synth.Strike(0, 0.05f, 980, Timbre.Wood, 0.7f);
        synth.Strike(0.035f, 0.14f, 430, Timbre.Soft, slideTo: 250);
    });

    /// <summary>Two rows of teeth meeting, and a pleased growl.</summary>
    public static readonly Sound Bite = new(0.7f, synth =>
    {
        for (var i = 0; i < 5; i++)
            synth.Strike(0.008f * i, 0.07f, synth.Random.Range(500, 1500), Timbre.Wood, 0.6f);
        synth.Noise(0, 0.08f, 2200);
        synth.Thud(0.01f, 130);
        synth.Hold(0.15f, 0.5f, 92, Timbre.Reed, 0.25f, slideTo: 66, vibrato: 0.08f);
    })
    { Peak = 0.5f };

    /// <summary>A soft boom, and water raining back into the lagoon.</summary>
    public static readonly Sound Blast = new(0.95f, synth =>
    {
        synth.Strike(0, 0.6f, 95, Timbre.Pure, slideTo: 38);
        synth.Noise(0, 0.7f, 1100, 0.8f, slideTo: 160);
        // The random gaps of 0.03 to 0.08 make between 7 and 19 bubbles, and none starts at 0.8 or
        // later.
        for (var at = 0.25f; at < 0.8f; at += synth.Random.Range(0.03f, 0.08f))
            synth.Bubble(at, synth.Random.Range(450, 1200), 0.13f);
    })
    { Room = 0.2f, Peak = 0.4f };
}
