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
        Assert.Equal([status, status, status, status],
            player.Record.Of(Receivers.App, "consent").Single().Parameters.Select(pair => (ConsentStatus)pair.Value));
    }

    [Fact]
    public void RefusingAfterGrantingDenies()
    {
        using var player = new Player();
        player.ReachHub();
        Outside.Current.Consent.Preferences.SetString("IABTCF_PurposeConsents", "00000000000");
        Scenes.Find<UmpManager>()!.OnDismissForm(null);
        Assert.Equal([ConsentStatus.Granted, ConsentStatus.Denied],
            player.Record.Of(Receivers.App, "consent").Select(call => call["AdStorage"]));
    }

    [Fact]
    public void EditingTheFileAsTheAppStartsChangesTheTabsTheCountdownAndTheWinPanel()
    {
        using var player = new Player();
        player.Step();
        var values = Json.Parse<Dictionary<string, string>>(LocalRemoteConfig.ShippedValues);
        (values["selectionSorting"], values["adtimer"], values["winScreenBtns"]) = ("3", "20", "false");
        player.Files.WriteText(LocalRemoteConfig.FileName, Json.Write(values));
        player.ReachHub();
        string Tabs() => string.Join(' ', MainMenuZorvane.inst!.Tabs.Select(tab => tab.Node.Name));
        Assert.Equal("Draw Puzzle Casual Antistress", Tabs());

        player.OpenScene(HubScene.Name);
        Assert.Equal("Casual Puzzle Draw Antistress", Tabs());
        player.Open("wood-screws", 1);
        Assert.InRange(AdsTimer.instance!.timeInSec, 18, 20);
        player.Solve();
        player.Wait(1);
        Assert.True(player.Sees("Level complete") && !Sight.ButtonsNamed("Next").Any());
    }

    [Theory]
    [InlineData("adtimer", "15", 180, 15)]
    [InlineData("adtimer", "soon", 180, 60)]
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

    public static TheoryData<string> Ids => [.. Catalogue.Games.Select(game => game.Id)];

    /// <summary>Every win panel with a Next button, in every game, loses its buttons and starts the next level by itself, once.</summary>
    [Theory, MemberData(nameof(Ids))]
    public void WithoutItsButtonsAWinPanelMovesOnByItselfExactlyOnce(string id)
    {
        using var player = Player.Playing(id, 1, Setups.Remote("winScreenBtns", "false"));
        (int, int) Starts() => (player.Events("level_started").Count, player.Events("LevelStarted").Count);
        (int, int)? before = null;
        var (banner, next) = (false, false);
        player.RunFrame = launch =>
        {
            launch.Step();
            if (!Scenes.FindAll<LevelCompletePanelABTest>().Any(panel => panel.IsRunning))
                return;
            before ??= Starts();
            banner |= player.Sees("Next level");
            next |= Sight.ButtonsNamed("Next").Any();
        };
        player.Solve();
        player.Wait(12);
        Assert.False(Sight.ButtonsNamed("Next").Any() || next, "A win panel shows Next although the remote values take it away.");
        if (before is not { } started)
            return;

        Assert.True(banner);
        var (events, labels) = (Starts().Item1 - started.Item1, Starts().Item2 - started.Item2);
        Assert.True(events + labels > 0 && events <= 1 && labels <= 1, $"{events} and {labels} level starts followed.");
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
