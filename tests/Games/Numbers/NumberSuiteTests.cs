/*
 * Drives the number games through a simulated player's taps, clicks and waits, then compares the
 * scene with the mode's state and the stored record. Theories run shared rules over the game ids,
 * while facts open one game where a rule needs a known board, price or theme. The static
 * properties look up the active scene and the store at each read, so a game must be open first,
 * and a value needed later has to be copied into a local. Moves go through one helper that picks
 * the current game's walkthrough, and boards are compared once the animations have settled.
 */
using SkiaSharp;
using System.Text.Json.Nodes;
using Zorvane.Games.Numbers;
using Zorvane.Games.Numbers.CrossSum;
using Zorvane.Games.Numbers.FillNumber;
using Zorvane.Games.Numbers.MergeNumber;
using Zorvane.Games.Numbers.NumberFall;
using static Zorvane.Tests.SuitePlay;

namespace Zorvane.Tests;

/// <summary>What the number games share: boosters, undo, records, themes and the end of a game.</summary>
public sealed class NumberSuiteTests
{
    public static TheoryData<string> Ids => ["merge-number", "cross-sum", "fill-number", "number-fall"];

    private static GameSelector Selector => Scenes.Find<GameSelector>()!;
    /// <summary>
    /// Parsed anew from the store at each read, under the active scene's name, so it shows what has
    /// been saved by then and not what the mode holds in memory.
    /// </summary>
    private static JsonObject Record => JsonNode.Parse(Store.GetString(Scenes.Active.Name))!.AsObject();

    /// <summary>The board, every piece and the score.</summary>
    private static string Position => string.Join(' ', Board.Append(Mode.State.Score).Concat(
        Mode.Node.GetAll<NumberedBrick>().Where(brick => Mode.GetCoords(brick) is null).Select(brick => brick.Number).Order()));

    [Theory, MemberData(nameof(Ids))]
    public void BoostersAtRandomMomentsLeaveScreenGridAndRecordAgreeing(string id)
    {
        using var player = Player.Playing(id);
        UserInactivityChecker.instance!.isAdTimerAvailable = false;
        // The fixed seed makes the choice of boosters, targets and pauses repeat from run to run.
        var (random, usedWhileSettling) = (new Random(3), 0);
        for (var round = 0; round < 150; round++)
        {
            // Each 50 rounds hold 30 sensible moves and then 20 careless ones: round 29 is
            // sensible, 30 is careless, and 50 is sensible again.
            Move(player, sensible: round % 50 < 30, waitForLanding: false);
            // Sensible rounds use 0 to 2 boosters. In careless rounds Next(1) can only give 0, so
            // none is used.
            for (var use = random.Next(round % 50 < 30 ? 3 : 1); use > 0; use--)
            {
                // The random pause lets the booster strike at different points of the move's
                // animation.
                player.Wait(random.Range(0, 0.3f));
                var booster = Selector.CurrentPreset.BoosterConfigs[random.Next(Selector.CurrentPreset.BoosterConfigs.Count)].booster;
                BoostersController.Instance.SetBoosters();
                usedWhileSettling += Mode.IsAnimating ? 1 : 0;
                player.Tap(Scenes.Find(booster.Name)!);
                var targets = Mode.Node.GetAll<NumberedBrick>().ToList();
                // With no brick left, Next(0) would return 0 and the index would fail, so the
                // aiming tap is left out.
                if (targets.Count > 0)
                    player.Tap(targets[random.Next(targets.Count)].Node);
                // A booster that is still selected after the tap is put down by tapping away from
                // the bricks, so that it does not carry over into the next use or the checks.
                if (Mode.isBoosterSelected)
                    player.Tap(new Vector2(-530, 940));
            }
            // Number fall must also have landed its brick. That condition is waived once the game
            // is over, so the wait can end there too.
            player.WaitUntil(() => !Mode.IsAnimating
                && (Mode is not GameControllerNumberFall { isFalling: true } || Mode.State.IsGameOver));
            player.Wait(0.3f);
            player.Settle();

            // Cleared bricks and the one still being steered in number fall are no part of the
            // grid. Two of the remaining bricks on one cell would make ToDictionary throw, which
            // fails the test as well.
            var seen = Mode.fieldTransform.GetAll<NumberedBrick>()
                .Where(brick => !brick.IsCleared && brick != (Mode as GameControllerNumberFall)?.currentBrick);
            Assert.Equal(Numbers, seen.ToDictionary(brick => Mode.BrickPositionToCoords(brick.Node.Position), brick => brick.Number));
            Assert.Equal(Board, Record["field"]!.AsArray().Select(number => (int)number!));
            Assert.Equal((Mode.State.Score, 1), ((int)Record["score"]!, Time.Scale));
            if (Mode is GameControllerFillNumber or GameControllerNumberFall)
                Assert.Empty(Numbers.Fall());

            // What each game leaves of a move once it is over, also after an undo to the middle of one.
            var (board, smallestGroup) = (
                Numbers, Mode switch { GameControllerMerged => 3, GameControllerNumberFall => 2, _ => int.MaxValue });
            // Merge number may keep pairs but no group of 3, and number fall not even a pair. For
            // the other two modes int.MaxValue makes this check pass for any board.
            Assert.DoesNotContain(board.Keys, cell => board.Group(cell).Count >= smallestGroup);
            if (Mode is GameControllerCrossSum)
                Assert.DoesNotContain(10,
                    Enumerable.Range(0, 12)
                    .Select(line => board.Where(brick => line == brick.Key.X || line == 6 + brick.Key.Y).Sum(brick => brick.Value)));
            if (!Mode.State.IsGameOver)
                continue;
            player.Wait(1.5f);
            player.Click("Restart");
            player.Wait(0.5f);
            // Switched off again as at the start, so that the rounds after a restart also run
            // without the ad timer.
            UserInactivityChecker.instance.isAdTimerAvailable = false;
        }
        // Guards the test itself: if boosters had hardly ever met a moving board, the checks above
        // would prove little.
        Assert.True(usedWhileSettling > 5);
    }

    [Theory, MemberData(nameof(Ids))]
    public void UndoRestoresThePositionForOneUnitAndNeverReachesAnEarlierGame(string id)
    {
        using var player = Player.Playing(id);
        var before = "";
        for (var move = 0; move < 7; move++)
        {
            // Overwritten before each move, so after the loop it holds the position ahead of the
            // seventh move, the one a single undo must bring back.
            before = Position;
            Move(player);
            player.Settle();
        }
        var best = Mode.State.TopScore;
        // Had the last move changed nothing, the comparison after the undo would pass without an
        // undo.
        Assert.NotEqual(before, Position);
        player.Use(BoosterPresets.Undo, new(0, 0));
        // The top score is compared with its value before the undo: taking a move back does not
        // lower the record.
        Assert.Equal((before, 1, best), (Position, Stock(BoosterPresets.Undo), Mode.State.TopScore));
        Assert.Equal($"{Mode.State.Score}", Scenes.Find<ScoreCounter>()!.Node.Require<Label>().Text);

        player.Relaunch();
        player.Open(id, 1);
        before = Position;
        // The new game has no move to take back, so the undo must change nothing: the position
        // stays, the stock still reads 2, and time keeps running.
        player.Use(BoosterPresets.Undo, new(0, 0));
        Assert.Equal((before, 2, best, 0, 1), (Position, Stock(BoosterPresets.Undo), Mode.State.TopScore, Mode.State.Score, Time.Scale));
    }

    /// <summary>
    /// A booster's snapshot is taken while a group is still on its way into one brick. The group is kept in it, and the undone
    /// board makes the merge again where the mode does so by itself (in merge number into the group's first cell).
    /// </summary>
    [Theory]
    [InlineData("merge-number", "5..../4....", 4)]
    [InlineData("cross-sum", "1...../......", 1)]
    [InlineData("fill-number", "11332/32233/32212/21123/13312", 0)]
    public void AnUndoOfABoosterUsedWhileAGroupGathersLosesNoneOfIt(string id, string settled, int score)
    {
        using var player = Player.Playing(id);
        // The brick at the left of the second row from the bottom, which takes no part in the
        // group in the first two cases: the 5 in merge number, the 1 in cross sum.
        var struck = new Cell(0, 1);
        switch (Mode)
        {
            case GameControllerMerged merged:
                // The 3 dropped at (2, 0) completes a row of three, which becomes a 4 and scores
                // 4.
                player.Arrange("5..../33...", 3);
                player.Drop(merged.nextBrickController, new(2, 0));
                break;
            case GameControllerCrossSum:
                // 4 + 6 make 10 in the bottom row, so the line clears without a tap and only the 1
                // above it is left.
                player.Arrange("1...../4.6...");
                player.Wait(0.3f);
                break;
            default:
                // A group of four 2s on the start board; the merge itself never auto-repeats here, so the tap is undone whole.
                player.Tap(At(new(2, 2)));
                struck = new(4, 0);
                break;
        }
        // The case only counts if the booster comes while the group is still moving.
        Assert.True(Mode.IsAnimating);
        player.Use(BoosterPresets.ClearBrick, struck);
        player.Settle();
        player.Use(BoosterPresets.Undo, new(0, 0));
        player.Settle();

        var rows = settled.Split('/');
        // Rows are written from the top down, while Y counts up from the bottom. In "5..../4...."
        // the last row is Y = 0, which gives (0, 0) = 4 and (0, 1) = 5. Cells above the written
        // rows are left out and so must be empty.
        var expected = Mode.field.Cells().Where(cell => cell.Y < rows.Length && rows[^(cell.Y + 1)][cell.X] is not '.')
            .ToDictionary(cell => cell, cell => rows[^(cell.Y + 1)][cell.X] - '0');
        Assert.Equal(expected, Numbers);
        Assert.Equal((score, 1), (Mode.State.Score, Stock(BoosterPresets.Undo)));
    }

    [Fact]
    public void AnUndoOfABoosterUsedWhileABlastSpreadsKeepsTheBlast()
    {
        using var player = Player.Playing("merge-number");
        player.Arrange("...25/77...", 7);
        player.Drop(((GameControllerMerged)Mode).nextBrickController, new(2, 0));
        // An empty drop cell shows that the three 7s have gone off, so the booster falls into the
        // blast.
        player.WaitUntil(() => Mode.field.Get(new(2, 0)) is null);
        player.Use(BoosterPresets.ClearBrick, new(4, 1));
        player.Settle();
        player.Use(BoosterPresets.Undo, new(0, 0));
        player.Settle();
        // The 5 was taken by the booster and comes back. The 7s and the 2 went with the blast and
        // stay gone.
        Assert.Equal(new Dictionary<Cell, int> { [new(4, 1)] = 5 }, Numbers);
        Assert.Equal(8, Mode.State.Score);
    }

    [Theory, MemberData(nameof(Ids))]
    public void EveryEndIsReportedOnceAndALastChanceGoesOn(string id)
    {
        using var player = Player.Playing(id);
        for (var end = 1; end <= 2; end++)
        {
            player.Solve();
            player.Wait(2);
            // The expected list grows by one with each pass, so a missing report and a doubled one
            // both fail.
            Assert.Equal(Enumerable.Repeat("Level1", end), player.Events("LevelCompleted").Select(report => report[Scenes.Active.Name]));
            Assert.True(PlayerChecks.SeesRectangle);
            Assert.DoesNotContain(Scenes.FindAll<BoosterButton>(), booster => booster.Node.Require<Button>().Interactable);

            player.Click("Last chance");
            player.WatchVideo();
            player.Settle();
            Assert.False(PlayerChecks.SeesRectangle);
            // With no snapshots left, an undo cannot lead back to before the end.
            Assert.Equal(0, Mode.State.SnapshotCount);
        }
    }

    [Fact]
    public void PacksArePaidInCoinsOrVideosAndAimedAtOnce()
    {
        using var player = Player.Playing("fill-number");
        // Two uses of each booster empty the stock, so the clicks below open the offer instead of
        // aiming.
        foreach (var booster in new[]
        {
            BoosterPresets.Explosion,
            BoosterPresets.Explosion,
            BoosterPresets.ClearNumber,
            BoosterPresets.ClearNumber,
        })
        {
            player.Use(booster, new(2, 2));
            player.Settle();
        }

        UserProgress.Current.Coins = 29;
        player.Click("Explosion");
        player.Click("Buy");
        // 29 coins are one short of the price: nothing is taken or given, and the game stays
        // paused.
        Assert.Equal((29, 0, 0), (UserProgress.Current.Coins, Stock(BoosterPresets.Explosion), Time.Scale));
        UserProgress.Current.Coins = 31;
        player.Click("Buy");
        // The price of 30 leaves 1 of the 31 coins, and the bought booster is already selected.
        Assert.Equal((1, 1, true), (UserProgress.Current.Coins, Stock(BoosterPresets.Explosion), Mode.isBoosterSelected));
        player.Tap(new Vector2(0, 900));

        player.Click("ClearNumber");
        player.Click("Buy");
        player.WatchVideo();
        player.Click("Close");
        // One video is only half the price, so closing now gives no booster and lets time run on.
        Assert.Equal((0, 1), (Stock(BoosterPresets.ClearNumber), Time.Scale));
        player.Click("ClearNumber");
        player.Click("Buy");
        player.WatchVideo();
        // The first video still counts after closing: the second completes the price, gives 2
        // units and sets the progress back to 0.
        Assert.Equal((2, 0), (Stock(BoosterPresets.ClearNumber), UserProgress.Current.GetItemPurchaseProgress("FillNumberClearNumber")));
    }

    /// <summary>A frame hides all of its floor in every theme whose floor colour is opaque: the backdrop is left out there.</summary>
    [Fact]
    public void AFrameHidesItsFloorInEveryThemeWhoseFloorIsOpaque()
    {
        using var player = Player.Playing("cross-sum");
        var themes = new[] { "MergeNumber", "CrossSum", "FillNumber", "NumberFall" }.SelectMany(ThemesCollection.Of).Distinct();
        foreach (var (theme,
            floor) in themes.SelectMany(theme => new[] { CrossSumScene.BoardFloor.Size, CrossSumScene.TrayFloor.Size }.Select(floor => (
                theme, floor))))
        {
            var size = BoardArt.SizeAround(floor);
            using var pixels = SKBitmap.FromImage(Launch.Current.Renderer.Rasterise(BoardArt.Frame(theme, floor), (int)size.X));
            var (scale, margin) = (pixels.Width / size.X, (size - floor) / 2);
            // Rounding up keeps edge pixels that the floor covers only partly out of the check: a
            // margin of 10.4 pixels starts it at 11.
            var (left, top) = ((int)MathF.Ceiling(margin.X * scale), (int)MathF.Ceiling(margin.Y * scale));
            var (right, bottom) = (pixels.Width - left, pixels.Height - top);
            var opaque = Cell.All(right - left, bottom - top).All(cell => pixels.GetPixel(left + cell.X, top + cell.Y).Alpha == 255);
            // The comparison works both ways: a translucent floor must also leave at least one
            // pixel that is not fully opaque.
            Assert.True(opaque == theme.GetColor(ColorType.Field).A >= 1, $"{theme.Name}, a floor of {floor}");
        }
    }

    [Fact]
    public void ALockedThemeIsOnlyTriedOnAndAnUnlockedOneIsKeptForItsGame()
    {
        using var player = Player.Playing("cross-sum");
        foreach (var button in new[] { "Themes", "Space", "Reef", "Close" })
            player.Click(button);
        // Reef was tapped last but is locked, so closing falls back to Space.
        Assert.Equal("Space", Brick.CurrentTheme.Name);

        foreach (var button in new[] { "Themes", "Dunes", "Unlock" })
            player.Click(button);
        player.WatchVideo();
        player.Click("Play");
        // After the relaunch the themes have to come from what was saved.
        player.Relaunch();
        player.Open("number-fall");
        Assert.Equal("Skyline", Brick.CurrentTheme.Name);
        player.Open("cross-sum");
        Assert.Equal(("Dunes", false), (Brick.CurrentTheme.Name, Brick.CurrentTheme.IsLocked));
        // Sequences are compared in order, so moving, adding or renaming a member of the record
        // fails here.
        Assert.Equal(
            ["score", "topScore", "field", "nextBricks", "fieldSaves", "isGameOver", "themeId", "saves", "figureRotations", "figures",
                "figureStates"],
            Record.Select(member => member.Key));
    }

    [Fact]
    public void APricedPresetStandsStillUntilItIsUnlocked()
    {
        GamePreset? free = null;
        // Borrows the preset from a running game, whose player is disposed before the second one
        // is staged.
        using (Player.Playing("fill-number"))
            free = Selector.CurrentPreset;
        var priced = free with
        {
            Name = "Priced",
            price = new(PriceType.Coins, 5),
            canBuyBoosters = false,
            BoosterConfigs = [new(BoosterPresets.Undo, 0)],
        };
        using var player = PlayerChecks.Staging(scene => SuiteScene.Build(scene, Sfx.Click, free, priced));
        UserProgress.Current.Coins = 5;
        player.Click("Previous");
        Assert.Equal(("Priced", 0), (UserProgress.Current.CurrentGameId, Time.Scale));

        player.Click("Unlock");
        player.Wait(1);
        player.Tap(At(new(0, 2)));
        player.Settle();
        // The pair of 3s at the tapped cell merges for 4 points, which shows that play has begun,
        // and the price has used up all 5 coins.
        Assert.Equal((4, 0), (Mode.State.Score, UserProgress.Current.Coins));
        // There is a move to take back by now, but the preset stocks no undo and does not sell
        // any.
        Assert.False(Scenes.Find("Undo")!.Require<Button>().Interactable);
    }

    [Fact]
    public void TheAdNoticeNeverCoversAPausedGame()
    {
        using var player = Player.Playing("merge-number");
        player.Click("Themes");
        // Set just short of the timer while the theme panel holds the game paused, then given half
        // a second in which a notice could appear.
        UserInactivityChecker.instance!.time = FirebaseManager.ingameTimer - 1;
        player.Wait(0.5f);
        Assert.False(UserInactivityChecker.instance.AdShowing);
    }

    /// <summary>
    /// Without waiting for the landing, number fall takes the default arm, a bare tap in the bottom
    /// row. Sensible taps vary the column by frame (frame 13 gives 3), while careless ones stay on
    /// column 2 and pile the bricks up.
    /// </summary>
    private static void Move(Player player, bool sensible = true, bool waitForLanding = true)
    {
        Action<IPlayer, bool> move = Game.Current!.Walkthrough switch
        {
            MergeNumberWalkthrough walkthrough => walkthrough.Move,
            CrossSumWalkthrough walkthrough => walkthrough.Move,
            FillNumberWalkthrough walkthrough => walkthrough.Move,
            NumberFallWalkthrough walkthrough when waitForLanding => walkthrough.Move,
            _ => (hand, _) => hand.Tap(At(new(sensible ? (int)(Time.Frame % 5) : 2, 0))),
        };
        move(player, sensible);
    }
}
