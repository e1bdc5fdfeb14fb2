namespace Zorvane.Engine;

/// <summary>Keeps everything below its node inside a shape, or inside the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask(Shape? shape = null) : Component
{
    public Shape? Shape { get; set; } = shape;

    /// <summary>Shows what lies outside the shape instead.</summary>
    public bool Inverted { get; set; }

    internal Matrix3x2 Matrix { get; set; }
    internal Mask? Outer { get; set; }

    internal bool Shows(Vector2 localPoint) => Shape is null ? Node.Rect.Contains(localPoint) : Shape.Contains(localPoint) != Inverted;
}
