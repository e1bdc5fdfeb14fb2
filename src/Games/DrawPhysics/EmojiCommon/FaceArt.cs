/*
 * Holds pictures of heads, eyes, mouths and extras that are stacked into expressions. Part gives
 * them a common canvas, so Lay can draw them all at the origin and they line up; Pupil alone has a
 * small canvas and must be placed. Pair and Mirrored paint the left side from the right. Static
 * fields are initialised from top to bottom, so OpenEyes belongs below the EyeWhites and Pupil it
 * draws.
 */
namespace Zorvane.Games.DrawPhysics.EmojiCommon;

/// <summary>The parts of a face, each on a head of radius 1 around the origin, so that they can be laid over each other.</summary>
internal static class FaceArt
{
    /// <summary>
    /// The right eye's centre; the left one has X negated.
    /// </summary>
    public static readonly Vector2 Eye = new(0.36f, 0.16f);

    public static readonly Picture Head = Part(painter => PaintHead(painter, Palette.Sun));

    public static readonly Picture EyeWhites = Pair(painter =>
    {
        painter.Ellipse(Rect.Around(Eye, new(0.52f, 0.58f)), Palette.White);
        painter.Ellipse(Rect.Around(Eye, new(0.52f, 0.58f)), Palette.Ink.WithAlpha(0.55f), 0.04f);
    });

    public static readonly Picture Pupil = Picture.Painted(new(0.32f), painter =>
    {
        painter.Circle(default, 0.145f, Palette.Ink);
        painter.Circle(new(-0.04f, 0.05f), 0.045f, Palette.White);
    });

    public static readonly Picture OpenEyes = Part(painter =>
    {
        Lay(painter, EyeWhites);
        // The pupils are placed one by one and not through Pair, which would flip the glint of the
        // left one to the other side.
        painter.Picture(Pupil, Eye, Pupil.Size.X);
        painter.Picture(Pupil, Eye.WithX(-Eye.X), Pupil.Size.X);
    });

    /// <summary>
    /// Y points up, so a control point below the ends makes the lid sag, to 0.04 in the middle.
    /// LaughingEyes has it above them and arches up to 0.3.
    /// </summary>
    public static readonly Picture ShutEyes = Pair(painter => painter.Stroke(Shape.Parse("M.17 .14Q.36 -.06 .55 .14"), Palette.Ink, 0.09f));
    public static readonly Picture LaughingEyes = Pair(painter => painter.Stroke(Shape.Parse("M.17 .14Q.36 .46 .55 .14"),
        Palette.Ink, 0.11f));
    public static readonly Picture CrossedEyes = Pair(painter => painter.Stroke(Shape.Parse("M.2 .04L.52 .36M.2 .36L.52 .04"),
        Palette.Ink, 0.11f));
    public static readonly Picture Smile = Part(painter => painter.Stroke(Shape.Parse("M-.32 -.33Q0 -.66 .32 -.33"), Palette.Ink, 0.09f));
    public static readonly Picture Gasp = Part(painter => painter.Ellipse(Rect.Around(0, -0.46f, 0.28f, 0.32f), Palette.Ink));
    public static readonly Picture Grin = Part(painter => PaintOpenMouth(painter,
        Shape.Parse("M-.46 -.18L.46 -.18C.44 -.92 -.44 -.92 -.46 -.18Z")));
    /// <summary>
    /// The reverse of Grin: the arch is on top and the nearly flat edge below.
    /// </summary>
    public static readonly Picture Wail = Part(painter => PaintOpenMouth(painter,
        Shape.Parse("M-.38 -.66C-.36 -.08 .36 -.08 .38 -.66Q0 -.76 -.38 -.66Z")));

    public static readonly Picture Worry = Part(painter =>
    {
        painter.Box(Rect.Around(0, -0.46f, 0.76f, 0.3f), 0.15f, Palette.White);
        painter.Box(Rect.Around(0, -0.46f, 0.76f, 0.3f), 0.15f, Palette.Ink, 0.06f);
        painter.Stroke(Shape.Parse("M-.13 -.32V-.6M.13 -.32V-.6M-.36 -.46H.36"), Palette.Ink, 0.035f);
        painter.Stroke(Shape.Parse("M-.58 .52L-.2 .68M.58 .52L.2 .68"), Palette.Ink, 0.08f);
        // The drop reaches to x = 1.07, beyond the head but well within the canvas, which ends at
        // 1.6.
        painter.Picture(Emoji.Droplet, new(0.82f, 0.52f), 0.5f);
    });

    public static readonly Picture Stings = Part(painter =>
    {
        painter.Ball(new(-0.66f, -0.3f), 0.27f, Palette.Coral);
        painter.Ball(new(0.5f, 0.72f), 0.24f, Palette.Coral);
        painter.Ball(new(0.72f, -0.28f), 0.17f, Palette.Coral);
    });

    /// <summary>Leaves room around the head for ears and hats.</summary>
    public static Picture Part(Action<Painter> paint) => Picture.Painted(new(3.2f), paint);

    public static void Lay(Painter painter, params ReadOnlySpan<Picture> parts)
    {
        // Later parts cover earlier ones, so the head has to come first.
        foreach (var part in parts)
            painter.Picture(part, default, part.Size.X);
    }

    public static void PaintHead(Painter painter, Color color)
    {
        var deep = color.Mix(Palette.Coral, 0.22f);
        painter.Circle(default, 1, deep.Shade(0.4f));
        // Lies over the darker disc as its face. Being smaller and moved up by 0.015, it leaves a
        // rim of 0.04 at the top and 0.07 at the bottom.
        painter.Circle(new(0, 0.015f), 0.945f, Brush.Radial(new(-0.25f, 0.35f), 1.35f, color.Lighter(0.5f), deep).Through(color));
        painter.Arc(default, 0.8f, 108, 36, Palette.White.WithAlpha(0.6f), 0.09f);
        Mirrored(painter, () => painter.Ellipse(Rect.Around(0.62f, -0.26f, 0.32f, 0.2f), Palette.Coral.WithAlpha(0.4f)));
    }

    /// <summary>Paints the right half of something, and the same on the left.</summary>
    public static void Mirrored(Painter painter, Action paint)
    {
        paint();
        // Scaling X by -1 takes (0.36, 0.16) to (-0.36, 0.16). The using block limits the flip to
        // this second call.
        using (painter.At(default, 0, new Vector2(-1, 1)))
            paint();
    }

    private static Picture Pair(Action<Painter> paint) => Part(painter => Mirrored(painter, () => paint(painter)));

    private static void PaintOpenMouth(Painter painter, Shape mouth)
    {
        painter.Fill(mouth, Palette.Ink);
        // Holds until the method returns. Without it the tongue, which reaches down to -1.08,
        // would hang out of Grin, whose lower edge is near -0.74.
        using var clip = painter.Clip(mouth);
        painter.Circle(new(0, -0.8f), 0.28f, Palette.Coral);
        painter.Box(Rect.Around(0, mouth.Bounds.Top - 0.08f, 0.62f, 0.13f), 0.05f, Palette.White);
    }
}
