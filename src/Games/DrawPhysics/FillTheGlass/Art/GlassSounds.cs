/*
 * Synthesizes the level's music and effects from notes, noise bursts and bubbles, each held in a
 * static field. Running and Pencil are marked seamless and built from overlapping bursts, while
 * the others play through once or, for Music, come from a written tune.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

internal static class GlassSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight marks each, so a bar added to the melody needs its
    /// chord. The first string ends in a bar line because the two are joined.
    /// </summary>
    public static readonly Sound Music = new Tune(96, "F Dm Bb C F Am Bb C7",
        "A4 . C5 . F5 - E5 . | D5 - A4 . F4 - . . | Bb4 . D5 . F5 - G5 F5 | E5 - C5 - . . G4 . |"
        + "A4 . C5 . F5 - A5 . | G5 - E5 . C5 - . . | D5 . F5 . D5 . Bb4 . | G4 - C5 - . . . .")
    { Lead = Timbre.Plucked, Swing = 0.25f }.ToSound();

    public static readonly Sound Running = new(2, synth =>
    {
        // Bursts of 0.5 start every 0.25, so each swells while the one before it fades.
        for (var at = 0f; at < 2; at += 0.25f)
            synth.Noise(at, 0.5f, 1500, 0.3f, sharpness: 1.5f, swell: 0.25f);
        for (var i = 0; i < 60; i++)
            synth.Bubble(i / 30f, synth.Random.Range(500, 1300), synth.Random.Range(0.1f, 0.45f));
    })
    { Seamless = true, Peak = 0.2f };

    public static readonly Sound Fill = new(0.7f, synth =>
    {
        // The base pitch climbs from 340 to 582 over the twelve bubbles, as in a vessel filling
        // up.
        for (var i = 0; i < 12; i++)
            synth.Bubble(i * 0.05f, (340 + 22 * i) * synth.Random.Range(0.85f, 1.2f), synth.Random.Range(0.5f, 1));
    })
    { Room = 0.15f, Peak = 0.3f };

    public static readonly Sound Pencil = new(0.9f, synth =>
    {
        for (var i = 0; i < 6; i++)
            synth.Noise(i * 0.15f, 0.2f, 2600 + i % 2 * 900, sharpness: 2.5f, swell: 0.08f);
    })
    { Seamless = true, Peak = 0.08f };

    public static readonly Sound Lever = new(0.5f, synth =>
    {
        synth.Hold(0, 0.25f, 820, Timbre.Reed, 0.25f, 1150, vibrato: 0.03f);
        synth.Strike(0.25f, 0.2f, 420, Timbre.Metal);
    })
    { Peak = 0.22f };

    public static readonly Sound Hiss = new(0.5f, synth => synth.Noise(0, 0.5f, 4600, sharpness: 1.5f, swell: 0.18f)) { Peak = 0.13f };
}
