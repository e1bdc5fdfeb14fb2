namespace Zorvane.Games.Logic.RopeRescue;

internal enum Kind
{
    Ground, Ramp, Plank, MovingPlank, Bridge, Spring, AutoRope, Generator, Lever, Cage, Charger,
    Lava, Spikes, Saw, Boulder, Bomb, Cannon, Blade, Balloon, Crate, Barrier,
    Enemy, SecondEnemy, Robot,
}

/// <summary>One piece of a level.</summary>
/// <param name="At">The middle of the top of what is stood on, the middle of the foot of what stands, and the centre of anything
/// else.</param>
internal sealed record Thing(Kind Kind, Vector2 At)
{
    /// <summary>How chains and levers refer to it.</summary>
    public string? Name { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>Where a plank, a spring or an auto-rope takes the hero; where a lever moves this hurdle.</summary>
    public Vector2? To { get; init; }

    /// <summary>The line of a ramp, or the stops of a moving plank or a saw after <see cref="At"/>.</summary>
    public Vector2[] Points { get; init; } = [];

    public float Speed { get; init; } = 2;

    /// <summary>The angle that a saw's arm takes at <see cref="At"/> and at each further stop.</summary>
    public float[] Turns { get; init; } = [];

    /// <summary>Two corners of the area that a cannon, a blade or a robot watches, or from which a spring draws the enemy.</summary>
    public Vector2[] Zone { get; init; } = [];

    /// <summary>The name of a lever's hurdle.</summary>
    public string? Moves { get; init; }

    /// <summary>The index of a generator's chain.</summary>
    public int Chain { get; init; }
}
