namespace Zorvane.Engine;

/// <summary>
/// One playing of a clip. Whether it is over is decided on the simulated clock, so games behave alike with and without an
/// audio device; the samples have a cursor of their own.
/// </summary>
internal sealed class Voice(Sound sound, AudioSource? source)
{
    /// <summary>
    /// The most that the gain changes from one sample to the next: starts and stops take a few milliseconds and do not click.
    /// </summary>
    private const float GainStep = 1f / 200;

    private double played;
    private double cursor;
    private float? gain;
    private bool stopped;

    public Sound Sound => sound;
    public AudioSource? Source => source;
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool IsMain { get; init; }
    public double Delay { get; set; }
    public bool IsOver => stopped || (!Loops && played >= sound.Length);
    public bool IsSilent => stopped ? gain is null or 0 : !Loops && cursor >= sound.Length * Synth.SampleRate - 2;

    private bool Loops => IsMain && source!.Loop;
    private float Rate => Math.Max(0.01f, Pitch * (source?.Pitch ?? 1));

    public void Stop() => stopped = true;

    public void Advance(double seconds, bool frozen)
    {
        if (!IsHeld(frozen) && (Delay -= seconds) <= 0)
            played += seconds * Rate;
    }

    public void Mix(Span<float> output, Clip samples, float listenerVolume, bool frozen)
    {
        var waiting = IsHeld(frozen) || Delay > 0;
        var target = stopped || waiting || source is { Mute: true } ? 0 : listenerVolume * Volume * (source?.Volume ?? 1);
        var (level, rate, loops) = (gain ?? target, Rate, Loops);
        for (var i = 0; i < output.Length && !(level == 0 && (waiting || stopped)); i++, cursor += rate)
        {
            if (cursor >= samples.Count - 1 && !loops)
            {
                level = 0;
                break;
            }
            cursor %= samples.Count;
            var index = (int)cursor;
            level = Maths.MoveTowards(level, target, GainStep);
            output[i] += level * float.Lerp(samples[index], samples[(index + 1) % samples.Count], (float)(cursor - index));
        }
        gain = level;
    }

    private bool IsHeld(bool frozen) => source is { IsPaused: true } || (frozen && source is not { Node.RunsWhileFrozen: true });
}
