/*
 * Fixes each water-sort level by dealing its plan again and again and writing the hardest deal
 * found. Make handles the plans in parallel, each with its own random numbers seeded by its index,
 * so the result doesn't depend on which level runs first. Deal fills the bottles, the solver
 * counts the pours, and the winner is written as JSON.
 */
using Zorvane.Games.Logic.WaterSort;

namespace Zorvane.Levels;

/// <summary>Deals many shuffles for each level's plan, and keeps the solvable one whose shortest solution is longest.</summary>
internal sealed class WaterSortMaker : LevelMaker
{
    private const int SolvableDealsCompared = 25;

    /// <summary>The colours in play, and how many layers each bottle starts with.</summary>
    private static readonly IReadOnlyList<(string Colors, string Fills)> Plans =
    [
        ("AB", "440"), ("CDE", "44400"), ("BFG", "3333"), ("ACHE", "444400"), ("BCDG", "44440"), ("ABCDE", "4334330"),
        ("BCEFGH", "44444400"), ("ADEFH", "343433"), ("ABCDEFG", "444444400"), ("ABCEGHI", "443344330"), ("ABCDEH", "4444440"),
        ("ABCDEFGH", "4444444400"), ("ABCDEFGHJ", "43434344340"), ("ABCDEFGHIJ", "444444444400"),
        ("ABCDEFGHIJK", "4444244424440"), ("ABCDEFGHIJKL", "44444444444400"),
    ];

    public override string Id => "water-sort";
    protected override string Folder => "Logic/WaterSort/Levels";

    public override void Make(string[] arguments) => Parallel.For(0, Plans.Count, index =>
    {
        var random = new Random(index);
        // The sequence is lazy, so dealing stops once enough solvable deals have come up. Deals
        // with a sealed bottle or no solution don't count towards that number. The first level
        // takes its first solvable deal instead of the longest.
        var (bottles, pours) = Enumerable.Range(0, int.MaxValue).Select(_ => Deal(Plans[index], random))
            .Where(deal => !deal.Any(Pouring.IsSealed))
            .Select(deal => (Bottles: deal, Pours: WaterSortSolver.Solve(new Pouring(deal))?.Count))
            .Where(deal => deal.Pours is not null).Take(index == 0 ? 1 : SolvableDealsCompared).MaxBy(deal => deal.Pours);
        Write($"{index + 1:00}.json", $$"""{ "bottles": ["{{string.Join("\", \"", bottles)}}"] }""");
        Console.WriteLine($"{index + 1}\t{pours} pours");
    });

    private static string[] Deal((string Colors, string Fills) plan, Random random)
    {
        // The digits must add up to the colours times the capacity: ABCDE with 4334330 asks for 20
        // layers, four of each colour. Too few digits end in the exception below, too many in an
        // empty queue.
        var layers = plan.Colors.SelectMany(color => Enumerable.Repeat(color, Pouring.Capacity)).ToArray();
        random.Shuffle(layers);
        var pile = new Queue<char>(layers);
        string[] bottles = [.. plan.Fills.Select(fill => string.Concat(Enumerable.Range(0, fill - '0').Select(_ => pile.Dequeue())))];
        return pile.Count == 0 ? bottles : throw new InvalidOperationException($"The plan {plan} leaves layers over.");
    }
}
