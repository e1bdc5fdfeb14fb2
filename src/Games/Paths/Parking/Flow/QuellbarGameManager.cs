/*
 * Receives the built level from LevelLoader, accepts its first outcome and lets the UI show it.
 * Winning alone stores nothing: progress moves in NextLevel, reached from the panel's button or
 * the rewarded skip. The scene then reloads, and LevelLoader reads the new progress.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Settles a level, once, and moves the stored progress on.</summary>
internal sealed class QuellbarGameManager : Component
{
    public const string Label = "Quellbar";

    public required QuellbarSounds sounds { get; init; }
    public required SimplePool destroyPool { get; init; }
    public QuellbarUI ui { get; set; } = null!;
    public Level level { get; private set; } = null!;
    /// <summary>
    /// Set by the first outcome, after which a late win or loss is ignored. Nothing here clears it.
    /// </summary>
    public bool IsLevelEnd { get; private set; }

    public static void Replay() => Scenes.Reload();

    /// <summary>The completion is reported here and not at the win, so a skip counts as one too.</summary>
    public static void NextLevel()
    {
        // The increment comes before the report, so finishing index 4 stores 5 and reports level
        // 5. At the count the index stays put, while the shown number below still grows.
        if (QuellbarPreferences.Level < ParkingLevel.Count)
            StaticsForEvents.EventLevelComplete(Label, ++QuellbarPreferences.Level);
        QuellbarPreferences.LevelNumber++;
        Replay();
    }

    public void OnLevelLoaded(Level loaded)
    {
        (level, loaded.gameManager) = (loaded, this);
        // Comes after both references are set, so the level can already reach its manager while it
        // initializes.
        level.Initialize();
    }

    public void OnLevelLose()
    {
        if (IsLevelEnd)
            return;
        (IsLevelEnd, level.lineController.Enabled) = (true, false);
        ui.LevelLose();
        StaticsForEvents.EventLevelFail(Label, QuellbarPreferences.Level + 1);
    }

    public void OnLevelComplete()
    {
        if (IsLevelEnd)
            return;
        IsLevelEnd = true;
        ui.LevelComplete();
    }

    public void SkipLevelRewarded()
    {
        sounds.PlayClick();
        // NextLevel is passed as the callback, not called here.
        RewardedVideo.Request(this, VideoGate.SwitchNetwork, NextLevel);
    }

    public void DestroyParticleAt(Vector2 point) => destroyPool.Get(point);

    protected override void OnStart() => Time.TargetFrameRate = 120;
}
