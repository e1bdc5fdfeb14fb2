/*
 * Moves a node from stop to stop for as long as Tour runs, which starts when the component is
 * enabled.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Takes its body round a loop of points, with a pause at each.</summary>
internal sealed class RigidBodyMover : Component
{
    private const float Near = 0.01f;

    public required Node[] points { get; init; }
    public float speed { get; init; } = 1;
    public float waitTime { get; init; } = 1;

    public static IEnumerable<Wait> Tour(Node mover, Node[] stops, float speed, float pause)
    {
        // The loop has no end and needs at least one stop; with three it goes 0, 1, 2, 0.
        for (var next = 0; ; next = (next + 1) % stops.Length)
        {
            // A mover already at its stop goes straight to the pause.
            while (Vector2.Distance(mover.Position, stops[next].Position) >= Near)
            {
                yield return Wait.Frame;
                mover.Position = Maths.MoveTowards(mover.Position, stops[next].Position, speed * Time.Delta);
            }
            yield return Wait.Seconds(pause);
        }
    }

    protected override void OnEnable() => Run(Tour(Node, points, speed, waitTime));
}
