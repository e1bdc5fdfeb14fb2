/*
 * Paints the snake game's pictures from shapes and brushes: the snake's parts, blocks, canes, the
 * scrolling lawn, the logo, the card and the game-over scene. Small pictures are built first and
 * composed into larger ones, so a change to Block, Bead or Head shows in the logo, the card and
 * Keepsake as well. Static fields are initialised from top to bottom, so a colour that is read
 * directly by an initialiser, as Lime is by Beads and Stripes, must stay above it. Logo's painter
 * reaches Stripes further down, so it must not run before the initialisers are done.
 */
namespace Zorvane.Games.Arcade.Snake;

/// <summary>A lawn at dusk, and what lives and lies on it.</summary>
internal static class SnakeArt
{
    public static readonly Color Lime = Color.Hex(0x9BE34B);
    public static readonly Color Outline = Palette.Forest.Shade(0.6f);

    public static readonly ParticleStyle Beads = Effects.SplashStyle with
    {
        Colors = [Lime, Palette.Sun],
        Direction = -90,
        Spread = 190,
        Life = (0.3f, 0.5f),
    };
    public static readonly ParticleStyle Rubble = Effects.ShardStyle with { Area = new(170), Size = (34, 72), Life = (0.45f, 0.7f) };

    /// <summary>
    /// Drawn with the snout up, which is why PaintSnake takes 90 degrees off the heading. The eyes
    /// mirror each other, but both glints sit 3 to the left of their pupil's x, in keeping with the
    /// highlight on the skull, as if lit from one side.
    /// </summary>
    public static readonly Picture Head = Picture.Painted(new(100), painter =>
    {
        var skull = Shape.Parse("M0 44C26 44 42 8 42-10C42-50-42-50-42-10C-42 8-26 44 0 44Z");
        painter.Stroke(skull, Outline, 8);
        painter.Fill(skull, Brush.Radial(new(-10, 12), 60, Lime.Lighter(0.4f), Lime));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            painter.Circle(new(side * 21, 0), 19, Outline);
            painter.Circle(new(side * 21, 0), 16, Palette.White);
            painter.Circle(new(side * 20, 5), 9, Palette.Ink);
            painter.Circle(new(side * 20 - 3, 8), 3, Palette.White);
            painter.Circle(new(side * 7, 32), 2.5f, Outline);
        }
    });

    public static readonly Picture Tongue = Picture.Painted(new(30, 50), painter =>
        painter.Stroke(Shape.Parse("M0-20V6L-9 20M0 6L9 20"), Palette.Coral, 7));

    public static readonly Picture Logo = Picture.Painted(new(960, 540), painter =>
    {
        foreach (var (index, letter) in "SNAKE".Index())
        {
            // Letters stand 182 apart about the middle one, from -364 to 364. Even ones sit at -10
            // and tilt by -5, odd ones sit at 12 and tilt by 5.
            using var place = painter.At(new((index - 2) * 182, index % 2 * 22 - 10), index % 2 * 10 - 5);
            // Steps of 3 round the eight colours give 5, 0, 3, 6, 1, so no two of the five letters
            // share one.
            painter.Picture(Block(Palette.Bright[(index * 3 + 5) % 8]), default, 208);
            painter.Text($"{letter}", new(0, 0), 120, Palette.Ink.WithAlpha(0.35f));
            painter.Text($"{letter}", new(0, 8), 120, Palette.White);
        }
        // The stroked copy goes first, so that its thick outline lies behind the clean letters
        // instead of eating into them.
        painter.Text("Number", new(0, 180), 124, Palette.Ink, stroke: 24);
        painter.Text("Number", new(0, 180), 124, Palette.Paper);
        PaintSnake(painter, i => new(270 - i * 40, -190 + 30 * MathF.Sin(i * 0.7f)), 17, 60);
        painter.Picture(Emoji.RedApple, new(385, -195), 100);
    });

    private static readonly Color Lawn = Color.Hex(0x17695C);

    /// <summary>The shade of the hedge at the far end of the lawn, from under which the track comes into view behind the scores.</summary>
    public static readonly Picture Canopy = Picture.Painted(new(Screen.Width, 400), painter =>
    {
        // Two bands meet at y 0, where both have an alpha of 0.7, so the shade fades from 0.95 at
        // the top to nothing at the bottom without a visible joint.
        var (shade, near, far) = (Lawn.Shade(0.55f), Rect.Around(0, 100, Screen.Width, 200), Rect.Around(0, -100, Screen.Width, 200));
        painter.Box(near, 0, Brush.Vertical(near, shade.WithAlpha(0.95f), shade.WithAlpha(0.7f)));
        painter.Box(far, 0, Brush.Vertical(far, shade.WithAlpha(0.7f), shade.WithAlpha(0)));
    });
    private static readonly IReadOnlyList<Picture> Stripes = [Bead(Lime), Bead(Palette.Sun)];

    /// <summary>One screen of lawn, whose top edge fits its bottom edge.</summary>
    private static readonly Picture Ground = Picture.Painted(Screen.Size, painter =>
    {
        // The fixed seed gives the same lawn on each run. One sequence feeds the dapples, tufts,
        // flowers, stones and clover in turn, so an added or dropped draw shifts whatever is
        // scattered after it. The even number of rows keeps the chequer alternating where one copy
        // of the picture meets the next.
        var (random, squares) = (new Random(3), new GridFrame(5, 8, Screen.Size / new Vector2(5, 8)));
        painter.Box(Screen.Area, 0, Lawn);
        foreach (var cell in Cell.All(squares.Columns, squares.Rows).Where(cell => (cell.X + cell.Y) % 2 == 0))
            painter.Box(Rect.Around(squares.PositionOf(cell), squares.Pitch), 0, Lawn.Mix(Palette.Green, 0.1f));
        painter.Speckle(Shape.Box(Screen.Area), 0.04f);
        PaintDapples(painter, random);
        for (var i = 0; i < 75; i++)
        {
            // The margin of 40 keeps tufts and flowers, which reach no further than about 30 from
            // their spot, from being cut at the edge where the copies join.
            using var place = painter.At(random.Inside(Screen.Area.Grown(-40)), random.Range(-15, 15));
            // Each sixth place, from 0 to 72, gets a flower: 13 flowers among 62 tufts.
            if (i % 6 > 0)
            {
                painter.Stroke(Shape.Parse("M-6 0L-16 20M0 0V28M6 0L16 20"), Palette.Green.WithAlpha(0.24f), 6);
                continue;
            }
            for (var petal = 0; petal < 5; petal++)
                painter.Circle(Maths.Direction(72 * petal) * 11, 7, Palette.Paper.WithAlpha(0.4f));
            painter.Circle(default, 6, Palette.Sun.WithAlpha(0.7f));
        }
        for (var i = 0; i < 14; i++)
        {
            // Stones, at even places, have their turn multiplied by 0 so that their shadows fall
            // the same way, though the random number is still drawn. Clover may face anywhere. The
            // margin of 70 leaves room for the stones, which reach about 62 at the largest scale.
            using var place = painter.At(random.Inside(Screen.Area.Grown(-70)), i % 2 * random.Range(0, 360), random.Range(0.8f, 1.2f));
            if (i % 2 == 0)
                PaintPebbles(painter, random);
            else
                PaintClover(painter);
        }
        // Darkens the left and right sides only. A shade that varied with height would show as a
        // band where the copies join.
        painter.Box(Screen.Area, 0,
            Brush.Horizontal(Screen.Area, Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0.3f)).Through(Palette.Ink.WithAlpha(0)));
        PaintHedges(painter);
    });

    /// <summary>
    /// Two lime beads, then a yellow one: the remainders 0, 1 and 2 halve to 0, 0 and 1 in whole
    /// numbers, so segments 2, 5 and 8 are yellow.
    /// </summary>
    public static Picture Segment(int number) => Stripes[number % 3 / 2];

    public static Picture Block(Color color) => Picture.Painted(new(1.3f), painter =>
    {
        // Measured in world units, unlike the logo and the card, which draw the same picture at
        // sizes of their own. The canvas of 1.3 has to hold the block together with its shadow.
        var area = Rect.Sized(new(SnakeBlocksManager.BlockWidth));
        painter.Shadow(Shape.Box(area, 0.16f), 0.03f, 0.55f);
        painter.Solid(area, color, 0.16f);

        // A raised pillow on the face, lit from above, with a glint at its upper left.
        var pillow = area.Grown(-0.13f).Moved(0, 0.03f);
        painter.Box(pillow.Moved(0, -0.02f), 0.1f, color.Shade(0.3f).WithAlpha(0.6f));
        painter.Box(pillow, 0.1f, Brush.Vertical(pillow, color.Lighter(0.3f), color.Shade(0.06f)));
        painter.Line(pillow.At(0.18f, 0.93f), pillow.At(0.82f, 0.93f), Palette.White.WithAlpha(0.45f), 0.025f);
        painter.Circle(pillow.At(0.13f, 0.86f), 0.028f, Palette.White.WithAlpha(0.85f));
    }, (nameof(Block), color));

    /// <summary>A bamboo cane.</summary>
    public static Picture Wall(float length) => Picture.Painted(new(0.34f, length + 0.36f), painter =>
    {
        // A line without width, grown on each side: the cane is twice WallRadius wide and reaches
        // WallRadius beyond either end of its length. The extra 0.36 of canvas height is room for
        // those ends and the shadow.
        var area = Rect.Sized(new(0, length)).Grown(SnakeBlocksManager.WallRadius);
        painter.Shadow(Shape.Box(area, 0.06f), 0.03f, 0.6f);
        painter.Box(area, 0.06f, Brush.Horizontal(area, Palette.Cream, Palette.Timber));
        for (var y = area.Bottom + 0.2f; y < area.Top; y += 0.42f)
            painter.Line(new(-0.055f, y), new(0.055f, y), Palette.Cocoa, 0.035f);
    }, (nameof(Wall), length));

    public static void PaintGround(Painter painter)
    {
        // The camera's height in screen units, wrapped to one screen and rounded to a whole
        // number. As the camera rises the lawn slides down: at a scroll of 300 the lower copy sits
        // 300 below its place and the upper one fills the gap above it.
        var scroll = MathF.Round(Maths.Repeat(Camera.Main.Position.Y / Camera.Main.UnitSize, Screen.Height));

        // The upper copy overlaps the lower a little, so that no hairline shows between them.
        painter.Picture(Ground, Screen.Area.Moved(0, -scroll));
        painter.Picture(Ground, Screen.Area.Moved(0, Screen.Height - scroll - 2));
    }

    public static void PaintCard(Painter painter)
    {
        foreach (var (x, number, color) in (ReadOnlySpan<(int, int, Color)>)[(-108, 9, Palette.Orange), (-36, 21, Palette.Coral),
            (36, 2, Palette.Sky), (108, 14, Palette.Orange)])
        {
            painter.Picture(Block(color), new(x, 72), 84);
            painter.Text($"{number}", new(x, 75), 36, Palette.White);
        }
        // The snake climbs towards the block at x 36, which bears the lowest number, 2. Bead 1 is
        // still at x 36, and the curve has carried bead 9 across to -94.
        PaintSnake(painter, i => new(36 - 130 * Maths.SmoothStep((i - 1) / 8f), 8 - i * 10 - 22 * MathF.Sin(i * 0.5f)), 12, 31);
        painter.Picture(Emoji.RedApple, new(100, -66), 56);
    }

    /// <summary>
    /// For the game-over panel: a patch of the lawn below a row of blocks, where the snake lies coiled round its last apple.
    /// </summary>
    public static readonly Picture Keepsake = Picture.Painted(new(600, 500), painter =>
    {
        var area = Rect.Sized(new(600, 500));
        var edge = Shape.Box(area, 40);
        using (painter.Clip(edge))
        {
            painter.Picture(Ground, Rect.Around(0, 120, Screen.Width * 0.7f, Screen.Height * 0.7f));
            painter.Box(area, 0, Brush.Radial(new(-60, 40), 360, Palette.Sun.WithAlpha(0.16f), Palette.Sun.WithAlpha(0)));
            foreach (var (x, number, color) in (ReadOnlySpan<(int, int, Color)>)[(-210, 6, Palette.Orange), (-70, 23, Palette.Coral),
                (70, 3, Palette.Sky), (210, 11, Palette.Orange)])
            {
                painter.Picture(Block(color), new(x, 164), 150);
                painter.Text($"{number}", new(x, 169), 58, Palette.White);
            }
            // Two turns of a coil, laid out from the tail at its middle with even steps along it, so that the beads touch.
            var (centre, coil) = (new Vector2(60, -70), new List<Vector2>());
            // The turn is in radians, so a step of 29 / radius is an arc of about 29 at any
            // radius, less than the bead width of 44. A full turn adds 7.6 * 2π, about 48, to the
            // radius, which keeps neighbouring windings from covering each other. The radius must
            // be updated after the turn, as it is derived from it.
            for (var (turn, radius) = (0f, 26f); radius < 118; turn += 29 / radius, radius = 26 + 7.6f * turn)
                coil.Add(centre + Maths.Direction(-turn * 180 / MathF.PI) * radius);
            // The coil was laid from the tail, while PaintSnake takes index 0 for the head. The
            // number and the apple below also rely on coil[0] being the head.
            coil.Reverse();
            painter.Picture(Skin.Glow, centre + new Vector2(0, -16), 380, 0, Palette.Ink.WithAlpha(0.3f));
            PaintSnake(painter, i => coil[i], coil.Count, 44);
            painter.Text($"{coil.Count}", coil[0] + new Vector2(0, 46), 40, Palette.Ink, stroke: 10);
            painter.Text($"{coil.Count}", coil[0] + new Vector2(0, 46), 40, Palette.White);
            painter.Picture(Emoji.RedApple, coil[0] + Vector2.Normalize(coil[0] - coil[1]) * 70, 72, -10);
            painter.Picture(Emoji.Sparkles, new(-236, -180), 64, 12);
            painter.Box(area, 0, Brush.Radial(default, 420, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.35f)));
        }
        // Drawn once the clip has ended, since the clip would cut away the outer half of this
        // stroke.
        painter.Stroke(edge, Palette.Forest.Shade(0.4f), 10);
        painter.Stroke(Shape.Box(area.Grown(-9), 32), Palette.White.WithAlpha(0.25f), 3);
    });

    private static Picture Bead(Color color) => Picture.Painted(new(64), painter =>
    {
        painter.Circle(default, 31, Outline);
        painter.Ball(default, 27, color);
    });

    /// <summary>
    /// Place 0 is the head, and the beads go down from the tail so that each overlaps the one
    /// behind it. The head's direction comes from places 0 and 1, so placeOf must answer for both,
    /// whatever the length. The tongue precedes the head, which hides its root.
    /// </summary>
    private static void PaintSnake(Painter painter, Func<int, Vector2> placeOf, int length, float width)
    {
        for (var i = length - 1; i > 0; i--)
            painter.Picture(Segment(i), placeOf(i), width);
        using var head = painter.At(placeOf(0), (placeOf(0) - placeOf(1)).Angle() - 90);
        painter.Picture(Tongue, new(0, width * 0.7f), width * 0.4f);
        painter.Picture(Head, default, width * 1.4f);
    }

    /// <summary>Sunlight falling through the hedge in soft patches.</summary>
    private static void PaintDapples(Painter painter, Random random)
    {
        for (var i = 0; i < 9; i++)
        {
            var area = Rect.Around(random.Inside(Screen.Area), new(random.Range(220, 420), random.Range(140, 260)));
            painter.Ellipse(area, Brush.Radial(area.Centre, area.Width / 2, Palette.Sun.WithAlpha(0.09f), Palette.Sun.WithAlpha(0)));
        }
    }

    /// <summary>Two or three flat stones half sunk in the grass.</summary>
    private static void PaintPebbles(Painter painter, Random random)
    {
        var stone = Palette.Cream.Mix(Palette.Steel, 0.5f).Mix(Lawn, 0.4f);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-26, 4, 1), (20, -10, 0.75f), (12, 26, 0.55f)])
        {
            // Two draws for each stone come from the lawn's shared sequence, so another stone here
            // would move the plants and stones scattered later.
            var area = Rect.Around(new(x, y), new Vector2(random.Range(40, 50), random.Range(30, 36)) * size);
            painter.Ellipse(area.Moved(4, -6), Lawn.Shade(0.5f).WithAlpha(0.5f));
            painter.Ellipse(area, Brush.Vertical(area, stone.Lighter(0.3f), stone.Shade(0.2f)));
            painter.Ellipse(Rect.Around(area.At(0.4f, 0.7f), area.Size * new Vector2(0.4f, 0.25f)), Palette.White.WithAlpha(0.22f));
        }
    }

    private static void PaintClover(Painter painter)
    {
        var leaf = Palette.Green.Mix(Lawn, 0.35f);
        for (var i = 0; i < 3; i++)
        {
            using var turn = painter.At(default, i * 120);
            // Two circles and a triangle with its tip at the stem join into one heart-shaped leaf.
            painter.Fill(Shape.Circle(new(-8, 17), 12).Union(Shape.Circle(new(8, 17), 12))
                .Union(Shape.Polygon([new(-17, 20), new(17, 20), new(0, 0)])), leaf);
            painter.Line(default, new(0, 16), Lawn.Shade(0.3f).WithAlpha(0.5f), 2.5f);
        }
    }

    private static void PaintHedges(Painter painter)
    {
        const int leaves = 48;
        for (var i = -2; i < leaves + 2; i++)
        {
            // Seeding by the wrapped index makes leaf -1 a twin of leaf 47, exactly one screen
            // height below it. A leaf cut off by the top edge therefore continues at the bottom
            // edge of the copy above.
            var random = new Random(Maths.Repeat(i, leaves) * 7919);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                using var leaf = painter.At(new(side * 552, Screen.Height * (i / (float)leaves - 0.5f)), side * random.Range(40, 120),
                    random.Range(0.7f, 1.1f));
                painter.Fill(Shape.Parse("M0 0Q-34 34 0 66Q34 34 0 0Z"), Palette.Forest.Mix(Palette.Green, random.Range(0, 0.5f)));
                painter.Line(default, new(0, 50), Outline.WithAlpha(0.4f), 3);
            }
        }
    }
}
