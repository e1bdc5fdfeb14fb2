/*
 * Plays whole matches by itself, to win or to lose as asked. Each turn it scores every open column
 * with a search a few moves deep, drags the ball to the best one and waits until the controller
 * awaits another drop or the game is over.
 */
namespace Zorvane.Games.Arcade.FourInARow;

internal sealed class FourInARowWalkthrough : MatchWalkthrough
{
    private const int LookAhead = 4;
    private const int WinWorth = 10_000;

    public override void Tour(IPlayer player)
    {
        player.Click("Hard");
        base.Tour(player);
    }

    protected override void PlayMatch(IPlayer player, bool toWin)
    {
        var controller = Connect4Controller.instance!;
        var board = controller.board;
        while (controller.currentState != GameStateEnum.GameOver)
        {
            // The outlook counts in steps of 10,000 and the board score mostly separates equal
            // outlooks. That score favours the computer, so it is subtracted; to lose, the whole
            // sum is negated.
            var col = board.OpenColumns.MaxBy(col =>
                (toWin ? 1 : -1)
                * (WinWorth * Outlook(board, col, PlayerEnum.Player1, LookAhead)
                    - board.With(col, PlayerEnum.Player1, board.EvaluateBoardForAI)));
            var from = controller.ball.Node.Position;
            player.DragWorld(0.3f, from, new(controller.Triggers[col].Position.X, from.Y - 0.3f));
            player.WaitUntil(() => controller.AwaitsDrop || controller.currentState == GameStateEnum.GameOver);
            player.Wait(0.4f);
        }
        if (toWin || controller.winner != PlayerEnum.AI)
            return;
        // With the 0.4 seconds waited in the loop this passes DecisionDelay, after which the
        // winning line is lit.
        player.Wait(0.9f);
        player.Shot("line");
    }

    /// <summary>
    /// Above 0 if the drop forces a win within the moves left, below 0 if it lets the other side force one; the sooner the further from 0.
    /// </summary>
    private static int Outlook(Connect4Board board, int col, PlayerEnum side, int movesLeft)
    {
        // From movesLeft 4, a win at once gives 5, a win by the reply gives -4 and a win on the
        // next own drop gives 3.
        if (board.WinsWith(col, side))
            return movesLeft + 1;
        var other = side == PlayerEnum.AI ? PlayerEnum.Player1 : PlayerEnum.AI;
        // Max runs the lazy query inside With, while the trial piece still lies on the board. A
        // full board has no replies and counts as 0.
        return movesLeft == 0 ? 0
            : -board.With(col, side,
                () => board.OpenColumns.Select(reply => Outlook(board, reply, other, movesLeft - 1)).DefaultIfEmpty().Max());
    }
}
