/*
 * Moves between scenes by index and toggles the settings window; PlayButton loads the scene after
 * the active one, so from scene 0 it opens scene 1.
 */
namespace Zorvane.Games.Logic.WaterSort;

internal static class BackToHome
{
    public static void Back() => Scenes.Load(0);
}

/// <summary>A button of the level grid.</summary>
internal sealed class LevelScene(int sceneIndex)
{
    public static void BackToMenu() => Scenes.Load(1);

    public void OpenScene() => Scenes.Load(sceneIndex);
}

internal sealed class StartMenu(Node settingsWindow)
{
    public static void PlayButton() => Scenes.Load(Scenes.Active.Index + 1);

    public void ShowSettings() => settingsWindow.Active = true;

    public void ExitPanel() => settingsWindow.Active = false;
}
