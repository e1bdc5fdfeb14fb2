using Zorvane.Games.Hexagon;

namespace Zorvane.Levels;

/// <summary>
/// Draws a board that no other level has, cuts it up in many ways, and keeps the cut that suits the level's place in its world.
/// </summary>
internal sealed class HexagonMaker : LevelMaker
{
    private const int CutsCompared = 24;
    private const int TriesForAnOutline = 3000;

    /// <summary>From a world's first level to its last. Decoys count among the pieces.</summary>
    private static readonly IReadOnlyList<((int First, int Last) Pieces, (int First, int Last) Slots)> Worlds =
        [((3, 5), (10, 22)), ((5, 7), (19, 29)), ((6, 8), (25, 35)), ((8, 10), (33, 42))];

    private readonly HashSet<string> boards = [];

    public override string Id => "hexagon";
    protected override string Folder => "Hexagon/Levels";

    public override void Make(string[] arguments)
    {
        for (var world = 1; world <= Worlds.Count; world++)
        {
            for (var level = 1; level <= Const.MAX_LEVEL; level++)
                Write($"World_{world}/Level_{level}.json", MakeLevel(PlanFor(world, level), new Random(1000 * world + level)));
        }
    }

    /// <summary>The first world brings its ideas in one at a time; after that they come round at different paces, and so mix.</summary>
    private static Plan PlanFor(int world, int level)
    {
        var (pieces, slots) = Worlds[world - 1];
        var progress = (level - 1f) / Const.MAX_LEVEL;
        var count = pieces.First + (int)(MathF.Sqrt(progress) * (pieces.Last - pieces.First + 1));
        var size = (int)MathF.Round(float.Lerp(slots.First, slots.Last, progress));
        bool Comes(int first, int every) => (world > 1 || level >= first) && level % every == first % every;
        var extra = size >= 28 ? level % 2 : 0;
        return new Plan(
            Outline: (HexOutline)((level - 1) % 6), Slots: size, Pieces: count,
            Stones: Comes(6, 5) || Comes(32, 11) ? 1 + extra + (size >= 20 ? 1 : 0) : 0,
            Holes: Comes(13, 7) ? 1 + extra : 0,
            HasTwins: Comes(9, 5),
            HasDecoy: Comes(18, 4) && count > pieces.First,
            Hardness: (level % 10 == 0 ? 1 : progress * 0.6f) + (world - 1) * 0.13f);
    }

    private static List<Cell[]>? Cut(Random random, Cell[] slots, int count)
    {
        var (free, pieces) = (slots.ToHashSet(), new List<Cell[]>());
        for (var left = count; left > 0 && free.Count > 0; left--)
        {
            // Starting in the tightest corner leaves the fewest cells stranded.
            var seed = free.MinBy(cell => cell.Around().Count(free.Contains) + random.NextSingle());
            var size = left == 1 ? free.Count : (int)MathF.Round((float)free.Count / left + random.Range(-1.4f, 1.4f));
            var piece = random.Grow(seed, Math.Clamp(size, 2, 6), free.Contains);
            free.ExceptWith(piece);
            pieces.Add(piece.Sorted());
        }
        return free.Count == 0 && pieces.Count == count && pieces.TrueForAll(piece => piece.Length >= 2) ? pieces : null;
    }

    /// <summary>
    /// How many placements a thorough player tries for each solution that there is. It plays in the game's own cells, where a piece fits by
    /// the game's rule.
    /// </summary>
    private static float Effort(Cell[] slots, List<Cell[]> pieces)
    {
        var board = Array.ConvertAll(slots, Hexes.ToGame);
        var (free, unused) = (board.ToHashSet(), pieces.Select(piece => Array.ConvertAll(piece, Hexes.ToGame)).ToHashSet());
        var (tries, solutions) = (0, 0);
        void Fill()
        {
            if (free.Count == 0)
            {
                solutions++;
                return;
            }
            var corner = board.First(free.Contains);
            foreach (var shape in unused.Where(shape => HexGrid.Fits(shape, corner, free.Contains)).ToArray())
            {
                tries++;
                unused.Remove(shape);
                var covered = HexGrid.Translate(shape, corner);
                free.ExceptWith(covered);
                Fill();
                free.UnionWith(covered);
                unused.Add(shape);
            }
        }
        Fill();
        return (float)tries / solutions;
    }

    /// <summary>A shape that would fit somewhere on the board, but that no real piece has.</summary>
    private static Cell[] Decoy(Random random, Cell[] slots, List<Cell[]> pieces)
    {
        while (true)
        {
            var decoy = random.Grow(random.Pick(slots), random.Next(3, 5), slots.Contains).Sorted();
            if (pieces.TrueForAll(piece => piece.ShapeKey() != decoy.ShapeKey()))
                return decoy;
        }
    }

    private static string Text(Cell cell) => Utils.ConvertToString(cell.ToGame());

    private string MakeLevel(Plan plan, Random random)
    {
        var real = plan.Pieces - (plan.HasDecoy ? 1 : 0);
        for (var attempt = 0; ; attempt++)
        {
            // There are only so many small hexagons and diamonds; once they are used up, the next outline takes over.
            var outline = (HexOutline)(((int)plan.Outline + attempt / TriesForAnOutline) % 6);
            var slack = attempt / (6 * TriesForAnOutline);
            if (HexBoard.Draw(random, outline, plan.Slots + slack, plan.Stones, plan.Holes) is not { Slots.Length: >= 10 and <= 42 } board
                || boards.Contains(board.Key))
                continue;

            var cuts = Enumerable.Range(0, 150 * CutsCompared).Select(_ => Cut(random, board.Slots, real)).OfType<List<Cell[]>>()
                .Where(cut => cut.DistinctBy(Hexes.ShapeKey).Count() == real - (plan.HasTwins ? 1 : 0))
                .Take(CutsCompared).OrderBy(cut => Effort(board.Slots, cut)).ToList();
            if (cuts.Count == 0)
                continue;
            var pieces = cuts[(int)(Math.Min(1, plan.Hardness) * (cuts.Count - 1))];
            var decoy = plan.HasDecoy ? Decoy(random, board.Slots, pieces) : null;

            // Shuffled, so that neither a piece's colour nor the order of the hints gives anything away.
            pieces = [.. pieces.Append(decoy).OfType<Cell[]>().OrderBy(_ => random.Next())];
            if (HexTray.Arrange(random, pieces) is not { } tray)
                continue;

            boards.Add(board.Key);
            var positions = board.Slots.Select(Text).Concat(board.Stones.Select(stone => $"{Text(stone)},1"));
            var items = pieces.Select((piece, i) => string.Join('-', piece.Append(tray[i]).Select(Text))
                + (piece == decoy ? $"-{GameLevel.DecoyMark}" : ""));
            return $$"""
                {
                  "positions": "{{string.Join('|', positions)}}",
                  "pieces": "{{string.Join('|', items)}}"
                }
                """;
        }
    }

    /// <param name="Hardness">Which of the compared cuts is kept, from 0 for the easiest to 1 for the hardest.</param>
    private sealed record Plan(HexOutline Outline, int Slots, int Pieces, int Stones, int Holes, bool HasTwins, bool HasDecoy,
        float Hardness);
}
