namespace Zorvane.Games.Toys.GunSounds;

/// <summary>A gun's shot and reload. The beats are shares of their lengths, and the animations keep them too.</summary>
internal sealed record GunVoice(Sound Shot, Sound Reload, float ReloadSeconds)
{
    public const float MagazineOut = 0.12f, MagazineIn = 0.6f, Racked = 0.8f, Closed = 0.88f;
    public const float WorkedFrom = 0.45f, WorkedBack = 0.66f, WorkedHome = 0.88f;

    /// <param name="pitch">How its mechanism rings.</param>
    /// <param name="rounds">How many clicks are heard while the magazine is out.</param>
    public static GunVoice Of(Sound shot, float seconds, float pitch, int rounds = 0) => new(shot, new(seconds + 0.2f, synth =>
    {
        Clack(synth, MagazineOut * seconds, pitch * 1.3f, 0.6f);
        synth.Noise(MagazineOut * seconds, 0.2f, pitch * 2, 0.25f, pitch, sharpness: 3, swell: 0.05f);
        for (var i = 0; i < rounds; i++)
            Clack(synth, (0.25f + 0.3f * i / rounds) * seconds, pitch * (1.7f + 0.06f * i), 0.35f);
        Clack(synth, MagazineIn * seconds, pitch * 0.7f);
        synth.Thud(MagazineIn * seconds, pitch / 6, 0.6f);
        Rack(synth, Racked * seconds, Closed * seconds, pitch);
    })
    { Room = 0.1f, Peak = 0.4f }, seconds);

    /// <summary>Steel drawn back, and slammed home.</summary>
    public static void Rack(Synth synth, float back, float home, float pitch, float level = 1)
    {
        synth.Noise(back - 0.1f, 0.11f, pitch * 1.5f, 0.35f * level, pitch * 3, sharpness: 3, swell: 0.06f);
        Clack(synth, back, pitch * 1.15f, 0.7f * level);
        Clack(synth, home, pitch * 0.85f, level);
    }

    public static void Clack(Synth synth, float at, float pitch, float level = 1)
    {
        synth.Noise(at, 0.03f, pitch * 3, level);
        synth.Strike(at, 0.07f, pitch, Timbre.Metal, 0.35f * level);
    }
}
