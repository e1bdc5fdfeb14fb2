/*
 * Drives the gun toy with a simulated player and judges it by recorded haptics, playing sounds,
 * drawn nodes and rendered samples. Armed starts nearly every test with all guns unlocked, and
 * guns are then chosen by clicking their item buttons. Shots counts haptic pulses since the record
 * was last cleared, so a test that needs an exact number clears the record first. Tests that watch
 * each frame swap the player's RunFrame for one that steps the launch and then samples, and put
 * plain stepping back afterwards.
 */
using Zorvane.Games.Toys.Frame;
using Zorvane.Games.Toys.GunSounds;

namespace Zorvane.Tests;

public sealed class GunSoundsTests
{
    private static GamePlayManagerScript Toy => Scenes.Find<GamePlayManagerScript>()!;

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void EveryGunEmptiesItsMagazineReloadsAndFiresAgain(int fps)
    {
        using var player = Armed(fps);
        foreach (var (i, design) in Armoury.All.Index())
        {
            player.Click(ItemBar.ButtonName(i));
            for (var magazine = 0; magazine < 2; magazine++)
            {
                // Clearing here makes the pulse count cover this magazine alone.
                player.Record.Clear();
                Game.Current!.Walkthrough.Solve(player);
                player.WaitUntil(() => Toy.isreload, 4);
                // During the reload both a tap and a click on the next gun must be ignored, or the
                // design or shot count below would differ. The modulo sends the last gun on to the
                // first.
                player.Tap(Vector2.Zero);
                player.Click(ItemBar.ButtonName((i + 1) % Armoury.All.Count));
                player.Wait(3);
                Assert.Equal((design, design.Bullets, 0, false), (Toy.Gun.Design, Shots(player), Toy.Gun.count, Toy.isreload));
            }
        }
    }

    [Fact]
    public void AReleaseOverAButtonLetsGoOfTheTrigger()
    {
        // The finger goes down in the middle and is let go over the button of item 0. The bar is
        // locked while the trigger is held, so gun 3 must stay selected.
        using var player = Armed();
        player.Click(ItemBar.ButtonName(3));
        player.Press(default);
        player.Glide(0.3f, [default, Interface.CentreOf(Scenes.Find(ItemBar.ButtonName(0))!)]);
        Assert.False(Toy.Bar.Interactable);
        player.Release();
        player.Step();
        // Counted one step after the release; a further second must add no shot.
        var shots = Shots(player);
        player.Wait(1);
        Assert.Equal((shots, true, 3), (Shots(player), Toy.Bar.Interactable, Toy.Bar.Selected));
    }

    [Fact]
    public void RandomPressingAndSwitchingNeverLocksIt()
    {
        using var player = Armed();
        // The fixed seed makes the same presses come on every run.
        var random = new Random(5);
        for (var round = 0; round < 25; round++)
        {
            for (var move = 0; move < 14; move++)
            {
                // About one press in five lands on one of the first eight item buttons, and the
                // others pull the trigger.
                player.Press(random.Next(5) == 0 ? Interface.CentreOf(Scenes.Find(ItemBar.ButtonName(random.Next(8)))!) : default);
                player.Wait(random.Range(0, 0.3f));
                player.Release();
            }
            // Six seconds leave time for a reload or flash that was under way to finish before the
            // idle state is checked.
            player.Wait(6);
            Assert.Equal((false, false, true), (Toy.isreload, Toy.Gun.Model.IsFlashing, Toy.Bar.Interactable));
            player.Record.Clear();
            player.Tap(Vector2.Zero);
            Assert.Equal(1, Shots(player));
        }
    }

    [Theory]
    [InlineData("Vol")]
    [InlineData("Effect")]
    [InlineData("Haptic")]
    public void EachKeySwitchesOffOnlyItsOwnPartOfAShot(string key)
    {
        using var player = Armed();
        // Here 1 means switched off. With "Effect" stored, the shot is heard and pulses but does
        // not flash.
        Store.SetInt(key, 1);
        player.Press(default);
        var isHeard = player.Launch.Mixer.Playing.Contains(Toy.Gun.Design.Voice.Shot);
        Assert.Equal((key != "Vol", key != "Effect", key != "Haptic"), (isHeard, Toy.Gun.Model.IsFlashing, Shots(player) == 1));
    }

    [Fact]
    public void TheActionsWithoutAButtonWork()
    {
        using var player = Armed();
        var screen = Scenes.Find<GameUiScripts>()!;
        // These actions are called directly on the screen script, as no button leads to them.
        // After one shot, reload brings count back to 0, and home needs one step before the scene
        // has changed.
        screen.Fire();
        screen._SoudManager.reload();
        Assert.Equal((1, 0), (Shots(player), Toy.Gun.count));
        Assert.Contains(Toy.Gun.Design.Voice.Reload, player.Launch.Mixer.Playing);
        screen.home();
        player.Step();
        Assert.Equal((0, null), (Scenes.Active.Index, Game.Current));
    }

    /// <summary>Also with the booth's white flash switched off, every gun's shot shows a flame for a while and blows out a cloud.</summary>
    [Fact]
    public void EveryShotIsSeen()
    {
        using var player = Armed();
        Store.SetInt("Effect", 1);
        foreach (var (i, design) in Armoury.All.Index())
        {
            player.Click(ItemBar.ButtonName(i));
            player.Wait(1);
            var model = Toy.Gun.Model.Node;
            var (flame, cloud) = (model.Children.Single(child => child.Name == "Flame"),
                model.Children.Single(child => child.Name == "Smoke"));
            // The flame is summed over frames and the smoke kept as the highest number of
            // particles alive at once. At 60 frames a second, six frames of flame last 0.1
            // seconds.
            var (flaming, puffs) = (0, 0);
            player.RunFrame = launch =>
            {
                launch.Step();
                flaming += flame.Active ? 1 : 0;
                puffs = Math.Max(puffs, cloud.GetAll<Particles>().Sum(particles => particles.Count));
            };
            player.Tap(Vector2.Zero);
            // A burst goes on after the tap, so it is watched for longer.
            player.Wait(design.isBurst ? 1 : 0.3f);
            player.RunFrame = launch => launch.Step();
            Assert.True(flaming >= 6 && puffs >= 4, $"{design.Name}: the flame shows for {flaming} frames, and {puffs} puffs come out.");
        }
    }

    /// <summary>The tips of the flame's tongues, from the middle of its square picture, in shares of its side.</summary>
    private static readonly Vector2[] Tongues =
        [.. new Vector2[] { new(240, 0), new(176, 42), new(168, -50), new(104, 84), new(92, -88), new(14, 78), new(20, -72) }
        .Select(tip => new Vector2(tip.X - 96, tip.Y) / 300)];

    [Fact]
    public void EveryMuzzleFlameIsSeenWholeWithinTheScreen()
    {
        using var player = Armed();
        // The negative growth leaves a margin of 10 units inside the view, which the flame's tips
        // may not enter.
        var screen = Camera.Main.View.Grown(-10);
        foreach (var (i, design) in Armoury.All.Index())
        {
            player.Click(ItemBar.ButtonName(i));
            player.Wait(1);
            var flame = Toy.Gun.Model.Node.Children.Single(child => child.Name == "Flame");
            var look = flame.Children.Single();
            var (frames, outside) = (0, new List<Vector2>());
            player.RunFrame = launch =>
            {
                launch.Step();
                if (!flame.Active)
                    return;
                frames++;
                // Tongues are shares of the side, so they are scaled by the picture's size in this
                // very frame. The tip at 240 becomes (240 - 96) / 300 = 0.48, which is 96 units
                // from the middle when the side is 200; ToWorld then adds the gun's own placement.
                var side = look.Size.X;
                outside.AddRange(Tongues.Select(corner => look.ToWorld(corner * side)).Where(point => !screen.Contains(point)));
            };
            player.Tap(Vector2.Zero);
            player.Wait(design.isBurst ? 1 : 0.3f);
            player.RunFrame = launch => launch.Step();
            // Without the check on frames, a flame that never showed would pass with nothing
            // outside.
            Assert.True(frames > 0 && outside.Count == 0,
                $"{design.Name}: {frames} frames of flame, which reaches {string.Join(", ", outside.Take(3))}.");
        }
    }

    /// <summary>
    /// Averages the absolute value of the rendered samples, so a silent sound falls below the range
    /// and one that is loud throughout goes above it.
    /// </summary>
    [Fact]
    public void EveryShotAndReloadIsAudible() => Assert.All(
        Armoury.All.SelectMany(design => new[] { design.Voice.Shot, design.Voice.Reload }),
        sound => Assert.InRange(sound.Render().Average(MathF.Abs), 0.002f, 0.3f));

    /// <summary>
    /// Relies on one pulse for each shot, so it reads 0 when the "Haptic" key has switched pulses
    /// off, even if the gun fired.
    /// </summary>
    private static int Shots(Player player) => player.Record.Of(Receivers.Haptics).Count();

    /// <summary>
    /// Each gun stays a decibel short of the mixer's squeeze, which starts at -3.1 dBFS, and the launcher's burst of three
    /// rockets is no louder than the loudest single shot of another gun.
    /// </summary>
    [Fact]
    public void NoGunReachesTheLimiterAndTheLauncherIsAsLoudAsTheOthers()
    {
        using var player = Armed();
        var peaks = new Dictionary<GunDesign, float>();
        foreach (var (i, design) in Armoury.All.Index())
        {
            player.Click(ItemBar.ButtonName(i));
            player.Wait(1);
            player.Press(Vector2.Zero);
            var heard = player.Listen(design.isBurst ? 5 : 2.5f);
            player.Release();
            // The gun must finish its reload first, since the bar ignores clicks until then and
            // the next gun would not be selected.
            player.Wait(3);
            // Converts the highest sample to decibels below full scale: a peak of 0.5 gives about
            // -6.0. The range allowed below runs from roughly 0.25 to 0.62 in sample values.
            peaks[design] = 20 * MathF.Log10(heard.Max(MathF.Abs));
            Assert.True(peaks[design] is > -12 and <= -4.1f, $"{design.Name} peaks at {peaks[design]:0.0} dBFS.");
        }
        var launcher = Armoury.All.Single(design => design.isBurst);
        Assert.True(peaks[launcher] <= peaks.Where(peak => peak.Key != launcher).Max(peak => peak.Value));
    }

    private static Player Armed(int fps = 60)
    {
        var player = Player.Playing("gun-sounds", options: new PlayerOptions { Fps = fps });
        FirebaseManager.ingameTimer = 6000;
        // Item 0 is left out of the unlocking because it can be used from the start. The raised
        // idle limit above keeps the ad notice from interrupting long tests.
        Enumerable.Range(1, Armoury.All.Count - 1).ToList().ForEach(Toy.Toy.Unlock);
        return player;
    }
}
