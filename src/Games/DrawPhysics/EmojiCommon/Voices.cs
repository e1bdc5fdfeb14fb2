/*
 * Makes short voice-like sounds from syllables that each slide from one pitch to another, which
 * Say lays one after the other with a gap of 0.035.
 */
namespace Zorvane.Games.DrawPhysics.EmojiCommon;

/// <summary>What the little faces say.</summary>
internal static class Voices
{
    public static readonly Sound Cheer = Say((0.14f, 520, 620), (0.4f, 700, 1050));
    public static readonly Sound Giggle = Say((0.09f, 880, 800), (0.09f, 830, 750), (0.09f, 780, 700), (0.16f, 740, 900));
    public static readonly Sound Ouch = Say((0.12f, 700, 900), (0.45f, 820, 380));
    public static readonly Sound Whimper = Say((0.2f, 560, 500), (0.2f, 500, 440), (0.35f, 450, 330));
    public static readonly Sound UhOh = Say((0.13f, 620, 640), (0.26f, 500, 450));

    /// <summary>
    /// The length of 1.1 leaves room for every phrase here: Whimper, the longest, ends at 0.2 + 0.2
    /// + 0.35 + 2 * 0.035 = 0.82.
    /// </summary>
    private static Sound Say(params (float Length, float From, float To)[] syllables) => new(1.1f, synth =>
    {
        var at = 0f;
        foreach (var (length, from, to) in syllables)
        {
            synth.Hold(at, length, from, Timbre.Soft, slideTo: to, swell: 0.025f, vibrato: 0.02f);
            at += length + 0.035f;
        }
    })
    { Room = 0.12f, Peak = 0.26f };
}
