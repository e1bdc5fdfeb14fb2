/*
 * Runs a puzzle in which figures are dragged from slots onto a grid and full lines are cleared.
 * OnStart wires the slots before the base class loads or deals a game. A drop goes through
 * FigureOnPointerUp, which takes the undo snapshot, places the bricks, clears lines and settles.
 * OnSettled then refills the slots once all are empty, locks figures that do not fit, and lets the
 * base class check for the end and save. The dictionary keeps each slot's shape index for the
 * record, and a subclass can add lines through GetLines.
 */
namespace Zorvane.Games.Numbers.Further.BlockPlace;

/// <summary>Figures are placed, and a full row or column is cleared. Every brick scores when it is placed and when it is cleared.</summary>
internal class GameControllerBlockPlace : FurtherModeController<GameStateBlockPlace>
{
    /// <summary>
    /// Exclusive: bricks are numbered 1 to 6, and LoadGame refuses a 7.
    /// </summary>
    private const int MaxBrickNumber = 7;
    private const int StartingBricks = 9;
    private const int NoFigure = -1;

    /// <summary>The shape that each slot was given last.</summary>
    private readonly Dictionary<FigureController, int> figures = [];

    public required FigureController[] figureControllers { get; init; }

    public IEnumerable<FigureController> Waiting => figureControllers.Where(slot => slot.bricks.Count > 0);

    public static int GetRandomBrickNumber() => Rng.Range(1, MaxBrickNumber);

    /// <summary>The end of any aiming frees all figures, also those that fit nowhere.</summary>
    public override void HighlightBoosterTarget(BoosterType type, bool active)
    {
        base.HighlightBoosterTarget(type, active);
        if (!active)
            CheckFigures();
    }

    protected override void OnStart()
    {
        foreach (var slot in figureControllers)
        {
            slot.PointerDown += _ => soundCollection.Play(SoundId.Click);
            slot.PointerDrag += FigureOnPointerDrag;
            slot.PointerUp += FigureOnPointerUp;
            slot.PointerClick += OnHighlightedTargetClick;
        }
        base.OnStart();
    }

    /// <summary>
    /// No figures are dealt here; they come from OnSettled, which StartGame reaches through Settle.
    /// </summary>
    protected override void Deal() => SpawnStartingBricks();

    protected override bool IsStuck() => !Waiting.Any(IsCanPlaceFigure);

    protected override void OnSettled()
    {
        // The refill has to come before base.OnSettled: with no figure waiting, IsStuck is true
        // and the game would end.
        if (!Waiting.Any())
            SpawnNewFigures();
        CheckFigures();
        base.OnSettled();
    }

    protected override void SaveGame()
    {
        // The dictionary keeps its entry after a figure is used, so the brick count decides
        // whether a slot is stored as -1. The three arrays share the order of figureControllers,
        // which LoadGame relies on when it zips them.
        gameState.figures = Array.ConvertAll(figureControllers, slot => slot.bricks.Count > 0 ? figures[slot] : NoFigure);
        gameState.figureRotations = Array.ConvertAll(figureControllers, slot => slot.Turn);
        gameState.figureIndexes = Array.ConvertAll(figureControllers, slot => slot.bricks.FirstOrDefault()?.Number ?? 0);
        base.SaveGame();
    }

    /// <summary>The figures are checked before any brick is placed, so a refused record leaves nothing behind.</summary>
    protected override bool LoadGame()
    {
        static bool IsSound((int Figure, float Rotation, int Number) slot) => slot.Figure == NoFigure
            || (slot is { Figure: >= 0, Rotation: 0 or 90 or 180 or 270, Number: > 0 and < MaxBrickNumber }
                && slot.Figure < FiguresBlockPlace.Figures.Count);

        // Zip stops at the shortest array, so a short or missing one gives fewer entries than
        // there are slots, and the record is refused below.
        var saved = gameState is { figures: { } shapes, figureRotations: { } turns, figureIndexes: { } numbers }
            ? shapes.Zip(turns, numbers).ToList() : [];
        if (saved.Count != figureControllers.Length || !saved.All(IsSound)
            || !gameState.GetField().All(number => number is >= 0 and < MaxBrickNumber) || !base.LoadGame())
            return false;
        foreach (var (slot, (figure, rotation, number)) in figureControllers.Zip(saved).Where(pair => pair.Second.First != NoFigure))
            SpawnFigure(slot, figure, rotation, number);
        return true;
    }

    /// <summary>The sets of cells that are cleared when they are full.</summary>
    protected virtual IEnumerable<IEnumerable<Cell>> GetLines() =>
        field.Cells().GroupBy(cell => cell.X).Concat(field.Cells().GroupBy(cell => cell.Y));

    /// <summary>The cells of all lines that are full, or would be with these cells, each once.</summary>
    private List<Cell> GetCompleteLines(Cell[] added) =>
        [.. GetLines().Where(line => line.All(cell => !IsFree(cell) || added.Contains(cell))).SelectMany(line => line).Distinct()];

    private bool IsCanPlaceFigure(FigureController slot) => PlacesFor(ShapeOf(slot)).Any();

    /// <summary>Single bricks on distinct random cells.</summary>
    private void SpawnStartingBricks()
    {
        foreach (var cell in field.Cells().ToArray().Shuffle()[..StartingBricks])
            SpawnBrick(cell, GetRandomBrickNumber()).DoLandingAnimation();
    }

    private void SpawnNewFigures()
    {
        // Upper bounds are exclusive, so the turn is 0, 90, 180 or 270, the same four values that
        // IsSound accepts.
        foreach (var slot in figureControllers)
            SpawnFigure(slot, Rng.Range(0, FiguresBlockPlace.Figures.Count), 90 * Rng.Range(0, 4), GetRandomBrickNumber());
    }

    private void SpawnFigure(FigureController slot, int figureIndex, float rotation, int brickNumber)
    {
        // The inner assignment stores the index for SaveGame while it picks the shape.
        var shape = FiguresBlockPlace.Figures[figures[slot] = figureIndex];
        FillFigure(slot, shape, rotation, shape.Cells.Select(_ => brickNumber));
    }

    /// <summary>Greys and locks the figures that fit nowhere.</summary>
    private void CheckFigures()
    {
        foreach (var slot in Waiting)
        {
            slot.Interactable = IsCanPlaceFigure(slot);
            // A null override gives a brick its own colour back, so a figure that fits again after
            // a clearing does not stay grey.
            slot.bricks.ForEach(brick => brick.SetOverrideColorType(slot.Interactable ? null : ColorType.Inactive));
        }
    }

    /// <summary>What the drop would clear takes the figure's colour.</summary>
    private void FigureOnPointerDrag(FigureController slot) => bricksHighlighter.SetHighlight(
        [.. GetCompleteLines(HighlightCellsUnder(slot)).Select(field.Get).OfType<NumberedBrick>()], slot.bricks[0].ColorIndex);

    private void FigureOnPointerUp(FigureController slot)
    {
        // Highlights go before the drop is judged, so a refused figure leaves none behind.
        bricksHighlighter.UnhighlightBricks();
        bricksHighlighter.UnhighlightNumberedBricks();
        if (!AcceptsDrop(TryGetCoords(slot, out var placed)))
            return;
        // The snapshot has to precede the changes to field, slot and score, or undo would return
        // to a half-made move.
        SaveGameState();
        var dropAt = slot.Node.Position;
        PlaceFigure(slot, placed);
        gameState.Score += placed.Length;
        DrawCoinAt(dropAt);
        CheckLines(field.Get(placed[0])!);
        Settle();
    }

    private void CheckLines(NumberedBrick dropped)
    {
        // Cells are collected before any is emptied, since clearing a row first would break a full
        // column that crosses it. On a board of eight by eight, such a pair gives 8 + 8 - 1 = 15
        // cells.
        var cells = GetCompleteLines([]);
        if (cells.Count == 0)
            return;
        // The division drops the remainder. With eight columns, one row gives 8 / 8 - 1 = 0
        // semitones, a crossing row and column still 15 / 8 - 1 = 0, and two rows 16 / 8 - 1 = 1,
        // so 3 semitones.
        soundCollection.Play(SoundId.Merging, semitones: 3 * (cells.Count / bricksCount.X - 1));
        dropped.PlayMergeParticle();
        AddScore(cells.Count, dropped.Node.Position);
        foreach (var cell in cells)
        {
            var brick = field.Get(cell)!;
            // The cell is free at once, while its brick lives on, untouchable, until the merging
            // animation ends and the destroying one starts.
            field.Set(cell, null);
            (brick.ColorIndex, brick.Node.Touchable) = (dropped.ColorIndex, false);
            brick.After(brick.DoMergingAnimation(), brick.DoDestroyAnimation);
        }
    }
}
