namespace Zorvane.Games.Hexagon;

/// <summary>The level maker's board of cells that can be switched off, and its tray grid.</summary>
internal sealed class TileRegion2 : TileRegion
{
    public const int TrayColumns = 17;
    public const int TrayRows = 7;

    /// <summary>In world units.</summary>
    private const float TraySnapDistance = 0.2f;

    private const float TrayOpacity = 0.4f;
    private const float LabelSize = 22;
    private const float UnderlayWidth = 80;

    public static new TileRegion2? instance => Singleton.Of<TileRegion2>();

    /// <summary>The starting grid: X rows by Y columns.</summary>
    public required Cell size { get; init; }

    public Dictionary<Cell, Tile> bottomSlots { get; } = [];

    /// <summary>Every piece lies within the tray, and none on another.</summary>
    public bool IsArranged => pieces.TrueForAll(piece => FitsInTray(piece, piece.bottomPosition));

    /// <summary>Column by column, which makes a piece's first tile its leftmost and lowest.</summary>
    public static IEnumerable<Cell> GridCells(Cell size) => Cell.All(size.X, size.Y).Select(cell => new Cell(cell.Y, cell.X));

    public void LoadGrid(GameLevel gameLevel)
    {
        Parts.highlightsTransform.SiblingIndex = Parts.backgroundTilesTransform.SiblingIndex;
        var cells = gameLevel.positions == "" ? GridCells(size) : gameLevel.Items().Where(item => item.IsSlot).Select(item => item.Cell);
        foreach (var cell in cells)
        {
            var tile = Tile.Create(Parts.backgroundTilesTransform, Parts.tile_background, Tile.Type.Background, cell);
            tile.Image.Node.Label(Utils.ConvertToString(cell), new(0, -3), LabelSize, Palette.Cream);
            (tile.Node.Size, tile.Node.CatchesPointer) = (new(1.5f * Tile.EDGE_SIZE, Tile.HEIGHT), true);
            slots.Add(cell, tile);
        }
    }

    /// <summary>Lays a light under each cell in play, so that one that is switched off looks chosen, not gone.</summary>
    public static void Underlay(List<Tile> cellsInPlay)
    {
        Parts.highlightsTransform.Clear();
        cellsInPlay.ForEach(tile => Parts.highlightsTransform.Sprite(HexagonArt.Marker, tile.Node.LocalPosition, UnderlayWidth));
    }

    public void LoadTray()
    {
        foreach (var cell in Cell.All(TrayColumns, TrayRows))
        {
            bottomSlots[cell] = Tile.Create(Parts.bottomRegionBGTransform, HexagonArt.Marker, Tile.Type.Background, cell,
                Const.SCALED_TILE);
            bottomSlots[cell].Node.Opacity = TrayOpacity;
        }
    }

    /// <summary>Replaces whatever pieces and ghosts there were.</summary>
    public void LoadTrayPieces(GameLevel gameLevel)
    {
        Parts.listGb.ForEach(piece => piece.Node.Destroy());
        Parts.listGb.Clear();
        pieces.Clear();
        hintPieces.Clear();
        foreach (var (id, (tiles, trayCell, isDecoy)) in gameLevel.Pieces().Index())
        {
            var node = Parts.piecesBottomTransform.Child("Piece");
            var piece = AddTiles(
                node.Add(new Piece2 { defaultPositions = tiles, shadows = node.Child("Shadows"), id = id, isRedundant = isDecoy }));
            piece.Land(trayCell);
            (node.Scale, node.Position) = (new(Const.SCALED_TILE), piece.botPosition);
            pieces.Add(piece);
        }
    }

    /// <summary>The tray cell on which the piece would land from where it is held, if there is room for it.</summary>
    public Cell? FindFit(Piece2 piece)
    {
        float Distance(Tile slot) => Vector2.Distance(slot.Node.Position, piece.Node.Position);
        var nearest = bottomSlots.Values.Where(slot => Distance(slot) < TraySnapDistance && IsFree(slot.position, piece)).MinBy(Distance);
        return nearest is not null && FitsInTray(piece, nearest.position) ? nearest.position : null;
    }

    protected override bool MayHint(Piece piece) => true;

    protected override void OnCreate() => Singleton.Set(this);

    private bool FitsInTray(Piece piece, Cell trayCell) => HexGrid.Fits(piece.defaultPositions, trayCell, cell => IsFree(cell, piece));

    // Asked of the pieces, since new ones lie in a heap and one flag for a cell could not tell when the last has left it.
    private bool IsFree(Cell cell, Piece asker) =>
        bottomSlots.ContainsKey(cell) && !pieces.Exists(other => other != asker && other.boardPositions.Contains(cell));
}
