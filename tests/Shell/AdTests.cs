/*
 * Plays the app against simulated ad and analytics services and checks what they were asked, in
 * which order and when. The services' calls gather in player.Record, which tests clear once
 * start-up is over if only later calls matter. Some tests go to the hub as a user would, others
 * stage an empty scene and call the managers directly. The managers are reached through static
 * instances that exist only while a player runs, so the player has to be made first.
 */
namespace Zorvane.Tests.Shell;

public sealed class AdTests
{
    /// <summary>
    /// Lists the ads that opened, in order, as the receiver and the format, such as "second
    /// Interstitial".
    /// </summary>
    private static List<string> Shown(Player player) =>
        [.. player.Record.Calls.Where(call => call.Name == "opened").Select(call => $"{call.Receiver} {call["format"]}")];

    [Fact]
    public void TheProvidersStartOnTheirTimelineAndOneSmallBannerRemains()
    {
        using var player = new Player();
        player.ReachHub();
        // Gives the whole second of the first matching call. First throws when there is none, so a
        // provider that never starts fails the test; the format is read only when a kind is asked
        // for, as other calls need not have one.
        double When(string receiver, string name, AdKind? kind = null) =>
            Math.Round(player.Record.Of(receiver, name).First(call => kind is null || call["format"]!.Equals(kind)).Time);

        // One call is expected in each of the first six seconds, so a provider that starts early,
        // late or out of turn shows in its place in the list.
        Assert.Equal<double>(
            [1, 2, 3, 4, 5, 6],
            [
                When(Receivers.Remote, "check_dependencies"), When(Receivers.SecondNetwork, "initialize"),
                    When(Receivers.Mediation, "initialize"),
                When(Receivers.Game, "initialize"), When(Receivers.Remote, "fetch"),
                    When(Receivers.SecondNetwork, "load", AdKind.Rectangle),
            ]);
        Assert.Single(Scenes.Stage.System.Children, node => node.Name == "Banner");
        Assert.False(PlayerChecks.SeesRectangle);
    }

    [Fact]
    public void AFailedLoadIsRetriedThreeTimesAndThenTheSecondNetworkStandsIn()
    {
        var settings = new ServiceSettings { Mediation = new() { LoadFails = [AdKind.Interstitial] } };
        using var player = new Player(new PlayerOptions { Settings = settings });
        player.ReachHub();
        player.Wait(40);
        // One first try and three retries make four failures; the forty seconds leave room for a
        // fifth, which must not come.
        Assert.Equal(4, player.Record.Of(Receivers.Mediation, "load_failed").Count());

        AdsManager.instance!.ShowInterstitial();
        player.Wait(1);
        Assert.Equal(["second Interstitial"], Shown(player));
    }

    [Fact]
    public void BannersArePaidForOnceALoadAndFullScreenAdsCloseAfterASecondOrFailAsTold()
    {
        var settings = new ServiceSettings { Mediation = new() { ShowFails = [AdKind.Interstitial] } };
        using var player = new Player(new PlayerOptions { Settings = settings }) { IsPatient = false };
        player.ReachHub();
        for (var visit = 0; visit < 3; visit++)
        {
            BigBanner.instance!.bannerBigBannerShow();
            player.Wait(0.5f);
            BigBanner.instance.bannerBigBannerHide();
            player.Wait(0.5f);
        }
        // The second network's small banner is seen until the mediation network's has loaded.
        int Paid(string network, AdKind kind) => player.Record.Of(network, "paid").Count(call => kind.Equals(call["format"]));
        // The rectangle was shown on three visits but paid for once, by the mediation network
        // alone.
        Assert.Equal((1, 1, 1, 0), (Paid(Receivers.Mediation, AdKind.Banner), Paid(Receivers.SecondNetwork, AdKind.Banner),
            Paid(Receivers.Mediation, AdKind.Rectangle), Paid(Receivers.SecondNetwork, AdKind.Rectangle)));

        // Clearing here makes the failed show the start of the record, so the first three calls
        // can be compared by their order.
        player.Record.Clear();
        AdsManager.instance!.ShowInterstitial();
        player.Wait(5.5f);
        Assert.Equal(["show", "show_failed", "load"], player.Record.Of(Receivers.Mediation).Select(call => call.Name).Take(3));
        // An ad that failed to show must not leave the game frozen behind it.
        Assert.False(player.Launch.Frozen);

        // Leaving and coming back brings up an app-open ad, the full-screen ad whose cross is
        // timed below.
        player.Launch.SetPaused(true);
        player.Launch.SetPaused(false);
        player.Wait(0.8f);
        // The cross is missing after 0.8 seconds and there after 1.2, which brackets the one
        // second it takes to appear.
        Assert.False(player.Sees(FullScreenAd.CloseName));
        player.Wait(0.4f);
        player.Click(FullScreenAd.CloseName);
        Assert.False(player.Launch.Frozen);
    }

    /// <summary>
    /// The reward depends on watching alone. The count of rewarded videos also depends on memory:
    /// with 2048 megabytes it goes up even when the video is closed early, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(8192, true, 1, 1)]
    [InlineData(8192, false, 0, 0)]
    [InlineData(2048, true, 1, 1)]
    [InlineData(2048, false, 0, 1)]
    public void AVideoPaysOnceAndOnlyWhenWatchedToItsEndAndTheGameStandsStillMeanwhile(int megabytes, bool watched,
        int rewards, int counted)
    {
        using var player = PlayerChecks.Staging(_ => { }, options: Setups.Memory(megabytes));
        var granted = 0;
        RewardedVideo.Request(Scenes.Active.Add(new Hooks()), VideoGate.SwitchNetwork, () => granted++);
        player.Wait(0.1f);
        // Read after a short wait, once the ad is up and the clock has stopped; taken sooner, it
        // would include the frames before the freeze.
        var frozenAt = Time.Now;
        player.Wait(watched ? 5 : 2);
        // The clock stands still although its scale is still 1, so code that looks at the scale
        // cannot tell that an ad is up.
        Assert.Equal((frozenAt, 1), (Time.Now, Time.Scale));

        player.Click(FullScreenAd.CloseName);
        // Five more seconds give a second reward or a second ad the time to show itself.
        player.Wait(5);
        Assert.Equal((rewards, counted), (granted, EventsManager.RewardedCount));
        Assert.Single(Shown(player));
    }

    [Fact]
    public void EachReturnToTheAppBringsOneAppOpenAdAndTheAppsOwnAdsBringNone()
    {
        using var player = new Player();
        player.ReachHub();
        AdsManager.instance!.ShowInterstitial();
        player.Wait(2);
        for (var visit = 0; visit < 2; visit++)
        {
            player.Launch.SetPaused(true);
            player.Launch.SetPaused(false);
            player.Wait(5);
        }
        // The interstitial's own coming and going adds no app-open ad; the two returns add one
        // each.
        Assert.Equal(["mediation Interstitial", "second AppOpen", "second AppOpen"], Shown(player));
    }

    /// <summary>A hasty double tap on the cross lands both taps on the ad, though the window hands them over together.</summary>
    [Fact]
    public void NoTapThatCameWhileAnAdWasUpReachesTheGameBelowIt()
    {
        using var player = new Player { IsPatient = false };
        player.ReachHub();
        player.Launch.SetPaused(true);
        player.Launch.SetPaused(false);
        player.Wait(0.5f);
        // A spot in the hub that the ad covers, so a tap that fell through would land on something
        // there.
        var below = Interface.CentreOf(Scenes.Find("missing-part")!);
        player.Tap(below);
        player.Wait(1);

        var cross = Interface.CentreOf(Scenes.Find(FullScreenAd.CloseName)!);
        // The taps go straight to the input with no frame between them, so both wait together when
        // the next frame reads them; the first closes the ad and the second must not reach the
        // hub.
        for (var tap = 0; tap < 2; tap++)
        {
            player.Launch.Input.Press(0, cross);
            player.Launch.Input.Release(0, cross);
        }
        player.Wait(2);
        // The game runs again, so the ad has closed, and neither the settings panel nor another
        // scene has opened.
        Assert.Equal((false, false, HubScene.Name), (player.Launch.Frozen, MainMenuZorvane.inst!.settingPanel.Active, Scenes.Active.Name));
    }

    [Fact]
    public void AStartAVideoAndAFinishLeaveExactlyThisRecord()
    {
        using var player = PlayerChecks.Staging(_ => { });
        player.Record.Clear();
        EventsManager.SendLevelStarted(GameName.Sequin, GameType.Antistress, 7);
        RewardedVideo.Request(Scenes.Active.Add(new Hooks()), VideoGate.Ungated, () => { }, "Hint");
        player.WatchVideo();
        // The level time is expected as 12: the half second is dropped, and the seconds of the
        // video are not counted because the clock stood still.
        player.Wait(12.5f);
        EventsManager.SendLevelFinished(LevelStatus.Win);

        const string level = "level=7 game=\"Sequin\" game_id=39 game_type=\"Antistress\"";
        // The same facts as above, but the attribution service gets its numbers as text, hence the
        // quotes.
        const string levelTexts = "level=\"7\" game=\"Sequin\" game_id=\"39\" game_type=\"Antistress\"";
        const string source = "ad_platform=\"Mediation\" ad_source=\"house\" ad_unit_name=\"med-rewarded\"";
        const string impression = $"{source} ad_format=\"Rewarded\" ad_placement=\"Hint\" ad_revenue=\"0.0025\" currency=\"USD\"";
        // The comparison covers order as well as content, so an added, missing or moved call fails
        // it. The mediation network's own calls are left out.
        Assert.Equal(
            [
                $"events level_started {level}",
                $"attribution abc123 event_name=\"level_started\" {levelTexts}",
                $"app ad_impression {source} ad_format=\"REWARDED\" value=0.0025 currency=\"USD\"",
                "attribution ad_revenue source=\"house_revenue\" revenue=0.0025 currency=\"USD\" network=\"house\" "
                    + "unit=\"REWARDED_med-rewarded\" ad_format=\"REWARDED\" ad_unit_id=\"med-rewarded\"",
                $"events ad_impression {level} {impression}",
                $"attribution abc123 event_name=\"ad_impression\" {levelTexts} {impression}",
                "events ad_revenue revenue=0.0025 currency=\"USD\" type=Rewarded network=\"house\" unit=\"med-rewarded\" placement=\"\"",
                "events Ads Rew=\"MED\"",
                "events flush",
                $"events level_finished {level} level_status=\"Win\" level_play_time=12 booster_count=0 rewarded_count=1",
                $"attribution abc123 event_name=\"level_finished\" {levelTexts} level_status=\"Win\" level_play_time=\"12\" "
                    + "booster_count=\"0\" rewarded_count=\"1\"",
            ],
            player.Record.Calls.Where(call => call.Receiver != Receivers.Mediation).Select(call => call.ToString()));
    }

    [Fact]
    public void OperationsThatNoScreenCallsReachTheirServices()
    {
        using var player = PlayerChecks.Staging(_ => { }, options: Setups.Memory(2048));
        player.Record.Clear();
        // The quote in the middle name has to arrive escaped, or the nested JSON would be broken.
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.Extras, "a", "b\"", "c");
        AMAnalytics.inst!.ResumeSession();
        FirebaseManager.Instance!.ReportEvent("opened", "from", "test");
        FirebaseManager.Instance.ReportEvent("closed");
        KrenwickVibration.Vibrate([10, 20], -1);
        // Vibrating without a pattern leaves nothing in the record, and neither does the rewarded
        // ad asked for below; the list holds just the other calls.
        KrenwickVibration.Vibrate();
        KrenwickVibration.Cancel();
        AdsManager.instance!.ShowRewardedAd();
        Assert.Equal(
            ["events Extras json=\"{\"a\":{\"b\\\"\":\"c\"}}\"", "events resume_session", "app opened from=\"test\"", "app closed",
                "vibrator pattern pattern=\"10,20\" repeat=-1", "vibrator cancel"],
            player.Record.Calls.Select(call => call.ToString()));

        AdmobIntilization._instance!.BannerTop();
        Assert.True(Scenes.Find("Banner")!.LocalPosition.Y > 800);
        // The two methods fill separate objects from their JSON, checked one after the other
        // below.
        FirebaseManager.Instance.takeStrFun("{\"Level\": [3, 1]}");
        FirebaseManager.Instance.takeStrFun2("{\"WatchAd\": [true]}");
        Assert.Equal([3, 1], FirebaseManager.Instance.gameSelection!.Level);
        Assert.Equal([true], FirebaseManager.Instance.gameSelection2!.WatchAd);
    }

    [Fact]
    public void TheAdOperationsThatNothingCallsDoWhatTheySay()
    {
        using var player = PlayerChecks.Staging(_ => { });
        var ads = AdsManager.instance!;
        // With a video already loaded, the request for one below adds no load to the record.
        // Neither does the one for an interstitial, so the app-open ad and the rectangle make up
        // the whole list.
        Assert.True(ads.IsVideoLoaded && AdmobIntilization._instance!.HasRewardedAvaiable());
        player.Record.Clear();
        ads.RequestVideo();
        ads.RequestInter();
        AppOpen_Code appOpen = Scenes.Find<AppOpen_Code>()!;
        appOpen.CallingAppOpen();
        BigBanner.instance!.toSenRquest();
        player.Wait(1);
        Assert.Equal(["load AppOpen", "load Rectangle"],
            player.Record.Calls.Where(call => call.Name == "load").Select(call => $"{call.Name} {call["format"]}"));

        ads.ShowMRECBannerPosition(BannerPosition.Top);
        player.Wait(0.5f);
        // Y grows upwards from the middle of the screen, so a large value means the top.
        Assert.True(Scenes.Find(ServiceScreens.RectangleName)!.LocalPosition.Y > 600);
        ads.HideMRECBanner();
        ads.SelfDestroy();
        // The manager goes within one step, and its static instance must then be null rather than
        // point to a destroyed object.
        player.Step();
        Assert.False(PlayerChecks.SeesRectangle);
        Assert.Null(AdsManager.instance);
    }
}
