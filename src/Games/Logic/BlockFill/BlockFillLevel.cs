namespace Zorvane.Games.Logic.BlockFill;

/// <param name="Solution">Every cell, in the order of one path from the start. Row 0 is at the top.</param>
internal sealed record BlockFillLevel(Cell[] Solution)
{
    public static LevelFiles Files { get; } = new(typeof(BlockFillLevel).Assembly, "BlockFill/Levels/{0:00}.txt");
    public static int Count => Files.Count;

    public GridFrame Grid => new(Solution.Max(cell => cell.X) + 1, Solution.Max(cell => cell.Y) + 1, new(1, -1));

    /// <summary>A file shows the board with each cell's place in the solution, and dots where there is no cell.</summary>
    public static BlockFillLevel Load(int index) => new(
    [
        .. from row in Files.ReadText(index + 1).Split('\n').Index()
           from entry in row.Item.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries).Index()
           where char.IsDigit(entry.Item[0])
           orderby int.Parse(entry.Item)
           select new Cell(entry.Index, row.Index),
    ]);
}
