using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// Painting that is spread over frames, a band of the picture in each: bands of whole rows of pixels, which meet without a seam,
/// so that the finished picture is the one painted in one go.
/// </summary>
internal static class Strips
{
    /// <summary>Asks for as many bands as the picture's size needs, so that none is larger than a small piece of work.</summary>
    public const int AsNeeded = 0;

    /// <summary>The most pixels in a band of a picture that asks for as many as it needs: some 30 rows of a screen's width.</summary>
    private const int MostPixels = 16 << 10;

    /// <summary>How many bands a picture of this size is painted in when it asks for as many as it needs.</summary>
    public static int For(Vector2 pixels) => Math.Max(1, (int)MathF.Ceiling(pixels.X * pixels.Y / MostPixels));

    /// <summary>The rows of one of so many bands of a picture of this many pixels.</summary>
    public static SKRect Rows(int width, int height, int strip, int count) =>
        new(0, height * strip / count, width, height * (strip + 1) / count);
}
