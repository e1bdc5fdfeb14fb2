/*
 * Defines the tune and the effects as static sounds, built from notes and synth calls. BlockAudio
 * plays them, and picks one of the Clears at random for a cleared line. Compliments is read with
 * the same index as the words of praise, so the two lists must keep the same length and order.
 */
namespace Zorvane.Games.Logic.BlockGrid;

internal static class BlockSounds
{
    public static readonly Sound Music = new Tune(84, "Fmaj7 Am7 Dm7 C Gm7 Am7 Gm7 C7",
        "A4 - C5 E5 - - F5 E5 | C5 - - - G5 - E5 . | F5 - A5 - - G5 F5 D5 | E5 - - - . . C5 . |"
        + "D5 - F5 Bb5 - - A5 G5 | E5 - - G5 - - C5 . | Bb4 - D5 - F5 - G5 - | E5 - - - - - . .")
    { Lead = Timbre.Keys, Backing = Timbre.Soft, Swing = 0.12f }.ToSound();

    public static readonly Sound Pick = new(0.2f, synth =>
    {
        synth.Strike(0, 0.12f, 520, Timbre.Soft, slideTo: 760);
        synth.Strike(0.02f, 0.16f, 1560, Timbre.Glass, 0.2f);
    })
    { Peak = 0.24f };

    public static readonly Sound Place = new(0.3f, synth =>
    {
        synth.Thud(0, 190);
        synth.Strike(0, 0.1f, 1050, Timbre.Glass, 0.35f);
    })
    { Peak = 0.38f };

    public static readonly Sound Fail = new(1.7f, synth =>
    {
        synth.Run(0, 0.17f, 0.7f, Timbre.Keys, 72, 68, 65, 60);
        synth.Thud(0.55f, 90, 0.8f);
    })
    { Room = 0.3f, Peak = 0.38f };

    /// <summary>A note for each cell of the cascade.</summary>
    public static readonly IReadOnlyList<Sound> Clears =
    [
        Cascade(Timbre.Marimba, 65, 67, 69, 72, 74, 77, 79, 81),
        Cascade(Timbre.Glass, 72, 77, 74, 79, 77, 81, 79, 84),
        Cascade(Timbre.Plucked, 60, 65, 69, 72, 69, 72, 77, 81),
    ];

    /// <summary>Little cheers, with as many syllables as their words ask for.</summary>
    public static readonly IReadOnlyList<Sound> Compliments = [Cheer(77), Cheer(72, 81), Cheer(72, 81, 84)];

    /// <summary>
    /// The 0.05 step equals the board's CascadeStep, so the eight notes, at 0 to 0.35 s, keep pace
    /// with the eight blocks of a line; change both together.
    /// </summary>
    private static Sound Cascade(Timbre timbre, params float[] notes) => new(1, synth =>
    {
        synth.Run(0, 0.05f, 0.5f, timbre, notes);
        synth.Noise(0, 0.45f, 2500, 0.12f, 6000, sharpness: 2, swell: 0.1f);
    })
    { Room = 0.25f, Peak = 0.3f };

    private static Sound Cheer(params float[] notes) => new(1.2f, synth =>
    {
        foreach (var (place, note) in notes.Index())
        {
            // Syllables start at 0.25, 0.39 and 0.53 s, and each slides up to its note from one
            // below. The last is held longer, so a cheer of three ends at 0.98 s, within the
            // sound's 1.2 s.
            var length = place == notes.Length - 1 ? 0.45f : 0.14f;
            synth.Hold(0.25f + place * 0.14f, length, Synth.Note(note - 1), Timbre.Soft, slideTo: Synth.Note(note), vibrato: 0.012f);
        }
    })
    { Room = 0.3f, Peak = 0.18f };
}
