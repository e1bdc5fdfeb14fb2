/*
 * Puts together the splash scene and the play scene. Build creates the bar, the buttons and the
 * panels first and then the manager, which is handed what it must show or switch and asks Levels
 * for the level once it starts. Most of the buttons and panels hold static methods of the manager,
 * so they can be made before it exists.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

internal static class DrawAndSmashScene
{
    public const string Name = "KrenwickGame";

    public static void BuildSplash(Scene scene)
    {
        OrchardArt.AddBackdrop(scene, levelIndex: 0);
        scene.Add(new SplashLoading());
    }

    /// <param name="plans">Gives the level with an index.</param>
    public static void Build(Scene scene, Func<int, SmashLevel> plans)
    {
        Layers.Configure(scene.Physics);
        var canvas = scene.Canvas;
        var ui = canvas.Child("Play");
        var bar = new TopBar(ui, "", KrenwickGameManager.Home, KrenwickGameManager.LoadCurrentScene);
        bar.AddLeft("Skins", Icons.Shop, ObjectSelectionManager.Build(canvas).Show, Palette.Pink);
        bar.AddRight("Settings", Icons.Settings, KrenwickSettingsManager.Build(canvas).Show, Palette.Orange);

        var offers = ui.Child("Offers", new(0, -850));
        offers.Add(Layout.Row(350));
        var hint = offers.HintButton(default, null).WithVideoBadge();
        // The lambda looks the manager up at the moment of the reward, since HintReward needs an
        // instance and none has been added yet.
        hint.Node.Add(new KrenwickRewardedVideoAdCaller(() => KrenwickGameManager.instance?.HintReward()) { isHint = true });
        var skip = offers.SkipButton(default, null).WithVideoBadge();
        skip.Node.Add(new KrenwickRewardedVideoAdCaller(KrenwickGameManager.SkipLevelReward));

        var won = new WinPanel(canvas, KrenwickGameManager.Home, KrenwickGameManager.NextLevel);
        won.Dressing.MayChime = () => KrenwickPreferences.Sound != 0;
        // No button belongs to this caller, so the fail panel is handed WatchRewardedVideo to
        // start the video.
        var skipAfterFailing = scene.Add(new KrenwickRewardedVideoAdCaller(KrenwickGameManager.SkipLevelReward));
        var failed = ResultPanel.Failed(canvas, KrenwickGameManager.Home, KrenwickGameManager.LoadCurrentScene,
            skipAfterFailing.WatchRewardedVideo);

        scene.Add(new KrenwickGameManager
        {
            sound = scene.Add(new KrenwickAudio()),
            Levels = index =>
            {
                OrchardArt.AddBackdrop(scene, index);
                return LevelBuilder.Build(scene.World, ui, plans(index));
            },
            uiPanel = ui,
            completePanel = won,
            failPanel = failed,
            hintBtn = hint.Node,
            levelText = bar.Title,
        });
        // It comes last, when the bar, the offers and the panels have put their buttons under the
        // canvas.
        KrenwickAudio.TakeOverClicks(canvas);
    }
}
