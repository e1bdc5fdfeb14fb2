/*
 * Puts the play scene together in a single pass. The jar, the zones and the drop area go into the
 * world, the bar, counters and panels onto the canvas, and GameManager is then handed the pieces
 * it has to steer. The order follows from what each piece takes: the warning needs the jar and the
 * dead zone, and the panels need the drop area. The helpers below each build one piece and return
 * the part that others hold on to.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class FruitMergeScene
{
    public const string Name = "GameScene";

    private const float CameraSize = 8;
    private const float WallThickness = 4;

    /// <summary>The walls go on unseen above the rim, so that nothing is ever thrown out.</summary>
    private const float WallHeight = 40;

    /// <summary>
    /// The trophy counter and the Next plate both sit at this height. Their lower edge, 738 - 40 =
    /// 698, is turned into world units for GameManager.CountersBottom, so moving them moves that
    /// limit too.
    /// </summary>
    private const float CounterY = 738;
    private const float CounterHeight = 80;

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        (scene.Camera.Size, scene.Physics.Iterations) = (CameraSize, 12);
        // Whatever is on the Fresh layer passes through the dead zone without touching it.
        // BuildDeadZone puts the zone on the other layer of this pair.
        scene.Physics.IgnoreLayers(Layers.Fresh, Layers.DeadZone);
        scene.Background.Child("Backdrop", size: Screen.Size).Add(new Sprite(null)).Node.Add(new BackgroundChange());
        scene.Add(new CanvasSetting());
        scene.Add(new ObjectPoolManager
        {
            clickPool = scene.Add(new ObjectPoolController(PlayArt.BuildClickEffect) { maxCount = 6, timeToDespawn = 0.5f }),
            starExplosionPool = scene.Add(new ObjectPoolController(PlayArt.BuildStarExplosion) { maxCount = 8, timeToDespawn = 1 }),
        });

        var jar = BuildJar(scene.World);
        var deadZone = BuildDeadZone(scene.World);
        // One collider is shared by GameManager and the panels: InfoPanels disables it while the
        // merge chain is open, and enables it again on closing.
        var dropArea = scene.World.Child("Drop area").Add(new BoxCollider(new(9, 12.4f)) { IsTrigger = true });
        var bar = new TopBar(canvas, "0", GameManager.BackPressed, GameManager.ReplayLevelBtn);
        canvas.Counter(Emoji.Trophy, $"{Preferences.HighScore}", new(-384, CounterY));
        var info = InfoPanels.Build(canvas, dropArea);
        bar.AddLeft("Chain", Icons.Grid, info.FruitInfoPressed, Palette.Teal);
        bar.AddRight("Settings", Icons.Settings, SettingsManager.Build(canvas, dropArea).ShowSettingsPanel, Palette.Orange);

        var audio = scene.Add(new AudioCaller());
        scene.Add(new GameManager
        {
            Jar = jar,
            audioCaller = audio,
            clickCollider = dropArea,
            deadZone = deadZone,
            warning = BuildWarning(scene.World, jar, deadZone),
            AimLine = BuildAimLine(scene.World),
            ScoreText = bar.Title,
            NextFruitUI = BuildPreview(canvas),
            CountersBottom = scene.Camera.ToWorld(new(0, CounterY - CounterHeight / 2)).Y,
            Boosters = Boosters.Build(canvas, jar),
            compliment = Compliment.Build(canvas),
            fruitPopup = CustomFruitPopup.Build(canvas),
            continuePanel = ContinueCountdown.BuildPanel(canvas),
            LosePanel = new LosePanel(canvas),
        });
        // The best score stays 0 until LosePanel stores a higher one, so the guide comes back in
        // every game until one has ended with points.
        if (Preferences.HighScore == 0)
            scene.Add(new FirstDropGuide(jar));
        AdsTimer.AddTo(scene);
        audio.TakeOverClicks(canvas);
    }

    private static Jar BuildJar(Node world)
    {
        world.Sprite(JarArt.Glass, JarArt.GlassArea.Centre, name: "Glass");
        world.Sprite(JarArt.Gleam, new(0.42f - Jar.HalfWidth, 0), name: "Gleam").Node.Order = 3;

        var walls = world.Child("Walls", new(0, Jar.Floor));
        // The node stands at the floor's height, so a box lowered by half its thickness has its
        // top exactly at Jar.Floor. Its width reaches the outer faces of both side walls.
        walls.Add(new BoxCollider(new(2 * (Jar.HalfWidth + WallThickness), WallThickness)) { Offset = new(0, -WallThickness / 2) });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Half a thickness outwards puts the inner face at Jar.HalfWidth. Upwards, 40 / 2 - 4
            // = 16 makes the wall run from -4 to 36 around the floor's level, so it starts at the
            // underside of the floor and leaves no gap in the corner.
            var middle = new Vector2(side * (Jar.HalfWidth + WallThickness / 2), WallHeight / 2 - WallThickness);
            walls.Add(new BoxCollider(new(WallThickness, WallHeight)) { Offset = middle, Friction = 0.05f });
        }

        var contents = world.Child("Jar");
        contents.Order = 2;
        return contents.Add(new Jar());
    }

    private static DeadZone BuildDeadZone(Node world)
    {
        var zone = world.Child("DeadZone", new(0, Jar.TopLine));
        (zone.Layer, zone.Order) = (Layers.DeadZone, 4);
        zone.Add(ZoneUpwards());
        var line = zone.Sprite(JarArt.WarningLine, name: "Warning line");
        line.Node.Add(new TweenAlphaLoop { finalAlpha = 0.35f, duration = 0.4f, easeType = Ease.InOutSine, resetOnDisable = true });
        return zone.Add(new DeadZone { sprite = line });
    }

    private static Warning BuildWarning(Node world, Jar jar, DeadZone deadZone)
    {
        var zone = world.Child("Warning", new(0, Jar.WarningLevel));
        return zone.Add(new Warning { Jar = jar, deadZone = deadZone, collider = zone.Add(ZoneUpwards()) });
    }

    /// <summary>
    /// Lifting the box by half its height puts its lower edge at the node, so the node's own height
    /// is the level where the zone begins. The dead zone and the warning differ only in that level.
    /// </summary>
    private static BoxCollider ZoneUpwards() => new(new(2 * Jar.HalfWidth, WallHeight))
    {
        Offset = new(0, WallHeight / 2),
        IsTrigger = true,
    };

    private static Node BuildAimLine(Node world)
    {
        var aim = world.Child("AimLine", new(0, GameManager.AimLineY));
        aim.Order = 1;
        // The sprite's middle lies halfway between the floor and the spawn height. AimLineY is
        // taken off because the position is relative to the parent, which already stands there.
        var dots = aim.Sprite(JarArt.AimDots, new(0, (Jar.Floor + GameManager.YSpawnPosition) / 2 - GameManager.AimLineY));
        dots.FillKind = FillKind.FromTop;
        aim.Add(new AimDots(dots));
        return aim;
    }

    /// <summary>
    /// Returns the disc inside the plate rather than the plate, as that is the picture GameManager
    /// holds as NextFruitUI.
    /// </summary>
    private static Sprite BuildPreview(Node canvas)
    {
        var plate = canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.72f), new(240, CounterHeight)), new(384, CounterY), name: "Next").Node;
        plate.Label("Next", new(-44, 0), 42, Palette.White);
        return plate.Sprite(Skin.Disc, new(72, 0), 112);
    }
}
