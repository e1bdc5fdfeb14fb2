/*
 * Defines the music and the effects as recipes for a synthesiser, so no recordings are involved.
 * Each effect gives a length and a function that places its notes by start time, and the notes
 * have to fit within that length. Squelch builds the three smashes from one recipe at different
 * pitches.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

internal static class SmashSounds
{
    /// <summary>
    /// Each tune sets eight chords against eight bars of eight marks, so a change to one has to be
    /// matched in the other.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Music =
    [
        new Tune(116, "G C G D7 G C D7 G",
            "G4 . B4 D5 . B4 G5 - | E5 . C5 E5 G5 - E5 . | D5 . B4 G4 . B4 D5 . | C5 - A4 - F#4 - . . |"
            + "G4 . B4 D5 . G5 B5 - | A5 G5 E5 . C5 . E5 . | D5 . F#5 . A5 . F#5 D5 | G5 - - . G4 . . .")
        { Groove = Groove.Bounce, Lead = Timbre.Plucked, Swing = 0.2f }.ToSound(),
        new Tune(104, "F Dm Bb C7 F Dm Gm7 C7",
            "A4 C5 . F5 . C5 A4 . | D5 - F5 . A5 - F5 . | D5 . Bb4 D5 F5 - D5 . | E5 - G5 - C5 - . . |"
            + "A5 . G5 F5 . C5 F5 . | A5 - F5 . D5 - . . | Bb4 D5 G5 . F5 . D5 . | E5 . C5 . G4 - . .")
        { Swing = 0.15f, Backing = Timbre.Plucked }.ToSound(),
    ];

    public static readonly IReadOnlyList<Sound> Smashes = [Squelch(900), Squelch(1250), Squelch(1600)];

    public static readonly Sound Pop = new(0.08f, synth => synth.Strike(0, 0.07f, 520, Timbre.Pure, slideTo: 900)) { Peak = 0.16f };
    public static readonly Sound Hit = new(0.3f, synth => synth.Thud(0, 130)) { Peak = 0.3f };
    public static readonly Sound Metal = new(0.7f, synth => synth.Strike(0, 0.65f, 410, Timbre.Metal)) { Room = 0.2f, Peak = 0.28f };
    public static readonly Sound Squeak = new(0.3f, synth => synth.Hold(0, 0.26f, 760, Timbre.Soft, slideTo: 300, vibrato: 0.04f))
    {
        Peak = 0.12f,
    };

    public static readonly Sound Snigger = new(1, synth =>
    {
        // Five falling notes, starting at 270, 252, 234, 216 and 198, each sliding lower still;
        // the last begins at 0.64, well inside the one second.
        for (var i = 0; i < 5; i++)
            synth.Hold(0.16f * i, 0.12f, 270 - 18 * i, Timbre.Reed, slideTo: 210 - 16 * i, swell: 0.02f, vibrato: 0.03f);
    })
    { Room = 0.15f, Peak = 0.25f };

    public static readonly Sound Cheep = new(0.7f, synth =>
    {
        for (var i = 0; i < 4; i++)
            synth.Hold(0.14f * i, 0.09f, 1500 + 120 * i, Timbre.Pure, slideTo: 2300 + 140 * i, swell: 0.02f);
    })
    { Room = 0.2f, Peak = 0.18f };

    /// <summary>The crack of a rind, and drops landing afterwards.</summary>
    private static Sound Squelch(float pitch) => new(0.6f, synth =>
    {
        // For a pitch of 900 the crack is noise at 1800, and the second noise slides from 900 down
        // to 225.
        synth.Noise(0, 0.08f, 2 * pitch, 0.8f);
        synth.Noise(0.02f, 0.35f, pitch, slideTo: pitch / 4, sharpness: 2);
        // Gaps of 0.03 to 0.08 are random, so the number of drops varies. The last argument
        // shrinks from 0.44 as the drops come later.
        for (var at = 0.06f; at < 0.42f; at += synth.Random.Range(0.03f, 0.08f))
            synth.Bubble(at, pitch * synth.Random.Range(0.2f, 0.5f), 0.5f - at);
    })
    { Peak = 0.35f };
}
