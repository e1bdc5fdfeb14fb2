/*
 * Paints the wall behind each place, back to front, on a canvas centred on the origin with y
 * pointing up. Setting.Of picks one of the scene methods as a place's PaintWall, and Setting.Paint
 * then lays the floor over whatever reaches below FloorY. The private helpers Peak, Arch and
 * Awning are shared between scenes, while Bricks also serves the blocks of PropArt and Skyline the
 * night picture of ThiefArt. Random details come from generators with fixed seeds, so a scene
 * comes out the same each time; adding or removing a draw shifts all the later ones in that
 * method.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The walls and skies of the places, in canvas units. They are kept soft, so that the props stand out.</summary>
internal static class Scenery
{
    private static Color Light => Palette.White.WithAlpha(0.13f);
    private static Color Dark => Palette.Ink.WithAlpha(0.1f);

    /// <summary>
    /// Fills the area with mortar and lays rows from the bottom up. Bricks may hang over the left,
    /// right and top edges, so a caller whose area is not the whole screen has to clip. Both sides
    /// of the brick must be above zero, or the loops would not advance.
    /// </summary>
    public static void Bricks(Painter painter, Rect area, Vector2 brick, Color color)
    {
        var random = new Random(3);
        painter.Box(area, 0, color.Shade(0.2f));
        // A row is laid as long as its lower edge is inside: a height of 1.3 with bricks of 0.35
        // gives four rows, the last reaching 1.4.
        for (var row = 0; row * brick.Y < area.Height; row++)
        {
            // Odd rows start half a brick further left, which staggers the joints.
            for (var x = area.Left - row % 2 * brick.X / 2; x < area.Right; x += brick.X)
            {
                var corner = new Vector2(x, area.Bottom + row * brick.Y);
                // The inset uses the brick's height on both axes, so upright and level joints are
                // equally thick: 0.09 of the height.
                painter.Box(new Rect(corner, corner + brick).Grown(-brick.Y * 0.045f), brick.Y * 0.1f,
                    color.Lighter(random.Range(0, 0.11f)));
            }
        }
    }

    public static void Skyline(Painter painter, float ground, Color color, float height)
    {
        // Seeding with the height gives the two skylines of Street different roofs, while one
        // height always yields the same houses.
        var random = new Random((int)height);
        // Seven houses, each 160 wide with a gap of 10, starting beyond the left edge so that the
        // row looks endless.
        for (var x = -560f; x < 540; x += 170)
        {
            var house = new Rect(new(x, ground), new(x + 160, ground + height * random.Range(0.55f, 1)));
            painter.Box(house, 8, color);
            // About one window in three is lit. A house 330 high has room for 330 / 80 = 4 rows,
            // and rounding down keeps the lowest window at least 12 above the ground.
            foreach (var pane in Cell.All(3, (int)(house.Height / 80)).Where(_ => random.Next(3) == 0))
                painter.Box(Rect.Around(x + 35 + pane.X * 45, house.Top - 50 - pane.Y * 80, 24, 36), 4, Palette.Sun.WithAlpha(0.3f));
        }
    }

    public static void Parlour(Painter painter)
    {
        painter.Gradient(Color.Hex(0x8FD3D0), Color.Hex(0x6DB3C4));
        for (var x = -540; x <= 540; x += 120)
            painter.Box(Rect.Around(x, 0, 54, 1920), 0, Light);
        // Odd columns move up by 65, half of the row step of 130, so the sparkles form a staggered
        // pattern.
        foreach (var cell in Cell.All(9, 12))
            painter.Picture(Skin.Sparkle, new(cell.X * 120 - 480, cell.Y * 130 - 420 + cell.X % 2 * 65), 26,
                tint: Palette.White.WithAlpha(0.3f));
        Arch(painter, Rect.Around(0, 330, 380, 520), Palette.Paper.WithAlpha(0.5f), Color.Hex(0x6C9BD8), 1);
        // Ends 5 below Setting.FloorY, where the floor painted later hides the edge.
        painter.Box(new Rect(new(-540, -720), new(540, -470)), 0, Color.Hex(0xCFE6DF));
        for (var x = -432; x < 540; x += 216)
            painter.Box(Rect.Around(x, -595, 170, 170), 12, Dark, 7);
        painter.Box(Rect.Around(0, -470, 1080, 22), 0, Palette.Paper);
    }

    public static void Street(Painter painter)
    {
        painter.Gradient(Color.Hex(0x33378F), Color.Hex(0xC98BC0));
        painter.Stars();
        painter.Circle(new(300, 600), 90, Palette.Paper.WithAlpha(0.4f));
        // The taller, paler row must come first, so that the lower, darker one stands in front of
        // it.
        Skyline(painter, Setting.FloorY, Color.Hex(0x6C5CAD), 1050);
        Skyline(painter, Setting.FloorY, Color.Hex(0x4E4592), 600);
    }

    public static void Shop(Painter painter)
    {
        painter.Gradient(Color.Hex(0xD5F2DC), Color.Hex(0xA5DDCB));
        var random = new Random(5);
        for (var y = -440; y < 600; y += 290)
        {
            // Goods stand on y, which is also the top of the board: its centre is at y - 10 and it
            // is 20 thick. Their heights run from 70 to 139, as Next leaves out its upper bound.
            for (var x = -500; x < 540; x += 84)
                painter.Box(new Rect(new(x - 28, y), new(x + 28, y + random.Next(70, 140))), 14,
                    Palette.Bright[random.Next(8)].WithAlpha(0.13f));
            painter.Box(Rect.Around(0, y - 10, 1080, 20), 0, Palette.Forest.WithAlpha(0.18f));
        }
        Awning(painter, Palette.Green);
    }

    public static void Museum(Painter painter)
    {
        painter.Gradient(Color.Hex(0x6F6BC0), Color.Hex(0x8D74B8));
        foreach (var x in new[] { -430, 430 })
        {
            painter.Box(Rect.Around(x, 0, 130, 1500), 0, Light);
            for (var flute = -40; flute <= 40; flute += 40)
                painter.Line(new(x + flute, -660), new(x + flute, 690), Dark, 12);
            painter.Box(Rect.Around(x, 745, 190, 60), 18, Palette.White.WithAlpha(0.25f));
        }
        foreach (var (y, view) in new[] { (420, Emoji.SunriseOverMountains), (-130, Emoji.NationalPark) })
        {
            painter.Picture(view, new(0, y), 340, tint: Palette.White.WithAlpha(0.16f));
            // Slightly larger than the view of 340 and painted after it, so the frame covers the
            // picture's edge.
            painter.Box(Rect.Around(0, y, 350, 350), 10, Palette.Sun.WithAlpha(0.22f), 28);
        }
    }

    public static void Vault(Painter painter)
    {
        painter.Gradient(Color.Hex(0x4E93A0), Color.Hex(0x346B86));
        foreach (var box in Cell.All(6, 12).Select(cell => Rect.Around(cell.X * 180 - 450, cell.Y * 145 - 640, 164, 130)))
        {
            painter.Box(box, 12, Palette.White.WithAlpha(0.07f));
            painter.Circle(box.Centre, 9, Dark);
        }
        // This disc is opaque and hides the deposit boxes behind the door; the rings and spokes on
        // it are translucent.
        painter.Circle(new(0, 80), 380, Color.Hex(0x5A95A8));
        painter.Circle(new(0, 80), 360, Dark, 40);
        painter.Circle(new(0, 80), 150, Light, 26);
        // The spokes start 50 from the centre. There they are about 38 apart and only 24 wide, so
        // their translucent ends do not overlap into brighter patches.
        for (var angle = 0; angle < 360; angle += 45)
            painter.Line(new Vector2(0, 80) + Maths.Direction(angle) * 50, new Vector2(0, 80) + Maths.Direction(angle) * 230, Light, 24);
    }

    public static void Jail(Painter painter)
    {
        Bricks(painter, Screen.Area, new(180, 96), Color.Hex(0x68709E));
        Arch(painter, Rect.Around(0, 470, 360, 380), Color.Hex(0x8A92BC), Color.Hex(0x4A5596), 3);
        painter.Polygon([new(-170, 280), new(170, 280), new(480, -715), new(-120, -715)], Palette.White.WithAlpha(0.07f));
        // Four strokes, with tops at 110 leaning right by 4; the line after the loop crosses them
        // all to make five.
        for (var mark = 0; mark < 4; mark++)
            painter.Line(new(-440 + mark * 24, 40), new(-436 + mark * 24, 110), Palette.White.WithAlpha(0.3f), 6);
        painter.Line(new(-460, 55), new(-344, 98), Palette.White.WithAlpha(0.3f), 6);
    }

    public static void Sea(Painter painter)
    {
        painter.Gradient(Color.Hex(0x4CCBE8), Color.Hex(0x1F64B5));
        var random = new Random(2);
        for (var x = -500; x < 600; x += 260)
            painter.Polygon([new(x, 960), new(x + 110, 960), new(x - 60, -715), new(x - 260, -715)], Palette.White.WithAlpha(0.06f));
        // The bubbles draw from the same generator as the weeds below, so changing their number
        // also reshapes the weeds.
        for (var i = 0; i < 40; i++)
            painter.Circle(random.Inside(Screen.Area), random.Range(6, 24), Palette.White.WithAlpha(0.22f), 3);
        for (var x = -510; x < 540; x += 115)
        {
            // Four to eight points zigzag by 30 and climb by 70 from -720, just under the floor
            // line. The longest weed ends at 7 * 70 - 720 = -230, and the spline rounds the
            // corners.
            Vector2[] weed = [.. Enumerable.Range(0, random.Next(4, 9)).Select(i => new Vector2(x + i % 2 * 30, i * 70 - 720))];
            painter.Polyline(Geometry.Spline(weed), Palette.Teal.WithAlpha(0.3f), 26);
        }
    }

    public static void Bakery(Painter painter)
    {
        painter.Gradient(Color.Hex(0xFFE9C9), Color.Hex(0xFBD3B0));
        foreach (var cell in Cell.All(9, 14).Where(cell => (cell.X + cell.Y) % 2 == 0))
            painter.Box(Rect.Around(cell.X * 120 - 480, cell.Y * 120 - 660, 114, 114), 14, Palette.White.WithAlpha(0.3f));
        Arch(painter, Rect.Around(0, -440, 520, 540), Color.Hex(0xEBB48E), Color.Hex(0xF5C48A), 0);
        Awning(painter, Palette.Pink);
    }

    public static void Castle(Painter painter)
    {
        Bricks(painter, Screen.Area, new(216, 128), Color.Hex(0x655A9C));
        Arch(painter, Rect.Around(0, 200, 300, 700), Color.Hex(0x8479B8), Color.Hex(0x474A9C), 1);
        foreach (var x in new[] { -370, 370 })
        {
            painter.Polygon([new(x - 90, 960), new(x + 90, 960), new(x + 90, 300), new(x, 200), new(x - 90, 300)], Color.Hex(0x4A62B8));
            painter.Picture(Emoji.FleurDeLis, new(x, 480), 120, tint: Palette.White.WithAlpha(0.3f));
        }
    }

    public static void Desert(Painter painter)
    {
        painter.Gradient(Color.Hex(0x7FC4E0), Color.Hex(0xFFE2A6));
        painter.Circle(new(-260, 480), 150, Palette.Paper.WithAlpha(0.5f));
        Peak(painter, new(-300, -60), 480, Color.Hex(0xF0CB8E));
        Peak(painter, new(190, 240), 760, Color.Hex(0xEDC07A));
        // The dunes come after the peaks and cover their straight bases.
        painter.Ellipse(Rect.Around(-300, -720, 1300, 440), Color.Hex(0xF5D495));
        painter.Ellipse(Rect.Around(420, -740, 1100, 380), Color.Hex(0xE9BE7B));
    }

    public static void Funfair(Painter painter)
    {
        painter.Gradient(Color.Hex(0x3D2C8D), Color.Hex(0x8A55C8));
        painter.Bokeh(Palette.Pink);
        var hub = new Vector2(0, 60);
        painter.Circle(hub, 430, Light, 16);
        painter.Polyline([new(-260, -715), hub, new(260, -715)], Light, 26);
        for (var i = 0; i < 12; i++)
        {
            // Twelve seats, 30 degrees apart on the rim. Each cabin is centred 34 below its point
            // and is 66 high, so it hangs from the rim instead of turning with it. Seats 8 to 11
            // repeat the first four colours.
            var seat = hub + Maths.Direction(i * 30) * 430;
            painter.Line(hub, seat, Light, 7);
            painter.Box(Rect.Around(seat - new Vector2(0, 34), new(84, 66)), 26, Palette.Bright[i % 8].WithAlpha(0.22f));
        }
        Awning(painter, Palette.Orange);
    }

    public static void Glacier(Painter painter)
    {
        painter.Gradient(Color.Hex(0x203C8A), Color.Hex(0x6FA8E0));
        for (var i = 0; i < 2; i++)
        {
            var aurora = Geometry.Spline([new(-600, 380 + i * 220), new(-200, 560 + i * 120), new(180, 400 + i * 200),
                new(600, 640 + i * 90)]);
            painter.Polyline(aurora, Brush.Soft((i == 0 ? Palette.Teal : Palette.Green).WithAlpha(0.35f), 30), 90);
        }
        Peak(painter, new(280, 20), 620, Color.Hex(0x7FA6DE));
        Peak(painter, new(-290, -140), 560, Color.Hex(0x93B9E8));
        painter.Stars(160);
    }

    public static void Space(Painter painter)
    {
        painter.Gradient(Color.Hex(0x1E1B55), Color.Hex(0x47308F));
        painter.Bokeh(Palette.Violet, seed: 4);
        painter.Stars(220);
        painter.Picture(Emoji.GlobeShowingAmericas, new(330, 380), 620, tint: Palette.White.WithAlpha(0.2f));
        painter.Ellipse(Rect.Around(-200, -730, 1400, 360), Color.Hex(0x5F5A9E));
    }

    /// <summary>
    /// A triangle standing on the floor line, with its right side darkened. For a half width of 760
    /// the shadow's base runs from 228 to 760 right of the top.
    /// </summary>
    private static void Peak(Painter painter, Vector2 top, float halfWidth, Color color)
    {
        painter.Polygon([top, new(top.X - halfWidth, Setting.FloorY), new(top.X + halfWidth, Setting.FloorY)], color);
        painter.Polygon([top, new(top.X + halfWidth * 0.3f, Setting.FloorY), new(top.X + halfWidth, Setting.FloorY)], Dark);
    }

    /// <summary>
    /// Rounds all corners by half the width, then squares the lower two by adding the lower half of
    /// the area. The area must be at least as tall as it is wide, or the added box would poke out
    /// beside the curve.
    /// </summary>
    private static void Arch(Painter painter, Rect area, Color frame, Color pane, int bars)
    {
        var arch = Shape.Box(area, area.Width / 2).Union(Shape.Box(new Rect(area.Min, area.At(1, 0.5f))));
        painter.Fill(arch, Brush.Vertical(area, pane, pane.Lighter(0.2f)));
        painter.Stroke(arch, frame, 26);
        // Holds until the method ends, so the bars stop at the curved top.
        using var clip = painter.Clip(arch);
        // The counter is a float so that i / (bars + 1) keeps its fraction: three bars fall at
        // 0.25, 0.5 and 0.75. Zero bars skips the loop.
        for (var i = 1f; i <= bars; i++)
            painter.Line(area.At(i / (bars + 1), 0), area.At(i / (bars + 1), 1), frame, 14);
    }

    private static void Awning(Painter painter, Color color)
    {
        // Nine strips cover -540 to 540, and both end strips take the given colour. They span 770
        // to 1070, so the rounded upper ends lie above the screen and only the lower scallops
        // show.
        for (var i = 0; i < 9; i++)
            painter.Box(Rect.Around(i * 120 - 480, 920, 120, 300), 60, i % 2 == 0 ? color : Palette.Paper);
    }
}
