using System.Globalization;
using Outline = Zorvane.Engine.Shape;

namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>Cut-glass blocks on a velvet board in a brass frame. Measures are canvas units.</summary>
internal static class BlockArt
{
    public const float Pitch = 120;

    public static readonly IReadOnlyList<Color> Colors = [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Green, Palette.Sky,
        Palette.Violet, Palette.Pink];
    public static readonly IReadOnlyList<Picture> Blocks = [.. Colors.Select(Block)];
    public static readonly Picture Grey = Block(Palette.Steel.Shade(0.25f));
    public static readonly Picture Halo = Blurred(Palette.White, Pitch + 8);
    public static readonly Picture BlockShadow = Blurred(Palette.Ink.Shade().WithAlpha(0.55f), Pitch - 4);

    private static readonly Color Velvet = Color.Hex(0x272B66);
    private static readonly Color Brass = Color.Hex(0xE9B95C);

    public static Rect Board => Rect.Around(0, 90, 8 * Pitch, 8 * Pitch);
    public static Rect Tray => Rect.Around(0, -690, 1020, 400);

    /// <summary>The brass plate on which the score stands.</summary>
    public static Rect ScorePlate => Rect.Around(0, 702, 640, 150);

    /// <summary>The three wells of the tray, in canvas units.</summary>
    public static IEnumerable<Rect> Wells =>
        Enumerable.Range(-1, 3)
        .Select(slot => Rect.Around(Tray.Centre + new Vector2(slot * SlotPitch, 4), new(SlotPitch - 26, Tray.Height - 60)));

    public const float SlotPitch = 330;

    private static readonly Color Walnut = Color.Hex(0x85502F);

    /// <summary>
    /// A walnut desk under a lamp, the board on it, a tray of three wells below, and a plant and a cup at the far corners.
    /// </summary>
    public static void PaintBackdrop(Painter painter)
    {
        PaintDesk(painter, Screen.Area);
        painter.Box(Screen.Area, 0, Brush.Radial(new(0, 520), 1100, Palette.Sun.WithAlpha(0.2f), Palette.Sun.WithAlpha(0)));
        painter.Vignette(0.42f);
        painter.Standing(Emoji.PottedPlant, new(-448, 676), 170, 6, strength: 0.35f);
        painter.Standing(Emoji.TeacupWithoutHandle, new(450, 662), 128, -8, strength: 0.35f);

        PaintFrame(painter, Board, 8, 8);
        PaintTray(painter);
        PaintPlate(painter);
    }

    private static void PaintPlate(Painter painter)
    {
        var plate = Outline.Box(ScorePlate, 60);
        painter.Shadow(plate, 10, 0.5f);
        painter.Solid(plate, Brass.Shade(0.1f), 6);
        var inset = ScorePlate.Grown(-14);
        painter.Box(inset, 48, Brush.Vertical(inset, Velvet.Shade(0.35f), Velvet.Lighter(0.05f)));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            painter.Ball(new(side * (ScorePlate.Width / 2 - 36), ScorePlate.Centre.Y), 9, Brass.Lighter(0.1f));
    }

    /// <summary>Walnut planks that run up the screen, laid so that no seam runs down the middle of the board.</summary>
    private static void PaintDesk(Painter painter, Rect area) =>
        painter.Planks(Walnut, 216, upright: true, area with { Min = area.Min - new Vector2(50, 0) });

    private static void PaintTray(Painter painter)
    {
        var rim = Outline.Box(Tray, 56);
        painter.Shadow(rim, 14, 0.55f);
        painter.Solid(rim, Brass.Shade(0.1f), 7);
        var bed = Tray.Grown(-16);
        painter.Box(bed, 44, Velvet.Shade(0.55f));
        painter.Box(bed with { Max = bed.Max - new Vector2(0, 10) }, 44, Brush.Vertical(bed, Velvet.Shade(0.2f), Velvet.Lighter(0.06f)));
        painter.Speckle(Outline.Box(bed, 44), 0.04f);
        foreach (var well in Wells)
        {
            painter.Hollow(well, 34, Velvet.Mix(Palette.Sky, 0.1f));
            painter.Box(well.Grown(-3), 32, Palette.White.WithAlpha(0.07f), 3);
            PaintWellDressing(painter, well);
        }
    }

    /// <summary>A stitched seam round a well.</summary>
    private static void PaintWellDressing(Painter painter, Rect well)
    {
        using (painter.At(well.Centre))
            painter.Stroke(Seam, Palette.White.WithAlpha(0.17f), 3);
    }

    public const float CrestRadius = 34;

    private static readonly Outline CrestOutline = Outline.Circle(default, CrestRadius).Minus(Outline.Circle(default, CrestRadius - 6))
        .Union(Outline.Star(23, 8, 4, 2));

    /// <summary>
    /// The crest pressed into the velvet in a well's middle. It is a picture of its own, not part of the backdrop, so that the
    /// tray can take it away while a piece stands in the well: a piece with a notch in its middle would show it through the gap.
    /// </summary>
    public static readonly Picture Crest = Picture.Painted(new(80), painter =>
    {
        using (painter.At(new(0, -3)))
            painter.Fill(CrestOutline, Palette.White.WithAlpha(0.1f));
        painter.Fill(CrestOutline, Velvet.Shade(0.6f).WithAlpha(0.75f));
    });

    /// <summary>
    /// The stitches round a well, about its middle, as one path: along the straight runs of its sides, clear of the corners.
    /// </summary>
    private static readonly Outline Seam = Outline.Parse(string.Concat(Stitches(Rect.Around(default, Wells.First().Size).Grown(-20))));

    private static IEnumerable<string> Stitches(Rect seam)
    {
        const float stitch = 12, pitch = 24;
        for (var x = seam.Left + 30; x + stitch <= seam.Right - 30; x += pitch)
            foreach (var y in new[] { seam.Bottom, seam.Top })
                yield return string.Create(CultureInfo.InvariantCulture, $"M{x} {y}h{stitch}");
        for (var y = seam.Bottom + 30; y + stitch <= seam.Top - 30; y += pitch)
            foreach (var x in new[] { seam.Left, seam.Right })
                yield return string.Create(CultureInfo.InvariantCulture, $"M{x} {y}v{stitch}");
    }

    /// <summary>The board on the same walnut desk as in play, under the lamp, with the plant and the cup at its corners.</summary>
    public static void PaintCard(Painter painter)
    {
        const float scale = 0.385f;
        var card = Rect.Sized(Game.CardSize);
        {
            using var desk = painter.At(default, 0, scale);
            PaintDesk(painter, Rect.Sized(Game.CardSize / scale));
        }
        painter.Box(card, 0, Brush.Radial(new(10, 90), 260, Palette.Sun.WithAlpha(0.24f), Palette.Sun.WithAlpha(0)));
        painter.Vignette(0.3f);
        string[] rows = ["44455", "0.3.5", "0.33.", "00.22"];
        var frame = new GridFrame(5, 4, new(Pitch, -Pitch));
        using (painter.At(new(-4, 0), 0, 0.34f))
        {
            PaintFrame(painter, frame.Bounds, 5, 4);
            foreach (var cell in Cell.All(5, 4).Where(cell => rows[cell.Y][cell.X] != '.'))
                painter.Picture(Blocks[rows[cell.Y][cell.X] - '0'], frame.PositionOf(cell), Pitch);
        }
        painter.Standing(Emoji.PottedPlant, new(-124, -78), 78, 8, strength: 0.45f);
        painter.Standing(Emoji.TeacupWithoutHandle, new(124, 96), 58, -10);
        painter.Picture(Emoji.Sparkles, new(98, -90), 56);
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
