/*
 * Paints the rack, the two balls, the backdrop and the menu card. The rack is split into Back and
 * Front so that balls can lie between them and show through the holes cut in Front. Its shapes are
 * measured from Plate, which is grown from the same FourInARowScene.Holes that places the
 * colliders, so a change to the grid moves the art and the physics together. PaintBackdrop and the
 * bunting use canvas units; the rack uses world units, and PaintCard scales it down to fit the
 * card.
 */
namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>A painted rack on wooden legs, on a playroom table. The rack is in world units around the middle of its holes.</summary>
internal static class FourInARowArt
{
    public static readonly Picture RedBall = Ball(Palette.Coral);
    public static readonly Picture YellowBall = Ball(Palette.Sun);

    /// <summary>
    /// Smaller than BallRadius (0.49), so a resting ball overlaps the rim of its hole by 0.06 and
    /// no gap shows around it.
    /// </summary>
    private const float HoleRadius = 0.43f;
    /// <summary>
    /// The legs stand here. With the camera at 0.9 and 8.6 units across a width of 1080, this lands
    /// near canvas y -659, between the table's back edge (-490) and its front edge (-755). Moving
    /// the camera or the table shifts the rack off the tabletop.
    /// </summary>
    private const float GroundY = -4.35f;
    private const float TableTop = -490;

    private static readonly Color Paint = Color.Hex(0x5B55E8);
    private static readonly Color Wall = Color.Hex(0x8FE0D6);
    /// <summary>
    /// Static fields are set in textual order and Beam reads Plate.Height at once, so this must
    /// stay above it.
    /// </summary>
    private static readonly Rect Plate = FourInARowScene.Holes.Bounds.Grown(0.22f);

    public static readonly Picture Back = Picture.Painted(new(8.6f, 10), painter =>
    {
        painter.Ellipse(Rect.Around(0, GroundY, 8.2f, 0.6f), Brush.Soft(Palette.Ink.WithAlpha(0.3f), 0.12f));
        painter.Shadow(Shape.Box(Plate.Moved(0, -0.1f), 0.4f), 0.12f, 0.35f);
        painter.Box(Plate.Moved(0, 0.12f), 0.4f, Paint.Shade(0.55f));
        painter.Box(Plate, 0.4f, Brush.Vertical(Plate, Paint.Shade(0.62f), Paint.Shade(0.78f)));
    });

    public static readonly Picture Front = Picture.Painted(new(8.6f, 10), painter =>
    {
        var holes = Cell.All(Connect4Board.Columns, Connect4Board.Rows).Select(FourInARowScene.Holes.PositionOf).ToList();
        painter.Box(Plate.Moved(0, -0.12f), 0.4f, Paint.Shade());
        painter.Box(Plate, 0.4f, Brush.Vertical(Plate, Paint.Lighter(0.3f), Paint));
        painter.Line(Plate.At(0.05f, 0.987f), Plate.At(0.95f, 0.987f), Palette.White.WithAlpha(0.35f), 0.06f);
        foreach (var hole in holes)
        {
            var bevel = Rect.Around(hole, new(2 * HoleRadius));
            // The rim's gradient runs dark to light, against the plate's light to dark, which
            // makes the hole look sunken.
            painter.Circle(hole, HoleRadius + 0.045f, Brush.Vertical(bevel, Paint.Shade(0.4f), Paint.Lighter(0.55f)));
            // The erase leaves a ring 0.045 wide of the circle before it. The shadow has to come
            // after, or it would be erased as well.
            painter.Circle(hole, HoleRadius, ((Brush)Palette.White).Blended(Blend.Erase));
            // A circle minus the same circle moved down 0.07 leaves a crescent along the upper
            // edge, which darkens the ball behind it.
            painter.Fill(Shape.Circle(hole, HoleRadius).Minus(Shape.Circle(hole - new Vector2(0, 0.07f), HoleRadius)),
                Palette.Ink.WithAlpha(0.3f));
        }
        PaintLeg(painter, -1);
        PaintLeg(painter, 1);
    });

    /// <summary>
    /// Slightly narrower than the column pitch of 1.075, so a lit column does not spill into its
    /// neighbours.
    /// </summary>
    public static readonly Picture Beam = Picture.Painted(new(1.05f, Plate.Height), painter =>
        painter.Box(Rect.Sized(new(1.05f, Plate.Height)), 0.4f,
        Brush.Vertical(Plate, Palette.White.WithAlpha(0.65f), Palette.White.WithAlpha(0.25f))));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Wall.Mix(Palette.Sky, 0.25f), Wall.Lighter(0.5f));
        for (var x = -540; x < 540; x += 120)
        {
            painter.Box(Rect.Around(x + 60, 0, 60, Screen.Height), 0, Palette.White.WithAlpha(0.16f));
            // Integer division truncates toward zero and the remainder keeps its sign: x = -420
            // gives -1 and starts at -490, x = 180 gives 1 and starts at -350. With 140 between
            // sparkles, both are the same half-step stagger.
            for (var y = -420 + x / 120 % 2 * 70; y < 960; y += 140)
                painter.Picture(Skin.Sparkle, new(x, y), 26, 0, Palette.White.WithAlpha(0.55f));
        }
        PaintBunting(painter);

        var table = new Rect(Screen.Area.Min, new(540, TableTop));
        // The wood covers all of this shadow but the soft strip 14 units above the table's back
        // edge.
        painter.Box(table.Moved(0, 14), 0, Brush.Soft(Palette.Ink.WithAlpha(0.3f), 14));
        painter.Wood(Shape.Box(table), Palette.Timber);
        painter.Wood(Shape.Box(table with { Max = new(540, -755) }), Palette.Timber.Mix(Palette.Cocoa, 0.7f), seed: 3);
        painter.Line(new(-540, -755), new(540, -755), Palette.Timber.Lighter(0.45f), 8);
        foreach (var (ball, at) in new (Picture,
            Vector2)[] { (RedBall, new(-290, -662)), (RedBall, new(-205, -690)), (YellowBall, new(265, -682)) })
        {
            painter.Ellipse(Rect.Around(at + new Vector2(6, -44), new(100, 26)), Brush.Soft(Palette.Ink.WithAlpha(0.4f), 6));
            painter.Picture(ball, at, 100);
        }
        painter.Vignette(0.28f);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Wood(Shape.Box(new(new(-150, -125), new(150, -88))), Palette.Timber.Lighter(0.3f), 0.4f);
        using var place = painter.At(new(0, -4), 0, 25);
        painter.Picture(Back, default, Back.Size.X);
        // One word per column from the left, one letter per ball from the bottom up: "YRR" is
        // column 2 with yellow in row 0 and red in rows 1 and 2. The reds form a rising line from
        // column 1, row 0 to column 4, row 3.
        foreach (var (col, stack) in "Y RY YRR RYRY YRYR RY R".Split(' ').Index())
        {
            foreach (var (row, side) in stack.Index())
                painter.Picture(side == 'R' ? RedBall : YellowBall, FourInARowScene.Holes.PositionOf(new Cell(col, row)), 1);
        }
        painter.Picture(Front, default, Front.Size.X);
        painter.Picture(RedBall, new(1.075f, 4.05f), 1.25f);
        painter.Picture(Emoji.TeddyBear, new(-4.6f, -3.3f), 2.9f, 6);
    }

    private static void PaintLeg(Painter painter, int side)
    {
        var x = side * (Plate.Right + 0.04f);
        var post = Shape.Box(new(new(x - 0.18f, GroundY), new(x + 0.18f, Plate.Top + 0.1f)), 0.16f);
        painter.Fill(post,
            Brush.Horizontal(post.Bounds, Palette.Timber.Lighter(0.5f), Palette.Timber.Shade(0.25f)).Through(Palette.Timber));
        painter.Ball(new(x, Plate.Top + 0.2f), 0.25f, Palette.Timber);
        // The foot is shifted inward because, at 1.05 wide, it would otherwise cross the picture's
        // edge at 4.3.
        painter.Solid(Rect.Around(x - side * 0.25f, GroundY + 0.1f, 1.05f, 0.42f), Paint, 0.2f);
        painter.Ball(new(x, Plate.Top - 0.7f), 0.08f, Palette.Steel);
        painter.Ball(new(x, Plate.Bottom + 0.7f), 0.08f, Palette.Steel);
    }

    private static void PaintBunting(Painter painter)
    {
        // A parabola with its lowest point at i = 6: y is 548 in the middle and 548 + 1.6 * 36 =
        // 605.6 at both ends.
        var cord = Enumerable.Range(0, 13).Select(i => new Vector2(i * 90 - 540, 548 + 1.6f * (i - 6) * (i - 6))).ToArray();
        for (var i = 0; i + 1 < cord.Length; i++)
        {
            var tip = (cord[i] + cord[i + 1]) / 2 - new Vector2(0, 72);
            // Steps of 3 modulo 8 visit 0, 3, 6, 1, 4, 7, 2, 5 before repeating, so neighbouring
            // flags differ in index.
            painter.Polygon([Maths.Lerp(cord[i], cord[i + 1], 0.1f), Maths.Lerp(cord[i], cord[i + 1], 0.9f), tip],
                Palette.Bright[i * 3 % 8].Lighter(0.3f));
        }
        painter.Polyline(cord, Palette.Paper, 5);
    }

    private static Picture Ball(Color color) => Picture.Painted(new(128), painter =>
    {
        painter.Ball(default, 63, color);
        using (painter.At(new(0, -3)))
            painter.Fill(Shape.Star(30, 15, 5, 5), color.Lighter(0.55f).WithAlpha(0.75f));
    });
}
