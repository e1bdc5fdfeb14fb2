/*
 * Assembles the playing scene: services first, then the board in the world, then the game logic,
 * and last the screen controls on the canvas. World objects are placed by dividing Table's canvas
 * units by Table.Unit, so they line up with the canvas items laid out in the same units. Board,
 * game and UI refer to one another, so some links are set after all of them exist. Most handlers
 * are wired here, which makes the order of the steps in Build matter.
 */
namespace Zorvane.Games.Merge.ColourRings;

internal static class ColourRingsScene
{
    public const string Name = "Halcyra";

    /// <summary>
    /// Heights are canvas units from the screen's centre with up as positive, so the boosters lie
    /// at the bottom.
    /// </summary>
    private const float BarY = 742;
    private const float ScoreY = 622;
    private const float BoosterY = -856;

    public static void Build(Scene scene)
    {
        // Half the screen height in world units, which makes 150 canvas units cover one world
        // unit. Table.Offer at -594 therefore becomes -3.96 in the world.
        scene.Camera.Size = Screen.Height / 2 / Table.Unit;
        scene.Backdrop(Name, PondArt.PaintBackdrop);
        AddServices(scene);

        // The width is the picture's own size over the unit, 1050 / 150 = 7, so the art keeps its
        // scale and its sockets fall on the dots.
        scene.World.Sprite(PondArt.Tray, Table.Centre / Table.Unit, PondArt.Tray.Size.X / Table.Unit);
        scene.World.Sprite(PondArt.Coaster, Table.Offer / Table.Unit, PondArt.Coaster.Size.X / Table.Unit);
        var target = scene.World.Sprite(PondArt.Halo, width: PondArt.Halo.Size.X / Table.Unit, name: "Target").Node;
        target.Active = false;
        // Dots are created in number order because DotController uses Table's dot numbers as
        // indexes into this array. The shake of 0.08 world units is 12 canvas units.
        var board = scene.Add(new DotController
        {
            dots = [.. Enumerable.Range(0, Table.DotCount)
                .Select(dot => scene.World.Child("Dot", Table.PlaceOf(dot) / Table.Unit).Add(new Dot(dot)))],
            cameraControler = scene.Add(new CameraController { shakeAmount = 0.08f }),
        });

        // The order of 10 is above the 1 to 3 that RingController gives its rings.
        var holder = scene.World.Child("Holder", Table.Offer / Table.Unit);
        holder.Order = Table.OfferOrder;
        // The game takes the board in its initialiser, so the board cannot be given the game yet.
        // Its gameManager and uIManager are filled in below and must be set before its first
        // update.
        var game = scene.Add(new GameManager { dotManager = board, randomPoint = holder, tutorial = BuildHint(scene.Canvas) });
        scene.Add(new OfferDrag(game) { Target = target });
        (board.gameManager, board.uIManager) = (game, BuildScreen(scene, game));
        // Has to follow the assignment above, as uIManager is null until then.
        game.OfferBuilt += board.uIManager.ChangeButton.CheckAndShowWatchAdOption;

        // Runs last so that the buttons of all panels exist, hidden ones included. A button added
        // to the canvas later gets no click sound from here. The play button is left out by its
        // node name, so renaming it would bring the sound back.
        scene.Canvas.SilenceButtons();
        foreach (var button in scene.Canvas.GetAll<Button>(includeInactive: true).Where(button => button.Node.Name != RingPanels.PlayText))
            button.Clicked += Utilities.ButtonClickSound;
    }

    private static void AddServices(Scene scene)
    {
        scene.Add(new CoinController { initialCoins = 5 });
        scene.Add(new ScoreController());
        scene.Add(new AppInfo());
        scene.Add(new SoundController
        {
            audioSource = scene.Add(new AudioSource()),
            mainBg = scene.Add(new AudioSource(RingSounds.Music) { Loop = true }),
        });
    }

    private static UiController BuildScreen(Scene scene, GameManager game)
    {
        var canvas = scene.Canvas;
        canvas.Add(new CanvasSetting());
        // The restart handler looks up UiController when pressed, because the bar is built before
        // that component exists.
        var top = new TopBar(canvas, "", GameManager.HomeToMain, () => Scenes.Find<UiController>()?.HandleRestartButton());
        top.AddRight("Pause", Icons.Pause, RingPanels.Pause(canvas, game).Show);

        // Half a pitch above the centre is midway between the top and middle rows. The order keeps
        // the text beneath the panels.
        var praise = Outlined(canvas, "", Table.Centre + new Vector2(0, Table.Pitch / 2), 150, Palette.White);
        praise.Node.Order = Panel.Order - 2;
        // The initialisers run from top to bottom and most of them create canvas nodes, so moving
        // a line also changes the order in which those nodes are added.
        var ui = scene.Add(new UiController
        {
            gameManager = game,
            txtScore = Outlined(canvas, "0", new(0, ScoreY), 124, Palette.White, 380),
            txtBestScore = canvas.Counter(Emoji.Crown, "0", new(-362, ScoreY)),
            txtCombo = Outlined(canvas, "", new(362, ScoreY), 100, Palette.Sun),
            txtComboText = praise,
            startingPanel = RingPanels.Start(canvas, () => Scenes.Find<UiController>()?.GameStart()),
            gameOverPanel = new GameOverScreen(canvas),
            ChangeButton = BuildChangeButton(canvas, game),
            Bar = scene.Add(new LevelBar
            {
                level_Slider = canvas.Bar(new(0, BarY), new(720, 40), Palette.Sun, Palette.Ink.WithAlpha(0.55f)),
                currentlvl_txt = RingPanels.LevelBadge(canvas, new(-390, BarY), Palette.Orange),
                nextlvl_txt = RingPanels.LevelBadge(canvas, new(390, BarY), Palette.Violet),
                Title = top.Title,
                levelSwitchScreen = scene.Add(new LevelSwitchScreen(canvas)),
            }),
        });

        var itemPanel = scene.Add(new UnlockItemPanel(canvas));
        // Offsets of -330, -110, 110 and 330 centre four buttons. The 1.5 is half of the count
        // less one and must change if boosters are added.
        foreach (var (i, booster) in Booster.All.Index())
            BuildBooster(canvas, new((i - 1.5f) * 220, BoosterY), booster, ui.ChangeButton, itemPanel);
        return ui;
    }

    /// <summary>
    /// Puts the paid change and the free-coins button on the same spot. The second starts hidden,
    /// and ChangeRingButton receives both.
    /// </summary>
    private static ChangeRingButton BuildChangeButton(Node canvas, GameManager game)
    {
        var at = Table.Offer + new Vector2(362, 24);
        var change = canvas.IconButton("Change ring", Icons.Shuffle, at, null, Palette.Sky, 140);
        var watch = canvas.IconButton("Free coins", Emoji.Coin, at, null, Palette.Sky, 140).WithVideoBadge();
        watch.Node.Active = false;
        var coins = canvas.Counter(Emoji.Coin, "", at - new Vector2(0, 118), 190);
        return canvas.Add(new ChangeRingButton
        {
            gameManager = game,
            btnChangeRing = change,
            btnWatchAd = watch,
            txtChangeRing = coins,
            itweenScale = coins.Node.Add(new ItweenScale { time = 0.5f, StarScale = 1, Endscale = 1.18f, Onstart = true }),
        });
    }

    private static void BuildBooster(Node canvas, Vector2 at, Booster booster, ChangeRingButton changer, UnlockItemPanel panel)
    {
        // No handler is passed here, since the one it needs belongs to Items, which is added to
        // this button's node further down.
        var button = canvas.IconButton(booster.Name, booster.Picture, at, null, Palette.Cream, 156);
        var count = button.CountBadge(0);
        // The plus sits exactly where the count badge is. Items shows one or the other, depending
        // on whether any are left.
        var add = button.Face().Sprite(Skin.Ball(Palette.Green), count.Node.Parent!.LocalPosition, 66, "Add").Node;
        add.Sprite(Icons.Plus, width: 50);
        var items = button.Node.Add(new Items(booster)
        {
            InitValue = 1,
            count_txt = count,
            hasToAdd_txt_Obj = add,
            Changer = changer,
            _itemPanel = panel,
        });
        button.Clicked += items.SpawnSpecialRings;
    }

    /// <summary>
    /// The hint starts inactive. Its plate stands left of the offer at the same height, and the
    /// dashed ring lies at Table.Centre, which is also the place of the middle dot.
    /// </summary>
    private static TutorialHint BuildHint(Node canvas)
    {
        var hint = canvas.Child("Tutorial", active: false);
        var plate = hint.Sprite(Skin.Card(new(330, 210), 40), Table.Offer with { X = -352 }).Node;
        return hint.Add(new TutorialHint
        {
            Text = plate.Label("", new(0, 6), 40, Palette.Ink, new(290, 170)),
            img_tutorial = hint.Sprite(PondArt.Outline, Table.Centre),
        });
    }

    private static Label Outlined(Node canvas, string text, Vector2 at, float size, Color color, float width = 0)
    {
        var label = canvas.Label(text, at, size, color, new(width, 0));
        label.Outline = Palette.Ink;
        return label;
    }
}
