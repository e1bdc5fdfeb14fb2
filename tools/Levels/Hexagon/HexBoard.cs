namespace Zorvane.Levels;

internal enum HexOutline
{
    Hexagon,
    Diamond,
    Emblem,
    Ring,
    Triangle,
    Irregular,
}

/// <summary>A board whose game cells begin at column 0 and row 0.</summary>
internal sealed record HexBoard(Cell[] Slots, Cell[] Stones)
{
    private const int MostColumns = 9;
    private const int MostRows = 8;

    /// <summary>Equal for boards that look the same, or like each other's mirror image.</summary>
    public string Key => new Func<Cell, Cell>[] { cell => cell, Hexes.Mirrored }
        .Select(view => $"{Slots.Select(view).ShapeKey()}|{Slots.Concat(Stones).Select(view).ShapeKey()}")
            .Order(StringComparer.Ordinal).First();

    /// <summary>
    /// One try at a board; null if it does not come out at about the wanted number of slots, in one piece and on the screen.
    /// </summary>
    public static HexBoard? Draw(Random random, HexOutline outline, int slots, int stones, int holes)
    {
        var cells = Outline(random, outline, slots + stones + holes);
        if (Math.Abs(cells.Count - stones - holes - slots) > 1 || cells.Any(cell => cell.Around().Count(cells.Contains) < 2))
            return null;

        // Holes and stones lie within the board and apart from each other.
        var inner = cells.Where(cell => cell.Around().All(cells.Contains)).ToList();
        var taken = new List<Cell>();
        while (taken.Count < holes + stones && inner.Count > 0)
        {
            taken.Add(random.Pick(inner));
            inner.RemoveAll(cell => cell.Distance(taken[^1]) < 2);
        }
        cells.ExceptWith(taken);
        if (taken.Count < holes + stones || !cells.IsJoined())
            return null;

        var left = new Cell(cells.Min(cell => cell.X), 0);
        var origin = left + new Cell(0, cells.Min(cell => (cell - left).ToGame().Y));
        var board = new HexBoard(cells.Select(cell => cell - origin).Sorted(), taken.Skip(holes).Select(cell => cell - origin).Sorted());
        var (width, height) = (board.Slots.Max(cell => cell.X) + 1, board.Slots.Max(cell => cell.ToGame().Y) + 1);
        return width <= MostColumns && height <= MostRows && width >= height - 1 && height >= 3 ? board : null;
    }

    private static HashSet<Cell> Outline(Random random, HexOutline outline, int size)
    {
        if (outline is HexOutline.Emblem or HexOutline.Irregular)
            return Blob(random, size, outline == HexOutline.Emblem);

        // A parallelogram with two corners cut off: both a little for a hexagon, one wholly for a triangle.
        var (a, b) = (random.Next(3, 10), random.Next(3, 10));
        var cut = outline == HexOutline.Diamond ? 0 : random.Next(1, Math.Min(a, b) - 1);
        var (low, high) = outline == HexOutline.Triangle ? (random.Next(2), Math.Max(a, b) - 1) : (cut, a + b - 2 - cut);
        var cells = Cell.All(a, b).Where(cell => cell.X + cell.Y >= low && cell.X + cell.Y <= high).ToHashSet();
        if (outline == HexOutline.Ring)
        {
            static HashSet<Cell> Inside(HashSet<Cell> group) => [.. group.Where(cell => cell.Around().All(group.Contains))];
            var inside = Inside(cells);
            cells.ExceptWith(Inside(inside) is { Count: > 0 } core ? core : inside);
        }
        for (var turns = random.Next(6); turns > 0; turns--)
            cells = [.. cells.Select(Hexes.Turned)];
        return cells;
    }

    /// <summary>Grows where it has two neighbours already, which gives lobes and no whiskers.</summary>
    private static HashSet<Cell> Blob(Random random, int size, bool mirrored)
    {
        HashSet<Cell> cells = [default, new(0, 1), new(1, 0), new(-1, 1)];
        while (cells.Count < size)
        {
            var next = random.Pick(cells.SelectMany(Hexes.Around).Except(cells).Where(cell => cell.Around().Count(cells.Contains) >= 2));
            cells.UnionWith([next, mirrored ? next.Mirrored() : next]);
        }
        return cells;
    }
}
