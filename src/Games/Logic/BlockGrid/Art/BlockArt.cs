using Outline = Zorvane.Engine.Shape;

namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>Cut-glass blocks on a velvet board in a brass frame. Measures are canvas units.</summary>
internal static class BlockArt
{
    public const float Pitch = 120;

    public static readonly IReadOnlyList<Color> Colors = [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Green, Palette.Sky, Palette.Violet, Palette.Pink];
    public static readonly IReadOnlyList<Picture> Blocks = [.. Colors.Select(Block)];
    public static readonly Picture Grey = Block(Palette.Steel.Shade(0.25f));
    public static readonly Picture Halo = Blurred(Palette.White, Pitch + 8);
    public static readonly Picture BlockShadow = Blurred(Palette.Ink.Shade().WithAlpha(0.55f), Pitch - 4);

    private static readonly Color Velvet = Color.Hex(0x272B66);
    private static readonly Color Brass = Color.Hex(0xE9B95C);

    public static Rect Board => Rect.Around(0, 90, 8 * Pitch, 8 * Pitch);
    public static Rect Tray => Rect.Around(0, -690, 1020, 400);

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Color.Hex(0x2F86D6), Color.Hex(0x3B3AA0));
        foreach (var cell in Cell.All(8, 27))
        {
            using var tile = painter.At(new(cell.X * 160 - 560 + cell.Y % 2 * 80, cell.Y * 80 - 1000), 45);
            painter.Box(Rect.Sized(new(104)), 12, Palette.White.WithAlpha(0.02f + (cell.X * 3 + cell.Y * 5) % 4 * 0.012f));
        }
        painter.Vignette(0.35f);

        PaintFrame(painter, Board, 8, 8);
        painter.Box(Tray.Moved(0, -5), 56, Palette.White.WithAlpha(0.16f));
        painter.Hollow(Tray, 56, Color.Hex(0x3D45A8));
        painter.Speckle(Outline.Box(Tray, 56), 0.035f);
    }

    public static void PaintCard(Painter painter)
    {
        string[] rows = ["44455", "0.3.5", "0.33.", "00.22"];
        var frame = new GridFrame(5, 4, new(Pitch, -Pitch));
        using var small = painter.At(new(-8, -6), 0, 0.385f);
        PaintFrame(painter, frame.Bounds, 5, 4);
        foreach (var cell in Cell.All(5, 4).Where(cell => rows[cell.Y][cell.X] != '.'))
            painter.Picture(Blocks[rows[cell.Y][cell.X] - '0'], frame.PositionOf(cell), Pitch);
        painter.Picture(Emoji.Sparkles, new(300, 230), 170);
    }

    private static void PaintFrame(Painter painter, Rect board, int columns, int rows)
    {
        var rim = Outline.Box(board.Grown(30), 46);
        painter.Shadow(rim, 16, 0.6f);
        painter.Solid(rim, Brass, 8);
        painter.Box(board.Grown(13), 30, Brass.Shade(0.45f));
        painter.Box(board.Grown(9), 27, Velvet.Shade(0.6f));
        var frame = new GridFrame(columns, rows, new(Pitch), board.Centre);
        foreach (var cell in Cell.All(columns, rows))
        {
            var socket = Rect.Around(frame.PositionOf(cell), new(Pitch - 8));
            var tone = Velvet.Mix(Palette.Sky, (cell.X + cell.Y) % 2 == 0 ? 0.13f : 0.08f);
            painter.Box(socket, 16, Brush.Vertical(socket, tone.Shade(0.3f), tone.Lighter(0.04f)));
        }
    }

    private static Picture Blurred(Color color, float side) =>
        Picture.Painted(new(side + 60), painter => painter.Box(Rect.Sized(new(side)), 18, Brush.Soft(color, 9)));

    private static Picture Block(Color color) => Picture.Painted(new(Pitch), painter =>
    {
        const float outer = Pitch / 2 - 2, inner = outer - 19;
        var body = Outline.Box(Rect.Sized(new(2 * outer)), 16);
        using var clip = painter.Clip(body);
        painter.Fill(body, color);

        // The facets, from the top one round to the left, the bottom and the right.
        foreach (var (turn, tone) in new[] { color.Lighter(0.5f), color.Lighter(0.2f), color.Shade(0.4f), color.Shade(0.2f) }.Index())
        {
            using var side = painter.At(default, 90 * turn);
            painter.Polygon([new(-outer, outer), new(outer, outer), new(inner, inner), new(-inner, inner)], tone);
        }
        var face = Rect.Sized(new(2 * inner + 4));
        painter.Box(face, 8, Brush.Linear(face.At(0, 1), face.At(1, 0), color.Lighter(0.24f), color));
        painter.Polygon([face.At(0.04f, 0.96f), face.At(0.7f, 0.96f), face.At(0.04f, 0.3f)], Palette.White.WithAlpha(0.16f));
        painter.Circle(face.At(0.16f, 0.84f), 5, Palette.White.WithAlpha(0.8f));
    });
}
