/*
 * Paints the round cut face of each of six vegetables. Face lays down the rind, the flesh, a heart
 * that the caller paints, and a gloss over them all, while Around repeats a motif in even turns
 * about the middle.
 */
namespace Zorvane.Games.Toys.VegetableCutting;

/// <summary>What the knife lays open, each painted within a circle of radius 100.</summary>
internal static class CutFaces
{
    public static readonly Picture Carrot = Face(0xE56A12, 0xFF9230, 0xFFA845, painter =>
    {
        Around(painter, 14, () => painter.Line(new(46, 0), new(80, 0), Color.Hex(0xFFC070).WithAlpha(0.55f), 4));
        painter.Fill(Shape.Star(47, 39, 9, 8), Color.Hex(0xFFD07A));
        painter.Circle(default, 30, Brush.Radial(default, 30, Color.Hex(0xFF9A2E), Color.Hex(0xFFB852)));
    });

    public static readonly Picture Cucumber = Face(0x1B6E35, 0xB5E37E, 0xF0FAD4, painter => Around(painter, 3, () =>
    {
        painter.Ellipse(Rect.Around(35, 0, 56, 68), Color.Hex(0xBFE596));
        // The three seeds lie 30 degrees apart in each third of the circle, so the nine form three
        // groups with 60 degrees between them.
        for (var seed = -1; seed <= 1; seed++)
        {
            using (painter.At(default, 30 * seed))
                painter.Ellipse(Rect.Around(42, 0, 25, 10), Palette.Paper);
        }
    }));

    public static readonly Picture Aubergine = Face(0x4A1D75, 0xE6EBAE, 0xFFF5D6, painter => Around(painter, 5, () =>
    {
        painter.Arc(new(32, 0), 24, -90, 180, Color.Hex(0xE8D49A), 13);
        // The seeds use the centre and radius of the band above, so the two must change together.
        foreach (var seed in Geometry.Arc(new(32, 0), 24, -75, 75, 4))
            painter.Circle(seed, 3.6f, Palette.Cocoa);
    }));

    public static readonly Picture Courgette = Face(0xF2B010, 0xFBEFA8, 0xFFFBE2, painter =>
    {
        painter.Fill(Shape.Regular(6, 62, 0, 20), Color.Hex(0xF0E6A4));
        Around(painter, 6, () => painter.Ellipse(Rect.Around(34, 0, 26, 13), Palette.Paper));
        Around(painter, 18, () => painter.Circle(new(75, 0), 2.5f, Color.Hex(0xD9C765)));
    });

    public static readonly Picture Radish = Face(0xE0245C, 0xFFE9EF, 0xFFFFFF, painter =>
    {
        Around(painter, 20,
            () => painter.Line(new(12, 0), new(74, 0), Brush.Radial(default, 76, Color.Hex(0xFF6F9C), Palette.Pink.WithAlpha(0.05f)), 6));
        painter.Circle(default, 78, Palette.Pink.WithAlpha(0.3f), 3);
    });

    public static readonly Picture Leek = Face(0xA6CF6A, 0xF7FBE6, 0xDDEB7C, painter =>
    {
        // Ring 1 has radius 13 about x = -4 and ring 5 radius 77 about 0, so the rings lie 15
        // apart on one side and 17 on the other.
        for (var ring = 1; ring <= 5; ring++)
            painter.Circle(new(ring - 5, 0), 16 * ring - 3, Color.Hex(0x8CC04C).WithAlpha(0.75f), 4);
    });

    private static Picture Face(int rind, int outer, int inner, Action<Painter> paintHeart) => Picture.Painted(new(202), painter =>
    {
        painter.Circle(default, 100, Color.Hex(rind));
        // Eight units less than the circle below it, which leaves the rind showing as a ring.
        painter.Circle(default, 92, Brush.Radial(default, 92, Color.Hex(inner), Color.Hex(outer)).Through(Color.Hex(inner)));
        paintHeart(painter);
        painter.Arc(default, 76, 110, 45, Color.White.WithAlpha(0.45f), 8);
    });

    private static void Around(Painter painter, int times, Action paint)
    {
        for (var i = 0; i < times; i++)
        {
            // Each turn ends before the next begins, so the angles do not add up: three times give
            // 0, 120 and 240 degrees.
            using (painter.At(default, 360f * i / times))
                paint();
        }
    }
}
