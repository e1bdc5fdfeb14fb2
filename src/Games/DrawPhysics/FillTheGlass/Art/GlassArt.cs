/*
 * Holds the measures of the glass and the pictures made from them, along with the geometry that
 * water drawing asks about. Coordinates start at the middle of the glass's bottom, and the
 * pictures are shifted by Middle so that they are centred when placed there. GlassLook stacks
 * Back, Water, Foam, Front and a Face, and swaps them for Back, Full, Front, the happy Face and
 * Cap when the glass dances. DepthInside and FlareAt follow the same slanting sides, so a change
 * to the outline constants reaches both.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

internal enum GlassMood
{
    Sad,
    Amazed,
    Happy,
}

/// <summary>The glass, in world units from the middle of its bottom.</summary>
internal static class GlassArt
{
    public const float Height = 2.1f;

    /// <summary>How high the water of <see cref="Full"/> stands.</summary>
    public const float FullTo = 1.85f;

    private const float Top = 0.92f;
    private const float Foot = 0.7f;
    private const float Wall = 0.1f;
    private const float Floor = 0.16f;
    /// <summary>
    /// Lower than the top of the floor slab at 0.16, so the painted water reaches down behind the
    /// base that Front draws.
    /// </summary>
    private const float InsideFloor = 0.05f;

    /// <summary>The pictures are drawn around the glass's middle, which lies here.</summary>
    public static readonly Vector2 Middle = new(0, Height / 2);

    /// <summary>
    /// Static fields are set in the order they stand. Inside and Middle are read by the painters
    /// below, so moving them further down could leave a painter without its shape.
    /// </summary>
    public static readonly Shape Inside = Shape.Polygon([new(-Top, Height), new(-Foot, InsideFloor), new(Foot, InsideFloor),
        new(Top, Height)]);

    /// <summary>
    /// Three convex quads, since the open glass as a whole is not convex. The sides run down to
    /// height 0 and overlap the floor's ends, which leaves no gap in the corners.
    /// </summary>
    public static IReadOnlyList<Vector2[]> Walls { get; } =
    [
        [new(-Foot, 0), new(Foot, 0), new(Foot, Floor), new(-Foot, Floor)],
        [new(-Foot, 0), new(Wall - Foot, 0), new(Wall - Top, Height), new(-Top, Height)],
        [new(Foot, 0), new(Top, Height), new(Top - Wall, Height), new(Foot - Wall, 0)],
    ];

    public static readonly Picture Back = Painted(painter => painter.Fill(Inside,
        Brush.Vertical(Inside.Bounds, Palette.White.WithAlpha(0.75f), Palette.Sky.Lighter(0.8f))));

    public static readonly Picture Front = Painted(painter =>
    {
        painter.Line(new(-0.62f, 1.82f), new(-0.5f, 0.72f), Palette.White.WithAlpha(0.7f), 0.1f);
        painter.Box(Rect.Around(0, 0.13f, 1.3f, 0.14f), 0.06f, Palette.Sky.Lighter(0.65f));
        painter.Polyline(
            [new(0.05f - Top, Height - 0.05f), new(0.05f - Foot, 0.06f), new(Foot - 0.05f, 0.06f), new(Top - 0.05f, Height - 0.05f)],
            Palette.Ink, 0.125f);
    });

    /// <summary>The water that a happy glass dances with.</summary>
    public static readonly Picture Full = Painted(painter =>
    {
        using var clip = painter.Clip(Inside);
        painter.Box(new Rect(new(-1, 0), new(1, FullTo)), 0, Brush.Vertical(Inside.Bounds, WaterView.Clear.Lighter(0.2f), WaterView.Deep));
        painter.Ellipse(Rect.Around(0, FullTo, 1.8f, 0.16f), WaterView.Clear.Lighter(0.5f));
    });

    /// <summary>Shown up to the foam, it closes the gaps between the drops.</summary>
    public static readonly Picture Water = Picture.Painted(new(2 * Top, Height), painter =>
    {
        var random = new Random(3);
        using var origin = painter.At(-Middle);
        painter.Fill(Inside, Brush.Vertical(Inside.Bounds, WaterView.Clear, WaterView.Deep));
        for (var i = 0; i < 9; i++)
            painter.Circle(new(random.Range(-0.55f, 0.55f), random.Range(0.3f, 1.7f)), random.Range(0.03f, 0.06f),
                Palette.White.WithAlpha(0.55f), 0.02f);
    });

    /// <summary>
    /// As wide as the foot; GlassLook widens it by FlareAt as it rises. The bubbles' middles run
    /// from -0.58 to 0.575 with radii up to 0.12, so they just fit the half width of 0.7.
    /// </summary>
    public static readonly Picture Foam = Picture.Painted(new(2 * Foot, 0.4f), painter =>
    {
        var random = new Random(3);
        for (var i = 0; i < 12; i++)
            painter.Circle(new(i * 0.105f - 0.58f, random.Range(-0.05f, 0.05f)), random.Range(0.06f, 0.12f), Palette.White.WithAlpha(0.8f));
    });

    public static readonly Picture Cap = Picture.Painted(new(2.2f, 2.4f), painter =>
    {
        Vector2[] straw = [new(0.15f, 0.1f), new(0.3f, 0.85f), new(0.8f, 1.02f)];
        painter.Polyline(straw, Palette.Sun.Shade(0.2f), 0.2f);
        painter.Polyline(straw, Palette.Sun, 0.13f);
        painter.Solid(Rect.Around(0, 0.2f, 1.6f, 0.3f), Palette.Coral);
        painter.Solid(Rect.Around(0, 0.02f, 2.08f, 0.26f), Palette.Coral, 0.12f);
    });

    public static Picture Face(GlassMood mood) => Picture.Painted(new(1.4f, 1.1f), painter =>
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var eye = new Vector2(side * 0.28f, 0.15f);
            if (mood == GlassMood.Happy)
            {
                painter.Arc(eye - new Vector2(0, 0.05f), 0.13f, 20, 140, Palette.Ink, 0.07f);
                painter.Ellipse(Rect.Around(side * 0.47f, -0.08f, 0.24f, 0.15f), Palette.Pink.WithAlpha(0.9f));
                continue;
            }
            painter.Ellipse(Rect.Around(eye, mood == GlassMood.Amazed ? new(0.26f, 0.33f) : new(0.2f, 0.25f)), Palette.Ink);
            painter.Circle(eye + new Vector2(0.035f, 0.055f), 0.045f, Palette.White);
            // The brow falls outwards on both sides: for side 1 it runs from (0.19, 0.42) to
            // (0.42, 0.34), and side mirrors it for the other eye.
            if (mood == GlassMood.Sad)
                painter.Line(eye + new Vector2(-side * 0.09f, 0.27f), eye + new Vector2(side * 0.14f, 0.19f), Palette.Ink, 0.05f);
        }

        if (mood == GlassMood.Sad)
            painter.Arc(new(0, -0.38f), 0.18f, 35, 110, Palette.Ink, 0.07f);
        else if (mood == GlassMood.Amazed)
            painter.Ellipse(Rect.Around(0, -0.27f, 0.24f, 0.31f), Palette.Ink);
        else
            PaintSmile(painter);
    }, (nameof(GlassArt), mood));

    /// <summary>How far a point lies inside <see cref="Inside"/>, from its floor and its slanting sides; below 0 outside.</summary>
    public static float DepthInside(Vector2 point)
    {
        // The inward normal of the right side; taking the absolute X folds the left side onto it.
        // The result is the least distance to side, floor and rim, so a point above the rim is
        // outside too. For (0.5, 1.075) the side gives (2.05 * 0.2 + 0.22 * 1.025) / 2.062 =
        // 0.308, less than the 1.025 to floor and rim.
        var side = Vector2.Normalize(new Vector2(Height - InsideFloor, Top - Foot));
        var fromSide = Vector2.Dot(new Vector2(Foot - MathF.Abs(point.X), point.Y - InsideFloor), side);
        return Math.Min(point.Y - InsideFloor, Math.Min(fromSide, Height - point.Y));
    }

    /// <summary>How much wider than its foot the glass is at a height.</summary>
    public static float FlareAt(float height) => float.Lerp(1, Top / Foot, height / Height);

    public static void PaintCard(Painter painter)
    {
        var ramp = Geometry.Spline([new(-128, 52), new(-70, 24), new(10, 12)]);
        var stream = Geometry.Spline([new(-102, 100), new(-98, 58), new(-50, 34), new(22, 24), new(58, -20)]);
        painter.Polyline(stream, WaterView.Deep, 17);
        painter.Polyline(stream, WaterView.Clear.Lighter(0.45f), 10);
        painter.Polyline(ramp, Palette.Ink, 9);
        painter.Metal(Shape.Box(Rect.Around(-128, 116, 84, 30), 10));
        painter.Metal(Shape.Box(Rect.Around(-102, 98, 38, 14), 5));
        using (painter.At(new(62, -52), 0, 58))
        {
            foreach (var part in (ReadOnlySpan<Picture>)[Back, Full, Front, Face(GlassMood.Happy)])
                painter.Picture(part, Rect.Sized(part.Size));
        }
        painter.Picture(Emoji.Pencil, new(-78, -52), 96, 0);
    }

    private static void PaintSmile(Painter painter)
    {
        var mouth = Shape.Polygon(Geometry.Arc(new(0, -0.1f), 0.27f, 180, 360), 0.04f);
        painter.Fill(mouth, Palette.Ink);
        // The clip cuts the round tongue off at the lower lip.
        using (painter.Clip(mouth))
            painter.Circle(new(0, -0.42f), 0.18f, Palette.Coral);
    }

    /// <summary>
    /// Lets the callbacks draw from the glass's bottom while the picture is centred on Middle. Its
    /// size leaves 0.13 at each side of the rim and 0.1 above and below for thick lines.
    /// </summary>
    private static Picture Painted(Action<Painter> paint) => Picture.Painted(new(2.1f, 2.3f), painter =>
    {
        using (painter.At(-Middle))
            paint(painter);
    });
}
