/*
 * Builds the board from a GameLevel and tracks which slots are covered. Load lays the backs, slots
 * and stones, then LoadPieces adds the pieces, in the tray or on the cells recorded in levelPrefs.
 * While a piece is held, Piece calls CheckMatch, which fills its matches. On landing, Piece sets
 * hasCover on those slots and calls CheckGameComplete, which saves, fades the board and reports to
 * MainController. The hasCover flags and a piece's boardPositions have to change together, as
 * ClearCovers finds the slots through boardPositions.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>
/// The board: builds a level, tests where a piece fits, and notices the last slot being covered. Its hints are in TileRegion.Hints.cs.
/// </summary>
internal partial class TileRegion : Component
{
    /// <summary>The wait between two tiles as a finished board fades.</summary>
    public const float FadeGap = 0.03f;

    private const float FadeSeconds = 0.5f;

    /// <summary>In world units.</summary>
    private const float SnapDistance = 0.4f;

    private static readonly Vector2 ShadowOffset = new(5, -5);

    public static TileRegion? instance => Singleton.Of<TileRegion>();

    /// <summary>In the level's own order, which settles a tie between equally near slots.</summary>
    public OrderedDictionary<Cell, Tile> slots { get; } = [];

    /// <summary>By id.</summary>
    public List<Piece> pieces { get; } = [];

    protected LevelPrefs levelPrefs { get; set; } = new();

    protected static MonoUtils Parts => MonoUtils.instance!;

    /// <summary>
    /// Columns are 1.5 edges apart and odd ones sit half a row higher: (0,0) gives (42, 36.372) and
    /// (1,0) gives (105, 72.744).
    /// </summary>
    public static Vector2 GetLocalPosition(int col, int row) =>
        new((col * 1.5f + 1) * Tile.EDGE_SIZE, (row + (int.IsOddInteger(col) ? 1 : 0.5f)) * Tile.HEIGHT);

    public static Vector2 GetLocalPosition(Cell position) => GetLocalPosition(position.X, position.Y);

    public static Vector2 GetBotPosition(Cell bottomPosition) =>
        Parts.piecesBottomTransform.ToWorld(GetLocalPosition(bottomPosition) * Const.SCALED_TILE);

    /// <summary>
    /// Rows are corrected for odd shifts: the shape (0,0), (1,0) moved to (1,2) covers (1,2) and
    /// (2,3).
    /// </summary>
    public static List<Cell> GetMatchPositions(Piece piece, Cell centerPosition) =>
        HexGrid.Translate(piece.defaultPositions, centerPosition);

    /// <summary>
    /// The first position becomes the piece's reference cell, so the list must not be empty. Ghosts
    /// are built here too, but do not join pieces and so never count as placed.
    /// </summary>
    public static Piece CreatePiece(List<Cell> positions, Node parent)
    {
        var node = parent.Child("Piece");
        return AddTiles(node.Add(new Piece { defaultPositions = positions, shadows = node.Child("Shadows") }));
    }

    public static T AddTiles<T>(T piece) where T : Piece
    {
        Parts.listGb.Add(piece);
        foreach (var cell in piece.defaultPositions)
        {
            var tile = Tile.Create(piece.Node, Parts.tileSprites[0], Tile.Type.Normal, cell);
            // Measured from the first cell, so that the node stands on its first tile and can be
            // placed by that tile's cell alone.
            tile.Node.LocalPosition -= GetLocalPosition(piece.center);
            (tile.piece, tile.Node.CatchesPointer) = (piece, true);
            piece.shadows.Sprite(Parts.tile_shadow, tile.Node.LocalPosition + ShadowOffset);
            piece.tiles.Add(tile);
        }
        return piece;
    }

    /// <summary>
    /// Needs at least one cell, as Bounds has nothing to start from otherwise. MainController must
    /// have set its levelPrefs before, because LoadPieces reads the placements from them.
    /// </summary>
    public void Load(GameLevel gameLevel)
    {
        levelPrefs = MainController.instance!.levelPrefs;
        var items = gameLevel.Items().ToList();
        foreach (var (cell, _) in items)
            Tile.Create(Parts.backgroundTilesTransform, Parts.tile_background2, Tile.Type.Background, cell);
        foreach (var (cell, isSlot) in items)
        {
            // Only slots enter the dictionary, so a stone is never free to FreeSlot. A slot listed
            // twice makes Add throw.
            if (isSlot)
                slots.Add(cell, Tile.Create(Parts.backgroundTilesTransform, Parts.tile_background, Tile.Type.Background, cell));
            else
                Tile.Create(Parts.backgroundTilesTransform, Parts.tile_stone, Tile.Type.Stone, cell);
        }

        // The margin between the origin and the cells counts on both sides, which centres the cells themselves.
        Node.Size = 2 * HexGrid.Bounds(items.Select(item => item.Cell)).Centre;
        Node.LocalPosition -= Node.Size / 2;
        LoadPieces(gameLevel);
    }

    /// <summary>
    /// A piece's index in the level becomes its id, which picks its picture and ties it to its
    /// saved placement. The slots must exist already.
    /// </summary>
    public void LoadPieces(GameLevel gameLevel)
    {
        var plans = gameLevel.Pieces().ToList();
        var recorded = levelPrefs.Placements(plans.ConvertAll(plan => plan.Tiles), slots.Keys);
        foreach (var (id, (tiles, trayCell, isDecoy)) in plans.Index())
        {
            var covered = recorded.GetValueOrDefault(id);
            var piece = CreatePiece(tiles, covered is null ? Parts.piecesBottomTransform : Parts.piecesTransform);
            (piece.id, piece.isRedundant, piece.bottomPosition) = (id, isDecoy, trayCell);
            pieces.Add(piece);

            // The tray's grid shrinks with its pieces, so position and scale share one factor:
            // tray cell (1,0) lies at about (55.65, 38.55).
            var scale = covered is null ? Const.SCALED_TILE : 1;
            (piece.Node.Scale, piece.Node.LocalPosition) = (new(scale), GetLocalPosition(covered?[0] ?? trayCell) * scale);
            if (covered is not null)
                piece.Cover(covered.Select(cell => slots[cell]));
            // The footprint marks the tray place of each piece, including one that starts on the
            // board.
            foreach (var cell in GetMatchPositions(piece, trayCell))
                Tile.Create(Parts.bottomRegionBGTransform, Parts.tile_background_bottom, Tile.Type.Background, cell, Const.SCALED_TILE);
        }
    }

    /// <summary>Whether the piece fits where it is held. If so, it has its matches and the markers show.</summary>
    public bool CheckMatch(Piece piece)
    {
        // Cleared before the test, so that a failed one leaves no old matches for OnEndDrag to
        // drop the piece on.
        Piece.ResetMatchColor();
        piece.matches.Clear();
        var shape = piece.defaultPositions;
        // Only the slot nearest to the first tile is tried; if the piece does not fit there, no
        // other slot is.
        if (NearestFreeSlot(piece.tileCenter.Node.Position) is not { } nearest || !Fits(piece, nearest.position))
            return false;
        // Added in tile order, since Cover pairs slots with tiles by index and the drop aims at
        // matches[0].
        for (var tile = 0; tile < shape.Count; tile++)
            piece.matches.Add(slots[HexGrid.Moved(shape, nearest.position, tile)]);
        piece.HighlightMatchColor();
        return true;
    }

    /// <summary>Whether any tile of the piece is held within snapping reach of a slot, free or covered.</summary>
    public bool IsOverBoard(Piece piece) =>
        piece.tiles.Any(tile => slots.Values.Any(slot => Vector2.Distance(slot.Node.Position, tile.Node.Position) < SnapDistance));

    /// <summary>Whether the piece would fit with its first tile on the slot.</summary>
    public bool Fits(Piece piece, Cell target) => HexGrid.Fits(piece.defaultPositions, target, FreeSlot);

    /// <summary>
    /// Call it before boardPositions is cleared, or the slots stay covered.
    /// </summary>
    public void ClearCovers(Piece piece) => piece.boardPositions.ForEach(cell => slots[cell].hasCover = false);

    /// <summary>
    /// Any full cover finishes the level, even one that differs from the solution.
    /// </summary>
    public void CheckGameComplete()
    {
        if (slots.Values.Any(slot => !slot.hasCover))
            return;
        // Must precede OnComplete, which writes the preferences out.
        SavePrefs();
        var tiles = GetTileOnBoard().OrderDescending(new TileComparer()).ToList();
        FadeTiles(tiles);
        hintPieces.Clear();
        Parts.hintPiecesTransform.Clear();
        MainController.instance!.OnComplete(tiles.Count);
    }

    public IEnumerable<Tile> GetTileOnBoard() => With(Piece.Status.OnBoard).SelectMany(piece => piece.tiles);

    /// <summary>
    /// The first tile's cell is enough, as the shape gives the others.
    /// </summary>
    public void SavePrefs() =>
        levelPrefs.piecesPrefs = [.. With(Piece.Status.OnBoard)
            .Select(piece => new PiecePrefs(piece.id, Utils.ConvertToString(piece.boardPositions[0])))];

    protected override void OnCreate() => Singleton.Set(this);

    private static void FadeTiles(List<Tile> fadedTiles)
    {
        // Delays on the tweens: waits between them would each be rounded up to a whole frame.
        foreach (var (i, tile) in fadedTiles.Index())
        {
            tile.Image.FadeTo(0, FadeSeconds).Delayed(i * FadeGap).Eased(Piece.Glide).Unscaled().OnStart(() =>
            {
                tile.Node.Punch(0.25f, FadeSeconds);
                Effects.Sparkles(tile.Node.Position, 3);
            });
        }
    }

    private IEnumerable<Piece> With(Piece.Status status) => pieces.Where(piece => piece.status == status);

    /// <summary>
    /// Cells off the board are not free. A lifted piece's own slots are, as OnPointerDown clears
    /// them first.
    /// </summary>
    private Func<Cell, bool> FreeSlot => field ??= cell => slots.TryGetValue(cell, out var slot) && !slot.hasCover;

    private Tile? NearestFreeSlot(Vector2 point)
    {
        (Tile? Slot, float Distance) nearest = (null, SnapDistance);
        foreach (var (_, slot) in slots)
        {
            // The strict comparison keeps the earlier of two equally near slots and leaves out one
            // at exactly SnapDistance.
            if (!slot.hasCover && Vector2.Distance(slot.Node.Position, point) is var distance && distance < nearest.Distance)
                nearest = (slot, distance);
        }
        return nearest.Slot;
    }
}
