/*
 * Plays the gun toy without a person. The toy counts as won while the shown gun reloads, and Solve
 * gets there by emptying the magazine. Tour begins with Solve on the first gun, then unlocks and
 * fires each of the others.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.GunSounds;

internal sealed class GunSoundsWalkthrough : Walkthrough
{
    private static readonly Vector2 Spot = new(200, -300);

    public override bool IsWon => Scenes.Find<GamePlayManagerScript>() is { isreload: true };

    /// <summary>Empties the magazine of the gun that is shown.</summary>
    public override void Solve(IPlayer player)
    {
        var design = GunPlayManager.inst!.Design;
        // An automatic or burst gun needs one press, any other gun one press for each bullet. An
        // automatic with 30 bullets of 0.1 seconds is held for 30 * 0.12 = 3.6 seconds.
        for (var press = 0; press < (design.isAuto || design.isBurst ? 1 : design.Bullets); press++)
        {
            player.Press(Spot);
            player.Wait(design.isAuto ? design.Bullets * (design.ShotSeconds + 0.02f) : design.ShotSeconds + 0.1f);
            player.Release();
        }
    }

    public override void Tour(IPlayer player)
    {
        Solve(player);
        player.Wait(0.4f);
        player.Shot("reload");
        player.Wait(2);
        // The first gun is left out because Solve has just used it; Index comes before Skip, so
        // the numbers still match the bar.
        foreach (var (gun, design) in Armoury.All.Index().Skip(1))
        {
            player.UnlockItem(gun, 0.6f);
            player.Press(Spot);
            player.Wait(design.isBurst ? 0.85f : design.isAuto ? 0.42f : 0.03f);
            player.Shot(design.Name.ToLowerInvariant().Replace(' ', '-'));
            player.Release();
        }
        player.Wait(0.35f);
        player.Shot("blast");
    }
}
