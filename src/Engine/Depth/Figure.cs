namespace Zorvane.Engine;

/// <summary>Something that a <see cref="View3D"/> shows, posed by its node's transform in space.</summary>
public abstract class Figure : Component
{
    /// <summary>Multiplies its own colours.</summary>
    public Color Color { get; set => Changed(ref field, value); } = Color.White;

    /// <summary>Counts the changes to how it looks, but for its pose.</summary>
    internal int Version { get; private set; }

    /// <summary>The point, in the node's units, whose distance from the camera decides what it is drawn over.</summary>
    internal virtual Vector3 Centre => default;

    internal abstract void Draw(Painter painter, View3D view, in Matrix4x4 pose);

    private protected void Changed<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Version++;
        field = value;
    }
}
