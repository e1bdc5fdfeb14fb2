using System.Runtime.InteropServices;

namespace Zorvane.Games.Logic.OneLine;

/// <summary>The player's line, as a glossy cord: in the level's colours, red after a failure, and shimmering once it is whole.</summary>
internal sealed class TraceView(OneLineLevel level, Color[] drawLineGradient) : Visual
{
    /// <summary>
    /// The shimmer of a whole line changes its colour along it in pieces of at most this length, over which the colours blended
    /// between the pieces' ends stay within two levels of the shimmer's own.
    /// </summary>
    private const float PieceLength = 0.6f;

    private static readonly Color Failed = Color.Hex(0xF0364A);

    private readonly List<Vector2> cord = [];
    private readonly List<Color> colors = [];

    /// <summary>Every stroke of every edge, drawn in one go.</summary>
    private readonly TriangleBatch strokes = new();

    protected override void Draw(Painter painter)
    {
        var width = OneLineArt.LineWidth(level.Figure) * 1.25f;
        strokes.Clear();
        Stroke(painter, new(0, -0.05f), width, Palette.Ink.WithAlpha(0.35f));
        Stroke(painter, default, width * 0.92f, Color.Clear);
        Stroke(painter, new Vector2(-0.13f, 0.17f) * width, width * 0.2f, Palette.White.WithAlpha(0.45f));
        painter.Triangles(strokes);
        if (level.Traced is { lineDraw: [.., var tip] })
            painter.Ball(tip, width * 0.72f, ColorAt(tip));
    }

    /// <param name="glaze">Mixed into the colours, as strongly as its alpha.</param>
    private void Stroke(Painter painter, Vector2 offset, float width, Color glaze)
    {
        foreach (var path in level.Figure.paths)
        {
            var points = CollectionsMarshal.AsSpan(path.lineDraw);
            if (points.Length < 2)
                continue;
            cord.Clear();
            colors.Clear();
            Add(points[0] + offset, glaze);

            // Else the colour runs straight from one point to the next, as the corners' colours are blended between them: a
            // row of triangles at every piece would cost more than its pixels.
            var shimmers = level.allCompleted && !level.HasFailed;
            for (var i = 1; i < points.Length; i++)
            {
                var (from, stretch) = (points[i - 1] + offset, points[i] - points[i - 1]);
                var pieces = shimmers ? 1 + (int)(MathF.Abs(stretch.Y) / PieceLength) : 1;
                for (var piece = 1; piece <= pieces; piece++)
                    Add(from + stretch * piece / pieces, glaze);
            }
            painter.Polyline(strokes, CollectionsMarshal.AsSpan(cord), CollectionsMarshal.AsSpan(colors), width);
        }
    }

    private void Add(Vector2 point, Color glaze)
    {
        cord.Add(point);
        colors.Add(ColorAt(point).Mix(glaze.WithAlpha(1), glaze.A));
    }

    private Color ColorAt(Vector2 point)
    {
        var color = drawLineGradient[0]
            .Mix(drawLineGradient[1], Maths.InverseLerp(level.Figure.Bounds.Top, level.Figure.Bounds.Bottom, point.Y));
        return level.HasFailed ? Failed : level.allCompleted
            ? color.Mix(Palette.Sun, 0.4f + 0.4f * MathF.Sin(0.6f * point.Y - 7 * Time.Now)) : color;
    }
}
