/*
 * Paints the pictures of the tic-tac-toe game: marks, tray, winning line, backdrop and hub card.
 * The tray takes its cells from Grid, and the card places its marks by the same Grid, so both move
 * together when it changes. Marks go through one helper for shadow, body and shine, while backdrop
 * and card share PaintSea at different scales. Static fields are set from top to bottom, so a
 * colour passed straight to a picture, as Blue is to Ring, has to stand above it.
 */
namespace Zorvane.Games.Arcade.TicTacToe;

/// <summary>A driftwood tray on a beach, seen from above. The tray and the marks are in world units.</summary>
internal static class TicTacToeArt
{
    public static readonly GridFrame Grid = new(3, 3, new(3.1f));
    public static readonly Color Blue = Color.Hex(0x2F86F0);
    public static readonly Color Sunset = Color.Hex(0xFFB4DC);

    private const float Unit = 0.01f;

    private static readonly Color Sand = Color.Hex(0xFBE3AE);

    /// <summary>
    /// The two strokes are joined into one shape, so that shadow and shading follow the outline of
    /// the whole cross and show no seam in the middle.
    /// </summary>
    public static readonly Picture Cross = Mark(Palette.Coral,
        Shape.Polyline(new(-0.68f), new(0.68f)).Thickened(0.62f)
            .Union(Shape.Polyline(new(-0.68f, 0.68f), new(0.68f, -0.68f)).Thickened(0.62f)),
        painter => painter.Line(new(-0.74f, 0.8f), new(-0.4f, 0.46f), Palette.White.WithAlpha(0.5f), 0.13f));

    public static readonly Picture Ring = Mark(Blue, Shape.Circle(default, 1.04f).Minus(Shape.Circle(default, 0.47f)),
        painter => painter.Arc(new(0, 0.04f), 0.8f, 100, 55, Palette.White.WithAlpha(0.5f), 0.13f));

    /// <summary>Rings raked into the sand of an empty cell.</summary>
    public static readonly Picture Ripples = Picture.Painted(new(2), painter =>
    {
        // Draws radii 0.2, 0.5 and 0.8; the next, 1.1, is past the limit. Each light ring sits
        // 0.04 below its dark one, which makes it look like a groove.
        for (var radius = 0.2f; radius < 0.9f; radius += 0.3f)
        {
            painter.Circle(new(0, -0.04f), radius, Palette.White.WithAlpha(0.3f), 0.07f);
            painter.Circle(default, radius, Palette.Cocoa.WithAlpha(0.1f), 0.07f);
        }
    });

    public static readonly Picture Tray = Picture.Painted(new(11), painter =>
    {
        var area = Grid.Bounds.Grown(0.3f);
        painter.Shadow(Shape.Box(area.Moved(0, -0.16f), 0.7f), 0.12f, 0.45f);
        // The dark copy, 0.2 lower, shows below the wood as the tray's thickness, so it has to be
        // painted first.
        painter.Box(area.Moved(0, -0.2f), 0.7f, Palette.Cocoa.Shade(0.15f));
        painter.Wood(Shape.Box(area, 0.7f), Palette.Timber.Mix(Palette.Cocoa, 0.4f), Unit);
        painter.Box(area.Grown(-0.05f), 0.66f, Palette.White.WithAlpha(0.25f), 0.05f);
        foreach (var (i, cell) in TicTacToeBoard.Cells.Index())
        {
            // Hollows are 0.3 smaller than the grid's pitch, which leaves a rib of wood between
            // neighbours. The layers go from rim to wall to floor, and the floor stops 0.14 short
            // of the top, so that a strip of wall stays in sight and gives depth.
            var hollow = Rect.Around(Grid.PositionOf(cell), Grid.Pitch - new Vector2(0.3f));
            painter.Box(hollow.Grown(0.04f), 0.46f, Palette.Cocoa.Shade(0.25f));
            painter.Box(hollow, 0.42f, Sand.Mix(Palette.Cocoa, 0.45f));
            var floor = Shape.Box(hollow with { Max = hollow.Max - new Vector2(0, 0.14f) }, 0.42f);
            painter.Fill(floor, Brush.Vertical(hollow, Sand, Sand.Lighter(0.45f)));
            painter.Speckle(floor, 0.07f, Unit, i);
        }
    });

    /// <summary>
    /// The picture is 0.5 longer than the bar, which leaves room for its white edge and shadow. The
    /// length changes the drawing, so it belongs in the tuple at the end as well.
    /// </summary>
    public static Picture WinLine(float length) => Picture.Painted(new(length + 0.5f, 1), painter =>
    {
        var bar = Rect.Sized(new(length, 0.36f));
        painter.Shadow(Shape.Box(bar.Grown(0.06f), 0.24f), 0.06f, 0.45f);
        painter.Box(bar.Grown(0.06f), 0.24f, Palette.White);
        painter.Solid(bar, Palette.Sun, 0.18f);
    }, (nameof(WinLine), length));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Sand, Sand.Mix(Palette.Orange, 0.2f));
        painter.Speckle(Shape.Box(Screen.Area), 0.07f);
        PaintSea(painter, Screen.Area, 450, 1);
        painter.Picture(Emoji.SpiralShell, new(-400, -830), 130, 20);
        painter.Picture(Emoji.Coconut, new(410, -850), 150, -10);
        using (painter.At(new(-250, -895), 18))
            painter.Solid(Shape.Star(52, 22, 5, 14), Palette.Orange, 5);
        painter.Vignette(0.2f);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Box(Rect.Sized(Game.CardSize), 0, Sand);
        PaintSea(painter, Rect.Sized(Game.CardSize), 45, 0.3f);
        using (painter.At(new(6, 0), -7, 20))
        {
            painter.Picture(Tray, default, Tray.Size.X);
            // Read in threes from the top row down, while grid rows count upwards, hence 2 - i /
            // 3: the first letter lands in cell (0, 2), the last in (2, 0). The three X lie on
            // that diagonal, and the winning line's -45 degrees must match it.
            foreach (var (i, mark) in "XO  XO OX".Index().Where(cell => cell.Item != ' '))
                painter.Picture(mark == 'X' ? Cross : Ring, Grid.PositionOf(new Cell(i % 3, 2 - i / 3)), Cross.Size.X * 1.1f);
            painter.Picture(WinLine(10.5f), default, 11, -45);
        }
        painter.Picture(Emoji.Crab, new(-112, -88), 64, 10);
    }

    private static void PaintSea(Painter painter, Rect area, float shore, float scale)
    {
        // 61 points span the width from edge to edge. The two sines together stray at most 28 *
        // scale from y: 28 units on the backdrop, 8.4 on the card.
        Vector2[] Wave(float y, float phase) =>
            [.. Enumerable.Range(0, 61)
                .Select(i => new Vector2(area.At(i / 60f, 0).X,
                    y + scale * (20 * MathF.Sin(i * 0.24f + phase) + 8 * MathF.Sin(i * 0.61f))))];
        // The wave runs from left to right, so the top right corner has to come before the top
        // left one, or the outline would cross itself.
        void Water(Vector2[] edge, Brush brush) => painter.Polygon([.. edge, area.Max, area.At(0, 1)], brush);

        // Wet sand, foam and water overlap from back to front. Each starts higher than the one
        // before, so a strip of the lower layer stays visible along the shore.
        Water(Wave(shore - 50 * scale, 0.7f), Palette.Cocoa.WithAlpha(0.13f));
        Water(Wave(shore, 0), Palette.White);
        Water(Wave(shore + 24 * scale, 0.3f),
            Brush.Linear(new(0, area.Top), new(0, shore), Palette.Teal.Mix(Blue, 0.55f), Palette.Teal.Lighter(0.5f)));
        for (var i = 1; i <= 3; i++)
            painter.Dashes(Wave(shore + i * 115 * scale, i * 2), Palette.White.WithAlpha(0.5f - i * 0.1f), 8 * scale,
                170 * scale, 70 * scale);
    }

    /// <summary>
    /// The shape has to stay within 1.3 of the centre, shadow included, to fit the picture. The
    /// shine goes on last, or the body would cover it.
    /// </summary>
    private static Picture Mark(Color color, Shape shape, Action<Painter> shine) => Picture.Painted(new(2.6f), painter =>
    {
        painter.Shadow(shape, 0.07f, 0.45f);
        painter.Solid(shape, color, 0.12f);
        shine(painter);
    });
}
