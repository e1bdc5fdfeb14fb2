/*
 * Checks the one-stroke drawing game, from the figures themselves to failing, hints and progress.
 * Figures are examined as graphs of corners and paths, while play is tested by moving a simulated
 * finger along them and reading the level's state. Manager and Level are looked up at each use, so
 * they follow the level that is open at that moment. Corner turns a figure's corner into a canvas
 * position for the pointer and needs an open level.
 */
using Zorvane.Games.Logic.OneLine;

namespace Zorvane.Tests;

public sealed class OneLineTests
{
    private const string Id = "one-line";
    private const int House = 2;

    private static OneLineManager Manager => Scenes.Find<OneLineManager>()!;
    private static OneLineLevel Level => Manager.level!;

    /// <summary>In the house: 0 and 1 are the floor, 2 and 3 the eaves from right to left, 4 is the top.</summary>
    private static Vector2 Corner(int index) => Camera.Main.ToCanvas(Level.Figure.corners[index]);

    [Fact]
    public void FiguresCanBeDrawnInOneStrokeAndLeaveRoomForAFinger()
    {
        using var player = new Player();
        var figures = Enumerable.Range(0, LevelInfo.Count)
            .Select(index => new LineFigure(LevelInfo.Load(index).Strokes, OneLineScene.Field)).ToArray();
        Assert.All(figures, figure =>
        {
            // A figure can be drawn in one stroke only if none or two of its corners have an odd
            // number of edges.
            Assert.Contains(figure.OddCorners.Count(), new[] { 0, 2 });
            // A stroke over n segments passes n + 1 points, so a longer solution would repeat a
            // segment and a shorter one leave some out.
            Assert.Equal(figure.paths.Sum(path => path.points.Length - 1) + 1, figure.Solve().Length);
            foreach (var corner in figure.corners)
            {
                // Keeps each corner well beyond edgeJumpDistance of its nearest neighbour.
                Assert.InRange(figure.corners.Except([corner]).Min(other => Vector2.Distance(corner, other)),
                    1.5f * OneLineLevel.edgeJumpDistance, 20);
                var headings = figure.paths.Where(path => path.HasCorner(corner))
                    .Select(path => (path.PointFrom(corner, 1) - corner).Angle()).Order().ToArray();
                // Adding the first heading plus 360 closes the circle: 10, 100 and 350 give gaps
                // of 90, 250 and 20. A corner with a single edge gives 360, hence the limit of
                // 361.
                Assert.InRange(headings.Zip([.. headings[1..], headings[0] + 360], (a, b) => b - a).Min(), 20, 361);
            }
        });
        Assert.InRange(figures.Count(figure => figure.paths.Any(path => path.useSpline)), 8, LevelInfo.Count);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(45)]
    public void EveryHintLineWinsAtAnyPace(float unitsASecond)
    {
        using var player = Player.Playing(Id);
        for (var level = 1; level <= LevelInfo.Count; level++)
        {
            player.Open(Id, level);
            // Length divided by speed gives the seconds for the drag, so long and short hints are
            // traced at the same pace.
            player.DragWorld(Geometry.Length(Level.hint.Positions) / unitsASecond, Level.hint.Positions);
            Assert.True(Level.allCompleted, $"Level {level}");
        }
    }

    /// <summary>
    /// The first row goes back along the edge just drawn, which is harmless. The second ends at the
    /// top with both its edges used and others left. The third draws the edge from 3 to 0 twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 0 }, false)]
    [InlineData(new[] { 4, 2, 1, 0, 3, 4 }, true)]
    [InlineData(new[] { 3, 0, 1, 2, 3, 0 }, true)]
    public void ADeadEndAndAnEdgeTracedTwiceFailButBrushingTheLastEdgeDoesNot(int[] corners, bool fails)
    {
        using var player = Player.Playing(Id, House);
        player.Press(Corner(corners[0]));
        // The finger stays down between the glides, so the whole row is one stroke.
        foreach (var (from, to) in corners.Zip(corners[1..]))
            player.Glide(0.3f, [Corner(from), Corner(to)]);
        Assert.Equal((fails, fails), (Level.HasFailed, Manager.cross.Active));
        player.Wait(1);
        // A second after a failure the cross is gone and the count is back at 0; the harmless
        // stroke keeps its one finished edge.
        Assert.Equal((fails ? 0 : 1, false), (Level.DoneCount, Manager.cross.Active));
    }

    [Fact]
    public void AnEdgeCanBeFinishedAfterASecondFingerHasClearedTheTraces()
    {
        using var player = Player.Playing(Id, House);
        var halfWay = (Corner(0) + Corner(1)) / 2;
        player.Press(Corner(0));
        player.Glide(0.2f, [Corner(0), halfWay]);
        player.Press(default, 1);
        Assert.All(Level.Figure.paths, path => Assert.Empty(path.lineDraw));
        player.Release(1);
        // The first finger was never lifted, so it may finish the edge from half way although its
        // trace is gone.
        player.Glide(0.2f, [halfWay, Corner(1)]);
        Assert.Equal(1, Level.DoneCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATapFailsAndVibratesOnlyIfTheHubAllowsIt(bool switchedOff, int vibrations)
    {
        using var player = Player.Playing(Id);
        StaticsForEvents.isVibOnOff = switchedOff;
        // Drops whatever was recorded while opening, so that only the tap is counted.
        player.Record.Clear();
        player.Tap(Vector2.Zero);
        Assert.True(Level.HasFailed);
        Assert.Equal(vibrations, player.Record.Of(Receivers.Vibrator).Count());
    }

    [Fact]
    public void TheRulesAreShownOnceAndClosingThemIsNoFailure()
    {
        using var player = new Player();
        player.ReachHub();
        player.Open(Id);
        player.Wait(1);
        // This click is a tap as well, and a tap on the board fails the level, so it must not
        // reach the board.
        player.Click("Got it");
        Assert.False(Level.HasFailed);
        player.Click("Retry");
        player.Wait(1);
        Assert.False(player.Sees("How to play"));
    }

    [Fact]
    public void ProgressMovesOnlyByContinueOrSkipAndThenDrawsNormalLevels()
    {
        using var player = Player.Playing(Id, LevelInfo.Count);
        Assert.Equal(1, Manager.fillerImg.Fill);
        player.Solve();
        Assert.Equal(29, DIZPreferences.Level);
        player.Click("Next");
        player.Wait(0.2f);
        player.Click("Skip");
        player.WatchVideo();

        HashSet<int> drawn = [];
        for (var load = 0; load < 30; load++)
        {
            player.Wait(0.2f);
            drawn.Add(Manager.levelIndex);
            // Calling Next and Previous directly loads other figures, but the title stays at Level
            // 32 throughout.
            Assert.True(player.Sees("Level 32") && !Manager.progressionObject.Active);
            (load % 2 == 0 ? (Action)Manager.Next : Manager.Previous)();
        }
        // The draws must vary, start at index 14 and leave out the hard levels.
        Assert.True(drawn.Count > 5 && drawn.All(index => index >= 14 && !LevelInfo.IsHardLevel(index)));
        Assert.Equal((30, 1), (DIZPreferences.Level, player.Events("LevelCompleted").Count));
        // Progress climbs to full at index 4 and begins again with 0.2 at index 5.
        Assert.Equal([0, 0.5f, 1, 0.2f], new[] { 0, 2, 4, 5 }.Select(LevelInfo.ProgressAt));
    }

    [Fact]
    public void ShorteningKeepsATenthOfAStraightEdge()
    {
        var path = new LinePath([new(-10, 0), new(10, 0)]);
        path.ShortenPathEdges();
        // The edge runs from -10 to 10. If its point nearest to x 9 is at 1, only the piece from
        // -1 to 1 is left, 2 of 20 units.
        Assert.Equal(1, path.ClosestPoint(new(9, 3)).X, 3);
    }
}
