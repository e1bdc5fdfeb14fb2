/*
 * Paints the log, its shadow and light, the coin and the spike, and breaks round pictures into
 * pieces. Log turns a stage into one of a limited set of variants, and PaintLog derives both
 * timber and grain from that number, so a variant looks the same whenever it is painted. Wedges
 * works on a finished picture by clipping it to jagged outlines whose edges fit together. Static
 * fields are set in the order in which they are written, so Size has to stay above the pictures
 * that read it.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The log and what stands on its rim, in world units.</summary>
internal static class TargetArt
{
    public const float CoinWidth = 0.74f;

    private const float Radius = TargetController.Radius;

    /// <summary>
    /// Leaves 0.08 on each side of the target, which takes up the bark's wobble of 0.05.
    /// </summary>
    public static readonly Vector2 Size = new(2 * Radius + 0.16f);

    public static readonly ParticleStyle Chips = Effects.ShardStyle with
    {
        Colors = [Palette.Timber, Palette.Cream, Palette.Cocoa],
        Direction = -90,
        Spread = 150,
        Size = (12, 30),
        Life = (0.35f, 0.6f),
    };

    /// <summary>
    /// The canvas has 1 to spare on each side, enough for the offset of 0.3 and the soft edge.
    /// </summary>
    public static readonly Picture Shadow = Picture.Painted(new(2 * Radius + 2), painter =>
        painter.Circle(new(0.1f, -0.3f), Radius, Brush.Soft(Palette.Ink.WithAlpha(0.55f), 0.2f)));

    /// <summary>
    /// Has the size of the log but is a picture of its own, which lets the log turn while the light
    /// stays where it is.
    /// </summary>
    public static readonly Picture Light = Picture.Painted(Size, painter =>
    {
        painter.Circle(default, Radius,
            Brush.Linear(new(-0.4f, 0.2f), new(1.2f, -Radius), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.24f)));
        painter.Arc(default, Radius - 0.12f, 95, 55, Palette.White.WithAlpha(0.35f), 0.09f);
    });

    public static readonly Picture Coin = Picture.Painted(new(100), painter =>
    {
        painter.Circle(default, 49, Palette.Orange.Shade(0.25f));
        painter.Ball(default, 45, Palette.Sun);
        painter.Circle(default, 33, Palette.Orange, stroke: 5);
        painter.Fill(Shape.Star(25, 12, rounding: 3), Palette.Orange);
    });

    /// <summary>An iron spike, of which the foot is clamped over the rim.</summary>
    public static IReadOnlyList<Vector2> ObstacleOutline { get; } = [new(-0.4f, -0.05f), new(0.4f, -0.05f), new(0.36f, 0.25f), new(0, 1),
        new(-0.36f, 0.25f)];

    /// <summary>
    /// The origin is the foot of the spike. A height of 2.1 reaches 1.05 both ways, just past the
    /// tip at 1, so the lower part of the canvas is mostly empty.
    /// </summary>
    public static readonly Picture Obstacle = Picture.Painted(new(1, 2.1f), painter =>
    {
        var spike = Shape.Polygon(ObstacleOutline, 0.04f);
        painter.Stroke(spike, Palette.Ink, 0.06f);
        painter.Fill(spike, Palette.Steel.Shade(0.1f));
        painter.Polygon([new(-0.37f, 0), new(0, 0), new(0, 0.97f), new(-0.34f, 0.25f)], Palette.Steel.Lighter(0.55f));
        // The clamp follows the spike, so that it covers the foot.
        painter.Solid(Rect.Around(0, -0.06f, 0.84f, 0.46f), Palette.Coral, 0.1f);
        painter.Ball(new(-0.21f, -0.04f), 0.08f, Palette.Cream);
        painter.Ball(new(0.21f, -0.04f), 0.08f, Palette.Cream);
    });

    /// <summary>Oak, birch, cherry, pine and walnut.</summary>
    private static readonly IReadOnlyList<(Color Bark, Color Wood)> Timbers =
    [
        (Palette.Cocoa, Color.Hex(0xF3C283)), (Color.Hex(0xE9E2DA), Color.Hex(0xF8DDA8)), (Color.Hex(0x7D3542), Color.Hex(0xEE9C72)),
        (Color.Hex(0x6F6A3C), Color.Hex(0xF5D274)), (Color.Hex(0x58384A), Color.Hex(0xC58B5E)),
    ];

    /// <summary>The kind of tree changes from stage to stage, and so does its grain.</summary>
    public static Picture Log(int stage)
    {
        // With five timbers there are 15 variants. Stage 6 gets variant 5, the timber of stage 1
        // with another grain, and stage 16 is the log of stage 1 again. Stages count from 1, as a
        // negative variant would fail as an index.
        var variant = (stage - 1) % (3 * Timbers.Count);
        return Picture.Painted(Size, painter => PaintLog(painter, variant), (nameof(Log), variant));
    }

    /// <summary>A round picture broken into jagged pieces, each with its place from the middle.</summary>
    public static IEnumerable<(Picture Picture, Vector2 At)> Wedges(Picture whole, float radius, int count) => Enumerable.Range(0, count)
        .Select(index =>
    {
        // Zigzags from near the middle to beyond the edge. It depends on the angle alone, so the
        // end of one piece and the start of the next follow the same line.
        Vector2[] Crack(float degrees) =>
            [Maths.Direction(degrees + 14) * radius * 0.3f, Maths.Direction(degrees - 7) * radius * 0.6f,
                Maths.Direction(degrees + 4) * radius * 1.1f];

        var (from, to) = (360f * index / count, 360f * (index + 1) / count);
        // Runs out along one crack, round the arc and back along the other. The arc is moved on by
        // 4 degrees to meet the outer ends of the cracks: with 4 pieces, the first goes from 4 to
        // 94.
        var outline = Shape.Polygon([default, .. Crack(from), .. Geometry.Arc(default, radius * 1.1f, from + 4, to + 4, 6),
            .. Enumerable.Reverse(Crack(to))]);
        var bounds = outline.Bounds;
        // The canvas is only as large as the piece, so the drawing is shifted by its centre, and
        // that centre is returned as the place to put it. The sequence is lazy: going through it
        // twice makes the pictures twice.
        return (Picture.Painted(bounds.Size, painter =>
        {
            using var origin = painter.At(-bounds.Centre);
            using var clip = painter.Clip(outline);
            // Scales the width so that a target of Radius comes out at the given radius, with the
            // margin of Size growing or shrinking along with it.
            painter.Picture(whole, default, radius * Size.X / Radius);
        }, whole == Coin ? (nameof(Coin), index) : null), bounds.Centre);
    });

    private static void PaintLog(Painter painter, int variant)
    {
        var ((bark, wood), random) = (Timbers[variant % Timbers.Count], new Random(variant));
        var (heart, grain) = (random.Inside(Rect.Sized(new(0.6f))), wood.Mix(Palette.Cocoa, 0.6f));
        // Spaces the corners evenly, moves each in or out by up to wobble and joins them with a
        // closed curve. It draws one random number per corner, so the order of calls is part of
        // how a variant looks.
        Shape Ring(Vector2 centre, float radius, float wobble, int corners) => Shape.Polygon(
            Geometry.Spline(
            [.. Enumerable.Range(0, corners)
                .Select(i => centre + Maths.Direction(360f * i / corners) * (radius + random.Range(-wobble, wobble)))], true));

        painter.Fill(Ring(default, Radius, 0.05f, 44), bark);
        for (var degrees = 0f; degrees < 360; degrees += random.Range(5, 13))
            painter.Line(Maths.Direction(degrees) * (Radius - 0.3f), Maths.Direction(degrees + 1) * (Radius - random.Range(0.05f, 0.16f)),
                bark.Shade(0.45f), 0.05f);
        var face = Ring(default, Radius - 0.3f, 0.03f, 20);
        painter.Fill(face, Brush.Radial(heart, Radius, wood.Lighter(0.25f), wood));
        painter.Stroke(face, wood.Lighter(0.5f), 0.09f);
        // The rings slide from the off-centre heart towards the middle as they widen: at 0.25 the
        // centre keeps 89 percent of the heart's offset, and at 2.2 it would keep none.
        for (var radius = 0.25f; radius < Radius - 0.5f; radius += random.Range(0.2f, 0.36f))
            painter.Stroke(Ring(heart * (1 - radius / 2.2f), radius, 0.035f, 11), grain.WithAlpha(0.55f), random.Range(0.03f, 0.075f));
        painter.Circle(heart, 0.09f, grain);
        for (var crack = 0; crack < 3; crack++)
        {
            // The cracks start 120 degrees apart and move on by up to 80, so at least 40 remain
            // between two of them.
            var degrees = crack * 120 + random.Range(0, 80);
            var tip = Maths.Direction(degrees + 3) * random.Range(0.8f, 1.5f);
            // The outer end at 2.26 is a figure of its own and does not follow Radius.
            painter.Polygon([Maths.Direction(degrees - 2) * 2.26f, Maths.Direction(degrees + 2) * 2.26f, tip], grain.Shade(0.25f));
        }
        painter.Speckle(face, 0.05f, 0.01f, variant);
    }
}
