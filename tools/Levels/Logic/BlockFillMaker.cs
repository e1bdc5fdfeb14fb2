namespace Zorvane.Levels;

/// <summary>
/// Lets a path of the wanted length writhe within a box; the cells that it covers are the board. Of many such boards it keeps the
/// one that has most walls and open choices, and on which a player who always takes the tightest cell first does worst.
/// </summary>
internal sealed class BlockFillMaker : LevelMaker
{
    private const int Count = 60;
    private const int EasyLevels = 4;
    private const int Plays = 30;

    private static readonly IReadOnlyList<Cell> Boxes =
        [new(3, 3), new(3, 4), new(4, 4), new(4, 5), new(5, 5), new(5, 6), new(5, 7), new(6, 7), new(6, 8), new(7, 8), new(7, 9), new(7, 10)];

    public override string Id => "block-fill";
    protected override string Folder => "Logic/BlockFill/Levels";

    public override void Make(string[] arguments) => Parallel.For(0, Count, index =>
    {
        var random = new Random(index);
        var length = 6 + (int)Math.Round(49 * Math.Pow(index / (Count - 1.0), 0.8));
        var box = Boxes.First(box => box.X * box.Y * 0.84f >= length);

        // The start lies in turn in a corner, on an edge and inside.
        var startExits = index < EasyLevels ? 1 + index / 2 : 2 + index % 3;
        var path = Writhe(box, length, random)
            .Where(path => Exits(path[0], [.. path]).Count() == startExits)
            .Where(path => path.DistinctBy(cell => cell.X).Count() == box.X && path.DistinctBy(cell => cell.Y).Count() == box.Y)
            .Where(path => index < EasyLevels || !HuggingWins(path)).Take(index < EasyLevels ? 1 : 2 * index)
            .MaxBy(path => Difficulty(path, random))!;
        var rows = Cell.All(path.Max(cell => cell.X) + 1, path.Max(cell => cell.Y) + 1).GroupBy(cell => cell.Y)
            .Select(row => string.Join(' ', row.Select(cell => path.Contains(cell) ? $"{path.IndexOf(cell) + 1:00}" : "..")));
        Write($"{index + 1:00}.txt", string.Join('\n', rows));
    });

    private static IEnumerable<List<Cell>> Writhe(Cell box, int length, Random random)
    {
        var path = Cell.All(box.X, box.Y).Select(cell => cell.Y % 2 == 0 ? cell : cell with { X = box.X - 1 - cell.X }).Take(length).ToList();
        for (var move = 1; ; move++)
        {
            if (random.Next(2) == 0)
                path.Reverse();
            var next = path[^1] + Cell.Sides[random.Next(4)];
            if (path.IndexOf(next) is var bitten and >= 0)
            {
                path.Reverse(bitten + 1, length - bitten - 1);
            }
            else if (next.IsWithin(box.X, box.Y))
            {
                path.Add(next);
                path.RemoveAt(0);
            }
            if (move % (40 * length) == 0)
                yield return [.. path];
        }
    }

    private static IEnumerable<Cell> Exits(Cell cell, HashSet<Cell> free) => Cell.Sides.Select(side => cell + side).Where(free.Contains);

    private static float Difficulty(List<Cell> path, Random random)
    {
        var losses = Enumerable.Range(0, Plays).Count(_ => !Wins(path, (at, free) => Exits(at, free).OrderBy(exit => Exits(exit, free).Count() + random.NextSingle())));
        var choices = Enumerable.Range(0, path.Count).Count(i => Exits(path[i], [.. path.Skip(i)]).Count() > 1);
        var walls = path.Sum(cell => 4 - Exits(cell, [.. path]).Count());
        return (float)losses / Plays + (choices + 1.5f * walls) / path.Count;
    }

    /// <summary>Whether keeping one hand on the wall fills the board, with either hand and from any first heading.</summary>
    private static bool HuggingWins(List<Cell> path) => Enumerable.Range(0, 8).Any(way =>
    {
        var (heading, hand) = (way / 2, way % 2 * 2 - 1);
        return Wins(path, (at, free) => new[] { hand, 0, -hand, 2 }.Select(turn => Maths.Repeat(heading + turn, 4))
            .Where(side => free.Contains(at + Cell.Sides[side])).Select(side => at + Cell.Sides[heading = side]));
    });

    /// <summary>Plays from the start, always taking the first step that the player offers.</summary>
    private static bool Wins(List<Cell> path, Func<Cell, HashSet<Cell>, IEnumerable<Cell>> steps)
    {
        HashSet<Cell> free = [.. path.Skip(1)];
        for (var at = path[0]; steps(at, free).Take(1).ToArray() is [var next]; at = next)
            free.Remove(next);
        return free.Count == 0;
    }
}
