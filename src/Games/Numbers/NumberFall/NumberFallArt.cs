namespace Zorvane.Games.Numbers.NumberFall;

internal static class NumberFallArt
{
    public static readonly Sound Music = new Tune(112, "Em7 Cmaj7 G D Em7 Cmaj7 Am7 B7",
        "B5 - G5 . E5 . G5 A5 | B5 - - G5 - - E5 . | D5 . G5 . B5 - A5 G5 | F#5 - - A5 - - . . |"
        + "E6 - B5 . G5 . B5 D6 | C6 - - B5 - - G5 . | A5 . E5 . C5 - E5 G5 | F#5 - - D#5 - - . .")
    { Groove = Groove.Bounce, Lead = Timbre.Soft }.ToSound();

    public static readonly SuiteSounds Sounds = new(Timbre.Glass, 215, 71, 76, 79);

    /// <summary>Width and height of a trail for a brick of width 100.</summary>
    public static readonly Vector2 TrailSize = new(86, 400);

    /// <summary>
    /// The streak that a dropped brick leaves up its lane, strongest at the brick and gone at the top. Lanes are deep or lit,
    /// and pale in some themes, so it carries both contrasts: a body of the brick's own colour, edged with its shade, which
    /// holds on a pale lane, and a lit core, which holds on a deep one.
    /// </summary>
    public static Picture Trail(Color color) => Picture.Painted(TrailSize, painter =>
    {
        var area = Rect.Sized(TrailSize);
        // Full strength holds for the lower half, so that the streak reads as a stroke and not as a haze.
        Brush Fading(Rect band, Color tone, float strength) =>
            Brush.Vertical(band, tone.WithAlpha(0), tone.WithAlpha(strength)).Through(tone.WithAlpha(strength * 0.75f));
        painter.Box(area, 24, Fading(area, color, 0.95f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var edge = Rect.Around(side * (area.Width / 2 - 5), 0, 10, area.Height);
            painter.Box(edge, 5, Fading(edge, color.Shade(0.5f), 0.95f));
        }
        var core = Rect.Around(0, 0, area.Width * 0.24f, area.Height);
        painter.Box(core, core.Width / 2, Fading(core, color.Lighter(0.4f), 0.8f));
    }, (nameof(Trail), color));

    /// <summary>Marks the cell that has to stay free.</summary>
    public static readonly Picture Gate = Picture.Painted(new(100), painter =>
    {
        var color = Palette.Coral.WithAlpha(0.65f);
        painter.Dashes(Shape.Box(Rect.Sized(new(86)), 18).Trace(3), color, 3, 8, 8);
        foreach (var y in (ReadOnlySpan<float>)[16, -4])
            painter.Polyline([new(-15, y), new(0, y - 13), new(15, y)], color, 6);
    });

    /// <summary>A dark glass plate with a socket, which the next brick sits in.</summary>
    public static readonly Picture NextPlate = Picture.Painted(new(320, 150), painter =>
    {
        var plate = Rect.Sized(new(320, 150)).Grown(-4);
        painter.Box(plate, 42, Palette.Ink.WithAlpha(0.78f));
        painter.Box(plate, 42, Brush.Vertical(plate, Palette.White.WithAlpha(0.16f), Palette.White.WithAlpha(0)));
        painter.Box(plate.Grown(-2), 40, Palette.White.WithAlpha(0.22f), stroke: 3);
        painter.Hollow(Rect.Around(78, 0, 134, 134), 32, Palette.Violet.Shade(0.3f));
        painter.Text("Next", new(-70, 0), 48, Palette.White);
    });

    /// <summary>
    /// A lane of the board, with a sheen down its left side and row marks. Lanes take turns at being deep and lit, so that the
    /// columns read at a glance in every theme: a deep lane is its field colour shaded, a lit one lightened, and a solid lane
    /// has the board's fine grain. On a see-through board a deep lane is denser, smoked glass and a lit one frosted, a haze of
    /// white over the towers; a dark leading and a lit bevel cut each from its neighbours, and the city's glow rises from below.
    /// </summary>
    public static Picture Strip(Color color, Vector2 size, bool lit) => Picture.Painted(size, painter =>
    {
        var glass = color.A < 1;
        // Ink would grey a pale ground, so a pale deep lane is pushed away from white instead, by the same step of brightness
        // whatever the ground, which keeps its hue.
        var pale = color.Luminance > 0.6f;
        var tone = (lit, pale) switch
        {
            (true, _) => color.Lighter(0.16f),
            (false, true) => color.Lighter(-0.14f / MathF.Max(1 - color.Luminance, 0.05f)),
            (false, false) => color.Shade(0.2f).WithAlpha(MathF.Min(1, color.A + 0.1f)),
        };
        var lane = Rect.Sized(size).Grown(glass ? -7 : -3);
        if (glass)
            painter.Box(Rect.Sized(size).Grown(-4), 35, Palette.Ink.WithAlpha(0.7f), stroke: 8);
        painter.Box(lane, 32, Brush.Vertical(lane, tone.Shade(pale ? 0.1f : 0.2f), tone.Lighter(0.13f)));
        if (glass && lit)
            painter.Box(lane, 32, Brush.Vertical(lane, Palette.White.WithAlpha(0.14f), Palette.White.WithAlpha(0.2f)));
        else if (!glass)
            painter.Speckle(Shape.Box(lane, 32), 0.04f, unit: 1.6f);
        if (glass)
        {
            using var clip = painter.Clip(Shape.Box(lane, 32));
            var glow = new Vector2(0, lane.Bottom);
            painter.Circle(glow, lane.Width * 1.4f,
                Brush.Radial(glow, lane.Width * 1.4f, Palette.Pink.WithAlpha(0.16f), Palette.Pink.WithAlpha(0)));
        }
        var sheen = Rect.Around(lane.Left + 22, lane.Centre.Y, 14, lane.Height - 70);
        painter.Box(sheen, 7, Brush.Vertical(sheen, Palette.White.WithAlpha(lit ? 0.2f : 0.12f), Palette.White.WithAlpha(0.02f)));
        painter.Box(lane.Grown(-1.5f), 31, Palette.White.WithAlpha(glass ? 0.4f : 0.07f), stroke: 3);
        for (var y = lane.Bottom + size.X; y < lane.Top - 10; y += size.X)
            painter.Line(new(-14, y), new(14, y), Palette.Steel.WithAlpha(0.25f), 5);
    }, (nameof(Strip), color, size, lit));

    private const float CardCell = 150;

    /// <summary>
    /// The board of the first theme in small, with its lanes as in play. Rows go from the top; a digit is a brick's power of two.
    /// </summary>
    private static void PaintCardBoard(Painter painter, Vector2 at, float scale, params string[] rows)
    {
        var (theme, grid) = (ThemesCollection.Of(NumberFallScene.Name)[0],
            new GridFrame(rows[0].Length, rows.Length, new(CardCell, -CardCell)));
        using var place = painter.At(at, 0, scale);
        painter.Frame(theme, grid.Bounds);
        var lane = new Vector2(CardCell, grid.Bounds.Height);
        for (var column = 0; column < grid.Columns; column++)
        {
            var middle = new Vector2(grid.PositionOf(new Cell(column, 0)).X, grid.Bounds.Centre.Y);
            painter.Picture(Strip(theme.GetColor(ColorType.Field, column % 2), lane, column % 2 == 1), Rect.Around(middle, lane));
        }
        foreach (var cell in Cell.All(grid.Columns, grid.Rows).Where(cell => rows[cell.Y][cell.X] != ' '))
        {
            var rank = rows[cell.Y][cell.X] - '0';
            painter.Tile(grid.PositionOf(cell), CardCell, theme.GetColor(ColorType.BrickSprite, rank - 1), $"{1 << rank}");
        }
    }

    /// <summary>A brick falls with its trail down a lane of the board, at dusk over the city, towards an equal one.</summary>
    public static void PaintCard(Painter painter)
    {
        var card = Rect.Sized(Game.CardSize);
        painter.Box(card, 0, Brush.Vertical(card, Color.Hex(0x35298C), Color.Hex(0xFFA56B)).Through(Color.Hex(0xD65AA5)));
        var random = new Random(3);
        for (var x = card.Left; x < card.Right;)
        {
            var tower = new Rect(new(x, card.Bottom), new(x += random.Next(2, 4) * 14 + 6, card.Bottom + random.Range(60, 150)));
            painter.Box(tower, 3, Color.Hex(0x4A2F80));
            for (var y = tower.Top - 14; y > tower.Bottom + 8; y -= 20)
                painter.Box(Rect.Around(tower.Centre.X, y, 6, 9), 1, Palette.Sun.WithAlpha(random.Next(2) == 0 ? 0.6f : 0.15f));
        }
        PaintCardBoard(painter, new(0, -8), 46 / CardCell, "    ", "    ", "1 3 ", "2645");
        painter.Picture(Trail(Palette.Green), Rect.Around(23, 40 + 214 / 2f, 46, 214));
        painter.Picture(Skin.Glow, new(23, 40), 120, tint: Palette.Green.Lighter(0.5f));
        painter.Tile(new(23, 40), 54, Palette.Green, "8");
        painter.Picture(Emoji.Sparkles, new(112, 86), 48);
    }
}
