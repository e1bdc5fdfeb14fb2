/*
 * Synthesises the game's music and effects in code, each held as a static Sound. Most are built
 * directly from strikes, runs or noise, while the two screw sounds share Ratchet and differ only
 * in the direction of their slide. StandLook plays Seat and StandComplete.
 */
namespace Zorvane.Games.ScrewSort;

internal static class ScrewSounds
{
    /// <summary>
    /// The eight chords pair with eight bars of eight steps. The bar line that ends the first
    /// string keeps the fourth and fifth bars apart once the strings are joined.
    /// </summary>
    public static readonly Sound Music = new Tune(96, "F Dm7 Gm7 C7 F Am7 Gm7 C7",
        "A4 . C5 . F5 - E5 F5 | D5 - . A4 D5 . F5 . | G5 - F5 D5 Bb4 - D5 . | C5 - - . E5 . G5 . |"
        + "A5 . F5 . C5 - F5 G5 | A5 - G5 E5 C5 - . . | Bb4 . D5 F5 G5 - F5 . | E5 - D5 - C5 - . .")
    { Groove = Groove.Stroll, Lead = Timbre.Plucked, Swing = 0.2f }.ToSound();

    public static readonly Sound ScrewOut = Ratchet(1300, 2300);
    public static readonly Sound ScrewIn = Ratchet(2100, 1100);

    /// <summary>
    /// StandLook.Sparkle shifts the pitch when it plays this, from 0.85 at height 0 to 1.06 at
    /// height 3, so one sound serves the whole stand.
    /// </summary>
    public static readonly Sound Seat = new(0.25f, synth =>
    {
        synth.Strike(0, 0.2f, 880, Timbre.Metal, 0.6f);
        synth.Strike(0, 0.07f, 300, Timbre.Wood);
    })
    { Peak = 0.22f };

    public static readonly Sound StandComplete = new(1.3f, synth =>
    {
        synth.Noise(0, 0.12f, 1800, 0.7f);
        synth.Run(0.03f, 0.065f, 0.8f, Timbre.Bell, 77, 81, 84, 89);
    })
    { Room = 0.28f, Peak = 0.36f };

    public static readonly Sound Tick = new(0.25f, synth =>
    {
        synth.Strike(0, 0.05f, 1500, Timbre.Wood);
        synth.Strike(0.12f, 0.07f, 1050, Timbre.Wood, 0.8f);
    })
    { Peak = 0.26f };

    public static readonly Sound Defuse = new(0.7f, synth => synth.Noise(0, 0.65f, 5200, slideTo: 1400, sharpness: 2, swell: 0.04f))
    {
        Peak = 0.2f,
    };

    public static readonly Sound Unlock = new(0.7f, synth =>
    {
        synth.Strike(0, 0.07f, 620, Timbre.Wood);
        synth.Run(0.08f, 0.07f, 0.45f, Timbre.Metal, 81, 88);
    })
    { Room = 0.2f, Peak = 0.32f };

    public static readonly Sound Reward = new(1.4f, synth => synth.Run(0, 0.08f, 0.8f, Timbre.Bell, 72, 77, 81, 84, 89, 93))
    {
        Room = 0.3f,
        Peak = 0.34f,
    };

    /// <summary>A thread running on a rod: quick clicks that slide in pitch, over a faint rasp.</summary>
    private static Sound Ratchet(float from, float to) => new(0.38f, synth =>
    {
        const int clicks = 9;
        synth.Noise(0, 0.32f, from * 1.5f, 0.25f, to * 1.5f, sharpness: 4, swell: 0.05f);
        // The cast keeps the division from rounding to zero. The last click, at 8/9 of the way,
        // stops short of the target: about 2189 when sliding from 1300 to 2300. It starts at 0.256
        // seconds, inside the rasp's 0.32.
        for (var i = 0; i < clicks; i++)
            synth.Strike(i * 0.032f, 0.05f, float.Lerp(from, to, i / (float)clicks), Timbre.Metal,
                synth.Random.Range(0.5f, 0.9f) * (1 - 0.06f * i));
    })
    { Peak = 0.17f };
}
