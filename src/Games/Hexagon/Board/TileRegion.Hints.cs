namespace Zorvane.Games.Hexagon;

internal partial class TileRegion
{
    private const float GhostStartScale = 7;
    private const float GhostSeconds = 0.3f;

    /// <summary>The ghosts of this play. Each has the id of the piece that it hints.</summary>
    public List<Piece> hintPieces { get; } = [];

    public static bool Compare2List(List<Cell> list1, List<Cell> list2) => list1.SequenceEqual(list2);

    /// <summary>Shows a ghost: for a misplaced piece if there is one, or else for a piece in the tray.</summary>
    public bool ShowHint() => With(Piece.Status.OnBoard).Where(IsMisplaced).Concat(With(Piece.Status.OnBottom))
        .Where(piece => MayHint(piece) && !hintPieces.Exists(ghost => ghost.id == piece.id))
        .Any(ShowHint);

    /// <summary>Shows the piece's ghost on the first solution place of its shape that no twin has taken.</summary>
    public bool ShowHint(Piece piece)
    {
        var same = FindSamePieces(piece);
        bool IsTaken(Cell place) => same.Exists(twin => twin.status == Piece.Status.OnBoard && twin.boardPositions[0] == place);
        if (same.Find(twin => MayHint(twin) && !IsTaken(twin.center)) is not { } free)
            return false;

        var ghost = CreatePiece(free.defaultPositions, Parts.hintPiecesTransform);
        (ghost.id, ghost.Node.Scale, ghost.Node.LocalPosition) = (piece.id, new(GhostStartScale), GetLocalPosition(free.center));
        ghost.Node.ScaleTo(1, GhostSeconds).Eased(Ease.OutExpo);
        hintPieces.Add(ghost);
        return true;
    }

    /// <summary>The sample, then every piece that has its shape with the tiles in the same order.</summary>
    public List<Piece> FindSamePieces(Piece sample) =>
        [sample, .. pieces.Where(piece => piece != sample
            && Compare2List(GetMatchPositions(piece, sample.center), sample.defaultPositions))];

    protected virtual bool MayHint(Piece piece) => !piece.isRedundant;

    private bool IsMisplaced(Piece piece) => !FindSamePieces(piece).Exists(twin => twin.center == piece.boardPositions[0]);
}
