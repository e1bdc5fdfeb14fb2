namespace Zorvane.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>.
/// <para>
/// Its life: <see cref="OnCreate"/> once its node is built and active, <see cref="OnEnable"/>, <see cref="OnStart"/> before its
/// first update, then the frames, <see cref="OnDisable"/> and <see cref="OnDestroy"/>. What a scene builds is created and
/// started in the order in which it was added.
/// </para>
/// <para>
/// A frame: a pending scene change; starts; for each physics step <see cref="OnPhysicsStep"/>, the step and its contacts;
/// interface events; <see cref="OnUpdate"/>; timed destructions; routines and delayed calls; tweens; <see cref="OnLateUpdate"/>;
/// routines that wait for the end of the frame; destructions.
/// </para>
/// </summary>
public abstract class Component : SceneObject
{
    private bool created;
    private bool hasRoutines;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Created, enabled, and on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }
    internal override Node Home => Node;

    /// <summary>Runs the steps at once up to their first wait. The routine dies when the node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Launch.Current.Scheduler.Start(this, Node.IsActiveInScene ? steps : []);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Launch.Current.Scheduler.StopRoutines(this);
    }

    /// <summary>Calls the action after so many scaled seconds, even if the node has been deactivated by then.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action) => Launch.Current.Scheduler.Start(this, Scheduler.Once(wait, action), action);

    public Routine Every(float interval, Action action, float? firstAfter = null) =>
        Launch.Current.Scheduler.Start(this, Scheduler.Repeatedly(firstAfter ?? interval, interval, action), action);

    /// <summary>Cancels this component's delayed and repeating calls of the method, or all of them.</summary>
    public void Cancel(Action? method = null)
    {
        foreach (var call in Launch.Current.Scheduler.Calls(this, method))
            call.Stop();
    }

    public bool IsPending(Action method) => Launch.Current.Scheduler.Calls(this, method).Any();

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Dismantle();
        Node.Detach(this);
    }

    /// <summary>Brings the component in line with its switch and its node, creating it the first time that the node is active.</summary>
    internal void Refresh()
    {
        var lifecycle = Launch.Current.Lifecycle;
        if (!created && !IsDestroyed && Node.IsActiveInScene)
        {
            if (lifecycle.HoldBack(this))
                return;
            created = true;
            lifecycle.Register(this);
            Lifecycle.Call(this, static component => component.OnCreate());
        }

        var active = created && !IsDestroyed && Node.IsActiveInScene;
        if (!active)
            StopRoutines();
        if (IsRunning == (active && Enabled))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !Started)
            lifecycle.QueueStart(this);
        Lifecycle.Call(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Dismantle()
    {
        if (created)
        {
            created = false;
            Lifecycle.Call(this, static component => component.OnDestroy());
        }
        IsDestroyed = true;
    }

    /// <summary>Called by <see cref="Node.Add{T}"/> at once, even on an inactive node: for wiring that a builder relies on.</summary>
    protected internal virtual void OnAttach() { }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    // Contacts reach the running components on the collider's node and on its body's node.
    protected internal virtual void OnCollisionEnter(Contact contact) { }
    protected internal virtual void OnCollisionStay(Contact contact) { }
    protected internal virtual void OnCollisionExit(Contact contact) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppQuit() { }
}
