/*
 * Plays the toy through by tapping until the last vegetable is cut; the tour makes the same chops
 * and takes a picture when a vegetable has had seven cuts.
 */
namespace Zorvane.Games.Toys.VegetableCutting;

internal sealed class VegetableCuttingWalkthrough : Walkthrough
{
    public override bool IsWon => Toy.countVege == Toy.AllVegies.Length;

    private static VegetablesCutManager Toy => Scenes.Find<VegetablesCutManager>()!;

    public static void Chop(IPlayer player)
    {
        player.WaitUntil(() => Toy is { ispause: false, isKnifeStart: false });
        player.Tap(new Vector2(0, -400));
        // The flag goes up in the same call that counts the cut, so IsWon and countPiece are
        // current on return.
        player.WaitUntil(() => Toy.isKnifeStart);
    }

    public override void Solve(IPlayer player)
    {
        while (!IsWon)
            Chop(player);
    }

    public override void Tour(IPlayer player)
    {
        while (!IsWon)
        {
            Chop(player);
            if (Toy.countPiece != 7)
                continue;
            player.Wait(0.6f);
            player.Shot(Toy.AllVegies[Toy.countVege].Name.ToLowerInvariant());
        }
        player.Wait(0.3f);
        player.Shot("closing");
    }
}
