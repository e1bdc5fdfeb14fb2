/*
 * Tests four in a row by tapping columns in the running game and by asking a bare board for the
 * computer's move. Games against the computer use seeded random drops, while TwoPeople and Play
 * replay fixed games written as strings of column digits. HasFour finds lines by brute force,
 * which gives the tests a verdict independent of the game's own winner. Board cells are indexed
 * row first, then column.
 */
using Zorvane.Games.Arcade;
using Zorvane.Games.Arcade.FourInARow;

namespace Zorvane.Tests;

public sealed class FourInARowTests
{
    private const string Id = "four-in-a-row";

    private static Connect4Controller Match => Connect4Controller.instance!;

    [Theory]
    [InlineData(1, "Easy", 60)]
    [InlineData(2, "Medium", 60)]
    [InlineData(3, "Medium", 120)]
    [InlineData(4, "Hard", 60)]
    [InlineData(5, "Hard", 120)]
    public void RandomGamesAgreeWithEveryWindowAndTheComputerMissesNothing(int seed, string difficulty, int fps)
    {
        using var player = Player.Playing(Id, options: new PlayerOptions { Seed = seed, Fps = fps });
        player.Click(difficulty);
        Assert.Equal(difficulty, $"{Match._Connect4Bot.currentDifficulty}");
        var (board, random) = (Match.board, new Random(seed));
        // Lists the open columns where one drop would give the side four in a row, by trying each
        // on the live board through With.
        int[] Winning(PlayerEnum side) =>
            [.. board.OpenColumns.Where(col => board.With(col, side, () => HasFour(board, side) ? 1 : 0) == 1)];

        while (Match.currentState != GameStateEnum.GameOver)
        {
            Click(player, board.OpenColumns.MinBy(_ => random.Next()));
            // Taken after the person's drop and before the reply, so these describe the position
            // the computer has to answer.
            var (wins, threats) = (Winning(PlayerEnum.AI), Winning(PlayerEnum.Player1));
            var landings = Enumerable.Range(0, 7).Select(board.GetValidMoveRow).ToArray();
            player.WaitUntil(() => Match.AwaitsDrop || Match.currentState == GameStateEnum.GameOver);
            if (difficulty == "Easy" || Match.winner == PlayerEnum.Player1)
                continue;
            Assert.Equal(wins.Length > 0, Match.winner == PlayerEnum.AI);
            // A changed landing row shows that the computer dropped into that column. Blocking one
            // threat is enough, since a single move cannot stop two.
            if (wins.Length == 0 && threats.Length > 0)
                Assert.Contains(threats, col => board.GetValidMoveRow(col) != landings[col]);
        }

        // SingleOrDefault throws if both sides have four, and yields the enum's default value for
        // a draw.
        Assert.Equal(new[] { PlayerEnum.Player1, PlayerEnum.AI }.SingleOrDefault(side => HasFour(board, side)), Match.winner);
        player.Wait(1.9f);
        AssertBallsRestInTheirCells();
    }

    [Fact]
    public void AFullColumnRefusesTheBallAndADrawReloadsWithoutALevelEnd()
    {
        // Seven drops fill column 2 and leave player 2 to move; the refused tap must not use up
        // that turn. The 35 drops below then fill the remaining cells of the 42.
        using var player = TwoPeople("0222222");
        Click(player, 2);
        Assert.True(Match is { AwaitsDrop: true, currentState: GameStateEnum.Player2Turn });

        Play(player, "33333366666600000111111444444555555");
        player.Wait(0.7f);
        AssertBallsRestInTheirCells();
        player.Wait(1);
        Assert.Equal((2, 0), (player.Events("level_started").Count, player.Events("level_finished").Count));
        player.Solve();
    }

    /// <summary>
    /// In the first game the last drop, in column 2, joins 0-1 with 3-4, so five balls are marked,
    /// not four. Sprites 0 to 3 stand for horizontal, vertical and the two diagonals.
    /// </summary>
    [Theory]
    [InlineData("001133442", 5, 0, true)]
    [InlineData("01212131", 4, 1, false)]
    [InlineData("01122323353", 4, 2, true)]
    [InlineData("65544343313", 4, 3, true)]
    public void TheWholeWinningLineIsDrawn(string drops, int balls, int sprite, bool redWins)
    {
        using var player = TwoPeople(drops);
        player.Wait(3);
        Assert.Equal(Enumerable.Repeat(sprite, balls),
            Scenes.FindAll<Connect4Ball>().Select(ball => Array.FindIndex(ball.Lines, line => line.Active)).Where(i => i >= 0));
        Assert.True(player.Sees(redWins ? "You win!" : "You lose"));
        Assert.Equal(redWins ? 1 : 0, Store.GetInt("connect4level"));
    }

    [Fact]
    public void HardOpensBesideItsOwnPieceAndTakesTheFirstOfEqualColumns()
    {
        var board = new Connect4Board();
        Assert.Equal(0, board.MakeHardMove());
        // With a piece in the middle, columns 2 and 4 mirror each other, and the lower one must be
        // chosen.
        board[0, 3] = PlayerEnum.AI;
        Assert.Equal(2, board.MakeHardMove());
    }

    /// <summary>
    /// Replaces the computer with a second person, so the digits alternate between the sides,
    /// starting with player 1. The caller must dispose the returned player.
    /// </summary>
    private static Player TwoPeople(string drops)
    {
        var player = Player.Playing(Id);
        Match.StartNewGameUsingChoice(PlayerEnum.Player2, GameStateEnum.Player1Turn);
        Play(player, drops);
        return player;
    }

    private static void Play(Player player, string drops)
    {
        foreach (var col in drops)
        {
            Click(player, col - '0');
            player.Wait(0.35f);
        }
    }

    private static void Click(Player player, int col)
    {
        player.Step();
        player.Tap(Match.Triggers[col]);
    }

    /// <summary>
    /// Tries each of the 42 cells as the start of a line in four directions; the opposite
    /// directions would only find the same lines from their other end. IsWithin comes first to keep
    /// the index on the board.
    /// </summary>
    private static bool HasFour(Connect4Board board, PlayerEnum side) =>
        Cell.All(7, 6).Any(start => new Cell[] { new(1, 0), new(0, 1), new(1, 1), new(1, -1) }
        .Any(step => Enumerable.Range(0, 4).Select(i => start + step * i)
        .All(cell => cell.IsWithin(7, 6) && board[cell.Y, cell.X] == side)));

    private static void AssertBallsRestInTheirCells() => Assert.All(Cell.All(7, 6)
        .Where(cell => Match.board[cell.Y, cell.X] != PlayerEnum.None), cell =>
        Assert.InRange(Vector2.Distance(FourInARowScene.Holes.PositionOf(cell), Match.ballFixed[cell.Y, cell.X]!.Node.Position), 0, 0.05f));
}
