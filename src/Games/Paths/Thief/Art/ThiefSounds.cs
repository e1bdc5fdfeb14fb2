/*
 * Holds the thief game's music and sound effects as shared static sounds made in code. The three
 * tunes are written as chords plus a melody string and converted with ToSound; the effects pass a
 * length and a callback that places notes and noise on a synth by start time. Components such as
 * HomeAudio and ThiefAudioCaller pass these fields on to be played.
 */
namespace Zorvane.Games.Paths.Thief;

internal static class ThiefSounds
{
    /// <summary>
    /// Eight chords stand against eight bars of eight steps, with | between bars. The first string
    /// ends in | because the two are joined; without it the fourth and fifth bars would run
    /// together.
    /// </summary>
    public static readonly Sound Tiptoe = new Tune(108, "Dm Dm Gm A7 Dm Bb Gm7 A7",
        "D4 . F4 . A4 . G#4 A4 | . . F4 . D4 . . . | G4 . Bb4 . D5 . C#5 D5 | E5 . C#5 . A4 . . . |"
        + "F5 . E5 D5 . A4 . F4 | D5 . Bb4 . F4 . . . | G4 A4 Bb4 . D5 . F5 . | E5 . . C#5 A4 . . .")
    { Lead = Timbre.Plucked, Swing = 0.25f }.ToSound();

    public static readonly Sound Getaway = new Tune(122, "Em Em C B7 Em G Am B7",
        "E5 . B4 . G4 A4 B4 . | . E5 . G5 F#5 . E5 . | C5 . E5 . G5 - E5 . | D#5 . B4 . F#4 . . . |"
        + "G4 B4 E5 . E5 . G5 . | D5 . B4 . G4 . B4 . | A4 C5 E5 . A5 - G5 . | F#5 . D#5 . B4 . . .")
    { Groove = Groove.Bounce, Swing = 0.15f }.ToSound();

    public static readonly Sound Midnight = new Tune(84, "Cm Ab Fm7 G7 Cm Eb Fm G7",
        "G4 - - C5 - Eb5 D5 - | C5 - - - . . Ab4 . | F4 - Ab4 - C5 - Eb5 - | D5 - - - B4 - . . |"
        + "C5 - G5 - - F5 Eb5 - | Bb4 - - - G4 - . . | Ab4 - C5 - F5 - Eb5 - | D5 - - - . . . .")
    { Groove = Groove.Calm, Lead = Timbre.Bell }.ToSound();

    public static readonly Sound Stretch = new(0.45f, synth =>
    {
        synth.Hold(0, 0.4f, 170, Timbre.Soft, slideTo: 330, vibrato: 0.04f);
        synth.Noise(0, 0.35f, 700, 0.25f, 1500, sharpness: 6, swell: 0.1f);
    })
    { Peak = 0.2f };

    public static readonly Sound SnapBack = new(0.8f, synth =>
    {
        synth.Bubble(0, 520);
        synth.Hold(0.18f, 0.5f, 880, Timbre.Pure, 0.6f, 220, vibrato: 0.05f);
        synth.Noise(0.18f, 0.45f, 2400, 0.4f, 500, sharpness: 2, swell: 0.1f);
    })
    { Peak = 0.3f };

    public static readonly Sound Snigger = new(0.9f, synth =>
    {
        // Starts run from 0.15 to 0.67, so the last 0.1 note ends at 0.77, inside the 0.9 length.
        // Pitch falls by 28 a note, from 470 to 358.
        for (var i = 0; i < 5; i++)
            synth.Hold(0.15f + i * 0.13f, 0.1f, 470 - i * 28, Timbre.Reed, 1 - i * 0.12f, 400 - i * 28, 0.015f);
    })
    { Room = 0.15f, Peak = 0.2f };

    public static readonly Sound Siren = new(1.7f, synth =>
    {
        // Notes start 0.38 apart but last 0.42, so neighbours overlap by 0.04 and leave no gap.
        // Even turns take 740 and odd ones 587; the last ends at 1.56, within 1.7.
        for (var i = 0; i < 4; i++)
            synth.Hold(i * 0.38f, 0.42f, i % 2 == 0 ? 740 : 587, Timbre.Soft, 1 - i * 0.18f, swell: 0.06f);
    })
    { Room = 0.3f, Peak = 0.2f };

    public static readonly Sound Slap = new(0.4f, synth =>
    {
        synth.Noise(0, 0.12f, 1800);
        synth.Thud(0, 140);
    });

    public static readonly Sound Bark = new(0.5f, synth =>
    {
        foreach (var at in new[] { 0, 0.2f })
        {
            synth.Hold(at, 0.13f, 330, Timbre.Reed, slideTo: 190, swell: 0.015f);
            synth.Noise(at, 0.12f, 800, 0.5f, 450, sharpness: 3);
        }
    })
    { Room = 0.2f, Peak = 0.22f };

    public static readonly Sound Car = new(2.2f, synth =>
    {
        synth.Noise(0, 2.1f, 520, slideTo: 240, sharpness: 1.5f, swell: 0.9f);
        synth.Hold(0, 2, 105, Timbre.Reed, 0.25f, 78, 0.9f);
    })
    { Peak = 0.1f };

    public static readonly Sound Clock = new(1.2f, synth => synth.Run(0, 0.5f, 0.08f, Timbre.Wood, 86, 81)) { Room = 0.3f, Peak = 0.08f };
    /// <summary>
    /// A later drip is higher: the starts 0, 0.22 and 0.6 give 500, 588 and 740.
    /// </summary>
    public static readonly Sound Drips = new(1, synth => Array.ForEach([0, 0.22f, 0.6f], at => synth.Bubble(at, 500 + 400 * at)))
    {
        Room = 0.4f,
        Peak = 0.1f,
    };
    public static readonly Sound Wind = new(3, synth => synth.Noise(0, 2.9f, 380, slideTo: 760, sharpness: 5, swell: 1.4f))
    {
        Peak = 0.08f,
    };
    public static readonly Sound Chimes = new(1.6f, synth => synth.Run(0, 0.18f, 1, Timbre.Glass, 93, 88, 91))
    {
        Room = 0.35f,
        Peak = 0.07f,
    };
}
