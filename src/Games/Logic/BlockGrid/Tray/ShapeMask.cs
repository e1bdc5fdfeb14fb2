namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>The form of a piece.</summary>
internal sealed class ShapeMask
{
    /// <summary>Nothing rotates, so every orientation is listed. Rows run from the top, parted by slashes.</summary>
    public static IReadOnlyList<ShapeMask> Catalogue { get; } =
    [
        .. new[]
        {
            "#", "##", "#/#", "###", "#/#/#", "####", "#/#/#/#",
            "##/##", "###/###/###", "###/###", "##/##/##",
            "##/#.", "##/.#", "#./##", ".#/##",
            "###/#../#..", "###/..#/..#", "#../#../###", "..#/..#/###",
            "#./#./##", "###/#..", "##/.#/.#", "..#/###",
            ".#/.#/##", "#../###", "##/#./#.", "###/..#",
            "###/.#.", ".#./###", "#./##/#.", ".#/##/.#",
            ".##/##.", "#./##/.#", "##./.##", ".#/##/#.",
        }.Select(rows => new ShapeMask(rows)),
    ];

    public ShapeMask(string rows)
    {
        var upwards = rows.Split('/').Reverse().ToArray();
        var cells = Cell.All(upwards[0].Length, upwards.Length).Where(cell => upwards[cell.Y][cell.X] == '#').ToArray();
        Steps = [.. cells.Select(cell => cell - cells[0])];
        Centre = new((float)Steps.Average(step => step.X), (float)Steps.Average(step => step.Y));
    }

    /// <summary>From the first block, which is the leftmost of the lowest row, to each block.</summary>
    public IReadOnlyList<Cell> Steps { get; }

    /// <summary>The mean of the steps, by which the piece is held.</summary>
    public Vector2 Centre { get; }
}
