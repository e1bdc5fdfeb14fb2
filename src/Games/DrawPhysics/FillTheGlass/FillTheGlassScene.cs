/*
 * Fills the game's two kinds of scene. The entry scene gets a backdrop and the splash component,
 * which moves on to a level. A level scene is put together in order: audio and buttons, the top
 * bar and ad buttons, then the manager with the panels, timer and line creator it works with, and
 * after them the taps, pieces and glass from the level file.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

internal static class FillTheGlassScene
{
    /// <summary>
    /// Shared by the drawn line and the hint, so that the hint shows the stroke at its real
    /// thickness.
    /// </summary>
    private const float LineWidth = 0.15f;

    public static void BuildEntry(Scene scene)
    {
        scene.Backdrop(nameof(FillTheGlass), PieceArt.PaintBackdrop);
        scene.Add(new BrevvoSplashLoading());
    }

    public static void Build(Scene scene, int number)
    {
        var (level, canvas) = (GlassLevel.Load(number), scene.Canvas);
        scene.Backdrop(nameof(FillTheGlass), PieceArt.PaintBackdrop);
        scene.Add(new BrevvoAudio());
        var buttons = scene.Add(new ButtonManager());

        var bar = new TopBar(canvas, "", HomeBtnScript.Home, ButtonManager.Reload);
        bar.Title.Node.Add(new LevelTextSet());
        bar.AddLeft("Levels", Icons.Grid, LevelMenuPanel.Build(canvas).Show);
        bar.AddRight("Settings", Icons.Settings, BrevvoSettingsManager.Build(canvas).Show, Palette.Orange);
        // The button has no action of its own; the ad caller on its node is given
        // ButtonManager.Hint.
        canvas.HintButton(new(-175, -850), null).WithVideoBadge()
            .Node.Add(new RewardedVideoAdCaller(ButtonManager.Hint) { isBrevvo = true });
        canvas.SkipButton(new(175, -850), buttons.WatchRewardedVideo).WithVideoBadge();

        var pencil = PieceArt.Pencil(scene.World);
        var manager = scene.Add(new BrevvoGameManager
        {
            maxPoints = level.maxPoints,
            activeHint = number == 1,
            Hint = [BuildHint(scene.World, level.HintPath)],
            Pencil = pencil,
            Gauge = new InkGauge(canvas),
            timer = scene.Add(new LevelTimer()),
            LevComp = new WinPanel(canvas, HomeBtnScript.Home, ButtonManager.NextLevel) { HasConfetti = false },
            levelFail = ResultPanel.Failed(canvas, HomeBtnScript.Home, ButtonManager.Reload, buttons.WatchRewardedVideo),
            lineCreator = scene.Add(new LineCreator
            {
                LineName = "BrevvoLine",
                lineTemplate = BuildLine,
                lineLayerMask = Physics.Mask(Layers.Solid),
                pencil = pencil,
            }),
        });
        manager.LevComp.Dressing.MayChime = () => BrevvoPreferences.SoundState != 0;
        // Comes after the manager, which the builder passes on to the glass.
        LevelBuilder.Build(scene, level, manager);

        // Every button clicks through the game's own audio, which has a switch of its own.
        canvas.ReplaceClicks(() => BrevvoAudio.instance?.PlayClick());
    }

    private static DrawnLine BuildLine(Node node)
    {
        // Order 4 sets the line apart from the hint at 3, the solids at 2 and the water at 1.
        var line = node.Add(new DrawnLine(LineWidth, Palette.Ink));
        (line.Collider.Friction, node.Order) = (0.7f, 4);
        return line;
    }

    private static Node BuildHint(Node world, Vector2[] path)
    {
        var line = world.Line(LineWidth, Palette.Orange);
        (line.Dashes, line.Node.Name, line.Node.Order) = ((0.1f, 0.27f), "Hint", 3);
        // The path is left as child nodes in drawing order; the line itself is given no points
        // here.
        foreach (var point in path)
            line.Node.Child("Point", point);
        line.Node.Add(new HintScript(line));
        line.Node.Add(new MaterialScrolling(line, 0.008f));
        return line.Node;
    }
}
