/*
 * Tries out the smaller helpers around the one-line game: movers, the sound pool, pointer-drawn
 * lines, the unlock cover, the splash and text joining. Most tests stage a bare scene, add one or
 * two components, let simulated time pass and read the result. Components run only as the player
 * waits, steps or moves the pointer, so each check has to follow such a call.
 */
using Zorvane.Games.Logic.OneLine;
using Zorvane.Games.Shared;

namespace Zorvane.Tests;

public sealed class OneLineExtrasTests
{
    /// <summary>
    /// The first mover covers 4 units in one second and stays. The second arrives at 0.4 seconds,
    /// rests until 1.4 and is back by 1.8, so the three times catch it resting twice and then home.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 4)]
    [InlineData(1.25f, 4, 4)]
    [InlineData(2.5f, 4, 0)]
    public void MoversAreWhereTheyShouldBe(float seconds, float along, float outAndBack)
    {
        Component first = null!, second = null!;
        using var player = PlayerChecks.Staging(scene =>
        {
            first = scene.Add(new DIZPathMoveAlongTime(new(4, 0), 1));
            second = scene.Add(new TweenMoveAndReturn { targetPos = new(4, 0), moveTime = 0.4f, stayTime = 1, ReturnsOnce = true });
        });
        player.Wait(seconds);
        Assert.Equal(along, first.Node.Position.X, 0.15);
        Assert.Equal(outAndBack, second.Node.Position.X, 0.15);
    }

    [Fact]
    public void AnAccumulatingPatrolGoesFurtherEachTimeItIsEnabled()
    {
        using var player = PlayerChecks.Staging(_ => { });
        var patrol = Scenes.Active.World.Child("Patrol", new(1, 0))
            .Add(new TweenPathMoveDefault { targetPos = new(2, 0), moveTime = 0.2f, stayTime = 5, AccumulatesTarget = true });
        player.Wait(1);
        Assert.Equal(3, patrol.Node.Position.X, 0.01);
        patrol.Enabled = false;
        // Switching it off and on starts a new leg: the first went 2 units, from 1 to 3, and this
        // one goes 3, to 6. The long stay keeps it at the far end while it is read.
        patrol.Enabled = true;
        player.Wait(1);
        Assert.Equal(6, patrol.Node.Position.X, 0.01);
    }

    [Fact]
    public void AFullPoolGrowsAndStaysMuted()
    {
        // The setting is stored before the engine exists, so the engine has to pick it up itself.
        using var player = PlayerChecks.Staging(_ => Store.SetInt("Sound", 0));
        var engine = Scenes.Active.Add(new DIZAudioEngine());
        player.Step();
        foreach (var clip in new[] { OneLineSounds.Fail, OneLineSounds.Pluck, OneLineSounds.Fail })
            engine.PlaySoundClip(clip, loop: true);
        engine.StopSound(OneLineSounds.Pluck);
        // Three clips need three sources, as a looping one stays busy. Stopping the middle clip
        // leaves its source in the pool, still muted; the music sources are not touched by the
        // sound setting.
        Assert.Equal([(true, true), (false, true), (true, true)], engine.soundSources.Select(source => (source.IsPlaying, source.Mute)));
        Assert.Equal([false, false], engine.musicSources.Select(source => source.Mute));
    }

    [Fact]
    public void TheSketcherAndTheMarkerFollowThePointer()
    {
        using var player = PlayerChecks.Staging(_ => { });
        var (scene, line, marker) = (Scenes.Active, Scenes.Active.World.Line(0.1f, Color.White), Scenes.Active.World.Child("Marker"));
        scene.Add(new SplineDrawer(line));
        scene.Add(new SplineTest([new(0, 0), new(3, 4), new(6, 0)], marker));
        player.Press(new(100, 0));
        foreach (var x in new[] { 100, 130, 200, 300 })
            player.Move(new(x, 0));
        // Five pointer positions leave only three points: neither the repeated 100 nor the short
        // step to 130 adds one.
        Assert.Equal([0, 1, 2], line.Points.Select(point => MathF.Round(point.X, 2)));
        Assert.Equal(4, marker.Position.Y, 0.01);
    }

    [Fact]
    public void TheCoverStoresItsUnlockAndTheSplashOpensTheSecondScene()
    {
        using var player = PlayerChecks.Staging(_ => { });
        var cover = Scenes.Active.World.Child("Pen3").Add(new OneLineVideoAdCaller { isUnlock = true });
        cover.VideoWatches();
        // The name of the node is the key under which the unlock is stored.
        Assert.Equal((1, false), (Store.GetInt("Pen3"), cover.Node.Active));

        Scenes.Active.Add(new OneLineSplash());
        // The scene must change between 5.8 and 6.2 seconds.
        player.Wait(5.8f);
        Assert.Equal("Test", Scenes.Active.Name);
        player.Wait(0.4f);
        Assert.Equal(1, Scenes.Active.Index);
    }

    /// <summary>
    /// Empty parts still get their spaces, so "", "a", "" becomes " a ", while no parts at all give
    /// an empty text.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Level", "7" }, "Level7", "Level 7")]
    [InlineData(new[] { "", "a", "" }, "a", " a ")]
    [InlineData(new string[0], "", "")]
    public void TextsAreJoinedWithNothingOrWithSpaces(string[] parts, string joined, string spaced) =>
        Assert.Equal((joined, spaced), (DIZStrings.Build(parts), DIZStrings.BuildWithSpaces(parts)));
}
