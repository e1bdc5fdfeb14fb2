/*
 * Shows the level number and, after a delay, the panel for the outcome that the game manager
 * reports. The button handlers play a click and pass on to the manager's static methods, which
 * reload the scene. The panels and the text must be assigned before they are used.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>The level text, the two panels and what their buttons do.</summary>
internal sealed class QuellbarUI(QuellbarGameManager gameManager) : Component
{
    private const float PanelDelay = 2;

    public Panel completePanel { get; set; } = null!;
    public Panel losePanel { get; set; } = null!;
    public Label levelText { get; set; } = null!;

    /// <summary>
    /// Either call is skipped when its instance is null.
    /// </summary>
    public static void CallAds()
    {
        BigBanner.instance?.bannerBigBannerShow();
        AdCaller._inst?.callInterLevels(QuellbarGameManager.Label);
    }

    public void SetLevelText(int number) => levelText.Text = $"Level {number}";

    public void LevelComplete() => After(PanelDelay, () =>
    {
        completePanel.Show();
        gameManager.sounds.PlayLevelComplete();
        CallAds();
    });

    /// <summary>
    /// Unlike a win, a loss shows the banner without calling the ads between levels.
    /// </summary>
    public void LevelLose() => After(PanelDelay, () =>
    {
        losePanel.Show();
        gameManager.sounds.PlayLevelLose();
        BigBanner.instance?.bannerBigBannerShow();
    });

    public void PressReplay()
    {
        gameManager.sounds.PlayClick();
        QuellbarGameManager.Replay();
    }

    public void NextLevel()
    {
        gameManager.sounds.PlayClick();
        QuellbarGameManager.NextLevel();
    }

    public void PreviousLevel()
    {
        QuellbarPreferences.Level = Math.Max(0, QuellbarPreferences.Level - 1);
        // The shown number may have run far past the last level, and the upper bound brings it
        // back to the count in one step. The stored index steps down separately and stops at 0.
        QuellbarPreferences.LevelNumber = Math.Clamp(QuellbarPreferences.LevelNumber - 1, 1, ParkingLevel.Count);
        PressReplay();
    }

    protected override void OnStart()
    {
        // The panels turn the banner on, so a fresh scene starts by hiding it.
        BigBanner.instance?.bannerBigBannerHide();
        SetLevelText(QuellbarPreferences.LevelNumber);
    }
}
