/*
 * Build sets the backdrop and the river in the scene, then spawns one root node that holds the
 * rest of the level. Under it, pieces come first, then the wires from switches to what they open,
 * then the toilet, the hint and the character. DbLevelManager is added last, because it is handed
 * the character, the hint and the bodies of the mines, and it is what Build returns.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>Turns a level file into a landscape, a character and a toilet.</summary>
internal static class BridgeBuilder
{
    private const float SwitchRadius = 0.42f;
    private const float MineMass = 0.5f;

    public static DbLevelManager Build(Scene scene, int number, DbGameManager manager)
    {
        var (level, land) = (BridgeLevel.Load(number), Landscape.Of(number));
        scene.Backdrop(land, land.Paint);
        BridgeArt.River(scene.World, land);
        return scene.World.Spawn($"Level {number}", default, root =>
        {
            root.Layer = Layers.Undrawable;
            // The array matters: the pieces are gone through again for the switches, for their
            // targets and for the mines, and a lazy query would build every node anew each time.
            var pieces = level.Pieces.Select(piece => (Plan: piece, Node: BuildPiece(root, piece, land))).ToArray();
            // Runs after all pieces exist, so a switch may open one that comes later in the level.
            // Several pieces can share the name, and then all of them open.
            foreach (var (plan, node) in pieces.Where(piece => piece.Plan.Kind == PieceKind.Switch))
                Connect(node, pieces.Where(piece => piece.Plan.Name == plan.Opens).Select(piece => piece.Node));
            BuildToilet(root, level);

            var hint = Props.HintLine(root, Palette.Violet, level.HintPath);
            (hint.Node.Order, hint.Node.Active) = (3, false);
            root.Add(new DbLevelManager
            {
                character = BuildCharacter(root, level, number, manager),
                hintObject = hint.Node,
                obstacles = [.. pieces.Where(piece => piece.Plan.Kind == PieceKind.Mine).Select(piece => piece.Node.Require<Body>())],
                ExplainsItself = number == 1,
            });
        }).Require<DbLevelManager>();
    }

    private static Node BuildPiece(Node root, Piece piece, Landscape land)
    {
        var node = root.Child($"{piece.Kind}", piece.At);
        node.LocalRotation = piece.Angle;
        // Only these four kinds carry the obstacle tag.
        node.Tag = piece.Kind is PieceKind.Spikes or PieceKind.Mine or PieceKind.Saw or PieceKind.Blade ? Tags.Obstacle : "";
        // Props gives saws and blades their colliders. For the kinds without an arm of their own,
        // a radius above 0 means a circle and otherwise the size means a box, so a round piece
        // needs its radius set.
        var collider = piece.Kind switch
        {
            PieceKind.Saw => Props.Saw(node, piece.Radius),
            PieceKind.Blade => Props.Blade(node, piece.Radius, piece.Spin),
            PieceKind.Switch => node.Add(new CircleCollider(SwitchRadius)),
            _ => node.Add<Collider>(piece.Radius > 0 ? new CircleCollider(piece.Radius) : new BoxCollider(piece.Size)),
        };
        (collider.Friction, collider.IsTrigger) = (1, piece.Kind is PieceKind.NoDraw or PieceKind.Switch);
        var sprite = BridgeArt.Dress(node, piece, land);

        switch (piece.Kind)
        {
            case PieceKind.Mine:
                // Mass and drag have no effect while the body is static. DbLevelManager receives
                // these bodies as its obstacles.
                node.Add(new Body(BodyKind.Static) { Mass = MineMass, SpinDrag = 1 });
                node.Add(new Clatter());
                break;
            case PieceKind.Saw or PieceKind.Blade:
                node.Add(new Body(BodyKind.Kinematic));
                if (piece.Travel != default)
                    Props.Patrol(node, piece.Travel, piece.Seconds);
                break;
            case PieceKind.Gate:
                node.Add(new Body(BodyKind.Kinematic));
                // The speed follows from the distance and the time: 3 units in 1.5 seconds give 2
                // units a second. A gate therefore needs Seconds above 0.
                node.Add(new MoveOnce { finalPosition = piece.Travel, speed = piece.Travel.Length() / piece.Seconds });
                Props.Track(node, piece.Travel, Palette.Orange);
                break;
            case PieceKind.Ice:
                node.Add(new BlockVanish(sprite!, collider));
                break;
            case PieceKind.Switch:
                // Takes the switch out of the Undrawable layer that was set on the root.
                node.Layer = 0;
                node.Add(new ObstacleTrigger(sprite!, BridgeArt.Switch(on: true)));
                break;
        }
        return node;
    }

    private static void Connect(Node button, IEnumerable<Node> targets)
    {
        foreach (var target in targets)
        {
            Props.Wire(button.Parent!, button.LocalPosition, target.LocalPosition, Palette.White.WithAlpha(0.75f));
            // A gate starts its move, and any other target has to have a BlockVanish, so gates and
            // ice are the kinds that a switch can open.
            button.Require<ObstacleTrigger>().triggerEvent += target.Get<MoveOnce>() is { } gate ? gate.TriggerMove
                : target.Require<BlockVanish>().CollidersOff;
        }
    }

    private static void BuildToilet(Node root, BridgeLevel level)
    {
        var finish = root.Child("Finish", level.Toilet);
        // Raised by half its height, the box stands on the level's toilet point, which is
        // therefore on the floor.
        finish.Add(new BoxCollider(new(1, 2)) { IsTrigger = true, Offset = new(0, 1) });
        finish.Add(new ToiletFinish(Cabin.Build(finish, level.Who, default)));
    }

    private static DbCharacter BuildCharacter(Node root, BridgeLevel level, int number, DbGameManager manager)
    {
        // The level gives the point under the feet, and the node sits FeetDepth above it. The
        // collider below starts at that same depth, so the character begins on the ground and not
        // in it.
        var node = root.Child($"{level.Who}", level.Start + new Vector2(0, Kid.FeetDepth));
        (node.Tag, node.Order) = (Tags.Player, 5);
        node.Add(new Body { FreezeRotation = true, CanSleep = false, IsFast = true });

        // Round and slippery, so that it glides over the end of a line and does not drag it along.
        node.Add(new ChainCollider(DbCharacter.Girth, new(0, DbCharacter.Girth - Kid.FeetDepth), new(0, 0.3f)) { Friction = 0 });
        // The last argument of Kid goes up every second level: 1 for levels 1 and 2, 2 for levels
        // 3 and 4.
        return node.Add(new DbCharacter(new Kid(node, level.Who, (number + 1) / 2), manager));
    }
}
