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
    private const int LetterOrderFrom = 5;
    private const int AnyOrderFrom = 10;
    private const int SampledOrders = 720;

    /// <summary>For each size from 5 up, the number of pairs in each of its levels.</summary>
    private static readonly IReadOnlyList<string> PairCounts = ["334344454545", "445455565656", "556566676767", "667677787878",
        "778788898999"];

    public override string Id => "flow-connect";
    protected override string Folder => "Logic/FlowConnect/Levels";

    /// <summary>Makes the levels whose numbers are given, or all of them, and checks them all; "check" only checks.</summary>
    public override void Make(string[] arguments)
    {
        if (arguments is not ["check"])
            Parallel.ForEach(arguments is [] ? Enumerable.Range(0, PairCounts.Count * LevelsPerSize)
                : arguments.Select(number => int.Parse(number) - 1), MakeLevel);
        Check();
    }

    /// <summary>
    /// A board five cells wide is too small to defeat nearly every order, so from where that is asked they are at least six.
    /// </summary>
    private static int SizeOf(int index) => Math.Max(5 + index / LevelsPerSize, index >= AnyOrderFrom ? 6 : 5);

    private void MakeLevel(int index)
    {
        var (random, step) = (new Random(index), index % LevelsPerSize);
        var (size, pairs) = (SizeOf(index), PairCounts[index / LevelsPerSize][step] - '0');
        while (true)
        {
            var routes = Wander(size, pairs, size * pairs * (index < EasyLevels ? 2 + index : 12 + 5 * step), random);
            var defeated = Enumerable.Range(0, OrdersTried).Count(_ => !ShortestRoutesWin(size, [.. routes.OrderBy(_ => random.Next())]));
            var isFit = index < EasyLevels ? defeated == 0 : defeated >= OrdersTried / 2 + step && !ShortestRoutesWin(size, routes);
            if (!isFit || routes.Sum(route => route.Count) < 0.7f * size * size
                || (index >= EasyLevels && !Resists(index, routes, pairs <= 6 ? 0.1f : 0.05f)))
                continue;
            Write($"{index + 1:00}.txt", Draw(size, routes));
            return;
        }
    }

    /// <summary>
    /// Past the first few levels no board is won by joining its pairs in letter order, each by a shortest way, and past
    /// the first ten hardly any order wins so. The shares are of all orders up to six pairs, and of a fixed sample beyond.
    /// </summary>
    private static bool Resists(int index, List<Cell>[] routes, float wonShare)
    {
        var search = new ShortestRoutes(SizeOf(index), routes.Select(route => (route[0], route[^1])));
        var letters = Enumerable.Range(0, routes.Length).ToArray();
        if (index >= LetterOrderFrom && search.CanWin(letters))
            return false;
        if (index < AnyOrderFrom)
            return true;
        var orders = Orders(routes.Length).ToList();
        var allowed = (int)(wonShare * orders.Count);
        var won = 0;
        return orders.All(order => !search.CanWin(order) || ++won <= allowed);
    }

    private static IEnumerable<int[]> Orders(int pairs)
    {
        if (pairs <= 6)
            return Permutations([.. Enumerable.Range(0, pairs)]);
        var random = new Random(pairs);
        return Enumerable.Range(0, SampledOrders).Select(_ => Enumerable.Range(0, pairs).OrderBy(_ => random.Next()).ToArray());
    }

    private static IEnumerable<int[]> Permutations(int[] items) => items.Length <= 1
        ? [items]
        : items.SelectMany(first => Permutations([.. items.Where(item => item != first)]).Select(rest => (int[])[first, .. rest]));

    /// <summary>Reads the committed files back and fails when one of them falls to shortest routes or repeats another.</summary>
    private void Check()
    {
        var boards = Enumerable.Range(0, PairCounts.Count * LevelsPerSize).Select(index =>
            File.ReadAllLines(Path.Combine("src", "Games", Folder, $"{index + 1:00}.txt")).Where(row => row.Length > 0)
            .ToArray()).ToArray();
        var faults = new List<string>();
        var shapes = new Dictionary<string, int>();
        foreach (var (index, rows) in boards.Index())
        {
            var routes = Ends(rows);
            var search = new ShortestRoutes(rows.Length, routes.Select(route => (route[0], route[^1])));
            var orders = Orders(routes.Length).ToList();
            var (inLetterOrder, won) = (search.CanWin([.. Enumerable.Range(0, routes.Length)]),
                orders.Count(order => search.CanWin(order)));
            Console.WriteLine($"{index + 1}\t{rows.Length}x{rows.Length}\t{routes.Length} pairs"
                + $"\tletter order {(inLetterOrder ? "wins" : "fails")}\t{won} of {orders.Count} orders win");
            if (index >= LetterOrderFrom && inLetterOrder)
                faults.Add($"level {index + 1} is won in letter order");
            if (index >= AnyOrderFrom && won * 10 > orders.Count)
                faults.Add($"level {index + 1} is won in {won} of {orders.Count} orders");
            if (!shapes.TryAdd(Shape(rows.Length, routes), index + 1))
                faults.Add($"level {index + 1} repeats level {shapes[Shape(rows.Length, routes)]}");
        }
        if (faults.Count > 0)
            throw new InvalidOperationException(string.Join("; ", faults));
    }

    /// <summary>The dots' places, the same for a board and its turned or mirrored copies.</summary>
    private static string Shape(int size, List<Cell>[] routes) => Enumerable.Range(0, 8).Select(way =>
    {
        int Flip(int value, int bit) => (way & bit) == 0 ? value : size - 1 - value;
        int Place(Cell cell) => way < 4 ? Flip(cell.X, 1) * 10 + Flip(cell.Y, 2) : Flip(cell.Y, 1) * 10 + Flip(cell.X, 2);
        return string.Join(' ', routes.Select(route => string.Join('-', new[] { Place(route[0]), Place(route[^1]) }.Order())).Order());
    }).Min(StringComparer.Ordinal)!;

    /// <summary>Each pair's two dots, in letter order.</summary>
    private static List<Cell>[] Ends(string[] rows) =>
    [
        .. Cell.All(rows.Length, rows.Length).Where(cell => char.IsUpper(rows[cell.Y][cell.X]))
            .GroupBy(cell => rows[cell.Y][cell.X]).OrderBy(pair => pair.Key).Select(pair => pair.ToList()),
    ];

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
    private static int Score(List<Cell>[] routes) =>
        routes.Sum(route => 2 * route.Count - route[0].StepsTo(route[^1]) - 8 * Math.Max(0, 4 - route.Count));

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
