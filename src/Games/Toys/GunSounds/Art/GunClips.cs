/*
 * Composes the toy's tune, its loose effects and a voice for each gun out of synthesised noise and
 * strikes. A gun's shot is written as a function, which Shot wraps with a length, a room and a
 * peak, and GunVoice.Of adds the figures for the rest of the voice. Several guns start from Report
 * and differ by its thump, crack and tail.
 */
namespace Zorvane.Games.Toys.GunSounds;

internal static class GunClips
{
    public static readonly Sound Music = new Tune(92, "Em Em G D Em C B7 Em",
        "E4 . G4 A4 B4 - - . | . . D5 B4 A4 - G4 . | B4 - - . D5 . B4 . | A4 - - - . . . . |"
        + "E5 - D5 B4 - - G4 . | A4 . G4 . E4 - - . | F#4 . A4 . B4 - D#5 . | E5 - - - . . . .")
    { Lead = Timbre.Plucked, Swing = 0.22f }.ToSound();

    public static readonly Sound Click = new(0.15f, synth => GunVoice.Clack(synth, 0, 900)) { Peak = 0.25f };

    public static readonly Sound ShellDrop = new(0.45f, synth =>
    {
        // The gaps shrink from 0.13 to 0.08 to 0.05 s while the level falls, as a dropped case
        // bounces; the pitch climbs from 3100 to 3334.
        foreach (var (at, level) in new[] { (0, 1), (0.13f, 0.5f), (0.21f, 0.3f), (0.26f, 0.15f) })
            synth.Strike(at, 0.14f, 3100 + 900 * at, Timbre.Metal, level);
    })
    { Peak = 0.13f };

    public static readonly Sound Whoosh = new(0.6f, synth =>
    {
        synth.Thud(0, 95);
        synth.Noise(0, 0.55f, 600, 1, 2800, sharpness: 1.5f, swell: 0.06f);
    })
    { Room = 0.15f, Peak = 0.3f };

    public static readonly Sound Blast = new(1.6f, synth =>
    {
        Report(synth, 48, 900, 1.3f);
        // The crackle dies away: its level falls from 0.36 at 0.2 s to just over 0.04 as the time
        // nears 1. The loop has to end before 1.1, where the level would turn negative.
        for (var at = 0.2f; at < 1; at += synth.Random.Range(0.02f, 0.08f))
            synth.Noise(at, 0.025f, synth.Random.Range(1500, 5000), 0.4f * (1.1f - at));
    })
    { Room = 0.35f, Peak = 0.4f };

    public static readonly GunVoice Finch = GunVoice.Of(Shot(0.45f, 0.16f, synth =>
    {
        Report(synth, 150, 2600, 0.25f);
        GunVoice.Clack(synth, 0.09f, 1300, 0.2f);
    }), 1.3f, 1200);

    public static readonly GunVoice Badger = GunVoice.Of(Shot(1, 0.3f, synth =>
    {
        Report(synth, 95, 1700, 0.6f);
        synth.Strike(0.1f, 0.6f, 2900, Timbre.Pure, 0.07f, slideTo: 1100);
    }), 1.9f, 1500, rounds: 6);

    public static readonly GunVoice Hornet = GunVoice.Of(Shot(0.2f, 0.08f, synth =>
    {
        Report(synth, 210, 3400, 0.11f);
        GunVoice.Clack(synth, 0.035f, 1700, 0.25f);
    }, peak: 0.42f), 1.4f, 1400);

    public static readonly GunVoice Ridgeback = GunVoice.Of(Shot(0.4f, 0.16f, synth =>
    {
        Report(synth, 115, 1900, 0.24f);
        GunVoice.Clack(synth, 0.05f, 760, 0.3f);
    }, peak: 0.48f), 1.7f, 850);

    public static readonly GunVoice BarnDoor = GunVoice.Of(Shot(1.1f, 0.25f, synth =>
    {
        Report(synth, 65, 1000, 0.7f);
        synth.Noise(0.01f, 0.25f, 3000, 0.5f, sharpness: 0.6f);
        // The rack is timed in seconds, but GunModel moves the slide by shares of the shot's
        // length, so a change of ShotSeconds needs new times here.
        GunVoice.Rack(synth, 0.5f, 0.66f, 560, 0.6f);
    }), 2.1f, 600, rounds: 5);

    public static readonly GunVoice Heron = GunVoice.Of(Shot(0.5f, 0.12f, synth =>
    {
        synth.Noise(0, 0.16f, 4200, 1, 700, sharpness: 2.5f);
        synth.Thud(0, 130, 0.6f);
        GunVoice.Clack(synth, 0.1f, 1050, 0.3f);
    }, peak: 0.5f), 1.8f, 1000, rounds: 1);

    public static readonly GunVoice Winter = GunVoice.Of(Shot(1.9f, 0.4f, synth =>
    {
        Report(synth, 58, 3000, 0.9f);
        synth.Noise(0.3f, 0.9f, 600, 0.22f, 200, swell: 0.04f);
        GunVoice.Rack(synth, 0.63f, 0.84f, 950, 0.4f);
    }), 2.2f, 720, rounds: 4);

    /// <summary>The striker, and the fuse that burns until the rocket leaves.</summary>
    public static readonly GunVoice Comet = GunVoice.Of(Shot(0.7f, 0.1f, synth =>
    {
        GunVoice.Clack(synth, 0, 420);
        // The hiss ends at 0.63 s and the tone below at 0.6; they go with the fuse that
        // AnimationEvents waits out for 0.5 s before the launch.
        synth.Noise(0.03f, 0.6f, 2500, 0.45f, 6000, sharpness: 2, swell: 0.35f);
        synth.Hold(0.05f, 0.55f, 260, Timbre.Soft, 0.12f, slideTo: 900);
    }, peak: 0.3f), 2.3f, 430, rounds: 3);

    private static Sound Shot(float seconds, float room, Action<Synth> compose,
        float peak = 0.62f) => new(seconds, compose) { Room = room, Peak = peak };

    /// <summary>A crack, the thump under it, and the roar that falls away after both.</summary>
    private static void Report(Synth synth, float thump, float crack, float tail)
    {
        synth.Noise(0, 0.04f, crack * 1.6f, 1.2f, sharpness: 0.5f);
        // With Finch's 150, 2600 and 0.25 the thump slides from 270 down to 75. It is capped at
        // 0.35 s, so a longer tail such as Barn Door's 0.7 stretches only the roar.
        synth.Strike(0, Math.Min(tail, 0.35f), thump * 1.8f, Timbre.Soft, 0.8f, slideTo: thump * 0.5f);
        synth.Noise(0, tail, crack * 0.6f, 1.3f, thump * 2, sharpness: 0.7f);
    }
}
