/*
 * Runs one tween at a time, each of which calls MoveToPointComplete when it ends, to choose the
 * next waypoint by loopType and set off again.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Moves from waypoint to waypoint, beginning with the one after <see cref="currentIndex"/>.</summary>
internal sealed class MoveOnPath(params Node[] paths) : Component
{
    private Vector2[]? waypoints;
    private int plus = 1;

    public float speed { get; set; } = TweenArgs.DefaultSpeed;
    public HelperLoop loopType { get; set; }
    public Ease easeType { get; set; } = Ease.Linear;
    public int currentIndex { get; set; }

    public void SetWaypoints(Vector2[] points) => waypoints = points;

    public void MoveToPointComplete()
    {
        // Positions are read from the nodes once, unless SetWaypoints came first, so nodes that
        // move later do not change the path.
        waypoints ??= Array.ConvertAll(paths, point => point.Position);
        var isLast = currentIndex == waypoints.Length - 1;
        if (waypoints.Length < 2 || (isLast && loopType == HelperLoop.None))
            return;
        if (loopType == HelperLoop.PingPong && (isLast || (plus < 0 && currentIndex == 0)))
            plus = -plus;
        // From 0 with three waypoints, PingPong goes to 1, 2, 1, 0, 1, while the remainder leads a
        // repeating loop from 2 back to 0.
        currentIndex = loopType == HelperLoop.PingPong ? currentIndex + plus : (currentIndex + 1) % waypoints.Length;
        Node.MoveTo(waypoints[currentIndex], speed).SpeedBased().Eased(easeType).OnComplete(MoveToPointComplete);
    }

    protected override void OnStart() => MoveToPointComplete();
}
