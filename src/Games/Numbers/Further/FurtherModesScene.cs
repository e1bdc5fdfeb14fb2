/*
 * Builds the scene in which a player pages through the puzzle modes. Build hands SuiteScene one
 * entry per mode, with its id, build method, last chance, booster bar and cover, and then adds
 * buttons for privacy and quitting. Each build method fills the mode's node with a title, a board
 * and a tray or preview, and returns the controller that it has added to that node. The small
 * helpers at the end make the parts that several modes share.
 */
using Zorvane.Games.Numbers.Further.BlockPlace;
using Zorvane.Games.Numbers.Further.PowerPuzzle;
using Zorvane.Games.Numbers.Further.Rings;
using static Zorvane.Games.Numbers.BoosterPresets;

namespace Zorvane.Games.Numbers.Further;

/// <summary>The selector that pages through the five further modes.</summary>
internal static class FurtherModesScene
{
    public const string Name = "PuzzleModes";

    private const float TitleY = 618;
    /// <summary>
    /// Divided by the cells in a row, this gives the cell size: 306 for three, 153 for six, 114.75
    /// for eight and 102 for nine. It is a float, so nothing is cut off.
    /// </summary>
    private const float FieldSide = 918;
    /// <summary>
    /// Used as it stands by the two block modes and doubled to 0.5 by the other three.
    /// </summary>
    private const float CoinProbability = 0.25f;

    /// <summary>
    /// Centres, with y pointing up. The square board reaches from 514 down to -404, between the
    /// title plate, which ends at 564, and the tray, which begins at -492. Moving or enlarging one
    /// of them means checking its neighbours.
    /// </summary>
    private static readonly Vector2 BoardPlace = new(0, 55), TrayPlace = new(0, -602), PreviewPlace = new(0, -628);

    public static void Build(Scene scene)
    {
        var (undo, hammer, bomb, bin) = (BoosterPresets.Undo, BoosterPresets.ClearBrick, Explosion, BoosterPresets.RemoveFigure);
        // Both last chances, like powerBar below, are shared by two modes, so a change here shows
        // in both.
        var (twoColumns, lowNumbers) = (new LastChance(LastChanceType.LinesVertical, LinesCount: 2),
            new LastChance(LastChanceType.Numbers, MaxNumber: 8));
        var powerBar = Bar(undo, hammer, BoosterPresets.ClearNumber, bomb);
        var selector = SuiteScene.Build(scene, FurtherArt.Music,
            new("Rings", BuildRings, new(LastChanceType.CrossLines), Bar(undo, hammer, ClearHorizontalLine, bin))
            {
                Cover = FurtherArt.RingsCover,
            },
            new("BlockPlace", BuildBlockPlace, twoColumns, Bar(undo, hammer, bomb, bin)) { Cover = FurtherArt.BlockPlaceCover },
            new("NineGrid", BuildNineGrid, twoColumns, Bar(undo, bomb, ClearVerticalLine, bin))
            {
                Cover = FurtherArt.NineGridCover,
                price = new(PriceType.Coins, 30),
            },
            new("PowerPuzzle", BuildPowerPuzzle, lowNumbers, powerBar) { Cover = FurtherArt.PowerPuzzleCover, canBuyBoosters = false },
            new("Hexagonal", BuildHexagonal, lowNumbers, powerBar) { Cover = FurtherArt.HexagonalCover, price = new(PriceType.Ads, 2) });

        // They stay in reach while a mode is locked.
        var row = selector.navigation.Child("AppButtons", new(0, TitleY - SuiteScene.CountersY));
        // One step above the blocker, so that it cannot cover these buttons.
        row.Order = GameSelector.fieldBlockerOrder + 1;
        row.IconButton("Privacy", Emoji.Shield, new(-452, 0), PrivacyNotice.Show, size: 108);
        // No click handler is passed, because the QuitButton component on the button's node takes
        // that part.
        row.IconButton("Quit", FurtherArt.PowerOff, new(452, 0), null, Palette.Coral, 108).Node.Add(new QuitButton());
    }

    private static GameControllerRings BuildRings(Node mode)
    {
        AddTitle(mode, "Rings", "Line up three rings of one colour");
        var field = mode.AddBoard(BoardPlace, new(3, 3), FieldSide / 3);
        // This node has the field's own size, so its mask cuts the lines off at the edge of the
        // board.
        var lines = field.Parent!.Child("Lines", size: field.Size);
        lines.Add(new Mask());
        mode.AddFrame("Tray", TrayPlace, new(320, 220));
        // At a scale of 0.72 the node covers about 374 by 288, more than the tray's 320 by 220, so
        // a touch just beside the tray still catches the piece.
        var piece = mode.Child("Piece", TrayPlace, new(520, 400));
        (piece.Scale, piece.CatchesPointer) = (new(0.72f), true);
        return mode.Add(new GameControllerRings
        {
            bricksCount = new(3, 3),
            fieldTransform = field,
            brickTemplate = size => new RingsController(size),
            emptyBrickTemplate = size => new Brick(size) { Body = RingsArt.Socket },
            coinProbability = 2 * CoinProbability,
            soundCollection = FurtherArt.RingSounds.On(mode),
            lineParent = lines,
            nextRing = piece.Add(new NextRingController { verticalOffset = 110 }),
            scoresForUpgrade = [50, 150, 300, 500, 800],
            colorsProbabilities = [10, 10, 10, 8, 7, 6, 5, 4],
        });
    }

    private static GameControllerBlockPlace BuildBlockPlace(Node mode)
    {
        // The cell size also sets the slots: a slot is 4 * 114.75 = 459 wide and is shrunk by 220
        // / 459, about 0.48. Four cells are enough for the longest figure, XXXX, in any rotation.
        const int side = 8;
        AddTitle(mode, "Blocks", "Fill a row or a column to clear it");
        return mode.Add(new GameControllerBlockPlace
        {
            bricksCount = new(side, side),
            fieldTransform = mode.AddBoard(BoardPlace, new(side, side), FieldSide / side),
            brickTemplate = size => new BlockBrick(size) { Emblem = FurtherArt.Stud },
            coinProbability = CoinProbability,
            soundCollection = FurtherArt.BlockSounds.On(mode),
            figureControllers = AddSlots(mode, FieldSide / side),
        });
    }

    private static GameControllerNineGrid BuildNineGrid(Node mode)
    {
        // The side has to stay a multiple of three, or the controller's blocks at the edge would
        // be cut short and the dividers would miss the cell borders.
        const int side = 9;
        AddTitle(mode, "Nine Squares", "Fill a row, a column or a square");
        var field = mode.AddBoard(BoardPlace, new(side, side), FieldSide / side);
        // The picture of 900 is stretched to 918, which moves its lines from 150 to 153, one and a
        // half cells of 102 from the centre and so exactly on a cell border.
        var dividers = field.Parent!.Sprite(FurtherArt.Dividers, width: FieldSide, name: "Dividers");
        // The dividers are painted white, so the theme's frame colour can be set on them directly.
        dividers.Node.Add(new ThemeFollower(theme => dividers.Color = theme.frameColor));
        return mode.Add(new GameControllerNineGrid
        {
            bricksCount = new(side, side),
            fieldTransform = field,
            brickTemplate = size => new BlockBrick(size) { Emblem = FurtherArt.Facets },
            coinProbability = CoinProbability,
            soundCollection = FurtherArt.GemSounds.On(mode),
            figureControllers = AddSlots(mode, FieldSide / side),
        });
    }

    private static GameController BuildPowerPuzzle(Node mode)
    {
        const int side = 6;
        AddTitle(mode, "Move and Merge", "Move a brick to join four of a kind");
        // WithWarning runs after the initializer has made the board and the preview, so its plate
        // is added to the mode last.
        return WithWarning(mode.Add(new GameController
        {
            bricksCount = new(side, side),
            fieldTransform = mode.AddBoard(BoardPlace, new(side, side), FieldSide / side),
            brickTemplate = size => new NumberedBrick(size) { moveDuration = 0.05f },
            coinProbability = 2 * CoinProbability,
            soundCollection = FurtherArt.PowerSounds.On(mode),
            nextBricksParent = AddPreview(mode),
        }));
    }

    private static GameController BuildHexagonal(Node mode)
    {
        // The width is the height times 0.866, half the square root of three, which is the
        // distance between columns of regular hexagons that stand on a flat side.
        var (count, cell) = (new Cell(7, 6), new Vector2(126, 145.5f));
        // The extra half cell makes room for columns that are shifted by half a height: 7 * 126 =
        // 882 wide and 6.5 * 145.5 = 945.75 high.
        var size = cell * new Vector2(count.X, count.Y + 0.5f);
        AddTitle(mode, "Honeycomb", "Move a cell to join four of a kind");
        return WithWarning(mode.Add(new GameControllerHexagonal
        {
            bricksCount = count,
            fieldTransform = mode.AddFrame("Board", new(0, 40), size + cell * (HexArt.Reach - Vector2.One)).Child("Field", size: size),
            brickTemplate = size => new NumberedBrick(size) { moveDuration = 0.05f, Body = HexArt.Tile, BodyReach = HexArt.Reach },
            emptyBrickTemplate = size => new Brick(size) { Body = HexArt.Socket, BodyReach = HexArt.Reach },
            coinProbability = 2 * CoinProbability,
            soundCollection = FurtherArt.HiveSounds.On(mode),
            nextBricksParent = AddPreview(mode),
        }));
    }

    private static void AddTitle(Node mode, string title, string rule)
    {
        var plate = mode.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.78f), new(760, 108)), new(0, TitleY), name: "Title").Node;
        plate.Label(title, new(0, 21), 48, Palette.Sun);
        plate.Label(rule, new(0, -25), 34, Palette.White);
    }

    /// <summary>Each slot is four cells wide, and shrunk until that fits the tray.</summary>
    private static FigureController[] AddSlots(Node mode, float cellSize) =>
        mode.AddTray(TrayPlace, new(FieldSide, 220), 4 * cellSize, 220 / (4 * cellSize), () => new() { verticalOffset = 150 });

    private static Node AddPreview(Node mode)
    {
        var tray = mode.AddFrame("Next", PreviewPlace, new(620, 140));
        tray.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.6f), new(160, 80)), new(-222, 0)).Node.Label("Next", default, 48, Palette.White);
        // The bricks get a node of their own, because SpawnNextBricks clears nextBricksParent each
        // time and would take the word beside them along.
        var row = tray.Child("NextBricks", new(88, 0));
        (row.Scale, row.Touchable) = (new(0.84f), false);
        // Three places of 172, shrunk by 0.84, take about 433. Centred on 88 they run from -129 to
        // 305, clear of the word's plate, which ends at -142, and inside the tray's edge at 310.
        row.Add(Layout.Row(172));
        return row;
    }

    /// <summary>
    /// Returns the game it was given, so that it can wrap the call that adds the controller. The
    /// warning concerns NoPath, which the game raises when the selected brick's path has fewer than
    /// two cells.
    /// </summary>
    private static GameController WithWarning(GameController game)
    {
        var plate = game.Node.Sprite(Skin.Solid(Palette.Coral, new(600, 140), 56), BoardPlace, name: "NoPath").Node;
        plate.Label("No way through", new(0, 6), 62, Palette.White);
        plate.Add(new NoPathWarning(game));
        return game;
    }
}
