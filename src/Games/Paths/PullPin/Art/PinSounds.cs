/*
 * Holds the pin puzzle's music and effects, each described as notes, noise and strikes for the
 * synthesiser to play.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

internal static class PinSounds
{
    /// <summary>
    /// The eight chords match the eight bars between the strokes, and each bar has eight steps. An
    /// edit to one has to keep the other in step.
    /// </summary>
    public static readonly Sound Music = new Tune(96, "F Dm7 Bb C F Am7 Gm7 C7",
        "A5 . C6 . A5 G5 F5 . | D5 . F5 . A5 - . . | Bb5 . D6 . Bb5 A5 G5 . | E5 - G5 - . . . . |"
        + "A5 . C6 . F6 - C6 . | E5 . A5 . C6 - . . | D6 . Bb5 . G5 . D5 . | E5 - - - G5 - . .")
    { Groove = Groove.Stroll, Lead = Timbre.Glass }.ToSound();

    public static readonly Sound Pull = new(0.5f, synth =>
    {
        synth.Noise(0, 0.24f, 2400, 0.6f, 5200, sharpness: 4, swell: 0.08f);
        synth.Strike(0.16f, 0.3f, 1320, Timbre.Metal, 0.5f);
    })
    { Peak = 0.24f };

    public static readonly Sound Plink = new(0.16f, synth =>
    {
        synth.Strike(0, 0.13f, 620, Timbre.Marimba);
        synth.Noise(0, 0.03f, 3000, 0.25f);
    })
    { Peak = 0.18f };

    public static readonly Sound Crack = new(0.5f, synth =>
    {
        // The random gaps give between about four and ten knocks. The last starts before 0.3 and
        // lasts 0.1, so it ends within the sound's half second.
        for (var at = 0f; at < 0.3f; at += synth.Random.Range(0.03f, 0.08f))
            synth.Strike(at, 0.1f, synth.Random.Range(240, 620), Timbre.Wood);
    })
    { Peak = 0.3f };

    public static readonly Sound KeyFull = new(1.3f, synth => synth.Run(0, 0.08f, 0.9f, Timbre.Bell, 77, 81, 84, 89))
    {
        Room = 0.3f,
        Peak = 0.35f,
    };
}
