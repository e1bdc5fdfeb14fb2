/*
 * Checks the bridge-drawing game by steering a simulated player through strokes, waits and clicks,
 * then reading the result. A test opens a level, draws through DrawBridgeWalkthrough or raw drags,
 * lets game time run, and compares Outcome, the manager's timer and the stored level number.
 * Manager is read through a singleton on each access, so it has a value only while a player has
 * the game's scene up.
 */
using Zorvane.Games.Paths.DrawBridge;
using Zorvane.Games.Paths.Trilogy;
using static Zorvane.Tests.TrilogyChecks;

namespace Zorvane.Tests;

public sealed class DrawBridgeTests
{
    private static DbGameManager Manager => DbGameManager.Instance!;

    [Fact]
    public void AStraightStrokeFromBankToBankSolvesFewLevels()
    {
        // LevelsWhere runs the callback on levels and gives back those for which it returned true;
        // here that means a win.
        var solved = LevelsWhere(Bridge, 1, player =>
        {
            var level = DrawBridgeWalkthrough.Level;
            DrawBridgeWalkthrough.Draw(player, new(-3.8f, level.Start.Y + 0.25f), new(3.3f, level.Toilet.Y + 0.25f));
            // The wait is a fixed time because a failed bridge need not produce a win to wait for.
            // An outcome that is still null counts as unsolved.
            player.Wait(10.5f);
            return Outcome == LevelStatus.Win;
        });
        Assert.True(solved.Length <= 4, string.Join(' ', solved));
    }

    /// <summary>
    /// Up to the far cliff on level 2: a ramp that ends on its top corner, or a little under it, leaves a lip of a few pixels,
    /// which the runner steps over; one that ends well under it is a wall.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0, true)]
    [InlineData(-0.2f, true)]
    [InlineData(-0.8f, false)]
    public void ARunnerStepsOverALipAtTheEndOfARamp(float belowCorner, bool wins)
    {
        using var player = Player.Playing(Bridge, 2);
        // The value is itself the end height, so negative means under the corner: -0.2 is still
        // stepped over, while -0.8 blocks the runner.
        DrawBridgeWalkthrough.Draw(player, new(-3.5f, -2.8f), new(2.4f, belowCorner));
        player.WaitUntil(() => Outcome is not null, 11);
        Assert.Equal(wins ? LevelStatus.Win : LevelStatus.Fail, Outcome);
    }

    [Fact]
    public void ReachingTheToiletStopsTheCountdownAndOnlyNextStoresTheWin()
    {
        using var player = Player.Playing(Bridge);
        Game.Current!.Walkthrough.Solve(player);
        player.WaitUntil(() => Outcome is not null);
        var left = Manager.timeLeft;
        // Twelve more seconds would expose a countdown that still ran, through a changed timeLeft
        // or a LevelFailed event. The stored level must also stay 1 until Next is clicked.
        player.Wait(12);
        Assert.Equal((left, 0, 1), (Manager.timeLeft, player.Events("LevelFailed").Count, Preferences.GetDrawBridgeLevel()));
        player.Click("Next");
        Assert.Equal(2, Preferences.GetDrawBridgeLevel());
    }

    [Fact]
    public void ARunnerWhoIsWalledInIsCountedOut()
    {
        using var player = Player.Playing(Bridge, 9);
        DrawBridgeWalkthrough.Draw(player, new(-3.8f, -1.8f), new(3.3f, -1.8f));
        player.WaitUntil(() => Manager.timeLeft < 3.1f);
        Assert.Equal("", Manager.timerText.Text);
        // The shown number is the time rounded to the nearest whole, not rounded up: just under
        // 2.4 seconds reads 2, and just under 0.4 reads 0.
        foreach (var (left, shown) in new[] { (2.9f, 3), (2.4f, 2), (1.4f, 1), (0.4f, 0) })
        {
            player.WaitUntil(() => Manager.timeLeft < left);
            Assert.True(player.Sees($"Failed in: {shown}"));
        }
        player.Wait(0.5f);
        Assert.True(player.Sees("Level failed"));
    }

    [Fact]
    public void ADotIsRefusedAndAStrokeReleasedOverAButtonGoesOn()
    {
        using var player = Player.Playing(Bridge, 2);
        player.TapWorld(new(1, 3));
        Assert.Equal((false, true), (Manager.lineCreator.is_drawing, player.Launch.Mixer.Playing.Contains(Sfx.Refuse)));
        // Letting go over the Home button must not finish the line, so drawing stays on and the
        // timer stays off; the tap that follows ends the stroke and starts the timer.
        player.Drag(0.5f, new(0, 300), Interface.CentreOf(Manager.Hud.Bar.Home.Node));
        Assert.Equal((true, false), (Manager.lineCreator.is_drawing, Manager.isTimerRunning));
        player.TapWorld(new(1, 3));
        Assert.True(Manager.isTimerRunning);
    }

    [Fact]
    public void TheSecondDrawerRestsDuringTheSettingsAndWinsAfterwards()
    {
        using var player = PlayerChecks.Staging(scene => DrawBridgeScene.Build(scene, pausesForSettings: true));
        player.Click("Settings");
        Assert.False(Manager.lineCreator.Enabled);
        player.Click("Close");
        // The scene is staged directly here, so the walkthrough is constructed by hand instead of
        // being taken from Game.Current.
        new DrawBridgeWalkthrough().Solve(player);
        player.WaitUntil(() => player.Sees("Level complete"));
    }
}
