namespace Zorvane.Games.Logic.WaterSort;

/// <summary>Finds a shortest series of pours, on bottles written as in a <see cref="WaterSortLevel"/>.</summary>
internal static class WaterSortSolver
{
    /// <summary>The pours that sort the bottles, or null if none do.</summary>
    public static List<(int From, int To)>? Solve(string[] bottles)
    {
        // A pour joins at most one pair of runs, so the count of surplus runs never overestimates the pours left.
        var open = new PriorityQueue<Position, (int Estimate, int Left)>([(new Position(bottles, 0, default, null), (0, 0))]);
        var seen = new HashSet<string>();
        while (open.TryDequeue(out var position, out _))
        {
            if (!seen.Add(string.Join(',', position.Bottles.Order(StringComparer.Ordinal))))
                continue;
            if (SurplusRuns(position.Bottles) == 0)
                return position.Pours();
            foreach (var pour in Pours(position.Bottles))
            {
                var next = new Position(Pour(position.Bottles, pour.From, pour.To), position.Depth + 1, pour, position);
                var left = SurplusRuns(next.Bottles);
                open.Enqueue(next, (next.Depth + left, left));
            }
        }
        return null;
    }

    /// <summary>The legal pours, without those that only move a sorted bottle into an empty one.</summary>
    public static IEnumerable<(int From, int To)> Pours(string[] bottles) =>
        from source in Enumerable.Range(0, bottles.Length)
        from target in Enumerable.Range(0, bottles.Length)
        where source != target && bottles[source] != "" && bottles[target].Length < WaterSortLevel.Capacity
        where bottles[target] == "" ? TopRun(bottles[source]) < bottles[source].Length : bottles[target][^1] == bottles[source][^1]
        select (source, target);

    public static string[] Pour(string[] bottles, int from, int to)
    {
        var amount = Math.Min(TopRun(bottles[from]), WaterSortLevel.Capacity - bottles[to].Length);
        string[] after = [.. bottles];
        (after[from], after[to]) = (bottles[from][..^amount], bottles[to] + bottles[from][^amount..]);
        return after;
    }

    public static int SurplusRuns(string[] bottles) =>
        bottles.Sum(bottle => bottle.Where((layer, i) => i == 0 || layer != bottle[i - 1]).Count()) - bottles.Sum(bottle => bottle.Length) / WaterSortLevel.Capacity;

    private static int TopRun(string bottle) => bottle.Length - bottle.TrimEnd(bottle[^1]).Length;

    private sealed record Position(string[] Bottles, int Depth, (int From, int To) Pour, Position? Before)
    {
        public List<(int From, int To)> Pours() => Before is null ? [] : [.. Before.Pours(), Pour];
    }
}
