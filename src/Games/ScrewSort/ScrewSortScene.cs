/*
 * Assembles the playing scene in code: backdrop, camera, win panel, screen controls and the
 * controller that ties them together. Build makes the parts first and hands them to
 * GamePlayController through its properties. BuildScreen makes the top bar, the row of boosters,
 * the lose panel and the skip buttons, and returns them as one GameScene. The rules of play are in
 * those components, not here.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>One load of this scene plays one level.</summary>
internal static class ScrewSortScene
{
    public const string Name = "Nuvrane";

    private const float ControlsY = -862;
    /// <summary>
    /// From centre to centre. The five controls span 4 * 200 = 800 when all of them show.
    /// </summary>
    private const float ControlPitch = 200;

    /// <summary>The view starts a little close, and draws back until the board's edges are in it.</summary>
    private const float OpeningCameraSize = 9.2f;

    public static void Load() => Scenes.Load(Name);

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, WorkshopArt.PaintBackdrop);
        scene.Camera.Size = OpeningCameraSize;
        GameController.AddTo(scene);

        // Made before the controller, because PlayerContain takes the panel as it is created.
        var won = new WinPanel(scene.Canvas, GameController.OpenLevelList, PlayerContain.NextBtnFunction);
        won.Next.Silent();
        var screen = BuildScreen(scene);
        // The initializer is evaluated before this outer Add runs. The helpers added inside it are
        // therefore in the scene before the controller, and the controller enters with its
        // references filled. A helper can't count on finding the controller while it is being
        // added itself.
        scene.Add(new GamePlayController
        {
            m_DontDestroyOnLoad = false,
            returnController = scene.Add(new ReturnController()),
            playerContain = scene.Add(new PlayerContain { WinPanel = won }),
            gameScene = screen,
            extralPlayController = scene.Add(new ExtralPlayController()),
            cameraScale = scene.Add(new CameraScale
            {
                transformLeftPost = scene.World.Child("LeftPost", new(-PossitionType.HalfView, 0)),
                transformRightPost = scene.World.Child("RightPost", new(PossitionType.HalfView, 0)),
            }),
            tutLevel_1 = new Tutorial_Level_1(scene.Add(new Tutotial_Level_1_Step_1()), scene.Add(new Tutotial_Level_1_Step_2())),
            tutLevel_2 = new(scene.Add(new Tutotial_Level_2_Step_1())),
            tut_BoosterRedo = new(scene.Add(new Tutorial_RedoBooster_Step_1())),
            tut_BoosterAddPile = new(scene.Add(new TutorialAddPileBooster_Step_1())),
            tut_Extral_Boom = new(scene.Add(new Tutorial_Extra_Boom_Step_1(scene.Canvas))),
            tut_Extral_Lock = new(scene.Add(new Tutorial_Extra_Lock_Step_1(scene.Canvas))),
            tut_RemoveBoom_Booster = new(scene.Add(new Tutorial_RemoveBoomBooster_Step_1())),
            tut_RemoveLock_Booster = new(scene.Add(new Tutorial_RemoveLockBooster_Step_1())),
        });
    }

    /// <summary>
    /// Builds the parts that lie on the canvas and returns the GameScene that holds them. Their
    /// actions are mostly static handlers, so they can be wired before the controller exists.
    /// </summary>
    private static GameScene BuildScreen(Scene scene)
    {
        // The title is null because the level plate takes its place in the bar. The retry action
        // is passed here, and bar.Retry is taken as present below.
        var bar = new TopBar(scene.Canvas, null, GameController.OpenLevelList, GameScene.OnClickRetry);
        var plate = bar.Node.Sprite(WorkshopArt.LevelPlate, new(0, TopBar.Y + 8)).Node;
        var controls = scene.Canvas.Child("Controls", new(0, ControlsY));
        controls.Add(Layout.Row(ControlPitch));

        var screen = new GameScene
        {
            tvLevel = plate.Label("", new(0, 4), 44, Palette.White, new(210, 100)),
            btnReload = bar.Retry!.Silent(),
            btnReturn = new(controls, "Undo", GiftType.RedoBooster, "Redo"),
            btnAddPile = new(controls, "Add stand", GiftType.AddPileBooster, "AddPile"),
            btnRemoveBoom = new(controls, "Remove bomb", GiftType.RemoveBoomBooster, "BombRemove"),
            btnRemoveCage = new(controls, "Remove cage", GiftType.RemoveCageBooster, "CageRemove"),
            btnNextLevel = controls.IconButton("Skip", Icons.Skip, default, GameScene.HandleNextLevelButton, Palette.Sky,
                BoosterButton.Size),
            LosePanel = ResultPanel.Failed(scene.Canvas, GameController.OpenLevelList, GameScene.RetryLevelLoseFunc,
                GameScene.HandleNextLevelButton),
            extralButtons = new ExtralButtons(scene.Canvas),
            testPanel = scene.Add(new TestPanel(scene.Canvas, bar.Node, controls)),
        };

        // Finds a button of the lose panel by its node name and silences it. Inactive buttons are
        // searched too, so it doesn't matter whether the panel is showing. First throws if no
        // button has the name, so the names here must match those that ResultPanel gives.
        Button OnLosePanel(string name) =>
            screen.LosePanel.Card.GetAll<Button>(includeInactive: true).First(button => button.Node.Name == name).Silent();
        OnLosePanel("Retry");
        // The skip button in the row and the one on the lose panel get the same treatment: each
        // carries a rewarded video whose reward calls SkipLevelOnRew. This has to follow the
        // initializer, as it uses the finished screen.
        foreach (var skip in new[] { screen.btnNextLevel.WithVideoBadge().Silent(), OnLosePanel("Skip") })
            skip.Node.Add(new RewardedVideoCallerNuvrane("Skip", screen.SkipLevelOnRew) { HidesAfterReward = true });
        // Added last, when its buttons are complete.
        return scene.Add(screen);
    }
}
