using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

/// <summary>A brass-framed panel of pipes, hung in the sea.</summary>
internal static class FlowArt
{
    /// <summary>In canvas units.</summary>
    public const float GridWidth = 970;

    /// <summary>In cells.</summary>
    public const float DotWidth = 0.76f;

    public static readonly Picture Tint = Picture.Painted(Vector2.One, painter => painter.Box(Rect.Sized(new(0.93f)), 0.14f, Palette.White));

    public static readonly ParticleStyle Bubbles = new(Picture.Painted(new(64), painter =>
    {
        painter.Circle(default, 28, Palette.White.WithAlpha(0.45f), 4);
        painter.Circle(new(-10, 11), 6, Palette.White.WithAlpha(0.7f));
    }))
    { Life = (7, 11), Speed = (130, 220), Size = (18, 46), Spread = 10, Area = new(Screen.Width, 0) };

    private static readonly Color Brass = Color.Hex(0xE0A94A);
    private static readonly Color Slate = Color.Hex(0x161D47);
    private static readonly Color Tile = Color.Hex(0x25316B);
    private static readonly Color Sand = Color.Hex(0xE3C58C);

    public static IReadOnlyList<Color> Colors { get; } =
        [Color.Hex(0xFF4D5A), Color.Hex(0x3595FF), Color.Hex(0xFFE03F), Color.Hex(0x4CCB45), Color.Hex(0x9B5CFF), Color.Hex(0xFF9226), Color.Hex(0xFF96D6), Color.Hex(0x35E8DC), Palette.Cream];

    public static Picture Tiles(int size) => Picture.Painted(new(size), painter => PaintTiles(painter, new(size, size, Vector2.One)), (nameof(FlowArt), size));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Color.Hex(0x2BC3D6), Color.Hex(0x15418F));
        for (var x = -520; x < 700; x += 230)
            painter.Polygon([new(x, 980), new(x + 110, 980), new(x - 40, -300), new(x - 260, -300)], Brush.Linear(new(0, 960), new(0, -300), Palette.White.WithAlpha(0.18f), Color.Clear));
        PaintSeaBed(painter);
        painter.Picture(Emoji.TropicalFish, new(120, 680), 140, -8);
        painter.Picture(Emoji.Fish, new(-150, 640), 96, 6);
        painter.Picture(Emoji.Fish, new(-50, 735), 66);
        painter.Vignette(0.3f);

        foreach (var x in new[] { -340, 340 })
        {
            painter.Metal(Shape.Box(Rect.Around(x, 0, 56, 1700).Moved(0, 130)), Brass.Shade(0.15f));
            foreach (var y in new[] { -700, -540, 540, 730 })
                painter.Solid(Rect.Around(x, y, 88, 36), Brass, 10);
        }
        var frame = Shape.Box(Rect.Sized(new(GridWidth + 84)), 62);
        painter.Shadow(frame, 20, 0.5f);
        painter.Solid(frame, Brass, 10);
        painter.Box(Rect.Sized(new(GridWidth + 22)), 34, Slate);
        painter.Box(Rect.Sized(new(GridWidth + 22)), 34, Brass.Shade(), 5);
        for (var rivet = 0; rivet < 28; rivet++)
            painter.Ball(new Vector2(GridWidth / 2 + 26, (rivet % 7 - 3) * 140).Rotated(rivet / 7 * 90), 8, Brass.Lighter(0.3f));
    }

    public static void PaintCard(Painter painter)
    {
        var grid = new GridFrame(5, 4, Vector2.One);
        using var place = painter.At(default, 0, 50);
        painter.Solid(grid.Bounds.Grown(0.28f), Brass, 0.5f);
        painter.Box(grid.Bounds.Grown(0.06f), 0.25f, Slate);
        PaintTiles(painter, grid);
        int[][] pipes = [[0, 15, 17], [1, 11, 13, 18], [7, 2, 4, 9]];
        foreach (var (i, pipe) in pipes.Index())
        {
            var points = Array.ConvertAll(pipe, grid.PositionOf);
            painter.Polyline(points, Colors[i], 0.4f);
            painter.Bead(points[0], 0.85f, Colors[i], BeadFace.Happy);
            painter.Bead(points[^1], 0.85f, Colors[i], BeadFace.Happy);
        }
    }

    private static void PaintTiles(Painter painter, GridFrame grid)
    {
        foreach (var cell in Cell.All(grid.Columns, grid.Rows))
        {
            var area = Rect.Around(grid.PositionOf(cell), new(0.93f));
            painter.Box(area, 0.14f, Brush.Vertical(area, Tile.Lighter((cell.X + cell.Y) % 2 * 0.04f + 0.03f), Tile));
        }
    }

    private static void PaintSeaBed(Painter painter)
    {
        var random = new Random(3);
        painter.Ellipse(Rect.Around(260, -900, 1300, 480), Sand.Mix(Palette.Sky, 0.35f).Shade(0.3f));
        for (var x = -520f; x < 540; x += random.Range(50, 120))
        {
            var height = random.Range(180, 330);
            var frond = Enumerable.Range(0, 14).Select(i => new Vector2(x + 16 * MathF.Sin(i * 0.8f + x), -860 + height * i / 13));
            painter.Polyline([.. frond], Palette.Teal.Mix(Palette.Forest, random.Range(0.3f, 1)), random.Range(16, 28));
        }
        var dune = Shape.Ellipse(Rect.Around(-330, -930, 1100, 480)).Union(Shape.Ellipse(Rect.Around(380, -930, 1000, 470)));
        painter.Fill(dune, Brush.Linear(new(0, -690), new(0, -960), Sand, Sand.Shade(0.3f)));
        painter.Speckle(dune, 0.12f);
        painter.Picture(Emoji.Coral, new(-450, -720), 190);
        painter.Picture(Emoji.SpiralShell, new(-150, -860), 100, 20);
        painter.Picture(Emoji.Crab, new(190, -830), 150);
        painter.Picture(Emoji.Coral, new(470, -750), 130);
    }
}
