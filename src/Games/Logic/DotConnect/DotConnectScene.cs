/*
 * Assembles the scene and, on demand, its levels. Build sets up the camera, music, buttons and
 * panels, and gives the manager a callback to BuildLevel, which takes a level index and the node
 * to build under. BuildLevel loads the level file, paints its backdrop and makes a LineConnector
 * for each pair, with a ball at either end of the route. What outlives a level hangs on the scene
 * or its world; pairs, balls and the cut effect hang on the level's root.
 */
namespace Zorvane.Games.Logic.DotConnect;

internal static class DotConnectScene
{
    public const string Name = "BallMerge";

    /// <summary>Canvas units to a world unit.</summary>
    public const float Zoom = 192;

    private const float LineWidth = 0.12f;

    /// <summary>With the pen's own reach this covers a ball, so no line slips round the end of another on the rim.</summary>
    private const float LineReach = 0.08f;

    /// <summary>
    /// The manager gets everything it works with here, so a new panel, sound or effect for it is
    /// made in this method and passed in the initializer.
    /// </summary>
    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        // Half the screen's height in world units, which makes one world unit cover Zoom canvas
        // units. The backdrop is painted at the same scale, so the balls stand where the painted
        // board expects them.
        scene.Camera.Size = Screen.Height / 2 / Zoom;
        scene.Add(new BgMusic(scene.Add(new AudioSource(DotSounds.Music) { Loop = true, PlayOnEnable = true })));

        // Looks the manager up at the moment of the press, since the button is made before the
        // manager is. With no manager, the press does nothing.
        static void Skip() => DotConnectLevelManager.instance?.SkipLevelRewarded();
        canvas.SkipButton(new(0, -850), Skip).WithVideoBadge();
        scene.Add(new DotConnectLevelManager
        {
            Levels = (index, level) => BuildLevel(scene, index, level),
            levelText = new TopBar(canvas, "", LoadingOnHomeBtn.GoHome, DotConnectLevelManager.Replay).Title,
            CountText = canvas.Sprite(Skin.Card(new(380, 84), 36), new(0, 748)).Node.Label("", new(0, 5), 44, Palette.Ink),
            completePanel = new WinPanel(canvas, LoadingOnHomeBtn.GoHome, DotConnectLevelManager.Replay) { HasConfetti = false },
            losePanel = ResultPanel.Failed(canvas, LoadingOnHomeBtn.GoHome, DotConnectLevelManager.Replay, Skip, "Out of moves"),
            pool = DotEffects.ConnectPool(scene.World),
            lineDrawpart = DotEffects.Pen(scene.World),
            lineDraw = scene.Add(new AudioSource(DotSounds.Draw) { Loop = true, PlayOnEnable = true, Volume = 0 }),
            conectSoruce = scene.Add(new AudioSource(DotSounds.Connect)),
            levelComplete = scene.Add(new AudioSource(Sfx.Win)),
            levelLose = scene.Add(new AudioSource(Sfx.Lose)),
        });
    }

    private static DotConnectLineController BuildLevel(Scene scene, int index, Node root)
    {
        var level = DotLevel.Load(index);
        // The backdrop and the controller share this one area, so the board that is painted is
        // also the one lines are held to.
        var area = new DrawingArea(level.Frame, level.Balls);
        scene.Backdrop((Name, index), painter => BoardArt.Paint(painter, area, index));

        var controller = root.Add(new DotConnectLineController
        {
            dotsPairData = Array.ConvertAll(level.Pairs, pair => BuildPair(root, pair)),
            allowedDrawingArea = area,
            isAreaReq = level.Frame != Frame.Open,
            PartPosition = DotEffects.Cut(root),
        });
        // Only the first level has a guide; it needs the finished controller, so it is added after
        // it.
        if (index == 0)
            root.Add(new FirstLevelGuide(controller, level));
        return controller;
    }

    /// <summary>A pair stands at the origin, since the world points of its line go into its collider as they are.</summary>
    private static LineConnector BuildPair(Node root, DotPair pair)
    {
        // Only the ends of the route become balls. The points between them are the solution's and
        // do not reach the player's line.
        var node = root.Child("Pair");
        // A pair starts on the layer the pen does not see and with its collider off, as it has no
        // line yet that could be cut.
        node.Layer = DotLayers.LineCollider;
        return node.Add(new LineConnector
        {
            lineRenderer = node.Add(new Line(LineWidth) { InWorldSpace = true }),
            edgeCollider = node.Add(new ChainCollider(LineReach) { Enabled = false }),
            dots = [BuildBall(node, pair.Route[0]), BuildBall(node, pair.Route[^1])],
        });
    }

    /// <summary>
    /// The ring hangs on the ball itself, while body and face hang on Look, so the sway turns those
    /// two and leaves the ring and the collider still. The ball begins white and lonely, with its
    /// animator off.
    /// </summary>
    private static DotConnectBalls BuildBall(Node pair, Vector2 at)
    {
        var node = pair.Child("Ball", at);
        (node.Layer, node.Order) = (DotLayers.Ball, 2);
        node.Add(new CircleCollider(DotConnectBalls.Radius));
        var ring = node.Sprite(BallArt.Ring, name: "Ring");
        // At scale zero the ring cannot be seen until something enlarges it.
        ring.Node.Scale = default;

        var look = node.Child("Look");
        return node.Add(new DotConnectBalls
        {
            ring = ring,
            Look = look,
            Body = look.Sprite(BallArt.Body(Palette.White)),
            Face = look.Sprite(BallArt.Face(BallMood.Lonely)),
            animator = look.Add(new Animator(BallArt.Sway(look)) { Enabled = false }),
        });
    }
}
