/*
 * Draws the pieces that the gun pictures are put together from, as extension methods on Painter.
 * Plate and Timber share one path: a flat list of numbers becomes points, the points become a
 * rounded polygon, and once that is filled Bevel adds its light, shade and ink edge. Y grows
 * upward, so the light falls on the upper edges. No state is kept between calls, and a later
 * stroke covers an earlier one, so the order of calls decides what is seen.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The strokes from which the guns are drawn.</summary>
internal static class GunParts
{
    public static readonly Color Gunmetal = Color.Hex(0x555C85);
    public static readonly Color Chrome = Color.Hex(0xBCC7E2);
    public static readonly Color Brass = Color.Hex(0xEDB53F);
    public static readonly Color Walnut = Color.Hex(0xB8692F);

    /// <summary>A bevelled plate through these corners, each an x and a y.</summary>
    public static void Plate(this Painter painter, Color color, float rounding, params float[] corners)
    {
        var shape = Outline(corners, rounding);
        painter.Fill(shape, Brush.Vertical(shape.Bounds, color.Lighter(0.22f), color.Shade(0.12f)));
        Bevel(painter, shape);
    }

    public static void Timber(this Painter painter, Color color, float rounding, params float[] corners)
    {
        var shape = Outline(corners, rounding);
        painter.Wood(shape, color, 0.7f);
        Bevel(painter, shape);
    }

    public static void Tube(this Painter painter, Color color, float left, float right, float y, float thickness, float rounding = 7)
    {
        // The tube is centred on y: a thickness of 40 at y 60 fills 40 to 80.
        var shape = Shape.Box(new(new(left, y - thickness / 2), new(right, y + thickness / 2)), rounding);
        painter.Fill(shape, Brush.Vertical(shape.Bounds, color.Lighter(0.4f), color.Shade(0.45f)).Through(color));
        painter.Line(new(left + 9, y + thickness * 0.26f), new(right - 9, y + thickness * 0.26f), Color.White.WithAlpha(0.5f),
            Math.Min(9, thickness * 0.13f));
        painter.Stroke(shape, Palette.Ink, 6);
    }

    /// <summary>A row of grooves or vents, each running along <paramref name="run"/>.</summary>
    public static void Grooves(this Painter painter, int count, Vector2 first, Vector2 pitch, Vector2 run, float width = 7)
    {
        // The light copy lies 2 to the right and 2 lower and goes down first, so the ink leaves a
        // lit edge below it. Pitch matters only from the second groove on, so a count of 1 may
        // pass default.
        for (var (i, at) = (0, first); i < count; (i, at) = (i + 1, at + pitch))
        {
            painter.Line(at + new Vector2(2, -2), at + run + new Vector2(2, -2), Color.White.WithAlpha(0.3f), width);
            painter.Line(at, at + run, Palette.Ink.WithAlpha(0.75f), width);
        }
    }

    public static void Screws(this Painter painter, params float[] places)
    {
        foreach (var at in Points(places))
        {
            painter.Circle(at, 11, Palette.Ink);
            painter.Ball(at, 8.5f, Chrome);
            painter.Line(at - new Vector2(4), at + new Vector2(4), Palette.Ink, 2.5f);
        }
    }

    /// <summary>The trigger in its guard, hanging from this point.</summary>
    public static void Trigger(this Painter painter, Color guard, float x, float y, float scale = 1)
    {
        using var placed = painter.At(new(x, y), 0, scale);
        foreach (var (path, color) in new[] { ("M-4 8Q-16-26 8-46", Brass), ("M-60-40Q-45-70-10-70H22Q58-66 56 8", guard) })
        {
            painter.Stroke(Shape.Parse(path), Palette.Ink, 21);
            painter.Stroke(Shape.Parse(path), color, 10);
        }
    }

    public static void Scope(this Painter painter, Color color, float left, float right, float y)
    {
        painter.Tube(color, left, right, y, 40);
        // The mounts reach 62 below the sight's axis. Draw the scope before the gun's body, so
        // that the body hides their feet.
        foreach (var x in (ReadOnlySpan<float>)[left + 85, right - 125])
            painter.Plate(Gunmetal, 6, x, y + 27, x + 26, y + 27, x + 30, y - 62, x - 4, y - 62);
        painter.Tube(Brass, (left + right) / 2 - 32, (left + right) / 2 + 6, y + 32, 28);
        // The plate drawn next ends at right and covers the first 12 of this lens, leaving 16 to
        // show in front.
        painter.Tube(Palette.Sky, right - 12, right + 16, y, 58, 14);
        painter.Plate(color, 8, right - 85, y + 20, right - 50, y + 38, right, y + 38, right, y - 38, right - 50, y - 38,
            right - 85, y - 20);
        painter.Tube(color, left - 10, left + 55, y, 58);
    }

    /// <summary>
    /// The count of numbers must be even, since a last pair with only an x throws at pair[1].
    /// </summary>
    private static Vector2[] Points(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Shape Outline(float[] corners, float rounding) => Shape.Polygon(Points(corners), rounding);

    private static void Bevel(Painter painter, Shape shape)
    {
        // Taking away a copy moved 11 down and 3 right leaves a strip along the top and left; the
        // next line does the opposite for the shade. Both are translucent, so the shape must be
        // filled before, and the outline comes last to cover the strips' outer edges.
        painter.Fill(shape.Minus(shape.Transformed(Matrix3x2.CreateTranslation(3, -11))), Color.White.WithAlpha(0.36f));
        painter.Fill(shape.Minus(shape.Transformed(Matrix3x2.CreateTranslation(-5, 13))), Palette.Ink.WithAlpha(0.28f));
        painter.Stroke(shape, Palette.Ink, 6);
    }
}
