/*
 * Paints a character as separate pictures, so that each limb can be turned about its joint. Leg,
 * Arm and Torso are keyed by the look, and Head by the look and the mood. Outlined and PaintLimb
 * give the parts a matching rim, while PaintEye and PaintMouth turn the mood into a face.
 * PaintRunner assembles the same parts into one still figure with the joint offsets.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The parts of a character. A limb hangs down from its picture's middle, which is its joint.</summary>
internal static class KidArt
{
    /// <summary>
    /// Joints are measured from the torso's middle and given for the right side; negating X gives
    /// the left, as PaintRunner does.
    /// </summary>
    public static readonly Vector2 Hip = new(0.11f, -0.36f);
    public static readonly Vector2 Shoulder = new(0.21f, -0.03f);
    public static readonly Vector2 HeadCentre = new(0, 0.39f);

    private const float Rim = 0.035f;

    private static readonly Shape Dress = Shape.Polygon(
        [new(-0.17f, 0.08f), new(0.17f, 0.08f), new(0.35f, -0.46f), new(-0.35f, -0.46f)], 0.1f);
    private static readonly Shape Shirt = Shape.Box(new Rect(new(-0.23f, -0.3f), new(0.23f, 0.08f)), 0.11f);
    private static readonly Shape Face = Shape.Ellipse(Rect.Around(0, -0.02f, 0.8f, 0.72f));
    private static readonly Shape Quiff =
        Shape.Parse(
            "M-.41 0C-.5 .3-.3 .44-.12 .43L-.13 .53 .02 .45 .1 .55 .17 .42C.4 .4.48 .22.41 0L.33 .15Q.15 .16.04 .25Q-.1 .13-.32 .16Z");
    private static readonly Shape Fringe = Shape.Parse("M-.42-.08C-.52 .6 .52 .6 .42-.08Q.36 .12 0 .24Q-.36 .12-.42-.08Z");
    private static readonly Shape Drop = Shape.Parse("M.36 .24Q.46 .08 .41 .04Q.36 0 .31 .04Q.27 .09 .36 .24Z");

    /// <summary>
    /// The picture is 0.8 high although the leg reaches down only about 0.35, because the joint has
    /// to lie in its middle. The look is a record, so looks with equal values make equal keys.
    /// </summary>
    public static Picture Leg(KidLook look) => Picture.Painted(new(0.4f, 0.8f), painter =>
    {
        PaintLimb(painter, look, 0.26f);
        // The shoe sits 0.025 to the right of the leg's line, so both feet point the same way.
        Outlined(painter, Shape.Box(Rect.Around(0.025f, -0.285f, 0.23f, 0.12f), 0.06f),
            look.Gender == Gender.Boy ? Palette.Coral : Palette.Violet);
    }, (nameof(Leg), look));

    public static Picture Arm(KidLook look) => Picture.Painted(new(0.3f, 0.8f), painter =>
    {
        PaintLimb(painter, look, 0.28f);
        // The sleeve comes after the limb to cover its upper end, from 0.065 above the joint to
        // 0.115 below it.
        Outlined(painter, Shape.Box(Rect.Around(0, -0.025f, 0.15f, 0.18f), 0.07f), look.Clothes);
    }, (nameof(Arm), look));

    public static Picture Torso(KidLook look) => Picture.Painted(new(0.8f, 1.04f), painter =>
    {
        if (look.Gender == Gender.Girl)
        {
            Outlined(painter, Dress, look.Clothes);
            // Five dots along the hem, from -0.22 to 0.22.
            for (var i = -2; i <= 2; i++)
                painter.Circle(new(i * 0.11f, -0.38f), 0.028f, look.Trim);
            return;
        }
        // The trousers go first, since the shirt reaches down to -0.3 and has to hide their upper
        // edge at -0.22.
        Outlined(painter, Shape.Box(Rect.Around(0, -0.34f, 0.45f, 0.24f), 0.06f), Color.Hex(0x3A4A9F));
        Outlined(painter, Shirt, look.Clothes);
        painter.Box(Rect.Around(0, -0.14f, 0.43f, 0.08f), 0, look.Trim);
    }, (nameof(Torso), look));

    public static Picture Head(KidLook look, Mood mood) => Picture.Painted(new(1.4f, 1.2f), painter =>
    {
        // Ears and side hair are painted before the face, which then covers their inner edges.
        foreach (var side in new[] { -1, 1 })
        {
            if (look.Gender == Gender.Girl)
                Outlined(painter, Shape.Ellipse(Rect.Around(side * 0.5f, 0.06f, 0.26f, 0.44f)), look.Hair);
            Outlined(painter, Shape.Circle(new(side * 0.39f, -0.06f), 0.075f), look.Skin);
        }
        Outlined(painter, Face, look.Skin);
        // Hair follows the face so that it falls over the forehead.
        Outlined(painter, look.Gender == Gender.Boy ? Quiff : Fringe, look.Hair);
        foreach (var side in new[] { -1, 1 })
        {
            // A horizontal scale of -1 mirrors the cheek, eye and bobble about x = 0.02, so one
            // set of coordinates serves both sides.
            using var mirror = painter.At(new(0.02f, 0), 0, new Vector2(side, 1));
            if (look.Gender == Gender.Girl)
                painter.Ball(new(0.4f, 0.26f), 0.075f, look.Clothes);
            painter.Ellipse(Rect.Around(0.25f, -0.16f, 0.14f, 0.09f), Palette.Coral.WithAlpha(0.45f));
            PaintEye(painter, new(0.15f, -0.03f), mood);
        }
        // Painted once, outside the mirrored block, because the mouth lies on the axis.
        PaintMouth(painter, new(0.02f, -0.22f), mood);
        if (mood is Mood.Desperate or Mood.Hurried)
            Outlined(painter, Drop, Palette.Sky.Lighter(0.55f));
    }, (nameof(Head), look, mood));

    /// <summary>A whole character in mid-stride, for the hub cards.</summary>
    public static void PaintRunner(Painter painter, Gender gender, Vector2 at, float scale)
    {
        var look = KidLook.Of(gender, 1);
        using var place = painter.At(at, -6, scale);
        // Passing the picture's own width keeps each part at its painted size, so the joints fit
        // without further scaling.
        void Part(Picture picture, Vector2 joint, float degrees) => painter.Picture(picture, joint, picture.Size.X, degrees);
        // From back to front: the torso hides the tops of the legs, and the arms and head go over
        // the torso.
        Part(Leg(look), Hip.WithX(-Hip.X), -35);
        Part(Leg(look), Hip, 35);
        Part(Torso(look), default, 0);
        Part(Arm(look), Shoulder.WithX(-Shoulder.X), -55);
        Part(Arm(look), Shoulder, 80);
        Part(Head(look, Mood.Hurried), HeadCentre, 0);
    }

    /// <summary>
    /// The fill covers the inner half of the stroke, so about 0.026 of the darker rim stays
    /// visible. Reversing the two calls would double it and eat into the shape.
    /// </summary>
    private static void Outlined(Painter painter, Shape shape, Color color)
    {
        painter.Stroke(shape, color.Shade(0.6f), Rim * 1.5f);
        painter.Fill(shape, Brush.Vertical(shape.Bounds, color.Lighter(0.2f), color));
    }

    /// <summary>
    /// Two lines on the same path: the darker one is wider by the outline's width, which leaves a
    /// rim on both sides like that of Outlined.
    /// </summary>
    private static void PaintLimb(Painter painter, KidLook look, float length)
    {
        painter.Line(default, new(0, -length), look.Skin.Shade(0.6f), 0.11f + Rim * 1.5f);
        painter.Line(default, new(0, -length), look.Skin, 0.11f);
    }

    /// <summary>
    /// Relieved eyes are closed arcs and dazed ones crosses; the remaining moods share the open
    /// eye.
    /// </summary>
    private static void PaintEye(Painter painter, Vector2 at, Mood mood)
    {
        using var place = painter.At(at);
        if (mood == Mood.Relieved)
        {
            painter.Arc(new(0, -0.02f), 0.065f, 10, 160, Palette.Ink, Rim);
        }
        else if (mood == Mood.Dazed)
        {
            // One number sets both coordinates, so this stroke rises from lower left to upper
            // right and the next one crosses it.
            painter.Line(new(-0.055f), new(0.055f), Palette.Ink, Rim);
            painter.Line(new(-0.055f, 0.055f), new(0.055f, -0.055f), Palette.Ink, Rim);
        }
        else
        {
            painter.Ellipse(Rect.Around(0, 0, 0.18f, 0.2f), Palette.White);
            painter.Circle(new(-0.008f, -0.005f), 0.062f, Palette.Ink);
            painter.Circle(new(-0.025f, 0.02f), 0.02f, Palette.White);
            painter.Line(new(-0.06f, 0.15f), new(0.08f, 0.105f), Palette.Ink, 0.028f);
        }
    }

    private static void PaintMouth(Painter painter, Vector2 at, Mood mood)
    {
        using var place = painter.At(at);
        // A wavy line for desperate and a filled half circle for relieved. Hurried and dazed share
        // the oval, which is 0.12 wide for the first and 0.2 for the second.
        if (mood == Mood.Desperate)
            painter.Polyline([new(-0.1f, -0.015f), new(-0.05f, 0.015f), new(0, -0.015f), new(0.05f, 0.015f), new(0.1f, -0.015f)],
                Palette.Ink, 0.03f);
        else if (mood == Mood.Relieved)
            painter.Polygon(Geometry.Arc(new(0, 0.05f), 0.12f, 180, 360), Palette.Berry.Shade(0.3f));
        else
            painter.Ellipse(Rect.Around(0, -0.01f, mood == Mood.Dazed ? 0.2f : 0.12f, 0.12f), Palette.Berry.Shade(0.3f));
    }
}
