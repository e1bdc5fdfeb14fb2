/*
 * Synthesises the snake game's music and effects as sounds held in static fields, of which
 * SnakeGameController plays Eat, Hit and RunOver, varying Hit's pitch with the block's remaining
 * life.
 */
namespace Zorvane.Games.Arcade.Snake;

internal static class SnakeSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight steps each. The first string must end in a bar
    /// line, as the two are joined directly.
    /// </summary>
    public static readonly Sound Music = new Tune(120, "G Em C D G Bm C D7",
        "G5 . B5 . A5 G5 . D5 | E5 . G5 - . E5 D5 . | C5 E5 G5 . A5 - G5 . | F#5 . A5 . D5 - . . |"
        + "G5 . B5 . D6 B5 . G5 | F#5 . B5 - . F#5 D5 . | E5 G5 C6 . B5 A5 G5 . | A5 . F#5 . D5 E5 F#5 .")
    { Groove = Groove.Bounce, Swing = 0.1f }.ToSound();

    public static readonly Sound Eat = new(0.45f, synth =>
    {
        synth.Noise(0, 0.05f, 2400, 0.7f);
        synth.Noise(0.05f, 0.06f, 1700, 0.5f);
        synth.Bubble(0.06f, 420);
        synth.Run(0.1f, 0.05f, 0.25f, Timbre.Marimba, 79, 86);
    })
    { Peak = 0.34f };

    public static readonly Sound Hit = new(0.12f, synth =>
    {
        synth.Strike(0, 0.1f, 390, Timbre.Wood);
        synth.Noise(0, 0.025f, 1800, 0.3f);
    })
    { Peak = 0.28f };

    public static readonly Sound RunOver = new(1.4f, synth =>
    {
        synth.Noise(0, 0.6f, 5200, 0.25f, slideTo: 2600, sharpness: 2, swell: 0.1f);
        synth.Run(0.1f, 0.15f, 0.6f, Timbre.Marimba, 74, 71, 67, 55);
    })
    { Room = 0.2f, Peak = 0.38f };
}
