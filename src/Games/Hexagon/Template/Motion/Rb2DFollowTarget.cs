namespace Zorvane.Games.Hexagon;

/// <summary>Keeps the kinematic body on its node at the target, so that it pushes what is in its way.</summary>
internal sealed class Rb2DFollowTarget : Component
{
    private Body? rb;

    public Node? target { get; set; }

    protected override void OnStart() => rb = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (target.IsAlive())
            rb?.Node.Position = target.Position;
    }
}
