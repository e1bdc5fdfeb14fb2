/*
 * Synthesises the puzzle's sounds instead of loading recordings: one melody for the background and
 * short clips for clicks, moves and results. Each clip gives its length and a function that places
 * strikes, noise and runs of notes on a synth, with times counted from the clip's start.
 */
namespace Zorvane.Games.Hexagon;

internal static class HexagonSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight steps each, so a bar added to the melody needs its
    /// chord.
    /// </summary>
    public static readonly Clip Tune = new Tune(92, "D Bm7 Gmaj7 A D F#m7 Em7 Asus",
        "F#5 - A5 F#5 E5 - D5 - | B4 - D5 - F#5 - - . | G5 - B5 G5 F#5 - D5 - | E5 - - C#5 A4 - . . |"
        + "F#5 - A5 - D6 - C#6 B5 | A5 - - F#5 C#5 - . . | B4 D5 G5 - F#5 - E5 - | E5 - - - . . A4 .")
    { Groove = Groove.Stroll, Lead = Timbre.Plucked, Swing = 0.15f }.ToSound();

    public static readonly Clip Click = new(0.14f, synth =>
    {
        synth.Strike(0, 0.1f, 740, Timbre.Wood);
        synth.Noise(0, 0.02f, 2600, 0.2f);
    })
    { Peak = 0.25f };

    public static readonly Clip Select = new(0.3f, synth =>
    {
        synth.Strike(0, 0.12f, 390, Timbre.Soft, slideTo: 590);
        synth.Strike(0.03f, 0.24f, 1175, Timbre.Glass, 0.3f);
    })
    { Peak = 0.26f };

    /// <summary>Glass tiles settling into wood, a moment apart.</summary>
    public static readonly Clip OnBoard = new(0.45f, synth =>
    {
        synth.Thud(0, 190);
        synth.Run(0.005f, 0.028f, 0.3f, Timbre.Glass, 86, 90, 93);
    })
    { Room = 0.12f, Peak = 0.38f };

    public static readonly Clip OnBottom = new(0.3f, synth =>
    {
        synth.Strike(0, 0.12f, 247, Timbre.Wood);
        synth.Strike(0.07f, 0.16f, 196, Timbre.Wood, 0.6f);
    })
    { Peak = 0.28f };

    public static readonly Clip Replay = new(0.6f, synth =>
    {
        synth.Noise(0, 0.35f, 2200, 0.4f, 500, sharpness: 2, swell: 0.1f);
        synth.Run(0.04f, 0.05f, 0.25f, Timbre.Marimba, 81, 78, 74, 69);
    })
    { Peak = 0.28f };

    /// <summary>
    /// Ten rising notes start 0.065 apart, the last at 0.585, which leaves about a second of the
    /// clip for it to ring.
    /// </summary>
    public static readonly Clip Complete = new(1.6f,
        synth => synth.Run(0, 0.065f, 0.8f, Timbre.Bell, 69, 74, 76, 78, 81, 83, 86, 88, 90, 93))
    { Room = 0.3f, Peak = 0.36f };

    /// <summary>A rattle that lasts as long as the box shakes, then the pop of its lid.</summary>
    public static readonly Clip Unwrap = new(1.9f, synth =>
    {
        // Knocks rise in pitch and strength as the opening nears: 280 at the start, 440 with
        // strength 0.45 after half a second. The pop and the bells start at OpeningSeconds, so if
        // that grows, the clip's length of 1.9 must still leave room for them.
        for (var at = 0f; at < GiftDialog.OpeningSeconds; at += 0.08f)
            synth.Strike(at, 0.06f, 280 + 320 * at, Timbre.Wood, 0.2f + 0.5f * at);
        synth.Bubble(GiftDialog.OpeningSeconds, 300, 1.4f);
        synth.Run(GiftDialog.OpeningSeconds, 0.06f, 0.6f, Timbre.Bell, 81, 86, 90);
    })
    { Room = 0.2f, Peak = 0.34f };
}
