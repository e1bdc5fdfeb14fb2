using SkiaSharp;
using Zorvane.Games.Numbers;
using Zorvane.Games.Numbers.CrossSum;
using Zorvane.Games.Numbers.FillNumber;
using Zorvane.Games.Numbers.MergeNumber;
using Zorvane.Games.Numbers.NumberFall;
using static Zorvane.Tests.SuitePlay;

namespace Zorvane.Tests;

/// <summary>Each game beside a small model of its rules, and its own corner cases.</summary>
public sealed class NumberRulesTests
{
    private static GameControllerMerged Merged => (GameControllerMerged)Mode;
    private static GameControllerCrossSum Sums => (GameControllerCrossSum)Mode;
    private static GameControllerNumberFall Falling => (GameControllerNumberFall)Mode;

    [Fact]
    public void MergeNumberAgreesWithAModelThroughChainsAndBlasts()
    {
        var (chains, blasts) = (0, 0);
        for (var seed = 1; seed <= 4; seed++)
        {
            using var player = Player.Playing("merge-number", 1, new PlayerOptions { Seed = seed });
            player.Arrange("1277./66...", 6);
            var (board, score) = (Numbers, 0);
            for (var move = 0; !Mode.State.IsGameOver; move++)
            {
                var piece = Merged.nextBrickController.bricks.OrderBy(brick => brick.Number)
                    .Select(brick => (Brick: brick, brick.Number)).ToList();
                new MergeNumberWalkthrough().Move(player, move < 70);

                var due = new Queue<(Cell Cell, bool IsChain)>();
                foreach (var (brick, number) in piece)
                {
                    due.Enqueue((Mode.BrickPositionToCoords(brick.Node.Position), false));
                    board.Add(due.Last().Cell, number);
                }
                while (due.TryDequeue(out var next))
                {
                    if (board.Group(next.Cell) is not { Count: >= 3 } group)
                        continue;
                    var made = board[next.Cell] + 1;
                    (score, chains, blasts) = (score + made, chains + (next.IsChain ? 1 : 0), blasts + made / 8);
                    group.UnionWith(board.Keys.Where(cell => made == 8 && Math.Abs(cell.X - next.Cell.X) < 2
                        && Math.Abs(cell.Y - next.Cell.Y) < 2));
                    group.ToList().ForEach(cell => board.Remove(cell));
                    if (made < 8)
                        board[next.Cell] = made;
                    due.Enqueue((next.Cell, true));
                }

                player.Settle();
                Assert.Equal(board, Numbers);
                Assert.Equal((score, board.Count == 25), (Mode.State.Score, Mode.State.IsGameOver));
            }
        }
        Assert.True(chains > 0 && blasts > 0);
    }

    [Fact]
    public void AHammerOnAGatheringGroupsTargetCancelsTheUpgradeAndTheNextPieceStillComes()
    {
        using var player = Player.Playing("merge-number");
        player.Arrange("33.33", 3);
        player.Drop(Merged.nextBrickController, new(2, 0));
        player.Use(BoosterPresets.ClearBrick, new(2, 0));
        player.Settle();
        Assert.Equal((0, 0), (Mode.State.Score, Numbers.Count));
        Assert.NotEmpty(Merged.nextBrickController.bricks);
    }

    [Fact]
    public void APieceIsRefusedWhileItGrowsAndAfterARefusedPress()
    {
        using var player = Player.Playing("cross-sum");
        var figure = Sums.figureControllers.First(holder => holder.bricks.Count > 2);
        player.Press(Interface.CentreOf(figure.Node));
        figure.Node.Scale = new(0.3f);
        figure.Node.Position = Mode.fieldTransform.Position;
        Assert.False(Mode.TryGetCoords(figure, out _));
        player.Release();
        player.Wait(0.3f);

        player.IsPatient = false;
        UserInactivityChecker.instance!.AdShowing = true;
        player.Press(Interface.CentreOf(figure.Node));
        UserInactivityChecker.instance.AdShowing = false;
        player.Glide(0.3f, [Interface.CentreOf(figure.Node), At(new(2, 2))]);
        player.Release();
        Assert.Empty(Numbers);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void CrossSumKeepsItsSumsAndScoreWhenDropsComeDuringCollapses(int seed)
    {
        using var player = Player.Playing("cross-sum", 1, new PlayerOptions { Seed = seed });
        var (random, placed, tens) = (new Random(seed), 0, new HashSet<Node>());
        player.RunFrame = launch =>
        {
            launch.Step();
            tens.UnionWith(Mode.fieldTransform.Children.Where(node => node.Name == "ten"));
        };
        bool Fits() => Sums.Waiting.Any(figure => Mode.field.Cells().Any(origin =>
            Mode.ShapeOf(figure).All(offset => (origin + offset).IsWithin(6, 6) && !Numbers.ContainsKey(origin + offset))));
        foreach (var holder in Sums.figureControllers)
        {
            NumberedBrick[] held = [];
            holder.PointerDown += figure => held = [.. figure.bricks];
            holder.PointerUp += figure => placed += held.Except(figure.bricks).Count();
        }

        for (var move = 0; !Mode.State.IsGameOver; move++)
        {
            new CrossSumWalkthrough().Move(player, move < 60);
            if (random.Next(3) > 0 && Fits())
                continue;
            player.Settle();
            var sums = Enumerable.Range(0, 12)
                .Select(line => Numbers.Where(brick => line == brick.Key.X || line == 6 + brick.Key.Y).Sum(brick => brick.Value));
            Assert.Equal(sums, Sums.Counters.Select(counter => counter.value));
            Assert.DoesNotContain(10, sums);
            Assert.Equal((placed + tens.Count, !Fits()), (Mode.State.Score, Mode.State.IsGameOver));
        }
        player.Wait(3);
        Assert.NotEmpty(tens);
        Assert.Single(player.Events("LevelCompleted"));
    }

    [Fact]
    public void EveryCrossSumThemeHasThingsOfItsWorldBetweenBoardAndTray()
    {
        Assert.All(ThemesCollection.Of(CrossSumScene.Name), theme => Assert.NotEmpty(CrossSumArt.ThingsOnDesk(theme.Name)));
    }

    [Fact]
    public void EveryCrossSumThemeButTheSchoolDeskSetsTheBoardOnATableOfItsOwn()
    {
        var themes = ThemesCollection.Of(CrossSumScene.Name);
        Assert.Null(CrossSumTables.Of("School", CrossSumTables.Place));
        Assert.All(themes.Where(theme => theme.Name != "School"),
            theme => Assert.NotNull(CrossSumTables.Of(theme.Name, CrossSumTables.Place)));
    }

    [Fact]
    public void TheCrossSumTablesPiecesLeaveNoHoleButWhereTheFramesHideIt()
    {
        var place = CrossSumTables.Place;
        var holes = Cell.All((int)place.Width / 8, (int)place.Height / 8)
            .Select(cell => place.Min + new Vector2(cell.X, cell.Y) * 8 + new Vector2(4))
            .Where(point => !CrossSumTables.Pieces.Any(piece => piece.Contains(point)))
            .Where(point => !CrossSumScene.BoardFloor.Contains(point) && !CrossSumScene.TrayFloor.Contains(point));
        Assert.Empty(holes);
    }

    /// <summary>
    /// The backdrop is left out under the board's floor and the tray's, and the empty cells are painted into the board's frame;
    /// a line booster raises the field above the rest, which then brings its own cells until the aiming ends.
    /// </summary>
    [Fact]
    public void CrossSumsFieldBringsItsOwnCellsOnlyWhileRaised()
    {
        using var player = Player.Playing("cross-sum");
        var cells = Mode.fieldTransform.Children.Where(node => node.Name == "Cell").Select(node => node.Require<Brick>()).ToList();
        Assert.Equal(36, cells.Count);
        Assert.Equal(2, SuiteScene.Backdrop(Scenes.Active).HiddenUnder.Count(part => part.Over.Node.Name == "Frame"));
        Assert.All(cells, cell => Assert.False(cell.IsBodyShown));

        player.Click("ClearHorizontalLine");
        Assert.True(Mode.isBoosterSelected);
        Assert.All(cells, cell => Assert.True(cell.IsBodyShown));

        player.Tap(new Vector2(-530, 940));
        Assert.False(Mode.isBoosterSelected);
        Assert.All(cells, cell => Assert.False(cell.IsBodyShown));
    }

    /// <summary>Each piece of every cross sum table is opaque where the backdrop is left out under it.</summary>
    [Fact]
    public void TheCrossSumTablesAreOpaqueWhereTheyHideTheBackdrop()
    {
        using var player = Player.Playing("cross-sum");
        foreach (var theme in ThemesCollection.Of(CrossSumScene.Name).Where(theme => theme.Name != "School"))
        {
            foreach (var piece in CrossSumTables.Pieces.Where(piece => CrossSumTables.OpaquePartOf(piece).Width > 0))
            {
                using var pixels = SKBitmap.FromImage(Launch.Current.Renderer.Rasterise(CrossSumTables.Of(theme.Name, piece)!,
                    (int)piece.Width));
                var (scale, part) = (new Vector2(pixels.Width, pixels.Height) / piece.Size, CrossSumTables.OpaquePartOf(piece));
                var (left, right) = ((int)MathF.Ceiling((part.Left + piece.Width / 2) * scale.X),
                    (int)MathF.Floor((part.Right + piece.Width / 2) * scale.X));
                var (top, bottom) = ((int)MathF.Ceiling((piece.Height / 2 - part.Top) * scale.Y),
                    (int)MathF.Floor((piece.Height / 2 - part.Bottom) * scale.Y));
                var clear = Cell.All(right - left, bottom - top).Count(cell => pixels.GetPixel(left + cell.X, top + cell.Y).Alpha < 255);
                Assert.True(clear == 0, $"{theme.Name}, {piece}: {clear}");
            }
        }
    }

    [Fact]
    public void ABoosterThatBringsALineDownToTenCollapsesItForOnePoint()
    {
        using var player = Player.Playing("cross-sum");
        player.Arrange("4.6.3.");
        player.Settle();
        player.Use(BoosterPresets.ClearBrick, new(4, 0));
        player.Settle();
        Assert.Equal((0, 1), (Numbers.Count, Mode.State.Score));
    }

    [Fact]
    public void FillNumberAgreesWithAModelThroughAllRangesOfNewNumbers()
    {
        var drawn = new HashSet<(int Limit, int Number)>();
        for (var seed = 1; seed <= 3; seed++)
        {
            using var player = Player.Playing("fill-number", 1, new PlayerOptions { Seed = seed });
            var (board, score, random) = (Numbers, 0, new Random(seed));
            Assert.Equal([1, 2, 3, 3, 1], Board[..5]);
            while (!Mode.State.IsGameOver)
            {
                var tapped = new Cell(random.Next(5), random.Next(5));
                player.Tap(At(tapped));
                player.Settle();
                if (board.Group(tapped) is { Count: > 1 } group)
                {
                    score += ++board[tapped];
                    group.Except([tapped]).ToList().ForEach(cell => board.Remove(cell));
                    board.Fall();
                }
                foreach (var hole in Cell.All(5, 5).Except(board.Keys).ToList())
                {
                    var limit = Math.Clamp(board.Values.Max() - 1, 3, 5);
                    drawn.Add((limit, board[hole] = Numbers[hole]));
                }
                Assert.Equal(board, Numbers);
                Assert.Equal((score, board.Keys.All(cell => board.Group(cell).Count == 1)), (Mode.State.Score, Mode.State.IsGameOver));
            }
        }
        Assert.Equal(new[] { 3, 4, 5 }.SelectMany(limit => Enumerable.Range(1, limit).Select(number => (limit, number))), drawn.Order());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 2 + 3)]
    public void FillNumberChainsOnlyWhenAskedTo(bool chain, int score)
    {
        using var player = Player.Playing("fill-number");
        player.Arrange("11676/26767/67676/76767/67676");
        ((GameControllerFillNumber)Mode).Merge([new(0, 4)], chain);
        player.Settle();
        Assert.Equal(score, Mode.State.Score);
    }

    [Fact]
    public void FillNumberIsHeardOnlyWhenItMerges()
    {
        using var player = Player.Playing("fill-number");
        var heard = new HashSet<Sound>();
        player.RunFrame = launch =>
        {
            launch.Step();
            heard.UnionWith(launch.Mixer.Playing);
        };
        player.Tap(At(new(0, 2)));
        player.Settle();
        var sounds = Mode.soundCollection;
        Assert.Contains(sounds.GetSfx(SoundId.Merging)!.source.Clip!, heard);
        Assert.DoesNotContain(sounds.GetSfx(SoundId.Click)!.source.Clip!, heard);
        Assert.DoesNotContain(sounds.GetSfx(SoundId.Landing)!.source.Clip!, heard);
    }

    [Fact]
    public void FillNumberTakesNoTapWhileABombsHolesAreOpen()
    {
        using var player = Player.Playing("fill-number");
        player.Use(BoosterPresets.Explosion, new(4, 0));
        player.Wait(0.5f);
        player.Tap(At(new(0, 2)));
        player.Settle();
        Assert.Equal((0, 25), (Mode.State.Score, Numbers.Count));
    }

    [Fact]
    public void NumberFallAgreesWithAModelOnBoardScoreAndCoinDraws()
    {
        var doublePasses = 0;
        for (var seed = 1; seed <= 5; seed++)
        {
            using var player = Player.Playing("number-fall", 1, new PlayerOptions { Seed = seed });
            UserInactivityChecker.instance!.isAdTimerAvailable = false;
            var (board, score, passes, random) = (Numbers, 0, 0, new Random(seed));
            Mode.coinProbability = 1;
            while (!Mode.State.IsGameOver)
            {
                var brick = Falling.currentBrick!;
                var number = brick.Number;
                if (!Mode.IsAnimating)
                    player.Tap(At(new(random.Next(5), 0)));
                player.WaitUntil(() => Mode.IsAnimating);
                var column = Falling.currentBrickCoords.X;
                List<Cell> starts = [new(column, board.Keys.Count(cell => cell.X == column))];
                board.Add(starts[0], number);
                while (true)
                {
                    var (merged, made) = (new List<Cell>(), new List<(Cell Cell, int Number)>());
                    foreach (var start in starts)
                    {
                        if (board.Group(start) is not { Count: > 1 } group)
                            continue;
                        made.Add((start, board[start] * (group.Count < 3 ? 2 : group.Count < 6 ? 4 : 8)));
                        merged.AddRange(Mode.field.Cells().Where(group.Contains).OrderBy(cell => cell.StepsTo(start)));
                        group.ToList().ForEach(cell => board.Remove(cell));
                    }
                    if (made.Count == 0)
                        break;
                    made.ForEach(result => score += board[result.Cell] = result.Number);
                    (passes, doublePasses, starts) = (passes + 1, doublePasses + (made.Count > 1 ? 1 : 0),
                        [.. OrderAsFound(merged, made), .. board.Fall()]);
                }

                player.WaitUntil(() => !Mode.IsAnimating);
                Assert.Equal(board, Numbers);
                Assert.Equal((score, passes, board.ContainsKey(new(2, 6))),
                    (Mode.State.Score, UserProgress.Current.Coins, Mode.State.IsGameOver));
                Assert.All(board.Keys, cell => Assert.Single(board.Group(cell)));
                player.Step();
            }
        }
        Assert.True(doublePasses > 0);

        // Within a group, the nearest cells come first: above, below, left, right.
        static IEnumerable<Cell> OrderAsFound(List<Cell> merged, List<(Cell Cell, int Number)> made)
        {
            var left = merged.ToHashSet();
            foreach (var (start, _) in made)
            {
                left.Remove(start);
                for (var wave = new Queue<Cell>([start]); wave.TryDequeue(out var cell);)
                {
                    yield return cell;
                    foreach (var next in new Cell[] { new(0, 1), new(0, -1), new(-1, 0), new(1, 0) }.Select(side => cell + side))
                    {
                        if (made.TrueForAll(other => other.Cell != next) && left.Remove(next))
                            wave.Enqueue(next);
                    }
                }
            }
        }
    }

    [Fact]
    public void NumberFallIsSteeredByKeysAndSwipesAndADropDoesNotSpendAHammer()
    {
        using var player = Player.Playing("number-fall");
        player.PressKey("Left");
        player.Wait(2);
        Assert.Equal(new Cell(2, 6), Falling.currentBrickCoords);

        player.Tap(At(new(0, 0)));
        player.Wait(1.3f);
        player.PressKey("Right");
        player.Step();
        Assert.Equal(Mode.GetBrickPosition(Falling.currentBrickCoords with { X = 3 }), Falling.currentBrick!.Node.LocalPosition);

        player.Click("ClearBrick");
        player.PressKey("Down");
        Assert.Equal((2, true), (Stock(BoosterPresets.ClearBrick), Mode.isBoosterSelected));
        player.Tap(At(new(4, 4)));
        player.PressKey("Down");
        player.Wait(1);
        Assert.Equal([new(0, 0), new(3, 0)], Numbers.Keys);

        var (swipes, events) = (Scenes.Active.Canvas.Child("Swipes", size: Screen.Size).Add(new PointerInputController()), "");
        swipes.Left += () => events += "L";
        swipes.Right += () => events += "R";
        swipes.Down += () => events += "D";
        foreach (var distance in new[] { 260, -30, 10 })
            player.Drag(1, new(0, 0), new(distance, 0));
        Assert.Equal("RRRLD", events);
    }

    [Fact]
    public void NumberFallCanStartWithARowOfPowers()
    {
        using var player = Player.Playing("number-fall");
        Falling.SpawnStartingBricks();
        Assert.Equal([2, 4, 8, 16, 32], Numbers.Where(brick => brick.Key.Y == 0).Select(brick => brick.Value).Order());
    }
}
