namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>The computer's choice of a column at each of its levels.</summary>
internal static class Connect4Strategy
{
    public static int MakeRandomMove(this Connect4Board board) => Rng.Pick([.. board.OpenColumns]);

    public static int MakeMediumMove(this Connect4Board board) => board.WinOrBlock() ?? board.MakeRandomMove();

    /// <summary>Looks one move ahead; of equal columns it takes the first.</summary>
    public static int MakeHardMove(this Connect4Board board) =>
        board.WinOrBlock() ?? board.OpenColumns.MaxBy(col => board.With(col, PlayerEnum.AI, board.EvaluateBoardForAI));

    public static int EvaluateBoardForAI(this Connect4Board board) =>
        board.EvaluateLines(PlayerEnum.AI) - board.EvaluateLines(PlayerEnum.Player1);

    /// <summary>The sum over every window of four cells.</summary>
    public static int EvaluateLines(this Connect4Board board, PlayerEnum piece) => (
        from start in Cell.All(Connect4Board.Columns, Connect4Board.Rows)
        from step in Connect4Board.Directions
        let reach = Connect4Board.LineLength - 1
        where Connect4Board.Contains(start.Y + reach * step.Row, start.X + reach * step.Column)
        select board.EvaluateLine(start.Y, start.X, step.Row, step.Column, piece)).Sum();

    private static int EvaluateLine(this Connect4Board board, int row, int col, int dRow, int dCol, PlayerEnum piece)
    {
        var (own, empty) = (0, 0);
        for (var i = 0; i < Connect4Board.LineLength; i++)
        {
            var found = board[row + i * dRow, col + i * dCol];
            own += found == piece ? 1 : 0;
            empty += found == PlayerEnum.None ? 1 : 0;
        }
        return (own, empty) switch { (4, 0) => 100, (3, 1) => 10, (2, 2) => 5, _ => 0 };
    }

    private static int? WinOrBlock(this Connect4Board board) => board.Scan(PlayerEnum.AI) ?? board.Scan(PlayerEnum.Player1);

    /// <summary>The column in which the side would win at once: the lowest landing cell, then the leftmost.</summary>
    private static int? Scan(this Connect4Board board, PlayerEnum piece) =>
        board.OpenColumns.Where(col => board.WinsWith(col, piece)).OrderBy(board.GetValidMoveRow).Cast<int?>().FirstOrDefault();
}
