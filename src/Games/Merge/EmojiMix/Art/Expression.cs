/*
 * Draws a face from three independent choices: eyes, mouth and an extra. Paint scales a box of 200
 * to the wanted width, draws the eye twice with the left one mirrored, then the mouth, and the
 * extra last so that it lies on top. The shapes are path strings in the units of that box, with y
 * pointing up. Stroke, Fill, OpenEye and OpenMouth are the pens that the three switches share.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>
/// Wink, Monocle and Patch alter the right eye alone; the left one is then drawn as Round.
/// </summary>
internal enum Eyes
{
    Round, Happy, Closed, Squeezed, Wink, Hearts, Stars, Shades, Lashes,
    Wide, Angry, Sad, Crosses, Spirals, Glasses, Sideways, Monocle, Patch,
}

/// <summary>
/// PaintMouth has a case for each of these and no default, so a new member draws no mouth until it
/// gets one.
/// </summary>
internal enum Mouth { Smile, Grin, Laugh, Tongue, Smirk, Kiss, Oh, Teeth, Frown, Wail, Wavy, Buck, Flat, Fangs, Moustache, Cat }

internal enum Extra { None, Blush, Tears, Temper, Snore, Whiskers, Sweat, Halo, ClownNose }

/// <summary>A face without a head, drawn on a box of 200 and fitted to any body.</summary>
internal sealed record Expression(Eyes Eyes, Mouth Mouth, Extra Extra = Extra.None)
{
    private const float Side = 200;
    private const float Pen = 9;

    public void Paint(Painter painter, Vector2 centre, float width)
    {
        // The scale applies to line widths as well: at a width of 100 it is 0.5, and the pen of 9
        // draws 4.5 wide.
        using var fitted = painter.At(centre, 0, width / Side);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each eye is drawn with x pointing away from the nose.
            using var eye = painter.At(new(44 * side, 26), 0, new Vector2(side, 1));
            PaintEye(painter, isRight: side > 0);
        }
        // The shift down to the mouth must end with this block, because PaintExtra measures from
        // the centre of the face.
        using (painter.At(new(0, -36)))
            PaintMouth(painter);
        PaintExtra(painter);
    }

    private static void Stroke(Painter painter, string path, float width = Pen) => painter.Stroke(Shape.Parse(path), Palette.Ink, width);

    private static void Fill(Painter painter, string path, Color color, float rim = 5) => Fill(painter, Shape.Parse(path), color, rim);

    private static void Fill(Painter painter, Shape shape, Color color, float rim = 5)
    {
        // The fill goes first, or it would cover the inner half of the rim.
        painter.Fill(shape, color);
        painter.Stroke(shape, Palette.Ink, rim);
    }

    /// <summary>
    /// The gaze is in the mirrored space of the eye, so a positive x looks away from the nose on
    /// both sides, and a negative one makes the eyes converge.
    /// </summary>
    private static void OpenEye(Painter painter, float radius, float pupil, Vector2 gaze = default)
    {
        Fill(painter, Shape.Ellipse(Rect.Around(0, 0, 2 * radius, 2.25f * radius)), Palette.White, 4);
        painter.Circle(gaze, pupil, Palette.Ink);
        // The glint scales with the pupil: a pupil of 14 gets one of radius 5, offset by 4.2 and
        // 5.6.
        painter.Circle(gaze + new Vector2(0.3f, 0.4f) * pupil, pupil * 0.36f, Palette.White);
    }

    /// <summary>
    /// The tongue is centred on the mouth's bottom edge and the teeth on its top edge, and the clip
    /// cuts away what lies outside: of a row of teeth 32 high, the lower 16 remain. The outline
    /// comes after the clip has ended, so that it keeps its full width and covers the cut edges.
    /// </summary>
    private static void OpenMouth(Painter painter, string path, bool teeth)
    {
        var mouth = Shape.Parse(path);
        painter.Fill(mouth, Palette.Berry.Shade(0.55f));
        using (painter.Clip(mouth))
        {
            painter.Ellipse(Rect.Around(0, mouth.Bounds.Bottom, 60, 40), Palette.Coral.Lighter(0.2f));
            if (teeth)
                painter.Box(Rect.Around(0, mouth.Bounds.Top, 140, 32), 0, Palette.White);
        }
        painter.Stroke(mouth, Palette.Ink, 6);
    }

    private void PaintEye(Painter painter, bool isRight)
    {
        switch (Eyes)
        {
            case Eyes.Happy: Stroke(painter, "M-21 -6Q0 28 21 -6"); break;
            case Eyes.Closed: Stroke(painter, "M-21 4Q0 -20 21 4"); break;
            // The point of the angle faces the nose, so the mirrored pair reads as > and <.
            case Eyes.Squeezed: Stroke(painter, "M20 18L-16 0L20 -14"); break;
            case Eyes.Wink when isRight: Stroke(painter, "M-21 -2Q0 16 22 -4"); break;
            case Eyes.Hearts: Fill(painter, "M0 -28C-52 8 -20 46 0 18C20 46 52 8 0 -28Z", Palette.Coral); break;
            case Eyes.Stars: Fill(painter, Shape.Star(38, 19, rounding: 4), Palette.Sky.Lighter(0.4f)); break;
            case Eyes.Crosses: Stroke(painter, "M-17 17L17 -17M17 17L-17 -17", 10); break;
            case Eyes.Wide: OpenEye(painter, 29, 9); Stroke(painter, "M-16 48Q2 58 20 44", 7); break;
            // The brow drops from 36 at the outer end to 14 near the nose, and the gaze turns in
            // and down with it. Sad, below, slopes the other way, from 48 near the nose to 32.
            case Eyes.Angry: OpenEye(painter, 22, 11, new(-4, -3)); Stroke(painter, "M-27 14L26 36", 14); break;
            case Eyes.Sad: OpenEye(painter, 25, 19); Stroke(painter, "M-20 48Q2 34 28 32", 8); break;
            case Eyes.Lashes: OpenEye(painter, 22, 14); Stroke(painter, "M20 10L34 16M14 20L24 32M3 25L7 38", 6); break;
            // Both pupils must go the same way across the face, so the sign undoes the mirroring:
            // -11 in the flipped left eye becomes 11 to the right.
            case Eyes.Sideways: OpenEye(painter, 24, 11, new(isRight ? 11 : -11, -2)); Stroke(painter, "M-26 16H26", 11); break;
            case Eyes.Patch when isRight:
                Stroke(painter, "M-80 52L44 -6", 7);
                Fill(painter, "M-26 22L26 6Q30 -30 0 -30Q-30 -26 -26 22Z", Palette.Ink);
                break;
            case Eyes.Spirals:
                painter.Circle(default, 29, Palette.White);
                // Half circles of radius 5, 11, 17 and 24, each starting where the last one ended,
                // make the spiral. Mirroring winds the two eyes in opposite directions.
                Stroke(painter, "M0 0A5 5 0 0 1 10 0A11 11 0 0 1 -12 0A17 17 0 0 1 22 0A24 24 0 0 1 -26 0", 6);
                break;
            case Eyes.Shades:
                // Each eye draws its own half of the frame, reaching in to x -44. As the eyes
                // stand 44 from the middle, the halves meet on the nose; Glasses does the same, so
                // moving the eyes in Paint means changing both paths.
                Fill(painter, "M-44 22H44V12H36Q36 -28 0 -28Q-32 -28 -34 10H-44Z", Palette.Ink);
                painter.Line(new(-14, -6), new(4, 12), Palette.White.WithAlpha(0.6f), 7);
                break;
            case Eyes.Glasses:
                OpenEye(painter, 28, 11);
                Stroke(painter, "M-33 0A33 33 0 0 1 33 0A33 33 0 0 1 -33 0H-44M33 4H44");
                break;
            case Eyes.Monocle when isRight:
                OpenEye(painter, 26, 12);
                painter.Circle(default, 32, Palette.Orange.Shade(0.15f), stroke: 8);
                Stroke(painter, "M32 -10Q50 -50 34 -84M-18 50Q2 62 22 48", 5);
                break;
            // Serves Round, and also the left eye where a case above holds for the right one
            // alone.
            default: OpenEye(painter, 22, 14, new(-2, -1)); break;
        }
    }

    /// <summary>
    /// Works from an origin 36 below the centre of the face, where Paint has put it.
    /// </summary>
    private void PaintMouth(Painter painter)
    {
        switch (Mouth)
        {
            case Mouth.Smile: Stroke(painter, "M-42 8Q0 -40 42 8"); break;
            case Mouth.Grin: OpenMouth(painter, "M-54 14H54Q48 -38 0 -38Q-48 -38 -54 14Z", teeth: true); break;
            case Mouth.Laugh: OpenMouth(painter, "M-44 16Q0 6 44 16Q42 -46 0 -46Q-42 -46 -44 16Z", teeth: false); break;
            case Mouth.Wail: OpenMouth(painter, "M-38 -40Q-40 18 0 18Q40 18 38 -40Q0 -30 -38 -40Z", teeth: true); break;
            case Mouth.Oh: OpenMouth(painter, "M-20 -12A20 26 0 0 1 20 -12A20 26 0 0 1 -20 -12Z", teeth: false); break;
            case Mouth.Tongue:
                // The tongue goes first so that the lip line covers its upper edge. The short
                // stroke at x 5 is the crease, midway between the sides at -16 and 26.
                Fill(painter, "M-16 -6V-26A21 21 0 0 1 26 -26V-4Z", Palette.Pink);
                Stroke(painter, "M-44 10Q0 -22 44 10M5 -8V-24", 8);
                break;
            case Mouth.Smirk: Stroke(painter, "M-30 -10Q18 -24 44 8"); break;
            case Mouth.Kiss:
                Fill(painter, "M-30 -6Q-14 20 0 8Q14 20 30 -6Q0 -44 -30 -6Z", Palette.Coral);
                Stroke(painter, "M-28 -6H28", 4);
                break;
            case Mouth.Teeth:
                Fill(painter, Shape.Box(Rect.Around(0, -8, 96, 40), 18), Palette.White, 6);
                Stroke(painter, "M-46 -8H46M-22 10V-26M0 10V-26M22 10V-26", 4);
                break;
            case Mouth.Frown: Stroke(painter, "M-32 -22Q0 14 32 -22"); break;
            case Mouth.Wavy: Stroke(painter, "M-44 -10Q-33 10 -22 -8T0 -8T22 -8T44 -8", 8); break;
            // The lip line follows the teeth, so that they seem to hang from under it.
            case Mouth.Buck: Fill(painter, "M-18 -6V-34H0V-8V-34H18V-6Z", Palette.White, 4); Stroke(painter, "M-42 8Q0 -22 42 8"); break;
            case Mouth.Flat: Stroke(painter, "M-34 -8H34"); break;
            case Mouth.Fangs:
                Fill(painter, "M-36 2L-26 -34L-12 -8ZM36 2L26 -34L12 -8Z", Palette.White, 4);
                Stroke(painter, "M-50 12Q0 -26 50 12");
                break;
            case Mouth.Moustache:
                Fill(painter, "M0 10C22 32 40 -8 66 10C56 -28 16 -26 0 -6C-16 -26 -56 -28 -66 10C-40 -8 -22 32 0 10Z", Palette.Cocoa);
                break;
            case Mouth.Cat: Stroke(painter, "M-36 0Q-18 -30 0 4Q18 -30 36 0", 8); Fill(painter, "M-12 24H12L0 8Z", Palette.Pink); break;
        }
    }

    /// <summary>
    /// Runs once and unmirrored, so paired marks such as whiskers, tears and blush spell out both
    /// sides. None has no case and adds nothing.
    /// </summary>
    private void PaintExtra(Painter painter)
    {
        switch (Extra)
        {
            case Extra.Temper: painter.Picture(Emoji.AngerSymbol, new(80, 78), 56); break;
            case Extra.Snore: painter.Picture(Emoji.Zzz, new(72, 74), 70); break;
            case Extra.Sweat: painter.Picture(Emoji.Droplet, new(88, 56), 52); break;
            case Extra.ClownNose: painter.Ball(new(0, -2), 21, Palette.Coral); break;
            case Extra.Whiskers: Stroke(painter, "M52 -16L96 -6M52 -30L94 -40M-52 -16L-96 -6M-52 -30L-94 -40", 5); break;
            // With its stroke the ring reaches about y 116, beyond the box's edge at 100, so it
            // needs free space above the face.
            case Extra.Halo: painter.Ellipse(Rect.Around(0, 92, 130, 36), Palette.Sky.Lighter(0.3f), stroke: 12); break;
            case Extra.Tears:
                Fill(painter, "M62 14Q104 -20 86 -36Q62 -44 62 14ZM-62 14Q-104 -20 -86 -36Q-62 -44 -62 14Z", Palette.Sky.Lighter(0.35f), 3);
                break;
            case Extra.Blush:
                painter.Ellipse(Rect.Around(-72, -10, 38, 24), Palette.Pink.WithAlpha(0.8f));
                painter.Ellipse(Rect.Around(72, -10, 38, 24), Palette.Pink.WithAlpha(0.8f));
                break;
        }
    }
}
