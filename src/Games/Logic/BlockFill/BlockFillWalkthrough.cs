/*
 * Plays the game by script: Prepare writes the level and theme to the store, Solve draws along the
 * solution, and Tour tries the skip and two hints.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.BlockFill;

internal sealed class BlockFillWalkthrough : Walkthrough
{
    public override int LevelCount => BlockFillLevel.Count;

    /// <summary>
    /// Looked up at each use, so no board is held across a change of level.
    /// </summary>
    private static BoardFill Board => Scenes.Find<BoardFill>()!;

    public override void Prepare(int level)
    {
        // The store counts levels from 0, so level 1 is written as 0.
        Store.SetInt("BlockFillLevel", level - 1);
        // Themes go round with the levels: with seven themes, level 8 gets the first again.
        Store.SetInt("Selcolor", (level - 1) % BlockFillTheme.All.Count);
    }

    public override void Solve(IPlayer player) => player.DrawThrough(Board.boardForHint);

    public override void Tour(IPlayer player)
    {
        player.Click("Skip");
        player.WatchVideo();
        player.Visit("Hint", "hinting", close: null);
        player.WaitUntil(() => !Board.IsHinting);
        player.Wait(0.5f);
        player.Shot("hinted");
        player.Click("Hint");
        player.WaitUntil(() => !Board.IsHinting);
        player.Wait(0.35f);
        player.Shot("wave");
    }
}
