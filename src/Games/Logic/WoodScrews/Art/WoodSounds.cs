/*
 * Defines the wood screw game's music and effects as synthesised sounds, each a static field whose
 * recipe places strikes, noise or runs of notes at times in seconds. Ratchet is shared by the two
 * screw sounds, which differ in the direction of its pitch and in the strike that ends them.
 */
namespace Zorvane.Games.Logic.WoodScrews;

internal static class WoodSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight steps; a change to one has to keep the other in
    /// step.
    /// </summary>
    public static readonly Sound Music = new Tune(96, "G Em7 C D G Bm7 C D7",
        "B4 - D5 G5 - - D5 . | E5 - G5 - B4 - . . | C5 - E5 G5 - A5 G5 E5 | D5 - - - A4 - . . |"
        + "B4 - D5 G5 - - A5 . | B5 - A5 F#5 - D5 . . | E5 G5 - E5 C5 - E5 - | D5 - C5 - A4 - . .")
    { Groove = Groove.Stroll, Lead = Timbre.Plucked, Backing = Timbre.Marimba, Swing = 0.22f }.ToSound();

    public static readonly Sound Click = new(0.12f, synth => synth.Strike(0, 0.1f, 620, Timbre.Wood)) { Peak = 0.28f };

    public static readonly Sound ScrewUp = new(0.32f, synth =>
    {
        // The clicks climb from 1500 to about 2450 for a screw coming out.
        Ratchet(synth, 1500, 1.13f);
        synth.Strike(0.13f, 0.18f, 1760, Timbre.Metal, 0.3f);
    })
    { Peak = 0.26f };

    public static readonly Sound ScrewDown = new(0.32f, synth =>
    {
        // The clicks fall from 2300 to about 1320, and a low wooden thud ends them.
        Ratchet(synth, 2300, 0.87f);
        synth.Strike(0.14f, 0.14f, 230, Timbre.Wood, 1.5f);
    })
    { Peak = 0.32f };

    public static readonly Sound Knock = new(0.22f, synth =>
    {
        synth.Strike(0, 0.18f, 310, Timbre.Wood);
        synth.Noise(0, 0.04f, 1400, 0.35f);
    })
    { Room = 0.12f, Peak = 0.4f };

    /// <summary>A pop, and the screw bouncing away on the floor.</summary>
    public static readonly Sound Destroy = new(0.8f, synth =>
    {
        synth.Bubble(0, 260, 1.4f);
        // The bounces come at 0.15, 0.33, 0.43 and 0.48 seconds, closer each time, as those of a
        // dropped object do.
        for (var bounce = 0; bounce < 4; bounce++)
            synth.Strike(0.55f - 0.4f * MathF.Pow(0.55f, bounce), 0.2f, 2100 + 90 * bounce, Timbre.Metal, 0.5f / (1 + bounce));
    })
    { Room = 0.2f, Peak = 0.36f };

    public static readonly Sound TimeTick = new(0.07f, synth => synth.Strike(0, 0.05f, 880, Timbre.Wood)) { Peak = 0.05f };

    public static readonly Sound Win = new(1.9f, synth =>
    {
        synth.Run(0, 0.09f, 0.5f, Timbre.Marimba, 67, 71, 74, 79, 83);
        synth.Run(0.55f, 0.025f, 1.2f, Timbre.Plucked, 55, 62, 71, 79, 86);
    })
    { Room = 0.28f };

    /// <summary>The alarm, and a sigh.</summary>
    public static readonly Sound Lose = new(1.9f, synth =>
    {
        // Eight strokes alternate between two pitches and the last begins at 0.42, before the
        // falling notes start at 0.6.
        for (var ring = 0; ring < 8; ring++)
            synth.Strike(ring * 0.06f, 0.2f, ring % 2 == 0 ? 1320 : 1480, Timbre.Bell, 0.35f);
        synth.Run(0.6f, 0.2f, 0.6f, Timbre.Plucked, 62, 59, 57, 52);
    })
    { Room = 0.25f, Peak = 0.36f };

    private static void Ratchet(Synth synth, float pitch, float step)
    {
        // Five clicks start 0.028 seconds apart, the last at 0.112. Each pitch is the one before
        // times step, so above 1 it rises and below 1 it falls.
        for (var click = 0; click < 5; click++)
            synth.Noise(click * 0.028f, 0.03f, pitch * MathF.Pow(step, click), sharpness: 5);
    }
}
