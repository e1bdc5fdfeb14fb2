using Simulated = nkast.Aether.Physics2D.Dynamics.Body;
using SimulatedJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Zorvane.Engine;

/// <summary>Ties the body on its node to another body, or to the world. It takes hold at the next step, as the two lie then.</summary>
public abstract class Joint : Component
{
    private Body? body;

    public event Action? Broke;

    /// <summary>The other body; without one, the world. The joint lets go while that body is inactive or gone.</summary>
    public Body? Connected { get; set => Remake(ref field, value); }

    /// <summary>In the node's units.</summary>
    public Vector2 Anchor { get; set => Remake(ref field, value); }

    /// <summary>In the other node's units, or in the world. By default it is wherever <see cref="Anchor"/> is.</summary>
    public Vector2? ConnectedAnchor { get; set => Remake(ref field, value); }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool Collides { get; set => Remake(ref field, value); }

    /// <summary>A greater pull destroys the joint.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public Vector2 Force => Simulated?.GetReactionForce(1 / Time.PhysicsStep).ToEngine() ?? default;

    private protected SimulatedJoint? Simulated { get; private set; }

    internal void Prepare(PhysicsWorld world)
    {
        body ??= Node.Require<Body>();
        if (!body.IsRunning || Connected is { IsRunning: false })
            return;
        if (Simulated?.World is null)
        {
            var anchor = Node.ToWorld(Anchor);
            var far = ConnectedAnchor is { } given ? Connected?.Node.ToWorld(given) ?? given : anchor;
            Simulated = Make(Connected?.Simulated ?? world.Ground, body.Simulated, far, anchor);
            Simulated.CollideConnected = Collides;
            world.Simulation.Add(Simulated);
            body.IsAwake = true;
        }
        Tune();
    }

    internal void BreakIfOverloaded()
    {
        if (float.IsInfinity(BreakForce) || Force.Length() <= BreakForce)
            return;
        DestroyNow();
        Broke?.Invoke();
    }

    private protected abstract SimulatedJoint Make(Simulated other, Simulated own, Vector2 otherAnchor, Vector2 ownAnchor);

    /// <summary>Hands over, before each step, the settings that may change while the joint holds.</summary>
    private protected virtual void Tune() { }

    protected internal sealed override void OnEnable() => Scenes.Active.Physics.Joints.Add(this);

    protected internal sealed override void OnDisable()
    {
        Scenes.Active.Physics.Joints.Remove(this);
        LetGo();
    }

    private void Remake<T>(ref T setting, T value)
    {
        setting = value;
        LetGo();
    }

    private void LetGo()
    {
        Simulated?.World?.Remove(Simulated);
        Simulated = null;
    }
}
