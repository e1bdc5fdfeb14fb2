/*
 * Paints the pictures for boosters, praise and the chain of types, and builds the short effects
 * that pooled nodes play. The Build methods set up a node once and store an action in its
 * PoolObjectType; running that action plays the effect again on the same ring and particles.
 * PaintWord is the shared lettering, used here for the compliments and by MenuArt for the title.
 * Chain takes the looks from ObjectDataSO and relies on their order.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Boosters, effects and the pictures on the panels.</summary>
internal static class PlayArt
{
    private const int EffectOrder = 8;

    public static readonly IReadOnlyList<Picture> Compliments =
    [
        Word("Sweet!", Palette.Pink), Word("Lovely!", Palette.Coral), Word("Great!", Palette.Green),
        Word("Wow!", Palette.Sky), Word("Superb!", Palette.Orange),
    ];

    public static readonly Picture Ring = Picture.Painted(new(360), painter => painter.Circle(default, 158, Color.White, stroke: 38));

    public static readonly Picture RainbowBall = Picture.Painted(new(210), painter =>
    {
        // The wedges reach far beyond the ball, and Globe's clip trims them. The white glow and
        // the star are painted after Globe, so they lie over its shading.
        painter.Globe(Palette.Paper, _ => painter.Wedges(Palette.Bright));
        painter.Circle(default, 70, Brush.Radial(default, 70, Palette.White, Palette.White.WithAlpha(0)));
        painter.Fill(Shape.Star(46, 22, 5, 5), Palette.White);
    });

    public static readonly Picture LevelUp = Picture.Painted(new(100), painter =>
    {
        painter.Fill(
            Shape.Polygon([new(0, 48), new(42, 2), new(18, 2), new(18, -22), new(-18, -22), new(-18, 2), new(-42, 2)], 6), Palette.White);
        painter.Box(Rect.Around(0, -36, 36, 13), 5, Palette.White);
    });

    public static readonly Picture Knife = Picture.Painted(new(80, 210), painter =>
    {
        // Y grows upwards, so the blade points down from 28 to -102 and the handle stands above
        // it. The yellow guard at 30 comes after both and hides the joint.
        var blade = Shape.Parse("M-20 28H26Q30 -55 -20 -102Z");
        painter.Metal(blade, Palette.Steel.Lighter(0.45f));
        painter.Stroke(blade, Palette.Steel.Shade(), 3);
        painter.Stroke(Shape.Parse("M18 22Q20 -45 -13 -86"), Palette.White, 4);
        painter.Solid(Shape.Box(Rect.Around(-4, 66, 32, 72), 12), Palette.Coral, 4);
        painter.Solid(Rect.Around(1, 30, 56, 13), Palette.Sun, 6);
        painter.Circle(new(-4, 56), 4, Palette.Cream);
        painter.Circle(new(-4, 82), 4, Palette.Cream);
    });

    /// <summary>
    /// Whatever is not set here comes from Effects.SparkleStyle, so a change there can show here
    /// too.
    /// </summary>
    private static readonly ParticleStyle Stars = Effects.SparkleStyle with
    {
        Picture = Icons.Star,
        Size = (24, 50),
        Life = (0.4f, 0.8f),
        Spin = 300,
    };

    /// <summary>The types in a ring from the smallest on, with the last in the middle.</summary>
    public static Picture Chain(Theme theme) => Picture.Painted(new(880), painter =>
    {
        // Angles are in degrees and fall as the ring goes clockwise. The sizes do not adapt to the
        // number of types: the widths and gaps together must stay below 360, or the ring would run
        // into its own start.
        const float ringRadius = 335, gap = 7.4f;
        var looks = ObjectDataSO.Of(theme);
        painter.Arc(default, ringRadius, 94, -300, Palette.Teal.Lighter(0.78f), 90);
        painter.Picture(Skin.Rays, default, 520, 0, Palette.Sun);
        looks[^1].Paint(painter, default, 140);

        var angle = 100f;
        foreach (var (i, look) in looks.SkipLast(1).Index())
        {
            var radius = 42 + 6.4f * i;
            // A look's radius, taken as a length along the ring, gives half the angle it fills.
            // The first has radius 42, so 42 / 335 is about 7.2 degrees: its centre lies at 92.8,
            // and the next look starts at 100 - 14.4 - 7.4 = 78.2.
            var halfTurn = float.RadiansToDegrees(radius / ringRadius);
            look.Paint(painter, Maths.Direction(angle - halfTurn) * ringRadius, radius);
            angle -= 2 * halfTurn + gap;
            // The angle has already moved on to the next look here, so adding half the gap back
            // finds the middle of the gap. The last look in the ring has no neighbour to point to;
            // its arrow goes back to that look's own centre angle and points inwards to the
            // largest type.
            if (i < looks.Count - 2)
                painter.Picture(Icons.Play, Maths.Direction(angle + gap / 2) * ringRadius, 40, angle + gap / 2 - 90,
                    Palette.Teal.Shade(0.2f));
            else
                painter.Picture(Icons.Play, Maths.Direction(angle + gap + halfTurn) * 190, 60, angle + gap + halfTurn + 180,
                    Palette.Teal.Shade(0.2f));
        }
    }, (nameof(Chain), theme));

    public static void Sunburst(Node parent, Vector2 at, float width)
    {
        var rays = parent.Sprite(Skin.Rays, at, width, "Sunburst");
        rays.Color = Palette.Sun.Lighter(0.3f);
        rays.Node.Add(new UpdateRotate(new(0, 0, 0.2f)));
    }

    public static void BuildClickEffect(Node node) => node.Add(new PoolObjectType { Spawned = Ripple(node, width: 1.1f) });

    public static void BuildStarExplosion(Node node)
    {
        var stars = node.Add(new Particles(Stars));
        // Combined actions run in order, so the ring starts and then the stars burst.
        node.Add(new PoolObjectType { Spawned = Ripple(node, width: 2.4f) + (() => stars.Burst(9)) });
    }

    /// <summary>Fat letters with a white and a dark edge.</summary>
    public static void PaintWord(Painter painter, string word, Vector2 at, float size, Color color)
    {
        // Three passes, the widest first, since each covers the middle of the one before. At size
        // 190 the dark stroke is 53.2 and the white one 38, and the dark pass sits 11.4 lower to
        // look like depth.
        painter.Text(word, at - new Vector2(0, 0.06f * size), size, color.Shade(0.6f), stroke: 0.28f * size);
        painter.Text(word, at, size, Palette.White, stroke: 0.2f * size);
        painter.Text(word, at, size, Brush.Vertical(Rect.Around(at, new(size)), color.Lighter(0.3f), color.Shade(0.1f)));
    }

    private static Picture Word(string word, Color color) =>
        Picture.Painted(new(380, 140), painter => PaintWord(painter, word, default, 84, color));

    /// <summary>Adds a ring, and gives the action that makes it spread and fade.</summary>
    private static Action Ripple(Node node, float width)
    {
        node.Order = EffectOrder;
        var ring = node.Sprite(Ring, width: width);
        // The ring grows from 0.3 to full scale while its alpha falls from 0.8 to 0. It ends
        // invisible, so it can stay on the node for the next run.
        Action<float> spread = t => (ring.Node.Scale, ring.Alpha) = (new Vector2(0.3f + 0.7f * t), 0.8f * (1 - t));
        return () =>
        {
            // Resets the ring at once, so that a reused one does not depend on the tween's first
            // step to leave its old end state.
            spread(0);
            Tween.Run(ring, 0.4f, spread);
        };
    }
}
