namespace Zorvane.Games.Logic.WaterSort;

/// <summary>
/// The rules of water sort, and nothing of how it looks: bottles written as the level files write them, each from the bottom up with one
/// letter a layer, and the pours between them. The bottles on the shelf, the solver, the first level's guide and the level tool all ask
/// this what a pour does; a bottle keeps only its animation and its drawing.
/// </summary>
internal sealed class Pouring
{
    public const int Capacity = 4;

    private readonly string[] bottles;

    public Pouring(IEnumerable<string> bottles) => this.bottles = [.. bottles];

    public IReadOnlyList<string> Bottles => bottles;

    /// <summary>Every bottle is empty or sealed.</summary>
    public bool IsSorted => Array.TrueForAll(bottles, IsFinished);

    /// <summary>The legal pours, from each bottle in turn to each other bottle in turn.</summary>
    public IEnumerable<(int From, int To)> Pours =>
        from source in Enumerable.Range(0, bottles.Length)
        from target in Enumerable.Range(0, bottles.Length)
        where CanPour(source, target)
        select (source, target);

    /// <summary>How many layers of the top colour lie together at the top.</summary>
    public static int TopRun(string bottle) => bottle == "" ? 0 : bottle.Length - bottle.AsSpan().TrimEnd(bottle[^1]).Length;

    /// <summary>Four layers of one colour: the bottle is corked and takes no more part.</summary>
    public static bool IsSealed(string bottle) => TopRun(bottle) == Capacity;

    public static bool IsFinished(string bottle) => bottle == "" || IsSealed(bottle);

    /// <summary>An empty bottle takes any colour; another takes its own top colour while it has room.</summary>
    public static bool Accepts(string bottle, char colour) => bottle == "" || (bottle.Length < Capacity && bottle[^1] == colour);

    public static bool CanPour(string source, string target) => source != "" && Accepts(target, source[^1]);

    /// <summary>The whole top run flows, as far as the target has room for it.</summary>
    public static int Amount(string source, string target) => Math.Min(TopRun(source), Capacity - target.Length);

    /// <summary>The two bottles after a pour from one into the other.</summary>
    public static (string Source, string Target) Pour(string source, string target)
    {
        if (!CanPour(source, target))
            throw new InvalidOperationException($"\"{target}\" does not take the top of \"{source}\".");
        var amount = Amount(source, target);
        return (source[..^amount], target + source[^amount..]);
    }

    public bool CanPour(int from, int to) => from != to && CanPour(bottles[from], bottles[to]);

    public Pouring After(int from, int to)
    {
        if (from == to)
            throw new InvalidOperationException("A bottle does not pour into itself.");
        var after = new Pouring(bottles);
        (after.bottles[from], after.bottles[to]) = Pour(bottles[from], bottles[to]);
        return after;
    }
}
