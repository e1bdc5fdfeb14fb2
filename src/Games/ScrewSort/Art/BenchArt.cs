namespace Zorvane.Games.ScrewSort;

/// <summary>Things that hang on the workshop's wall.</summary>
internal static class BenchArt
{
    /// <summary>Two gears mesh when their middles are this far apart for each of their teeth.</summary>
    public const float GearRadiusPerTooth = 25;

    private const float ToothDepth = 34;

    /// <summary>A sheet of paper, screwed to the wall at its top corners.</summary>
    public static Picture Notice(Vector2 size) => Picture.Painted(size, painter =>
    {
        var sheet = Rect.Sized(size);
        painter.Picture(Skin.Card(size, 44), sheet);
        PaintScrewHead(painter, new(sheet.Left + 44, sheet.Top - 44));
        PaintScrewHead(painter, new(sheet.Right - 44, sheet.Top - 44));
    }, (nameof(Notice), size));

    /// <summary>Pale, to be tinted. A tooth points along the x axis.</summary>
    public static Picture Gear(int teeth) => Picture.Painted(new(2 * (teeth * GearRadiusPerTooth + ToothDepth) + 12), painter =>
    {
        var radius = teeth * GearRadiusPerTooth;
        (float Phase, float Height)[] tooth = [(-0.3f, -1), (-0.14f, 1), (0.14f, 1), (0.3f, -1)];
        var outline = Shape.Polygon(
        [
            .. from index in Enumerable.Range(0, teeth)
               from corner in tooth
               select Maths.Direction((index + corner.Phase) * 360 / teeth) * (radius + corner.Height * ToothDepth),
        ], 12);
        var (web, dark) = (radius * 0.66f, Palette.White.Shade(0.5f));
        painter.Fill(outline, Brush.Radial(default, radius + ToothDepth, Palette.White, Palette.White.Shade(0.14f)).Through(Palette.White));
        painter.Stroke(outline, dark, 8);
        painter.Circle(default, web, Brush.Radial(default, web, Palette.White.Shade(0.05f), Palette.White.Shade(0.3f)));
        painter.Circle(default, web, dark, 5);
        for (var hole = 0; hole < 360; hole += 60)
            painter.Circle(Maths.Direction(hole) * radius * 0.45f, radius * 0.13f, Palette.White.Shade(0.75f));
        painter.Solid(Shape.Regular(6, radius * 0.25f, rounding: 6), Palette.White, 6);
        painter.Circle(default, radius * 0.1f, dark);
    }, (nameof(Gear), teeth));

    public static void PaintScrewHead(Painter painter, Vector2 at)
    {
        painter.Ball(at, 15, Palette.Steel);
        painter.Line(at - new Vector2(7), at + new Vector2(7), Palette.Ink, 4);
    }
}
