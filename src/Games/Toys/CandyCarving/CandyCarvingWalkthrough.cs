/*
 * Plays the game by itself by dragging along the current candy's outline, and counts it as won
 * while the end effect shows. The outline is read anew at each trace, because every candy has its
 * own.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyCarving;

internal sealed class CandyCarvingWalkthrough : Walkthrough
{
    public override bool IsWon => CalvessaGameController.instance is { endFx.Active: true };

    /// <summary>Follows so much of the groove.</summary>
    public static void Trace(IPlayer player, float share = 1, float seconds = 4)
    {
        var outline = CalvessaGameController.instance!.candy.Stamp.Outline;
        // The drag is displaced from the groove by the needle's offset. A share of 0.25 takes the
        // first quarter of the points.
        player.DragWorld(seconds, outline.Take((int)(outline.Length * share)).Select(at => at - NeedleDrag.offset));
    }

    /// <summary>Scratches to and fro across the shape.</summary>
    public static void Scribble(IPlayer player) => player.DragWorld(0.3f, [new(-200, -60), new(120, -20), new(-200, 40), new(60, 90)]);

    public override void Solve(IPlayer player) => Trace(player);

    public override void Tour(IPlayer player)
    {
        Scribble(player);
        player.Wait(0.1f);
        player.Shot("broken");
        // The broken candy is replaced 1.2 seconds after it breaks, so this wait outlasts it.
        player.Wait(1.5f);
        for (var item = 1; item < Stamp.All.Count; item++)
        {
            player.UnlockItem(item, 0.6f);
            // Each candy is carved a tenth further than the last: item 3 gets 30 percent.
            Trace(player, item * 0.1f, 1);
            player.Shot(Stamp.All[item].Name.ToLowerInvariant());
        }
        Trace(player, seconds: 1);
        player.WaitUntil(() => IsWon);
        player.Wait(0.5f);
        player.Shot("freed");
    }
}
