namespace Zorvane.Games.Numbers.NumberFall;

internal sealed class NumberFallWalkthrough : SuiteWalkthrough<GameControllerNumberFall>
{
    /// <summary>A sensible move lands beside equal bricks, or else low down; a careless one piles up the middle.</summary>
    public override void Move(IPlayer player, bool sensible)
    {
        var mode = Mode;
        if (mode.currentBrick is not { } brick)
            return;
        var landings = mode.field.Cells().Where(cell => mode.IsFree(cell) && !mode.IsFree(cell - new Cell(0, 1)));
        var best = landings.MaxBy(cell => (mode.GetAdjacentCoords(cell)
            .Count(side => mode.field.Get(side)?.Number == brick.Number), -cell.Y));
        player.Tap(CanvasPoint(new(sensible ? best.X : mode.SpawnCell.X, 1)));
        player.WaitUntil(() => mode.currentBrick != brick || !mode.isFalling);
    }
}
