/*
 * Runs a board on which figures from a row of holders are dropped, and lines that sum to 10 are
 * gathered into one brick and removed. A drop passes from FigureOnPointerUp to CheckLines, which
 * runs as a step and calls Merge for one target at a time until no complete line is left.
 * OnSettled then refills the holders if they are all empty. The field holds the placed bricks,
 * while the figures dictionary remembers the shape in each holder, which saving needs because the
 * bricks carry only their numbers.
 */
namespace Zorvane.Games.Numbers.CrossSum;

/// <summary>Figures are placed; a row or column whose bricks add up to exactly 10 collapses into one cell and vanishes.</summary>
internal sealed class GameControllerCrossSum() : HubModeController<GameStateCrossSum>(GameName.CrossSum, "CrossSumFirstTime", "GameOver")
{
    public const int maxNumber = 10;

    /// <summary>
    /// Saved in place of a shape for a holder without bricks; LoadGame skips it, so that holder
    /// stays empty.
    /// </summary>
    private const int NoFigure = -1;
    private const float CollapseDelay = 0.25f;
    private const float GatheredPause = 0.1f;

    /// <summary>How far the counters lie beyond the field, in cells.</summary>
    private const float CounterDistance = 0.34f;

    /// <summary>The shape that each holder was given last.</summary>
    private readonly Dictionary<FigureController, int> figures = [];

    /// <summary>
    /// Their order is also the order in the save, where LoadGame pairs them by position.
    /// </summary>
    public required FigureController[] figureControllers { get; init; }

    /// <summary>Those of the columns, then those of the rows.</summary>
    public List<NumberCounter> Counters { get; } = [];

    /// <summary>
    /// Worked out anew at each enumeration, so a holder drops out as soon as its bricks are gone.
    /// </summary>
    public IEnumerable<FigureController> Waiting => figureControllers.Where(holder => holder.bricks.Count > 0);

    protected override void OnStart()
    {
        // ShowCells looks up a background brick for each cell, so these must be spawned first.
        SpawnBackgroundBricks();
        ShowCells(false);
        SpawnNumbersText();
        foreach (var holder in figureControllers)
        {
            holder.PointerDown += FigureOnPointerDown;
            holder.PointerDrag += FigureOnPointerDrag;
            holder.PointerUp += FigureOnPointerUp;
            holder.PointerClick += OnHighlightedTargetClick;
        }
        base.OnStart();
    }

    protected override void Deal() => SpawnNewFigures();

    /// <summary>The board's frame has the empty cells painted in; the field raised above the rest must bring its own.</summary>
    protected override void HighlightField(bool active)
    {
        base.HighlightField(active);
        ShowCells(active);
    }

    /// <summary>
    /// With nothing waiting this is true as well, since Any over no holders is false.
    /// </summary>
    protected override bool IsStuck() => !Waiting.Any(holder => PlacesFor(ShapeOf(holder)).Any());

    /// <summary>
    /// With no placed cells the first merge has nothing to do, and the loop in CheckLines searches
    /// the whole field. The counters are brought up to date even if no line is complete.
    /// </summary>
    protected override void OnBoostersComplete() => RunStep(CheckLines([]));

    protected override void OnSettled()
    {
        // The holders are refilled together, only once the last is empty, and before the base goes
        // on, because IsStuck would call an empty tray stuck.
        if (!Waiting.Any())
            SpawnNewFigures();
        base.OnSettled();
    }

    protected override void SaveGame()
    {
        // The dictionary still has the last shape of an emptied holder, so the brick count decides
        // whether a shape or NoFigure is saved.
        gameState.SetFigures(
            figureControllers.Select(holder => holder.bricks.Count > 0 ? figures[holder] : NoFigure),
            figureControllers.Select(holder => new FigureState([.. holder.bricks.Select(brick => brick.Number)])),
            figureControllers.Select(holder => holder.Turn));
        base.SaveGame();
    }

    protected override bool LoadGame()
    {
        var saved = gameState.GetFigures().ToList();
        // A state whose arrays are still empty gives a count of 0 and is turned down here, before
        // the base loads anything.
        if (saved.Count != figureControllers.Length || !base.LoadGame())
            return false;
        foreach (var (holder, (figure, state, rotation)) in figureControllers.Zip(saved).Where(pair => pair.Second.Figure != NoFigure))
            SpawnFigure(holder, figure, rotation, state.State);
        return true;
    }

    private void ShowCells(bool shown)
    {
        foreach (var cell in field.Cells())
            backgroundBricks.Get(cell).IsBodyShown = shown;
    }

    private void SpawnNumbersText()
    {
        void Add(Vector2 at, Func<Cell, bool> isOnLine) =>
            Counters.Add(fieldTransform.Child("Counter", at).Add(new NumberCounter(isOnLine)));

        // The column counters take only the height of this point and the row counters only its x,
        // so both runs lie just outside the field and the goal sits where they would meet.
        var edge = fieldTransform.Rect.Max + CounterDistance * GetBrickSize();
        foreach (var x in Enumerable.Range(0, bricksCount.X))
            Add(GetBrickPosition(new(x, 0)).WithY(edge.Y), cell => cell.X == x);
        foreach (var y in Enumerable.Range(0, bricksCount.Y))
            Add(GetBrickPosition(new(0, y)).WithX(edge.X), cell => cell.Y == y);
        fieldTransform.Sprite(CrossSumArt.Ten, edge, 92, "Goal");
    }

    private void UpdateCounters() => Counters.ForEach(counter => counter.UpdateValue(Sum(field.Cells().Where(counter.Counts)), maxNumber));

    /// <summary>
    /// An empty cell adds 0, so a line need not be full to be complete: a 4 and a 6 with gaps
    /// between them are enough.
    /// </summary>
    private int Sum(IEnumerable<Cell> cells) => cells.Sum(cell => field.Get(cell)?.Number ?? 0);

    private void SpawnNewFigures()
    {
        foreach (var holder in figureControllers)
        {
            // Quarter turns only swap a shape's rows and columns, and DrawNumbers keeps both below
            // 10, so no figure starts with a complete line. For two cells in a row, a first number
            // of 6 leaves at most 3 for the second.
            var (figure, rotation) = (Rng.Range(0, FiguresCrossSum.Figures.Count), 90 * Rng.Range(0, 4));
            SpawnFigure(holder, figure, rotation, FiguresCrossSum.DrawNumbers(figure, maxNumber));
        }
    }

    private void SpawnFigure(FigureController holder, int figure, float rotation, int[] numbers)
    {
        FillFigure(holder, FiguresCrossSum.ShapeOf(figure), rotation, numbers);
        // SaveGame looks this up for any holder with bricks and would throw if the entry were
        // missing.
        figures[holder] = figure;
    }

    private void FigureOnPointerDown(FigureController figure)
    {
        Hint.IsWanted = false;
        soundCollection.Play(SoundId.Click);
    }

    /// <summary>Tries the figure out in the grid, to show which lines it would complete.</summary>
    private void FigureOnPointerDrag(FigureController figure)
    {
        // Cells and bricks are paired by position, so both must keep the same order.
        var cells = HighlightCellsUnder(figure);
        foreach (var (cell, brick) in cells.Zip(figure.bricks))
            field.Set(cell, brick);
        if (GetCompleteLines(cells) is { } lines)
            bricksHighlighter.SetHighlight([.. lines.Cells.Select(cell => field.Get(cell)!)],
                GetColorIndex(field.Get(lines.Target)!.Number));
        else
            bricksHighlighter.UnhighlightNumberedBricks();
        // Null goes back rather than an earlier brick, so the cells must have been empty before.
        // Left in place, the trial bricks would count towards the sums of the next drag.
        foreach (var cell in cells)
            field.Set(cell, null);
    }

    private void FigureOnPointerUp(FigureController figure)
    {
        if (!TryDrop(figure, out var placed))
            return;
        gameState.Score += placed.Length;
        RunStep(CheckLines(placed));
    }

    /// <summary>The first of these cells that lies on the most complete lines, if any does.</summary>
    private CompleteLines? GetCompleteLines(IEnumerable<Cell> cells) =>
        cells.Where(cell => field.Get(cell) is not null).Select(GetCompleteLines).Where(lines => lines.Count > 0)
            .MaxBy(lines => lines.Count);

    /// <summary>
    /// Looks at the row and the column through the target. If the target is a 4, with a 6 in its
    /// row and a 1 and a 5 in its column, both sum to 10: Count is 2 and Cells has 4 entries, as
    /// Distinct keeps the shared target once.
    /// </summary>
    private CompleteLines GetCompleteLines(Cell target)
    {
        var row = Enumerable.Range(0, bricksCount.X).Select(x => target with { X = x });
        var column = Enumerable.Range(0, bricksCount.Y).Select(y => target with { Y = y });
        var lines = new[] { row, column }.Where(line => Sum(line) == maxNumber).ToList();
        return new(target, lines.Count, [.. lines.SelectMany(line => line).Distinct().Where(cell => field.Get(cell) is not null)]);
    }

    /// <summary>Collapses the lines through the placed cells at once, and then every other complete line, one after another.</summary>
    private IEnumerable<Wait> CheckLines(Cell[] placed)
    {
        UpdateCounters();
        foreach (var wait in Merge(GetCompleteLines(placed)))
            yield return wait;
        while (GetCompleteLines(field.Cells()) is not null)
        {
            // The player may drop a figure during the wait, so the lines are looked for again after it.
            yield return Wait.Seconds(CollapseDelay);
            foreach (var wait in Merge(GetCompleteLines(field.Cells())))
                yield return wait;
        }
    }

    private IEnumerable<Wait> Merge(CompleteLines? lines)
    {
        // Null comes from a drop that completes nothing, or from the second search in CheckLines
        // when the line has changed during the wait.
        if (lines is null)
            yield break;
        // Looked up before Gather runs; the later steps take their bricks from here, not from the
        // field.
        var bricks = lines.Cells.ToDictionary(cell => cell, cell => field.Get(cell)!);
        Gather(lines, lines.Cells);
        foreach (var brick in bricks.Values)
        {
            bricksHighlighter.Unhighlight(brick);
            brick.ColorIndex = GetColorIndex(maxNumber);
            brick.DisableNumber();
        }

        // The target is taken out so that only the others travel. It is always found, because
        // targets are chosen among filled cells and so belong to their own complete lines.
        bricks.Remove(lines.Target, out var ten);
        (ten!.Number, ten.Node.Name) = (maxNumber, "ten");
        ten.Look.Sprite(CrossSumArt.Ten, new(0, 4), ten.Node.Size.X * 0.95f);
        ten.Node.BringToFront();
        Log.Write($"Brick Number : {ten.Number}");

        var longest = 0;
        foreach (var (cell, brick) in bricks)
        {
            // The path may lead only through cells that the field holds as empty.
            var path = WaveAlgorithm.GetPath(field, cell, lines.Target, GetAdjacentCoords, other => other is null);
            brick.DoLocalPath(path.ConvertAll(GetBrickPosition));
            brick.Node.DestroyAfter(path.Count * brick.moveDuration);
            longest = Math.Max(longest, path.Count);
        }
        // Waits for the brick with the longest way: paths of 2 and 4 cells give 4 times the move
        // duration, plus the pause.
        yield return Wait.Seconds(longest * ten.moveDuration + GatheredPause);

        soundCollection.Play(SoundId.Merging, semitones: 5 * (lines.Count - 1));
        ten.PlayMergeParticle();
        yield return ten.DoMergingAnimation();
        Effects.Sparkles(ten.Node.Position);
        Gathered(lines);
        AddScore(1, ten.Node.Position);
        // The sparkles and the score read this node's position, so it is destroyed only after
        // them.
        ten.Node.DestroyNow();
        UpdateCounters();
        SaveGame();
    }

    /// <param name="Count">1, or 2 when both the row and the column of the target are complete.</param>
    /// <param name="Cells">Their bricks' cells, the target among them.</param>
    private sealed record CompleteLines(Cell Target, int Count, List<Cell> Cells);
}
