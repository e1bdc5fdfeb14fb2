/*
 * Builds the solid parts of the hall: side walls, door, ground, ramps, planks, bridges, barriers
 * and crates. BuildBounds and BuildDoor run once per level and make their own nodes; the rest are
 * chosen by kind and get a node at the thing's place. That place is the middle of the top for
 * whatever is stood on, so pictures and colliders are shifted down by half their height. Friction
 * tells footing from wall: surfaces to stand on have Grip, while walls, ramps and the sides of the
 * ground have none.
 */
namespace Zorvane.Games.Logic.RopeRescue;

// What is stood on, walked along or bumped into.
internal sealed partial class LevelBuilder
{
    private const float PlankThickness = 0.3f;

    /// <summary>Enough for a plank to carry the hero, and to end his slide as he lands.</summary>
    private const float Grip = 8;

    private void BuildBounds()
    {
        var bounds = root.Child("Bounds");
        bounds.Layer = Layers.Wall;
        // Each wall is 1 wide, so centres at -0.5 and 9.5 put the inner faces at 0 and 9. At three
        // times the view's height they reach from -16 to 32 and also hold what flies out above.
        foreach (var x in new[] { -0.5f, Levels.Width + 0.5f })
            bounds.Add(new BoxCollider(new(1, 3 * Levels.Height)) { Offset = new(x, Levels.Height / 2), Friction = 0 });
        BuildPit();
    }

    private TriggerManager BuildDoor()
    {
        var node = root.Child("Door", level.Door);
        (node.Layer, node.Order) = (Layers.Door, Depth.Prop);
        var door = Prop(node, UsedTags.DoorPoint, new BoxCollider(new(0.5f, 1.7f)) { Offset = new(0, 0.85f) });
        var middle = new Vector2(0, PropArt.DoorSize.Y / 2);
        node.Sprite(Skin.Glow, middle, 4).Color = Palette.Sun.WithAlpha(0.35f);
        node.Sprite(PropArt.Doorway, middle);
        door.ClosedDoor = node.Sprite(PropArt.ClosedDoor, middle).Node;
        door.OpenDoor = node.Sprite(PropArt.OpenDoor, middle).Node;
        // Both leaves are built now, and opening the door only takes a swap of which one is
        // active.
        door.OpenDoor.Active = false;
        door.PlayerPos = node;
        return door;
    }

    /// <summary>Only the top is safe ground: a hero who hits the side slides down it.</summary>
    private void BuildGround(Node node, Thing thing)
    {
        const float Turf = 0.12f;
        // A height of 0 means down to the floor: ground at y 6 becomes 6 high.
        var size = thing.Size.Y > 0 ? thing.Size : thing.Size.WithY(thing.At.Y);
        node.Order = Depth.Ground;
        node.Sprite(HallArt.Ground(theme, size), new(0, -size.Y / 2));
        Prop(node, UsedTags.SafePoint, new BoxCollider(new(size.X - Turf, Turf)) { Offset = new(0, -Turf / 2), Friction = Grip });

        // The stone fills what the strip of turf leaves. For a height of 6 it is 5.88 high around
        // -3.06, from -0.12 to -6. It is wider than the turf by 0.06 on either side, so a hero at
        // the edge meets stone and not safe ground.
        var stone = node.Child("Stone", new(0, -(size.Y + Turf) / 2));
        stone.Layer = Layers.Wall;
        stone.Add(new BoxCollider(size - new Vector2(0, Turf)) { Friction = 0 });
    }

    private static void BuildRamp(Node node, Thing thing)
    {
        // Points are world places but the collider wants them from the node: a ramp from (2, 5) to
        // (4, 4) becomes (0, 0), (2, -1).
        Vector2[] line = [default, .. thing.Points.Select(point => point - thing.At)];
        node.Add(new ChainCollider(PropArt.RampWidth / 2, line) { Friction = 0 });
        node.Sprite(PropArt.Ramp(line), Rect.Enclosing(line).Centre);
    }

    private static BoxCollider Board(Node node, Thing thing, Picture picture)
    {
        var middle = new Vector2(0, -PlankThickness / 2);
        node.Sprite(picture, middle);
        return new BoxCollider(new(thing.Size.X, PlankThickness)) { Offset = middle, Friction = Grip };
    }

    private void BuildPlank(Node node, Thing thing)
    {
        // A plank must have a target, as a missing one throws here.
        var end = thing.To!.Value;
        Prop(node, UsedTags.Plank, Board(node, thing, PropArt.Plank(thing.Size.X, Math.Sign(end.X - thing.At.X))))
            .PlankPos = root.Child("End", end);
    }

    private void BuildMovingPlank(Node node, Thing thing)
    {
        // Lowered by 0.15, so the rail runs through the middle of the board and not along its top.
        Rail([.. thing.Points.Prepend(thing.At).Select(point => point - new Vector2(0, PlankThickness / 2))]);
        Prop(node, UsedTags.SPlank, Board(node, thing, PropArt.Plank(thing.Size.X, 0)));
        node.Add(new Body(BodyKind.Kinematic));
        node.Add(new RigidBodyMover { points = Marks([.. thing.Points, thing.At]), speed = thing.Speed, waitTime = 0.5f });
    }

    /// <summary>A bridge or a barrier, which a damage point shatters. A barrier on a chain is not shattered but dropped.</summary>
    private void BuildBreakable(Node node, Thing thing)
    {
        var isBarrier = thing.Kind == Kind.Barrier;
        Loosen(node, thing);
        // Only a hung piece has a body by now, which is why Loosen must come first. It then drops
        // without tilting.
        node.Get<Body>()?.FreezeRotation = true;
        var body = node.Child("Body");
        body.Sprite(isBarrier ? PropArt.Barrier(thing.Size) : PropArt.Bridge(thing.Size), new(0, -thing.Size.Y / 2));
        body.Add(new BoxCollider(thing.Size) { Offset = new(0, -thing.Size.Y / 2) });
        if (IsHung(thing))
            return;

        body.Tag = Tags.Damagable;
        // Runs when the piece shatters, not now, so the manager is looked up only at that moment.
        var debris = RopeEffects.OneOff(node, at =>
        {
            Effects.Shards(at, isBarrier ? Palette.Sky.Lighter(0.5f) : Palette.Timber, 26);
            if (isBarrier)
                GlobalInstances.GMInstance!.SetBarrierFalse();
        });
        node.Add(new BarrierDestroyer { BodyObject = body, DestructionParticles = debris });
    }

    private void BuildCrate(Node node, Thing thing)
    {
        // A hung crate goes to the layer that the hero ignores; one that is not hung keeps its
        // layer and gets no body.
        Loosen(node, thing, Layers.Crate);
        node.Tag = Tags.ShootBlocker;
        node.Sprite(PropArt.Crate);
        node.Add(new BoxCollider(new(PropArt.CrateSide)));
    }
}
