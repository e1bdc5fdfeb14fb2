/*
 * Runs a level from the start of the scene to its reload. OnStart shows the rules if they are new
 * to the player and loads the level, which BeginPlay then opens for input. The level reports back
 * through OnFailed and OnCompleted, and completion leads to the win panel a second later. Continue
 * and SkipReward store the progress and reload the scene, where LoadLevel reads it.
 */
namespace Zorvane.Games.Logic.OneLine;

/// <summary>One scene life is one level. Progress moves only by <see cref="LevelUpdate"/>, on continue or skip.</summary>
internal sealed class OneLineManager : Component
{
    public const string Label = "OneLine";
    public const float HardLevelSeconds = 3;

    private const int FirstRepeatedLevel = 14;

    public required OneLineAudio sounds { get; init; }
    public required Label levelText { get; init; }
    public required Sprite fillerImg { get; init; }
    public required Node progressionObject { get; init; }
    public required Node completePanel { get; init; }
    public required Node bottomBtns { get; init; }
    public required Node tick { get; init; }
    public required Node cross { get; init; }
    public required Node howToPlayPanel { get; init; }
    public required Node hardLevelAnimation { get; init; }

    public OneLineLevel? level { get; private set; }
    public int levelIndex { get; private set; }

    public static void Vibrate(long milliseconds)
    {
        if (!StaticsForEvents.isVibOnOff)
            KrenwickVibration.Vibrate(milliseconds);
    }

    public static void LevelUpdate()
    {
        // Level stops at Count, which LoadLevel takes as the end of the list. LevelNumber rises
        // regardless, so the number shown keeps counting while levels repeat.
        if (DIZPreferences.Level < LevelInfo.Count)
            DIZPreferences.Level++;
        DIZPreferences.LevelNumber++;
        Store.Add("lvlprogress", 1);
    }

    /// <summary>
    /// OneLineLevel asks this on its updates, so a stroke cannot be drawn beneath the rules, the
    /// win panel or the banner.
    /// </summary>
    public bool IsPlayable() => !howToPlayPanel.Active && !completePanel.Active && !hardLevelAnimation.Active;

    public void Replay()
    {
        sounds.PlayClick();
        Scenes.Reload();
    }

    public void Continue()
    {
        // The progress is stored before the reload, because the new scene picks its level from it.
        LevelUpdate();
        Replay();
    }

    /// <summary>The reload goes by the stored progress, so the step does not outlive the call.</summary>
    public void Next() => Browse(1);

    /// <inheritdoc cref="Next"/>
    public void Previous() => Browse(-1);

    public void CallHint() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, HintReward);

    public void CallSkip() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, SkipReward);

    public void HowToPlayState(bool state)
    {
        howToPlayPanel.Active = state;
        ResetLevelUpdate();
    }

    /// <summary>Keeps the release on a button that has just gone from counting as a lifted stroke.</summary>
    public void ResetLevelUpdate()
    {
        // Only a level that is taking input is paused. One that has failed, is finished or still
        // waits for BeginPlay must not be switched on by the timer below.
        if (level is not { isUpdating: true })
            return;
        level.isUpdating = false;
        After(0.1f, () => level.isUpdating = true);
    }

    /// <summary>
    /// The cross marks a retraced edge or a dead end; a lifted finger fails without it.
    /// UpdateRestart passes false to hide it again.
    /// </summary>
    public void OnFailed(bool state) => cross.Active = state;

    public void OnCompleted()
    {
        (bottomBtns.Active, tick.Active) = (false, true);
        Effects.Confetti();
        Vibrate(200);
        sounds.PlayCompleted();
        After(1, CompletePanel);
    }

    protected override void OnStart()
    {
        BigBanner.instance?.bannerBigBannerHide();
        After(0.05f, () =>
        {
            TutorialCheck();
            LoadLevel();
        });
    }

    /// <summary>Past the end of the list every load draws one of the later normal levels afresh.</summary>
    private static int CheckForHardLevel() =>
        Rng.Pick([.. Enumerable.Range(FirstRepeatedLevel, LevelInfo.Count - FirstRepeatedLevel)
            .Where(index => !LevelInfo.IsHardLevel(index))]);

    private void TutorialCheck()
    {
        // The flag is set as the panel opens, not as it closes, so leaving early does not bring
        // the rules up again.
        if (!DIZPreferences.FirstTimeTutorial)
            DIZPreferences.FirstTimeTutorial = howToPlayPanel.Active = true;
    }

    private void LoadLevel()
    {
        // The bar's visibility doubles as the test for levels left in the list. The index must be
        // settled before the lines below, since BuildLevel reads it from this manager.
        progressionObject.Active = DIZPreferences.Level < LevelInfo.Count;
        levelIndex = progressionObject.Active ? DIZPreferences.Level : CheckForHardLevel();
        // Index 6 lies between the hard levels at 4 and 9, so the bar fills to (6 - 4) / (9 - 4) =
        // 0.4.
        fillerImg.FillTo(LevelInfo.ProgressAt(levelIndex), 0.5f);
        level = OneLineScene.BuildLevel(this);

        hardLevelAnimation.Active = LevelInfo.IsHardLevel(levelIndex);
        if (hardLevelAnimation.Active)
            After(HardLevelSeconds, BeginPlay);
        else
            BeginPlay();

        levelText.Text = $"Level {DIZPreferences.LevelNumber}";
        EventsManager.SendLevelStarted(GameName.OneLineDraw, GameType.Draw, DIZPreferences.LevelNumber);
        StaticsForEvents.EventLevelStart(Label, DIZPreferences.LevelNumber);
    }

    private void BeginPlay()
    {
        // The banner has to go before play can begin, since IsPlayable is false while it is
        // active. For a normal level this changes nothing.
        hardLevelAnimation.Active = false;
        level?.UpdateRestart();
        sounds.PlayBGM();
    }

    private void CompletePanel()
    {
        sounds.PlayWin();
        (tick.Active, howToPlayPanel.Active, completePanel.Active) = (false, false, true);
        // LevelNumber still belongs to the level just played, since it rises only in LevelUpdate,
        // on continue.
        StaticsForEvents.EventLevelComplete(Label, DIZPreferences.LevelNumber);
        EventsManager.SendLevelFinished(LevelStatus.Win);
        TakeAdjustProgresEvents.inst?.checkMiniLevels();
        BigBanner.instance?.bannerBigBannerShow();
        AdCaller._inst?.callInterLevels(Label);
    }

    private void Browse(int step)
    {
        levelIndex = Math.Clamp(levelIndex + step, 0, LevelInfo.Count - 1);
        Replay();
    }

    private void HintReward()
    {
        // The hint then repeats until the level reads the start of a new touch and hides it.
        level?.HintState(true);
        sounds.PlayClick();
        EventsManager.Placement = "Hint";
    }

    private void SkipReward()
    {
        Continue();
        EventsManager.Placement = "Skip";
    }
}
