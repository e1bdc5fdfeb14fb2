/*
 * Builds a whole level under one root node, in an order that its parts depend on: vessel first,
 * then pins, the hints that point at those pins, the loose bodies, and last the LevelManager that
 * takes hold of them all. The bodies are never handed to the manager. It meets balls and bombs
 * only through the trigger on the root, and bombs find it by climbing to their parents. Crates
 * work by their own component alone.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>Turns a level file into a vessel with its contents, the jar below it, and the doors.</summary>
internal static class PinBuilder
{
    public const float FloorY = -7.45f;

    /// <summary>
    /// Slightly more than a ball's width of 2 * 0.19 = 0.38, so neighbours in a row start 0.02
    /// apart instead of overlapping.
    /// </summary>
    private const float BallPitch = 0.4f;
    private const float Friction = 0.03f;
    private const float GripRadius = 0.3f;

    /// <summary>With a blast's impulse, this throws a ball about two units high.</summary>
    private const float BallMass = 2.8f;

    private static readonly Vector2 JarPlace = new(0, -4.85f);

    public static LevelManager Build(Scene scene, int number, GameManager manager)
    {
        var (level, wall) = (PinLevel.Load(number), PinArt.WallOf(number));
        scene.Backdrop((nameof(PullPin), wall), painter => PinArt.PaintBackdrop(painter, wall));
        return scene.World.Spawn($"Level {number}", default, root =>
        {
            BuildVessel(root, level, number);
            var hints = root.Add(new HintManagerPullPin());
            // Pins and hints need each other, so the hint manager is made empty, given to each
            // pin, and filled on the next line. An entry of the level's list must be a valid index
            // into Pins, or the build throws.
            var pins = Array.ConvertAll(level.Pins, plan => BuildPin(root, plan, hints));
            hints.hintList = Array.ConvertAll(level.hintList, index => HintPullPin.Build(root, pins[index]));
            foreach (var crate in level.Crates)
                BuildCrate(root, crate);
            foreach (var place in level.Bombs)
                BuildBomb(root, place);
            foreach (var row in level.Balls)
                BuildBalls(root, row);

            // The mouth of the win and loss check. It sits on the root beside LevelManager, not on
            // the jar, so it stays in place while the jar sinks.
            root.Add(new BoxCollider(new(4, 1.5f)) { IsTrigger = true, Offset = JarPlace - new Vector2(0, 0.55f) });
            // A door's side comes from level and index: in level 1 door 0 gets 1 % 2 * 2 - 1 = 1
            // and door 1 gets 2 % 2 * 2 - 1 = -1. Two doors thus stand opposite each other, and a
            // lone door changes sides from level to level.
            root.Add(new LevelManager(manager)
            {
                pins = pins,
                ballCount = level.Balls.Sum(row => row.Count),
                hintManager = hints,
                Jar = new KeyJar(root, JarPlace, FloorY),
                Doors = [.. level.Doors.Select((gender, i) => BuildDoor(root, gender, side: (number + i) % 2 * 2 - 1,
                    level.Doors.Length == 1, number))],
                ExplainsItself = number == 1,
            });
        }).Require<LevelManager>();
    }

    private static void BuildVessel(Node root, PinLevel level, int number)
    {
        var vessel = new Vessel(level.Vessel, level.Islands);
        foreach (var wall in vessel.Walls)
            root.Child("Wall").Add(new ChainCollider(Vessel.WallRadius, wall) { Friction = Friction });
        // Glass has order -1 and rim 2, with the bombs at 1 between them and the pins above at 3.
        root.Shaped(vessel.Inside, vessel.PaintGlass, margin: 0.6f, key: (nameof(Vessel), number, nameof(Vessel.PaintGlass)))
            .Node.Order = -1;
        root.Shaped(vessel.Inside, vessel.PaintRim, key: (nameof(Vessel), number, nameof(Vessel.PaintRim))).Node.Order = 2;

        // The jar's own sides, which reach up to the spout however far the jar has sunk.
        foreach (var end in new[] { level.Vessel[0], level.Vessel[^1] })
            root.Child("Guide").Add(new ChainCollider(Vessel.WallRadius, end, end.WithY(FloorY)) { Friction = 0 });
    }

    private static PinController BuildPin(Node root, PinPlan plan, HintManagerPullPin hints)
    {
        // The node stands at the tip with its x axis towards the ring. PinController slides along
        // that axis, so all that is placed below lies on local x from 0 to length.
        var (node, length) = (root.Child("Pin", plan.Tip), Vector2.Distance(plan.Tip, plan.Ring));
        (node.LocalRotation, node.Order) = ((plan.Ring - plan.Tip).Angle(), 3);
        node.Sprite(PinArt.Pin(length), new(length / 2, 0));
        node.Add(new ChainCollider(PinArt.PinRadius, default, new(length - PinArt.RingRadius, 0)) { Friction = Friction });

        // What the pointer must hit is far thicker than what holds the balls.
        var grip = node.Child("Grip");
        // PlayerInput asks physics for this layer only, then climbs from the grip to the
        // PinController.
        grip.Layer = Layers.Pin;
        // Starts 0.6 along the pin, so that with its radius of 0.3 the grip keeps 0.3 clear of the
        // tip.
        grip.Add(new ChainCollider(GripRadius, new(2 * GripRadius, 0), new(length, 0)) { IsTrigger = true });
        grip.Add(new CircleCollider(PinArt.RingRadius + 0.15f) { IsTrigger = true, Offset = new(length, 0) });
        return node.Add(new PinController(hints) { circle = node.Child("Ring", new(length, 0)) });
    }

    private static void BuildBalls(Node root, BallRow row)
    {
        for (var i = 0; i < row.Count; i++)
        {
            var node = root.Child("Ball", row.From + new Vector2(i * BallPitch, 0));
            // Must be set before play starts, since Ball.OnStart reads the tag to decide whether
            // to paint itself.
            node.Tag = row.White ? Tags.White : Tags.Colored;
            // Kept awake, so that a resting ball still falls when the pin under it stops
            // colliding.
            node.Add(new Body { Mass = BallMass, Drag = 0.25f, CanSleep = false, FreezeRotation = true });
            node.Add(new CircleCollider(Ball.Radius) { Friction = 0, Bounce = 0.1f });
            node.Add(new Ball(node.Sprite(PinArt.WhiteBall, width: 2.08f * Ball.Radius)));
        }
    }

    private static void BuildBomb(Node root, Vector2 at)
    {
        var node = root.Child("Bomb", at);
        node.Order = 1;
        // Twice a ball's mass, so the same blast impulse gives a bomb half the speed.
        node.Add(new Body { Mass = 2 * BallMass, Drag = 0.25f, SpinDrag = 2, CanSleep = false });
        node.Add(new CircleCollider(Bomb.Radius) { Friction = Friction });
        // The fuse's sparkles hang below this node, so Bomb hides both by switching off the one.
        var look = node.Sprite(PinArt.Bomb, width: 3.4f * Bomb.Radius).Node;
        look.Sprite(Emoji.Sparkles, PinArt.FuseEnd * Bomb.Radius, 0.34f).Node.Pulse(0.4f);
        node.Add(new Bomb(look));
    }

    private static void BuildCrate(Node root, CratePlan plan)
    {
        var (node, size) = (root.Child("Crate", plan.At), new Vector2(plan.Width, PinArt.CrateHeight));
        node.Sprite(PinArt.Crate(size));
        // No Body is added, so the crate stays where the level puts it until ObjectDestroyer
        // removes it.
        node.Add(new BoxCollider(size) { Friction = Friction });
        node.Add(new ObjectDestroyer());
    }

    /// <summary>A lone character waits across the room from its door; two wait each beside their own.</summary>
    private static Door BuildDoor(Node root, Gender gender, int side, bool isAlone, int number)
    {
        var cabin = Cabin.Build(root, gender, new(side * 4.05f, FloorY), 1.05f);
        // With side 1 the cabin is at x 4.05; a lone walker starts at -3.6 and one of two at 2.25.
        // Raising the node by FeetDepth puts the feet on the floor.
        var walker = root.Child($"{gender}", new(side * (isAlone ? -3.6f : 2.25f), FloorY + Kid.FeetDepth));
        walker.Order = 6;
        walker.GroundShadow(new(0, -Kid.FeetDepth * 1.1f), 1.1f);
        // Integer division changes the skin every three levels: 1 to 3 give 1, 4 to 6 give 2.
        var kid = new Kid(walker, gender, skin: (number + 2) / 3, scale: 1.1f);
        // A side of -1 mirrors the figure.
        kid.Node.Scale *= new Vector2(side, 1);
        return new Door(cabin, walker, kid);
    }
}
