namespace Zorvane.Games.Arcade.TableTennis;

internal sealed class PingPongTable : Component
{
    /// <summary>Where the lower side's shots bounce, on the upper half.</summary>
    public required Collider player1Col { get; init; }

    /// <summary>Where the upper side's shots bounce, on the lower half.</summary>
    public required Collider player2Col { get; init; }

    /// <summary>The whole top.</summary>
    public required Collider edgeCol { get; init; }
}
