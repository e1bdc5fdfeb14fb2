namespace Zorvane.Games.Numbers;

internal interface IHubMode
{
    Node? LevelFailPanel { get; set; }
}

/// <summary>
/// A mode that the hub opens. Every visit is a new game and counts as one level; a hand teaches the gesture until it has been
/// used once; and a stuck board ends the game, which is reported as a win.
/// </summary>
/// <param name="gameName">Its name is also the analytics label.</param>
internal abstract class HubModeController<T>(GameName gameName, string firstTimeKey, string gameOverLogLine)
    : BaseGameController<T>, IHubMode
    where T : PuzzleGameState, new()
{
    public Node? LevelFailPanel { get; set; }
    public required FirstTimeHint Hint { get; init; }
    public required PlaySfx FailSound { get; init; }

    protected bool IsFirstTime => Store.GetInt(firstTimeKey) == 0;

    private string Label => $"{gameName}";
    private string CounterKey => $"{Label}Level";

    /// <summary>Whether no move is left. It is only asked of a settled board.</summary>
    protected abstract bool IsStuck();

    /// <summary>Sets up the pieces or the board of a new game.</summary>
    protected abstract void Deal();

    protected void EndFirstTime()
    {
        Store.SetInt(firstTimeKey, 1);
        Hint.IsWanted = false;
    }

    /// <summary>Places a figure that has been let go, after an undo snapshot; false if it has to go home.</summary>
    protected bool TryDrop(FigureController figure, out Cell[] coords)
    {
        bricksHighlighter.UnhighlightBricks();
        bricksHighlighter.UnhighlightNumberedBricks();

        // A second finger may have opened a panel or begun to aim while the figure was held.
        if (!TryGetCoords(figure, out coords) || Time.Scale == 0)
        {
            Hint.IsWanted = IsFirstTime;
            if (Time.Scale > 0 && IsOverBoard(figure))
                Refuse(figure);
            else
                soundCollection.Play(SoundId.Click, semitones: -7);
            return false;
        }
        EndFirstTime();
        SaveGameState();
        PlaceFigure(figure, coords);
        return true;
    }

    /// <summary>Let go over taken cells: the bricks shake their heads while the figure glides home.</summary>
    private static void Refuse(FigureController figure)
    {
        figure.bricks.ForEach(brick => brick.Look.Refuse());
        SfxButton.Play(Sfx.Refuse);
    }

    protected sealed override void StartGame()
    {
        (gameState.Score, gameState.IsGameOver) = (0, false);
        gameState.ClearSave();
        Deal();
        SetStartBoosters();
        SaveGame();
    }

    /// <summary>
    /// A group that is still gathering stays in the record until its result is made, and the cells that a blast is about to clear
    /// are empty there already: so an undo snapshot taken in the middle of a move loses neither bricks nor points.
    /// </summary>
    protected sealed override int RecordedNumber(Cell cell) => NumberWithMovesUnderWay(cell);

    /// <summary>The record lags behind while a move settles, so it is brought up to date first.</summary>
    protected sealed override void SaveGameState()
    {
        SaveGame();
        base.SaveGameState();
    }

    /// <summary>A snapshot may come from the middle of a move, so the restored board has to settle as after any booster.</summary>
    protected sealed override void OnUndone()
    {
        LoadGame();
        OnBoostersComplete();
        if (!IsAnimating)
            OnSettled();
    }

    protected sealed override void OnLastChanceCompleted()
    {
        gameState.IsGameOver = false;
        gameState.ClearSave();
        OnBoostersComplete();
    }

    protected override void OnSettled()
    {
        SaveGame();
        CheckGameOver();
    }

    protected override void OnStart()
    {
        StartGame();
        Hint.IsWanted = IsFirstTime;
        Store.Add(CounterKey, 1);
        StaticsForEvents.EventLevelStart(Label, Store.GetInt(CounterKey));
        EventsManager.SendLevelStarted(gameName, GameType.Number, Store.GetInt(CounterKey));
        UserInactivityChecker.instance?.isAdTimerAvailable = true;
    }

    private void CheckGameOver()
    {
        if (gameState.IsGameOver || !IsStuck())
            return;
        gameState.IsGameOver = true;
        SaveGame();
        UserInactivityChecker.instance?.isAdTimerAvailable = false;
        After(GameSelector.FailPanelDelay, ShowLevelFail);
        Log.Write(gameOverLogLine);
        foreach (var brick in Bricks)
            brick.Look.ShakeRotation(7, 0.6f);
        OnGameOver();
    }

    private void ShowLevelFail()
    {
        LevelFailPanel?.Active = true;
        StaticsForEvents.EventLevelComplete(Label, Store.GetInt(CounterKey));
        EventsManager.SendLevelFinished(LevelStatus.Win);
        BigBanner.instance?.bannerBigBannerShow();
        if (!StaticsForEvents.isSoundOnOff)
            FailSound.Play();
    }
}
