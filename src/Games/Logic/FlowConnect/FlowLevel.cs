namespace Zorvane.Games.Logic.FlowConnect;

/// <param name="Rows">From the top: a capital is an endpoint, and its small letter marks one way between the two that never touches
/// itself.</param>
internal sealed record FlowLevel(string[] Rows)
{
    public static LevelFiles Files { get; } = new(typeof(FlowLevel).Assembly, "FlowConnect/Levels/{0:00}.txt");
    public static int Count => Files.Count;

    public int Size => Rows.Length;

    public static FlowLevel Load(int index) =>
        new(Files.ReadText(index + 1).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>For each pair, the cells from one endpoint to the other.</summary>
    public List<Cell>[] Routes() =>
    [
        .. Cell.All(Size, Size).Where(cell => char.IsLetter(At(cell)))
            .GroupBy(cell => char.ToUpperInvariant(At(cell))).OrderBy(pair => pair.Key).Select(pair => InOrder([.. pair])),
    ];

    private char At(Cell cell) => Rows[cell.Y][cell.X];

    private List<Cell> InOrder(Cell[] cells)
    {
        List<Cell> route = [cells.First(cell => char.IsUpper(At(cell)))];
        while (route.Count < cells.Length)
            route.Add(cells.Except(route).Single(cell => cell.StepsTo(route[^1]) == 1));
        return route;
    }
}
