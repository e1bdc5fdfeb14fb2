namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>Who holds each cell, by row and column. Row 0 is at the bottom.</summary>
internal sealed class Connect4Board
{
    public const int Rows = 6;
    public const int Columns = 7;
    public const int LineLength = 4;

    private readonly PlayerEnum[,] pieces = new PlayerEnum[Rows, Columns];

    /// <summary>Vertical, horizontal, rising and falling: of two lines made at once, the earlier counts.</summary>
    public static IReadOnlyList<LineDirection> Directions { get; } = [new(1, 0, 1), new(0, 1, 0), new(1, 1, 2), new(1, -1, 3)];

    public IEnumerable<int> OpenColumns => Enumerable.Range(0, Columns).Where(IsValidMove);

    public PlayerEnum this[int row, int col] { get => pieces[row, col]; set => pieces[row, col] = value; }

    public static bool Contains(int row, int col) => row is >= 0 and < Rows && col is >= 0 and < Columns;

    public void Clear() => Array.Clear(pieces);

    /// <summary>Where a ball would land in the column; -1 when it is full.</summary>
    public int GetValidMoveRow(int col)
    {
        for (var row = 0; row < Rows; row++)
        {
            if (pieces[row, col] == PlayerEnum.None)
                return row;
        }
        return -1;
    }

    public bool IsValidMove(int col) => GetValidMoveRow(col) >= 0;

    public bool IsBoardFull() => !OpenColumns.Any();

    /// <summary>How many of the side's pieces follow the start cell, which is not counted itself.</summary>
    public int CheckDirection(int startRow, int startCol, PlayerEnum piece, int dRow, int dCol)
    {
        var count = 0;
        for (var (row, col) = (startRow + dRow, startCol + dCol); Contains(row, col) && pieces[row, col] == piece; row += dRow, col += dCol)
            count++;
        return count;
    }

    /// <summary>The line that a piece in this cell completes, whether or not it lies there yet.</summary>
    public LineDirection? LineThrough(int row, int col, PlayerEnum piece)
    {
        for (var i = 0; i < Directions.Count; i++)
        {
            var (dRow, dCol, _) = Directions[i];
            if (1 + CheckDirection(row, col, piece, dRow, dCol) + CheckDirection(row, col, piece, -dRow, -dCol) >= LineLength)
                return Directions[i];
        }
        return null;
    }

    public bool isCheckWin(int row, int col, PlayerEnum piece) => LineThrough(row, col, piece) is not null;

    public bool WinsWith(int col, PlayerEnum piece) => isCheckWin(GetValidMoveRow(col), col, piece);

    /// <summary>Scores the board with a trial piece dropped into a column.</summary>
    public int With(int col, PlayerEnum piece, Func<int> score)
    {
        var row = GetValidMoveRow(col);
        pieces[row, col] = piece;
        var result = score();
        pieces[row, col] = PlayerEnum.None;
        return result;
    }
}

/// <param name="Sprite">Which of a ball's line sprites runs this way.</param>
internal readonly record struct LineDirection(int Row, int Column, int Sprite);
