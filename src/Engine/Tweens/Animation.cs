namespace Zorvane.Engine;

/// <summary>One named state of an <see cref="Animator"/>: tracks and timed events over a fixed length.</summary>
public sealed class Animation(string name, float length, bool loop = false)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loop;

    /// <summary>The state that follows when this one ends; without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>A track that poses things from the time in seconds.</summary>
    public Animation Pose(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>A track that eases one value from key to key.</summary>
    public Animation Keys(Action<float> set, params (float Time, float Value)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return Pose(time => set(curve.Evaluate(time)));
    }

    public Animation At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    internal void Show(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    internal void Raise(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            if (time > after && time <= upTo)
                action();
        }
    }
}
