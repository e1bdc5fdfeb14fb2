/*
 * Copies the engine's geometry into Skia's types without flipping y.
 */
using SkiaSharp;

namespace Zorvane.Engine;

internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Skia transforms column vectors, so the matrix goes in transposed: M31 becomes TransX.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
