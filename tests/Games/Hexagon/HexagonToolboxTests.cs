/*
 * Checks the helpers the game is built on: node setters, lists and geometry, timed actions,
 * picture loading, connection probes, currency, toasts, guides and small components. Each test
 * gets a player staged on an empty scene and adds what it needs. Time moves through player.Wait,
 * so time limits can be tested just before and just after they pass. Several tests rely on the
 * values of a new save, such as a balance of 1000 and level 1 unlocked.
 */
using Zorvane.Games.Hexagon;

namespace Zorvane.Tests;

public sealed class HexagonToolboxTests : IDisposable
{
    private readonly Player player = PlayerChecks.Staging(_ => { });

    private static Scene Scene => Scenes.Active;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachSetterChangesOnlyItsOwnCoordinate()
    {
        // A parent away from the origin tells world setters from local ones: world x 5 is local 5
        // - 10 = -5, whereas SetLocalX(5) gives 5. SetPosition2D must ignore the 9 it gets as
        // depth. LookAt2D turns the node's upward side to the target, so one straight to the right
        // gives -90 degrees.
        var parent = Scene.World.Child("Parent", new(10, 20));
        parent.Z = 30;
        (Action<Node> Change, Vector3 Place, Vector3 Scale, float Angle)[] cases =
        [
            (node => node.SetX(5), new(-5, 2, 3), Vector3.One, 0),
            (node => node.SetY(5), new(1, -15, 3), Vector3.One, 0),
            (node => node.SetZ(5), new(1, 2, -25), Vector3.One, 0),
            (node => node.SetPosition2D(new(0, 0, 9)), new(-10, -20, 3), Vector3.One, 0),
            (node => node.SetLocalX(5), new(5, 2, 3), Vector3.One, 0),
            (node => node.SetLocalY(5), new(1, 5, 3), Vector3.One, 0),
            (node => node.SetLocalZ(5), new(1, 2, 5), Vector3.One, 0),
            (node => node.MoveLocalXYZ(1, 1, 1), new(2, 3, 4), Vector3.One, 0),
            (node => 3.Times(() => node.MoveLocalY(1)), new(1, 5, 3), Vector3.One, 0),
            (node => node.SetLocalScaleX(2), new(1, 2, 3), new(2, 1, 1), 0),
            (node => node.SetLocalScaleY(2), new(1, 2, 3), new(1, 2, 1), 0),
            (node => node.SetLocalScaleZ(2), new(1, 2, 3), new(1, 1, 2), 0),
            (node => node.LookAt2D(new Vector2(12, 22)), new(1, 2, 3), Vector3.One, -90),
        ];
        // A fresh node for each case, so no change carries over into the next.
        Assert.All(cases, test =>
        {
            var node = parent.Child("Node", new(1, 2));
            node.Z = 3;
            test.Change(node);
            Assert.Equal((test.Place, test.Scale, test.Angle),
                (new Vector3(node.LocalPosition, node.Z), new Vector3(node.Scale, node.ScaleZ), node.Rotation));
        });
    }

    [Fact]
    public void ListsAndGeometry()
    {
        Assert.Equal([1, 2, -3], CUtils.BuildListFromString<int>("1,2,,-3", ','));
        // Separators in a row, or at the end, give no empty groups.
        Assert.Equal([[1], [2, 3]], CUtils.Split([1, 0, 0, 2, 3, 0], number => number == 0));
        // A carriage return with its line feed is one break and a lone one is another, which
        // leaves the empty second line.
        Assert.Equal(["a", "", "b", "c"], CUtils.SeparateLines("a\r\n\rb\nc"));
        Assert.Equal("/123/picture?g&width=50&redirect=false", CUtils.GetFacePictureURL("123", 50));
        // Weight 0 must never be drawn. In 200 draws the chance of missing index 0, with one part
        // in four, is negligible.
        Assert.Equal([0, 2], Enumerable.Range(0, 200).Select(_ => CUtils.ChooseRandomWithProbs([1, 0, 3])).Distinct().Order());
        // Tells the side of the line from the origin through (1, 0): above gives 1, below -1, and
        // a point on the line counts as above.
        Assert.Equal([1, 1, -1], new[] { 1, 0, -1 }.Select(y => CUtils.GetSign(default, new(1, 0), new(5, y))));
        Assert.True(CUtils.EqualVector3(new(1, 2, 0), CUtils.RotatePointAroundPivot(new(2, 1, 0), new(1, 1, 0), new(0, 0, 90))));
        // Half way is (2, 0), and the third argument moves it 3 units at right angles to the line.
        Assert.Equal(new Vector3(2, 3, 0), CUtils.GetMiddlePoint(default, new(4, 0, 0), 3));
        var edge = Scene.World.Child("Edge", new(6, 0));
        // The node lies just outside the view; a margin of 0.1 takes it in.
        Assert.Equal((false, true),
            (CUtils.IsObjectSeenByCamera(Scene.Camera, edge), CUtils.IsObjectSeenByCamera(Scene.Camera, edge, 0.1f)));
    }

    [Fact]
    public void AStampIsTakenByTheFirstRefusalAndRunsOut()
    {
        // A granted first request stores nothing. The refusal on the next line sets the stamp from
        // which the five seconds count.
        Assert.True(CUtils.IsActionAvailable("spin", 5) && !Store.Has("spin_time"));
        Assert.False(CUtils.IsActionAvailable("spin", 5, availableFirstTime: false));
        player.Wait(4.9f);
        Assert.False(CUtils.IsActionAvailable("spin", 5));
        player.Wait(0.2f);
        Assert.True(CUtils.IsActionAvailable("spin", 5));
    }

    [Fact]
    public void AStampInTheFutureCountsAsNowAndItsWaitIsItsOwnLength()
    {
        // A stamp like this is what a clock set a year ahead and back again leaves behind.
        Prefs.SetDouble("spin_time", CUtils.GetCurrentTime() + TimeSpan.FromDays(365).TotalSeconds);
        Assert.False(CUtils.IsActionAvailable("spin", 5));
        // The refusal has moved the stamp to the present. The two times can be equal because the
        // clock stands still between waits.
        Assert.Equal(CUtils.GetCurrentTime(), CUtils.GetActionTime("spin"));
        player.Wait(5.1f);
        Assert.True(CUtils.IsActionAvailable("spin", 5));
    }

    [Fact]
    public void CachedPicturesNeitherCollideNorTouchTheSaves()
    {
        // Two addresses share their last part, and the third ends in the name of the save file. A
        // cache keyed on that part would mix up the first two and overwrite the saves with the
        // third.
        string[] addresses = ["https://example.com/1/picture", "https://example.com/2/picture", $"https://example.com/{Launch.StoreFile}"];
        foreach (var (i, address) in addresses.Index())
            Outside.Current.Settings.Downloads[address] = player.Launch.Renderer.Rasterise(Skin.Flat(Palette.Distinct[i], new(32)), 32)
                .Encode().ToArray();
        var host = Scene.Add(new Hooks());
        // Runs the loading routine on a host and waits long enough for it to finish; the result is
        // null if no picture came.
        Picture? Load(string address, bool useCached)
        {
            Picture? loaded = null;
            host.Run(CUtils.LoadPicture(address, picture => loaded = picture, 32, 32, useCached));
            player.Wait(0.2f);
            return loaded;
        }

        // Puts the save file in place first, so that a picture written over it would show below,
        // where the text must still begin with a brace.
        Prefs.Save();
        Assert.All(addresses, address => Assert.NotNull(Load(address, useCached: true)));
        Assert.StartsWith("{", player.Files.ReadText(Launch.StoreFile));
        Device.Facts.NetworkReachable = false;
        Assert.Null(Load("https://example.com/3/picture", useCached: true));
        foreach (var (i, address) in addresses.Index())
        {
            var sprite = CUtils.CreateSprite(Load(address, useCached: false)!, 32, 32);
            using var pixels = SkiaSharp.SKBitmap.FromImage(player.Launch.Renderer.Rasterise(sprite, 32));
            // Each address got its own colour, so the red in the middle tells whose picture came
            // back.
            Assert.Equal(Palette.Distinct[i].R * 255, pixels.GetPixel(16, 16).Red, 2f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTwoFailedProbesAreADisconnection(bool comesBack)
    {
        var (host, answers, lost) = (Scene.Add(new Hooks()), new List<CUtils.Connection>(), 0);
        Device.Facts.NetworkReachable = false;
        // The first probe fails at once. The network then returns, or does not, before the second,
        // and only the latter counts as lost.
        CUtils.CheckDisconnection(host, () => lost++);
        player.Wait(1);
        Device.Facts.NetworkReachable = comesBack;
        CUtils.CheckConnection(host, answers.Add);
        player.Wait(5);
        Assert.Equal(comesBack ? (0, CUtils.Connection.Answered) : (1, CUtils.Connection.Failed), (lost, answers.Single()));
    }

    [Fact]
    public void CoinsAndStars()
    {
        var heard = new List<int>();
        CurrencyController.onBalanceChanged += () => heard.Add(CurrencyController.GetBalance());
        CurrencyController.onBallanceIncreased += heard.Add;
        CurrencyController.CreditBalance(50);
        Assert.True(CurrencyController.DebitBalance(1050) && !CurrencyController.DebitBalance(1));
        // The credit reports the new balance of 1050 and then the 50 added. The debit reports 0,
        // and the refused one reports nothing.
        Assert.Equal([1050, 50, 0], heard);

        LevelController.SetNumStar(5, 2);
        // A poorer result must not replace the better one.
        LevelController.SetNumStar(5, 1);
        Assert.Equal(2, LevelController.GetNumStar(5));
    }

    [Fact]
    public void ToastsQueueAndAGuideIsDoneForGood()
    {
        var bar = Scene.Canvas.Child("Toast");
        bar.Add(new Animator(new Animation("Idle", 1)));
        var toast = bar.Add(new Toast
        {
            backgroundTransform = bar.Child("Plate"),
            messageTransform = bar.Label("", default, 40, Palette.Ink).Node,
        });
        Scene.Add(new Guide { type = Guide.Type.TipSkipBall, content = Scene.Canvas.Child("Tip", active: false), autoHideAfterTime = 2 });
        var guides = Scene.Add(new GuideController());
        guides.Show(Guide.Type.TipSkipBall);
        // Looked at after 1.5, 3 and 4.5 seconds: the second message waits for the first instead
        // of replacing it, and the guide hides itself after two seconds.
        toast.ShowMessage("first", 1);
        toast.ShowMessage("second", 1);
        foreach (var (message, isGuiding) in new[] { ("first", true), ("second", false), (null, false) })
        {
            player.Wait(1.5f);
            Assert.Equal((message, isGuiding), (bar.GetAll<Label>().SingleOrDefault()?.Text, guides.IsShowing(Guide.Type.TipSkipBall)));
        }
        player.Relaunch();
        // A guide that hid itself counts as done, and that must survive the relaunch.
        Assert.True(Guide.IsDone(Guide.Type.TipSkipBall) && !Guide.IsDone(Guide.Type.SwitchBalls));
    }

    [Fact]
    public void TheOneJobComponentsDoTheirJobs()
    {
        // Level 39 is the last before the third background, which starts at 40, so the second one,
        // Glow, is expected.
        LevelController.SetCurrentLevel(39);
        // The camera is taken from the first scene; the image is replaced while the second is
        // built, and both lambdas share these variables.
        var (image, other) = (Scene.World.Sprite(Skin.Disc), Scene.Camera);
        Scenes.Stage.Load(new SceneDefinition("Second", scene =>
        {
            image = scene.World.Sprite(Skin.Disc);
            scene.Add(new BackgroundChanger(image, [Skin.Disc, Skin.Glow, Skin.Rays], [1, 20, 40]));
            scene.Add(new CopyCamera(other) { copySize = true });
            scene.Add(new DevelopmentOnly { setRuby = true, ruby = 7, setUnlockLevel = true, unlockWorld = 2, unlockLevel = 9 });
            image.Node.Add(new DestroyAfterTime(1));
        }));
        // Changed after the new scene has loaded, so the copy must keep following and not just
        // read the size once.
        other.Size = 4;
        // The image lives for one second: it is still there at 0.9 and gone by 1.1.
        player.Wait(0.9f);
        Assert.Equal((Skin.Glow, true, 4), (image.Picture, image.IsAlive(), Scene.Camera.Size));
        Assert.Equal((7, 9), (CurrencyController.GetBalance(), LevelController.GetUnlockLevel(2)));
        Scene.Add(new DevelopmentOnly { clearAllPrefs = true });
        player.Wait(0.2f);
        Assert.Equal((false, 1), (image.IsAlive(), LevelController.GetUnlockLevel(2)));
    }

    [Fact]
    public void TheRootIsMadeOnceAndTheHubsSwitchKeepsItsMusicOff()
    {
        StaticsForEvents.isMusicOnOff = true;
        // Each visit builds the scene again, but a single root must count all three, and there
        // must be one Music, not three.
        for (var visit = 0; visit < 3; visit++)
            player.OpenScene(HexagonScene.Name);
        player.Wait(1);
        Assert.Equal((3, false), (CUtils.GetGameController()!.numofEnterScene, Scenes.FindAll<Music>().Single().audioSource.IsPlaying));
    }
}
