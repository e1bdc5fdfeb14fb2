namespace Zorvane.Games.Logic.BlockFill;

/// <summary>
/// The rule of block fill, and nothing of how it looks: one path from a fixed start goes on a cell at a time, to a cell beside its
/// end that it has not covered yet, until no cell of the board is left. The board follows the finger by it; the level tool's
/// players walk by it.
/// </summary>
internal static class FillPath
{
    /// <summary>
    /// Whether a path that ends at <paramref name="end"/> goes on to <paramref name="next"/>, a cell of the board: only beside its end, and
    /// only if it is free.
    /// </summary>
    public static bool GoesOn(Cell end, Cell next, bool isFree) => isFree && end.StepsTo(next) == 1;

    /// <summary>Where a path that ends at <paramref name="end"/> can go on to, in the order of <see cref="Cell.Sides"/>.</summary>
    public static IEnumerable<Cell> Steps(Cell end, IReadOnlySet<Cell> free) =>
        Cell.Sides.Select(side => end + side).Where(next => GoesOn(end, next, free.Contains(next)));
}
