namespace Zorvane.Games.Logic.RopeRescue;

/// <param name="From">The anchor.</param>
/// <param name="Holds">The name of a thing; by default the hero.</param>
internal sealed record ChainPlan(Vector2 From, string Holds = ChainPlan.Hero)
{
    public const string Hero = "hero";

    /// <summary>The far end of the anchor's rail.</summary>
    public Vector2? Shuttle { get; init; }

    public float Speed { get; init; } = 1.5f;

    /// <summary>A rusty chain, which gives way once the hero is free.</summary>
    public bool Falls { get; init; }

    /// <summary>The enemy on it is tied up, and not just holding on.</summary>
    public bool Ties { get; init; }

    /// <summary>Set for a chain that appears only when a generator hangs somebody on it.</summary>
    public float? Length { get; init; }
}
