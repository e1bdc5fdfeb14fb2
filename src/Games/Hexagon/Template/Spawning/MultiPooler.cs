/*
 * Keeps one pool per template, in the order of the constructor's arguments, so one index selects
 * both.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>One <see cref="Pooler"/> for each template.</summary>
internal sealed class MultiPooler(params Func<Node, Node>[] templates) : Component
{
    private readonly Pooler[] arrayPooledObjects = Array.ConvertAll(templates, template => new Pooler(template));

    public Func<Node, Node> GetTemplate(int index) => templates[index];

    public Node GetPooledObject(int index) => arrayPooledObjects[index].GetPooledObject();

    /// <summary>
    /// The index must be the one the object was taken with, or it joins another template's pool.
    /// </summary>
    public void Push(Node obj, int index) => arrayPooledObjects[index].Push(obj);
}
