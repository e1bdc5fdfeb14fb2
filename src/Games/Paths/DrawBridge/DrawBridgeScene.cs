/*
 * Assembles the play scene: camera, countdown label, manager with its sound and line drawer, the
 * buttons, and a loader that builds the level. The manager comes first because the buttons and the
 * loader's callback refer to it. The callback hands the built level back through levelManager, by
 * which the manager reaches the character and the hint.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

internal static class DrawBridgeScene
{
    private const float ViewSize = 11.2f;
    private const float LineWidth = 0.15f;

    public static void Build(Scene scene) => Build(scene, pausesForSettings: false);

    /// <param name="pausesForSettings">Adds the <see cref="ToiletLineCreator"/>.</param>
    public static void Build(Scene scene, bool pausesForSettings)
    {
        scene.Camera.Size = ViewSize;
        var timerText = scene.Canvas.Label("", new(0, 590), 88, Palette.Sun);
        timerText.Outline = Palette.Ink;

        var manager = scene.Add(new DbGameManager
        {
            audioManager = scene.Add(new TrilogyAudio(BridgeSounds.Music)),
            timerText = timerText,
            lineCreator = scene.Add(new LineCreator
            {
                Start = StrokeStart.OnPressUntilClear,
                lineTemplate = BuildLine,
                lineLayerMask = Physics.Mask(Layers.Undrawable),
            }),
        });
        // Set after construction, since the buttons are bound to methods of the manager itself.
        manager.Hud = new TrilogyHud(
            scene, manager,
            new(DbGameManager.GoToMenu, TrilogyGameManager.ReplayLevel, manager.NextLevel, manager.HintActive, manager.SkiplevelReward));
        scene.Add(new LevelLoader(LevelType.DrawBridge, manager,
            number => manager.levelManager = BridgeBuilder.Build(scene, number, manager)));
        if (pausesForSettings)
            scene.Add(new ToiletLineCreator(manager.lineCreator, scene.Canvas.Children.First(node => node.Name == "Settings")));
    }

    private static DrawnLine BuildLine(Node node)
    {
        // The tag is what ObstacleTrigger and Clatter go by to tell a line from other bodies.
        var line = node.Add(new DrawnLine(LineWidth, Palette.Ink));
        (line.Collider.Friction, line.Renderer.Outline, node.Tag, node.Order) = (1, Palette.Paper, Tags.Line, 4);
        return line;
    }
}
