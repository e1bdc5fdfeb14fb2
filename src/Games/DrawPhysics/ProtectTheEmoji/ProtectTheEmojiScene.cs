/*
 * Puts the scene together: audio, side and top walls, both drawers, the panels and the buttons,
 * all joined in one GameManager. Build makes the manager last among the things it needs, yet many
 * of them call back into it, so they hold closures over a variable that is filled later. What
 * needs the finished manager, such as the shop and the video buttons, is added after it.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

internal static class ProtectTheEmojiScene
{
    /// <summary>
    /// The width of both drawers' lines, in world units.
    /// </summary>
    public const float LineWidth = 0.18f;

    /// <param name="secondDrawer">Draws with <see cref="DrawManager"/> in place of the line creator.</param>
    public static void Build(Scene scene, Func<int, EmojiLevel> levels, bool secondDrawer = false)
    {
        var canvas = scene.Canvas;
        var audio = BuildAudio(scene);
        BuildScreenWalls(scene.World);
        scene.Add(new LineResistanceManager());

        // Null only until the assignment below. The closures read the variable when they run, not
        // when they are made, so none of them may be called before then.
        GameManager manager = null!;
        var (controller, inGame) = (scene.World.Child("GameManager"), canvas.Child("ScreenInGame"));
        var bar = new TopBar(inGame, "", () => manager.BackBtn(), () => manager.ReplayBtn());
        var won = new WinPanel(canvas, () => manager.BackBtn(), () => manager.CollectBtn(), rows: 2) { HasConfetti = false };
        // What a stroke may not cross. DrawManager adds CantDrawOver, the layer it gives to its
        // own finished lines.
        var blocking = Physics.Mask(Layers.Ground, Layers.Moving, Layers.Emoji, Layers.Edge);
        // Just one drawer can work: secondDrawer disables the line creator and activates the
        // DrawManager node, which is otherwise inactive, so that enabling its component in
        // PlayGame has no effect.
        manager = controller.Add(new GameManager
        {
            Audio = audio,
            Bool = controller.Add(new BooleanManager()),
            Levels = (index, parent) => LevelBuilder.Build(parent, levels(index), manager),
            GlobalLevels = scene.World.Child("GlobalLevels"),
            LineCreator = scene.World.Child("LineCreator", active: false).Add(new LineCreator
            {
                Enabled = !secondDrawer,
                Start = StrokeStart.OnPress,
                LineName = "DovrinexLine",
                lineTemplate = BuildLine,
                lineLayerMask = blocking,
            }),
            DrawManager = scene.World.Child("DrawManager", active: secondDrawer).Add(new DrawManager
            {
                lineTemplate = node => node.Add(new LineBykit(BuildLine(node))),
                cantDrawOverLayer = blocking | Physics.Mask(Layers.CantDrawOver),
                lineColor = Palette.Ink,
                lineWidth = LineWidth,
            }),
            LevelText = bar.Title,
            Ink = new InkStars(inGame),
            Countdown = new Countdown(inGame),
            ScreenInGame = inGame,
            ScreenWin = won,
            StarsValue = won.Card.Counter(Emoji.Star, "", new(0, ResultPanel.SecondRowY), 340),
            ScreenLose = ResultPanel.Failed(canvas, () => manager.BackBtn(), () => manager.ReplayBtn()),
            settingPanel = SettingManager.Build(canvas, audio, () => manager.SettingBtnBack()),
            ScreenShop = new Panel(canvas, "Shop", new Vector2(880, 1280), Palette.Pink),
        });
        // The drawer is made inside the manager's own initializer, where the manager does not
        // exist yet. It reads its flags through this property, so it must be set before the first
        // update.
        manager.DrawManager.GameManager = manager;
        // CheckingStars plays a sound for each star itself, so the panel's chime is kept silent.
        won.Dressing.MayChime = () => false;
        ShopScreen.Build(manager);

        bar.AddLeft("Shop", Icons.Shop, manager.ShopMenu, Palette.Pink);
        bar.AddRight("Settings", Icons.Settings, manager.SettingBtn, Palette.Orange);
        inGame.HintButton(new(-175, -860), null).WithVideoBadge()
            .Node.Add(new DovrinexVideoAdCaller { isHint = true, gameManager = manager });
        inGame.SkipButton(new(175, -860), null).WithVideoBadge()
            .Node.Add(new DovrinexVideoAdCaller { isSkip = true, gameManager = manager });

        // Every button clicks through the game's own audio, which has a switch of its own.
        canvas.ReplaceClicks(() => audio.SFXAudio(Effect.Click));
    }

    private static AudioManager BuildAudio(Scene scene) => scene.Add(new AudioManager
    {
        MusicBackground = scene.Add(new AudioSource(EmojiSounds.Music) { Loop = true }),
        SoundEnemy = scene.World.Child("Sound Enemy").Add(new AudioSource(EmojiSounds.Buzz) { Loop = true }),
        SFX = scene.Add(new AudioSource()),
        EmojiSFX = scene.Add(new AudioSource()),
    });

    private static void BuildScreenWalls(Node world)
    {
        var walls = world.Child("ScreenWalls");
        walls.Layer = Layers.Edge;
        // Each call makes a child with a unit box, which is handed to CameraResolutionSetting.
        // There is a wall left, right and above, but none below.
        BoxCollider Wall(string name) => walls.Child(name).Add(new BoxCollider(Vector2.One));
        walls.Add(new CameraResolutionSetting
        {
            leftBoxCollider = Wall("Left"),
            rightBoxCollider = Wall("Right"),
            upperBoxCollider = Wall("Top"),
        });
    }

    /// <summary>
    /// Serves both drawers: the line creator takes the DrawnLine as it is, and DrawManager wraps it
    /// in a LineBykit. So a change of friction, tag or outline here reaches both.
    /// </summary>
    private static DrawnLine BuildLine(Node node)
    {
        var line = node.Add(new DrawnLine(LineWidth, Palette.Ink));
        (node.Tag, node.Order, line.Collider.Friction) = (Tags.Wall, 6, 0.8f);
        line.Renderer.Outline = Palette.White.WithAlpha(0.55f);
        return line;
    }
}
