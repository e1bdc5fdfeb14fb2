namespace Zorvane.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light.</summary>
    Add,
    Multiply,

    /// <summary>Rubs out what is there. For use within a picture, a surface or a <see cref="Painter.Layer"/>.</summary>
    Erase,

    /// <summary>Paints only where there is paint already. For use within a picture, a surface or a <see cref="Painter.Layer"/>.</summary>
    Atop,
}

/// <summary>What a shape is painted with: a colour or a gradient. A <see cref="Color"/> converts to it by itself.</summary>
public readonly record struct Brush
{
    internal enum Spread
    {
        Solid,
        Linear,
        Radial,
    }

    internal Spread Kind { get; private init; }
    internal Color First { get; private init; }
    internal Color? Middle { get; private init; }
    internal Color Last { get; private init; }
    internal Vector2 From { get; private init; }
    internal Vector2 To { get; private init; }
    internal float Softness { get; private init; }
    internal Blend Mode { get; private init; }

    public static implicit operator Brush(Color color) => new() { First = color };

    public static Brush Linear(Vector2 from, Vector2 to, Color first, Color last) =>
        new() { Kind = Spread.Linear, From = from, To = to, First = first, Last = last };

    public static Brush Vertical(Rect area, Color top, Color bottom) => Linear(new(0, area.Top), new(0, area.Bottom), top, bottom);

    public static Brush Horizontal(Rect area, Color left, Color right) => Linear(new(area.Left, 0), new(area.Right, 0), left, right);

    public static Brush Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new() { Kind = Spread.Radial, From = centre, To = new(radius, 0), First = inner, Last = outer };

    /// <summary>A colour with blurred edges, for shadows and glows. Slow: keep it to pictures, which are painted once.</summary>
    public static Brush Soft(Color color, float blur) => new() { First = color, Softness = blur };

    /// <summary>The gradient, passing through a third colour half way.</summary>
    public Brush Through(Color middle) => this with { Middle = middle };

    public Brush Blended(Blend mode) => this with { Mode = mode };
}
