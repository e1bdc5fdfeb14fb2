namespace Zorvane.Games.Numbers.CrossSum;

internal static class FiguresCrossSum
{
    private const int minValue = 1, maxValue = 6;

    /// <summary>Rows from the top, parted by a slash.</summary>
    public static IReadOnlyList<string> Figures { get; } = ["X", "XX", "XXX", "X./XX", "XX/XX"];

    public static FigureShape ShapeOf(int figure) => FigureShape.Parse(Figures[figure]);

    /// <summary>Numbers for a shape's cells that keep each of its rows and columns below the limit.</summary>
    public static int[] DrawNumbers(int figure, int limit)
    {
        var (size, cells) = ShapeOf(figure);
        var (columnSums, rowSums) = (new int[size.X], new int[size.Y]);
        return Array.ConvertAll(cells, cell =>
        {
            // Every later cell of the line needs at least 1.
            var room = Math.Min(limit - columnSums[cell.X] - (size.Y - cell.Y), limit - rowSums[cell.Y] - (size.X - cell.X));
            var number = Rng.Range(minValue, Math.Min(room, maxValue) + 1);
            columnSums[cell.X] += number;
            rowSums[cell.Y] += number;
            return number;
        });
    }
}
