/*
 * Defines the game's music and effects as code: a Tune written in note names, and synth scripts
 * that layer thuds, noise, bubbles and held notes. Each is a static field, set up once, with its
 * own Peak where given.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

internal static class EmojiSounds
{
    /// <summary>
    /// The eight chords go with the eight bars of melody, each of eight steps, so a bar added to
    /// one needs its partner in the other.
    /// </summary>
    public static readonly Sound Music = new Tune(112, "F Dm Bb C F Am Bb C7",
        "A4 . C5 F5 . E5 F5 . | D5 . F5 A5 - - G5 F5 | D5 . Bb4 D5 . F5 - D5 | E5 - G5 - C5 - . . |"
        + "A4 . C5 F5 . G5 A5 . | C6 - A5 E5 - - C5 E5 | F5 . D5 Bb5 - A5 G5 F5 | G5 - E5 - C5 . Bb4 .")
    { Groove = Groove.Bounce, Lead = Timbre.Plucked, Swing = 0.2f }.ToSound();

    public static readonly Sound Buzz = new(2, synth =>
    {
        // Notes start every 0.25 seconds and last 1.1, so several overlap into a swarm. The last
        // starts at 1.75 and outruns the 2 seconds.
        for (var bee = 0; bee < 8; bee++)
        {
            // Each note has its own pitch, and slides to between 0.9 and 1.15 times that, so that
            // no two bees need sound alike.
            var pitch = synth.Random.Range(165, 230);
            synth.Hold(bee * 0.25f, 1.1f, pitch, Timbre.Reed, slideTo: pitch * synth.Random.Range(0.9f, 1.15f), swell: 0.3f,
                vibrato: 0.025f);
        }
    })
    { Seamless = true, Peak = 0.12f };

    public static readonly Sound Alarm = new(0.7f, synth =>
    {
        synth.Thud(0, 150);
        synth.Run(0.05f, 0.08f, 0.3f, Timbre.Plucked, 65, 69, 72);
    })
    { Peak = 0.32f };

    public static readonly Sound Zap = new(0.3f, synth =>
    {
        synth.Bubble(0, 520);
        synth.Noise(0.02f, 0.22f, 3200, 0.3f, 1200, sharpness: 2);
    })
    { Peak = 0.26f };

    public static readonly Sound Sizzle = new(1, synth =>
    {
        synth.Thud(0, 120);
        synth.Noise(0, 0.9f, 4200, 0.35f, 1800, swell: 0.05f);
        // The uneven steps make an irregular crackle. It stops short of 0.7, before the noise dies
        // at 0.9.
        for (var at = 0.05f; at < 0.7f; at += synth.Random.Range(0.05f, 0.12f))
            synth.Bubble(at, synth.Random.Range(260, 620), 0.5f);
    })
    { Peak = 0.35f };
}
