namespace Zorvane.Levels;

/// <summary>
/// Groups of hexagons in slanted coordinates, where each column starts half a row above the last. There a move is a plain
/// addition; only <see cref="ToGame"/> gives the game's own cells.
/// </summary>
internal static class Hexes
{
    public static IReadOnlyList<Cell> Steps { get; } = [new(1, 0), new(0, 1), new(-1, 1), new(-1, 0), new(0, -1), new(1, -1)];

    public static IEnumerable<Cell> Around(this Cell cell) => Steps.Select(step => cell + step);

    public static Cell ToGame(this Cell cell) => new(cell.X, cell.Y + (cell.X >> 1));

    public static Cell FromGame(this Cell cell) => new(cell.X, cell.Y - (cell.X >> 1));

    /// <summary>Turned by a sixth about the origin.</summary>
    public static Cell Turned(this Cell cell) => new(-cell.Y, cell.X + cell.Y);

    /// <summary>Mirrored in the origin's column.</summary>
    public static Cell Mirrored(this Cell cell) => new(-cell.X, cell.X + cell.Y);

    public static int Distance(this Cell a, Cell b) => (Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) + Math.Abs(a.X + a.Y - b.X - b.Y)) / 2;

    /// <summary>Leftmost and lowest first, wherever the group lies: the game tells twins by the order of their tiles.</summary>
    public static Cell[] Sorted(this IEnumerable<Cell> cells) => [.. cells.OrderBy(cell => cell.X).ThenBy(cell => cell.Y)];

    /// <summary>A sorted group, with its first cell moved to the target.</summary>
    public static Cell[] MovedTo(this Cell[] cells, Cell target) => Array.ConvertAll(cells, cell => cell - cells[0] + target);

    /// <summary>Equal for groups that a move makes equal.</summary>
    public static string ShapeKey(this IEnumerable<Cell> cells) =>
        string.Concat(cells.Sorted().MovedTo(default).Select(cell => $"{cell.X},{cell.Y} "));

    public static T Pick<T>(this Random random, IEnumerable<T> items) => random.GetItems(items.ToArray(), 1)[0];

    /// <summary>A joined group grown from the seed over free cells; smaller than wanted if it runs out of room.</summary>
    public static HashSet<Cell> Grow(this Random random, Cell seed, int size, Func<Cell, bool> isFree)
    {
        HashSet<Cell> group = [seed];
        while (group.Count < size && group.SelectMany(Around).Where(isFree).Except(group).ToArray() is [_, ..] edge)
            group.Add(random.Pick(edge));
        return group;
    }

    public static bool IsJoined(this HashSet<Cell> cells)
    {
        var (left, open) = (cells.ToHashSet(), new Stack<Cell>([cells.First()]));
        while (open.TryPop(out var cell))
        {
            if (left.Remove(cell))
                cell.Around().ToList().ForEach(open.Push);
        }
        return left.Count == 0;
    }
}
