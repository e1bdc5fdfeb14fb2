/*
 * Paints whole backgrounds, each from back to front: the ground colour, the scenery, the props and
 * last a vignette over everything. Random numbers come from fixed seeds, so a place looks the same
 * at each painting, but adding, dropping or reordering a draw changes all that follows it.
 */
namespace Zorvane.Games.Numbers;

// The places of the further modes.
internal static partial class Places
{
    public static void Pond(Painter painter)
    {
        painter.Gradient(Color.Hex(0x3CC9BE), Color.Hex(0x17789E));
        painter.Bokeh(Palette.White, 2);
        var random = new Random(6);
        for (var i = 0; i < 14; i++)
        {
            var drop = random.Inside(Screen.Area);
            // Rings of radius 42, 84 and 126, each fainter than the last: 0.22, 0.11 and 0.07.
            for (var wave = 1; wave < 4; wave++)
                painter.Circle(drop, wave * 42, Palette.White.WithAlpha(0.22f / wave), stroke: 5);
        }
        foreach (var pad in (ReadOnlySpan<Vector2>)[new(-390, -600), new(400, -630), new(-530, -860), new(540, 800), new(-520, 930)])
            painter.LilyPad(pad, 125, Palette.Green);
        // The props follow the pads, since the frog and the lotus sit on the first two.
        painter.Props((Emoji.Frog, -385, -585, 130, 8), (Emoji.Lotus, 400, -610, 170, 0));
        painter.Vignette(0.25f);
    }

    private static void LilyPad(this Painter painter, Vector2 at, float radius, Color green)
    {
        // The wedge cut out has its outer corners at twice the radius, so that its straight far
        // side lies beyond the rim and the notch opens fully.
        var leaf = Shape.Circle(at, radius)
            .Minus(Shape.Polygon([at, at + Maths.Direction(-62) * 2 * radius, at + Maths.Direction(-40) * 2 * radius]));
        painter.Shadow(leaf, 5);
        painter.Solid(leaf, green, 8);
        // The veins run from -10 to 260 in steps of 45. The next, at 305, would fall in the notch,
        // which spans 298 to 320.
        for (var degrees = -10; degrees < 290; degrees += 45)
            painter.Line(at, at + Maths.Direction(degrees) * radius * 0.8f, green.Shade(0.2f).WithAlpha(0.6f), 4);
    }

    public static void Playroom(Painter painter)
    {
        painter.Planks(Color.Hex(0xD99A5E), 160);
        var rug = Shape.Box(Rect.Around(0, 120, 1300, 1800), 200);
        painter.Shadow(rug, 10, 0.5f);
        // The clip keeps the colours and dots to the rug; it must end before the props, which
        // stand beyond its corners.
        using (painter.Clip(rug))
        {
            painter.Gradient(Color.Hex(0x6CC4F5), Color.Hex(0x4C8FE8));
            // Odd rows shift by 65, half the spacing of 130, which staggers the dots.
            foreach (var dot in Cell.All(10, 16))
                painter.Circle(new(dot.X * 130 - 600 + dot.Y % 2 * 65, dot.Y * 115 - 740), 20, Palette.White.WithAlpha(0.25f));
        }
        painter.Speckle(rug, 0.05f);
        painter.Props((Emoji.TeddyBear, -505, -870, 130, -12), (Emoji.YoYo, 505, -880, 110, 10));
        painter.Vignette(0.25f);
    }

    public static void Library(Painter painter)
    {
        painter.Gradient(Color.Hex(0x4A2B33), Color.Hex(0x3A2233));
        var random = new Random(9);
        for (var shelf = -960; shelf < 960; shelf += 275)
        {
            for (var x = -550f; x < 540;)
            {
                // The arguments are evaluated from left to right: the left edge uses the old x,
                // then x moves on by the book's width. This is the loop's only step. The feet
                // reach down to shelf + 24, behind the board painted afterwards, whose top is at
                // shelf + 27.
                var book = new Rect(new(x + 3, shelf + 24), new(x += random.Range(44, 82), shelf + random.Range(180, 250)));
                painter.Solid(book, Palette.Distinct[random.Next(Palette.Distinct.Count)].Shade(0.5f), 8);
                foreach (var band in (ReadOnlySpan<float>)[0.2f, 0.8f])
                    painter.Line(book.At(0.15f, band), book.At(0.85f, band), Palette.Sun.WithAlpha(0.35f), 5);
            }
            painter.Wood(Shape.Box(Rect.Around(0, shelf + 12, 1100, 30)), Palette.Cocoa);
        }
        // A translucent layer over books and boards alike dims them into a backdrop.
        painter.Gradient(Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0.25f));
        painter.Vignette(0.3f);
    }

    public static void Camp(Painter painter)
    {
        painter.Gradient(Color.Hex(0x1F2A6E), Color.Hex(0x3F8FB8));
        painter.Stars(120, seed: 5);
        painter.Ridge(-150, 110, 0.14f, Color.Hex(0x35579A), Color.Hex(0x223B70));
        painter.Ridge(-640, 22, 0.12f, Color.Hex(0x2F8F62), Color.Hex(0x174A45));
        // The glow goes on after the ridges, to light the ground, and before the fire that stands
        // in it.
        painter.Picture(Skin.Glow, new(450, -680), 420, tint: Palette.Orange.WithAlpha(0.7f));
        painter.Props((Emoji.EvergreenTree, -530, -560, 220, 0), (Emoji.Tent, -440, -650, 170, 0), (Emoji.Fire, 450, -665, 130, 0));
        painter.Vignette(0.25f);
    }

    public static void Hive(Painter painter)
    {
        painter.Gradient(Color.Hex(0xFFD95E), Color.Hex(0xF2A02E));
        var random = new Random(2);
        foreach (var cell in Cell.All(10, 15))
        {
            // Odd columns rise by half a cell. Steps of 126 and 145.5 are those of touching
            // hexagons of radius 84 (1.5 and 1.732 times it); painted at 76, they leave walls of
            // about 14 between them.
            using var place = painter.At(new(cell.X * 126 - 567, (cell.Y + cell.X % 2 / 2f) * 145.5f - 1030));
            var depth = Palette.Cocoa.WithAlpha(random.Range(0.15f, 0.45f));
            painter.Fill(Shape.Regular(6, 76, 0, 10), Brush.Linear(new(0, 70), new(0, -70), depth, Palette.Orange.WithAlpha(0.3f)));
        }
        painter.Props((Emoji.HoneyPot, -450, -650, 160, 0), (Emoji.Honeybee, 455, -625, 130, 10));
        painter.Vignette(0.25f);
    }
}
