/*
 * Holds the music and the sounds of the keys. Each key sound is a Stroke at its own pitches, with
 * at most one further sound added, and Of chooses among them by the key's SpecialBtns.
 */
namespace Zorvane.Games.Toys.Typing;

internal static class KeyboardSounds
{
    /// <summary>
    /// Eight chords over eight bars of eight steps each; keep the two counts equal when changing
    /// the tune.
    /// </summary>
    public static readonly Sound Music = new Tune(72, "Dm7 G7 Cmaj7 Am7 Fmaj7 Em7 Dm7 G7",
        ". F5 E5 D5 - - A4 - | B4 - - D5 - - . . | . G5 E5 B4 - - C5 - | E5 - - - . . . . |"
        + ". A5 G5 E5 - - C5 - | D5 - B4 - G4 - . . | . F4 A4 C5 E5 - D5 - | B4 - - - . . . .")
    { Lead = Timbre.Keys, Swing = 0.25f }.ToSound();

    private static readonly Sound clip = new(0.14f, synth => Stroke(synth, 3400, 430, 0.06f)) { Room = 0.06f, Peak = 0.42f };

    /// <summary>A long bar: deep and hollow, with a rattle from its wire.</summary>
    private static readonly Sound spaceClip = new(0.24f, synth =>
    {
        Stroke(synth, 1500, 165, 0.14f);
        synth.Noise(0.035f, 0.03f, 2600, 0.25f, sharpness: 4);
    })
    { Room = 0.1f, Peak = 0.5f };

    private static readonly Sound enterClip = new(0.7f, synth =>
    {
        Stroke(synth, 2200, 230, 0.11f);
        // Rings from 0.03 to 0.63, inside the sound's 0.7.
        synth.Strike(0.03f, 0.6f, 2093, Timbre.Bell, 0.22f);
    })
    { Room = 0.12f, Peak = 0.5f };

    private static readonly Sound shiftClip = new(0.18f, synth =>
    {
        Stroke(synth, 2500, 300, 0.08f);
        synth.Strike(0.008f, 0.12f, 1320, Timbre.Metal, 0.08f);
    })
    { Room = 0.08f, Peak = 0.4f };

    public static Sound Of(SpecialBtns key) => key switch
    {
        SpecialBtns.NONE or SpecialBtns.WINDOW or SpecialBtns.ALT => clip,
        SpecialBtns.SPACE => spaceClip,
        SpecialBtns.ENTER => enterClip,
        _ => shiftClip,
    };

    /// <summary>The click of the switch, and then the cap striking the plate.</summary>
    private static void Stroke(Synth synth, float click, float body, float ring)
    {
        synth.Noise(0, 0.014f, click, 0.9f, sharpness: 2);
        // The landing starts at 0.016, after the click has ended at 0.014, and its noise is 2.5
        // times lower: 3400 gives 1360.
        synth.Noise(0.016f, 0.035f, click / 2.5f, 0.8f, sharpness: 1.5f);
        synth.Strike(0.016f, ring, body, Timbre.Wood, 0.7f);
    }
}
