/*
 * Redraws a rope each frame as a line from the fixed node to the moving one. OnUpdate spaces the
 * points along it, and PointAt, which a subclass may override, places them.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Draws a straight rope between two nodes, on the line of its own node.</summary>
internal class RopeSimulator : Component
{
    private Line lineRenderer = null!;

    public required Node fixedPoint { get; init; }
    public required Node movingPoint { get; init; }
    public int segments { get; init; } = 10;
    public float ropeWidth { get; init; } = 0.1f;

    protected virtual Vector2 PointAt(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);

    protected override void OnStart()
    {
        lineRenderer = Node.Require<Line>();
        (lineRenderer.Width, lineRenderer.InWorldSpace) = (ropeWidth, true);
    }

    protected override void OnUpdate()
    {
        lineRenderer.SetPoints(fixedPoint.Position);
        // The fixed end is already in as the first point. With 10 segments the loop adds nine
        // more, at t = 1/9 up to exactly 1, the moving end.
        for (var i = 1; i < segments; i++)
            lineRenderer.Points.Add(PointAt(fixedPoint.Position, movingPoint.Position, i / (segments - 1f)));
    }
}

/// <summary>The same rope with its points crowded towards the ends.</summary>
internal sealed class RopeSimulatorWithCurves : RopeSimulator
{
    public static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);

    /// <summary>
    /// Doubling both ends keeps the spline on the straight line but eases it: t = 0.25 gives about
    /// 0.2 of the way, and 0.5 gives half.
    /// </summary>
    protected override Vector2 PointAt(Vector2 from, Vector2 to, float t) => CatmullRom(from, from, to, to, t);
}
