/*
 * Holds a colour as four floats, made from packed integers, hex text or a hue, and turns it into
 * text or Skia's bytes. Nothing limits the parts until they become bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    /// <summary>
    /// White rather than black without alpha, so that white mixed half way towards it stays white,
    /// at alpha 0.5.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    public float Luminance => 0.3f * R + 0.59f * G + 0.11f * B;

    /// <summary>
    /// Bits above the lowest 24 are masked away: 0xFF8000 gives red 1, green 128/255, blue 0.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB".</summary>
    public static Color Parse(string text) => Hex(int.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber));

    /// <summary>Hue in degrees; saturation and value from 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value) =>
        Hex((int)(uint)SKColor.FromHsv(Maths.Repeat(hue, 360), saturation * 100, value * 100));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount) =>
        new(float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));

    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as SVG wants it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// The cast cuts off, so adding a half rounds to nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
