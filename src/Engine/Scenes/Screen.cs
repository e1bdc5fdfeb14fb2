namespace Zorvane.Engine;

/// <summary>The fixed shape of the picture, in canvas units: the play area around the origin, and a strip below it.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float StripHeight = 140;
    public const float FullHeight = Height + StripHeight;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => Rect.Sized(Size);
    public static Rect Strip => new(new(-Width / 2, -Height / 2 - StripHeight), new(Width / 2, -Height / 2));

    /// <summary>From canvas units measured from the top left corner, y down, as on a screenshot.</summary>
    public static Vector2 FromTopLeft(Vector2 point) => new(point.X - Width / 2, Height / 2 - point.Y);

    public static Vector2 ToTopLeft(Vector2 point) => new(point.X + Width / 2, Height / 2 - point.Y);

    /// <summary>Maps canvas units to the pixels of a surface of this size, letterboxed.</summary>
    public static Matrix3x2 ToPixels(Vector2 pixels)
    {
        var scale = MathF.Min(pixels.X / Width, pixels.Y / FullHeight);
        var margin = Vector2.Round((pixels - new Vector2(Width, FullHeight) * scale) / 2);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(margin + Size / 2 * scale);
    }
}

/// <summary>The draw orders of the roots. A node's own <see cref="Node.Order"/> is added to its parent's.</summary>
public static class DrawOrder
{
    public const int Background = -10_000;
    public const int Interface = 10_000;
    public const int Overlay = 20_000;
    public const int System = 30_000;
}
