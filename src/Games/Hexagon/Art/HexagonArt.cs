/*
 * Draws the look of the hexagon puzzle in code: tiles, slots, the board's frame, the tray, and the
 * level and world cards. Pictures that never vary are static fields; those that depend on a
 * colour, a theme or a set of cells come from methods that hand Picture.Painted a tuple naming the
 * variant. Most shapes start from Hexagon, which has a corner on the x axis, and y grows upwards.
 * The cards are put together from the smaller pictures, so a change to PaintGem or Slot shows
 * there as well.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>Cut-glass tiles in a wooden frame. Sizes are board units, but for the tray and the cards.</summary>
internal static class HexagonArt
{
    /// <summary>
    /// Wider than a tile's own radius of about 41, so that the hexagons of neighbouring cells
    /// overlap and merge into one slab with a rim around the outermost tiles.
    /// </summary>
    private const float FrameRadius = 58;
    private const float FrameMargin = 30;

    /// <summary>The first of the distinct colours are the bright ones; levels take turns in which of them comes first.</summary>
    private const int BrightColors = 8;

    /// <summary>
    /// Must stay above the picture fields: static initialisers run from top to bottom, and a
    /// picture declared before this one would be given a size of zero.
    /// </summary>
    private static readonly Vector2 TileSize = new(88, 78);

    public static readonly ParticleStyle Glints = Effects.SparkleStyle with { Life = (0.25f, 0.5f), Speed = (80, 300), Size = (18, 36) };

    public static readonly Picture TileShadow = Picture.Painted(TileSize,
        painter => painter.Fill(Hexagon(42), Palette.Ink.Shade().WithAlpha(0.55f)));

    public static readonly Picture Footprint = Picture.Painted(TileSize,
        painter => painter.Fill(Hexagon(38), Color.White.WithAlpha(0.12f)));

    /// <summary>
    /// The level maker uses this too, as the light under its cells in play and as the cells of its
    /// tray grid.
    /// </summary>
    public static readonly Picture Marker = Picture.Painted(TileSize, painter =>
    {
        painter.Fill(Hexagon(38), Color.White.WithAlpha(0.42f));
        painter.Stroke(Hexagon(38), Color.White, 3.5f);
    });

    public static readonly Picture Stone = Picture.Painted(TileSize, painter =>
    {
        var (rock, color) = (Hexagon(41, 13), Palette.Steel.Shade(0.12f));
        painter.Solid(rock, color, 6);
        painter.Speckle(rock, 0.16f, 0.4f);
        painter.Polygon([new(-27, 10), new(-15, 29), new(9, 30), new(-6, 15)], Color.White.WithAlpha(0.22f));
        painter.Polyline([new(17, 33), new(9, 16), new(16, 5), new(7, -8)], color.Shade(0.5f), 2.2f);
        // This branch starts at (16, 5), the third point of the crack above, so the two have to be
        // moved together.
        painter.Polyline([new(16, 5), new(28, 1)], color.Shade(0.5f), 1.6f);
        painter.Polyline([new(-33, -8), new(-19, -9), new(-11, -21)], color.Shade(0.5f), 2);
    });

    public static readonly Picture PassedLevel = Picture.Painted(TileSize, painter =>
    {
        PaintGem(painter, Palette.Green);
        painter.Picture(Emoji.Star, new(0, -21), 20);
    });

    public static readonly Picture LockedLevel = Picture.Painted(TileSize, painter => painter.Picture(Icons.Lock, new(0, -20), 17));

    /// <summary>The empty slot that a level's button lies in.</summary>
    public static Picture LevelSocket(WorldTheme theme) => Picture.Painted(new Vector2(104, 96), painter =>
    {
        // A darker copy drawn first and slightly lower leaves a strip showing below the wood,
        // which gives it thickness. Frame and PaintTray do the same with larger offsets.
        using (painter.At(new(0, -3)))
            painter.Fill(Hexagon(48.5f), theme.Frame.Shade(0.42f));
        painter.Wood(Hexagon(48.5f), theme.Frame, 0.4f);
        painter.Picture(Slot(theme), default, 94);
    }, (nameof(LevelSocket), theme));

    public static Picture Gem(Color color) => Picture.Painted(TileSize, painter => PaintGem(painter, color), (nameof(Gem), color));

    /// <summary>The twelve tile pictures, by piece id.</summary>
    public static Picture[] Gems(int turn) =>
        [.. Palette.Distinct.Select((color, i) => Gem(i < BrightColors ? Palette.Distinct[(i + turn) % BrightColors] : color))];

    public static Picture Grout(WorldTheme theme) =>
        Picture.Painted(new Vector2(96, 84), painter => painter.Fill(Hexagon(45.5f), theme.Frame.Mix(theme.Floor, 0.55f)),
            (nameof(Grout), theme));

    public static Picture Slot(WorldTheme theme) => Picture.Painted(TileSize, painter =>
    {
        var hollow = Hexagon(39);
        // The dark fill stays visible only where the floor below, moved 1 right and 5 down, leaves
        // it bare: a shadow along the upper left edge that makes the slot look sunk. The clip
        // keeps the moved floor from spilling over the lower edge.
        painter.Fill(hollow, theme.Floor.Shade(0.65f));
        using var clip = painter.Clip(hollow);
        using var sunk = painter.At(new(1, -5));
        painter.Fill(hollow, Brush.Vertical(hollow.Bounds, theme.Floor, theme.Floor.Lighter(0.1f)));
    }, (nameof(Slot), theme));

    /// <summary>The slab that follows the outline of these cells, centred on their bounds.</summary>
    public static Picture Frame(WorldTheme theme, Cell[] cells)
    {
        var bounds = HexGrid.Bounds(cells);
        return Picture.Painted(bounds.Grown(FrameMargin).Size, painter =>
        {
            // Cell positions are taken relative to the centre of the bounds because the picture's
            // origin is its middle. Whoever places the frame has to subtract the same centre from
            // the tiles, as PaintCard does.
            var slab = cells.Select(cell => Matrix3x2.CreateTranslation(TileRegion.GetLocalPosition(cell) - bounds.Centre))
                .Select(Hexagon(FrameRadius, 9).Transformed).Aggregate((all, next) => all.Union(next));
            using (painter.At(new(0, -5)))
            {
                painter.Shadow(slab, 3.5f, 0.45f);
                painter.Fill(slab, theme.Frame.Shade(0.42f));
            }
            painter.Wood(slab, theme.Frame, 0.5f);
            // The cells go into the key as text, because two arrays with the same cells are not
            // equal to each other.
            painter.Stroke(slab, theme.Frame.Lighter(0.4f), 1.6f);
        }, (nameof(Frame), theme, string.Concat(cells)));
    }

    public static void PaintTray(Painter painter, WorldTheme theme, Rect area)
    {
        // The rim reaches 6 beyond the area and the felt starts 10 inside it, which leaves a
        // wooden border 16 wide.
        var (rim, felt) = (Shape.Box(area.Grown(6), 54), area.Grown(-10));
        painter.Shadow(rim, 10, 0.45f);
        painter.Box(rim.Bounds.Moved(0, -10), 54, theme.Frame.Shade(0.42f));
        painter.Wood(rim, theme.Frame);
        painter.Hollow(felt, 40, theme.Floor.Lighter(0.14f));
        painter.Speckle(Shape.Box(felt, 40), 0.04f);
    }

    public static Picture WorldCard(WorldTheme theme, Vector2 size) => Picture.Painted(size, painter =>
    {
        // The face is inset by 14 on three sides and by 26 at the bottom, where the card's lower
        // edge shows. A card of 900 by 300 gets a face from (-436, -124) to (436, 136).
        var face = Rect.Sized(size).Grown(-14) with { Min = -size / 2 + new Vector2(14, 26) };
        painter.Picture(Skin.Card(size, 56), Rect.Sized(size));
        using var clip = painter.Clip(Shape.Box(face, 44));
        painter.Box(face, 0, Brush.Vertical(face, theme.Sky, theme.Haze));
        PaintHoneycomb(painter, face, 64, 0.14f);
        // The emblem sits at a fixed distance left of the middle, whatever the size, so a much
        // narrower card would cut it off at the clip.
        using var emblem = painter.At(new(-275, 4));
        // Hexagons with a corner at 0 degrees have their neighbours at 30, 90, 150 and so on,
        // hence the 30. The first gem lands near (92, 53). The paper hexagon is painted afterwards
        // and covers the gems' inner parts.
        foreach (var (i, color) in Palette.Bright.Take(6).Index())
            painter.Picture(Gem(color), Maths.Direction(30 + 60 * i) * 106, 128);
        painter.Solid(Hexagon(100, 16), Palette.Paper, 7);
        painter.Picture(theme.Mascot, new(0, 4), 132);
    }, (nameof(WorldCard), theme));

    /// <summary>Scattered pale cells of a comb.</summary>
    public static void PaintHoneycomb(Painter painter, Rect area, float radius, float strength)
    {
        // The fixed seed gives the same pattern at each repaint. Numbers are drawn cell by cell,
        // so another area or radius changes which cells are pale.
        var (random, scale, comb) = (new Random(3), radius / Tile.EDGE_SIZE, Hexagon(radius * 0.93f, radius * 0.14f));
        // Columns of such hexagons are 1.5 radii apart: a width of 1080 with radius 90 gives 8,
        // and the 2 extra cover the edges, since the comb starts one radius outside the area.
        foreach (var cell in Cell.All((int)(area.Width / radius / 1.5f) + 2, (int)(area.Height / scale / Tile.HEIGHT) + 2))
        {
            using var place = painter.At(area.Min + TileRegion.GetLocalPosition(cell) * scale - new Vector2(radius));
            // Negative draws become fully transparent, which leaves roughly three cells in eight
            // blank; the rest go up to strength.
            painter.Fill(comb, Color.White.WithAlpha(Math.Max(0, random.Range(-0.6f, 1)) * strength));
        }
    }

    /// <summary>
    /// A sample board in the first world's theme, with a two-tile piece held above it. A null
    /// colour in the list stands for an empty slot.
    /// </summary>
    public static void PaintCard(Painter painter)
    {
        var theme = WorldTheme.Of(1);
        PaintHoneycomb(painter, Rect.Sized(Game.CardSize), 36, 0.2f);
        (Cell Cell, Color? Color)[] board =
        [
            (new(0, 1), Palette.Coral), (new(0, 2), Palette.Coral), (new(1, 2), Palette.Coral), (new(1, 0), Palette.Sky),
                (new(1, 1), Palette.Sky),
            (new(2, 0), Palette.Green), (new(2, 1), Palette.Sky), (new(3, 0), Palette.Green), (new(2, 2), null), (new(3, 1), null),
        ];
        Cell[] cells = [.. board.Select(entry => entry.Cell)];
        var (frame, middle) = (Frame(theme, cells), HexGrid.Bounds(cells).Centre);
        using var table = painter.At(new(-20, -2), 0, 0.72f);
        painter.Picture(frame, Rect.Sized(frame.Size));
        foreach (var (cell, color) in board)
            painter.Picture(color is { } glass ? Gem(glass) : Slot(theme), TileRegion.GetLocalPosition(cell) - middle, TileSize.X);

        // The table's transform is still in force here, so this offset and the tiles are scaled by
        // 0.72 as well.
        using var held = painter.At(new(98, 104), -8);
        // The second tile is one column right and half a row down for a radius of 42: 42 * 1.5 =
        // 63, and 42 * 0.866 is about 36.4.
        foreach (var at in new Vector2[] { default, new(63, -36.4f) })
        {
            painter.Picture(TileShadow, at + new Vector2(-4, -10), TileSize.X);
            painter.Picture(Gem(Palette.Sun), at, TileSize.X);
        }
    }

    private static Shape Hexagon(float radius, float rounding = 5) => Shape.Regular(6, radius, 0, rounding);

    /// <summary>Six facets, lit from the upper left, around a polished table.</summary>
    private static void PaintGem(Painter painter, Color color)
    {
        const float Radius = 41.2f, LightAngle = 110;
        var (outline, table) = (Hexagon(Radius), Hexagon(30, 3));
        painter.Fill(outline, color);
        // The facets are triangles with sharp corners, and the clip trims them to the rounded
        // outline.
        using (painter.Clip(outline))
        {
            for (var angle = 0; angle < 360; angle += 60)
            {
                // A facet faces the direction midway between its corners, angle + 30. At 60 that
                // is 20 degrees off the light, cosine 0.94, so it is lightened by 0.47; the
                // opposite one at 240 gets -0.94 and is shaded by 0.34. The minus sign below turns
                // the negative cosine into a positive amount.
                var light = MathF.Cos(float.DegreesToRadians(angle + 30 - LightAngle));
                var facet = light > 0 ? color.Lighter(0.5f * light) : color.Shade(-0.36f * light);
                painter.Polygon([default, Maths.Direction(angle) * Radius, Maths.Direction(angle + 60) * Radius], facet);
            }
        }
        painter.Fill(table, Brush.Vertical(table.Bounds, color.Lighter(0.24f), color));
        using (painter.Clip(table))
            painter.Ellipse(Rect.Around(-10, 24, 74, 40), Color.White.WithAlpha(0.18f));
        painter.Line(new(-20, 9), new(-13, 20), Color.White.WithAlpha(0.7f), 3.2f);
        painter.Stroke(outline, color.Shade(0.45f).WithAlpha(0.7f), 1.1f);
    }
}
