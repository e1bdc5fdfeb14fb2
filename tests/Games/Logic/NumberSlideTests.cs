/*
 * Plays the sliding-number game by keys, swipes and button clicks and compares the board with what
 * the rules demand. Values takes a snapshot of the sixteen cells, row by row from the top, with 0
 * for an empty one. Model works out a move independently from such a snapshot. Before free play, a
 * test has to get past the tutorial with one vertical and one horizontal swipe, in that order.
 */
using Zorvane.Games.Logic.NumberSlide;

namespace Zorvane.Tests;

public sealed class NumberSlideTests
{
    private const string Id = "number-slide";

    private static MergeNumberGm Board => MergeNumberGm.Instance!;
    private static int[] Values => [.. Board.cells.Select(cell => cell.Value)];

    [Fact]
    public void RandomMovesAtTheFastestRateAgreeWithAPlainModelAndSurviveLeaving()
    {
        using var player = Player.Playing(Id);
        // These two swipes finish the tutorial; until then it would turn down some of the random
        // moves.
        NumberSlideWalkthrough.Swipe(player, MoveDirection.UP);
        NumberSlideWalkthrough.Swipe(player, MoveDirection.LEFT);
        var random = new Random(2);
        for (var move = 0; move < 3000; move++)
        {
            Device.Facts.NetworkReachable = false;
            if (Board.IsGameOver)
            {
                player.Click(move % 2 == 0 ? "Continue" : "New game");
                player.Wait(0.1f);
            }

            var key = new[] { "Up", "Down", "Left", "Right" }[random.Next(4)];
            // Must be worked out before the key is pressed, because it reads the live board and
            // score.
            var (expected, score) = Model(Values, Board.Score, key);
            player.PressKey(key);
            // The model only slides and merges, so the comparison comes straight after the key,
            // before any time passes.
            Assert.Equal(expected, Values);
            Assert.Equal(score, Board.Score);

            // Relaunches without waiting, so the move must already be stored when the key press
            // returns.
            if (move % 97 == 0)
            {
                player.Relaunch();
                player.Open(Id);
                Assert.Equal(expected, Values);
                Assert.Equal(score, Board.Score);
            }
            else
            {
                player.Wait(0.25f);
            }
            player.Step();
            // After each move there must be one block object per filled cell: merged blocks are
            // gone and none is missing.
            Assert.Equal(Values.Count(value => value != 0), Scenes.FindAll<MergeNumberMb>().Count());
        }
    }

    [Fact]
    public void TheTutorialAsksForOneMoveOnEachAxisAlsoAcrossAVisitHome()
    {
        using var player = Player.Playing(Id);
        var start = Values;
        // The tutorial wants a vertical move first, so this sideways one only sets the hand moving
        // and leaves the values alone.
        player.Drag(0.08f, default(Vector2), MoveDirection.LEFT.Step() * 160);
        Assert.True(MergeNumberGm.Instance!.VerticleHandIndicator.IsTweening());
        player.Wait(0.4f);
        Assert.Equal(start, Values);
        NumberSlideWalkthrough.Swipe(player, MoveDirection.DOWN);
        var moved = Values;

        player.GoHome();
        player.Open(Id);
        // The vertical step was done before the visit home, so a second one must be refused.
        NumberSlideWalkthrough.Swipe(player, MoveDirection.UP);
        Assert.Equal(moved, Values);
        Assert.True(player.Sees("Now swipe sideways"));
    }

    /// <summary>No ad break comes up while the tutorial's hand is on the board: its notice follows the second move at once.</summary>
    [Fact]
    public void TheIdleAdBreakWaitsForTheTutorialToEnd()
    {
        using var player = Player.Playing(Id, options: Setups.QuickAds);
        player.IsPatient = false;
        var idle = UserInactivityChecker.instance!;
        int Interstitials() => player.Record.Calls.Count(call => call.Name == "opened");
        player.Wait(70);
        NumberSlideWalkthrough.Swipe(player, MoveDirection.UP);
        player.Wait(10);
        // Eighty seconds have gone by, but the tutorial's second move is still due.
        Assert.Equal((false, 0), (idle.AdShowing, Interstitials()));

        NumberSlideWalkthrough.Swipe(player, MoveDirection.LEFT);
        player.Wait(0.1f);
        // The notice is up, but the ad itself opens only later, within the next two seconds.
        Assert.Equal((true, 0), (idle.AdShowing, Interstitials()));
        player.Wait(2);
        Assert.Equal(1, Interstitials());
    }

    [Fact]
    public void TheEndIsReportedAsAWinAndContinuingBringsThePlayPanelBack()
    {
        using var player = Player.Playing(Id);
        player.Solve();
        player.PressKey("Escape");
        Assert.Equal("Win", player.Events("level_finished").Single()["level_status"]);

        player.Click("Continue");
        Assert.InRange(Values.Count(value => value == 0), 1, 2);
        Assert.True(player.Sees("Menu") && !PlayerChecks.SeesRectangle);
    }

    [Fact]
    public void TheMergeEffectSwellsAndThenFades()
    {
        Sprite flash = null!;
        using var player = PlayerChecks.Staging(scene =>
            scene.Add(new MergeEffect(scene.Add(new Particles(Effects.SparkleStyle)), flash = scene.World.Sprite(Skin.Glow))));
        player.Wait(0.38f);
        // The effect is at full size and full strength at 0.38 seconds, and back to size 1 and
        // invisible by 0.88.
        Assert.Equal((1.5f, 1), (flash.Node.Scale.X, flash.Alpha));
        player.Wait(0.5f);
        Assert.Equal((1, 0), (flash.Node.Scale.X, flash.Alpha));
    }

    private static (int[] Values, int Score) Model(int[] values, int score, string key)
    {
        var after = new int[16];
        for (var line = 0; line < 4; line++)
        {
            int Place(int i) => key switch
            {
                "Up" => i * 4 + line,
                "Down" => (3 - i) * 4 + line,
                "Left" => line * 4 + i,
                _ => line * 4 + 3 - i,
            };
            var blocks = new Queue<int>(Enumerable.Range(0, 4).Select(i => values[Place(i)]).Where(value => value != 0));
            for (var i = 0; blocks.TryDequeue(out var block); i++)
            {
                // A merged block is not compared again: 2, 2, 4 gives 4, 4 and not 8. The inner
                // assignment runs first, so the score grows by the merged value, here 4.
                if (blocks.TryPeek(out var next) && next == block)
                    score += block += blocks.Dequeue();
                after[Place(i)] = block;
            }
        }
        return (after, score);
    }
}
