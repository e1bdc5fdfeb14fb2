/*
 * Tests what the draw-bridge, pull-pin and toilet-race games share: points, purchases, the chosen
 * seat, music, unlocking and the passage from one game to the next. Games are opened through
 * Player by the ids in TrilogyChecks, and results are read from the screen, from Preferences and
 * from static fields in Statics. Those values are put in place before the scene that reads them is
 * opened or built.
 */
using Zorvane.Games.Paths.Trilogy;
using static Zorvane.Tests.TrilogyChecks;

namespace Zorvane.Tests;

public sealed class TrilogyTests
{
    /// <summary>
    /// The play answers true when something went wrong, so an empty list means success and a
    /// failing test prints the numbers of the bad levels.
    /// </summary>
    [Theory]
    [InlineData(Bridge, 1)]
    [InlineData(Pin, 4)]
    [InlineData(Race, 4)]
    public void TheObviousMistakeLosesEveryLevelExactlyOnce(string id, int first) => Assert.Empty(LevelsWhere(id, first, player =>
    {
        player.Lose();
        // Waits long past the loss, so that a late win or a second report of the failure would
        // still be caught.
        player.Wait(13);
        return !player.Sees("Level failed") || player.Sees("Level complete")
            || player.Events("LevelFailed").Count != 1 || player.Events("level_finished").Count != 1;
    }));

    [Fact]
    public void PointsPurchasesAndTheSeatAreSharedAndSurviveARestart()
    {
        using var player = new Player();
        Preferences.SetToiletPoints(45);
        Preferences.Wins = 2;

        // Bought in the middle of a level, which the level's reward must not undo.
        player.Open(Bridge, 2);
        player.Click("Shop");
        player.Click("Soap");
        player.Click("Paper");
        player.Click("Close");
        player.Wait(1);
        // Soap and Paper together take 40 of the 45 points.
        Assert.True(player.Sees("5"));
        player.Solve();
        player.Wait(1.2f);
        player.Click("Collect");
        player.Click("Next");
        // The 5 points left plus the level's 20; a reward added to the total from before the
        // purchases would give 65.
        Assert.Equal(25, Preferences.GetToiletPoints());

        // Three coins, and a popup that pays although it is only walked past.
        player.Open(Race, 1);
        Preferences.SetFennickCurrentLevel(2);
        player.Solve();
        player.Click("Next");
        // 25 from before plus 23 for this win.
        Assert.Equal(48, Preferences.GetToiletPoints());

        player.Open(Pin, 1);
        // The walkthrough is run by itself because the seat offer has to be answered before the
        // level counts as complete.
        Game.Current!.Walkthrough.Solve(player);
        player.WaitUntil(() => player.Sees("Second seat"));
        // Read while the offer is open; index 1 belongs to the button named Second seat.
        var seat = Scenes.Find<ToiletSeatSelection>()!.Offers[1];
        player.Click("Second seat");
        Assert.True(player.Sees("Level complete"));
        AssertSeat(seat);

        // From here on the seat, the points and the purchases can come from storage alone.
        player.Relaunch();
        foreach (var id in new[] { Bridge, Pin, Race })
        {
            player.Open(id);
            AssertSeat(seat);
            Assert.True(player.Sees("48"));
            player.Click("Shop");
            Assert.Equal((false, true),
                (Sight.ButtonsNamed("Paper").Single().Interactable, Sight.ButtonsNamed("Soap").Single().Interactable));
        }
    }

    [Fact]
    public void TheSeatInUseIsNeverOffered()
    {
        using var player = Player.Playing(Bridge);
        Preferences.SetToiletSeatUnlocked(2);
        for (var showing = 0; showing < 20; showing++)
        {
            Scenes.Find<TrilogyGameManager>()!.ToiletSelectionActive();
            // Except removes seat 2 and also duplicates, so a count of 2 proves two different
            // seats, neither of them the one in use. Twenty showings give a chance draw room to go
            // wrong.
            Assert.Equal(2, Scenes.Find<ToiletSeatSelection>()!.Offers.Except([2]).Count());
            player.Click("No, thanks");
        }
        Assert.Equal((2, false), (Preferences.GetToiletSeatUnlocked(), player.Sees("Level complete")));
    }

    [Theory]
    [InlineData(Bridge, "DrawBridge", "Level31")]
    [InlineData(Pin, "PullPin", "Level30")]
    public void PastTheLastLevelEveryLoadDrawsFromTheSecondHalf(string id, string label, string skipReport)
    {
        using var player = Player.Playing(id, 30);
        player.Click("Skip");
        player.WatchVideo();
        // The label is the event's property here and the front part of the store key below. The
        // two games report the same skip with different numbers.
        Assert.Equal(skipReport, player.Events("LevelCompleted").Single()[label]);

        var drawn = new HashSet<int>();
        for (var load = 0; load < 12; load++)
        {
            player.Click("Retry");
            drawn.Add(Scenes.Find<LevelLoader>()!.levelIndex);
        }
        // These indices count from 0, so 15 to 29 are levels 16 to 30, the second half.
        Assert.All(drawn, index => Assert.InRange(index, 15, 29));
        Assert.True(drawn.Count > 3);

        player.Solve();
        player.Click("Next");
        // The shown number keeps rising while the levels themselves are drawn by chance: after
        // level 31 comes 32, stored as 31.
        Assert.True(player.Sees("Level 32"));
        Assert.Equal(31, Store.GetInt($"{label}Level"));
    }

    [Theory]
    [InlineData(Bridge)]
    [InlineData(Pin)]
    [InlineData(Race)]
    public void TheMusicSwitchActsAtOnceAndAfterAReload(string id)
    {
        // Playing is not enough: a muted source, one at volume 0 or a missing one counts as
        // silent.
        static bool IsHeard() => Scenes.Find<TrilogyAudio>()!.musicSource is { IsPlaying: true, Mute: false, Volume: > 0 };
        using var player = Player.Playing(id);
        Assert.True(IsHeard());
        player.Click("Settings");
        player.Click("Music");
        player.Click("Vibration");
        Assert.False(IsHeard());
        player.Click("Close");
        player.Click("Retry");
        player.Wait(1);
        // The default of 1 makes a 0 proof that the switch was written. The key's spelling must
        // match the stored one.
        Assert.Equal((false, 0), (IsHeard(), Store.GetInt("VinrationStatus", 1)));
    }

    [Fact]
    public void TheMenuForwardsToTheRace()
    {
        using var player = Player.Playing(Pin);
        Zorvane.Games.Paths.PullPin.GameManager.GoToMenu();
        player.Wait(0.1f);
        Assert.Equal("Fennick", Scenes.Active.Name);
    }

    [Fact]
    public void TheMenuItselfPaysTurnsRoomsAndOpensItsLocks()
    {
        using var player = PlayerChecks.Staging(scene =>
        {
            // The level is stored before the menu is built, and forwards: false keeps the menu on
            // show; the test above sees it pass on to the race.
            Preferences.SetDrawBridgeLevel(5);
            MenuScene.Build(scene, forwards: false);
        });
        player.Click("Previous room");
        Assert.NotNull(Scenes.Find("Showroom"));
        player.Click("+150");
        player.WatchVideo();
        player.Click("Shop");
        player.Click("Duck");
        Assert.Equal("60", Scenes.Find<MenuManager>()!.toiletPoints.Text);
        player.Click("Close");

        // Bridge level 5 is enough for Pull the Pin, so its lock is gone, while the lock marked
        // Level 10 is still there to be opened with a video.
        Assert.Equal((false, true, false), (player.Sees("Level 5"), Statics.isPullPinUnlocked, Statics.isFennickUnlocked));
        player.Click("Level 10");
        player.WatchVideo();
        Assert.Equal((1, true), (Store.GetInt("Game2"), Statics.isFennickUnlocked));

        player.Wait(2);
        Assert.Null(Scenes.Find<LoadingScript>());
        player.Click("Pull the Pin");
        // With this set, NextSceneLevel and LoadScenePattern lead round the three games, starting
        // here from Pull Pin.
        Statics.isSequence = true;
        foreach (var next in new[] { "Draw Bridge", "Fennick", "Pull Pin" })
        {
            Scenes.Find<TrilogyGameManager>()!.NextSceneLevel();
            SceneLoader.LoadScenePattern();
            player.Wait(0.1f);
            Assert.Equal(next, Scenes.Active.Name);
        }
        // Passing through has raised the bridge from 5 to 6, while Fennick's level reads 1.
        Assert.Equal((2, 6, 1), (Preferences.GetPullPinLevel(), Preferences.GetDrawBridgeLevel(), Preferences.GetFennickLevel()));
    }

    /// <summary>
    /// In the last column 1 stands for Pull Pin, 3 for Fennick and 0 for neither. With menu type 1,
    /// bridge level 4 marks nothing, 5 marks Pull Pin and 10 marks Fennick; with type 0, level 5
    /// marks Fennick once Pull Pin is at 6, but not at 1.
    /// </summary>
    [Theory]
    [InlineData("1", 4, 1, 1, 0)]
    [InlineData("1", 5, 9, 1, 1)]
    [InlineData("1", 10, 1, 1, 3)]
    [InlineData("0", 5, 1, 1, 0)]
    [InlineData("0", 5, 6, 1, 3)]
    [InlineData("2", 5, 1, 6, 1)]
    [InlineData("7", 20, 20, 20, 0)]
    public void ABridgeLevelMarksTheGameThatTheMenuTypeSays(string menuType, int bridge, int pin, int race, int marked)
    {
        using var player = new Player();
        (Statics.menuType, GlobalValue.LevelHighest) = (menuType, race);
        // Has to precede Open, because opening the bridge level does the marking.
        Preferences.SetPullPinLevel(pin);
        player.Open(Bridge, bridge);
        Assert.Equal((true, marked == 1, marked == 3),
            (Statics.isDrawBridgeUnlocked, Statics.isPullPinUnlocked, Statics.isFennickUnlocked));
    }

    /// <summary>
    /// The cabin may show the boy or the girl, so the picture for either one with this seat is
    /// accepted.
    /// </summary>
    private static void AssertSeat(int seat) =>
        Assert.Contains(
            Scenes.Find<Cabin>()!.Inside.Picture!.Key, new[] { CabinArt.Open(Gender.Boy, seat).Key, CabinArt.Open(Gender.Girl, seat).Key });
}
