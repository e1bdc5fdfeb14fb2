namespace Zorvane.Engine;

/// <summary>
/// A clip, as the recipe that synthesises it: fit for a static field. It is made in the background when it is first
/// heard, and never at all where nobody listens.
/// </summary>
public sealed class Sound(float seconds, Action<Synth> compose)
{
    public float Length => seconds;

    /// <summary>What rings past the end comes round to the beginning, so that it loops without a seam.</summary>
    public bool Seamless { get; init; }

    /// <summary>Music is heard under <see cref="Listener.MusicVolume"/> as well.</summary>
    public bool IsMusic { get; init; }

    /// <summary>How much room is heard, from 0 to about 0.5.</summary>
    public float Room { get; init; }

    /// <summary>The loudest sample. Every clip is scaled to this, so the levels within a recipe are only relative.</summary>
    public float Peak { get; init; } = 0.45f;

    public float[] Render() => Synthesise().ToArray();

    /// <summary>
    /// Writes the clip; a stop asked for ends it at the next tone or noise, with <see cref="OperationCanceledException"/>.
    /// </summary>
    internal Clip Synthesise(CancellationToken stop = default)
    {
        var synth = new Synth(seconds, Seamless, stop);
        compose(synth);
        return synth.Finish(Room, Peak);
    }

    /// <summary>Plays it once, whatever happens to the scene.</summary>
    public void Play(float volume = 1, float pitch = 1) =>
        Launch.Current.Mixer.Add(new Voice(this, null) { Volume = volume, Pitch = pitch });
}
