/*
 * Makes the ball game's music and effects from notes and synthesised tones, each built once as a
 * static field. Two are looping-length tunes written as text; the others are short recipes whose
 * Peak sets how loud they come out beside each other.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

internal static class BallSounds
{
    /// <summary>
    /// Eight chords stand over eight bars of eight steps. The two strings are joined into one, so
    /// the first must keep its closing bar sign.
    /// </summary>
    public static readonly Sound Lullaby = new Tune(84, "G Em7 Cmaj7 D G Bm C Dsus",
        "B4 - D5 - G5 - - F#5 | E5 - - - B4 - D5 - | E5 - G5 - B5 - A5 G5 | F#5 - - - D5 - . . |"
        + "B4 - D5 - G5 - A5 - | B5 - - - F#5 - D5 - | E5 - G5 - C5 - E5 - | D5 - - - A4 - . .")
    { Groove = Groove.Calm, Lead = Timbre.Glass }.ToSound();

    public static readonly Sound Tiptoe = new Tune(96, "Em C G D Em Am C B7",
        "E5 . G5 . B5 . G5 . | E5 . . C5 E5 - . . | D5 . G5 . B5 . D6 . | A5 - - F#5 D5 - . . |"
        + "E5 . G5 . B5 . G5 . | A5 . . E5 C5 - . . | G5 . E5 . C5 . E5 . | F#5 - - D#5 B4 - . .")
    { Swing = 0.15f }.ToSound();

    public static readonly Sound Snore = new(3.2f, synth =>
    {
        synth.Noise(0.1f, 1.1f, 320, slideTo: 520, sharpness: 4, swell: 0.6f);
        synth.Hold(0.2f, 0.9f, 82, Timbre.Reed, 0.25f, 96, swell: 0.4f, vibrato: 0.06f);
        synth.Hold(1.6f, 0.8f, 980, Timbre.Pure, 0.12f, 640, swell: 0.2f);
    })
    { Seamless = true, Peak = 0.09f };

    public static readonly Sound Thunder = new(1.5f, synth =>
    {
        synth.Noise(0, 1.4f, 220, slideTo: 70, swell: 0.08f);
        synth.Thud(0.03f, 75, 0.8f);
        synth.Thud(0.28f, 60, 0.5f);
    })
    { Room = 0.3f, Peak = 0.36f };

    public static readonly Sound Splash = new(0.8f, synth =>
    {
        synth.Noise(0, 0.45f, 1900, 0.6f, 600);
        // Five bubbles, 0.1 apart: the pitch climbs from 210 to 490 while the last value falls
        // from 1 to 0.4.
        for (var i = 0; i < 5; i++)
            synth.Bubble(i * 0.1f, 210 + i * 70, 1 - i * 0.15f);
    })
    { Room = 0.2f, Peak = 0.36f };

    public static readonly Sound Patter = new(0.1f, synth => synth.Strike(0, 0.08f, 640, Timbre.Wood)) { Peak = 0.08f };
}
