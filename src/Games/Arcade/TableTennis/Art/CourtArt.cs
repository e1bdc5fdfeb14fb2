/*
 * Holds the pictures and particle styles of the table tennis game, and the painters for its hall
 * and its card. The table, net and paddles are painted in world units taken from Court, so they
 * match the sizes used in play, while the ball, streak, hall and card use canvas-sized numbers.
 * Within each picture the painting runs from back to front, so the order of calls decides what
 * covers what. PaintCard and PaintBasket reuse the finished pictures at other sizes.
 */
namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>The sports hall, the table and the gear.</summary>
internal static class CourtArt
{
    private const float Unit = 1 / 150f;

    public static readonly Color Red = Color.Hex(0xF5455A);
    public static readonly Color Blue = Color.Hex(0x3392FF);
    /// <summary>
    /// The blade's centre is the picture's centre, so the height must be twice the handle's reach.
    /// The handle ends near -1.2, and half of 2.7 is 1.35.
    /// </summary>
    public static readonly Vector2 PaddleSize = new(1.5f, 2.7f);

    /// <summary>
    /// Static fields are set in the order they are written. The colours, sizes and shapes must stay
    /// above the pictures that take them, or those would be given default values.
    /// </summary>
    private static readonly Color Top = Color.Hex(0x11928F);
    /// <summary>
    /// A little wider than the blade in Court, and the rubber is a little narrower (0.58 against
    /// 0.53), which leaves a rim of wood 0.05 wide.
    /// </summary>
    private static readonly Shape Blade = Shape.Circle(default, Court.BladeRadius + 0.03f);
    private static readonly Shape Handle = Shape.Polygon(
        [new(-0.1f, -0.38f), new(0.1f, -0.38f), new(0.14f, -1.14f), new(-0.14f, -1.14f)], 0.07f);
    /// <summary>
    /// The triangle is the throat, which narrows from the blade into the handle.
    /// </summary>
    private static readonly Shape Plywood = Blade.Union(Shape.Polygon([new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0, -0.82f)]));

    public static readonly Picture RedPaddle = Paddle(Red);
    public static readonly Picture BluePaddle = Paddle(Blue);
    public static readonly Picture PaddleShadow = Picture.Painted(PaddleSize,
        painter => painter.Fill(Plywood.Union(Handle), Brush.Soft(Palette.Ink.WithAlpha(0.35f), 0.05f)));

    /// <summary>
    /// The outline reaches 61 + 2.5 = 63.5, just inside the half size of 64.
    /// </summary>
    public static readonly Picture Ball = Picture.Painted(new(128), painter =>
    {
        painter.Circle(default, 62, Brush.Radial(new(-18, 22), 92, Palette.White, Palette.Orange.Lighter(0.35f)).Through(Palette.Paper));
        painter.Circle(default, 61, Palette.Cocoa.WithAlpha(0.45f), 5);
    });

    /// <summary>
    /// A wedge with its clear tip on the left and its wide, bright end on the right. BallLook puts
    /// the right end on the ball and turns the wedge along the flight.
    /// </summary>
    public static readonly Picture Streak = Picture.Painted(new(256, 64), painter =>
        painter.Polygon([new(-128, 0), new(128, 28), new(128, -28)],
        Brush.Linear(new(-128, 0), new(128, 0), Color.Clear, Palette.White.WithAlpha(0.75f))));

    /// <summary>
    /// No gravity, as the court is seen from above and the dust has no way to fall across it.
    /// </summary>
    public static readonly ParticleStyle Dust = Effects.PuffStyle with { Size = (10, 24), Speed = (120, 300), Gravity = 0 };
    public static readonly ParticleStyle Sparks = Effects.SparkleStyle with { Life = (0.2f, 0.4f), Speed = (300, 750), Size = (22, 46) };

    /// <summary>
    /// The extra 1.4 leaves 0.7 on each side of the table for the shadow and the legs. Anyone who
    /// places this picture must keep its own size, or the table will not match Court.Table.
    /// </summary>
    public static readonly Picture TableTop = Picture.Painted(Court.Table.Size + new Vector2(1.4f), painter =>
    {
        var top = Rect.Sized(Court.Table.Size);
        painter.Box(top.Moved(0.16f, -0.3f), 0.15f, Brush.Soft(Palette.Ink.WithAlpha(0.45f), 0.11f));
        // The legs come before the table's edge and top, which hide their upper ends.
        foreach (var x in new[] { -2.1f, 2.1f })
            painter.Metal(Shape.Box(Rect.Around(x, top.Bottom - 0.1f, 0.2f, 0.55f), 0.06f), Palette.Steel.Shade());
        painter.Box(top.Moved(0, -0.14f), 0.12f, Top.Shade(0.6f));
        painter.Box(top, 0.1f, Brush.Radial(new(-0.8f, 1), 5.6f, Top.Lighter(0.2f), Top.Shade(0.22f)).Through(Top));
        painter.Speckle(Shape.Box(top), 0.025f, Unit * 0.7f);
        // The sheen lines run out to x = 4, past the table's half width of 2.65, so they are cut
        // off at its edge.
        using (painter.Clip(top))
        {
            foreach (var (y, width) in new[] { (1.9f, 0.9f), (0.9f, 0.25f), (-2.6f, 0.6f) })
                painter.Line(new(-4, y - 2.2f), new(4, y + 2.2f), Brush.Soft(Palette.White.WithAlpha(0.06f), 0.05f), width);
        }
        // The box shrinks by half the line's width of 0.09, so the white border ends exactly at
        // the table's edge.
        painter.Box(top.Grown(-0.045f), 0.06f, Palette.Paper, 0.09f);
        painter.Line(new(0, top.Bottom + 0.05f), new(0, top.Top - 0.05f), Palette.Paper.WithAlpha(0.85f), 0.04f);
    });

    /// <summary>
    /// The mesh stands 0.2 out beyond the table on each side. The picture is wider still, to hold
    /// the posts and clamps at its ends.
    /// </summary>
    public static readonly Picture Net = Picture.Painted(new(Court.Table.Width + 0.9f, 1.1f), painter =>
    {
        var mesh = Rect.Around(0, 0.13f, Court.Table.Width + 0.4f, 0.36f);
        painter.Box(mesh.Moved(0.06f, -0.3f), 0, Brush.Soft(Palette.Ink.WithAlpha(0.25f), 0.04f));
        painter.Box(mesh, 0, Palette.Ink.WithAlpha(0.55f));
        for (var x = mesh.Left; x < mesh.Right; x += 0.09f)
            painter.Line(new(x, mesh.Bottom), new(x, mesh.Top), Palette.White.WithAlpha(0.45f), 0.014f);
        for (var y = mesh.Bottom; y < mesh.Top; y += 0.09f)
            painter.Line(new(mesh.Left, y), new(mesh.Right, y), Palette.White.WithAlpha(0.45f), 0.014f);
        painter.Solid(Rect.Around(0, mesh.Top, mesh.Width, 0.1f), Palette.Paper, 0.03f);
        foreach (var side in new[] { -1, 1 })
        {
            painter.Solid(Rect.Around(side * (mesh.Right - 0.14f), -0.07f, 0.5f, 0.2f), Palette.Ink.Lighter(0.15f), 0.06f);
            painter.Metal(Shape.Box(Rect.Around(side * mesh.Right, 0.15f, 0.14f, 0.56f), 0.06f));
        }
    });

    /// <summary>
    /// A wooden hall floor under a lamp over the table, low barriers down both sides, and at the near corners the ball basket
    /// and a drink. Canvas units.
    /// </summary>
    public static void PaintHall(Painter painter)
    {
        painter.Planks(Palette.Timber.Lighter(0.18f), 120);
        painter.Box(Screen.Area, 0, Brush.Radial(new(0, -60), 980, Palette.Paper.WithAlpha(0.28f), Palette.Paper.WithAlpha(0)));
        var (court, paint) = (Rect.Around(0, -80, 860, 1660), Palette.Paper.WithAlpha(0.6f));
        painter.Box(court, 40, paint, 10);
        foreach (var (end, color) in new[] { (-1, Red), (1, Blue) })
        {
            // The circles are centred on the end lines, so the clip leaves the half inside the
            // court. It ends with each pass, and so does not cut the barriers painted later.
            using var clip = painter.Clip(court);
            var key = court.Centre + new Vector2(0, end * court.Height / 2);
            painter.Circle(key, 270, color.WithAlpha(0.16f));
            painter.Circle(key, 270, paint, 10);
        }
        foreach (var side in new[] { -1, 1 })
            PaintBarrier(painter, side);
        PaintBasket(painter, new(-410, -866));
        painter.Standing(Emoji.CupWithStraw, new(432, -864), 112, -6);

        var barrier = new Rect(new(-560, 778), new(560, 980));
        painter.Shadow(Shape.Box(barrier), 14, 0.5f);
        painter.Box(barrier, 0, Brush.Vertical(barrier, Palette.Ink, Palette.Violet.Shade(0.5f)));
        painter.Metal(Shape.Box(Rect.Around(0, 776, 1120, 16)));
        painter.Vignette(0.28f);
    }

    /// <summary>Padded panels along one side, half of them in each player's colour, seen from above.</summary>
    private static void PaintBarrier(Painter painter, int side)
    {
        const float panel = 330, depth = 62;
        // Six panels, from 778 down past the lower edge of the screen. Their centres are 613, 283,
        // -47, -377, -707 and -1037, and those above -80 are blue, which makes three of each
        // colour.
        for (var y = 778f; y > -960; y -= panel)
        {
            var area = Rect.Around(side * (540 - depth / 2 + 6), y - panel / 2, depth, panel - 8);
            var color = (y - panel / 2 > -80 ? Blue : Red).Shade(0.35f);
            painter.Shadow(Shape.Box(area, 12), 10, 0.45f);
            painter.Box(area, 12, color.Shade(0.3f));
            // The gradient is mirrored by side, so the lighter edge faces the court on both.
            painter.Box(area.Grown(-6), 9,
                Brush.Horizontal(area, side < 0 ? color : color.Lighter(0.2f), side < 0 ? color.Lighter(0.2f) : color));
            painter.Line(new(area.Centre.X - side * 14, area.Bottom + 24), new(area.Centre.X - side * 14, area.Top - 24),
                Palette.Paper.WithAlpha(0.35f), 5);
        }
    }

    private static void PaintBasket(Painter painter, Vector2 at)
    {
        // Shadow, then balls, then basket: the basket covers the lower balls, so they seem to lie
        // in it.
        painter.Picture(Skin.Glow, at + new Vector2(6, -36), 190, 0, Palette.Ink.WithAlpha(0.4f));
        foreach (var (x, y) in new[] { (-26f, 26f), (4f, 34f), (30f, 22f), (-10f, 46f), (18f, 50f) })
            painter.Picture(Ball, at + new Vector2(x, y), 34);
        painter.Picture(Emoji.Basket, at, 130);
    }

    public static void PaintCard(Painter painter)
    {
        // Scales by 40 to bring the table and net from world to card units: a width of 5.3 becomes
        // 212. The paddles and ball below are given card sizes directly.
        using (painter.At(new(0, 4), -24, 40))
        {
            painter.Picture(TableTop, default, TableTop.Size.X);
            painter.Picture(Net, default, Net.Size.X);
        }
        foreach (var (paddle, at, angle) in new[] { (RedPaddle, new Vector2(-62, -44), -35), (BluePaddle, new Vector2(76, 62), 140) })
        {
            painter.Picture(PaddleShadow, at + new Vector2(5, -8), 108, angle);
            painter.Picture(paddle, at, 108, angle);
        }
        painter.Picture(Streak, new(-4, -26), 84, 18);
        painter.Picture(Ball, new(38, -13), 34);
    }

    /// <summary>The middle of the blade lies on the origin, and the handle points down.</summary>
    private static Picture Paddle(Color rubber) => Picture.Painted(PaddleSize, painter =>
    {
        painter.Solid(Plywood, Palette.Timber.Lighter(0.4f), 0.03f);
        painter.Stroke(Plywood, Palette.Cocoa.Shade(0.2f), 0.025f);
        // The box cuts the circle off at y = -0.4, which leaves bare wood above the handle.
        var sheet = Shape.Circle(default, Court.BladeRadius - 0.02f).Minus(Shape.Box(Rect.Around(0, -0.7f, 2, 0.6f)));
        painter.Fill(sheet, Brush.Radial(new(-0.18f, 0.22f), 0.85f, rubber.Lighter(0.25f), rubber.Shade(0.2f)).Through(rubber));
        using (painter.Clip(sheet))
        {
            // Odd rows shift by half a step, as in a honeycomb. Steps of 0.09 from -6 to 6 span
            // 0.54 each way, enough to cover the rubber, and the clip trims the rest.
            foreach (var cell in Cell.All(13, 13))
                painter.Circle(new Vector2(cell.X + cell.Y % 2 / 2f - 6, cell.Y - 6) * 0.09f, 0.014f, Palette.Ink.WithAlpha(0.12f));
        }
        painter.Arc(default, 0.43f, 105, 55, Palette.White.WithAlpha(0.45f), 0.05f);
        painter.Metal(Handle, Palette.Cocoa.Lighter(0.1f));
        painter.Line(new(0, -0.48f), new(0, -1.04f), rubber.Lighter(0.2f), 0.055f);
    });
}
