/*
 * Paints the pictures of the flow puzzle: the backdrop with its panel and windows, the sockets of
 * the board, the tint of a cell and the game's card. The backdrop is laid out in canvas units
 * around BoardCentre and GridWidth, which the scene also uses to place the live board, so changing
 * either moves both together. PaintTiles works in cells instead, and serves the board and the card
 * alike. Painting runs from back to front, so the order of the calls decides what covers what.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

/// <summary>A brass-framed panel of pipes with windows onto the sea, hung in the sea.</summary>
internal static class FlowArt
{
    /// <summary>In canvas units.</summary>
    public const float GridWidth = 970;

    /// <summary>In cells.</summary>
    public const float DotWidth = 0.76f;

    /// <summary>
    /// Has the side of 0.93 and the corner of 0.14 that PaintTiles gives a socket, so a tint fits
    /// its socket exactly.
    /// </summary>
    public static readonly Picture Tint = Picture.Painted(Vector2.One,
        painter => painter.Box(Rect.Sized(new(0.93f)), 0.14f, Palette.White));

    /// <summary>
    /// The area has the screen's width and no height, so bubbles start along a line; the scene puts
    /// that line at the bottom edge.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new(Picture.Painted(new(64), painter =>
    {
        painter.Circle(default, 28, Palette.White.WithAlpha(0.45f), 4);
        painter.Circle(new(-10, 11), 6, Palette.White.WithAlpha(0.7f));
    }))
    { Life = (7, 11), Speed = (130, 220), Size = (18, 46), Spread = 10, Area = new(Screen.Width, 0) };

    private static readonly Color Brass = Color.Hex(0xE0A94A);
    private static readonly Color Slate = Color.Hex(0x161D47);
    private static readonly Color Tile = Color.Hex(0x244A86);
    private static readonly Color Sand = Color.Hex(0xE3C58C);

    /// <summary>
    /// Pairs take their colours by position, so nine entries allow at most nine pairs in a level.
    /// The card uses the first three.
    /// </summary>
    public static IReadOnlyList<Color> Colors { get; } =
        [Color.Hex(0xFF4D5A), Color.Hex(0x3595FF), Color.Hex(0xFFE03F), Color.Hex(0x4CCB45), Color.Hex(0x9B5CFF), Color.Hex(0xFF9226),
            Color.Hex(0xFF96D6), Color.Hex(0x35E8DC), Palette.Cream];

    /// <summary>
    /// One unit to a cell, so size 5 gives a picture 5 units wide. The size is in the key because
    /// the picture differs with it.
    /// </summary>
    public static Picture Tiles(int size) =>
        Picture.Painted(new(size), painter => PaintTiles(painter, new(size, size, Vector2.One)), (nameof(FlowArt), size));

    /// <summary>In canvas units: the board sits a little low on the panel, which leaves as much room above it as below.</summary>
    public static readonly Vector2 BoardCentre = new(0, -80);

    /// <summary>The panel fills the screen between the top bar and the banner.</summary>
    private static readonly Rect Panel = new(new(-532, -Screen.Height / 2 + 16), new(532, TopBar.Bottom - 8));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Color.Hex(0x2BC3D6), Color.Hex(0x15418F));
        painter.Vignette(0.3f);

        var frame = Shape.Box(Panel, 58);
        painter.Shadow(frame, 24, 0.5f);
        painter.Solid(frame, Brass, 12);
        // The plate is 30 units smaller on each side, which leaves a brass band that wide; the
        // rivets below sit 15 units in, along its middle.
        var plate = Shape.Box(Panel.Grown(-30), 34);
        painter.Fill(plate, Brush.Vertical(Panel, Color.Hex(0x2E5A8C), Color.Hex(0x1B2F5E)));
        painter.Speckle(plate, 0.05f);
        painter.Stroke(plate, Brass.Shade(), 6);
        // Steps through -470, -235, 0, 235 and 470: five rivets along the top and five along the
        // bottom.
        for (var x = -470f; x <= 470; x += 235)
            foreach (var y in new[] { Panel.Top - 15, Panel.Bottom + 15 })
                painter.Ball(new(x, y), 9, Brass.Lighter(0.3f));

        // Halfway between the board's top edge, at -80 + 485 = 405, and the top of the panel, with
        // a nudge of 6. The value below does the same for the lower gap.
        var top = (BoardCentre.Y + GridWidth / 2 + Panel.Top) / 2 + 6;
        // The valve goes before the portholes: its pipe reaches 200 units to each side, while
        // their rims begin at 290 - 136 = 154, so they cover its ends.
        PaintValve(painter, new(0, top));
        PaintPorthole(painter, new(-290, top), 112, Emoji.TropicalFish, -8);
        PaintPorthole(painter, new(290, top), 112, Emoji.Fish, 10);
        var below = (BoardCentre.Y - GridWidth / 2 + Panel.Bottom) / 2 - 4;
        PaintSeaWindow(painter, Rect.Around(0, below, 900, 250));

        // From here to the end of the method the origin is the board's centre, so anything placed
        // in panel coordinates must be painted above this line.
        using var board = painter.At(BoardCentre);
        painter.Box(Rect.Sized(new(GridWidth + 44)), 40, Brass.Shade(0.25f));
        painter.Box(Rect.Sized(new(GridWidth + 22)), 34, Slate);
        painter.Box(Rect.Sized(new(GridWidth + 22)), 34, Brass.Shade(), 5);
        // Seven rivets to a side: the whole division picks the side and the remainder the place
        // along it, from -420 to 420. Rivet 9 gives side 1, turned by 90 degrees, and (2 - 3) *
        // 140 = -140.
        for (var rivet = 0; rivet < 28; rivet++)
            painter.Ball(new Vector2(GridWidth / 2 + 26, (rivet % 7 - 3) * 140).Rotated(rivet / 7 * 90), 8, Brass.Lighter(0.3f));
    }

    /// <summary>A round brass-rimmed window onto the sea, with a fish going by.</summary>
    private static void PaintPorthole(Painter painter, Vector2 centre, float radius, Picture fish, float degrees)
    {
        var glass = Shape.Circle(centre, radius);
        painter.Shadow(Shape.Circle(centre, radius + 22), 10, 0.4f);
        painter.Circle(centre, radius + 24, Brass.Shade(0.35f));
        painter.Metal(Shape.Circle(centre, radius + 20), Brass);
        painter.Fill(glass, Brush.Vertical(Rect.Around(centre, new(2 * radius)), Color.Hex(0x4FE0EA), Color.Hex(0x1D5FA8)));
        // The clip keeps the fish and the reflections within the glass.
        using (painter.Clip(glass))
        {
            painter.Picture(fish, centre + new Vector2(16, -10), radius * 1.2f, degrees);
            PaintGlint(painter, Rect.Around(centre, new(2 * radius)));
        }
        painter.Circle(centre, radius, Slate.WithAlpha(0.5f), 8);
        // Eight bolts 45 degrees apart, in the middle of the 20-unit rim. The half step of 22.5
        // keeps them off the top and the sides.
        for (var bolt = 0; bolt < 8; bolt++)
            painter.Ball(centre + new Vector2(radius + 10, 0).Rotated(bolt * 45 + 22.5f), 5, Brass.Lighter(0.35f));
    }

    /// <summary>The panel's feed: a pipe between the two portholes, shut off by a wheel.</summary>
    private static void PaintValve(Painter painter, Vector2 centre)
    {
        painter.Pipe([centre - new Vector2(200, 0), centre + new Vector2(200, 0)], 44, Brass.Shade(0.1f));
        painter.Metal(Shape.Box(Rect.Around(centre, new(70, 90)), 14), Brass.Shade(0.2f));
        painter.Shadow(Shape.Circle(centre, 74), 10, 0.45f);
        var rim = Shape.Circle(centre, 70).Minus(Shape.Circle(centre, 52));
        // Each spoke runs right through the hub, so three of them make six arms. Their ends, 60
        // units out, vanish under the rim, which spans 52 to 70 and is painted after them.
        for (var spoke = 0; spoke < 3; spoke++)
        {
            var end = new Vector2(60, 0).Rotated(spoke * 60 + 15);
            painter.Pipe([centre - end, centre + end], 16, Palette.Coral);
        }
        painter.Solid(rim, Palette.Coral, 6);
        painter.Ball(centre, 20, Brass.Lighter(0.2f));
    }

    /// <summary>A wide window below the board, through which the sea floor shows.</summary>
    private static void PaintSeaWindow(Painter painter, Rect area)
    {
        var glass = Shape.Box(area, 44);
        painter.Shadow(Shape.Box(area.Grown(20), 60), 12, 0.4f);
        painter.Solid(Shape.Box(area.Grown(20), 60), Brass, 8);
        using (painter.Clip(glass))
        {
            painter.Fill(glass, Brush.Vertical(area, Color.Hex(0x3CCFE0), Color.Hex(0x1A4F98)));
            // The fixed seed grows the same weeds at each painting. An added or removed draw from
            // it would change the ones that follow.
            var random = new Random(3);
            for (var x = area.Left + 20; x < area.Right; x += random.Range(40, 90))
            {
                var height = random.Range(90, 170);
                // Ten points climb from just above the window's lower edge, swaying up to 10 units
                // sideways; x shifts the phase, so neighbours bend differently.
                var frond = Enumerable.Range(0, 10)
                    .Select(i => new Vector2(x + 10 * MathF.Sin(i * 0.8f + x), area.Bottom + 10 + height * i / 9));
                painter.Polyline([.. frond], Palette.Teal.Mix(Palette.Forest, random.Range(0.3f, 1)), random.Range(12, 20));
            }
            // The dunes are centred just below the window's edge, so the clip shows only their
            // crests: the left one rises to 50 - 60 + 80 = 70 units above it.
            var floor = area.Bottom + 50;
            var dune = Shape.Ellipse(Rect.Around(area.Left + 200, floor - 60, 700, 160))
                .Union(Shape.Ellipse(Rect.Around(area.Right - 220, floor - 70, 700, 170)));
            painter.Fill(dune, Brush.Linear(new(0, floor + 20), new(0, area.Bottom), Sand, Sand.Shade(0.3f)));
            painter.Speckle(dune, 0.12f);
            painter.Picture(Emoji.Coral, new(area.Left + 95, floor + 55), 150);
            painter.Picture(Emoji.SpiralShell, new(area.Left + 310, floor + 5), 80, 20);
            painter.Picture(Emoji.Crab, new(area.Right - 300, floor + 30), 120);
            painter.Picture(Emoji.TropicalFish, new(area.Centre.X - 30, area.Top - 60), 90, 6);
            painter.Picture(Emoji.Coral, new(area.Right - 85, floor + 40), 120);
            PaintGlint(painter, area);
        }
        painter.Stroke(glass, Slate.WithAlpha(0.5f), 8);
    }

    /// <summary>Two slanting reflections on a window, faint enough that what is behind it shows.</summary>
    private static void PaintGlint(Painter painter, Rect area)
    {
        // The lean follows the height, so the strips slant alike in the round and the wide window.
        // In a porthole 224 units wide the first strip is about 22 wide, and the second begins 31
        // further on and is 9 wide.
        var (slant, left) = (area.Height * 0.6f, area.Left + area.Width * 0.16f);
        foreach (var (offset, width) in (ReadOnlySpan<(float, float)>)[(0, 0.1f), (0.14f, 0.04f)])
        {
            var x = left + offset * area.Width;
            var w = width * area.Width;
            painter.Polygon([new(x + slant, area.Top), new(x + slant + w, area.Top), new(x + w, area.Bottom), new(x, area.Bottom)],
                Palette.White.WithAlpha(0.22f));
        }
    }

    public static void PaintCard(Painter painter)
    {
        var grid = new GridFrame(5, 4, Vector2.One);
        // The scale of 50 holds to the end of the method, so sizes below are in cells: the grid of
        // 5 by 4 comes out 250 by 200.
        using var place = painter.At(default, 0, 50);
        painter.Solid(grid.Bounds.Grown(0.28f), Brass, 0.5f);
        painter.Box(grid.Bounds.Grown(0.06f), 0.25f, Slate);
        PaintTiles(painter, grid);
        // Only ends and corners are listed, as cell numbers in rows of five: 0 to 15 runs along a
        // column and 15 to 17 along a row. The three pipes share no cell.
        int[][] pipes = [[0, 15, 17], [1, 11, 13, 18], [7, 2, 4, 9]];
        foreach (var (i, pipe) in pipes.Index())
        {
            var points = Array.ConvertAll(pipe, grid.PositionOf);
            painter.Polyline(points, Colors[i], 0.4f);
            painter.Bead(points[0], 0.85f, Colors[i], BeadFace.Happy);
            painter.Bead(points[^1], 0.85f, Colors[i], BeadFace.Happy);
        }
    }

    /// <summary>
    /// Expects a painter whose unit is one cell. The side of 0.93 leaves a narrow gap between
    /// neighbours.
    /// </summary>
    private static void PaintTiles(Painter painter, GridFrame grid)
    {
        foreach (var cell in Cell.All(grid.Columns, grid.Rows))
        {
            // Each cell is a socket sunk into the plate, lit from above, with a faint glaze where the light falls.
            var area = Rect.Around(grid.PositionOf(cell), new(0.93f));
            // A faint chequer: cells with an even sum of column and row are lightened by 0.12, the
            // others by 0.17.
            painter.Hollow(area, 0.14f, Tile.Lighter((cell.X + cell.Y) % 2 * 0.05f + 0.12f));
            var middle = area.Centre - new Vector2(0, 0.04f);
            painter.Circle(middle, 0.42f, Brush.Radial(middle, 0.42f, Palette.White.WithAlpha(0.07f), Palette.White.WithAlpha(0)));
        }
    }
}
