/*
 * Paints everything around the candy: the backdrop with its napkin and tin, the needle, and the
 * card that shows the game in small. Backdrop and card share the napkin and tin painters, which
 * draw about the origin at full size, and the card scales them down through the painter's
 * transform. The needle's picture is placed by its middle, so NeedleCentre is what brings its tip
 * to a wanted point.
 */
namespace Zorvane.Games.Toys.CandyCarving;

/// <summary>The tea table, the tin on it and the needle.</summary>
internal static class TableArt
{
    public const float TinRadius = 500;

    private const float NeedleLength = 470;
    private const float NeedleDegrees = -52;

    private static readonly Color Cloth = Color.Hex(0x1F8F92);

    /// <summary>Where the needle's picture lies when its tip is on the origin.</summary>
    public static readonly Vector2 NeedleCentre = Maths.Direction(NeedleDegrees) * NeedleLength / 2;

    /// <summary>
    /// The needle is outlined lying along the x axis with its tip at zero, and then turned into
    /// place. Shifting by minus NeedleCentre puts the middle of its length at the middle of the
    /// picture.
    /// </summary>
    public static readonly Picture Needle = Picture.Painted(new(460, 480), painter =>
    {
        var needle = Shape.Parse("M0 0Q60 7 130 8L420 11Q470 16 470 0Q470-16 420-11L130-8Q60-7 0 0Z")
            .Minus(Shape.Ellipse(Rect.Around(432, 0, 46, 10)));
        // The shadow is hinged at the tip, turned 9 degrees further and a little shorter. It meets
        // the needle at the point and parts from it towards the eye, as if the needle were held
        // up.
        using (painter.At(-NeedleCentre, NeedleDegrees - 9, 0.92f))
            painter.Fill(needle, Brush.Soft(Palette.Ink.WithAlpha(0.35f), 4));
        using var tip = painter.At(-NeedleCentre, NeedleDegrees);
        painter.Stroke(needle, Palette.Steel.Shade(0.65f), 4);
        painter.Metal(needle, Palette.Steel.Lighter(0.35f));
        painter.Line(new(60, 2), new(390, 4), Color.White, 3);
        painter.Stroke(Shape.Parse("M440 0C470 50 420 80 380 70S320 90 330 120M440 0C450-30 420-50 390-44"), Palette.Coral, 6);
    });

    /// <summary>
    /// Painted from the back forwards: the tin must follow the napkin it stands on, and the
    /// vignette comes last so that it darkens all of it.
    /// </summary>
    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Color.Hex(0xB9774A), 240);
        using (painter.At(default, 12))
            PaintNapkin(painter, Rect.Sized(new(1160)));
        painter.Picture(Emoji.TeacupWithoutHandle, new(385, 690), 240);
        painter.Picture(Emoji.HoneyPot, new(-370, 660), 220, 8);
        painter.Picture(Emoji.Spoon, new(330, -610), 230, 65);
        painter.Picture(Emoji.CherryBlossom, new(-420, -560), 120, 20);
        painter.Picture(Emoji.CherryBlossom, new(-320, -640), 80, -10);
        PaintTin(painter);
        painter.Vignette(0.25f);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Wood(Shape.Box(Rect.Sized(Game.CardSize)), Color.Hex(0xB9774A), 0.5f);
        // At this scale the napkin of 1160 units comes to about 273, and the tin's radius of 500
        // to about 118.
        using (painter.At(new(-10, 2), 12, 0.235f))
            PaintNapkin(painter, Rect.Sized(new(1160)));
        painter.Picture(Emoji.TeacupWithoutHandle, new(-122, 92), 62);
        painter.Picture(Emoji.CherryBlossom, new(-124, -96), 34, 20);
        using var small = painter.At(new(-10, 2), 0, 0.235f);
        PaintTin(painter);
        CandyArt.PaintFace(painter, Stamp.All[3]);
        // The last 45 points of the outline stay uncut, and the dashes end where the needle's tip
        // is put.
        var carved = Stamp.All[3].Outline[..^45];
        painter.Dashes(carved, Palette.Green, 32, 0, 44);
        // The needle is drawn 1.4 times as large, so its centre has to move out by the same factor
        // or the tip would leave the end of the cut.
        painter.Picture(Needle, carved[^1] + NeedleCentre * 1.4f, Needle.Size.X * 1.4f);
    }

    private static void PaintNapkin(Painter painter, Rect area)
    {
        var napkin = Shape.Box(area, 30);
        painter.Shadow(napkin, 10, 0.4f);
        painter.Fill(napkin, Brush.Vertical(area, Cloth.Lighter(0.15f), Cloth));
        // Fourteen cells are divided by 13 so that the dots run from 0 to 1 and reach both edges
        // of the inner area. Large and small ones alternate like a chessboard.
        foreach (var cell in Cell.All(14, 14))
            painter.Circle(area.Grown(-70).At(cell.X / 13f, cell.Y / 13f), (cell.X + cell.Y) % 2 == 0 ? 11 : 5,
                Palette.Paper.WithAlpha(0.4f));
        painter.Dashes(Shape.Box(area.Grown(-26), 14).Trace(10), Palette.Paper, 5, 20, 16);
        painter.Speckle(napkin);
    }

    private static void PaintTin(Painter painter)
    {
        var (tin, bounds) = (Palette.Steel.Lighter(0.25f), Rect.Sized(new(2 * TinRadius)));
        painter.Shadow(Shape.Circle(new(6, -22), TinRadius), 20, 0.55f);
        // This disc lies 24 units lower than the next, so that only a crescent of it shows, as the
        // side of the tin.
        painter.Circle(new(0, -24), TinRadius, Brush.Horizontal(bounds, tin.Shade(0.3f), tin.Shade(0.6f)).Through(tin));
        painter.Circle(default, TinRadius, Brush.Vertical(bounds, tin.Shade(0.6f), tin.Lighter(0.3f)));
        painter.Circle(new(0, -8), TinRadius - 42,
            Brush.Linear(bounds.At(0, 1), bounds.At(1, 0), tin.Shade(0.4f), tin.Shade(0.25f)).Through(tin.Lighter(0.3f)));
        // The sine of the squared radius varies so unevenly from ring to ring that the metal looks
        // brushed. The opacity stays between 0.02 and 0.16.
        for (var radius = 30f; radius < TinRadius - 50; radius += 9)
            painter.Circle(new(0, -8), radius, Color.White.WithAlpha(0.09f + 0.07f * MathF.Sin(radius * radius)), 2);
        foreach (var radius in (ReadOnlySpan<float>)[180, 380])
            painter.Circle(new(0, -8), radius, Brush.Vertical(bounds, tin.Shade(0.4f), tin.Lighter(0.7f)), 7);
        painter.Circle(default, TinRadius - 8, Brush.Linear(bounds.At(0, 1), bounds.At(1, 0), Color.White, tin.Shade(0.1f)), 20);
        painter.Arc(default, TinRadius - 6, 105, 45, Color.White, 7);
    }
}
