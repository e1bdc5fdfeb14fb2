/*
 * Builds click, landing, merging and destroying from one material and one base pitch, so that a
 * mode's effects sound related: a knockPitch of 200 gives a click at 640 and a landing thud at
 * 120. On then puts them on a mode's node as players that wait for a call.
 */
namespace Zorvane.Games.Numbers;

/// <summary>The four effects of a mode, voiced by what its bricks are made of.</summary>
internal sealed class SuiteSounds(Timbre material, float knockPitch, params float[] mergeNotes)
{
    private readonly Sound click = new(0.14f, synth => synth.Strike(0, 0.12f, knockPitch * 3.2f, material)) { Peak = 0.22f };

    private readonly Sound landing = new(0.3f, synth =>
    {
        synth.Thud(0, knockPitch * 0.6f);
        synth.Strike(0, 0.16f, knockPitch * 2, material, 0.5f);
        synth.Noise(0, 0.04f, 2200, 0.2f);
    })
    { Peak = 0.36f };

    private readonly Sound merging = new(0.9f, synth =>
    {
        synth.Bubble(0, knockPitch * 1.3f, 0.7f);
        synth.Run(0.02f, 0.055f, 0.6f, material, mergeNotes);
    })
    { Room = 0.22f, Peak = 0.36f };

    private readonly Sound destroying = new(0.7f, synth =>
    {
        synth.Thud(0, knockPitch * 0.45f);
        synth.Noise(0, 0.3f, 2600, 0.7f, 500);
        // Random gaps of 0.03 to 0.07 give about 6 to 13 strikes. The last argument falls from
        // 0.47 and stays above 0.1, since at ends below 0.4.
        for (var at = 0.03f; at < 0.4f; at += synth.Random.Range(0.03f, 0.07f))
            synth.Strike(at, 0.14f, knockPitch * synth.Random.Range(3, 7), material, 0.5f - at);
    })
    { Room = 0.15f, Peak = 0.4f };

    public SoundCollection On(Node mode) =>
        new(mode, (SoundId.Click, click), (SoundId.Landing, landing), (SoundId.Merging, merging), (SoundId.Destroying, destroying));

    public static PlaySfx FailSoundOn(Node mode) => mode.Add(new PlaySfx(Sfx.Lose) { playOnAwake = false });
}
