/*
 * Builds what kills: the pit, pools, spikes, saws, bombs, boulders, cannons and blades. A builder
 * chosen by kind gets a node that already stands at the thing's place, hangs pictures on it and
 * passes a collider to Harm, which returns the TriggerManager whose flags the builder then sets.
 * Saws, bombs and boulders go through Loosen first, so they get a falling body only when a chain
 * holds them. Cannons and blades split the work: a Trap on the node watches a zone, while a ball
 * or a child node does the harm.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// The damage points, and the traps that throw them.
internal sealed partial class LevelBuilder
{
    private const float PitSurface = 1.3f;
    private const float SawArm = 0.95f;
    private const int CannonImpulse = 14;

    private void BuildPit()
    {
        // The node lies on the surface, at (4.5, 1.3), so offsets under it are negative and the
        // floor is at -1.3.
        var pit = root.Child($"{level.Pit}", new(Levels.Width / 2, PitSurface));
        (pit.Layer, pit.Order) = (Layers.Pit, Depth.Front);
        if (level.Pit == Kind.Lava)
        {
            HallArt.LavaFloor(pit);
            Melt(pit, new(Levels.Width, PitSurface));
        }
        else
        {
            pit.Sprite(HallArt.SpikeFloor(theme), new(0, -PitSurface / 2));
            // The box spans -0.15 to -2.15 from the surface, so its foot lies 0.85 below the view.
            Harm(pit, Kind.Spikes, new BoxCollider(new(Levels.Width, 2)) { Offset = new(0, -1.15f) }).IsPit = true;
        }
    }

    private void BuildPool(Node node, Thing thing)
    {
        node.Order = Depth.Front;
        node.Sprite(HallArt.Pool(theme, thing.Size), new(0, -thing.Size.Y / 2));
        Melt(node, thing.Size);
    }

    /// <summary>Lava takes the hero at its surface; the bed below catches the enemies.</summary>
    private static void Melt(Node node, Vector2 size)
    {
        const float Shallows = 0.3f;
        // For the pit, 1.3 deep, the bed is 1 high around -0.8 and so fills -0.3 to -1.3, while
        // the trigger below it starts at 0. A size must be deeper than 0.3, or no bed is left.
        var lava = Harm(node, Kind.Lava, new BoxCollider(size - new Vector2(0, Shallows)) { Offset = new(0, -(size.Y + Shallows) / 2) });
        (lava.isLawa, lava.IsPit) = (true, true);
        node.Add(new BoxCollider(size) { IsTrigger = true, Offset = new(0, -size.Y / 2) });
        node.Add(new Particles(RopeEffects.Embers with { Area = new(size.X * 110, 10) }) { Rate = size.X * 1.5f });
    }

    private static TriggerManager Harm(Node node, Kind kind, Collider collider)
    {
        var point = Prop(node, UsedTags.DamagePoint, collider);
        point.Hazard = kind;
        return point;
    }

    private static void BuildSpikes(Node node, Thing thing)
    {
        node.Sprite(PropArt.Spikes(thing.Size.X), new(0, 0.25f));
        // The box is 0.075 narrower than the row at either end, so brushing the outer edge does no
        // harm.
        Harm(node, Kind.Spikes, new BoxCollider(new(thing.Size.X - 0.15f, 0.36f)) { Offset = new(0, 0.18f) }).IsPit = true;
    }

    private void BuildSaw(Node node, Thing thing)
    {
        Loosen(node, thing);
        // Without turns the disc sits on the node itself; with them it sits 0.95 above, so that
        // turning the node swings it round.
        var reach = new Vector2(0, thing.Turns is [] ? 0 : SawArm);
        if (thing.Turns is not [])
            node.Sprite(PropArt.SawArm(SawArm), reach / 2);
        var disc = node.Sprite(PropArt.Saw, reach).Node;
        // Only the disc's node spins. The arm and the collider belong to the saw's node and keep
        // still.
        disc.Add(new UpdateRotate(new(0, 0, -9)));
        var saw = Harm(node, Kind.Saw, new CircleCollider(PropArt.SawRadius - 0.05f) { Offset = reach });
        (saw.isSaw, saw.BombParts, saw.BombExplosion) = (true, disc, RopeEffects.OneOff(node, RopeEffects.Crumble));
        if (thing.Points is not [])
            Patrol(node, thing);
    }

    private void Patrol(Node saw, Thing thing)
    {
        Vector2[] stops = [thing.At, .. thing.Points];
        Rail([.. stops, thing.At]);
        saw.Tag = Tags.SawKnife;
        saw.Add(new Body(BodyKind.Kinematic));
        // The saw already stands at its first stop, so the tour starts with the next and ends with
        // the first: stops A, B, C give the marks B, C, A. The marks hang on the root, as they
        // would travel along if they hung on the saw.
        saw.Add(new RigidBodyMover { points = Marks([.. thing.Points, thing.At]), speed = thing.Speed, waitTime = 0.3f });
        if (thing.Turns is not [])
            saw.Add(new CircleCollider(0.1f) { IsTrigger = true });
        // Turns go by index, the first to the starting place. Zip ends with the shorter list, so a
        // stop without an angle gets no turntable.
        foreach (var (stop, angle) in stops.Zip(thing.Turns))
        {
            var turntable = root.Sprite(PropArt.Bolt, stop, name: "Rotator").Node;
            turntable.Order = Depth.Link;
            turntable.Add(new CircleCollider(0.05f) { IsTrigger = true });
            turntable.Add(new TriggerRotator { angle = angle });
        }
    }

    /// <summary>A bomb bursts in flames, a boulder in rubble.</summary>
    private void BuildBomb(Node node, Thing thing)
    {
        var isBoulder = thing.Kind == Kind.Boulder;
        Loosen(node, thing);
        // Boulders share the bomb's flag and parts, so the kind passed here is what tells the two
        // hazards apart.
        var bomb = Harm(node, thing.Kind, new CircleCollider(isBoulder ? PropArt.BoulderRadius : PropArt.BombRadius));
        (bomb.isBomb, bomb.BombParts) = (true, node.Sprite(isBoulder ? PropArt.Boulder : PropArt.Bomb).Node);
        bomb.BombExplosion = RopeEffects.OneOff(node, isBoulder ? RopeEffects.Crumble : RopeEffects.Blast);
        if (!isBoulder)
            bomb.BombParts.Child("Fuse", PropArt.FuseTip).Add(new Particles(RopeEffects.Sparks) { Rate = 14 });
    }

    private static void BuildCannon(Node node, Thing thing)
    {
        var cannon = Trap(node, thing, UsedTags.Toup);
        // The zone decides the side: a zone centred on x 3 and a cannon at x 8 give -1, which
        // flips the picture and turns the muzzle by 180 degrees.
        var facing = MathF.Sign(Rect.Enclosing(thing.Zone).Centre.X - thing.At.X);
        var look = node.Sprite(PropArt.Cannon, new(0, 0.55f));
        look.FlipX = facing < 0;
        cannon.BulletPos = node.Child("Muzzle", new(facing * 0.8f, 0.68f));
        cannon.BulletPos.LocalRotation = facing < 0 ? 180 : 0;
        (cannon.Bullet, cannon.BulletSpeed) = (BuildCannonball, CannonImpulse);
        cannon.OnSpring = () =>
        {
            look.Node.Punch(0.25f);
            Effects.Puff(cannon.BulletPos.Position, Palette.Paper);
        };
    }

    /// <summary>
    /// Handed to the cannon as a delegate, so building the level makes no ball. Without gravity the
    /// ball flies straight, and a delay of 1 limits its life.
    /// </summary>
    private static void BuildCannonball(Node ball)
    {
        (ball.Layer, ball.Order) = (Layers.Loose, Depth.Front);
        ball.Add(new Body { GravityScale = 0, IsFast = true });
        ball.Add(new DeactivateDelay { delay = 1 });
        var shot = Harm(ball, Kind.Cannon, new CircleCollider(0.22f));
        (shot.ToupGola, shot.isBomb) = (true, true);
        shot.BombParts = ball.Sprite(Skin.Ball(Palette.Ink.Lighter(0.2f)), width: 0.46f).Node;
        shot.BombExplosion = RopeEffects.OneOff(ball, RopeEffects.Blast);
    }

    private static void BuildBlade(Node node, Thing thing)
    {
        var trap = Trap(node, thing, UsedTags.Bomb);
        node.Sprite(PropArt.BladeMount);
        var blade = node.Child("Blade");
        blade.Order = Depth.Front;
        blade.Sprite(PropArt.Blade).Node.Add(new UpdateRotate(new(0, 0, 5)));
        // The blade has a body of its own, so it can move while the mount and the watched zone
        // stay behind.
        blade.Add(new Body(BodyKind.Kinematic));
        Harm(blade, Kind.Blade, new CircleCollider(0.4f));
        (trap.isBlade, trap.Blade2) = (true, blade);
    }

    /// <summary>Its zone shows for as long as it can go off.</summary>
    private static TriggerManager Trap(Node node, Thing thing, UsedTags kind)
    {
        var trap = Prop(node, kind, Watch(node, thing, Palette.Sun, out var mark));
        // Set anew each frame, so the mark follows the flag both ways without anyone having to
        // report a change.
        node.Add(new Hooks { EveryFrame = () => mark.Active = !trap.once });
        return trap;
    }
}
