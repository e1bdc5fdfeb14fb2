namespace Zorvane.Games.Numbers;

/// <summary>A mode with its stored record, which it keeps under the name of its node.</summary>
internal abstract class BaseGameController<T> : BaseGameController where T : PuzzleGameState, new()
{
    public T gameState { get; private set; } = null!;
    public sealed override PuzzleGameState State => gameState;

    /// <summary>A mode with pieces writes them into the record first, and then calls this.</summary>
    protected override void SaveGame()
    {
        gameState.SetField(field.Cells().Select(RecordedNumber));
        UserProgress.Current.SaveGameState(Node.Name);
    }

    /// <summary>What the record holds for a cell.</summary>
    protected virtual int RecordedNumber(Cell cell) => field.Get(cell)?.Number ?? 0;

    /// <summary>Fills the empty grid from the record; false if that holds no running game on a grid of this size.</summary>
    protected virtual bool LoadGame()
    {
        var numbers = gameState.GetField();
        if (gameState.IsGameOver || numbers.Length != field.Length)
            return false;
        foreach (var (cell, number) in field.Cells().Zip(numbers).Where(entry => entry.Second > 0))
            SpawnBrick(cell, number).DoLandingAnimation();
        return true;
    }

    protected override void OnCreate()
    {
        var progress = UserProgress.Current;
        gameState = progress.GetGameState<T>(Node.Name) ?? new T();
        progress.SetGameState(Node.Name, gameState);

        // Also when it is the same id: the counters have to hear of the record.
        progress.CurrentGameId = Node.Name;
    }
}
