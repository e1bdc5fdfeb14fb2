/*
 * Defines the race's music and its three effects as notes and synthesiser calls, held in static
 * fields that the whole game shares.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

internal static class RaceSounds
{
    /// <summary>
    /// Eight chords stand against eight bars of melody, each with eight slots, so an edit should
    /// keep these counts in step.
    /// </summary>
    public static readonly Sound Music = new Tune(124, "D G A D Bm G A7 D",
        "F#5 F#5 A5 . F#5 . D5 . | G5 G5 B5 . G5 - . . | E5 E5 A5 . C#6 . A5 . | D6 - A5 - F#5 - . . |"
        + "B5 B5 D6 . B5 . F#5 . | G5 . B5 . D6 - . . | C#6 B5 A5 G5 E5 . C#5 . | D5 - - - . . . .")
    { Groove = Groove.Bounce }.ToSound();

    public static readonly Sound Linked = new(0.6f, synth => synth.Run(0, 0.06f, 0.45f, Timbre.Plucked, 74, 81)) { Peak = 0.3f };

    public static readonly Sound Whistle = new(0.5f, synth =>
    {
        // Tone and noise start together at 0.1, so the whistle has breath in it.
        synth.Hold(0.1f, 0.34f, 1500, Timbre.Pure, slideTo: 1650, vibrato: 0.03f);
        synth.Noise(0.1f, 0.3f, 1600, 0.3f, sharpness: 4, swell: 0.05f);
    })
    { Peak = 0.13f };

    public static readonly Sound Growl = new(0.8f, synth =>
    {
        synth.Hold(0, 0.7f, 120, Timbre.Reed, slideTo: 80, vibrato: 0.12f);
        synth.Noise(0, 0.6f, 320, 0.5f, sharpness: 2, swell: 0.1f);
    })
    { Peak = 0.28f };
}
