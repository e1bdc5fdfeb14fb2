/*
 * Paints the crocodile in code as layered shapes and keeps the results as shared pictures.
 * PaintOpen and PaintShut make the two whole animals from the same helpers for body, head,
 * eyeballs, nostrils and hide, while the rims and sockets of the open mouth come from Jaws. The
 * open picture has blank eyeballs and empty sockets, over which Pupil and Tooth are laid
 * separately; the shut one has its teeth and its one open eye painted in. Later calls cover
 * earlier ones, so their order decides what lies in front. Y grows upwards.
 */
namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>The crocodile from the front, in canvas units: its long jaws wide open, or shut on a row of teeth.</summary>
internal static class CrocodileArt
{
    /// <summary>
    /// Eyeball, lid and brow are sized from this and stay matched when it changes; Pupil has fixed
    /// sizes of its own.
    /// </summary>
    private const float EyeRadius = 70;

    /// <summary>How thick the jaws are outside their rims.</summary>
    private const float Lip = 78;

    private static readonly Color Hide = Color.Hex(0x4FC452);
    private static readonly Color Belly = Color.Hex(0xE4F08E);
    private static readonly Color Gum = Color.Hex(0xFF8FA3);
    private static readonly Color Throat = Color.Hex(0x7A1445);
    private static readonly Color Iris = Color.Hex(0xB5D334);

    public static readonly Picture Open = Picture.Painted(Screen.Size, PaintOpen);
    public static readonly Picture Shut = Picture.Painted(Screen.Size, PaintShut);

    /// <summary>A tooth that points up, from its root at the foot of the picture.</summary>
    public static readonly Picture Tooth = Picture.Painted(new(120, 140), painter => PaintTooth(painter, default, 1));

    /// <summary>A golden iris with the upright slit of a reptile's eye.</summary>
    public static readonly Picture Pupil = Picture.Painted(new(96), painter =>
    {
        painter.Circle(default, 45, Brush.Linear(new(0, 44), new(0, -44), Palette.Sun, Iris));
        painter.Circle(default, 43, Palette.Forest.WithAlpha(0.45f), 5);
        painter.Ellipse(Rect.Around(0, 0, 19, 74), Palette.Ink);
        painter.Circle(new(-15, 17), 10, Color.White);
        painter.Circle(new(14, -15), 5, Color.White.WithAlpha(0.8f));
    });

    /// <summary>
    /// The disc's radius of 74 hides the eyeball's 70, and the picture, 152 across, leaves 2 units
    /// around it.
    /// </summary>
    public static readonly Picture Lid = Picture.Painted(new(2 * EyeRadius + 12), painter =>
    {
        painter.Circle(default, EyeRadius + 4, Hide.Lighter(0.15f));
        painter.Arc(new(0, 54), 80, 228, 84, Palette.Forest, 12);
    });

    /// <summary>On the top of the head, either side of the upper jaw.</summary>
    public static IReadOnlyList<Vector2> Eyes { get; } = [new(-405, 585), new(405, 585)];

    /// <summary>
    /// Signs that mirror a detail about the middle: an x of side * 478 gives -478 and 478.
    /// </summary>
    private static ReadOnlySpan<float> Sides => [-1, 1];

    /// <summary>
    /// Works from back to front: body, head and eyeballs, then the lower jaw, the upper jaw over
    /// it, and last the mouth, which covers the middle of both jaws.
    /// </summary>
    private static void PaintOpen(Painter painter)
    {
        PaintBody(painter);
        // This must be the eye with the positive x. PaintHead mirrors it for the other side, and a
        // negative x would swap the tilts of the two brows.
        PaintHead(painter, new(0, 430), Eyes[1]);
        foreach (var eye in Eyes)
            PaintEyeball(painter, eye);

        // Both jaws take in these same two circles, so they meet at the corners of the mouth
        // without a gap.
        var corners = Shape.Circle(new(-455, 40), 88).Union(Shape.Circle(new(455, 40), 88));
        PaintHide(painter, Shape.Polygon(Outside(Jaws.LowerRim, 1)).Union(corners), Hide.Shade(0.04f), 1);
        var snout = Shape.Polygon(Outside(Jaws.UpperRim, -1)).Union(Shape.Circle(new(-72, 868), 64)).Union(Shape.Circle(new(72, 868), 64));
        PaintHide(painter, snout.Union(corners), Hide, 2);
        PaintNostrils(painter, 878);

        // The lower rim is taken backwards, so that the loop runs out along one jaw and back along
        // the other instead of crossing itself.
        var mouth = Shape.Polygon([.. Jaws.UpperRim, .. Jaws.LowerRim.Reverse()]);
        painter.Stroke(mouth, Palette.Forest, 22);
        painter.Fill(mouth, Brush.Vertical(mouth.Bounds, Gum.Shade(0.1f), Gum.Lighter(0.12f)).Through(Palette.Coral.Shade(0.1f)));
        using (painter.Clip(mouth))
        {
            // The ridges across the roof of the mouth, and its groove down the middle.
            for (var ridge = 0; ridge < 6; ridge++)
                painter.Arc(new(0, 40), 230 + 105 * ridge, 30, 120, Palette.Coral.Shade(0.1f).WithAlpha(0.35f), 14);
            painter.Line(new(0, 190), new(0, 800), Palette.Berry.WithAlpha(0.25f), 12);
            // The clip cuts off the outer half of this stroke, so only 17 of its 34 units darken
            // the inside of the rim.
            painter.Stroke(mouth, Brush.Soft(Throat.WithAlpha(0.55f), 14), 34);
        }
        PaintThroat(painter);

        foreach (var tooth in Jaws.Teeth)
        {
            using var turned = painter.At(tooth.Socket, tooth.Degrees);
            var socket = Rect.Around(0, 0, 104, 58);
            painter.Ellipse(socket.Grown(13).Moved(0, -6), Throat.WithAlpha(0.25f));
            painter.Ellipse(socket.Grown(12), Gum.Lighter(0.35f));
            painter.Ellipse(socket, Brush.Vertical(socket, Throat.Shade(), Palette.Berry));
        }
        foreach (var side in Sides)
        {
            painter.Circle(new(side * 478, -40), 60,
                Brush.Radial(new(side * 478, -40), 60, Palette.Pink.WithAlpha(0.85f), Palette.Pink.WithAlpha(0)));
            // The middle of each crease faces outwards: the right one starts at -40 degrees and
            // spans 80 about 0, the left one starts at 140 and spans 80 about 180.
            painter.Arc(new(side * 400, 40), 58, 90 - side * 90 - 40, 80, Palette.Forest, 14);
        }
    }

    /// <summary>The gullet where the jaws meet, and the long tongue that lies in the lower one.</summary>
    private static void PaintThroat(Painter painter)
    {
        var hollow = Shape.Ellipse(Rect.Around(0, 40, 600, 250));
        painter.Stroke(hollow, Brush.Soft(Throat.WithAlpha(0.5f), 12), 20);
        painter.Fill(hollow, Brush.Radial(new(0, 40), 300, Throat.Shade(0.75f), Palette.Berry).Through(Throat));
        using (painter.At(new(0, 28)))
            painter.Solid(Shape.Parse("M-46 130Q-14 100-32 50A34 34 0 1 1 32 50Q14 100 46 130Q0 140-46 130Z"),
                Palette.Coral.Shade(0.25f), 8);

        // The tongue starts at y -10, above the hollow's lower edge at 40 - 125 = -85, so it has
        // to be painted after the hollow to seem to come out of it.
        var tongue = Shape.Parse("M0-10C120-10 215-120 205-300C195-470 105-575 0-575C-105-575-195-470-205-300C-215-120-120-10 0-10Z");
        painter.Shadow(tongue, 16, 0.5f);
        painter.Fill(tongue, Brush.Vertical(tongue.Bounds, Palette.Berry, Gum).Through(Palette.Coral));
        painter.Speckle(tongue, 0.09f, 1.6f);
        painter.Line(new(0, -60), new(0, -470), Palette.Berry.WithAlpha(0.55f), 14);
        painter.Arc(new(-20, -300), 150, 170, 50, Color.White.WithAlpha(0.45f), 20);
    }

    /// <summary>Seen from the front, the shut crocodile is all snout: long, with its teeth over the lips and its nose at the tip.</summary>
    private static void PaintShut(Painter painter)
    {
        var (eye, middle) = (new Vector2(300, 470), new Vector2(0, 330));
        PaintBody(painter);

        // The left edge from the brow down to the tip. Mirroring it backwards gives the right
        // edge, and Skip(1) keeps the tip at x 0 from appearing twice: 7 points become 13.
        Vector2[] half = [new(-345, 300), new(-318, 90), new(-262, -160), new(-200, -385), new(-132, -545), new(-62, -618), new(0, -632)];
        var edge = Geometry.Spline([.. half, .. half.Reverse().Skip(1).Select(point => point with { X = -point.X })], stepsPerSpan: 12);
        // The edge pushed out by 30 and lowered by 34, so that a pale rim shows below the snout
        // that is painted over it later.
        var chin = Outside(edge, 1, 30).Select(point => point - new Vector2(0, 34)).ToArray();
        PaintHide(painter, Shape.Polygon(chin), Belly.Shade(0.12f), 0);

        // Teeth stand out over the lips from both jaws, turned this way and that, all the way down to the tip.
        var (trace, length) = (edge.ToArray(), Geometry.Length(edge));
        const int teeth = 24;
        for (var i = 0; i < teeth; i++)
        {
            // The teeth are spread evenly from 14% to 86% of the edge, both ends included, which
            // leaves the stretches next to the eyes bare. Dividing by teeth - 1 puts the last
            // tooth at exactly 0.86.
            var along = length * float.Lerp(0.14f, 0.86f, i / (teeth - 1f));
            var at = Geometry.Along(trace, along);
            // The direction of the edge is measured between points 5 units before and after the
            // tooth; Inward turns it towards the snout, and the minus sign turns it out again.
            var outward = -Jaws.Inward((Geometry.Along(trace, along + 5) - Geometry.Along(trace, along - 5)).Normalized(), 1);
            // A tooth is drawn pointing up, at 90 degrees, hence the - 90: at the tip of the snout
            // outward is -90, so the tooth turns by -180 and points down. Even and odd teeth then
            // lean 28 degrees to opposite sides.
            using (painter.At(at - outward * 6, outward.Angle() - 90 + (i % 2 == 0 ? 28 : -28), 0.55f))
                PaintTooth(painter, new(0, 20), 1);
        }

        var nose = Shape.Circle(new(-64, -560), 64).Union(Shape.Circle(new(64, -560), 64));
        // Painted after the teeth, so that the snout hides their roots and only the points stick
        // out over the lips.
        PaintHead(painter, middle, eye, Shape.Polygon(edge).Union(nose));
        PaintEyeball(painter, eye with { X = -eye.X });
        painter.Picture(Pupil, new(14 - eye.X, eye.Y - 6), 96);
        PaintEyeball(painter, eye);
        // This disc shuts the eye just painted, which makes the crocodile wink. The eyeball's dark
        // backing still shows as a rim, 10 units thick at the top and thinning to nothing at the
        // bottom.
        painter.Circle(eye, EyeRadius + 4, Hide.Lighter(0.15f));
        painter.Arc(eye - new Vector2(0, 40), 64, 30, 120, Palette.Ink, 20);
        // The paired bumps shrink and draw together towards the nose: row 0 has radius 24 at x 44
        // and y 170, row 4 has radius 12 at x 24 and y -330.
        for (var row = 0; row < 5; row++)
        {
            foreach (var side in Sides)
                painter.Solid(Shape.Circle(new(side * (44 - 5 * row), 170 - 125 * row), 24 - 3 * row), Hide.Shade(0.1f), 5);
        }
        foreach (var side in Sides)
            painter.Circle(new(side * 250, 60), 80,
                Brush.Radial(new(side * 250, 60), 80, Palette.Pink.WithAlpha(0.8f), Palette.Pink.WithAlpha(0)));
        PaintNostrils(painter, -570);
    }

    /// <summary>
    /// The top of the head: the bumps that hold the eyes, with a heavy brow over each, and a crest between; with the snout, when
    /// it is shut, in one piece with it.
    /// </summary>
    private static void PaintHead(Painter painter, Vector2 middle, Vector2 eye, Shape? snout = null)
    {
        var head = Shape.Ellipse(Rect.Around(middle, new(snout is null ? 1000 : 900, 520))).Union(Shape.Circle(eye, 118))
            .Union(Shape.Circle(eye with { X = -eye.X }, 118));
        // Joining the snout to the head before painting gives them one outline and one gradient,
        // with no seam across the face.
        PaintHide(painter, snout is null ? head : head.Union(snout), snout is null ? Hide.Shade(0.08f) : Hide, 4);
        for (var scale = -1; scale <= 1; scale++)
            painter.Solid(Shape.Regular(3, 56, 90, 18)
                .Transformed(Matrix3x2.CreateTranslation(scale * 58, middle.Y + 245 - 16 * Math.Abs(scale))), Palette.Forest, 8);
        // Each brow spans 104 degrees and is tipped 8 degrees outwards: its middle is at 82 on the
        // right and at 98 on the left.
        foreach (var side in Sides)
            painter.Arc(eye with { X = side * eye.X }, EyeRadius + 26, 90 - side * 8 - 52, 104, Palette.Forest.WithAlpha(0.8f), 18);
    }

    /// <summary>The points outside a rim, as far as its lip.</summary>
    private static Vector2[] Outside(IReadOnlyList<Vector2> rim, float turn, float by = Lip) =>
        [.. rim.Select((point, i) => point
            - Jaws.Inward((rim[Math.Min(i + 1, rim.Count - 1)] - rim[Math.Max(i - 1, 0)]).Normalized(), turn) * by)];

    private static void PaintBody(Painter painter)
    {
        for (var ring = 0; ring < 3; ring++)
            painter.Ellipse(Rect.Around(0, -760, 960 + 110 * ring, 270 + 55 * ring), Color.White.WithAlpha(0.5f - 0.15f * ring), 9);
        foreach (var side in Sides)
        {
            // The negative x scale mirrors the left foot. PaintHide gets the same seed for both,
            // so their spots mirror each other too.
            using var mirror = painter.At(new(side * 375, -770), side * 22, new Vector2(side, 1));
            var foot = Shape.Ellipse(Rect.Around(0, 30, 230, 230));
            for (var toe = -1; toe <= 1; toe++)
            {
                // Claws are painted within the loop and the foot only after it, so the toes, which
                // reach down to y -112, cover the claws' bases at -90.
                painter.Solid(Shape.Polygon([new(toe * 76 - 28, -90), new(toe * 86, -160), new(toe * 76 + 28, -90)], 14), Palette.Paper, 6);
                foot = foot.Union(Shape.Circle(new(toe * 74, -66), 46));
            }
            PaintHide(painter, foot, Hide.Shade(0.14f), 3);
        }
    }

    private static void PaintEyeball(Painter painter, Vector2 at)
    {
        // The backing is 9 wider than the white and sits 5 higher, so the dark rim is 14 thick
        // above and 4 below, like a shadow under the lid.
        painter.Circle(at + new Vector2(0, 5), EyeRadius + 9, Palette.Forest);
        painter.Circle(at, EyeRadius,
            Brush.Radial(at - new Vector2(0, 14), EyeRadius * 1.2f, Color.White, Palette.Steel.Lighter(0.4f)).Through(Color.White));
    }

    private static void PaintNostrils(Painter painter, float y)
    {
        foreach (var side in Sides)
        {
            using var turned = painter.At(new(side * 102, y), side * 25);
            painter.Ellipse(Rect.Around(0, -6, 72, 54), Hide.Lighter(0.5f));
            painter.Ellipse(Rect.Around(0, 0, 68, 50), Palette.Forest.Shade(0.5f));
        }
    }

    /// <summary>A rounded part of the body; a seed above 0 gives it scales.</summary>
    private static void PaintHide(Painter painter, Shape shape, Color color, int seed)
    {
        // A fixed seed repeats the same spots whenever the shape is painted. Their number follows
        // the bounding box, one for each 5200 square units, so a 520 by 520 box gets 52; those
        // that fall outside the shape are clipped away.
        var (area, random) = (shape.Bounds, new Random(seed));
        painter.Shadow(shape, 12);
        painter.Fill(shape, Brush.Vertical(area, color.Lighter(0.25f), color));
        using (painter.Clip(shape))
        {
            for (var i = 0; seed > 0 && i < area.Width * area.Height / 5200; i++)
                painter.Ellipse(Rect.Around(random.Inside(area), new Vector2(1.3f, 1) * random.Range(12, 30)),
                    (i % 3 == 0 ? Belly : Palette.Forest).WithAlpha(0.2f));
            painter.Stroke(shape, Brush.Soft(Palette.Forest.WithAlpha(0.4f), 14), 36);
        }
        painter.Stroke(shape, Palette.Forest, 8);
    }

    /// <summary>
    /// The tooth is drawn about the given point, with its narrow tip above and its root below;
    /// upwards scales its height, and a negative value would turn it over.
    /// </summary>
    private static void PaintTooth(Painter painter, Vector2 at, float upwards)
    {
        using var placed = painter.At(at, 0, new Vector2(1, upwards));
        var tooth = Shape.Parse("M-50-42C-52 0-36 44-16 60Q0 72 16 60C36 44 52 0 50-42C46-76-46-76-50-42Z");
        painter.Fill(tooth, Brush.Horizontal(tooth.Bounds, Palette.Cream, Color.Hex(0xD5CBE6)).Through(Color.White));
        painter.Stroke(tooth, Throat.WithAlpha(0.45f), 4);
        painter.Line(new(-29, -18), new(-17, 30), Color.White, 11);
    }
}
