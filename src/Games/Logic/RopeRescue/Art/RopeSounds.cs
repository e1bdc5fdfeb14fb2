/*
 * Defines the music and the sound effects of the game, nearly all of them synthesised from short
 * recipes. Music is a tune written out as chords and notes, and SFX maps each SoundId to its
 * sound, borrowing the shared win, lose and boom sounds. In the recipes the times are seconds from
 * the start of the sound, and its total length comes first.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal static class RopeSounds
{
    /// <summary>
    /// Eight chords for eight bars of eight steps each. The two strings are joined into one melody,
    /// so the bar line that ends the first is needed to keep bars four and five apart.
    /// </summary>
    public static readonly Sound Music = new Tune(112, "Dm Dm Bb C Dm F Gm A7",
        "D5 . F5 A5 - . G5 F5 | E5 F5 D5 - . A4 C5 . | D5 . F5 Bb5 - . A5 G5 | E5 - G5 - C5 - . . |"
        + "D5 . F5 A5 - . D6 C6 | A5 - F5 A5 C6 - A5 . | Bb5 A5 G5 . D5 - G5 F5 | E5 - C#5 - A4 - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Plucked, Swing = 0.15f }.ToSound();

    /// <summary>
    /// Looking up a SoundId without an entry throws, so a new id needs a recipe here. Writing the
    /// same key twice would not fail: the later sound would silently replace the earlier.
    /// </summary>
    public static IReadOnlyDictionary<SoundId, Sound> SFX { get; } = new Dictionary<SoundId, Sound>
    {
        [SoundId.Kill] = new(0.5f, synth =>
        {
            synth.Thud(0, 130);
            synth.Hold(0.03f, 0.35f, 330, Timbre.Reed, 0.3f, 120);
        }),
        [SoundId.Failed] = Sfx.Lose,
        [SoundId.Won] = Sfx.Win,
        [SoundId.Cut] = new(0.5f, synth =>
        {
            synth.Noise(0, 0.08f, 4200, 0.7f, 1800, sharpness: 2);
            // Four clinks, 0.06 s apart, at random pitches and with falling strength: 1, 1/2, 1/3,
            // 1/4. The 1f keeps the division from being done in integers, which would silence all
            // but the first.
            for (var clink = 0; clink < 4; clink++)
                synth.Strike(0.02f + clink * 0.06f, 0.25f, synth.Random.Range(1300, 2100), Timbre.Metal, 1f / (1 + clink));
        })
        { Peak = 0.3f, Room = 0.15f },
        [SoundId.Door] = new(0.6f, synth =>
        {
            // The closing thud at 0.4 comes just before the held note ends at 0.43, so there is no
            // gap.
            synth.Strike(0, 0.1f, 420, Timbre.Wood);
            synth.Hold(0.08f, 0.35f, 190, Timbre.Reed, 0.2f, 270, vibrato: 0.05f);
            synth.Thud(0.4f, 140, 0.6f);
        })
        { Peak = 0.32f },
        [SoundId.Button] = new(0.15f, synth => synth.Strike(0, 0.12f, 880, Timbre.Plucked)) { Peak = 0.15f },
        [SoundId.Lava] = new(1.1f, synth =>
        {
            synth.Noise(0, 1, 3400, 0.6f, 1500, swell: 0.05f);
            // Eight bubbles, the last at 0.77, which leaves it time to fade within the 1.1 s.
            for (var at = 0f; at < 0.8f; at += 0.11f)
                synth.Bubble(at, synth.Random.Range(110, 220));
        }),
        [SoundId.Celebration] = new(1.2f, synth => synth.Run(0, 0.09f, 0.6f, Timbre.Plucked, 62, 66, 69, 74, 69, 78)) { Room = 0.25f },
        [SoundId.Fight] = new(3, synth =>
        {
            // The step is drawn anew after each blow, so a fight has between 10 and 23 of them.
            // Stopping at 2.7 lets the last one ring out before the sound ends at 3.
            for (var at = 0f; at < 2.7f; at += synth.Random.Range(0.12f, 0.28f))
            {
                synth.Thud(at, synth.Random.Range(110, 240), synth.Random.Range(0.5f, 1));
                synth.Noise(at, 0.09f, synth.Random.Range(700, 1800), 0.4f);
            }
        }),
        [SoundId.Hurt] = new(0.4f, synth => synth.Hold(0, 0.32f, 720, Timbre.Soft, 1, 380, vibrato: 0.04f)) { Peak = 0.3f },
        [SoundId.Spring] = new(0.6f, synth => synth.Hold(0, 0.5f, 170, Timbre.Plucked, 1, 560, 0.01f, 0.12f)) { Peak = 0.35f },
        [SoundId.Bomb] = Sfx.Boom,
        [SoundId.Cannon] = new(0.8f, synth =>
        {
            synth.Thud(0, 85);
            synth.Noise(0, 0.5f, 900, 0.7f, 160);
        })
        { Room = 0.3f },
        [SoundId.Charge] = new(1.2f, synth =>
        {
            synth.Hold(0, 0.7f, 140, Timbre.Reed, 0.5f, 620, 0.2f, 0.03f);
            synth.Run(0.6f, 0.08f, 0.4f, Timbre.Glass, 81, 86);
        })
        { Peak = 0.3f },
        [SoundId.Laser] = new(0.6f, synth =>
        {
            synth.Hold(0, 0.5f, 1500, Timbre.Soft, 1, 320, 0.01f, 0.08f);
            synth.Noise(0, 0.5f, 2600, 0.3f, 900, sharpness: 5);
        })
        { Peak = 0.3f },
    };
}
