namespace Zorvane.Engine;

/// <summary>A component that draws, in its node's units. Drawing must change nothing: without a window it never happens.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Draws in world units, whatever its node's transform.</summary>
    public bool InWorldSpace { get; set; }

    protected internal abstract void Draw(Painter painter);
}

/// <summary>Paints anew in every frame: for what keeps changing shape. What does not is cheaper as a <see cref="Picture"/>.</summary>
public sealed class Drawing(Action<Painter> paint) : Visual
{
    protected internal override void Draw(Painter painter)
    {
        painter.Opacity *= Alpha;
        paint(painter);
    }
}
