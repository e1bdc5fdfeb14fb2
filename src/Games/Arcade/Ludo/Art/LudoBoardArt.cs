/*
 * Paints the whole board into one picture, taking its cells, yards and homes from LudoBoard so
 * that the drawing agrees with the places where pawns stand. The painter of Board works from the
 * bottom up: frame, plain ring tiles, each side's colours through PaintSide, the middle, and last
 * the two free corners. PaintSide draws both halves with one set of formulas, turned by the sign
 * in up. Star and Crown are separate pictures, one cell in size.
 */
namespace Zorvane.Games.Arcade.Ludo;

/// <summary>The board, in world units: tiles in a wooden frame, two yards, and a pond and a flower bed in the free corners.</summary>
internal static class LudoBoardArt
{
    private const float Pitch = LudoBoard.Pitch;
    private const float Unit = 0.01f;

    /// <summary>
    /// 15 cells of 0.68 make 10.2. It stands before Board, whose painter reads it, because static
    /// fields are initialised in the order of the text; the same goes for CornerSize.
    /// </summary>
    private static readonly Rect Field = Rect.Sized(new(LudoBoard.Side * Pitch));
    /// <summary>
    /// Six cells are 4.08 wide; taking off 0.12 leaves a gap of 0.06 on each side of a corner.
    /// </summary>
    private static readonly Vector2 CornerSize = new(6 * Pitch - 0.12f);

    /// <summary>Grey, so that the cell's pure green tint gives it a soft green.</summary>
    public static readonly Picture Star = Picture.Painted(new(Pitch), painter =>
    {
        var star = Shape.Star(0.28f, 0.14f, 5, 0.04f);
        // The shading lies in the green channel alone, from 0.78 to 0.55, with red and blue at 1,
        // so it survives a tint of pure green.
        painter.Fill(star, Brush.Vertical(star.Bounds, new(1, 0.78f, 1, 0.8f), new(1, 0.55f, 1, 0.8f)));
    });

    /// <summary>Faint, so that the cell's black tint makes it look stamped in.</summary>
    public static readonly Picture Crown = Picture.Painted(new(Pitch), painter => painter.Fill(
        Shape.Polygon(
            [new(-0.24f, -0.2f), new(0.24f, -0.2f), new(0.32f, 0.2f), new(0.13f, 0.02f), new(0, 0.27f), new(-0.13f, 0.02f),
                new(-0.32f, 0.2f)], 0.03f),
        Palette.White.WithAlpha(0.38f)));

    /// <summary>
    /// 1.2 wider than the field, which leaves 0.6 on each side for the frame and its shadow.
    /// </summary>
    public static readonly Picture Board = Picture.Painted(new(11.4f), painter =>
    {
        var frame = Field.Grown(0.2f);
        painter.Shadow(Shape.Box(Rect.Around(0, frame.Bottom + 0.3f, frame.Width, 0.8f), 0.4f), 0.1f, 0.5f);
        painter.Box(frame.Moved(0, -0.14f), 0.4f, Palette.Cocoa.Shade(0.15f));
        painter.Box(frame, 0.4f, Brush.Vertical(frame, Palette.Timber.Lighter(0.2f), Palette.Timber));
        painter.Box(frame.Grown(-0.06f), 0.34f, Palette.White.WithAlpha(0.25f), 0.03f);
        painter.Box(Field.Grown(0.03f), 0.24f, Palette.Cocoa.Mix(Palette.Timber, 0.3f));

        // The ring goes first, since PaintSide paints a coloured tile over the plain one at each
        // entry cell.
        foreach (var cell in LudoBoard.Ring)
            PaintTile(painter, cell, Palette.Paper);
        foreach (var isRed in new[] { true, false })
            PaintSide(painter, isRed);
        painter.Circle(default, 0.24f, Palette.Paper);
        painter.Ball(default, 0.18f, Palette.Sun);
        // Red's yard is at (-3.06, -3.06). Flipping one sign gives the corners that neither yard
        // uses: (-3.06, 3.06) for the pond, (3.06, -3.06) for the flowers.
        PaintPond(painter, LudoBoard.Yard(true) * new Vector2(1, -1));
        PaintFlowers(painter, LudoBoard.Yard(true) * new Vector2(-1, 1));
    });

    private static void PaintTile(Painter painter, Cell cell, Color color)
    {
        var tile = Rect.Around(LudoBoard.PositionOf(cell), new(Pitch - 0.04f));
        painter.Box(tile, 0.11f, color.Shade(0.2f));
        // The lit face starts 0.05 higher than the tile, so a strip of the darker box stays
        // visible below and looks like thickness.
        painter.Box(tile with { Min = tile.Min + new Vector2(0, 0.05f) }, 0.11f, Brush.Vertical(tile, color.Lighter(0.25f), color));
    }

    private static void PaintSide(Painter painter, bool isRed)
    {
        // A path has 57 cells: 51 of the ring, then six of the lane. Blue's is red's turned half
        // round, hence -1.
        var (color, path, up) = (LudoArt.ColorOf(isRed), LudoBoard.Path(isRed).ToArray(), isRed ? 1 : -1);
        PaintTile(painter, path[0], color.Lighter(0.45f));
        // Cells 51 to 55. The last, the win cell, is left out because the triangle below covers
        // it.
        foreach (var cell in path[LudoBoard.RingStepsOfPath..^1])
            PaintTile(painter, cell, color);
        // The cell after the entry and the last ring cell before the lane, (-1, -5) and (0, -7)
        // for red. The way leads up from both, so one angle serves; blue's point down.
        foreach (var cell in new[] { path[1], path[LudoBoard.RingStepsOfPath - 1] })
            painter.Picture(Icons.Right, LudoBoard.PositionOf(cell), 0.46f, 90 * up, color.WithAlpha(0.8f));

        var reach = (1.5f * Pitch - 0.02f) * up;
        // Reach is 1.02 - 0.02 = 1. Each side paints its own triangle and a yellow one beside it,
        // so the two calls together fill the four quarters of the middle.
        painter.Solid(Shape.Polygon([default, new(-reach, -reach), new(reach, -reach)], 0.08f), color, 0.05f);
        painter.Solid(Shape.Polygon([default, new(-reach, -reach), new(-reach, reach)], 0.08f), Palette.Sun, 0.05f);

        // Nobody walks the lanes of the two empty sides: a hedge grows there.
        var hedge = Rect.Around(-4 * Pitch * up, 0, 5 * Pitch - 0.04f, Pitch - 0.04f);
        // Covers cells -6 to -2 of the middle row for red and 2 to 6 for blue, between the ring
        // and the triangle.
        painter.Box(hedge, 0.2f, Palette.Forest);
        for (var i = 0; i < 8; i++)
        {
            // The places run from 0.7 / 8.4 = 0.083 to 7.7 / 8.4 = 0.917, evenly about the middle.
            // They are 0.4 apart, less than a bush's width of 0.54, so the bushes close up into a
            // hedge.
            var bush = hedge.At((i + 0.7f) / 8.4f, 0.52f);
            painter.Circle(bush, 0.27f, Brush.Radial(bush + new Vector2(-0.06f, 0.1f), 0.38f, Palette.Green.Lighter(0.2f), Palette.Forest));
            painter.Circle(bush + new Vector2(0, i % 2 * 0.2f - 0.1f), 0.05f, i % 2 == 0 ? Palette.Paper : Palette.Pink);
        }

        var yard = Rect.Around(LudoBoard.Yard(isRed), CornerSize);
        painter.Solid(Shape.Box(yard, 0.24f), color, 0.08f);
        painter.Shadow(Shape.Box(yard.Grown(-0.5f), 0.6f), 0.06f);
        painter.Solid(Shape.Box(yard.Grown(-0.5f), 0.6f), Palette.Paper, 0.05f);
        foreach (var home in LudoBoard.Homes(isRed))
        {
            painter.Circle(home, 0.56f, color.Lighter(0.3f));
            painter.Circle(home - new Vector2(0, 0.03f), 0.51f, color.Lighter(0.72f));
        }
    }

    private static void PaintLawn(Painter painter, Vector2 at)
    {
        var lawn = Shape.Box(Rect.Around(at, CornerSize), 0.24f);
        painter.Solid(lawn, Palette.Green.Mix(Palette.Sun, 0.2f), 0.08f);
        painter.Speckle(lawn, 0.1f, Unit * 0.8f);
    }

    private static void PaintPond(Painter painter, Vector2 at)
    {
        PaintLawn(painter, at);
        // From here on positions count from the pond's middle. The lawn comes before this because
        // it takes its place in board coordinates.
        using var place = painter.At(at);
        var pond = Shape.Polygon(Geometry.Spline(
            [new(-1.5f, 0.3f), new(-0.7f, 1.4f), new(0.8f, 1.2f), new(1.5f, -0.2f), new(0.6f, -1.4f), new(-0.9f, -1)], closed: true));
        // Drawn before the water, which covers the inner half of the stroke and leaves a shore
        // about 0.12 wide.
        painter.Stroke(pond, Palette.Cream, 0.24f);
        painter.Fill(pond, Brush.Radial(default, 1.6f, Palette.Teal.Mix(Palette.Sky, 0.5f), Palette.Teal.Lighter(0.5f)));
        painter.Ellipse(Rect.Around(-0.25f, -0.02f, 1.3f, 0.4f), Palette.White.WithAlpha(0.5f), 0.04f);
        painter.Picture(Emoji.Duck, new(-0.25f, 0.42f), 1.1f);
        painter.Picture(Emoji.Lotus, new(0.65f, -0.65f), 0.75f);
        painter.Picture(Emoji.Herb, new(-1.4f, -1.35f), 0.8f);
        painter.Picture(Emoji.Blossom, new(1.45f, 1.45f), 0.5f);
    }

    private static void PaintFlowers(Painter painter, Vector2 at)
    {
        PaintLawn(painter, at);
        using var place = painter.At(at);
        painter.Circle(default, 1.6f, Palette.Cream);
        painter.Circle(default, 1.48f, Brush.Radial(default, 1.48f, Palette.Cocoa.Mix(Palette.Timber, 0.5f), Palette.Cocoa));
        // Tulips on the even steps and blossoms on the odd ones, 45 degrees apart, so the eight
        // close the circle without two alike side by side.
        for (var i = 0; i < 8; i++)
            painter.Picture(i % 2 == 0 ? Emoji.Tulip : Emoji.Blossom, Maths.Direction(45 * i), 0.66f);
        painter.Picture(Emoji.Sunflower, default, 1.05f);
        painter.Picture(Emoji.Butterfly, new(1.45f, 1.45f), 0.6f, -25);
    }
}
