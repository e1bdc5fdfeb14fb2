namespace Zorvane.Engine;

/// <summary>
/// An object of a scene: a place in the tree with a transform, carrying components.
/// This file has the tree; the transform is in Node.Transform.cs.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool dying;

    internal Node(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Added to the parent's draw order. Higher is in front; within one order the tree's own order holds.</summary>
    public int Order { get; set; }

    /// <summary>Fades the node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Makes <see cref="Rect"/> part of the interface: presses on it go no further back.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When false, the pointer passes through this node and everything below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>
    /// Has the sprites on and below this node rasterised before they show, so that showing them causes no hitch: those in view
    /// with their scene's first frame, those hidden one a frame in the frames after it, which spares the load their painting.
    /// </summary>
    public bool Preloads { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Active itself, as are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool RunsWhileFrozen { get; set; }
    internal override Node Home => this;

    /// <summary>Makes a child, on this node's layer.</summary>
    public Node Child(string name, Vector2 at = default, Vector2 size = default, bool active = true)
    {
        var child = new Node(name) { LocalPosition = at, Size = size, Layer = Layer, Active = active };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes a child from a template: its components are created only when the template has built all of it.</summary>
    public Node Spawn(string name, Vector2 at, Action<Node> template)
    {
        var child = Child(name, at);
        Launch.Current.Lifecycle.Build(() => template(child));
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttach();
        if (IsDestroyed)
            component.Dismantle();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Such components on this node and below it, in tree order.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).SelectMany(node => node.components).OfType<T>();

    /// <summary>This node and everything below it, in tree order.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (!includeInactive && !node.IsActiveInScene)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");
        if (keepWorldPose)
            AdoptSpaceOf(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InheritFreezing(parent.RunsWhileFrozen);
        Invalidate();
        RefreshActive();
        if (parent.IsDestroyed)
            DestroyNow();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the node survive scene changes.</summary>
    public void Persist() => SetParent(Launch.Current.Stage.Persistent);

    /// <summary>Destroys the children at once.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    public override void DestroyNow()
    {
        if (!dying)
        {
            dying = true;
            RefreshActive();
            Dismantle();
        }
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    private void Dismantle()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();
        IsDestroyed = true;
    }

    private void InheritFreezing(bool runsWhileFrozen)
    {
        RunsWhileFrozen = runsWhileFrozen;
        foreach (var child in children)
            child.InheritFreezing(runsWhileFrozen);
    }

    private void RefreshActive()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        // The whole branch changes state before any component hears of it, so each sees its relatives as they will be.
        var affected = new List<Component>();
        MarkActive(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => Active && !dying && Parent?.IsActiveInScene != false;

    private void MarkActive(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActive(affected);
    }
}
