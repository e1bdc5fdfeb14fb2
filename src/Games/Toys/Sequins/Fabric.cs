namespace Zorvane.Games.Toys.Sequins;

/// <summary>Staggered rows of sequins that cover the screen, each hanging over the one below like roof tiles.</summary>
internal sealed class Fabric
{
    /// <summary>Half the width of the brush.</summary>
    public const float BrushReach = 3 * Sequin.Radius;

    private static readonly GridFrame Grid = new(26, 54, new(44, 36));

    /// <summary>In their sorting order.</summary>
    public SequinGroup[] Rows { get; } = [.. Enumerable.Range(0, Grid.Rows).Select(SewRow)];

    public IEnumerable<Sequin> Sequins => Rows.SelectMany(row => row.sp);

    /// <summary>Flips and turns everything within reach of the whole way, however far the brush went in one frame.</summary>
    public void Sweep(Vector2 from, Vector2 to, float rotation)
    {
        var bounds = Rect.Enclosing([from, to]).Grown(BrushReach);
        foreach (var row in Rows)
        {
            if (row.Y < bounds.Bottom || row.Y > bounds.Top)
                continue;
            foreach (var sequin in row.sp)
            {
                if (Geometry.DistanceToSegment(sequin.Position, from, to) <= BrushReach)
                    sequin.Brush(rotation);
            }
        }
    }

    private static SequinGroup SewRow(int row)
    {
        var stagger = new Vector2(Grid.Pitch.X * (row % 2 - 0.5f) / 2, 0);
        return new(row,
            [.. Enumerable.Range(0, Grid.Columns).Select(column => new Sequin(Grid.PositionOf(new Cell(column, row)) + stagger))]);
    }
}
