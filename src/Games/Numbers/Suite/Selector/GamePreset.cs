namespace Zorvane.Games.Numbers;

/// <summary>One playable mode.</summary>
/// <param name="Name">The game id: the key of the mode's record, and the prefix of its boosters.</param>
/// <param name="gameTemplate">Builds the mode on an empty node in the middle of the canvas.</param>
/// <param name="BoosterConfigs">In the order of the booster bar.</param>
internal sealed record GamePreset(
    string Name, Func<Node, BaseGameController> gameTemplate, LastChance lastChance, IReadOnlyList<BoosterConfig> BoosterConfigs)
{
    public Price price { get; init; }
    public bool canBuyBoosters { get; init; } = true;

    /// <summary>Shown when its game is over, for a mode that has no hub card.</summary>
    public Picture? Cover { get; init; }

    public bool IsLocked => price.Locks(Name);
}
