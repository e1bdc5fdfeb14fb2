/*
 * Runs routines and delayed calls from one list and delayed destructions from another. Start puts
 * a routine in its list and takes it to its first wait at once. Tick then checks timed and
 * conditional waits, destructions first, while Resume serves the wait kinds that Routine.Tick
 * never finds due, such as the end of a frame. Stopping only sets a flag, and the entry leaves its
 * list at the end of the next Tick.
 */
namespace Zorvane.Engine;

/// <summary>Resumes routines and delayed calls in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> destructions = [];
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps, Action? call = null) =>
        Start(routines, new Routine(owner, steps) { Call = call });

    public void DestroyAfter(SceneObject target, float seconds) =>
        Start(destructions, new Routine(target, Once(Wait.Seconds(seconds), target.DestroyNow)));

    public static IEnumerable<Wait> Once(Wait delay, Action action)
    {
        yield return delay;
        action();
    }

    /// <summary>
    /// With a delay of 2 and an interval of 0.5 the action runs after about 2, 2.5 and 3 seconds.
    /// Each wait starts afresh at the frame that ended the last one, so overshoot adds up.
    /// </summary>
    public static IEnumerable<Wait> Repeatedly(float delay, float interval, Action action)
    {
        for (var wait = delay; ; wait = interval)
        {
            yield return Wait.Seconds(wait);
            action();
        }
    }

    public void StopRoutines(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.Call is null)
                routine.Stop();
        }
    }

    /// <summary>
    /// Evaluated while it is enumerated, so starting a routine inside such a loop would invalidate
    /// it; stopping one is harmless.
    /// </summary>
    public IEnumerable<Routine> Calls(SceneObject owner, Action? action) => routines.Where(routine =>
        routine is { IsRunning: true, Call: { } call } && routine.Owner == owner && (action is null || action == call));

    public void Tick(Launch launch)
    {
        Tick(destructions, launch);
        Tick(routines, launch);
    }

    public void Resume(WaitKind kind)
    {
        var frozen = Launch.Current.Frozen;
        // The count is taken beforehand, so routines started by a resumed one wait for a later
        // pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsRunning || routine.Waiting.Kind != kind || (frozen && !routine.Owner.Home.RunsWhileFrozen))
                continue;
            try
            {
                routine.Resume();
            }
            catch (Exception fault) when (Launch.Survives(fault))
            {
            }
        }
    }

    private static Routine Start(List<Routine> list, Routine routine)
    {
        // Listed before its first step runs, so routines started within that step come after it.
        list.Add(routine);
        routine.Resume();
        return routine;
    }

    private static void Tick(List<Routine> list, Launch launch)
    {
        for (int i = 0, count = list.Count; i < count; i++)
        {
            try
            {
                if (list[i].IsRunning)
                    list[i].Tick(launch);
            }
            catch (Exception fault) when (Launch.Survives(fault))
            {
                // Without this, a condition that throws would be asked again every frame.
                list[i].Stop();
            }
        }
        list.RemoveAll(static routine => !routine.IsRunning);
    }
}
