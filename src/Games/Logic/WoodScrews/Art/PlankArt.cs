/*
 * Paints wooden planks, both for the board and for the hub card. Dress wraps Paint in a sprite for
 * a plank's node, while Paint can also draw straight onto any painter. Paint works from the bottom
 * up: shadow, grain, rings or streaks, then the edges. The seed drives both grain and streaks, so
 * a plank with the same plan and seed looks the same again.
 */
namespace Zorvane.Games.Logic.WoodScrews;

internal static class PlankArt
{
    private const float ShadowRoom = 0.3f;

    /// <summary>In the order of <see cref="WoodKind"/>: four timbers and three stains.</summary>
    private static readonly IReadOnlyList<Color> Colors =
        [.. new[] { 0xE08A35, 0x8A5232, 0xD2503F, 0xF2BE45, 0x63AE4A, 0x3599C9, 0x9465C9 }.Select(Color.Hex)];

    public static void Dress(Node node, PlankPlan plan, Vector2[] holes, int seed)
    {
        var area = plan.Shape.Bounds.Grown(ShadowRoom);
        node.Sprite(Picture.Painted(area.Size, painter =>
        {
            // A picture's origin is its middle, so the plank is shifted there for painting and the
            // sprite is set at the same centre to undo the shift.
            using var origin = painter.At(-area.Centre);
            Paint(painter, plan, holes, seed);
        }, (nameof(PlankArt), plan.Form, plan.Kind, string.Concat(plan.Corners), string.Concat(holes), seed)), area.Centre);
    }

    /// <summary>Lit from straight ahead, since a plank may come to hang any way up.</summary>
    public static void Paint(Painter painter, PlankPlan plan, Vector2[] holes, int seed)
    {
        // The kind is used as an index, so a new WoodKind needs its colour at the same place in
        // Colors.
        var color = Colors[(int)plan.Kind];
        var shape = holes.Aggregate(plan.Shape, (wood, hole) => wood.Minus(Shape.Circle(hole, ScrewArt.BoreRadius)));
        painter.Fill(shape, Brush.Soft(Palette.Cocoa.Shade(0.7f).WithAlpha(0.65f), 0.09f));
        using (painter.At(default, plan.GrainAngle))
        {
            // The shape is turned back by the grain angle before the painter turns it forward, so
            // the outline stays put and only the grain slants.
            var lengthwise = shape.Transformed(Matrix3x2.CreateRotation(-float.DegreesToRadians(plan.GrainAngle)));
            painter.Wood(lengthwise, color, 0.009f, seed);
        }

        // Keeps rings and streaks on the wood and out of the bores, and cuts off the outer half of
        // the edge strokes below.
        using var clip = painter.Clip(shape);
        if (plan.Form == PlankForm.Disc)
        {
            // A disc of radius 1 gets rings at 0.3, 0.57 and 0.84. The smaller the ring, the
            // further its middle is shifted, so they are not concentric.
            for (var ring = 0.3f; ring < plan.Radius; ring += 0.27f)
                painter.Circle(plan.Centre + new Vector2(0.12f, 0.08f) * (1 - ring / plan.Radius), ring,
                    color.Shade(0.5f).WithAlpha(0.22f), 0.045f);
        }
        else
        {
            PaintStreaks(painter, plan, color, new Random(seed));
        }
        painter.Stroke(shape, color.Lighter(0.45f).WithAlpha(0.6f), 0.22f);
        painter.Stroke(shape, color.Shade(0.42f), 0.11f);
    }

    /// <summary>Bold dashes along the grain, which still read as wood on a small plank.</summary>
    private static void PaintStreaks(Painter painter, PlankPlan plan, Color color, Random random)
    {
        var (area, along) = (Rect.Enclosing(plan.Corners).Grown(PlankPlan.Reach), Maths.Direction(plan.GrainAngle));
        // The count follows the area: 2 by 1 units give 7 streaks, of which numbers 0, 3 and 6 are
        // light.
        for (var i = 0; i < area.Width * area.Height * 3.5f; i++)
        {
            var (at, half) = (random.Inside(area), along * random.Range(0.2f, 0.8f));
            var tone = i % 3 == 0 ? color.Lighter(0.45f) : color.Mix(Palette.Cocoa.Shade(0.6f), 0.55f);
            painter.Line(at - half, at + half, tone.WithAlpha(0.3f), random.Range(0.02f, 0.045f));
        }
    }
}
