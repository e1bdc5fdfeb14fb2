/*
 * Gives the screw game's tests short ways to reach the running board, make moves on it and check
 * where its screws sit.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

/// <summary>The steps and looks that the screw game's tests share.</summary>
public abstract class ScrewSortPlay
{
    private protected const string Id = "screw-sort";

    /// <summary>
    /// Looked up at each use, as are the properties built on it, so after a retry or a new level
    /// they show the new board.
    /// </summary>
    private protected static GamePlayController Play => GamePlayController.Current;
    private protected static List<PileBase> Stands => Play.playerContain.currentPileInGame;
    private protected static List<ExtralPlayBase> Obstacles => Play.extralPlayController.extralInGame;
    /// <summary>
    /// One text per stand with a character per screw, the top one last. It is a snapshot that later
    /// moves don't alter.
    /// </summary>
    private protected static string[] Contents => [.. Stands.Select(stand => stand.Screws)];

    private protected static void Tap(Player player, params int[] stands) =>
        Array.ForEach(stands, stand => ScrewSortWalkthrough.Tap(player, stand));

    /// <summary>Makes the solution's moves until the condition holds.</summary>
    private protected static void SolveUntil(Player player, Func<bool> condition)
    {
        // The condition is asked before each move, so play stops as soon as it holds. The solution
        // starts from the level's opening board, so call this before any other move; the assert
        // catches a solution that runs out first.
        foreach (var (from, to) in ScrewSortWalkthrough.Solution(UseProfile.CurrentLevel).TakeWhile(_ => !condition()))
            ScrewSortWalkthrough.Move(player, from, to);
        Assert.True(condition());
    }

    /// <summary>
    /// Call it once the screws have stopped moving.
    /// </summary>
    private protected static void AssertScrewsAreSeated()
    {
        foreach (var stand in Stands)
        {
            foreach (var (height, screw) in stand.stackScew.Reverse().Index())
            {
                // The stack is read from the bottom, while lsPost runs from the top: with a
                // capacity of 4 the lowest screw belongs at lsPost[3]. A lifted top screw belongs
                // at firstPost instead.
                var post = screw.inFirstPost && screw == stand.stackScew.Peek() ? stand.firstPost
                    : stand.lsPost[stand.Capacity - 1 - height];
                Assert.Equal(0, Vector2.Distance(post.Position, screw.Node.Position), 0.01);
            }
        }
    }
}
