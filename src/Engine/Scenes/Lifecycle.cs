/*
 * Holds the created components in order of creation and drives their starts, calls and
 * destructions. A component registers when first refreshed on an active node, queues for its start
 * when it begins running, and stays listed after its destruction until DestroyPending sweeps it
 * out. Exceptions from callbacks go to Launch.Survives, which decides whether they stop here.
 */
namespace Zorvane.Engine;

/// <summary>Keeps the created components in order, and calls them.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneObject> doomed = [];
    private List<Component>? heldBack;

    public static void Call(Component component, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception fault) when (Launch.Survives(fault))
        {
        }
    }

    public void Register(Component component) => components.Add(component);

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void DestroyLater(SceneObject thing) => doomed.Enqueue(thing);

    /// <summary>Runs a builder to its end before any component that it adds is created.</summary>
    public void Build(Action build)
    {
        if (heldBack is not null)
        {
            build();
            return;
        }

        var built = heldBack = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the loop below, since HoldBack would otherwise turn each Refresh away
            // and add to the list being walked.
            heldBack = null;
        }
        foreach (var component in built)
            component.Refresh();
    }

    public bool HoldBack(Component component)
    {
        heldBack?.Add(component);
        return heldBack is not null;
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice; Started lets
            // only one entry through.
            if (!component.IsRunning || component.Started)
                continue;
            component.Started = true;
            try
            {
                component.OnStart();
            }
            catch (Exception fault) when (Launch.Survives(fault))
            {
                Launch.Current.Stage.StartFailed(fault);
            }
        }
    }

    public void ForEachRunning(Action<Component> call)
    {
        StartPending();
        var launch = Launch.Current;
        // The count is taken once: if the first of three registers a fourth, the fourth waits for
        // the next pass.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (component is { IsRunning: true, Started: true } && (!launch.Frozen || component.Node.RunsWhileFrozen))
                Call(component, call);
        }
    }

    public void Broadcast(Action<Component> call)
    {
        foreach (var component in components.ToArray())
        {
            if (component.IsRunning)
                Call(component, call);
        }
    }

    public void DestroyPending()
    {
        // Draining also takes what a destruction dooms in turn; the sweep comes after, because
        // DestroyNow leads to IsDestroyed being set.
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
        components.RemoveAll(static component => component.IsDestroyed);
    }
}
