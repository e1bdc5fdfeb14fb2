/*
 * Builds small scenes around single rope rescue components and checks how each behaves. Most tests
 * hand a build callback to PlayerChecks.Staging, keep the created components in outer variables
 * and then drive time or the pointer through the player. The splash test instead defines three
 * scenes of its own in one group and walks through them, and the probe test runs a bare Launch so
 * that it can collect the log.
 */
using Zorvane.Games.Logic.RopeRescue;

namespace Zorvane.Tests;

/// <summary>The pieces of rope rescue that no level uses, each in a small scene.</summary>
public sealed class RopeRescuePartsTests
{
    [Fact]
    public void RopesSpanTheirAnchors()
    {
        // The staging callback assigns these three before Staging returns, so the null!
        // placeholders are not read.
        Line physical = null!, hinged = null!, eased = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            var (start, end) = (scene.World.Child("Start"), scene.World.Child("End", new(4, 0)));
            (physical, hinged, eased) = (scene.World.Line(1, Color.White), scene.World.Line(1, Color.White),
                scene.World.Line(1, Color.White));
            physical.Node.Add(new Rope { startAnchor = start, endAnchor = end, segmentCount = 5 });
            hinged.Node.Add(new RopeController { startAnchor = start, endAnchor = end, segmentCount = 5 });
            eased.Node.Add(new RopeSimulatorWithCurves { fixedPoint = start, movingPoint = end, segments = 5 });
        });
        player.Wait(1);
        Assert.Equal([0, 1, 2, 3, 4], hinged.Points.Select(point => point.X));
        // The eased points crowd towards the anchors: the gaps are 0.8125, 1.1875, 1.1875 and
        // 0.8125, which add up to the span of 4, where the hinged rope has four gaps of 1.
        Assert.Equal([0, 0.8125f, 2, 3.1875f, 4], eased.Points.Select(point => point.X));
        Assert.NotEqual(hinged.Points, physical.Points);
        // Zip pairs points and child nodes by index and stops at the shorter sequence.
        Assert.All(physical.Points.Zip(physical.Node.Children),
            pair => Assert.True(Vector2.Distance(pair.First, pair.Second.Position) < 0.2f));
    }

    [Fact]
    public void AThrowPeaksAtItsTarget()
    {
        ProjectileMotion ball = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            ball = scene.Add(new ProjectileMotion
            {
                targetObject = scene.World.Child("Top", new(3, 4)),
                target2 = scene.World.Child("Side", new(-5, 0)),
            });
            ball.Node.Add(new Body());
        });
        ball.Jump2();
        // The wait ends on the first frame without upward speed, which can lie just past the true
        // peak, hence the tolerance of 0.2 below. A throw at target2, on the other side, would
        // miss by far more.
        player.WaitUntil(() => ball.Node.Require<Body>().Velocity.Y <= 0);
        Assert.True(Vector2.Distance(new(3, 4), ball.Node.Position) < 0.2f);
    }

    [Fact]
    public void ABulletBeginsInTheMuzzlesPose()
    {
        using var player = PlayerChecks.Staging(scene => scene.World.Child("Muzzle", new(2, 1)).LocalRotation = 30);
        var bullet = new ToupFireHandler { Bullet = node => node.Add(new Body()), BulletPos = Scenes.Find("Muzzle")! }.ShootBullet();
        // The body must not move yet: spawning sets position and rotation only.
        Assert.Equal((new Vector2(2, 1), 30, Vector2.Zero), (bullet.Position, bullet.Rotation, bullet.Require<Body>().Velocity));
    }

    [Fact]
    public void ABodyFollowsTheDragUntilItIsReleased()
    {
        Node box = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            // Without gravity, only the drag can move the box, and the collider gives the press
            // something to hit.
            box = scene.Add(new Body { GravityScale = 0 }).Node;
            box.Add(new BoxCollider(Vector2.One));
            scene.Add(new DragTarget());
        });
        player.Press(default);
        player.Glide(0.5f, [default, new(300, 200)]);
        player.Wait(1);
        // The canvas point (300, 200) corresponds to the world point (3, 2), at 100 canvas units
        // to one world unit.
        Assert.True(Vector2.Distance(new(3, 2), box.Position) < 0.1f);
        player.Release();
        // The drag holds the box by a joint on its node, which has to go on release.
        Assert.Null(box.Get<Joint>());
    }

    [Fact]
    public void TheOwnSplashLeadsThroughTheMenuToTheLevelAndBack()
    {
        using var player = new Player();
        player.ReachHub();
        SceneDefinition[] build = [new("Splash", scene => scene.Add(new SplashHandler())),
            new("Menu", scene => SkinPanels.Build(scene, onMainMenu: true)),
            new("Level", RopeRescueScene.Build)];
        Scenes.Stage.Define(build.Select(scene => scene with { Group = "own" }));
        player.OpenScene("Splash");
        player.Wait(9);
        Assert.Equal("Menu", Scenes.Active.Name);

        var skins = GlobalInstances.SKMInstance!;
        // The panel starts inactive, so that the next call has a visible effect.
        skins.Settingspanel = Scenes.Active.Canvas.Child("Settings", active: false);
        skins.enableDisableSettingsPanel(true);
        Assert.True(skins.Settingspanel.Active);

        // In the menu a reward only selects the skin.
        skins.SkinRewarded(4);
        new RopeVideoAdCaller { rewardEvent = skins.PurchaseSkinRewarded }.VideoWatches();
        MainMenuHandler.PrivacyPOlicy();
        SkinManager.MoreGames();
        player.Wait(1);
        // The stored level must still be 0, which shows that the reward did not also move the
        // player on.
        Assert.Equal((1, 4, 0, 1, true),
            (Store.GetInt("Skins4"), Store.GetInt("Currentskin"), Store.GetInt("level"), player.OpenedLinks.Count, PrivacyNotice.IsOpen));
        player.Click("OK");

        MainMenuHandler.LoadnextScene();
        player.Step();
        // The skin picked in the menu has to survive the change of scene.
        Assert.Equal(4, GlobalInstances.GMInstance!.currentAnimator);
        RopeGameManager.BackToMainMenu();
        player.Step();
        Assert.Equal("Menu", Scenes.Active.Name);
    }

    [Fact]
    public void TheProbeLogsWhatLiesBeyondThePointer()
    {
        var log = new List<string>();
        using var launch = new Launch(new LaunchOptions { OnLog = log.Add });
        Scenes.Stage.Load(new SceneDefinition("Probe", scene =>
        {
            scene.World.Child("Far", new(4, 0)).Add(new CircleCollider(0.5f));
            scene.Add(new LineCastDemo());
        }));
        launch.Input.Press(0, default);
        launch.Step();
        // Press and move get a step each, so that the probe sees them in separate frames.
        launch.Input.Move(0, new(100, 0));
        launch.Step();
        Assert.Contains("Collider name: Far", log);
    }
}
