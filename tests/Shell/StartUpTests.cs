/*
 * Checks the way from launch to hub: the memory limits, the consent questions, the splash, the
 * frame rate and the reading of the service settings. Most tests drive a whole player by its
 * buttons and then read the static Store, Scenes and DeviceFlags, which belong to the running
 * launch. The splash tests add the script to a scene themselves, because its limits differ from
 * those of the normal start.
 */
namespace Zorvane.Tests.Shell;

public sealed class StartUpTests
{
    /// <summary>
    /// The rows stand in pairs on either side of a limit: 1030 MB stops at the gate and 1031 gets
    /// as far as the loader, 1536 stays there and 1537 reaches the hub, 2050 still sets MaxAdStop
    /// and 2051 sets nothing. The reported size is coarse: 3700 MB, about 3.61 GB, is sent as
    /// "3.5Gb".
    /// </summary>
    [Theory]
    [InlineData(1030, "1.0Gb", "NoAds AdsStop MaxAdStop", "gate")]
    [InlineData(1031, "1.0Gb", "NoAds AdsStop MaxAdStop", "loader")]
    [InlineData(1536, "1.5Gb", "NoAds AdsStop MaxAdStop", "loader")]
    [InlineData(1537, "1.5Gb", "MaxAdStop", "hub")]
    [InlineData(2050, "2.0Gb", "MaxAdStop", "hub")]
    [InlineData(2051, "2.0Gb", "", "hub")]
    [InlineData(3700, "3.5Gb", "", "hub")]
    public void TheMemoryDecidesTheFlagsAndHowFarThePlayerGets(int megabytes, string reported, string flags, string reached)
    {
        using var player = new Player(Setups.Memory(megabytes));
        player.Click("Accept all");
        Assert.Equal(reached != "gate", player.Sees("Accept"));
        if (reached != "gate")
            player.Click("Accept");
        player.Wait(3);

        // The names are filtered in a fixed order, so the joined text can be compared with the
        // row.
        Assert.Equal(flags, string.Join(' ', new[] { "NoAds", "AdsStop", "MaxAdStop" }.Where(flag => Store.GetInt(flag) == 1)));
        Assert.Equal(reported, player.Events("Device RAM").Single().Parameters.Single().Name);
        Assert.Equal(reached == "hub", Scenes.Active.Name == HubScene.Name);
        if (reached == "hub")
            return;
        // A player held at the gate or the loader must still be able to leave.
        player.Click("Quit");
        Assert.True(player.Launch.QuitRequested);
    }

    [Fact]
    public void TheSecondLaunchAsksNothingKeepsItsCountersAndResetsTheList()
    {
        using var player = new Player();
        player.Click("Refuse");
        player.Click("Privacy policy");
        Assert.True(PrivacyNotice.IsOpen && player.Sees(PrivacyNotice.Text));
        player.Click("OK");
        Assert.False(PrivacyNotice.IsOpen);
        // The policy opens inside the game, so no link may have been followed.
        Assert.Empty(player.OpenedLinks);
        player.ReachHub();
        Assert.Equal((1, 1), (Store.GetInt("MiniPuzzle0"), Store.GetInt("MiniPuzzle10")));
        // Both values differ from what a fresh start leaves, so the relaunch shows which one is
        // kept (5) and which is reset (0.2 back to 1).
        Store.SetInt("MiniPuzzle2", 5);
        Store.SetFloat("SavedScrollPosition", 0.2f);

        player.Relaunch();
        player.Wait(2);
        Assert.Equal((HubScene.Name, 5, 1f), (Scenes.Active.Name, Store.GetInt("MiniPuzzle2"), Store.GetFloat("SavedScrollPosition")));
        Assert.False(player.Sees("Accept all"));
    }

    [Theory]
    [InlineData(1024, true, true)]
    [InlineData(2048, false, true)]
    [InlineData(2049, false, false)]
    public void ThePlainSplashHasLimitsOfItsOwn(int megabytes, bool noAds, bool maxAdStop)
    {
        using var launch = new Launch(new LaunchOptions { Device = new() { MemoryMegabytes = megabytes } });
        // No frame runs between adding the script and reading the flags, so they must be set by
        // then.
        Scenes.Active.Add(new SplashScript());
        Assert.Equal((noAds, maxAdStop), (DeviceFlags.NoAds, DeviceFlags.MaxAdStop));
    }

    [Fact]
    public void ThePlainSplashOpensTheSceneAtIndexOneOfItsOwnGroup()
    {
        using var player = PlayerChecks.Staging(scene => scene.Add(new SplashScript()));
        Scenes.Find<SplashScript>()!.AnimaEvent();
        player.Wait(0.5f);
        Assert.Equal(HubScene.Name, Scenes.Active.Name);
    }

    /// <summary>
    /// The splash asks for 1000 frames, but the clock runs at the display's rate. In the hub a 120
    /// Hz display keeps 120 with 8192 MB and drops to 60 with 3999 MB.
    /// </summary>
    [Theory]
    [InlineData(60, 8192, 60)]
    [InlineData(120, 8192, 120)]
    [InlineData(120, 3999, 60)]
    public void AThousandFramesASecondAreCappedByTheDisplayAndLastOnlyUntilTheHubOpens(int display, int megabytes, int inHub)
    {
        using var player = PlayerChecks.Staging(scene => scene.Add(new SplashScript()),
            options: Setups.Memory(megabytes) with { Fps = display });
        player.Wait(0.1f);
        Assert.Equal((1000, display), (Time.TargetFrameRate, player.Launch.Clock.Rate));
        player.OpenScene(HubScene.Name);
        Assert.Equal(inHub, player.Launch.Clock.Rate);
    }

    [Theory]
    [InlineData("{ \"links\": ", "services.json is broken at line 1; using the defaults.")]
    [InlineData("null", "services.json is broken; using the defaults.")]
    [InlineData("{ \"device\": { \"memoryMegabytes\": -512 } }", "services.json is broken: a memory of -512 MB; using the defaults.")]
    [InlineData("{ \"device\": { \"processorCount\": 0 } }", "services.json is broken: 0 processors; using the defaults.")]
    public void ABrokenConfigurationIsNamedAndOnlyWebLinksOpen(string text, string complaint)
    {
        var (files, complaints) = (new MemoryFiles(), new List<string>());
        files.WriteText(ServiceSettings.FileName, text);
        // The broken file must yield the default device and exactly one complaint.
        Assert.Equal(new ServiceSettings().Device, ServiceSettings.Read(files, complaints.Add).Device);
        Assert.Equal(complaint, Assert.Single(complaints));

        // A file of an earlier version that names a privacy address still reads.
        files.WriteText(ServiceSettings.FileName, "{ \"links\": { \"privacyPolicy\": \"https://example.com/p\" } }");
        Assert.Equal("https://example.com/p", ServiceSettings.Read(files, complaints.Add).Links.PrivacyPolicy);
        // Still the single complaint from before, so the second reading added none.
        Assert.Single(complaints);

        using var player = new Player();
        // An empty address, a file path and a bare command are ignored; only the https address
        // arrives.
        Array.ForEach(["", "file:///etc/passwd", "calc", "https://example.com/"], Device.OpenLink);
        Assert.Equal([new Uri("https://example.com/")], player.OpenedLinks);
    }
}
