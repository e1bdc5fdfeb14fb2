/*
 * Plays the bubble toy by itself, dragging over the bubbles of whichever model PopController
 * currently shows.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.PopIt;

internal sealed class PopItWalkthrough : Walkthrough
{
    /// <summary>
    /// Holds only from the last press until ReleaseBubbles empties the list, about 0.25 + 0.7 s
    /// later.
    /// </summary>
    public override bool IsWon =>
        Scenes.Find<PopController>() is { _popHitCount: > 0 } toy && toy._popHitCount == toy.current_PopIt.PopCount;

    /// <summary>One slide to and fro, over so many of the bubbles.</summary>
    public static void Slide(IPlayer player, int bubbles = int.MaxValue, float seconds = 4)
    {
        var toy = Scenes.Find<PopController>()!;
        var rows = toy.current_PopIt.Bubbles.Select(bubble => bubble.Node.Position3D).GroupBy(at => at.Z);
        // Odd rows are reversed so that the finger turns at the row's end: two rows of three go 1
        // 2 3, 6 5 4.
        player.Drag(seconds, [.. rows.SelectMany((row, i) => i % 2 == 0 ? row : row.Reverse()).Take(bubbles).Select(toy.View.ToCanvas)]);
    }

    public override void Solve(IPlayer player) => Slide(player);

    public override void Tour(IPlayer player)
    {
        // Starts at 1 because SetUp already shows model 0.
        for (var model = 1; model < Mould.All.Count; model++)
        {
            player.UnlockItem(model, 0.15f);
            if (model == 1)
                player.Shot("wipe");
            // Change needs 0.1 + 0.7 + 0.7 = 1.5 s, and Slide reads current_PopIt as it is called.
            player.Wait(1.5f);
            Slide(player, 8, 0.6f);
            player.Wait(0.6f);
            player.Shot(Mould.All[model].Name.ToLowerInvariant());
        }
    }
}
