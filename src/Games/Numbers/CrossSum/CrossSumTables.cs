namespace Zorvane.Games.Numbers.CrossSum;

/// <summary>
/// What the board and the tray stand on in each theme, as that theme's world would set a puzzle down. At school the desk is the
/// backdrop itself; everywhere else the table is painted in pieces round the board and the tray, and zooms with them.
/// </summary>
internal static class CrossSumTables
{
    /// <summary>
    /// From just below the top bar, with the best score and the coins lying on it, to just behind the top of the booster row, and
    /// as wide as the screen: any wider and the pixels of its bands would be made at the next size up, at twice the cost.
    /// </summary>
    public static readonly Rect Place = new(new(-Screen.Width / 2, -800), new(Screen.Width / 2, 800));

    /// <summary>How far the table's dark edge shows below it: an edge rather than a soft shadow, which would cost a blur.</summary>
    private const float Edge = 12;

    private const float Corner = 44;

    /// <summary>The table and its edge.</summary>
    private static readonly Rect Painted = Place with { Min = Place.Min - new Vector2(0, Edge) };

    /// <summary>
    /// The parts of the table that can show round the floors of the board and the tray, which lie one above the other: a band
    /// above, between and below them, and a strip either side of each. The frames always hide the floors, so the table is never
    /// painted nor drawn there, which spares most of its pixels at each frame.
    /// </summary>
    public static readonly IReadOnlyList<Rect> Pieces = Array.AsReadOnly(Around(CrossSumScene.BoardFloor, CrossSumScene.TrayFloor));

    private static Rect[] Around(Rect board, Rect tray)
    {
        // The strips reach a little into the bands, so that no seam shows between the pieces.
        Rect[] Beside(Rect floor) => [new(new(Painted.Left, floor.Bottom - 2), new(floor.Left, floor.Top + 2)),
            new(new(floor.Right, floor.Bottom - 2), new(Painted.Right, floor.Top + 2))];
        return
        [
            new(new(Painted.Left, board.Top), Painted.Max),
            new(new(Painted.Left, tray.Top), new(Painted.Right, board.Bottom)),
            new(Painted.Min, new(Painted.Right, tray.Bottom)),
            .. Beside(board), .. Beside(tray),
        ];
    }

    /// <summary>
    /// Where a piece of the table is opaque in every theme that has one, in the piece's units from its middle: all of it but the
    /// table's edge and round corners.
    /// </summary>
    public static Rect OpaquePartOf(Rect piece)
    {
        var inner = Place.Grown(-Corner);
        var (min, max) = (Vector2.Max(piece.Min, inner.Min) - piece.Centre, Vector2.Min(piece.Max, inner.Max) - piece.Centre);
        return max.X > min.X && max.Y > min.Y ? new Rect(min, max) : default;
    }

    /// <summary>The part of a theme's table that lies in a piece of the place, or nothing where the theme needs no table.</summary>
    public static Picture? Of(string theme, Rect piece) => PaintingOf(theme) is { } paint
        ? Picture.Painted(piece.Size, painter =>
        {
            using var place = painter.At(-piece.Centre);
            painter.Box(Place.Moved(0, -Edge), Corner, Palette.Ink.WithAlpha(0.4f));
            paint(painter, Place);
        }, (nameof(CrossSumTables), theme, piece))
        : null;

    private static Action<Painter, Rect>? PaintingOf(string theme) => theme switch
    {
        "Space" => DeckPlate,
        "Sweets" => Tablecloth,
        "Reef" => Hatch,
        "Dunes" => Rug,
        "Frost" => Blanket,
        _ => null,
    };

    /// <summary>A riveted deck plate of the station, with warning stripes and lamps along either end.</summary>
    private static void DeckPlate(Painter painter, Rect table)
    {
        var steel = Color.Hex(0x3E4784);
        painter.Box(table, Corner, Brush.Vertical(table, steel.Lighter(0.2f), steel.Shade(0.25f)));
        for (var y = table.Bottom + 30; y < table.Top; y += 254)
        {
            painter.Line(new(table.Left + 6, y), new(table.Right - 6, y), Palette.Ink.WithAlpha(0.4f), 5);
            painter.Line(new(table.Left + 6, y - 4), new(table.Right - 6, y - 4), Palette.White.WithAlpha(0.12f), 2);
        }
        // The seams at the sides, which show beside the board when it fills the screen.
        foreach (var x in (ReadOnlySpan<float>)[table.Left + 14, table.Right - 14])
        {
            painter.Line(new(x, table.Bottom), new(x, table.Top), Palette.Ink.WithAlpha(0.4f), 5);
            for (var y = table.Bottom + 60; y < table.Top - 40; y += 70)
            {
                var rivet = new Vector2(x - Math.Sign(x) * 8, y);
                painter.Circle(rivet, 5, Palette.Steel);
                painter.Circle(rivet + new Vector2(-1.5f, 1.5f), 2, Palette.White.WithAlpha(0.6f));
            }
        }
        foreach (var y in (ReadOnlySpan<float>)[table.Top - 34, table.Bottom + 34])
        {
            var band = Rect.Around(0, y, table.Width - 2 * Corner, 30);
            painter.Box(band, 0, Palette.Sun);
            for (var x = band.Left; x < band.Right - 56; x += 56)
                painter.Polygon([new(x, band.Bottom), new(x + 26, band.Bottom), new(x + 56, band.Top), new(x + 30, band.Top)],
                    Palette.Ink.WithAlpha(0.7f));
            var lamps = y + 24 * Math.Sign(y);
            for (var x = band.Left + 20; x < band.Right; x += 44)
                painter.Circle(new(x, lamps), 5, Palette.Sky.Lighter(0.5f));
        }
        painter.Box(table.Grown(-3), Corner, Palette.Sky.WithAlpha(0.45f), stroke: 4);
    }

    /// <summary>The shop's checked cloth in mint, against the pink of the shop, with a lace edge.</summary>
    private static void Tablecloth(Painter painter, Rect table)
    {
        const float stripe = 48, pitch = 96, round = 20;
        var (mint, lace) = (Color.Hex(0x5ED6AE).WithAlpha(0.4f), Color.Hex(0xFFF6EA));
        for (var x = table.Left + 24; x < table.Right; x += 52)
        {
            painter.Circle(new(x, table.Top - 4), 24, lace);
            painter.Circle(new(x, table.Bottom + 4), 24, lace);
        }
        var cloth = table.Grown(-12);
        painter.Box(cloth, round, Brush.Vertical(cloth, Palette.White, Color.Hex(0xEFFAF4)));

        // The stripes stop short of the round corners, so that they need no clipping.
        for (var middle = pitch / 2; middle + stripe / 2 <= cloth.Right - round; middle += pitch)
        {
            foreach (var x in (ReadOnlySpan<float>)[middle, -middle])
                painter.Box(Rect.Around(x, 0, stripe, cloth.Height), 0, mint);
        }
        for (var middle = pitch / 2; middle + stripe / 2 <= cloth.Top - round; middle += pitch)
        {
            foreach (var y in (ReadOnlySpan<float>)[middle, -middle])
                painter.Box(Rect.Around(0, y, cloth.Width, stripe), 0, mint);
        }
        painter.Box(cloth.Grown(-18), round, Palette.Pink.WithAlpha(0.7f), stroke: 4);
        painter.Box(cloth.Grown(-26), round, Palette.Pink.WithAlpha(0.35f), stroke: 2);
    }

    /// <summary>The hatch of a sunken ship: wet planks in a dark frame, with barnacles.</summary>
    private static void Hatch(Painter painter, Rect table)
    {
        // The frame's round corners cover the square ones of the planks.
        var planks = table.Grown(-16);
        painter.Planks(Color.Hex(0x7A6552), 160, area: planks, covered: CrossSumScene.BoardFloor);
        painter.Box(table.Grown(-10), Corner - 10, Color.Hex(0x4A3626), stroke: 20);
        var random = new Random(3);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-450, 760), (380, 745), (524, 0), (-524, -300), (-300, -770), (460, -760)])
        {
            for (var shell = 0; shell < 4; shell++)
            {
                var at = new Vector2(x, y) + random.Inside(Rect.Around(0, 0, 36, 36));
                painter.Circle(at, random.Range(6, 10), Color.Hex(0xE9E2D0));
                painter.Circle(at, 3, Color.Hex(0x6B6456));
            }
        }
    }

    /// <summary>A woven rug spread on the sand, with a patterned border and a fringe at either end.</summary>
    private static void Rug(Painter painter, Rect table)
    {
        var (wool, red, sun) = (Color.Hex(0x34407E), Color.Hex(0xD94F4A), Palette.Sun.Lighter(0.2f));
        for (var x = table.Left + 30; x < table.Right - 20; x += 16)
        {
            painter.Line(new(x, table.Top - 20), new(x + 2, table.Top + 22), Palette.Paper.Shade(0.1f), 5);
            painter.Line(new(x, table.Bottom + 20), new(x - 2, table.Bottom - 22), Palette.Paper.Shade(0.1f), 5);
        }
        var rug = table.Grown(-8);
        painter.Box(rug, 10, Brush.Vertical(rug, wool.Lighter(0.14f), wool));
        painter.Box(rug.Grown(-22), 6, red, stroke: 26);
        painter.Box(rug.Grown(-46), 4, sun, stroke: 6);
        foreach (var y in (ReadOnlySpan<float>)[rug.Top - 84, rug.Bottom + 84])
        {
            var zigzag = new Vector2[24];
            for (var i = 0; i < zigzag.Length; i++)
                zigzag[i] = new(rug.Left + 60 + i * 43, y + (i % 2 == 0 ? 16 : -16));
            painter.Polyline(zigzag, sun, 7);
        }
    }

    /// <summary>A knitted blanket spread over the snow, with a band of snowflakes at either end.</summary>
    private static void Blanket(Painter painter, Rect table)
    {
        var (wool, snow) = (Color.Hex(0xC8414E), Palette.Paper);
        painter.Box(table, Corner, Brush.Vertical(table, wool.Lighter(0.12f), wool.Shade(0.1f)));
        for (var x = table.Left + 13; x < table.Right; x += 26)
            painter.Line(new(x, table.Bottom + 20), new(x, table.Top - 20), Palette.Ink.WithAlpha(0.12f), 4);
        foreach (var y in (ReadOnlySpan<float>)[table.Top - 40, table.Bottom + 40])
        {
            painter.Box(Rect.Around(0, y, table.Width - 16, 40), 0, snow);
            for (var x = table.Left + 20; x < table.Right; x += 40)
                painter.Picture(Skin.Sparkle, new(x, y), 30, 45, wool);
        }
        painter.Box(table.Grown(-9), Corner - 9, snow.WithAlpha(0.8f), stroke: 5);
    }
}
