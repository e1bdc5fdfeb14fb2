/*
 * Synthesises the tune, the scratch of the pencil and the splash from code, each once as a static
 * field.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

internal static class BridgeSounds
{
    public static readonly Sound Music = new Tune(112, "G C G D G C D7 G",
        "D5 - G5 A5 B5 - G5 - | E5 - G5 - C6 - . . | B5 A5 G5 - D5 - G5 - | A5 - F#5 - D5 - . . |"
        + "D5 - G5 A5 B5 - D6 - | C6 - G5 - E5 - G5 - | F#5 - A5 - C6 B5 A5 - | G5 - - - . . . .")
    { Groove = Groove.Stroll, Lead = Timbre.Plucked, Swing = 0.2f }.ToSound();

    public static readonly Sound Pencil = new(0.8f, synth =>
    {
        // Strokes start every 0.16 seconds, and five of them fill the 0.8 exactly, so the rhythm
        // carries on when the sound repeats. Each lasts 0.24 and overlaps the next.
        for (var stroke = 0; stroke < 5; stroke++)
            synth.Noise(stroke * 0.16f, 0.24f, synth.Random.Range(1900, 2900), sharpness: 2, swell: 0.08f);
    })
    { Seamless = true, Peak = 0.08f };

    public static readonly Sound Splash = new(1, synth =>
    {
        synth.Noise(0, 0.6f, 1800, slideTo: 500);
        for (var at = 0.05f; at < 0.8f; at += synth.Random.Range(0.04f, 0.12f))
            synth.Bubble(at, synth.Random.Range(200, 600), 0.5f);
    })
    { Room = 0.2f };
}
