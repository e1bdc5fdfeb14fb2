/*
 * Paints the shooting gallery around the guns: the backdrop, the game's card, the icons and
 * rounds, and the particle styles and pictures for a shot. PaintBackdrop and PaintCard work from
 * back to front through the private helpers, so the order of their calls is what puts the bench
 * before the wall. Pictures are painted around their own centre with y upward. Each painter.At
 * moves, turns or scales what follows until it is disposed, so the end of its scope matters as
 * much as its start.
 */
namespace Zorvane.Games.Toys.GunSounds;

/// <summary>The booth of a shooting gallery, and what flies about in it.</summary>
internal static class RangeArt
{
    public const float BenchY = -585;
    /// <summary>
    /// The middle of the hollow in the bench front. It is 104 high, so its top at -620 stays 5
    /// below the front's upper edge at -615.
    /// </summary>
    public const float RoundsY = -672;

    /// <summary>How much of a round, from the bottom, is its case.</summary>
    public const float CaseShare = 0.68f;

    private static readonly Color Board = Color.Hex(0x3E7FB5);

    /// <summary>
    /// The negative gravity makes the puffs rise, while EndScale lets them grow to twice their
    /// size.
    /// </summary>
    public static readonly ParticleStyle Smoke = new(Skin.Glow)
    {
        Colors = [Color.White.WithAlpha(0.3f)],
        Life = (0.5f, 1),
        Speed = (80, 380),
        Spread = 120,
        Size = (70, 120),
        Drag = 2,
        Gravity = -200,
        EndScale = 2,
    };

    public static readonly ParticleStyle Sparks = new(Skin.Sparkle)
    {
        Colors = [Palette.Sun, Palette.Orange, Palette.Paper],
        Life = (0.2f, 0.5f),
        Speed = (40, 200),
        Size = (22, 44),
        Drag = 4,
        EndScale = 0.2f,
    };

    /// <summary>The cloud that a shot blows out of the muzzle, along the barrel, before it slows and rises.</summary>
    public static readonly ParticleStyle Blast = new(Skin.Glow)
    {
        Colors = [Palette.Paper.WithAlpha(0.75f), Palette.Cream.WithAlpha(0.6f)],
        Life = (0.3f, 0.6f),
        Speed = (500, 1400),
        Spread = 26,
        Size = (80, 130),
        Drag = 7,
        Gravity = -260,
        EndScale = 1.6f,
    };

    /// <summary>A bullet's streak, bright at its head on the right and fading to nothing behind.</summary>
    public static readonly Picture Tracer = Picture.Painted(new(520, 30), painter =>
    {
        // Each brush covers the same stretch as its line, here -250 to 250 and below -120 to 252,
        // so the fade starts and ends with the stroke.
        painter.Line(new(-250, 0), new(250, 0), Brush.Horizontal(Rect.Around(0, 0, 500, 30), Palette.Sun.WithAlpha(0), Palette.Sun), 16);
        painter.Line(new(-120, 0), new(252, 0), Brush.Horizontal(Rect.Around(66, 0, 372, 30), Color.White.WithAlpha(0), Color.White), 7);
    });

    public static readonly ParticleStyle Fireball = new(Emoji.Collision)
    {
        Life = (0.35f, 0.6f),
        Speed = (100, 800),
        Size = (130, 240),
        Drag = 5,
        Spin = 200,
        EndScale = 0.3f,
    };

    public static readonly Picture Flame = Picture.Painted(new(300), painter =>
    {
        var tongues = Shape.Parse("M0 0L14 78 48 38 104 84 102 32 176 42 150 14 240 0 150-16 168-50 100-32 92-88 48-38 20-72Z");
        painter.Picture(Skin.Glow, default, 300, tint: Palette.Sun.WithAlpha(0.7f));
        // The largest goes first, or it would hide the others. All three scale about the flame's
        // root, which lies at x -96, so they share it and only the tips differ: orange reaches
        // 144, white about 14.
        foreach (var (color, scale) in new[] { (Palette.Orange, 1), (Palette.Sun, 0.76f), (Color.White, 0.46f) })
        {
            using var placed = painter.At(new(-96, 0), 0, scale);
            painter.Fill(tongues, color);
        }
    });

    public static readonly Picture ShotShell = Picture.Painted(new(42, 92), painter =>
    {
        painter.Metal(Shape.Box(Rect.Around(0, 4, 34, 82), 7), Palette.Coral);
        PaintCase(painter, new(new(-18, -45), new(18, -20)));
    });

    public static readonly Picture Rocket = Picture.Painted(new(52, 110), painter =>
    {
        painter.Fill(Shape.Parse("M0-5L25-38V-54L0-42-25-54V-38Z"), Palette.Sun);
        painter.Metal(Shape.Box(Rect.Around(0, -12, 30, 70), 6), Palette.Paper);
        painter.Metal(Shape.Parse("M-16 18Q-16 42 0 54Q16 42 16 18Z"), Palette.Coral);
        painter.Circle(new(0, -2), 7, Palette.Teal);
    });

    public static Picture Cartridge(float length) => Picture.Painted(new(28, length), painter =>
    {
        // The bullet is a whole ellipse whose lower part the case then covers. At length 100 it
        // spans -30 to 50 and the case -50 to 18, which is the 68 percent of CaseShare.
        painter.Metal(Shape.Ellipse(Rect.Around(0, length * 0.1f, 20, length * 0.8f)), Color.Hex(0xE0794A));
        PaintCase(painter, new(new(-11.5f, -length / 2), new(11.5f, length * (CaseShare - 0.5f))));
    });

    public static Picture Icon(GunDesign design) => Picture.Painted(new(design.Drawing.Body.Area.Width * 0.95f), painter =>
    {
        // A long gun fits the square by lying across it: a body 1020 wide gets a square of 969,
        // and at 38 degrees its length takes up about 804. A hand gun is tilted less and shrunk
        // instead.
        using var tilted = painter.At(default, design.Kind == GunKind.HandGun ? 10 : 38, design.Kind == GunKind.HandGun ? 0.85f : 1);
        design.Drawing.Paint(painter);
    }, (nameof(RangeArt), design.Name));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Board.Lighter(0.1f), Board.Shade(0.3f));
        painter.Circle(new(0, 80), 820, Brush.Radial(new(0, 80), 820, Palette.Paper.WithAlpha(0.5f), Palette.Paper.WithAlpha(0)));
        var holes = new GridFrame(15, 22, new(72), new(0, 200));
        foreach (var cell in Cell.All(holes.Columns, holes.Rows))
        {
            // The light circle sits slightly lower and to the right, so the dark one over it
            // leaves a lit rim and the hole looks sunken.
            painter.Circle(holes.PositionOf(cell) + new Vector2(1, -2), 8, Color.White.WithAlpha(0.22f));
            painter.Circle(holes.PositionOf(cell), 7, Palette.Ink.WithAlpha(0.4f));
        }
        PaintTarget(painter, new(-345, 565), 7, 0.92f);
        PaintTarget(painter, new(385, -350), -9, 0.72f);
        PaintPrizeShelf(painter);
        PaintAwning(painter);
        PaintBench(painter);
        // Comes last so that it darkens the edges of everything painted above.
        painter.Vignette(0.3f);
    }

    public static void PaintCard(Painter painter)
    {
        var card = Rect.Sized(Game.CardSize);
        painter.Box(card, 0, Brush.Vertical(card, Board.Lighter(0.25f), Board.Shade(0.1f)));
        foreach (var cell in Cell.All(11, 9))
        {
            // Counts from the card's lower left corner, taken as (-150, -125), with a margin of
            // 14: the holes run from -136 to 136 across. These numbers do not follow Game.CardSize
            // and must be changed with it.
            var hole = new Vector2(-150 + 14 + cell.X * 27.2f, -125 + 14 + cell.Y * 27.8f);
            painter.Circle(hole + new Vector2(0.5f, -1), 3.4f, Color.White.WithAlpha(0.22f));
            painter.Circle(hole, 3, Palette.Ink.WithAlpha(0.4f));
        }
        // Seven stripes centred on the card's top edge, so only their rounded lower halves hang
        // into it. An odd negative i gives -1, not 1, which is why the test is against 0.
        for (var i = -3; i <= 3; i++)
            painter.Box(Rect.Around(i * 50, 125, 50, 52), 25, i % 2 == 0 ? Palette.Coral : Palette.Paper);
        PaintTarget(painter, new(-85, 48), 8, 0.36f);
        // Holds to the end of the method, so gun, flame and round are tilted and shrunk together.
        using var placed = painter.At(new(-14, -18), 20, 0.27f);
        Armoury.All[0].Drawing.Paint(painter);
        // At width 380 the flame's root lies about 122 left of its centre, so moving it 120
        // forward puts the root at the muzzle.
        painter.Picture(Flame, Armoury.All[0].Muzzle + new Vector2(120, 0), 380);
        painter.Picture(Armoury.All[0].Round, new(110, 320), 56, 40);
    }

    private static void PaintCase(Painter painter, Rect area)
    {
        painter.Box(area, 2, Brush.Horizontal(area, GunParts.Brass.Lighter(0.6f), GunParts.Brass.Shade()).Through(GunParts.Brass));
        // The rim is centred on x 0, not on the area, so callers must pass an area that is
        // symmetric about 0.
        painter.Box(Rect.Around(0, area.Bottom + 3, area.Width + 4, 6), 2, GunParts.Brass.Shade(0.15f));
    }

    private static void PaintTarget(Painter painter, Vector2 at, float degrees, float scale)
    {
        using var pinned = painter.At(at, degrees, scale);
        var sheet = Shape.Box(Rect.Sized(new(260, 310)), 10);
        painter.Shadow(sheet, 8, 0.4f);
        painter.Fill(sheet, Palette.Paper);
        // From the outermost ring, of radius 110, inward, as each covers the middle of the one
        // before. Odd rings are coral, and so the bull's-eye is too.
        for (var ring = 5; ring > 0; ring--)
            painter.Circle(new(0, -12), ring * 22, ring % 2 == 1 ? Palette.Coral : Palette.Paper);
        foreach (var hole in (ReadOnlySpan<Vector2>)[new(12, 0), new(-42, 26), new(30, -66), new(84, 70)])
            painter.Circle(hole, 8, Palette.Ink);
        painter.Ball(new(0, 132), 13, Palette.Sun);
    }

    /// <summary>What the booth gives away, on a shelf at the side, out of the line of fire.</summary>
    private static void PaintPrizeShelf(Painter painter)
    {
        using var placed = painter.At(new(-390, 250));
        var board = Shape.Box(Rect.Around(0, 0, 260, 34), 8);
        foreach (var x in (ReadOnlySpan<float>)[-60, 60])
            painter.Solid(Shape.Polygon([new(x - 14, -17), new(x + 14, -17), new(x - 14, -65)], 4), Palette.Timber.Shade(0.25f), 4);
        painter.Shadow(board, 10, 0.45f);
        painter.Wood(board, Palette.Timber);
        painter.Line(new(-128, 14), new(128, 14), Palette.Timber.Lighter(0.5f), 4);
        painter.Prop(Emoji.TeddyBear, new(-50, 76), 140, -4);
        painter.Prop(Emoji.Trophy, new(68, 64), 110, 6);
    }

    /// <summary>The ear and eye guards lie on the counter, at its ends.</summary>
    private static void PaintBenchProps(Painter painter)
    {
        painter.Prop(Emoji.Headphone, new(-440, BenchY + 62), 140, -8);
        painter.Prop(Emoji.Goggles, new(430, BenchY + 46), 140, 6);
    }

    private static void PaintAwning(Painter painter)
    {
        const float stripe = 120;
        painter.Shadow(Shape.Box(Rect.Around(0, 880, 1200, 220)), 20, 0.5f);
        for (var i = -4; i <= 4; i++)
            painter.Solid(Shape.Box(Rect.Around(i * stripe, 910, stripe, 330), stripe / 2), i % 2 == 0 ? Palette.Coral : Palette.Paper, 10);
    }

    private static void PaintBench(Painter painter)
    {
        // The front's upper edge is the counter's lower edge, BenchY - 30, so the two meet at any
        // BenchY.
        var (top, front) = (Rect.Around(0, BenchY, 1120, 60), new Rect(new(-560, -980), new(560, BenchY - 30)));
        painter.Wood(Shape.Box(top), Palette.Timber.Lighter(0.2f));
        painter.Wood(Shape.Box(front), Palette.Cocoa, seed: 3);
        painter.Line(front.At(0, 1), front.At(1, 1), Palette.Timber.Lighter(0.5f), 5);
        painter.Hollow(Rect.Around(0, RoundsY, 1010, 104), 28, Palette.Cocoa);
        PaintBenchProps(painter);
    }
}
