/*
 * Paints the sugar that the scene lays out as sprites, and the small pictures that go with it.
 * Face and Edge both pass through Slab, which moves a part's centre to the middle of its picture
 * and files the picture under the part and the layer. PaintFace draws a whole candy about the
 * origin; Face clips it to one part, while the game's card uses it unclipped. The colours derive
 * from the stamp's sugar, darkened by Burnt or lightened.
 */
namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>Pressed sugar. Every slab shows its own cut of one and the same face, so the pieces join without a seam.</summary>
internal static class CandyArt
{
    public const float Thickness = 18;

    private const float Radius = Stamp.CandyRadius;

    private static readonly Shape Disc = Shape.Circle(default, Radius);

    public static readonly ParticleStyle Dust = new(Skin.Disc)
    { Colors = [Palette.Paper, Palette.Cream], Life = (0.25f, 0.55f), Speed = (60, 280), Size = (5, 12), Drag = 5, EndScale = 0.4f };

    public static readonly Picture Crack = Picture.Painted(new(120), painter =>
        painter.Stroke(Shape.Parse("M-54 12L-30 2-16 12 0 0 20 8 34-8 55-4M0 0L-6-22 8-34 2-52M-16 12L-12 34 2 48"), Color.White, 4));

    /// <summary>The sugar where it is deeper, or in shadow.</summary>
    public static Color Burnt(Color sugar, float amount) =>
        sugar.Mix(new Color(sugar.R * sugar.R * 0.55f, sugar.G * sugar.G * 0.5f, sugar.B * sugar.B * 0.6f), amount);

    /// <summary>
    /// The whole face is painted for each part, and the clip keeps only what lies within it. The
    /// pattern thus runs on across a cut into the next piece.
    /// </summary>
    public static Picture Face(Stamp stamp, Shape part) => Slab(part, nameof(Face), painter =>
    {
        using var clip = painter.Clip(part);
        PaintFace(painter, stamp);
    });

    public static Picture Edge(Stamp stamp, Shape part) => Slab(part, nameof(Edge), painter =>
    {
        painter.Shadow(part, 4, 0.4f);
        painter.Fill(part, Burnt(stamp.Sugar, 0.6f));
    });

    /// <summary>
    /// The picture leaves 30 units beyond the disc on each side, enough for the darker disc that
    /// lies 28 lower and shows as the candy's thickness.
    /// </summary>
    public static Picture Icon(Stamp stamp) => Picture.Painted(new(2 * Radius + 60), painter =>
    {
        painter.Circle(new(0, -28), Radius, Burnt(stamp.Sugar, 0.55f));
        painter.Circle(default, Radius, stamp.Sugar);
        painter.Fill(stamp.Shape, stamp.Sugar.Lighter(0.4f));
        painter.Stroke(stamp.Shape, Burnt(stamp.Sugar, 0.8f), 42);
    }, (nameof(CandyArt), stamp.Name));

    /// <summary>
    /// The order matters, as each layer covers part of the one before: sugar, pores, rim, the
    /// tinted shape, then the groove and the eye.
    /// </summary>
    public static void PaintFace(Painter painter, Stamp stamp)
    {
        var sugar = stamp.Sugar;
        painter.Circle(default, Radius,
            Brush.Radial(new(-90, 120), Radius * 1.4f, sugar.Lighter(0.38f), Burnt(sugar, 0.2f)).Through(sugar.Lighter(0.08f)));
        PaintPores(painter, sugar);
        painter.Circle(default, Radius - 6,
            Brush.Vertical(Disc.Bounds, Color.White.WithAlpha(0.55f), Burnt(sugar, 0.4f).WithAlpha(0.6f)), 12);
        painter.Fill(stamp.Shape, Color.White.WithAlpha(0.13f));

        // The light stroke goes first and a little lower, so that the darker, narrower groove
        // painted over it leaves a bright lip along one side.
        using (painter.At(new(2, -5)))
            painter.Stroke(stamp.Shape, sugar.Lighter(0.6f), 42);
        painter.Stroke(stamp.Shape, Burnt(sugar, 0.6f), 40);
        using (painter.At(new(1, -4)))
            painter.Stroke(stamp.Shape, Brush.Soft(Burnt(sugar, 0.3f), 2), 27);
        if (stamp.Eye is not { } eye)
            return;
        painter.Circle(eye + new Vector2(1, -4), 20, sugar.Lighter(0.6f));
        painter.Circle(eye, 19, Burnt(sugar, 0.7f));
        // Three arcs follow from the eye, at 20, 90 and 160 units to its right, with radii of 85,
        // 71 and 57.
        for (var x = 0; x < 3; x++)
            painter.Arc(eye + new Vector2(20 + 70 * x, -35), 85 - 14 * x, -45, 90, Burnt(sugar, 0.3f), 8);
    }

    private static void PaintPores(Painter painter, Color sugar)
    {
        // The seed is fixed because this runs anew for each slab's picture. With another seed each
        // time, pores would not meet where two pieces join.
        var random = new Random(4);
        for (var i = 0; i < 420; i++)
        {
            // The square root spreads the pores evenly over the disc: a draw of 0.25 lands at half
            // the reach, within which a quarter of the area lies. Without it they would crowd the
            // middle.
            var (at, size) = (Maths.Direction(random.Range(0, 360)) * (Radius - 16) * MathF.Sqrt(random.NextSingle()),
                random.Range(1.5f, i % 9 == 0 ? 8 : 4));
            painter.Circle(at + new Vector2(0.5f, -1.5f), size, Color.White.WithAlpha(0.4f));
            painter.Circle(at, size, i % 3 == 0 ? sugar.Lighter(0.6f) : Burnt(sugar, 0.18f));
        }
    }

    private static Picture Slab(Shape part, string layer, Action<Painter> paint) => Picture.Painted(part.Bounds.Grown(14).Size, painter =>
    {
        using var centred = painter.At(-part.Bounds.Centre);
        paint(painter);
    }, (part, layer));
}
