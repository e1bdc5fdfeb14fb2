namespace Zorvane.Games.Numbers.FillNumber;

internal sealed class FillNumberWalkthrough : SuiteWalkthrough<GameControllerFillNumber>
{
    /// <summary>A sensible move raises the lowest numbers towards the others; a careless one uses up the highest.</summary>
    public override void Move(IPlayer player, bool sensible)
    {
        var mode = Mode;
        var groups = mode.field.Cells().Where(cell => mode.GroupAt(cell).Count > 1);
        player.Tap(CanvasPoint(groups.MinBy(cell => ((sensible ? 1 : -1) * mode.field.Get(cell)!.Number, cell.Y))));
    }
}
