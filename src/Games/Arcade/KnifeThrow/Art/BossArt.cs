/*
 * Paints the bosses through one shared routine, Boss, which scales the canvas, lays down rim and
 * face, runs the decoration handed to it and puts the scowl on top. A decoration therefore works
 * in units of a hundredth of the target's radius and may run under the eyes and mouth, which cover
 * it. Most decorations repeat a motif through Around, which turns the canvas so that the motif
 * need only be drawn at the top.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The ten bosses: round things with a temper, painted on a disc of radius 100.</summary>
internal static class BossArt
{
    /// <summary>
    /// The copy keeps the settings of ShardStyle that are not listed here, so a change there
    /// reaches this burst too.
    /// </summary>
    public static readonly ParticleStyle Burst = Effects.ShardStyle with
    {
        Colors = Palette.Bright,
        Area = new(320),
        Speed = (500, 1900),
        Size = (36, 95),
        Life = (0.8f, 1.4f),
    };

    public static readonly Picture Melon = Boss(Palette.Forest, Palette.Coral, 80, painter =>
    {
        painter.Circle(default, 85, Palette.Green.Lighter(0.65f), stroke: 11);
        Around(painter, 14, _ => painter.Ellipse(Rect.Around(0, 66, 6, 12), Palette.Ink));
    });

    public static readonly Picture Cheese = Boss(Palette.Coral, Palette.Sun, 91, painter => Around(painter, 9, i =>
    {
        // Holes alternate between 64 and 73 from the middle, and i * 5 % 8 scatters their radii:
        // 7, 12, 9, 14, 11, 8, 13, 10 and 7 again. The smallest still leaves 4.5 for the inner
        // disc.
        var (at, radius) = (new Vector2(0, 64 + i % 2 * 9), 7 + i * 5 % 8);
        painter.Circle(at, radius, Palette.Orange.Shade(0.1f));
        painter.Circle(at + new Vector2(1.5f, -1.5f), radius - 2.5f, Palette.Orange.Lighter(0.2f));
    }));

    public static readonly Picture Doughnut = Boss(Palette.Timber, Palette.Pink, 80, painter =>
    {
        // Discs of 15, 17 and 19 at a distance of 73 reach 88 to 92, past the face's edge at 80,
        // which makes the edge of the icing wavy.
        Around(painter, 13, i => painter.Circle(new(0, 73), 15 + i % 3 * 2, Palette.Pink));
        Around(painter, 22, i =>
        {
            // Sprinkles lie on three circles at 62, 70 and 78. The colour index runs from 1 to 6,
            // so Bright needs at least seven entries and its first is left out.
            using var lean = painter.At(new(0, 62 + i % 3 * 8), i * 67);
            painter.Line(new(-4, 0), new(4, 0), Palette.Bright[i % 6 + 1].Lighter(0.3f), 4);
        });
    });

    public static readonly Picture Shield = Boss(Palette.Steel, Palette.Sky, 84, painter =>
    {
        // A wedge from 22 to 67 degrees spans 45, so four of them a quarter turn apart leave gaps
        // of the same width. The discs painted next cover the middle, where the wedges meet.
        Around(painter, 4, _ => painter.Polygon([default, .. Geometry.Arc(default, 84, 22, 67)], Palette.Cream));
        Around(painter, 16, _ => painter.Ball(new(0, 92), 4.5f, Palette.Sun));
        painter.Circle(default, 60, Palette.Steel.Shade());
        painter.Circle(default, 56, Brush.Radial(new(-15, 20), 80, Palette.White, Palette.Steel));
    });

    public static readonly Picture Pizza = Boss(Palette.Timber, Palette.Sun.Lighter(0.25f), 84, painter =>
    {
        painter.Circle(default, 84, Palette.Coral.Shade(0.12f), stroke: 6);
        Around(painter, 8, _ =>
        {
            painter.Circle(new(0, 66), 12.5f, Palette.Coral.Shade(0.18f));
            painter.Circle(new(-4, 69), 2.2f, Palette.Cream);
            painter.Circle(new(5, 63), 1.8f, Palette.Cream);
            painter.Ellipse(Rect.Around(27, 64, 7, 14), Palette.Forest);
        });
    });

    public static readonly Picture Tyre = Boss(Palette.Ink.Lighter(0.2f), Palette.Steel.Lighter(0.3f), 64, painter =>
    {
        Around(painter, 24, _ => painter.Polyline([new(-3, 97), new(3, 90), new(-3, 83)], Palette.Ink, 4));
        painter.Circle(default, 73, Palette.Paper, stroke: 6);
        Around(painter, 10, _ => painter.Circle(new(0, 57), 3, Palette.Ink));
    });

    public static readonly Picture Lemon = Boss(Palette.Sun, Palette.Paper, 91, painter => Around(painter, 9, _ =>
    {
        // Nine segments have 40 degrees each; 25 across at 80 up is about 17 degrees to a side,
        // which leaves some 5 degrees of pith between neighbours.
        painter.Fill(Shape.Polygon([new(0, 6), new(25, 80), new(0, 87), new(-25, 80)], 9), Palette.Sun.Mix(Palette.Green, 0.14f));
        painter.Line(new(-6, 62), new(-8, 74), Palette.White.WithAlpha(0.6f), 3);
    }));

    public static readonly Picture Clock = Boss(Palette.Orange, Palette.Paper, 86, painter =>
    {
        painter.Circle(default, 88, Palette.Cocoa, stroke: 3);
        // Angles run anticlockwise from the right, so hour 3 gives 0 and hour 12 gives -270, the
        // top. Around would turn the numerals with the canvas, whereas this keeps them upright.
        for (var hour = 1; hour <= 12; hour++)
            painter.Text($"{hour}", Maths.Direction(90 - 30 * hour) * 72, 17, Palette.Ink);
        painter.Polyline([new(-40, -22), new(0, -9), new(52, -24)], Palette.Berry, 6);
    });

    public static readonly Picture Moon = Boss(Palette.Violet.Lighter(0.55f), Palette.Violet.Lighter(0.72f), 96,
        painter => Around(painter, 7, i =>
    {
        // The radii come out as 8, 15, 12, 9, 16, 13 and 10. The farthest crater edge, border
        // included, is at 78 + 13 + 2 = 93, inside the face of 96.
        var (at, radius) = (new Vector2(0, 72 + i % 3 * 3), 8 + i * 7 % 10);
        painter.Circle(at, radius + 2, Palette.Paper);
        painter.Circle(at, radius, Brush.Radial(at, radius, Palette.Violet.Lighter(0.55f), Palette.Violet.Lighter(0.3f)));
    }));

    public static readonly Picture Magma = Boss(Palette.Berry.Shade(0.55f), Palette.Orange, 62, painter =>
    {
        Around(painter, 11, i =>
        {
            // The second point swings between -6 and 6 so that neighbouring veins differ. The wide
            // stroke goes first and the narrow one over it, leaving a glowing core with a darker
            // edge.
            Vector2[] vein = [new(0, 60), new(i % 2 * 12 - 6, 74), new(3, 84), new(-4, 96)];
            painter.Polyline(vein, Palette.Coral, 7);
            painter.Polyline(vein, Palette.Sun, 2.5f);
        });
        painter.Solid(Shape.Parse("M-30 48L-38 82-17 68 0 92 17 68 38 82 30 48Z"), Palette.Sun, 4);
        painter.Ball(new(0, 63), 6, Palette.Teal);
    });

    private static Picture Boss(Color rim, Color face, float faceRadius,
        Action<Painter> decorate) => Picture.Painted(TargetArt.Size, painter =>
    {
        // Makes 100 units equal the target's radius, since TargetArt.Size is in world units. The
        // disc of 101 below goes slightly past that radius, into the margin that Size adds.
        using var scale = painter.At(default, 0, TargetController.Radius / 100);
        painter.Circle(default, 101, rim.Shade());
        painter.Circle(default, 98.5f, rim);
        painter.Circle(default, faceRadius, Brush.Radial(default, faceRadius, face.Lighter(0.22f), face));
        decorate(painter);
        PaintScowl(painter);
    });

    /// <summary>
    /// Calls paint with 0 to count - 1, turning the canvas evenly: with a count of 8, index 3 is
    /// turned by 135 degrees. Each turn is undone at the end of its pass, so turns do not add up,
    /// and a count of 0 paints nothing.
    /// </summary>
    private static void Around(Painter painter, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
        {
            using var turn = painter.At(default, 360f * i / count);
            paint(i);
        }
    }

    private static void PaintScowl(Painter painter)
    {
        // Only the right eye is described; a side of -1 flips x to give the left one. The brow
        // comes last, over the lid, and its inner end is the lower one, which makes the look
        // angry.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var mirror = painter.At(default, 0, new Vector2(side, 1));
            var eye = Shape.Parse("M7 14L38 28C46-8 8-10 7 14Z");
            painter.Fill(eye, Palette.White);
            painter.Stroke(eye, Palette.Ink, 2.5f);
            painter.Circle(new(21, 11), 7, Palette.Ink);
            painter.Circle(new(23, 13), 2.2f, Palette.White);
            painter.Line(new(6, 16), new(41, 32), Palette.Ink, 7);
        }
        var mouth = Shape.Parse("M-24-38Q-24-17 0-17T24-38Q24-44 16-42Q0-38-16-42Q-24-44-24-38Z");
        painter.Fill(mouth, Palette.White);
        painter.Stroke(mouth, Palette.Ink, 3.5f);
        for (var x = -11; x <= 11; x += 11)
            painter.Line(new(x, -19), new(x, -39), Palette.Ink, 2);
    }
}
