/*
 * Draws titled images into a grid and writes images to disk as PNG. The grid's cell height follows
 * the screen's proportions, so a picture of another shape is stretched to fit. The caller owns the
 * returned image.
 */
using SkiaSharp;

namespace Zorvane.Drive;

/// <summary>Screenshots as files, and many of them on one captioned sheet.</summary>
public static class Sheet
{
    public const int ShotWidth = 540;

    private const int Gap = 8;
    private const int CaptionHeight = 24;

    public static void Save(SKImage image, string file)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public static SKImage Of(IReadOnlyList<(string Caption, SKImage Image)> tiles, int width, int columns)
    {
        // Fewer tiles than columns narrow the sheet, and no tiles still leave one column, which
        // keeps the division below valid.
        columns = Math.Clamp(tiles.Count, 1, columns);
        // Rows round up: 7 tiles in 3 columns give (7 + 2) / 3 = 3.
        var (height, rows) = ((int)(width * Screen.FullHeight / Screen.Width), (tiles.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * (width + Gap) + Gap, rows * (height + CaptionHeight + Gap) + Gap));
        using var typeface = SKTypeface.FromStream(typeof(Palette).Assembly.GetManifestResourceStream("Fonts/Text.ttf"));
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x16, 0x12, 0x2B));
        foreach (var (i, (caption, image)) in tiles.Index())
        {
            // With 3 columns, tile 4 lands in column 1, row 1.
            var place = SKRect.Create(Gap + i % columns * (width + Gap), Gap + i / columns * (height + CaptionHeight + Gap), width, height);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(caption, place.MidX, place.Bottom + 19, SKTextAlign.Center, font, ink);
        }
        return surface.Snapshot();
    }
}
