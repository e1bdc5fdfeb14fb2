using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>The race's panels, and what its buttons do.</summary>
internal sealed class MenuManagerFennick(GameManagerFennick manager) : Component
{
    /// <summary>Until the shown levels of the three games add up to more than this, a win pays without the popup.</summary>
    private const int BeginnerLevels = 4;

    private const float FailedPanelDelay = 1;

    public required LoadingScreen Loading { get; init; }

    public static void HomeScene()
    {
        Time.Scale = 1;
        LoadingOnHomeBtn.GoHome();
    }

    public static void AdsManager_AdResult(bool isSuccess, int rewarded) => GlobalValue.SavedCoins += isSuccess ? rewarded : 0;

    public static void OpenStoreLink() => GameMode.Instance?.OpenStoreLink();

    public void GameSuccess()
    {
        manager.Hud.ShowResult(LevelStatus.Win);
        if (Preferences.GetDrawBridgeCurrentLevel() + Preferences.GetPullPinCurrentLevel() + Preferences.GetFennickCurrentLevel()
            > BeginnerLevels)
            manager.Hud.Bonus.Open();
        else
            manager.AddToiletPoints(TrilogyHud.LevelReward);
    }

    public void GameOver()
    {
        TurnGUI(false);
        After(FailedPanelDelay, () => manager.Hud.ShowResult(LevelStatus.Fail));
    }

    public void TurnGUI(bool turnOn) => manager.Hud.Controls.Active = turnOn;

    public void RestartGame()
    {
        Time.Scale = 1;
        Loading.LoadAsynchronously(Scenes.Active.Name);
    }

    public void NextLevel()
    {
        GlobalValue.levelPlaying++;
        Preferences.SetFennickCurrentLevel(Preferences.GetFennickCurrentLevel() + 1);
        RestartGame();
    }

    /// <summary>Raises the stored progress too: only a win at the highest level is stored, and there would be no more of those.</summary>
    public void SkipLevel()
    {
        EventsManager.Placement = "Skip";
        NextLevel();
        GlobalValue.LevelHighest = Math.Max(GlobalValue.LevelHighest, GlobalValue.levelPlaying);
    }

    protected override void OnCreate() => manager.Hud.Bar.Title.Text = $"Level {GlobalValue.levelPlaying}";
}
