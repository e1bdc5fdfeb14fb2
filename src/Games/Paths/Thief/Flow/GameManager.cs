/*
 * Runs one play scene, from the start report to the reload that brings the next level. An outcome
 * arrives through LevelCompleted, LevelFailed or SkipReward; EndPlay records it in Outcome and
 * stops the hand, and a panel follows two seconds later. A win only sets isProgressDue, and
 * SettleProgress turns that into stored progress, after the panel has opened or sooner if a button
 * is pressed. The next scene learns what to load through Static, so those values must be written
 * before LoadCurrentScene.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>The play scene's controller: one outcome a level, the panels that follow it, and the way on.</summary>
internal sealed class GameManager : Component
{
    public const string Label = "Thief";

    private const string PacingLabel = "Skarrow";
    private const int LevelsBetweenChallenges = 10;

    /// <summary>
    /// NextLevelProgress moves Static.TempNumber on to the following level, so ReplayLevel needs
    /// this copy to restore the number of the level just played.
    /// </summary>
    private int levelNumberShown;
    private bool isProgressDue;

    public static GameManager? instance => Singleton.Of<GameManager>();

    public required LevelLoader levelLoader { get; init; }
    public required Node gameplayUIPanel { get; init; }
    public required Node levelCompleteBG { get; init; }
    public required Panel blevelWin { get; init; }
    public required Panel blevelLose { get; init; }
    public required Node hintBtn { get; init; }
    public required Node skipBtn { get; init; }
    public required Node skipBtnfromLevel { get; init; }
    public required Panel challengeLevelPopup { get; init; }
    public required Sprite challengeLevelImg { get; init; }
    public required Label levelNumberText { get; init; }

    public LevelControl? levelControl { get; set; }
    public BasicDrag? playerDrag { get; set; }
    public Joystick? joystick { get; set; }
    public LevelStatus? Outcome { get; private set; }

    private int LevelIndex => levelLoader.levelIndex;

    public static void LoadCurrentScene() => Scenes.Reload();

    public static void LoadMenuScene() => Scenes.Load(ThiefScene.HomeName);

    public static void Vibrate(float milliseconds)
    {
        if (Preferences.VibrateState == 1)
            KrenwickVibration.Vibrate((long)milliseconds);
    }

    /// <summary>Chooses the level after the one just finished. Only the newest level moves the stored progress.</summary>
    public static void NextLevelProgress()
    {
        // The finished number counts from 1 and LevelToLoadIndex from 0, so the number is already
        // the index of the level after it. Finishing level 7 as the newest gives index 7,
        // TempNumber 8 and CurrentLevel 8; replaying level 3 gives index 3 and TempNumber 4 and
        // leaves the counters alone. From a finished 140 on, the index is drawn at random.
        var (newest, finished) = (Preferences.CurrentLevel, Static.TempNumber = Math.Max(1, Static.TempNumber));
        var isEndless = newest > Static.TotalLevels;
        if (isEndless || finished <= newest)
        {
            Static.LevelToLoadIndex = finished < Static.TotalLevels ? finished : Static.RandomEndlessIndex();
            Static.TempNumber++;
        }
        if (isEndless ? finished >= Static.TotalLevels : finished == newest)
            Preferences.LevelNumber++;
        if (!isEndless && finished == newest)
        {
            Preferences.CurrentLevel++;
            Store.Add("MiniPuzzle1", 1);
        }
        // When no index was chosen above, the old value may still be FromProgress (-1), which is
        // no place in the level order.
        Static.LevelToLoadIndex = Math.Max(0, Static.LevelToLoadIndex);
    }

    public void UpdateLevelNumberText(int levelNumber)
    {
        levelNumberShown = Static.TempNumber = Math.Max(1, levelNumber);
        levelNumberText.Text = $"LEVEL NO {levelNumber}";
    }

    public void LevelCompleted()
    {
        if (Outcome is not null)
            return;
        StaticsForEvents.EventLevelComplete(Label, LevelIndex + 1);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        Win();
    }

    public void LevelFailed()
    {
        if (Outcome is not null)
            return;
        EndPlay(LevelStatus.Fail);
        levelControl?.OnLoseState();
        StaticsForEvents.EventLevelFail(Label, LevelIndex + 1);
        EventsManager.SendLevelFinished(LevelStatus.Fail);
        // ShowFailPanel is passed as a method and not as a lambda because SkipReward cancels the
        // wait by the same method.
        After(2, ShowFailPanel);
    }

    /// <summary>The one way in which a lost level becomes a won one.</summary>
    public void SkipReward()
    {
        if (Outcome == LevelStatus.Win)
            return;
        // A skip may come during play, while the fail panel is still waited for, or once it is
        // open, so the wait is cancelled and the panel hidden.
        Cancel(ShowFailPanel);
        blevelLose.Hide();
        BigBanner.instance?.bannerBigBannerHide();
        (Static.IsFromPlay, levelCompleteBG.Active) = (false, true);
        Win();
    }

    public void HintReward() => levelControl?.HintObjectState(true);

    public void NextLevel()
    {
        // Settling comes first because it chooses the LevelToLoadIndex and TempNumber that the
        // reloaded scene reads when IsFromPlay is false.
        SettleProgress();
        if (Static.IsChallengeLevel)
        {
            Preferences.ChallengeLevel++;
            Preferences.SetChallengeCompleteLevel(LevelIndex);
            Static.IsChallengeLevel = Static.askForChallenge = false;
        }
        Static.IsFromPlay = false;
        LoadCurrentScene();
    }

    public void ReplayLevel()
    {
        // The win is settled first and its choice then overwritten: after level 7 that choice is
        // index 7 and number 8, and index 6 and number 7 are put back.
        SettleProgress();
        (Static.IsFromPlay, Static.LevelToLoadIndex, Static.TempNumber) = (false, LevelIndex, levelNumberShown);
        LoadCurrentScene();
    }

    /// <summary>Returns to the hub, which is the list of games.</summary>
    public void OpenLevelList()
    {
        SettleProgress();
        LoadingOnHomeBtn.GoHome();
    }

    public void CheckForChallengeLevel()
    {
        // Matches levels 11, 21, 31 and so on; the test against 1 is needed because 1 % 10 is also
        // 1.
        var isChallengeNumber = Static.TempNumber != 1 && Static.TempNumber % LevelsBetweenChallenges == 1;
        if (isChallengeNumber && Preferences.GetChallengeCompleteLevel(LevelIndex) != 1 && Preferences.CurrentLevel <= Static.TotalLevels
            && !Static.IsChallengeLevel && Static.askForChallenge)
            OpenChallengeLevelPopup();
    }

    public void OpenChallengeLevelPopup()
    {
        challengeLevelPopup.Show();
        playerDrag?.Enabled = false;
        challengeLevelImg.Picture = ThiefArt.Challenges[Math.Min(Preferences.ChallengeLevel, ThiefArt.Challenges.Count - 1)];
    }

    public void PlayChallengeLevel()
    {
        Static.IsChallengeLevel = true;
        LoadCurrentScene();
    }

    public void SkipChallengeLevel()
    {
        Static.IsChallengeLevel = false;
        playerDrag?.Enabled = true;
        challengeLevelPopup.Hide();
        // The mark keeps this level from being offered again. LevelIndex counts from 0 and
        // CurrentLevel from 1, so for level 11 index 10 is marked and a stored 11 becomes 12.
        Preferences.SetChallengeCompleteLevel(LevelIndex);
        if (Preferences.CurrentLevel == LevelIndex + 1)
            Preferences.CurrentLevel++;
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this) && DeviceFlags.NoAds)
            skipBtn.Active = hintBtn.Active = skipBtnfromLevel.Active = false;
    }

    protected override void OnStart()
    {
        Log.Write($"levelLoader.levelIndex : {LevelIndex}");
        EventsManager.SendLevelStarted(GameName.Skarrow, GameType.Draw, LevelIndex + 1);
    }

    private void EndPlay(LevelStatus outcome)
    {
        (Outcome, gameplayUIPanel.Active) = (outcome, false);
        playerDrag?.Halt();
        levelControl?.HintObjectState(false);
    }

    private void Win()
    {
        EndPlay(LevelStatus.Win);
        isProgressDue = true;
        levelControl?.OnWinState();
        Run(ShowWinPanel());
        Effects.Confetti();
        Vibrate(100);
        ThiefGameAudio.instance?.ConfettiSound();
    }

    private IEnumerable<Wait> ShowWinPanel()
    {
        yield return Wait.Seconds(1.8f);
        AdCaller._inst?.callInterLevels(PacingLabel);
        yield return Wait.Seconds(0.2f);
        blevelWin.Show();
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        ThiefGameAudio.instance?.PlayLevelComplete();
        BigBanner.instance?.bannerBigBannerShow();
        yield return Wait.Seconds(0.5f);
        SettleProgress();
    }

    private void ShowFailPanel()
    {
        AdCaller._inst?.callInterLevels(PacingLabel);
        blevelLose.Show();
        ThiefGameAudio.instance?.PlayLevelFailed();
        BigBanner.instance?.bannerBigBannerShow();
    }

    /// <summary>The win panel's buttons work before the progress is due, and must not lose the win.</summary>
    private void SettleProgress()
    {
        // The flag makes a win count once. A second run after level 7 would find TempNumber 8 and
        // CurrentLevel 8 and count level 8 as finished too.
        if (isProgressDue)
            NextLevelProgress();
        isProgressDue = false;
    }
}
