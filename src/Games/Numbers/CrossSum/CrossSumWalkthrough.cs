/*
 * Picks a move by trying each waiting figure at each origin where it fits and rating the line sums
 * that would result, then drags the best or the worst one there.
 */
namespace Zorvane.Games.Numbers.CrossSum;

internal sealed class CrossSumWalkthrough : SuiteWalkthrough<GameControllerCrossSum>
{
    /// <summary>A sensible move completes lines and spoils none; a careless one does the opposite.</summary>
    public override void Move(IPlayer player, bool sensible)
    {
        var mode = Mode;
        var moves = from figure in mode.Waiting
                    let shape = mode.ShapeOf(figure)
                    from origin in mode.PlacesFor(shape)
                    select (Figure: figure, Shape: shape, Origin: origin);
        // A column at 7 that gains 3 reaches 10 and rates 3; gaining 4 makes 11 and rates -2.
        // MaxBy throws when there are no moves, so some figure must fit.
        var best = moves.MaxBy(move => (sensible ? 1 : -1) * mode.Counters.Sum(counter => Worth(
            counter.value
            + move.Shape.Zip(move.Figure.bricks).Where(part => counter.Counts(move.Origin + part.First)).Sum(part => part.Second.Number))));
        DragFigure(player, best.Figure, best.Shape, best.Origin);
    }

    private static int Worth(int sum) => sum switch
    {
        GameControllerCrossSum.maxNumber => 3,
        > GameControllerCrossSum.maxNumber => -2,
        _ => 0,
    };
}
