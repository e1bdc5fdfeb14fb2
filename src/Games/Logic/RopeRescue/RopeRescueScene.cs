/*
 * Builds the scene of the rope puzzle and wires its parts together. Camera, sound and controls
 * come first, then the result panels and the wardrobe, and then the level manager, which takes
 * nodes from those built before it. Buttons reach the manager through a captured variable that is
 * filled in near the end. The swipe line and the component that cuts chains with it are added
 * last.
 */
namespace Zorvane.Games.Logic.RopeRescue;

internal static class RopeRescueScene
{
    public const string Name = "RopeRescue";

    private const float PixelsToUnits = 120;

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        scene.Add(new SetupOrthographicCamera { targetWidth = Screen.Width, pixelsToUnits = PixelsToUnits });
        // Music loops on an audio source of its own, so effects played on the other source do not
        // interrupt it.
        scene.Add(new SoundsManager
        {
            backgroundMusicPlayer = scene.Add(new AudioSource(RopeSounds.Music) { Loop = true }),
            SFXPlayer = [scene.Add(new AudioSource())],
        });

        // The top bar and the guide keep clear of a notch; the panels are centred and need not.
        scene.Add(new SafeAreaDetection());
        var controls = canvas.Child("Controls", size: Screen.Size);
        controls.Add(new SafeAreaPanel());

        // The skip buttons capture this variable, not its present value, so they may be made
        // before the manager exists. It must be assigned before one of them is pressed.
        RopeGameManager level = null!;
        var bar = new TopBar(controls, "", RopeGameManager.Home, RopeGameManager.RestartLevel);
        bar.AddRight("Skip", Icons.Skip, () => level.skipRewarded(), Palette.Sky).WithVideoBadge();

        var won = new WinPanel(canvas, RopeGameManager.Home, RopeGameManager.NextLevel, rows: 2);
        won.Card.TextButton("Replay", new(0, ResultPanel.SecondRowY), Palette.Violet, RopeGameManager.RestartLevelComplete,
            680, Icons.Retry);
        var failed = ResultPanel.Failed(canvas, RopeGameManager.Home, RopeGameManager.RestartLevel, () => level.skipRewarded());

        // Built ahead of the manager, which needs the wardrobe's node.
        var skins = SkinPanels.Build(scene);
        bar.AddLeft("Skins", Emoji.TShirt, () => skins.enableDisablePanel(true), Palette.Orange);
        // Showing the win panel is what advances the skin bar; no other call here does it.
        won.Node.Add(new Hooks { Shown = skins.UnlockSkinByFiller });

        var guide = controls.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.72f), new(720, 84)), new(0, 738), name: "Guide").Node;
        guide.Active = false;
        // The guide and the tutorial are handed over switched off, so the manager decides when
        // they appear.
        level = scene.Add(new RopeGameManager
        {
            TopBar = bar.Node,
            LevelText = bar.Title,
            GuideTextP = guide,
            Guidetext = guide.Label("", default, 52, Palette.Sun, new(660, 0)),
            HintTextRemote = Hints.Text(scene.World),
            Tutorial = scene.World.Child("Tutorial", active: false),
            levelComplete = won.Node,
            levelFailed = failed.Node,
            SkinPanel = skins.SkinPanel,
            CompleteSound = scene.Add(new AudioSource(Sfx.PartyPopper)),
            effects = new RopeEffects(scene.World),
        });

        var swipe = scene.World.Line(0.08f, Palette.Paper);
        (swipe.Outline, swipe.Node.Order) = (Palette.Coral, Depth.Swipe);
        scene.Add(new LineCast2D { ScreenLine = swipe, ChainBreak = RopeEffects.ChainBreak });
    }
}
