using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers.Further.BlockPlace;

internal sealed record SaveBlockPlace(int[] figures, float[] figureRotations, int[] figureIndexes);

/// <summary>Adds the waiting figures.</summary>
internal sealed class GameStateBlockPlace : PuzzleGameState<SaveBlockPlace>
{
    /// <summary>Each slot's shape, or -1 for a used slot.</summary>
    [JsonPropertyOrder(9)] public int[] figures { get; set; } = [];

    [JsonPropertyOrder(9)] public float[] figureRotations { get; set; } = [];

    /// <summary>The number of each slot's bricks, or 0 for a used slot.</summary>
    [JsonPropertyOrder(9)] public int[] figureIndexes { get; set; } = [];

    protected override SaveBlockPlace Capture() => new(figures, figureRotations, figureIndexes);

    protected override void Restore(SaveBlockPlace save) => (figures, figureRotations, figureIndexes) = save;
}
