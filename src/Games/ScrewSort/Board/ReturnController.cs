namespace Zorvane.Games.ScrewSort;

/// <summary>One move. Moves are undone newest first, so its screws are then the top ones of the stand that they went to.</summary>
internal sealed record DataReturn(PileBase oldStand, PileBase newStand, int count);

/// <summary>Takes moves back. Bombs, cages and the selection stay as they are.</summary>
internal sealed class ReturnController : Component
{
    private readonly Stack<DataReturn> stackReturn = [];

    public bool CanReturn => stackReturn.Count > 0;

    public void HandleAddStack(DataReturn entry) => stackReturn.Push(entry);

    public void ResetReturn() => stackReturn.Clear();

    public void HandleReturn()
    {
        if (!stackReturn.TryPop(out var move))
            return;
        for (var i = 0; i < move.count; i++)
            move.oldStand.BackTurn(move.newStand);
    }
}
