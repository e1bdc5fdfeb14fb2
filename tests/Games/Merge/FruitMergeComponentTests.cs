/*
 * Tests the fruit game's smaller parts apart from a full game: motion scripts, the object pool,
 * the countdown panel, the toggles and the shuffles. The motion scripts are taken from the real
 * menu, while the other tests build what they need in an empty staging scene. Time advances
 * through player.Wait, so timers and tweens move only when a test says so.
 */
using Zorvane.Games.Merge.FruitMerge;
using Zorvane.Games.Shared;

namespace Zorvane.Tests;

public sealed class FruitMergeComponentTests
{
    /// <summary>
    /// Each script must be present on the menu, as First throws when none is found.
    /// </summary>
    [Theory]
    [InlineData(typeof(PathMoveLoop))]
    [InlineData(typeof(TweenAlphaLoop))]
    [InlineData(typeof(TweenMove))]
    [InlineData(typeof(TweenMoveAndReturn))]
    [InlineData(typeof(TweenMoveOnceVector))]
    [InlineData(typeof(TweenPathMoveDefault))]
    [InlineData(typeof(TweenRotate))]
    [InlineData(typeof(TweenScale))]
    [InlineData(typeof(UpdateRotate))]
    public void EachMotionScriptMovesSomethingOnTheMenu(Type script)
    {
        using var player = new Player();
        player.Open("fruit-merge");
        var node = Scenes.Active.Canvas.GetAll<Component>().First(script.IsInstanceOfType).Node;
        // Gathers what a script could change into a tuple, which compares by value. Alpha is null
        // for a node without a sprite.
        object Pose() => (node.LocalPosition, node.LocalRotation, node.Scale, node.Get<Sprite>()?.Alpha);
        var before = Pose();
        player.Wait(0.3f);
        Assert.NotEqual(before, Pose());
    }

    [Fact]
    public void APoolKeepsOnlyItsLimitAndRefusesASecondReturn()
    {
        var pool = new ObjectPoolController(PlayArt.BuildClickEffect) { maxCount = 3, timeToDespawn = 1 };
        // The pool can't spawn until it has been added to a scene.
        Assert.Throws<InvalidOperationException>(() => pool.Spawn(default));
        using var player = PlayerChecks.Staging(scene => scene.Add(pool));

        // Returned by hand before its one-second timer runs out; the timer must not put it back a
        // second time.
        pool.Spawn(default, new(2)).Despawn();
        player.Wait(1.1f);
        Assert.Single(pool.Pool);

        // Spawned without a position or timer, so it stays out while the ten others return.
        var stray = pool.Spawn();
        for (var press = 0; press < 10; press++)
            pool.Spawn(new(press, 0));
        player.Wait(1.1f);
        // Of the ten that came back three are kept, the limit; with the stray they make four
        // children.
        Assert.Equal((3, 4), (pool.Pool.Count, pool.Node.Children.Count));
        Assert.True(stray.Node.Active && stray.Node.Position.Length() <= 2);
    }

    [Fact]
    public void TheCountdownPanelRunsOnlyOnceItsTimeIsLow()
    {
        // Assigned inside the staging callback, since the panel needs the scene's canvas.
        AdLoading loading = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            var panel = scene.Canvas.Child("Panel", active: false);
            loading = scene.Add(new AdLoading(panel, panel.Label("03", default, 60, Palette.Ink)));
        });
        player.Wait(1);
        Assert.False(player.Sees("03"));

        loading.time = 3;
        // The looks fall at 0.8, 1.6, 2.4 and 3.2 seconds. The time left is 2.2, 1.4 and 0.6,
        // rounded up to 3, 2 and 1; after that the countdown has started over at 3.
        foreach (var digits in new[] { "03", "02", "01", "03" })
        {
            player.Wait(0.8f);
            Assert.True(player.Sees(digits));
        }
    }

    [Fact]
    public void TheSpareTogglesAndShufflesWork()
    {
        using var player = PlayerChecks.Staging(_ => { });
        var canvas = Scenes.Active.Canvas;
        var toggles = new QuickToggles(canvas.Sprite(Icons.Check), canvas.Sprite(Icons.Close), Icons.Check, Icons.Close);
        toggles.SoundButton();
        toggles.MusicButton();
        // The first press switches sound off but music on. The fallback of -1 would expose a
        // missing key, and the general Sound key must stay unwritten.
        Assert.Equal((0, 1, false), (Store.GetInt("CanPlaySounds", -1), Store.GetInt("CanPlayMusic", -1), Store.Has("Sound")));

        Node[] nodes = [.. Enumerable.Range(0, 10).Select(i => canvas.Child($"{i}"))];
        // The shuffles work in place, so copies are used and the original order remains for
        // comparison.
        var (array, list) = (nodes.ToArray(), nodes.ToList());
        ShuffleArray.Reshuffle(array);
        ShuffleList.Reshuffle(list);
        // Sorting the single-digit names must restore the original, which shows that no node was
        // lost or doubled. An even shuffle of ten leaves the order unchanged once in 3,628,800
        // times.
        Assert.All<IEnumerable<Node>>([array, list], shuffled =>
            Assert.True(!shuffled.SequenceEqual(nodes) && shuffled.OrderBy(node => node.Name).SequenceEqual(nodes)));
    }
}
