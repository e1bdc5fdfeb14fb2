/*
 * Defines the ball looks as a colour, a mood and a pattern painter, which Look turns into a whole
 * and a cut-open painting. Patterns draw around the origin on a disc of radius 100. Several of
 * them run past that edge and do no clipping of their own, leaving it to Globe. Seams is shared by
 * the balls with two curved side lines.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class BallLooks
{
    /// <summary>
    /// Must stay above balls. Static initialisers run in text order, and balls passes this colour
    /// on by value, so further down it would still be the default colour.
    /// </summary>
    private static readonly Color Leather = Color.Hex(0xFDFBF7);

    public static IReadOnlyList<FruitData> balls { get; } =
    [
        Look(Palette.Teal, Mood.Amazed, Marble),
        Look(Palette.Pink.Lighter(0.25f), Mood.Smiling, painter => painter.Dots(50, 7, Palette.Berry.WithAlpha(0.2f))),
        Look(Color.Hex(0x3F62E0), Mood.Winking, PoolBall),
        Look(Color.Hex(0xCDEB3C), Mood.Laughing, painter => Seams(painter, Palette.White, 10)),
        Look(Color.Hex(0xE03B45), Mood.Content, CricketBall),
        Look(Palette.Cream, Mood.Smiling, Baseball),
        Look(Palette.Violet, Mood.Amazed, BowlingBall),
        Look(Palette.Sun, Mood.Winking, Volleyball),
        Look(Leather, Mood.Laughing, Football),
        Look(Color.Hex(0xFF8A30), Mood.Smiling, Basketball),
        Look(Palette.Sky, Mood.Laughing, BeachBall),
    ];

    private static FruitData Look(Color color, Mood mood, Action<Painter> pattern) => new(
        color,
        painter =>
        {
            painter.Globe(color, pattern);
            painter.Face(mood);
        },
        painter =>
        {
            // The cut side repeats the pattern, then covers the middle: the outer 20 units keep
            // the ball's skin, followed by a cream ring 8 wide and the shaded core.
            painter.Globe(color, pattern);
            painter.Circle(default, 80, Palette.Cream);
            painter.Circle(default, 72, Brush.Radial(new(14, -18), 95, color.Shade(0.3f), color.Shade(0.75f)));
        });

    private static void Marble(Painter painter)
    {
        painter.Stroke(Shape.Parse("M-100 -30Q-40 -100 30 -66T100 -20"), Palette.Sun, 24);
        painter.Stroke(Shape.Parse("M-100 30Q-40 90 20 64T100 60"), Palette.White.WithAlpha(0.7f), 20);
    }

    private static void PoolBall(Painter painter)
    {
        painter.Around(2, 100, _ => painter.Box(Rect.Around(0, 0, 60, 200), 0, Leather));
        painter.Circle(new(0, -4), 60, Leather);
    }

    /// <summary>
    /// Two circles centred 138 to either side with radius 78, so each curve comes within 138 - 78 =
    /// 60 of the middle.
    /// </summary>
    private static void Seams(Painter painter, Color color, float width) =>
        painter.Around(2, 138, _ => painter.Circle(default, 78, color, width), 0);

    private static void CricketBall(Painter painter)
    {
        painter.Line(new(-100, 56), new(100, 56), Palette.Ink.WithAlpha(0.4f), 4);
        // The stitch rows lie 12 above and below the seam at 56.
        foreach (var y in (ReadOnlySpan<float>)[44, 68])
            painter.Dashes([new(-100, y), new(100, y)], Palette.Cream, 5, 8, 10);
    }

    private static void Baseball(Painter painter)
    {
        Seams(painter, Palette.Coral, 3.5f);
        // Stitches sit on the very circles that Seams draws, so 138 and 78 must match there.
        // Thirty per circle puts one every 12 degrees.
        painter.Around(2, 138,
            _ => painter.Around(30, 78, _ => painter.Polyline([new(-8, 3), new(0, -2), new(8, 3)], Palette.Coral, 3.5f)), 0);
    }

    private static void BowlingBall(Painter painter)
    {
        painter.Stroke(Shape.Parse("M-100 -20Q-60 -90 0 -62T100 -50M-95 40Q-60 20 -70 -20M60 80Q100 30 70 -10"),
            Palette.Pink.WithAlpha(0.4f), 13);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-18, 74), new(18, 74), new(0, 48)])
        {
            // The pale disc is 1 larger and 2 lower than the hole painted over it, so it shows as
            // a lit lower edge, 3 wide at the bottom and hidden at the top.
            painter.Circle(at - new Vector2(0, 2), 12, Palette.White.WithAlpha(0.4f));
            painter.Circle(at, 11, Palette.Ink);
        }
    }

    private static void Volleyball(Painter painter) => painter.Around(3, 0, _ =>
    {
        var band = Shape.Parse("M58 -22Q78 50 10 104");
        // The dark stroke is 4 wider than the blue one over it, which leaves an outline of 2 on
        // either side.
        painter.Stroke(band, Palette.Ink.WithAlpha(0.35f), 27);
        painter.Stroke(band, Color.Hex(0x3C8CF0), 23);
        painter.Stroke(Shape.Parse("M84 -30Q104 50 36 110"), Leather, 23);
    });

    private static void Football(Painter painter) => painter.Around(5, 88, _ =>
    {
        // The seam starts at the centre of the patch, so the patch is painted second to hide that
        // end.
        painter.Line(default, Maths.Direction(126) * 104, Palette.Steel, 3);
        painter.Fill(Shape.Regular(5, 30, 180, 3), Palette.Ink.Lighter(0.08f));
    });

    private static void Basketball(Painter painter)
    {
        var groove = Palette.Cocoa.Shade(0.5f);
        painter.Dots(160, 1.6f, Palette.Cocoa.WithAlpha(0.3f));
        Seams(painter, groove, 4.5f);
        // Even grooves start at 48 and odd ones at 60, the distance at which Seams comes nearest
        // to the middle. Change the two together.
        painter.Around(4, 0, i => painter.Line(new(i % 2 == 0 ? 48 : 60, 0), new(100, 0), groove, 4.5f));
    }

    private static void BeachBall(Painter painter)
    {
        var pole = new Vector2(0, 66);
        // An even number of wedges, with Leather at every second place, keeps two coloured ones
        // from meeting where the circle closes. The discs painted afterwards cover the point where
        // the tips join.
        painter.Wedges(
            [Palette.Green, Leather, Palette.Violet, Leather, Palette.Coral, Leather, Palette.Sun, Leather, Palette.Sky, Leather], pole);
        painter.Circle(pole, 17, Palette.Coral);
        painter.Circle(pole, 17, Leather, 4);
    }
}
