/*
 * Wins a round by reading the trap from the scene's manager, and photographs the bite for the
 * tour.
 */
namespace Zorvane.Games.Toys.CrocodileTeeth;

internal sealed class CrocodileTeethWalkthrough : Walkthrough
{
    public override bool IsWon => Toy.isDone;

    private static TeethBurstManager Toy => Scenes.Find<TeethBurstManager>()!;

    /// <summary>The luckiest play there is: the trap comes last.</summary>
    public override void Solve(IPlayer player)
    {
        foreach (var tooth in Toy.teethBlasts.OrderBy(tooth => tooth.isBlast))
        {
            player.Wait(0.2f);
            player.TapWorld(tooth.Node.Position);
        }
    }

    public override void Tour(IPlayer player)
    {
        Solve(player);
        player.Wait(0.2f);
        player.Shot("bite");
        // The second shot falls 0.85 s after the tap that bites, before the manager reloads the
        // scene at 1 s.
        player.Wait(0.65f);
        player.Shot("shut");
    }
}
