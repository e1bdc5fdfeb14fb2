/*
 * Synthesises the game's music and effects once, as shared static sounds; the scene hands Drop and
 * Line to the match manager, while Connect4Ball plays Clack itself, scaled by impact.
 */
namespace Zorvane.Games.Arcade.FourInARow;

internal static class FourInARowSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight steps. The first string ends in a bar sign because
    /// joining the strings adds none.
    /// </summary>
    public static readonly Sound Music = new Tune(104, "G Em7 Am7 D7 G Bm7 C D",
        "B4 . D5 . G5 - F#5 G5 | E5 - B4 - . . G4 B4 | C5 . E5 . A5 - G5 E5 | F#5 - D5 - . . . . |"
        + "G5 . B5 . A5 G5 - D5 | F#5 - D5 - B4 - . D5 | E5 G5 - E5 C5 - E5 - | D5 - A4 - D5 - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Keys, Swing = 0.12f }.ToSound();

    /// <summary>A ball slipping into its slot.</summary>
    public static readonly Sound Drop = new(0.3f, synth =>
    {
        synth.Strike(0, 0.2f, 760, Timbre.Soft, slideTo: 420);
        synth.Noise(0, 0.25f, 2400, 0.3f, 900, sharpness: 3, swell: 0.05f);
    })
    { Peak = 0.24f };

    public static readonly Sound Clack = new(0.18f, synth =>
    {
        synth.Strike(0, 0.08f, 640, Timbre.Wood);
        synth.Strike(0, 0.14f, 210, Timbre.Wood, 0.6f);
        synth.Noise(0, 0.03f, 3000, 0.5f);
    });

    public static readonly Sound Line = new(1.2f, synth => synth.Run(0, 0.09f, 0.8f, Timbre.Bell, 74, 79, 83, 86))
    {
        Room = 0.3f,
        Peak = 0.34f,
    };
}
