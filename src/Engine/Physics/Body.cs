using nkast.Aether.Physics2D.Dynamics;
using Simulated = nkast.Aether.Physics2D.Dynamics.Body;

namespace Zorvane.Engine;

public enum BodyKind
{
    Static,

    /// <summary>Moves only by its velocity or its transform, pushing and carrying dynamic bodies: a moving platform.</summary>
    Kinematic,
    Dynamic,
}

/// <summary>Lets physics move its node. Moving the node moves the body. Disabled, it and its colliders take no part in physics.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body that is moved further than this in one step jumps; by less, it sweeps there.</summary>
    private const float LongestSweep = 1;

    // Below these a body cannot pass through anything within a step.
    private const float SafeSpeed = 1.5f;
    private const float SafeSpin = 45;

    private (Vector2 Position, float Rotation) pose, previousPose, lastSeen;
    private (Vector2 Linear, float Angular) nodeVelocity;
    private bool isAheadOfNode;
    private (Vector2 Linear, float Angular)? velocityBeforeSweep;
    private nkast.Aether.Physics2D.Dynamics.Joints.Joint? rail;
    private bool needsWeighing = true;
    private bool needsRail;

    public Body(BodyKind kind = BodyKind.Dynamic) => Kind = kind;

    public BodyKind Kind
    {
        get => (BodyKind)Simulated.BodyType;
        set
        {
            Simulated.WakeNeighbours();
            Simulated.BodyType = (BodyType)value;
            Reweigh();
        }
    }

    public float Mass { get => Density is null ? field : Weighed.Mass; set => Reweigh(field = value); } = 1;

    /// <summary>When set, the mass follows from the area of the colliders.</summary>
    public float? Density { get; set => Reweigh(field = value); }

    /// <summary>In the node's turned but unscaled frame; by default the middle of the colliders.</summary>
    public Vector2? CentreOfMass { get; set => Reweigh(field = value); }

    public float GravityScale
    {
        get;
        set => (field, Simulated.Awake) = (value, true);
    } = 1;

    public Vector2 Velocity { get => Simulated.LinearVelocity.ToEngine(); set => Simulated.LinearVelocity = value.ToSimulation(); }

    /// <summary>In degrees a second.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(Simulated.AngularVelocity);
        set => Simulated.AngularVelocity = float.DegreesToRadians(value);
    }

    public float Drag { get => Simulated.LinearDamping; set => Simulated.LinearDamping = value; }
    public float SpinDrag { get => Simulated.AngularDamping; set => Simulated.AngularDamping = value; }

    /// <summary>Also keeps it from passing through other dynamic bodies at speed; static ones always stop it.</summary>
    public bool IsFast { get => Simulated.IsBullet; set => Simulated.IsBullet = value; }

    /// <summary>Spares the work of keeping it from passing through static bodies at speed: for swarms of small, slow things.</summary>
    public bool MayTunnel { get; set; }

    public bool CanSleep { get => Simulated.SleepingAllowed; set => Simulated.SleepingAllowed = value; }
    public bool IsAwake { get => Simulated.Awake; set => Simulated.Awake = value; }
    public bool FreezeRotation { get => Simulated.FixedRotation; set => Reweigh(Simulated.FixedRotation = value); }
    public bool FreezeX { get; set => (field, needsRail) = (value, true); }
    public bool FreezeY { get; set => (field, needsRail) = (value, true); }

    public Vector2 WorldCentreOfMass => Weighed.WorldCenter.ToEngine();

    internal Simulated Simulated { get; } = new() { AngularDamping = 0.05f };
    internal Vector2 VelocityBeforeStep { get; private set; }
    internal bool CouldTunnel => Kind == BodyKind.Dynamic && !MayTunnel && (Velocity.Length() > SafeSpeed || MathF.Abs(Spin) > SafeSpin);
    internal bool IsInterpolated => previousPose != pose && Node.Position == pose.Position;

    /// <summary>The simulated body, brought up to date so that pushes act with the right mass and from the right place.</summary>
    private Simulated Weighed
    {
        get
        {
            if (IsRunning && needsWeighing)
                Scenes.Active.Physics.Sync();
            else if (needsWeighing)
                Weigh();
            return Simulated;
        }
    }

    /// <summary>A force for the next step, through the centre of mass or at a world point.</summary>
    public void AddForce(Vector2 force, Vector2? at = null) =>
        Weighed.ApplyForce(force.ToSimulation(), (at ?? WorldCentreOfMass).ToSimulation());

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse, Vector2? at = null) =>
        Weighed.ApplyLinearImpulse(impulse.ToSimulation(), (at ?? WorldCentreOfMass).ToSimulation());

    public void AddTorque(float torque) => Weighed.ApplyTorque(torque);

    public void AddSpinImpulse(float impulse) => Weighed.ApplyAngularImpulse(impulse);

    public void Stop() => (Velocity, Spin) = (default, 0);

    internal void Reweigh<T>(T _) => Reweigh();

    internal void Reweigh() => needsWeighing = true;

    /// <summary>From the body's pose to where it is drawn, part of a step behind.</summary>
    internal Matrix3x2 Lag()
    {
        var behind = 1 - Launch.Current.Clock.PhysicsBlend;
        return Matrix3x2.CreateRotation(float.DegreesToRadians(previousPose.Rotation - pose.Rotation) * behind, pose.Position)
            * Matrix3x2.CreateTranslation((previousPose.Position - pose.Position) * behind);
    }

    internal void FollowNode(bool maySweep)
    {
        var wanted = (Node.Position, Node.Rotation);
        if (wanted == pose && !isAheadOfNode)
            return;
        var isNear = Vector2.Distance(wanted.Position, pose.Position) < LongestSweep
            && MathF.Abs(Maths.DeltaAngle(pose.Rotation, wanted.Rotation)) < 45;
        if (Kind == BodyKind.Kinematic && isNear)
        {
            if (!maySweep)
                return;
            Sweep(wanted.Position, wanted.Rotation);
        }
        else
        {
            Simulated.Teleport(wanted.Position, wanted.Rotation);
            (Simulated.Awake, needsRail, isAheadOfNode) = (true, FreezeX || FreezeY, false);
        }
        pose = previousPose = wanted;
    }

    internal void Prepare(PhysicsWorld world)
    {
        if (needsWeighing)
            Weigh();
        if (needsRail)
            LayRail(world);
    }

    internal void BeforeStep(PhysicsWorld world)
    {
        VelocityBeforeStep = Velocity;
        if (GravityScale != 1 && IsAwake)
            Simulated.ApplyForce((world.Gravity * (GravityScale - 1) * Simulated.Mass).ToSimulation(), Simulated.WorldCenter);
    }

    internal void MoveNode()
    {
        previousPose = pose;
        if (velocityBeforeSweep is { } before)
        {
            (Velocity, Spin, velocityBeforeSweep) = (before.Linear, before.Angular, null);
        }
        else if (Kind == BodyKind.Dynamic ? IsAwake || Node.Position != pose.Position : Velocity != default || Spin != 0)
        {
            (Node.Position, Node.Rotation) = (Simulated.Position.ToEngine(), float.RadiansToDegrees(Simulated.Rotation));
            pose = (Node.Position, Node.Rotation);
        }
        lastSeen = pose;
    }

    protected internal override void OnAttach() => Node.Mover = this;

    protected internal override void OnEnable()
    {
        pose = previousPose = lastSeen = (Node.Position, Node.Rotation);
        (Simulated.Position, Simulated.Rotation) = (pose.Position.ToSimulation(), float.DegreesToRadians(pose.Rotation));
        (Simulated.Awake, rail, needsRail) = (true, null, FreezeX || FreezeY);
        Scenes.Active.Physics.Add(this);
    }

    protected internal override void OnLateUpdate()
    {
        if (Kind != BodyKind.Kinematic || Time.Delta == 0)
            return;
        nodeVelocity = ((Node.Position - lastSeen.Position) / Time.Delta, Maths.DeltaAngle(lastSeen.Rotation, Node.Rotation) / Time.Delta);
        lastSeen = (Node.Position, Node.Rotation);
    }

    protected internal override void OnDisable()
    {
        previousPose = pose;
        Scenes.Active.Physics.Remove(this);
    }

    protected internal override void OnDestroy() => Node.Mover = null;

    /// <summary>
    /// Steps and frames do not line up, so one step may see the node move by one frame's worth and the next by two. Aiming at
    /// where the node will be at the step's own time keeps the speed even, and a load from slipping.
    /// </summary>
    private void Sweep(Vector2 position, float rotation)
    {
        var lead = Launch.Current.Clock.StepLead;
        velocityBeforeSweep = (Velocity, Spin);
        Velocity = (position + nodeVelocity.Linear * lead - Simulated.Position.ToEngine()) / Time.PhysicsStep;
        Spin = Maths.DeltaAngle(float.RadiansToDegrees(Simulated.Rotation), rotation + nodeVelocity.Angular * lead) / Time.PhysicsStep;
        isAheadOfNode = nodeVelocity != default;
    }

    private void Weigh()
    {
        needsWeighing = false;
        var velocity = Velocity;
        Simulated.ResetMassData();
        if (Kind != BodyKind.Dynamic)
            return;

        // Every fixture has density 1, so the simulation's mass is the area.
        var (area, centre) = (Simulated.Mass, Simulated.LocalCenter);
        var inertia = Simulated.Inertia - area * centre.LengthSquared();
        var mass = Density is { } density ? area * density : Mass;
        Simulated.Mass = mass;
        Simulated.LocalCenter = centre = CentreOfMass?.ToSimulation() ?? centre;
        if (!FreezeRotation)
            Simulated.Inertia = (inertia > 0 ? inertia * mass / area : mass) + mass * centre.LengthSquared();
        Velocity = velocity;
    }

    /// <summary>A frozen axis is a joint with the ground: a rail along the other axis, or a pin when both are frozen.</summary>
    private void LayRail(PhysicsWorld world)
    {
        needsRail = false;
        if (rail?.World is not null)
            world.Simulation.Remove(rail);
        var at = Simulated.WorldCenter;
        rail = (FreezeX, FreezeY) switch
        {
            (false, false) => null,
            (true, true) => new nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint(world.Ground, Simulated, at, true),
            _ => new nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint(world.Ground, Simulated, at, FreezeX ? new(0, 1) : new(1, 0), true)
            {
                Frequency = 0,
            },
        };
        if (rail is not null)
            world.Simulation.Add(rail);
        Simulated.Awake = true;
    }
}
