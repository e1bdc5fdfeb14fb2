/*
 * Builds the shared effects once, as static Sound objects: a length in seconds, a callback that
 * puts the sound together on a synth, and optional Peak and Room settings. Times in a callback
 * count from the start of the sound, and its parts have to fit the length: Click lasts 0.12 and
 * its strike rings for 0.1. Strike and Noise take frequencies, while Run takes note numbers, where
 * 60 is middle C and 12 steps make an octave.
 */
namespace Zorvane.Kit;

/// <summary>The sounds that any game may use. What makes a game itself has sounds of its own.</summary>
public static class Sfx
{
    public static readonly Sound Click = new(0.12f, synth =>
    {
        synth.Strike(0, 0.1f, 620, Timbre.Wood, slideTo: 520);
        synth.Noise(0, 0.02f, 2600, 0.12f);
    })
    { Peak = 0.3f };

    public static readonly Sound Knock = new(0.2f, synth =>
    {
        synth.Strike(0, 0.16f, 330, Timbre.Wood);
        synth.Noise(0, 0.04f, 1400, 0.25f);
    });

    public static readonly Sound Pop = new(0.15f, synth => synth.Bubble(0, 380)) { Peak = 0.35f };
    public static readonly Sound Lift = new(0.2f, synth => synth.Strike(0, 0.18f, 440, Timbre.Soft, slideTo: 720)) { Peak = 0.3f };
    public static readonly Sound Drop = new(0.3f, synth => synth.Thud(0, 170));
    public static readonly Sound Tick = new(0.08f, synth => synth.Strike(0, 0.06f, 1150, Timbre.Wood)) { Peak = 0.2f };
    public static readonly Sound Whoosh = new(0.32f, synth => synth.Noise(0, 0.3f, 500, slideTo: 2400, sharpness: 2, swell: 0.15f))
    {
        Peak = 0.22f,
    };
    public static readonly Sound Refuse = new(0.35f, synth => synth.Run(0, 0.09f, 0.2f, Timbre.Marimba, 53, 50)) { Peak = 0.35f };
    public static readonly Sound Coin = new(0.6f, synth => synth.Run(0, 0.07f, 0.5f, Timbre.Bell, 86, 91)) { Peak = 0.28f };
    public static readonly Sound Star = new(0.8f, synth => synth.Run(0, 0.04f, 0.7f, Timbre.Bell, 79, 84)) { Room = 0.25f, Peak = 0.32f };
    public static readonly Sound Success = new(1, synth => synth.Run(0, 0.07f, 0.7f, Timbre.Marimba, 72, 76, 79, 84)) { Room = 0.25f };
    public static readonly Sound Shimmer = new(1.1f, synth => synth.Run(0, 0.045f, 0.6f, Timbre.Glass, 84, 88, 91, 93, 96))
    {
        Room = 0.35f,
        Peak = 0.28f,
    };

    public static readonly Sound Win = new(2, synth =>
    {
        synth.Run(0, 0.11f, 0.6f, Timbre.Marimba, 67, 72, 76, 79);
        // Enters at 0.5 and rings for 1.4, so it fills nearly the whole length of 2; a longer ring
        // needs a longer sound.
        synth.Run(0.5f, 0.02f, 1.4f, Timbre.Bell, 60, 72, 76, 79, 84);
    })
    { Room = 0.3f };

    public static readonly Sound Lose = new(1.6f, synth =>
    {
        synth.Run(0, 0.2f, 0.6f, Timbre.Keys, 64, 63, 62);
        // Carries on the falling semitones 64, 63, 62 with 61, at 0.6, just where a fourth note
        // spaced by 0.2 would start.
        synth.Hold(0.6f, 0.75f, Synth.Note(61), Timbre.Soft, 0.6f, Synth.Note(58), vibrato: 0.015f);
    })
    { Room = 0.2f, Peak = 0.38f };

    public static readonly Sound PartyPopper = new(0.9f, synth =>
    {
        synth.Thud(0, 220);
        // The last burst, i = 15, starts at 0.65 with a level of 0.035. From i = 19 the level
        // would be negative, so more bursts need a smaller step.
        for (var i = 0; i < 16; i++)
            synth.Noise(0.05f + i * 0.04f, 0.05f, synth.Random.Range(2500, 4800), 0.2f - i * 0.011f, sharpness: 3);
    })
    { Room = 0.2f };

    public static readonly Sound Boom = new(1.2f, synth =>
    {
        synth.Strike(0, 0.9f, 110, Timbre.Pure, slideTo: 32);
        synth.Noise(0, 1.1f, 900, 0.7f, slideTo: 80);
    })
    { Room = 0.25f, Peak = 0.6f };
}
