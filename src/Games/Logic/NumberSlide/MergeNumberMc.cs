namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>A cell of the board, linked to its neighbours. Its block is also its child.</summary>
internal sealed class MergeNumberMc : Component
{
    private MergeNumberMc? Right, Down, Left, Up;

    public MergeNumberMb? Block { get; private set; }
    public int Value => Block?.Value ?? 0;
    public bool CanMove => Block is null || Admits(Right) || Admits(Down) || Admits(Left) || Admits(Up);

    public void Link(Func<MoveDirection, MergeNumberMc?> neighbour) =>
        (Right, Down, Left, Up) = (neighbour(MoveDirection.RIGHT), neighbour(MoveDirection.DOWN), neighbour(MoveDirection.LEFT),
            neighbour(MoveDirection.UP));

    public MergeNumberMc? GetOppositeCell(MoveDirection direction) => Pick(direction, Down, Up, Right, Left);

    /// <summary>Only a cell on the edge that the blocks move towards acts; it slides its whole line.</summary>
    public void DoSlide(MoveDirection direction)
    {
        if (Pick(direction, Up, Down, Left, Right) is null)
            Slide(direction);
    }

    public void Take(MergeNumberMb block) => (Block = block).Node.SetParent(Node);

    public void Empty()
    {
        Node.Clear();
        Block = null;
    }

    private static MergeNumberMc? Pick(MoveDirection direction, params ReadOnlySpan<MergeNumberMc?> upDownLeftRight) =>
        upDownLeftRight[(int)direction - 1];

    private bool Admits(MergeNumberMc? neighbour) => neighbour is not null && (neighbour.Block is null || neighbour.Value == Value);

    private void Slide(MoveDirection direction)
    {
        var next = GetOppositeCell(direction);
        var source = next;
        while (source is { Block: null })
            source = source.GetOppositeCell(direction);
        if (next is null || source?.Block is not { } block)
            return;

        var (wasEmpty, merges) = (Block is null, Value == block.Value);
        source.Block = null;
        if (merges)
            block.Combine(Block!);
        (wasEmpty || merges ? this : next).Take(block);

        // A block that has only moved here may still merge with the one behind it; one that has merged may not.
        (wasEmpty ? this : next).Slide(direction);
    }
}
