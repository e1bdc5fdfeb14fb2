namespace Zorvane.Games.Arcade.FourInARow;

/// <summary>A column's drop zone.</summary>
internal sealed class Connect4Trigger : Component
{
    public const int Layer = 8;

    public required int col { get; init; }
}
