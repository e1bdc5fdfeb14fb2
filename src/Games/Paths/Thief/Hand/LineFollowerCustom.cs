/*
 * Works from a copy of the rope's points: OnStart takes it, and 0.2 seconds later OnUpdate begins
 * to move the node from point to point, keeping the live line's first point on it. At the last
 * point, unless isLoop is set, CompleteCallback asks GameManager for a win or a loss. The line
 * needs at least two points, and its shape must be settled before this component starts.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>Draws the hand back along the rope, which loses each bend as the hand passes it, and then decides the level.</summary>
internal sealed class LineFollowerCustom : Component
{
    private Vector2[] points = [];
    private int currentIndex, nextIndex = 1;
    private float current;
    private bool startMove;

    public required MoveOnCurvedLine2 curvedLine2 { get; init; }
    public float speed { get; init; } = 25;
    public MovementType movement { get; init; }
    public bool isLoop { get; init; }

    public static void CompleteCallback()
    {
        if (GameManager.instance is not { levelControl: { } level } manager)
            return;
        // With nothing to gather the array is empty and TrueForAll gives true, so the level is
        // won.
        if (Array.TrueForAll(level.afterPickObjects, item => item.isPicked))
            manager.LevelCompleted();
        else
            manager.LevelFailed();
    }

    public void StartMove() => startMove = true;

    public void MoveLineRendererPointWithObject(int index) => curvedLine2.lineRenderer.Points[index] = Node.Position;

    public void RemovePoint() => curvedLine2.lineRenderer.SetPoints([.. points.Where((_, index) => index != 1)]);

    protected override void OnStart()
    {
        points = [.. curvedLine2.lineRenderer.Points];
        After(0.2f, StartMove);
    }

    protected override void OnUpdate()
    {
        if (!startMove)
            return;
        var (from, to) = (points[currentIndex], points[nextIndex]);
        current += speed * Time.Delta;
        var arrived = current >= movement.Span(from, to);
        Node.Position = arrived ? to : movement.Between(from, to, current);
        MoveLineRendererPointWithObject(0);
        if (!arrived)
            return;

        (currentIndex, nextIndex, current) = (nextIndex, (nextIndex + 1) % points.Length, 0);
        // nextIndex wraps to 0 on arrival at the last point. With 4 points, the arrivals at 1 and
        // 2 each remove a bend, and the arrival at 3 ends the trip.
        if (nextIndex != 0)
        {
            curvedLine2.DeleteLastLineRenderBendPoint();
        }
        else if (!isLoop)
        {
            startMove = false;
            CompleteCallback();
        }
    }
}
