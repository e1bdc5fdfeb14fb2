namespace Zorvane.Engine;

/// <summary>Keeps its node's active children in a grid around its origin, filled from the top left; each row is centred.</summary>
public sealed class Layout(int columns, Vector2 pitch) : Component
{
    /// <summary>Hangs the rows down from the origin, as the content of a scroll view needs.</summary>
    public bool FromTop { get; init; }

    public static Layout Row(float pitch) => new(int.MaxValue, new(pitch, 0));

    public static Layout Column(float pitch) => new(1, new(0, pitch));

    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].Active ? 1 : 0;
        var top = FromTop ? -0.5f : (count - 1) / columns / 2f;
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active)
                continue;
            var (row, column) = Math.DivRem(place++, columns);
            var inRow = Math.Min(columns, count - row * columns);
            Node.Children[i].LocalPosition = new Vector2(column - (inRow - 1) / 2f, top - row) * pitch;
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();
}
