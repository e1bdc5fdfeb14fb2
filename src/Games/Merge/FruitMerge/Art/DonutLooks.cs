/*
 * Defines the donut looks as an icing colour, a mood and a topping, which Look layers over shared
 * dough. The topping is painted inside a clip of the wavy icing, so the topping painters may spill
 * over its edge. Rings around the hole follow, and PunchHole then erases the centre in both the
 * whole and the cut painting. Most toppings go through Scatter, which spreads, turns and colours
 * copies of a small shape.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Iced rings whose hole is their mouth.</summary>
internal static class DonutLooks
{
    private const float HoleRadius = 19;

    private static readonly Color Dough = Color.Hex(0xEDB063);
    /// <summary>
    /// Must stay above donuts, which reads it by value while static fields are initialised in text
    /// order.
    /// </summary>
    private static readonly Color Chocolate = Color.Hex(0x7A4630);
    private static readonly Vector2 Hole = new(0, -14);
    private static readonly Shape Heart = Shape.Parse("M0 -8Q-14 3 -6 8Q-2 9 0 4Q2 9 6 8Q14 3 0 -8Z");

    /// <summary>
    /// Ninety points, 4 degrees apart, with a wave that repeats every 10 points. That makes 9 full
    /// waves of 40 degrees, so the outline closes without a step, at radii from about 80.7 to 89.3.
    /// </summary>
    private static readonly Shape Icing = Shape.Polygon(
        [.. Enumerable.Range(0, 90).Select(i => Maths.Direction(4 * i) * (85 + 4.5f * MathF.Sin(i * MathF.Tau / 10)))]);

    public static IReadOnlyList<FruitData> donuts { get; } =
    [
        Look(Color.Hex(0x5F6BE8), Mood.Smiling, painter => painter.Dots(8, 7, Palette.White, 55, 78)),
        Look(Palette.Sun, Mood.Content, painter => Drizzle(painter, Palette.White)),
        Look(Color.Hex(0xF5454F), Mood.Winking, painter => painter.Dots(18, 5, Palette.Cream, 45, 80)),
        Look(Palette.Teal.Lighter(0.2f), Mood.Smiling, painter => Scatter(painter, Shape.Regular(4, 8, 20, 2), 16, [Chocolate])),
        Look(Palette.Pink, Mood.Smiling, painter => Sprinkles(painter, [Palette.White, Palette.Sun, Palette.Sky])),
        Look(Color.Hex(0x9BD455), Mood.Content,
            painter => Scatter(painter, Shape.Ellipse(Rect.Around(0, 0, 17, 9)), 22, [Palette.Cream, Palette.Forest])),
        Look(Palette.Violet.Lighter(0.15f), Mood.Winking,
            painter => Scatter(painter, Shape.Star(9, 4, 5, 1), 20, [Palette.Sun, Palette.White])),
        Look(Palette.Paper, Mood.Smiling, painter => Drizzle(painter, Palette.Coral)),
        Look(Chocolate, Mood.Smiling, painter => Sprinkles(painter, Palette.Bright)),
        Look(Palette.Sky, Mood.Winking, painter => Scatter(painter, Heart, 22, [Palette.White, Palette.Pink])),
        Look(Palette.Orange, Mood.Content, Rainbow),
    ];

    private static FruitData Look(Color icing, Mood mood, Action<Painter> topping) => new(
        icing,
        painter =>
        {
            painter.Globe(Dough, _ =>
            {
                // The fill covers the inner half of this stroke, leaving a dark rim of 2.5 outside
                // the icing.
                painter.Stroke(Icing, icing.Shade(0.3f), 5);
                painter.Fill(Icing, Brush.Radial(Hole, 105, icing.Shade(0.12f), icing).Through(icing.Lighter(0.2f)));
                using var iced = painter.Clip(Icing);
                topping(painter);
            });
            // Discs of radius 30, 27 and 21 are stacked before the hole of 19 is cut, so rings of
            // 3, 6 and 2 remain visible.
            painter.Circle(Hole, HoleRadius + 11, icing.Shade(0.3f));
            painter.Circle(Hole, HoleRadius + 8, Dough);
            painter.Circle(Hole, HoleRadius + 2, Dough.Shade(0.4f));
            PunchHole(painter);
            painter.Eyes(mood, new(38, 28));
        },
        painter =>
        {
            painter.Circle(default, 100, icing);
            // The dough is 7 smaller than the icing and 5 lower, so the icing shows 12 thick at
            // the top and 2 at the bottom.
            painter.Circle(new(0, -5), 93, Dough);
            painter.Circle(new(0, -5), 84, Color.Hex(0xFFEDC2));
            painter.Dots(30, 3.5f, Dough, 35, 78);
            PunchHole(painter);
        });

    /// <summary>
    /// Erases what is already painted, so it has to follow the layers that cover the hole.
    /// </summary>
    private static void PunchHole(Painter painter) => painter.Circle(Hole, HoleRadius, ((Brush)Palette.White).Blended(Blend.Erase));

    private static void Scatter(Painter painter, Shape bit, int count, IReadOnlyList<Color> colors)
    {
        foreach (var (i, at) in Rounds.Scatter(count, 40, 79).Index())
        {
            // Turning by 67 degrees per bit repeats no angle within 360 bits, as 67 and 360 share
            // no factor. Colours are taken in rotation.
            using var place = painter.At(at, i * 67);
            painter.Fill(bit, colors[i % colors.Count]);
        }
    }

    private static void Sprinkles(Painter painter, IReadOnlyList<Color> colors) =>
        Scatter(painter, Shape.Box(Rect.Around(0, 0, 17, 6), 3), 34, colors);

    private static void Drizzle(Painter painter, Color color)
    {
        // Nine points run from x -104 to 104 in steps of 26, with y switching between -100 and
        // 100, then the whole is tilted. The bends lie outside the icing and are cut off by the
        // clip in Look.
        var zigzag = Enumerable.Range(0, 9).Select(i => new Vector2(i * 26 - 104, i % 2 * 200 - 100).Rotated(-25));
        painter.Polyline(Geometry.Spline([.. zigzag]), color, 5);
    }

    private static void Rainbow(Painter painter)
    {
        // Each disc is 9 smaller than the last and 2 lower, since Hole is 14 down and is split
        // into 7 steps. The bands are therefore 11 wide above and 7 below.
        foreach (var (i, color) in Palette.Bright.Take(7).Index())
            painter.Circle(Hole * i / 7, 92 - 9 * i, color.Lighter(0.15f));
        Scatter(painter, Shape.Star(7, 2, 4), 16, [Palette.White]);
    }
}
