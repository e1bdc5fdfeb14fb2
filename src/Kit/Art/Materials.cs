namespace Zorvane.Kit;

/// <summary>Surfaces that fill a shape, for use within pictures. <c>unit</c> is the length of one canvas unit in the painter's own.</summary>
public static class Materials
{
    /// <summary>Boards of wood, with the grain running across.</summary>
    /// <param name="covered">
    /// Where something opaque will lie on top, such as the floor of a frame: the grain, most of the wood's cost, is not laid under
    /// it, where it would not be seen. The wood shows the same all round it.
    /// </param>
    public static void Wood(this Painter painter, Shape shape, Color color, float unit = 1, int seed = 1, Rect? covered = null)
    {
        var (area, random) = (shape.Bounds, new Random(seed));
        painter.Fill(shape, Brush.Vertical(area, color.Lighter(0.14f), color));
        using var clip = painter.Clip(shape);
        var dark = color.Mix(Palette.Cocoa.Shade(), 0.6f);
        for (var y = area.Bottom; y < area.Top; y += random.Range(7, 20) * unit)
        {
            var (height, phase, sway) = (y, random.Range(0, 9), random.Range(2, 7) * unit);
            var steps = (int)(area.Width / (30 * unit)) + 2;
            var grain = Enumerable.Range(0, steps).Select(i => new Vector2(area.Left + i * 30 * unit, height + sway * MathF.Sin(phase + i * 0.3f))).ToArray();
            var tone = random.Next(3) == 0 ? color.Lighter(0.5f) : dark;
            var (brush, width) = (tone.WithAlpha(random.Range(0.07f, 0.22f)), random.Range(1.5f, 4) * unit);
            if (covered is not { } top || HiddenStretch(grain, height, sway + width, width, top) is not var (first, last))
            {
                painter.Polyline(grain, brush, width);
                continue;
            }

            // Either side of what covers it, each piece running on to a point well under the cover, so that its round end is hidden.
            painter.Polyline(grain.AsSpan(0, first + 1), brush, width);
            painter.Polyline(grain.AsSpan(last), brush, width);
        }
    }

    /// <summary>The first and last points of a line of grain that lie far enough under the cover for all between to be hidden, if any do.</summary>
    private static (int First, int Last)? HiddenStretch(Vector2[] grain, float height, float reach, float width, Rect covered)
    {
        if (height - reach < covered.Bottom || height + reach > covered.Top)
            return null;
        var first = Array.FindIndex(grain, point => point.X >= covered.Left + width);
        var last = Array.FindLastIndex(grain, point => point.X <= covered.Right - width);
        return first > 0 && last < grain.Length - 1 && first < last ? (first, last) : null;
    }

    /// <summary>Polished metal, with the sheen running along the shape's length.</summary>
    public static void Metal(this Painter painter, Shape shape, Color? color = null)
    {
        var (area, metal) = (shape.Bounds, color ?? Palette.Steel);
        var sheen = area.Width >= area.Height
            ? Brush.Vertical(area, metal.Lighter(0.65f), metal.Shade())
            : Brush.Horizontal(area, metal.Lighter(0.65f), metal.Shade());
        painter.Fill(shape, sheen.Through(metal.Lighter(0.12f)));
    }

    /// <summary>A fine speckle over what is there already: felt, paper, stone, sand.</summary>
    public static void Speckle(this Painter painter, Shape shape, float strength = 0.06f, float unit = 1, int seed = 1)
    {
        var (area, random) = (shape.Bounds, new Random(seed));
        using var clip = painter.Clip(shape);
        for (var i = 0; i < area.Width * area.Height / (unit * unit * 520); i++)
            painter.Circle(random.Inside(area), random.Range(1, 3) * unit, (i % 2 == 0 ? Color.White : Palette.Ink).WithAlpha(strength));
    }

    public static void Cloud(this Painter painter, Vector2 at, float width, float alpha = 0.9f)
    {
        var cloud = Shape.Box(Rect.Around(0, -8, 100, 28), 14).Union(Shape.Circle(new(-14, 8), 23)).Union(Shape.Circle(new(17, 3), 17));
        using (painter.At(at, 0, width / 100))
            painter.Fill(cloud, Brush.Vertical(cloud.Bounds, Color.White.WithAlpha(alpha), Palette.Sky.Lighter(0.85f).WithAlpha(alpha)));
    }
}
