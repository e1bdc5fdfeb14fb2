namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Shows which way its node is moving, along one axis.</summary>
internal sealed class KrenwickSwitchingArrows : Component
{
    private Vector2 lastPos;

    public bool checkX { get; init; }
    public bool checkY { get; init; }
    public required Node[] positiveActiveObjects { get; init; }
    public required Node[] negativeActiveObjects { get; init; }

    protected override void OnStart() => lastPos = Node.LocalPosition;

    // By the step and not by the frame: in a frame between two steps nothing moves, and the arrows would flicker.
    protected override void OnPhysicsStep()
    {
        var move = Node.LocalPosition - lastPos;
        lastPos = Node.LocalPosition;
        var moved = move.LengthSquared() >= 1e-10f;
        if (moved && !checkX && !checkY)
            return;
        var isPositive = (checkX ? move.X : move.Y) >= 0;
        foreach (var arrow in positiveActiveObjects)
            arrow.Active = moved && isPositive;
        foreach (var arrow in negativeActiveObjects)
            arrow.Active = moved && !isPositive;
    }
}
