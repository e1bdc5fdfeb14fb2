/*
 * Turns each booster or last chance into a test on cells and hands that test to ClearRings, which
 * empties the cells that pass. What this mode does not handle itself goes to the base class or is
 * refused with a warning.
 */
namespace Zorvane.Games.Numbers.Further.Rings;

// Boosters and the last chance empty cells of their rings. Nothing here has a number to be cleared by.
internal sealed partial class GameControllerRings
{
    private const string Unsupported = "Not implemented!";

    public override void LastChance(LastChance lastChance)
    {
        Func<Cell, bool>? isRescued = lastChance.LastChanceType switch
        {
            LastChanceType.CrossLines => cell => cell.X == Middle.X || cell.Y == Middle.Y,
            LastChanceType.LinesHorizontal => cell => cell.Y == Middle.Y,
            LastChanceType.LinesVertical => cell => cell.X == Middle.X,
            LastChanceType.Explosion => cell => cell == Middle,
            _ => null,
        };
        if (isRescued is null)
        {
            Log.Warn(Unsupported);
            return;
        }
        soundCollection.Play(SoundId.Destroying);
        OnLastChanceCompleted();
        RunStep(ClearRings(isRescued));
    }

    protected override void HighlightBricks(bool active)
    {
        // Empty cells are not raised, as there is nothing in them to clear.
        foreach (var cell in Cells)
            SetSortingOrder(cell.Node, active && !cell.IsEmpty);
    }

    protected override bool? BoosterExecute(Component target)
    {
        if (boosterType != BoosterType.ClearNumber)
            return base.BoosterExecute(target);
        Log.Warn(Unsupported);
        return false;
    }

    /// <summary>
    /// The aim is null unless the target is a brick, so the aimed boosters then fall through to the
    /// base. Explosion ignores the target and empties the middle cell.
    /// </summary>
    protected override IEnumerable<Wait>? ActionOn(Component target) =>
        (boosterType, target is Brick ? BrickPositionToCoords(target.Node.Position) : (Cell?)null) switch
        {
            (BoosterType.ClearBrick, { } aim) => ClearRings(cell => cell == aim),
            (BoosterType.ClearHorizontalLine, { } aim) => ClearRings(cell => cell.Y == aim.Y),
            (BoosterType.ClearVerticalLine, { } aim) => ClearRings(cell => cell.X == aim.X),
            (BoosterType.Explosion, _) => ClearRings(cell => cell == Middle),
            _ => base.ActionOn(target),
        };

    /// <summary>
    /// An iterator without waits: nothing is cleared until the step runs, and the step does not
    /// wait for the fading pictures.
    /// </summary>
    private IEnumerable<Wait> ClearRings(Func<Cell, bool> test)
    {
        foreach (var cell in rings.Cells().Where(test))
            rings.Get(cell).Clear();
        yield break;
    }
}
