namespace Zorvane.Games.Hexagon;

/// <summary>Flat-topped hexagons in columns, the odd columns raised by half a row.</summary>
internal static class HexGrid
{
    /// <summary>The cells that a shape covers once its first cell has been moved to the target.</summary>
    public static List<Cell> Translate(IReadOnlyList<Cell> shape, Cell target)
    {
        var cells = new List<Cell>(shape.Count);
        for (var tile = 0; tile < shape.Count; tile++)
            cells.Add(Moved(shape, target, tile));
        return cells;
    }

    /// <summary>Where one tile of a shape lands once the shape's first cell has been moved to the target.</summary>
    public static Cell Moved(IReadOnlyList<Cell> shape, Cell target, int tile)
    {
        // A shift by an odd number of columns swaps raised and lowered columns, so every other column of the shape needs another row.
        var rowShift = !int.IsOddInteger(target.X - shape[0].X) ? 0 : int.IsOddInteger(target.X) ? 1 : -1;
        var offset = shape[tile] - shape[0];
        return target + offset + new Cell(0, int.IsOddInteger(offset.X) ? rowShift : 0);
    }

    /// <summary>
    /// The rule of a fit: a piece fits where each of its tiles lands on a free slot. The board asks it of a held piece, the level
    /// tool of the pieces that it counts through.
    /// </summary>
    public static bool Fits(IReadOnlyList<Cell> shape, Cell target, Func<Cell, bool> isFreeSlot)
    {
        for (var tile = 0; tile < shape.Count; tile++)
        {
            if (!isFreeSlot(Moved(shape, target, tile)))
                return false;
        }
        return true;
    }

    /// <summary>The box around the cells' hexagons, in board units.</summary>
    public static Rect Bounds(IEnumerable<Cell> cells) =>
        cells.Select(cell => Rect.Around(TileRegion.GetLocalPosition(cell), new(Tile.WIDTH, Tile.HEIGHT)))
            .Aggregate((all, next) => all.Union(next));
}
