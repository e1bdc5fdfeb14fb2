namespace Zorvane.Engine;

/// <summary>Where the cells of a grid lie. Row 0 is at the bottom; a negative y in the pitch puts it at the top.</summary>
public readonly record struct GridFrame(int Columns, int Rows, Vector2 Pitch, Vector2 Centre = default)
{
    public Rect Bounds => Rect.Around(Centre, Vector2.Abs(Pitch) * new Vector2(Columns, Rows));

    private Vector2 Middle => new Vector2(Columns - 1, Rows - 1) / 2;

    public Vector2 PositionOf(Cell cell) => Centre + (new Vector2(cell.X, cell.Y) - Middle) * Pitch;

    /// <summary>The place of the nth cell, counted row by row.</summary>
    public Vector2 PositionOf(int index) => PositionOf(new Cell(index % Columns, index / Columns));

    /// <summary>The nearest cell, which may lie outside the grid.</summary>
    public Cell CellAt(Vector2 position)
    {
        var place = (position - Centre) / Pitch + Middle;
        return new((int)MathF.Round(place.X), (int)MathF.Round(place.Y));
    }

    public bool Contains(Cell cell) => cell.IsWithin(Columns, Rows);
}
