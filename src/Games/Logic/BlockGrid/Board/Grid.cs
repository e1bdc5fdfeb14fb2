namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>
/// The board: what fits on it, what a hovering piece would do to it, and the clearing of its lines. Row 0 is at the bottom.
/// </summary>
internal sealed class Grid(int rows, int columns) : Component
{
    private const float CascadeStep = 0.05f;
    private const int ComplimentCell = 3;

    private readonly GridFrame frame = new(columns, rows, new(BlockArt.Pitch));

    /// <summary>The rows, then the columns.</summary>
    private GridBlock[][] lines = [];

    public GridBlock[] blocks { get; private set; } = [];

    public GridBlock[] GetRowBlocks(int row) => lines[row];

    public GridBlock[] GetColumnBlocks(int column) => lines[rows + column];

    public GridBlock? GetBlock(Cell cell) => frame.Contains(cell) ? blocks[cell.Y * columns + cell.X] : null;

    /// <summary>The cell at a world point, which may lie off the board. The gaps belong to the cells, so a drop has no dead zone.</summary>
    public Cell CellAt(Vector2 point) => frame.CellAt(Node.ToLocal(point));

    /// <summary>Whether the piece lies on free cells when its first block is on the anchor.</summary>
    public bool Fits(ShapeMask mask, Cell anchor)
    {
        for (var i = 0; i < mask.Steps.Count; i++)
        {
            if (GetBlock(anchor + mask.Steps[i]) is not { isFilled: false })
                return false;
        }
        return true;
    }

    /// <summary>Takes back the whole preview, of cells and of lines.</summary>
    public void SetBlocksNotReady() => Array.ForEach(blocks, static block => block.SetNotReady());

    /// <summary>
    /// Shows a piece where it fits, and gives its colour to the lines that it would complete. It tells whether there are any.
    /// </summary>
    public bool Preview(ShapeMask mask, Cell anchor, int colorIndex)
    {
        foreach (var step in mask.Steps)
            GetBlock(anchor + step)!.SetReady(colorIndex);
        var ready = ReadyLines();
        foreach (var block in ready.SelectMany(line => line))
            block.Highlight(colorIndex);
        return ready.Length > 0;
    }

    /// <summary>Makes the preview real.</summary>
    public void Apply()
    {
        var ready = ReadyLines();
        foreach (var block in blocks.Where(block => block.isReadyToFill))
            block.ApplyShape();
        Array.ForEach(ready, Complete);
    }

    public void OnFailed() => Run(Failed());

    /// <summary>Scatters up to three blocks over each row. No step of the game does.</summary>
    public void StartBlocks()
    {
        TarvolinManager.inst?.Sounds.PlayStartPop();
        foreach (var block in lines.Take(rows).SelectMany(row => row.Where(_ => Rng.Range(0, 3) == 0).Take(Rng.Range(0, 4))))
        {
            block.SetReady(Rng.Range(0, BlockArt.Colors.Count));
            block.ApplyShape();
            block.PopImage();
        }
    }

    /// <summary>A glitter along a row. No step of the game asks for it, nor for a column's.</summary>
    public void ParticleRow(int row) => Glitter(GetRowBlocks(row));

    public void ParticleColumn(int column) => Glitter(GetColumnBlocks(column));

    protected override void OnAttach()
    {
        blocks = [.. Cell.All(columns, rows).Select(cell => Node.Child("Cell", frame.PositionOf(cell)).Add(new GridBlock(cell)))];
        lines = [.. blocks.Chunk(columns), .. blocks.GroupBy(block => block.position.X).Select(column => column.ToArray())];
    }

    private static void Glitter(GridBlock[] line) => Array.ForEach(line, block => Effects.Sparkles(block.Node.Position, 3));

    private static void Complete(GridBlock[] line)
    {
        foreach (var (place, block) in line.Index())
            block.CallDestroyBlock(place * CascadeStep);
        TarvolinManager.inst?.LineCleared(line[ComplimentCell].Node.Position);
    }

    private GridBlock[][] ReadyLines() =>
        Array.FindAll(lines, line => Array.TrueForAll(line, block => block.isFilled || block.isReadyToFill));

    private IEnumerable<Wait> Failed()
    {
        foreach (var block in blocks.Where(block => block.isFilled))
        {
            block.TurnGray();
            yield return Wait.Seconds(CascadeStep);
        }
    }
}
