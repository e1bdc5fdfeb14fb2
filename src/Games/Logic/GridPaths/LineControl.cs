using System.Runtime.InteropServices;

namespace Zorvane.Games.Logic.GridPaths;

/// <summary>A round, shiny pipe through the middles of cells. Its newest piece slides out of the one before.</summary>
internal sealed class LineControl(float width) : Visual
{
    private const float GrowSeconds = 0.07f;

    private readonly List<Vector2> points = [];

    /// <summary>The points as drawn, with the head in place of the last: each stroke is one ribbon, not one per cell.</summary>
    private readonly List<Vector2> drawn = [];
    private float grewAt = -GrowSeconds;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Bubbles run along it.</summary>
    public bool IsFlowing { get; set; }

    /// <summary>Where its end is seen.</summary>
    public Vector2 Head => points.Count < 2 ? points[0] : Maths.Lerp(points[^2], points[^1], (Time.Now - grewAt) / GrowSeconds);

    public void GiveLinePoints(List<BoardBlock> path)
    {
        if (path.Count > points.Count)
            grewAt = Time.Now;
        points.Clear();
        foreach (var block in path)
            points.Add(block.Node.LocalPosition);
    }

    /// <summary>Its three strokes, drawn in one go.</summary>
    private readonly TriangleBatch strokes = new();

    protected override void Draw(Painter painter)
    {
        strokes.Clear();
        Stroke(painter, new(0, -0.1f * width), Color.Shade(), 1);
        Stroke(painter, default, Color, 0.9f);
        Stroke(painter, new Vector2(-0.16f, 0.18f) * width, Color.Lighter(0.4f), 0.2f);
        painter.Triangles(strokes);
        for (var i = 1; IsFlowing && i < points.Count; i++)
            painter.Circle(Vector2.Lerp(points[i - 1], points[i], Maths.Repeat(Time.Now * 1.6f, 1)), 0.17f * width,
                Palette.White.WithAlpha(0.75f));
    }

    private void Stroke(Painter painter, Vector2 offset, Color color, float share)
    {
        if (points.Count < 2)
            return;
        drawn.Clear();
        for (var i = 0; i < points.Count; i++)
            drawn.Add((i == points.Count - 1 ? Head : points[i]) + offset);
        painter.Polyline(strokes, CollectionsMarshal.AsSpan(drawn), new ReadOnlySpan<Color>(in color), width * share);
    }
}
