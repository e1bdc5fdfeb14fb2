namespace Zorvane.Engine;

/// <summary>Ties its node to fractions of its parent's rectangle: to one point, or stretched between two.</summary>
public sealed class Anchors(Vector2 min, Vector2? max = null) : Component
{
    public Vector2 Min { get; set; } = min;
    public Vector2 Max { get; set; } = max ?? min;
    public Vector2 Offset { get; set; }

    protected internal override void OnEnable() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        var parent = Node.Parent!.Rect;
        var span = new Rect(parent.At(Min.X, Min.Y), parent.At(Max.X, Max.Y));
        Node.Size = new(Min.X == Max.X ? Node.Size.X : span.Width, Min.Y == Max.Y ? Node.Size.Y : span.Height);
        Node.LocalPosition = span.At(Node.Pivot.X, Node.Pivot.Y) + Offset;
    }
}
