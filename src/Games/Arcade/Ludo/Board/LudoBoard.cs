namespace Zorvane.Games.Arcade.Ludo;

/// <summary>The cross-shaped board, in cells from its middle. Blue's half is red's, turned half way round.</summary>
internal static class LudoBoard
{
    /// <summary>In world units.</summary>
    public const float Pitch = 0.68f;

    public const int Side = 15;
    public const int RingStepsOfPath = 51;

    private const int ArmLength = 13;
    private const int PrivateSteps = 6;
    private const int StarStep = 8;

    /// <summary>Clockwise from red's entry cell.</summary>
    public static IReadOnlyList<Cell> Ring { get; } = [.. Enumerable.Range(0, 4 * ArmLength)
        .Select(i => Turned(OnFirstArm(i % ArmLength), i / ArmLength))];

    public static Vector2 PositionOf(Cell cell) => new Vector2(cell.X, cell.Y) * Pitch;

    public static bool IsSafe(Cell cell) => Ring.Where((_, i) => i % ArmLength is 0 or StarStep).Contains(cell);

    public static bool IsWin(Cell cell) => cell.StepsTo(default) == 1;

    /// <summary>Once round the ring, then up the side's own lane to its win cell.</summary>
    public static IEnumerable<Cell> Path(bool isRed) => Ring.Take(RingStepsOfPath)
        .Concat(Enumerable.Range(-PrivateSteps, PrivateSteps).Select(y => new Cell(0, y)))
        .Select(cell => Turned(cell, isRed ? 0 : 2));

    public static Vector2 Yard(bool isRed) => new((isRed ? -4.5f : 4.5f) * Pitch);

    public static IEnumerable<Vector2> Homes(bool isRed) =>
        Enumerable.Range(0, 4).Select(new GridFrame(2, 2, new Vector2(2, -2) * Pitch, Yard(isRed)).PositionOf);

    /// <summary>Where, from the middle of a cell, and how large one of so many tokens stands on it.</summary>
    public static (Vector2 Offset, float Scale) Slot(int index, int count)
    {
        var (columns, scale) = count switch { 1 => (1, 1f), 2 => (2, 0.74f), <= 4 => (2, 0.62f), <= 6 => (3, 0.5f), _ => (3, 0.44f) };
        var (rows, row) = ((count + columns - 1) / columns, index / columns);
        var inRow = Math.Min(columns, count - row * columns);
        return (new Vector2(index % columns - (inRow - 1) / 2f, (rows - 1) / 2f - row) * Pitch / new Vector2(columns, rows), scale);
    }

    private static Cell OnFirstArm(int step) => step switch
    {
        < 5 => new(-1, step - 6),
        < 11 => new(3 - step, -1),
        _ => new(-7, step - 11),
    };

    private static Cell Turned(Cell cell, int quarters) => quarters == 0 ? cell : Turned(new(cell.Y, -cell.X), quarters - 1);
}
