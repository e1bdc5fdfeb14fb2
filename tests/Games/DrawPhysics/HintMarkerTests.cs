/*
 * Steps a game frame by frame and tells from the marker's positions whether it walks from the last
 * point of the hint back to the first or jumps there. Hints holds the action that makes each game
 * show its hint, and the rest of the test is the same for all three because they share
 * SplineGetter.
 */
using Zorvane.Games.DrawPhysics.DrawAndSmash;
using Zorvane.Games.DrawPhysics.MissingPart;

namespace Zorvane.Tests;

/// <summary>The hand that travels along a drawing game's hint, watched over a few rounds of its path.</summary>
public sealed class HintMarkerTests
{
    private const int Rounds = 3;

    /// <summary>How each game shows its hint on its first level.</summary>
    private static readonly Dictionary<string, Action> Hints = new()
    {
        ["protect-the-emoji"] = () => { },
        ["missing-part"] = () => Scenes.Find<HintManager>()!.HintActive(),
        ["draw-and-smash"] = () => KrenwickGameManager.instance!.HintReward(),
    };

    [Theory]
    [InlineData("protect-the-emoji", true)]
    [InlineData("missing-part", true)]
    [InlineData("draw-and-smash", false)]
    public void TheMarkerWalksBackToTheFirstPointOrOnlyTheSmashOneJumps(string id, bool walksBack)
    {
        using var player = Player.Playing(id);
        Hints[id]();
        player.Step();
        var walker = Scenes.Find<SplineGetter>()!;
        var (marker, points) = (walker.objectToMove!, walker.points.ToArray());
        var (first, last) = (points[0], points[^1]);
        var wayBack = Vector2.Lerp(last, first, 0.5f);
        // The round in seconds includes the way back. A marker that jumps needs less, so its
        // arrivals have no upper limit.
        var round = (Geometry.Length(points) + Vector2.Distance(last, first)) / walker.speed;

        var (longest, nearestWayBack, arrivals, at) = (0f, float.MaxValue, 0, marker.Position);
        for (var frame = 0; frame < Rounds * round * player.Launch.Clock.Rate; frame++)
        {
            player.Step();
            var now = marker.Position;
            longest = Math.Max(longest, Vector2.Distance(at, now));
            nearestWayBack = Math.Min(nearestWayBack, Vector2.Distance(now, wayBack));
            // An arrival counts only in the frame that lands exactly on the first point, so
            // resting there is not counted again.
            arrivals += now == first && at != first ? 1 : 0;
            at = now;
        }

        // If the ends lay close together, a walk and a jump would look the same.
        Assert.InRange(Vector2.Distance(last, first), 1, float.MaxValue);
        Assert.InRange(arrivals, Rounds - 1, int.MaxValue);
        // A walker moves at most this far in a frame, give or take one per cent, whereas a jump
        // spans nearly the whole gap between the ends.
        var step = walker.speed / player.Launch.Clock.Rate;
        if (walksBack)
            Assert.Equal((true, true), (longest <= step * 1.01f, nearestWayBack < step));
        else
            Assert.InRange(longest, Vector2.Distance(last, first) - step, float.MaxValue);
    }
}
