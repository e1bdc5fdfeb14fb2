/*
 * Makes the music and effects of the table tennis game from notes and noise, without sound files.
 */
namespace Zorvane.Games.Arcade.TableTennis;

internal static class TableTennisSounds
{
    /// <summary>
    /// Eight chords for eight bars of melody. The bar sign that ends the first string keeps bars
    /// four and five apart when the two are joined.
    /// </summary>
    public static readonly Sound Music = new Tune(120, "D G Bm A D G Em7 A7",
        "D5 . A5 . F#5 . A5 . | B5 . G5 . D5 - . . | B4 . F#5 . D5 . F#5 . | E5 - C#5 - A4 - . . |"
        + "D5 . A5 . F#5 A5 D6 . | B5 - A5 G5 D5 - . . | E5 . G5 . B5 . G5 E5 | A5 - E5 - C#5 - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Plucked }.ToSound();

    /// <summary>
    /// The notes rise for a point won and fall for one lost.
    /// </summary>
    public static readonly Sound PointWon = new(0.8f, synth => synth.Run(0, 0.08f, 0.5f, Timbre.Marimba, 74, 78, 81, 86))
    {
        Room = 0.25f,
        Peak = 0.35f,
    };
    public static readonly Sound PointLost = new(0.7f, synth => synth.Run(0, 0.12f, 0.4f, Timbre.Marimba, 66, 62, 57))
    {
        Room = 0.25f,
        Peak = 0.3f,
    };

    /// <summary>
    /// One hit at four pitches.
    /// </summary>
    public static IReadOnlyList<Sound> BallHits { get; } = [Hit(880), Hit(1010), Hit(1160), Hit(1320)];

    /// <summary>A hollow ball on wood, in a hall.</summary>
    private static Sound Hit(float pitch) => new(0.25f, synth =>
    {
        // Each layer follows the pitch: 880 slides to about 818, with a softer note near 326 below
        // it.
        synth.Strike(0, 0.06f, pitch, Timbre.Wood, slideTo: pitch * 0.93f);
        synth.Strike(0, 0.05f, pitch * 0.37f, Timbre.Soft, 0.4f);
        synth.Noise(0, 0.018f, pitch * 4, 0.5f, sharpness: 2);
    })
    { Room = 0.22f, Peak = 0.4f };
}
