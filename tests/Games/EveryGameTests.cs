/*
 * Runs the same checks over each game in the catalogue: its levels are won, it opens and closes
 * cleanly, its tour works, random play finds no fault and damaged saves still open. The abstract
 * base supplies the game ids as theory data and the loop over levels, and the sealed classes add
 * the tests. Each test starts its own player or hands the play to Verify or Monkey, which report a
 * fault as a value that must be null.
 */
using System.Collections.Concurrent;

namespace Zorvane.Tests;

/// <summary>What holds for every game in the catalogue.</summary>
public abstract class EveryGame
{
    /// <summary>
    /// Built from the catalogue itself, so a game added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Ids => [.. Catalogue.Games.Select(game => game.Id)];

    protected static void WinEveryLevel(string id, int fps)
    {
        // Levels are played on several threads at once, so failures go into a concurrent bag. They
        // are asserted on after the loop, so that one bad level does not hide the others.
        var (game, failures) = (Player.FindGame(id), new ConcurrentBag<string>());
        // The upper bound is exclusive, hence the + 1: 12 levels give 1 to 12. A game that reports
        // 0 levels is still played once, as level 1.
        Parallel.For(1, Math.Max(1, game.Walkthrough.LevelCount) + 1, level =>
        {
            if (Verify.Failure(game, level, new PlayerOptions { Fps = fps }) is { } failure)
                failures.Add($"Level {level}: {failure}");
        });
        Assert.Empty(failures);
    }
}

public sealed class EveryLevelAt60Tests : EveryGame
{
    [Theory, MemberData(nameof(Ids))]
    public void IsWonByPointer(string id) => WinEveryLevel(id, 60);
}

public sealed class EveryLevelAt120Tests : EveryGame
{
    [Theory, MemberData(nameof(Ids))]
    public void IsWonByPointer(string id) => WinEveryLevel(id, 120);
}

public sealed class EveryVisitTests : EveryGame
{
    [Theory, MemberData(nameof(Ids))]
    public void OpensFromItsCardAndLeavesNothingRunning(string id)
    {
        using var player = new Player();
        player.ReachHub();
        player.ScrollTo(Player.FindGame(id));
        var offset = MainMenuZorvane.inst!.scrollRect.Offset;

        // The second visit shows that the first left nothing behind that stops the game from
        // opening again.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Click(id);
            player.Wait(5);
            Assert.Equal(id, Game.Current?.Id);
            Assert.False(PlayerChecks.SeesRectangle);
            player.Look();

            player.GoHome();
            Assert.Equal(offset, MainMenuZorvane.inst.scrollRect.Offset, 0.5);
            // A game may change time scale and volume while it runs, but the hub must get both
            // back at 1, with neither ad flag set.
            Assert.Equal((1, 1, false, false),
                (Time.Scale, Listener.Volume, AdsTimer.timeCompleted, UserInactivityChecker.instance!.isAdTimerAvailable));
            Assert.False(PlayerChecks.SeesRectangle || player.Sees("Loading..."));
            Assert.Equal([MainMenuZorvane.inst.bg.Clip], player.Launch.Mixer.Playing);
        }
    }

    [Theory, MemberData(nameof(Ids))]
    public void ShowsEveryScreenOfItsTour(string id)
    {
        using var player = Player.Playing(id);
        player.OnShot = _ => player.Look();
        Game.Current!.Walkthrough.Tour(player);
    }
}

public sealed class EveryMonkeyTests : EveryGame
{
    [Theory, MemberData(nameof(Ids))]
    public void FindsNoFault(string id) => Assert.Null(Monkey.Play(Player.FindGame(id), 120, new PlayerOptions()).Fault);
}

public sealed class EveryStoreTests : EveryGame
{
    /// <summary>The keys that a won level leaves behind are spoilt, in one way after another, and the game is opened on them.</summary>
    [Theory, MemberData(nameof(Ids))]
    public void OpensOnSpoiltValues(string id)
    {
        using var player = new Player();
        player.ReachHub();
        // Taken before the game opens, so that subtracting these keys leaves only the ones that
        // the game added.
        var shellKeys = player.Launch.Store.Keys.ToArray();
        player.Open(id, 1);
        player.Solve();
        player.Wait(1);
        var saved = player.Launch.Store.Keys.Except(shellKeys).ToDictionary(key => key, key => player.Launch.Store[key]);

        // The values are wrong in range or in type. Text is cut to half of its saved original, so
        // "abcdef" becomes "abc", and any other value becomes "junk".
        Action<string>[] spoilers =
        [
            key => Store.SetInt(key, -7),
            key => Store.SetInt(key, 1_000_000),
            key => Store.SetFloat(key, float.NaN),
            key => Store.SetString(key, saved[key] is string text ? text[..(text.Length / 2)] : "junk"),
        ];
        foreach (var spoil in spoilers)
        {
            // Relaunching first means that the game meets the spoilt values when it is opened, not
            // while an earlier visit is still running.
            player.Relaunch();
            saved.Keys.ToList().ForEach(spoil);
            player.Open(id);
            player.Wait(5);
            player.Look();
            Assert.Equal(id, Game.Current?.Id);
        }
    }
}
