/*
 * Plays the toy through simulated input: Enter waits until the knife may move, Solve makes one
 * stroke for each layer, and Tour photographs the soaps.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.SoapCutting;

internal sealed class SoapCuttingWalkthrough : Walkthrough
{
    /// <summary>
    /// False while there is no soap. It holds only briefly after the last stroke, as the next soap
    /// is laid half a second later.
    /// </summary>
    public override bool IsWon => Scenes.Find<Soap>()?._eachSoapPiece.All(piece => piece.isCollided) == true;

    private static KnifeDrag Knife => Scenes.Find<KnifeDrag>()!;

    public static void WaitForSoap(IPlayer player) =>
        player.WaitUntil(() =>
            Scenes.Find<SoapCuttingController>() is { isCamMove: false, isPause: false, _selectionBtns.Interactable: true });

    /// <summary>Takes the knife to the far end, and draws it through the soap.</summary>
    public static void Stroke(IPlayer player, float seconds = 1.2f)
    {
        var (far, near) = (Knife.CanvasAt(KnifeDrag.FurthestZ), Knife.CanvasAt(KnifeDrag.NearestZ));
        // Until the knife has gone back past maxPos, the cutting height stays on the old layer and
        // no new stroke is counted.
        if (Knife.isback)
            player.Drag(seconds / 2, near, far);
        player.Drag(seconds, far, near);
    }

    public override void Enter(IPlayer player, int level)
    {
        player.Wait(0.2f);
        WaitForSoap(player);
    }

    public override void Solve(IPlayer player)
    {
        for (var layer = 0; layer < SoapRecipe.Layers; layer++)
            Stroke(player);
    }

    public override void Tour(IPlayer player)
    {
        player.Click(ItemBar.ButtonName(1));
        // Half of the 0.9 s swing.
        player.Wait(0.45f);
        player.Shot("swing");
        for (var soap = 1; soap < SoapRecipe.All.Count; soap++)
        {
            // Items 0 and 1 are free, and 1 was clicked above.
            if (soap > 1)
                player.UnlockItem(soap);
            WaitForSoap(player);
            player.Drag(0.3f, Knife.CanvasAt(KnifeDrag.StartZ), Knife.CanvasAt(1.6f));
            player.Wait(0.3f);
            player.Shot($"soap-{soap + 1}");
        }
    }
}
