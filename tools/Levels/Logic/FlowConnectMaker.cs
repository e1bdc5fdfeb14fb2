namespace Zorvane.Levels;

/// <summary>
/// Starts from short, separate routes and lets their ends wander for as long as that makes the routes wind round each other more.
/// Later levels of a size wander for longer, and must defeat more of the orders in which shortest routes can be drawn.
/// </summary>
internal sealed class FlowConnectMaker : LevelMaker
{
    private const int LevelsPerSize = 12;
    private const int EasyLevels = 3;
    private const int OrdersTried = 24;

    /// <summary>For each size from 5 up, the number of pairs in each of its levels.</summary>
    private static readonly IReadOnlyList<string> PairCounts = ["334344454545", "445455565656", "556566676767", "667677787878", "778788898999"];

    public override string Id => "flow-connect";
    protected override string Folder => "Logic/FlowConnect/Levels";

    public override void Make(string[] arguments) => Parallel.For(0, PairCounts.Count * LevelsPerSize, index =>
    {
        var (random, step) = (new Random(index), index % LevelsPerSize);
        var (size, pairs) = (5 + index / LevelsPerSize, PairCounts[index / LevelsPerSize][step] - '0');
        while (true)
        {
            var routes = Wander(size, pairs, size * pairs * (index < EasyLevels ? 2 + index : 12 + 5 * step), random);
            var defeated = Enumerable.Range(0, OrdersTried).Count(_ => !ShortestRoutesWin(size, [.. routes.OrderBy(_ => random.Next())]));
            var isFit = index < EasyLevels ? defeated == 0 : defeated >= OrdersTried / 2 + step && !ShortestRoutesWin(size, routes);
            if (!isFit || routes.Sum(route => route.Count) < 0.7f * size * size)
                continue;
            Write($"{index + 1:00}.txt", Draw(size, routes));
            Console.WriteLine($"{index + 1}\t{pairs} pairs\t{defeated} of {OrdersTried} orders fail");
            return;
        }
    });

    private static List<Cell>[] Wander(int size, int pairs, int moves, Random random)
    {
        var routes = Cell.All(size, size).OrderBy(_ => random.Next()).Take(pairs).Select(cell => new List<Cell> { cell }).ToArray();
        for (var move = 0; move < moves; move++)
        {
            var changed = MoveAnEnd(size, routes, random);
            if (Score(changed) >= Score(routes) - random.Next(3))
                routes = changed;
        }
        return routes.All(route => route[0].StepsTo(route[^1]) > 1) ? routes : Wander(size, pairs, moves, random);
    }

    /// <summary>Length counts, and a detour counts double; a pair whose dots touch is no puzzle.</summary>
    private static int Score(List<Cell>[] routes) => routes.Sum(route => 2 * route.Count - route[0].StepsTo(route[^1]) - 8 * Math.Max(0, 4 - route.Count));

    private static List<Cell>[] MoveAnEnd(int size, List<Cell>[] before, Random random)
    {
        var routes = Array.ConvertAll(before, route => random.Next(2) == 0 ? [.. route] : Enumerable.Reverse(route).ToList());
        var moved = routes[random.Next(routes.Length)];
        var next = moved[^1] + Cell.Sides[random.Next(4)];
        var owner = Array.Find(routes, route => route.Contains(next));
        if (!next.IsWithin(size, size) || (owner is not null && (owner.Count < 2 || (owner != moved && owner[^1] != next))))
            return before;
        owner?.RemoveAt(owner.Count - 1);
        if (owner != moved)
            moved.Add(next);

        // Pulling every route tight leaves only the detours that the others force, and no route that touches itself.
        for (var i = 0; i < routes.Length; i++)
            routes[i] = Shortest(size, routes[i], [.. routes.Where(other => other != routes[i]).SelectMany(other => other)])!;
        return routes;
    }

    private static bool ShortestRoutesWin(int size, List<Cell>[] routes)
    {
        HashSet<Cell> taken = [.. routes.SelectMany(route => new[] { route[0], route[^1] })];
        foreach (var route in routes)
        {
            if (Shortest(size, route, taken) is not { } drawn)
                return false;
            taken.UnionWith(drawn);
        }
        return true;
    }

    /// <summary>A shortest way between the ends of the route.</summary>
    private static List<Cell>? Shortest(int size, List<Cell> route, HashSet<Cell> taken)
    {
        var (start, goal) = (route[0], route[^1]);
        var cameFrom = new Dictionary<Cell, Cell> { [start] = start };
        for (var open = new Queue<Cell>([start]); !cameFrom.ContainsKey(goal);)
        {
            if (!open.TryDequeue(out var cell))
                return null;
            foreach (var side in Cell.Sides)
            {
                var next = cell + side;
                if (next.IsWithin(size, size) && (next == goal || !taken.Contains(next)) && cameFrom.TryAdd(next, cell))
                    open.Enqueue(next);
            }
        }
        List<Cell> way = [goal];
        while (way[^1] != start)
            way.Add(cameFrom[way[^1]]);
        return way;
    }

    private static string Draw(int size, List<Cell>[] routes) => string.Join('\n', Cell.All(size, size).Select(cell =>
    {
        var pair = Array.FindIndex(routes, route => route.Contains(cell));
        return pair < 0 ? '.' : (char)((cell == routes[pair][0] || cell == routes[pair][^1] ? 'A' : 'a') + pair);
    }).Chunk(size).Select(row => new string(row)));
}
