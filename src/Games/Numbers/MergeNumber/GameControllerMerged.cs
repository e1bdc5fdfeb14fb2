namespace Zorvane.Games.Numbers.MergeNumber;

/// <summary>
/// Pieces of one or two bricks are placed; three or more equal bricks become one higher, and one that goes above 7 explodes.
/// </summary>
internal sealed class GameControllerMerged() : HubModeController<PuzzleGameState>(GameName.MergeNumber, "MergeNumberFirstTime", "Game Over")
{
    public const int MaxNumber = 7;

    private const int bricksToMerge = 3;
    private const int nextBrickMaxCount = 2;
    private const float NextPieceDelay = 0.1f;

    public required MergedFigureController nextBrickController { get; init; }

    /// <summary>Shows that the piece can be turned.</summary>
    public required Node nextBrickAnimator { get; init; }

    protected override void OnStart()
    {
        SpawnBackgroundBricks();
        nextBrickController.PointerClick += OnNextBrickClick;
        nextBrickController.PointerBeginDrag += _ => Hint.IsWanted = false;
        nextBrickController.PointerDrag += piece => HighlightCellsUnder(piece);
        nextBrickController.PointerUp += OnNextBrickPointerUp;
        base.OnStart();
    }

    protected override void Deal() => SpawnNextBricks();

    protected override bool IsStuck() => !IsCanPlaceBricks(nextBrickController.bricks.Count);

    protected override void OnFigureRemoved(FigureController figure) => SpawnNextBricks();

    protected override void SaveGame()
    {
        gameState.SetNextBricks(nextBrickController.bricks.Select(brick => brick.Number));
        base.SaveGame();
    }

    /// <summary>
    /// A snapshot from the middle of a move has no piece, and gets a new one. It may also hold a group that was still gathering,
    /// or that an upgrade had just made: the chain goes on from there, into the group's first cell.
    /// </summary>
    protected override bool LoadGame()
    {
        if (!base.LoadGame())
            return false;
        SpawnNextBricks(gameState.GetNextBricks() is [_, ..] numbers ? numbers : null);
        foreach (var brick in field.Cells().Where(cell => GroupAt(cell).Count >= bricksToMerge).Select(field.Get).ToList())
            RunStep(Merge(brick!));
        return true;
    }

    private static int GetRandomNumber() => Rng.Range(1, MaxNumber);

    private bool IsCanPlaceBricks(int count) =>
        field.Cells().Any(cell => IsFree(cell) && (count < 2 || GetAdjacentCoords(cell).Any(IsFree)));

    private void SpawnNextBricks(IEnumerable<int>? numbers = null)
    {
        var piece = nextBrickController;
        piece.ResetPosition();
        foreach (var number in numbers ?? DrawNumbers())
            piece.Add(CreateBrick(piece.Node, number));
        piece.Spread(MergedFigureController.RestingSpacing);
        nextBrickAnimator.Active = piece.bricks.Count > 1;
    }

    private List<int> DrawNumbers()
    {
        var count = 1 + Rng.Range(0, nextBrickMaxCount);
        if (count > 1 && !IsCanPlaceBricks(count))
            count--;
        var numbers = new List<int>();
        while (numbers.Count < count)
        {
            if (GetRandomNumber() is var number && !numbers.Contains(number))
                numbers.Add(number);
        }
        return numbers;
    }

    private void OnNextBrickClick(FigureController piece)
    {
        if (isBoosterSelected)
            OnHighlightedTargetClick(piece);
        else if (!IsAnimating)
            soundCollection.Play(SoundId.Click);
    }

    private void OnNextBrickPointerUp(FigureController piece)
    {
        var placed = piece.bricks.OrderBy(brick => brick.Number).ToList();
        if (!TryDrop(piece, out _))
            return;
        nextBrickAnimator.Active = false;
        RunStep(MergeBricks(placed));
    }

    /// <summary>Waits only for each placed brick's first merge, so the next piece arrives while chains still run.</summary>
    private IEnumerable<Wait> MergeBricks(List<NumberedBrick> placed)
    {
        foreach (var wait in placed.SelectMany(Merge))
            yield return wait;
        yield return Wait.Seconds(NextPieceDelay);
        SpawnNextBricks();
        SaveGame();
    }

    private IEnumerable<Wait> Merge(NumberedBrick brick)
    {
        if (GetCoords(brick) is not { } cell || GroupAt(cell) is not { Count: >= bricksToMerge } group)
            yield break;
        foreach (var wait in AnimateMerge(group))
            yield return wait;

        // Another group, a blast or a booster may have taken the brick meanwhile.
        if (field.Get(cell) != brick)
            yield break;
        var swelling = Upgrade(brick, brick.Number + 1);
        RunStep(FollowUp(swelling, brick, cell));
        if (brick.Number <= MaxNumber)
            yield break;

        // This routine is the older one and would resume first: the extra frame lets the blast take its neighbours.
        RunStep(AnimateDestroy(cell));
        yield return Wait.Seconds(BlastDelay);
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> FollowUp(Wait swelling, NumberedBrick brick, Cell cell)
    {
        yield return swelling;
        DrawCoin(cell);
        foreach (var wait in Merge(brick))
            yield return wait;
    }
}
