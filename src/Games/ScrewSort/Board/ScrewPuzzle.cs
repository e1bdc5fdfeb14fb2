namespace Zorvane.Games.ScrewSort;

/// <summary>A screw, by its stand and its height from the bottom at the start.</summary>
internal readonly record struct Seat(int Stand, int Height);

/// <param name="Moves">A stand of the screw's colour must be complete by this move.</param>
internal sealed record Bomb(Seat Seat, int Moves);

internal sealed record Cage(Seat Seat, char Key);

/// <summary>
/// What the moves so far have done to a bomb: the moves that it has left, until a stand of its colour is completed. The game's
/// bomb and the solver both take it from one finished move to the next.
/// </summary>
internal readonly record struct Fuse(char Colour, float Left)
{
    public bool IsDefused { get; private init; }
    public bool HasGoneOff { get; private init; }
    public bool IsBurning => !IsDefused && !HasGoneOff;

    /// <summary>The move completed a stand of the bomb's colour, or <paramref name="completed"/> is null.</summary>
    public bool DefusedBy(char? completed) => completed == Colour;

    /// <summary>After a move that defuses it, and also after the booster that removes bombs.</summary>
    public Fuse Defused() => this with { IsDefused = true };

    /// <summary>After any other move: one move less, and when none is left, it goes off. Once defused or gone off, it stays so.</summary>
    public Fuse Counted() => IsBurning ? this with { Left = Math.Max(0, Left - 1), HasGoneOff = Left - 1 <= 0 } : this;

    public Fuse After(char? completed) => DefusedBy(completed) ? Defused() : Counted();
}

/// <summary>What the moves so far have done to a cage: shut until a stand of its key's colour is completed.</summary>
internal readonly record struct Latch(char Key)
{
    public bool IsOpen { get; private init; }

    public bool OpenedBy(char? completed) => completed == Key;

    /// <summary>After a move that opens it, and also after the booster that removes cages.</summary>
    public Latch Opened() => this with { IsOpen = true };

    public Latch After(char? completed) => OpenedBy(completed) ? Opened() : this;
}

/// <summary>A position in play: the stands, and each bomb's fuse and each cage's latch in the order of the puzzle's own.</summary>
internal sealed record Position(string[] Stands, Fuse[] Fuses, Latch[] Latches);

/// <summary>
/// The rules of screw sort, and nothing of how it looks. A stand is written a letter a screw from the bottom up, the letter of
/// colour 0 being "A". The stands on the board ask the rules of one stand and of one move, and the bombs and cages what a move
/// does to their <see cref="Fuse"/> and <see cref="Latch"/>; the level tool and its solver play whole positions with the same.
/// </summary>
internal sealed record ScrewPuzzle(string[] Stands, int[] Capacities)
{
    public Bomb[] Bombs { get; init; } = [];
    public Cage[] Cages { get; init; } = [];

    public Position Start =>
        new(Stands, Array.ConvertAll(Bombs, bomb => new Fuse(ColourAt(bomb.Seat), bomb.Moves)),
            Array.ConvertAll(Cages, cage => new Latch(cage.Key)));

    public static char Letter(int colour) => (char)('A' + colour);

    /// <summary>
    /// The screws at the top that share the top one's colour, short of the lowest <paramref name="pinned"/>, which a cage holds down.
    /// </summary>
    public static int FreeRun(string stand, int pinned) =>
        stand == "" ? 0 : stand.Length - Math.Max(stand.AsSpan().TrimEnd(stand[^1]).Length, pinned);

    /// <summary>Full, and of one colour.</summary>
    public static bool IsComplete(string stand, int capacity) => stand.Length == capacity && !stand.AsSpan().ContainsAnyExcept(stand[0]);

    /// <summary>How many screws a move takes from one stand to another: its free run, as far as there is room for it on an empty stand or
    /// on one of the same colour on top. None means that the move is refused.</summary>
    public static int Carried(string source, int pinned, string target, int capacity) =>
        source == "" || (target != "" && target[^1] != source[^1]) ? 0 : Math.Min(FreeRun(source, pinned), capacity - target.Length);

    /// <summary>
    /// The colour of the stand that a move has just completed, which is what bombs and cages hear of; null if it completed none.
    /// </summary>
    public static char? Completed(string target, int capacity) => IsComplete(target, capacity) ? target[0] : null;

    public char ColourAt(Seat seat) => Stands[seat.Stand][seat.Height];

    public bool IsComplete(string[] stands, int stand) => IsComplete(stands[stand], Capacities[stand]);

    public bool IsWon(string[] stands) => Enumerable.Range(0, stands.Length).All(stand => stands[stand] == "" || IsComplete(stands, stand));

    public static bool HasExploded(Position position) => Array.Exists(position.Fuses, fuse => fuse.HasGoneOff);

    /// <summary>How many screws at the bottom of the stand a shut cage holds down.</summary>
    public int Pinned(Position position, int stand)
    {
        var pinned = 0;
        for (var cage = 0; cage < Cages.Length; cage++)
        {
            var seat = Cages[cage].Seat;
            pinned = seat.Stand == stand && !position.Latches[cage].IsOpen ? Math.Max(pinned, seat.Height + 1) : pinned;
        }
        return pinned;
    }

    /// <summary>The position after the move, or null if it is not allowed. A complete stand takes no more part.</summary>
    public Position? Move(Position position, int from, int to)
    {
        var stands = position.Stands;
        if (from == to || IsComplete(stands, from))
            return null;
        var count = Carried(stands[from], Pinned(position, from), stands[to], Capacities[to]);
        if (count <= 0)
            return null;
        string[] after = [.. stands];
        (after[from], after[to]) = (stands[from][..^count], stands[to] + stands[from][^count..]);
        var completed = Completed(after[to], Capacities[to]);
        return new(after, Array.ConvertAll(position.Fuses, fuse => fuse.After(completed)),
            Array.ConvertAll(position.Latches, latch => latch.After(completed)));
    }
}
