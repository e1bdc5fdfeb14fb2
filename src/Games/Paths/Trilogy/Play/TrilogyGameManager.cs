namespace Zorvane.Games.Paths.Trilogy;

/// <summary>What the three game managers have in common. A level has one outcome: the first.</summary>
/// <param name="label">The game's name in reports and in the ad pacing.</param>
internal abstract class TrilogyGameManager(string label) : Component
{
    public TrilogyHud Hud { get; set; } = null!;
    public LevelStatus? Outcome { get; private set; }

    /// <summary>The level's number in reports.</summary>
    protected abstract int ReportedLevel { get; }

    public static void ReplayLevel()
    {
        Statics.isReplay = true;
        Scenes.Reload();
    }

    public static void ShowBigBanner() => BigBanner.instance?.bannerBigBannerShow();

    /// <summary>Settles the level, unless it is settled already.</summary>
    public bool Decide(LevelStatus outcome)
    {
        if (Outcome is not null)
            return false;
        (Outcome, Hud.Helps.Active) = (outcome, false);
        OnDecided();
        return true;
    }

    public void AddToiletPoints(int amount)
    {
        Preferences.AddToiletPoints(amount);
        Hud.coinsAnimation.Play(amount);
    }

    public void ToiletSelectionActive() => Hud.Seats.Show();

    public virtual void NextSceneLevel() => Preferences.SetLevelType((int)SceneLoader.NextType);

    public void ReportStart(GameName game, GameType type)
    {
        StaticsForEvents.EventLevelStart(label, ReportedLevel);
        EventsManager.SendLevelStarted(game, type, ReportedLevel);
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected void Report(LevelStatus outcome)
    {
        if (outcome == LevelStatus.Win)
            StaticsForEvents.EventLevelComplete(label, ReportedLevel);
        else
            StaticsForEvents.EventLevelFail(label, ReportedLevel);
        EventsManager.SendLevelFinished(outcome);
    }

    protected void CallInterstitial() => AdCaller._inst?.callInterLevels(label);

    protected virtual void OnDecided() { }
}
