namespace Zorvane.Games.Paths.Thief;

// Ways to steer that no shipped level uses.

/// <summary>An on-screen stick: its input is how far a drag has gone, in radii.</summary>
internal sealed class Joystick(float radius) : Component, IDragHandler
{
    public bool SnapX { get; init; }
    public bool SnapY { get; init; }
    public Vector2 Input { get; private set; }

    public void OnDrag(PointerEvent e)
    {
        var lean = ((e.Position - e.PressPosition) / radius).Limited(1);
        Input = new(SnapX ? MathF.Round(lean.X) : lean.X, SnapY ? MathF.Round(lean.Y) : lean.Y);
    }

    public void OnDragEnd(PointerEvent e) => Input = default;

    protected override void OnAttach() => Node.CatchesPointer = true;
}

/// <summary>Turns its node's top away from where the controller's stick leans. It does not move it.</summary>
internal sealed class PlayerMovement(float _moveSpeed) : Component
{
    private Joystick? _joystick;

    protected override void OnStart() => _joystick = GameManager.instance?.joystick;

    protected override void OnUpdate()
    {
        if (_joystick is { Input: var input } && input != default)
            Node.Rotation = (-input * _moveSpeed).Angle() - 90;
    }
}

/// <summary>Points its node's x axis at the pointer.</summary>
internal sealed class PlayerRotation : Component
{
    protected override void OnUpdate() => Node.Rotation = (Pointer.World - Node.Position).Angle();
}

/// <summary>Sends its body towards a press, until the release.</summary>
internal sealed class PlayerMovementController(float movementSpeed) : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.Pressed || Pointer.Released)
            Node.Require<Body>().Velocity = Pointer.Pressed ? movementSpeed * (Pointer.World - Node.Position) : default;
    }
}
