namespace Zorvane.Games.Paths.Thief;

/// <summary>A cubic Bézier curve, by its four control points in the world.</summary>
internal sealed record Route(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3)
{
    public Vector2 At(float t) => (1 - t) * (1 - t) * ((1 - t) * P0 + 3 * t * P1) + t * t * (3 * (1 - t) * P2 + t * P3);
}

/// <summary>Flies along its routes one after another, then waits at its first place and begins again.</summary>
internal sealed class Follower : Component
{
    private Vector2? startPosition;
    private int routeToGo;
    private bool mayStartRoute;

    public IReadOnlyList<Route> routes { get; set; } = [];
    public float speedModifier { get; init; } = 0.5f;
    public float restartTime { get; init; } = 6;
    public FlyingReward? flyingReward { get; set; }

    /// <summary>A fish turns as it swims, and bites only then. Its angle has no sign, so it looks right only when going left.</summary>
    public bool isFish { get; init; }

    public IEnumerable<Wait> GoByTheRoute(int routeNum)
    {
        mayStartRoute = false;
        for (var tParam = 0f; tParam < 1;)
        {
            tParam += Time.Delta * speedModifier;
            var objectPosition = routes[routeNum].At(tParam);
            if (isFish)
                Node.Rotation = (objectPosition - Node.Position).Normalized() is var way && way == default ? 0
                    : MathF.Abs(Maths.DeltaAngle(90, way.Angle()));
            Node.Position = objectPosition;
            yield return Wait.Frame;
        }
        mayStartRoute = ++routeToGo < routes.Count;
        if (!mayStartRoute)
            RoutesEnded();
    }

    public void RoutesEnded()
    {
        Log.Write("Routes Ended");
        Rest();
        SetBiting(false);
        After(restartTime, OnStart);
    }

    protected override void OnStart()
    {
        (startPosition, routeToGo, mayStartRoute) = (Node.Position, 0, true);
        flyingReward?.RandomiseIndex();
    }

    protected override void OnUpdate()
    {
        if (!mayStartRoute)
            return;
        SetBiting(true);
        Run(GoByTheRoute(routeToGo));
    }

    protected override void OnDisable()
    {
        Cancel();
        Rest();
    }

    private void Rest()
    {
        StopRoutines();
        (mayStartRoute, Node.Position) = (false, startPosition ?? Node.Position);
    }

    private void SetBiting(bool bites)
    {
        if (isFish)
            Node.GetAll<Collider>().FirstOrDefault()?.Enabled = bites;
    }
}
