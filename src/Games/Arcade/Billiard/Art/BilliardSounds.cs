/*
 * Builds the game's music from chords and notes, and its effects from layered strikes, thuds and
 * noise, all as shared static sounds. VolumeOf gives the loudness that suits a contact's force.
 */
namespace Zorvane.Games.Arcade.Billiard;

internal static class BilliardSounds
{
    /// <summary>
    /// Eight chords go with eight bars of eight steps each, so a change to one bar should keep its
    /// number of steps.
    /// </summary>
    public static readonly Sound Music = new Tune(88, "Dm7 G7 Cmaj7 Am7 Dm7 E7 Am7 A7",
        ". A4 C5 E5 D5 - - . | . B4 D5 F5 E5 - D5 B4 | C5 - - G4 B4 - . . | . . E4 G4 A4 C5 E5 G5 |"
        + "F5 - - E5 D5 - A4 C5 | B4 - G#4 B4 D5 - F5 E5 | C5 - A4 - - . . . | . . C#5 E5 G5 - E5 .")
    { Groove = Groove.Stroll, Lead = Timbre.Keys, Backing = Timbre.Plucked, Swing = 0.28f }.ToSound();

    public static readonly Sound Stick = new(0.2f, synth =>
    {
        synth.Strike(0, 0.09f, 620, Timbre.Wood);
        synth.Strike(0, 0.14f, 190, Timbre.Soft, 0.6f);
        synth.Noise(0, 0.03f, 2600, 0.5f);
    })
    { Room = 0.12f };

    public static readonly Sound BallHit = new(0.16f, synth =>
    {
        synth.Strike(0, 0.035f, 2350, Timbre.Glass);
        synth.Strike(0, 0.05f, 1270, Timbre.Wood, 0.6f);
        synth.Noise(0, 0.015f, 4200, 0.6f);
    })
    { Room = 0.15f, Peak = 0.3f };

    public static readonly Sound Cushion = new(0.25f, synth => synth.Thud(0, 135)) { Peak = 0.28f };

    /// <summary>The drop, and the run along the gully.</summary>
    public static readonly Sound Pocket = new(0.9f, synth =>
    {
        synth.Thud(0, 180);
        synth.Noise(0.12f, 0.55f, 260, 0.3f, 170, sharpness: 3, swell: 0.1f);
        synth.Run(0.1f, 0.09f, 0.07f, Timbre.Wood, 62, 59, 57);
        synth.Strike(0.66f, 0.05f, 1700, Timbre.Glass, 0.3f);
    })
    { Room = 0.15f };

    /// <summary>
    /// Only the speed along the contact's normal counts, so a glancing touch is quiet. A speed of
    /// 3.5 gives 0.5; from 7 upwards it is 1, and below 0.56 it stays at 0.08.
    /// </summary>
    public static float VolumeOf(Contact contact) =>
        Math.Clamp(MathF.Abs(Vector2.Dot(contact.RelativeVelocity, contact.Normal)) / 7, 0.08f, 1);
}
