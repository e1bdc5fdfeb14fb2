namespace Zorvane.Tests.Shell;

public sealed class RemoteTests
{
    [Theory]
    [InlineData("Accept all", ConsentStatus.Granted)]
    [InlineData("Only necessary", ConsentStatus.Denied)]
    [InlineData("Refuse", ConsentStatus.Denied)]
    public void AnAnswerGivenBeforeTheServiceHasStartedIsForwardedOnceItHas(string answer, ConsentStatus status)
    {
        using var player = new Player();
        player.Click("Close");
        player.Click(answer);
        player.ReachHub();
        Assert.Equal([status, status, status, status], player.Record.Of(Receivers.App, "consent").Single().Parameters.Select(pair => (ConsentStatus)pair.Value));
    }

    [Fact]
    public void RefusingAfterGrantingDenies()
    {
        using var player = new Player();
        player.ReachHub();
        Outside.Current.Consent.Preferences.SetString("IABTCF_PurposeConsents", "00000000000");
        Scenes.Find<UmpManager>()!.OnDismissForm(null);
        Assert.Equal([ConsentStatus.Granted, ConsentStatus.Denied], player.Record.Of(Receivers.App, "consent").Select(call => call["AdStorage"]));
    }

    [Theory]
    [InlineData("adtimer", "15", 30, 15)]
    [InlineData("adtimer", "soon", 30, 60)]
    [InlineData("timer", "", 0, 60)]
    public void AValueThatIsNoIntegerStopsTheCopying(string key, string value, long timer, long countdown)
    {
        using var player = PlayerChecks.Staging(scene => AdsTimer.AddTo(scene), options: Setups.Remote(key, value));
        Assert.Equal((timer, countdown), (FirebaseManager.TakeAdTimer, AdsTimer.instance!.timeInSec));
    }

    [Theory]
    [InlineData(FetchResult.Failure, true)]
    [InlineData(FetchResult.Throttled, true)]
    [InlineData(FetchResult.Success, false)]
    public void WithoutAGoodFetchTheDefaultsStay(FetchResult result, bool available)
    {
        var settings = new ServiceSettings { Remote = new() { Fetch = result, Available = available } };
        using var player = new Player(Setups.Remote("targetLvl", "9") with { Settings = settings });
        player.ReachHub();
        Assert.Equal(3, FirebaseManager.targetLevel);
    }

    [Fact]
    public void WithoutItsButtonsAWinPanelMovesOnByItselfExactlyOnce()
    {
        using var player = Player.Playing("water-sort", 1, Setups.Remote("winScreenBtns", "false"));
        player.Solve();
        Assert.False(player.Sees("Next"));
        player.Wait(2);
        Assert.True(player.Sees("Next level"));
        player.Wait(10);
        Assert.Equal(["Level1", "Level2"], player.Events("LevelStarted").Select(call => call["ColorSortGame"]));
    }

    [Fact]
    public void TheDormantExperimentGivesUpAfterThreeRetriesAndRestartErasesTheStore()
    {
        var settings = new ServiceSettings { Analytics = new() { GameRemoteReady = false } };
        using var player = PlayerChecks.Staging(scene =>
        {
            Analytics.isNewUser = true;
            scene.Add(new Analytics());
        }, options: new PlayerOptions { Settings = settings });
        player.Wait(20);
        Assert.Equal((4, true), (player.Record.Of(Receivers.Game, "refresh_remote").Count(), Store.Has("B")));

        Scenes.Find<UmpManager>()!.Restart();
        Assert.Empty(player.Launch.Store.Keys);
    }
}
