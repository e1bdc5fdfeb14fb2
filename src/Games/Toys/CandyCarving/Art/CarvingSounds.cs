/*
 * Holds the music and the effects of the carving, each synthesised from notes, strikes and noise.
 * The scratch is a seamless loop that the needle's audio source plays, while the candy plays the
 * creak, the crack and the success as its state changes.
 */
namespace Zorvane.Games.Toys.CandyCarving;

internal static class CarvingSounds
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps each, so a change to one string needs
    /// the same in the other.
    /// </summary>
    public static readonly Sound Music = new Tune(76, "Am7 C Dm7 Em7 Am7 Fmaj7 Gsus Am",
        "E5 - G5 A5 - - G5 . | E5 - D5 C5 - - . . | D5 - E5 G5 - - A5 . | E5 - - - . . . . |"
        + "A5 - C6 A5 - - G5 . | E5 - G5 E5 - - C5 . | D5 - C5 D5 - - G4 . | A4 - - - . . . .")
    { Groove = Groove.Calm, Lead = Timbre.Plucked }.ToSound();

    /// <summary>Steel dragged through grains of sugar.</summary>
    public static readonly Sound Scratch = new(1.5f, synth =>
    {
        for (var i = 0; i < 10; i++)
            synth.Noise(i * 0.15f, 0.4f, synth.Random.Range(1700, 2500), 0.35f, synth.Random.Range(1700, 3000), sharpness: 4, swell: 0.15f);
        // The random step makes the grains uneven; over the 1.5 seconds it yields between about 50
        // and 375 of them.
        for (var at = 0f; at < 1.5f; at += synth.Random.Range(0.004f, 0.03f))
            synth.Noise(at, 0.016f, synth.Random.Range(1200, 5200), synth.Random.Range(0.2f, 0.8f), sharpness: 2);
    })
    { Seamless = true, Peak = 0.7f };

    /// <summary>A dry snap, and crumbs ringing on the tin.</summary>
    public static readonly Sound Crack = new(0.5f, synth =>
    {
        synth.Noise(0, 0.03f, 3400);
        synth.Strike(0, 0.07f, 880, Timbre.Wood, 0.8f);
        synth.Noise(0.025f, 0.07f, 1500, 0.7f);
        // The crumbs grow fainter as they go, from 0.11 at the start to about 0.04 at the end.
        // Past 0.52 seconds the strength would fall below zero, so the loop must stop sooner.
        for (var at = 0.08f; at < 0.36f; at += synth.Random.Range(0.03f, 0.08f))
            synth.Strike(at, 0.08f, synth.Random.Range(1800, 3400), Timbre.Metal, 0.13f - at / 4);
    })
    { Room = 0.1f, Peak = 0.55f };

    public static readonly Sound Creak = new(0.12f, synth =>
    {
        synth.Noise(0, 0.02f, 2600, sharpness: 3);
        synth.Strike(0.02f, 0.06f, 1300, Timbre.Wood, 0.5f, slideTo: 1000);
    })
    { Peak = 0.3f };

    public static readonly Sound Success = new(1.6f, synth =>
    {
        synth.Run(0, 0.07f, 0.8f, Timbre.Plucked, 69, 72, 76, 79, 81);
        synth.Run(0.38f, 0.05f, 1, Timbre.Glass, 88, 93);
    })
    { Room = 0.3f };
}
