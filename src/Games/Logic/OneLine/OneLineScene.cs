/*
 * Puts the game together in two stages. Build lays out the canvas, gives the manager the nodes it
 * requires and then connects the buttons. BuildLevel runs later, when OneLineManager has chosen an
 * index, and makes the figure with its hint, rules, trace and pins. From then on the level
 * announces corners through CornerReached, and the handler here turns them into movement and
 * sound.
 */
namespace Zorvane.Games.Logic.OneLine;

internal static class OneLineScene
{
    public const string Name = "OneLine";

    private const float cameraSize = 10;

    /// <summary>The room for a figure, in world units.</summary>
    public static Rect Field => Rect.Around(0, -0.9f, 9.1f, 11.4f);

    public static void Build(Scene scene)
    {
        scene.Camera.Size = cameraSize;
        scene.Backdrop(Name, OneLineArt.PaintBackdrop);
        var bottom = scene.Canvas.Child("BottomButtons", new(0, -858));
        // The buttons get no handler yet, because the manager is made further down and needs their
        // parent node first. Their clicks are connected once it exists.
        var (hint, skip) = (bottom.HintButton(new(-185, 0), null).WithVideoBadge(), bottom.SkipButton(new(185, 0), null).WithVideoBadge());
        // The manager is looked up at the press, since it does not exist yet here and takes its
        // level label from this bar.
        var bar = new TopBar(scene.Canvas, "", LoadingOnHomeBtn.GoHome, () => Scenes.Find<OneLineManager>()!.Replay());
        var won = new WinPanel(scene.Canvas, LoadingOnHomeBtn.GoHome, null) { HasConfetti = false };
        var howToPlay = OneLinePanels.HowToPlay(scene.Canvas);
        var progress = OneLinePanels.ProgressBar(scene.Canvas, out var fill);

        var manager = scene.Add(new OneLineManager
        {
            sounds = scene.Add(new OneLineAudio()),
            levelText = bar.Title,
            fillerImg = fill,
            progressionObject = progress,
            completePanel = won.Node,
            bottomBtns = bottom,
            tick = OneLinePanels.Mark(scene.Canvas, "Tick", Icons.Check, Palette.Green),
            cross = OneLinePanels.Mark(scene.Canvas, "Cross", Icons.Close, Palette.Coral),
            howToPlayPanel = howToPlay.Node,
            hardLevelAnimation = OneLinePanels.HardBanner(scene.Canvas),
        });
        hint.Clicked += manager.CallHint;
        skip.Clicked += manager.CallSkip;
        won.Next.Clicked += manager.Continue;
        bar.AddRight("HowToPlay", OneLineArt.QuestionMark, () => manager.HowToPlayState(true));
        howToPlay.AddClose(() => manager.HowToPlayState(false));
        howToPlay.Card.TextButton("Got it", new(0, -400), Palette.Green, () => manager.HowToPlayState(false), 440);
        // The manager only sets the banner active; this hook is what makes the sound go with it.
        manager.hardLevelAnimation.Add(new Hooks { Shown = manager.sounds.PlayHard });

        // The rules open unasked, so the way out stays in front of them.
        howToPlay.Node.Add(new Hooks { Shown = () => bar.Home.Node.Order = Panel.Order + 1, Hidden = () => bar.Home.Node.Order = 0 });

        // This is read whenever the panel asks, while the check below is made once, as the scene
        // is built.
        won.Dressing.MayChime = () => DIZPreferences.SoundState;
        if (!DIZPreferences.SoundState)
            scene.Canvas.SilenceButtons();
    }

    /// <summary>
    /// Needs levelIndex to be set already. The level returned takes no input until UpdateRestart
    /// turns isUpdating on.
    /// </summary>
    public static OneLineLevel BuildLevel(OneLineManager manager) => Scenes.Active.World.Spawn("Level", default, root =>
    {
        var info = LevelInfo.Load(manager.levelIndex);
        var figure = new LineFigure(info.Strokes, Field);
        root.Sprite(OneLineArt.Sketch(info, figure), Field.Centre).LieOnBackdrop((Name, info.Name));

        // Starting inactive keeps the solution hidden until HintState shows it, and enabling then
        // begins the line from its first position.
        var hint = root.Child("Hint", active: false);
        var hintLine = hint.Line(0.2f, Palette.Orange);
        var hand = hint.Child("Fingertip");
        hand.Order = 2;
        HintHand.Picture(hand, 1.6f);

        var level = root.Add(new OneLineLevel(figure, manager) { hint = hint.Add(new OneLineHint(figure.Solve(), hintLine, hand)) });
        root.Child("Trace").Add(new TraceView(level, info.drawLineColor));
        // The pins are keyed by exact position. CornerReached must therefore pass a value equal to
        // one in figure.corners, as the ends of the paths are, or the lookup in the handler
        // throws.
        var pins = figure.corners.ToDictionary(corner => corner, corner => root.Sprite(OneLineArt.Pin, corner).Node);
        foreach (var (i, pin) in pins.Values.Index())
            pin.PopIn(0.015f * i);
        level.CornerReached += corner =>
        {
            pins[corner].Punch(0.5f);
            Effects.Ripple(corner, info.drawLineColor[0], 150);
            // DoneCount is raised before the corner is announced, so the first touch gives 0 and
            // the last edge 1; with 8 edges the fourth gives 0.5. Without the cast, integer
            // division would give 0 until the end.
            manager.sounds.PlayCorner((float)level.DoneCount / figure.paths.Length);
        };
    }).Require<OneLineLevel>();
}
