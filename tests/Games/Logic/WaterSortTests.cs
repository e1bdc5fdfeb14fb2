using Zorvane.Games.Logic.WaterSort;

namespace Zorvane.Tests;

public sealed class WaterSortTests
{
    private const string Id = "water-sort";

    private static GameControllerColorSorting Level => Scenes.Find<GameControllerColorSorting>()!;

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void RandomClicksLoseNoLiquidAndEveryRestingBottleIsDrawnAtItsHeight(int fps)
    {
        using var player = Player.Playing(Id, 10, new PlayerOptions { Fps = fps });
        var (level, random) = (Level, new Random(5));
        var (start, places) = (level.Contents, level.bottles.Select(bottle => bottle.Node.Position).ToArray());
        for (var click = 0; click < 200; click++)
        {
            player.TapWorld(places[random.Next(places.Length)]);
            player.Wait(random.Range(0, 0.6f));
            Assert.Equal(string.Concat(start).Order(), string.Concat(level.Contents).Order());
            if (!level.IsPouring)
                Assert.All(level.bottles, bottle => Assert.Equal(Bottle.fillAmounts[bottle.Layers.Length], bottle.bottleMaskSR._FillAmount));
        }
        Assert.NotEqual(start, level.Contents);
    }

    [Fact]
    public void ARefusedPourAndAPourFromAnEmptyBottleChangeNothing()
    {
        using var player = Player.Playing(Id);
        var (before, home) = (Level.Contents, Level.bottles[0].Node.Position);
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
}
