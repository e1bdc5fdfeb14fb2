/*
 * Answers questions about 2D segments, paths and polygons, and builds new point lists from old
 * ones, keeping no state between calls. Paths and polygons come in as read-only spans, and a
 * polygon's last corner joins its first without being repeated. Resample measures with Length and
 * then walks with Along; Simplify calls itself on ever shorter slices, judging points by their
 * distance to a segment.
 */
namespace Zorvane.Engine;

/// <summary>Segments, polylines and polygons.</summary>
public static class Geometry
{
    public static Vector2 ClosestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        // The dot product gives the share of the way from a to b, clamped so the answer stays on
        // the segment. A segment of no length returns a, since the division would give NaN.
        return lengthSquared == 0 ? a : a + along * Maths.Clamp01(Vector2.Dot(point - a, along) / lengthSquared);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) => Vector2.Distance(point, ClosestOnSegment(point, a, b));

    /// <summary>Where the segments a-b and c-d cross, if they do.</summary>
    public static Vector2? Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var denominator = Vector2.Cross(b - a, d - c);
        // Parallel segments stop here, even overlapping ones, as the divisions below need a
        // denominator that is not near zero.
        if (MathF.Abs(denominator) < 1e-12f)
            return null;
        var t = Vector2.Cross(c - a, d - c) / denominator;
        var u = Vector2.Cross(c - a, b - a) / denominator;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? a + (b - a) * t : null;
    }

    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // Counts the edges to the right of the point; an odd count means inside. Comparing
            // both ends with the same strict test counts a shared corner once and skips level
            // edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Positive when the corners run counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        var twice = 0f;
        // Fans triangles out from corner 0: (0,0), (2,0), (0,2) sums to 4, so the area is 2.
        for (var i = 2; i < polygon.Length; i++)
            twice += Vector2.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        return twice / 2;
    }

    public static float Length(ReadOnlySpan<Vector2> path)
    {
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;
    }

    /// <summary>The point this far along the path, held at its ends.</summary>
    public static Vector2 Along(ReadOnlySpan<Vector2> path, float distance)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var length = Vector2.Distance(path[i - 1], path[i]);
            if (distance < length)
                return Maths.Lerp(path[i - 1], path[i], distance / length);
            distance -= length;
        }
        return path[^1];
    }

    /// <summary>The same path with its points evenly spread, about <paramref name="spacing"/> apart.</summary>
    public static Vector2[] Resample(ReadOnlySpan<Vector2> path, float spacing)
    {
        var length = Length(path);
        // Length 10 at spacing 3 rounds to 3 gaps, so 4 points about 3.33 apart. At least one gap
        // keeps the divisor below above zero.
        var points = new Vector2[Math.Max(1, (int)MathF.Round(length / spacing)) + 1];
        for (var i = 0; i < points.Length; i++)
            points[i] = Along(path, length * i / (points.Length - 1));
        return points;
    }

    /// <summary>Drops the points that bend the path by less than the tolerance.</summary>
    public static Vector2[] Simplify(ReadOnlySpan<Vector2> path, float tolerance)
    {
        if (path.Length < 3)
            return path.ToArray();
        var (farthest, distance) = (0, tolerance);
        for (var i = 1; i < path.Length - 1; i++)
        {
            if (DistanceToSegment(path[i], path[0], path[^1]) is var candidate && candidate > distance)
                (farthest, distance) = (i, candidate);
        }
        // Index 0 means no point lay beyond the tolerance. Otherwise the path splits at the
        // farthest point, which ends one half and starts the other, so the first half drops it.
        return farthest == 0
            ? [path[0], path[^1]]
            : [.. Simplify(path[..(farthest + 1)], tolerance)[..^1], .. Simplify(path[farthest..], tolerance)];
    }

    /// <summary>A smooth curve through the points, as a polyline.</summary>
    public static Vector2[] Spline(ReadOnlySpan<Vector2> points, bool closed = false, int stepsPerSpan = 8)
    {
        if (points.Length < 3)
            return points.ToArray();
        var count = points.Length;
        // Four points at 8 steps give 25 points when open and 33 when closed, the last landing on
        // the end point or back on the first.
        var curve = new Vector2[(closed ? count : count - 1) * stepsPerSpan + 1];
        int Index(int i) => closed ? Maths.Repeat(i, count) : Math.Clamp(i, 0, count - 1);
        for (var i = 0; i < curve.Length; i++)
        {
            var (span, t) = (i / stepsPerSpan, i % stepsPerSpan / (float)stepsPerSpan);
            var (a, b, c, d) = (points[Index(span - 1)], points[Index(span)], points[Index(span + 1)], points[Index(span + 2)]);
            // A Catmull-Rom cubic: t = 0 gives b and t = 1 would give c, so the curve passes
            // through the given points.
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;
    }

    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 16) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => centre + Maths.Direction(float.Lerp(fromDegrees, toDegrees, i / (float)steps)) * radius)];
}
