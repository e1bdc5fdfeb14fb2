namespace Zorvane.Games.Hexagon;

/// <summary>
/// Turns the cells that a designer switches off into the two texts of a level. An operation with nothing to work on gives false.
/// </summary>
internal sealed class MakeLevelController : BaseController
{
    public const string DraftFolder = "Data/MakeLevels";

    private const string PlaceholderTrayCell = "0,0";

    public static MakeLevelController? instance => Singleton.Of<MakeLevelController>();

    public required TileRegion2 tileRegion { get; init; }
    public string Folder { get; init; } = DraftFolder;
    public int world { get; init; } = 1;
    public int level { get; init; } = 1;
    public GameLevel gameLevel { get; private set; } = new();
    public LevelPrefs levelPrefs { get; private set; } = new();

    /// <summary>The cells in play.</summary>
    public List<Tile> listSlots { get; private set; } = [];

    public List<List<Tile>> pieces { get; } = [];
    public int totalTiles => pieces.Sum(piece => piece.Count);
    public string redundantPiece { get; private set; } = "";

    /// <summary>The cells in play that are switched off and belong to no piece yet.</summary>
    public List<Tile> Selection => listSlots.FindAll(tile => !tile.isActive && !HasElement(tile));

    private static MonoUtils Parts => MonoUtils.instance!;

    /// <summary>There is one picture for each piece, decoys included.</summary>
    private bool HasRoomForPiece => pieces.Count + redundantPiece.Count('|') < Parts.tileSprites.Count;

    public bool HasElement(Tile tile) => pieces.Exists(piece => piece.Contains(tile));

    public void LoadListSlots()
    {
        listSlots = [.. tileRegion.slots.Values.Where(tile => tile.isActive)];
        TileRegion2.Underlay(listSlots);
    }

    /// <summary>Refused once a piece is marked: its cells are switched off, and would drop out of the board.</summary>
    public bool GeneratePositions()
    {
        if (pieces.Count > 0 || !tileRegion.slots.Values.Any(tile => tile.isActive))
            return false;
        LoadListSlots();
        gameLevel = gameLevel with { positions = Print(Write(listSlots, '|')) };
        return true;
    }

    public bool GeneratePieces()
    {
        if (Selection is not [_, ..] piece || !HasRoomForPiece)
            return false;
        piece.ForEach(tile => Parts.piecesTransform.Sprite(Parts.tileSprites[pieces.Count], tile.Node.LocalPosition).Node.PopIn());
        pieces.Add(piece);
        var text = Print(string.Concat(pieces.Select(tiles => $"{Write(tiles, '-')}{PlaceholderTrayCell}|")) + redundantPiece);
        if (totalTiles == listSlots.Count)
        {
            gameLevel = gameLevel with { pieces = text };
            tileRegion.LoadTrayPieces(gameLevel);

            // The pieces have gone to the tray, and the empty board is where their ghosts can be seen.
            Parts.piecesTransform.Clear();
            listSlots.ForEach(tile => tile.isActive = true);
        }
        return true;
    }

    /// <summary>Makes a decoy. Its cells come back on, since they still have to go into real pieces.</summary>
    public bool GetRedundant()
    {
        if (Selection is not [_, ..] decoy || !HasRoomForPiece)
            return false;
        redundantPiece = Print($"{redundantPiece}{Write(decoy, '-')}{PlaceholderTrayCell}-{GameLevel.DecoyMark}|");
        decoy.ForEach(tile => tile.isActive = true);
        return true;
    }

    public bool AdjustPieces()
    {
        static string Item(Piece piece) =>
            Write(piece.tiles, '-') + Utils.ConvertToString(piece.boardPositions[0])
                + (piece.isRedundant ? $"-{GameLevel.DecoyMark}|" : "|");
        if (tileRegion.pieces.Count == 0)
            return false;
        gameLevel = gameLevel with { pieces = Print(string.Concat(tileRegion.pieces.Select(Item))) };
        return true;
    }

    public bool ShowHint() => tileRegion.ShowHint();

    public void OnComplete()
    {
        Utils.SetLevelData(GameState.chosenWorld, GameState.chosenLevel, Json.Write(levelPrefs));
        Print("On Complete");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton.Set(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        gameLevel = Resources.ReadJson<GameLevel>($"{Folder}/World_{world}/Level_{level}.json");
        levelPrefs = Json.TryParse<LevelPrefs>(Utils.GetLevelData(GameState.chosenWorld, GameState.chosenLevel)) ?? new();
        tileRegion.LoadGrid(gameLevel);
        tileRegion.LoadTray();
        tileRegion.LoadTrayPieces(gameLevel);
        LoadListSlots();
    }

    private static string Write(List<Tile> tiles, char end) =>
        string.Concat(tiles.Select(tile => Utils.ConvertToString(tile.position) + end));

    /// <summary>The texts are what the tool is for, so they are written even while the log is off.</summary>
    private static string Print(string text)
    {
        Log.Warn(text);
        return text;
    }
}
