/*
 * Paints the clearing behind the game, the armoury, the hub card and two small pictures for the
 * interface. AddBackdrop turns the stage into a light and hands it to PaintForest, which works
 * from the sky forwards to the leaves overhead. PaintStand serves both the forest and the card,
 * taking its sizes from a radius and a scale, and calls the helpers for timber, mounds, bullseye
 * and bearing. Later paint covers earlier paint, so the order of calls decides what stands in
 * front. Random numbers come from fixed seeds, so a scene looks the same whenever it is painted
 * again.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The clearing in which the game is played, and the pictures of its interface.</summary>
internal static class ForestArt
{
    public static readonly Color Night = Color.Hex(0x1D2B55);

    /// <summary>
    /// Where the posts meet the ground, 50 below the crest of the ground in PaintForest, which lies
    /// at -960 + 640 / 2 = -640.
    /// </summary>
    private const float StandFootY = -690;

    /// <summary>The target's radius on the hub card.</summary>
    private const float CardRadius = 70;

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
        [Color.Hex(0x2FA6A0), Color.Hex(0x8A62D6), Color.Hex(0x3F8FDC), Color.Hex(0xD0607E), Color.Hex(0x58A860), Color.Hex(0xD9834E),
            Color.Hex(0x5560C4)];

    /// <summary>
    /// The dark stroked numeral goes first and the white one over it; the other way round, the
    /// stroke would eat into the digit.
    /// </summary>
    public static Picture Digit(int number) => Picture.Painted(new(280), painter =>
    {
        painter.Picture(TargetArt.Log(1), default, 280);
        painter.Text($"{number}", default, 180, Palette.Ink, stroke: 26);
        painter.Text($"{number}", default, 180, Palette.White);
    }, (nameof(Digit), number));

    /// <summary>
    /// Counts reached from 0: pips before it are lit and small, the one at it is lit and larger,
    /// and later ones stay dark. A negative value lights none.
    /// </summary>
    public static Picture Pips(int reached) => Picture.Painted(new(380, 70), painter =>
    {
        for (var i = 0; i < Stages.BossInterval; i++)
        {
            // Pips start at -148 and are 56 apart, so a fifth is at 76 and a sixth would be at
            // 132, under the crown at 142. A longer boss interval needs a closer spacing.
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
        // Whole-number division gives the stages of one boss interval the same light. Were the
        // interval 5, stages 1 to 5 would take light 0, stages 6 to 10 light 1, and stage 36 light
        // 0 again, as 35 / 5 % 7 is 0. Stages count from 1; one well below that would give a
        // negative index.
        var light = (stage - 1) / Stages.BossInterval % Mists.Count;
        // The seed follows the light, so trees and grass stand differently in each light but in
        // the same places whenever that light returns.
        scene.Backdrop((nameof(ForestArt), light), painter => PaintForest(painter, Mists[light], new Random(4 + light), hub));
    }

    public static void PaintArmoury(Painter painter, Vector2 spotlight)
    {
        painter.Planks(Palette.Cocoa);
        // Both colours of the glow are yellow and only the alpha falls to 0, so it fades out at
        // 520 without a visible rim.
        painter.Circle(spotlight, 520, Brush.Radial(spotlight, 520, Palette.Sun.Lighter(0.4f).WithAlpha(0.7f), Palette.Sun.WithAlpha(0)));
        var rack = Rect.Around(0, -290, 1000, 930);
        painter.Shadow(Shape.Box(rack, 56), 16, 0.5f);
        painter.Box(rack, 56, Night);
        painter.Box(rack, 56, Palette.Timber, stroke: 12);
        painter.Vignette(0.5f);
    }

    /// <summary>
    /// Builds the card from back to front: trees, stand, knives and coin, then the log. The log has
    /// to follow the knives, because it hides the points that are stuck in it.
    /// </summary>
    public static void PaintCard(Painter painter)
    {
        var centre = new Vector2(0, 22);
        // The distance from the middle doubles as the height, so the outer trees are the taller
        // ones and frame the target.
        foreach (var x in (ReadOnlySpan<int>)[-135, -85, 90, 140])
            PaintFir(painter, new(x, -130), MathF.Abs(x), Palette.Coral.Shade(0.25f));
        // The drop is chosen so that the posts end at the card's lower edge: the hub is at 22, and
        // 22 - (22 + half the height) is minus half the height.
        PaintStand(painter, centre, centre.Y + Game.CardSize.Y / 2, CardRadius, 0.34f, StandWood);
        // The angle is counted from straight below the hub, and turning the picture by the same
        // angle keeps its point towards the middle. At -62 the knife sits in direction -152, lower
        // left, and points along 90 - 62 = 28, back to the hub. The list needs at least seven
        // skins.
        foreach (var (degrees, skin) in (ReadOnlySpan<(int, int)>)[(-62, 1), (-112, 5), (70, 6)])
            painter.Picture(Skins.All[skin].Picture, centre + Maths.Direction(degrees - 90) * (CardRadius + 5), 31, degrees);
        painter.Picture(TargetArt.Coin, centre + Maths.Direction(35) * (CardRadius + 12), 32);
        painter.Picture(Skins.All[0].Picture, new(0, -86), 33);
        painter.Circle(centre - new Vector2(0, 6), CardRadius - 2, Brush.Soft(Palette.Ink.WithAlpha(0.35f), 4));
        painter.Picture(TargetArt.Log(1), centre, 2 * CardRadius);
        painter.Picture(Skin.Sparkle, new(24, -64), 30);
    }

    /// <summary>
    /// Draws all its random numbers from one sequence, so a call added or removed early on shifts
    /// everything random that is painted after it.
    /// </summary>
    private static void PaintForest(Painter painter, Color mist, Random random, Vector2 hub)
    {
        painter.Gradient(Night.Mix(mist, 0.2f), mist);
        painter.Circle(new(0, 250), 760, Brush.Radial(new(0, 250), 760, mist.Lighter(0.35f).WithAlpha(0.75f), mist.WithAlpha(0)));
        // The farther row comes first and is closer to the mist in colour; the nearer one stands
        // lower and is mixed further towards the night.
        foreach (var (depth, foot, height) in (ReadOnlySpan<(float, float, float)>)[(0.16f, -400, 480), (0.36f, -560, 470)])
        {
            // The trees grow by 0.7 for each unit away from the middle: in the far row they are
            // 384 to 528 high at the centre and 392 more at x = -560. This leaves a hollow of open
            // light behind the target.
            for (var x = -560f; x < 600; x += random.Range(110, 170))
                PaintFir(painter, new(x, foot - random.Range(40, 170)), height * random.Range(0.8f, 1.1f) + MathF.Abs(x) * 0.7f,
                    mist.Mix(Night, depth));
            // Has the colour of its row and rises above the feet of the trees, so the trunks merge
            // into one dark mass without gaps at the bottom.
            painter.Box(new Rect(new(-540, -960), new(540, foot + 130)), 0, mist.Mix(Night, depth));
        }
        // Slanting shafts of light, 90 wide at the top and 230 at the bottom. They go over the
        // trees but under the ground, which is painted next.
        foreach (var x in (ReadOnlySpan<int>)[-380, -90, 170])
            painter.Fill(Shape.Polygon([new(x, 980), new(x + 90, 980), new(x + 520, -600), new(x + 290, -600)]),
                Brush.Soft(Palette.Paper.WithAlpha(0.05f), 18));

        var ground = Shape.Ellipse(Rect.Around(0, -960, 1900, 640));
        painter.Fill(ground, Brush.Linear(new(0, -640), new(0, -960), Palette.Forest, Palette.Forest.Mix(Night, 0.6f)));
        for (var i = 0; i < 70; i++)
        {
            var at = random.Inside(new Rect(new(-540, -950), new(540, -690)));
            painter.Polyline([at + new Vector2(-10, 22), at, at + new Vector2(8, 30)], Palette.Green.WithAlpha(0.25f), 6);
        }
        // The forest is painted at 100 canvas units to a world unit, hence the factor on the
        // radius. Some night and mist in the wood ties the stand to the current light.
        PaintStand(painter, hub, hub.Y - StandFootY, TargetController.Radius * 100, 1, StandWood.Mix(Night, 0.2f).Mix(mist, 0.08f));
        // The leaves overhead hang lower towards the sides: their middle line is at 1030 in the
        // centre and at about 846 at x = -560.
        for (var x = -560f; x < 600; x += 70)
            painter.Circle(new(x, 1030 - x * x / 1700 + random.Range(-25, 25)), random.Range(85, 125),
                Night.Mix(Palette.Forest, random.Range(0.15f, 0.4f)));
        painter.Picture(Emoji.Herb, new(470, -730), 190, 20);
        painter.Picture(Emoji.Mushroom, new(390, -810), 130);
        painter.Picture(Emoji.Mushroom, new(290, -850), 80, 12);
        painter.Picture(Emoji.FallenLeaf, new(-220, -860), 90, 30);
        painter.Vignette(0.35f);
    }

    /// <summary>
    /// The butt in which the target hangs: a board of planks between two squared posts dug into the clearing, with the iron
    /// plate and bearing on which the target turns bolted to its middle. Where the target turns, the board is paler and ringed
    /// with the cuts of knives that missed, and a painted bullseye is nailed to a post, so the butt says what it is for even
    /// while it stands empty.
    /// </summary>
    /// <param name="drop">From the hub down to the ground.</param>
    /// <param name="radius">Of the target.</param>
    /// <param name="scale">Of the timber and the iron: larger than life on the small card, so that they still read there.</param>
    private static void PaintStand(Painter painter, Vector2 hub, float drop, float radius, float scale, Color wood)
    {
        // The posts stand 150 scaled units outside the target, so the radius and the scale can be
        // chosen apart. On the card, 70 and 0.34 give a reach of 121.
        var (post, reach) = (70 * scale, radius + 150 * scale);
        var board = new Rect(new(-reach, -radius - 90 * scale), new(reach, radius + 90 * scale));
        using var place = painter.At(hub);
        // The mounds go before the posts, which then cover the middle of the heap and seem to rise
        // out of it.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            PaintMound(painter, new(side * reach, -drop), scale, wood);
        // Rounds to whole planks and then stretches them to fill the board. On the card, 242 /
        // 40.8 is 5.93, so six planks of about 40.3 are laid. As the board is at least 300 scaled
        // units wide, the count cannot drop to 0.
        var planks = (int)MathF.Round(board.Width / (120 * scale));
        for (var plank = 0; plank < planks; plank++)
        {
            var width = board.Width / planks;
            var area = new Rect(new(board.Left + plank * width, board.Bottom), new(board.Left + (plank + 1) * width, board.Top));
            PaintTimber(painter, area, wood.Lighter(plank % 2 * 0.06f), scale, seed: 10 + plank);
        }
        // A separate generator with a fixed seed gives the same pattern of cuts on the card and in
        // the forest, and leaves the caller's random sequence untouched.
        var random = new Random(6);
        painter.Circle(default, radius + 14 * scale, wood.Lighter(0.25f).WithAlpha(0.3f));
        for (var cut = 0; cut < 18; cut++)
        {
            // Cuts are 20 degrees apart and stray by up to 6, so neighbours keep at least 8
            // between them. They lie 24 to 70 scaled units outside the radius, where the target
            // does not hide them.
            var (degrees, distance) = (cut * 20 + random.Range(-6, 6), radius + random.Range(24, 70) * scale);
            // The cut runs across the line from the hub, give or take 40 degrees, and is drawn to
            // both sides of its middle.
            var (at, along) = (Maths.Direction(degrees) * distance,
                Maths.Direction(degrees + 90 + random.Range(-40, 40)) * random.Range(9, 15) * scale);
            painter.Line(at - along, at + along, wood.Shade(0.65f), 6 * scale);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Starts 10 scaled units below the ground line, so that no gap shows above the mound,
            // and ends 50 above the board.
            var timber = new Rect(new(side * reach - post / 2, -drop - 10 * scale), new(side * reach + post / 2, board.Top + 50 * scale));
            PaintTimber(painter, timber, wood, scale, seed: side > 0 ? 2 : 3);
            painter.Polygon([new(timber.Left, timber.Top), new(timber.Centre.X, timber.Top + 22 * scale), new(timber.Right, timber.Top)],
                wood.Shade(0.3f));
        }
        // Two crossbars tie the planks to the posts, so they are painted after both. They stick
        // out 20 scaled units beyond the outer side of each post.
        foreach (var y in (ReadOnlySpan<float>)[board.Top - 34 * scale, board.Bottom + 34 * scale])
        {
            PaintTimber(painter, Rect.Around(0, y, board.Width + post + 40 * scale, 48 * scale), wood.Shade(0.1f), scale, seed: 4,
                vertical: false);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The strap is 64 high against the bar's 48, so it shows 8 above and below. The
                // dark box under it, moved down by 5, gives the iron its thickness.
                var strap = Rect.Around(side * reach, y, post + 14 * scale, 64 * scale);
                painter.Box(strap.Moved(0, -5 * scale), 8 * scale, Palette.Steel.Shade(0.6f));
                painter.Metal(Shape.Box(strap, 8 * scale), Palette.Steel.Shade(0.25f));
                foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                    painter.Ball(strap.Centre + new Vector2(x * post * 0.25f, 0), 7 * scale, Palette.Steel.Lighter(0.2f));
            }
        }
        PaintBullseye(painter, new(reach, -0.55f * drop), scale, wood);
        // The bearing is drawn in its own fixed units, so the whole of it is scaled here; the
        // block ends the scaling again.
        using (painter.At(default, 0, scale))
            PaintBearing(painter);
    }

    /// <summary>Squared timber with its grain along its length, and a shaded side below or to the right.</summary>
    private static void PaintTimber(Painter painter, Rect timber, Color wood, float scale, int seed, bool vertical = true)
    {
        var radius = 10 * scale;
        // Painted before the canvas is turned, so the shaded side is given in the directions of
        // the caller.
        painter.Box(timber.Moved(vertical ? 8 * scale : 0, vertical ? 0 : -8 * scale), radius, wood.Shade(0.5f));
        using var turn = painter.At(timber.Centre, vertical ? 90 : 0);
        // The grain runs along x, so upright timber swaps width and height and is turned by 90
        // degrees. That turn takes the top edge to the left, which puts the light line below
        // opposite the shade on the right.
        var along = vertical ? Rect.Around(0, 0, timber.Height, timber.Width) : Rect.Around(0, 0, timber.Width, timber.Height);
        painter.Wood(Shape.Box(along, radius), wood, scale, seed);
        painter.Line(new(along.Left + radius, along.Top - 6 * scale), new(along.Right - radius, along.Top - 6 * scale),
            Palette.White.WithAlpha(0.16f), 5 * scale);
    }

    /// <summary>The heap of earth and stones into which a post is dug, with the grass grown up around it.</summary>
    private static void PaintMound(Painter painter, Vector2 foot, float scale, Color wood)
    {
        var heap = Rect.Around(foot.X, foot.Y - 6 * scale, 250 * scale, 70 * scale);
        painter.Ellipse(Rect.Around(heap.Centre.X, heap.Centre.Y - 12 * scale, heap.Width + 60 * scale, heap.Height + 12 * scale),
            Brush.Soft(Palette.Ink.WithAlpha(0.5f), 12 * scale));
        painter.Ellipse(heap,
            Brush.Vertical(heap, wood.Mix(Palette.Forest, 0.55f).Shade(0.2f), wood.Mix(Palette.Forest, 0.4f).Shade(0.55f)));
        var stone = Palette.Steel.Mix(Palette.Cocoa, 0.3f);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-92, -10, 26), (-58, -28, 20), (70, -18, 30),
            (104, -34, 18), (32, -38, 16)])
            painter.Ball(foot + new Vector2(x, y) * scale, size * scale, stone);
        // Eleven tufts, 22 apart, lean outwards by 4 per step. Odd ones are 56 high and even ones
        // 40; blade & 1 is 1 for negative odd numbers too, where a remainder would give -1.
        for (var blade = -5; blade <= 5; blade++)
        {
            var root = foot + new Vector2(blade * 22, -34) * scale;
            painter.Polyline(
                [root + new Vector2(-6, 0) * scale, root + new Vector2(blade * 4, 40 + 16 * (blade & 1)) * scale,
                    root + new Vector2(6, 0) * scale], Palette.Forest.Lighter(0.12f), 7 * scale);
        }
    }

    /// <summary>A board with a bullseye painted on it, nailed to the leg: what the stand is for, even with no target on it.</summary>
    private static void PaintBullseye(Painter painter, Vector2 at, float scale, Color wood)
    {
        using var place = painter.At(at, -7, scale);
        var board = Shape.Box(Rect.Around(0, 0, 148, 148), 18);
        painter.Shadow(board, 8, 0.5f);
        painter.Wood(board, wood.Lighter(0.3f), seed: 7);
        painter.Box(Rect.Around(0, 0, 148, 148), 18, wood.Shade(0.45f), stroke: 6);
        var paint = (ReadOnlySpan<Color>)[Palette.Coral, Palette.Paper, Palette.Coral, Palette.Paper];
        // Paints from the largest ring inwards, with radii 56, 42, 28 and 14, since each disc
        // covers the middle of the one before. A fifth colour would get a radius of 0.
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
        // Lifted by 6 over the darker copy, which stays visible as the lower edge of the plate.
        using (painter.At(new(0, 6)))
            painter.Metal(plate, Palette.Steel.Shade(0.3f));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-62, 70), new(62, 70), new(-92, -72), new(92, -72)])
            painter.Ball(corner, 10, Palette.Steel.Lighter(0.1f));
        painter.Circle(new(0, -5), 70, Palette.Ink.WithAlpha(0.45f));
        painter.Ball(default, 64, Palette.Steel.Shade(0.2f));
        // At 46 from the middle with a radius of 7, the bolts fit between the axle cap of 26 and
        // the disc of 64.
        for (var bolt = 0; bolt < 6; bolt++)
            painter.Circle(Maths.Direction(bolt * 60 + 30) * 46, 7, Palette.Steel.Shade(0.55f));
        painter.Ball(default, 26, Palette.Steel.Lighter(0.15f));
    }

    private static void PaintFir(Painter painter, Vector2 foot, float height, Color color)
    {
        // The outline is 100 high with its foot at the origin, so dividing by 100 makes height the
        // size in the caller's units.
        using var place = painter.At(foot, 0, height / 100);
        painter.Fill(Shape.Parse("M0 100L11 74 5 75 17 48 9 50 23 18 3 20V-2H-3V20L-23 18-9 50-17 48-5 75-11 74Z"), color);
    }
}
