/*
 * Adds thief game components to a staged scene by hand, lets simulated time pass and reads the
 * nodes' state back. A Player has to exist first: it brings up the scene that Scene looks up, and
 * its calls move time on. Bare stages an empty scene; the steering and splash tests start from a
 * running heist and from a device of given memory instead.
 */
using Zorvane.Games.Paths.Thief;
using Zorvane.Games.Shared;

namespace Zorvane.Tests.Thief;

/// <summary>The components that no shipped scene places.</summary>
public sealed class ThiefSpareTests
{
    /// <summary>
    /// Looked up at each use and not stored, so it follows a scene change such as the splash test's
    /// Stage.Load.
    /// </summary>
    private static Scene Scene => Scenes.Active;

    private static Player Bare(PlayerOptions? options = null) => PlayerChecks.Staging(_ => { }, options: options);

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 2)]
    public void OnlyTheThiefsScaleHelperShrinksWhenDisabled(bool isThiefs, float scale)
    {
        using var player = Bare();
        var helper = Scene.Add(isThiefs ? new ThiefTweenScaleHelper { EndPoint = new(2) } : new TweenScaleHelper { EndPoint = new(2) });
        player.Wait(1.2f);
        helper.Enabled = false;
        Assert.Equal(scale, helper.Node.Scale.X, 3);
        helper.Enabled = true;
        player.Wait(0.5f);
        // Half a second after being enabled again the thief's helper is midway from 0.1 to 2, at
        // 1.05, while the shared one gives (2 + 2) / 2 = 2, as it had never shrunk.
        Assert.Equal((scale + 2) / 2, helper.Node.Scale.X, 0.05);
    }

    [Fact]
    public void TheMoveAndRotateHelpersPlayFromTheirStart()
    {
        using var player = Bare();
        var from = Scene.Add(new TweenMoveHelper { EndPoint = new(4, 0), toTransform = HelperDirection.From }).Node;
        var waiting = Scene.Add(new TweenMoveHelper { EndPoint = new(4, 0), playOnce = true }).Node;
        var swinging =
            Scene.Add(new TweenRotateHelper { EndingRotation = new(0, 0, 80), time = 0.5f, loopType = HelperLoop.PingPong }).Node;
        player.Wait(0.75f);
        // At 0.75 s the From helper has come three quarters of the way from 4 back to 0, hence 1.
        // The swing takes 0.5 s for a leg of 80 degrees, so it is halfway through its return, at
        // 40.
        Assert.Equal(1, from.Position.X, 0.15);
        Assert.Equal(0, waiting.Position.X);
        Assert.Equal(40, swinging.Rotation, 6f);
        // A swing that ran on would stand near 8 degrees after the extra 0.2 s, so the exact 0
        // shows a reset.
        swinging.Active = false;
        player.Wait(0.2f);
        Assert.Equal(0, swinging.Rotation);
    }

    [Fact]
    public void TheDrawnLineIsNotEndedInANoDrawZone()
    {
        using var player = Bare();
        var (creator, spawner) = (MLine.AddTo(Scene, "", Palette.Coral), Scene.Add(new CustomLineCreator(_ => { })));
        player.Press(new(100, 0));
        player.Glide(0.3f, [new(100, 0), new(300, 0)]);
        // The flag is static and holds until it is cleared below; while it is set, letting go
        // leaves is_drawing true.
        MLine.inNoDrawZone = true;
        player.Release();
        Assert.True(creator.is_drawing);

        MLine.inNoDrawZone = false;
        player.Tap(new Vector2(300, 100));
        var line = Scenes.Find<DrawnLine>()!;
        Assert.Equal((BodyKind.Dynamic, 0.5f, false), (line.Body.Kind, line.Renderer.Alpha, creator.Node.Active));
        Assert.Equal(1, spawner.lastLine!.Position.X, 3);
    }

    [Fact]
    public void TheLaserDestroysTheNearestBoxInItsWayAndThenMustRest()
    {
        using var player = Bare();
        Node[] boxes = [.. Enumerable.Range(0, 3).Select(_ => Scene.Add(new LaserTarget(Vector3.One)).Node)];
        (boxes[0].Z, boxes[1].Z, boxes[2].Z) = (5, 2, 60);
        Scene.Add(new RaycastGun(Scene.World, Scene.World.Line(0.1f, Palette.Coral)));
        // The box at 2 goes first although it is second in the list. The shot with no pause
        // removes nothing, the next takes the box at 5, and the last leaves the one at 60 standing
        // although the gun has rested.
        foreach (var (pause, left) in new[] { (0.3f, new[] { 5f, 60 }), (0, [5, 60]), (0.3f, [60]), (0.3f, [60]) })
        {
            player.Wait(pause);
            player.Tap(Vector2.Zero);
            Assert.Equal(left, boxes.Where(box => box.IsAlive()).Select(box => box.Z));
        }
    }

    [Fact]
    public void TheSteeringComponentsFollowThePointerAndTheStick()
    {
        using var player = Heists.Playing(Heists.Empty);
        Heists.Manager.joystick = Scene.Canvas.Child("Stick", new(0, 300), new(200)).Add(new Joystick(100));
        var (turned, pointing, mover) = (Scene.Add(new PlayerMovement(1)).Node, Scene.Add(new PlayerRotation()).Node,
            Scene.Add(new Body()));
        mover.Node.Add(new PlayerMovementController(2));
        player.Press(new(0, 300));
        // One end point serves two components: seen from the stick's centre it lies straight along
        // x, and seen from the canvas centre it lies at 45 degrees.
        player.Glide(0.2f, [new(0, 300), new(300, 300)]);
        Assert.Equal(0, Maths.DeltaAngle(90, turned.Rotation), 0.1);
        Assert.Equal(45, pointing.Rotation, 0.1);
        Assert.Equal(6, mover.Velocity.Y, 0.01);
        player.Release();
        Assert.Equal(default, mover.Velocity);
    }

    [Fact]
    public void TheSmallPropsDoTheirOneThing()
    {
        using var player = Bare();
        var (line, rate, presses) = (Scene.World.Line(1, Palette.Ink, new Vector2[4]), Scene.Canvas.Label("", default, 40, Palette.Ink), 0);
        Scene.Add(new LinePositions(line));
        Scene.Add(new ShowFPS(rate, 0.5f));
        var corner = Scene.Add(new WorldToViewportPositioner { screenRectPosition = new(1, 0.5f) }).Node;
        corner.Add(new CircleCollider(1));
        corner.Add(new SpriteEvents(() => presses++));
        var survivor = Scene.Add(new DestroyObject(1)).Node;
        // Switched off here, the node must be found active again after three seconds, whatever the
        // component's name suggests.
        survivor.Active = false;
        Array.ForEach([new Vector2(500, 0), default], point => player.Tap(point));
        player.Wait(3);
        Assert.Equal((3, "60 FPS", 1, true), (line.Points.Count, rate.Text, presses, survivor.Active));
        player.Wait(10);
        Assert.Equal(2, line.Points.Count);
    }

    [Fact]
    public void TheMenuAudioPlaysItsMusicAndDropsAFourthQueuedClip()
    {
        using var player = Bare();
        var audio = Scene.Add(new HomeAudio());
        player.Step();
        // Three clips join the music; Coin, the fourth, is missing from the expected list.
        Array.ForEach([Sfx.Win, Sfx.Lose, Sfx.Boom, Sfx.Coin], clip => audio.QueueSoundClip(clip, false));
        Assert.Equal([ThiefSounds.Tiptoe, Sfx.Win, Sfx.Lose, Sfx.Boom], player.Launch.Mixer.Playing);
    }

    [Fact]
    public void TheSplashFlagsAWeakDeviceAndMovesOnAndThePopupWinsOnceOnline()
    {
        using var player = new Player(Setups.Memory(2000));
        player.ReachHub();
        // Clears the stored flag, so that the true read below comes from the splash.
        Store.Delete("MaxAdStop");
        Scenes.Stage.Load(new SceneDefinition("Splash", scene => scene.Add(new Games.Paths.Thief.SplashScript())) { Group = Heists.Id });
        ThiefWalkthrough.AwaitLevel(player);
        Assert.Equal((true, false), (DeviceFlags.MaxAdStop, DeviceFlags.NoAds));

        var popup = Scene.Add(new InternetPopupScript());
        // Offline goes first on the same popup, so that the win is seen to come with the
        // connection.
        foreach (var online in new[] { false, true })
        {
            Device.Facts.NetworkReachable = online;
            popup.checkInternet();
            Assert.Equal((!online, online), (popup.Node.Active, Heists.Manager.Outcome == LevelStatus.Win));
        }
    }
}
