/*
 * Lays out the home scene and the play scene. Build makes the canvas widgets first, then the level
 * loader, then the GameManager that is given them all. The widgets need the manager before it
 * exists, so their callbacks hold the variable and read it only when they run. Opener and Rewarded
 * are the two ways in which a button is tied to a panel or to a video with a reward.
 */
namespace Zorvane.Games.Paths.Thief;

internal static class ThiefScene
{
    public const string HomeName = "Home";
    public const string Name = "Game";

    private const float ButtonsY = -862;

    public static void BuildHome(Scene scene)
    {
        scene.Backdrop(nameof(ThiefArt.PaintNight), ThiefArt.PaintNight);
        scene.Add(new MenuManager());
    }

    /// <param name="read">Reads a level by the name of its template.</param>
    public static void Build(Scene scene, Func<string, ThiefLevel?> read)
    {
        var canvas = scene.Canvas;
        // Without gravity no body in this scene falls by itself.
        scene.Physics.Gravity = default;
        var audio = scene.Add(new ThiefGameAudio());
        // Assigned further down. The lambdas capture the variable and not its present value, so a
        // click after Build reaches the real manager, while a callback run during the layout would
        // meet null.
        GameManager manager = null!;

        var play = canvas.Child("Play", active: false);
        var bar = new TopBar(play, "", () => manager.OpenLevelList(), () => manager.ReplayLevel());
        bar.AddLeft("Levels", Icons.Grid, Opener(LevelManager.Build(canvas)));
        bar.AddRight("Settings", Icons.Settings, Opener(SettingsManager.Build(canvas, audio)), Palette.Orange);
        play.IconButton("Hands", Icons.Shop, new(-448, ButtonsY), Opener(ShopManager.Build(canvas)), Palette.Pink);
        // The button is made without a handler because Rewarded attaches the only one: the click
        // starts a video, and the hint is the reward.
        var hint = Rewarded(play.HintButton(new(-175, ButtonsY), null), new() { Hint = () => manager.HintReward() });
        var skip = Rewarded(play.SkipButton(new(175, ButtonsY), null), new() { Skip = () => manager.SkipReward() });
        // Read once, while the scene is built, so the badge changes only with a new build.
        if (Static.IsChallengeLevel)
            ThiefPanels.ChallengeBadge(play);
        FlyingReward.Build(play);

        var won = new WinPanel(canvas, () => manager.OpenLevelList(), () => manager.NextLevel(), rows: 2);
        won.Card.TextButton("Replay", new(0, ResultPanel.SecondRowY), Palette.Violet, () => manager.ReplayLevel(), 680, Icons.Retry);
        // A function and not a value, so that a change of the sound switch after Build still
        // counts.
        won.Dressing.MayChime = () => Preferences.IsOn(Preferences.Sound);
        var lost = ThiefPanels.Failed(canvas, () => manager.OpenLevelList(), () => manager.ReplayLevel());
        var skipLost = lost.Card.TextButton("Skip", new(0, ResultPanel.SecondRowY), Palette.Sky, null, 680, Icons.Skip);
        var offer = ThiefPanels.Challenge(canvas, () => manager.PlayChallengeLevel(), () => manager.SkipChallengeLevel(),
            out var offerPicture);

        var loader = new LevelLoader(ThiefLevel.Templates, ThiefLevel.PlayOrder)
        {
            Read = read,
            LoadingPanel = ThiefPanels.Loading(canvas),
        };
        manager = scene.Add(new GameManager
        {
            levelLoader = loader,
            gameplayUIPanel = play,
            levelCompleteBG = ThiefPanels.Sunburst(scene.World),
            blevelWin = won,
            blevelLose = lost,
            hintBtn = hint,
            skipBtn = Rewarded(skipLost, new() { Skip = () => manager.SkipReward() }),
            skipBtnfromLevel = skip,
            challengeLevelPopup = offer,
            challengeLevelImg = offerPicture,
            levelNumberText = bar.Title,
        });
        // Added after the manager, which by now holds the loader and has all its widgets.
        scene.Add(loader);
        // Comes last, when the buttons made above are already under the canvas and can have their
        // clicks replaced.
        ClickThroughOwnAudio(canvas);
    }

    /// <summary>The game has a sound switch of its own, which its buttons obey.</summary>
    public static void ClickThroughOwnAudio(Node root) => root.ReplaceClicks(() => ThiefGameAudio.instance?.PlayButtonClick());

    /// <summary>A drag that begins on the panel must not reach the hand, even if it leaves the window.</summary>
    private static Action Opener(Panel panel)
    {
        // The shield is added here and not in the returned action, so opening the panel again does
        // not add another.
        panel.Node.Add(new InputShield());
        return panel.Show;
    }

    private static Node Rewarded(Button button, ThiefVideoAdCaller caller)
    {
        // The caller sits on the button's own node and carries the reward as its Hint or Skip
        // action.
        button.WithVideoBadge().Clicked += button.Node.Add(caller).WatchRewardedVideo;
        return button.Node;
    }
}
