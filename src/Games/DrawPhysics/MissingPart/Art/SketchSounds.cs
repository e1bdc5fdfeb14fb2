/*
 * Synthesises the game's tune and effects. Scratch, Reveal and Music are used directly, while
 * level files reach the rest by name: AudioListing.Play looks its clip up in Clips. The lookup is
 * a plain indexer, so a name that is not a key throws, and renaming a key means changing the
 * levels that use it.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

internal static class SketchSounds
{
    /// <summary>
    /// Eight chords for eight bars, each bar with eight places. The bar sign that ends the first
    /// string keeps the fourth and fifth bars apart once the strings are joined.
    /// </summary>
    public static readonly Sound Music = new Tune(92, "D Bm7 Gmaj7 A D F#m7 Gmaj7 Asus",
        "F#5 - A5 . F#5 E5 D5 . | B4 - D5 . F#5 - . . | G5 - B5 . G5 F#5 D5 . | E5 - - - . . A4 . |"
        + "D5 F#5 A5 - B5 - A5 . | C#5 - E5 . A5 - . . | B5 - A5 G5 F#5 - D5 . | E5 - - - . . . .")
    { Lead = Timbre.Keys, Backing = Timbre.Plucked, Swing = 0.18f }.ToSound();

    public static readonly Sound Scratch = new(0.14f, synth => synth.Noise(0, 0.13f, 2600, slideTo: 3400, sharpness: 1.5f, swell: 0.04f))
    {
        Peak = 0.06f,
    };
    /// <summary>
    /// The four notes start 0.05 s apart and last 0.6 s, so the last one ends at 0.75 s, within the
    /// 0.9 s of the sound. A longer run needs a longer sound.
    /// </summary>
    public static readonly Sound Reveal = new(0.9f, synth => synth.Run(0, 0.05f, 0.6f, Timbre.Bell, 74, 78, 81, 86))
    {
        Room = 0.3f,
        Peak = 0.25f,
    };

    /// <summary>The clips by the names that the level files give them.</summary>
    public static IReadOnlyDictionary<string, Sound> Clips { get; } = new Dictionary<string, Sound>
    {
        ["shimmer"] = Sfx.Shimmer,
        ["whoosh"] = Sfx.Whoosh,
        ["tick"] = Sfx.Tick,
        ["popper"] = Sfx.PartyPopper,
        ["clink"] = new(0.7f, synth => synth.Run(0, 0.14f, 0.5f, Timbre.Glass, 93, 95)) { Peak = 0.22f },
        ["bell"] = new(1.3f, synth => synth.Run(0, 0.16f, 0.9f, Timbre.Metal, 86, 86, 86)) { Room = 0.2f, Peak = 0.2f },
        ["steps"] = new(1, synth => synth.Run(0, 0.17f, 0.15f, Timbre.Wood, 55, 57, 59, 62, 64)) { Peak = 0.3f },
        ["strum"] = new(1.8f, synth => synth.Run(0, 0.05f, 1.4f, Timbre.Plucked, 50, 57, 62, 66, 69, 74)) { Room = 0.25f, Peak = 0.32f },
        ["jingle"] = new(2.2f, synth => synth.Run(0, 0.19f, 0.7f, Timbre.Marimba, 74, 78, 81, 78, 83, 81, 86)) { Room = 0.3f, Peak = 0.3f },
        ["boing"] = new(0.6f, synth => synth.Hold(0, 0.5f, 170, Timbre.Soft, slideTo: 480, swell: 0.01f, vibrato: 0.1f)) { Peak = 0.25f },
        ["wind"] = new(2, synth => synth.Noise(0, 1.95f, 380, slideTo: 900, sharpness: 3, swell: 0.9f)) { Peak = 0.12f },
        ["buzz"] = new(1.3f, synth => synth.Hold(0, 1.2f, 165, Timbre.Reed, slideTo: 205, swell: 0.3f, vibrato: 0.05f)) { Peak = 0.12f },
        ["trumpet"] = new(0.9f, synth => synth.Hold(0, 0.8f, 330, Timbre.Reed, slideTo: 560, swell: 0.1f, vibrato: 0.04f))
        {
            Room = 0.2f,
            Peak = 0.22f,
        },
        ["meow"] = new(0.7f, synth =>
        {
            // Two voices make one cry: this one slides up to 800, where the next begins. They
            // overlap from 0.18 to 0.25 s, which hides the join.
            synth.Hold(0, 0.25f, 520, Timbre.Reed, slideTo: 800, swell: 0.08f);
            synth.Hold(0.18f, 0.45f, 800, Timbre.Soft, slideTo: 470, vibrato: 0.015f);
        })
        { Peak = 0.18f },
        ["horn"] = Repeated(2, 0.3f, (synth, at) =>
        {
            // Both voices take the same start, so they sound as a chord. At 0.22 s long with
            // starts 0.3 s apart, they leave a short silence between the two blasts.
            synth.Hold(at, 0.22f, 370, Timbre.Reed);
            synth.Hold(at, 0.22f, 466, Timbre.Reed);
        }),
        ["chirp"] = Repeated(4, 0.13f, (synth, at) => synth.Hold(at, 0.08f, 1900 + 900 * at, Timbre.Pure, slideTo: 2800, swell: 0.02f)),
        ["engine"] = Repeated(12, 0.09f, (synth, at) => synth.Thud(at, 80 + 25 * at)),
        ["snip"] = Repeated(3, 0.2f, (synth, at) => synth.Noise(at, 0.08f, 3000, slideTo: 5500, sharpness: 4)),
        ["bubbles"] = Repeated(9, 0.1f, (synth, at) => synth.Bubble(at, synth.Random.Range(280, 700))),
        ["rain"] = new(3, synth =>
        {
            // Starts stay below 2.95 s and each drop lasts 0.04 s, so none is cut off by the end
            // at 3 s, where the seamless loop joins.
            for (var i = 0; i < 90; i++)
                synth.Noise(synth.Random.Range(0, 2.95f), 0.04f, synth.Random.Range(1500, 4500), synth.Random.Range(0.2f, 1), sharpness: 3);
        })
        { Seamless = true, Peak = 0.08f },
    };

    /// <summary>
    /// Calls play with each start time in seconds, not with an index, so a pitch worked out from it
    /// climbs: the last of four chirps starts at 0.39 s, at 1900 + 900 * 0.39 = 2251. The extra 0.3
    /// s leaves room after the last start; the horn is 2 * 0.3 + 0.3 = 0.9 s long.
    /// </summary>
    private static Sound Repeated(int times, float gap, Action<Synth, float> play) => new(times * gap + 0.3f, synth =>
    {
        for (var i = 0; i < times; i++)
            play(synth, i * gap);
    })
    { Room = 0.12f, Peak = 0.2f };
}
