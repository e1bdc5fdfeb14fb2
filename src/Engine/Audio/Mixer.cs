namespace Zorvane.Engine;

/// <summary>Keeps the playing voices and, for a host that listens, mixes them to mono at <see cref="Synth.SampleRate"/>.</summary>
public sealed class Mixer
{
    private const int MostVoices = 48;

    /// <summary>Above this level the mix is squeezed, so that many sounds at once never clip.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Dictionary<Sound, Task<Clip>> clips = [];

    /// <summary>Stops the writing of each clip that is kept, for when it is let go before it is ready.</summary>
    private readonly Dictionary<Sound, CancellationTokenSource> writing = [];
    private HashSet<Sound> heard = [];
    private HashSet<Sound> heardBefore = [];

    /// <summary>Set by a host that calls <see cref="Mix"/>. Until then no clip is synthesised.</summary>
    public bool IsHeard { get; set; }

    internal float Volume { get; set; } = 1;
    internal float MusicVolume { get; set; } = 1;

    /// <summary>How many clips are kept, and how many bytes their samples take.</summary>
    public (int Clips, long Bytes) Use => (clips.Count, clips.Values.Sum(clip => clip.IsCompletedSuccessfully ? clip.Result.Bytes : 0));

    /// <summary>Waits until every kept clip is written: what a clip in the making takes is work under way, not memory kept.</summary>
    public void WaitForClips() => Task.WaitAll(clips.Values);

    /// <summary>The clips that are playing now.</summary>
    public IEnumerable<Sound> Playing => voices.Where(voice => !voice.IsOver).Select(voice => voice.Sound);

    /// <param name="waitForClips">For a recording, which can afford to wait; live, a clip joins in when it is ready.</param>
    public void Mix(Span<float> output, bool waitForClips = false)
    {
        output.Clear();
        foreach (var voice in voices)
        {
            if (Prepare(voice.Sound) is { } clip && (waitForClips || clip.IsCompleted))
                voice.Mix(output, clip.Result, voice.Sound.IsMusic ? Volume * MusicVolume : Volume, Launch.Current.Frozen);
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

    internal Task<Clip>? Prepare(Sound sound)
    {
        if (!IsHeard)
            return null;
        heard.Add(sound);
        if (!clips.TryGetValue(sound, out var clip))
        {
            var stop = writing[sound] = new CancellationTokenSource();
            clips[sound] = clip = Task.Run(() => sound.Synthesise(stop.Token), stop.Token);
        }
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

    /// <summary>
    /// Called between scenes: drops the clips that neither of the last two played, so that coming back from a game finds the hub's
    /// ready. One still being written stops: a game left at once would otherwise go on writing its music, and holding it, for seconds.
    /// </summary>
    internal void ForgetUnused()
    {
        foreach (var sound in clips.Keys)
        {
            if (heard.Contains(sound) || heardBefore.Contains(sound))
                continue;
            clips.Remove(sound);
            writing.Remove(sound, out var stop);
            stop!.Cancel();
        }
        (heardBefore, heard) = (heard, heardBefore);
        heard.Clear();
    }
}
