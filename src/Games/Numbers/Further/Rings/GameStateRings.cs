using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers.Further.Rings;

/// <summary>The colours in one cell's slots.</summary>
internal sealed record RingState(int[] State);

internal sealed record RingSave(RingState[] rings, int[] nextRing);

/// <summary>Adds the rings. The number of colours is in no snapshot, so an undo does not lower it.</summary>
internal sealed class GameStateRings : PuzzleGameState<RingSave>
{
    [JsonPropertyOrder(9)] public RingState[] rings { get; set; } = [];

    /// <summary>All three slots are empty while the next piece is still due.</summary>
    [JsonPropertyOrder(9)] public int[] nextRing { get; set; } = [];

    [JsonPropertyOrder(9), JsonPropertyName("colors")] public int Colors { get; set; }

    protected override RingSave Capture() => new(rings, nextRing);

    protected override void Restore(RingSave save) => (rings, nextRing) = save;
}
