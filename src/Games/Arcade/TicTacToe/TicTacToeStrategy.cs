namespace Zorvane.Games.Arcade.TicTacToe;

/// <summary>Where the computer's mark goes, wherever that is not left to chance.</summary>
internal static class TicTacToeStrategy
{
    private const int WinScore = 10;

    public static Cell? TryToCompleteLine(this TicTacToeBoard board, PlayerEnum player) =>
        board.WinningCells(player).Cast<Cell?>().FirstOrDefault();

    public static Cell? TryToBlockOpponent(this TicTacToeBoard board) => board.TryToCompleteLine(PlayerEnum.Player1);

    public static Cell? WinOrBlock(this TicTacToeBoard board) => board.TryToCompleteLine(PlayerEnum.AI) ?? board.TryToBlockOpponent();

    /// <summary>The first of the best cells.</summary>
    public static Cell BestCell(this TicTacToeBoard board) =>
        board.Empty.MaxBy(cell => board.With(cell, PlayerEnum.AI, () => board.Minimax(0, false)));

    /// <summary>Quicker wins and slower losses score higher.</summary>
    public static int Minimax(this TicTacToeBoard board, int depth, bool isMaximizing)
    {
        if (board.GetWinner() is var winner and not PlayerEnum.None)
            return winner == PlayerEnum.AI ? WinScore - depth : depth - WinScore;
        var side = isMaximizing ? PlayerEnum.AI : PlayerEnum.Player1;
        var scores = board.Empty.Select(cell => board.With(cell, side, () => board.Minimax(depth + 1, !isMaximizing))).DefaultIfEmpty(0);
        return isMaximizing ? scores.Max() : scores.Min();
    }
}
