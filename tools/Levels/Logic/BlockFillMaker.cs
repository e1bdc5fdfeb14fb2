using Zorvane.Games.Logic.BlockFill;

namespace Zorvane.Levels;

/// <summary>
/// Lets a path of the wanted length writhe within an outline; the cells that it covers are the board. The first levels grow in a
/// plain box; later ones in a drawn silhouette (a ring, a cross, a comb, two rooms and a neck...), so that each reads as its
/// own shape. Of many such boards it keeps the one that has most walls and open choices, and on which a player who always takes
/// the tightest cell first does worst.
/// </summary>
internal sealed class BlockFillMaker : LevelMaker
{
    private const int Count = 60;
    private const int EasyLevels = 4;
    private const int FirstShaped = 24;

    /// <summary>
    /// Seven columns and eleven rows are the most that the screen shows at the cells' full size. The longest paths only fit in
    /// them if their silhouette has hardly a cell to spare; and as the last levels they weigh three times as many boards, so
    /// that they stay the hardest.
    /// </summary>
    private const int FirstTight = 55;
    private const int Plays = 30;

    /// <summary>The most that a board may share with any other before it reads as a copy; few of the levels come near it.</summary>
    private const float MostAlike = 0.7f;

    /// <summary>How often a last level tries its silhouette before it moves on to the next, which may leave it more room.</summary>
    private const int RoundsPerSilhouette = 20;
    private const int WidestShape = 7;
    private const int TallestShape = 11;

    private static readonly IReadOnlyList<Cell> Boxes =
        [new(3, 3), new(3, 4), new(4, 4), new(4, 5), new(5, 5), new(5, 6), new(5, 7), new(6, 7), new(6, 8), new(7, 8),
            new(7, 9), new(7, 10)];

    /// <summary>Each draws cells within a box of the given width and height; what it leaves empty is trimmed off.</summary>
    private delegate IEnumerable<Cell> Silhouette(int width, int height, Random random);

    /// <summary>In the order in which the shaped levels take them, so that no two neighbours share one.</summary>
    private static readonly Silhouette[] Silhouettes = [Rooms, Cross, Comb, Dumbbell, Horseshoe, Diamond, Zigzag, Tee, Ladder,
        Ell, Stairs, Ring];

    public override string Id => "block-fill";
    protected override string Folder => "Logic/BlockFill/Levels";

    /// <summary>
    /// The last levels are made one after another, each unlike every level before it and in a silhouette of its own, for the
    /// tight room makes their outlines drift towards each other's.
    /// </summary>
    public override void Make(string[] arguments)
    {
        var boards = new List<Cell>[Count];
        Parallel.For(0, FirstTight, index => boards[index] = MakeBoard(index, [], []));
        HashSet<Silhouette> taken = [];
        for (var index = FirstTight; index < Count; index++)
            boards[index] = MakeBoard(index, boards[..index], taken);
        Parallel.For(0, Count, index =>
        {
            var path = boards[index];
            var rows = Cell.All(path.Max(cell => cell.X) + 1, path.Max(cell => cell.Y) + 1).GroupBy(cell => cell.Y)
                .Select(row => string.Join(' ', row.Select(cell => path.Contains(cell) ? $"{path.IndexOf(cell) + 1:00}" : "..")));
            Write($"{index + 1:00}.txt", string.Join('\n', rows));
        });
    }

    private static List<Cell> MakeBoard(int index, IReadOnlyList<List<Cell>> others, HashSet<Silhouette> taken)
    {
        var random = new Random(index);
        var length = 6 + (int)Math.Round(49 * Math.Pow(index / (Count - 1.0), 0.8));
        return index < FirstShaped ? InBox(index, length, random) : InSilhouette(index, length, others, taken, random);
    }

    /// <summary>The start lies in turn in a corner, on an edge and inside.</summary>
    private static int StartExits(int index) => index < EasyLevels ? 1 + index / 2 : 2 + index % 3;

    private static List<Cell> InBox(int index, int length, Random random)
    {
        var box = Boxes.First(box => box.X * box.Y * 0.84f >= length);
        var region = Cell.All(box.X, box.Y).ToHashSet();
        var snake = Cell.All(box.X, box.Y).Select(cell => cell.Y % 2 == 0 ? cell : cell with { X = box.X - 1 - cell.X })
            .Take(length).ToList();
        return Writhe(region, snake, length, random)
            .Where(path => Exits(path[0], [.. path]).Count() == StartExits(index))
            .Where(path => path.DistinctBy(cell => cell.X).Count() == box.X && path.DistinctBy(cell => cell.Y).Count() == box.Y)
            .Where(path => index < EasyLevels || !HuggingWins(path)).Take(index < EasyLevels ? 1 : 2 * index)
            .MaxBy(path => Difficulty(path, random))!;
    }

    /// <summary>
    /// The path covers most of the silhouette and reaches each of its sides, so that the board keeps its outline. Of the hardest
    /// it takes the first that shares no more than <see cref="MostAlike"/> of its cells with any of the others. Where there are
    /// others to be unlike, it moves on to the next silhouette that none of them has taken when its own gives no such board.
    /// </summary>
    private static List<Cell> InSilhouette(int index, int length, IReadOnlyList<List<Cell>> others,
        HashSet<Silhouette> taken, Random random)
    {
        var open = Enumerable.Range(index - FirstShaped, Silhouettes.Length).Select(at => Silhouettes[at % Silhouettes.Length])
            .Except(taken).ToList();
        for (var round = 0; ; round++)
        {
            var draw = open[others.Count > 0 ? round / RoundsPerSilhouette % open.Count : 0];
            var region = Outline(draw, length, index < FirstTight ? 1.08f : 1f, random);
            var (columns, rows) = (region.Max(cell => cell.X) + 1, region.Max(cell => cell.Y) + 1);
            var best = Writhe(region, [region.First()], length, random).Take(1500)
                .Where(path => Exits(path[0], [.. path]).Count() == StartExits(index))
                .Where(path => path.DistinctBy(cell => cell.X).Count() == columns && path.DistinctBy(cell => cell.Y).Count() == rows)
                .Where(path => !HuggingWins(path) && !EveryOrderWins(path, random)).Take(index < FirstTight ? 2 * index : 6 * index)
                .Select(path => (Path: path, Difficulty: Difficulty(path, random))).ToList()
                .OrderByDescending(made => made.Difficulty)
                .FirstOrDefault(made => others.All(other => Likeness(made.Path, other) <= MostAlike)).Path;
            if (best is not null)
            {
                taken.Add(draw);
                return best;
            }
        }
    }

    /// <summary>
    /// A silhouette of the given kind, upright, at random proportions and mirrored at random, with at least the given share of
    /// cells to the path's length. Nearly a fifth of its box stays empty, so that it never reads as a rectangle.
    /// </summary>
    private static HashSet<Cell> Outline(Silhouette draw, int length, float spare, Random random)
    {
        while (true)
        {
            var width = random.Next(4, WidestShape + 1);
            var height = random.Next(width + 1, TallestShape + 1);
            var (flipX, flipY) = (random.Next(2) == 0, random.Next(2) == 0);
            var cells = draw(width, height, random).Where(cell => cell.IsWithin(width, height))
                .Select(cell => new Cell(flipX ? width - 1 - cell.X : cell.X, flipY ? height - 1 - cell.Y : cell.Y)).ToHashSet();
            var (columns, rows) = (cells.DistinctBy(cell => cell.X).Count(), cells.DistinctBy(cell => cell.Y).Count());
            if (cells.Count < length * spare || cells.Count > length * 1.25f || cells.Count > 0.82f * columns * rows || columns >= rows
                || !IsConnected(cells))
            {
                continue;
            }
            var (left, top) = (cells.Min(cell => cell.X), cells.Min(cell => cell.Y));
            return [.. cells.Select(cell => new Cell(cell.X - left, cell.Y - top))];
        }
    }

    private static bool IsConnected(HashSet<Cell> cells)
    {
        HashSet<Cell> reached = [cells.First()];
        for (var front = new Queue<Cell>(reached); front.TryDequeue(out var cell);)
        {
            foreach (var next in Exits(cell, cells).Where(reached.Add))
                front.Enqueue(next);
        }
        return reached.Count == cells.Count;
    }

    private static IEnumerable<Cell> Box(int left, int top, int width, int height) =>
        Cell.All(width, height).Select(cell => new Cell(cell.X + left, cell.Y + top));

    /// <summary>A frame two cells thick around a hole; a bar may part the hole in two.</summary>
    private static IEnumerable<Cell> Ring(int width, int height, Random random)
    {
        var (top, bottom) = (2 + random.Next(2), 2 + random.Next(2));
        var bar = random.Next(2) == 0 ? top + random.Next(1, Math.Max(2, height - top - bottom - 1)) : -1;
        var hole = Box(2, top, width - 4, height - top - bottom).Where(cell => cell.Y != bar).ToHashSet();
        return Box(0, 0, width, height).Where(cell => !hole.Contains(cell));
    }

    private static IEnumerable<Cell> Cross(int width, int height, Random random)
    {
        var (across, down) = (random.Next(2, 5), random.Next(2, 5));
        var (column, row) = (random.Next(1, Math.Max(2, width - across)), random.Next(1, Math.Max(2, height - down)));
        return Box(0, 0, width, height)
            .Where(cell => (cell.X >= column && cell.X < column + across) || (cell.Y >= row && cell.Y < row + down));
    }

    /// <summary>A spine with teeth, and gaps between the teeth that are one or two cells wide.</summary>
    private static IEnumerable<Cell> Comb(int width, int height, Random random)
    {
        var (spine, gap) = (random.Next(2, 4), random.Next(1, 3));
        return Box(0, 0, width, height).Where(cell => cell.X < spine || cell.Y % (2 + gap) < 2);
    }

    /// <summary>Two rooms, one above the other, and a narrow neck between them.</summary>
    private static IEnumerable<Cell> Dumbbell(int width, int height, Random random)
    {
        var (upper, neck) = (random.Next(2, height - 3), random.Next(1, 3));
        var (narrow, lower) = (random.Next(3, width + 1), upper + neck);
        var (neckWidth, neckAt) = (random.Next(1, 3), random.Next(0, width - 1));
        return Box(0, 0, width, upper).Concat(Box(0, lower, narrow, height - lower)).Concat(Box(neckAt, upper, neckWidth, neck));
    }

    private static IEnumerable<Cell> Horseshoe(int width, int height, Random random)
    {
        var (side, depth) = (random.Next(2, 3 + width / 4), random.Next(height / 3, height - 2));
        return Box(0, 0, width, height).Where(cell => cell.Y >= depth || cell.X < side || cell.X >= width - side);
    }

    private static IEnumerable<Cell> Diamond(int width, int height, Random random)
    {
        var (spread, hollow) = (1.1f + random.NextSingle() * 0.2f, random.Next(2) == 0);
        return Box(0, 0, width, height).Where(cell =>
        {
            var reach = Math.Abs(cell.X + 0.5f - width / 2f) / (width / 2f) + Math.Abs(cell.Y + 0.5f - height / 2f) / (height / 2f);
            return reach <= spread && (!hollow || reach > 0.45f);
        });
    }

    /// <summary>Bars across, joined at alternate ends.</summary>
    private static IEnumerable<Cell> Zigzag(int width, int height, Random random)
    {
        var (bar, gap) = (2, random.Next(1, 3));
        return Box(0, 0, width, height).Where(cell => cell.Y % (bar + gap) < bar
            || (cell.Y / (bar + gap) % 2 == 0 ? cell.X >= width - 2 : cell.X < 2));
    }

    private static IEnumerable<Cell> Tee(int width, int height, Random random)
    {
        var (bar, stem) = (random.Next(2, 4), random.Next(2, 4));
        var at = (width - stem) / 2 + random.Next(-1, 2);
        return Box(0, 0, width, bar).Concat(Box(at, bar, stem, height - bar)).Concat(Box(0, height - 2, width, random.Next(3)));
    }

    /// <summary>Two rails and rungs between them, with windows left open.</summary>
    private static IEnumerable<Cell> Ladder(int width, int height, Random random)
    {
        var (rail, every) = (2, random.Next(3, 5));
        return Box(0, 0, width, height).Where(cell => cell.X < rail || cell.X >= width - rail || cell.Y % every == 0);
    }

    private static IEnumerable<Cell> Ell(int width, int height, Random random)
    {
        var (upright, foot) = (random.Next(2, 5), random.Next(2, 5));
        var nook = random.Next(2) == 0 ? Box(upright, 0, 1, 2) : [];
        return Box(0, 0, width, height).Where(cell => cell.X < upright || cell.Y >= height - foot).Concat(nook);
    }

    /// <summary>A band that climbs from one corner to the other in steps.</summary>
    private static IEnumerable<Cell> Stairs(int width, int height, Random random)
    {
        var band = random.Next(2, 4);
        return Box(0, 0, width, height).Where(cell => cell.Y * width / height - cell.X is var step && step >= -band && step <= band);
    }

    /// <summary>Rooms of random sizes that overlap, with a pillar or two standing inside.</summary>
    private static IEnumerable<Cell> Rooms(int width, int height, Random random)
    {
        var cells = Enumerable.Range(0, 4).SelectMany(_ =>
        {
            var (across, down) = (random.Next(2, width), random.Next(2, height - 1));
            return Box(random.Next(0, width - across + 1), random.Next(0, height - down + 1), across, down);
        }).ToHashSet();
        var pillars = cells.Where(cell => Cell.All(3, 3).All(step => cells.Contains(cell + step - new Cell(1, 1)))).ToList();
        for (var pillar = random.Next(1, 3); pillar > 0 && pillars.Count > 0; pillar--)
            cells.Remove(pillars[random.Next(pillars.Count)]);
        return cells;
    }

    /// <summary>
    /// Grows a path from the one given until it is long enough, then bites back into itself at random. Ends when it has not
    /// reached the length after many moves.
    /// </summary>
    private static IEnumerable<List<Cell>> Writhe(HashSet<Cell> region, List<Cell> path, int length, Random random)
    {
        for (var move = 1; path.Count == length || move < 400 * length; move++)
        {
            if (random.Next(2) == 0)
                path.Reverse();
            var next = path[^1] + Cell.Sides[random.Next(4)];
            if (path.IndexOf(next) is var bitten and >= 0)
            {
                path.Reverse(bitten + 1, path.Count - bitten - 1);
            }
            else if (region.Contains(next))
            {
                path.Add(next);
                if (path.Count > length)
                    path.RemoveAt(0);
            }
            if (path.Count == length && move % (40 * length) == 0)
                yield return [.. path];
        }
    }

    /// <summary>
    /// The share of two boards' cells that they have in common, where they overlap best: turned or mirrored either way, and
    /// shifted by up to three cells.
    /// </summary>
    private static float Likeness(List<Cell> board, List<Cell> other)
    {
        var cells = Placed(board).ToHashSet();
        return Enumerable.Range(0, 8).Max(way =>
        {
            var turned = Placed(other.Select(cell => way < 4 ? cell : new Cell(cell.Y, cell.X))
                .Select(cell => new Cell((way & 1) == 0 ? cell.X : -cell.X, (way & 2) == 0 ? cell.Y : -cell.Y))).ToList();
            return Cell.All(7, 7).Max(shift =>
            {
                var shared = turned.Count(cell => cells.Contains(cell + shift - new Cell(3, 3)));
                return (float)shared / (cells.Count + turned.Count - shared);
            });
        });
    }

    /// <summary>The cells moved so that their box starts at the origin.</summary>
    private static IEnumerable<Cell> Placed(IEnumerable<Cell> cells)
    {
        var all = cells.ToList();
        var corner = new Cell(all.Min(cell => cell.X), all.Min(cell => cell.Y));
        return all.Select(cell => cell - corner);
    }

    /// <summary>The cell's neighbours among the given cells.</summary>
    private static IEnumerable<Cell> Exits(Cell cell, HashSet<Cell> cells) => Cell.Sides.Select(side => cell + side).Where(cells.Contains);

    private static float Difficulty(List<Cell> path, Random random)
    {
        var losses = Enumerable.Range(0, Plays)
            .Count(_ => !Wins(path,
                (at, free) => FillPath.Steps(at, free).OrderBy(exit => FillPath.Steps(exit, free).Count() + random.NextSingle())));
        var choices = Enumerable.Range(0, path.Count).Count(i => FillPath.Steps(path[i], path.Skip(i + 1).ToHashSet()).Count() > 1);
        var walls = path.Sum(cell => 4 - Exits(cell, [.. path]).Count());
        return (float)losses / Plays + (choices + 1.5f * walls) / path.Count;
    }

    /// <summary>Whether keeping one hand on the wall fills the board, with either hand and from any first heading.</summary>
    private static bool HuggingWins(List<Cell> path) => Enumerable.Range(0, 8).Any(way =>
    {
        var (heading, hand) = (way / 2, way % 2 * 2 - 1);
        return Wins(path, (at, free) => new[] { hand, 0, -hand, 2 }.Select(turn => Maths.Repeat(heading + turn, 4))
            .Where(side => FillPath.Steps(at, free).Contains(at + Cell.Sides[side])).Select(side => at + Cell.Sides[heading = side]));
    });

    /// <summary>Whether a player who steps anywhere open, at random, never seems to go wrong.</summary>
    private static bool EveryOrderWins(List<Cell> path, Random random) =>
        Enumerable.Range(0, Plays).All(_ => Wins(path, (at, free) => FillPath.Steps(at, free).OrderBy(_ => random.Next())));

    /// <summary>
    /// Plays from the start, always taking the first step that the player offers of those that <see cref="FillPath"/> allows.
    /// </summary>
    private static bool Wins(List<Cell> path, Func<Cell, HashSet<Cell>, IEnumerable<Cell>> steps)
    {
        HashSet<Cell> free = [.. path.Skip(1)];
        for (var at = path[0]; steps(at, free).Take(1).ToArray() is [var next]; at = next)
            free.Remove(next);
        return free.Count == 0;
    }
}
