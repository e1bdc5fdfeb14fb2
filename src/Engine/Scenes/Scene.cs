namespace Zorvane.Engine;

/// <summary>
/// A scene's name and the function that builds it. Names and build indexes are looked up in the active scene's group first.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    public string Group { get; init; } = "";
}

/// <summary>One loaded scene.</summary>
public sealed class Scene
{
    internal Scene(SceneDefinition definition, int index)
    {
        (Definition, Index) = (definition, index);
        Camera.Carry(Background);
        Camera.Carry(Canvas);
    }

    public SceneDefinition Definition { get; }
    public string Name => Definition.Name;

    /// <summary>The scene's place among those of its group.</summary>
    public int Index { get; }

    /// <summary>Behind everything, in canvas units, fixed to the camera.</summary>
    public Node Background { get; } = new("Background") { Order = DrawOrder.Background, Size = Screen.Size };

    /// <summary>The play field, in world units.</summary>
    public Node World { get; } = new("World");

    /// <summary>The interface, in canvas units from the middle of the screen, fixed to the camera.</summary>
    public Node Canvas { get; } = new("Canvas") { Order = DrawOrder.Interface, Size = Screen.Size };

    public Camera Camera { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    /// <summary>Adds a component on a node of its own, for controllers that have no place.</summary>
    public T Add<T>(T component) where T : Component => World.Child(typeof(T).Name).Add(component);
}
