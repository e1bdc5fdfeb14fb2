/*
 * Checks the water sort rules on plain strings and then the played level with its animation,
 * sounds and rewards. A string is one bottle from the bottom up with a letter per layer, and four
 * equal letters make it sealed. The first tests use Pouring alone; the others tap bottles through
 * a Player and compare the controller's Contents with what is drawn. Contents and picture may
 * differ while a pour runs, so drawn heights are compared only at rest.
 */
using Zorvane.Games.Logic.WaterSort;

namespace Zorvane.Tests;

public sealed class WaterSortTests
{
    private const string Id = "water-sort";

    /// <summary>
    /// Searched for at each use, so it finds the new controller after a change of level.
    /// </summary>
    private static GameControllerColorSorting Level => Scenes.Find<GameControllerColorSorting>()!;

    /// <summary>Bottles from the bottom up; an empty result means that the target refuses the pour.</summary>
    [Theory]
    [InlineData("AABB", "", "AA", "BB")]
    [InlineData("ABBB", "CB", "AB", "CBBB")]
    [InlineData("ABBB", "B", "A", "BBBB")]
    [InlineData("BA", "CAB", "", "")]
    [InlineData("BA", "AAAA", "", "")]
    [InlineData("", "", "", "")]
    public void APourMovesTheTopRunAsFarAsTheTargetHasRoom(string source, string target, string sourceAfter, string targetAfter)
    {
        var shelf = new Pouring([source, target]);
        // Two empty results can stand for a refusal because a pour that happens leaves liquid in
        // the target. In the second case the run BBB meets room for two, so "ABBB" and "CB" become
        // "AB" and "CBBB".
        Assert.Equal(sourceAfter != "" || targetAfter != "", shelf.CanPour(0, 1));
        if (!shelf.CanPour(0, 1))
        {
            Assert.Throws<InvalidOperationException>(() => shelf.After(0, 1));
            return;
        }
        var after = shelf.After(0, 1);
        Assert.Equal([sourceAfter, targetAfter], after.Bottles);
        // After returns a new shelf and leaves this one as it was.
        Assert.Equal([source, target], shelf.Bottles);
        // "BB" has one colour but is not full, so it does not count as sealed.
        Assert.Equal(Pouring.IsSealed(targetAfter), targetAfter == "BBBB");
    }

    [Fact]
    public void ABottleIsDoneOnlyWhenEmptyOrSealedAndNoneDoesNotPourIntoItself()
    {
        Assert.Equal([1, 2, 3, 4], new[] { "ABBA", "AABB", "ABBB", "AAAA" }.Select(Pouring.TopRun));
        Assert.True(new Pouring(["AAAA", "", "BBBB"]).IsSorted);
        // One colour in each bottle is not enough: the B layers are still split over two bottles.
        Assert.False(new Pouring(["AAAA", "BBB", "B"]).IsSorted);
        Assert.False(new Pouring(["AABA", "B", "BB"]).IsSorted);

        var shelf = new Pouring(["AB", "B", ""]);
        // Bottle 2 is empty and so never a source, while bottle 1 may move its single layer into
        // it.
        Assert.Equal([(0, 1), (0, 2), (1, 0), (1, 2)], shelf.Pours);
        Assert.Throws<InvalidOperationException>(() => shelf.After(1, 1));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void RandomClicksLoseNoLiquidAndEveryRestingBottleIsDrawnAtItsHeight(int fps)
    {
        using var player = Player.Playing(Id, 10, new PlayerOptions { Fps = fps });
        var (level, random) = (Level, new Random(5));
        // The resting places are noted up front, since a selected or pouring bottle moves and
        // later taps aim at these places.
        var (start, places) = (level.Contents, level.bottles.Select(bottle => bottle.Node.Position).ToArray());
        for (var click = 0; click < 200; click++)
        {
            player.TapWorld(places[random.Next(places.Length)]);
            player.Wait(random.Range(0, 0.6f));
            // Compares the sorted letters after each click, even during a pour, so a layer that is
            // lost or doubled in between shows up.
            Assert.Equal(string.Concat(start).Order(), string.Concat(level.Contents).Order());
            if (!level.IsPouring)
                Assert.All(level.bottles,
                    bottle => Assert.Equal(Bottle.fillAmounts[bottle.Layers.Length], bottle.bottleMaskSR._FillAmount));
        }
        // Guards against a run in which no click led to a pour.
        Assert.NotEqual(start, level.Contents);
    }

    [Fact]
    public void ARefusedPourAndAPourFromAnEmptyBottleChangeNothing()
    {
        using var player = Player.Playing(Id);
        var (before, home) = (Level.Contents, Level.bottles[0].Node.Position);
        // The first bottle has an A on top but is full, the second is full too, and the empty
        // third takes the pour.
        Assert.Equal([false, false, true], Level.bottles.Select(bottle => bottle.FillBottleCheck('A')));
        // Two attempts: from bottle 0 into the full bottle 1, then from the empty bottle 2 into
        // bottle 0.
        foreach (var bottle in new[] { 0, 1, 2, 0 })
            player.Tap(Level.bottles[bottle].Node);
        player.Wait(3);

        Assert.Equal(before, Level.Contents);
        Assert.Equal(home.Y, Level.bottles[0].Node.Position.Y, 4);
        Assert.Null(Level.FirstBottle);
    }

    [Fact]
    public void AWinIsReportedAndTheFirstLevelFollowsTheLast()
    {
        using var player = Player.Playing(Id, WaterSortLevel.Count);
        player.Solve();
        Assert.Equal("Level16", player.Events("LevelCompleted").Single()["ColorSortGame"]);
        Assert.True(PlayerChecks.SeesRectangle);

        player.Click("Next");
        Assert.True(player.Sees("Level 1"));
        Assert.False(PlayerChecks.SeesRectangle);
    }

    [Fact]
    public void SkipCostsAVideo()
    {
        using var player = Player.Playing(Id);
        player.Click("Skip");
        player.WatchVideo();
        Assert.True(player.Sees("Level 2"));
    }

    /// <summary>Level 1 holds "BBAA", "BABA" and an empty bottle, from left to right.</summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 4, 0)]
    [InlineData(2, 4, 3)]
    public void TheTiltGrowsAsFewerLayersStayBehind(int bottle, int spaces, int index)
    {
        using var player = Player.Playing(Id);
        var source = Level.bottles[bottle];
        // The expected index is 3 less the layers that stay behind. "BBAA" pours two and keeps
        // two, giving 1; with one space it keeps three, giving 0. "BABA" pours one and gives 0,
        // and the empty bottle gives 3.
        source.CalculateRotationIndex(spaces);
        Assert.Equal(index, source.rotationIndex);
    }

    [Fact]
    public void APourHangsTheLipOverTheTargetAndRefusesTapsUntilItEnds()
    {
        using var player = Player.Playing(Id);
        var (source, other, target) = (Level.bottles[0], Level.bottles[1], Level.bottles[2]);
        player.Tap(source.Node);
        player.Tap(target.Node);
        // The stream is drawn only once the source has moved and tilted, so its appearance marks
        // the moment to measure.
        player.WaitUntil(() => source.lineRenderer.Enabled, 2);

        // The tilt is about the right lip, which stays over the middle of the target's mouth, half a bottle above it, and the
        // stream of the top colour falls from it to the target's liquid.
        Assert.Equal(1, source.rotationIndex);
        var (lip, end) = (source.lineRenderer.Points[0], source.lineRenderer.Points[1]);
        Assert.Equal(target.Node.Position + new Vector2(0, Bottle.Height), lip, Within(0.01f));
        Assert.Equal(target.Node.Position + new Vector2(0, target.bottleMaskSR._FillAmount), end, Within(0.01f));
        Assert.Equal(WaterSortLevel.ColorOf('A'), source.lineRenderer.Color);

        // Checked before the tap, so that the refusal sound heard afterwards must come from it.
        Assert.DoesNotContain(Sfx.Refuse, player.Launch.Mixer.Playing);
        player.Tap(other.Node);
        // Short enough to catch the sound and the sideways shake while they last.
        player.Wait(0.05f);
        Assert.Contains(Sfx.Refuse, player.Launch.Mixer.Playing);
        Assert.NotEqual(0, other.Look.LocalPosition.X);
        player.WaitUntil(() => !Level.IsPouring);
        Assert.Equal(["BB", "BABA", "AA"], Level.Contents);
        Assert.Null(Level.FirstBottle);
        Assert.Equal(0, other.Look.LocalPosition.Length(), 4);
    }

    /// <summary>
    /// The constant hash is needed because two points within the tolerance count as equal and must
    /// not have different hashes.
    /// </summary>
    private static IEqualityComparer<Vector2> Within(float tolerance) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= tolerance, _ => 0);
}
