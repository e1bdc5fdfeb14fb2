using SkiaSharp;

namespace Zorvane.Engine;

public sealed partial class Picture
{
    /// <summary>The contents of a PNG or JPEG file, at the given size or else its own in pixels; null if they are no picture.</summary>
    public static Picture? Decoded(byte[] file, Vector2? size = null)
    {
        using var probe = file is [] ? null : SKImage.FromEncodedData(file);
        if (probe is null)
            return null;
        var area = Rect.Sized(size ?? new(probe.Width, probe.Height));
        return Painted(area.Size, painter =>
        {
            using var image = SKImage.FromEncodedData(file);
            using var upright = painter.At(default, 0, new Vector2(1, -1));
            painter.Canvas.DrawImage(image, area.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear));
        });
    }
}
