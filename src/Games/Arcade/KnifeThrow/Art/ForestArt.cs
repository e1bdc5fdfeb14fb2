namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The clearing in which the game is played, and the pictures of its interface.</summary>
internal static class ForestArt
{
    public static readonly Color Night = Color.Hex(0x1D2B55);

    private const float StandFootY = -690;

    private static readonly Color StandWood = Palette.Timber.Mix(Palette.Cocoa, 0.55f);

    public static readonly ParticleStyle Fireflies = new(Skin.Glow)
    {
        Colors = [Palette.Sun, Palette.Green.Lighter(0.6f)],
        Area = Screen.Size,
        Life = (2, 4),
        Speed = (15, 50),
        Size = (8, 12),
        EndScale = 4,
    };

    /// <summary>The light in the forest, which changes after every boss.</summary>
    private static readonly IReadOnlyList<Color> Mists =
        [Color.Hex(0x2FA6A0), Color.Hex(0x8A62D6), Color.Hex(0x3F8FDC), Color.Hex(0xD0607E), Color.Hex(0x58A860), Color.Hex(0xD9834E), Color.Hex(0x5560C4)];

    public static Picture Digit(int number) => Picture.Painted(new(280), painter =>
    {
        painter.Picture(TargetArt.Log(1), default, 280);
        painter.Text($"{number}", default, 180, Palette.Ink, stroke: 26);
        painter.Text($"{number}", default, 180, Palette.White);
    }, (nameof(Digit), number));

    public static Picture Pips(int reached) => Picture.Painted(new(380, 70), painter =>
    {
        for (var i = 0; i < Stages.BossInterval; i++)
        {
            var at = new Vector2(i * 56 - 148, 0);
            painter.Circle(at, i == reached ? 20 : 15, Palette.Ink.WithAlpha(0.7f));
            if (i <= reached)
                painter.Ball(at, i == reached ? 16 : 11, Palette.Sun);
        }
        painter.Picture(Emoji.Crown, new(142, 4), 58);
    }, (nameof(Pips), reached));

    /// <param name="hub">Where the target turns, in canvas units: the stand that carries it is painted there.</param>
    public static void AddBackdrop(Scene scene, int stage, Vector2 hub)
    {
        var light = (stage - 1) / Stages.BossInterval % Mists.Count;
        scene.Backdrop((nameof(ForestArt), light), painter => PaintForest(painter, Mists[light], new Random(4 + light), hub));
    }

    public static void PaintArmoury(Painter painter, Vector2 spotlight)
    {
        painter.Planks(Palette.Cocoa);
        painter.Circle(spotlight, 520, Brush.Radial(spotlight, 520, Palette.Sun.Lighter(0.4f).WithAlpha(0.7f), Palette.Sun.WithAlpha(0)));
        var rack = Rect.Around(0, -290, 1000, 930);
        painter.Shadow(Shape.Box(rack, 56), 16, 0.5f);
        painter.Box(rack, 56, Night);
        painter.Box(rack, 56, Palette.Timber, stroke: 12);
        painter.Vignette(0.5f);
    }

    public static void PaintCard(Painter painter)
    {
        var centre = new Vector2(0, 32);
        foreach (var x in (ReadOnlySpan<int>)[-135, -85, 90, 140])
            PaintFir(painter, new(x, -130), MathF.Abs(x), Palette.Coral.Shade(0.25f));
        foreach (var (degrees, skin) in (ReadOnlySpan<(int, int)>)[(-62, 1), (-112, 5), (70, 6)])
            painter.Picture(Skins.All[skin].Picture, centre + Maths.Direction(degrees - 90) * 78, 31, degrees);
        painter.Picture(TargetArt.Coin, centre + Maths.Direction(35) * 86, 32);
        PaintStand(painter, centre, 146, StandWood);
        painter.Picture(Skins.All[0].Picture, new(0, -70), 33);
        painter.Circle(centre - new Vector2(0, 6), 73, Brush.Soft(Palette.Ink.WithAlpha(0.35f), 4));
        painter.Picture(TargetArt.Log(1), centre, 150);
        painter.Picture(Skin.Sparkle, new(24, -52), 30);
    }

    private static void PaintForest(Painter painter, Color mist, Random random, Vector2 hub)
    {
        painter.Gradient(Night.Mix(mist, 0.2f), mist);
        painter.Circle(new(0, 250), 760, Brush.Radial(new(0, 250), 760, mist.Lighter(0.35f).WithAlpha(0.75f), mist.WithAlpha(0)));
        foreach (var (depth, foot, height) in (ReadOnlySpan<(float, float, float)>)[(0.16f, -400, 480), (0.36f, -560, 470)])
        {
            for (var x = -560f; x < 600; x += random.Range(110, 170))
                PaintFir(painter, new(x, foot - random.Range(40, 170)), height * random.Range(0.8f, 1.1f) + MathF.Abs(x) * 0.7f, mist.Mix(Night, depth));
            painter.Box(new Rect(new(-540, -960), new(540, foot + 130)), 0, mist.Mix(Night, depth));
        }
        foreach (var x in (ReadOnlySpan<int>)[-380, -90, 170])
            painter.Fill(Shape.Polygon([new(x, 980), new(x + 90, 980), new(x + 520, -600), new(x + 290, -600)]), Brush.Soft(Palette.Paper.WithAlpha(0.05f), 18));

        var ground = Shape.Ellipse(Rect.Around(0, -960, 1900, 640));
        painter.Fill(ground, Brush.Linear(new(0, -640), new(0, -960), Palette.Forest, Palette.Forest.Mix(Night, 0.6f)));
        for (var i = 0; i < 70; i++)
        {
            var at = random.Inside(new Rect(new(-540, -950), new(540, -690)));
            painter.Polyline([at + new Vector2(-10, 22), at, at + new Vector2(8, 30)], Palette.Green.WithAlpha(0.25f), 6);
        }
        PaintStand(painter, hub, hub.Y - StandFootY, StandWood.Mix(Night, 0.2f).Mix(mist, 0.08f));
        for (var x = -560f; x < 600; x += 70)
            painter.Circle(new(x, 1030 - x * x / 1700 + random.Range(-25, 25)), random.Range(85, 125), Night.Mix(Palette.Forest, random.Range(0.15f, 0.4f)));
        painter.Picture(Emoji.Herb, new(470, -730), 190, 20);
        painter.Picture(Emoji.Mushroom, new(390, -810), 130);
        painter.Picture(Emoji.Mushroom, new(290, -850), 80, 12);
        painter.Picture(Emoji.FallenLeaf, new(-220, -860), 90, 30);
        painter.Vignette(0.35f);
    }

    /// <summary>
    /// The stand: two legs spread wide of the knife's flight, each set into a log lying in the grass, an iron plate
    /// bolted over their tops with the bearing on which the target turns, and a painted bullseye nailed to one leg. Plate, bearing
    /// and sign say what the stand is for even while it stands empty.
    /// </summary>
    /// <param name="height">From the hub down to the feet.</param>
    private static void PaintStand(Painter painter, Vector2 hub, float height, Color wood)
    {
        const float drawnHeight = 990, spread = 330, thickness = 50, top = 46;
        using var place = painter.At(hub, 0, height / drawnHeight);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (head, foot) = (new Vector2(side * top, 0), new Vector2(side * spread, -drawnHeight));
            var (along, middle) = (foot - head, (head + foot) / 2);
            using var leg = painter.At(middle, along.Angle());
            var plank = Rect.Around(0, 0, along.Length() + 30, thickness);
            painter.Box(plank.Moved(0, -side * 9), 12, wood.Shade(0.5f));
            painter.Wood(Shape.Box(plank, 12), wood, seed: side > 0 ? 2 : 3);
            painter.Line(new(plank.Left + 16, side * (thickness / 2 - 7)), new(plank.Right - 16, side * (thickness / 2 - 7)), Palette.White.WithAlpha(0.16f), 5);
            // An iron strap a little above the log.
            var strap = Rect.Around(plank.Right - 150, 0, 34, thickness + 8);
            painter.Box(strap.Moved(0, -side * 4), 6, Palette.Steel.Shade(0.6f));
            painter.Metal(Shape.Box(strap, 6), Palette.Steel.Shade(0.25f));
            painter.Ball(strap.Centre, 6, Palette.Steel.Lighter(0.2f));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            PaintFootLog(painter, new(side * spread, -drawnHeight), side, wood);
            // Grass grows up around each log, so that the stand stands in the clearing rather than on it.
            for (var blade = -5; blade <= 5; blade++)
            {
                var root = new Vector2(side * spread + blade * 22, -drawnHeight - 34);
                painter.Polyline([root + new Vector2(-6, 0), root + new Vector2(blade * 4, 40 + 16 * (blade & 1)), root + new Vector2(6, 0)], Palette.Forest.Lighter(0.12f), 7);
            }
        }
        PaintBullseye(painter, new(226, -640), wood);
        PaintBearing(painter);
    }

    /// <summary>A short log lying in the grass, its cut end outwards, into which a leg is set.</summary>
    private static void PaintFootLog(Painter painter, Vector2 foot, float side, Color wood)
    {
        const float length = 220, girth = 88;
        var (body, bark) = (Rect.Around(foot.X + side * 14, foot.Y + 4, length, girth), wood.Mix(Palette.Cocoa, 0.55f));
        painter.Ellipse(Rect.Around(body.Centre.X, body.Bottom + 6, length + 90, 46), Brush.Soft(Palette.Ink.WithAlpha(0.5f), 12));
        painter.Box(body, girth / 2, Brush.Vertical(body, bark.Lighter(0.2f), bark.Shade(0.35f)));
        var inner = body.Centre.X - side * length * 0.4f;
        foreach (var (y, reach) in (ReadOnlySpan<(float, float)>)[(24, 0.5f), (2, 0.62f), (-22, 0.42f)])
            painter.Line(new(inner, body.Centre.Y + y), new(inner + side * length * reach, body.Centre.Y + y + 3), bark.Shade(0.5f), 5);
        painter.Line(new(body.Left + 30, body.Top - 10), new(body.Right - 30, body.Top - 10), Palette.White.WithAlpha(0.14f), 6);
        var face = Rect.Around(body.Centre.X + side * (length / 2 - 26), body.Centre.Y, 52, girth);
        painter.Ellipse(face, bark.Shade(0.3f));
        painter.Ellipse(face.Grown(-6), Brush.Radial(face.Centre, girth / 2, wood.Lighter(0.55f), wood.Lighter(0.25f)));
        painter.Ellipse(Rect.Around(face.Centre, face.Size * 0.55f), wood.Shade(0.2f), stroke: 3);
        painter.Circle(face.Centre, 4, wood.Shade(0.3f));
    }

    /// <summary>A board with a bullseye painted on it, nailed to the leg: what the stand is for, even with no target on it.</summary>
    private static void PaintBullseye(Painter painter, Vector2 at, Color wood)
    {
        using var place = painter.At(at, -7);
        var board = Shape.Box(Rect.Around(0, 0, 148, 148), 18);
        painter.Shadow(board, 8, 0.5f);
        painter.Wood(board, wood.Lighter(0.3f), seed: 7);
        painter.Box(Rect.Around(0, 0, 148, 148), 18, wood.Shade(0.45f), stroke: 6);
        var paint = (ReadOnlySpan<Color>)[Palette.Coral, Palette.Paper, Palette.Coral, Palette.Paper];
        for (var ring = 0; ring < paint.Length; ring++)
            painter.Circle(default, 56 - ring * 14, paint[ring].Mix(wood, 0.25f));
        painter.Circle(default, 9, Palette.Coral.Shade(0.2f));
        painter.Ball(new(0, 60), 8, Palette.Steel);
    }

    /// <summary>An iron plate bolted over the tops of the legs, with the bearing and the axle on which the target turns.</summary>
    private static void PaintBearing(Painter painter)
    {
        var plate = Shape.Polygon([new(-76, 86), new(76, 86), new(116, -92), new(-116, -92)], 22);
        painter.Shadow(plate, 10, 0.5f);
        painter.Fill(plate, Palette.Steel.Shade(0.62f));
        using (painter.At(new(0, 6)))
            painter.Metal(plate, Palette.Steel.Shade(0.3f));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-62, 70), new(62, 70), new(-92, -72), new(92, -72)])
            painter.Ball(corner, 10, Palette.Steel.Lighter(0.1f));
        painter.Circle(new(0, -5), 70, Palette.Ink.WithAlpha(0.45f));
        painter.Ball(default, 64, Palette.Steel.Shade(0.2f));
        for (var bolt = 0; bolt < 6; bolt++)
            painter.Circle(Maths.Direction(bolt * 60 + 30) * 46, 7, Palette.Steel.Shade(0.55f));
        painter.Ball(default, 26, Palette.Steel.Lighter(0.15f));
    }

    private static void PaintFir(Painter painter, Vector2 foot, float height, Color color)
    {
        using var place = painter.At(foot, 0, height / 100);
        painter.Fill(Shape.Parse("M0 100L11 74 5 75 17 48 9 50 23 18 3 20V-2H-3V20L-23 18-9 50-17 48-5 75-11 74Z"), color);
    }
}
