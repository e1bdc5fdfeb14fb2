namespace Zorvane.Games.Arcade.TicTacToe;

internal sealed class TicTacToeBoard
{
    private readonly PlayerEnum[,] owners = new PlayerEnum[3, 3];

    /// <summary>In the order in which the computer looks at them.</summary>
    public static IReadOnlyList<Cell> Cells { get; } = [.. Enumerable.Range(0, 9).Select(i => new Cell(i / 3, i % 3))];

    /// <summary>The three rows, the three columns, the rising and the falling diagonal.</summary>
    public static IReadOnlyList<(Cell Middle, Cell Step)> Lines { get; } =
    [
        (new(1, 0), new(1, 0)), (new(1, 1), new(1, 0)), (new(1, 2), new(1, 0)),
        (new(0, 1), new(0, 1)), (new(1, 1), new(0, 1)), (new(2, 1), new(0, 1)),
        (new(1, 1), new(1, 1)), (new(1, 1), new(1, -1)),
    ];

    public static Cell Centre => new(1, 1);

    public IEnumerable<Cell> Empty => Cells.Where(cell => this[cell] == PlayerEnum.None);

    public PlayerEnum this[Cell cell] { get => owners[cell.X, cell.Y]; set => owners[cell.X, cell.Y] = value; }

    public bool IsBoardFull() => !Empty.Any();

    public void Clear() => Array.Clear(owners);

    /// <summary>The side that holds all of a line, if any does.</summary>
    public PlayerEnum OwnerOf(int line)
    {
        var (middle, step) = Lines[line];
        return this[middle - step] == this[middle] && this[middle + step] == this[middle] ? this[middle] : PlayerEnum.None;
    }

    public PlayerEnum GetWinner() => Enumerable.Range(0, Lines.Count).Select(OwnerOf).FirstOrDefault(owner => owner != PlayerEnum.None);

    /// <summary>The empty cells with which the side would complete a line.</summary>
    public IEnumerable<Cell> WinningCells(PlayerEnum side) => Empty.Where(cell => With(cell, side, GetWinner) == side);

    /// <summary>Asks a question of the board with a trial mark on it.</summary>
    public T With<T>(Cell cell, PlayerEnum side, Func<T> question)
    {
        this[cell] = side;
        var answer = question();
        this[cell] = PlayerEnum.None;
        return answer;
    }
}
