/*
 * Designs one hundred levels in parallel and writes each as JSON, along with a text file of the
 * solutions. For each level, Design calls Try until enough boards have been solved, then keeps the
 * one whose solution length is closest to the plan. Try deals a board, adds cages, solves it and,
 * if the plan wants bombs, times them from that solution and solves again. Each level has its own
 * random generator seeded with its number, so levels share no state, but adding, dropping or
 * reordering a random draw changes the boards.
 */
using Zorvane.Games.ScrewSort;

namespace Zorvane.Levels;

/// <summary>Deals boards to each level's plan, and keeps the solvable one whose solution is nearest to the wanted length.</summary>
internal sealed class ScrewSortMaker : LevelMaker
{
    private const int Count = 100;
    private const int Candidates = 8;
    private const int Colours = 12;

    public override string Id => "screw-sort";

    protected override string Folder => "ScrewSort/Levels";

    public override void Make(string[] arguments)
    {
        // AsOrdered matters: the position in this list becomes the level number in the file name
        // and the JSON.
        var levels = Enumerable.Range(1, Count).AsParallel().AsOrdered().Select(Design).ToList();
        foreach (var (index, level) in levels.Index())
            Write($"LevelTest/Level_{index + 1}.json", ToJson(index + 1, level.Puzzle));
        Write("solutions.txt", string.Join('\n', levels.Select((level, index) =>
            $"{index + 1}: {string.Join(' ', level.Solution.Select(move => $"{move.From}>{move.To}"))}")));
        Console.WriteLine($"Moves: {string.Join(' ', levels.Select(level => level.Solution.Count))}");
    }

    private static Solved Design(int level)
    {
        // Level 1 is a fixed board that uses neither a plan nor random numbers.
        if (level == 1)
            return Solve(new ScrewPuzzle(["AA", "AA"], [4, 4]))!;
        var (plan, random) = (ScrewPlan.For(level), new Random(level));
        // The sequence is lazy, so dealing stops at the eighth success, or after 100,000 tries
        // with however many were found. MinBy gives null only when there were none. With 20 moves
        // wanted, solutions of 17, 22 and 25 are 3, 2 and 5 away, so the 22 wins.
        return Enumerable.Range(0, 100_000).Select(_ => Try(plan, random)).OfType<Solved>().Take(Candidates)
            .MinBy(solved => Math.Abs(solved.Solution.Count - plan.WantedMoves))
                ?? throw new InvalidOperationException($"No deal suits level {level}.");
    }

    private static Solved? Solve(ScrewPuzzle puzzle) => ScrewSolver.Solve(puzzle) is { } solution ? new(puzzle, solution) : null;

    private static Solved? Try(ScrewPlan plan, Random random)
    {
        var puzzle = Deal(plan, random);
        // Rejects a deal in which some stand already holds a single colour. Empty stands have no
        // distinct colours and pass.
        if (puzzle.Stands.Any(stand => stand.Distinct().Count() == 1))
            return null;
        if (WithCages(puzzle, plan, random) is not { } caged || Solve(caged) is not { } solved)
            return null;
        // Bombs are timed by the solution of the board without them, so the armed board must be
        // solved again: the solver drops exploded positions and may need another route. The second
        // solution is the one kept.
        return plan.Bombs == 0 ? solved : WithBombs(solved, plan, random) is { } armed ? Solve(armed) : null;
    }

    /// <summary>Tall stands are dealt in clumps: wholly mixed, few of them could be sorted.</summary>
    private static ScrewPuzzle Deal(ScrewPlan plan, Random random)
    {
        // Six filled stands at level 30 give 6 + 1 + 2 = 9 letters, A to I. After the shuffle only
        // the first six are dealt, so the spare ones just vary which colours appear.
        var colours = Enumerable.Range(0, Math.Clamp(plan.Filled.Length + 1 + plan.Level / 12, 5, Colours))
            .Select(i => (char)('A' + i)).ToArray();
        random.Shuffle(colours);
        if (plan.HasTwins)
            colours[2] = colours[0];

        // Each colour gets as many screws as one filled stand holds, so the bag runs out exactly
        // when the last stand is full. Twins give one colour two such shares.
        var bag = plan.Filled.SelectMany((capacity, i) => Enumerable.Repeat(colours[i], capacity)).ToList();
        // Drawn once per deal. After level 6 the upper limit grows with the tallest stand: 0.24
        // for a height of 4, 0.48 for 8.
        var clumping = random.NextSingle() * (plan.Level <= 6 ? 0.5f : 0.06f * plan.Filled.Max());
        string Fill(int capacity)
        {
            var stand = "";
            while (stand.Length < capacity)
            {
                // Repeats the colour on top if the bag still has it and the roll allows, otherwise
                // draws any screw, which favours colours with many left.
                stand += stand != "" && bag.Contains(stand[^1]) && random.NextSingle() < clumping ? stand[^1] : bag[random.Next(bag.Count)];
                bag.Remove(stand[^1]);
            }
            return stand;
        }
        return new([.. plan.Filled.Select(Fill), .. plan.Empty.Select(_ => "")], [.. plan.Filled, .. plan.Empty]);
    }

    /// <summary>A cage pins more than one colour, so that no level can be won with it shut.</summary>
    private static ScrewPuzzle? WithCages(ScrewPuzzle puzzle, ScrewPlan plan, Random random)
    {
        var cages = new List<Cage>();
        while (cages.Count < plan.Cages)
        {
            var stand = random.Next(plan.Filled.Length);
            // Heights count from 0 at the bottom. A stand of 6 with a deepest obstacle of 2 gives
            // height 5, 4 or 3.
            var seat = new Seat(stand, plan.Filled[stand] - 1 - random.Next(plan.DeepestObstacle + 1));
            var pinned = puzzle.Stands[stand][..(seat.Height + 1)];
            // The key colour must not be among the screws this cage pins, nor open another cage.
            // Except also removes duplicates, so each remaining colour is equally likely.
            var keys = string.Concat(puzzle.Stands).Except(pinned).Except(cages.Select(cage => cage.Key)).ToArray();
            // One unsuitable pick gives up the whole deal, and Design goes on to the next.
            if (pinned.Distinct().Count() < 2 || keys is [] || cages.Exists(cage => cage.Seat.Stand == stand))
                return null;
            cages.Add(new(seat, keys[random.Next(keys.Length)]));
        }
        return puzzle with { Cages = [.. cages] };
    }

    /// <summary>Bombs go on colours that the solution completes early, with a few moves to spare.</summary>
    private static ScrewPuzzle? WithBombs(Solved solved, ScrewPlan plan, Random random)
    {
        var (puzzle, position) = (solved.Puzzle, solved.Puzzle.Start);
        var completions = new List<(char Colour, int Move)>();
        // Replays the solution to note after how many moves each colour fills a stand.
        foreach (var (index, (from, to)) in solved.Solution.Index())
        {
            position = puzzle.Move(position, from, to)!;
            if (ScrewPuzzle.Completed(position.Stands[to], puzzle.Capacities[to]) is { } colour)
                completions.Add((colour, index + 1));
        }

        var bombs = new List<Bomb>();
        // DistinctBy keeps a colour's first completion, and the list is in move order, so Take
        // picks the earliest colours that are not keys.
        foreach (var (colour, move) in completions.DistinctBy(done => done.Colour)
            .Where(done => puzzle.Cages.All(cage => cage.Key != done.Colour)).Take(plan.Bombs))
        {
            var seats = Seats(puzzle, colour).Where(seat => Depth(puzzle, seat) <= plan.DeepestObstacle
                && puzzle.Cages.All(cage => cage.Seat.Stand != seat.Stand) && bombs.All(bomb => bomb.Seat.Stand != seat.Stand)).ToArray();
            // A colour completed at move 9 gets 13 moves before level 50 and 12 from then on. If
            // that is not less than the solution's length, the deal is dropped.
            var moves = move + (plan.Level < 50 ? 4 : 3);
            if (seats is [] || moves >= solved.Solution.Count)
                return null;
            bombs.Add(new(seats[random.Next(seats.Length)], moves));
        }
        return bombs.Count == plan.Bombs ? puzzle with { Bombs = [.. bombs] } : null;
    }

    private static IEnumerable<Seat> Seats(ScrewPuzzle puzzle, char colour) =>
        puzzle.Stands.SelectMany((stand, i) => Enumerable.Range(0, stand.Length).Select(height => new Seat(i, height)))
            .Where(seat => puzzle.ColourAt(seat) == colour);

    /// <summary>
    /// Counts from the top of the starting stand, so the top screw is 0; the JSON uses this instead
    /// of the height.
    /// </summary>
    private static int Depth(ScrewPuzzle puzzle, Seat seat) => puzzle.Stands[seat.Stand].Length - 1 - seat.Height;

    private static string ToJson(int level, ScrewPuzzle puzzle)
    {
        string Obstacle(int type, Seat seat, float x, params int[] values) =>
            $$"""{ "type": {{type}}, "extralValues": [{{string.Join(", ", values)}}],"""
            + $$""" "positionData": { "posType": 0, "indexPile": {{seat.Stand}}, """
            + $$"""
                "indexScew": {{Depth(puzzle, seat)}}, "localPosition": { "x": {{x}}, "y": {{(x == 0 ? 0 : -0.5)}}, "z": 0 } } }
                """;

        // A key record either names the screw that carries the key, or leaves the game to find one.
        string CageRecord(Cage cage, int index) =>
            (level / 4 + index) % 3 != 2 && Seats(puzzle, cage.Key).MinBy(seat => Depth(puzzle, seat)) is var carrier
            ? Obstacle(2, cage.Seat, 0, cage.Key - 'A', Depth(puzzle, carrier), carrier.Stand)
            : Obstacle(2, cage.Seat, 0, cage.Key - 'A');

        static string List(IEnumerable<string> items) => items.Any() ? $"[\n    {string.Join(",\n    ", items)}\n  ]" : "[]";

        var stands = puzzle.Stands.Zip(puzzle.Capacities, (screws, capacity) =>
            $$"""{ "standData": { "type": {{capacity - 4}} }, "idBirds": [{{string.Join(", ", screws.Select(screw => screw - 'A'))}}] }""");
        // Select also passes each cage's index, which decides whether its record names a carrier.
        // At level 8 the first cage gives (2 + 0) % 3 = 2 and names none; the second gives 0 and
        // names the key screw nearest the top.
        var obstacles = puzzle.Bombs.Select(bomb => Obstacle(1, bomb.Seat, 1.9f, bomb.Moves)).Concat(puzzle.Cages.Select(CageRecord));
        return $"{{\n  \"id\": {level},\n  \"standConfig\": {List(stands)},\n  \"extralsConfig\": {List(obstacles)}\n}}";
    }

    private sealed record Solved(ScrewPuzzle Puzzle, List<(int From, int To)> Solution);
}
