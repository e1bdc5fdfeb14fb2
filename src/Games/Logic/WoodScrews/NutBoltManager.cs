/*
 * Runs a round from start to result. OnStart chooses the level from the stored progress, has it
 * built and starts the clock, which OnUpdate counts down until LevelFailed. A win arrives through
 * LevelCompleted, called by the level manager, and progress moves on when the player asks for the
 * next level. Undo and ScrewDriver act only while the level takes input, and each use is written
 * to the store at once, so it outlasts a restart.
 */
namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>Picks the level, runs its clock, keeps the two power-ups and reports how the level ends.</summary>
internal sealed class NutBoltManager : Component
{
    public const string Label = "WoodScrew";

    private const string PacingLabel = "NutBolt";
    private const string UndoKey = "Undo";
    private const string ScrewDriverKey = "ScrewDriver";
    private const int timeToCheck = 180;
    private const int HurrySeconds = 60;

    private double timeSeconds;
    private bool updateTime;
    /// <summary>
    /// The whole second shown last, so that the label is redrawn and the tick played once a second
    /// and not in every frame.
    /// </summary>
    private int lastTime;

    public static NutBoltManager? inst => Singleton.Of<NutBoltManager>();

    /// <summary>Counted from 0. It goes on counting past the last level.</summary>
    public static int StoredIndex { get => Store.GetInt("Levle"); set => Store.SetInt("Levle", value); }

    public required GameAudio sounds { get; init; }
    public required Label timerText { get; init; }
    public required Label levelText { get; init; }
    public required Panel winPanel { get; init; }
    public required Panel losePanel { get; init; }
    public required Button undoBtn { get; init; }
    public required Button screwDriverBtn { get; init; }
    public required Node undoBlocker { get; init; }
    public required Node screwDriverBlocker { get; init; }

    /// <summary>Builds the level with an index.</summary>
    public required Func<int, WoodScrewLevelManager> levels { get; init; }

    /// <summary>
    /// Null until OnStart has built the level, so nothing may use a power-up or end the round
    /// before then.
    /// </summary>
    public WoodScrewLevelManager levelManager { get; private set; } = null!;
    public int levelIndex { get; private set; }

    /// <summary>
    /// Despite the name, 1 means that the power-up is in stock, and that is also the answer before
    /// anything is stored. Stock writes 0 when it is used.
    /// </summary>
    public static int IsUndoBlockedFirstTime() => Store.GetInt(UndoKey, 1);

    public static int IsScrewDriverBlockedFirstTime() => Store.GetInt(ScrewDriverKey, 1);

    /// <summary>Only this moves the progress on, and only here is a win reported.</summary>
    public static void NextLevelPressed()
    {
        // The sum is made as a long and then clamped, so progress at the largest int stays there
        // and does not wrap to a negative index. Once raised, the index equals the number of the
        // level just won: winning index 4 stores 5 and reports level 5.
        StoredIndex = int.CreateSaturating(StoredIndex + 1L);
        LevelComplete(StoredIndex);
    }

    public void Restart()
    {
        sounds.PlayClick();
        Scenes.Reload();
    }

    public void StopClock() => updateTime = false;

    public void Undo()
    {
        sounds.PlayClick();
        if (!levelManager.TakesInput)
            return;
        EventsManager.BoosterCount++;
        if (!levelManager.IsLastMoveAvailable())
        {
            undoBtn.Node.Refuse();
            return;
        }
        // A lifted screw goes back first, since the undo lifts and flies a screw of its own.
        levelManager.PutScrewDown();
        levelManager.UndoLastMove();
        Stock(UndoKey, undoBlocker, available: false);
    }

    public void ScrewDriver()
    {
        sounds.PlayClick();
        if (!levelManager.TakesInput)
            return;
        levelManager.ReadyScrewDriver();
        levelManager.PutScrewDown();
        // Once the screwdriver is armed, the move before it can no longer be undone.
        levelManager.ClearLastMove();
        // The power-up is spent on arming, before any screw has been chosen.
        Stock(ScrewDriverKey, screwDriverBlocker, available: false);
        EventsManager.BoosterCount++;
    }

    public void UndoRewarded() => AskForVideo(GiveUndoReward);

    public void ScrewDriverRewarded() => AskForVideo(GiveScrewDriverReward);

    public void AskForVideo(Action reward)
    {
        sounds.PlayClick();
        RewardedVideo.Request(this, VideoGate.LowMemoryBlock, reward);
    }

    public void GiveUndoReward() => Refill(UndoKey, undoBlocker);

    public void GiveScrewDriverReward() => Refill(ScrewDriverKey, screwDriverBlocker);

    public void CheckPowerupButtons() =>
        (undoBlocker.Active, screwDriverBlocker.Active) = (IsUndoBlockedFirstTime() != 1, IsScrewDriverBlockedFirstTime() != 1);

    public void ReactivePowerupButtons() => undoBtn.Interactable = screwDriverBtn.Interactable = true;

    public void LevelCompleted()
    {
        AdCaller._inst?.callInterLevels(PacingLabel);
        // The clock has to stop here, or it could run out behind the win panel and fail a level
        // already won.
        StopClock();
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        WinPanel();
    }

    public void LevelFailed()
    {
        AdCaller._inst?.callInterLevels(PacingLabel);
        StopClock();
        // This marks the level as ended, so a plank still falling cannot open the win panel over
        // the lose panel.
        levelManager.LevelFailed();
        LosePanel();
        LevelFail(StoredIndex + 1);
    }

    public void WinPanel() => Open(winPanel);

    public void LosePanel() => Open(losePanel);

    /// <summary>In the same form as at the start of the level, so that the label never changes its case under the player.</summary>
    public void LevelTextUpdate() => levelText.Text = LevelName(levelIndex);

    public void ResetGame() => levelManager.PutScrewDown();

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        if (StoredIndex < 0)
            StoredIndex = 0;
        // Past the last level a random one is played and no start is reported. With 20 levels, a
        // stored index of 19 is the last regular one, and from 20 on the choice is random.
        var isPastTheEnd = StoredIndex >= WoodLevel.Count;
        levelIndex = isPastTheEnd ? Rng.Range(0, WoodLevel.Count) : StoredIndex;
        levelText.Text = LevelName(levelIndex);
        levelManager = levels(levelIndex);
        if (!isPastTheEnd)
            LevelStart(levelIndex + 1);

        ShowTime(timeToCheck);
        updateTime = true;
        sounds.PlayBGM();
        CheckPowerupButtons();
        BigBanner.instance?.bannerBigBannerHide();
    }

    /// <summary>The clock stands still while an ad has the scene frozen, and while the countdown's announcement of it holds play.</summary>
    protected override void OnUpdate()
    {
        if (!updateTime || AdsTimer.timeCompleted)
            return;
        timeSeconds += Time.Delta;
        // The cast drops the fraction, so 03:00 stays up for the whole first second and zero is
        // reached at 180 s.
        var remaining = Math.Max(0, timeToCheck - (int)timeSeconds);
        // LevelFailed stops the clock, so this happens once. The code runs on to show 00:00.
        if (remaining == 0)
            LevelFailed();
        if (remaining != lastTime)
            ShowTime(remaining);
    }

    private static string LevelName(int index) => $"Level {index + 1}";

    private static void LevelStart(int level)
    {
        Log.Write($"Level Start Event >> {level}");
        StaticsForEvents.EventLevelStart(Label, level);
        EventsManager.SendLevelStarted(GameName.WoodScrew, GameType.Puzzle, level);
    }

    private static void LevelComplete(int level) => ReportEnd("Complete", StaticsForEvents.EventLevelComplete, LevelStatus.Win, level);

    private static void LevelFail(int level) => ReportEnd("Fail", StaticsForEvents.EventLevelFail, LevelStatus.Fail, level);

    private static void ReportEnd(string kind, Action<string, int> report, LevelStatus status, int level)
    {
        // The comparison is strict so that the last win is still reported. With 20 levels, winning
        // the last stores 20 and is sent, while the next win stores 21 and is not.
        if (StoredIndex > WoodLevel.Count)
            return;
        Log.Write($"Level {kind} Event >> {level}");
        report(Label, level);
        EventsManager.SendLevelFinished(status);
    }

    private static void Open(Panel panel)
    {
        panel.Show();
        BigBanner.instance?.bannerBigBannerShow();
    }

    private static void Refill(string key, Node blocker)
    {
        EventsManager.Placement = key;
        Stock(key, blocker, available: true);
        Effects.Sparkles(blocker.Position);
    }

    /// <summary>
    /// Sets the cover and the stored value together, so that what the player sees matches what
    /// CheckPowerupButtons restores after a reload.
    /// </summary>
    private static void Stock(string key, Node blocker, bool available)
    {
        blocker.Active = !available;
        Store.SetInt(key, available ? 1 : 0);
    }

    /// <summary>
    /// Writes minutes and seconds, 125 as 02:05. From HurrySeconds down, each new second also
    /// colours the text and punches the counter.
    /// </summary>
    private void ShowTime(int remaining)
    {
        (lastTime, timerText.Text) = (remaining, $"{remaining / 60:00}:{remaining % 60:00}");
        sounds.PlayTimeTick();
        if (remaining > HurrySeconds)
            return;
        timerText.Color = Palette.Coral.Lighter(0.25f);
        timerText.Node.Parent!.Punch(0.14f, 0.7f);
    }
}
