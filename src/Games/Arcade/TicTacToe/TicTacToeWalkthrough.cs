namespace Zorvane.Games.Arcade.TicTacToe;

internal sealed class TicTacToeWalkthrough : MatchWalkthrough
{
    protected override void PlayMatch(IPlayer player, bool toWin)
    {
        var controller = Scenes.Find<TicTacToeController>()!;
        var board = controller.board;
        while (controller.currentState != GameStateEnum.GameOver)
        {
            player.Tap(controller.NodeOf(board.Empty.MaxBy(cell => (toWin ? 1 : -1) * Worth(board, cell))));
            player.WaitUntil(() => controller.currentState != GameStateEnum.AITurn);
            player.Wait(0.8f);
        }
        if (!toWin && board.GetWinner() == PlayerEnum.AI)
            player.Shot("line");
        if (board.GetWinner() == PlayerEnum.None)
        {
            player.Wait(0.4f);
            player.Shot("draw");
        }
    }

    /// <summary>A single threat is always blocked, so a quiet move is worth more: it leaves the computer to guess.</summary>
    private static int Worth(TicTacToeBoard board, Cell cell) =>
        board.WinningCells(PlayerEnum.Player1).Contains(cell) ? 5
        : board.WinningCells(PlayerEnum.AI).Contains(cell) ? 4
        : board.With(cell, PlayerEnum.Player1, () => board.WinningCells(PlayerEnum.Player1).Count()) switch
        {
            > 1 => 3,
            0 => cell == TicTacToeBoard.Centre ? 2 : 1,
            _ => 0,
        };
}
