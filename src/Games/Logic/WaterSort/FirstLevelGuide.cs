/*
 * Polls the controller each frame, but runs the solver only when the pouring flag or the selection
 * has changed, then points at the first pour's source or target.
 */
namespace Zorvane.Games.Logic.WaterSort;

/// <summary>Points at the bottle to tap next, on the first level.</summary>
internal sealed class FirstLevelGuide(GameControllerColorSorting controller) : Component
{
    private HintHand hand = null!;
    private (bool Pouring, BottleController? Selected)? shownFor;

    protected override void OnStart() => hand = HintHand.Create();

    protected override void OnUpdate()
    {
        if (shownFor == (controller.IsPouring, controller.FirstBottle))
            return;
        shownFor = (controller.IsPouring, controller.FirstBottle);
        // An empty solution hides the hand too. A selected bottle other than the source is itself
        // pointed at, since tapping it again puts it down.
        if (controller.IsPouring || WaterSortSolver.Solve(controller.State) is not [var (from, to), ..])
            hand.Hide();
        else
            hand.TapAt((controller.FirstBottle == controller.bottles[from] ? controller.bottles[to]
                : controller.FirstBottle ?? controller.bottles[from]).Node.Position);
    }
}
