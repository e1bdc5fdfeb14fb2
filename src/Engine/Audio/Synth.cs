namespace Zorvane.Engine;

/// <summary>The overtones of a sound: each a ratio to the pitch, a level, and how much faster than the whole it dies.</summary>
public sealed record Timbre(params (float Ratio, float Level, float Damping)[] Partials)
{
    public static Timbre Pure { get; } = new((1, 1, 1));
    public static Timbre Soft { get; } = new((1, 1, 1), (2, 0.25f, 1.3f), (3, 0.1f, 1.8f));
    public static Timbre Marimba { get; } = new((1, 1, 1), (3.98f, 0.3f, 3.5f), (9.9f, 0.07f, 8));
    public static Timbre Bell { get; } = new((1, 1, 1), (2.01f, 0.4f, 1.5f), (3.02f, 0.2f, 2.2f), (4.2f, 0.12f, 3));
    public static Timbre Glass { get; } = new((1, 1, 1), (2.32f, 0.5f, 1.4f), (4.25f, 0.25f, 2), (6.63f, 0.1f, 3));
    public static Timbre Wood { get; } = new((1, 1, 1), (2.57f, 0.5f, 2), (4.64f, 0.25f, 3.5f));
    public static Timbre Metal { get; } = new((1, 1, 1), (1.47f, 0.7f, 1.1f), (2.09f, 0.6f, 1.3f), (2.76f, 0.5f, 1.6f), (5.4f, 0.3f, 2));
    public static Timbre Plucked { get; } = new((1, 1, 1), (2, 0.55f, 1.6f), (3, 0.3f, 2.4f), (4, 0.18f, 3.3f),
        (5, 0.1f, 4.5f), (6, 0.05f, 6));
    public static Timbre Keys { get; } = new((1, 1, 1), (1.003f, 0.4f, 1), (2, 0.3f, 1.5f), (4, 0.08f, 3), (7, 0.03f, 6));
    public static Timbre Reed { get; } = new((1, 1, 1), (2, 0.5f, 1), (3, 0.45f, 1), (4, 0.25f, 1), (5, 0.2f, 1), (7, 0.08f, 1));
}

/// <summary>Writes a clip from tones and noise. Times are seconds from its start, pitches hertz.</summary>
public sealed class Synth
{
    public const int SampleRate = 32_000;

    /// <summary>The natural logarithm of a thousand: at the end of its length a struck sound has lost 60 dB.</summary>
    private const float FullDecay = 6.9f;

    private readonly Clip samples;
    private readonly bool seamless;
    private readonly CancellationToken stop;

    internal Synth(float seconds, bool seamless, CancellationToken stop) =>
        (samples, this.seamless, this.stop) = (new Clip((int)(seconds * SampleRate)), seamless, stop);

    /// <summary>Gives the same numbers every time that the clip is made.</summary>
    public Random Random { get; } = new(7);

    /// <summary>The pitch of a note, where 60 is middle C and each step a semitone.</summary>
    public static float Note(float number) => 440 * MathF.Pow(2, (number - 69) / 12);

    /// <summary>A struck or plucked tone that dies away within its length, sliding to another pitch if one is given.</summary>
    public void Strike(float at, float length, float pitch, Timbre timbre, float level = 1, float? slideTo = null) =>
        Tone(at, length, pitch, slideTo ?? pitch, timbre, level, 0.003f, FullDecay, 0);

    /// <summary>A blown or bowed tone that swells, holds and fades. Vibrato is a fraction of the pitch.</summary>
    public void Hold(float at, float length, float pitch, Timbre timbre, float level = 1, float? slideTo = null, float swell = 0.04f,
        float vibrato = 0) =>
        Tone(at, length, pitch, slideTo ?? pitch, timbre, level, Math.Min(swell, length / 2), 0.5f, vibrato);

    /// <summary>Noise in a band around a pitch; a higher sharpness narrows it. Without a swell it is a hit, with one a whoosh.</summary>
    public void Noise(float at, float length, float pitch, float level = 1, float? slideTo = null, float sharpness = 1, float swell = 0)
    {
        stop.ThrowIfCancellationRequested();
        var (low, band, count) = (0f, 0f, (int)(length * SampleRate));
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)count;
            var tuning = 2 * MathF.Sin(MathF.PI * Math.Min(float.Lerp(pitch, slideTo ?? pitch, t), SampleRate / 6.5f) / SampleRate);
            low += tuning * band;
            band += tuning * (Random.Range(-1, 1) - low - band / Math.Max(sharpness, 0.7f));
            var envelope = swell > 0 ? Edges(i, count, swell) : Edges(i, count, 0.001f) * MathF.Exp(-FullDecay * t);
            Add(at, i, band * envelope * level / MathF.Sqrt(tuning * sharpness));
        }
    }

    /// <summary>A drop of water.</summary>
    public void Bubble(float at, float pitch, float level = 1) => Strike(at, 0.12f, pitch, Timbre.Pure, level, pitch * 2.2f);

    /// <summary>Something heavy landing.</summary>
    public void Thud(float at, float pitch, float level = 1)
    {
        Strike(at, 0.3f, pitch * 1.5f, Timbre.Pure, level, pitch * 0.5f);
        Noise(at, 0.06f, pitch * 6, level * 0.3f);
    }

    /// <summary>Notes one after another.</summary>
    public void Run(float at, float gap, float ring, Timbre timbre, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Strike(at + i * gap, ring, Note(notes[i]), timbre);
    }

    internal Clip Finish(float room, float peak)
    {
        stop.ThrowIfCancellationRequested();
        if (room > 0)
            Reverberate(room);
        var loudest = 0f;
        for (var i = 0; i < samples.Count; i++)
            loudest = Math.Max(loudest, MathF.Abs(samples[i]));
        var scale = peak / Math.Max(1e-6f, loudest);
        for (var i = 0; i < samples.Count; i++)
            samples[i] *= scale * (seamless ? 1 : Math.Min(1, (samples.Count - 1 - i) / (0.02f * SampleRate)));
        return samples;
    }

    private static float Edges(int i, int count, float seconds) => Maths.SmoothStep(Math.Min(i, count - i) / (seconds * SampleRate));

    private void Tone(float at, float length, float from, float to, Timbre timbre, float level, float edge, float decay, float vibrato)
    {
        stop.ThrowIfCancellationRequested();
        var count = (int)(length * SampleRate);
        foreach (var (ratio, share, damping) in timbre.Partials)
        {
            if (Math.Max(from, to) * ratio > SampleRate * 0.45f)
                continue;
            var (phase, amplitude, fade) = (0f, level * share, MathF.Exp(-decay * damping / count));
            for (var i = 0; i < count && amplitude > 1e-4f; i++, amplitude *= fade)
            {
                var wobble = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(i * (5.5f * MathF.Tau / SampleRate));
                phase += float.Lerp(from, to, i / (float)count) * ratio * wobble * (MathF.Tau / SampleRate);
                phase -= phase > MathF.PI ? MathF.Tau : 0;
                Add(at, i, MathF.Sin(phase) * amplitude * Edges(i, count, edge));
            }
        }
    }

    private void Add(float at, int offset, float sample)
    {
        var index = (int)(at * SampleRate) + offset;
        if (seamless || index < samples.Count)
            samples[index % samples.Count] += sample;
    }

    /// <summary>
    /// Four dulled echoes of unrelated lengths, fed by the dry sound. A loop is run through twice, so that its end rings into
    /// its beginning. The echoes run side by side, so that each sample is read dry before its own echoes are added to it.
    /// </summary>
    private void Reverberate(float amount)
    {
        ReadOnlySpan<int> delays = [1187, 1553, 1907, 2411];
        var echoes = new float[delays.Length][];
        Span<float> dulled = stackalloc float[delays.Length];
        for (var line = 0; line < delays.Length; line++)
            echoes[line] = new float[delays[line]];
        for (var i = seamless ? -Math.Min(samples.Count, 2 * SampleRate) : 0; i < samples.Count; i++)
        {
            var dry = samples[Maths.Repeat(i, samples.Count)];
            for (var line = 0; line < delays.Length; line++)
            {
                ref var slot = ref echoes[line][Maths.Repeat(i, delays[line])];
                dulled[line] += (slot - dulled[line]) * 0.45f;
                slot = dry + dulled[line] * 0.7f;
                if (i >= 0)
                    samples[i] += dulled[line] * amount / 2;
            }
        }
    }
}
