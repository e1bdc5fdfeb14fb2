/*
 * Follows the emoji game's chain of match levels, pictures and bonus scenes, and tests what
 * surrounds it: the chain button, the sound switches, the network dialog, the pen scene and the
 * short splash. The chain's state lives in Progress, which tests either build up by playing or set
 * directly before pressing a button. The game's Id is declared here and shared with the other
 * emoji tests through a static using.
 */
using Zorvane.Games.Merge.EmojiMix;
using ShortSplash = Zorvane.Games.Merge.EmojiMix.SplashScene;

namespace Zorvane.Tests;

public sealed class EmojiChainTests
{
    internal const string Id = "emoji-mix";

    /// <summary>
    /// Plays from a fresh store until the bonus route has been walked once and its position is back
    /// at 0, noting each scene on the way. Sets are used for matches and pictures, so a level met
    /// twice counts once.
    /// </summary>
    [Fact]
    public void FromAnEmptyStoreTheChainVisitsEveryLevelAndThenWraps()
    {
        using var player = new Player();
        player.Open(Id);
        Moves.Reach<MiniGameMatch>(player);
        var (matches, pictures, route) = (new HashSet<int>(), new HashSet<int>(), new List<string>());
        while (route.Count < 29 || Progress.RoutePosition != 0)
        {
            // Read before the bonus is taken, because taking it can change the position.
            var position = Progress.RoutePosition;
            // Position 29 lies past the last bonus scene, so the button leads to a match instead:
            // the route has wrapped and the walk ends.
            if (Moves.TakeBonus(player) && position == 29 && Scenes.Active.Name == MatchScene.Name)
                break;
            if (Scenes.Active.Name == MatchScene.Name)
                matches.Add(Progress.MatchLevel);
            else if (Scenes.Active.Name == ConnectImageScene.Name)
                pictures.Add(Progress.PictureLevel);
            else
                route.Add(Scenes.Active.Name.Replace("MiniGame", "") + (Scenes.Find<TickTackToe>() is null ? "" : "x"));
            player.Solve();
            Moves.MoveOn(player);
        }

        Assert.Equal((40, 15), (matches.Count, pictures.Count));
        // Entry n is the scene at route position n, counted from 0: position 3 is 4x and position
        // 21 is 6. Scene 1 returns at positions 4, 6 and 20.
        Assert.Equal("1 2 3 4x 1 5 1 7 8 9 10x 11 12 13 14 15x 16 17 18 19 1 6 22x 24 26 21 23 25 20", string.Join(' ', route));
        Assert.Equal((0, 0, 0), (Progress.RoutePosition, Progress.MatchLevel, Progress.ChainLevel));
    }

    /// <summary>
    /// Match levels 0 to 39 lead to a match unless a quiz is due. Level 40 or a due quiz leads to
    /// the bonus scene at the position. A position outside 0 to 28, such as 29 or -3, falls back to
    /// the match scene and resets the match level to 0.
    /// </summary>
    [Theory]
    [InlineData(39, false, 5, "MiniGameMatch", 39)]
    [InlineData(40, false, 21, "MiniGame6", 40)]
    [InlineData(7, true, 23, "MiniGame24", 7)]
    [InlineData(7, true, 29, "MiniGameMatch", 0)]
    [InlineData(7, true, -3, "MiniGameMatch", 0)]
    public void TheChainButtonFollowsTheGuardedRouter(int matchLevel, bool due, int position, string scene, int matchLevelAfter)
    {
        using var player = Player.Playing(Id);
        (Progress.MatchLevel, Progress.IsQuizDue, Progress.RoutePosition) = (matchLevel, due, position);
        player.Click("Play");
        player.Wait(1.2f);
        Assert.Equal((scene, matchLevelAfter), (Scenes.Active.Name, Progress.MatchLevel));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    public void EitherSwitchSilencesTheAppAndTheHubGetsItsVolumeBack(bool hubOff, bool appOff, float volume)
    {
        using var player = new Player();
        player.ReachHub();
        (StaticsForEvents.isSoundOnOff, Listener.Volume) = (hubOff, hubOff ? 0 : 1);
        player.Open(Id, 1);
        player.Click("Settings");
        // One click turns the music off and two turn it off and on again, so the switch is
        // exercised in either case.
        for (var clicks = appOff ? 1 : 2; clicks > 0; clicks--)
            player.Click("Music");
        player.Click("Close");
        player.Click("Back");
        Assert.Equal(volume, Listener.Volume);
        Assert.DoesNotContain(EmojiSounds.Garden, player.Launch.Mixer.Playing);

        player.GoHome();
        // The app's own switch must not outlive the app: with the hub on, the volume is 1 again
        // even if the app was muted.
        Assert.Equal(hubOff ? 0 : 1, Listener.Volume);
    }

    /// <summary>Once the network is back, OK sends the dialog away; while it goes, its Home button answers no tap.</summary>
    [Fact]
    public void TheNoNetworkDialogStaysUntilTheNetworkIsBackAndAnswersNothingWhileItGoes()
    {
        using var player = Player.Playing(Id);
        var scene = Scenes.Active.Name;
        Device.Facts.NetworkReachable = false;
        player.Wait(3.5f);
        player.Click("OK");
        player.Wait(4);
        // OK was pressed while still offline, so the dialog must remain, or have come back, four
        // seconds later.
        Assert.True(player.Sees("No connection"));

        Device.Facts.NetworkReachable = true;
        // Looked up before OK is pressed, while the button can still be reached; afterwards the
        // tap goes straight to its node.
        var home = Sight.ButtonsNamed("Home").Single(Sight.IsReachable);
        player.Click("OK");
        player.Tap(home.Node);
        player.Wait(0.6f);
        Assert.False(player.Sees("No connection"));

        // Home goes by a loading bar of two seconds.
        player.Wait(2.5f);
        Assert.Equal(scene, Scenes.Active.Name);
    }

    [Fact]
    public void ThePenRunsOnlyWhileHeldOffTheButtons()
    {
        using var player = Player.Playing(Id);
        player.OpenScene(DrawModeScene.Name);
        var pen = Scenes.Find<Pen>()!;
        // The press begins on a button, so neither holding it nor moving away to the centre may
        // draw; the line keeps its single point.
        player.Press(Interface.CentreOf(Scenes.Find("Settings")!));
        player.Wait(1);
        player.Move(default);
        player.Release();
        Assert.Single(pen.Line.Points);

        player.Drag(5, default, new(10, 10));
        var drawn = pen.Line.Points.Count;
        player.Wait(2);
        // Five seconds of dragging add more than 50 points, and two idle seconds add none. Ink is
        // left until the longer drag that follows.
        Assert.True(drawn > 50 && drawn == pen.Line.Points.Count && pen.isDrawable);
        player.Drag(10.2f, default, new(10, 10));
        Assert.False(pen.isDrawable);
    }

    [Fact]
    public void TheShortSplashLoadsTheNextSceneAndTheShakeLastsTwentyFrames()
    {
        using var player = Player.Playing(Id);
        var shake = Scenes.Active.Add(new CameraShakeAddOn_Updated { ShakeCamera = true });
        Scenes.Active.Add(new ShortSplash(Scenes.Active.Canvas.Bar(default, new(400, 40), Palette.Sun)));
        // 18 frames are just short of the twenty and 4 more go just past them, which brackets the
        // end of the shake without depending on the exact frame.
        player.Wait(18 / 60f);
        Assert.True(shake.MainCamera_ShakeStrength > 0);
        player.Wait(4 / 60f);
        Assert.True(shake.MainCamera_ShakeStrength <= 0);
        // The camera comes to rest close to its origin but not exactly on it, hence the lower
        // bound above zero.
        Assert.InRange(shake.Node.LocalPosition3D.Length(), 1e-9f, 0.02f);
        Assert.Equal(0.3955f, Scenes.Find<MultiRez>()!.Match, 0.0001f);

        // Together with the 22 frames above, this makes about 5.2 seconds since the splash was
        // added.
        player.Wait(4.8f);
        Assert.Equal(MixerScene.Name, Scenes.Active.Name);
    }
}
