/*
 * Paints the boards' frames, either as a picture for a board in play or straight onto a painter
 * for a hub card, and small samples of a theme. The painter's Frame does the shared work: it
 * layers shadow, rim, studs and floor from the back to the front, so the order of its calls
 * matters. The floor's alpha decides between two ways of painting, since a see-through floor must
 * not have the rim or its shadow behind it.
 */
namespace Zorvane.Games.Numbers;

internal static class BoardArt
{
    private const float Padding = 10;
    private const float Rim = 24;
    private const float ShadowRoom = 50;

    /// <summary>
    /// Each side gets 10 + 24 + 50 = 84 units, so a floor of 940 by 940 needs a picture of 1108 by
    /// 1108. Without the outer 50 the shadow would be cut off.
    /// </summary>
    public static Vector2 SizeAround(Vector2 floor) => floor + new Vector2(2 * (Padding + Rim + ShadowRoom));

    public static Picture Frame(ThemePreset theme, Vector2 floor, FrameLook? look = null)
    {
        var things = look?.Floor;
        // The tuple identifies the picture, so anything new that changes the painting has to show
        // in it as well.
        return Picture.Painted(SizeAround(floor), painter =>
        {
            painter.Frame(theme, Rect.Sized(floor));
            things?.Invoke(painter, theme);
        }, (nameof(Frame), theme.Name, floor, look?.Name));
    }

    /// <summary>
    /// A raised rim with studs, around a sunken floor. A see-through floor colour makes a pane of glass, with the rim as a ring.
    /// </summary>
    public static void Frame(this Painter painter, ThemePreset theme, Rect floor)
    {
        var (inner, rim, ground) = (floor.Grown(Padding), theme.frameColor, theme.GetColor(ColorType.Field));
        var (outer, well) = (inner.Grown(Rim), Shape.Box(inner, 42));
        var glass = ground.A < 1;
        // For glass the well is cut out of the shape; an opaque rim can stay whole, as the floor
        // is painted over its middle.
        Shape Body(Rect area) => glass ? Shape.Box(area, 62).Minus(well) : Shape.Box(area, 62);
        var top = Body(outer);
        if (glass)
        {
            painter.Shadow(Body(outer.Moved(0, -8)), 13, 0.5f);
            painter.Fill(Body(outer.Moved(0, -12)), rim.Shade(0.45f));
        }
        else
        {
            painter.Shadow(outer.Moved(0, -8), 62, 13, 0.5f);
            painter.Box(outer.Moved(0, -12), 62, rim.Shade(0.45f));
        }
        if (theme.HasWoodenFrame)
            painter.Wood(top, rim, covered: Hidden(inner));
        else
            painter.Fill(top, Brush.Vertical(outer, rim.Lighter(0.35f), rim));
        painter.Box(outer.Grown(-3), 59, Palette.White.WithAlpha(0.3f), stroke: 4);
        // The cells run from (0, 0) to (1, 1), which as fractions of the shrunken rectangle are
        // its four corners.
        foreach (var corner in Cell.All(2, 2))
            painter.Ball(outer.Grown(-27).At(corner.X, corner.Y), 7, Palette.Sun.Lighter(0.3f));

        // The light falls from the top edge, left of the middle.
        var lamp = inner.At(0.3f, 1);
        if (glass)
        {
            painter.Fill(well, Brush.Vertical(inner, ground.Lighter(0.1f), ground.Shade(0.3f)));
            painter.Box(inner, 42, Brush.Radial(lamp, inner.Height * 0.8f, Palette.White.WithAlpha(0.12f), Palette.White.WithAlpha(0)));
            painter.Box(inner, 42, rim.Shade(0.5f), stroke: 5);
            return;
        }
        // The dark fill shows only as a strip under the top edge, because the lighter floor goes
        // over it 9 units lower. That makes the floor look sunken, and the clip keeps the moved
        // box off the rim below.
        painter.Fill(well, ground.Shade(0.55f));
        using var clip = painter.Clip(well);
        painter.Box(inner.Moved(0, -9), 42, ground.Lighter(0.16f));
        painter.Box(inner, 42, Brush.Radial(lamp, inner.Height * 1.1f, Palette.White.WithAlpha(0.1f), Palette.White.WithAlpha(0)));
        painter.Speckle(well, 0.035f, unit: 1.6f);
        painter.Box(inner, 42, rim.Shade(0.5f), stroke: 5);
    }

    /// <summary>What the floor, opaque and round-cornered, hides of the rim painted before it, less its soft edge.</summary>
    private static Rect Hidden(Rect floor) => new(floor.Min + new Vector2(2, 44), floor.Max - new Vector2(2, 44));

    /// <summary>A theme in small: its ground, its frame, three bricks and its name.</summary>
    public static Picture Sample(ThemePreset theme, Vector2 size) => Picture.Painted(size, painter =>
    {
        var (ground, tray) = (theme.backgroundColor, Rect.Around(0, 14, size.X - 34, 96));
        painter.Solid(Rect.Sized(size), ground, 40);
        painter.Box(tray.Grown(7), 28, theme.frameColor);
        painter.Box(tray, 22, theme.GetColor(ColorType.Field));
        for (var i = 0; i < 3; i++)
        {
            // The bricks' centres lie at -74, 0 and 74 from the tray's. A theme without a sprite
            // for a brick gets the digit 1, 2 or 3 instead.
            var (at, pips) = (tray.Centre + new Vector2((i - 1) * 74, 0), theme.GetSprite(i));
            painter.Tile(at, 76, theme.GetColor(ColorType.Button, i + 1), pips is null ? $"{i + 1}" : "");
            if (pips is not null)
                painter.Picture(pips, at + new Vector2(0, 3), 48);
        }
        // The wide dark stroke goes first, so that the second text covers its inner part and
        // leaves an outline.
        painter.Text(theme.Name, new(0, -70), 42, ground.Shade(0.7f), stroke: 9);
        painter.Text(theme.Name, new(0, -70), 42, theme.textColor);
    }, (nameof(Sample), theme.Name));

    /// <summary>A small board for a hub card, in a game's own theme. Rows go from the top; a blank is an empty cell.</summary>
    public static void CardBoard(this Painter painter, string gameId, Vector2 at, float side, Func<int, string> label, params string[] rows)
    {
        const float cellSize = 150;
        // The negative height makes rows run downwards. The first row sets the width, and a
        // shorter one after it would be read past its end.
        var (theme, grid) = (ThemesCollection.Of(gameId)[0], new GridFrame(rows[0].Length, rows.Length, new(cellSize, -cellSize)));
        using var place = painter.At(at, 0, side / cellSize);
        painter.Frame(theme, grid.Bounds);
        foreach (var cell in Cell.All(grid.Columns, grid.Rows))
        {
            painter.Socket(Rect.Around(grid.PositionOf(cell), new(cellSize)), theme.GetColor(ColorType.Field));
            // A blank gives 32 - 48 = -16 and a '0' gives 0, so both leave the socket empty; a '3'
            // gives rank 3 and colour index 2.
            if (rows[cell.Y][cell.X] - '0' is > 0 and var rank)
                painter.Tile(grid.PositionOf(cell), cellSize, theme.GetColor(ColorType.BrickSprite, rank - 1), label(rank));
        }
    }
}
