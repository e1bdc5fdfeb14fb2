/*
 * Holds the game's music and its synthesised sounds, with the pitches for successive connections.
 * DotConnectScene gives Music, Draw and Connect to audio sources, whereas Play starts a sound
 * directly, subject to the sound setting.
 */
namespace Zorvane.Games.Logic.DotConnect;

internal static class DotSounds
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps, so a change to one string needs its
    /// match in the other.
    /// </summary>
    public static readonly Sound Music = new Tune(88, "D Bm7 Gmaj7 A D F#m7 Em7 Asus",
        "F#5 - A5 - D5 - - . | B4 - D5 F#5 - - . . | G5 - F#5 - D5 - B4 - | C#5 - - E5 - - . . |"
        + "F#5 - A5 - B5 - A5 . | C#6 - A5 - F#5 - . . | G5 - E5 - B4 - D5 - | E5 - - - . . . .")
    { Groove = Groove.Stroll, Lead = Timbre.Keys, Backing = Timbre.Plucked }.ToSound();

    /// <summary>A crayon on felt.</summary>
    public static readonly Sound Draw = new(1.5f, synth =>
    {
        // Grains start every 0.075 s and last 0.25 s, so they overlap into a steady rustle; the
        // last begins at 1.425 s, close to the end of the 1.5 s loop.
        for (var grain = 0; grain < 20; grain++)
            synth.Noise(grain * 0.075f, 0.25f, synth.Random.Range(700, 1150), synth.Random.Range(0.6f, 1), sharpness: 1.6f, swell: 0.1f);
    })
    { Seamless = true, Peak = 0.09f };

    public static readonly Sound Pick = new(0.2f, synth => synth.Strike(0, 0.18f, Synth.Note(69), Timbre.Marimba, slideTo: Synth.Note(74)))
    {
        Peak = 0.24f,
    };

    public static readonly Sound Connect = new(0.9f, synth =>
    {
        synth.Bubble(0, 330);
        synth.Run(0.03f, 0.07f, 0.7f, Timbre.Bell, 74, 81);
    })
    { Room = 0.25f, Peak = 0.34f };

    public static readonly Sound Snap = new(0.45f, synth =>
    {
        synth.Noise(0, 0.05f, 3200, 0.8f);
        synth.Strike(0.01f, 0.4f, 420, Timbre.Plucked, slideTo: 150);
    })
    { Peak = 0.34f };

    /// <summary>Each pair that stands takes the next connection a step up the scale.</summary>
    public static IReadOnlyList<float> ConnectPitches { get; } = [1, 9 / 8f, 5 / 4f, 4 / 3f, 3 / 2f];

    /// <summary>
    /// The flag reads the other way from its name: a sound is played only while it is false.
    /// </summary>
    public static void Play(Sound sound)
    {
        if (!StaticsForEvents.isSoundOnOff)
            sound.Play();
    }
}
