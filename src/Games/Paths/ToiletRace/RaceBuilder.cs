/*
 * Builds the node tree of one level under a single root: the hint, the props, the coins, the
 * toilets and then the walkers. Build loads the level and its venue, runs the helper methods in
 * that order and wires up what they made: pads to gates, and droppers to the walkers that release
 * them. Behaviour lives in the components that the helpers attach; this class keeps no state. The
 * hint is returned inactive, and its hands set off once it is shown.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>Turns a level file into characters, toilets and what lies between them.</summary>
internal static class RaceBuilder
{
    private const float KidScale = 0.86f;
    private const float CabinScale = 0.86f;
    private const float WalkSpeed = 5;
    private const float MonsterRadius = 0.55f;
    private const float MonsterGravity = 0.6f;
    private const float GateSpeed = 9;

    public static HintManagerFennick Build(Scene scene, int number, GameManagerFennick manager)
    {
        var (level, venue) = (RaceLevel.Load(number), Venue.Of(number));
        scene.Backdrop(venue, venue.Paint);
        return scene.World.Spawn($"Level {number}", default, root =>
        {
            root.Tag = Tags.Level;
            // Has to come first, because Build finds the hint as the root's first child.
            BuildHint(root, level);
            // ToLookup runs the query at once, so each prop is built a single time, and a kind
            // that the level lacks gives an empty group.
            var props = level.Props.Select(prop => (Plan: prop, Node: BuildProp(root, prop, venue))).ToLookup(prop => prop.Plan.Kind);
            foreach (var pad in props[PropKind.Pad])
            {
                // A pad moves all gates with the same By: one pad and two such gates give two
                // wires and two handlers.
                foreach (var gate in props[PropKind.Gate].Where(gate => gate.Plan.By == pad.Plan.By))
                {
                    Props.Wire(root, pad.Plan.At, gate.Plan.At, KidLook.ColorOf(pad.Plan.By).WithAlpha(0.6f));
                    pad.Node.Require<TriggerOnce>().triggerEvent += gate.Node.Require<MoveOnce>().TriggerMove;
                }
            }
            foreach (var place in level.Coins)
                BuildCoin(root, place);
            foreach (var runner in level.Runners)
                BuildToilet(root, (ParkingColor)runner.Who, runner.Toilet);

            // Integer division gives neighbours the same skin number: in level 5, four runners
            // would get 5, 5, 6 and 6.
            CarController[] walkers = [.. level.Runners.Select((runner, i) => BuildWalker(root, runner, number + i / 2, manager))];
            // Droppers hang still until the script sees every walker moving, so the walkers must
            // exist by now.
            if (props[PropKind.Dropper].Any())
                root.Add(new MonsterMovmentScript([.. props[PropKind.Dropper].Select(monster => monster.Node.Require<Body>())], walkers));
            if (number == 1)
                HandTutorial.Build(root, level.Runners[0].Start, level.Runners[0].Toilet);
        }).Children[0].Require<HintManagerFennick>();
    }

    private static void BuildHint(Node root, RaceLevel level)
    {
        var hint = root.Child("Hint", active: false);
        hint.Order = 2;
        // Each route pairs a hand with its path; HintManagerFennick sets the path and triggers the
        // walk in OnStart.
        hint.Add(new HintManagerFennick([.. level.Runners.Select(runner =>
        {
            Props.HintLine(hint, KidLook.ColorOf(runner.Who), runner.HintPath);

            // A walker adds its own position to its points, so it starts at the origin.
            var hand = hint.Child($"{runner.Who}Hint");
            hand.Order = 10;
            HintHand.Picture(hand, 1.3f);
            return (hand.Add(new PathMovement { Speed = WalkSpeed, shiftToStartPoint = true }), runner.HintPath);
        })]));
    }

    private static Node BuildProp(Node root, Prop prop, Venue venue)
    {
        var node = root.Child($"{prop.Kind}", prop.At);
        // Walkers use order 4, lines and hints 2 and toilets 1, so these values put floor props
        // and gates below them all, and monsters, dogs and blades between lines and walkers.
        node.Order = prop.Kind is PropKind.Puddle or PropKind.Pad or PropKind.Gate ? -1 : prop.Kind == PropKind.Wall ? 0 : 3;
        switch (prop.Kind)
        {
            case PropKind.Wall:
                node.Add(new BoxCollider(prop.Size));
                node.Shaped(Shape.Box(Rect.Sized(prop.Size)), painter => venue.PaintWall(painter, Rect.Sized(prop.Size)),
                    key: (prop.Kind, prop.Size, venue));
                break;
            case PropKind.Puddle:
                // The trigger is 0.3 smaller than the picture in both directions: a 2 by 1 puddle
                // harms within 1.7 by 0.7, so its rim can be grazed.
                Harmful(node.Add(new BoxCollider(prop.Size - new Vector2(0.3f))));
                node.Shaped(Shape.Box(Rect.Sized(prop.Size)), painter => RaceArt.PaintPuddle(painter, Rect.Sized(prop.Size)),
                    key: (prop.Kind, prop.Size));
                break;
            case PropKind.Gate:
                node.Add(new BoxCollider(prop.Size));
                node.Add(new Sprite(PropArt.Gate(node.Size = prop.Size, KidLook.ColorOf(prop.By))));
                node.Add(new MoveOnce { finalPosition = prop.Travel, speed = GateSpeed, turnColliderOff = true });
                break;
            case PropKind.Pad:
                node.Add(new CircleCollider(0.5f) { IsTrigger = true });
                node.Add(new TriggerOnce(prop.By, node.Sprite(RaceArt.Pad(prop.By, on: false))));
                break;
            case PropKind.Slider:
                Harmful(Monster(node, Palette.Violet, 1.35f));
                Props.Track(node, prop.Travel, Palette.Violet.WithAlpha(0.4f));
                // The move takes an end position, not an offset: from x 2 with a travel of -3 it
                // ends at -1.
                node.Add(new MonsterMovementScript(prop.At.X + prop.Travel.X));
                break;
            case PropKind.Dropper:
                // Unlike the slider it is not made a trigger: it stays solid, and a walker that it
                // hits loses through its own OnCollisionEnter.
                Monster(node, Palette.Orange, 1);
                Props.Track(node, prop.Travel, Palette.Coral.WithAlpha(0.6f));
                // Kinematic keeps it in place until MonsterMovmentScript makes it dynamic; then it
                // falls straight down, since x is frozen.
                node.Add(new Body(BodyKind.Kinematic) { GravityScale = MonsterGravity, FreezeRotation = true, FreezeX = true });
                break;
            case PropKind.Patrol:
                Harmful(node.Add(new CircleCollider(0.45f)));
                RaceArt.Dog(node);
                Props.Patrol(node, prop.Travel, prop.Seconds);
                break;
            case PropKind.Blade:
                Harmful(Props.Blade(node, prop.Radius, prop.Spin));
                break;
        }
        return node;
    }

    /// <summary>
    /// Makes the collider a trigger, so that a walker can enter it and WallTriggerWorking makes
    /// that walker lose.
    /// </summary>
    private static void Harmful(Collider collider)
    {
        collider.IsTrigger = true;
        collider.Node.Add(new WallTriggerWorking());
    }

    private static Collider Monster(Node node, Color color, float scale)
    {
        // The picture is wider than the collider: at scale 1 it measures about 1.6 against a
        // diameter of 1.1. The pulsing is put on the sprite's node, which leaves the collider's
        // size alone.
        var look = node.Sprite(RaceArt.Monster(color), width: 2.9f * MonsterRadius * scale).Node;
        look.Add(new TrignometricScale { ScaleLimit = new(0.05f, -0.05f), ScaleFrequency = new(6) });
        return node.Add(new CircleCollider(MonsterRadius * scale) { Bounce = 0.2f });
    }

    private static void BuildCoin(Node root, Vector2 at)
    {
        var coin = root.Child("Coin", at);
        coin.GroundShadow(new(0, -0.36f), 0.6f);
        coin.Sprite(Emoji.Coin, width: 0.66f)
            .Node.Add(new TrignometricMovement { Distance = new(0, 0.06f), MovementFrequency = new(0, 4) });
        coin.Add(new CircleCollider(0.35f) { IsTrigger = true });
        coin.Add(new CoinsCollectFennick());
    }

    private static void BuildToilet(Node root, ParkingColor kind, Vector2 middle)
    {
        var gender = kind == ParkingColor.Boy ? Gender.Boy : Gender.Girl;
        var node = root.Child(kind == ParkingColor.Boy ? ParkingTarget.BoysName : ParkingTarget.GirlsName, middle);
        node.Order = 1;
        node.Add(new BoxCollider(new(1.4f, 1.9f)) { IsTrigger = true });
        var glow = node.Sprite(Skin.Rays, width: 4.2f, name: "Glow");
        (glow.Color, glow.Node.Active) = (KidLook.ColorOf(gender), false);
        glow.Node.Add(new UpdateRotate(new(0, 0, 0.7f)));
        node.Add(new ParkingTarget(Cabin.Build(node, gender, new(0, -1.05f), CabinScale)) { parkingColor = kind, Glow = glow.Node });
    }

    private static CarController BuildWalker(Node root, Runner runner, int skin, GameManagerFennick manager)
    {
        // The line belongs to the root because its points are world positions, which must not move
        // with the walker.
        var line = root.Line(0.2f, KidLook.ColorOf(runner.Who));
        (line.Outline, line.Node.Order) = (Palette.White, 2);

        var node = root.Child($"{runner.Who}Player", runner.Start);
        (node.Tag, node.Order) = (runner.Who == Gender.Boy ? Tags.Boy : Tags.Girl, 4);
        node.GroundShadow(new(0, -Kid.FeetDepth * KidScale), 1);
        // MovePath sets the position itself, so gravity is off; the body is still needed, since
        // coins ignore colliders without one.
        node.Add(new Body { GravityScale = 0, FreezeRotation = true, CanSleep = false });
        node.Add(new BoxCollider(new(0.66f, 1.05f)));
        return node.Add(new CarController(new Kid(node, runner.Who, skin, KidScale), manager)
        {
            parkingColor = (ParkingColor)runner.Who,
            lineRenderer = line,
            movePath = node.Add(new MovePath { speed = WalkSpeed }),
        });
    }
}
