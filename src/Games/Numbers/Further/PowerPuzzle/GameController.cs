namespace Zorvane.Games.Numbers.Further.PowerPuzzle;

/// <summary>
/// A brick is sent along a free path. Four or more equal ones merge; a move that merges nothing lets three new bricks land.
/// </summary>
internal class GameController : FurtherModeController<PuzzleGameState>
{
    /// <summary>Also the factor of a merge.</summary>
    private const int bricksToMerge = 4;

    private const int nextBricksCount = 3;

    private static readonly IReadOnlyList<int> StartingNumbers = [2, 4, 8, 16, 32];

    /// <summary>The selected brick has no free path to the tapped cell.</summary>
    public event Action? NoPath;

    public required Node nextBricksParent { get; init; }
    public NumberedBrick[] nextBricks { get; private set; } = [];

    /// <summary>The selected brick.</summary>
    public NumberedBrick? currentBrick { get; private set; }

    private bool TakesTaps => !IsAnimating && !gameState.IsGameOver;

    public List<Cell> PathBetween(Cell from, Cell to) => WaveAlgorithm.GetPath(field, from, to, GetAdjacentCoords, brick => brick is null);

    /// <summary>Any booster may take the selected brick, so aiming one drops the selection.</summary>
    public override void HighlightBoosterTarget(BoosterType type, bool active)
    {
        Select(null);
        base.HighlightBoosterTarget(type, active);
    }

    protected override int GetColorIndex(int number) => BitOperations.Log2((uint)number);

    protected override void Deal()
    {
        foreach (var (cell, number) in field.Cells().ToArray().Shuffle().Zip(StartingNumbers))
            SpawnBrick(cell, number).DoLandingAnimation();
        SpawnNextBricks([]);
    }

    protected override bool IsStuck() => !field.Cells().Any(IsFree);

    protected override bool LoadGame()
    {
        if (!gameState.GetField().All(number => number == 0 || int.IsPow2(number)) || !base.LoadGame())
            return false;
        SpawnNextBricks(gameState.GetNextBricks());
        return true;
    }

    protected override void SaveGame()
    {
        gameState.SetNextBricks(nextBricks.Select(brick => brick.Number));
        base.SaveGame();
    }

    /// <summary>Half a move is no position to return to: a booster that is used in one shares the move's snapshot.</summary>
    protected override void SaveGameState()
    {
        if (!IsAnimating)
            base.SaveGameState();
    }

    /// <summary>A booster that empties the grid leaves a position of its own to undo to, before new bricks land on it.</summary>
    protected override void OnBoostersComplete()
    {
        if (!Bricks.Any())
            base.SaveGameState();
        base.OnBoostersComplete();
    }

    /// <summary>An empty grid has no move, whatever has emptied it.</summary>
    protected override void OnSettled()
    {
        if (Bricks.Any())
            base.OnSettled();
        else
            RunStep(SpawnNewBricks());
    }

    protected override void OnBrickClick(Brick brick)
    {
        if (isBoosterSelected)
        {
            OnHighlightedTargetClick(brick);
        }
        else if (TakesTaps && brick != currentBrick)
        {
            Select((NumberedBrick)brick);
            soundCollection.Play(SoundId.Click);
        }
    }

    protected override void OnEmptyBrickClick(Brick brick, Cell coords)
    {
        if (isBoosterSelected)
            OnHighlightedTargetClick(brick);
        else if (TakesTaps && IsFree(coords) && currentBrick is { } selected)
            Send(selected, PathBetween(GetCoords(selected)!.Value, coords));
    }

    private static int GetRandomNumber() => 1 << Rng.Range(0, 4);

    private void Select(NumberedBrick? brick)
    {
        currentBrick?.DoStopBlinking();
        currentBrick = brick;
        currentBrick?.DoBlinkingAnimation();
    }

    /// <summary>Shows these numbers as the preview, and random ones where they are missing.</summary>
    private void SpawnNextBricks(int[] values)
    {
        nextBricksParent.Clear();
        nextBricks = [.. Enumerable.Range(0, nextBricksCount).Select(values.ElementAtOrDefault)
            .Select(number => CreateBrick(nextBricksParent, int.IsPow2(number) ? number : GetRandomNumber()))];
        Array.ForEach(nextBricks, brick => brick.DoMergingAnimation());
    }

    private void Send(NumberedBrick brick, List<Cell> path)
    {
        Select(null);
        if (path.Count < 2)
        {
            brick.Look.Refuse();
            NoPath?.Invoke();
            return;
        }
        SaveGameState();
        RunStep(Move(brick, path));
    }

    private IEnumerable<Wait> Move(NumberedBrick brick, List<Cell> path)
    {
        field.Set(path[0], null);
        field.Set(path[^1], brick);
        brick.Node.BringToFront();
        soundCollection.Play(SoundId.Click, semitones: 5);
        yield return brick.DoLocalPath(path.ConvertAll(GetBrickPosition));
        brick.DoLandingAnimation();
        foreach (var wait in GroupAt(path[^1]).Count >= bricksToMerge ? Merge(path[^1]) : SpawnNewBricks())
            yield return wait;
    }

    /// <summary>Lands the preview, one brick after another, for as long as there is room.</summary>
    private IEnumerable<Wait> SpawnNewBricks()
    {
        var numbers = Array.ConvertAll(nextBricks, brick => brick.Number);
        SpawnNextBricks([]);
        foreach (var number in numbers.TakeWhile(_ => !IsStuck()))
        {
            var cell = Rng.Pick([.. field.Cells().Where(IsFree)]);
            var brick = SpawnBrick(cell, number);
            brick.PlayDropParticle();
            soundCollection.Play(SoundId.Landing);
            yield return brick.DoLandingAnimation();
            foreach (var wait in Merge(cell))
                yield return wait;
        }
    }

    /// <summary>Merges into this cell for as long as its brick has a group.</summary>
    private IEnumerable<Wait> Merge(Cell cell)
    {
        while (GroupAt(cell) is { Count: >= bricksToMerge } group)
        {
            var target = field.Get(cell)!;
            foreach (var wait in AnimateMerge(group))
                yield return wait;
            if (target.IsCleared)
                yield break;
            var swelling = Upgrade(target, target.Number * bricksToMerge);

            // The score is in the record already, and must not be resumed with the group still on the board.
            SaveGame();
            yield return swelling;
            DrawCoinAt(target.Node.Position);
        }
    }
}
