namespace Zorvane.Kit;

/// <summary>
/// Surfaces that fill a shape, for use within pictures. <c>unit</c> is the length of one canvas unit in the painter's own.
/// </summary>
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
            var grain = Enumerable.Range(0, steps)
                .Select(i => new Vector2(area.Left + i * 30 * unit, height + sway * MathF.Sin(phase + i * 0.3f))).ToArray();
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

    /// <summary>
    /// The first and last points of a line of grain that lie far enough under the cover for all between to be hidden, if any do.
    /// </summary>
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

    /// <summary>
    /// Dressed stone: a face mottled light and dark, with grit and a crack or two, lit along its top and standing on a darker lip.
    /// With <paramref name="course"/> it is laid as blocks in rows of that height, each row's joints set off from the last.
    /// </summary>
    public static void Stone(this Painter painter, Shape shape, Color color, float unit = 1, int seed = 1, float course = 0)
    {
        var (area, random) = (shape.Bounds, new Random(seed));
        var side = Math.Min(area.Width, area.Height);
        var lip = Math.Min(10 * unit, side * 0.14f);
        painter.Fill(shape, color.Shade(0.42f));
        using (painter.Clip(shape))
        using (painter.At(new(0, lip)))
        {
            painter.Fill(shape, Brush.Vertical(area, color.Lighter(0.3f), color.Shade(0.04f)));
            for (var i = 0; i < 3 + area.Width * area.Height / (unit * unit * 2000); i++)
            {
                var (at, radius, tone) = (random.Inside(area), random.Range(10, 30) * unit,
                    i % 2 == 0 ? color.Lighter(0.4f) : color.Shade(0.25f));
                painter.Circle(at, radius, Brush.Radial(at, radius, tone.WithAlpha(0.55f), tone.WithAlpha(0)));
            }
            if (course > 0)
                Courses(painter, area, color.Shade(0.38f).WithAlpha(0.8f), course, 3.5f * unit, random);
            for (var i = 0; i < (side > 40 * unit ? 2 : 1); i++)
                Crack(painter, random.Inside(area), Math.Min(side, 60 * unit), color.Shade(0.45f).WithAlpha(0.6f), 2.2f * unit, random);
            painter.Speckle(shape, 0.1f, unit, seed);
            var rim = new Rect(new(area.Left, area.Top - Math.Max(side * 0.3f, 3 * lip)), area.Max);
            painter.Stroke(shape, Brush.Vertical(rim, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)), 1.6f * lip);
        }
        painter.Stroke(shape, color.Shade(0.55f).WithAlpha(0.55f), 2.5f * unit);
    }

    /// <summary>
    /// Thick clear glass: the ground shows through a cool tint, with slanting reflections, a darker edge where the glass is seen
    /// through its side, and a bright rim.
    /// </summary>
    public static void Glass(this Painter painter, Shape shape, Color tint, float unit = 1)
    {
        var area = shape.Bounds;
        var side = Math.Min(area.Width, area.Height);
        var edge = Math.Min(8 * unit, side * 0.2f);
        painter.Fill(shape, Brush.Vertical(area, tint.Lighter(0.6f).WithAlpha(0.7f), tint.Lighter(0.2f).WithAlpha(0.85f)));
        using var clip = painter.Clip(shape);
        var (slant, start) = (area.Height * 0.45f, area.Left + Math.Min(area.Width * 0.18f, 40 * unit));
        foreach (var (offset, width) in (ReadOnlySpan<(float, float)>)[(0, 0.32f), (0.5f, 0.12f)])
        {
            var left = start + offset * side;
            painter.Polygon(
                [new(left + slant, area.Top), new(left + slant + width * side, area.Top), new(left + width * side, area.Bottom),
                    new(left, area.Bottom)],
                Color.White.WithAlpha(0.42f));
        }
        painter.Stroke(shape, tint.Shade(0.25f).WithAlpha(0.9f), 2 * edge);
        painter.Stroke(shape, Color.White.WithAlpha(0.75f), 0.7f * edge);
    }

    /// <summary>A round bar or tube along a path, as wide as <paramref name="width"/> and lit from above.</summary>
    public static void Pipe(this Painter painter, ReadOnlySpan<Vector2> path, float width, Color color)
    {
        painter.Polyline(path, color.Shade(0.38f), width);
        painter.Polyline(path, color, width * 0.7f);
        using (painter.At(new(0, width * 0.12f)))
            painter.Polyline(path, color.Lighter(0.35f), width * 0.36f);
        using (painter.At(new(0, width * 0.2f)))
            painter.Polyline(path, Color.White.WithAlpha(0.6f), width * 0.1f);
    }

    /// <summary>A glass marble with a twisted ribbon of colour inside.</summary>
    public static void Marble(this Painter painter, Vector2 centre, float radius, Color color)
    {
        var light = centre + new Vector2(-0.3f, 0.35f) * radius;
        painter.Circle(centre, radius,
            Brush.Radial(light, radius * 1.6f, color.Lighter(0.75f), color.Shade(0.12f)).Through(color.Lighter(0.3f)));
        using (painter.At(centre, 30))
        {
            var ribbon = Shape.Polygon([.. Geometry.Arc(new(-radius * 0.3f, 0), radius * 0.42f, 180, 0, 8),
                .. Geometry.Arc(new(radius * 0.3f, 0), radius * 0.3f, 180, 360, 8)]);
            painter.Stroke(ribbon, color.Shade(0.4f), radius * 0.3f);
            painter.Stroke(ribbon, color.Mix(Palette.Sun, 0.5f), radius * 0.12f);
        }
        painter.Circle(centre, radius * 0.95f, color.Shade(0.35f).WithAlpha(0.7f), radius * 0.1f);
        using (painter.At(light, 35))
            painter.Ellipse(Rect.Around(0, 0, radius * 0.6f, radius * 0.3f), Color.White.WithAlpha(0.9f));
    }

    /// <summary>Rows of blocks: the bed joints across, and the upright joints of each row set off by half a block from the last.</summary>
    private static void Courses(Painter painter, Rect area, Color mortar, float course, float width, Random random)
    {
        var row = 0;
        for (var top = area.Top; top > area.Bottom; top -= course, row++)
        {
            var bottom = Math.Max(area.Bottom, top - course);
            if (top < area.Top)
                painter.Line(new(area.Left, top), new(area.Right, top), mortar, width);
            var block = course * random.Range(1.6f, 2.2f);
            for (var x = area.Left + (row % 2 == 0 ? block * 0.5f : block); x < area.Right - course * 0.5f; x += block)
                painter.Line(new(x, top), new(x, bottom), mortar, width);
        }
    }

    private static void Crack(Painter painter, Vector2 from, float length, Color color, float width, Random random)
    {
        Span<Vector2> points = stackalloc Vector2[4];
        var heading = random.Range(0, 360);
        points[0] = from;
        for (var i = 1; i < points.Length; i++)
        {
            heading += random.Range(-50, 50);
            points[i] = points[i - 1] + Maths.Direction(heading) * (length * random.Range(0.12f, 0.22f));
        }
        painter.Polyline(points, color, width);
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
