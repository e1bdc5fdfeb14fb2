namespace Zorvane.Games.Logic.WaterSort;

/// <summary>Finds a shortest series of pours. What a pour does is <see cref="Pouring"/>'s; this only searches.</summary>
internal static class WaterSortSolver
{
    /// <summary>The pours that sort the bottles, or null if none do.</summary>
    public static List<(int From, int To)>? Solve(Pouring start)
    {
        // A pour joins at most one pair of runs, so the count of surplus runs never overestimates the pours left.
        var open = new PriorityQueue<Position, (int Estimate, int Left)>([(new Position(start, 0, default, null), (0, 0))]);
        var seen = new HashSet<string>();
        while (open.TryDequeue(out var position, out _))
        {
            if (!seen.Add(string.Join(',', position.Bottles.Bottles.Order(StringComparer.Ordinal))))
                continue;
            if (position.Bottles.IsSorted)
                return position.Pours();
            foreach (var pour in Pours(position.Bottles))
            {
                var next = new Position(position.Bottles.After(pour.From, pour.To), position.Depth + 1, pour, position);
                var left = SurplusRuns(next.Bottles);
                open.Enqueue(next, (next.Depth + left, left));
            }
        }
        return null;
    }

    /// <summary>The legal pours, without those that only move a sorted bottle into an empty one.</summary>
    public static IEnumerable<(int From, int To)> Pours(Pouring bottles) =>
        bottles.Pours.Where(pour => bottles.Bottles[pour.To] != ""
            || Pouring.TopRun(bottles.Bottles[pour.From]) < bottles.Bottles[pour.From].Length);

    public static int SurplusRuns(Pouring bottles) =>
        bottles.Bottles.Sum(bottle => bottle.Where((layer, i) => i == 0 || layer != bottle[i - 1]).Count())
            - bottles.Bottles.Sum(bottle => bottle.Length) / Pouring.Capacity;

    private sealed record Position(Pouring Bottles, int Depth, (int From, int To) Pour, Position? Before)
    {
        public List<(int From, int To)> Pours() => Before is null ? [] : [.. Before.Pours(), Pour];
    }
}
