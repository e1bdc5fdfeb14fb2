using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Walks its character along the drawn points, passing at most one of them in a frame.</summary>
internal sealed class MovePath : Component
{
    /// <summary>A path that is steeper than this does not turn the character round.</summary>
    private const float LeastSideways = 0.3f;

    private CarController carController = null!;
    private float current;
    private int currentIndex;

    public List<Vector2> points { get; } = [];
    public required float speed { get; set; }
    public MovementType movement { get; set; }
    public bool startMove { get; set; }

    protected override void OnCreate() => carController = Node.Require<CarController>();

    protected override void OnUpdate()
    {
        if (!startMove)
            return;
        var nextIndex = Math.Min(currentIndex + 1, points.Count - 1);
        var (from, to) = (points[currentIndex], points[nextIndex]);
        current += speed * Time.Delta;
        Node.Position = movement.Between(from, to, current);
        if ((to - from).Normalized().X is var sideways and (> LeastSideways or < -LeastSideways))
            carController.Face(sideways);
        if (current < movement.Span(from, to))
            return;

        (current, currentIndex) = (0, nextIndex);
        if (nextIndex == points.Count - 1)
            carController.ReachedTheTarget();
        else
            carController.removeListPoints();
    }
}
