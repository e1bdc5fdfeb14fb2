/*
 * Checks the computer's choice of cells by searching whole game trees on a bare board, and the
 * course of a match by tapping cells and letting time pass. Endings walks every game that a given
 * reply function allows and returns the winners, so Hard and Medium differ only in the function
 * they pass. The match tests place marks with Tap, whose string lists cell indices in playing
 * order. TwoPeople first starts a match in which both sides are tapped.
 */
using Zorvane.Games.Arcade;
using Zorvane.Games.Arcade.TicTacToe;

namespace Zorvane.Tests;

public sealed class TicTacToeTests
{
    private const string Id = "tic-tac-toe";

    private static TicTacToeController Match => Scenes.Find<TicTacToeController>()!;

    [Fact]
    public void HardNeverLoses() => Assert.DoesNotContain(PlayerEnum.Player1, Endings(new(), board => [board.BestCell()]));

    [Fact]
    public void MediumMissesNoWinAndNoBlockYetCanBeBeaten() => Assert.Contains(PlayerEnum.Player1, Endings(new(), board =>
    {
        // An empty cell is a gap for a side when some line through it already holds two of that
        // side's marks.
        Cell[] Gaps(PlayerEnum side) => [.. TicTacToeBoard.Cells.Where(gap => board[gap] == PlayerEnum.None && TicTacToeBoard.Lines
            .Select(line => new[] { line.Middle - line.Step, line.Middle, line.Middle + line.Step })
            .Any(line => line.Contains(gap) && line.Count(cell => board[cell] == side) == 2))];
        // The computer's own winning cells come before the player's, so a win is preferred to a
        // block. The cast to a nullable cell makes "no gap" null instead of a default cell.
        var forced = Gaps(PlayerEnum.AI).Concat(Gaps(PlayerEnum.Player1)).Cast<Cell?>().FirstOrDefault();
        Assert.Equal(forced, board.WinOrBlock());
        return forced is { } only ? [only] : [.. board.Empty];
    }).ToList());

    [Theory]
    [InlineData(DifficultyEnum.Easy)]
    [InlineData(DifficultyEnum.Hard)]
    internal void TheComputerAnswersAfterTwoSecondsAndNoTapCountsMeanwhile(DifficultyEnum difficulty)
    {
        using var player = Player.Playing(Id);
        Match.aiController.currentDifficulty = difficulty;
        // Only the 0 counts, because the 8 falls in the computer's turn, which leaves eight cells
        // empty until the answer comes.
        Tap(player, "08");
        player.Wait(1.8f);
        Assert.Equal(8, Match.board.Empty.Count());
        player.Wait(0.2f);
        Assert.Equal((PlayerEnum.AI, GameStateEnum.Player1Turn), (Match.GetCellOwner(1, 1), Match.currentState));
        Tap(player, "8");
        player.Wait(2.1f);
        Assert.Equal(5, Match.board.Empty.Count());
    }

    [Fact]
    public void TheNinthMarkCanCompleteTwoLinesAndRestartingThenReloads()
    {
        // The first side gets 1, 2, 3, 6 and finally 0, which completes the row 0-1-2 and the
        // column 0-3-6 together.
        using var player = TwoPeople("142537680");
        Assert.Equal([0, 3], Enumerable.Range(0, 8).Where(i => Match.winLines[i].Active));
        Match.RestartGame();
        player.Wait(3);
        Assert.Equal((true, false), (player.Sees("Match 2"), player.Sees("Replay")));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ADrawReloadsWithoutALevelEndUnlessItIsRestartedFirst(bool restart, int starts)
    {
        // The first side ends with 0, 1, 5, 6 and 8 and the second with 2, 3, 4 and 7, so neither
        // has a line.
        using var player = TwoPeople("041263578");
        Assert.True(player.Sees("Draw!"));
        if (restart)
            Match.RestartGame();
        player.Wait(1.3f);
        Assert.Equal(!restart, player.Sees("Draw!"));
        player.Wait(0.3f);
        Assert.Equal((starts, 0, 9),
            (player.Events("level_started").Count, player.Events("level_finished").Count, Match.board.Empty.Count()));
    }

    [Fact]
    public void RestartingCancelsTheComputersPendingMove()
    {
        using var player = Player.Playing(Id);
        Tap(player, "0");
        Match.RestartGame();
        // Three seconds outlast the computer's two-second delay, so a move that was still pending
        // would show.
        player.Wait(3);
        Assert.Equal(9, Match.board.Empty.Count());
    }

    /// <summary>The winners of all games, the player trying every cell and the computer every one of its replies.</summary>
    private static IEnumerable<PlayerEnum> Endings(TicTacToeBoard board, Func<TicTacToeBoard, IReadOnlyList<Cell>> replies)
    {
        if (board.GetWinner() != PlayerEnum.None || board.IsBoardFull())
            return [board.GetWinner()];
        var free = board.Empty.ToList();
        var opening = free.Contains(TicTacToeBoard.Centre) ? [TicTacToeBoard.Centre] : TicTacToeBot.corners;
        // An odd number of free cells means the player's turn. The computer's first answer, with
        // eight cells free, is the centre or else any corner, and replies is not asked.
        var (side, cells) = free.Count % 2 == 1 ? (PlayerEnum.Player1, free) : (PlayerEnum.AI, free.Count == 8 ? opening : replies(board));
        // The callback reads the same board while the mark is set. Each level collects its results
        // into a finished list at once, so nothing is evaluated later, when the board has changed.
        return [.. cells.SelectMany(cell => board.With(cell, side, () => Endings(board, replies)))];
    }

    private static Player TwoPeople(string cells)
    {
        var player = Player.Playing(Id);
        Match.StartNewGameUsingChoice(PlayerEnum.Player2, GameStateEnum.Player1Turn);
        Tap(player, cells);
        return player;
    }

    private static void Tap(Player player, string cells)
    {
        foreach (var cell in cells)
            player.Tap(Match.cells[cell - '0'].Node);
    }
}
