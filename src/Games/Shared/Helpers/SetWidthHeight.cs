namespace Zorvane.Games.Shared;

/// <summary>Stretches a backdrop or a frame to the view, once, before its first frame.</summary>
/// <param name="width">The width in world units of the object at scale 1.</param>
public sealed class SetWidthHeight(float width = 9.2f) : Component
{
    /// <summary>When set, the height is fitted too.</summary>
    public float? Height { get; init; }

    /// <summary>What is stretched, if not the component's own node.</summary>
    public Node? Target { get; init; }

    public bool MultipliesScale { get; init; }

    protected override void OnStart()
    {
        var (target, view) = (Target ?? Node, Camera.Main.View);
        target.Scale = new(view.Width / width * (MultipliesScale ? target.Scale.X : 1), view.Height / Height ?? target.Scale.Y);
        target.ScaleZ = 0;
    }
}
