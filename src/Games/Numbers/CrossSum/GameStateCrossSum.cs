using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers.CrossSum;

/// <summary>The numbers of one holder's bricks.</summary>
internal sealed record FigureState(int[] State);

internal sealed record CrossSumSave(float[] figureRotations, int[] figures, FigureState[] figureStates);

/// <summary>Adds the waiting figures. Its arrays are replaced and never changed, so snapshots can share them.</summary>
internal sealed class GameStateCrossSum : PuzzleGameState
{
    [JsonInclude, JsonPropertyOrder(8)] private List<CrossSumSave> saves = [];
    [JsonInclude, JsonPropertyOrder(8)] private float[] figureRotations = [];

    /// <summary>Each holder's shape, or -1 for an empty holder.</summary>
    [JsonInclude, JsonPropertyOrder(8)] private int[] figures = [];

    [JsonInclude, JsonPropertyOrder(8)] private FigureState[] figureStates = [];

    public IEnumerable<(int Figure, FigureState State, float Rotation)> GetFigures() => figures.Zip(figureStates, figureRotations);

    public void SetFigures(IEnumerable<int> shapes, IEnumerable<FigureState> states, IEnumerable<float> rotations) =>
        (figures, figureStates, figureRotations) = ([.. shapes], [.. states], [.. rotations]);

    public override void SaveGameState()
    {
        base.SaveGameState();
        saves.Add(new(figureRotations, figures, figureStates));
    }

    public override bool UndoGameState()
    {
        if (!base.UndoGameState() || saves.Pop() is not { } save)
            return false;
        (figureRotations, figures, figureStates) = save;
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }
}
