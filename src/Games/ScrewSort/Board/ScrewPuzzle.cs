namespace Zorvane.Games.ScrewSort;

/// <summary>A screw, by its stand and its height from the bottom at the start.</summary>
internal readonly record struct Seat(int Stand, int Height);

/// <param name="Moves">A stand of the screw's colour must be complete by this move.</param>
internal sealed record Bomb(Seat Seat, int Moves);

internal sealed record Cage(Seat Seat, char Key);

/// <summary>
/// The rules of screw sort, and nothing of how it looks. A stand is written a letter a screw from the bottom up, the letter of
/// colour 0 being "A". The stands on the board ask the rules of one stand and of one move; the level tool and its solver play
/// whole positions, bombs and cages included.
/// </summary>
internal sealed record ScrewPuzzle(string[] Stands, int[] Capacities)
{
    public Bomb[] Bombs { get; init; } = [];
    public Cage[] Cages { get; init; } = [];

    public static char Letter(int colour) => (char)('A' + colour);

    /// <summary>The screws at the top that share the top one's colour, short of the lowest <paramref name="pinned"/>, which a cage holds down.</summary>
    public static int FreeRun(string stand, int pinned) => stand == "" ? 0 : stand.Length - Math.Max(stand.AsSpan().TrimEnd(stand[^1]).Length, pinned);

    /// <summary>Full, and of one colour.</summary>
    public static bool IsComplete(string stand, int capacity) => stand.Length == capacity && !stand.AsSpan().ContainsAnyExcept(stand[0]);

    /// <summary>How many screws a move takes from one stand to another: its free run, as far as there is room for it on an empty stand or on one of
    /// the same colour on top. None means that the move is refused.</summary>
    public static int Carried(string source, int pinned, string target, int capacity) =>
        source == "" || (target != "" && target[^1] != source[^1]) ? 0 : Math.Min(FreeRun(source, pinned), capacity - target.Length);

    public char ColourAt(Seat seat) => Stands[seat.Stand][seat.Height];

    public bool IsComplete(string[] stands, int stand) => IsComplete(stands[stand], Capacities[stand]);

    public bool HasCompleted(string[] stands, char colour)
    {
        for (var stand = 0; stand < stands.Length; stand++)
        {
            if (IsComplete(stands, stand) && stands[stand][0] == colour)
                return true;
        }
        return false;
    }

    public bool IsWon(string[] stands) => Enumerable.Range(0, stands.Length).All(stand => stands[stand] == "" || IsComplete(stands, stand));

    public bool HasExploded(string[] stands, int moves) => Array.Exists(Bombs, bomb => moves >= bomb.Moves && !HasCompleted(stands, ColourAt(bomb.Seat)));

    /// <summary>How many screws at the bottom of the stand a shut cage holds down.</summary>
    public int Pinned(string[] stands, int stand)
    {
        var pinned = 0;
        foreach (var cage in Cages)
            pinned = cage.Seat.Stand == stand && !HasCompleted(stands, cage.Key) ? Math.Max(pinned, cage.Seat.Height + 1) : pinned;
        return pinned;
    }

    /// <summary>The stands after the move, or null if it is not allowed. A complete stand takes no more part.</summary>
    public string[]? Move(string[] stands, int from, int to)
    {
        if (from == to || IsComplete(stands, from))
            return null;
        var count = Carried(stands[from], Pinned(stands, from), stands[to], Capacities[to]);
        if (count <= 0)
            return null;
        string[] after = [.. stands];
        (after[from], after[to]) = (stands[from][..^count], stands[to] + stands[from][^count..]);
        return after;
    }
}
