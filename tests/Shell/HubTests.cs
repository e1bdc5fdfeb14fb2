namespace Zorvane.Tests.Shell;

public sealed class HubTests
{
    [Theory]
    [InlineData("1", "Draw Puzzle Casual Antistress")]
    [InlineData("2", "Puzzle Draw Casual Antistress")]
    [InlineData("3", "Casual Puzzle Draw Antistress")]
    [InlineData("4", "Antistress Draw Puzzle Casual")]
    public void EachTabBringsItsOwnSectionToTheTop(string order, string tabs)
    {
        using var player = new Player(Setups.Remote("selectionSorting", order));
        player.ReachHub();
        AssertTabsWork(player, "Draw Puzzle Casual Antistress");
        player.OpenScene(HubScene.Name);
        AssertTabsWork(player, tabs);
    }

    [Fact]
    public void ATapReportsTheGameAndVibratesUnlessSwitchedOffAndTheSwitchesAreNotStored()
    {
        using var player = new Player();
        player.ReachHub();
        player.Click("fill-the-glass");
        Assert.Equal("Brevvo", player.Events("GameSelection").Single().Parameters.Single().Name);
        Assert.True(PlayerChecks.SeesRectangle);
        player.Wait(2);
        player.GoHome();

        player.Click("Settings");
        Array.ForEach(["Music", "Sound", "Vibration", "Close", "fill-the-glass"], player.Click);
        Assert.Single(player.Record.Of(Receivers.Vibrator));
        Assert.Equal((true, 0f, 0), (StaticsForEvents.isMusicOnOff, Listener.Volume, Store.GetInt("Vibration", 1)));

        player.Relaunch();
        Assert.False(StaticsForEvents.isVibOnOff);
    }

    [Fact]
    public void TheReturnLoaderRunsAtTimeScaleZeroAndSwallowsInput()
    {
        var presses = 0;
        using var player = PlayerChecks.Staging(scene => scene.Add(new Hooks { EveryFrame = () => presses += Pointer.Pressed ? 1 : 0 }));
        Time.Scale = 0;
        LoadingOnHomeBtn.GoHome();
        player.Tap(new Vector2(0, 700));
        player.Wait(2.1f);
        Assert.Equal((HubScene.Name, 1, 0), (Scenes.Active.Name, Time.Scale, presses));
    }

    [Fact]
    public void AVideoRewardOpensTheLastTappedGame()
    {
        using var player = new Player();
        player.ReachHub();
        MainMenuZorvane.inst!.DecreaseQuality();
        MainMenuZorvane.inst.VideoWatches();
        player.Wait(1);
        Assert.Equal((Catalogue.Games[0], 1, 2), (Game.Current, Store.GetInt("Selection0"), MainMenuZorvane.QualityLevel));
    }

    private static void AssertTabsWork(Player player, string tabs)
    {
        var menu = MainMenuZorvane.inst!;
        Assert.Equal(tabs, string.Join(' ', menu.Tabs.Select(tab => tab.Node.Name)));
        foreach (var tab in tabs.Split(' ').Reverse())
        {
            player.Click(tab);
            player.Wait(1.1f);
            var top = menu.scrollRect.Node.ToWorld(menu.scrollRect.Node.Rect.Max).Y;
            Assert.Equal(top, Scenes.Find($"{tab} section")!.Position.Y, 0.01);
            Assert.Equal(tab, menu.Tabs.Single(button => button.Highlight.Node.Active).Node.Name);
        }
    }
}
