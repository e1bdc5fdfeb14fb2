namespace Zorvane.Games.Paths.Parking;

/// <summary>A level file. Places are world units from the middle of the screen; angles are degrees, with 90 pointing up.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Cars">In the order in which the solution draws them.</param>
internal sealed record ParkingLevel(string Idea, CarPlan[] Cars, Piece[] Pieces)
{
    public static LevelFiles Files { get; } = new(typeof(ParkingLevel).Assembly, "Parking/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>Everything that moves by itself is back where it began after so many seconds.</summary>
    public const float Period = 6;

    public static Rect Lot => Rect.Sized(new(9.8f, 14.4f));

    /// <summary>A line for the player, where the level brings something new.</summary>
    public string? Tip { get; init; }

    /// <summary>Where things move: the second within the <see cref="Period"/> at which the solution lets go.</summary>
    public float? Go { get; init; }

    public static ParkingLevel Load(int index) => Files.ReadJson<ParkingLevel>(index + 1);
}

internal enum CarKind
{
    Car,

    /// <summary>Pushes cones and crates.</summary>
    Plough,

    /// <summary>Need not be parked.</summary>
    Taxi,

    /// <summary>Has no bay, and is only in the way.</summary>
    Van,

    /// <summary>Cannot be driven.</summary>
    Fixed,
}

internal sealed record CarPlan(Vector2 At, float Facing)
{
    public CarKind Kind { get; init; }
    public Vector2? Bay { get; init; }
    public float BayFacing { get; init; } = 90;

    /// <summary>The points that the solution's stroke curves through, between the car and its bay.</summary>
    public Vector2[] Via { get; init; } = [];

    public Vector2[] Stroke => Geometry.Spline(Bay is { } bay ? [At, .. Via, bay] : [At, .. Via]);
}

internal enum PieceKind
{
    // Walls, which paths cannot cross.
    Hedge,
    Lawn,
    Fountain,

    // Paths cross these, and cars crash on them.
    Drum,
    Barrier,

    // A plough pushes these.
    Cone,
    Crate,

    // These move by themselves.
    Sweeper,
    Gate,
}

internal sealed record Piece(PieceKind Kind)
{
    public Vector2 At { get; init; }

    /// <summary>The corners of a hedge, or the ends of a barrier.</summary>
    public Vector2[] Points { get; init; } = [];

    /// <summary>Of a lawn.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Of a fountain, or of the circle that a gate sweeps.</summary>
    public float Radius { get; init; }

    /// <summary>How far a sweeper goes to either side.</summary>
    public Vector2 Travel { get; init; }

    public bool Clockwise { get; init; }
}
