/*
 * Stores the progress that opens a level, then drags along the routes read from that level's file;
 * Tour stops one pair short, so its shot shows an unfinished board.
 */
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Games.Logic.FlowConnect;

internal sealed class FlowConnectWalkthrough : Walkthrough
{
    public override int LevelCount => FlowLevel.Count;

    /// <summary>
    /// The key counts completed levels, so level 1 is stored as 0.
    /// </summary>
    public override void Prepare(int level) => Store.SetInt("QuistralLevel", level - 1);

    public override void Solve(IPlayer player) => Join(player, ..);

    public override void Tour(IPlayer player)
    {
        Join(player, ..^1);
        player.Wait(0.2f);
        player.Shot("joined");
    }

    private static void Join(IPlayer player, Range pairs)
    {
        var manager = Scenes.Find<QuistralManager>()!;
        var cells = manager.currentLevel.boardBlocks.ToDictionary(block => block.position);
        foreach (var route in FlowLevel.Load(manager.levelIndex).Routes()[pairs])
            player.DrawThrough(route.ConvertAll(cell => cells[cell]));
    }
}
