namespace Zorvane.Levels;

/// <summary>A screw, by its stand and its height from the bottom at the start.</summary>
internal readonly record struct Seat(int Stand, int Height);

/// <param name="Moves">A stand of the screw's colour must be complete by this move.</param>
internal sealed record Bomb(Seat Seat, int Moves);

internal sealed record Cage(Seat Seat, char Key);

/// <summary>A screw-sort level, with its rules stated apart from the game's code. A stand is a letter a screw, from the bottom up.</summary>
internal sealed record ScrewPuzzle(string[] Stands, int[] Capacities)
{
    public Bomb[] Bombs { get; init; } = [];
    public Cage[] Cages { get; init; } = [];

    public char ColourAt(Seat seat) => Stands[seat.Stand][seat.Height];

    public bool IsComplete(string[] stands, int stand) => stands[stand].Length == Capacities[stand] && !stands[stand].AsSpan().ContainsAnyExcept(stands[stand][0]);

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

    /// <summary>The stands after the move, or null if it is not allowed.</summary>
    public string[]? Move(string[] stands, int from, int to)
    {
        var (source, target) = (stands[from], stands[to]);
        if (from == to || source == "" || (target != "" && target[^1] != source[^1]) || IsComplete(stands, from))
            return null;
        var run = source.Length - Math.Max(source.AsSpan().TrimEnd(source[^1]).Length, Pinned(stands, from));
        var count = Math.Min(run, Capacities[to] - target.Length);
        if (count <= 0)
            return null;
        string[] after = [.. stands];
        (after[from], after[to]) = (source[..^count], target + source[^count..]);
        return after;
    }
}
