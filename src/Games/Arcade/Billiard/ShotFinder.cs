/*
 * Picks a shot by geometry alone, without simulating it. Each pairing of target and pocket is
 * tested for angle and free paths, and the cheapest survivor wins.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The walkthrough's eye for a pot.</summary>
internal static class ShotFinder
{
    private const float Contact = 2 * Table.BallRadius;
    private const float ScatterPower = 6;

    /// <summary>The direction and power of the easiest clear pot; without one, a hard shot that opens the table.</summary>
    public static Vector2 Best(Vector2 cueBall, Vector2[] targets, Vector2[] balls)
    {
        bool IsClear(Vector2 from, Vector2 to, Vector2 target) =>
            balls.All(ball => ball == target || Geometry.DistanceToSegment(ball, from, to) > Contact);

        // The ghost is where the cue ball's middle must be at contact: for a target at (0, 0) and
        // a line of (0, 1) it is (0, -0.34). Fullness is 1 for a straight hit; at 0.5 the target's
        // way counts four times. Power reaches its cap of 4 at a way of 12.4.
        var pots =
            from target in targets
            from pocket in Table.Pockets
            let mouth = pocket.At - pocket.Outwards * 0.2f
            let line = (mouth - target).Normalized()
            let ghost = target - line * Contact
            let aim = (ghost - cueBall).Normalized()
            let fullness = Vector2.Dot(aim, line)
            let way = Vector2.Distance(cueBall, ghost) + Vector2.Distance(target, mouth) / (fullness * fullness)
            where fullness > 0.35f && Vector2.Dot(line, pocket.Outwards) > 0.62f
            where IsClear(cueBall, ghost, target) && IsClear(target, mouth, target)
            orderby way
            select aim * Math.Min(4, 0.9f + 0.25f * way);

        // A blocked target counts as 7.1 units farther away. Targets must not be empty, or MinBy
        // throws.
        var nearest = targets.MinBy(target => Vector2.Distance(cueBall, target)
            + (IsClear(cueBall, target, target) ? 0 : Table.Cloth.Height));
        return pots.FirstOrDefault((nearest - cueBall).Normalized() * ScatterPower);
    }
}
