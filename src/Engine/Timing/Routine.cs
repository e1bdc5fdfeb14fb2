namespace Zorvane.Engine;

/// <summary>A running routine or a pending delayed call; made by <see cref="Component"/>.</summary>
public sealed class Routine
{
    /// <summary>Absorbs the rounding of float seconds, so that 0.1 s is six frames and not seven.</summary>
    private const double Rounding = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double remaining;
    private long pausedInFrame;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal SceneObject Owner { get; }

    /// <summary>The action of a delayed call; a routine has none.</summary>
    internal Action? Call { get; init; }

    internal Wait Waiting { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Tick(Launch launch)
    {
        var elapsed = launch.Clock.Elapsed(Owner.Home, Waiting.Kind == WaitKind.RealSeconds, launch.Frozen);
        if (elapsed is null || pausedInFrame == launch.Clock.Frame)
            return;
        var due = Waiting.Kind switch
        {
            WaitKind.Seconds or WaitKind.RealSeconds => (remaining -= elapsed.Value) <= Rounding,
            WaitKind.Condition => Waiting.Condition!(),
            _ => false,
        };
        if (due)
            Resume();
    }

    internal void Resume()
    {
        // A routine that throws is over: the iterator answers false from then on.
        (Waiting, remaining, pausedInFrame) = (Wait.Frame, 0, Time.Frame);
        if (steps.MoveNext())
            (Waiting, remaining) = (steps.Current, steps.Current.Duration);
        else
            Stop();
    }
}
