/*
 * Defines the music and the effects of the game as fixed sounds, most of them described by a
 * callback that places strikes, noises and runs of notes on a synth by their starting time. The
 * two sounds of a bursting target share Splinter and add a run of notes that begins while the wood
 * is still cracking.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

internal static class KnifeSounds
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps each. The first string has to end with
    /// its bar sign, or the fourth and fifth bars would run together.
    /// </summary>
    public static readonly Sound background = new Tune(108, "Dm C Bb A7 Dm F Gm A7",
        "D5 . F5 A5 - G5 F5 . | E5 . G5 - E5 C5 - . | D5 . F5 Bb5 - A5 G5 F5 | E5 - C#5 - A4 - . . |"
        + "D5 . F5 A5 - D6 C6 . | A5 - F5 . A5 C6 - . | Bb5 A5 G5 . D5 - G5 F5 | E5 - A5 - C#5 - . .")
    { Lead = Timbre.Plucked, Swing = 0.15f }.ToSound();

    public static readonly Sound button = Sfx.Click;
    public static readonly Sound unlock = Sfx.Shimmer;
    public static readonly Sound throwKnife = new(0.16f, synth => synth.Noise(0, 0.14f, 1300, slideTo: 4200, sharpness: 2.5f, swell: 0.04f))
    {
        Peak = 0.18f,
    };

    public static readonly Sound hitTarget = new(0.3f, synth =>
    {
        synth.Thud(0, 150);
        synth.Strike(0, 0.12f, 340, Timbre.Wood, 0.8f);
        synth.Noise(0, 0.04f, 2200, 0.5f);
        synth.Hold(0.03f, 0.22f, 190, Timbre.Plucked, 0.1f, vibrato: 0.06f);
    });

    /// <summary>Steel on steel.</summary>
    public static readonly Sound gameOver = new(0.9f, synth =>
    {
        synth.Noise(0, 0.05f, 4200, 0.7f);
        synth.Strike(0, 0.8f, 1240, Timbre.Metal);
        synth.Strike(0.012f, 0.6f, 1710, Timbre.Metal, 0.5f);
    })
    { Room = 0.2f, Peak = 0.36f };

    public static readonly Sound hitCoin = new(0.5f, synth => synth.Run(0, 0.05f, 0.4f, Timbre.Glass, 86, 93)) { Peak = 0.25f };

    public static readonly Sound finishState = new(1.2f, synth =>
    {
        Splinter(synth, 110);
        synth.Run(0.2f, 0.08f, 0.6f, Timbre.Plucked, 74, 78, 81, 86);
    })
    { Room = 0.2f };

    public static readonly Sound bossExplode = new(2, synth =>
    {
        Splinter(synth, 65);
        synth.Noise(0, 0.9f, 700, 1.2f, slideTo: 90);
        synth.Run(0.35f, 0.11f, 0.9f, Timbre.Bell, 74, 78, 81, 86, 90, 93);
    })
    { Room = 0.3f, Peak = 0.55f };

    public static readonly Sound RunOver = new(1.5f, synth => synth.Run(0, 0.17f, 0.8f, Timbre.Plucked, 69, 65, 61, 50))
    {
        Room = 0.25f,
        Peak = 0.35f,
    };

    /// <summary>
    /// Lets a thud be followed by cracks at random gaps for 0.3 seconds, between about 6 and 20 of
    /// them. Their last figure falls with time from 0.9 to just over 0.3, so it stays positive; a
    /// longer loop needs a gentler fall, as it would reach 0 at 0.45.
    /// </summary>
    private static void Splinter(Synth synth, float pitch)
    {
        synth.Thud(0, pitch, 1.5f);
        for (var at = 0f; at < 0.3f; at += synth.Random.Range(0.015f, 0.05f))
            synth.Strike(at, 0.07f, synth.Random.Range(300, 900), Timbre.Wood, 0.9f - 2 * at);
    }
}
