/*
 * Plays BlockFill as a player would, by drawing paths, asking for hints and skipping, and compares
 * the path on the board with the stored solution. Manager and Board are looked up at each use, so
 * they follow the level that is open. Stray supplies random but legal paths, with fixed seeds so
 * that a failure can be repeated. Other tests need no played level: they check the rule for a
 * path's next cell, the shapes of the levels and the camera's size.
 */
using Zorvane.Games.Logic.BlockFill;
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Tests;

public sealed class BlockFillTests
{
    private const string Id = "block-fill";

    private static QuistralManagerFill Manager => Scenes.Find<QuistralManagerFill>()!;
    private static BoardFill Board => Manager.currentLevel;

    [Fact]
    public void HintsAloneWinEveryLevelFromWrongPaths()
    {
        using var player = Player.Playing(Id);
        var random = new Random(2);
        for (var level = 1; level <= BlockFillLevel.Count; level++)
        {
            player.Open(Id, level);
            AssertFillsTheRoom(Board);
            // Refilled for each level, so that no hint has to be paid for with a video.
            Store.SetInt("hintBlockfill", 20);
            for (var board = Board; !board.manager.isCompleted;)
            {
                player.DrawThrough(Stray(board, random));
                // Counts the cells from the start that agree with the solution, up to the first
                // wrong one. If 3 of 6 are right, the hint must cut the other 3 and add 4, which
                // leaves 7. Near the end Take stops at the board's last cell.
                var right = board.lineBlocks.Zip(board.boardForHint).TakeWhile(pair => pair.First == pair.Second).Count();
                // The stray path may have filled the board by chance, and then there is nothing
                // left to hint at.
                if (board.manager.isCompleted)
                    break;
                player.Click("Hint");
                player.WaitUntil(() => !board.IsHinting);
                Assert.Equal(board.boardForHint.Take(right + 4), board.lineBlocks);
            }
            player.WaitUntil(() => Manager.levelCompletePanel.Active);
        }
    }

    /// <summary>The cells keep clear of the top bar, the buttons and the screen's sides, and grow until they reach one pair of them
    /// or their largest size. No board is so wide that its cells come out smaller than those of eleven rows in the room's height,
    /// as the tallest boards have.</summary>
    private static void AssertFillsTheRoom(BoardFill board)
    {
        // Half a cell on the canvas: a cell is as wide as the board's scale in world units, each
        // of 100 canvas units.
        var (places, half) = (board.boardBlocks.Select(block => Camera.Main.ToCanvas(block.Node.Position)).ToList(),
            board.Node.Scale.X * 50);
        var (left, right) = (places.Min(place => place.X) - half, places.Max(place => place.X) + half);
        var (bottom, top) = (places.Min(place => place.Y) - half, places.Max(place => place.Y) + half);
        var buttons = -850 + Buttons.Height / 2;
        Assert.True(left > -Screen.Width / 2 && right < Screen.Width / 2 && top < TopBar.Bottom && bottom > buttons);
        // One limit reached is enough, since a wide board meets the sides first and a tall one the
        // bars. The last case is for small boards, which stop growing before either.
        var isAsLargeAsItCanBe = right - left > 960 || top - bottom > 1450 || board.Node.Scale.X == BlockFillScene.LargestCell;
        Assert.True(isAsLargeAsItCanBe, $"The board takes {right - left} by {top - bottom}");
        Assert.True(2 * half >= (TopBar.Bottom - buttons) / 11.5f, $"The cells are {2 * half} wide");
    }

    /// <summary>A path that ends at (1, 1) on a board of three by three whose free cells are marked "o", the others "x".</summary>
    [Theory]
    [InlineData("ooo oxo ooo", "2,1 1,2 0,1 1,0")]
    [InlineData("oxo xxx oxo", "")]
    [InlineData("xxx xxo xox", "2,1 1,2")]
    public void APathGoesOnOnlyToAFreeCellBesideItsEnd(string board, string steps)
    {
        // The rows are split at the spaces, so the board is read by Y first and then by X.
        var free = Cell.All(3, 3).Where(cell => board.Split(' ')[cell.Y][cell.X] == 'o').ToHashSet();
        // The order is part of the check: right, up in Y, left, down in Y.
        Assert.Equal(steps, string.Join(' ', FillPath.Steps(new(1, 1), free).Select(cell => $"{cell.X},{cell.Y}")));
        // A diagonal cell and one two steps away are both refused, even when free.
        Assert.False(FillPath.GoesOn(new(1, 1), new(2, 2), isFree: true));
        Assert.False(FillPath.GoesOn(new(1, 1), new(1, 3), isFree: true));
    }

    [Fact]
    public void EachLevelHasItsOwnOutlineAndAllButTheFirstFewCanBeLost()
    {
        using var player = new Player();
        var boards = Enumerable.Range(0, BlockFillLevel.Count).Select(index => BlockFillLevel.Load(index).Solution).ToList();
        // Two levels that are turned or mirrored copies count as the same outline. Each is written
        // down in all eight positions and the smallest text stands for it, so copies give equal
        // texts whichever way they lie.
        Assert.Distinct(boards.Select(cells => Enumerable.Range(0, 8).Min(way =>
        {
            // Ways 4 to 7 swap X and Y, and the two low bits flip each axis, which gives 2 × 2 × 2
            // positions.
            var turned = cells.Select(cell => way < 4 ? cell : new Cell(cell.Y, cell.X))
                .Select(cell => new Cell((way & 1) == 0 ? cell.X : -cell.X, (way & 2) == 0 ? cell.Y : -cell.Y)).ToList();
            var (left, top) = (turned.Min(cell => cell.X), turned.Min(cell => cell.Y));
            // Moved to the corner and sorted, so neither place nor path order counts. Cells (3,2)
            // and (3,3) become "0 1".
            return string.Join(' ', turned.Select(cell => (cell.X - left) * 100 + cell.Y - top).Order());
        })));

        // A wrong turn somewhere must leave cells that can no longer be reached.
        static bool CanGetStuck(Cell at, HashSet<Cell> free)
        {
            // The list is made before the loop, because the set it is read from changes inside.
            var exits = FillPath.Steps(at, free).ToList();
            // A dead end with cells left over is a loss; with none left it is a win.
            if (exits.Count == 0)
                return free.Count > 0;
            foreach (var next in exits)
            {
                free.Remove(next);
                var stuck = CanGetStuck(next, free);
                // Put back before returning, so that the next exit is tried with the same free
                // cells.
                free.Add(next);
                if (stuck)
                    return true;
            }
            return false;
        }
        Assert.All(boards.Skip(4), cells => Assert.True(CanGetStuck(cells[0], [.. cells.Skip(1)])));
    }

    [Fact]
    public void ARunningHintIgnoresInputAndLocksItsCellsAndTheThirdCostsAVideo()
    {
        using var player = Player.Playing(Id, 20);
        player.Click("Hint");
        player.Click("Hint");
        player.Tap(Board.boardForHint[0].Node);
        player.WaitUntil(() => !Board.IsHinting);
        player.Tap(Board.boardForHint[1].Node);
        // The path begins with one cell, and a single hint makes it five. The second click took no
        // hint from the two in store, and the tap on the second cell did not cut the hinted path
        // back.
        Assert.Equal((5, 1), (Board.lineBlocks.Count, Store.GetInt("hintBlockfill")));

        player.Click("Hint");
        player.WaitUntil(() => !Board.IsHinting);
        player.Click("Hint");
        player.WatchVideo();
        player.Wait(2);
        Assert.Equal((13, 0, true), (Board.lineBlocks.Count, Store.GetInt("hintBlockfill"), Manager.adIconHint.Active));
    }

    [Fact]
    public void AnotherRouteWinsOnlyAtReleaseAndIsMarkedAtItsOwnEnd()
    {
        using var player = Player.Playing(Id);
        var (random, route) = (new Random(1), (List<BoardBlock>?)null);
        // Looks for a level with another full route that ends on a different cell than the
        // solution. Only such a route can show where the end marker goes.
        for (var level = 1; route is null; level++)
        {
            player.Open(Id, level);
            route = Enumerable.Range(0, 200).Select(_ => Stray(Board, random, 99))
                .FirstOrDefault(path => path.Count == Board.boardBlocks.Length && path[^1] != Board.boardForHint[^1]);
        }

        player.Press(Interface.CentreOf(route[0].Node));
        route.ForEach(block => player.Move(Interface.CentreOf(block.Node)));
        Assert.False(Manager.isCompleted);
        player.Release();
        player.Click("Hint");
        Assert.Same(route[^1].Node, Scenes.FindAll<Sprite>().Single(sprite => sprite.Picture == BlockFillArt.EndMarker).Node.Parent);
        // A hint asked for after the win is not charged.
        Assert.Equal(2, Store.GetInt("hintBlockfill"));
    }

    [Fact]
    public void ASkipIsReportedAsAWinAndTheFirstThemeFollowsTheLast()
    {
        using var player = Player.Playing(Id, 7);
        player.Click("Skip");
        player.WatchVideo();
        Assert.True(player.Sees("LEVEL 8"));
        Assert.Equal("Level7", player.Events("LevelCompleted").Single()["BlockFill"]);
        Assert.Equal(BlockFillTheme.All[0].blockColor, Board.boardForHint[0].blockBg.Color);
    }

    [Fact]
    public void AFailureAndABestScoreGoUnderTheGamesOwnName()
    {
        using var player = Player.Playing(Id, 3);
        Manager.LevelFail(3);
        Manager.SetQuistralBest(12);
        Manager.CheckBest();
        Assert.Equal("Level3", player.Events("LevelFailed").Single()["BlockFill"]);
        Assert.Equal((12, 12), (Store.GetInt("BlockFillBest"), Manager.GetQuistralBest()));
        Assert.True(QuistralManagerFill.IsAudioAllowed());
    }

    /// <summary>
    /// Up to a ratio of 0.594 the size times the ratio is 2.8125, so the same width stays in view:
    /// 2.8125 / 0.594 = 4.735. At 0.595 the size is 4 instead.
    /// </summary>
    [Theory]
    [InlineData(1080f / 2340, 6.094)]
    [InlineData(0.594f, 4.735)]
    [InlineData(0.595f, 4)]
    public void TheCameraFitsTheScreen(float ratio, double size)
    {
        using var player = PlayerChecks.Staging(scene =>
        {
            scene.Add(new CameraResize { currentAspectRatio = ratio });
            scene.Add(new CameraController { aspect = ratio });
        });
        Assert.Equal(size, Camera.Main.Size, 0.001);
    }

    /// <summary>A random walk onwards from the end of the path.</summary>
    private static List<BoardBlock> Stray(BoardFill board, Random random, int mostCells = 9)
    {
        // The walk includes the path's last cell, since a drag has to begin there.
        List<BoardBlock> walk = [board.lineBlocks[^1]];
        // The smallest of fresh random numbers picks a neighbour at random. With no free neighbour
        // MinBy gives null and the walk ends early.
        while (walk.Count < mostCells && board.boardBlocks.Except(walk)
            .Where(block => FillPath.GoesOn(walk[^1].position, block.position, isFree: !block.isTaken))
            .MinBy(_ => random.Next()) is { } next)
        {
            walk.Add(next);
        }
        return walk;
    }
}
