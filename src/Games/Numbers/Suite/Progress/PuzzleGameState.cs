using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers;

/// <summary>One undo snapshot.</summary>
internal sealed record GameSave(int score, int[] field, int[] nextBricks);

/// <summary>
/// The stored record of one game. A derived record gives its own members a <see cref="JsonPropertyOrderAttribute"/> of 8 or more.
/// </summary>
internal class PuzzleGameState
{
    [JsonInclude, JsonPropertyOrder(1)] private int score;
    [JsonInclude, JsonPropertyOrder(2)] private int topScore;

    /// <summary>Column by column, each from the bottom up; 0 is an empty cell.</summary>
    [JsonInclude, JsonPropertyOrder(3)] private int[] field = [];

    [JsonInclude, JsonPropertyOrder(4)] private int[] nextBricks = [];
    [JsonInclude, JsonPropertyOrder(5)] private List<GameSave> fieldSaves = [];
    [JsonInclude, JsonPropertyOrder(6)] private bool isGameOver;
    [JsonInclude, JsonPropertyOrder(7)] private string themeId = "";

    public event Action? StateUpdate;

    [JsonIgnore]
    public int Score
    {
        get => score;
        set
        {
            (score, topScore) = (value, Math.Max(topScore, value));
            StateUpdate?.Invoke();
        }
    }

    [JsonIgnore] public int TopScore => topScore;
    [JsonIgnore] public bool IsGameOver { get => isGameOver; set => isGameOver = value; }
    [JsonIgnore] public string ThemeId { get => themeId; set => themeId = value; }
    [JsonIgnore] public int SnapshotCount => fieldSaves.Count;

    public int[] GetField() => [.. field];

    public void SetField(IEnumerable<int> numbers) => field = [.. numbers];

    public int[] GetNextBricks() => [.. nextBricks];

    public void SetNextBricks(IEnumerable<int> numbers) => nextBricks = [.. numbers];

    /// <summary>Takes an undo snapshot.</summary>
    public virtual void SaveGameState() => fieldSaves.Add(new(score, GetField(), GetNextBricks()));

    public virtual bool UndoGameState()
    {
        if (fieldSaves.Pop() is not { } save)
            return false;
        (score, field, nextBricks, isGameOver) = (save.score, save.field, save.nextBricks, false);
        return true;
    }

    public virtual void ClearSave() => fieldSaves.Clear();

    /// <summary>Makes the next start a new game.</summary>
    public void Reset()
    {
        isGameOver = true;
        ClearSave();
    }
}
