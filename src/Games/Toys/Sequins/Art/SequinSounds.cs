/*
 * Synthesises the toy's tune and the swish, which the controller silences by volume while its
 * source keeps looping.
 */
namespace Zorvane.Games.Toys.Sequins;

internal static class SequinSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight steps.
    /// </summary>
    public static readonly Sound Music = new Tune(70, "Dmaj7 F#m7 Gmaj7 A Bm7 Gmaj7 Em7 Asus",
        "F#5 - A5 - C#6 - - - | A5 - - - E5 - . . | D5 - F#5 - B5 - A5 - | E5 - - - . . . . |"
        + "D6 - B5 - F#5 - - - | G5 - B5 - D6 - - - | B5 - G5 - E5 - F#5 - | A5 - - - . . . .")
    { Groove = Groove.Calm, Lead = Timbre.Bell }.ToSound();

    /// <summary>Overlapping breaths of cloth, under the ticking of hundreds of tiny discs.</summary>
    public static readonly Sound Swish = new(2, synth =>
    {
        // A breath starts every 0.2 s and lasts 0.8 s, so about four sound together.
        for (var i = 0; i < 10; i++)
            synth.Noise(i * 0.2f, 0.8f, synth.Random.Range(2600, 4200), 0.3f, sharpness: 1.2f, swell: 0.3f);
        // Steps average 0.0095 s, giving roughly 210 ticks in the two seconds.
        for (var at = 0f; at < 2; at += synth.Random.Range(0.003f, 0.016f))
        {
            synth.Noise(at, 0.012f, synth.Random.Range(4500, 9000), synth.Random.Range(0.15f, 0.6f), sharpness: 4);
            synth.Strike(at, 0.025f, synth.Random.Range(3200, 6200), Timbre.Pure, 0.04f);
        }
    })
    { Seamless = true, Peak = 0.3f };
}
