/*
 * Shows one of three panels at a time (play, menu, game over), keeps both pairs of score labels
 * equal to the board's figures, and reports the start and end of each game. OnStart opens the play
 * panel, raises a stored count of games and sends the start reports with it. ShowPanelGameOver
 * later reads the same count for the end report. Every switch of panel goes through Show, and the
 * state of the menu is read back from the panel's own Active flag.
 */
namespace Zorvane.Games.Logic.NumberSlide;

/// <summary>The panels and the score labels, and the reports of a game's start and end.</summary>
internal sealed class MergeNumberUIM : Component
{
    public const string Label = "NumberSlide";

    private const string GamesKey = "NumberSlideLevel";

    public static MergeNumberUIM? Instance => Singleton.Of<MergeNumberUIM>();

    public required MergeNumberGm Board { get; init; }
    public required Animator mergeGrid { get; init; }
    public required Node panelGameOver { get; init; }
    public required Node panelMenu { get; init; }
    public required Node panelGameHUD { get; init; }
    public required Label labelScore { get; init; }
    public required Label labelBest { get; init; }
    public required Label labelScore2 { get; init; }
    public required Label labelBest2 { get; init; }
    public required AudioSource FailSound { get; init; }

    public bool MenuUp => panelMenu.Active;

    public void HideAllPanels() => panelGameOver.Active = panelMenu.Active = panelGameHUD.Active = false;

    public void ShowPanelGameHUD()
    {
        Show(panelGameHUD);
        UpdateScore();
    }

    public void ShowPanelMenu() => Show(panelMenu);

    /// <summary>Not after the game's end, where it would take the game-over panel away for good.</summary>
    public void ToggleMenu()
    {
        if (MenuUp)
            ShowPanelGameHUD();
        else if (!Board.IsGameOver)
            ShowPanelMenu();
    }

    /// <summary>
    /// The old text is compared before it is overwritten, since afterwards the two would be equal
    /// and the label would never punch. A label that is still tweening gets its new text without a
    /// second punch.
    /// </summary>
    public void UpdateScore()
    {
        if (labelScore.Text != $"{Board.Score}" && !labelScore.Node.IsTweening())
            labelScore.Node.Punch(0.15f);
        labelScore.Text = labelScore2.Text = $"{Board.Score}";
        labelBest.Text = labelBest2.Text = $"{MergeNumberGm.BestScore}";
    }

    /// <summary>
    /// These names must match the triggers that NumberSlideScene.BuildBoard gives its nudges. NONE
    /// falls through to "Right", so only a real direction should be passed.
    /// </summary>
    public void PlayMoveAnim(MoveDirection direction) => mergeGrid.Trigger(direction switch
    {
        MoveDirection.UP => "Up",
        MoveDirection.DOWN => "Down",
        MoveDirection.LEFT => "Left",
        _ => "Right",
    });

    /// <summary>The game has no losing report: its end counts as a won level.</summary>
    public void ShowPanelGameOver()
    {
        Show(panelGameOver);
        BigBanner.instance?.bannerBigBannerShow();
        // The flag reads the other way round from its name: the sound plays only while it is
        // false.
        if (!StaticsForEvents.isSoundOnOff)
            FailSound.Play();
        StaticsForEvents.EventLevelComplete(Label, Store.GetInt(GamesKey));
        EventsManager.SendLevelFinished(LevelStatus.Win);
        UserInactivityChecker.instance?.isAdTimerAvailable = false;
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnStart()
    {
        ShowPanelGameHUD();
        // Raised before the two reports below read it, so that both carry the number of the game
        // now starting.
        Store.Add(GamesKey, 1);
        StaticsForEvents.EventLevelStart(Label, Store.GetInt(GamesKey));
        EventsManager.SendLevelStarted(GameName.NumberSlide, GameType.Number, Store.GetInt(GamesKey));
        BigBanner.instance?.bannerBigBannerHide();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed("Escape"))
            ToggleMenu();
    }

    private void Show(Node panel)
    {
        HideAllPanels();
        panel.Active = true;
    }
}
