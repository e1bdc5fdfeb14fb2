/*
 * Synthesises the music and sound effects of the parking game as shared static sounds. Motor and
 * Chalk are seamless because QuellbarCarSounds plays them as loops, while QuellbarSounds plays
 * Crash, Push and Parked once per request. The recipes place their strikes and noises by start
 * time in seconds within the stated length.
 */
namespace Zorvane.Games.Paths.Parking;

internal static class ParkingSounds
{
    public static readonly Sound Music = new Tune(108, "F Dm7 Gm7 C7 F A7 Bb C7",
        "A4 C5 . F5 - E5 F5 . | D5 - . A4 - - . . | Bb4 D5 . G5 - F5 D5 . | E5 - C5 - G4 - . . |"
        + "A4 C5 . F5 - G5 A5 . | G5 - E5 - C#5 - . . | D5 F5 . Bb5 - A5 G5 . | E5 - G5 - C5 - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Plucked, Swing = 0.22f }.ToSound();

    /// <summary>The putter of a small engine, over the hiss of its tyres.</summary>
    public static readonly Sound Motor = new(1, synth =>
    {
        // The 22 strokes start 1/22 s apart but last 0.11 s, so neighbours overlap and the putter
        // has no gaps, also across the loop's seam.
        for (var stroke = 0; stroke < 22; stroke++)
        {
            synth.Strike(stroke / 22f, 0.11f, stroke % 2 == 0 ? 110 : 98, Timbre.Reed, synth.Random.Range(0.7f, 1));
            synth.Noise(stroke / 22f, 0.12f, 520, 0.14f, swell: 0.04f);
        }
    })
    { Seamless = true, Peak = 0.14f };

    public static readonly Sound Chalk = new(1.2f, synth =>
    {
        for (var at = 0f; at < 1.2f; at += 0.1f)
            synth.Noise(at, 0.22f, synth.Random.Range(1500, 2400), synth.Random.Range(0.5f, 1), sharpness: 2.5f, swell: 0.08f);
    })
    { Seamless = true, Peak = 0.08f };

    public static readonly Sound Crash = new(1.1f, synth =>
    {
        synth.Thud(0, 95, 1.5f);
        synth.Noise(0, 0.35f, 1500, 0.8f, 400);
        synth.Strike(0.01f, 0.4f, 230, Timbre.Metal, 0.6f);

        // A hubcap rolls away.
        for (var i = 0; i < 6; i++)
            synth.Strike(0.8f - 0.55f * MathF.Pow(0.68f, i), 0.16f, 880 + 25 * i, Timbre.Metal, 0.2f - 0.025f * i);
    })
    { Room = 0.15f };

    public static readonly Sound Push = new(0.16f, synth =>
    {
        synth.Strike(0, 0.12f, 210, Timbre.Wood);
        synth.Noise(0, 0.1f, 700, 0.3f);
    })
    { Peak = 0.3f };

    /// <summary>Two toots of a horn, and a chime.</summary>
    public static readonly Sound Parked = new(1.3f, synth =>
    {
        foreach (var (at, length) in new[] { (0, 0.11f), (0.16f, 0.2f) })
        {
            synth.Hold(at, length, Synth.Note(65), Timbre.Reed, 0.5f, swell: 0.02f);
            synth.Hold(at, length, Synth.Note(69), Timbre.Reed, 0.5f, swell: 0.02f);
        }
        // Starts at 0.38 s, just after the second toot has ended at 0.16 + 0.2 = 0.36 s.
        synth.Run(0.38f, 0.07f, 0.7f, Timbre.Bell, 77, 81, 84);
    })
    { Room = 0.2f, Peak = 0.33f };
}
