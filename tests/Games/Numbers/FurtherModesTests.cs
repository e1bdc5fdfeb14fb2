using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvane.Games.Numbers;
using Zorvane.Games.Numbers.Further;
using Zorvane.Games.Numbers.Further.BlockPlace;
using Zorvane.Games.Numbers.Further.PowerPuzzle;
using Zorvane.Games.Numbers.Further.Rings;
using static Zorvane.Tests.SuitePlay;

namespace Zorvane.Tests;

/// <summary>The five modes of the number suite that have no hub card, and their selector.</summary>
public sealed class FurtherModesTests
{
    public static TheoryData<string> Ids => ["Rings", "BlockPlace", "NineGrid", "PowerPuzzle", "Hexagonal"];

    private static GameSelector Selector => Scenes.Find<GameSelector>()!;
    private static GameControllerRings Rings => (GameControllerRings)Mode;
    private static GameControllerBlockPlace Blocks => (GameControllerBlockPlace)Mode;
    private static GameController Power => (GameController)Mode;

    /// <summary>Board, pieces, score and booster stock, as they are on the screen.</summary>
    private static string Position => string.Join(' ', Mode switch
    {
        GameControllerRings => Mode.Node.GetAll<RingsController>().Select(cell => string.Concat(cell.ringStates)),
        GameControllerBlockPlace =>
            Blocks.figureControllers.SelectMany(slot =>
                slot.bricks.Select(brick => $"{brick.Number}{brick.Node.LocalPosition}{slot.Turn}")),
        _ => Power.nextBricks.Select(brick => $"{brick.Number}"),
    }) + $"|{string.Join(' ', Board)}|{Mode.State.Score}|"
        + string.Concat(Selector.CurrentPreset.BoosterConfigs.Select(config => Stock(config.booster)));

    [Theory, MemberData(nameof(Ids))]
    public void APlayResumesAfterEveryMoveEndsAndGoesOnAfterALastChance(string id)
    {
        using var player = Open(id);
        var random = new Random(5);
        for (var move = 0; !Mode.State.IsGameOver; move++)
        {
            Assert.InRange(move, 0, 600);
            var before = Position;
            Reload(player);
            Assert.Equal(before, Position);
            Move(player, random);
            player.Settle();
            Assert.NotEqual(before, Position);
        }
        player.Wait(2);
        player.Look();
        player.Click(SuiteScene.LastChanceName);
        player.WatchVideo();
        player.Settle();
        Assert.False(Mode.State.IsGameOver);
        Assert.Equal(0, Mode.State.SnapshotCount);

        Move(player, random);
        player.Settle();
        Assert.Equal(1, Mode.State.SnapshotCount);
        Assert.Empty(player.Events("level_started").Concat(player.Events("LevelStarted")).Concat(player.Events("LevelCompleted")));

        // However a game has ended, the next one cannot be undone into it.
        Mode.State.IsGameOver = true;
        UserProgress.Current.SaveGameState(id);
        Reload(player);
        Assert.Equal((0, 0), (Mode.State.Score, Mode.State.SnapshotCount));
    }

    [Theory, MemberData(nameof(Ids))]
    public void BoostersAtRandomMomentsLeaveScreenAndRecordAgreeing(string id)
    {
        using var player = Open(id);
        var random = new Random(8);
        for (var round = 0; round < 60 && !Mode.State.IsGameOver; round++)
        {
            Move(player, random);
            player.Wait(random.Range(0, 0.4f));
            BoostersController.Instance.SetBoosters();
            player.Tap(Scenes.Find(Selector.CurrentPreset.BoosterConfigs[random.Next(4)].booster.Name)!);
            if (Mode.Node.GetAll<NumberedBrick>().ToList() is [_, ..] targets)
                player.Tap(targets[random.Next(targets.Count)].Node);
            if (Mode.isBoosterSelected)
                player.Tap(new Vector2(-530, 940));
            player.Settle();
            player.Wait(0.6f);
            if (Mode is not GameControllerRings)
                Assert.Equal(Numbers.Count, Mode.fieldTransform.GetAll<NumberedBrick>().Count());
            var (before, wasOver) = (Position, Mode.State.IsGameOver);
            Reload(player);
            Assert.True(wasOver || before == Position);
        }
    }

    [Fact]
    public void AnAddressButtonOpensItsAddress()
    {
        using var player = Open("Rings", unlocked: false);
        var button = Scenes.Active.Canvas.TextButton("Visit", new(0, -300), Palette.Violet, null);
        button.Node.Add(new OpenUrlButton("https://example.com/rings"));
        player.Step();
        player.Click("Visit");
        Assert.Equal([new Uri("https://example.com/rings")], player.OpenedLinks);
    }

    [Fact]
    public void TheSelectorPagesUnlocksAndCarriesTheAppButtons()
    {
        using var player = Open("Rings", unlocked: false);
        player.Click("Previous");
        Assert.Equal([0.35f, 0.35f, 0.35f, 0.35f, 1], Selector.toggles.Select(dot => dot.Alpha));
        for (var video = 0; video < 2; video++)
        {
            Assert.True(Selector.CurrentPreset.IsLocked);
            player.Click("Unlock");
            player.WatchVideo();
        }
        Assert.False(Selector.CurrentPreset.IsLocked);

        player.Click("Previous");
        for (var use = 0; use < BoosterConfig.UsualCount; use++)
        {
            player.Use(BoosterPresets.Explosion, new(0, 0));
            player.Settle();
        }
        Assert.False(Scenes.Find(BoosterPresets.Explosion.Name)!.Require<Button>().Interactable);

        player.Click("Previous");
        player.Click("Unlock");
        player.Click("Privacy");
        Assert.True(PrivacyNotice.IsOpen);
        player.Click("OK");
        Assert.True(Selector.CurrentPreset.IsLocked);
        UserProgress.Current.Coins = 31;
        player.Click("Unlock");
        Assert.Equal(("NineGrid", false, 1), (Selector.CurrentPreset.Name, Selector.CurrentPreset.IsLocked, UserProgress.Current.Coins));
        Assert.Empty(player.OpenedLinks);
        player.Click("Quit");
        Assert.True(player.Launch.QuitRequested);
    }

    [Theory]
    [InlineData("... 0.. 0.. ... ... ... ... ... ...", "0..", 3, 0)]
    [InlineData("... 0.. 0.. 0.. ... ... .0. ... ...", "0..", 10, 0)]
    [InlineData("... 001 .10 ... ... ... ... ... ...", "01.", 7, 0)]
    [InlineData(".00 ... ... ... ... 0.1 ... ... ...", "0..", 0, 1)]
    public void RingsClearByLineAndByOneColour(string cells, string piece, int score, int ringsLeft)
    {
        using var player = OpenRings(cells, piece);
        DropRing(player, new(0, 0));
        Assert.Equal((score, ringsLeft), (Mode.State.Score, Rings.rings.Cast<RingsController>().Sum(cell => cell.GetColors().Count)));
    }

    [Fact]
    public void AnUndoDuringTheLineDisplayLeavesOnePieceAndKeepsTheNewColour()
    {
        using var player = OpenRings("... 0.. 0.. ... ... ... ... ... ...", "0..");
        Mode.State.Score = 48;
        DropRing(player, new(0, 0));
        Assert.Null(Rings.nextRing.ringsController);
        player.Use(BoosterPresets.Undo, new(1, 1));
        player.Wait(2);
        Assert.Equal([0, -1, -1], Assert.Single(Rings.nextRing.Node.GetAll<RingsController>()).ringStates);
        Assert.Equal((48, 4), (Mode.State.Score, Rings.gameState.Colors));
    }

    [Fact]
    public void TheBinDuringTheLineDisplayFindsNoPieceAndSpendsNothing()
    {
        using var player = OpenRings("... 0.. 0.. ... ... ... ... ... ...", "0..");
        var stock = Stock(BoosterPresets.RemoveFigure);
        DropRing(player, new(0, 0));
        player.Click(BoosterPresets.RemoveFigure.Name);
        player.Tap(Rings.nextRing.Node);
        player.Tap(new Vector2(-530, 940));
        player.Wait(2);
        Assert.Single(Rings.nextRing.Node.GetAll<RingsController>());
        Assert.Equal((stock, false), (Stock(BoosterPresets.RemoveFigure), Mode.isBoosterSelected));
    }

    [Fact]
    public void ASlotOfThePieceAndOneColourOfACellCanBeSetAndClearedDirectly()
    {
        using var player = OpenRings("012 0.. ... ... ... ... ... ... ...", "1..");
        var (cell, piece) = (Rings.rings[0, 0], Rings.nextRing);
        piece.SetState(1, 3);
        piece.SetState(0, 5);
        Assert.Equal([1, 3, -1], piece.ringsController!.ringStates);

        cell.Clear(1);
        Assert.Equal([0, -1, 2], cell.ringStates);
        player.Wait(1);
        Assert.Equal([1, 0, 1], cell.Rings.Select(ring => ring.image.Alpha));
        cell.Rings[0].Clear();
        Assert.Equal((0, 0), (cell.Rings[0].image.Alpha, cell.ringStates[0]));

        Rings.rings[0, 1].Clear();
        Assert.True(Rings.rings[0, 1].IsEmpty);
    }

    [Fact]
    public void WeightedDrawsFollowTheirWeights()
    {
        using var player = new Player();
        var draws = Probabilities.GetRandomValues(['a', 'b', 'c'], [3, 0, 1], 2000);
        Assert.DoesNotContain('b', draws);
        Assert.InRange(draws.Count(draw => draw == 'a'), 1400, 1600);
        Assert.Equal([1, 2, 3, 4, 5, 6],
            Enumerable.Range(0, 200).Select(_ => GameControllerBlockPlace.GetRandomBrickNumber()).Distinct().Order());
    }

    /// <summary>A value without brackets is put into the last cell of the field.</summary>
    [Theory]
    [InlineData("Rings", "nextRing", "[]", 9)]
    [InlineData("Rings", "nextRing", "[99,-1,-1]", 9)]
    [InlineData("BlockPlace", "figures", "[0,1]", 9)]
    [InlineData("BlockPlace", "figures", "[0,1,11]", 9)]
    [InlineData("NineGrid", "field", "7", 9)]
    [InlineData("PowerPuzzle", "field", "3", 5)]
    public void ARefusedRecordLeavesNothingUnderTheNewGame(string id, string key, string value, int dealt)
    {
        using var player = Open(id);
        Move(player, new Random(1));
        var record = JsonNode.Parse(Store.GetString(id))!;
        record[key] = value.StartsWith('[') ? JsonNode.Parse(value)
            : JsonSerializer.SerializeToNode(Mode.State.GetField()[..^1].Append(int.Parse(value)));
        Store.SetString(id, record.ToJsonString());
        Reload(player);
        Assert.Equal((0, dealt), (Mode.State.Score, Mode.fieldTransform.GetAll<NumberedBrick>().Count()));
        Assert.All(Mode.fieldTransform.GetAll<RingsController>(), cell => Assert.True(cell.IsEmpty));
    }

    [Theory]
    [InlineData("BlockPlace", "1/1/1/1/1/1/1/.1111111", 1 + 15)]
    [InlineData("BlockPlace", "111/111/.11", 1)]
    [InlineData("NineGrid", "111/111/.11111111", 1 + 15)]
    public void ASharedCellIsClearedOnce(string id, string rows, int score)
    {
        using var player = OpenBlocks(id, rows, 0, 0, 0);
        player.Drop(Blocks.figureControllers[0], new(0, 0));
        Assert.Equal(score, Mode.State.Score);
        Assert.Equal(score == 1 ? 9 : 0, Numbers.Count);
    }

    [Fact]
    public void AFigureIsLockedExactlyWhileItFitsNowhere()
    {
        using var player = OpenBlocks("BlockPlace", string.Join('/', Enumerable.Repeat("1.1.1.1./.1.1.1.1", 4)), 0, 1, 5);
        Assert.Equal([true, false, false], Blocks.figureControllers.Select(slot => slot.Interactable));
        player.Click(BoosterPresets.RemoveFigure.Name);
        player.Tap(new Vector2(-530, 940));
        Assert.Equal([true, false, false], Blocks.figureControllers.Select(slot => slot.Interactable));
        player.Use(BoosterPresets.ClearBrick, new(1, 0));
        player.Settle();
        Assert.Equal([true, true, false], Blocks.figureControllers.Select(slot => slot.Interactable));
    }

    [Fact]
    public void MergesChainWhileTapsAreLockedAndAnUndoTakesThemBack()
    {
        using var player = Open("PowerPuzzle");
        player.Arrange("8....2/8/8/.222", 1, 2, 4);
        var before = Board;
        Send(player, new(5, 3), new(1, 1));
        player.Tap(At(new(0, 3)));
        Assert.Null(Power.currentBrick);
        player.Settle();
        Assert.Equal((32, 8 + 32), (Assert.Single(Numbers).Value, Mode.State.Score));

        player.Use(BoosterPresets.Undo, new(0, 0));
        Assert.Equal(before, Board);
        Assert.Equal([0, 1, 2, 4], Power.nextBricks.Select(brick => brick.Number).Prepend(Mode.State.Score));
    }

    [Fact]
    public void AMoveWithoutAPathOnlyWarnsAndABoosterDropsTheSelection()
    {
        using var player = Open("PowerPuzzle");
        player.Arrange("4/28");
        Send(player, new(0, 0), new(4, 4));
        player.Wait(0.3f);
        Assert.Equal((1, 0, 3), (Scenes.Find("NoPath")!.Opacity, Mode.State.SnapshotCount, Numbers.Count));

        player.Tap(At(new(1, 0)));
        player.Use(BoosterPresets.ClearBrick, new(1, 0));
        player.Settle();
        player.Tap(At(new(4, 4)));
        Assert.Equal((2, false), (Numbers.Count, Mode.IsAnimating));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void ALastChanceThatLeavesNoMoveEndsTheGameOrLandsNewBricks(int maxNumber, bool over)
    {
        using var player = Open("PowerPuzzle");
        player.Arrange(string.Join('/', Enumerable.Repeat("121212/212121", 3)));
        Assert.True(Mode.State.IsGameOver);
        Mode.LastChance(new(LastChanceType.Numbers, maxNumber));
        player.Settle();
        Assert.Equal((over, over ? 36 : 3), (Mode.State.IsGameOver, Numbers.Count));
    }

    [Fact]
    public void ABoosterThatEmptiesTheGridLeavesThatGridToUndoTo()
    {
        using var player = Open("PowerPuzzle");
        player.Arrange("2", 4, 4, 4);
        var snapshots = Mode.State.SnapshotCount;
        player.Use(BoosterPresets.ClearBrick, new(0, 0));
        player.Settle();
        Assert.Equal((snapshots + 2, 3), (Mode.State.SnapshotCount, Numbers.Count));

        var undo = BoostersController.Instance.ItemName(BoosterPresets.Undo);
        UserProgress.Current.OnItemPurchased(undo);
        UserProgress.Current.OnItemPurchased(undo);
        player.Use(BoosterPresets.Undo, new(0, 0));
        player.Settle();
        Assert.Equal([4, 4, 4], Numbers.Values);
        player.Use(BoosterPresets.Undo, new(0, 0));
        player.Settle();
        Assert.Equal([2], Numbers.Values);
    }

    [Theory]
    [InlineData("BlockPlace")]
    [InlineData("PowerPuzzle")]
    public void AnEarnedCoinIsHeldWhereItWasEarnedForOneAndAHalfSeconds(string id)
    {
        using var player = id == "BlockPlace" ? OpenBlocks(id, "", 0, 0, 0) : Open(id);
        Mode.coinProbability = 1;
        var coins = UserProgress.Current.Coins;
        if (Mode is GameController)
        {
            player.Arrange("2/.222", 1, 2, 4);
            Send(player, new(0, 1), new(1, 1));
            player.Settle();
        }
        else
        {
            player.Drop(Blocks.figureControllers[0], new(3, 3));
        }
        var coin = Scenes.Find("CoinVFX")!;
        var (at, born) = (coin.Position, Time.Now);
        player.WaitUntil(() => Time.Now - born > CoinVfx.Seconds - 0.1f);
        Assert.Equal(coins + 1, UserProgress.Current.Coins);
        Assert.True(coin.Active && Vector2.Distance(at, coin.Position) < Mode.GetBrickSize().X);
        player.Wait(0.2f);
        Assert.Null(Scenes.Find("CoinVFX"));
    }

    [Fact]
    public void AHexagonsNeighboursAreTheCellsThatTouchIt()
    {
        using var player = Open("Hexagonal");
        Assert.All(Mode.field.Cells(), cell => Assert.Equal(
            Mode.field.Cells()
                .Where(other => other != cell && Vector2.Distance(At(cell), At(other)) < 1.1f * Mode.GetBrickSize().Y).ToHashSet(),
            Mode.GetAdjacentCoords(cell).ToHashSet()));
        Assert.Equal([new(1, 2), new(1, 0), new(0, 1), new(2, 1), new(0, 2), new(2, 2)], Mode.GetAdjacentCoords(new(1, 1)));
    }

    private static Player Open(string id, bool unlocked = true)
    {
        var player = new Player();
        player.ReachHub();
        if (unlocked)
            UserProgress.Current.OnItemPurchased(id);
        UserProgress.Current.CurrentGameId = id;
        player.OpenScene(FurtherModesScene.Name);
        player.Wait(0.5f);
        return player;
    }

    /// <summary>Cells go column by column; each has a digit or a dot for its big, middle and small ring.</summary>
    private static Player OpenRings(string cells, string piece)
    {
        static int[] Slots(string text) => [.. text.Select(slot => slot == '.' ? -1 : slot - '0')];

        var player = Open("Rings");
        (Rings.gameState.rings,
            Rings.gameState.nextRing) = ([.. cells.Split(' ').Select(cell => new RingState(Slots(cell)))], Slots(piece));
        UserProgress.Current.SaveGameState("Rings");
        Reload(player);
        return player;
    }

    private static Player OpenBlocks(string id, string rows, params int[] figures)
    {
        var player = Open(id);
        (Blocks.gameState.figures, Blocks.gameState.figureRotations) = (figures, [0, 0, 0]);
        player.Arrange(rows);
        return player;
    }

    /// <summary>Opens the scene again from the stored text alone, without the record that is in memory.</summary>
    private static void Reload(Player player)
    {
        var id = Mode.Node.Name;
        UserProgress.Current.SetGameState(id, Json.TryParse<PuzzleGameState>(Store.GetString(id))!);
        Scenes.Reload();
        player.Wait(0.1f);
    }

    private static void DropRing(Player player, Cell cell) =>
        SuiteWalkthrough<BaseGameController>.DragFigure(player, Rings.nextRing, [default], cell);

    private static void Send(Player player, Cell from, Cell to)
    {
        player.Tap(At(from));
        player.Tap(At(to));
    }

    /// <summary>Any legal move; rings go where their colours are already, which fills the board soonest.</summary>
    private static void Move(Player player, Random random)
    {
        T Any<T>(IEnumerable<T> items) => items.MinBy(_ => random.Next())!;

        switch (Mode)
        {
            case GameControllerRings { rings: var cells, nextRing.ringsController: { } piece }:
                var fitting = cells.Cells().Where(cell => cells.Get(cell).CanMerge(piece.ringStates));
                DropRing(player,
                    fitting.MaxBy(cell => cells.Get(cell).GetColors().Intersect(piece.GetColors()).Count() + random.NextSingle()));
                break;
            case GameControllerBlockPlace:
                var figure = Any(Blocks.Waiting.Where(slot => slot.Interactable));
                player.Drop(figure, Any(Mode.PlacesFor(Mode.ShapeOf(figure))));
                break;
            default:
                var (start, end) = Any(
                    from cell in Numbers.Keys
                    from free in Mode.field.Cells().Where(Mode.IsFree)
                    where Power.PathBetween(cell, free).Count > 1
                    select (cell, free));
                Send(player, start, end);
                break;
        }
    }
}
