namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Drifts towards one node, and on request throws its body so that another is the top of the arc.</summary>
internal sealed class ProjectileMotion : Component
{
    public float gravity { get; init; } = -9.81f;
    public required Node targetObject { get; init; }
    public required Node target2 { get; init; }

    /// <summary>A target that is not above the body cannot be the top of an arc, and nothing is thrown.</summary>
    public void Jump2()
    {
        Node.PauseTweens();
        var way = targetObject.Position - Node.Position;
        if (way.Y <= 0)
            return;
        var rise = MathF.Sqrt(way.Y * -2 * gravity);
        var timeToReachTarget = -rise / gravity;
        Node.Require<Body>().Velocity = new(way.X / timeToReachTarget, rise);
    }

    protected override void OnStart() =>
        Tween.Value(Node, Node.Position.X, target2.Position.X, 3, x => Node.Position = Node.Position.WithX(x));
}
