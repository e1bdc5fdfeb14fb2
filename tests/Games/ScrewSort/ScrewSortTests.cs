/*
 * Plays whole levels of the screw game and checks rules that join board, boosters, lessons and
 * stored profile. A test starts a Player on a level, acts by taps, button labels or solution
 * moves, and compares stands, obstacles, stocks and events. ScrewSortPlay supplies the view of the
 * current board. Some tests write the Store or spawn obstacles themselves to reach a state that
 * the level doesn't offer. Stocks persist across retries and levels, so later checks build on what
 * earlier steps spent.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Tests;

public sealed class ScrewSortTests : ScrewSortPlay
{
    /// <summary>
    /// The teaching hand hangs under the node it points at, so its parent is the target; null means
    /// that no hand is shown.
    /// </summary>
    private static Node? HandTarget => Scenes.Find(HandStep.HandName)?.Parent;

    /// <summary>
    /// Random play, seeded with the level so that a failure can be repeated. It mixes taps with
    /// boosters at short intervals, so input also arrives while screws are still moving.
    /// </summary>
    [Theory]
    [InlineData(3, 60)]
    [InlineData(15, 120)]
    [InlineData(18, 60)]
    [InlineData(86, 60)]
    public void FastTapsUndosAndBoostersKeepTheBoardSound(int level, int fps)
    {
        using var player = Player.Playing(Id, level, new PlayerOptions { Fps = fps });
        (UseProfile.RedoBooster, var random, var start) = (500, new Random(level), Contents);
        var screen = Play.gameScene;
        for (var step = 1; step <= 500 && !Play.isLevelEnd; step++)
        {
            // Of 100 draws, 0 to 2 pick one booster each, 3 to 13 pick undo, and the other 86 tap
            // a stand. The single numbers must come before the range, which would otherwise take
            // them.
            var other = random.Next(100) switch
            {
                0 => screen.btnAddPile,
                1 => screen.btnRemoveBoom,
                2 => screen.btnRemoveCage,
                < 14 => screen.btnReturn,
                _ => null,
            };
            // A booster whose button is hidden gives way to a random stand, so the step still does
            // something.
            player.Tap(other is { Node.Active: true } ? other.Node : Stands[random.Next(Stands.Count)].Node);
            player.Wait(random.Range(0, 0.4f));
            // Sorting the characters ignores where the screws are: none may be lost, added or
            // recoloured, even in the middle of a move.
            Assert.Equal(string.Concat(start).Order(), string.Concat(Contents).Order());
            Assert.All(Stands, stand => Assert.InRange(stand.stackScew.Count, 0, stand.Capacity));
            // Positions and completion are checked on every twentieth step only, after three
            // seconds in which the movement can end.
            if (step % 20 != 0)
                continue;
            player.Wait(3);
            AssertScrewsAreSeated();
            // Checked in both directions: a stand counts as complete exactly when the run of one
            // colour at its top fills its capacity.
            Assert.All(Stands, stand => Assert.Equal(stand.GetScewSameEnd(true).Count == stand.Capacity, stand.IsCompleted));
        }

        player.Wait(3);
        Assert.True(UseProfile.RedoBooster < 500);
        // The event comes once for a level that ended, by a win or a loss, and not at all for one
        // still in play.
        Assert.Equal(Play.isLevelEnd ? 1 : 0, player.Events("level_finished").Count);
        if (Play.playerContain.WinPanel.IsOpen)
            Assert.All(Stands, stand => Assert.True(stand.stackScew.Count == 0 || stand.GetScewSameEnd(true).Count == stand.Capacity));
    }

    [Fact]
    public void TheFirstLevelLeadsByHandUntilItIsLeftByNext()
    {
        using var player = Player.Playing(Id);
        Assert.False(player.Sees("Retry") || player.Sees("Undo") || player.Sees("Skip"));
        Assert.Equal(Stands[0].Node, HandTarget);
        // Taps on stand 1 don't get past the lesson: the hand stays at stand 0, and stand 1 is the
        // current pile after both.
        Tap(player, 1, 1);
        Assert.Equal((Stands[0].Node, Stands[1]), (HandTarget, Play.playerContain.currentPile));
        Tap(player, 0);
        player.Wait(3);
        AssertScrewsAreSeated();
        // Winning alone doesn't move the profile on; Next does.
        Assert.Equal(1, UseProfile.CurrentLevel);
        player.Click("Next");
        Assert.True(player.Sees("LEVEL \n2") && player.Sees("Retry"));

        // Level 1 opened again after it was left by Next has no hand.
        player.Open(Id, 1);
        Assert.Null(HandTarget);
        AssertScrewsAreSeated();
    }

    /// <summary>
    /// From level 42 both ways lead to 43. Level 100 is the last, so both lead back to it.
    /// </summary>
    [Theory]
    [InlineData(42, 43)]
    [InlineData(100, 100)]
    public void NextAndSkipMoveOnAsFarAsTheLastLevel(int level, int following)
    {
        using var player = Player.Playing(Id, level);
        player.Solve();
        player.Click("Next");
        Assert.True(player.Sees($"LEVEL \n{following}"));

        player.Open(Id, level);
        player.Click("Skip");
        player.WatchVideo();
        Assert.True(player.Sees($"LEVEL \n{following}"));
        Assert.Equal($"Level{level}", player.Events("LevelCompleted").Single()["Nuvrane"]);
    }

    [Fact]
    public void UndoReopensACompleteStandAndLeadsOnToTheAddStandLesson()
    {
        using var player = Player.Playing(Id, 6);
        // A first completed stand is what brings the hand to Undo.
        SolveUntil(player, () => Stands.Exists(stand => stand.IsCompleted));
        Assert.Equal(Play.gameScene.btnReturn.Node, HandTarget);
        player.Click("Undo");
        // Undo must also clear the completed mark on the screws, or the reopened stand would still
        // count as finished.
        Assert.DoesNotContain(Stands.SelectMany(stand => stand.stackScew), screw => screw.IsCompleted);
        Assert.Equal(Play.gameScene.btnAddPile.Node, HandTarget);

        var before = Stands.Count;
        // Two presses add one stand, which leaves the stock at 1 and ends the lesson.
        player.Click("Add stand");
        player.Click("Add stand");
        Assert.Equal((before + 1, 1, null), (Stands.Count, UseProfile.AddPileBooster, HandTarget));
    }

    [Fact]
    public void WithNoFreePostNothingIsAddedOrTakenAndEveryStandIsInView()
    {
        using var player = Player.Playing(Id, 98);
        // Brings the board to the 16 stands checked below, so that Add stand has no post left and
        // must not touch the stock.
        for (var press = 0; press < 3; press++)
            player.PressKey("K");
        player.Click("Add stand");
        player.Wait(1);
        Assert.Equal((16, 2), (Stands.Count, UseProfile.AddPileBooster));
        // A hit at a stand's centre has to find that stand, which fails if it lies off the screen
        // or under something else.
        Assert.All(Stands, stand => Assert.Equal(stand.Node, Interface.HitAt(Interface.CentreOf(stand.Node))));
    }

    [Fact]
    public void AnEmptyStockIsRefilledByVideoAndUndosAreFreeAtTheStart()
    {
        using var player = Player.Playing(Id, 7);
        UseProfile.AddPileBooster = UseProfile.RedoBooster = 0;
        player.Click("Refill Add stand");
        player.WatchVideo();
        // A tap while the reward waits to be claimed must not reach the board, so the current pile
        // stays as it was.
        var before = Play.playerContain.currentPile;
        player.Tap(Stands[0].Node);
        Assert.Equal(before, Play.playerContain.currentPile);
        player.Click("Claim");
        Assert.Equal(1, UseProfile.AddPileBooster);
        player.Click("Retry");
        Assert.Equal(3, UseProfile.RedoBooster);
    }

    /// <summary>
    /// A stored 0 becomes 3 and -1 becomes 2, since three are added to what is there; a stock of 1
    /// is left alone. The value is written straight to the Store.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 2)]
    [InlineData(1, 1)]
    public void ALevelStartAddsThreeUndosToAStoredStockOfNoneOrLess(int stored, int stock)
    {
        using var player = Player.Playing(Id, 7);
        Store.SetInt("redo_booster", stored);
        player.Click("Retry");
        Assert.Equal(stock, UseProfile.RedoBooster);
    }

    [Fact]
    public void TwoBombsAtZeroLoseOnceAndBoostersAreThenRefused()
    {
        using var player = Player.Playing(Id, 7);
        Store.SetInt("is_show_tut_extral_boom", 1);
        ExtralPlayData Bomb(int stand) => new()
        {
            type = ExtralPlayType.Boom,
            extralValues = [4],
            positionData = new(ExtralPlayPosition.InBird, stand, 0, default),
        };
        // The entry in the middle spawns nothing but still takes its number, so the bombs get ids
        // 0 and 2.
        Play.extralPlayController.SpawnExtrals([Bomb(0), new() { type = ExtralPlayType.EggLock }, Bomb(1)]);
        Assert.Equal([0, 2], Obstacles.Select(bomb => bomb.id));

        ScrewSortWalkthrough.WasteMoves(player);
        Assert.Equal(Play.gameScene.btnRemoveBoom.Node, HandTarget);
        // The level is lost by now, so each tap has to be refused and the three stocks stay at 2.
        foreach (var booster in new[] { Play.gameScene.btnReturn, Play.gameScene.btnAddPile, Play.gameScene.btnRemoveBoom })
            player.Tap(booster.Node);
        player.Wait(3);
        Assert.Equal((2, 2, 2), (UseProfile.RedoBooster, UseProfile.AddPileBooster, UseProfile.CurrentNumRemoveBomb));
        // Both bombs run out together, yet the loss is reported and counted once.
        Assert.Equal((1, 1), (player.Events("LevelFailed").Count, Store.GetInt("LevelDoDieNuvraneGame")));
        player.Click("Skip");
        player.WatchVideo();
        Assert.Equal(8, UseProfile.CurrentLevel);
    }

    [Fact]
    public void RemoveCageOpensTheCageThatIsStillShutAndTakesNothingWhenNoneIs()
    {
        using var player = Player.Playing(Id, 43);
        // Stops where one cage is still shut, so the booster has to find that one and not an
        // opened one.
        SolveUntil(player, () => Obstacles.Count(cage => cage.IsInTheWay) == 1);
        player.Click("Remove cage");
        player.Wait(1);
        Assert.DoesNotContain(Obstacles, cage => cage.data.scewParent!.isLockMove);
        Assert.Equal(1, UseProfile.CurrentNumRemoveCage);

        player.Open(Id, 15);
        // Here play itself has opened the cage, so the press finds nothing to remove and the stock
        // stays at 1.
        SolveUntil(player, () => !Obstacles[0].IsInTheWay);
        player.Click("Remove cage");
        Assert.Equal(1, UseProfile.CurrentNumRemoveCage);
    }

    [Fact]
    public void AScrewLeftLiftedByACageGoesBackWhenAMoveComesToItsStand()
    {
        using var player = Player.Playing(Id, 7);
        Store.SetInt("is_show_tut_extral_lock", 1);

        // Two stands with the same colour on top; one of them is moved to a spare stand, and the stand that it leaves is caged.
        var (first, second) = (from a in Enumerable.Range(0, Stands.Count - 2)
                               from b in Enumerable.Range(0, a)
                               where Contents[a][^1] == Contents[b][^1]
                               select (a, b)).First();
        // The search above leaves out the last two stands, so this one is never part of the pair.
        var spare = Stands.Count - 1;
        ScrewSortWalkthrough.Move(player, first, spare);
        Play.extralPlayController.SpawnExtrals(
            [new() { type = ExtralPlayType.LockBird, extralValues = [11], positionData = new(default, first, 0, default) }]);

        // Held by reference, because the later move puts another screw on top of this one.
        var lifted = Stands[spare].stackScew.Peek();
        // The caged stand can't take the screw, so it becomes the current pile while the screw
        // stays lifted.
        Tap(player, spare, first);
        Assert.Equal((true, Stands[first]), (lifted.inFirstPost, Play.playerContain.currentPile));
        Tap(player, first);
        // The arriving screw has the same colour as the lifted one, which must go down to its seat
        // to make room.
        ScrewSortWalkthrough.Move(player, second, spare);
        player.Wait(1);
        Assert.False(lifted.inFirstPost);
        AssertScrewsAreSeated();
    }

    [Fact]
    public void TheObstacleButtonsSpendWhatIsInStockAndLeaveTheRestOnASingleButton()
    {
        using var player = Player.Playing(Id, 30);
        Assert.False(player.Sees("Remove all") || player.Sees("Remove obstacle"));
        UseProfile.CurrentNumRemoveCage = 0;
        // Offers both obstacles for removal, with a bomb booster in stock but none for cages.
        Obstacles.ForEach(extral => Play.extralPlayController.InitDestroyExtralButton(extral.data.type, extral));
        // One video badge in total, and it sits with the cage's icon: only the kind that is out of
        // stock asks for a video.
        var marker = Assert.Single(Scenes.Find("Remove all")!.GetAll<Sprite>(), sprite => sprite.Node.Name == "VideoBadge");
        Assert.Equal(Obstacles[1].iconItem, marker.Node.GetAll<Sprite>().Single(sprite => sprite.Node.Name == "ExtralAdIcon").Picture);
        player.Click("Remove all");
        // With no cage booster left this press changes nothing, so the second obstacle is still in
        // the way.
        player.Click("Remove obstacle");
        Assert.Equal([false, true], Obstacles.Select(extral => extral.IsInTheWay));

        UseProfile.CurrentNumRemoveCage = 1;
        player.Click("Remove obstacle");
        Assert.Equal((1, 0, true),
            (UseProfile.CurrentNumRemoveBomb, UseProfile.CurrentNumRemoveCage, Play.gameScene.extralButtons.isExtralSuccess));
        Assert.DoesNotContain(Obstacles, extral => extral.IsInTheWay);
    }

    /// <summary>
    /// "x7" is no number, so level 5 stays; 0 is raised to 1 and 999 lowered to 100.
    /// </summary>
    [Theory]
    [InlineData("x7", 5)]
    [InlineData("0", 1)]
    [InlineData("999", 100)]
    public void TheTestPanelStoresOnlyLevelsThatExist(string typed, int stored)
    {
        using var player = Player.Playing(Id, 5);
        Play.gameScene.testPanel.OpenTest();
        foreach (var key in typed)
            player.PressKey($"{key}");
        player.Click("Go to level");
        Assert.Equal(stored, Store.GetInt("CURRENT_LEVEL"));
    }
}
