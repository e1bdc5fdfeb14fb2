namespace Zorvane.Levels;

/// <summary>Lays pieces out in the tray so that none touches another.</summary>
internal static class HexTray
{
    private const int Tries = 40;
    private const int SpreadingRounds = 3;

    /// <summary>The smaller the part of the tray that is used, the nearer the game can bring its camera.</summary>
    private static readonly IReadOnlyList<Cell> Sizes = [new(9, 4), new(11, 4), new(12, 5), new(14, 5), new(15, 6), new(17, 6), new(17, 7)];

    /// <summary>The tray cell of each piece's first tile; null if they do not fit.</summary>
    public static Cell[]? Arrange(Random random, List<Cell[]> pieces)
    {
        foreach (var size in Sizes)
        {
            var places = pieces.ConvertAll(piece => Cell.All(size.X, size.Y).Select(Hexes.FromGame).Sorted().Select(piece.MovedTo)
                .Where(place => place.All(cell => cell.ToGame().IsWithin(size.X, size.Y))).ToList());
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                if (Pack(random, places) is { } packed)
                    return Spread(packed, places);
            }
        }
        return null;
    }

    private static Cell[][]? Pack(Random random, List<List<Cell[]>> places)
    {
        var (packed, blocked, order) = (new Cell[places.Count][], new HashSet<Cell>(), Enumerable.Range(0, places.Count).ToArray());
        random.Shuffle(order);
        foreach (var piece in order)
        {
            if (places[piece].Find(place => !blocked.Overlaps(place)) is not { } free)
                return null;
            blocked.UnionWith((packed[piece] = free).SelectMany(Hexes.Around));
        }
        return packed;
    }

    /// <summary>Packing crowds to the left, so each piece in turn moves to where the others press on it least.</summary>
    private static Cell[] Spread(Cell[][] packed, List<List<Cell[]>> places)
    {
        for (var turn = 0; turn < SpreadingRounds * packed.Length; turn++)
        {
            var piece = turn % packed.Length;
            var others = packed.Where((_, i) => i != piece).SelectMany(cells => cells).ToArray();
            var blocked = others.SelectMany(Hexes.Around).ToHashSet();
            packed[piece] = places[piece].Where(place => !blocked.Overlaps(place))
                .MinBy(place => place.Sum(cell => others.Sum(other => Math.Pow(cell.Distance(other), -4))))!;
        }
        return Array.ConvertAll(packed, cells => cells[0]);
    }
}
