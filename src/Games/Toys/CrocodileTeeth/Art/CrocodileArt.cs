namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>The crocodile from the front, in canvas units.</summary>
internal static class CrocodileArt
{
    private const float EyeRadius = 92;

    private static readonly Color Hide = Color.Hex(0x4FC452);
    private static readonly Color Belly = Color.Hex(0xE4F08E);
    private static readonly Color Gum = Color.Hex(0xFF8FA3);
    private static readonly Color Throat = Color.Hex(0x7A1445);

    public static readonly Picture Open = Picture.Painted(Screen.Size, PaintOpen);
    public static readonly Picture Shut = Picture.Painted(Screen.Size, PaintShut);
    public static readonly Picture LowerTooth = Picture.Painted(new(120, 140), painter => PaintTooth(painter, default, 1));
    public static readonly Picture UpperTooth = Picture.Painted(new(120, 140), painter => PaintTooth(painter, default, -1));

    public static readonly Picture Pupil = Picture.Painted(new(110), painter =>
    {
        painter.Circle(default, 53, Brush.Linear(new(0, 50), new(0, -50), Palette.Cocoa, Palette.Orange));
        painter.Circle(default, 37, Palette.Ink);
        painter.Circle(new(-17, 20), 15, Color.White);
        painter.Circle(new(18, -17), 7, Color.White.WithAlpha(0.8f));
    });

    public static readonly Picture Lid = Picture.Painted(new(2 * EyeRadius + 12), painter =>
    {
        painter.Circle(default, EyeRadius + 4, Hide.Lighter(0.15f));
        painter.Arc(new(0, 70), 105, 228, 84, Palette.Forest, 14);
    });

    public static IReadOnlyList<Vector2> Eyes { get; } = [new(-225, 690), new(225, 690)];

    private static ReadOnlySpan<float> Sides => [-1, 1];

    private static void PaintOpen(Painter painter)
    {
        PaintBody(painter);
        PaintBrow(painter, Eyes[1]);
        foreach (var eye in Eyes)
            PaintEyeball(painter, eye);

        var lower = Shape.Ellipse(Rect.Around(0, -225, 1040, 1190));
        PaintHide(painter, Shape.Ellipse(Rect.Around(0, -290, 1000, 1180)), Belly, 0);
        PaintHide(painter, lower, Hide, 1);
        PaintHide(painter, WithNose(Shape.Box(Rect.Around(0, 255, 1010, 640), 290), 545), Hide, 2);
        PaintNostrils(painter, 555);

        var mouth = Shape.Ellipse(Rect.Around(0, -215, 905, 1050)).Union(Shape.Ellipse(Rect.Around(0, 165, 890, 550)));
        painter.Stroke(mouth, Palette.Forest, 26);
        painter.Fill(mouth, Brush.Vertical(mouth.Bounds, Gum.Shade(0.1f), Gum.Lighter(0.12f)).Through(Palette.Coral.Shade(0.12f)));
        using (painter.Clip(mouth))
            painter.Stroke(mouth, Brush.Soft(Throat.WithAlpha(0.55f), 14), 34);
        PaintThroat(painter);

        foreach (var tooth in Jaws.Teeth)
        {
            var socket = Rect.Around(tooth.Socket, new(104, 58));
            painter.Ellipse(socket.Grown(13).Moved(0, -6), Throat.WithAlpha(0.25f));
            painter.Ellipse(socket.Grown(12), Gum.Lighter(0.35f));
            painter.Ellipse(socket, Brush.Vertical(socket, Throat.Shade(), Palette.Berry));
        }
        foreach (var side in Sides)
        {
            painter.Circle(new(side * 462, 22), 62, Brush.Radial(new(side * 462, 22), 62, Palette.Pink.WithAlpha(0.85f), Palette.Pink.WithAlpha(0)));
            painter.Arc(new(side * 372, 22), 62, 90 - side * 90 - 42, 84, Palette.Forest, 14);
        }
    }

    private static void PaintThroat(Painter painter)
    {
        var hollow = Shape.Ellipse(Rect.Around(0, -160, 570, 740)).Union(Shape.Ellipse(Rect.Around(0, 60, 540, 340)));
        painter.Stroke(hollow, Brush.Soft(Throat.WithAlpha(0.5f), 12), 20);
        painter.Fill(hollow, Brush.Radial(new(0, 10), 400, Throat.Shade(0.75f), Palette.Berry).Through(Throat));
        using var clip = painter.Clip(hollow);
        for (var ridge = 0; ridge < 2; ridge++)
            painter.Arc(new(0, -190), 385 - 45 * ridge, 58, 64, Palette.Coral.WithAlpha(0.4f - 0.15f * ridge), 16);
        painter.Solid(Shape.Parse("M-46 130Q-14 100-32 50A34 34 0 1 1 32 50Q14 100 46 130Q0 140-46 130Z"), Palette.Coral.Shade(0.25f), 8);

        var tongue = Shape.Parse("M0-110C70-50 200-80 226-220C250-380 140-500 0-500C-140-500-250-380-226-220C-200-80-70-50 0-110Z");
        painter.Shadow(tongue, 16, 0.5f);
        painter.Fill(tongue, Brush.Vertical(tongue.Bounds, Palette.Berry, Gum).Through(Palette.Coral));
        painter.Speckle(tongue, 0.09f, 1.6f);
        painter.Line(new(0, -125), new(0, -370), Palette.Berry.WithAlpha(0.55f), 14);
        painter.Arc(new(-20, -290), 160, 175, 48, Color.White.WithAlpha(0.45f), 20);
    }

    private static void PaintShut(Painter painter)
    {
        var eye = new Vector2(225, 330);
        PaintBody(painter);
        PaintBrow(painter, eye);
        PaintEyeball(painter, eye with { X = -eye.X });
        painter.Picture(Pupil, new(16 - eye.X, eye.Y - 8), 110);
        painter.Arc(eye - new Vector2(0, 50), 82, 30, 120, Palette.Ink, 22);

        const string lip = "M-470-60C-520-300-380-560 0-560C380-560 520-300 470-60";
        PaintHide(painter, Shape.Ellipse(Rect.Around(0, -330, 1000, 900)), Belly, 0);
        PaintHide(painter, Shape.Ellipse(Rect.Around(0, -255, 1050, 930)), Hide.Shade(0.08f), 1);
        painter.Fill(Shape.Parse("M-470-60C-570-380-380-640 0-640C380-640 570-380 470-60Z"), Throat);
        var grin = Shape.Parse(lip).Trace(10);
        for (var i = 0; i < 12; i++)
        {
            var along = Geometry.Length(grin) * (i + 1.5f) / 14;
            var at = Geometry.Along(grin, along);
            using (painter.At(at, (Geometry.Along(grin, along + 10) - at).Angle() * 0.75f, 0.85f))
                PaintTooth(painter, new(0, -42), -1);
        }
        PaintHide(painter, Shape.Parse($"{lip}C450 130 300 240 0 240C-300 240-450 130-470-60Z"), Hide, 2);

        for (var ridge = 0; ridge < 3; ridge++)
            painter.Arc(new(0, -190 - 85 * ridge), 300, 68 - 3 * ridge, 44 + 6 * ridge, Palette.Forest.WithAlpha(0.4f), 16);
        foreach (var side in Sides)
        {
            painter.Solid(Shape.Circle(new(side * 105, -320), 82), Hide.Lighter(0.08f), 12);
            painter.Circle(new(side * 355, -10), 95, Brush.Radial(new(side * 355, -10), 95, Palette.Pink.WithAlpha(0.85f), Palette.Pink.WithAlpha(0)));
        }
        PaintNostrils(painter, -315);
    }

    private static void PaintBody(Painter painter)
    {
        for (var ring = 0; ring < 3; ring++)
            painter.Ellipse(Rect.Around(0, -760, 960 + 110 * ring, 270 + 55 * ring), Color.White.WithAlpha(0.5f - 0.15f * ring), 9);
        foreach (var side in Sides)
        {
            using var mirror = painter.At(new(side * 375, -770), side * 22, new Vector2(side, 1));
            var foot = Shape.Ellipse(Rect.Around(0, 30, 230, 230));
            for (var toe = -1; toe <= 1; toe++)
            {
                painter.Solid(Shape.Polygon([new(toe * 76 - 28, -90), new(toe * 86, -160), new(toe * 76 + 28, -90)], 14), Palette.Paper, 6);
                foot = foot.Union(Shape.Circle(new(toe * 74, -66), 46));
            }
            PaintHide(painter, foot, Hide.Shade(0.14f), 3);
        }
    }

    /// <summary>The top of the head: a crest, and the two bumps that hold the eyes, of which the right one is given.</summary>
    private static void PaintBrow(Painter painter, Vector2 eye)
    {
        for (var scale = -1; scale <= 1; scale++)
            painter.Solid(Shape.Regular(3, 74, 90, 22).Transformed(Matrix3x2.CreateTranslation(scale * 68, eye.Y + 45 - 18 * Math.Abs(scale))), Palette.Forest, 8);
        var skull = Shape.Ellipse(Rect.Around(0, eye.Y - 170, 760, 420));
        PaintHide(painter, skull.Union(Shape.Circle(eye, 135)).Union(Shape.Circle(eye with { X = -eye.X }, 135)), Hide.Shade(0.05f), 0);
    }

    private static void PaintEyeball(Painter painter, Vector2 at)
    {
        painter.Circle(at + new Vector2(0, 5), EyeRadius + 9, Palette.Forest);
        painter.Circle(at, EyeRadius, Brush.Radial(at - new Vector2(0, 14), EyeRadius * 1.2f, Color.White, Palette.Steel.Lighter(0.4f)).Through(Color.White));
    }

    private static Shape WithNose(Shape snout, float y) => snout.Union(Shape.Circle(new(-100, y), 78)).Union(Shape.Circle(new(100, y), 78));

    private static void PaintNostrils(Painter painter, float y)
    {
        foreach (var side in Sides)
        {
            using var turned = painter.At(new(side * 102, y), side * 25);
            painter.Ellipse(Rect.Around(0, -6, 72, 54), Hide.Lighter(0.5f));
            painter.Ellipse(Rect.Around(0, 0, 68, 50), Palette.Forest.Shade(0.5f));
        }
    }

    /// <summary>A rounded part of the body; a seed above 0 gives it scales.</summary>
    private static void PaintHide(Painter painter, Shape shape, Color color, int seed)
    {
        var (area, random) = (shape.Bounds, new Random(seed));
        painter.Shadow(shape, 12);
        painter.Fill(shape, Brush.Vertical(area, color.Lighter(0.25f), color));
        using (painter.Clip(shape))
        {
            for (var i = 0; seed > 0 && i < area.Width * area.Height / 5200; i++)
                painter.Ellipse(Rect.Around(random.Inside(area), new Vector2(1.3f, 1) * random.Range(12, 30)), (i % 3 == 0 ? Belly : Palette.Forest).WithAlpha(0.2f));
            painter.Stroke(shape, Brush.Soft(Palette.Forest.WithAlpha(0.4f), 14), 36);
        }
        painter.Stroke(shape, Palette.Forest, 8);
    }

    private static void PaintTooth(Painter painter, Vector2 at, float upwards)
    {
        using var placed = painter.At(at, 0, new Vector2(1, upwards));
        var tooth = Shape.Parse("M-50-42C-52 0-36 44-16 60Q0 72 16 60C36 44 52 0 50-42C46-76-46-76-50-42Z");
        painter.Fill(tooth, Brush.Horizontal(tooth.Bounds, Palette.Cream, Color.Hex(0xD5CBE6)).Through(Color.White));
        painter.Stroke(tooth, Throat.WithAlpha(0.45f), 4);
        painter.Line(new(-29, -18), new(-17, 30), Color.White, 11);
    }
}
