/*
 * Checks that a pool of two lends no object that is still showing, and lends again once its burst
 * is over.
 */
namespace Zorvane.Tests;

public sealed class PoolTests
{
    [Fact]
    public void AnObjectIsLentOnceUntilItHasSwitchedItselfOff()
    {
        SimplePool pool = null!;
        using var player = PlayerChecks.Staging(scene => pool = SimplePool.Of(scene.World, "Effect", 2,
            (node, _) => node.Add(new TimedBurst((Effects.PuffStyle, 1)))));
        static float[] Shown() => [.. Scenes.FindAll<TimedBurst>().Select(burst => burst.Node.Position.X)];

        pool.Get(new(1, 0));
        pool.GetRandom(new(2, 0));
        pool.Get(new(3, 0));
        pool.GetRandom(new(4, 0));
        // Both objects are out after two calls, so the third and fourth show nothing and move
        // neither.
        Assert.Equal([1, 2], Shown());

        player.Wait(1);
        pool.GetRandom(new(5, 0));
        Assert.Equal([5], Shown());
    }
}
