namespace Zorvane.Games.Hexagon;

/// <summary>Hands out copies of one template, and uses again those that were given back.</summary>
internal sealed class Pooler(Func<Node, Node> template) : Component
{
    private readonly Stack<Node> pooledObjects = [];

    public Node GetPooledObject()
    {
        var node = pooledObjects.TryPop(out var idle) ? idle : template(Scenes.Active.World);
        node.Active = true;
        return node;
    }

    public void Push(Node obj)
    {
        obj.Active = false;
        pooledObjects.Push(obj);
    }
}
