using System.Text.Json.Serialization;

namespace Zorvane.Games.Numbers;

/// <summary>
/// A record with a second half to each undo snapshot. Its arrays are replaced and never changed, so snapshots can share them.
/// </summary>
internal abstract class PuzzleGameState<TSave> : PuzzleGameState where TSave : class
{
    [JsonInclude, JsonPropertyOrder(8)] private List<TSave> saves = [];

    public override void SaveGameState()
    {
        base.SaveGameState();
        saves.Add(Capture());
    }

    public override bool UndoGameState()
    {
        if (saves is not [.., { } save] || !base.UndoGameState())
            return false;
        saves.Pop();
        Restore(save);
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }

    protected abstract TSave Capture();

    protected abstract void Restore(TSave save);
}
