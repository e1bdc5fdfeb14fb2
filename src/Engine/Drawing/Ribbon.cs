namespace Zorvane.Engine;

/// <summary>
/// A stroked polyline as triangles with soft edges and round ends. For a line that changes in every frame this is several
/// times cheaper than a path, which the graphics library would rasterise anew on the processor.
/// </summary>
/// <param name="thinned">Whether points that a straighter line passes within a small part of a pixel are left out.</param>
internal ref struct Ribbon(TriangleBatch batch, float width, float pixel, bool thinned = true)
{
    private const float DegreesPerStep = 18;
    private const int StepsInCap = 5;

    /// <summary>How far, in pixels, a point that is left out may lie from the line drawn in its place: too little to be seen.</summary>
    private const float Thinning = 0.1f;

    /// <summary>How many points in a row may be left out, which bounds the work of finding them.</summary>
    private const int MostLeftOut = 48;

    private readonly float solid = Math.Max(0, (width - pixel) / 2);
    private readonly float faded = (width + pixel) / 2;
    private int lastRow = -1;
    private Color color;

    /// <param name="colors">One for each point, or one for all.</param>
    public void Trace(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors)
    {
        var (at, heading) = (points[0], Vector2.Zero);
        color = colors[0];
        for (var i = 1; i < points.Length; i++)
        {
            // A line of one colour is drawn through fewer points where they lie nearly straight, as a hand-drawn line's do: a row of
            // triangles at each costs more than its pixels.
            if (thinned && colors.Length == 1)
                i = LastInLine(points, at, i);
            var next = points[i];
            if (Vector2.Distance(at, next) < pixel)
                continue;
            var onward = (next - at).Normalized();
            if (heading == default)
                Cap(at, onward, opening: true);
            else
                Turn(at, heading, onward);
            (at, heading, color) = (next, onward, colors[Math.Min(i, colors.Length - 1)]);
        }
        if (heading == default)
            Cap(at, heading = Vector2.UnitX, opening: true);
        Cap(at, heading, opening: false);
    }

    /// <summary>
    /// The farthest point from this one on, up to which the line can go straight from the start and pass the points between close enough.
    /// </summary>
    private readonly int LastInLine(ReadOnlySpan<Vector2> points, Vector2 start, int from)
    {
        var (last, tolerance) = (from, Thinning * pixel);
        while (last + 1 < points.Length && last + 1 - from <= MostLeftOut
            && AllNear(points[from..(last + 1)], start, points[last + 1], tolerance))
            last++;
        return last;
    }

    private static bool AllNear(ReadOnlySpan<Vector2> between, Vector2 from, Vector2 to, float tolerance)
    {
        foreach (var point in between)
        {
            if (Geometry.DistanceToSegment(point, from, to) > tolerance)
                return false;
        }
        return true;
    }

    private void Cap(Vector2 at, Vector2 heading, bool opening)
    {
        for (var step = 0; step <= StepsInCap; step++)
        {
            var angle = (opening ? 180 : 90) - 90f * step / StepsInCap;
            Row(at, heading.Rotated(angle), heading.Rotated(-angle));
        }
    }

    /// <summary>A slight bend is one row; a corner is swept round in several.</summary>
    private void Turn(Vector2 at, Vector2 heading, Vector2 onward)
    {
        var turn = Maths.DeltaAngle(heading.Angle(), onward.Angle());
        var steps = (int)(MathF.Abs(turn) / DegreesPerStep);
        for (var step = 0; step <= steps; step++)
        {
            var left = heading.Rotated(90 + turn * (steps == 0 ? 0.5f : step / (float)steps));
            Row(at, left, -left);
        }
    }

    private void Row(Vector2 at, Vector2 left, Vector2 right)
    {
        if (batch.IsFull)
            return;
        var row = batch.Add(at + left * faded, color.WithAlpha(0));
        batch.Add(at + left * solid, color);
        batch.Add(at + right * solid, color);
        batch.Add(at + right * faded, color.WithAlpha(0));
        for (var i = 0; i < 3 && lastRow >= 0; i++)
        {
            batch.Join(lastRow + i, lastRow + i + 1, row + i);
            batch.Join(lastRow + i + 1, row + i + 1, row + i);
        }
        lastRow = row;
    }
}
