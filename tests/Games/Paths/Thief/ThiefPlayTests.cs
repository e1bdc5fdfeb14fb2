/*
 * Checks the play of the thief game: a hand drags a rope around blocks to the loot, and props
 * along the way decide between win and loss. Many tests build a level of their own from
 * Heists.Empty, where the hand starts at (0, -5) and the loot lies at (0, 5), so the props'
 * coordinates can be read against that straight line. Reach drags and then releases; Lead only
 * drags, and leaves the rope held. Outcome stays null until the level is decided.
 */
using System.Collections.Concurrent;
using Zorvane.Games.Paths.Thief;
using static Zorvane.Tests.Thief.Heists;

namespace Zorvane.Tests.Thief;

public sealed class ThiefPlayTests
{
    private static Prop Cactus(float x, float y) => new(PropKind.Hazard, new(x, y)) { Picture = "emoji:cactus" };

    [Fact]
    public void EveryLevelAnchorsItsRopeAndAfterTheFifthAStraightDragLoses()
    {
        // The levels run on several threads, so the failures are gathered in a collection that
        // allows adding from all of them.
        var faults = new ConcurrentBag<int>();
        Parallel.For(1, Static.TotalLevels + 1, level =>
        {
            using var player = Player.Playing(Id, level);
            // The anchor is read before the drag, since the drag may end the level. Up to level 5
            // a straight drag is allowed to win, so only the anchor counts there.
            var anchored = Rope.IsRopeAnchored();
            player.Reach(Plan.Hint[^1]);
            if (!anchored || (level > 5 && Manager.Outcome != LevelStatus.Fail))
                faults.Add(level);
        });
        Assert.Empty(faults);
    }

    [Fact]
    public void ThePlayOrderNamesEveryLevelOnceAndEveryPropAndGoalIsMetTwice()
    {
        using var player = new Player();
        // Sorted, the order must equal 0, 1, 2 and so on up to the last index, which rules out
        // gaps and repeats in one comparison.
        Assert.Equal(Enumerable.Range(0, Static.TotalLevels), ThiefLevel.PlayOrder.Order());
        var levels = ThiefLevel.Templates.Select(name => ThiefLevel.Load(name)!).ToList();
        Assert.All(Enum.GetValues<PropKind>(), kind => Assert.True(levels.Count(level => level.Props.Any(prop => prop.Kind == kind)) >= 2));
        Assert.All(Enum.GetValues<Goal>(), goal => Assert.True(levels.Count(level => level.Goal == goal) >= 2));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(14)]
    [InlineData(30)]
    public void RandomDragsNeverPullTheRopeThroughABlockAndRetracingThemUnwindsIt(float pace)
    {
        Block[] blocks =
        [
            new(BlockShape.Box, new(-1.5f, -2), new(3.4f, 0.8f)), new(BlockShape.Octagon, new(2.4f, 0), new(1.6f)),
            new(BlockShape.Diamond, new(-2, 2.5f), new(2)), new(BlockShape.Box, new(1.5f, 4.2f), new(0.8f, 2.6f)),
        ];
        var mostBends = 0;
        for (var seed = 0; seed < 12; seed++)
        {
            using var player = Playing(Empty with { Blocks = blocks, Hint = [Start, new(9, 9)] });
            // The seed fixes the path, so a failing run can be repeated exactly.
            var (random, path) = (new Random(seed), new List<Vector2> { Start });
            while (path.Count < 10)
            {
                var next = random.Inside(Rect.Around(0, 0.8f, 9.6f, 12.4f));
                // A point is kept only if a circle of radius 0.7 can travel to it from the last
                // one without meeting a block. Thus the hand has a free way, and only the rope
                // behind it has to bend.
                if (Physics.CircleCast(path[^1], 0.7f, next - path[^1], Vector2.Distance(next, path[^1]),
                    Physics.Mask(Layers.RopeWrapLayer)) is null)
                    path.Add(next);
            }

            // The rope may graze a corner by less than its own width.
            var cores = blocks.Select(block => (block with { Size = block.Size - new Vector2(0.3f) })
                .Corners.Select(corner => corner + block.At).ToArray()).ToList();
            // Replaces the frame step so that the rope is examined after every frame and not just
            // at the end of a drag. It is sampled at steps of 0.1, because a line may cross a
            // block between two points that both lie outside.
            player.RunFrame = launch =>
            {
                launch.Step();
                mostBends = Math.Max(mostBends, Rope.pivotsAdded);
                Assert.DoesNotContain(Geometry.Resample(Rope.ropeLineRenderer.Span, 0.1f),
                    point => cores.Exists(core => Geometry.Contains(core, point)));
            };
            // Goes out and back along the same points: A, B, C gives B, C, B, A. The first Skip
            // leaves out the place where the hand already is, the second the turning point.
            foreach (var point in path.Skip(1).Concat(path.AsEnumerable().Reverse().Skip(1)))
            {
                ThiefWalkthrough.Lead(player, [Rope.player.Position, point], pace);
                player.Release();
            }
            // Two points are the bare ends of the rope, so every bend has been taken back.
            Assert.Equal(2, Rope.ropeLineRenderer.Points.Count);
        }
        // Shows that the random paths really bent the rope; straight ropes would pass the other
        // checks without testing them.
        Assert.True(mostBends >= 4);
    }

    [Fact]
    public void ClearingTheClosestPivotTakesBackTheNewestBendAndNothingWithoutOne()
    {
        using var player = Playing(Empty with { Blocks = [new(BlockShape.Box, new(0, -2), new(3, 0.8f))] });
        // With no bend to take back, the call must leave the count at 0 and the line with its two
        // ends.
        Rope.ClearClosestPivotAndSwingFromList();
        Assert.Equal((0, 2), (Rope.pivotsAdded, Rope.ropeLineRenderer.Points.Count));

        ThiefWalkthrough.Lead(player, [Rope.player.Position, new(-3, -4), new(-3, 0), new(0, 0)]);
        var bends = Rope.pivotsAdded;
        Assert.True(bends >= 1);
        Rope.isStart = true;
        Rope.ClearClosestPivotAndSwingFromList();
        // The line has two points more than it has bends. After one is taken back, bends - 1
        // remain with bends + 1 points; starting from 2 bends, that is 1 and 3.
        Assert.Equal((bends - 1, bends + 1), (Rope.pivotsAdded, Rope.ropeLineRenderer.Points.Count));
    }

    [Fact]
    public void HazardsThatOnlyTheRopeTouchesFailTheLevelOnce()
    {
        using var player = Among(Cactus(0, 0), Cactus(0, -2), new(PropKind.Bomb, new(0, 2)));
        // The hand goes round at x = 3 and comes back at y = 5, clear of the props at x = 0, so
        // only the rope sweeps across them. Three hazards must still give one failure.
        player.Reach(new(3, -4), new(3, 5), new(-1, 5));
        player.Wait(3);
        Assert.Single(player.Events("LevelFailed"));
        Assert.True(player.Sees("Level failed"));

        Manager.LevelCompleted();
        Assert.Empty(player.Events("LevelCompleted"));
    }

    [Fact]
    public void LootIsTakenOnlyByAReleaseOverIt()
    {
        using var player = Playing(Empty);
        // The path crosses the loot but ends three units beside it, so nothing may be taken.
        player.Reach(Loot, new(3, 5));
        player.Wait(2);
        Assert.Null(Manager.Outcome);

        player.Reach(Loot);
        player.WaitUntil(() => Manager.Outcome == LevelStatus.Win, 2);
    }

    [Fact]
    public void AQuickDragLetGoOverTheLootTakesItThoughTheHandStillTrails()
    {
        using var player = Playing(Empty);
        var grip = new Vector2(0, -200);
        player.Press(grip);
        player.Step();
        // The grip is not on the hand, so the pointer travels by the difference between loot and
        // start. Dividing by UnitSize turns those world units into canvas units.
        player.Glide(0.35f, [grip, grip + (Loot - Start) / Camera.Main.UnitSize]);
        // Guards the premise of the test: if the hand had already caught up, the release would
        // prove nothing about trailing.
        Assert.True(Vector2.Distance(Rope.player.Position, Loot) > 1, "the hand should still trail the pointer");
        player.Release();
        player.WaitUntil(() => Manager.Outcome == LevelStatus.Win, 3);
    }

    [Theory]
    [InlineData(0, LevelStatus.Win)]
    [InlineData(3, LevelStatus.Fail)]
    public void CoinsMustLieOnTheWayBack(float x, LevelStatus outcome)
    {
        using var player = Among(new(PropKind.Coin, new(0, 2)), new(PropKind.Coin, new(x, -1)));
        // The hand visits the second coin in both cases. At x = 0 it also lies on the straight way
        // back from the loot; at x = 3 the way back misses it and the level is lost.
        player.Reach(new(x, -1), Loot);
        player.Wait(2);
        Assert.Equal(outcome, Manager.Outcome);
    }

    [Theory]
    [InlineData(-2, LevelStatus.Win)]
    [InlineData(0, LevelStatus.Fail)]
    public void OnlyTheRockSpringsTheTrap(float x, LevelStatus outcome)
    {
        using var player = Among(new Prop(PropKind.Rock, new(-2, -2)) { To = new(2, 5) });
        // At x = -2 the hand passes over the rock before going on to the loot; at x = 0 it stays
        // two units away, and the same finish loses.
        player.Reach(new(x, -2), new(0, 0), Loot);
        player.Wait(2);
        Assert.Equal(outcome, Manager.Outcome);
    }

    [Fact]
    public void AShutterBitesARopeThatIsStillThereWhenItOpens()
    {
        using var player = Among(new Prop(PropKind.Shutter, new(-1, -2)) { To = new(2, 0), Rest = 3 });
        player.Reach(Vector2.Zero);
        // The rope lies across the shutter without harm at first. The hand then stays put, so the
        // failure within 2.5 seconds comes from the shutter's own movement.
        Assert.Null(Manager.Outcome);
        player.Wait(2.5f);
        Assert.Equal(LevelStatus.Fail, Manager.Outcome);
    }

    [Fact]
    public void WhatAPoolSwellsShrinksAgainWhatAPuddleSwellsStaysAndARamStopsAtItsBuffer()
    {
        using var player = Among(
            new(PropKind.Pool, new(0, -2))
            {
                To = new(3, 0),
            }, new(PropKind.Puddle, new(0, 0)) { To = new(-3, 0) }, new(PropKind.Ram, new(2, 6)) { To = new(2, 0) });
        // Lists the pool before the puddle, in the order in which they were added, with scales
        // rounded so that animated values can be compared exactly.
        float[] Scales() => [.. Scenes.FindAll<ObstacleTrigger>().Select(water => MathF.Round(water.target!.Scale.X, 2))];
        player.Reach(new Vector2(0, 2));
        player.Wait(1);
        Assert.Equal([Prop.Swollen, Prop.Swollen], Scales());
        // Going back to the start draws the rope out of the water, after which only the pool's
        // target returns to a scale of 1.
        player.Reach(Start);
        player.Wait(3);
        Assert.Equal([1, Prop.Swollen], Scales());
        Assert.InRange(Scenes.Find<ObstacleScaler>()!.Node.Scale.X, 0.9f, 1.05f);
    }

    [Theory]
    [InlineData(nameof(PropKind.IceWindow), "Frozen", "Caught")]
    [InlineData(nameof(PropKind.DogWindow), "Caught", "Frozen")]
    public void AWindowChoosesTheLosePicture(string kind, string shown, string hidden)
    {
        using var player = Among(new Prop(Enum.Parse<PropKind>(kind), default));
        player.Reach(Loot);
        Assert.NotNull(Scenes.Find(shown));
        Assert.Null(Scenes.Find(hidden));
    }

    [Fact]
    public void AnAnchorThatIsPushedTowardsAHandInsideTheColliderStopsAtTheHand()
    {
        // The hand starts at y = -6.1, just 0.1 above the level's own point at -6.2, so there is
        // almost no room between them.
        using var player = Playing(Empty with { Hint = [new(0, -6.1f), Loot] });
        Assert.Equal(Rope.player.Position, Rope.Node.Position);
        Scenes.Find<RopeShootController>()!.ReleaseTheRope();
        player.Wait(0.2f);
        // Even a rope of no length must be released completely, leaving no points in its line.
        Assert.Empty(Rope.ropeLineRenderer.Points);
    }
}
