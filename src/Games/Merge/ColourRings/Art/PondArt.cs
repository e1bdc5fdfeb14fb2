/*
 * Paints the pond, the tray and the small marks around the board with vector calls. The tray,
 * coaster, halo and outline are pictures held in static fields, while the backdrop and the menu
 * card are painters that their callers run. Tray and card share PaintTray, and backdrop and card
 * share PaintPad, so a change to either shows in both places. Dot positions come from Table with
 * its centre taken away, because the art is drawn around its own origin and the scene then places
 * it at Table.Centre.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>A felt-lined tray on a lily pond at dusk, in canvas units.</summary>
internal static class PondArt
{
    private const float TrayWidth = 970;
    private const int ShadowSteps = 4;

    /// <summary>
    /// Static fields are set in textual order, so the colours stand above the pictures whose
    /// painters read them.
    /// </summary>
    private static readonly Color Felt = Color.Hex(0x27285C);
    private static readonly Color Socket = Color.Hex(0x1A1840);
    private static readonly Color Brass = Color.Hex(0xE6B866);
    private static readonly Color Walnut = Color.Hex(0xB9773F);

    /// <summary>
    /// The extra 80 leaves 40 units on each side for the shadow, which reaches past the frame.
    /// </summary>
    public static readonly Picture Tray = Picture.Painted(new(TrayWidth + 80), PaintTray);

    public static readonly Picture Coaster = Picture.Painted(new(380), painter =>
    {
        // The felt is 16 units smaller in radius than the rim, and that difference is the wooden
        // ring left visible around it.
        var (rim, felt) = (Shape.Circle(default, 156), Shape.Circle(default, 140));
        painter.Shadow(rim, 8, 0.45f);
        painter.Wood(rim, Walnut);
        painter.Fill(felt, Brush.Radial(default, 140, Felt.Lighter(0.12f), Felt));
        painter.Speckle(felt);
        painter.Stroke(felt, Brass, 4);
    });

    public static readonly Picture Halo = Picture.Painted(new(330), painter =>
    {
        painter.Circle(default, 134, Palette.White.WithAlpha(0.14f));
        painter.Circle(default, 134, Brush.Soft(Palette.Sun.Lighter(0.5f), 6), 10);
    });

    public static readonly Picture Outline = Picture.Painted(new(260), painter =>
    {
        // Twelve dashes of 16 degrees, 30 degrees apart, leave gaps of 14. The radius is that of
        // the big ring, so the dashes lie where its band would.
        for (var degrees = 0; degrees < 360; degrees += 30)
            painter.Arc(default, RingArt.BigRadius, degrees, 16, Palette.White, 14);
    });

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Color.Hex(0x1B5F96), Color.Hex(0x13A39B));
        painter.Bokeh(Palette.Teal.Lighter(0.5f), seed: 4);
        (float X, float Y, float Radius, float Notch)[] pads =
            [(-500, 560, 130, -20), (520, 760, 105, 200), (-400, -560, 120, 40), (-520, -760, 84, 150), (540, -440, 110, 170),
                (520, -930, 100, 110)];
        // Pads go down before the flowers, since two of them carry a lotus near their centre.
        foreach (var (x, y, radius, notch) in pads)
            PaintPad(painter, new(x, y), radius, notch);
        painter.Picture(Emoji.Lotus, new(-405, -535), 170);
        painter.Picture(Emoji.Lotus, new(505, -905), 100);
        painter.Vignette(0.35f);
    }

    public static void PaintCard(Painter painter)
    {
        PaintPad(painter, new(-135, 85), 44, -30);
        PaintPad(painter, new(135, -85), 50, 120);
        // All that follows in this block is drawn in tray units, then turned and shrunk to 0.225.
        // The flowers after it are in card units again.
        using (painter.At(default, -6, 0.225f))
        {
            PaintTray(painter);
            // Each dot's colours from the big ring inwards; a dash is a free slot.
            string[] stacks = ["01-", "-2-", "3-1", "12-", "203", "--4", "-31", "4-2", "0-2"];
            // The position in the string is the ring size and the digit is the colour index. "203"
            // on dot 4 gives a big ring of colour 2, a normal one of colour 0 and a small one of
            // colour 3. This relies on the first three RingType values being 0 to 2.
            foreach (var (dot, stack) in stacks.Index())
            {
                // Table numbers the middle row from right to left, so the fourth string, "12-",
                // lands at the right of that row.
                using var place = painter.At(Table.PlaceOf(dot) - Table.Centre, 0, 1.08f);
                foreach (var (size, color) in stack.Index().Where(slot => slot.Item != '-'))
                    RingArt.Paint(painter, (RingType)size, color - '0');
            }
        }
        painter.Picture(Emoji.Lotus, new(118, -84), 58);
        painter.Picture(Emoji.Sparkles, new(-114, 88), 46);
    }

    private static void PaintTray(Painter painter)
    {
        var area = Rect.Sized(new(TrayWidth));
        var (frame, felt) = (Shape.Box(area, 96), Shape.Box(area.Grown(-34), 68));

        // Shadows of this size are stacked strokes: a blur would hold up the scene's first frame.
        for (var step = 1; step <= ShadowSteps; step++)
            painter.Box(area.Moved(0, -16), 96, Palette.Ink.WithAlpha(0.07f), 11 * step);
        painter.Box(area.Grown(-12).Moved(0, -12), 84, Walnut.Shade(0.45f), 24);
        // The hole in the wood is inset by 36 but the felt by 34, so the felt overlaps the wood by
        // 2 and no seam shows between them.
        painter.Wood(frame.Minus(Shape.Box(area.Grown(-36), 68)), Walnut);
        painter.Box(area.Grown(-4), 92, Brush.Vertical(area, Palette.White.WithAlpha(0.45f), Palette.White.WithAlpha(0)), 5);
        painter.Fill(felt, Brush.Radial(default, 620, Felt.Lighter(0.14f), Felt));
        // Each step moves the box in by 3 and widens its stroke by 6, so the outer edge of the
        // strokes stays on the felt's edge while the inner edge creeps inwards. The overlap is
        // densest at the rim: insets 34 to 40 at step 1, 34 to 58 at step 4.
        for (var step = 1; step <= ShadowSteps; step++)
            painter.Box(area.Grown(-34 - 3 * step), 68 - 3 * step, Socket.WithAlpha(0.14f), 6 * step);
        painter.Stroke(felt, Brass, 5);

        // Lines are painted before the sockets, which then cover their ends and middles. One
        // stroke from first to last dot is enough, as the middle dot lies halfway.
        foreach (var line in Table.Lines)
            painter.Line(Table.PlaceOf(line.First) - Table.Centre, Table.PlaceOf(line.Last) - Table.Centre, Brass.Mix(Felt, 0.45f), 6);
        for (var dot = 0; dot < Table.DotCount; dot++)
        {
            var at = Table.PlaceOf(dot) - Table.Centre;
            // At 258 across with a pitch of 290, neighbouring sockets stay 32 apart, and a big
            // ring, about 245 across, fits inside.
            var socket = Rect.Around(at, new(258));
            painter.Ellipse(socket, Brush.Vertical(socket, Socket, Felt));
            painter.Ellipse(socket, Brush.Vertical(socket, Palette.Ink, Felt.Lighter(0.3f)), 4);
            painter.Ball(at, 13, Brass);
        }
    }

    /// <summary>
    /// Draws a pad at a fixed radius of 100 and lets the scale do the rest, so ripples, veins and
    /// stroke widths keep their proportions. The notch is the direction of the cut in degrees.
    /// </summary>
    private static void PaintPad(Painter painter, Vector2 at, float radius, float notch)
    {
        using var place = painter.At(at, 0, radius / 100);
        for (var ripple = 1; ripple <= 3; ripple++)
            painter.Circle(default, 100 + 26 * ripple, Palette.White.WithAlpha(0.14f / ripple), 4);
        // The wedge is 26 degrees wide, and its corners lie at 120, beyond the leaf's edge at 100,
        // so the cut goes right through the rim.
        var leaf = Shape.Circle(default, 100)
            .Minus(Shape.Polygon([default, Maths.Direction(notch - 13) * 120, Maths.Direction(notch + 13) * 120]));
        painter.Shadow(leaf, 6);
        painter.Solid(leaf, Color.Hex(0x35AE68), 6);
        // Eight veins, at 40 to 320 degrees from the notch. Starting at 40 keeps them out of the
        // cut.
        for (var vein = 40; vein < 360; vein += 40)
            painter.Line(Maths.Direction(notch + vein) * 12, Maths.Direction(notch + vein) * 80, Palette.Forest.WithAlpha(0.35f), 3);
    }
}
