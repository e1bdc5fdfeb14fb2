/*
 * Paints the themes' backgrounds, each method laying a whole screen from back to front, since what
 * is painted later covers what is there. Positions are absolute, with zero at the middle of the
 * screen and y rising: the sides lie at -540 and 540, the bottom at -960. Ridge and Props are
 * shared by several places, while Chips and ScorePad serve the game table alone.
 */
namespace Zorvane.Games.Numbers;

/// <summary>The themes' backgrounds. The boards cover the middle, so what matters lies along the edges.</summary>
internal static partial class Places
{
    public static void GameTable(this Painter painter, Color felt)
    {
        // At 1400 the cloth is wider than the screen, so its side edges never show; the planks
        // appear only above 790 and below -770.
        var cloth = Rect.Around(0, 10, 1400, 1560);
        painter.Planks(Color.Hex(0x9A5B38), 192);
        painter.Shadow(Shape.Box(cloth), 12, 0.6f);
        painter.Box(cloth, 0, Brush.Radial(default, 1050, felt.Lighter(0.16f), felt.Shade(0.3f)));
        painter.Speckle(Shape.Box(cloth), 0.05f);
        // Both seams lie just inside the cloth, at 776 and -752, like stitching along its hem.
        foreach (var y in (ReadOnlySpan<float>)[cloth.Top - 14, cloth.Bottom + 18])
            painter.Dashes([new(-540, y), new(540, y)], Palette.Sun.Lighter(0.4f).WithAlpha(0.6f), 4, 18, 14);

        // Either side of the dish in which the next piece waits, as a game night leaves them: on the left the cards of an
        // earlier game under the players' score pad and pencil, a stack of chips and the dice; on the right a cup and a
        // biscuit, the abacus that tots up, more chips and the coins won.
        painter.Props((Emoji.Joker, -486, -668, 116, 20), (Emoji.FlowerPlayingCards, -414, -700, 104, -10));
        // The pad has to come after the cards and before the pencil, which lies across it.
        painter.ScorePad(new(-372, -510), 7);
        painter.Chips(new(-232, -682), 4, Palette.Coral);
        painter.Props((Emoji.Pencil, -290, -602, 150, 62), (Emoji.GameDie, -242, -420, 92, 18), (Emoji.GameDie, -330, -726, 70, -24),
            (Emoji.HotBeverage, 414, -456, 190, 0), (Emoji.Cookie, 262, -414, 76, 12), (Emoji.Abacus, 430, -676, 164, -8),
            (Emoji.Coin, 262, -716, 64, 10), (Emoji.Coin, 316, -654, 58, -22));
        painter.Chips(new(250, -548), 3, Palette.Violet);
        painter.Chips(new(326, -584), 2, Palette.Sun.Shade(0.1f));
        painter.Vignette(0.35f);
    }

    /// <summary>A stack of betting chips seen from a little above: the rims striped, the top one with its inlay.</summary>
    private static void Chips(this Painter painter, Vector2 at, int count, Color color)
    {
        const float width = 84, height = 36, step = 11;
        painter.Ellipse(Rect.Around(at.X + 4, at.Y - 10, width + 16, height + 12), Brush.Soft(Palette.Ink.WithAlpha(0.45f), 8));
        // The stack grows from the bottom, each chip 11 higher than the last and covering it but
        // for the front of its rim. Four chips have their faces at 0, 11, 22 and 33 above the
        // given point.
        for (var chip = 0; chip < count; chip++)
        {
            var face = Rect.Around(at.X, at.Y + chip * step, width, height);
            // The rim is a second ellipse one step lower, and the box joins the two at their
            // widest points; the face then hides the upper part of both.
            painter.Ellipse(face.Moved(0, -step), color.Shade(0.4f));
            painter.Box(new Rect(new(face.Left, face.Centre.Y - step), new(face.Right, face.Centre.Y)), 0, color.Shade(0.2f));
            foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.05f, 0.38f])
                painter.Box(Rect.Around(face.Centre.X + x * width, face.Centre.Y - step / 2 - 4 + MathF.Abs(x) * 9, 9, step - 1), 2,
                    Palette.Paper.WithAlpha(0.9f));
            painter.Ellipse(face, Brush.Vertical(face, color.Lighter(0.22f), color));
        }
        // This is the face of the last chip again, for the inlay. The count must be at least 1, or
        // an inlay would be painted with no chip beneath it.
        var top = Rect.Around(at.X, at.Y + (count - 1) * step, width, height);
        painter.Ellipse(Rect.Around(top.Centre, top.Size * 0.62f), color.Lighter(0.3f));
        painter.Ellipse(Rect.Around(top.Centre, top.Size * 0.8f), Palette.Paper.WithAlpha(0.85f), stroke: 3);
    }

    /// <summary>A ruled pad with the running scores of a game written down it in pencil, the best one ringed.</summary>
    private static void ScorePad(this Painter painter, Vector2 at, float degrees)
    {
        var (sheet, pencil) = (Rect.Sized(new(214, 262)), Palette.Ink.WithAlpha(0.75f));
        // From here on the pad is drawn upright about its own middle; the turn and the place apply
        // until the method returns.
        using var place = painter.At(at, degrees);
        painter.Shadow(Shape.Box(sheet.Moved(4, -8), 10), 10, 0.45f);
        painter.Box(sheet.Moved(0, -5), 10, Palette.Paper.Shade(0.2f));
        painter.Box(sheet, 10, Brush.Vertical(sheet, Palette.Paper, Palette.Paper.Mix(Palette.Orange, 0.08f)));
        var header = sheet with { Min = new(sheet.Left, sheet.Top - 62) };
        painter.Box(header, 10, Palette.Coral);
        // Squares off the header's lower corners, where it meets the paper: the strip of 12 is
        // just taller than their radius of 10.
        painter.Box(header with { Max = new(header.Right, header.Bottom + 12) }, 0, Palette.Coral);
        painter.Text("Score", header.Centre + new Vector2(0, -2), 38, Palette.White);
        // The sheet spans -131 to 131 and the header ends at 69, which gives rules at 21, -27 and
        // -75. The next, at -123, would come too close to the lower edge.
        for (var y = header.Bottom - 48; y > sheet.Bottom + 10; y -= 48)
            painter.Line(new(sheet.Left + 16, y), new(sheet.Right - 16, y), Palette.Sky.WithAlpha(0.4f), 3);
        painter.Line(new(sheet.Left + 44, header.Bottom), new(sheet.Left + 44, sheet.Bottom), Palette.Coral.WithAlpha(0.35f), 3);
        // Each score sits 22 above its rule and 6 further right than the one before, as if written
        // by hand.
        foreach (var (row, score) in new[] { "18", "35", "47" }.Index())
            painter.Text(score, new(sheet.Left + 112 + row * 6, header.Bottom - 26 - row * 48), 40, pencil);
        // The ring belongs to the third score, 47: 112 + 2 * 6 = 124 across and 26 + 2 * 48 = 122
        // down. It has to move with the list if the best score changes its row.
        painter.Ellipse(Rect.Around(sheet.Left + 124, header.Bottom - 122, 86, 52), pencil, stroke: 3);
    }

    public static void Desk(Painter painter)
    {
        // The graph paper hides the middle of the boards: as wide as the screen and turned a little, it leaves them showing only in
        // wedges at either side and above and below it.
        painter.Planks(Color.Hex(0xE8B678), 320, overlaid: Rect.Around(0, -40, 1000, 1370));
        // The area given to the planks as overlaid must stay under the turned paper. Its corner at
        // (500, 685) comes to about 530 by 706 in the paper's own directions, within the half
        // sheet of 600 by 715; a steeper turn or a smaller sheet would bare the missing boards.
        using (painter.At(new(0, -40), 2.5f))
        {
            var sheet = Rect.Around(0, 0, 1200, 1430);
            painter.Shadow(Shape.Box(sheet), 10, 0.4f);
            using var clip = painter.Clip(sheet);
            painter.GraphPaper(54);
        }
        painter.Vignette(0.25f);
    }

    public static void Garden(Painter painter)
    {
        painter.Countryside(-330);
        painter.Circle(new(60, 640), 260, Brush.Radial(new(60, 640), 260, Palette.Sun.WithAlpha(0.7f), Palette.Sun.WithAlpha(0)));
        painter.Picture(Emoji.SunWithFace, new(40, 660), 210);
        // Fourteen pickets, 60 wide with gaps of 20, from -520 to 520.
        for (var x = -520; x < 560; x += 80)
            painter.Solid(Shape.Polygon([new(x - 30, -720), new(x + 30, -720), new(x + 30, -500), new(x, -462), new(x - 30, -500)], 8),
                Palette.Paper, 4);
        // The grass comes after the fence to hide its feet: it never dips below -704, and the
        // pickets reach down to -720.
        painter.Ridge(-690, 14, 0.5f, Palette.Green.Lighter(0.15f), Palette.Forest);
        painter.Props((Emoji.Sunflower, -440, -655, 190, 6), (Emoji.Tulip, -270, -690, 120, -6), (Emoji.Mushroom, -70, -708, 80, 0),
            (Emoji.Snail, 110, -705, 100, 0), (Emoji.Tulip, 300, -690, 120, 8), (Emoji.Sunflower, 450, -660, 170, -6),
            (Emoji.Honeybee, -330, 600, 90, -12), (Emoji.Butterfly, 380, 595, 100, -20));
        painter.Vignette(0.15f);
    }

    public static void Skyline(Painter painter)
    {
        painter.Box(Screen.Area, 0, Brush.Vertical(Screen.Area, Color.Hex(0x35298C), Color.Hex(0xFFA56B)).Through(Color.Hex(0xD65AA5)));
        painter.Stars(60);
        painter.Cloud(new(-470, 520), 260, 0.3f);
        painter.Cloud(new(480, 300), 240, 0.3f);
        var random = new Random(4);
        // Three rows of towers, from the farthest to the nearest. Each is lower than the one
        // behind it, which therefore still shows above.
        foreach (var (height, color) in (ReadOnlySpan<(float, Color)>)[(1050, Color.Hex(0x8543A3)), (620, Color.Hex(0x4A2F80)),
            (230, Palette.Ink)])
        {
            for (var x = -570f; x < 540;)
            {
                // The left edge reads x before the right edge moves it on, so the towers stand
                // side by side. Widths are 110, 142 or 174: three to five window columns of 32,
                // and 14 to spare.
                var tower = new Rect(new(x, -960), new(x += random.Next(3, 6) * 32 + 14, -960 + height * random.Range(0.75f, 1.25f)));
                painter.Box(tower, 6, color);
                // About one window in three is lit. In a tower of 110 the three columns leave 16
                // free on either side. The filter draws from the same random numbers as the
                // towers, so a change to the windows also reshapes the towers after them.
                foreach (var window in Cell.All((int)(tower.Width / 32), (int)(tower.Height / 48)).Where(_ => random.Next(3) == 0))
                    painter.Box(Rect.Around(tower.Left + 23 + window.X * 32, tower.Top - 34 - window.Y * 48, 14, 22), 3,
                        Palette.Sun.WithAlpha(0.55f));
            }
        }
        // The roof's edge at -885 is what the cat and the plant stand on, so their heights depend
        // on it.
        var roof = new Rect(new(-560, -980), new(560, -885));
        painter.Shadow(Shape.Box(roof), 10, 0.5f);
        painter.Box(roof, 0, Brush.Vertical(roof, Color.Hex(0x5B3A99), Color.Hex(0x2E1F5E)));
        painter.Line(roof.At(0, 1), roof.At(1, 1), Color.Hex(0xB48CE8).WithAlpha(0.7f), 5);
        painter.Props((Emoji.BlackCat, -462, -838, 112, 0), (Emoji.PottedPlant, 466, -830, 116, 0));
        painter.Vignette(0.25f);
    }

    public static void Space(Painter painter)
    {
        painter.Gradient(Color.Hex(0x181C58), Color.Hex(0x43308F));
        painter.Bokeh(Palette.Sky, 3);
        painter.Stars(160);
        // The planet's middle lies far below the screen; with a radius of 1180, only its cap
        // shows, up to -720.
        painter.Ball(new(-120, -1900), 1180, Palette.Sky.Shade(0.25f));
        painter.Props((Emoji.RingedPlanet, 420, -620, 230, 0), (Emoji.FlyingSaucer, -420, -600, 150, 10), (Emoji.Comet, -360, 590, 130, 0));
    }

    public static void SweetShop(Painter painter)
    {
        painter.Gradient(Color.Hex(0xFFD3E6), Color.Hex(0xFFAED2));
        // Each stripe runs 1000 to the right on its way up. The first must start as far out as
        // -1500 to reach the upper left corner, where it arrives at -500.
        for (var x = -1500; x < 600; x += 180)
            painter.Line(new(x, -1000), new(x + 1000, 1000), Palette.White.WithAlpha(0.3f), 70);
        painter.Ridge(-730, 22, 0.45f, Color.Hex(0xFFF6EA), Color.Hex(0xF3CFAE));
        painter.Props((Emoji.Lollipop, -440, -600, 200, 10), (Emoji.Cupcake, 430, -640, 190, -6),
            (Emoji.Candy, -360, 600, 110, 0), (Emoji.Doughnut, 380, 590, 130, 0));
    }

    public static void Reef(Painter painter)
    {
        painter.Gradient(Color.Hex(0x4FD6E8), Color.Hex(0x1563B8));
        // The brush spans the screen and not the single beam, so all beams fade alike, from 0.2 at
        // the top to about 0.05 where they end at -500.
        var sunbeam = Brush.Vertical(Screen.Area, Palette.White.WithAlpha(0.2f), Color.Clear);
        // A beam leans to the left and widens from 110 at the surface to 230 at its foot.
        for (var x = -500; x < 700; x += 260)
            painter.Polygon([new(x, 960), new(x + 110, 960), new(x - 60, -500), new(x - 290, -500)], sunbeam);
        painter.Bokeh(Palette.White, 5);
        painter.Ridge(-730, 25, 0.16f, Color.Hex(0xF7DFA8), Color.Hex(0xD9AE6C));
        painter.Props((Emoji.Coral, -430, -640, 220, 0), (Emoji.Crab, 430, -690, 140, 0),
            (Emoji.TropicalFish, 390, 590, 140, 0), (Emoji.Blowfish, -400, 580, 110, 0));
    }

    public static void Dunes(Painter painter)
    {
        painter.Gradient(Color.Hex(0xFF7E6B), Color.Hex(0xFFE9A0));
        // The sun's lower edge is at 290 and the far dune peaks at 190 at most, so the disc stands
        // clear of it.
        painter.Circle(new(230, 480), 190, Palette.Sun.Lighter(0.6f));
        // Ridge also uses the height as the phase of its wave, so moving a dune up or down shifts
        // its crests sideways too.
        painter.Ridge(120, 70, 0.09f, Color.Hex(0xF2A65E), Color.Hex(0xE08548));
        painter.Ridge(-620, 60, 0.12f, Color.Hex(0xF9C97F), Color.Hex(0xE39A55));
        painter.Props((Emoji.Cactus, -440, -560, 220, 0), (Emoji.Camel, 420, -600, 190, 0));
    }

    public static void Frost(Painter painter)
    {
        painter.Gradient(Color.Hex(0x3F6BCB), Color.Hex(0xBFE0FF));
        painter.Ridge(60, 90, 0.17f, Color.Hex(0xDDEBFF), Color.Hex(0x93B5EA));
        painter.Ridge(-640, 35, 0.1f, Palette.White, Color.Hex(0xC4DBF8));
        // The stars come after both ridges here, so that they fall across the hills like snow and
        // not only on the sky.
        painter.Stars(220, seed: 8);
        painter.Props((Emoji.EvergreenTree, -440, -560, 240, 0), (Emoji.SnowmanWithoutSnow, 430, -610, 200, 0),
            (Emoji.Snowflake, -360, 590, 100, 12));
    }

    /// <summary>Rolling ground, from a height down to the bottom of the screen.</summary>
    private static void Ridge(this Painter painter, float height, float swing, float waviness, Color top, Color bottom) => painter.Polygon(
        [.. Enumerable.Range(0, 55).Select(i => new Vector2(i * 20 - 540, height + swing * MathF.Sin(i * waviness + height))),
            new(540, -960), new(-540, -960)],
        Brush.Linear(new(0, height), new(0, -960), top, bottom));

    /// <summary>
    /// Each prop is placed by its middle and gets the same shadow, down and a little to the right,
    /// so that the light in a place agrees. Props are painted in the order given, and a later one
    /// covers an earlier one.
    /// </summary>
    private static void Props(this Painter painter, params (Picture Picture, float X, float Y, float Width, float Degrees)[] props)
    {
        foreach (var (picture, x, y, width, degrees) in props)
            painter.Prop(picture, new(x, y), width, degrees, new(4, -8), 0.22f);
    }
}
