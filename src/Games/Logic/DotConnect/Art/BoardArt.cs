/*
 * Paints the backdrop of a level and the picture on the game's card. Paint works from back to
 * front: the table and its vignette in canvas units, then, scaled to world units, the tray and
 * either a plain felt or crayons and the framed board. PaintCard reuses PaintBoard with a small
 * outline of its own and no ball positions. Nothing is kept between calls, and a level's index
 * settles its colours, wood and crayons.
 */
namespace Zorvane.Games.Logic.DotConnect;

/// <summary>A felt board in a wooden frame, lying on a painted table among crayons.</summary>
internal static class BoardArt
{
    /// <summary>
    /// One canvas unit in world units, 1/192, so the tray's half width of 530 comes to about 2.76.
    /// </summary>
    private const float Unit = 1 / DotConnectScene.Zoom;
    /// <summary>
    /// The width that stays visible outside the felt. PaintRim strokes twice as much, because a
    /// stroke is centred on the outline and the felt then covers its inner half.
    /// </summary>
    private const float RimWidth = 0.17f;
    private const int LevelsOfATable = 6;

    /// <summary>In world units.</summary>
    private static readonly Rect Tray = new(new Vector2(-530, -772) * Unit, new Vector2(530, 735) * Unit);

    private static readonly Color TrayWood = Color.Hex(0xB9773F);

    private static readonly IReadOnlyList<(Color Table, Color Felt)> Tables =
    [
        (Color.Hex(0xF5A9BC), Color.Hex(0x33327A)),
        (Color.Hex(0x7FD1CB), Color.Hex(0x1D3F66)),
        (Color.Hex(0xA99AF0), Color.Hex(0x2C2866)),
        (Color.Hex(0x86BDF2), Color.Hex(0x472660)),
        (Color.Hex(0xA5D68A), Color.Hex(0x1C4650)),
    ];

    public static void Paint(Painter painter, DrawingArea area, int levelIndex)
    {
        // Integer division holds a table for six levels and the remainder starts the list again:
        // indices 0 to 5 take the first pair, 6 to 11 the second, and 30 the first once more.
        var (table, felt) = Tables[levelIndex / LevelsOfATable % Tables.Count];
        painter.Planks(table);
        painter.Vignette(0.25f);

        // From here on everything is in world units, the units of the frames and balls, so the
        // painted rim falls where DrawingArea tests for it.
        using var world = painter.At(default, 0, DotConnectScene.Zoom);
        PaintTray(painter, levelIndex);
        if (area.Frame == Frame.Open)
        {
            PaintOpenFelt(painter, felt);
            return;
        }
        // Seeding with the level index gives a level the same crayons each time it is painted.
        PaintClutter(painter, area, new Random(levelIndex));
        PaintBoard(painter, area.Outlines, area.Balls, felt);
    }

    /// <summary>A wooden tray that fills the screen between the counter and the skip button; the board is sunk into it.</summary>
    private static void PaintTray(Painter painter, int seed)
    {
        var tray = Shape.Box(Tray, 0.3f);
        painter.Shadow(tray, 0.08f, 0.45f);
        painter.Solid(tray, TrayWood.Shade(0.1f), 0.06f);
        var face = Shape.Box(Tray.Grown(-0.07f), 0.24f);
        painter.Wood(face, TrayWood, Unit, seed);
        painter.Stroke(face, Brush.Vertical(Tray, TrayWood.Lighter(0.5f), TrayWood.Shade(0.2f)), 0.025f);
    }

    /// <summary>With no frame the whole tray is felt, since lines may go anywhere.</summary>
    private static void PaintOpenFelt(Painter painter, Color felt)
    {
        var inside = Shape.Box(Tray.Grown(-0.2f), 0.16f);
        // Stroked before the felt, which hides the inner half and leaves an edge of 0.03.
        painter.Stroke(inside, Palette.Cocoa, 0.06f);
        PaintFelt(painter, inside, felt, Unit);
        using var clip = painter.Clip(inside);
        // Moving the soft stroke down brings its upper side into the clip and pushes its lower
        // side out, so the felt looks sunk under the top edge.
        using var moved = painter.At(new(0, -0.04f));
        painter.Stroke(inside, Brush.Soft(Palette.Ink.Mix(new(0.05f, 0.03f, 0.15f), 0.6f).WithAlpha(0.7f), 0.06f), 0.1f);
    }

    public static void PaintCard(Painter painter)
    {
        // The card has a scale of its own, 108 canvas units to a world unit instead of the scene's
        // 192.
        using var world = painter.At(default, 0, 108);
        PaintBoard(painter, [Shape.Box(Rect.Sized(new(2.2f, 1.75f)), 0.4f).Trace(0.1f)], [], Tables[0].Felt);
        Vector2[][] routes =
        [
            [new(-0.75f, 0.5f), new(-0.2f, 0.62f), new(0.4f, 0.55f), new(0.78f, 0.1f)],
            [new(-0.1f, 0.12f), new(0.25f, -0.05f), new(0.35f, -0.42f), new(0.72f, -0.52f)],
            [new(-0.78f, -0.08f), new(-0.75f, -0.5f), new(-0.2f, -0.55f)],
        ];
        foreach (var (slot, route) in routes.Index())
        {
            // The slots 0, 1 and 2 take colours 0, 3 and 2, so the middle line is orange rather
            // than green.
            var color = DotsData.colors[slot == 1 ? 3 : slot];
            painter.Polyline(Geometry.Spline(route), color, 0.11f);
            foreach (var at in new[] { route[0], route[^1] })
            {
                painter.Picture(BallArt.Body(color), at, BallArt.Width * 0.9f);
                painter.Picture(BallArt.Face(BallMood.Happy), at, BallArt.Width * 0.9f);
            }
        }
    }

    private static void PaintBoard(Painter painter, Vector2[][] outlines, Vector2[] balls, Color felt)
    {
        // The first outline is the rim and the rest are holes cut out of it, the order in which
        // Frames.Outlines gives them.
        var inside = outlines.Skip(1).Aggregate(Shape.Polygon(outlines[0]), (shape, hole) => shape.Minus(Shape.Polygon(hole)));
        // Balls are joined on after the holes are cut, so one that sits on the rim or at the edge
        // of a hole still has felt under it, with 0.03 to spare.
        inside = balls.Aggregate(inside, (shape, ball) => shape.Union(Shape.Circle(ball, DotConnectBalls.Radius + 0.03f)));

        // Strokes the outline of the finished shape, so it may only be called once the balls have
        // been joined on. The offset is undone when the call returns.
        void PaintRim(Vector2 offset, Brush brush, float width)
        {
            using var moved = painter.At(offset);
            painter.Stroke(inside, brush, 2 * width);
        }
        PaintRim(new(0.02f, -0.1f), Brush.Soft(Palette.Ink.WithAlpha(0.45f), 0.06f), RimWidth);
        PaintRim(new(0, -0.05f), Palette.Cocoa, RimWidth);
        PaintRim(default, Brush.Vertical(inside.Bounds, Palette.Timber.Lighter(0.25f), Palette.Timber), RimWidth);
        // The strokes get narrower as they are laid over each other (0.72, 0.55, then 0.15 of the
        // rim), so each leaves a band of the one below and the rim looks rounded.
        PaintRim(default, Palette.Timber.Lighter(0.55f), RimWidth * 0.72f);
        PaintRim(default, Palette.Timber.Lighter(0.1f), RimWidth * 0.55f);
        PaintRim(default, Palette.Cocoa, RimWidth * 0.15f);

        // The felt has to follow the rim strokes to cover their inner halves, and to precede the
        // shade below, which is clipped to lie on it.
        PaintFelt(painter, inside, felt, Unit);
        using var clip = painter.Clip(inside);
        PaintRim(new(0, -0.04f), Brush.Soft(Palette.Ink.Mix(new(0.05f, 0.03f, 0.15f), 0.6f).WithAlpha(0.7f), 0.06f), 0.05f);
    }

    private static void PaintFelt(Painter painter, Shape shape, Color felt, float unit)
    {
        painter.Fill(shape, Brush.Radial(new Vector2(-80, 160) * unit, 900 * unit, felt.Lighter(0.14f), felt));
        painter.Speckle(shape, 0.05f, unit);
    }

    /// <summary>Crayons, wherever the board and the interface leave room.</summary>
    private static void PaintClutter(Painter painter, DrawingArea area, Random random)
    {
        Vector2[] places = [new(-2.05f, -4.3f), new(2.05f, -4.35f), new(-1.95f, 3.15f), new(2, 3.1f), new(-1.95f, -3.2f), new(2, -3.15f),
            new(-2.1f, 1.6f), new(2.1f, 1.5f)];
        // Keeps the places more than 0.68 outside the frame, since a crayon reaches about 0.6 from
        // its middle. With the square frame, whose half side is 2.5, the place at y = -3.2 has
        // depth -0.7 and is used, while the one at y = 3.1 has -0.6 and is not. Numbering comes
        // before the filter, so a place keeps its number whichever others drop out.
        foreach (var (i, place) in places.Index().Where(place => area.Depth(place.Item) < -0.68f))
        {
            // Even numbers are the places on the left and odd ones those on the right, so the two
            // sides lean opposite ways.
            using var turned = painter.At(place, random.Range(15, 50) * (i % 2 == 0 ? -1 : 1));
            var color = Palette.Bright[random.Next(Palette.Bright.Count)];
            var crayon = Shape.Polygon(
                [new(-0.55f, -0.09f), new(0.36f, -0.09f), new(0.6f, 0), new(0.36f, 0.09f), new(-0.55f, 0.09f)], 0.04f);
            painter.Shadow(crayon, 0.035f, 0.4f);
            painter.Solid(crayon, color, 0.025f);
            painter.Solid(Rect.Around(-0.1f, 0, 0.66f, 0.19f), color.Lighter(0.55f), 0.015f);
            painter.Ellipse(Rect.Around(-0.1f, 0.01f, 0.3f, 0.085f), color.Shade());
        }
    }
}
