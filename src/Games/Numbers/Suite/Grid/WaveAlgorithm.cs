namespace Zorvane.Games.Numbers;

/// <summary>Breadth-first searches over a grid. The start cell is never tested, and ties go by the order of the neighbours.</summary>
internal static class WaveAlgorithm
{
    /// <summary>The start and every cell that is reached from it, in the order in which they are reached.</summary>
    public static List<Cell> GetArea<T>(T[,] field, Cell start, Func<Cell, IEnumerable<Cell>> adjacent, Func<T, bool> predicate) =>
        Spread(field, start, adjacent, predicate).ConvertAll(node => node.coords);

    /// <summary>A shortest way with both its ends, or no cells if there is none.</summary>
    public static List<Cell> GetPath<T>(T[,] field, Cell start, Cell end, Func<Cell, IEnumerable<Cell>> adjacent, Func<T, bool> predicate)
    {
        var path = new List<Cell>();
        for (var node = Spread(field, start, adjacent, predicate).Find(node => node.coords == end); node is not null; node = node.previous)
            path.Insert(0, node.coords);
        return path;
    }

    private static List<PathNode> Spread<T>(T[,] field, Cell start, Func<Cell, IEnumerable<Cell>> adjacent, Func<T, bool> predicate)
    {
        List<PathNode> nodes = [new(start, null)];
        HashSet<Cell> seen = [start];
        for (var i = 0; i < nodes.Count; i++)
        {
            foreach (var next in adjacent(nodes[i].coords))
            {
                if (seen.Add(next) && predicate(field.Get(next)))
                    nodes.Add(new(next, nodes[i]));
            }
        }
        return nodes;
    }

    private sealed record PathNode(Cell coords, PathNode? previous);
}
