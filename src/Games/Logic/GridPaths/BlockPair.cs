namespace Zorvane.Games.Logic.GridPaths;

/// <summary>The endpoints of one colour, and the path that has been drawn from one of them.</summary>
internal sealed record BlockPair(BoardBlock[] blocks, LineControl line, Color color)
{
    public List<BoardBlock> pathBlocks { get; } = [];
    public bool isCompleted { get; set; }
}
