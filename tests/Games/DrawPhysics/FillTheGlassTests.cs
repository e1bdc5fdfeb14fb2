/*
 * Plays the fill-the-glass levels by drawing lines and dropping particles, and checks the winning
 * and losing of levels, ink, coins and stored progress, the states of water, and which drops are
 * hidden or brought to rest. Level looks up the current scene's manager at each use, so it still
 * works after a retry or a change of scene. TokenStroke is the shared way to lose, a line too
 * short to guide any water, while Solve plays the winning one. Several tests create drops
 * themselves to bring about a situation that a normal game would reach only by chance.
 */
using Zorvane.Games.DrawPhysics.FillTheGlass;

namespace Zorvane.Tests;

public sealed class FillTheGlassTests
{
    private const string Id = "fill-the-glass";

    private static readonly Vector2[] TokenStroke = [new(4.4f, -7.6f), new(5.1f, -7.6f)];

    private static BrevvoGameManager Level => BrevvoGameManager.instance!;

    /// <summary>
    /// The upper bound of Parallel.For is exclusive, hence GlassLevel.Count + 1. Each level has a
    /// player of its own.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void OnEveryLevelTheHintEarnsThreeStarsAndATokenStrokeFails(int fps) => Parallel.For(1, GlassLevel.Count + 1, number =>
    {
        using var player = Player.Playing(Id, number, new PlayerOptions { Fps = fps });
        FillTheGlassWalkthrough.Draw(player, TokenStroke);
        player.WaitUntil(() => Level.Outcome is not null);
        // The number stands on both sides so that a failed comparison names its level, which the
        // order of a parallel run would not reveal.
        Assert.Equal((number, LevelStatus.Fail), (number, Level.Outcome));

        player.Click("Retry");
        player.Solve();
        Assert.Equal((number, 3), (number, Store.GetInt($"Star{number}")));
    });

    /// <summary>The ski jump begins inside the rail, so that no pocket catches the water wherever the hand lands.</summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(120, 1)]
    public void AnUnsteadyHandStillJumpsTheFire(int fps, int seed) => Assert.InRange(UnsteadyHands.Wins(Id, 13, fps, seed), 4, 5);

    [Fact]
    public void AShortStrokeIsDiscardedABlockStopsTheLineAndEmptyInkEndsIt()
    {
        using var player = Player.Playing(Id);
        var creator = Level.lineCreator;
        // A tap is too short to be a line and must leave no node behind.
        player.TapWorld(new(2, 3));
        Assert.Null(Scenes.Find("BrevvoLine"));

        player.Press(new(0, 100));
        player.Glide(1, [new(0, 100), new(0, -400)]);
        // The finger goes on down to -400, but the line must end at the block, between -0.6 and
        // -0.3 in its own units.
        Assert.InRange(creator.activeLine!.Renderer.Points[^1].Y, -0.6, -0.3);

        // The zigzag has 19 legs of about 400 canvas units, some 7,600 in all, which uses up the
        // ink. The finger is still down afterwards, so it is the empty ink and not a release that
        // clears activeLine.
        player.Glide(20, [new(300, 100), .. Enumerable.Range(0, 20).Select(i => new Vector2(i % 2 * 400, 600 - i * 20))]);
        Assert.Equal((null, true, 0),
            (creator.activeLine, Level.timer.isTimerActive || Level.Outcome is not null, Level.Gauge.StarsEarned));
    }

    [Fact]
    public void WaterThatArrivesAfterAFailChangesNothing()
    {
        using var player = Player.Playing(Id);
        FillTheGlassWalkthrough.Draw(player, TokenStroke);
        player.WaitUntil(() => player.Sees("Level failed"));
        // Twice the winning number of drops is placed right at the fill sensor, which would win
        // the level if it were still open.
        for (var i = 0; i < 2 * GlassFill.DropsToWin; i++)
        {
            DynamicParticle.Create(Scenes.Find("Water")!, Scenes.Find<GlassFill>()!.Node.Position);
            player.Step();
        }
        player.Wait(10);

        Assert.False(player.Sees("Level complete"));
        // Single also fails if the late water sends a second level_finished event.
        Assert.Equal("Fail", player.Events("level_finished").Single()["level_status"]);
    }

    [Fact]
    public void TheRatingIsAskedForOnlyOnceTheFailPanelHasBeenSeen()
    {
        using var player = Player.Playing(Id);
        player.IsPatient = false;
        // The stored count is set one short of the target, so that the failure below is the one
        // that reaches it.
        Store.SetInt($"LevelDoDie{BrevvoStatic.Label}", (int)FirebaseManager.targetLevel - 1);
        FillTheGlassWalkthrough.Draw(player, TokenStroke);
        player.WaitUntil(() => player.Sees("Level failed"));
        // Two seconds after the panel appears there is still no request. A second later it is
        // there, with the panel still showing.
        player.Wait(2);
        Assert.False(player.Sees(ServiceScreens.ReviewTitle));
        player.Wait(1);
        Assert.True(player.Sees(ServiceScreens.ReviewTitle) && player.Sees("Level failed"));
    }

    [Fact]
    public void OnlyTheStoredLevelIsReportedAndAdvanced()
    {
        using var player = Player.Playing(Id, 3);
        player.Click("Levels");
        player.Click("1");
        player.Wait(0.5f);
        player.Solve();
        player.Click("Next");
        // Level 1 was replayed while 3 is the stored level. It earns coins, but Next leads to
        // scene 3, and neither the stored level nor the events change.
        Assert.Equal(("3", 3, 100), (Scenes.Active.Name, BrevvoPreferences.Level, BrevvoPreferences.Coins));
        Assert.Empty(player.Events("LevelCompleted"));

        player.Solve();
        // Solving the stored level is not enough for the report, which is sent only when Next is
        // pressed.
        Assert.Empty(player.Events("LevelCompleted"));
        player.Click("Next");
        Assert.Equal("Level3", player.Events("LevelCompleted").Single()["Brevvo"]);
        Assert.Equal("4", Scenes.Active.Name);
    }

    [Fact]
    public void HintAndSkipCostAVideoAndPastTheLastLevelTheTitleCountsOn()
    {
        using var player = Player.Playing(Id, GlassLevel.Count);
        Assert.False(Level.Hint[0].Active);
        player.Click("Hint");
        player.WatchVideo();
        Assert.True(Level.Hint[0].Active);

        player.Click("Skip");
        player.WatchVideo();
        Assert.True(player.Sees("L e v e l  51"));
        Assert.Equal(0, BrevvoPreferences.Coins);
    }

    [Fact]
    public void LavaTurnsWaterToGasAndHeatTurnsItToSteamThatShrinksAway()
    {
        using var player = Player.Playing(Id, 2);
        var drops = Scenes.Find("Water")!;
        // The water is placed half a unit above the lava, near enough to be turned to gas within a
        // second. The third drop lies far from both and is changed by the level's own heat.
        var (water, lava) = (DynamicParticle.Create(drops, new(3, 6)), DynamicParticle.Create(drops, new(3, 5.5f)));
        lava.SetState(DynamicParticle.STATES.LAVA);
        var steam = DynamicParticle.Create(drops, new(-0.7f, -3));
        player.Wait(1);
        Assert.Equal((DynamicParticle.STATES.GAS, true), (water.currentState, steam.gas));
        Assert.True(water.Node.Position.Y > 6 && steam.Body.Velocity.Y > 0);

        player.Wait(3);
        Assert.False(steam.IsAlive());
    }

    /// <summary>The water painted in the glass is drawn over the drops, so those wholly under it are left out, and no others.</summary>
    [Fact]
    public void OnlyDropsUnderThePaintedWaterOfTheGlassGoUndrawn()
    {
        using var player = Player.Playing(Id);
        var look = Scenes.Find<GlassFill>()!.Look;
        var glass = Scenes.Find<GlassFill>()!.Node.Parent!;
        // Without active foam there is no painted water, so nothing can be hidden yet.
        Assert.Null(look.Painted());

        (look.Foam.Active, look.Foam.LocalPosition) = (true, new(0, 1.5f));
        player.Step();
        bool Hides(float x, float y) =>
            look.Painted() is { } water && water.Hides(glass.Position + new Vector2(x, y).Rotated(glass.Rotation), 0.2f);
        // Drops have radius 0.2 and the foam is at 1.5. At height 0.6 a drop is wholly covered,
        // while at 1.4 it reaches 1.6 and shows above the foam. The other two stick out at the
        // side and at the bottom.
        Assert.Equal((true, false, false, false), (Hides(0, 0.6f), Hides(0, 1.4f), Hides(0.6f, 0.6f), Hides(0, 0.2f)));

        // A glass tilted by 30 degrees has no painted water, so every drop must be drawn again.
        glass.Rotation = 30;
        player.Step();
        Assert.Null(look.Painted());

        look.Celebrate();
        player.Step();
        // After the celebration begins there is painted water again and it stands higher, covering
        // the drop at 1.4 but not the one at 1.8. Hides turns its points with the glass, so they
        // hold at any tilt.
        Assert.Equal((true, true, false), (Hides(0, 0.6f), Hides(0, 1.4f), Hides(0, 1.8f)));
    }

    [Fact]
    public void OnceTheGlassCelebratesOnlyTheDropsThatItsWaterHidesStopMoving()
    {
        using var player = Player.Playing(Id, 4);
        player.Solve();
        // The stretch is set to one so that the drops are measured against the water's plain
        // shape.
        var water = Scenes.Find<GlassFill>()!.Look.Painted()!.Value with { Stretch = Vector2.One };
        var drops = Scenes.Tagged(Tags.DropInGlass).Select(node => node.Require<DynamicParticle>()).ToList();
        var resting = drops.FindAll(drop => drop.Body.Kind == BodyKind.Static);
        // At least ten drops must have come to rest, and at least one must still be moving.
        Assert.InRange(resting.Count, 10, drops.Count - 1);
        Assert.All(resting, drop => Assert.True(water.Hides(drop.Node.Position, WaterView.DrawnRadius(drop.Node.Scale.X))));
    }

    [Fact]
    public void OperationsThatNoStepCallsWorkOnALoadedLevel()
    {
        using var player = Player.Playing(Id);
        var glass = Scenes.Find<GlassFill>()!;
        var above = DynamicParticle.Create(Scenes.Find("Water")!, glass.Look.Cap.Position + new Vector2(0, 0.3f));
        glass.Force();
        player.Wait(0.05f);
        // The drop starts 0.3 above the cap, so an upward speed above 5 so soon can only come from
        // the push.
        Assert.True(above.Body.Velocity.Y > 5);

        player.Drag(0.3f, new(200, 300), new(400, 300));
        var line = Scenes.Find<DrawnLine>()!;
        Level.StopAllPhysics(line);
        var stoppedAt = line.Node.Position;
        player.Wait(1);
        Assert.Equal(stoppedAt, line.Node.Position);
        Assert.Empty(Level.CreateLine(default).Points);

        var resistance = Scenes.Active.Add(new LineResistanceManager());
        resistance.setupdAlllienResistance(100);
        resistance.updateAllLineResistance();
        // One update takes one unit from the current resistance and leaves the total as it was
        // set.
        Assert.Equal((100, 99), (resistance.allLinesLineResistance, resistance.currentLineResistance));
    }
}
