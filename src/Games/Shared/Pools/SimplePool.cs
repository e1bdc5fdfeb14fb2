namespace Zorvane.Games.Shared;

/// <summary>
/// A fixed set of ready-made objects, shown at a point on request. An object is free again once it has switched itself off.
/// </summary>
public sealed class SimplePool(params Node[] pool)
{
    /// <summary>Makes so many inactive objects from a template, which is told the number of each.</summary>
    public static SimplePool Of(Node parent, string name, int count,
        Action<Node, int> template) => new([.. Enumerable.Range(0, count).Select(index =>
    {
        var node = parent.Child(name, active: false);
        template(node, index);
        return node;
    })]);

    public void Get(Vector2 position) => Show(Array.Find(pool, IsFree), position);

    public void GetRandom(Vector2 position) => Show(Array.FindAll(pool, IsFree) is { Length: > 0 } free ? Rng.Pick(free) : null, position);

    private static bool IsFree(Node node) => !node.IsActiveInScene;

    private static void Show(Node? node, Vector2 position)
    {
        if (node is not null)
            (node.Position, node.Z, node.Active) = (position, 0, true);
    }
}
