namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>Flies to the emoji along a path round the fixed ground. It knows nothing of the wall, and so runs into it.</summary>
internal sealed class EnemyAI : Component
{
    private const float ReplanSeconds = 0.5f;
    private const float speed = 400;

    /// <summary>Any further, and the corners that it cuts would lie within the ground.</summary>
    private const float nextWaypointDistance = 0.45f;

    private readonly List<Vector2> path = [];
    private int currentWaypoint;

    public required NavigationGrid Seeker { get; init; }
    public required Body rb { get; init; }
    public required Node target { get; init; }
    public bool isstop { get; set; }

    private bool reachedEndofPath => currentWaypoint >= path.Count;

    protected override void OnStart()
    {
        UpdatePath();
        Every(ReplanSeconds, UpdatePath);
    }

    protected override void OnPhysicsStep()
    {
        if (isstop || reachedEndofPath)
            return;
        var ahead = path[currentWaypoint] - Node.Position;
        rb.Velocity = ahead.Normalized() * (speed * Time.PhysicsStep);
        if (ahead.Length() < nextWaypointDistance)
            currentWaypoint++;
    }

    private void UpdatePath()
    {
        if (IsRunning && target.IsAlive() && Seeker.FindPath(Node.Position, target.Position, path))
            currentWaypoint = 0;
    }
}
