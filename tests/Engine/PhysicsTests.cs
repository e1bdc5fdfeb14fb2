/*
 * Runs small physics scenes and checks where bodies end up, which contacts and triggers are heard,
 * and what casts hit. A test builds nodes under World, mostly with Floor and Ball, lets time go by
 * with Pass, and then reads positions, velocities or the lines that hooks wrote to Diary. The
 * numbers depend on two helpers: the floor's top lies at y 0, and a ball has radius 0.5. Settings
 * on Physics.World are made before the time that they should affect.
 */
namespace Zorvane.Tests;

public sealed class PhysicsTests : Sandbox
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 12)];

    [Theory, MemberData(nameof(Seeds))]
    public void AScribbleThatCrossesItselfComesToRestOnTheFloor(int seed)
    {
        Floor();
        var (random, line) = (new Random(seed), World.Child("Line").Add(new DrawnLine(0.15f, Palette.Ink)));
        var (at, heading, turn) = (new Vector2(0, 6), 0f, 0f);
        for (var i = 0; i < 150; i++)
        {
            // The turn wanders within 30 degrees a point, and each 40th point swings the heading
            // by 178 instead, nearly straight back over the line. That is what makes the scribble
            // cross itself.
            turn = Math.Clamp(turn + random.Range(-9, 9), -30, 30);
            at += Maths.Direction(heading += i % 40 == 39 ? 178 : turn) * 0.11f;
            // Keeps the points at y 1 or higher, so that the line starts clear of the floor and
            // has to fall onto it.
            line.Updateline(at.WithY(Math.Max(at.Y, 1)));
        }
        line.SetRigidBodyType(BodyKind.Dynamic);
        Pass(25);

        Assert.InRange(line.Collider.Bounds.Bottom, -0.05, 0.05);
        Assert.InRange(line.Body.Velocity.Length(), 0, 0.15);
        Assert.InRange(line.Body.Mass, 5, 40);
    }

    [Fact]
    public void ConcaveAndSelfCrossingOutlinesAreSolidExactlyWhereTheyAreFilled()
    {
        Vector2[] cup = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];
        Vector2[] bowTie = [new(0, 0), new(3, 3), new(3, 0), new(0, 3)];
        // Fourteen points around (1.5, 1.5), with radius 1.5 and 0.5 in turn, make a star of seven
        // tips that fits the 3 by 3 square the test points are drawn from.
        Vector2[] star = [.. Enumerable.Range(0, 14)
            .Select(i => new Vector2(1.5f) + Maths.Direction(i * -360f / 14) * (i % 2 == 0 ? 1.5f : 0.5f))];
        var random = new Random(1);
        foreach (var outline in new[] { cup, bowTie, star })
        {
            var collider = World.Child("Shape").Add(new PolygonCollider(outline));
            var points = Enumerable.Range(0, 300).Select(_ => random.Inside(new Rect(default, new(3))));
            Assert.All(points, point => Assert.Equal(Geometry.Contains(outline, point), collider.Contains(point)));
        }
    }

    [Fact]
    public void AContactReachesBothSidesOnceAndChangesToTheBodyAreNoNewEntry()
    {
        Floor().Add(new Hooks { Collided = contact => Diary.Add($"floor {MathF.Round(contact.Normal.Y)}") });
        var box = World.Child("Box", new(0, 2));
        var body = box.Add(new Body());
        box.Add(new ChainCollider(0.2f, new(-1, 0), new(0, 0.3f), new(1, 0)));
        box.Add(new Hooks { Collided = contact => Diary.Add($"box {MathF.Round(contact.Normal.Y)}") });
        Pass(2);

        // Each change is made while the box lies on the floor and gets half a second to take
        // effect. A contact that was dropped and made anew would add lines to Diary.
        foreach (var change in new Action[]
        {
            () => body.Kind = BodyKind.Static, () => body.Kind = BodyKind.Dynamic, () => box.Layer = 4,
            () => box.Scale = new(1.1f, 1), () => box.SetParent(World.Child("Holder", new(1, 1))), () => body.FreezeX = true,
        })
        {
            change();
            Pass(0.5f);
        }
        // Sorted, because the test does not care which side hears first. The normals are opposite:
        // up for the box, down for the floor.
        Assert.Equal(["box 1", "floor -1"], Diary.Order());
    }

    /// <summary>Only pairs that a component hears are followed for their events; whether the rest touch is still known.</summary>
    [Fact]
    public void PairsThatNoComponentHearsStillCountAsTouching()
    {
        var floor = Floor().Require<Collider>();
        // The first ball has 0.1 to fall and soon rests; the second is still in the air after half
        // a second.
        var (resting, falling) = (Ball(new(0, 0.6f)), Ball(new(5, 6)));
        Pass(0.5f);
        Assert.Equal((true, false),
            (Physics.World.AreTouching(resting.Node.Require<Collider>(), floor),
                Physics.World.AreTouching(falling.Node.Require<Collider>(), floor)));
    }

    [Fact]
    public void TriggersFireWithoutBodiesAndForSleepingOnesButNotAcrossIgnoredLayers()
    {
        Floor();
        // Placed exactly at rest, its radius above the floor, so that it has fallen asleep by the
        // time the probe comes.
        var sleeper = Ball(new(0, 0.5f));
        var ghost = World.Child("Ghost", new(8, 5));
        ghost.Layer = 9;
        ghost.Add(new CircleCollider(1));
        World.Child("Still", new(4, 5)).Add(new CircleCollider(1));
        Physics.World.IgnoreLayers(0, 9);
        Pass(2);
        Assert.False(sleeper.IsAwake);

        var probe = World.Child("Probe", new(-8, 5));
        probe.Add(new CircleCollider(0.3f) { IsTrigger = true });
        probe.Add(new Hooks { Triggered = other => Diary.Add(other.Node.Name) });
        // The probe visits the ghost on the ignored layer, the still circle and the sleeping ball.
        // At y 0.8 its lowest point is 0.5, so it overlaps the ball without touching the floor,
        // which would add a name.
        foreach (var place in new Vector2[] { new(8, 5), new(4, 5), new(0, 0.8f) })
        {
            probe.Position = place;
            Pass(0.2f);
        }
        Assert.Equal(["Still", "Ball"], Diary);
    }

    [Fact]
    public void CastsSeeCollidersWhereTheyAreNow()
    {
        var wall = World.Child("Wall").Add(new BoxCollider(new(2, 2)));
        // Moved after the collider was added and with no step before the casts, so they must take
        // the new place into account. The near face is now at x 4.
        wall.Node.Position = new(5, 0);

        var hit = Physics.Raycast(default, Vector2.UnitX)!.Value;
        Assert.Equal(4, hit.Distance, 3);
        Assert.Equal(-Vector2.UnitX, hit.Normal);
        // The circle touches half a unit before its centre would arrive: 4 less 0.5 is 3.5.
        Assert.Equal(3.5, Physics.CircleCast(default, 0.5f, Vector2.UnitX)!.Value.Distance, 3);
        Assert.Null(Physics.Raycast(new(0, 1.1f), Vector2.UnitX));
        Assert.Null(Physics.Raycast(default, Vector2.UnitX, 3.9f));
        Assert.Null(Physics.Raycast(default, Vector2.UnitX, mask: Physics.Mask(3)));
        // A ray without direction, begun inside the wall, still reports the wall.
        Assert.Equal(wall, Physics.Raycast(new(5, 0), default)?.Collider);

        var zone = World.Child("Zone").Add(new BoxCollider(new(1, 4)) { IsTrigger = true });
        // The zone's near face is at 1.5, in front of the wall, so the cast meets it first unless
        // triggers are left out.
        zone.Node.Position = new(2, 0);
        Assert.Equal((zone, wall),
            (Physics.CircleCast(default, 0.5f, Vector2.UnitX)?.Collider,
                Physics.CircleCast(default, 0.5f, Vector2.UnitX, hitsTriggers: false)?.Collider));
    }

    [Fact]
    public void AnImpulseActsAtOnceWithTheSetMassAndSlowBodiesCanBounce()
    {
        (Physics.World.Gravity, Physics.World.BounceThreshold) = (default, 0.05f);
        Floor();
        var ball = Ball(new(0, 0.7f));
        (ball.Mass, ball.Node.Require<Collider>().Bounce) = (4, 1);
        // An impulse of 2 on a mass of 4 changes the speed by 0.5, which is read before any step.
        // The ball then crosses its gap of 0.2 in 0.4 seconds, and full bounce sends it back at
        // the same speed within the second.
        ball.AddImpulse(new(0, -2));
        Assert.Equal(-0.5, ball.Velocity.Y, 3);
        Pass(1);
        Assert.Equal(0.5, ball.Velocity.Y, 2);
    }

    [Fact]
    public void APlatformMovedByItsTransformCarriesItsLoadAndDropsItWhenItGoes()
    {
        var platform = World.Child("Platform");
        platform.Add(new Body(BodyKind.Kinematic));
        platform.Add(new BoxCollider(new(3, 1)) { Friction = 1 });
        // The platform's top is at 0.5 and so is the load's underside, so the load starts at rest
        // and friction alone carries it along.
        var load = World.Child("Load", new(0, 1));
        load.Add(new Body());
        load.Add(new BoxCollider(Vector2.One) { Friction = 1 });
        platform.MoveTo(new(6, 0), 4).Eased(Ease.InOutSine);
        Pass(6);
        Assert.Equal(6, load.Position.X, 0.2);

        // No floor lies below, so the load falls as soon as the platform's collider is gone.
        platform.Active = false;
        Pass(1);
        Assert.True(load.Position.Y < -2);
    }

    [Fact]
    public void JointsHoldBreakAndLetGoWithTheirOtherBody()
    {
        var upper = Ball(new(2, 0));
        // The anchor is in the ball's own space: (2, 0) plus (-2, 0) pins it to the world's
        // origin, at distance 2. Lower hangs another 2 from upper.
        upper.Node.Add(new HingeJoint { Anchor = new(-2, 0) });
        var lower = Ball(new(4, 0));
        lower.Node.Add(new DistanceJoint { Connected = upper, ConnectedAnchor = Vector2.Zero });
        var weak = Ball(new(9, 0));
        weak.Node.Add(new RopeJoint { ConnectedAnchor = new Vector2(9, 1), BreakForce = 5 }).Broke += Note("broke");
        Pass(3);
        Assert.Equal(2, upper.Node.Position.Length(), 0.05);
        Assert.Equal(2, Vector2.Distance(upper.Node.Position, lower.Node.Position), 0.05);
        Assert.Equal(["broke"], Diary);

        // The joint sits on lower but needs upper, so with upper gone lower must fall freely.
        upper.Node.Destroy();
        Pass(3);
        Assert.True(lower.Node.Position.Y < -8);
    }

    [Fact]
    public void AFrozenAxisHoldsOnASlope()
    {
        // The tilted surface passes x 0 at about y 0.05, so a ball held there rests with its
        // centre near 0.6, instead of rolling off.
        Floor().LocalRotation = 25;
        var ball = Ball(new(0, 3));
        ball.FreezeX = true;
        Pass(3);
        Assert.Equal(0, ball.Node.Position.X, 0.02);
        Assert.InRange(ball.Node.Position.Y, 0, 1);
    }

    [Fact]
    public void AFallingBodyIsDrawnSmoothlyBetweenSteps()
    {
        UseFrameRate(120);
        var ball = Ball(default);
        Pass(0.2f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Node.DrawnPosition.Y;
            Step();
            // The drop in one frame times 120 is the drawn speed. A frame that showed the same
            // pose as the one before would give 0 and fail.
            Assert.InRange((before - ball.Node.DrawnPosition.Y) * 120, 1.5, 4);
        }
    }

    /// <summary>A narrow pair margin hands the simulation boxes smaller than the shapes: the pile must stand as high as without.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.02f)]
    public void ACrowdOfDropsFillsACupAndAFastOneStillMeetsAThinWall(float? margin)
    {
        Physics.World.PairMargin = margin;
        Floor();
        World.Child("Cup").Add(new ChainCollider(0.05f, new(-1, 3), new(-1, 0), new(1, 0), new(1, 3)));
        var drops = new List<Body>();
        for (var i = 0; i < 90; i++)
        {
            // Nine columns and ten rows, 0.2 apart, so that drops 0.17 wide do not overlap at
            // first. Drop 10, for example, starts at (-0.6, 1.2).
            var drop = World.Child("Drop", new(-0.8f + i % 9 * 0.2f, 1 + i / 9 * 0.2f));
            drop.Add(new CircleCollider(0.085f) { Friction = 0 });
            drops.Add(drop.Add(new Body { Mass = 0.02f, FreezeRotation = true, MayTunnel = true }));
        }
        World.Child("Wall", new(6, 1)).Add(new BoxCollider(new(0.05f, 2)));
        var fast = World.Child("Fast", new(3, 1));
        fast.Add(new CircleCollider(0.085f));
        // At 40 units a second it passes the wall's thickness of 0.05 in little more than a
        // millisecond, so checking overlap only at the ends of steps could miss the wall.
        var shot = fast.Add(new Body { GravityScale = 0, Velocity = new(40, 0) });
        Pass(3);

        Assert.All(drops, drop => Assert.True(Rect.Around(new(0, 1.5f), new(2, 3)).Contains(drop.Node.Position), $"{drop.Node.Position}"));
        Assert.InRange(drops.Min(drop => drop.Node.Position.Y), 0.05, 0.2);
        Assert.InRange(shot.Node.Position.X, 0, 6);
        // Bounds the height of the pile from both sides: drops squeezed into one another would lie
        // lower, and drops held apart by a margin would lie higher.
        Assert.InRange(drops.Max(drop => drop.Node.Position.Y), 1.4, 1.7);
    }

    private static Node Floor()
    {
        // Half a unit below zero and one unit high, which puts the top at y 0. It has no Body, so
        // it stays where it is.
        var floor = World.Child("Floor", new(0, -0.5f));
        floor.Add(new BoxCollider(new(200, 1)));
        return floor;
    }

    /// <summary>
    /// Gives the body, as most tests steer that; they reach the node and its collider through it.
    /// </summary>
    private static Body Ball(Vector2 at)
    {
        var node = World.Child("Ball", at);
        node.Add(new CircleCollider(0.5f));
        return node.Add(new Body());
    }
}
