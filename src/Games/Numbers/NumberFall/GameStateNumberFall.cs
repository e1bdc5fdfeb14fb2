/*
 * Holds what a Number Fall game stores beyond the shared puzzle state: the falling brick's cell
 * and number, and the next brick's number. Each snapshot adds one pair of numbers to a list that
 * runs alongside the base class's own history, and an undo takes the latest pair back into the
 * properties.
 */
using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers.NumberFall;

internal sealed record SaveNumberFall(int currentBrick, int nextBrick);

/// <summary>Adds the brick in the air and the next one. A snapshot has their numbers, but no cell.</summary>
internal sealed class GameStateNumberFall : PuzzleGameState
{
    [JsonInclude, JsonPropertyOrder(8)] private List<SaveNumberFall> saves = [];
    [JsonInclude, JsonPropertyOrder(8)] private StoredCell currentBrickCoordsCoords;

    [JsonIgnore]
    public Cell CurrentBrickCoords
    {
        get => new(currentBrickCoordsCoords.m_X, currentBrickCoordsCoords.m_Y);
        set => currentBrickCoordsCoords = new(value.X, value.Y);
    }

    /// <summary>0 between a landing and the next brick.</summary>
    [JsonPropertyName("currentBrick"), JsonPropertyOrder(9)]
    public int CurrentBrick { get; set; }

    [JsonPropertyName("nextBrick"), JsonPropertyOrder(9)]
    public int NextBrick { get; set; }

    public override void SaveGameState()
    {
        base.SaveGameState();
        saves.Add(new(CurrentBrick, NextBrick));
    }

    public override bool UndoGameState()
    {
        // The base goes first: if it reports that nothing was undone, the pair stays in the list
        // for a later undo.
        if (!base.UndoGameState() || saves.Pop() is not { } save)
            return false;
        (CurrentBrick, NextBrick) = save;
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }

    private readonly record struct StoredCell(int m_X, int m_Y);
}
