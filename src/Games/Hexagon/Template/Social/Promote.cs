/*
 * Models the promotion list that PromoteController parses from JSON, with each app's picture and
 * reward.
 */
namespace Zorvane.Games.Hexagon;

internal enum PromoteType
{
    QuitGame,
    Interstitial,
}

internal enum RewardType
{
    None,
    Currency = 2,
}

/// <summary>Another app that may be advertised, and what installing it earns.</summary>
internal sealed record Promote
{
    public PromoteType type { get; init; }
    public required string package { get; init; }
    public string featureUrl { get; init; } = "";
    public int featureWidth { get; init; }
    public int featureHeight { get; init; }
    public string? message { get; init; }
    public RewardType rewardType { get; init; }
    public int rewardValue { get; init; }
}

/// <summary>
/// The list is null when the text has none, which PromoteController treats as malformed.
/// </summary>
internal sealed record Promotes(List<Promote>? promotes);
