using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>An unchanging outline that can be filled, stroked or clipped to. Make it once and keep it.</summary>
public sealed class Shape
{
    private Shape(SKPath path) => Path = path;

    public Rect Bounds => Path.TightBounds is var box ? new(new(box.Left, box.Top), new(box.Right, box.Bottom)) : default;

    internal SKPath Path { get; }

    /// <summary>From SVG path data, taken in the painter's own coordinates: y points up.</summary>
    public static Shape Parse(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}"));

    public static Shape Circle(Vector2 centre, float radius) =>
        Make(path => path.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise));

    public static Shape Ellipse(Rect area) => Make(path => path.AddOval(area.ToSkia(), SKPathDirection.Clockwise));

    public static Shape Box(Rect area, float radius = 0) =>
        Make(path => path.AddRoundRect(area.ToSkia(), radius, radius, SKPathDirection.Clockwise));

    /// <summary>An open line through the points.</summary>
    public static Shape Polyline(params Vector2[] points) =>
        Make(path => path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), false));

    /// <summary>A closed outline, each corner cut round from <paramref name="rounding"/> before it to as far after.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> corners, float rounding = 0) => Make(path =>
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            Vector2 Towards(Vector2 other) => corner + ((other - corner) / 2).Limited(rounding);
            var (enter, leave) = (Towards(corners[Maths.Repeat(i - 1, corners.Count)]), Towards(corners[(i + 1) % corners.Count]));
            if (i == 0)
                path.MoveTo(enter.X, enter.Y);
            path.LineTo(enter.X, enter.Y);
            path.QuadTo(corner.X, corner.Y, leave.X, leave.Y);
        }
        path.Close();
    });

    public static Shape Star(float radius, float innerRadius, int points = 5, float rounding = 0) => Polygon(
        [.. Enumerable.Range(0, 2 * points)
        .Select(i => Maths.Direction(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))], rounding);

    public static Shape Regular(int sides, float radius, float firstCornerDegrees = 90, float rounding = 0) =>
        Polygon([.. Enumerable.Range(0, sides).Select(i => Maths.Direction(firstCornerDegrees + 360f * i / sides) * radius)], rounding);

    public Shape Union(Shape other) => Combine(other, SKPathOp.Union);

    public Shape Minus(Shape other) => Combine(other, SKPathOp.Difference);

    public Shape Intersection(Shape other) => Combine(other, SKPathOp.Intersect);

    /// <summary>The area that a stroke of this width along the shape would cover.</summary>
    public Shape Thickened(float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var outline = pen.GetFillPath(Path, resScale: 20 / width);
        return new(outline.Simplify() ?? new SKPath(outline));
    }

    public Shape Transformed(Matrix3x2 matrix)
    {
        var path = new SKPath(Path);
        path.Transform(matrix.ToSkia());
        return new(path);
    }

    public bool Contains(Vector2 point) => Path.Contains(point.X, point.Y);

    /// <summary>
    /// Points along the first contour, about <paramref name="spacing"/> apart: for colliders and for things that follow it.
    /// </summary>
    public Vector2[] Trace(float spacing)
    {
        using var measure = new SKPathMeasure(Path, resScale: 10 / spacing);
        var steps = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(i => measure.GetPosition(measure.Length * i / steps))
            .Select(at => new Vector2(at.X, at.Y))];
    }

    private static Shape Make(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }

    private Shape Combine(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? new SKPath());
}
