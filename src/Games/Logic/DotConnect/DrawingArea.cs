namespace Zorvane.Games.Logic.DotConnect;

/// <summary>Where lines may run: inside the frame, and on the balls, which stick out of it where they sit on the rim.</summary>
internal sealed class DrawingArea(Frame frame, Vector2[] balls)
{
    /// <summary>How far a segment may cut across a corner of the frame.</summary>
    private const float Leeway = 0.25f;

    private const float SampleSpacing = 0.1f;

    public Frame Frame => frame;
    public Vector2[] Balls => balls;
    public Vector2[][] Outlines { get; } = frame.Outlines();

    public bool Contains(Vector2 point)
    {
        foreach (var ball in balls)
        {
            if (Vector2.Distance(ball, point) <= DotConnectBalls.Radius)
                return true;
        }
        return Depth(point) >= 0;
    }

    /// <summary>Whether a segment stays in the area, so that no line bridges a hole or a bay of the frame.</summary>
    public bool Spans(Vector2 from, Vector2 to)
    {
        for (var point = from; point != to; point = Maths.MoveTowards(point, to, SampleSpacing))
        {
            if (Depth(point) < -Leeway)
                return false;
        }
        return true;
    }

    /// <summary>The distance to the nearest rim: positive inside the frame, negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        foreach (var outline in Outlines)
        {
            isInside ^= Geometry.Contains(outline, point);
            for (var i = 0; i < outline.Length; i++)
                nearest = Math.Min(nearest, Geometry.DistanceToSegment(point, outline[i], outline[(i + 1) % outline.Length]));
        }
        return isInside ? nearest : -nearest;
    }
}
