/*
 * Defines the game's music and effects as synthesised sounds, with no recordings. The two tunes
 * pair a row of chords with a melody written in bars, and the effects are short scripts that place
 * strikes, bubbles, notes and noise at times in seconds. Voice is the shared recipe behind the
 * happy and sad clips.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal static class EmojiSounds
{
    /// <summary>
    /// Eight chords stand over eight bars of eight steps, so the two rows must keep the same number
    /// of bars. The melody is split over two strings, and the bar line at the end of the first
    /// keeps bars four and five apart.
    /// </summary>
    public static readonly Sound ChainTune = new Tune(108, "F Dm7 Gm7 C7 F Bb C7 F",
        "A4 C5 F5 - A5 - G5 F5 | D5 - F5 - A4 - . . | Bb4 D5 G5 - Bb5 - A5 G5 | E5 - G5 - C5 - . . |"
        + "A5 - A5 G5 F5 - C5 - | D5 F5 Bb5 - A5 - G5 F5 | E5 - C5 D5 E5 - G5 - | F5 - - - . . . .")
    { Swing = 0.2f }.ToSound();

    public static readonly Sound StudioTune = new Tune(116, "D Bm G A D F#m G A7",
        "F#5 . A5 . D6 - A5 . | B5 . F#5 . D5 - . . | G5 . B5 . D6 B5 G5 . | E5 F#5 E5 - C#5 - . . |"
        + "D5 F#5 A5 . F#5 A5 D6 . | C#6 - A5 . F#5 - . . | B5 A5 G5 . D5 . G5 . | E5 - G5 - A5 - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Plucked }.ToSound();

    /// <summary>A breeze with birds in it.</summary>
    public static readonly Sound Garden = new(12, synth =>
    {
        for (var at = 0f; at < 12; at += 3)
        {
            // Each gust lasts 5 seconds and the next starts after 3, so they overlap and the
            // breeze does not drop out.
            synth.Noise(at, 5, 500, 0.25f, 800, swell: 2);
            var (start, pitch) = (at + synth.Random.Range(0, 1.6f), synth.Random.Range(2200, 3200));
            // Gives two to five chirps on one pitch. The count runs down to 1, so three chirps
            // fall at 0.39, 0.26 and 0.13 seconds after the start.
            for (var chirp = synth.Random.Next(2, 6); chirp > 0; chirp--)
                synth.Hold(start + chirp * 0.13f, 0.09f, pitch, Timbre.Pure, 0.5f, pitch * 1.3f, swell: 0.02f);
        }
    })
    { Seamless = true, Room = 0.3f, Peak = 0.12f };

    public static readonly Sound Pin = new(0.2f, synth => synth.Strike(0, 0.18f, 520, Timbre.Plucked)) { Peak = 0.25f };
    public static readonly Sound Leap = new(0.5f, synth => synth.Hold(0, 0.45f, 300, Timbre.Soft, slideTo: 760, vibrato: 0.04f))
    {
        Peak = 0.25f,
    };

    public static readonly Sound Plop = new(0.3f, synth =>
    {
        synth.Bubble(0, 260);
        synth.Bubble(0.08f, 430, 0.5f);
    })
    { Peak = 0.32f };

    public static readonly Sound Stick = new(0.5f, synth =>
    {
        synth.Noise(0, 0.06f, 1600, 0.6f);
        synth.Run(0.02f, 0.07f, 0.35f, Timbre.Marimba, 77, 84);
    })
    { Peak = 0.32f };

    public static readonly Sound Merged = new(1.3f, synth =>
    {
        synth.Thud(0, 140);
        synth.Bubble(0.02f, 330);
        synth.Run(0.08f, 0.05f, 0.9f, Timbre.Bell, 74, 78, 81, 86, 90);
    })
    { Room = 0.3f };

    /// <summary>A ratchet that runs down.</summary>
    public static readonly Sound Spin = new(1.6f, synth =>
    {
        // The gap grows by a tenth before it is added, so strikes fall at 0, 0.044, 0.092 and so
        // on, ever slower, and their strength sinks from 1 towards 0.4.
        for (var (at, gap) = (0f, 0.04f); at < 1.5f; at += gap *= 1.1f)
            synth.Strike(at, 0.05f, synth.Random.Range(820, 940), Timbre.Wood, 1 - at * 0.4f);
    })
    { Peak = 0.2f };

    public static readonly Sound Scribble = new(1.6f, synth =>
    {
        for (var at = 0f; at < 1.6f; at += 0.2f)
            synth.Noise(at, 0.32f, synth.Random.Range(2200, 3400), slideTo: 2600, sharpness: 2, swell: 0.12f);
    })
    { Seamless = true, Peak = 0.1f };

    /// <summary>
    /// A bend above 1 makes each note glide up, and one below 1, as in the sad clips, makes it sag.
    /// </summary>
    public static IReadOnlyList<Sound> HappyClips { get; } = [Voice(1.12f, 69, 74), Voice(1.05f, 72, 72, 77), Voice(1.2f, 67, 71, 74)];
    public static IReadOnlyList<Sound> SadClips { get; } = [Voice(0.94f, 64, 60), Voice(0.85f, 62, 61, 58), Voice(0.8f, 59, 59)];

    /// <summary>A small hummed call, each of whose notes bends by the factor.</summary>
    private static Sound Voice(float bend, params float[] notes) => new(0.8f, synth =>
    {
        // Notes start 0.14 seconds apart and the last is held for 0.34. Three end at 0.62 and four
        // at 0.76, while a fifth would overrun the sound's 0.8 seconds.
        foreach (var (i, note) in notes.Index())
            synth.Hold(i * 0.14f, i == notes.Length - 1 ? 0.34f : 0.13f, Synth.Note(note), Timbre.Soft, slideTo: Synth.Note(note) * bend,
                vibrato: 0.02f);
    })
    { Room = 0.15f, Peak = 0.3f };
}
