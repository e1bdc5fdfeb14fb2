/*
 * Paints the pictures of the one-line puzzle, from the pins and the level sketches to the backdrop
 * and the game's card. The backdrop and the card share PaintSheet, which scales its squares and
 * tape to the size of the sheet. LineWidth is shared with TraceView, so the player's cord and the
 * printed outline grow finer together.
 */
namespace Zorvane.Games.Logic.OneLine;

/// <summary>A sheet of squared paper taped to a desk, with a figure sketched between brass pins.</summary>
internal static class OneLineArt
{
    public static readonly Color Outline = Color.Hex(0xD6CFE4);

    public static readonly Picture QuestionMark = Picture.Painted(new(100), painter => painter.Text("?", default, 104, Palette.White));

    public static readonly Picture Pin = Picture.Painted(new(0.9f), painter =>
    {
        painter.Circle(new(0.03f, -0.06f), 0.3f, Palette.Ink.WithAlpha(0.25f));
        painter.Circle(default, 0.29f, Color.Hex(0xA8702C));
        painter.Ball(default, 0.245f, Color.Hex(0xF5C04A));
    });

    /// <summary>
    /// A box with a roof, as two paths of corner points. The two corners at height 1 join three
    /// edges each, so a single stroke has to start at one of them and end at the other.
    /// </summary>
    public static string[] Example => ["-3,-4 3,-4 3,1 -3,1 -3,-4", "-3,1 0,4.5 3,1"];

    /// <summary>Crowded figures have finer lines.</summary>
    public static float LineWidth(LineFigure figure) => figure.paths.Length > 12 ? 0.31f : 0.4f;

    /// <summary>The figure's outlines, with its name above it.</summary>
    public static Picture Sketch(LevelInfo info, LineFigure figure) => Picture.Painted(new(10.4f, 16), painter =>
    {
        // Figures lie in the coordinates of the playing field, so its centre is moved to the
        // middle of the picture.
        using var world = painter.At(-OneLineScene.Field.Centre);
        // A darker line at full width goes under a lighter one at 0.8, which leaves a rim of a
        // tenth of the width on either side. All paths get the first colour before any gets the
        // second, so no rim cuts across a crossing.
        foreach (var (color, share) in new[] { (Outline.Shade(0.25f), 1), (Outline, 0.8f) })
        {
            foreach (var path in figure.paths)
                painter.Polyline(path.points, color, LineWidth(figure) * share);
        }

        // One unit here is a hundredth of one outside, so that text sizes can be given in the
        // usual range: 72 becomes 0.72.
        using var caption = painter.At(new(0, 6.1f), 0, 0.01f);
        // Sticker and name are centred as a pair. For a name 300 wide, the sticker is centred at
        // -162 and the name at 62, so together they reach from -214 to 212 with a gap of 22.
        painter.Picture(Picture.Named(info.Sticker), new(-Painter.TextWidth(info.Name, 72) / 2 - 12, 0), 104, 8);
        painter.Text(info.Name, new(62, 0), 72, Palette.Ink.WithAlpha(0.85f));
    }, (nameof(Sketch), info.Name));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Color.Hex(0xB9794A));
        painter.Vignette(0.45f);
        var sheet = Rect.Around(0, -30, 1016, 1460);
        using (painter.At(default, 1.6f))
            painter.Box(sheet, 14, Palette.Teal.Lighter(0.35f));
        PaintSheet(painter, sheet, 1);
        painter.Picture(Emoji.Pencil, new(-462, -850), 170, 80);
        painter.Picture(Emoji.Yarn, new(465, -865), 150);
    }

    public static void PaintCard(Painter painter)
    {
        using var tilt = painter.At(default, -5);
        PaintSheet(painter, Rect.Sized(new(236, 212)), 0.35f);
        var figure = new LineFigure(["-5,-2 0,-2 5,-2 3,-5 -3,-5 -5,-2", "0,-2 0,5 4,0.4 0,0.4"], Rect.Sized(new(180, 160)));
        var stroke = figure.Solve();
        painter.Polyline(stroke, Outline, 13);
        // Leaving out the last two points shows the stroke unfinished, and the pencil below is put
        // at the third point from the end, where the colour stops.
        painter.Polyline([.. stroke.AsSpan(0, stroke.Length - 2)], Brush.Vertical(figure.Bounds, Palette.Coral, Palette.Sky), 15);
        foreach (var corner in figure.corners)
            painter.Picture(Pin, corner, 30);
        painter.Picture(Emoji.Pencil, stroke[^3] + new Vector2(34), 76);
    }

    /// <param name="scale">Of the squares and the tape.</param>
    private static void PaintSheet(Painter painter, Rect sheet, float scale)
    {
        var shape = Shape.Box(sheet, 14 * scale);
        painter.Shadow(shape, 14 * scale, 0.45f);
        painter.Fill(shape, Brush.Vertical(sheet, Palette.Paper, Palette.Cream));
        var (rule, pitch) = (Palette.Sky.WithAlpha(0.13f), 56.4f * scale);
        // The margin of 4 keeps a rule from doubling the right edge: on the backdrop's sheet, 1016
        // wide, the eighteenth would fall at 1015.2.
        for (var x = sheet.Left + pitch; x < sheet.Right - 4; x += pitch)
            painter.Line(new(x, sheet.Bottom), new(x, sheet.Top), rule, 2);
        for (var y = sheet.Bottom + pitch; y < sheet.Top; y += pitch)
            painter.Line(new(sheet.Left, y), new(sheet.Right, y), rule, 2);
        painter.Speckle(shape, 0.03f);
        foreach (var side in new[] { -1, 1 })
        {
            // The left tape mirrors the right edge about x = 0, so the sheet must be centred
            // there.
            using var corner = painter.At(new(side * (sheet.Right - 30 * scale), sheet.Top - 22 * scale), side * -40, scale);
            painter.Box(Rect.Sized(new(170, 58)), 4, Palette.Pink.WithAlpha(0.8f));
            // Five dots from -66 to 66, alternately high and low, since 33 is odd.
            for (var x = -66; x < 80; x += 33)
                painter.Circle(new(x, x % 2 == 0 ? 10 : -10), 7, Palette.White.WithAlpha(0.7f));
        }
    }
}
