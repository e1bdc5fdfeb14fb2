/*
 * Paints the jar's glass, gleam, warning line and aiming dots once as static pictures, taking
 * their sizes from Jar and GameManager so that they agree with the play field. Glass shifts the
 * origin so that PaintGlass can use the jar's own coordinates, while the other pictures are drawn
 * around their centre. PaintCard stands apart: it draws a small jar of fruit on a scale of
 * hundreds, using FruitLooks.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The jar and its markings, in world units.</summary>
internal static class JarArt
{
    /// <summary>
    /// Leaves room for what PaintGlass draws beyond the jar: the shadow's ellipse reaches 0.48
    /// below the floor and the lip 0.16 above the rim. Must stay above Glass, whose initialiser
    /// reads the size.
    /// </summary>
    public static readonly Rect GlassArea = new(new(-4.3f, Jar.Floor - 0.65f), new(4.3f, Jar.Rim + 0.3f));

    private const float Wall = 0.2f;

    private static readonly Color Tint = Color.Hex(0xDFF6FF);

    public static readonly Picture Glass = Picture.Painted(GlassArea.Size, painter =>
    {
        // A picture's origin is its centre, so this shift puts the jar's coordinates back in
        // place.
        using var origin = painter.At(-GlassArea.Centre);
        PaintGlass(painter);
        painter.Dashes([new(0.1f - Jar.HalfWidth, Jar.TopLine), new(Jar.HalfWidth, Jar.TopLine)], Palette.Ink.WithAlpha(0.22f),
            0.05f, 0.2f, 0.2f);
    });

    /// <summary>The light on the near side, which lies over the fruit.</summary>
    public static readonly Picture Gleam = Picture.Painted(new(0.3f, 5), painter =>
    {
        painter.Line(new(0, 2.3f), new(0, -1.4f), Palette.White.WithAlpha(0.35f), 0.18f);
        painter.Line(new(0, -1.85f), new(0, -2.25f), Palette.White.WithAlpha(0.35f), 0.18f);
    });

    public static readonly Picture WarningLine = Picture.Painted(new(2 * Jar.HalfWidth, 0.7f), painter =>
    {
        // The glow is the same coral at zero alpha, so the band fades out above and below without
        // changing hue.
        var (area, glow) = (Rect.Around(0, 0, 2 * Jar.HalfWidth, 0.7f), Palette.Coral.WithAlpha(0));
        painter.Box(area, 0, Brush.Vertical(area, glow, glow).Through(Palette.Coral.WithAlpha(0.6f)));
        painter.Dashes([new(0.1f - Jar.HalfWidth, 0), new(Jar.HalfWidth, 0)], Color.Hex(0xF02D48), 0.12f, 0.2f, 0.2f);
    });

    public static readonly Picture AimDots = Picture.Painted(new(0.2f, GameManager.YSpawnPosition - Jar.Floor), painter =>
    {
        // Half the drop from spawn height to floor, since y runs from -reach to reach here. Dots
        // stay 0.2 clear of both ends.
        var reach = (GameManager.YSpawnPosition - Jar.Floor) / 2;
        for (var y = 0.2f - reach; y < reach - 0.2f; y += 0.32f)
        {
            painter.Circle(new(0, y), 0.07f, Palette.Ink.WithAlpha(0.25f));
            painter.Circle(new(0, y), 0.05f, Palette.White);
        }
    });

    public static void PaintCard(Painter painter)
    {
        void Paint(FruitType type, float x, float y, float radius, float degrees) =>
            FruitLooks.fruits[(int)type].Paint(painter, new(x, y), radius, degrees);

        painter.Box(Rect.Around(0, -118, 300, 40), 0, Palette.Timber);
        var jar = Rect.Around(0, -25, 226, 168);
        painter.Box(jar, 22, Tint.WithAlpha(0.5f));
        painter.Dashes([new(22, 70), new(22, 10)], Palette.White, 5, 0, 12);
        Paint(FruitType.WaterMelon, -52, -50, 55, 8);
        Paint(FruitType.Pomegranate, 68, -67, 38, -12);
        Paint(FruitType.Blueberry, 14, -89, 16, 0);
        Paint(FruitType.Orange, 25, -16, 28, -6);
        Paint(FruitType.Lemon, 82, -7, 23, 15);
        Paint(FruitType.Apple, -80, 27, 27, 14);
        // The front outline and lid are painted over the fruit, which puts those inside the glass.
        // The last orange follows them, so it lies in front of the rim.
        painter.Box(jar, 22, Palette.White.WithAlpha(0.9f), 7);
        painter.Solid(Rect.Around(0, 60, 244, 16), Tint, 8);
        Paint(FruitType.Orange, 22, 88, 28, 10);
        painter.Picture(Emoji.Sparkles, new(-108, 94), 44);
    }

    private static void PaintGlass(Painter painter)
    {
        var inside = new Rect(new(-Jar.HalfWidth, Jar.Floor), new(Jar.HalfWidth, Jar.Rim));
        var outside = new Rect(inside.Min - new Vector2(Wall, 1.6f * Wall), inside.Max + new Vector2(Wall, 0));
        // Both boxes are raised by 1 so that their rounded top corners lie above the rim.
        // Intersecting with the plain outer box cuts the outside off flat, and subtracting the
        // raised inside leaves the top open. The sides are 0.2 thick and the floor 1.6 * 0.2 =
        // 0.32.
        var walls = Shape.Box(outside with { Max = outside.Max + Vector2.UnitY }, 0.55f).Intersection(Shape.Box(outside))
            .Minus(Shape.Box(inside with { Max = inside.Max + Vector2.UnitY }, 0.28f));

        painter.Ellipse(Rect.Around(0, outside.Bottom + 0.02f, 8.2f, 0.36f), Brush.Soft(Palette.Ink.WithAlpha(0.45f), 0.06f));
        painter.Box(inside, 0.1f,
            Brush.Horizontal(inside, Tint.WithAlpha(0.66f), Tint.WithAlpha(0.6f)).Through(Palette.White.WithAlpha(0.42f)));
        painter.Polygon([new(1.2f, Jar.Rim), new(2.3f, Jar.Rim), new(-0.9f, Jar.Floor), new(-2, Jar.Floor)], Palette.White.WithAlpha(0.1f));
        // Nine marks, 0.85 apart, the highest 7.65 above the floor. Even ones are 0.45 long and
        // odd ones 0.25.
        for (var mark = 1; mark < 10; mark++)
        {
            var y = Jar.Floor + 0.85f * mark;
            painter.Line(new(mark % 2 == 0 ? 3.05f : 3.25f, y), new(3.5f, y), Palette.White.WithAlpha(0.7f), 0.05f);
        }

        painter.Fill(walls, Brush.Vertical(outside, Palette.White, Palette.Sky.Lighter(0.65f)));
        painter.Stroke(walls, Palette.Sky.Shade(0.3f).WithAlpha(0.75f), 0.035f);
        painter.Line(new(-3, Jar.Floor - 0.15f), new(1.5f, Jar.Floor - 0.15f), Palette.White.WithAlpha(0.8f), 0.07f);
        // Painted after the walls to cover their cut-off tops. The lower band ends at 0.15 below
        // the rim and the upper one begins at 0.16 below, so no gap shows between them.
        foreach (var lip in (ReadOnlySpan<Rect>)[Rect.Around(0, Jar.Rim - 0.24f, 8, 0.18f), Rect.Around(0, Jar.Rim, 8.25f, 0.32f)])
        {
            painter.Solid(lip, Tint, lip.Height / 2);
            painter.Box(lip, lip.Height / 2, Palette.Sky.Shade(0.3f).WithAlpha(0.6f), 0.03f);
        }
    }
}
