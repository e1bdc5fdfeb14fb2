/*
 * Builds the screen on which a level is made: a board of cells, a tray below it, a row of four
 * buttons and a line of advice. Build lays out the table and gives the tile region and the folder
 * to a MakeLevelController, and BuildControls ties the buttons to that controller's operations. An
 * operation reports success as a bool, which Bind turns into a sound and either a follow-up step
 * or a refusal. The work goes from Board to Piece or Decoy, then to arranging the tray, then to
 * Print, and the conditions on the last three buttons hold the user to that order.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>The level maker. No button leads here: it is opened by name.</summary>
internal static class MakeLevelScene
{
    public const string Name = "MakeLevel";

    private const float Zoom = 1.6f;
    private const float AdviceY = -757;
    private const float ButtonsY = -872;
    private const float ButtonWidth = 246;
    /// <summary>
    /// Sixteen more than ButtonWidth, which leaves that much space between neighbours.
    /// </summary>
    private const float ButtonPitch = 262;

    private static readonly Cell GridSize = new(7, 9);
    private static readonly Vector2 BoardCentre = new(0, 318);
    private static readonly Rect TrayArea = Rect.Around(0, -440, 1010, 516);

    public static void Build(Scene scene) => Build(scene, GridSize, MakeLevelController.DraftFolder);

    public static void Build(Scene scene, Cell size, string folder)
    {
        var theme = WorldTheme.Of(1);
        scene.Backdrop(Name, painter =>
        {
            WorldTheme.PaintChooser(painter);
            HexagonArt.PaintTray(painter, theme, TrayArea);
        });

        Cell[] cells = [.. TileRegion2.GridCells(size)];
        var trayMiddle = HexGrid.Bounds(Cell.All(TileRegion2.TrayColumns, TileRegion2.TrayRows)).Centre * Const.SCALED_TILE;
        // The table is placed in units that Zoom then enlarges, so screen positions are divided by
        // it first: 318 / 1.6 gives 198.75. Subtracting the centre of the cells' bounds brings the
        // middle of the grid, whatever its size, to BoardCentre.
        var boardAt = BoardCentre / Zoom - HexGrid.Bounds(cells).Centre;
        var board = HexagonScene.AddTable(scene, theme, cells, Zoom, boardAt, TrayArea.Centre / Zoom - trayMiddle, level: 1);
        var maker = SceneParts.AddController(
            scene, new MakeLevelController { tileRegion = board.Add(new TileRegion2 { size = size }), Folder = folder });

        BuildControls(scene.Canvas, maker);
        scene.Canvas.SilenceButtons();
    }

    private static void BuildControls(Node canvas, MakeLevelController maker)
    {
        var bar = new TopBar(canvas, "Level maker", SceneParts.GoHome, SceneParts.Replay);
        Bind(bar.AddLeft("Hint", Emoji.LightBulb, null, Palette.Sun), maker.ShowHint, "There is no piece to hint");

        // Places 0 to 3 are centred on x = 0: (place - 1.5) * 262 gives -393, -131, 131 and 393.
        // The handler is null here because Bind attaches it.
        Button Add(int place, string text, Color color) =>
            canvas.TextButton(text, new((place - 1.5f) * ButtonPitch, ButtonsY), color, null, ButtonWidth);
        // Piece and Decoy test this first, so their operations do not run while the positions text
        // is empty.
        bool HasBoard() => maker.gameLevel.positions != "";
        const string NoSelection = "Set the board, then tap free cells (12 pieces at most)";
        Bind(Add(0, "Board", Palette.Violet), maker.GeneratePositions, "A board needs cells, and comes before its pieces");
        Bind(Add(1, "Piece", Palette.Sky), () => HasBoard() && maker.GeneratePieces(), NoSelection);
        Bind(Add(2, "Decoy", Palette.Coral), () => HasBoard() && maker.GetRedundant(), NoSelection);

        var showTexts = BuildTextsPanel(canvas, maker);
        // AdjustPieces is reached only once the tray is arranged, and the texts are shown only if
        // it then succeeds.
        Bind(Add(3, "Print", Palette.Green), () => maker.tileRegion.IsArranged && maker.AdjustPieces(),
            "Give every piece a place in the tray", showTexts);

        canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.6f), new(1010, 68)), new(0, AdviceY));
        var advice = canvas.Label("", new(0, AdviceY), 36, Palette.White, new(960, 0));
        // Derived from the maker's state in each frame, so the operations need not announce their
        // changes. The board is tested before the pieces, since the advice on pieces makes sense
        // only with a board.
        advice.Node.Add(new Hooks
        {
            EveryFrame = () => advice.Text = !HasBoard() ? "Tap cells away to shape the board, then press Board"
                : maker.tileRegion.pieces.Count == 0 ? "Tap cells, then Piece or Decoy. Finish with a piece"
                : "Drag the pieces apart in the tray, then press Print",
        });
    }

    private static Action BuildTextsPanel(Node canvas, MakeLevelController maker)
    {
        var panel = new Panel(canvas, "Level texts", new Vector2(960, 1400));
        // The text is centred 50 plus half its height below the heading, so its upper edge stays
        // 50 under it: for the positions, 560 - 50 - 170 = 340.
        Label Block(string heading, float top, float height)
        {
            panel.Card.Label(heading, new(0, top), 52, Palette.Violet);
            return panel.AddText("", top - 50 - height / 2, height, 38);
        }
        var (positions, pieces) = (Block("Positions", 560, 340), Block("Pieces", 110, 540));
        panel.AddClose().Clicking();
        panel.Card.TextButton("Done", new(0, -580), Palette.Green, maker.OnComplete, 500, Icons.Check).Clicking().Clicked += panel.Hide;
        return () =>
        {
            // Blanks let the lines wrap; the log has the exact texts.
            (positions.Text, pieces.Text) = (maker.gameLevel.positions.Replace("|", "| "), maker.gameLevel.pieces.Replace("|", "| "));
            panel.Show();
        };
    }

    /// <summary>
    /// The operation runs once per click, and its result decides the rest: on true the optional
    /// follow-up runs, on false the button refuses and the reason appears as a toast.
    /// </summary>
    private static void Bind(Button button, Func<bool> operation, string refusal, Action? then = null) => button.Clicked += () =>
    {
        var done = operation();
        Sound.instance?.Play(done ? HexagonSounds.OnBoard : Sfx.Refuse);
        if (done)
        {
            then?.Invoke();
            return;
        }
        button.Node.Refuse();
        Scenes.Active.Canvas.Toast(refusal);
    };
}
