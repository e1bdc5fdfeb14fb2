/*
 * Keeps the waiting figures beside the base puzzle state, as three arrays in which the same index
 * means the same holder. They are written as JSON fields, and Capture and Restore carry them in a
 * CrossSumSave.
 */
using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers.CrossSum;

/// <summary>The numbers of one holder's bricks.</summary>
internal sealed record FigureState(int[] State);

internal sealed record CrossSumSave(float[] figureRotations, int[] figures, FigureState[] figureStates);

/// <summary>Adds the waiting figures.</summary>
internal sealed class GameStateCrossSum : PuzzleGameState<CrossSumSave>
{
    [JsonInclude, JsonPropertyOrder(9)] private float[] figureRotations = [];

    /// <summary>Each holder's shape, or -1 for an empty holder.</summary>
    [JsonInclude, JsonPropertyOrder(9)] private int[] figures = [];

    [JsonInclude, JsonPropertyOrder(9)] private FigureState[] figureStates = [];

    /// <summary>
    /// Zip stops at the shortest array, so a missing entry in one lowers the count that LoadGame
    /// checks.
    /// </summary>
    public IEnumerable<(int Figure, FigureState State, float Rotation)> GetFigures() => figures.Zip(figureStates, figureRotations);

    public void SetFigures(IEnumerable<int> shapes, IEnumerable<FigureState> states, IEnumerable<float> rotations) =>
        (figures, figureStates, figureRotations) = ([.. shapes], [.. states], [.. rotations]);

    /// <summary>
    /// The save shares these arrays, but SetFigures puts new ones in their place, so an earlier
    /// save keeps its values.
    /// </summary>
    protected override CrossSumSave Capture() => new(figureRotations, figures, figureStates);

    protected override void Restore(CrossSumSave save) => (figureRotations, figures, figureStates) = save;
}
