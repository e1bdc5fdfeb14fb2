using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>A line of even width through its points, with round ends.</summary>
public sealed class Line(float width) : Visual
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = width;
    public bool Closed { get; set; }

    /// <summary>A rim of this colour around the line.</summary>
    public Color? Outline { get; set; }

    /// <summary>With a gap above 0 the line is dashed; a dash of 0 gives dots.</summary>
    public (float Dash, float Gap) Dashes { get; set; }

    public float DashPhase { get; set; }

    public ReadOnlySpan<Vector2> Span => CollectionsMarshal.AsSpan(Points);

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Outline is { } rim)
            Draw(painter, rim.WithAlpha(rim.A * Alpha), Width * 1.4f);
        Draw(painter, Color, Width);
    }

    private void Draw(Painter painter, Color color, float width)
    {
        if (Points.Count == 1)
            painter.Circle(Points[0], width / 2, color);
        else if (Points.Count > 1 && Dashes.Gap > 0)
            painter.Dashes(Span, color, width, Dashes.Dash, Dashes.Gap, DashPhase);
        else if (Points.Count > 1)
            painter.Polyline(Span, color, width, Closed);
    }
}
