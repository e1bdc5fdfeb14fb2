namespace Zorvane.Engine;

/// <summary>A place on a square grid, or a step between two.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>The steps to the four neighbours that share a side.</summary>
    public static IReadOnlyList<Cell> Sides { get; } = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator *(Cell cell, int factor) => new(cell.X * factor, cell.Y * factor);

    /// <summary>Every cell of a grid, row by row.</summary>
    public static IEnumerable<Cell> All(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(i => new Cell(i % columns, i / columns));

    public bool IsWithin(int columns, int rows) => X >= 0 && Y >= 0 && X < columns && Y < rows;

    public int StepsTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);
}
