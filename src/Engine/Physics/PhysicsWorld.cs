using nkast.Aether.Physics2D.Dynamics;

namespace Zorvane.Engine;

/// <summary>A scene's physics: its gravity, which layers meet, and the step.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly int[] ignoredLayers = new int[32];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];
    private readonly ContactTracker contacts;
    private int nextId;
    private World? simulation;

    internal PhysicsWorld() => contacts = new ContactTracker(this);

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Bouncy things that meet slower than this do not bounce. Lower it for balls that must rebound at a crawl.</summary>
    public float BounceThreshold { get; set; } = 1;

    /// <summary>Solver passes for each step. Raise it for long chains and tall stacks.</summary>
    public int Iterations { get; set; } = 8;

    /// <summary>
    /// How far beyond its shape each collider's box reaches when pairs are found; by default the simulation's own tenth of a
    /// unit. Narrower suits crowds of small things, such as drops: fewer pairs that do not touch, each filed again sooner.
    /// Set this while the scene is built, before its first body.
    /// </summary>
    public float? PairMargin
    {
        get;
        set
        {
            if (simulation is not null)
                throw new InvalidOperationException("The pair margin is set before the simulation starts.");
            field = value;
        }
    }

    /// <summary>Made on first use, since most scenes have no physics.</summary>
    internal World Simulation => simulation ??= CreateSimulation();

    internal nkast.Aether.Physics2D.Dynamics.Body Ground => field ??= Simulation.CreateBody();
    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];

    /// <summary>Things on these two layers neither collide nor trigger each other. Set this while the scene is built.</summary>
    public void IgnoreLayers(int first, int second)
    {
        ignoredLayers[first] |= 1 << second;
        ignoredLayers[second] |= 1 << first;
    }

    public void Ignore(Collider first, Collider second, bool ignore = true)
    {
        foreach (var pair in new[] { (first, second), (second, first) })
            _ = ignore ? ignoredPairs.Add(pair) : ignoredPairs.Remove(pair);
        first.Fixtures.Remove(this);
    }

    /// <summary>Whether the last step left the two in contact.</summary>
    public bool AreTouching(Collider first, Collider second) => contacts.AreTouching(first, second);

    internal bool Meet(Collider first, Collider second) =>
        (ignoredLayers[first.Node.Layer] & 1 << second.Node.Layer) == 0
            && (ignoredPairs.Count == 0 || !ignoredPairs.Contains((first, second)));

    internal void Add(Collider collider)
    {
        collider.Id = ++nextId;
        Colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Fixtures.Remove(this);
    }

    internal void Add(Body body)
    {
        bodies.Add(body);
        Simulation.Add(body.Simulated);
    }

    internal void Remove(Body body)
    {
        bodies.Remove(body);

        // The simulation can take fixtures only off a body that it still holds.
        while (body.Simulated.FixtureList is [.., var fixture])
            ((Collider)fixture.Tag).Fixtures.Remove(this);
        body.Simulated.World?.Remove(body.Simulated);
    }

    /// <summary>Brings the simulation in line with the nodes and the components' settings.</summary>
    internal void Sync(bool aboutToStep = false)
    {
        foreach (var body in bodies)
            body.FollowNode(aboutToStep);
        foreach (var collider in Colliders)
        {
            if (collider.Body is not { IsRunning: false })
                collider.Fixtures.Sync(collider, this);
        }
        foreach (var body in bodies)
            body.Prepare(this);
    }

    internal void Step(float seconds)
    {
        if (bodies.Count > 0)
            Simulate(seconds);
        contacts.Update(simulated: bodies.Count > 0);
    }

    private void Simulate(float seconds)
    {
        Sync(aboutToStep: true);
        foreach (var joint in Joints)
            joint.Prepare(this);
        foreach (var body in bodies)
            body.BeforeStep(this);

        // Testing for bodies that pass through walls is costly, and is switched on the walls: only while something is fast.
        var isCalm = !bodies.Exists(static body => body.CouldTunnel);
        for (var i = 0; i < Simulation.BodyList.Count; i++)
            Simulation.BodyList[i].IgnoreCCD = isCalm && Simulation.BodyList[i].BodyType != BodyType.Dynamic;

        Simulation.Gravity = Gravity.ToSimulation();
        var iterations = new SolverIterations
        {
            VelocityIterations = Iterations,
            PositionIterations = Math.Max(3, Iterations / 2),
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
            AutoClearForces = true,
        };
        Simulation.Step(seconds, ref iterations);

        foreach (var body in bodies)
            body.MoveNode();
        for (var i = Joints.Count - 1; i >= 0; i = Math.Min(i, Joints.Count) - 1)
            Joints[i].BreakIfOverloaded();
    }

    private World CreateSimulation()
    {
        var world = PairMargin is { } margin ? new World(new SnugBroadPhase(margin)) : new World();
        world.ContactManager.ContactFilter = (a, b) => Meet((Collider)a.Tag, (Collider)b.Tag);
        return world;
    }
}
