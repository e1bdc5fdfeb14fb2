using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// Painting that is spread over frames, a band of the picture in each: bands of whole rows of pixels, which meet without a seam,
/// so that the finished picture is the one painted in one go.
/// </summary>
internal static class Strips
{
    /// <summary>The rows of one of so many bands of a picture of this many pixels.</summary>
    public static SKRect Rows(int width, int height, int strip, int count) =>
        new(0, height * strip / count, width, height * (strip + 1) / count);
}
