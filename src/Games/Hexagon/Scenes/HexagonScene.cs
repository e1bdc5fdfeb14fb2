/*
 * Builds the scene in which a level is played. BuildTable comes first, because the controller
 * needs its TileRegion; the top bar, win panel, controller and hint buttons follow. BuildTable
 * finds a zoom at which board and tray both fit, and AddTable then sets the camera and creates the
 * containers, which it publishes through MonoUtils. AddTable can also be called alone, for a table
 * without a TileRegion or a controller.
 */
namespace Zorvane.Games.Hexagon;

internal static class HexagonScene
{
    public const string Name = "Main";

    private const float WorldUnitsPerBoardUnit = 0.01f;
    private const float ButtonsY = -864;

    /// <summary>The most canvas units that a board unit may take, however small the level.</summary>
    private const float MostZoom = 2.7f;

    /// <summary>
    /// Canvas units taken off the tray's area when the zoom is worked out, so that the footprints
    /// keep clear of its edge.
    /// </summary>
    private const float TrayPadding = 42;

    private static readonly Rect BoardArea = Rect.Around(0, 285, 1050, 970);
    private static readonly Rect TrayArea = Rect.Around(0, -495, 1040, 540);

    public static void Build(Scene scene) => Build(scene, GameLevel.Load(GameState.StoredWorld, GameState.StoredLevel));

    public static void Build(Scene scene, GameLevel layout)
    {
        // Read from the store even when a layout is passed in, so theme, gems and the first-level
        // guide follow the stored level and not the layout.
        var (world, level) = (GameState.StoredWorld, GameState.StoredLevel);
        var theme = WorldTheme.Of(world);
        // The theme is part of the key because the painting depends on it.
        scene.Backdrop((Name, theme), painter =>
        {
            theme.PaintBackdrop(painter);
            HexagonArt.PaintTray(painter, theme, TrayArea);
        });
        var region = BuildTable(scene, theme, layout, level);

        var bar = new TopBar(scene.Canvas, "", SceneParts.GoHome, SceneParts.Replay);
        bar.AddRight("Pause", Icons.Pause, null).Node.Add(new ButtonPause());
        bar.AddLeft("Choose level", Icons.Grid, null).Node.Add(new ButtonPlay { useScreenFader = true });

        var won = new WinPanel(scene.Canvas, SceneParts.GoHome, null, rows: 2);
        won.Card.TextButton("Replay", new(0, ResultPanel.SecondRowY), Palette.Sky, SceneParts.Replay, 680, Icons.Retry);
        won.Dressing.MayChime = Sound.IsEnabled;

        var controller = SceneParts.AddController(scene, new MainController
        {
            tileRegion = region,
            gameLevel = layout,
            levelText = bar.Title,
            CompletePanel = won.Node,
            audioSource = scene.Add(new AudioSource()),
            audioClipv = Sfx.Win,
        });
        controller.Node.Add(new Pooler(parent => parent.Sprite(HexagonArt.Marker, name: "Marker").Node));
        controller.Node.Add(new Hooks { Starting = controller.ProcessLevelGift });
        // Handlers run in the order in which they were added, so OnNextClick has done its work
        // before Replay starts the scene again.
        won.Next.Clicked += controller.OnNextClick;
        won.Next.Clicked += MainController.Replay;

        BuildHintButtons(scene.Canvas, controller);
        scene.Canvas.SilenceButtons();
        if ((world, level) == (1, 1))
            scene.Add(new FirstLevelGuide(region));
    }

    /// <summary>The board and the tray, with the camera as near as the two allow.</summary>
    private static TileRegion BuildTable(Scene scene, WorldTheme theme, GameLevel layout, int level)
    {
        Cell[] cells = [.. layout.Items().Select(item => item.Cell)];
        var frame = HexagonArt.Frame(theme, cells);
        // Measured with the pieces at their tray cells and at full tile size; SCALED_TILE is
        // applied where the result is used.
        var footprints = HexGrid.Bounds(layout.Pieces().SelectMany(piece => HexGrid.Translate(piece.Tiles, piece.TrayCell)));
        // Canvas units available for each board unit, per axis, with the tighter of board and
        // tray. A frame of 500 by 400 allows 1050 / 500 = 2.1 across and 970 / 400 = 2.425 down,
        // so the zoom is 2.1 unless the tray allows less. A frame of 300 by 300 would allow 3.2,
        // but MostZoom holds it to 2.7.
        var room = Vector2.Min(BoardArea.Size / frame.Size, TrayArea.Grown(-TrayPadding).Size / (footprints.Size * Const.SCALED_TILE));
        var zoom = Math.Min(MostZoom, Math.Min(room.X, room.Y));
        // The areas are in canvas units and the origins in board units, hence the division: at
        // zoom 1.9 the board's 285 becomes 150. The footprints' centre is subtracted so that the
        // pieces, and not the tray's origin, lie in the middle.
        var board = AddTable(scene, theme, cells, zoom, BoardArea.Centre / zoom,
            TrayArea.Centre / zoom - footprints.Centre * Const.SCALED_TILE, level);
        // Added only after AddTable has filled MonoUtils with the containers and pictures.
        return board.Add(new TileRegion());
    }

    /// <summary>
    /// The frame around these cells and the containers of board and tray, whose origins are in board units. Gives the board's node.
    /// </summary>
    public static Node AddTable(Scene scene, WorldTheme theme, Cell[] cells, float zoom, Vector2 boardAt, Vector2 trayAt, int level)
    {
        // A smaller camera size brings the table nearer, so the zoom divides it.
        scene.Camera.Size = Camera.DefaultSize / zoom;

        var table = scene.World.Child("Table");
        table.Scale = new(WorldUnitsPerBoardUnit);
        var board = table.Child("Board", boardAt);
        board.Sprite(HexagonArt.Frame(theme, cells), HexGrid.Bounds(cells).Centre, name: "Frame");
        var tray = table.Child("Tray", trayAt);

        // The initializers run in the order written, which sets the order of the children: ghosts
        // come after pieces on the board, and the container for a held piece comes after both
        // board and tray.
        var parts = scene.Add(new MonoUtils
        {
            tile_background = HexagonArt.Slot(theme),
            tile_background2 = HexagonArt.Grout(theme),
            tile_background_bottom = HexagonArt.Footprint,
            tile_shadow = HexagonArt.TileShadow,
            tile_stone = HexagonArt.Stone,
            tileSprites = HexagonArt.Gems(level - 1),
            backgroundTilesTransform = board.Child("Slots"),
            highlightsTransform = board.Child("Markers"),
            piecesTransform = board.Child("Pieces"),
            hintPiecesTransform = board.Child("Ghosts"),
            bottomRegionBGTransform = tray.Child("Footprints"),
            piecesBottomTransform = tray.Child("Pieces"),
            dragRegion = table.Child("Held"),
        });
        // The ghosts share the board with the pieces and must not take presses meant for them.
        parts.hintPiecesTransform.Touchable = false;
        parts.hintPiecesTransform.Add(new HintEffect());
        return board;
    }

    private static void BuildHintButtons(Node canvas, MainController controller)
    {
        var hint = canvas.HintButton(new(-190, ButtonsY), null).Clicking();
        // The 0 is only a start; HintText writes the real count when it starts, and keeps it up to
        // date.
        hint.CountBadge(0).Node.Add(new HintText());
        // Added after creation because the handler refers to the button itself, which it shakes
        // off with Refuse when ShowHint returns false.
        hint.Clicked += () =>
        {
            if (!controller.ShowHint())
                hint.Node.Refuse();
        };

        var more = canvas.TextButton("+1", new(190, ButtonsY), Palette.Sky, null, icon: Emoji.LightBulb).WithVideoBadge().Clicking();
        // The button has no action of its own; the caller component gets AddHintCustom as the
        // method that grants the reward.
        more.Node.Add(new RewardedVideoAdCaller(MainController.AddHintCustom) { isAction = true });
    }
}
