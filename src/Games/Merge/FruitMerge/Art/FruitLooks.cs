/*
 * Defines the fruit looks from rind and flesh colours, a mood and three painters: skin for the
 * surface, top for stalk or leaves, and core for the cut side. Look assembles these into a whole
 * and a halved painting, and the small painters below are mixed freely between fruits. They draw
 * around the origin with y upwards, on a disc of radius 100. Leaves are made by Sprig, which sets
 * one blade at a point and angle.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class FruitLooks
{
    private static readonly Color Leaf = Color.Hex(0x3BAE4F);
    /// <summary>
    /// Starts at the origin and points along x for 50 units, so Sprig's position is the leaf's base
    /// and its angle the way the leaf points.
    /// </summary>
    private static readonly Shape Blade = Shape.Parse("M0 0Q20 22 50 0Q22 -18 0 0Z");

    /// <summary>
    /// JarArt picks entries by casting FruitType to an index, so the order must follow that enum.
    /// </summary>
    public static IReadOnlyList<FruitData> fruits { get; } =
    [
        Look(0x5F6BE8, 0xB9A6F2, Mood.Amazed, skin: p => p.Dots(14, 4, Palette.White.WithAlpha(0.2f), 55), top: BerryCrown, core: Pips),
        Look(0xFFDD33, 0xFFF08A, Mood.Winking, skin: Pores, top: LemonTips, core: Segments),
        Look(0xFF5340, 0xFF8A6E, Mood.Laughing, skin: Ribs, top: Calyx, core: Segments),
        Look(0xFF9A24, 0xFFB84D, Mood.Smiling, skin: Pores, top: p => Sprig(p, new(0, 88), 25), core: Segments),
        Look(0x8FD83E, 0xFFF6CF, Mood.Laughing, skin: AppleBlush, top: AppleStalk, core: Pips),
        Look(0xA57445, 0x8FD14A, Mood.Content, skin: KiwiSlice, top: _ => { }, core: KiwiHeart),
        Look(0xD92B62, 0xFFD9C7, Mood.Winking, skin: Ribs, top: PomegranateCrown, core: p => p.Dots(46, 8.5f, Palette.Berry, 0, 76)),
        Look(0xBFE29A, 0xFFB36B, Mood.Content, skin: Netting, top: MelonStalk, core: p => p.Dots(18, 6, Palette.Cream, 0, 36)),
        Look(0x9A6240, 0xFFFDF6, Mood.Amazed, skin: Husk, top: _ => { }, core: p => p.Circle(default, 60, Color.Hex(0xE3E6F0))),
        Look(0xFFC02E, 0xFFE680, Mood.Laughing, skin: Diamonds, top: PineappleCrown, core: Segments),
        Look(0x45C463, 0xFF5D6C, Mood.Laughing, skin: Stripes, top: MelonStalk, core: p => p.Dots(16, 5, Palette.Ink, 25, 72)),
    ];

    private static FruitData Look(int rind, int flesh, Mood mood, Action<Painter> skin, Action<Painter> top, Action<Painter> core) => new(
        Color.Hex(rind).Mix(Color.Hex(flesh), 0.25f),
        painter =>
        {
            // The top is painted before the face, so leaves that hang down cannot cover the eyes.
            painter.Globe(Color.Hex(rind), skin);
            top(painter);
            painter.Face(mood);
        },
        painter =>
        {
            // Radii of 100, 91 and 85 leave a rind 9 wide and a pale layer 6 wide around the
            // flesh.
            painter.Circle(default, 100, Color.Hex(rind).Shade(0.15f));
            painter.Circle(default, 91, Palette.Cream);
            painter.Circle(default, 85, Color.Hex(flesh));
            core(painter);
        });

    private static void Sprig(Painter painter, Vector2 at, float degrees, float scale = 1)
    {
        using var place = painter.At(at, degrees, scale);
        painter.Fill(Blade, Brush.Vertical(Blade.Bounds, Leaf.Lighter(0.25f), Leaf));
        painter.Stroke(Blade, Leaf.Shade(0.45f), 3);
        painter.Line(default, new(32, 1), Leaf.Shade(0.3f), 2);
    }

    private static void Pores(Painter painter) => painter.Dots(34, 2.4f, Palette.Cocoa.WithAlpha(0.28f), 58);

    private static void Pips(Painter painter) =>
        painter.Around(6, 26, _ => painter.Ellipse(Rect.Around(0, 0, 22, 11), Palette.Cocoa.Shade()), 0);

    /// <summary>
    /// Ten lines, 36 degrees apart, end at 86, just over the flesh's edge at 85, so they join the
    /// pale layer without a gap.
    /// </summary>
    private static void Segments(Painter painter) => painter.Around(10, 0, _ => painter.Line(default, new(86, 0), Palette.Cream, 5));

    private static void Ribs(Painter painter)
    {
        // The outline crosses the middle at x -75 and 75. It is 204 high, slightly more than the
        // disc, so the two ribs run right to the edge.
        painter.Ellipse(Rect.Around(0, 0, 150, 204), Palette.Ink.WithAlpha(0.1f), 5);
        painter.Dots(10, 3, Palette.White.WithAlpha(0.22f), 65);
    }

    private static void BerryCrown(Painter painter)
    {
        // Squashing the star to 0.6 of its height makes it look tipped back on the curve of the
        // berry.
        using var place = painter.At(new(0, 72), 0, new Vector2(1, 0.6f));
        painter.Fill(Shape.Star(36, 20, 5, 5), Color.Hex(0x30358F));
    }

    private static void LemonTips(Painter painter)
    {
        // Two opposite nubs, centred at 97 with radius 15, stick out to 112. Only 160 degrees of
        // each are outlined, so the inner side merges with the rind.
        painter.Around(2, 97, _ =>
        {
            painter.Circle(default, 15, Color.Hex(0xFFDD33));
            painter.Arc(default, 15, -80, 160, Color.Hex(0xFFDD33).Shade(0.5f), 5);
        }, 20);
        Sprig(painter, new(-6, 90), 160);
    }

    private static void Calyx(Painter painter)
    {
        // Later leaves overlap earlier ones. The one at 270 degrees hangs straight down in front,
        // so it comes last and is smaller.
        foreach (var degrees in (ReadOnlySpan<float>)[175, 5, 215, 325, 270])
            Sprig(painter, new(0, 88), degrees, degrees == 270 ? 0.75f : 0.95f);
        painter.Line(new(0, 88), new(5, 110), Leaf.Shade(0.3f), 10);
    }

    /// <summary>
    /// The colour reaches zero alpha exactly at the circle's radius of 90, so the blush has no
    /// visible edge.
    /// </summary>
    private static void AppleBlush(Painter painter) =>
        painter.Circle(new(70, 50), 90, Brush.Radial(new(70, 50), 90, Palette.Sun.WithAlpha(0.8f), Palette.Sun.WithAlpha(0)));

    private static void AppleStalk(Painter painter)
    {
        // A quarter arc below its centre, lowest at 98 - 28 = 70. It forms the dip from which the
        // stalk rises at 72.
        painter.Arc(new(0, 98), 28, 225, 90, Leaf.Shade(0.3f), 5);
        painter.Line(new(0, 72), new(-6, 112), Palette.Cocoa.Shade(0.2f), 9);
        Sprig(painter, new(-1, 96), 14);
    }

    private static void KiwiSlice(Painter painter)
    {
        // The green face is part of the skin here, and its radius of 87 leaves a brown edge 13
        // wide.
        painter.Circle(default, 87, Brush.Radial(default, 87, Color.Hex(0xFBFAD0), Color.Hex(0x5DB52F)).Through(Color.Hex(0xD5EE8A)));
        // Odd seeds sit 6 further out, at 76 instead of 70. The count must be even for the
        // alternation to hold all the way round.
        painter.Around(22, 70, i => painter.Ellipse(Rect.Around(i % 2 * 6, 0, 11, 5.5f), Palette.Ink));
    }

    private static void KiwiHeart(Painter painter)
    {
        painter.Circle(default, 30, Palette.Cream);
        painter.Dots(22, 3.5f, Palette.Ink, 34, 52);
    }

    private static void PomegranateCrown(Painter painter)
    {
        var crown = Shape.Parse("M-17 90L-27 114L-10 105L0 117L10 105L27 114L17 90Q0 84 -17 90Z");
        painter.Fill(crown, Color.Hex(0xC42058));
        painter.Stroke(crown, Color.Hex(0xD92B62).Shade(0.5f), 4);
    }

    private static void Netting(Painter painter)
    {
        // Knots go out to 112, past the rim, so the net does not stop short of it. The array keeps
        // the scatter from being worked out again for every knot.
        var knots = Rounds.Scatter(90, 0, 112).ToArray();
        // Asking for a greater X takes each pair once and never joins a knot to itself. Only knots
        // less than 25 apart are linked.
        foreach (var (from, to) in knots.SelectMany(from => knots.Where(to => to.X > from.X && Vector2.Distance(from, to) < 25),
            (from, to) => (from, to)))
            painter.Line(from, to, Palette.Paper.WithAlpha(0.75f), 2.6f);
    }

    private static void MelonStalk(Painter painter) => painter.Stroke(Shape.Parse("M0 92Q-2 112 12 111Q24 108 17 102"), Palette.Forest, 7);

    private static void Husk(Painter painter)
    {
        foreach (var (i, at) in Rounds.Scatter(80, 30).Index())
            painter.Line(at, at + new Vector2(-at.X * at.Y / 900, 15),
                i % 2 == 0 ? Palette.Timber.WithAlpha(0.55f) : Palette.Ink.WithAlpha(0.2f), 2.4f);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-13, 72), new(13, 72), new(0, 53)])
            painter.Circle(at, 8, Palette.Cocoa.Shade(0.6f));
    }

    private static void Diamonds(Painter painter)
    {
        // Lines at 45 degrees cross y = 0 at x and touch the disc only while x is within about 141
        // of zero, so this range covers it in both directions.
        for (var x = -200; x <= 200; x += 44)
        {
            painter.Line(new(x - 100, -100), new(x + 100, 100), Color.Hex(0xE08412).WithAlpha(0.6f), 4);
            painter.Line(new(x + 100, -100), new(x - 100, 100), Color.Hex(0xE08412).WithAlpha(0.6f), 4);
        }
        // Solid to about halfway and clear at the rim, this patch fades the lines out where Look
        // paints the face next.
        painter.Circle(new(0, -8), 75,
            Brush.Radial(new(0, -8), 75, Color.Hex(0xFFCB45), Color.Hex(0xFFCB45).WithAlpha(0)).Through(Color.Hex(0xFFCB45)));
    }

    private static void PineappleCrown(Painter painter)
    {
        // Goes from the outer leaves inwards, so the upright one at 90 degrees ends up in front.
        foreach (var degrees in (ReadOnlySpan<float>)[165, 15, 140, 40, 113, 67, 90])
            Sprig(painter, new(0, 70), degrees, 0.95f);
    }

    private static void Stripes(Painter painter)
    {
        foreach (var bulge in (ReadOnlySpan<float>)[-92, -58, -20, 20, 58, 92])
        {
            // Seventeen points follow half an ellipse from bottom to top, shifted 3 left or right
            // in turn for a jagged edge. For bulge 58 the middle point, i = 8, is (55, 0). A
            // negative bulge gives the mirrored side, and the height of 102 takes the ends past
            // the rim.
            var stripe = Enumerable.Range(0, 17)
                .Select(i => Maths.Direction(i * 180f / 16 - 90) * new Vector2(bulge, 102) + new Vector2(i % 2 * 6 - 3, 0));
            // The two middle stripes, at -20 and 20, are fainter, as they pass behind the face.
            painter.Polyline([.. stripe], Palette.Forest.WithAlpha(MathF.Abs(bulge) < 30 ? 0.5f : 0.8f), 12);
        }
    }
}
