/*
 * Plays the game through its screen, with clicks, drags, keys and relaunches, and checks the
 * board, the hints, the stored progress and the dialogs. Each test starts its own Player and
 * disposes of it at the end. The static properties look up the current board and counters at each
 * use, so they stay right after a scene change or a relaunch. HexagonWalkthrough.Place drags one
 * piece to a cell, while player.Solve finishes the whole board. Waits let tweens and dialogs come
 * to rest before the next step.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonPlayTests
{
    private const string Id = "hexagon";
    /// <summary>
    /// A level with two pieces of the same shape, which the hint test needs.
    /// </summary>
    private const int TwinLevel = 9;

    private static TileRegion Board => TileRegion.instance!;
    private static int Hints => GameState.hint.GetValue();
    private static int Covered => Board.slots.Values.Count(slot => slot.hasCover);
    /// <summary>
    /// Inactive markers remain under the same parent, so they must be left out of the count.
    /// </summary>
    private static int Markers => MonoUtils.instance!.highlightsTransform.Children.Count(marker => marker.Active);

    /// <summary>
    /// The upper bound is exclusive, so levels 1 to 240 run. They run side by side, which requires
    /// each player to have its own copy of the static game state.
    /// </summary>
    [Fact]
    public void FollowingOnlyTheGhostsFinishesEveryLevel() => Parallel.For(1, 241, level =>
    {
        using var player = Player.Playing(Id, level);
        // A level has at most ten real pieces, and each takes one hint.
        GameState.hint.SetValue(10);
        while (GameState.canPlay)
        {
            player.Click("Hint");
            // The newest ghost is the last. Its piece must still lie in the tray, or the hint
            // would have been wasted.
            var ghost = Board.hintPieces[^1];
            Assert.Equal(Piece.Status.OnBottom, Board.pieces[ghost.id].status);
            HexagonWalkthrough.Place(player, Board.pieces[ghost.id], ghost.center);
        }
        Assert.Empty(MonoUtils.instance!.hintPiecesTransform.Children);
    });

    [Fact]
    public void AWalkThroughGiftNextAnotherWorldAndARelaunch()
    {
        using var player = Player.Playing(Id, 2);
        player.Solve();
        // The event is sent on leaving with Next, not at the moment of winning.
        Assert.Empty(player.Events("LevelCompleted"));
        player.Click("Next");
        Assert.Equal("Level2", player.Events("LevelCompleted").Single()["Raza Vizore"]);
        player.Wait(1);
        player.Click("Open");
        player.Click("Open");
        player.Wait(1.5f);
        // A new save holds five hints, and the gift adds one or two.
        Assert.InRange(Hints, 6, 7);
        player.Click("Collect");
        player.Wait(0.5f);

        player.Click("Choose level");
        player.Wait(2);
        Assert.True(player.Sees("Daily gift") && player.Sees("2/60"));
        player.PressKey("Escape");
        player.Wait(1);
        // Level 22 is the last one open, so the tap on 23 must leave the scene as it is.
        LevelController.SetUnlockLevel(2, 22);
        player.Click("Advanced");
        player.Wait(1);
        player.Click("23");
        player.Wait(1);
        Assert.Equal(SelectLevelScene.Name, Scenes.Active.Name);
        // Swiping to the right turns back to the page with level 14.
        player.Drag(0.05f, new Vector2(-200, 0), new Vector2(200, 0));
        player.Wait(1);
        player.Click("14");
        player.Wait(1);
        Assert.Equal((2, 14), (MainController.instance!.world, MainController.instance.level));

        // World, level and progress must now come from the saved files.
        player.Relaunch();
        player.Open(Id);
        player.Solve();
        Assert.Equal(2 + Board.pieces.Count(piece => !piece.isRedundant), Utils.GetNumMoves(2, 14));
        // Finishing 14 must not pull the unlocked level back from 22 to 15.
        Assert.Equal(22, LevelController.GetUnlockLevel(2));
        Assert.False(Store.Has("coins"));
        player.OpenScene(SelectWorldScene.Name);
        player.Wait(1);
        Assert.False(player.Sees("Daily gift"));
    }

    /// <summary>A launch with the clock a year ahead leaves the gift's day in the future; back on time, the gift is a day away.</summary>
    [Fact]
    public void AClockSetAheadAndBackHoldsTheDailyGiftBackOneDayAtMost()
    {
        // The launches share these files, so each reads the day the one before it noted.
        var (files, today) = (new MemoryFiles(), new LaunchOptions().StartedAt);
        bool GiftOn(DateTime date)
        {
            using var player = new Player(new() { Files = files, StartedAt = date });
            player.Open(Id);
            player.OpenScene(SelectWorldScene.Name);
            player.Wait(2);
            return player.Sees("Daily gift");
        }
        // The order matters. The second launch finds a day in the future and brings it back, the
        // third is too early, the fourth gets the gift, and the fifth comes 0.2 of a day later.
        // Being shown the gift is enough to use it up; nobody collects it here.
        DateTime[] launches = [today.AddYears(1), today, today.AddHours(6), today.AddDays(1), today.AddDays(1.2)];
        Assert.Equal([true, false, false, true, false], launches.Select(GiftOn).ToArray());
    }

    /// <summary>
    /// Where Next leads and what is unlocked are separate: after 58 the game goes to level 1 while
    /// 59 is unlocked, and after 60 to level 1 with 61 stored.
    /// </summary>
    [Theory]
    [InlineData(57, 58)]
    [InlineData(58, 1)]
    [InlineData(59, 60)]
    [InlineData(60, 1)]
    public void NextGoesRound(int level, int next)
    {
        using var player = Player.Playing(Id, level);
        player.Solve();
        player.Click("Next");
        Assert.True(player.Sees($"Level {next}"));
        Assert.Equal((next, level + 1), (Store.GetInt("Level"), LevelController.GetUnlockLevel(1)));
    }

    [Fact]
    public void AMisfitAndATapBothSendAPieceBack()
    {
        using var player = Player.Playing(Id);
        var (first, second) = (Board.pieces[0], Board.pieces[1]);
        HexagonWalkthrough.Place(player, first, first.center);
        // The first piece already covers this place, so the second must return and add nothing to
        // the covered slots.
        HexagonWalkthrough.Place(player, second, first.center);
        Assert.Equal((Piece.Status.OnBottom, first.tiles.Count), (second.status, Covered));

        player.Tap(first.tileCenter.Node);
        player.Wait(1);
        Assert.Equal((Piece.Status.OnBottom, 0), (first.status, Covered));
        Assert.True(Vector2.Distance(TileRegion.GetBotPosition(first.bottomPosition), first.Node.Position) < 0.001f);
        Assert.Equal(Const.SCALED_TILE, first.Node.Scale.X, 3);
    }

    [Fact]
    public void APieceHeldUpHighStaysBelowTheTopBarAndStillLands()
    {
        using var player = Player.Playing(Id);
        var held = Board.pieces[0];
        var grip = Interface.CentreOf(held.tileCenter.Node);
        player.Press(grip);
        // Canvas heights count from the middle, so this is ten units below the upper edge, higher
        // than a piece may go.
        player.Move(grip with { Y = Screen.Height / 2 - 10 });
        player.Wait(0.2f);
        // The upper edge of the highest tile. It must end just under the bar, which shows that the
        // piece was stopped there and not merely slow to follow.
        var top = held.tiles.Max(tile => Camera.Main.ToCanvas(tile.Node.ToWorld(new(0, Tile.HEIGHT / 2))).Y);
        Assert.InRange(top, TopBar.Bottom - 30, TopBar.Bottom + 0.5f);

        player.Move(grip);
        // Adds the way from where the piece is now to where it belongs, so its offset from the
        // finger cancels out.
        player.Move(grip + Interface.CentreOf(Board.slots[held.center].Node) - Interface.CentreOf(held.Node));
        player.Release();
        player.Wait(1);
        Assert.Equal(Piece.Status.OnBoard, held.status);
    }

    [Fact]
    public void AHeldPieceShowsWhereItLandsAndLocksTheOthers()
    {
        using var player = Player.Playing(Id);
        var (held, other) = (Board.pieces[0], Board.pieces[1]);
        var grip = Interface.CentreOf(held.tileCenter.Node);
        player.Press(grip);
        player.Wait(0.2f);
        // A second finger on another piece, while the first is held, must neither lift it nor
        // count as a tap.
        player.Press(Interface.CentreOf(other.tileCenter.Node), finger: 1);
        player.Release(finger: 1);
        player.Move(grip + Interface.CentreOf(Board.slots[held.center].Node) - Interface.CentreOf(held.Node));
        Assert.Equal((Piece.Status.OnBottom, held.tiles.Count), (other.status, Markers));
        player.Release();
        // Checked without a wait: the markers go in the moment of release.
        Assert.Equal(0, Markers);
    }

    [Fact]
    public void HintsMendMistakesFirstAndTakeATwinOnItsTwinsPlaceAsRight()
    {
        using var player = Player.Playing(Id, TwinLevel);
        // FindSamePieces counts the piece itself, so two means exactly one twin.
        var twins = Board.pieces.Select(Board.FindSamePieces).First(same => same.Count == 2);
        HexagonWalkthrough.Place(player, twins[0], twins[1].center);
        // Any other piece that fits somewhere it does not belong. Taking the last such move gives
        // the same choice on each run.
        var (stray, wrong) = Board.pieces.Except(twins).SelectMany(piece => Board.slots.Keys.Select(cell => (piece, cell)))
            .Last(move => move.cell != move.piece.center && Board.Fits(move.piece, move.cell));
        HexagonWalkthrough.Place(player, stray, wrong);

        // Deliberately more presses than there are ghosts to show: a press that shows nothing must
        // not cost a hint.
        for (var press = 0; press < 6; press++)
            player.Click("Hint");
        Assert.Equal(stray.id, Board.hintPieces[0].id);
        // The first twin stands on the second's place, so the second is sent to the first's.
        Assert.Equal(twins[0].center, Board.hintPieces.Single(ghost => ghost.id == twins[1].id).center);
        // The first twin already counts as right, so each piece but that one gets a ghost, and
        // each ghost cost one of the five hints.
        Assert.Equal((Board.pieces.Count - 1, 5 - Board.hintPieces.Count), (Board.hintPieces.Count, Hints));
    }

    [Fact]
    public void WithNoHintsLeftAVideoBuysOne()
    {
        using var player = Player.Playing(Id);
        GameState.hint.SetValue(0);
        player.Click("Hint");
        // An empty stock brings up the offer and shows no ghost.
        Assert.Empty(Board.hintPieces);
        player.Click("+1");
        player.WatchVideo();
        Assert.True(Hints == 1 && player.Sees("1"));
    }

    [Fact]
    public void AGiftThatIsClosedWhileItOpensIsPaidOnceAndNeverComesAgain()
    {
        using var player = new Player();
        player.ReachHub();
        GameState.StoredLevel = 7;
        player.Open(Id);
        player.Wait(1);
        // Even far down the canvas the scrim takes the touch, so pieces behind the dialog cannot
        // be moved.
        Assert.Equal("Scrim", Interface.HitAt(Interface.CentreOf(Board.pieces[0].tileCenter.Node) with { Y = -700 })?.Name);
        player.Click("Open");
        // Closes the dialog before the gift has finished opening; the payment must still arrive,
        // and only once.
        player.PressKey("Escape");
        player.Wait(0.5f);
        var paid = Hints;
        Assert.InRange(paid, 6, 7);

        player.Click("Retry");
        player.Wait(2);
        Assert.Equal((paid, false), (Hints, player.Sees("Level gift")));
    }

    /// <summary>
    /// Null leaves the record as written. The others are cut short, have no list, hold an empty
    /// entry and one without a position, or name a cell off the board.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"piecesPrefs\":[{\"id\":0,")]
    [InlineData("{\"piecesPrefs\":null}")]
    [InlineData("{\"piecesPrefs\":[null,{\"id\":1}]}")]
    [InlineData("{\"piecesPrefs\":[{\"id\":0,\"boardPosition\":\"40,40\"}]}")]
    public void ASoundRecordFliesBackToTheTrayAndADamagedOneIsEmpty(string? damaged)
    {
        using var player = Player.Playing(Id);
        player.Solve();
        Assert.StartsWith($"{{\"piecesPrefs\":[{{\"id\":0,\"boardPosition\":\"{Utils.ConvertToString(Board.pieces[0].center)}\"}},",
            Store.GetString("level_data_1_1"));
        if (damaged is not null)
            Store.SetString("level_data_1_1", damaged);

        player.Click("Replay");
        // From a sound record the pieces fly from their places on the board; with a damaged one
        // they already lie in the tray. Either way the level can be solved again.
        Assert.All(Board.pieces, piece => Assert.Equal(damaged is null ? Piece.Status.OnTween : Piece.Status.OnBottom, piece.status));
        player.Wait(1);
        player.Solve();
    }

    [Fact]
    public void TheSwitchesOfThePauseDialogActAtOnceAndAreRemembered()
    {
        using var player = Player.Playing(Id);
        var music = Music.instance!.audioSource;
        player.Click("Pause");
        player.Click("Music");
        player.Click("Sound");
        Assert.Equal((false, true), (music.IsPlaying, Games.Hexagon.Sound.instance!.audioSource.Mute));

        player.Relaunch();
        player.Open(Id, 1);
        Assert.False(Music.instance.audioSource.IsPlaying);
        player.Click("Pause");
        player.Click("Music");
        player.Wait(1);
        // The two switches are stored separately: turning the music on again leaves the sound
        // muted.
        Assert.Equal((true, true), (Music.instance.audioSource.IsPlaying, Games.Hexagon.Sound.instance.audioSource.Mute));
    }

    [Fact]
    public void NeitherAFadeNorTheBackKeyBringsTheMusicIntoTheHub()
    {
        using var player = new Player();
        player.OpenScene(SelectLevelScene.Name);
        player.Click("Home");
        // Pressed while the change to the hub is under way. The wait is long enough for a late
        // fade to start the music again, if one could.
        player.PressKey("Escape");
        player.Wait(4);
        Assert.Equal((HubScene.Name, false), (Scenes.Active.Name, Music.instance!.audioSource.IsPlaying));
    }

    /// <summary>
    /// From 12 the dialog goes on to 13. Level 60 is the last of its world, so the player chooses a
    /// world and the stored level stays.
    /// </summary>
    [Theory]
    [InlineData(12, "Main", 13)]
    [InlineData(60, "SelectWorld", 60)]
    public void TheCompleteDialogGoesOnFromTheLevelThatWasPlayed(int level, string scene, int stored)
    {
        using var player = Player.Playing(Id, level);
        // Opened directly, without solving, so the result rests on the level being played.
        DialogController.instance!.ShowDialog(DialogType.Complete);
        player.Wait(0.5f);
        player.Click("Next");
        player.Wait(1);
        Assert.Equal((scene, stored), (Scenes.Active.Name, Store.GetInt("Level")));
    }

    [Fact]
    public void AFinishedBoardsTilesFadeOneAfterAnotherWithTheMovesExponentialEase()
    {
        using var player = Player.Playing(Id);
        player.Solve();
        var tiles = Board.GetTileOnBoard().ToList();
        // The last tile starts this much later than the first.
        var gapToLast = (tiles.Count - 1) * TileRegion.FadeGap;

        // Half way through its half second the first tile has all but gone; an ease that starts slowly would leave most of it.
        player.Wait(0.25f);
        // Half way is 0.5 on the curve; 0.45 allows for the length of a frame.
        Assert.InRange(tiles.Min(tile => tile.Image.Alpha), 0, 1 - Piece.Glide.At(0.45f));
        // With the 0.25 already passed this makes 0.55 seconds after the last tile began, just
        // over its half second.
        player.Wait(gapToLast + 0.3f);
        Assert.All(tiles, tile => Assert.Equal(0, tile.Image.Alpha));
    }
}
