/*
 * Drives the draw-and-smash levels with strokes, taps and panel buttons, and checks where strokes
 * may be drawn, how a level is decided, and what skins, timer, vibration and level numbers do.
 * Manager, Level and Drawer look up the current scene's objects at each use, so they stay valid
 * when a test opens another level. Strokes are dragged in world units or played by the walkthrough
 * from a plan, and a plan can be altered to try a different stroke or mass. The last test compares
 * rasterised images by reference to see which pictures are painted anew.
 */
using Zorvane.Games.DrawPhysics.DrawAndSmash;

namespace Zorvane.Tests;

public sealed class DrawAndSmashTests
{
    private const string Id = "draw-and-smash";

    private static KrenwickGameManager Manager => KrenwickGameManager.instance!;
    private static KrenwickLevelManager Level => KrenwickLevelManager.instance!;
    private static SplineDrawer Drawer => Scenes.Find<SplineDrawer>()!;

    [Fact]
    public void NoLevelIsWonByATokenStrokeInACornerNorLetsAStrokeBeginOnATarget()
    {
        using var player = new Player();
        for (var index = 0; index < SmashLevel.Count; index++)
        {
            player.Open(Id, index + 1);
            var plan = SmashLevel.Load(index);
            // The areas are grown by the stroke's radius, so that even a stroke begun at the very
            // edge of one cannot start on a target.
            Assert.DoesNotContain(Level.smashItems,
                slot => plan.Areas.Any(area => area.Grown(CharacterBuilder.Radius).Contains(slot.Node.Position)));

            // Shrinking the first area by 0.2 keeps the stroke's start inside it. A level without
            // areas gets a 10 by 13 rectangle around the origin instead.
            var area = plan.Areas is [var first, ..] ? first.Grown(-0.2f) : Rect.Around(0, 0, 10, 13);
            var corner = area.At(0, 1);
            // The token is 1.9 units long. It runs to the right from the corner when the area is
            // wider than 2, and downwards in a narrow one so that it does not leave by the side.
            var token = area.Width > 2 ? new Vector2(1.9f, 0) : new(0, -1.9f);
            DrawAndSmashWalkthrough.Play(player, plan with { Hint = [corner, corner + token], ReleaseAt = 0 });
            player.WaitUntil(() => Manager.Outcome is not null);
            Assert.True(Manager.Outcome == LevelStatus.Fail, $"Level {index + 1}");
        }
    }

    /// <summary>
    /// A ring thrown by a trampoline, a crate toppled on a bomb and an arm swept by a gear depend on the hand least of all.
    /// </summary>
    [Theory]
    [InlineData(18, 60, 6)]
    [InlineData(21, 120, 1)]
    [InlineData(21, 120, 2)]
    [InlineData(40, 120, 1)]
    [InlineData(40, 60, 2)]
    public void AnUnsteadyHandStillBouncesTopplesAndSweeps(int level, int fps, int seed) =>
        Assert.InRange(UnsteadyHands.Wins(Id, level, fps, seed), 4, 5);

    [Fact]
    public void AStrokeMustBeginInAnAreaAndHaveFourPointsAndThereIsOnlyOne()
    {
        using var player = Player.Playing(Id);
        // This drag starts outside the area, so no stroke begins and no refusal is heard. The next
        // one starts inside, but its 1.3 units give too few points and it is refused.
        player.DragWorld(1, new(0, 0), new(0, 6));
        Assert.DoesNotContain(Sfx.Refuse, player.Launch.Mixer.Playing);
        player.DragWorld(1, new(3, 5), new(4.3f, 5));
        Assert.Contains(Sfx.Refuse, player.Launch.Mixer.Playing);
        // A refused stroke uses up nothing: the player may draw again and the hint stays. The 1.8
        // units drawn next are enough, after which a further stroke adds no line.
        Assert.True(Drawer.allowDrawing && Level.hint.Active);

        player.DragWorld(1, new(2.5f, 5), new(4.3f, 5));
        player.DragWorld(1, new(-2, 5), new(2, 5));
        Assert.Single(Scenes.FindAll<KrenwickLineDraw>());
        Assert.True(Level.IsCounting && !Level.hint.Active);
    }

    [Fact]
    public void AWallBetweenTwoAreasStopsTheStroke()
    {
        using var player = Player.Playing(Id, 17);
        player.Press(new(-480, 500));
        player.Glide(2, [new(-480, 500), new(480, 500)]);
        var stroke = Drawer.shapeController!;
        // The stroke's points are local to its node, so the last one is turned into world space
        // first. It must lie left of the middle although the finger went on to the right-hand
        // area.
        Assert.InRange(stroke.Node.ToWorld(stroke.Renderer.Points[^1]).X, -1.5f, -0.9f);
    }

    [Fact]
    public void AChickThatIsHitBreaksOnceAndLosesTheLevelThoughEveryTargetIsSmashed()
    {
        using var player = Player.Playing(Id, 3);
        player.DragWorld(1, new(-4, 4), new(4, 4));
        // Clearing the record here leaves only the vibrations of what the stroke hits to be
        // counted.
        player.Record.Clear();
        player.Wait(9);

        Assert.All(Level.smashItems, slot => Assert.True(slot.selected.isDestroyed));
        Assert.Equal(3, player.Record.Of(Receivers.Vibrator).Count());
        Assert.True(player.Sees("Level failed") && !player.Sees("Level complete"));
        Assert.Single(player.Events("level_finished"));
    }

    [Fact]
    public void TheFirstOutcomeIsFinal()
    {
        using var player = Player.Playing(Id);
        // The first call decides the level. Neither the second fail nor the late completion may
        // send another event or open the other panel.
        Manager.LevelFail();
        Manager.LevelFail();
        Manager.LevelComplete();
        Assert.Single(player.Events("level_finished"));
        Assert.False(Manager.completePanel.IsOpen);
    }

    [Fact]
    public void RandomPlayEndsALevelAtMostOnce()
    {
        using var player = new Player();
        // The fixed seed repeats the same strokes in every run, so a failure can be reproduced.
        var random = new Random(8);
        for (var level = 1; level <= SmashLevel.Count; level++)
        {
            player.Open(Id, level);
            player.Record.Clear();
            var area = SmashLevel.Load(level - 1).Areas.FirstOrDefault(Rect.Around(0, 0, 9, 9));
            player.DragWorld(1.5f, Enumerable.Range(0, 5).Select(_ => random.Inside(area)));
            Array.ForEach(Level.clickTriggers, trigger => player.TapWorld(trigger.Node.Position));
            player.Wait(12);
            Assert.False(Manager.completePanel.IsOpen && Manager.failPanel.IsOpen);
            // Random strokes may leave a level undecided after 12 seconds, so no event at all is
            // accepted as well as one.
            Assert.InRange(player.Events("level_finished").Count, 0, 1);
        }
    }

    [Fact]
    public void TheTimerWaitsForTheTapAndAPressOnAPanelTapsAndDrawsNothing()
    {
        using var player = Player.Playing(Id, 9);
        player.Click("Skins");
        player.Wait(0.6f);
        // The tap and the stroke are made while the skins panel is open, and neither may reach the
        // level behind it. Drawing must still be allowed once the panel is closed.
        player.TapWorld(Level.clickTriggers[0].Node.Position);
        player.DragWorld(0.6f, new(0, 0.6f), new(0, 3.8f));
        player.Click("Close");
        Assert.True(Drawer.allowDrawing);

        player.DragWorld(0.6f, new(-2, 2), new(2, 2));
        player.Wait(8);
        // Eight seconds after a valid stroke the full 5 seconds are still left, because the
        // trigger was never tapped.
        Assert.Equal((false, 5f), (Level.clickTriggers[0].isClicked, Level.totalLevelTime));
    }

    [Fact]
    public void ALockedSkinCostsAVideoAndLeavesASmashedSlotSmashed()
    {
        using var player = Player.Playing(Id, 2);
        player.DragWorld(0.6f, new(-3.1f, 6), new(-3.1f, 3));
        player.WaitUntil(() => Level.smashItems[0].selected.isDestroyed);
        player.Click("Skins");
        Assert.Equal(230 * 4, Scenes.Find<ObjectSelectionManager>()!.Node.Get<ScrollView>()!.Length);
        player.Click("Unlock Tomato");
        player.WatchVideo();
        player.Click("Tomato");
        // The new skin goes only to the slot that is still whole; the first keeps its smashed
        // Watermelon.
        Assert.Equal([("Watermelon", true), ("Tomato", false)],
            Level.smashItems.Select(slot => (slot.selected.Node.Name, slot.selected.isDestroyed)));

        player.Relaunch();
        // The chosen skin falls back to index 0 on a relaunch, while the unlocking is stored and
        // survives.
        Assert.Equal((0, true, false), (KrenwickStatic.itemIndex, KrenwickPreferences.IsUnlocked(2), KrenwickPreferences.IsUnlocked(3)));
        SplashLoading.UnlockSkins();
        Assert.True(KrenwickPreferences.IsUnlocked(7));
    }

    [Fact]
    public void EverySkinCanBeSmashed()
    {
        using var player = new Player();
        foreach (var (index, skin) in FruitSkin.All.Index())
        {
            // The index has to be set before the level is opened, because the level's targets are
            // built with the skin chosen at that time.
            KrenwickStatic.itemIndex = index;
            player.Open(Id, 8);
            player.Solve();
            player.Look();
            Assert.Equal(skin.Name, Level.smashItems[0].selected.Node.Name);
        }
    }

    [Fact]
    public void AHeavyBlowTurnsAPlatformBack()
    {
        var plan = new SmashLevel("", [Rect.Around(0, 5, 9, 3)], [new(-3, 5), new(0, 5)],
            [new(PieceKind.Platform) { At = new(-3, -4), To = new(4, -4), Size = new(5, 0.5f), Speed = 0.5f }]);
        // The platform sets out from x = -3 towards 4. A stroke of mass 5 leaves that target
        // alone, while one of mass 60 sends the platform back to -3.
        foreach (var (mass, headsFor) in new[] { (5, 4), (60, -3) })
        {
            using var player = PlayerChecks.Staging(scene => DrawAndSmashScene.Build(scene, _ => plan with { changedMass = mass }));
            player.Wait(0.5f);
            DrawAndSmashWalkthrough.Play(player, plan);
            player.Wait(1.8f);
            Assert.Equal(headsFor, Scenes.Find<Platform>()!.targetPos.X);
        }
    }

    [Fact]
    public void PastTheLastLevelARetryKeepsTheRandomOneAndOnlyTheNumberGrows()
    {
        using var player = Player.Playing(Id, SmashLevel.Count);
        player.Solve();
        player.Click("Next");
        var (drawn, counter) = (Manager.levelIndex, Store.GetInt("MiniPuzzle0"));
        player.Click("Retry");
        // A retry must reload the level that was drawn at random, not draw another.
        Assert.Equal(drawn, Manager.levelIndex);

        player.Click("Skip");
        player.WatchVideo();
        // Next and Skip each raise the title by one from SmashLevel.Count. The 42 is written out,
        // so this line has to change when levels are added.
        Assert.True(player.Sees("Level 42"));
        Assert.Equal((SmashLevel.Count, counter), (Store.GetInt("DrawLevel"), Store.GetInt("MiniPuzzle0")));
    }

    [Fact]
    public void VibrationFollowsTheGamesOwnKey()
    {
        using var player = Player.Playing(Id);
        player.Record.Clear();
        // This call is the one vibration expected. With the key then set to 0, solving the level
        // must add none.
        KrenwickGameManager.PlayVibration([0, 30], -1);
        Store.SetInt("KrenwickVibration", 0);
        player.Solve();
        Assert.Single(player.Record.Of(Receivers.Vibrator));
    }

    [Fact]
    public void GroundAndPlanksBuiltAgainFromTheSamePointsFindTheirPicturesPainted()
    {
        using var player = Player.Playing(Id);
        var renderer = player.Launch.Renderer;
        // Each call makes a new array, so an image can be found again only by the values of its
        // points, not by the identity of the array.
        Vector2[] Hill() => [new(-3, -4), new(3, -4), new(0, -1)];
        SkiaSharp.SKImage Painted(Action<Node> build)
        {
            var node = Scenes.Active.World.Child("Piece");
            build(node);
            // Single also requires that the builder adds exactly one sprite to the node.
            return renderer.Rasterise(node.GetAll<Sprite>().Single().Picture!, 200);
        }

        var ground = Painted(node => TerrainArt.Ground(node, Hill()));
        Assert.Same(ground, Painted(node => TerrainArt.Ground(node, Hill())));
        Assert.NotSame(ground, Painted(node => TerrainArt.Ground(node, [.. Hill(), new(-1, -2)])));

        var plank = Painted(node => TerrainArt.Plank(node, Hill(), Palette.Timber));
        Assert.Same(plank, Painted(node => TerrainArt.Plank(node, Hill(), Palette.Timber)));
        Assert.NotSame(plank, Painted(node => TerrainArt.Plank(node, Hill(), Palette.Coral)));
    }
}
