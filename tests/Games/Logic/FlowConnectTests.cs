/*
 * Checks the path-joining game on two levels: the level data by searching and comparing, and the
 * running board by simulated strokes. The data tests work on cells and routes from FlowLevel, with
 * ShortestRoutesWin as a small solver of their own. The board tests open a level through Player,
 * press and move over block nodes, and then read the pairs and blocks of Manager.currentLevel.
 * Random choices are seeded, so a failing run can be repeated.
 */
using Zorvane.Games.Logic.FlowConnect;
using Zorvane.Games.Logic.GridPaths;

namespace Zorvane.Tests;

public sealed class FlowConnectTests
{
    private const string Id = "flow-connect";

    private static QuistralManager Manager => Scenes.Find<QuistralManager>()!;

    /// <summary>An end of one pair beside an end of another, so that a path from the first runs straight onto the second.</summary>
    internal static (BoardBlock From, BoardBlock Barring) EndsOfTwoPairsSideBySide(Board board)
    {
        var ends = board.filledPairs.SelectMany(pair => pair.blocks).ToArray();
        // The last condition drops the two ends of a single pair, and a block paired with itself.
        // First throws if the board has no such neighbours.
        return (from a in ends
                from b in ends
                where a.position.StepsTo(b.position) == 1
                    && !board.filledPairs.Any(pair => pair.blocks.Contains(a) && pair.blocks.Contains(b))
                select (a, b)).First();
    }

    [Fact]
    public void NoLevelIsATurnedOrMirroredCopy()
    {
        using var player = new Player();
        // The eight ways are the symmetries of a square: bits 1 and 2 mirror the axes, and from 4
        // on the axes are swapped. The smallest of the eight texts stands for the shape, so turned
        // or mirrored copies come out equal.
        var shapes = Enumerable.Range(0, FlowLevel.Count).Select(FlowLevel.Load).Select(level => Enumerable.Range(0, 8).Min(way =>
        {
            int Flip(int value, int bit) => (way & bit) == 0 ? value : level.Size - 1 - value;
            // On a board of size 5 the cell X 1, Y 2 becomes 12 in way 0, 32 in way 1 (4 - 1 = 3)
            // and 21 in way 4.
            int Place(Cell cell) => way < 4 ? Flip(cell.X, 1) * 10 + Flip(cell.Y, 2) : Flip(cell.Y, 1) * 10 + Flip(cell.X, 2);
            // Sorting the ends within a pair, and then the pairs, makes the text independent of a
            // route's direction and of the order of the pairs. Only the ends count, not the way
            // between them.
            return string.Join(' ',
                level.Routes().Select(route => string.Join('-', new[] { Place(route[0]), Place(route[^1]) }.Order())).Order());
        }));
        Assert.Distinct(shapes);
    }

    [Fact]
    public void PastTheFirstLevelsShortestRoutesLose()
    {
        using var player = new Player();
        var random = new Random(5);
        // Index 5 is level 6; the first five levels are exempt.
        foreach (var index in Enumerable.Range(5, FlowLevel.Count - 5))
        {
            var level = FlowLevel.Load(index);
            var pairs = level.Routes().Select(route => (route[0], route[^1])).ToArray();
            Assert.False(ShortestRoutesWin(level.Size, pairs), $"level {index + 1} in letter order");
            if (index < 10)
                continue;
            // Every order of a few pairs, and a sample of the many orders of more.
            var orders = pairs.Length <= 6 ? Orders(pairs).ToList()
                : [.. Enumerable.Range(0, 200).Select(_ => pairs.OrderBy(_ => random.Next()).ToArray())];
            var won = orders.Count(order => ShortestRoutesWin(level.Size, order));
            // At most a tenth of the orders may win: 72 of the 720 orders of six pairs, or 20 of a
            // sample of 200. Multiplying avoids the rounding of an integer division.
            Assert.True(won * 10 <= orders.Count, $"level {index + 1}: {won} of {orders.Count} orders");
        }
    }

    /// <summary>
    /// Puts each item first in turn, followed by every order of the rest, so three items give six
    /// arrays. Items are left out by index, which keeps equal ones apart.
    /// </summary>
    private static IEnumerable<T[]> Orders<T>(T[] items) => items.Length <= 1
        ? [items]
        : items.Index()
            .SelectMany(first => Orders([.. items.Where((_, i) => i != first.Index)]).Select(rest => (T[])[first.Item, .. rest]));

    /// <summary>
    /// Joins the pairs one after another, each by a shortest way through the cells that are still free, and says whether
    /// any choice among equally short ways joins them all.
    /// </summary>
    private static bool ShortestRoutesWin(int size, (Cell From, Cell To)[] pairs)
    {
        // Holds the states that are known to fail. Different routes can take up the same cells,
        // and the remaining pairs then fail in the same way, so they need not be tried again.
        var lost = new HashSet<string>();
        // All ends count as taken from the start, which keeps a route from passing over the dot of
        // another pair.
        return Join(0, [.. pairs.SelectMany(pair => new[] { pair.From, pair.To })]);

        // Joins the pair at next and, through Walk, those after it. The set is shared by all
        // levels of the recursion: a failed call must hand it back as it was, while a successful
        // one may leave it changed because the search is over.
        bool Join(int next, HashSet<Cell> taken)
        {
            if (next == pairs.Length)
                return true;
            // The key must be built before Walk starts adding cells. Sorting makes it the same for
            // equal sets, whatever order their cells were added in.
            var key = $"{next}:{string.Join(',', taken.Select(cell => cell.Y * size + cell.X).Order())}";
            if (lost.Contains(key))
                return false;
            var (from, to) = pairs[next];
            // Spreads breadth-first from the goal, so each cell gets its smallest number of steps
            // to it. The start is let in although it is taken, but is not spread from; if it is
            // missing afterwards, the goal is cut off.
            var toGoal = new Dictionary<Cell, int> { [to] = 0 };
            for (var open = new Queue<Cell>([to]); open.TryDequeue(out var cell);)
            {
                foreach (var near in Cell.Sides.Select(side => cell + side))
                {
                    if (near.IsWithin(size, size) && (near == from || !taken.Contains(near)) && toGoal.TryAdd(near, toGoal[cell] + 1)
                        && near != from)
                        open.Enqueue(near);
                }
            }
            var won = toGoal.ContainsKey(from) && Walk(from);
            if (!won)
                lost.Add(key);
            return won;

            // Goes only to cells one step nearer to the goal, so each finished walk is a shortest
            // way. At the goal it tries the remaining pairs at once; if they fail, it backs up and
            // takes another equally short way.
            bool Walk(Cell at)
            {
                if (at == to)
                    return Join(next + 1, taken);
                foreach (var near in Cell.Sides.Select(side => at + side))
                {
                    // Add comes last, so that a cell is claimed only if it is really a step
                    // nearer. The goal is in the set already and must not be added.
                    if (!toGoal.TryGetValue(near, out var steps) || steps != toGoal[at] - 1 || (near != to && !taken.Add(near)))
                        continue;
                    if (Walk(near))
                        return true;
                    // Frees the cell for the next choice. The goal stays, since it was taken
                    // before the walk.
                    if (near != to)
                        taken.Remove(near);
                }
                return false;
            }
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    public void RandomStrokesLeaveOnlySoundPaths(int level)
    {
        using var player = Player.Playing(Id, level);
        var (board, random, everJoined) = (Manager.currentLevel, new Random(level), false);
        for (var stroke = 0; stroke < 600 && !Manager.isCompleted; stroke++)
        {
            var at = board.boardBlocks[random.Next(board.boardBlocks.Length)];
            player.Press(Interface.CentreOf(at.Node));
            for (var moves = random.Next(25); moves > 0; moves--)
            {
                // One move in ten may jump up to three steps, so that the pointer also skips
                // cells.
                var reach = random.Next(10) == 0 ? 3 : 1;
                at = board.boardBlocks.Where(block => block.position.StepsTo(at.position) <= reach).MinBy(_ => random.Next())!;
                player.Move(Interface.CentreOf(at.Node));
            }
            player.Release();

            // No cell may be used twice, neither by two paths nor within one.
            Assert.Distinct(board.filledPairs.SelectMany(pair => pair.pathBlocks));
            foreach (var (index, pair) in board.filledPairs.Index())
            {
                var path = pair.pathBlocks;
                Assert.True(path is [] || pair.blocks.Contains(path[0]));
                Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, step.First.position.StepsTo(step.Second.position)));
                // A pair counts as joined exactly when its drawn line touches both of its dots.
                Assert.Equal(pair.blocks.All(block => pair.line.Points.Contains(block.Node.LocalPosition)), pair.isCompleted);
                // A block that carries this pair's index must lie on its path, so a path that was
                // cut back may leave no marks behind.
                Assert.Empty(board.boardBlocks.Where(block => block.pairIndex == index).Except(path));
                everJoined |= pair.isCompleted;
            }
        }
        Assert.True(everJoined);
    }

    [Fact]
    public void ATapOnAnEmptyCellLeavesAJoinedPairJoined()
    {
        using var player = Player.Playing(Id);
        var board = Manager.currentLevel;
        player.DrawThrough(FlowLevel.Load(0).Routes()[0].ConvertAll(cell => board.boardBlocks.Single(block => block.position == cell)));
        player.Tap(board.boardBlocks.First(block => !block.isFill && !block.isTaken).Node);
        Assert.True(board.filledPairs[0].isCompleted);

        // The first pair is the only one drawn, so removing its line must leave no block taken.
        board.DestroyCompletedLine(0);
        Assert.False(board.filledPairs[0].isCompleted || board.boardBlocks.Any(block => block.isTaken));
    }

    [Fact]
    public void AnotherPairsDotBarsThePathAndShakesItsHeadEvenIfPressedAtOnce()
    {
        using var player = Player.Playing(Id);
        var board = Manager.currentLevel;
        var (from, barring) = EndsOfTwoPairsSideBySide(board);
        var (dot, rest) = (barring.spriteRenderer.Node, barring.spriteRenderer.Node.LocalPosition);

        player.Press(Interface.CentreOf(from.Node));
        player.Move(Interface.CentreOf(barring.Node));
        // Short enough to look in while the dot is still away from its resting place.
        player.Wait(0.05f);
        Assert.Equal([from], board.lineBlocks);
        Assert.NotEqual(rest, dot.LocalPosition);

        player.Release();
        // Pressing the dot during the shake must not make the shaken position its new rest.
        player.Press(Interface.CentreOf(barring.Node));
        player.Wait(0.5f);
        Assert.InRange(Vector2.Distance(rest, dot.LocalPosition), 0, 1e-4f);
    }

    [Fact]
    public void PastTheEndRestartRepeatsNextDrawsAfreshAndOnlyTheEndIsReported()
    {
        using var player = Player.Playing(Id, FlowLevel.Count + 1);
        var drawn = Manager.levelIndex;
        // Past the last level the board comes from a drawn index: Retry must keep it, and Next
        // must change it.
        player.Click("Retry");
        Assert.Equal(drawn, Manager.levelIndex);
        player.Wait(0.5f);
        player.Solve();
        Assert.Equal(FlowLevel.Count, Manager.QuistralLevel);

        player.Click("Next");
        Assert.True(player.Sees("LEVEL 62"));
        Assert.NotEqual(drawn, Manager.levelIndex);
        Assert.Empty(player.Events("level_started"));
        // Single also fails if the end was reported twice.
        Assert.Equal("Quistral", player.Events("level_finished").Single()["game"]?.ToString());
    }

    [Fact]
    public void TheBestScoreIsKeptUnderTheGamesOwnNameAndCheckingItChangesNothing()
    {
        using var player = Player.Playing(Id);
        Manager.SetQuistralBest(9);
        Manager.CheckBest();
        // The stored value and the getter must both still give 9 after CheckBest has run.
        Assert.Equal((9, 9), (Store.GetInt("QuistralBest"), Manager.GetQuistralBest()));
        Assert.True(QuistralManager.IsAudioAllowed());
    }
}
