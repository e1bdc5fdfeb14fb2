namespace Zorvane.Games.Numbers;

/// <summary>
/// The root of every mode: a grid of numbered bricks. This file has the grid, its geometry and the running of steps;
/// boosters and merging are in the files beside it.
/// <para>
/// The grid always changes at once, and the pictures follow. Whatever takes time runs as a step, through <see cref="RunStep"/>.
/// Steps may overlap, as when a booster is used in the middle of a move; <see cref="OnSettled"/> comes when the last one has ended.
/// </para>
/// </summary>
internal abstract partial class BaseGameController : Component
{
    private static readonly IReadOnlyList<Cell> Sides = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
    private static readonly IReadOnlyList<Cell> Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private int runningSteps;

    public event Action? GameOver;

    /// <summary>Columns and rows.</summary>
    public required Cell bricksCount { get; init; }

    /// <summary>The playing field: its size is that of the grid, and the bricks are its children.</summary>
    public required Node fieldTransform { get; init; }

    /// <summary>Makes a brick that fills a cell of the given size.</summary>
    public required Func<Vector2, NumberedBrick> brickTemplate { get; init; }

    /// <inheritdoc cref="brickTemplate"/>
    public Func<Vector2, Brick> emptyBrickTemplate { get; init; } = size => new Brick(size);

    public required SoundCollection soundCollection { get; init; }
    public float coinProbability { get; set; }
    public Animator fieldAnimator { get; private set; } = null!;

    /// <summary>By column from the left and row from the bottom.</summary>
    public NumberedBrick?[,] field { get; private set; } = null!;

    public abstract PuzzleGameState State { get; }
    public bool IsAnimating => runningSteps > 0;

    /// <summary>Only for modes that call <see cref="SpawnBackgroundBricks"/>.</summary>
    protected Brick[,] backgroundBricks { get; private set; } = null!;

    protected BricksHighlighter bricksHighlighter { get; } = new();
    protected IEnumerable<NumberedBrick> Bricks => this.field.OfType<NumberedBrick>();

    private GridFrame Frame => new(bricksCount.X, bricksCount.Y, GetBrickSize());

    public virtual Vector2 GetBrickSize() => fieldTransform.Size / new Vector2(bricksCount.X, bricksCount.Y);

    public virtual Vector2 GetBrickPosition(Cell coords) => Frame.PositionOf(coords);

    /// <summary>The cell nearest to a world point, which may lie outside the grid.</summary>
    public virtual Cell BrickPositionToCoords(Vector2 position) => Frame.CellAt(fieldTransform.ToLocal(position));

    public virtual IEnumerable<Cell> GetAdjacentCoords(Cell coords) => Around(coords, Sides);

    public IEnumerable<Cell> GetAdjacentAreaCoords(Cell coords) => GetAdjacentCoords(coords).Concat(Around(coords, Corners));

    public bool IsFree(Cell coords) => Frame.Contains(coords) && field.Get(coords) is null;

    /// <summary>The cell of an empty-cell object, or of a numbered brick while the grid holds it.</summary>
    public Cell? GetCoords(Brick brick) => brick is NumberedBrick
        ? field.Cells().Where(cell => field.Get(cell) == brick).Cast<Cell?>().FirstOrDefault()
        : BrickPositionToCoords(brick.Node.Position);

    /// <summary>
    /// The free cells under a figure's bricks. One that is still growing or turning does not have its shape yet, and fits nowhere.
    /// </summary>
    public bool TryGetCoords(FigureController figure, out Cell[] coords)
    {
        var places = figure.bricks.ConvertAll(brick => fieldTransform.ToLocal(brick.Node.Position));
        var (origin, offsets) = (Frame.CellAt(places.Aggregate(Vector2.Min)), CellOffsets(places));
        coords = Array.ConvertAll(offsets, offset => origin + offset);
        return offsets.SequenceEqual(ShapeOf(figure)) && coords.All(IsFree);
    }

    /// <summary>Whether any brick of the figure is held over a cell of the board, free or taken.</summary>
    public bool IsOverBoard(FigureController figure) =>
        figure.bricks.Exists(brick => Frame.Contains(BrickPositionToCoords(brick.Node.Position)));

    /// <summary>The cells that a figure covers at full size, counted from the bottom left of its box.</summary>
    public Cell[] ShapeOf(FigureController figure) =>
        CellOffsets(figure.bricks.ConvertAll(brick => brick.Node.LocalPosition.Rotated(figure.Turn)));

    public IEnumerable<Cell> PlacesFor(Cell[] shape) => field.Cells().Where(origin => shape.All(offset => IsFree(origin + offset)));

    protected abstract void StartGame();

    /// <summary>Writes the game as it stands into its record, and stores that.</summary>
    protected abstract void SaveGame();

    protected virtual int GetColorIndex(int number) => number - 1;

    protected void OnGameOver() => GameOver?.Invoke();

    protected void RunStep(IEnumerable<Wait> step) => Run(Counted(step));

    /// <summary>No step is running any more. A mode may start further ones from here.</summary>
    protected virtual void OnSettled() { }

    protected NumberedBrick CreateBrick(Node parent, int number, Vector2 at = default)
    {
        var brick = parent.Child("Brick", at).Add(brickTemplate(GetBrickSize()));
        SetBrickNumber(brick, number);
        brick.PointerClick += OnBrickClick;
        return brick;
    }

    protected virtual NumberedBrick SpawnBrick(Cell coords, int number) =>
        field[coords.X, coords.Y] = CreateBrick(fieldTransform, number, GetBrickPosition(coords));

    protected void SetBrickNumber(NumberedBrick brick, int number) => (brick.Number, brick.ColorIndex) = (number, GetColorIndex(number));

    protected virtual void OnBrickClick(Brick brick) => OnHighlightedTargetClick(brick);

    protected void SpawnBackgroundBricks()
    {
        backgroundBricks = new Brick[bricksCount.X, bricksCount.Y];
        foreach (var cell in field.Cells())
            backgroundBricks.Set(cell, SpawnEmptyBrick(cell));
    }

    protected virtual Brick SpawnEmptyBrick(Cell coords)
    {
        var socket = fieldTransform.Child("Cell", GetBrickPosition(coords)).Add(emptyBrickTemplate(GetBrickSize()));
        socket.ColorIndex = (coords.X + coords.Y) % 2;
        socket.PointerClick += _ => OnEmptyBrickClick(socket, coords);
        return socket;
    }

    protected virtual void OnEmptyBrickClick(Brick brick, Cell coords) => OnHighlightedTargetClick(brick);

    /// <summary>Gives an empty holder the bricks of a shape, with these numbers.</summary>
    protected void FillFigure(FigureController holder, FigureShape shape, float rotation, IEnumerable<int> numbers)
    {
        var box = new GridFrame(shape.Size.X, shape.Size.Y, GetBrickSize());
        foreach (var (cell, number) in shape.Cells.Zip(numbers))
            holder.Add(CreateBrick(holder.Node, number, box.PositionOf(cell)));
        holder.Rotate(rotation);
    }

    /// <summary>Marks the cells under a dragged figure, and returns them; none if it does not fit there.</summary>
    protected Cell[] HighlightCellsUnder(FigureController figure)
    {
        var cells = TryGetCoords(figure, out var coords) ? coords : [];
        bricksHighlighter.SetHighlight(Array.ConvertAll(cells, backgroundBricks.Get));
        return cells;
    }

    /// <summary>Moves a figure's bricks into these cells, and sends the empty holder home.</summary>
    protected void PlaceFigure(FigureController figure, Cell[] coords)
    {
        foreach (var (brick, cell) in figure.bricks.Zip(coords))
        {
            brick.Node.SetParent(fieldTransform, keepWorldPose: false);
            (brick.Node.LocalRotation, brick.Node.CatchesPointer) = (0, true);
            brick.PlaceAt(GetBrickPosition(cell));
            brick.DoLandingAnimation();
            brick.PlayDropParticle();
            field.Set(cell, brick);
        }
        figure.bricks.Clear();
        figure.ResetPosition();
        soundCollection.Play(SoundId.Landing);
    }

    protected override void OnAttach() =>
        (field, fieldAnimator) = (new NumberedBrick?[bricksCount.X, bricksCount.Y], FieldZoom.Create(Node));

    private IEnumerable<Cell> Around(Cell coords, IEnumerable<Cell> steps) => steps.Select(step => coords + step).Where(Frame.Contains);

    private Cell[] CellOffsets(List<Vector2> places)
    {
        var corner = places.Aggregate(Vector2.Min);
        return [.. places.Select(place => Vector2.Round((place - corner) / GetBrickSize()))
            .Select(offset => new Cell((int)offset.X, (int)offset.Y))];
    }

    private IEnumerable<Wait> Counted(IEnumerable<Wait> step)
    {
        runningSteps++;
        foreach (var wait in step)
            yield return wait;
        if (--runningSteps == 0)
            OnSettled();
    }
}
