/*
 * Defines the music and the effects as synthesised sounds. An effect gets a length in seconds and
 * a callback that places notes, strikes and noise at their start times within it, and a Peak that
 * sets its level against the others. The music is written as chords and melody and converted from
 * a Tune.
 */
namespace Zorvane.Games.Paths.Trilogy;

internal static class TrilogySounds
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps. The first half ends in a bar line,
    /// which keeps the bars apart where the strings are joined.
    /// </summary>
    public static readonly Sound MenuMusic = new Tune(100, "C Am F G C Am Dm G7",
        "E5 - G5 - E5 - C5 - | A4 - C5 - E5 - . . | F5 - A5 - F5 - C5 - | D5 - - - . . . . |"
        + "E5 - G5 - C6 - G5 - | A5 - E5 - C5 - . . | D5 - F5 - A5 - F5 - | G5 - - - . . . .").ToSound();

    /// <summary>
    /// The first note rises and ends at 0.22; after a short gap a longer one falls until 0.78,
    /// inside the length of 0.9.
    /// </summary>
    public static readonly Sound Whimper = new(0.9f, synth =>
    {
        synth.Hold(0, 0.22f, 330, Timbre.Soft, slideTo: 400, vibrato: 0.02f);
        synth.Hold(0.28f, 0.5f, 410, Timbre.Soft, slideTo: 300, vibrato: 0.04f);
    })
    { Peak = 0.13f };

    /// <summary>
    /// Two steps lie 0.21 apart in a sound of 0.42, so the beat stays even when it repeats.
    /// </summary>
    public static readonly Sound Steps = new(0.42f, synth =>
    {
        foreach (var (at, pitch) in new[] { (0f, 210f), (0.21f, 180f) })
        {
            synth.Strike(at, 0.08f, pitch, Timbre.Wood);
            synth.Noise(at, 0.05f, 1400, 0.25f);
        }
    })
    { Seamless = true, Peak = 0.16f };

    /// <summary>A sigh, and the flush.</summary>
    public static readonly Sound Relief = new(2, synth =>
    {
        synth.Hold(0, 0.7f, 460, Timbre.Soft, 0.7f, 270, swell: 0.1f, vibrato: 0.01f);
        synth.Noise(0.6f, 1.3f, 1500, 0.6f, 450, sharpness: 2, swell: 0.25f);
        // Random gaps of 0.06 to 0.14 place between 8 and 17 bubbles over the flush, the last
        // before 1.8.
        for (var at = 0.8f; at < 1.8f; at += synth.Random.Range(0.06f, 0.14f))
            synth.Bubble(at, synth.Random.Range(220, 480), 0.4f);
    })
    { Room = 0.2f, Peak = 0.28f };

    public static readonly Sound Ouch = new(0.8f, synth =>
    {
        synth.Thud(0, 140);
        synth.Hold(0.05f, 0.6f, 560, Timbre.Reed, 0.35f, 220, vibrato: 0.05f);
    })
    { Peak = 0.35f };

    public static readonly Sound Door = new(0.5f, synth =>
    {
        synth.Strike(0, 0.07f, 900, Timbre.Metal, 0.6f);
        synth.Hold(0.06f, 0.24f, 420, Timbre.Reed, 0.18f, 640, vibrato: 0.06f);
        // The closing knock falls at 0.3, just as the creak ends.
        synth.Strike(0.3f, 0.14f, 190, Timbre.Wood);
    })
    { Peak = 0.28f };

    public static readonly Sound Switch = new(0.5f, synth =>
    {
        synth.Strike(0, 0.06f, 520, Timbre.Wood);
        synth.Run(0.04f, 0.07f, 0.35f, Timbre.Marimba, 76, 83);
    })
    { Peak = 0.3f };

    public static readonly Sound Rumble = new(0.8f, synth =>
    {
        synth.Noise(0, 0.7f, 180, slideTo: 300, sharpness: 2, swell: 0.15f);
        // Eight clicks 0.08 apart, the last at 0.56, so all of them lie within the 0.7 of noise.
        for (var tooth = 0; tooth < 8; tooth++)
            synth.Strike(tooth * 0.08f, 0.05f, 330, Timbre.Wood, 0.3f);
    })
    { Peak = 0.22f };

    public static readonly Sound Reward = new(1.1f, synth =>
    {
        // A short burst of noise opens the sound, and the bells begin before it has faded.
        synth.Noise(0, 0.08f, 3200, 0.4f);
        synth.Run(0.04f, 0.07f, 0.7f, Timbre.Bell, 84, 88, 91, 96);
    })
    { Room = 0.25f, Peak = 0.3f };
}
