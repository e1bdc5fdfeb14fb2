namespace Zorvane.Engine;

/// <summary>Keeps the playing voices and, for a host that listens, mixes them to mono at <see cref="Synth.SampleRate"/>.</summary>
public sealed class Mixer
{
    private const int MostVoices = 48;

    /// <summary>Above this level the mix is squeezed, so that many sounds at once never clip.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Dictionary<Sound, Task<float[]>> clips = [];
    private readonly HashSet<Sound> recent = [];

    /// <summary>Set by a host that calls <see cref="Mix"/>. Until then no clip is synthesised.</summary>
    public bool IsHeard { get; set; }

    internal float Volume { get; set; } = 1;

    /// <summary>The clips that are playing now.</summary>
    public IEnumerable<Sound> Playing => voices.Where(voice => !voice.IsOver).Select(voice => voice.Sound);

    /// <param name="waitForClips">For a recording, which can afford to wait; live, a clip joins in when it is ready.</param>
    public void Mix(Span<float> output, bool waitForClips = false)
    {
        output.Clear();
        foreach (var voice in voices)
        {
            if (Prepare(voice.Sound) is { } clip && (waitForClips || clip.IsCompleted))
                voice.Mix(output, clip.Result, Volume, Launch.Current.Frozen);
        }
        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (0.98f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal Voice Add(Voice voice)
    {
        if (voices.Count < MostVoices || voice.IsMain)
            voices.Add(voice);
        Prepare(voice.Sound);
        return voice;
    }

    internal Task<float[]>? Prepare(Sound sound)
    {
        if (!IsHeard)
            return null;
        recent.Add(sound);
        if (!clips.TryGetValue(sound, out var clip))
            clips[sound] = clip = Task.Run(sound.Render);
        return clip;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Advance(double seconds, bool frozen)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].Advance(seconds, frozen);
            if (voices[i].IsOver && (!IsHeard || voices[i].IsSilent))
                voices.RemoveAt(i);
        }
    }

    /// <summary>Called between scenes: drops the clips that the last one did not play.</summary>
    internal void ForgetUnused()
    {
        foreach (var sound in clips.Keys.Except(recent).ToArray())
            clips.Remove(sound);
        recent.Clear();
    }
}
