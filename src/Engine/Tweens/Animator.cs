namespace Zorvane.Engine;

/// <summary>
/// Plays one <see cref="Animation"/> at a time, beginning with the first. Disabling it pauses; deactivating its node rewinds.
/// </summary>
public sealed class Animator(params Animation[] states) : Component
{
    private const float BeforeStart = -1;

    private readonly List<(string? From, string To, Func<bool> Condition)> transitions = [];
    private readonly HashSet<string> flags = [];
    private float raisedUpTo = BeforeStart;

    public Animation Current { get; private set; } = states[0];

    /// <summary>Seconds into the current state.</summary>
    public float Position { get; private set; }

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }
    public bool IsFinished => !Current.Loops && Position >= Current.Length;

    public Animation this[string name] => Find(name) ?? throw new ArgumentException($"There is no animation named \"{name}\".");

    public Animation? Find(string name) => Array.Find(states, state => state.Name == name);

    public void Play(string name) => (Current, Position, raisedUpTo) = (this[name], 0, BeforeStart);

    /// <summary>Goes back to the beginning of the first state.</summary>
    public void Rewind() => Play(states[0].Name);

    /// <summary>Goes to a state when the trigger is set, using the trigger up; without <paramref name="from"/>, from any state.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) => Transition(from, to, () => flags.Remove(trigger));

    public Animator OnFlag(string flag, bool value, string to, string? from = null) =>
        Transition(from, to, () => flags.Contains(flag) == value && Current.Name != to);

    public void Trigger(string trigger) => flags.Add(trigger);

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    protected internal override void OnDisable()
    {
        if (!Node.IsActiveInScene)
            Rewind();
    }

    protected internal override void OnUpdate()
    {
        foreach (var (from, to, condition) in transitions)
        {
            if ((from is null || from == Current.Name) && condition())
            {
                Play(to);
                break;
            }
        }

        var (state, after) = (Current, raisedUpTo);
        var time = Position + (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        var wraps = state.Loops && time >= state.Length;
        Position = wraps ? time - state.Length : Math.Min(time, state.Length);
        raisedUpTo = wraps ? BeforeStart : Position;
        state.Show(Position);
        state.Raise(after, time);
        if (Current == state && IsFinished && state.Next is { } next)
            Play(next);
    }

    private Animator Transition(string? from, string to, Func<bool> condition)
    {
        transitions.Add((from, to, condition));
        return this;
    }
}
