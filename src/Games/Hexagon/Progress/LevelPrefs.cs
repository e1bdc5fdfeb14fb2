namespace Zorvane.Games.Hexagon;

/// <param name="boardPosition">The cell under the piece's reference tile.</param>
internal sealed record PiecePrefs(int id, string? boardPosition);

/// <summary>Where the pieces lay when a level was last finished.</summary>
internal sealed class LevelPrefs
{
    public List<PiecePrefs?>? piecesPrefs { get; set; } = [];

    /// <summary>The cells of each recorded piece, by id. A record that does not lie on free slots throughout counts as empty.</summary>
    public Dictionary<int, List<Cell>> Placements(List<List<Cell>> shapes, IEnumerable<Cell> slots)
    {
        var (placements, free) = (new Dictionary<int, List<Cell>>(), slots.ToHashSet());
        foreach (var (id, shape) in shapes.Index())
        {
            if (piecesPrefs?.Find(entry => entry?.id == id) is not { } recorded)
                continue;
            if (Utils.TryReadCell(recorded.boardPosition) is not { } cell)
                return [];
            placements[id] = HexGrid.Translate(shape, cell);
            if (!placements[id].TrueForAll(free.Remove))
                return [];
        }
        return placements;
    }
}
