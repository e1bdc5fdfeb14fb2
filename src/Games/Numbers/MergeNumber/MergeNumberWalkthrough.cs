namespace Zorvane.Games.Numbers.MergeNumber;

internal sealed class MergeNumberWalkthrough : SuiteWalkthrough<GameControllerMerged>
{
    /// <summary>Where a piece's first and second brick lie after each number of quarter turns.</summary>
    private static readonly IReadOnlyList<(Cell First, Cell Second)> Turns =
        [(new(0, 0), new(1, 0)), (new(0, 1), new(0, 0)), (new(1, 0), new(0, 0)), (new(0, 0), new(0, 1))];

    /// <summary>A sensible move touches many equal bricks and hems in few others; a careless one does the opposite.</summary>
    public override void Move(IPlayer player, bool sensible)
    {
        var (mode, piece) = (Mode, Mode.nextBrickController);
        Cell[] Shape(int turns) => piece.bricks.Count == 1 ? [default] : [Turns[turns].First, Turns[turns].Second];
        int Matches(Cell cell, int number) =>
            mode.GetAdjacentCoords(cell)
                .Sum(side => mode.field.Get(side) is not { } other ? 0 : other.Number == number ? 4 * mode.GroupAt(side).Count : -1);

        var moves = Enumerable.Range(0, Turns.Count)
            .SelectMany(turns => mode.PlacesFor(Shape(turns)).Select(origin => (Turns: turns, Origin: origin)));
        var best = moves.MaxBy(move =>
            (sensible ? 1 : -1) * Shape(move.Turns).Zip(piece.bricks).Sum(part => Matches(move.Origin + part.First, part.Second.Number)));
        while (Maths.Repeat(piece.Turn + 90 * best.Turns, 360) != 0)
        {
            player.Tap(piece.Node);
            player.Wait(0.25f);
        }
        DragFigure(player, piece, Shape(best.Turns), best.Origin);
    }
}
