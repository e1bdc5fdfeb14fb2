namespace Zorvane.Games.Numbers.Further;

/// <summary>A mode that has no hub card. It goes on where it was left, and reports nothing.</summary>
internal abstract class FurtherModeController<T> : BaseGameController<T> where T : PuzzleGameState, new()
{
    /// <summary>Whether no move is left. It is only asked of a settled board.</summary>
    protected abstract bool IsStuck();

    /// <summary>Sets up the board of a new game.</summary>
    protected abstract void Deal();

    protected override void OnStart()
    {
        SpawnBackgroundBricks();
        StartGame();
    }

    /// <summary>A record may come from the middle of a move, so a loaded board has to settle too.</summary>
    protected override void StartGame()
    {
        if (!LoadGame())
        {
            // A game that was ended or restarted is marked over; any other stored record that is refused is damaged.
            if (!gameState.IsGameOver && Store.Has(Node.Name))
                Log.Warn($"The saved game of {Node.Name} is damaged or made for another board, and a new game starts.");
            (gameState.Score, gameState.IsGameOver) = (0, false);
            gameState.ClearSave();
            Deal();
            SetStartBoosters();
        }
        Settle();
    }

    /// <summary>Ends a change that took no time: <see cref="OnSettled"/> comes now, or after whatever is still running.</summary>
    protected void Settle() => RunStep([]);

    /// <summary>The record lags behind while a booster's bricks burst, so it is brought up to date first.</summary>
    protected override void SaveGameState()
    {
        SaveGame();
        base.SaveGameState();
    }

    protected sealed override void OnLastChanceCompleted()
    {
        gameState.IsGameOver = false;
        gameState.ClearSave();
    }

    protected override void OnSettled()
    {
        CheckGameOver();
        SaveGame();
    }

    /// <summary>Whether a piece that is let go may land: a second finger can open a panel or begin to aim while it is held.</summary>
    protected bool AcceptsDrop(bool fits)
    {
        if (fits && Time.Scale > 0)
            return true;
        soundCollection.Play(SoundId.Click, semitones: -7);
        return false;
    }

    private void CheckGameOver()
    {
        if (gameState.IsGameOver || !IsStuck())
            return;
        gameState.IsGameOver = true;
        fieldTransform.Parent!.ShakeRotation(1.5f, 0.6f);
        SfxButton.Play(Sfx.Lose);
        OnGameOver();
    }
}
