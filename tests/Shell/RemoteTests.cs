/*
 * Checks what stored consent answers and remote configuration values do to a launch. Most tests
 * prepare files or service settings first, start a player and bring it to the hub, then compare
 * the recorded service calls and the static fields that the launch has filled. The files must be
 * written before the hub is reached, since the values are expected to be in force there. The later
 * tests play on from that point, through win panels and a staged analytics scene.
 */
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
        // Single fails both when nothing was forwarded and when it was forwarded twice; the one
        // call must carry the same status in all four parameters.
        Assert.Equal([status, status, status, status],
            player.Record.Of(Receivers.App, "consent").Single().Parameters.Select(pair => (ConsentStatus)pair.Value));
    }

    [Fact]
    public void RefusingAfterGrantingDenies()
    {
        using var player = new Player();
        player.ReachHub();
        // The stored answer is changed behind the form, and the dismissal handler is then called
        // directly so that the manager forwards what is now stored. The grant that comes first in
        // the list below dates from reaching the hub.
        Outside.Current.Consent.Preferences.SetString("IABTCF_PurposeConsents", "00000000000");
        Scenes.Find<UmpManager>()!.OnDismissForm(null);
        Assert.Equal([ConsentStatus.Granted, ConsentStatus.Denied],
            player.Record.Of(Receivers.App, "consent").Select(call => call["AdStorage"]));
    }

    /// <summary>
    /// A stored answer that nothing can be decided by is none: the form comes again, the file stays as it is until the player
    /// answers, and the answer is then forwarded. The player's progress is untouched throughout.
    /// </summary>
    [Theory]
    [InlineData("""{ "int": 5 }""", true)]
    [InlineData("""{ "float": 1.5 }""", true)]
    [InlineData("""{ "text": "" }""", true)]
    [InlineData("""{ "text": "1" }""", true)]
    [InlineData("""{ "text": "111111111" }""", true)]
    [InlineData("""{ "text": "1111111111" }""", false)]
    public void AnAnswerOfTheWrongTypeOrLengthIsNoneAndTheFormComesAgain(string answer, bool asked)
    {
        // Both files exist before the player does, so its first launch already finds them. Nine
        // ones are still no answer, while ten are.
        var (files, consent) = (new MemoryFiles(), $$"""{ "IABTCF_gdprApplies": { "int": 1 }, "IABTCF_PurposeConsents": {{answer}} }""");
        files.WriteText("consent.json", consent);
        files.WriteText(Launch.StoreFile, """{ "level": { "int": 7 } }""");
        using var player = new Player(new() { Files = files });
        player.Wait(1);
        // The text is compared while the form is still open, which shows that asking alone
        // rewrites nothing.
        Assert.Equal((asked, consent), (player.Sees("Accept all"), files.ReadText("consent.json")));

        player.ReachHub();
        var forwarded = player.Record.Of(Receivers.App, "consent").Select(call => call["AdStorage"]);
        // An answer that counts brings no form, and then no consent call is recorded either.
        Assert.Equal(asked ? [ConsentStatus.Granted] : [], forwarded);
        Assert.Equal(7, Store.GetInt("level"));
        // Both files are well-formed JSON, so neither may be set aside as damaged, even when the
        // answer in one is unusable.
        Assert.False(files.Exists("consent.json.damaged") || files.Exists(Launch.StoreFile + ".damaged"));
    }

    [Fact]
    public void EditingTheFileAsTheAppStartsChangesTheTabsTheCountdownAndTheWinPanel()
    {
        using var player = new Player();
        player.Step();
        var values = Json.Parse<Dictionary<string, string>>(LocalRemoteConfig.ShippedValues);
        (values["selectionSorting"], values["adtimer"], values["winScreenBtns"]) = ("3", "20", "false");
        // Written after the first step but before the hub opens, and it must still take effect.
        player.Files.WriteText(LocalRemoteConfig.FileName, Json.Write(values));
        player.ReachHub();
        // Looks up the menu anew at each call, because opening the hub scene again may put another
        // instance in its place.
        string Tabs() => string.Join(' ', MainMenuZorvane.inst!.Tabs.Select(tab => tab.Node.Name));
        Assert.Equal("Draw Puzzle Casual Antistress", Tabs());

        player.OpenScene(HubScene.Name);
        Assert.Equal("Casual Puzzle Draw Antistress", Tabs());
        player.Open("wood-screws", 1);
        // The countdown starts from 20 and may already have lost up to two seconds while the game
        // opened.
        Assert.InRange(AdsTimer.instance!.timeInSec, 18, 20);
        player.Solve();
        player.Wait(1);
        Assert.True(player.Sees("Level complete") && !Sight.ButtonsNamed("Next").Any());
    }

    /// <summary>
    /// The keys are copied in turn, "timer" before "adtimer". With "soon" for "adtimer" the timer
    /// has already arrived as 180, while the countdown keeps its 60.
    /// </summary>
    [Theory]
    [InlineData("adtimer", "15", 180, 15)]
    [InlineData("adtimer", "soon", 180, 60)]
    [InlineData("timer", "", 0, 60)]
    public void AValueThatIsNoIntegerStopsTheCopying(string key, string value, long timer, long countdown)
    {
        using var player = PlayerChecks.Staging(scene => AdsTimer.AddTo(scene), options: Setups.Remote(key, value));
        Assert.Equal((timer, countdown), (FirebaseManager.TakeAdTimer, AdsTimer.instance!.timeInSec));
    }

    /// <summary>
    /// Hostile values, each in a file whose other keys are all good and none at its default: the gate's interval, the countdown,
    /// the pacing start and the tab order that the launch then uses, and the lines of faults it leaves. A whole number out of
    /// range gives way to its key's default and the copying goes on; anything that is no whole number stops it there.
    /// </summary>
    public static TheoryData<string, string, float, long, long, long, int> HostileValues => new()
    {
        { "adtimer", "\"0\"", 45, 60, 5, 2, 1 },
        { "adtimer", "\"-5\"", 45, 60, 5, 2, 1 },
        { "adtimer", "\"-9223372036854775808\"", 45, 60, 5, 2, 1 },
        { "adtimer", "\"86401\"", 45, 60, 5, 2, 1 },
        { "adtimer", "\"86400\"", 45, 86400, 5, 2, 0 },
        { "adtimer", "\"1\"", 45, 1, 5, 2, 0 },
        { "adtimer", "50", 45, 50, 5, 2, 0 },
        { "timer", "\"0\"", 30, 50, 5, 2, 1 },
        { "timer", "\"99999999999999999999\"", 30, 50, 5, 2, 1 },
        { "targetLvl", "\"-1\"", 45, 50, 3, 2, 1 },
        { "targetLvl", "\"0\"", 45, 50, 0, 2, 0 },
        { "selectionSorting", "\"5\"", 45, 50, 5, 1, 1 },
        { "selectionSorting", "\"0\"", 45, 50, 5, 1, 1 },
        { "adtimer", "\"12.5\"", 30, 60, 3, 1, 0 },
        { "adtimer", "true", 30, 60, 3, 1, 0 },
        { "adtimer", "[60]", 30, 60, 3, 1, 0 },
        { "adtimer", "null", 30, 60, 3, 1, 0 },
        { "selectionSorting", "{ \"order\": 2 }", 30, 50, 5, 1, 0 },
    };

    /// <summary>
    /// Each row replaces one of five good values. "86401" for "adtimer" gives the default 60 while
    /// 45, 5 and 2 still arrive, with one line of fault; "86400" is accepted. "12.5" stops the
    /// copying, so the target level and tab order stay at 3 and 1. The gate stays at 30 as well,
    /// although "timer" was good: it takes its interval only when the copying gets to the end.
    /// </summary>
    [Theory, MemberData(nameof(HostileValues))]
    public void AValueOutOfRangeGivesWayToItsDefaultAndTheOtherKeysStillApply(
        string key, string json, float gate, long countdown, long pacingStart, long tabs, int faults)
    {
        // The values are raw JSON with their own quotes, so that a row can also put in a bare
        // number, an array, an object or null.
        var values = new Dictionary<string, string>
        {
            ["timer"] = "\"45\"",
            ["adtimer"] = "\"50\"",
            ["targetLvl"] = "\"5\"",
            ["selectionSorting"] = "\"2\"",
            ["winScreenBtns"] = "\"true\"",
        };
        values[key] = json;
        var (files, troubles) = (new MemoryFiles(), new List<string>());
        var text = $"{{ {string.Join(", ", values.Select(pair => $"\"{pair.Key}\": {pair.Value}"))} }}";
        files.WriteText(LocalRemoteConfig.FileName, text);
        using var player = new Player(new() { Files = files, OnDataTrouble = troubles.Add });
        player.ReachHub();

        var taken = (AdCaller._inst!.time, FirebaseManager.ingameTimer, FirebaseManager.targetLevel, FirebaseManager.modeSelectionABTest);
        Assert.Equal((gate, countdown, pacingStart, tabs), taken);
        // The first count wants the line to name the key, the second rules out lines about
        // anything else. A value that is no whole number stops the copying without a line.
        Assert.Equal(faults, troubles.Count(line => line.Contains($"remote value \"{key}\"", StringComparison.Ordinal)));
        Assert.Equal(faults, troubles.Count);
        // Falling back to defaults must not rewrite the player's file.
        Assert.Equal(text, files.ReadText(LocalRemoteConfig.FileName));
    }

    /// <summary>
    /// The file offers 9 for the target level, so a 3 shows that it was not used. The last row has
    /// a successful fetch whose values are not available, which must count as no good fetch.
    /// </summary>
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
        // The hook steps the launch itself and then looks at the panel, so that even a button
        // shown for a single frame is noticed.
        player.RunFrame = launch =>
        {
            launch.Step();
            if (!Scenes.FindAll<LevelCompletePanelABTest>().Any(panel => panel.IsRunning))
                return;
            // Only the first frame with a running panel sets the counts, and later level starts
            // are measured against them: (1, 0) growing to (2, 0) is one start.
            before ??= Starts();
            banner |= player.Sees("Next level");
            next |= Sight.ButtonsNamed("Next").Any();
        };
        player.Solve();
        // Long enough for the panel to move on and for an unwanted second start to show up.
        player.Wait(12);
        Assert.False(Sight.ButtonsNamed("Next").Any() || next, "A win panel shows Next although the remote values take it away.");
        // Without a running panel of this kind in the game there is nothing further to check.
        if (before is not { } started)
            return;

        Assert.True(banner);
        var (events, labels) = (Starts().Item1 - started.Item1, Starts().Item2 - started.Item2);
        // A start may be reported under either event name or both, but at most once under each and
        // at least once in all.
        Assert.True(events + labels > 0 && events <= 1 && labels <= 1, $"{events} and {labels} level starts followed.");
    }

    [Fact]
    public void TheDormantExperimentGivesUpAfterThreeRetriesAndRestartErasesTheStore()
    {
        var settings = new ServiceSettings { Analytics = new() { GameRemoteReady = false } };
        using var player = PlayerChecks.Staging(scene =>
        {
            // The flag is set before the component is added, so it already holds when the
            // component starts.
            Analytics.isNewUser = true;
            scene.Add(new Analytics());
        }, options: new PlayerOptions { Settings = settings });
        player.Wait(20);
        // Four requests are the first one and its three retries; the wait of 20 seconds has to
        // outlast them all.
        Assert.Equal((4, true), (player.Record.Of(Receivers.Game, "refresh_remote").Count(), Store.Has("B")));

        Scenes.Find<UmpManager>()!.Restart();
        Assert.Empty(player.Launch.Store.Keys);
    }
}
