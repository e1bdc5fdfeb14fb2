namespace Zorvane.Games.Numbers.FillNumber;

/// <summary>A tap gathers a group of equal bricks into one that is 1 higher; the rest fall, and new ones fill the board again.</summary>
internal sealed class GameControllerFillNumber() : HubModeController<PuzzleGameState>(GameName.FillNumber, "FillNumberTutorial", "GameOver")
{
    /// <summary>Column by column, each from the bottom up.</summary>
    private static readonly IReadOnlyList<string> startingNumbers = ["12331", "31221", "31223", "12133", "23232"];

    /// <summary>With chaining, the cells from which the next pass looks for groups.</summary>
    private readonly List<Cell> unsettled = [];

    private bool isChaining;

    /// <summary>Merges the groups of these cells; with chaining, which a tap never asks for, also those that come of it.</summary>
    public void Merge(IEnumerable<Cell> cells, bool chain)
    {
        isChaining = chain;
        unsettled.Clear();
        unsettled.AddRange(cells);
        MergeUnsettled();
    }

    protected override void Deal()
    {
        foreach (var cell in field.Cells())
            SpawnBrick(cell, startingNumbers[cell.X][cell.Y] - '0').Look.PopIn(0.03f * (cell.X + cell.Y));
    }

    protected override bool IsStuck() => field.Cells().All(cell => GroupAt(cell).Count < 2);

    protected override void HighlightField(bool active) => SetSortingOrder(fieldTransform.Parent!, active);

    protected override void HighlightBricks(bool active) => HighlightField(active);

    protected override void OnBrickClick(Brick brick)
    {
        if (UserInactivityChecker.instance is { AdShowing: true })
            return;
        EndFirstTime();
        if (isBoosterSelected)
            OnHighlightedTargetClick(brick);
        else if (!IsAnimating && !gameState.IsGameOver && GetCoords(brick) is { } cell)
            Tap(cell);
    }

    /// <summary>Whatever has left holes, they close in the same order: gravity, then the refill. Only a full board is tested.</summary>
    protected override void OnSettled()
    {
        if (Normalize() is [_, ..] fallen)
        {
            unsettled.AddRange(fallen);
            RunStep(AnimateFall(fallen));
            return;
        }
        if (isChaining && MergeUnsettled())
            return;
        isChaining = false;
        if (SpawnNewBricks() is [_, ..] added)
            RunStep(AnimateFall(added));
        else
            base.OnSettled();
    }

    private void Tap(Cell cell)
    {
        if (GroupAt(cell).Count < 2)
        {
            field.Get(cell)!.Look.Refuse();
            SfxButton.Play(Sfx.Refuse);
            return;
        }
        SaveGameState();
        Merge([cell], chain: false);
    }

    private bool MergeUnsettled() => MergePass(unsettled, (number, _) => number + 1) is not null;

    /// <summary>Fills the empty cells with bricks that wait above the board, and returns those cells.</summary>
    private List<Cell> SpawnNewBricks()
    {
        var holes = Cell.All(bricksCount.X, bricksCount.Y).Where(IsFree).ToList();
        foreach (var cell in holes)
            SpawnBrick(cell, GetRandomNumber()).PlaceAt(GetBrickPosition(cell with { Y = cell.Y + bricksCount.Y - holes[0].Y }));
        if (holes.Count > 0)
            SaveGame();
        return holes;
    }

    private int GetRandomNumber() => 1 + Rng.Range(0, Bricks.Max(brick => (int?)brick.Number) switch { > 5 => 5, 5 => 4, _ => 3 });
}
