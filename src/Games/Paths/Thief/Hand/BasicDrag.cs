namespace Zorvane.Games.Paths.Thief;

/// <summary>Makes the hand chase the pointer, keeping the offset that it had when the drag began.</summary>
internal sealed class BasicDrag : Component
{
    private const float velocityMultiplier = 5;
    private const float TurnRate = 33;

    /// <summary>After a release the hand catches up with the point where the pointer let go, for at most this long.</summary>
    private const float CatchUpSeconds = 0.5f;

    /// <summary>World units from that point at which the hand counts as arrived.</summary>
    private const float CatchUpReach = 0.04f;

    private Vector2 offset, lastPos;
    private bool firstUpdate = true;

    /// <summary>Where the pointer let go, while the hand still travels there.</summary>
    private Vector2? letGo;
    private float catchUpLeft;

    /// <summary>The pointer was released while the hand was over an item.</summary>
    public static event Action? ActionUpEvent
    {
        add => Launch.State<Statics>().Released += value;
        remove => Launch.State<Statics>().Released -= value;
    }

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;

    public required Body _rigid { get; init; }

    /// <summary>The part that turns. The body does not, so what the hand carries stays upright.</summary>
    public required Node Wrist { get; init; }

    public bool is_dragable { get; private set; }
    public bool isAllowedToDrag { get; private set; }
    public bool isPickedup { get; set; }

    private Vector2 Target => letGo ?? Pointer.World + offset;

    public void AllowDrag() => isAllowedToDrag = true;

    public void _rem_event_function() => ActionMoveEvent?.Invoke();

    /// <summary>Takes the hand from the player for good.</summary>
    public void Halt()
    {
        is_dragable = isAllowedToDrag = Enabled = false;
        letGo = null;
        _rigid.Stop();
        _rigid.Kind = BodyKind.Kinematic;
    }

    // The challenge offer switches the hand off before its first frame, so it must be known by then.
    protected override void OnCreate() => GameManager.instance?.playerDrag = this;

    protected override void OnStart() => After(Wait.Frame, AllowDrag);

    protected override void OnPhysicsStep()
    {
        if (!isAllowedToDrag || ShopManager._inst is { IsRunning: true })
            return;
        if (Pointer.Held && (!is_dragable || letGo is not null) && !Pointer.IsOverInterface)
        {
            (is_dragable, letGo, offset) = (true, null, Node.Position - Pointer.World);
            ActionDownEvent?.Invoke();
            ThiefGameAudio.instance?.PlayStretchStart();
        }
        if (!is_dragable)
            return;
        _rigid.Velocity = velocityMultiplier * (Target - Node.Position);
        ActionMoveEvent?.Invoke();
        if (letGo is { } point && ((catchUpLeft -= Time.Delta) <= 0 || Vector2.Distance(point, Node.Position) < CatchUpReach))
            LetGo();
    }

    protected override void OnUpdate()
    {
        var motion = Target - lastPos;
        if (is_dragable && !firstUpdate && motion.LengthSquared() >= 1e-10f)
            Wrist.Rotation = Maths.Lerp(Wrist.Right, motion, Time.Delta * TurnRate).Angle();
        firstUpdate = !is_dragable;
    }

    /// <summary>
    /// A hand that trails a quick drag goes on to where the pointer let go before the release counts, so that letting go
    /// over the loot takes it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Pointer.Released && letGo is null)
        {
            if (is_dragable && Vector2.Distance(Target, Node.Position) >= CatchUpReach)
                (letGo, catchUpLeft) = (Target, CatchUpSeconds);
            else
                LetGo();
        }
        lastPos = Target;
    }

    private void LetGo()
    {
        if (isPickedup)
            Launch.State<Statics>().Released?.Invoke();
        (is_dragable, letGo) = (false, null);
        _rigid.Stop();
    }

    private sealed class Statics
    {
        public Action? Released;
    }
}
