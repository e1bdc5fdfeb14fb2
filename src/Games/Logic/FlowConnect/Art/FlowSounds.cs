/*
 * Defines the music and effects of the flow puzzle as synthesised sounds, which the scene and the
 * board hand on to be played.
 */
namespace Zorvane.Games.Logic.FlowConnect;

internal static class FlowSounds
{
    /// <summary>
    /// Eight chords go with eight bars of melody, each bar eight steps long, so a changed bar must
    /// keep its eight marks to stay with its chord.
    /// </summary>
    public static readonly Sound Music = new Tune(84, "Dmaj7 Bm7 Gmaj7 A F#m7 Bm7 Em7 Asus",
        "F#5 - A5 - - - C#6 - | B5 - - F#5 - - . . | G5 - B5 - D6 - B5 - | A5 - - - E5 - . . |"
        + "A5 - C#6 - - - E6 - | D6 - B5 - F#5 - . . | G5 - F#5 - E5 - B4 - | D5 - - - E5 - . .")
    { Groove = Groove.Calm, Lead = Timbre.Glass }.ToSound();

    public static readonly Sound Click = new(0.2f, synth => synth.Run(0, 0.03f, 0.14f, Timbre.Soft, 69, 76)) { Peak = 0.26f };

    public static readonly Sound Step = new(0.14f, synth => synth.Bubble(0, 310)) { Peak = 0.15f };

    public static readonly Sound Connect = new(1, synth =>
    {
        // Five bubbles climb from 330 to 690 in steps of 90, and the bells enter while they are
        // still rising.
        for (var i = 0; i < 5; i++)
            synth.Bubble(0.035f * i, 330 + 90 * i, 0.6f);
        synth.Run(0.05f, 0.08f, 0.7f, Timbre.Bell, 78, 81, 86);
    })
    { Room = 0.3f, Peak = 0.36f };

    public static readonly Sound Disconnect = new(0.4f, synth =>
    {
        // The falling strike and the noise start together.
        synth.Strike(0, 0.22f, 520, Timbre.Pure, slideTo: 170);
        synth.Noise(0, 0.3f, 1900, 0.35f, 600, sharpness: 2);
    })
    { Peak = 0.3f };

    public static readonly Sound Complete = new(2, synth => synth.Run(0, 0.09f, 1.3f, Timbre.Bell, 62, 69, 74, 78, 81, 85, 86))
    {
        Room = 0.35f,
    };
}
