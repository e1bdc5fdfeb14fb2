using System.Globalization;
using Zorvane.Games.Logic.DotConnect;

namespace Zorvane.Levels;

/// <summary>Scatters balls in each frame, and of the layouts that can be solved keeps the one that is most tangled.</summary>
internal sealed class DotConnectMaker : LevelMaker
{
    private const int Untangled = 2;
    private const float BallSpacing = 0.95f;
    private const float PairSpacing = 2;

    /// <summary>The frame, the pairs, and how many of the balls sit on the rim.</summary>
    private static readonly IReadOnlyList<(Frame Frame, int Pairs, int OnRim)> Plan =
    [
        (Frame.Square, 2, 0), (Frame.Open, 3, 0), (Frame.Circle, 2, 2), (Frame.Square, 3, 4), (Frame.Triangle, 3, 3), (Frame.Open, 4, 0),
        (Frame.Ring, 3, 4), (Frame.Cross, 3, 4), (Frame.Heart, 3, 3), (Frame.Arch, 4, 4), (Frame.Diamond, 3, 4), (Frame.Circle, 4, 4),
        (Frame.Hourglass, 4, 5), (Frame.Window, 4, 5), (Frame.Triangle, 4, 5), (Frame.Hexagon, 4, 4), (Frame.Eight, 4, 5),
            (Frame.Square, 4, 4),
        (Frame.Cross, 4, 5), (Frame.Ring, 4, 6), (Frame.Heart, 4, 4), (Frame.Arch, 5, 5), (Frame.Diamond, 4, 4), (Frame.Circle, 5, 6),
        (Frame.Hourglass, 4, 4), (Frame.Square, 5, 5), (Frame.Eight, 5, 7), (Frame.Cross, 4, 4), (Frame.Window, 5, 6),
            (Frame.Hexagon, 5, 5),
    ];

    public override string Id => "dot-connect";
    protected override string Folder => "Logic/DotConnect/Levels";

    /// <summary>Makes the levels whose numbers are given, or all of them.</summary>
    public override void Make(string[] arguments) =>
        Parallel.ForEach(arguments is [] ? Enumerable.Range(0, Plan.Count) : arguments.Select(number => int.Parse(number) - 1), MakeLevel);

    private static string Text(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"[{point.X:0.##}, {point.Y:0.##}]");

    /// <summary>How often the straight lines between partners cross.</summary>
    private static int Crossings(Vector2[][] pairs) =>
        pairs.Index().Sum(a => pairs.Take(a.Index).Count(b => Geometry.Crossing(a.Item[0], a.Item[^1], b[0], b[^1]) is not null));

    /// <summary>Several lines that must each go a long way round count for more than one that goes further still.</summary>
    private static float Tangle(Vector2[][] routes) =>
        Crossings(routes) / 2f
            + routes.Sum(route => 2 * MathF.Sqrt(Math.Max(0, Geometry.Length(route) - Vector2.Distance(route[0], route[^1]))));

    private static Vector2[][]? Scatter(Random random, Vector2[] rim, Vector2[] middle, int pairs, int onRim)
    {
        var balls = Enumerable.Range(0, 2 * pairs)
            .Select(i => i < onRim ? rim[random.Next(rim.Length)] : middle[random.Next(middle.Length)]).ToArray();
        if (balls.Index().Any(a => balls.Take(a.Index).Any(b => Vector2.Distance(a.Item, b) < BallSpacing)))
            return null;

        // One pair runs from rim to rim and so cuts the board in two.
        random.Shuffle(balls.AsSpan(Math.Min(2, onRim)));
        var layout = balls.Chunk(2).ToArray();
        random.Shuffle(layout);
        return layout.All(pair => Vector2.Distance(pair[0], pair[1]) >= PairSpacing) ? layout : null;
    }

    private void MakeLevel(int index)
    {
        var ((frame, pairs, onRim), random) = (Plan[index], new Random(index + 1));
        var router = new DotRouter(frame);
        var (rim, middle) = (router.PlacesAt(0.03f, 0.11f), router.PlacesAt(0.68f, float.MaxValue));

        // Later levels are the pick of more layouts.
        var routes = Enumerable.Range(0, int.MaxValue).Select(_ => Scatter(random, rim, middle, pairs, onRim)).OfType<Vector2[][]>()
            .Where(layout => index < Untangled ? Crossings(layout) == 0 : Crossings(layout) >= Math.Min(pairs - 1, 3))
            .Select(router.Route).OfType<Vector2[][]>().Take(6 + 3 * index)
            .MaxBy(solved => index < Untangled ? solved.Min(route => Geometry.Length(route)) : Tangle(solved))!;

        Console.WriteLine($"Level {index + 1}: {Crossings(routes)} crossings, tangle {Tangle(routes):0.0}");
        var lines = routes.Select(route => $"    {{ \"route\": [{string.Join(", ", route.Select(Text))}] }}");
        Write($"{index + 1:00}.json", $"{{\n  \"frame\": \"{frame}\",\n  \"pairs\": [\n{string.Join(",\n", lines)}\n  ]\n}}");
    }
}
