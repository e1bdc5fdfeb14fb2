namespace Zorvane.Levels;

/// <summary>
/// Joins the pairs of a flow board one after another, each by a shortest way through the cells still free, and asks
/// whether some choice among the equally short ways joins them all. A player who never plans ahead plays like this.
/// </summary>
internal sealed class ShortestRoutes
{
    private readonly int size;
    private readonly (int A, int B)[] pairs;
    private readonly UInt128 ends;
    private readonly int[][] fromA, fromB;
    private readonly int[] queue;
    private HashSet<(int, UInt128)> lost = [];
    private int budget;

    public ShortestRoutes(int size, IEnumerable<(Cell A, Cell B)> pairs)
    {
        this.size = size;
        this.pairs = [.. pairs.Select(pair => (Index(pair.A), Index(pair.B)))];
        ends = this.pairs.Aggregate(UInt128.Zero, (mask, pair) => mask | Bit(pair.A) | Bit(pair.B));
        // Each depth of the search keeps its own distances, which the ways of its pair are walked by.
        fromA = [.. this.pairs.Select(_ => new int[size * size])];
        fromB = [.. this.pairs.Select(_ => new int[size * size])];
        queue = new int[size * size];
    }

    /// <summary>
    /// True when joining the pairs in this order can win. A search that runs past its budget also counts as a win,
    /// so that a board is never passed because its check gave up.
    /// </summary>
    public bool CanWin(IReadOnlyList<int> order, int budget = 200_000)
    {
        (lost, this.budget) = ([], budget);
        return Search(order, 0, ends);
    }

    private bool Search(IReadOnlyList<int> order, int depth, UInt128 taken)
    {
        if (depth == order.Count)
            return true;
        if (--budget < 0)
            return true;
        if (lost.Contains((depth, taken)))
            return false;
        var ((a, b), fromA, fromB) = (pairs[order[depth]], this.fromA[depth], this.fromB[depth]);
        if (!Distances(a, b, taken, fromA) || !Distances(b, a, taken, fromB))
        {
            lost.Add((depth, taken));
            return false;
        }

        var length = fromA[b];
        var won = Walk(a, taken | Bit(a));
        if (!won)
            lost.Add((depth, taken));
        return won;

        // Every way from a on which each step is one closer to b, and which is a shortest way as a whole.
        bool Walk(int cell, UInt128 path)
        {
            if (cell == b)
                return Search(order, depth + 1, path);
            foreach (var next in Neighbours(cell))
            {
                if (fromA[next] == fromA[cell] + 1 && fromA[next] + fromB[next] == length && (next == b || (taken & Bit(next)) == 0)
                    && Walk(next, path | Bit(next)))
                    return true;
                if (budget < 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Steps from the start to each free cell, or -1; false when the goal cannot be reached.</summary>
    private bool Distances(int start, int goal, UInt128 taken, int[] steps)
    {
        Array.Fill(steps, -1);
        var (head, tail) = (0, 0);
        steps[start] = 0;
        queue[tail++] = start;
        while (head < tail)
        {
            var cell = queue[head++];
            foreach (var next in Neighbours(cell))
            {
                if (steps[next] < 0 && (next == goal || (taken & Bit(next)) == 0))
                {
                    steps[next] = steps[cell] + 1;
                    if (next != goal)
                        queue[tail++] = next;
                }
            }
        }
        return steps[goal] >= 0;
    }

    private IEnumerable<int> Neighbours(int cell)
    {
        var (x, y) = (cell % size, cell / size);
        if (x + 1 < size)
            yield return cell + 1;
        if (y + 1 < size)
            yield return cell + size;
        if (x > 0)
            yield return cell - 1;
        if (y > 0)
            yield return cell - size;
    }

    private int Index(Cell cell) => cell.Y * size + cell.X;

    private static UInt128 Bit(int index) => UInt128.One << index;
}
