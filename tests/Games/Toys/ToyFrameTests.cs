using Zorvane.Games.Toys.Frame;

namespace Zorvane.Tests;

/// <summary>What holds for every toy.</summary>
public sealed class ToyFrameTests
{
    public static TheoryData<string> Ids => [.. Catalogue.Games.OfType<ToyGame>().Select(game => game.Id)];

    private static Toy Toy => Scenes.Find<ToyController>()!.Toy;

    [Theory, MemberData(nameof(Ids))]
    public void EachStartIsCountedAndReportedAndNothingRestartsAfterHome(string id)
    {
        using var player = Player.Playing(id);
        Assert.True(UserInactivityChecker.instance!.isAdTimerAvailable);
        player.Solve();
        Assert.Equal("Level1", player.Events("LevelStarted")[0][Toy.Label]);
        Assert.Equal(($"{Toy.Name}", "Antistress"), (player.Events("level_started")[0]["game"], player.Events("level_started")[0]["game_type"]));

        var (toy, plays) = (Toy, Toy.Plays);
        player.Click("Home");
        Scenes.Find<ToyController>()!.Reload();
        player.Wait(4);
        Assert.Equal((HubScene.Name, plays, false), (Scenes.Active.Name, toy.Plays, UserInactivityChecker.instance.isAdTimerAvailable));
        Assert.Empty(player.Events("level_finished"));

        player.Open(id);
        Assert.Equal($"Level{plays + 1}", player.Events("LevelStarted")[^1][Toy.Label]);
    }

    [Theory, MemberData(nameof(Ids))]
    public void AnUnlockIsDeclinedThenPaidAndKeptOverARelaunch(string id)
    {
        foreach (var memory in new[] { 8192, 2000 })
        {
            using var player = Player.Playing(id, options: new PlayerOptions { Settings = new ServiceSettings { Device = new(memory) } });
            if (Scenes.Find<ItemBar>() is not { } bar)
                return;
            var item = Toy.FreeItems;
            player.Wait(8);
            player.Click(ItemBar.ButtonName(item));

            // A toy that insists on the mediation network shows nothing where that is off.
            if (DeviceFlags.MaxAdStop && bar.Gate != VideoGate.SwitchNetwork)
                continue;
            player.WaitUntil(() => player.Launch.Frozen, 2);
            player.Wait(1);
            player.Click(FullScreenAd.CloseName);
            player.Wait(2);
            Assert.Equal((true, false, 0, true), (bar.ShowsLock(item), Toy.IsUnlocked(item), bar.Selected, bar.Interactable));

            player.UnlockItem(item);
            Assert.Equal((false, item), (bar.ShowsLock(item), bar.Selected));

            // Only the keyboard reports its unlocks under no placement.
            Assert.Equal(id == "keyboard" ? "" : "UnlockItem", EventsManager.Placement);

            player.Relaunch();
            player.Open(id);
            Assert.Equal((false, true), (Scenes.Find<ItemBar>()!.ShowsLock(item), Scenes.Find<ItemBar>()!.ShowsLock(item + 1)));
        }
    }

    [Theory]
    [InlineData("candy-break")]
    [InlineData("crocodile-teeth")]
    [InlineData("pop-it")]
    [InlineData("soap-cutting")]
    [InlineData("keyboard")]
    [InlineData("sequins")]
    [InlineData("gun-sounds")]
    [InlineData("candy-carving")]
    public void NothingAnswersWhileTheIdleAdIsAnnounced(string id)
    {
        using var player = Player.Playing(id);
        player.IsPatient = false;
        UserInactivityChecker.instance!.time = FirebaseManager.ingameTimer - 1;
        player.Step();
        player.RunFrame = launch =>
        {
            UserInactivityChecker.instance!.time = FirebaseManager.ingameTimer - 1;
            launch.Step();
            Assert.Single(launch.Mixer.Playing);
        };
        Game.Current!.Walkthrough.Solve(player);
        Assert.False(Game.Current.Walkthrough.IsWon);
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 1)]
    public void SoundFollowsTheSharedKeyAndHapticsTheHubsSwitch(int stored, bool isVibrationOff, int expected)
    {
        using var player = PlayerChecks.Staging(_ => { });
        Store.SetInt("Sound", stored);
        Store.SetInt("Vibration", stored);
        StaticsForEvents.isVibOnOff = isVibrationOff;
        ToyController.Play(Sfx.Boom);
        ToyController.Pulse(Haptic.Light);
        Assert.Equal((expected, expected), (player.Launch.Mixer.Playing.Count(sound => sound == Sfx.Boom), player.Record.Of(Receivers.Haptics).Count()));
    }
}
