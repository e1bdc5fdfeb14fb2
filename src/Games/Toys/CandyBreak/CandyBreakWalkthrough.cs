/*
 * Plays the toy by script, tapping below the middle of the screen, and reads the candy's state
 * from the controller's current instance, which must exist by then.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

internal sealed class CandyBreakWalkthrough : Walkthrough
{
    public override bool IsWon => Toy._candyObj.IsSpent;

    private static CandyBreakGameController Toy => CandyBreakGameController.instance!;

    public static void Press(IPlayer player, int times)
    {
        for (var i = 0; i < times; i++)
        {
            player.Wait(0.3f);
            player.Tap(new Vector2(0, -200));
        }
    }

    /// <summary>
    /// The last piece needs no stroke, so Peppermint's 12 pieces take 11 taps.
    /// </summary>
    public override void Solve(IPlayer player) => Press(player, Toy._candyObj.Candy_des.Count - 1);

    public override void Tour(IPlayer player)
    {
        // Starts at 1, as candy 0 is on the slab from the start.
        for (var candy = 1; candy < Candy.All.Count; candy++)
        {
            player.UnlockItem(candy);
            Press(player, 4);
            player.Wait(0.8f);
            player.Shot(Candy.All[candy].Name.ToLowerInvariant());
        }
    }
}
