/*
 * Paints saws, blades, barriers and brickwork in world units. Pictures that do not vary are static
 * fields, while Blade and Gate are keyed by their measures. Shaped wraps a painting callback into
 * a sprite that lies exactly where its shape does, and Masonry is a painting step that such a
 * callback can use.
 */
namespace Zorvane.Games.Paths.Trilogy;

internal static class PropArt
{
    public const float BladeThickness = 0.16f;

    /// <summary>The length of a canvas unit in the world, near enough for grain and speckles.</summary>
    public const float Unit = 0.01f;

    public static readonly Picture Saw = Picture.Painted(new(2), painter =>
    {
        var teeth = Shape.Star(0.98f, 0.76f, 14);
        painter.Stroke(teeth, Palette.Steel.Shade(0.5f), 0.05f);
        painter.Metal(teeth);
        painter.Circle(default, 0.56f, Palette.Steel.Shade(0.25f), 0.05f);
        painter.Arc(default, 0.66f, 20, 70, Palette.White.WithAlpha(0.8f), 0.06f);
        painter.Ball(default, 0.32f, Palette.Coral);
        painter.Circle(default, 0.1f, Palette.Ink);
    });

    /// <summary>The ground that a turning blade covers.</summary>
    public static readonly Picture Sweep = Picture.Painted(new(2), painter =>
    {
        painter.Circle(default, 0.98f, Palette.Coral.WithAlpha(0.14f));
        painter.Circle(default, 0.98f, Palette.Coral.WithAlpha(0.4f), 0.025f);
    });

    /// <summary>
    /// The radius is half the blade's length, and the extra 0.1 leaves 0.05 free beyond each tip.
    /// </summary>
    public static Picture Blade(float radius) => Picture.Painted(new(2 * radius + 0.1f, 0.8f), painter =>
    {
        // Teeth come in mirrored pairs that stop short of the tips: a radius of 1 gives pairs at
        // 0.45 and 0.77, and one of 0.5 gives none.
        for (var x = 0.45f; x < radius - 0.1f; x += 0.32f)
        {
            foreach (var side in new[] { -x, x })
                painter.Fill(Shape.Polygon([new(side - 0.17f, 0), new(side, 0.3f), new(side + 0.17f, 0), new(side, -0.3f)]),
                    Palette.Steel.Shade(0.3f));
        }
        // The bar hides the middle of each diamond, leaving a point above and one below.
        painter.Solid(Rect.Around(0, 0, 2 * radius, 0.26f), Palette.Coral, 0.13f);
        painter.Ball(default, 0.3f, Palette.Steel);
        painter.Circle(default, 0.09f, Palette.Ink);
    }, (nameof(Blade), radius));

    /// <summary>A striped barrier.</summary>
    public static Picture Gate(Vector2 size, Color color) => Picture.Painted(size, painter =>
    {
        var shape = Shape.Box(Rect.Sized(size), 0.1f);
        // The stripes run far past the barrier, and the clip cuts them off at its rounded edge.
        using var inside = painter.Clip(shape);
        painter.Solid(shape, color, 0.05f);
        // Each stripe slants at 45 degrees and reaches one height to either side of x, so the loop
        // starts and ends well outside. A gate of 2 by 1 gets nine, from -3 to 2.6.
        for (var x = -size.X - size.Y; x < size.X + size.Y; x += 0.7f)
            painter.Line(new Vector2(x, 0) - new Vector2(size.Y), new Vector2(x, 0) + new Vector2(size.Y),
                Palette.White.WithAlpha(0.6f), 0.2f);
        painter.Stroke(shape, color.Shade(0.45f), 0.1f);
    }, (nameof(Gate), size, color));

    /// <summary>Any shape as a picture of its own size, placed where the shape lies.</summary>
    /// <param name="key">Names what is painted, so that a replay of the level reuses the pixels instead of painting them again.</param>
    public static Sprite Shaped(this Node node, Shape shape, Action<Painter> paint, float margin = 0.4f, object? key = null)
    {
        // The margin makes room for outlines and anything else painted beyond the shape's bounds.
        var area = shape.Bounds.Grown(margin);
        return node.Sprite(Picture.Painted(area.Size, painter =>
        {
            // The callback paints in the shape's own coordinates. This shift brings them onto the
            // centred canvas, and placing the sprite at the same centre undoes it.
            using var origin = painter.At(-area.Centre);
            paint(painter);
        }, key), area.Centre);
    }

    public static void Masonry(this Painter painter, Shape shape, Color color)
    {
        const float Course = 0.45f;
        // The fixed seed gives the same brick shades each time the same shape is painted.
        var (area, random) = (shape.Bounds, new Random(2));
        using var inside = painter.Clip(shape);
        // Stays visible as mortar in the gaps of 0.05 between the bricks.
        painter.Fill(shape, color.Shade(0.25f));
        // A brick is two courses wide, and odd rows move by half a brick. The added column and row
        // cover rounding and that shift: an area 4 wide and 2 high gets 6 by 5 bricks.
        foreach (var cell in Cell.All((int)(area.Width / Course / 2) + 2, (int)(area.Height / Course) + 1))
        {
            var brick = Rect.Around(area.Left + (2 * cell.X + cell.Y % 2) * Course, area.Top - (cell.Y + 0.5f) * Course, 2 * Course - 0.05f,
                Course - 0.05f);
            painter.Box(brick, 0.07f, Brush.Vertical(brick, color.Lighter(random.Range(0.12f, 0.35f)), color));
        }
        // Drawn last to cover the cut bricks. The clip still holds, so only the inner half of the
        // line shows.
        painter.Stroke(shape, color.Shade(0.45f), 0.1f);
    }
}
