/*
 * Composes the music and effects of the Ludo game from synthesiser calls, held in static fields
 * that the game plays by name. LudoDice plays the two rattles and the six. Rattle builds both dice
 * sounds, and they differ in pitch so that the sides can be told apart by ear.
 */
namespace Zorvane.Games.Arcade.Ludo;

internal static class LudoSounds
{
    /// <summary>
    /// The melody has eight bars of eight steps, as many bars as there are chords; keep the two in
    /// step when changing either.
    /// </summary>
    public static readonly Sound Music = new Tune(88, "D Bm7 G A D F#m7 Em7 A7",
        "F#5 - A5 - D5 - E5 F#5 | D5 - - B4 - - . . | G5 - B5 - A5 G5 F#5 G5 | E5 - - - . . A4 C#5 |"
        + "D5 - F#5 A5 - - B5 A5 | F#5 - C#5 - E5 - . . | G5 - F#5 E5 - B4 D5 - | C#5 - E5 - A4 - . .")
    { Lead = Timbre.Plucked, Swing = 0.18f }.ToSound();

    public static readonly Sound diceRollRedClip = Rattle(760);
    public static readonly Sound diceRollBlueClip = Rattle(590);
    public static readonly Sound moveClip = new(0.2f, synth => synth.Strike(0, 0.16f, 440, Timbre.Wood, slideTo: 500)) { Peak = 0.28f };
    /// <summary>
    /// Seven semitones up for one's own turn; the opponent's clip falls by seven.
    /// </summary>
    public static readonly Sound myTurnClip = new(0.5f, synth => synth.Run(0, 0.09f, 0.35f, Timbre.Marimba, 74, 81)) { Peak = 0.24f };
    public static readonly Sound opponentTurnClip = new(0.5f, synth => synth.Run(0, 0.09f, 0.35f, Timbre.Marimba, 69, 62)) { Peak = 0.2f };
    public static readonly Sound sixClip = new(0.9f, synth => synth.Run(0, 0.05f, 0.6f, Timbre.Bell, 81, 86, 90))
    {
        Room = 0.25f,
        Peak = 0.28f,
    };
    public static readonly Sound goalClip = new(1.5f, synth => synth.Run(0, 0.08f, 0.9f, Timbre.Keys, 62, 66, 69, 74, 78, 81, 86))
    {
        Room = 0.3f,
    };

    public static readonly Sound firstTimeMoveClip = new(0.5f, synth =>
    {
        synth.Hold(0, 0.3f, 390, Timbre.Soft, 0.6f, 880);
        synth.Strike(0.34f, 0.14f, 520, Timbre.Wood);
    })
    { Peak = 0.3f };

    public static readonly Sound killClip = new(0.6f, synth =>
    {
        synth.Thud(0, 190);
        synth.Hold(0.04f, 0.45f, 1100, Timbre.Soft, 0.35f, 260, vibrato: 0.02f);
    });

    /// <summary>A die clattering in its tray, and coming to rest as the roll ends.</summary>
    private static Sound Rattle(float pitch) => new(1.2f, synth =>
    {
        // Random gaps give roughly 7 to 18 knocks, fading from 1 to about 0.46. The closing knock
        // at 1 second, an octave lower, matches rollTime in LudoDice, so change them together.
        for (var at = 0f; at < 0.9f; at += synth.Random.Range(0.05f, 0.14f))
        {
            synth.Strike(at, 0.06f, pitch * synth.Random.Range(0.8f, 1.4f), Timbre.Wood, 1 - 0.6f * at);
            synth.Noise(at, 0.025f, 3000, 0.3f);
        }
        synth.Strike(1, 0.15f, pitch / 2, Timbre.Wood);
    })
    { Peak = 0.3f };
}
