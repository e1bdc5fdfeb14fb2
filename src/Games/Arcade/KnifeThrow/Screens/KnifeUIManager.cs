/*
 * Drives the screens of the gameplay scene from the game's state. OnGameState first closes any
 * revive offer and then acts: Playing shows the HUD and clears the cover, Revive runs a countdown,
 * GameOver opens the end panel, and FinishState fades out and loads the scene again. The button
 * handlers mostly forward to the game and sound managers. The field reviveOffer holds either the
 * countdown or the wait for a video, so one call stops whichever is pending.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Switches the screens as the game's state changes, reports each play, and carries the buttons' handlers.</summary>
internal sealed class KnifeUIManager : KnifeStateListener
{
    public const string EventLabel = "Ostravel";

    private const string PlaysKey = "OstravelLevel";
    private const float StartDelay = 0.1f;
    private const float PanelDelay = 0.5f;
    private const float FadeSeconds = 1;
    private const float FadeInDelay = 1.5f;
    private const float RainSeconds = 3;
    private const float IconPitch = 66;
    private const int CountdownFrom = 3;

    /// <summary>The scene stands still during a video, so this only has to outlast the ad's opening and the report of its reward.</summary>
    private const float RewardPatience = 1;

    private Routine? reviveOffer;

    public static KnifeUIManager? Instance => Singleton.Of<KnifeUIManager>();

    public required Node gameplayUI { get; init; }
    public required Node stateUI { get; init; }
    public required Label stateTxt { get; init; }

    /// <summary>The way to the next checkpoint.</summary>
    public required Node Pips { get; init; }

    public required Label coinsTxt { get; init; }
    public required Node bossFightUI { get; init; }
    public required Label bossNameTxt { get; init; }
    public required Node knifeCountUI { get; init; }
    public required Sprite gameplayPanel { get; init; }
    public required Node reviveUI { get; init; }
    public required Sprite numberImg { get; init; }
    public required GameOverScreen gameOverUI { get; init; }

    private Node coinUI => coinsTxt.Node.Parent!;

    public void CreateKnifeCountImages(int knifeCount)
    {
        // Icons are added from the top down, so child 0 is the highest and the last child sits at
        // y 0. Three knives give y 132, 66 and 0. Earlier icons are not removed, so a second call
        // adds to them.
        for (var i = knifeCount - 1; i >= 0; i--)
            knifeCountUI.Sprite(KnifeArt.IconLeft, new(0, i * IconPitch)).Node.LocalRotation = 20;
    }

    public void UpdateKnifesImg(int knifeCount)
    {
        var icons = knifeCountUI.Children;
        // Knives are used up from the top: with three icons and one knife left, icons 0 and 1 turn
        // to used and icon 2 stays.
        for (var i = 0; i < icons.Count; i++)
            icons[i].SetSpriteFor(i < icons.Count - knifeCount ? KnifeArt.IconUsed : KnifeArt.IconLeft);
    }

    public void SetBossName(string name) => bossNameTxt.Text = name.ToUpperInvariant();

    /// <summary>
    /// Takes the panel and the banner away together for three seconds, then brings both back.
    /// </summary>
    public void DisableGameOverUI()
    {
        gameOverUI.Hide();
        BigBanner.instance?.bannerBigBannerHide();
        After(RainSeconds, () =>
        {
            gameOverUI.Show();
            BigBanner.instance?.bannerBigBannerShow();
        });
    }

    /// <summary>
    /// A paid revive and the fade after a cleared stage both end here, loading the active scene
    /// again without a delay.
    /// </summary>
    public void RestartLevel() => RestartBtn(0);

    public void PlayBtn() => Manager.PlayingGame();

    public void RestartBtn(float delay) => Manager.LoadScene(Scenes.Active.Name, delay);

    public void CharacterBtn() => Manager.LoadScene(SkinScene.Name, PanelDelay);

    public void SettingBtn()
    {
        gameOverUI.servicesAnim.Play(GameOverScreen.SlideOut);
        gameOverUI.settingAnim.Play(GameOverScreen.SlideIn);
    }

    public void BackBtn()
    {
        gameOverUI.settingAnim.Play(GameOverScreen.SlideOut);
        gameOverUI.servicesAnim.Play(GameOverScreen.SlideIn);
    }

    public void ToggleSound() => Sounds.ToggleMute();

    public void ToggleMusic() => Sounds.ToggleMusic();

    public void PlayButtonSound() => Sounds.PlaySound(KnifeSounds.button);

    public void FreeCoinsBtn() => gameOverUI.freeCoinsBtn.Active = false;

    /// <summary>Ends the countdown. The run ends after all if no video comes, or none that pays.</summary>
    public void ReviveBtn()
    {
        // The countdown has to stop first, or it could end the run while the video is opening. The
        // field then takes the new timer, so a change of state cancels that one too.
        CloseReviveOffer();
        reviveOffer = After(RewardPatience, Manager.GameOver);
    }

    /// <summary>
    /// The countdown needs no stop here, because OnGameState closes the offer when the state
    /// changes to GameOver.
    /// </summary>
    public void SkipBtn() => Manager.GameOver();

    protected override void OnCreate()
    {
        Singleton.Set(this);
        // Without IsRestart the HUD stays hidden until play begins, and the panel offers Play in
        // place of Restart and free coins.
        gameplayUI.Active = KnifeGameManager.IsRestart;
        if (!KnifeGameManager.IsRestart)
            (gameOverUI.freeCoinsBtn.Active, gameOverUI.restartBtn.Active, gameOverUI.playBtn.Active) = (false, false, true);
    }

    protected override void OnStart()
    {
        // The count goes up with each start of the scene, so a restart, a revive and a new stage
        // all add one. Both reports below send the number after the increase.
        Store.Add(PlaysKey, 1);
        StaticsForEvents.EventLevelStart(EventLabel, Store.GetInt(PlaysKey));
        EventsManager.SendLevelStarted(GameName.Ostravel, GameType.Puzzle, Store.GetInt(PlaysKey));
        // Play begins by itself after 0.1 seconds, without a press of the Play button.
        After(StartDelay, PlayBtn);
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnGameState(KnifeGameState state)
    {
        // This comes before the switch because the Revive case puts a new routine in the field.
        // Without it, an old countdown could still end a run that has moved on.
        CloseReviveOffer();
        switch (state)
        {
            case KnifeGameState.Prepare:
                bossFightUI.Active = false;
                break;
            case KnifeGameState.Playing:
                ShowHud();
                gameplayPanel.FadeTo(0, FadeSeconds).Eased(Ease.Linear).OnComplete(() => gameplayPanel.Node.Active = false);
                break;
            case KnifeGameState.Revive:
                reviveOffer = Run(OfferRevive());
                break;
            case KnifeGameState.GameOver:
                After(PanelDelay, ShowGameOver);
                break;
            case KnifeGameState.FinishState:
                Effects.FloatText(Manager.IsBossState ? "Boss beaten!" : "Cleared!", new(0, -1.5f), Palette.Sun, 120);
                // The text stands for 1.5 seconds and the fade takes 1 more, so the scene is
                // loaded again about 2.5 seconds after the stage is cleared.
                After(FadeInDelay, FadeToNextStage);
                break;
        }
    }

    private void ShowHud()
    {
        var stage = KnifeStateManager.Instance!.CurrentState;
        gameOverUI.Hide();
        (gameplayUI.Active, bossFightUI.Active) = (true, Manager.IsBossState);
        // The boss banner takes the place of the stage number, the coins and the pips, so these
        // show only in ordinary stages.
        stateUI.Active = coinUI.Active = Pips.Active = !Manager.IsBossState;
        stateTxt.Text = $"Stage {stage}";
        Pips.Clear();
        // Past the last entry of listSavedState the row stays empty. Stages count from 1 and the
        // pictures from 0, so stage 1 gives Repeat(0, BossInterval) = 0, and the row starts over
        // after each interval.
        if (stage <= Stages.listSavedState[^1])
            Pips.Sprite(ForestArt.Pips(Maths.Repeat(stage - 1, Stages.BossInterval)));
    }

    private void FadeToNextStage()
    {
        // The cover was switched off when its last fade ended, so it has to be active again before
        // it can be seen to darken.
        gameplayPanel.Node.Active = true;
        gameplayPanel.FadeTo(1, FadeSeconds).Eased(Ease.Linear).OnComplete(RestartLevel);
    }

    /// <summary>
    /// After half a second the digits 3, 2 and 1 stand for a second each, so an unanswered offer
    /// ends the run 3.5 seconds after it began.
    /// </summary>
    private IEnumerable<Wait> OfferRevive()
    {
        yield return Wait.Seconds(PanelDelay);
        reviveUI.Active = true;
        for (var number = CountdownFrom; number > 0; number--)
        {
            numberImg.Picture = ForestArt.Digit(number);
            numberImg.Node.Punch();
            PlayButtonSound();
            yield return Wait.Seconds(1);
        }
        Manager.GameOver();
    }

    /// <summary>
    /// Also works with no offer open, as the field may be null. The countdown reaches it from its
    /// own last step too, since ending the run changes the state.
    /// </summary>
    private void CloseReviveOffer()
    {
        reviveOffer?.Stop();
        reviveUI.Active = false;
    }

    private void ShowGameOver()
    {
        (gameplayUI.Active, coinUI.Active, gameOverUI.playBtn.Active, gameOverUI.restartBtn.Active) = (false, true, false, true);
        gameOverUI.highestStateTxt.Text = $"{KnifeStateManager.Instance!.HighestState}";
        gameOverUI.Show();

        // A finished run counts as a completed level.
        StaticsForEvents.EventLevelComplete(EventLabel, Store.GetInt(PlaysKey));
        EventsManager.SendLevelFinished(LevelStatus.Win);
        BigBanner.instance?.bannerBigBannerShow();
        UserInactivityChecker.instance?.isAdTimerAvailable = false;
    }
}
