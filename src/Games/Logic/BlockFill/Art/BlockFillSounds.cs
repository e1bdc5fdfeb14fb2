/*
 * Synthesises the music and effects from chords and note numbers, held in static members so that
 * each is built once and shared. BoardFill hands out Tones to the cells in turn, and the manager
 * receives the rest from the scene.
 */
namespace Zorvane.Games.Logic.BlockFill;

internal static class BlockFillSounds
{
    public static readonly Sound Music = new Tune(96, "G Em7 C D G Bm7 Am7 D7",
        "B4 - D5 - G5 - D5 . | E5 - - G5 B4 - . . | C5 - E5 - G5 - A5 G5 | F#5 - - - D5 - . . |"
        + "G5 - B5 - A5 G5 E5 . | D5 - - F#5 B4 - . . | C5 - E5 - A5 - G5 E5 | D5 - - - A4 - . .")
    { Lead = Timbre.Plucked, Swing = 0.2f }.ToSound();

    /// <summary>
    /// The step of 0.07 equals the pause between two cells' flashes in BoardFill's win effect,
    /// which starts this sound; change both together.
    /// </summary>
    public static readonly Sound Wave = new(1.5f, synth => synth.Run(0, 0.07f, 0.7f, Timbre.Glass, 74, 79, 81, 83, 86, 88, 91, 93, 95))
    {
        Room = 0.3f,
        Peak = 0.3f,
    };

    public static readonly Sound Complete = new(1.8f, synth =>
    {
        synth.Run(0, 0.11f, 0.5f, Timbre.Marimba, 67, 71, 74, 76);
        synth.Run(0.5f, 0.02f, 1.1f, Timbre.Plucked, 55, 67, 74, 79, 83);
    })
    { Room = 0.25f };

    /// <summary>Five rising notes that suit the tune in any order.</summary>
    public static IReadOnlyList<Sound> Tones { get; } = [Tone(67), Tone(69), Tone(71), Tone(74), Tone(76)];

    private static Sound Tone(
        int note) => new(0.5f, synth => synth.Strike(0, 0.45f, Synth.Note(note), Timbre.Marimba)) { Room = 0.15f, Peak = 0.3f };
}
