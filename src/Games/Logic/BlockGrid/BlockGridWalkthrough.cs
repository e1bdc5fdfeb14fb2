/*
 * Plays the game through a simulated pointer, to finish it or to take pictures on the way. Each
 * move goes through Hover, which lists every place where a piece of the tray fits, picks one by
 * Merit and carries the piece there; the caller then releases it. Between the two the board shows
 * its preview, which Tour uses for its pictures.
 */
namespace Zorvane.Games.Logic.BlockGrid;

/// <summary>Plays with care for a while, and then as badly as it can until nothing fits.</summary>
internal sealed class BlockGridWalkthrough : Walkthrough
{
    private const int CarefulMoves = 24;
    private const int MostMoves = 300;

    /// <summary>
    /// The play is endless, so a win here means that it ended with some points and the result panel
    /// is open.
    /// </summary>
    public override bool IsWon => TarvolinManager.inst is { levelComplete.IsOpen: true, score: > 0 };

    private static ShapeManager Tray => Scenes.Find<ShapeManager>()!;

    /// <summary>Picks the piece up and holds it with its first block over the cell.</summary>
    public static void Carry(IPlayer player, Shape piece, GridBlock anchor, float seconds = 0.3f)
    {
        player.Press(piece.Node.LocalPosition);
        player.Glide(seconds, [piece.Node.LocalPosition, piece.GripFor(anchor)]);
    }

    public override void Solve(IPlayer player)
    {
        // The cap keeps the loop finite should the play not end.
        for (var move = 0; move < MostMoves && !TarvolinManager.inst!.isEnded; move++)
        {
            Hover(player, move < CarefulMoves);
            player.Release();
            player.Wait(0.3f);
        }
    }

    public override void Tour(IPlayer player)
    {
        for (var move = 0; move < CarefulMoves && TarvolinManager.inst!.score < 30; move++)
        {
            Hover(player, withCare: true);
            // Must be read before the release, which takes the piece out of the tray. A line gives
            // 10 points, so pictures start only after a first line has been cleared.
            var clears = TarvolinManager.inst.score >= 10 && Tray.shapes.Exists(piece => piece.CompletesLine);
            if (clears)
                player.Shot("line-preview");
            player.Release();
            player.Wait(0.28f);
            if (clears)
                player.Shot("clearing");
        }
        player.WaitUntil(() => AdsTimer.timeCompleted, FirebaseManager.ingameTimer + 30);
        player.Wait(0.5f);
        player.Shot("countdown");
        Solve(player);
        // Solve leaves at most 0.3 s after the end, so this picture comes by 1.7 s, before the
        // result panel opens at 2 s.
        player.Wait(1.4f);
        player.Shot("no-space");
    }

    private static void Hover(IPlayer player, bool withCare)
    {
        var grid = Tray.grid;
        var moves = Tray.shapes.SelectMany(piece => grid.blocks.Where(cell => grid.Fits(piece.shapeBox, cell.position)),
            (piece, cell) => (piece, cell)).ToList();
        if (moves is [])
            return;
        // The sign turns the best place into the worst. On an empty board a single block scores 6
        // in a corner, 3 for each side off the board, and 0 in the middle, so careless play avoids
        // the edges.
        var (chosen, anchor) = moves.MaxBy(move => Merit(grid, move.piece.shapeBox, move.cell.position) * (withCare ? 1 : -1));
        Carry(player, chosen, anchor);
    }

    /// <summary>A snug place is good, and so is one in lines that are nearly full.</summary>
    private static int Merit(Grid grid, ShapeMask mask, Cell anchor) => mask.Steps.Select(step => anchor + step).Sum(cell =>
        3 * Cell.Sides.Count(side => grid.GetBlock(cell + side) is not { isFilled: false })
        + grid.GetRowBlocks(cell.Y).Concat(grid.GetColumnBlocks(cell.X)).Count(block => block.isFilled));
}
