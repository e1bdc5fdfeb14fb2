/*
 * Links the game manager and the score controller to the labels and panels of the game scene.
 * OnStart subscribes to state changes before it starts the game, then score events and a
 * comparison of the combo on each update keep the labels current. The stored FirstTime key decides
 * whether the start panel appears: the splash sets it to 0 and GameStart to 1, so a reload after
 * the first start goes straight to the board.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The game screen: starts the game, and shows its score, its combo and its end.</summary>
internal sealed class UiController : Component
{
    public const string FirstTimeKey = "FirstTime";

    private const float GameOverDelay = 0.5f;
    private const float RestartDelay = 0.2f;

    /// <summary>
    /// The combo last drawn, kept so that OnUpdate redraws and punches the label on a change and
    /// not on each update.
    /// </summary>
    private int shownCombo;

    public required GameManager gameManager { get; init; }
    public required Label txtScore { get; init; }
    public required Label txtBestScore { get; init; }
    public required Label txtCombo { get; init; }
    public required Label txtComboText { get; init; }
    public required Node startingPanel { get; init; }
    public required GameOverScreen gameOverPanel { get; init; }
    public required ChangeRingButton ChangeButton { get; init; }
    public required LevelBar Bar { get; init; }

    public void HandleRestartButton() => After(RestartDelay, Scenes.Reload);

    public void GameStart()
    {
        Utilities.ButtonClickSound();
        startingPanel.ScaleTo(0, 0.01f).OnComplete(() => startingPanel.Active = false);
        if (Store.GetInt(FirstTimeKey) != 0)
            return;
        gameManager.StartEvent();
        Store.SetInt(FirstTimeKey, 1);
    }

    public void ShowComboText(float time, Color color)
    {
        // One pick chooses both word and sound, so combosounds must keep its GOOD sound at 0 and
        // its COOL sound at 1.
        var pick = Rng.Range(0, 2);
        (txtComboText.Text, txtComboText.Color, txtComboText.Node.Active) = (pick == 0 ? "GOOD!" : "COOL!", color.Lighter(0.45f), true);
        txtComboText.Node.KillTweens();
        txtComboText.Node.PopIn();
        SoundController.Play(sounds => sounds.combosounds[pick]);
        // Drops the hide still pending from an earlier combo. With a time of 1, a text shown at 0
        // s hides at 2 s; without this, a second one shown at 1.5 s would vanish after half a
        // second.
        Cancel(HideComboText);
        After(time + 1, HideComboText);
    }

    protected override void OnEnable() => ScoreController.Instance?.ScoreUpdated += OnScoreUpdated;

    protected override void OnDisable() => ScoreController.Instance?.ScoreUpdated -= OnScoreUpdated;

    protected override void OnStart()
    {
        gameManager.GameStateChanged += OnStateChanged;
        gameManager.StartEvent();
        startingPanel.Active = Store.GetInt(FirstTimeKey) == 0;
        (txtBestScore.Text, txtCombo.Node.Active) = ($"{ScoreController.Instance?.HighScore}", false);
        HideComboText();
        Bar.BeginLevel();
    }

    protected override void OnUpdate()
    {
        if (shownCombo == gameManager.combo)
            return;
        shownCombo = gameManager.combo;
        // The label is still hidden when the combo first passes 1, so going from 1 to 2 vibrates
        // and going from 2 to 3 does not.
        if (shownCombo > 1 && !txtCombo.Node.Active)
            GameManager.MediumVibrate();
        (txtCombo.Text, txtCombo.Node.Active) = ($"x{shownCombo}", shownCombo > 1);
        txtCombo.Node.Punch(0.4f);
    }

    protected override void OnAppQuit()
    {
        if (Store.GetInt(FirstTimeKey) == 0)
            Store.SetInt(FirstTimeKey, 1);
    }

    private void HideComboText() => txtComboText.Node.Active = false;

    /// <summary>
    /// The best score climbs with the current one: with a high score of 100, a score of 120 shows
    /// 120 in both labels.
    /// </summary>
    private void OnScoreUpdated(int score)
    {
        (txtScore.Text, txtBestScore.Text) = ($"{score}", $"{Math.Max(score, ScoreController.Instance!.HighScore)}");
        txtScore.Node.Punch(0.3f);
    }

    private void OnStateChanged(GameState state, GameState old)
    {
        if (state != GameState.GameOver)
            return;
        SoundController.Play(static sounds => sounds.gameOver);
        After(GameOverDelay, () =>
        {
            // The bar may still have been filling when the last room went; the win stands.
            if (!Bar.IsComplete)
                gameOverPanel.Show();
        });
    }
}
