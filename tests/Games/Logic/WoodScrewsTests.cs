/*
 * Plays wood screws levels by tapping holes and checks planks, power-ups, the clock and reported
 * events. Level and Manager read the game's static instances, so a player has to be open before
 * either is used. A move is two taps, one on the screw and one on the target hole, made by hand or
 * by WoodScrewsWalkthrough.Play. The named hole constants are indices into Level.holes and fit the
 * first level only. Several tests time their taps so that a screw, a plank or an ad is still under
 * way.
 */
using Zorvane.Games.Logic.WoodScrews;

namespace Zorvane.Tests;

public sealed class WoodScrewsTests
{
    private const string Id = "wood-screws";

    // The first level: two spare holes over two bars.
    private const int SpareLeft = 0, SpareRight = 1, UpperLeft = 2, UpperRight = 3, LowerLeft = 4, LowerRight = 5;

    private static WoodScrewLevelManager Level => WoodScrewLevelManager.inst!;
    private static NutBoltManager Manager => NutBoltManager.inst!;
    /// <summary>
    /// The random test expects this number to hold between taps, so a lifted screw has to count as
    /// well.
    /// </summary>
    private static int Screws => Level.holes.Count(hole => hole.holeState == HoleState.Screw);

    /// <summary>
    /// The levels run side by side, so the static instances have to be separate for each running
    /// player. The upper bound of Parallel.For is exclusive, hence the + 1.
    /// </summary>
    [Fact]
    public void NoPlankStirsOnAnIdleBoardAndNoTapCanReachTwoHoles() => Parallel.For(1, WoodLevel.Count + 1, level =>
    {
        using var player = Player.Playing(Id, level);
        var places = Level.woods.Select(wood => wood.Node.Position).ToArray();
        player.Wait(4);
        Assert.All(Level.woods.Zip(places),
            plank => Assert.True(Vector2.Distance(plank.First.Node.Position, plank.Second) < 0.02f, $"Level {level}"));
        // Each hole overlaps its own trigger, so exactly one match means that no other hole is in
        // reach.
        Assert.All(Level.holes, hole => Assert.Single(Level.holes, other => other.trigger.Overlaps(hole.trigger, 1.6f)));
    });

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void UnderFastRandomTapsOnlyTheScrewdriverChangesTheNumberOfScrews(int fps)
    {
        using var player = Player.Playing(Id, 26, new PlayerOptions { Fps = fps });
        var (random, before) = (new Random(3), Screws);
        for (var tap = 0; tap < 600 && !Manager.winPanel.IsOpen; tap++)
        {
            if (tap is 40 or 90)
            {
                // The button is pressed only once the board takes input, or the power-up might go
                // unused and the count below would be wrong.
                player.WaitUntil(() => Level.TakesInput);
                player.Tap((tap == 40 ? Manager.undoBtn : Manager.screwDriverBtn).Node);
            }
            // Blocked holes are left out because they open by video.
            var open = Array.FindAll(Level.holes, hole => !hole.isAdBlocked);
            Tap(player, Array.IndexOf(Level.holes, open[random.Next(open.Length)]));
            // Waits below 0.08 seconds let many taps land while a screw is still moving.
            player.Wait(random.Range(0, 0.08f));
            // With 10 screws at the start, the count must be exactly 10 before tap 90 and may be 9
            // or 10 from then on, as the removal can take a moment.
            Assert.InRange(Screws, tap < 90 ? before : before - 1, before);
        }
        Assert.Equal(before - 1, Screws);
    }

    [Fact]
    public void AnUndoRestoresASwingingPlankButNoFallenOne()
    {
        using var player = Player.Playing(Id);
        var (bar, place) = (Level.woods[1], Level.woods[1].Node.Position);
        player.Click("Undo");
        // There is no move to take back yet, so the click must not use up the undo that is needed
        // below.
        Assert.Equal((1, false), (EventsManager.BoosterCount, Manager.undoBlocker.Active));

        WoodScrewsWalkthrough.Play(player, LowerLeft, SpareLeft);
        // With one screw left the bar swings, so the undo has to restore both the screw and the
        // bar's position.
        Assert.Equal(1, bar.ScrewCount());
        player.Click("Undo");
        player.Wait(4);
        Assert.Equal((2, HoleState.Empty), (bar.ScrewCount(), Level.holes[SpareLeft].holeState));
        Assert.True(Vector2.Distance(place, bar.Node.Position) < 0.02f);

        // The undo above was the last one, so another has to be earned.
        player.Click("Refill Undo");
        player.WatchVideo();
        WoodScrewsWalkthrough.Play(player, LowerLeft, SpareLeft);
        WoodScrewsWalkthrough.Play(player, LowerRight, SpareRight);
        player.Click("Undo");
        player.Wait(3);
        // The bar has lost both screws and fallen. The undo puts the last screw back in its hole,
        // but the bar stays collected.
        Assert.Equal((1, false, HoleState.Screw), (Level.woodCollected, bar.IsRunning, Level.holes[LowerRight].holeState));
    }

    [Fact]
    public void AHangingBarCanBePinnedAgainAndACoveredHoleIsRefused()
    {
        // The upper bar comes to hang over the lower one's right hole, a bar's length below its screw.
        using (var player = Player.Playing(Id))
        {
            WoodScrewsWalkthrough.Play(player, LowerLeft, SpareLeft);
            WoodScrewsWalkthrough.Play(player, LowerRight, SpareRight);
            // The lower bar is gone by now, so its left hole can take the screw, and the upper bar
            // is left hanging from its right one.
            WoodScrewsWalkthrough.Play(player, UpperLeft, LowerLeft);
            // The bar must come to rest before its free hole lies over the lower right hole.
            player.Wait(4);
            WoodScrewsWalkthrough.Play(player, SpareLeft, LowerRight);
            Assert.Equal([Level.holes[LowerRight], Level.holes[UpperRight]], Level.woods[0].holes.Select(hole => hole.screwHole));
        }

        using var second = Player.Playing(Id, 5);
        var hidden = Array.FindIndex(Level.holes, hole => !hole.isWoodAligned);
        Tap(second, Level.holes.Length - 1);
        Tap(second, hidden);
        second.Wait(1);
        // The refused screw stays in hand instead of dropping back.
        Assert.Equal((HoleState.Empty, Level.holes[^1]), (Level.holes[hidden].holeState, Level.holdingScrew));
    }

    [Fact]
    public void ALossStandsAgainstALatePlankAndAnUndoInFlight()
    {
        using var player = Player.Playing(Id);
        var moves = WoodLevel.Solution(0);
        // All moves but the last, so that a single plank is left for the final second.
        foreach (var move in moves[..^1])
            WoodScrewsWalkthrough.Play(player, move[0], move[1]);
        // Leaves about 0.7 seconds of the 180: enough to make the last move, too little for its
        // plank to fall in time.
        player.WaitUntil(() => Time.SinceSceneLoad > 179.3f, 180);
        Tap(player, moves[^1][0]);
        Tap(player, moves[^1][1]);
        player.Wait(0.3f);
        player.Tap(Manager.undoBtn.Node);
        // Play has ended, but the panel is not open yet; the undo and the plank are still under
        // way in this gap.
        Assert.False(Level.isPlaying || Manager.losePanel.IsOpen);
        player.Wait(5);

        // Every plank is collected in the end, and the loss still stands.
        Assert.Equal(Level.woods.Length, Level.woodCollected);
        Assert.Equal((true, false, false), (Manager.losePanel.IsOpen, Manager.winPanel.IsOpen, Level.isPlaying));
        Assert.Equal("Level1", player.Events("LevelFailed").Single()["WoodScrew"]);
    }

    /// <summary>
    /// Three minutes of play, however long the ad breaks of the countdown take: their announcement holds play, their ad freezes the scene.
    /// </summary>
    [Fact]
    public void TheClockCountsOnlyPlayAndTheLabelKeepsItsForm()
    {
        using var player = Player.Playing(Id, 1, Setups.QuickAds);
        player.IsPatient = false;
        Assert.Equal("Level 1", Manager.levelText.Text);
        // A repeated update must not change the label.
        Manager.LevelTextUpdate();
        Assert.Equal("Level 1", Manager.levelText.Text);
        // Until then the guide's hand holds the countdown.
        WoodScrewsWalkthrough.Play(player, LowerLeft, SpareLeft);

        // Counts as played only the time up to here and the frames stepped at the end of the loop.
        // Summing in double keeps thousands of small additions from drifting.
        var (played, breaks) = ((double)Time.SinceSceneLoad, 0);
        while (!Manager.losePanel.IsOpen)
        {
            if (AdsTimer.timeCompleted)
            {
                (var shown, breaks) = (Manager.timerText.Text, breaks + 1);
                // The player looks at the ad a while before closing it.
                player.WaitUntil(() => player.Launch.Frozen, 5);
                // These ten seconds are not added to played, so a clock that ran on during the ad
                // would miss the range at the end.
                player.Wait(10);
                // Patience is switched on only until the ad has closed.
                player.IsPatient = true;
                player.WaitUntil(() => !player.Launch.Frozen, 5);
                player.IsPatient = false;
                Assert.Equal(shown, Manager.timerText.Text);
            }
            player.Step();
            played += player.Launch.Clock.FrameDuration;
        }
        Assert.Equal(2, breaks);
        Assert.InRange(played, 180 - 0.1, 180 + 0.1);
    }

    [Fact]
    public void ARefillPaysForOnePowerUpAndABlockedHoleOpensByVideo()
    {
        using var player = Player.Playing(Id, 7);
        Store.SetInt("Undo", 0);
        player.Click("Remove");
        player.Click("Refill Remove");
        player.WatchVideo();
        player.Click("Retry");
        // The refill was paid for the remove power-up, so undo, set to 0 above, stays blocked even
        // after the retry.
        Assert.Equal((true, false), (Manager.undoBlocker.Active, Manager.screwDriverBlocker.Active));

        var blocked = Level.holes.Single(hole => hole.isAdBlocked);
        Assert.False(blocked.IsTarget);
        player.Click("Blocked hole");
        player.WatchVideo();
        Assert.True(blocked.IsTarget);
    }

    [Fact]
    public void OnlyNextCountsAWinAndPastTheLastLevelNoStartIsReported()
    {
        using var player = Player.Playing(Id, WoodLevel.Count);
        player.Solve();
        // Solving alone reports nothing; the win is counted on Next.
        Assert.Empty(player.Events("LevelCompleted"));

        player.Click("Next");
        Assert.Equal("Level30", player.Events("LevelCompleted").Single()["WoodScrew"]);
        // The stored number stays at the last level while play goes on. The key has to be read in
        // this spelling.
        Assert.Equal((WoodLevel.Count, true), (Store.GetInt("Levle"), Level.isPlaying));
        // The one start comes from opening the level; the play after Next adds none.
        Assert.Single(player.Events("LevelStarted"));
    }

    private static void Tap(Player player, int hole) => player.TapWorld(Level.holes[hole].Node.Position);
}
