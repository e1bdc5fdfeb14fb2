namespace Zorvane.Tests;

public sealed class NeighbourTests
{
    /// <summary>The shell's own counters, and the settings that games share on purpose.</summary>
    private static bool IsCommon(string key) =>
        key is "Music" or "Sound" or "Vibration" or "FirstInterstitial" or "HasRateShown" || key.StartsWith("MiniPuzzle")
            || key.StartsWith("LevelDoDie");

    [Fact]
    public void NoTwoGamesWriteTheSameKey()
    {
        var written = Catalogue.Games.AsParallel().SelectMany(game =>
        {
            using var player = new Player();
            player.ReachHub();
            var before = player.Launch.Store.Keys.ToArray();
            player.Open(game.Id, 1);
            game.Walkthrough.Tour(player);
            player.Relaunch();
            player.Open(game.Id, 1);
            player.Solve();
            player.Relaunch();
            return player.Launch.Store.Keys.Except(before).Where(key => !IsCommon(key))
                .Select(key => (Key: key, Family: FamilyOf(game))).ToArray();
        });
        Assert.Equal("", string.Join("\n", written.Distinct().GroupBy(entry => entry.Key, entry => entry.Family)
            .Where(owners => owners.Count() > 1).Select(owners => $"{owners.Key}: {string.Join(' ', owners)}")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AllGamesCanBeVisitedInAnyOrderOnOneStore(int seed)
    {
        using var player = new Player(new PlayerOptions { Seed = seed });
        var (random, games) = (new Random(seed), Catalogue.Games.ToArray());
        random.Shuffle(games);
        foreach (var game in games)
        {
            player.Open(game.Id, 1);
            player.Solve();
            if (random.Next(5) == 0)
            {
                player.Relaunch();
                continue;
            }

            Monkey.ReturnToHub(player);
            player.Wait(4);
            Assert.Equal(
                (game.Id, HubScene.Name, 1, 1, false, false),
                (game.Id, Scenes.Active.Name, Time.Scale, Listener.Volume, AdsTimer.timeCompleted, PlayerChecks.SeesRectangle));
            Assert.Equal([MainMenuZorvane.inst!.bg.Clip], player.Launch.Mixer.Playing);
        }
    }

    /// <summary>The three toilet games share one purse, and the number games one record.</summary>
    private static string FamilyOf(Game game) => game.Id switch
    {
        "draw-bridge" or "toilet-race" or "pull-pin" => "toilets",
        "merge-number" or "cross-sum" or "fill-number" or "number-fall" => "numbers",
        _ => game.Id,
    };
}
