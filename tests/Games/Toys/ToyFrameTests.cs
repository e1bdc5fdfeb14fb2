/*
 * Runs the checks that hold for several toys at once: counted starts, unlocks by ad, silence under
 * the idle notice, props, sound and haptics. The toy ids come from the catalogue or from a fixed
 * list, and each case starts its own player. Toy is the shared part behind whichever ToyController
 * is in the scene, so it must be read while that scene is up. Haptics depend on two things, the
 * stored "Vibration" setting and the static isVibOnOff, which is true when vibration is off.
 */
using SkiaSharp;
using Zorvane.Games.Toys.CandyBreak;
using Zorvane.Games.Toys.Frame;
using Zorvane.Games.Toys.SoapCutting;
using Zorvane.Games.Toys.VegetableCutting;

namespace Zorvane.Tests;

/// <summary>What holds for every toy.</summary>
public sealed class ToyFrameTests
{
    /// <summary>
    /// Taken from the catalogue, so a toy added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Ids => [.. Catalogue.Games.OfType<ToyGame>().Select(game => game.Id)];

    private static Toy Toy => Scenes.Find<ToyController>()!.Toy;

    [Theory, MemberData(nameof(Ids))]
    public void EachStartIsCountedAndReportedAndNothingRestartsAfterHome(string id)
    {
        using var player = Player.Playing(id);
        Assert.True(UserInactivityChecker.instance!.isAdTimerAvailable);
        player.Solve();
        Assert.Equal("Level1", player.Events("LevelStarted")[0][Toy.Label]);
        Assert.Equal(($"{Toy.Name}", "Antistress"),
            (player.Events("level_started")[0]["game"], player.Events("level_started")[0]["game_type"]));

        // Held in a local because the controller is gone from the scene once the hub has opened.
        var (toy, plays) = (Toy, Toy.Plays);
        player.Click("Home");
        // Asks for a reload while the toy is already leaving. The hub must still open and the
        // number of plays stay as it was, so no new start is counted.
        Scenes.Find<ToyController>()!.Reload();
        player.Wait(4);
        Assert.Equal((HubScene.Name, plays, false), (Scenes.Active.Name, toy.Plays, UserInactivityChecker.instance.isAdTimerAvailable));
        Assert.Empty(player.Events("level_finished"));

        player.Open(id);
        // The play count outlives the scene, so reopening a toy with 2 plays reports Level3.
        Assert.Equal($"Level{plays + 1}", player.Events("LevelStarted")[^1][Toy.Label]);
    }

    [Theory, MemberData(nameof(Ids))]
    public void AnUnlockIsDeclinedThenPaidAndKeptOverARelaunch(string id)
    {
        foreach (var memory in new[] { 8192, 2000 })
        {
            using var player = Player.Playing(id, options: new PlayerOptions { Settings = new ServiceSettings { Device = new(memory) } });
            // A toy without an item bar has nothing to unlock, so its case ends here.
            if (Scenes.Find<ItemBar>() is not { } bar)
                return;
            // Indexes start at 0, so the number of free items is also the index of the first
            // locked one: with 3 free, that is item 3.
            var item = Toy.FreeItems;
            player.Wait(8);
            player.Click(ItemBar.ButtonName(item));

            // A toy that insists on the mediation network shows nothing where that is off.
            if (DeviceFlags.MaxAdStop && bar.Gate != VideoGate.SwitchNetwork)
                continue;
            // The game freezes while the full-screen ad is up, which shows that it has opened.
            player.WaitUntil(() => player.Launch.Frozen, 2);
            player.Wait(1);
            player.Click(FullScreenAd.CloseName);
            player.Wait(2);
            // An ad closed early pays for nothing: the lock stays, item 0 remains selected, and
            // the bar can be used again.
            Assert.Equal((true, false, 0, true), (bar.ShowsLock(item), Toy.IsUnlocked(item), bar.Selected, bar.Interactable));

            player.UnlockItem(item);
            Assert.Equal((false, item), (bar.ShowsLock(item), bar.Selected));

            // Only the keyboard reports its unlocks under no placement.
            Assert.Equal(id == "keyboard" ? "" : "UnlockItem", EventsManager.Placement);

            player.Relaunch();
            player.Open(id);
            // After the relaunch the paid item is still open, while the one after it is still
            // locked, so the unlock was stored for that item alone.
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
        if (id == "soap-cutting")
        {
            // No notice comes up before the guide's two strokes are known.
            SoapCuttingWalkthrough.WaitForSoap(player);
            SoapCuttingWalkthrough.Stroke(player);
            SoapCuttingWalkthrough.Stroke(player);
            // The sounds of the strokes must die away first, as each frame below allows only one
            // sound to be playing.
            player.WaitUntil(() => player.Launch.Mixer.Playing.Count() == 1, 5);
        }
        UserInactivityChecker.instance!.time = FirebaseManager.ingameTimer - 1;
        player.Step();
        player.RunFrame = launch =>
        {
            // Putting the time back to one short of the limit before each frame holds the notice
            // on the screen and keeps the ad itself from opening.
            UserInactivityChecker.instance!.time = FirebaseManager.ingameTimer - 1;
            launch.Step();
            Assert.Single(launch.Mixer.Playing);
        };
        Game.Current!.Walkthrough.Solve(player);
        // The whole walkthrough was played under the notice, so a win would mean that some touch
        // had got through.
        Assert.False(Game.Current.Walkthrough.IsWon);
    }

    /// <summary>
    /// A prop lies on its table as a picture of its own, shadow and all: whatever reaches the picture's edge is cut off there in
    /// a straight line.
    /// </summary>
    [Fact]
    public void APropAndItsShadowFadeOutInsideItsPicture()
    {
        // Alpha runs to 255, so up to 10 passes as clear.
        const int width = 160, clear = 10;
        using var player = PlayerChecks.Staging(_ => { });
        foreach (var prop in KitchenArt.Props.Concat(SoapArt.Props.Select(prop => prop.Picture)))
        {
            using var pixels = SKBitmap.FromImage(player.Launch.Renderer.Rasterise(prop, width));
            var (right, bottom) = (pixels.Width - 1, pixels.Height - 1);
            // Collects the top and bottom rows and the left and right columns. The corners come in
            // twice, which does not matter to a maximum.
            var edge = Enumerable.Range(0, pixels.Width).SelectMany(x => new[] { pixels.GetPixel(x, 0), pixels.GetPixel(x, bottom) })
                .Concat(Enumerable.Range(0, pixels.Height).SelectMany(y => new[] { pixels.GetPixel(0, y), pixels.GetPixel(right, y) }));
            Assert.InRange(edge.Max(pixel => pixel.Alpha), 0, clear);
        }
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 1)]
    public void SoundFollowsTheSharedKeyAndHapticsTheHubsSwitch(int stored, bool isVibrationOff, int expected)
    {
        using var player = PlayerChecks.Staging(_ => { });
        // Stored 1 means on, while isVibrationOff counts the other way, so each case sets both to
        // agree.
        Store.SetInt("Sound", stored);
        Store.SetInt("Vibration", stored);
        StaticsForEvents.isVibOnOff = isVibrationOff;
        ToyController.Play(Sfx.Boom);
        ToyController.Pulse(Haptic.Light);
        Assert.Equal((expected, expected),
            (player.Launch.Mixer.Playing.Count(sound => sound == Sfx.Boom), player.Record.Of(Receivers.Haptics).Count()));
    }

    /// <summary>The stored setting is the hub's, 0 when switched off; the gun has its own key, which nothing writes.</summary>
    [Theory]
    [InlineData(null, false, 1, 1, 1)]
    [InlineData(1, false, 1, 1, 1)]
    [InlineData(0, false, 0, 0, 1)]
    [InlineData(1, true, 0, 1, 0)]
    public void EachHapticsGateReadsItsKeyAndTheSwitchAsItsToyAsks(int? stored, bool isVibrationOff, int withSwitch, int alone, int gun)
    {
        using var player = PlayerChecks.Staging(_ => { });
        // Null leaves the key unwritten, to show that a missing setting counts as on.
        if (stored is { } value)
            Store.SetInt("Vibration", value);
        StaticsForEvents.isVibOnOff = isVibrationOff;
        int Pulses(Action<Haptic> pulse)
        {
            // Cleared before each call, so the three gates are counted apart.
            player.Record.Clear();
            pulse(Haptic.Medium);
            return player.Record.Of(Receivers.Haptics).Count();
        }
        // With 1 stored and the switch off, Pulse needs both and gives 0, PulseByStoredSetting
        // looks only at the store and gives 1, and PulseBySwitch gives 0. With 0 stored and the
        // switch on, only the last one pulses.
        Assert.Equal(
            (withSwitch, alone, gun),
            (Pulses(ToyController.Pulse), Pulses(ToyController.PulseByStoredSetting), Pulses(ToyController.PulseBySwitch)));
    }

    [Fact]
    public void VibrationSwitchedOffInTheHubStaysOffInTheToysAfterARelaunch()
    {
        using var player = new Player();
        player.ReachHub();
        Array.ForEach(["Settings", "Vibration", "Close"], player.Click);
        player.Relaunch();
        int Pulses() => player.Record.Of(Receivers.Haptics).Count();

        player.Open("sequins");
        player.Drag(0.5f, [new(-400, 0), new(400, 0)]);
        player.Open("candy-break");
        player.Wait(1);
        CandyBreakWalkthrough.Press(player, 2);
        player.Wait(0.3f);
        // Covers both toys, since the record is not cleared between them.
        Assert.Equal(0, Pulses());

        // After the relaunch the hub's switch shows on again, so the first tap stores off once more, and the second on.
        player.GoHome();
        Array.ForEach(["Settings", "Vibration", "Vibration", "Close"], player.Click);
        player.Open("sequins");
        player.Drag(0.5f, [new(-400, 0), new(400, 0)]);
        // Nothing had pulsed before, so the count comes from this last stroke alone.
        Assert.InRange(Pulses(), 10, 30);
    }
}
