/*
 * Gives the tests of the three bathroom games their ids, the outcome of the current level and a
 * way to try a whole range of levels.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Tests;

internal static class TrilogyChecks
{
    public const string Bridge = "draw-bridge";
    public const string Pin = "pull-pin";
    public const string Race = "toilet-race";

    public static LevelStatus? Outcome => Scenes.Find<TrilogyGameManager>()!.Outcome;

    public static void Lose(this Player player) => ((TrilogyWalkthrough)Game.Current!.Walkthrough).Lose(player);

    /// <summary>The levels from <paramref name="first"/> on for which a fresh play says yes.</summary>
    public static int[] LevelsWhere(string id, int first, Func<Player, bool> play) =>
    [
        .. Enumerable.Range(first, Statics.maxLevel - first + 1).AsParallel().AsOrdered().Where(level =>
        {
            // Levels run in parallel, each with its own player; AsOrdered keeps the returned
            // numbers ascending.
            using var player = Player.Playing(id, level);
            return play(player);
        }),
    ];
}
