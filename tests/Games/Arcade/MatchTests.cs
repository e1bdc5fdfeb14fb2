/*
 * Puts Ludo, four in a row and tic-tac-toe through the same two checks: a win raises the stored
 * count once, and the count-in ends in a match that can still be won.
 */
using Zorvane.Games.Arcade;

namespace Zorvane.Tests;

/// <summary>The frame that the board games share.</summary>
public sealed class MatchTests
{
    [Theory]
    [InlineData("ludo", "ludo", "Ludo", "Level0", "Level1")]
    [InlineData("four-in-a-row", "connect4level", "4 in a Row", "Level1", "Level2")]
    [InlineData("tic-tac-toe", "TicTacToe", "TicTacToe", "Level1", "Level2")]
    public void AWinCountsOnceWhetherReplayComesAtOnceOrLate(string id, string key, string label, string first, string second)
    {
        using var player = Player.Playing(id);
        player.Solve();
        // The win is not stored yet, so an immediate Replay must not lose it.
        Assert.Equal(0, Store.GetInt(key));
        Sight.ButtonsNamed("Replay").Single().Click();
        player.Wait(0.5f);
        Assert.Equal(1, Store.GetInt(key));

        player.Solve();
        player.Wait(4);
        player.Click("Replay");
        // After four seconds the result has had time to settle, and Replay must not count it
        // again.
        Assert.Equal(2, Store.GetInt(key));
        Assert.Equal([first, second], player.Events("LevelCompleted").Select(report => report[label]));
    }

    [Theory]
    [InlineData("ludo")]
    [InlineData("four-in-a-row")]
    [InlineData("tic-tac-toe")]
    public void TheCountInHasFourBeatsAndLeavesAPlayableMatch(string id)
    {
        using var player = Player.Playing(id);
        var manager = Scenes.Find<MatchManager>()!;
        manager.Run(manager.CountDownFunc());
        player.Wait(0.5f);
        // Starting half a second in and moving by 0.6 samples each beat once, in order.
        foreach (var sprite in CountIn.CountDownSprites)
        {
            Assert.Same(sprite, manager.Screen.CountIn.CountDownImg.Picture);
            player.Wait(0.6f);
        }
        Assert.False(manager.Screen.CountIn.CountDownPanel.Active);
        player.Solve();
    }
}
