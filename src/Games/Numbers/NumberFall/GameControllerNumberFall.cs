namespace Zorvane.Games.Numbers.NumberFall;

/// <summary>
/// One brick at a time comes down the middle column; where it lands, equal neighbours multiply it, and gravity and further merges
/// follow. This file has the board; the sinking and steering are in the file beside it.
/// </summary>
internal sealed partial class GameControllerNumberFall() : HubModeController<GameStateNumberFall>(GameName.NumberFall,
    "NumberFallTutorial", "Game Over")
{
    /// <summary>The cells from which the next merge pass looks for groups, in order.</summary>
    private readonly List<Cell> unsettled = [];

    /// <summary>The last group's cell, from a merge pass until its one coin draw.</summary>
    private Cell? lastMerge;

    public required Node fieldBackGround { get; init; }
    public required Node nextBrickPoint { get; init; }
    public required Node columnsParent { get; init; }

    /// <summary>The preview.</summary>
    public NumberedBrick nextBrick { get; private set; } = null!;

    /// <summary>The brick in the air, which is not in the grid. There is none from a landing until the board has settled.</summary>
    public FallingBrick? currentBrick { get; private set; }

    public Cell currentBrickCoords { get; private set; }
    public Cell SpawnCell => new(bricksCount.X / 2, bricksCount.Y - 1);

    /// <summary>The power of two that is closest to a group's size; half way between two, the higher.</summary>
    public static int FactorFor(int groupSize)
    {
        var lower = 1 << BitOperations.Log2((uint)groupSize);
        return 2 * groupSize >= 3 * lower ? 2 * lower : lower;
    }

    /// <summary>A start for an empty board that is not in use: the first powers of two along the bottom row, in random order.</summary>
    public void SpawnStartingBricks()
    {
        currentBrick?.Node.DestroyNow();
        SpawnCurrentBrick(GetRandomNumber());
        var powers = Enumerable.Range(1, bricksCount.X).Select(exponent => 1 << exponent).ToList();
        Rng.Shuffle(powers);
        foreach (var (column, number) in powers.Index())
            SpawnBrick(new(column, 0), number);
    }

    protected override void OnStart()
    {
        for (var column = 0; column < bricksCount.X; column++)
        {
            var lit = column % 2 == 1;
            columnsParent.Child("Column", GetBrickPosition(new(column, 0)).WithY(0))
                .Add(new Brick(fieldTransform.Size.WithX(GetBrickSize().X))
                {
                    Body = (color, size) => NumberFallArt.Strip(color, size, lit),
                    ColorIndex = column % 2,
                });
        }
        ListenToInput();
        base.OnStart();
    }

    protected override int GetColorIndex(int number) => BitOperations.Log2((uint)number) - 1;

    protected override void Deal()
    {
        nextBrick = CreateBrick(nextBrickPoint, GetRandomNumber());
        SpawnCurrentBrick(GetRandomNumber());
    }

    protected override bool IsStuck() => currentBrick is null && !IsFree(SpawnCell);

    protected override int FirstRescuedRow(int linesCount) => bricksCount.Y - linesCount;

    protected override Action<bool> HighlighterOf(BoosterType type) => type switch
    {
        BoosterType.Undo => HighlightField,
        BoosterType.RemoveFigure => HighlightFigures,
        _ => HighlightBricks,
    };

    protected override void HighlightField(bool active) => SetSortingOrder(fieldBackGround, active);

    protected override void HighlightBricks(bool active)
    {
        base.HighlightBricks(active);
        foreach (var brick in Bricks)
            brick.Node.CatchesPointer = active;
    }

    protected override void OnClearGame() => (currentBrick, lastMerge, isTap) = (null, null, false);

    protected override void SaveGame()
    {
        (gameState.CurrentBrickCoords, gameState.CurrentBrick, gameState.NextBrick) = (currentBrickCoords, currentBrick?.Number ?? 0,
            nextBrick.Number);
        base.SaveGame();
    }

    /// <summary>The brick returns undropped to the spawn cell, since its last cell may be taken on the restored board.</summary>
    protected override bool LoadGame()
    {
        if (!base.LoadGame())
            return false;
        SetBrickNumber(nextBrick, gameState.NextBrick);
        if (gameState.CurrentBrick > 0)
            SpawnCurrentBrick(gameState.CurrentBrick);
        unsettled.AddRange(field.Cells());
        return true;
    }

    /// <summary>Gravity and merge passes take turns until the board is still; then the next brick is due.</summary>
    protected override void OnSettled()
    {
        if (lastMerge is { } merged && DrawCoin(merged))
            Log.Write("Merged Here");
        lastMerge = null;

        if (Normalize() is [_, ..] fallen)
        {
            unsettled.AddRange(fallen);
            RunStep(AnimateFall(fallen, () => soundCollection.Play(SoundId.Landing)));
        }
        else if (!Merge())
        {
            if (currentBrick is null && IsFree(SpawnCell))
                SpawnNextBrick();
            base.OnSettled();
        }
    }

    private static int GetRandomNumber() => 1 << Rng.Range(1, 5);

    private void SpawnNextBrick()
    {
        SpawnCurrentBrick(nextBrick.Number);
        timeSinceMoveDown = 1 / speed;
        SetBrickNumber(nextBrick, GetRandomNumber());
        nextBrick.DoMergingAnimation();
    }

    private void SpawnCurrentBrick(int number)
    {
        (currentBrickCoords, isFalling, timeSinceMoveDown) = (SpawnCell, false, 0);
        currentBrick = (FallingBrick)CreateBrick(fieldTransform, number, GetBrickPosition(SpawnCell));
        currentBrick.Look.PopIn();
    }

    private IEnumerable<Wait> Land(FallingBrick brick)
    {
        Log.Write("Falled");
        SaveGameState();
        brick.PlaceAt(GetBrickPosition(currentBrickCoords));
        brick.PlayDropParticle();
        soundCollection.Play(SoundId.Landing);
        yield return brick.DoLandingAnimation();
        field.Set(currentBrickCoords, brick);
        unsettled.Add(currentBrickCoords);
        currentBrick = null;
    }

    private bool Merge() => (lastMerge = MergePass(unsettled, (number, groupSize) => number * FactorFor(groupSize))) is not null;
}
