namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

internal enum PieceKind
{
    Ground,
    Tiles,
    Plank,
    Trampoline,
    Spikes,
    Fruit,
    Friend,
    Boulder,
    SpikeBall,
    Crate,
    Bomb,
    Seesaw,
    Pendulum,
    Platform,
    Gear,
}

/// <summary>When a piece is set free. A plank is taken away, a platform sets off, and anything else falls.</summary>
internal enum Freed
{
    Never,
    AtOnce,
    ByLine,
    ByTap,
}

/// <summary>One thing in a level. Each kind reads only the values that concern it.</summary>
internal sealed record Piece(PieceKind Kind)
{
    public Vector2 At { get; init; }
    public Vector2 Size { get; init; }
    public float Angle { get; init; }
    public Freed Freed { get; init; }

    /// <summary>The outline of ground, or the middle line of a plank, from <see cref="At"/>.</summary>
    public Vector2[] Points { get; init; } = [];

    /// <summary>A fruit so ripe that another fruit or a chick bursts it.</summary>
    public bool Cracked { get; init; }

    /// <summary>The length of the cord by which a fruit or a chick hangs.</summary>
    public float Cord { get; init; }

    /// <summary>The far end of a platform's track, or the pin of a pendulum.</summary>
    public Vector2 To { get; init; }

    /// <summary>Units a second for a platform, degrees a second for a gear.</summary>
    public float Speed { get; init; }

    /// <summary>How long a platform rests at each end.</summary>
    public float Pause { get; init; }

    /// <summary>The radius of a bomb's blast.</summary>
    public float Range { get; init; } = 2.6f;

    /// <summary>What a platform carries, placed from its middle.</summary>
    public Piece[] Riders { get; init; } = [];
}
