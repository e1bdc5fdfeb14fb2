/*
 * Run has each game's chosen levels played in parallel and reports the losses in level order.
 * Check decides on one level: a single play through Failure, or several with different jitter when
 * the command line asks for it. Throughout, null means won and a text says why not.
 */
using System.Collections.Concurrent;

namespace Zorvane.Drive;

/// <summary>Wins every level through the pointer.</summary>
public static class Verify
{
    private const int UnsteadyPlays = 5;
    private const int UnsteadyWinsNeeded = 4;

    /// <summary>Why the level was not won, or null if it was.</summary>
    public static string? Failure(Game game, int level, PlayerOptions options)
    {
        try
        {
            using var player = new Player(options);
            player.Open(game.Id, level);
            // Such a level would pass whatever the solver did, so it counts as a failure.
            if (game.Walkthrough.IsWon)
                return "It is won before any move.";
            player.Solve();
            return null;
        }
        catch (PlayException miss)
        {
            return miss.Message;
        }
    }

    internal static bool Run(IReadOnlyList<Game> games, Arguments line)
    {
        var allWon = true;
        foreach (var game in games)
        {
            var (levels, failures) = (line.Levels(game), new ConcurrentDictionary<int, string>());
            Parallel.ForEach(levels, line.Parallelism, level =>
            {
                if (Check(game, level, line) is { } failure)
                    failures[level] = failure;
            });
            foreach (var (level, failure) in failures.OrderBy(pair => pair.Key))
                Console.Error.WriteLine($"{game.Id} level {level}: {failure}");
            Console.WriteLine($"{game.Id}\t{levels.Length - failures.Count}\t{levels.Length}");
            allWon &= failures.IsEmpty;
        }
        return allWon;
    }

    private static string? Check(Game game, int level, Arguments line)
    {
        try
        {
            if (!line.Jitter)
                return Failure(game, level, line.Player);
            // Seeds do not share jitter values: seed 1 plays with 5 to 9, seed 2 with 10 to 14.
            var misses = Enumerable.Range(0, UnsteadyPlays)
                .Select(play => Failure(game, level, line.Player with { Jitter = line.Player.Seed * UnsteadyPlays + play }))
                    .OfType<string>().ToList();
            // One loss in five is allowed. A failure means at least two misses, so the first one
            // exists.
            return UnsteadyPlays - misses.Count >= UnsteadyWinsNeeded ? null
                : $"{misses.Count} of {UnsteadyPlays} unsteady plays lost. {misses[0]}";
        }
        catch (Exception fault)
        {
            // Caught here, a crash fails only its own level and the others are still played.
            return fault.ToString();
        }
    }
}
