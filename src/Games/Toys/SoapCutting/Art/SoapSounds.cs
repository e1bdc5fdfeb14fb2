/*
 * Synthesises the toy's music and effects in code; each is a static field, built once and then
 * reused. The controller's SoundFx drops a request while its source is still playing, so the
 * crunches of one long drag never pile up, whereas Swish and StrokeDone go through
 * ToyController.Play.
 */
namespace Zorvane.Games.Toys.SoapCutting;

internal static class SoapSounds
{
    public static readonly Sound Music = new Tune(66, "Gmaj7 Bm7 Cmaj7 D Em7 Bm7 Am7 Dsus",
        "B4 - D5 - F#5 - - - | A5 - F#5 - D5 - - - | E5 - G5 - B5 - - - | A5 - - - . . . . |"
        + "G5 - B5 - E5 - - - | F#5 - D5 - B4 - - - | C5 - E5 - G5 - E5 - | D5 - - - . . . .")
    { Groove = Groove.Calm, Lead = Timbre.Plucked }.ToSound();

    /// <summary>A dry scrape, full of small cracks.</summary>
    public static readonly Sound Crunch = new(0.11f, synth =>
    {
        synth.Noise(0, 0.11f, 1500, 0.25f, swell: 0.01f);
        // Cracks follow each other by 5 to 16 ms, roughly 6 to 18 in all. Stopping before 0.09
        // leaves room for the last 0.02 s strike within the 0.11 s sound.
        for (var at = 0f; at < 0.09f; at += synth.Random.Range(0.005f, 0.016f))
        {
            synth.Noise(at, 0.014f, synth.Random.Range(2200, 6500), synth.Random.Range(0.5f, 1), sharpness: 2.5f);
            synth.Strike(at, 0.02f, synth.Random.Range(700, 1900), Timbre.Wood, 0.2f);
        }
    })
    { Peak = 0.5f };

    public static readonly Sound Click = new(0.1f, synth =>
    {
        synth.Strike(0, 0.07f, 520, Timbre.Wood);
        synth.Bubble(0, 700, 0.3f);
    })
    { Peak = 0.3f };

    /// <summary>The last cubes pattering onto the board, under a chime.</summary>
    public static readonly Sound StrokeDone = new(1, synth =>
    {
        synth.Strike(0, 0.8f, Synth.Note(79), Timbre.Glass, 0.6f);
        // The last argument falls from 0.6 at the first knock and stays above 0.1, since at ends
        // below 0.6.
        for (var at = 0.1f; at < 0.6f; at += synth.Random.Range(0.02f, 0.07f))
            synth.Strike(at, 0.03f, synth.Random.Range(600, 1400), Timbre.Wood, 0.7f - at);
    })
    { Room = 0.25f, Peak = 0.25f };

    public static readonly Sound Swish = new(0.8f, synth =>
    {
        synth.Noise(0, 0.5f, 900, 1, 3200, sharpness: 3, swell: 0.25f);
        synth.Strike(0.45f, 0.3f, 2600, Timbre.Metal, 0.08f);
    })
    { Peak = 0.16f };
}
