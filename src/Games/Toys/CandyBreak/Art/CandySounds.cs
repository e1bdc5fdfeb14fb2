/*
 * Describes the music as note text and the effects as layers of short synthesised noises and
 * strikes, each placed by its start time within the sound's length.
 */
namespace Zorvane.Games.Toys.CandyBreak;

internal static class CandySounds
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps, so a change to one string should keep
    /// these counts matched.
    /// </summary>
    public static readonly Sound Music = new Tune(100, "A F#m D E7 A C#m7 D Esus",
        "E5 C#5 E5 - A5 - . . | F#5 C#5 F#5 - A5 - . . | B5 - A5 - F#5 - D5 - | E5 - G#5 - B4 - . . |"
        + "C#5 E5 A5 - C#6 - B5 A5 | G#5 - E5 - C#5 - . . | D5 F#5 A5 - F#5 - D5 - | B4 - E5 - - - . .")
    { Lead = Timbre.Bell, Backing = Timbre.Marimba }.ToSound();

    /// <summary>Steel along the edge of the marble, and boiled sugar cracking.</summary>
    public static readonly Sound Scrape = new(0.25f, synth =>
    {
        synth.Noise(0, 0.11f, 5200, 0.4f, slideTo: 2400, sharpness: 3);
        synth.Noise(0, 0.02f, 3000);
        synth.Strike(0, 0.06f, 760, Timbre.Wood, 0.8f);
        // The random step gives four to ten cracks. The last argument falls from 0.24 but stays
        // above 0.13, because the loop stops before 0.12.
        for (var at = 0.01f; at < 0.12f; at += synth.Random.Range(0.012f, 0.03f))
            synth.Strike(at, 0.05f, synth.Random.Range(2200, 4300), Timbre.Glass, 0.25f - at);
    })
    { Peak = 0.48f };

    public static readonly Sound Arrival = new(0.36f, synth =>
    {
        // The noise lasts until 0.22, so the chime at 0.19 begins under its tail.
        synth.Noise(0, 0.22f, 700, 0.8f, slideTo: 1900, sharpness: 2, swell: 0.1f);
        synth.Strike(0.19f, 0.16f, Synth.Note(81), Timbre.Glass, 0.35f);
    })
    { Peak = 0.24f };

    public static readonly Sound Hit = new(0.3f, synth =>
    {
        synth.Strike(0, 0.12f, 1320, Timbre.Glass);
        synth.Thud(0, 220, 0.5f);
        synth.Strike(0.13f, 0.08f, 1480, Timbre.Glass, 0.3f);
    })
    { Room = 0.12f, Peak = 0.28f };
}
