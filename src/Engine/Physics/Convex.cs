namespace Zorvane.Engine;

/// <summary>
/// The piece that all colliders are made of: everything within <see cref="Radius"/> of a point, a segment or a convex polygon.
/// Triggers and casts work on these, so they need no physics step and no moving body.
/// </summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> corners, float radius)
{
    private const float Touching = 1e-4f;
    private const int MostCastSteps = 40;

    public ReadOnlySpan<Vector2> Corners { get; } = corners;
    public float Radius { get; } = radius;

    private int EdgeCount => Corners.Length < 3 ? 1 : Corners.Length;

    /// <summary>The gap between the two, zero or less where they overlap, measured with the first moved by an offset.</summary>
    /// <param name="point">The nearest point on the second.</param>
    /// <param name="normal">From the second towards the first; zero when their cores meet.</param>
    public static float Gap(Convex a, Vector2 offset, Convex b, out Vector2 point, out Vector2 normal)
    {
        (point, normal) = (a.Corners[0] + offset, default);
        if (b.Encloses(point))
            return -a.Radius - b.Radius;
        if (a.Encloses((point = b.Corners[0]) - offset))
            return -a.Radius - b.Radius;

        var (nearest, onA) = (float.MaxValue, point);
        for (var i = 0; i < a.EdgeCount; i++)
        {
            var (p, q) = (a.Corners[i] + offset, a.Corners[(i + 1) % a.Corners.Length] + offset);
            for (var j = 0; j < b.EdgeCount; j++)
            {
                var (r, s) = (b.Corners[j], b.Corners[(j + 1) % b.Corners.Length]);
                if (Geometry.Crossing(p, q, r, s) is { } crossing)
                {
                    point = crossing;
                    return -a.Radius - b.Radius;
                }
                Consider(p, Geometry.ClosestOnSegment(p, r, s), ref nearest, ref onA, ref point);
                Consider(q, Geometry.ClosestOnSegment(q, r, s), ref nearest, ref onA, ref point);
                Consider(Geometry.ClosestOnSegment(r, p, q), r, ref nearest, ref onA, ref point);
                Consider(Geometry.ClosestOnSegment(s, p, q), s, ref nearest, ref onA, ref point);
            }
        }
        normal = (onA - point).Normalized();
        point += normal * b.Radius;
        return MathF.Sqrt(nearest) - a.Radius - b.Radius;
    }

    /// <summary>How far the first can travel along a unit direction before it touches the second, if it does within the reach.</summary>
    public static float? Cast(Convex a, Vector2 direction, float reach, Convex b, out Vector2 point, out Vector2 normal)
    {
        // Convex things cannot meet before the plane between their nearest points is reached, so each step may go that far.
        (point, normal) = (default, -direction);
        for (var (step, travelled) = (0, 0f); step < MostCastSteps && travelled <= reach; step++)
        {
            var gap = Gap(a, direction * travelled, b, out point, out var away);
            if (gap <= Touching)
                return travelled;
            normal = away;
            var closing = -Vector2.Dot(direction, away);
            if (closing <= 0)
                break;
            travelled += (gap - Touching / 2) / closing;
        }
        return null;
    }

    private static void Consider(Vector2 a, Vector2 b, ref float nearest, ref Vector2 onA, ref Vector2 onB)
    {
        if (Vector2.DistanceSquared(a, b) is var distance && distance < nearest)
            (nearest, onA, onB) = (distance, a, b);
    }

    private bool Encloses(Vector2 point) => Corners.Length > 2 && Geometry.Contains(Corners, point);
}
