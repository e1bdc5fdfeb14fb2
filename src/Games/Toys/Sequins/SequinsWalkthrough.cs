/*
 * Brushes the cloth by itself and checks the Fabric of the live controller for sequins left
 * unflipped.
 */
namespace Zorvane.Games.Toys.Sequins;

internal sealed class SequinsWalkthrough : Walkthrough
{
    /// <summary>
    /// Less than the brush's full width of 162, so neighbouring lanes overlap by 52.
    /// </summary>
    private const float LanePitch = 110;

    /// <summary>
    /// Comparing with true makes a missing controller count as not won.
    /// </summary>
    public override bool IsWon =>
        SequinGameController.instance?.Fabric.Sequins.All(sequin => sequin.IsFlipped || IsInHomesCorner(sequin)) == true;

    /// <summary>Brushes the whole fabric, to and fro from the bottom up.</summary>
    public override void Solve(IPlayer player)
    {
        var path = new List<Vector2>();
        for (var (y, side) = (-925f, 1); y < Screen.Area.Top; (y, side) = (y + LanePitch, -side))
        {
            // The upper lanes stop short on the left, outside the corner that IsInHomesCorner
            // excuses; both use the same height.
            var left = y > TopBar.Bottom - LanePitch ? -360 : -530;
            path.AddRange(new(side > 0 ? left : 530, y), new(side > 0 ? 530 : left, y));
        }
        player.Drag(7, path);
        player.Drag(1, new(-530, TopBar.Bottom - 30), new(-530, -940), new(530, -940), new(530, 940));
    }

    public override void Tour(IPlayer player)
    {
        // Two and a half turns, with the radius growing from 20 to 615.
        player.Drag(2, [.. Enumerable.Range(0, 120).Select(i => Maths.Direction(i * 7.5f) * (20 + i * 5) * new Vector2(0.8f, 1.25f))]);
        player.Wait(0.2f);
        player.Shot("spiral");
        Solve(player);
        player.Wait(0.5f);
        player.Shot("all-flipped");
    }

    private static bool IsInHomesCorner(Sequin sequin) => sequin.Position is { X: < -380, Y: > TopBar.Bottom - LanePitch };
}
