/*
 * Shows a world's progress and, on a click, makes it the chosen world before the level chooser
 * loads.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>The world that has this button's place among its siblings.</summary>
internal sealed class ButtonWorld : Component
{
    public required Label progressText { get; init; }
    public required Sprite ProgressBar { get; init; }
    public int world { get; private set; }

    public void OnClick()
    {
        GameState.chosenWorld = world;
        CUtils.LoadScene(SelectLevelScene.Name, useScreenFader: true);
        Sound.instance?.PlayButton();
    }

    protected override void OnStart()
    {
        world = Node.SiblingIndex + 1;
        // The unlocked level is one past the last passed: 13 shows 12/60 and fills 0.2. Finishing
        // level 60 unlocks 61, which still gives 60.
        var passed = Math.Min(LevelController.GetUnlockLevel(world) - 1, Const.MAX_LEVEL);
        (progressText.Text, ProgressBar.Fill) = ($"{passed}/{Const.MAX_LEVEL}", (float)passed / Const.MAX_LEVEL);
    }
}
