namespace Zorvane.Games.Hexagon;

/// <summary>Flat-topped hexagons in columns, the odd columns raised by half a row.</summary>
internal static class HexGrid
{
    /// <summary>The cells that a shape covers once its first cell has been moved to the target.</summary>
    public static List<Cell> Translate(IReadOnlyList<Cell> shape, Cell target)
    {
        // A shift by an odd number of columns swaps raised and lowered columns, so every other column of the shape needs another row.
        var rowShift = !int.IsOddInteger(target.X - shape[0].X) ? 0 : int.IsOddInteger(target.X) ? 1 : -1;
        var cells = new List<Cell>(shape.Count);
        for (var i = 0; i < shape.Count; i++)
        {
            var offset = shape[i] - shape[0];
            cells.Add(target + offset + new Cell(0, int.IsOddInteger(offset.X) ? rowShift : 0));
        }
        return cells;
    }

    /// <summary>The box around the cells' hexagons, in board units.</summary>
    public static Rect Bounds(IEnumerable<Cell> cells) =>
        cells.Select(cell => Rect.Around(TileRegion.GetLocalPosition(cell), new(Tile.WIDTH, Tile.HEIGHT))).Aggregate((all, next) => all.Union(next));
}
