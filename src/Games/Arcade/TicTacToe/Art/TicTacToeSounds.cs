namespace Zorvane.Games.Arcade.TicTacToe;

internal static class TicTacToeSounds
{
    public static readonly Sound Music = new Tune(96, "F Am7 Bb C F Dm7 Gm7 C7",
        "A4 - C5 F5 - - E5 F5 | E5 - C5 - A4 - . . | D5 - F5 Bb5 - - A5 F5 | G5 - - - . . C5 D5 |"
        + "F5 - A5 - G5 F5 - C5 | D5 - F5 - A5 - . . | Bb5 - A5 G5 - D5 - F5 | E5 - G5 - C5 - . .")
    { Lead = Timbre.Marimba, Backing = Timbre.Plucked, Swing = 0.22f }.ToSound();

    /// <summary>A wooden piece set down in sand.</summary>
    public static readonly Sound Mark = new(0.35f, synth =>
    {
        synth.Strike(0, 0.16f, 330, Timbre.Wood);
        synth.Thud(0, 140, 0.6f);
        synth.Noise(0.01f, 0.25f, 3200, 0.2f, 1500);
    })
    { Peak = 0.38f };

    public static readonly Sound Line = new(1.1f, synth =>
    {
        synth.Noise(0, 0.45f, 700, 0.3f, 3000, sharpness: 2, swell: 0.2f);
        synth.Run(0.05f, 0.14f, 0.7f, Timbre.Bell, 77, 81, 84);
    })
    { Room = 0.3f, Peak = 0.32f };
}
