/*
 * Describes one butterfly as path fragments and uses them three ways: as a dotted guide on the
 * page, as a single continuous outline, and as closed areas to fill with colour. Butterfly joins
 * the fragments into one stroke, PaintBackdrop traces it around Centre, and Coloured paints the
 * finished drawing around its own middle. Coloured therefore covers the guide when it is placed at
 * Centre in the same scale.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>A sketchbook on a desk, and the butterfly that the pen draws in it.</summary>
internal static class SketchbookArt
{
    public const float InkWidth = 13;

    /// <summary>
    /// The fragments have no starting point of their own: each continues where the one before
    /// ended. This one runs from (-26, 90) to (-30, 0), where LowerLeft takes over. Changing an end
    /// point means changing the next fragment's start and the M commands in Coloured.
    /// </summary>
    private const string UpperLeft = "C-110 300 -330 440 -400 330C-460 230 -330 10 -30 0";
    private const string LowerLeft = "C-250 0 -370 -130 -300 -260C-230 -380 -70 -260 -22 -90";
    /// <summary>
    /// The right wings are the left ones mirrored and written backwards, so that the stroke can run
    /// on. Coloured fills both sides from the left fragments, so a change to only one side would
    /// pull the outline away from the colour.
    /// </summary>
    private const string LowerRight = "C70 -260 230 -380 300 -260C370 -130 250 0 30 0";
    private const string UpperRight = "C330 10 460 230 400 330C330 440 110 300 26 90";
    private const string Body = "C38 30 36 -40 22 -90C20 -250 -20 -250 -22 -90C-36 -40 -38 30 -26 90";
    private const string Head = "C-60 120 -50 170 -18 180C-40 290 -80 350 -110 330C-130 300 -60 290 -18 180Q0 186 18 180"
        + "C60 290 130 300 110 330C80 350 40 290 18 180C50 170 60 120 26 90Q0 76 -26 90";

    public static readonly Vector2 Centre = new(0, 60);

    /// <summary>One stroke: round the four wings, down the body and back, then the head with its feelers.</summary>
    public static readonly Shape Butterfly =
        Shape.Parse($"M-26 90{UpperLeft}{LowerLeft}Q0 -104 22 -90{LowerRight}{UpperRight}{Body}{Head}");

    public static readonly Picture Coloured = Picture.Painted(new(900, 820), painter =>
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A side of -1 flips x, so the left wings and their spots also make the right half.
            // The transform ends with each turn of the loop, so the flips don't add up.
            using var mirror = painter.At(default, 0, new Vector2(side, 1));
            painter.Fill(Shape.Parse($"M-26 90{UpperLeft}Z"),
                Brush.Radial(default, 480, Palette.Teal.Lighter(0.5f), Palette.Violet).Through(Palette.Sky));
            painter.Fill(Shape.Parse($"M-30 0{LowerLeft}Z"), Brush.Radial(default, 400, Palette.Sun, Palette.Pink));
            foreach (var (x, y, radius) in new[] { (-310, 270, 46), (-300, 150, 26), (-195, 225, 24), (-220, -190, 42), (-130, -110, 20) })
                painter.Circle(new(x, y), radius, Palette.White.WithAlpha(0.85f));
        }
        painter.Fill(Shape.Parse($"M26 90{Body}Z"), Palette.Orange);
        painter.Circle(new(0, 134), 48, Palette.Sun);
        // The outline comes after the fills, which would otherwise cover the inner half of its
        // width.
        painter.Stroke(Butterfly, Palette.Ink, InkWidth);
        new Expression(Eyes.Happy, Mouth.Smile).Paint(painter, new(0, 134), 80);
    });

    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Palette.Timber);
        var page = Rect.Around(0, 60, 980, 1320);
        painter.Shadow(Shape.Box(page.Grown(16), 40), 16, 0.5f);
        painter.Box(page.Grown(16), 44, Palette.Teal.Shade(0.2f));
        painter.Picture(Skin.Card(page.Size, 32), page);
        painter.Speckle(Shape.Box(page, 32), 0.025f);
        for (var x = -420; x <= 420; x += 84)
        {
            painter.Circle(new(x, page.Top - 44), 15, Palette.Ink.WithAlpha(0.7f));
            painter.Metal(Shape.Box(Rect.Around(x, page.Top - 4, 18, 90), 9));
        }
        using (painter.At(Centre))
            painter.Dashes(Butterfly.Trace(8), Palette.Steel, 9, 0, 20);
        painter.Vignette();
    }
}
