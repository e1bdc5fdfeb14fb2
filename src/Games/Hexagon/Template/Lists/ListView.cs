namespace Zorvane.Games.Hexagon;

/// <summary>Lays the visible children of a root out in a row or a column, and sizes the root to them.</summary>
/// <param name="behaviour">Runs its waits.</param>
internal sealed class ListView(Component behaviour)
{
    private readonly List<Node> items = [];
    private Type listType;
    private Node? root;
    private float itemSize;
    private bool isSnapScroll;

    public enum Type
    {
        Verticle,
        Horizontal,
    }

    public ListView SetType(Type type) => With(ref listType, type);

    /// <summary>The distance between the middles of two items.</summary>
    public ListView SetItemSize(float size) => With(ref itemSize, size);

    /// <summary>A snapping list has half an item's room at each end.</summary>
    public ListView SetSnapScroll(bool isSnap) => With(ref isSnapScroll, isSnap);

    public ListView SetRoot(Node node)
    {
        items.AddRange(node.Children);
        return With(ref root, node);
    }

    public void Build() => UpdateList();

    /// <summary>The indexes count all items, visible or not.</summary>
    public void DisappearItems(params int[] indexes)
    {
        Array.ForEach(indexes, index => items[index].Active = false);
        UpdateList();
    }

    public void DisappearItemsAfterTime(float delay, params int[] indexes) =>
        Timer.Schedule(behaviour, delay, () => DisappearItems(indexes));

    public int GetActiveItemsCount() => items.Count(item => item.Active);

    private void UpdateList()
    {
        var pad = isSnapScroll ? itemSize : 0;
        var length = pad + itemSize * GetActiveItemsCount();
        root?.Size = listType == Type.Horizontal ? root.Size.WithX(length) : root.Size.WithY(length);
        foreach (var (place, item) in items.Where(item => item.Active).Index())
        {
            var start = pad / 2 + itemSize * place;
            if (listType == Type.Horizontal)
                item.SetLocalX(start + item.Size.X / 2);
            else
                item.SetLocalY(-start - item.Size.Y / 2);
        }
    }

    private ListView With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
