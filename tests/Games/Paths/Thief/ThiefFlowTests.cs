/*
 * Checks what surrounds play in the thief game: progress from level to level, panels, challenges,
 * the shop, sound switches and ads. The tests set stored preferences, click through panels and
 * then read both the screen and the stored values. Loading a level takes time, so clicks that lead
 * to one go through GoOn or Enter, which wait for it; a plain Click is for panels that stay in the
 * same scene. Level numbers count from one, and the index to load counts from zero.
 */
using Zorvane.Games.Paths.Thief;
using static Zorvane.Tests.Thief.Heists;

namespace Zorvane.Tests.Thief;

public sealed class ThiefFlowTests
{
    /// <summary>
    /// The rows read as stored progress and finished level before, then progress, shown number and
    /// index after. Finishing 5 with progress 5 moves both on to 6, at index 5; finishing 7 with
    /// progress 141 moves only the shown number, to 8 at index 7. A null index accepts anything
    /// from 5 to 139.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6, 6, 5)]
    [InlineData(9, 5, 9, 6, 5)]
    [InlineData(5, 9, 5, 9, 0)]
    [InlineData(140, 140, 141, 141, null)]
    [InlineData(141, 7, 141, 8, 7)]
    [InlineData(141, 200, 141, 201, null)]
    public void OnlyTheNewestLevelMovesTheProgress(int newest, int finished, int stored, int shown, int? index)
    {
        using var player = new Player();
        (Preferences.CurrentLevel, Static.TempNumber) = (newest, finished);
        GameManager.NextLevelProgress();
        Assert.Equal((stored, shown), (Preferences.CurrentLevel, Static.TempNumber));
        Assert.InRange(Static.LevelToLoadIndex, index ?? 5, index ?? 139);
    }

    [Fact]
    public void AButtonPressedAsTheWinPanelOpensKeepsTheWinAndARepeatedWinCountsOnce()
    {
        using var player = Player.Playing(Id, 5);
        player.Solve();
        // Both calls come after the level has been won, so neither may add an event or turn the
        // win into a loss. Progress stays at 5 here because Next, not the win, moves it.
        Manager.LevelCompleted();
        Manager.LevelFailed();
        Assert.Equal(5, Preferences.CurrentLevel);
        player.GoOn("Replay");
        Assert.Equal("Level5", player.Events("LevelCompleted").Single()["Thief"]);
        Assert.Empty(player.Events("LevelFailed"));
        Assert.True(player.Sees("LEVEL NO 5"));

        player.Solve();
        player.GoOn("Next");
        Assert.True(player.Sees("LEVEL NO 6"));
        Assert.Equal((6, 6, 5), (Preferences.CurrentLevel, Preferences.LevelNumber, Manager.levelLoader.levelIndex));
    }

    [Fact]
    public void ASkipTurnsALossIntoAWinWithoutReportingIt()
    {
        using var player = Player.Playing(Id, 7);
        // A straight drag to the last hint point ignores the bends of the solution and loses the
        // level, which gives Skip a loss to turn round.
        player.Reach(Plan.Hint[^1]);
        player.Wait(3);
        player.Click("Skip");
        player.WatchVideo();
        player.Wait(4);
        Assert.True(player.Sees("Level complete") && !player.Sees("Level failed"));
        // The loss has already been reported, so the skip must leave a single entry even though it
        // moves progress to 8.
        Assert.Single(player.Events("level_finished"));
        Assert.Equal(8, Preferences.CurrentLevel);
    }

    [Fact]
    public void ARefusedChallengeIsRememberedForItsOwnLevelAndAWonOneEndsTheOffers()
    {
        using var player = Player.Playing(Id, 11);
        Assert.Equal((12, 1), (Preferences.CurrentLevel, Preferences.GetChallengeCompleteLevel(10)));
        player.GoOn("Retry");
        Assert.False(player.Sees(ThiefPanels.Decline));

        // Progress is what brings up the offer here: level 20 is played, but the panel appears
        // with progress at 31.
        Preferences.CurrentLevel = 31;
        Static.Play(20);
        ThiefWalkthrough.AwaitLevel(player);
        player.Click(ThiefPanels.Decline);
        Assert.Equal(31, Preferences.CurrentLevel);

        // A refusal does not close the offer for good: entering again shows it once more, and this
        // time it is accepted.
        player.Enter();
        player.GoOn(ThiefPanels.Accept);
        player.Solve();
        player.GoOn("Next");
        // The mark is stored one below the level number, 10 for level 11 and 30 for level 31, so
        // the entry for 31 must still be 0.
        Assert.Equal((1, 1, 0),
            (Preferences.ChallengeLevel, Preferences.GetChallengeCompleteLevel(30), Preferences.GetChallengeCompleteLevel(31)));
        Preferences.CurrentLevel = 41;
        player.Enter();
        Assert.False(player.Sees(ThiefPanels.Decline));
    }

    [Fact]
    public void TheListStartsOpenLevelsOnlyAndHoldsTheHandStill()
    {
        using var player = Player.Playing(Id, 5);
        player.Click("Levels");
        player.Reach(Plan.Hint[1]);
        // The hand must still lie on the first hint point, as the open list swallows the drag.
        Assert.Equal(Plan.Hint[0], Rope.player.Position);
        Scenes.Find<ScrollView>()!.ScrollTo(0);
        player.Wait(3);
        // Level 6 is beyond the progress of 5, so the click must leave level 5 running; 3 is open
        // and starts.
        player.GoOn("6");
        Assert.True(player.Sees("LEVEL NO 5"));
        player.GoOn("3");
        Assert.True(player.Sees("LEVEL NO 3"));
    }

    [Fact]
    public void HandsCostAVideoInTheShopAndInFlightAndAreWornAtOnce()
    {
        using var player = Player.Playing(Id, 3);
        // Compares the skin by its rendered pixels, so a change of the stored number without a
        // change of picture would be noticed.
        byte[] Worn()
        {
            using var pixels = player.Launch.Renderer.Rasterise(Scenes.Find("Skin")!.Require<Sprite>().Picture!, 64).Encode();
            return pixels.ToArray();
        }

        var first = Worn();
        player.Click("Hands");
        player.Click("Hand7");
        Assert.Equal(0, Preferences.WornHand);
        player.WatchVideo();
        Assert.True(Preferences.OwnsHand(7) && Preferences.WornHand == 7);
        Assert.NotEqual(first, Worn());
        player.Click("Close");

        var flying = Scenes.Find<FlyingReward>()!;
        // The reward flies across the screen, so the tap waits until it is within two units of the
        // middle.
        player.WaitUntil(() => MathF.Abs(flying.Node.Position.X) < 2);
        player.Tap(flying.Node);
        player.WatchVideo();
        Assert.InRange(Preferences.WornHand, 10, 29);
        Assert.False(flying.Node.Active);
    }

    [Fact]
    public void TheSwitchesMuteThePlaySceneAtOnceAndAfterAReload()
    {
        using var player = Player.Playing(Id);
        (bool, bool) Muted() => (ThiefGameAudio.instance!.musicSource.Mute,
            ThiefGameAudio.instance.soundSources.All(source => source.Mute));
        player.Click("Settings");
        player.Click("Music");
        Assert.Equal((true, false), Muted());
        player.Click("Sound");
        player.Click("Close");
        // Retry loads the scene again, so the second reading shows that both switches were stored
        // and applied to new sound sources.
        player.GoOn("Retry");
        Assert.Equal((true, true), Muted());
    }

    [Fact]
    public void ADeviceWithoutAdsOffersNoVideosAndOwnsEveryHand()
    {
        using var player = Player.Playing(Id, 4);
        Store.SetInt("NoAds", 1);
        // The setting is written while a level is already running; the reload lets the scene be
        // built with it.
        player.GoOn("Retry");
        Assert.False(player.Sees("Skip") || player.Sees("Hint"));
        player.Click("Hands");
        Assert.All(Enumerable.Range(0, 30), hand => Assert.True(Preferences.OwnsHand(hand)));
    }
}
