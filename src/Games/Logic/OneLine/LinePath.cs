namespace Zorvane.Games.Logic.OneLine;

/// <summary>An edge between two corners, and the player's trace on it.</summary>
internal sealed class LinePath(Vector2[] points)
{
    /// <summary>From one corner to the other: two points for a straight edge, many for a curve.</summary>
    public Vector2[] points { get; } = points;

    public bool useSpline => points.Length > 2;
    public Vector2 Midpoint { get; } = points.Aggregate(Vector2.Add) / points.Length;
    public List<Vector2> lineDraw { get; } = new(points.Length);
    public bool isCompleted { get; set; }

    /// <summary>The line that the finger is measured against.</summary>
    public Vector2[] edge { get; private set; } = points;

    public bool HasCorner(Vector2 corner) => points[0] == corner || points[^1] == corner;

    public Vector2 OtherCorner(Vector2 corner) => points[0] == corner ? points[^1] : points[0];

    /// <summary>The point that lies so many places from this corner.</summary>
    public Vector2 PointFrom(Vector2 corner, int places) => points[0] == corner ? points[places] : points[^(places + 1)];

    public Vector2 ClosestPoint(Vector2 to)
    {
        var closest = edge[0];
        for (var i = 1; i < edge.Length; i++)
        {
            var candidate = Geometry.ClosestOnSegment(to, edge[i - 1], edge[i]);
            if (Vector2.DistanceSquared(candidate, to) < Vector2.DistanceSquared(closest, to))
                closest = candidate;
        }
        return closest;
    }

    /// <summary>Draws the trace from the corner up to a point on the edge, and never ahead of it.</summary>
    public void UpdateDrawLineForPos(Vector2 corner, Vector2 point)
    {
        var nearest = OneLineLevel.Nearest(points, point);
        var passed = Math.Max(1, points[0] == corner ? nearest : points.Length - 1 - nearest);
        lineDraw.Clear();
        for (var i = 0; i < passed; i++)
            lineDraw.Add(PointFrom(corner, i));
        lineDraw.Add(point);
    }

    /// <summary>Pulls the ends of the touch line in, towards its middle.</summary>
    public void ShortenPathEdges()
    {
        var middle = edge.Length == 3 ? edge[1] : (edge[0] + edge[^1]) / 2;
        edge = edge.Length > 3 ? edge[1..^1] : Array.ConvertAll(edge, point => Vector2.Lerp(middle, point, 0.1f));
    }
}
