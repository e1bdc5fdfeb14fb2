/*
 * Checks the line-drawing game by playing it through a simulated pointer and reading back the
 * scene, the stored progress and the reported events. Pen, Manager and Routes look up the live
 * objects at each read, so they work only once a player has opened the game, and they follow a
 * level that is reopened. Crossings are judged from plain point lists by AnyCross, apart from the
 * game's own state.
 */
using Zorvane.Games.Logic.DotConnect;

namespace Zorvane.Tests;

public sealed class DotConnectTests
{
    private const string Id = "dot-connect";

    private static DotConnectLineController Pen => Scenes.Find<DotConnectLineController>()!;
    private static DotConnectLevelManager Manager => DotConnectLevelManager.instance!;
    private static Vector2[][] Routes => [.. DotLevel.Load(Manager.LevelIndex).Pairs.Select(pair => pair.Route)];

    [Fact]
    public void RecordedStrokesKeepToTheirFramesAndStraightLinesCrossAfterTheSecondLevel()
    {
        using var player = new Player();
        Assert.Equal(DotLevel.Count, DotsData.Moves.Count);
        for (var index = 0; index < DotLevel.Count; index++)
        {
            var level = DotLevel.Load(index);
            var area = new DrawingArea(level.Frame, level.Balls);
            // Resampling tests points between the recorded corners too, since a stroke can leave
            // the area between two corners that are inside.
            Assert.All(level.Pairs.SelectMany(pair => Geometry.Resample(pair.Route, 0.1f)), point => Assert.True(area.Contains(point)));
            // Chunk(2) makes a straight two-point line from each pair of neighbouring balls. Such
            // lines must cross from index 2 on, the third level.
            Assert.Equal(index >= 2, AnyCross([.. level.Balls.Chunk(2)]));
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(20)]
    [InlineData(30)]
    public void NoStandingLinesCrossAfterRandomStrokesAtAnySpeed(int level)
    {
        using var player = Player.Playing(Id, level);
        var (random, checkedTogether) = (new Random(level), 0);
        for (var stroke = 0; stroke < 300; stroke++)
        {
            if (Pen.isDone)
                player.Open(Id, level);
            var route = Routes[random.Next(Routes.Length)];
            // Half the strokes follow a recorded route. The others run between the same ends by
            // way of a random point, which can lead them over standing lines.
            Vector2[] path = random.Next(2) == 0 ? route : [route[0], random.Inside(Rect.Sized(new(5.6f, 7))), route[^1]];
            player.DragWorld(random.Next(2) == 0 ? 0.04f : 0.5f, path);

            Vector2[][] standing = [.. Pen.dotsPairData.Where(pair => pair.isConnected).Select(pair => pair.lineRenderer.Points.ToArray())];
            Assert.False(AnyCross(standing));
            checkedTogether += standing.Length > 1 ? 1 : 0;
        }
        // A crossing needs two lines, so this makes sure that the check above did not pass merely
        // for want of them.
        Assert.True(checkedTogether > 10);
    }

    [Fact]
    public void AJumpAcrossALineCutsItAndOnlyALineThatIsLetGoCostsAMove()
    {
        using var player = Player.Playing(Id, 3);
        var (first, second) = (Routes[0], Routes[1]);
        DotConnectWalkthrough.Draw(player, first[0], first[^1]);
        player.Press(Camera.Main.ToCanvas(second[0]));
        // One move spans the whole way, with no pointer position on the first line: only the
        // segment between the two positions can cut it.
        player.Move(Camera.Main.ToCanvas(second[^1]));
        player.Release();
        Assert.Equal([false, true], Pen.dotsPairData.Select(pair => pair.isConnected));
        Assert.True(player.Sees("Moves Left: 5"));

        player.TapWorld(second[0]);
        Assert.False(Pen.dotsPairData[1].isConnected);
        Assert.True(player.Sees("Moves Left: 4"));
    }

    [Fact]
    public void NoLineBridgesTheHoleOfTheRing()
    {
        var ring = new DrawingArea(Frame.Ring, []);
        Assert.False(ring.Spans(new(-1, 0), new(1, 0)));
        Assert.True(ring.Spans(new(-1, 0.6f), new(1, 0.6f)));
    }

    [Fact]
    public void TwoReleasesLoseALevelOfTwoMovesWithNoInterstitial()
    {
        using var player = Player.Playing(Id, DotLevel.Count);
        // Each tap presses a ball and lets go at once, so two of them use up both moves.
        player.TapWorld(Routes[0][0]);
        player.TapWorld(Routes[0][0]);
        player.WaitUntil(() => player.Sees("Out of moves"));
        Assert.Equal("Level30", player.Events("LevelFailed").Single()["BallMerge"]);
        Assert.False(Store.Has("LevelDoDieConnectBall"));

        player.Click("Skip");
        player.WatchVideo();
        Assert.True(player.Sees("Level 1"));
    }

    /// <summary>After the last level the game begins again.</summary>
    public static TheoryData<int, int> Wins => new() { { 4, 4 }, { DotLevel.Count, 0 } };

    /// <summary>
    /// Levels are opened by a number from 1 but stored as an index from 0: winning level 4 stores
    /// 4, the index of the fifth.
    /// </summary>
    [Theory, MemberData(nameof(Wins))]
    public void AWinIsStoredAndReportedOnceAsThePanelShows(int level, int next)
    {
        using var player = Player.Playing(Id, level);
        Game.Current!.Walkthrough.Solve(player);
        player.WaitUntil(() => Manager.completePanel.IsOpen);
        Assert.Equal(next, Store.GetInt("LevelIndex"));
        player.Wait(2);
        Assert.Equal(next, Store.GetInt("LevelIndex"));
        Assert.Equal($"Level{level}", player.Events("LevelCompleted").Single()["BallMerge"]);
        Assert.Empty(player.Events("level_finished"));
    }

    [Fact]
    public void ThePenIsHeardOnlyWhileItMoves()
    {
        using var player = Player.Playing(Id);
        var start = Camera.Main.ToCanvas(Routes[0][0]);
        player.Press(start);
        Assert.Equal(0, Manager.lineDraw.Volume);
        player.Move(start + new Vector2(20, 0));
        // The sound is still on 0.4 seconds after the move and off at 0.6.
        player.Wait(0.4f);
        Assert.Equal(1, Manager.lineDraw.Volume);
        player.Wait(0.2f);
        Assert.Equal(0, Manager.lineDraw.Volume);
    }

    /// <summary>
    /// Take compares each line only with those before it, so no line meets itself. Zip with Skip(1)
    /// turns n points into n - 1 segments; a line of fewer than two points has none and crosses
    /// nothing.
    /// </summary>
    private static bool AnyCross(Vector2[][] lines) => (
        from line in lines.Index()
        from other in lines.Take(line.Index)
        from a in line.Item.Zip(line.Item.Skip(1))
        from b in other.Zip(other.Skip(1))
        select Geometry.Crossing(a.First, a.Second, b.First, b.Second)).Any(crossing => crossing is not null);
}
