namespace Zorvane.Games.Shared;

public enum MovementType
{
    /// <summary>In straight lines; the speed is in units a second.</summary>
    MoveTowards,

    /// <summary>In arcs about the world's origin; the speed is in segments a second.</summary>
    Slerp,
}

public static class Movement
{
    /// <summary>The progress at which a segment is done.</summary>
    public static float Span(this MovementType movement, Vector2 from, Vector2 to) =>
        movement == MovementType.Slerp ? 1 : Vector2.Distance(from, to);

    /// <summary>The place on a segment at this progress, never past its end.</summary>
    public static Vector2 Between(this MovementType movement, Vector2 from, Vector2 to, float progress) =>
        movement == MovementType.Slerp ? Arc(from, to, Math.Min(progress, 1)) : Maths.MoveTowards(from, to, progress);

    private static Vector2 Arc(Vector2 from, Vector2 to, float t) =>
        Maths.Direction(from.Angle() + Maths.DeltaAngle(from.Angle(), to.Angle()) * t) * float.Lerp(from.Length(), to.Length(), t);
}

/// <summary>Walks a node round a closed loop of world points, from the first whenever it is enabled.</summary>
public class PathMoveLoop : Component
{
    private float current;
    private int currentIndex;

    public Node? objectToMove { get; set; }
    public List<Vector2> points { get; init; } = [];

    /// <summary>When there are any, their positions replace <see cref="points"/>.</summary>
    public Node[] locationTransforms { get; init; } = [];

    public bool usePointsDirectly { get; init; }
    public float speed { get; set; }
    public MovementType movement { get; init; }

    /// <summary>Jumps from the last point to the first, for an open path.</summary>
    public bool snapToStart { get; init; }

    protected override void OnEnable()
    {
        (current, currentIndex) = (0, 0);
        if (usePointsDirectly || locationTransforms is [])
            return;
        points.Clear();
        points.AddRange(locationTransforms.Select(node => node.Position));
    }

    protected override void OnUpdate()
    {
        if (points.Count == 0 || !objectToMove.IsAlive())
            return;
        var nextIndex = (currentIndex + 1) % points.Count;
        var (from, to) = (points[currentIndex], points[nextIndex]);
        current += speed * Time.Delta;
        var arrived = current >= movement.Span(from, to);
        if (arrived)
            (current, currentIndex) = (0, snapToStart && nextIndex == points.Count - 1 ? 0 : nextIndex);
        objectToMove.Position = arrived ? points[currentIndex] : movement.Between(from, to, current);
    }
}

/// <summary>Walks a marker along a hint line, whose own points are taken as world positions.</summary>
public sealed class SplineGetter(Line spriteShapeController) : PathMoveLoop
{
    protected override void OnEnable()
    {
        points.Clear();
        points.AddRange(spriteShapeController.Points);
        base.OnEnable();
    }
}
