namespace Zorvane.Games.Logic.WaterSort;

// The menus of this folder belong to a stand-alone build, whose scene 0 is the start menu and scene 1 the level grid.
// The game does not use them: the grid would skip its first level.

/// <summary>A pause menu behind a toggle. Time keeps running while it shows.</summary>
internal sealed class PauseGame : Component
{
    private int sceneIndex;

    /// <summary>Whether the pause toggle is on.</summary>
    public required Func<bool> pause { get; init; }

    public required Node winWindow { get; init; }
    public required Node pauseMenu { get; init; }

    public void Pause() => pauseMenu.Active |= pause() && !winWindow.Active;

    public void Resume() => pauseMenu.Active &= pause();

    public void ResumeButton() => pauseMenu.Active &= !pause();

    public void RestartLevel() => Scenes.Load(sceneIndex);

    public void GoHome() => BackToHome.Back();

    protected override void OnCreate() => sceneIndex = Scenes.Active.Index;
}
