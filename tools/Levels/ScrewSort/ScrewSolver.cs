using Zorvane.Games.ScrewSort;

namespace Zorvane.Levels;

/// <summary>A best-first search for a short way to win a <see cref="ScrewPuzzle"/> without boosters.</summary>
internal static class ScrewSolver
{
    private const int MostPositions = 6000;

    /// <summary>Null if there is no solution, or none that is found soon enough to be fair on a person.</summary>
    public static List<(int From, int To)>? Solve(ScrewPuzzle puzzle)
    {
        var open = new PriorityQueue<Step, int>([(new Step(puzzle.Start, 0, default, null), 0)]);
        var seen = new HashSet<long>();
        while (seen.Count < MostPositions && open.TryDequeue(out var step, out _))
        {
            if (!seen.Add(Fingerprint(puzzle, step.Position)))
                continue;
            if (puzzle.IsWon(step.Position.Stands))
                return step.Path();
            for (var from = 0; from < puzzle.Stands.Length; from++)
            {
                for (var to = 0; to < puzzle.Stands.Length; to++)
                {
                    if (puzzle.Move(step.Position, from, to) is { } after && !ScrewPuzzle.HasExploded(after))
                        open.Enqueue(new Step(after, step.Moves + 1, (from, to), step), 2 * step.Moves + 5 * Runs(after.Stands));
                }
            }
        }
        return null;
    }

    private static int Runs(string[] stands)
    {
        var runs = 0;
        foreach (var stand in stands)
        {
            for (var i = 0; i < stand.Length; i++)
                runs += i == 0 || stand[i] != stand[i - 1] ? 1 : 0;
        }
        return runs;
    }

    /// <summary>The same for positions that differ only in the order of stands that are alike.</summary>
    private static long Fingerprint(ScrewPuzzle puzzle, Position position)
    {
        var stands = position.Stands;
        const long multiplier = 0x2545F4914F6CDD1D;
        var sum = 0L;
        for (var stand = 0; stand < stands.Length; stand++)
        {
            long hash = puzzle.Capacities[stand] * 16 + puzzle.Pinned(position, stand);
            foreach (var screw in stands[stand])
                hash = (hash ^ hash >>> 29 ^ screw) * multiplier;
            sum += hash ^ hash >>> 32;
        }
        return sum;
    }

    private sealed record Step(Position Position, int Moves, (int From, int To) Move, Step? Before)
    {
        public List<(int From, int To)> Path() => Before is null ? [] : [.. Before.Path(), Move];
    }
}
