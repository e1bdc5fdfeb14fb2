namespace Zorvane.Games.Numbers;

/// <summary>The size of a shape's box, and its cells row by row from the bottom.</summary>
internal sealed record FigureShape(Cell Size, Cell[] Cells)
{
    /// <summary>Rows go from the top, parted by a slash; an X is a brick.</summary>
    public static FigureShape Parse(string text)
    {
        var rows = text.Split('/');
        return new(new(rows[0].Length, rows.Length),
            [.. Cell.All(rows[0].Length, rows.Length).Where(cell => rows[^(cell.Y + 1)][cell.X] == 'X')]);
    }
}
