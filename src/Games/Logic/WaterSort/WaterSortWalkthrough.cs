/*
 * Plays the water sorting levels by tapping as a player would. Solve asks WaterSortSolver for the
 * pours from the controller's current state and taps each pair of bottles in turn, while Tour only
 * poses two pictures.
 */
namespace Zorvane.Games.Logic.WaterSort;

internal sealed class WaterSortWalkthrough : Walkthrough
{
    public override int LevelCount => WaterSortLevel.Count;

    /// <summary>
    /// Levels count from 1 here but the stored index from 0.
    /// </summary>
    public override void Prepare(int level) => LevelsController.StoredIndex = level - 1;

    public override void Solve(IPlayer player)
    {
        var controller = Scenes.Find<GameControllerColorSorting>()!;
        foreach (var (from, to) in WaterSortSolver.Solve(controller.State) ?? [])
        {
            player.Tap(controller.bottles[from].Node);
            player.Wait(0.15f);
            player.Tap(controller.bottles[to].Node);
            // The next pair is tapped only once this pour has ended.
            player.WaitUntil(() => !controller.IsPouring);
        }
    }

    public override void Tour(IPlayer player)
    {
        var bottles = Scenes.Find<GameControllerColorSorting>()!.bottles;
        player.Tap(bottles[0].Node);
        player.Wait(0.4f);
        player.Shot("selected");
        player.Tap(bottles[^1].Node);
        player.Wait(1.15f);
        player.Shot("pouring");
    }
}
