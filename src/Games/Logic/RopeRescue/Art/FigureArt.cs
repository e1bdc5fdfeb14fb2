/*
 * Paints the parts that a figure is put together from, each as a picture around its own centre,
 * plus a whole portrait. Head layers ears, skull, face and hat, leaving the last two to PaintFace
 * and PaintHat; the solid parts go through Inked for a common rim and shading. Pictures that
 * depend on arguments pass those along as a key, so a new argument that changes the drawing has to
 * join the key too.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The heads, hats and bodies of the eight skins. Everybody faces right.</summary>
internal static class FigureArt
{
    private const float Outline = 0.055f;

    /// <summary>
    /// Three turns of rope, 0.1 apart, each dropping 0.05 from left to right; the middle one runs
    /// from 0.02 to -0.03.
    /// </summary>
    public static readonly Picture Bonds = Picture.Painted(new(0.8f, 0.5f), painter =>
    {
        for (var turn = -1; turn <= 1; turn++)
            Inked(painter, Shape.Polyline(new(-0.27f, turn * 0.1f + 0.02f), new(0.27f, turn * 0.1f - 0.03f)).Thickened(0.085f),
                Palette.Timber);
    });

    public static readonly Picture Club = Picture.Painted(new(0.36f, 0.8f), painter =>
    {
        Inked(painter, Shape.Parse("M-.04 -.34L.04 -.34L.13 .22C.13 .4 -.13 .4 -.13 .22Z"), Palette.Cocoa.Lighter(0.15f));
        painter.Circle(new(0.04f, 0.2f), 0.03f, Palette.Paper);
        painter.Circle(new(-0.04f, 0.08f), 0.025f, Palette.Paper);
    });

    public static Picture Portrait(int skin) => Picture.Painted(new(1.6f, 2.1f), painter =>
    {
        // Puts the figure's origin 0.07 above the lower edge. The head's centre is 0.34 + 0.73 =
        // 1.07 higher, at 0.09, which leaves 0.96 for the hat.
        using var feet = painter.At(new(0, -0.98f));
        Figure.Paint(painter, new(skin, false), new(Mood.Happy, -25, 115, -8, 8));
    }, (nameof(Portrait), skin));

    public static Picture Torso(Costume costume) => Picture.Painted(new(0.64f), painter =>
    {
        Inked(painter, Shape.Box(Rect.Sized(new(0.48f, 0.5f)), 0.15f), costume.Shirt);
        painter.Box(Rect.Around(0, -0.13f, 0.48f, 0.08f), 0.02f, Palette.Cocoa.Shade());
        painter.Box(Rect.Around(0.04f, -0.13f, 0.11f, 0.11f), 0.03f, Palette.Sun);
    }, (nameof(Torso), costume));

    public static Picture Head(Costume costume, Mood mood) => Picture.Painted(new(1.4f, 1.8f), painter =>
    {
        // Ears come before the skull, which hides their inner ends. A round ear still shows out to
        // 0.44 and a goblin's point to 0.66, against a skull edge at 0.37.
        foreach (var side in new[] { -1f, 1 })
        {
            var ear = costume.IsGoblin
                ? Shape.Polygon([new(side * 0.3f, 0.1f), new(side * 0.66f, 0.16f), new(side * 0.3f, -0.17f)], 0.05f)
                : Shape.Circle(new(side * 0.36f, -0.04f), 0.08f);
            Inked(painter, ear, costume.Flesh);
        }
        Inked(painter, Shape.Box(Rect.Sized(new(0.74f, 0.68f)), 0.31f), costume.Flesh);
        PaintFace(painter, mood, costume.IsGoblin);
        PaintHat(painter, costume);
    }, (nameof(Head), costume, mood));

    /// <summary>A solid shape with the dark rim that sets whatever matters off from the wall.</summary>
    public static void Inked(Painter painter, Shape shape, Color color)
    {
        // The fill covers the inner part of the stroke, so the rim shows only outside the shape.
        // The other way round, the rim would eat into small shapes.
        painter.Stroke(shape, Palette.Ink, Outline);
        painter.Fill(shape, Brush.Vertical(shape.Bounds, color.Lighter(0.25f), color.Shade(0.1f)));
    }

    private static void PaintFace(Painter painter, Mood mood, bool isGoblin)
    {
        using var turned = painter.At(new(0.05f, -0.03f));
        foreach (var side in new[] { -1f, 1 })
        {
            // Mirrored for the left side, so one set of coordinates gives both cheeks and brows:
            // positive x points away from the nose.
            using var eye = painter.At(new(side * 0.135f, 0), 0, new Vector2(side, 1));
            painter.Circle(new(0.08f, -0.13f), 0.055f, Palette.Coral.WithAlpha(0.35f));
            // Crosses replace the eyeball, pupil and brow, but the cheek stays.
            if (mood == Mood.Out)
            {
                painter.Stroke(Shape.Parse("M-.06 -.06L.06 .06M-.06 .06L.06 -.06"), Palette.Ink, 0.04f);
                continue;
            }
            painter.Ellipse(Rect.Sized(new(0.18f, 0.2f)), isGoblin ? Palette.Sun.Lighter(0.5f) : Palette.White);
            // The factor side cancels the mirroring, so both pupils shift 0.015 to the right
            // instead of squinting.
            painter.Circle(new(side * 0.015f, -0.01f), mood == Mood.Scared ? 0.035f : 0.058f, Palette.Ink);
            painter.Circle(new(0, 0.015f), 0.018f, Palette.White);
            // A positive slope lowers the inner end of the brow: at 0.045 it runs from 0.07 by the
            // nose to 0.16 outside. Worried and scared brows tilt the other way.
            var slope = mood switch { Mood.Fierce => 0.045f, Mood.Happy => 0, _ => -0.025f };
            painter.Line(new(-0.07f, 0.115f - slope), new(0.07f, 0.115f + slope), Palette.Ink, 0.036f);
        }

        var mouth = Shape.Parse(mood switch
        {
            Mood.Happy => "M-.11 -.13L.11 -.13C.1 -.29 -.1 -.29 -.11 -.13Z",
            Mood.Scared => "M0 -.12C.1 -.12 .1 -.27 0 -.27C-.1 -.27 -.1 -.12 0 -.12Z",
            Mood.Fierce => "M-.14 -.15L.14 -.13C.12 -.27 -.12 -.27 -.14 -.15Z",
            _ => "M-.07 -.21C-.05 -.13 .05 -.13 .07 -.21C.03 -.19 -.03 -.19 -.07 -.21Z",
        });
        painter.Fill(mouth, Palette.Berry.Shade(0.5f));
        if (mood == Mood.Fierce)
            painter.Fill(Shape.Parse("M-.11 -.145L-.07 -.22L-.03 -.14ZM.03 -.135L.07 -.21L.11 -.13Z"), Palette.White);
    }

    /// <summary>
    /// Paths are relative to the centre of the head and are painted in list order, so later parts
    /// cover earlier ones. Coming after the face, they can hide it too: the last path of skin 3
    /// lies over the mouth. Skin 0 is the one whose hat differs for goblins, and its guarded case
    /// has to stay ahead of the plain one.
    /// </summary>
    private static void PaintHat(Painter painter, Costume costume)
    {
        const string Cap = "M-.39 .14C-.42 .55 .42 .55 .39 .14C.15 .21 -.15 .21 -.39 .14Z";
        const string Band = "M-.4 .13C-.15 .2 .15 .2 .4 .13L.38 .25C.15 .31 -.15 .31 -.38 .25Z";
        const string Knot = "M-.36 .2L-.62 .32L-.55 .16L-.63 .02Z";
        (string Path, Color Color)[] parts = costume.Skin switch
        {
            0 when costume.IsGoblin => [("M-.16 .3L-.2 .52L-.05 .42L.02 .6L.1 .42L.22 .5L.18 .3Z", Palette.Berry)],
            0 => [("M-.38 .05C-.5 .42 -.15 .48 0 .45L.1 .56L.16 .43C.36 .42 .44 .25 .37 .1L.26 .22L.1 .17L0 .24L-.22 .17Z", Palette.Cocoa)],
            1 => [(Knot, Palette.Coral), (Cap, Palette.Coral),
                ("M-.55 .26C-.3 .34 -.25 .66 0 .66C.25 .66 .3 .34 .55 .26Z", Palette.Ink.Lighter(0.15f)),
                ("M0 .54C.12 .54 .1 .4 .05 .35L-.05 .35C-.1 .4 -.12 .54 0 .54Z", Palette.White)],
            2 => [("M0 .42C.05 .8 -.4 .8 -.5 .45C-.35 .55 -.2 .55 -.1 .4Z", Palette.Coral), (Cap, Palette.Steel),
                (Band, Palette.Steel.Lighter(0.4f)),
                ("M-.4 .16L-.25 .16L-.26 -.22L-.4 -.12Z", Palette.Steel)],
            3 => [(Knot, Palette.Coral), (Cap, Palette.Ink.Lighter(0.2f)), (Band, Palette.Coral),
                ("M-.37 -.1C-.15 -.16 .15 -.16 .37 -.1C.3 -.44 -.3 -.44 -.37 -.1Z", Palette.Ink.Lighter(0.2f))],
            4 => [("M-.3 .25L-.3 .42C-.58 .45 -.45 .78 -.2 .68C-.12 .86 .12 .86 .2 .68C.45 .78 .58 .45 .3 .42L.3 .25Z", Palette.White),
                (Band, Palette.Cream)],
            5 => [("M-.33 .22L-.12 .7L-.3 .85L.1 .76L.33 .22Z", Palette.Violet),
                ("M-.55 .17C-.3 .33 .3 .33 .55 .17C.3 .15 -.3 .15 -.55 .17Z", Palette.Violet),
                ("M0 .58L.08 .47L0 .36L-.08 .47Z", Palette.Sun)],
            6 => [("M-.3 .22C-.6 .22 -.64 .5 -.52 .66C-.5 .48 -.42 .42 -.26 .38ZM.3 .22C.6 .22 .64 .5 .52 .66C.5 .48 .42 .42 .26 .38Z",
                Palette.Cream),
                (Cap, Palette.Steel), (Band, Palette.Orange)],
            _ => [(Cap, Palette.Orange.Shade(0.2f)), ("M-.3 .26L-.38 .66L-.16 .48L0 .74L.16 .48L.38 .66L.3 .26Z", Palette.Sun),
                ("M0 .47L.06 .39L0 .31L-.06 .39Z", Palette.Coral)],
        };
        foreach (var (path, color) in parts)
            Inked(painter, Shape.Parse(path), color);
    }
}
