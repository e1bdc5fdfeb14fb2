/*
 * Loads the plan of a level, paints its backdrop and spawns a root node with the kerb, pieces,
 * bays and cars. Cars are built before the controllers, because LineController needs one pen per
 * vehicle and the guide needs the first one. Vehicles keep the order of the plan's cars, so a slot
 * means the same car in both. The finished level goes back to the caller, who still has to connect
 * it to the game manager.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Turns a level file into a lot with its obstacles, bays and cars.</summary>
internal static class LevelBuilder
{
    /// <summary>
    /// Carried by the kerb, hedges, lawns and fountains. It is the only layer in the line
    /// controller's mask, so the other pieces, on layer 0, are outside what that mask selects.
    /// </summary>
    private const int WallLayer = 3;
    private const float PathWidth = 0.22f;

    /// <summary>So heavy that what it pushes does not push it off its path.</summary>
    private const float CarMass = 200;

    private static readonly IReadOnlyList<Color> Colors = [Palette.Coral, Palette.Sky, Palette.Green, Palette.Pink];

    public static Level Build(Scene scene, int index, SoundSystem soundSystem)
    {
        var plan = ParkingLevel.Load(index);
        scene.Backdrop((ParkingScene.Name, index), painter => LotArt.Paint(painter, plan, Season.Of(index)));
        if (plan.Tip is { } tip)
            scene.Canvas.Sprite(Skin.Flat(Palette.Paper, new(Painter.TextWidth(tip, 38) + 64, 64)), new(0, 752))
                .Node.Label(tip, default, 38, Palette.Ink);

        // Assigned inside the spawn callback, which must have run by the time Spawn returns.
        Level level = null!;
        scene.World.Spawn($"Level {index + 1}", default, root =>
        {
            BuildKerb(root);
            foreach (var piece in plan.Pieces)
                BuildPiece(root, piece);
            level = root.Add(new BasicLevel
            {
                vehicles = [.. plan.Cars.Select((car, slot) => BuildCar(root, car, ColorOf(car, slot), soundSystem))],
            });
            level.lineController = root.Add(new LineController
            {
                level = level,
                layerMask = Physics.Mask(WallLayer),
                moveParticles = Array.ConvertAll(level.vehicles, _ => CarEffects.Pen(root)),
            });
            root.Add(new MoveManager { level = level });
            if (index == 0)
                root.Add(new FirstLevelGuide(plan.Cars[0].Stroke, level.vehicles[0]));
        });
        return level;
    }

    /// <summary>
    /// Ordinary cars cycle through four colours, so slot 5 takes 5 % 4 = 1, sky. Fixed cars are
    /// steel with a 16 percent tint that varies with the slot.
    /// </summary>
    private static Color ColorOf(CarPlan car, int slot) => car.Kind switch
    {
        CarKind.Plough => Palette.Orange,
        CarKind.Taxi => Palette.Sun,
        CarKind.Van => Palette.Cream,
        CarKind.Fixed => Palette.Steel.Mix(Palette.Bright[slot * 3 % Palette.Bright.Count], 0.16f),
        _ => Colors[slot % Colors.Count],
    };

    private static void BuildKerb(Node root)
    {
        const float Half = 0.5f;
        // The chain runs half a unit outside the lot and is itself half a unit thick to each side,
        // so its inner face lies exactly on the lot's edge. The first corner is repeated at the
        // end to close the fourth side.
        var (kerb, edge) = (root.Child("Kerb"), ParkingLevel.Lot.Grown(Half));
        kerb.Layer = WallLayer;
        kerb.Add(new ChainCollider(Half, edge.Min, edge.At(1, 0), edge.Max, edge.At(0, 1), edge.Min));
        kerb.Add(new ObstacleBasic());
    }

    private static void BuildPiece(Node root, Piece piece)
    {
        var node = root.Child($"{piece.Kind}", piece.At);
        node.Layer = piece.Kind is PieceKind.Hedge or PieceKind.Lawn or PieceKind.Fountain ? WallLayer : 0;
        node.Order = 2;
        // The last arm serves the gate: a bar through the node's origin that reaches piece.Radius
        // to both sides, so spinning the node swings it about its middle.
        node.Add<Collider>(piece.Kind switch
        {
            PieceKind.Hedge => new ChainCollider(PieceArt.HedgeRadius, piece.Points),
            PieceKind.Lawn => new BoxCollider(piece.Size),
            PieceKind.Fountain => new CircleCollider(piece.Radius),
            PieceKind.Drum => new CircleCollider(PieceArt.DrumRadius),
            PieceKind.Barrier => new ChainCollider(PieceArt.BarRadius, piece.Points),
            PieceKind.Cone => new CircleCollider(PieceArt.ConeRadius),
            PieceKind.Crate => new BoxCollider(new(PieceArt.CrateSide)),
            PieceKind.Sweeper => new CircleCollider(PieceArt.SweeperRadius),
            _ => new ChainCollider(PieceArt.BarRadius, new(-piece.Radius, 0), new(piece.Radius, 0)),
        });
        PieceArt.Dress(node, piece);

        var isLoose = piece.Kind is PieceKind.Cone or PieceKind.Crate;
        node.Add(new ObstacleBasic { CanBePushed = isLoose });
        if (isLoose)
        {
            // Drag brings a pushed piece to rest. A cone may not turn, as its picture is drawn
            // upright; a crate may.
            node.Add(new Body { Drag = 4, SpinDrag = 4, FreezeRotation = piece.Kind == PieceKind.Cone });
        }
        else if (piece.Kind == PieceKind.Gate)
        {
            // A gate makes one full turn per Period, and a sweeper gets Tau / Period, one cycle in
            // the same time. Keep both tied to Period so that they stay in step. Kinematic bodies
            // are not moved by what hits them.
            node.Add(new Body(BodyKind.Kinematic) { Spin = (piece.Clockwise ? -360 : 360) / ParkingLevel.Period });
        }
        else if (piece.Kind == PieceKind.Sweeper)
        {
            node.Add(new Body(BodyKind.Kinematic));
            node.Add(new TrignometricMovement { Distance = piece.Travel, MovementFrequency = new(MathF.Tau / ParkingLevel.Period) });
        }
    }

    private static VehicleData BuildCar(Node root, CarPlan plan, Color color, SoundSystem soundSystem)
    {
        // A car without a bay has a null target.
        var target = plan.Bay is { } bay ? BuildBay(root, bay, plan, color) : null;
        // The path hangs from the root and not from the car, or it would move along with it.
        var path = root.Line(PathWidth, color);
        (path.Outline, path.Node.Order) = (color.Shade(0.55f), 1);

        // The car's collider, a capsule, lies along y, so a facing of 90 degrees needs no rotation
        // and a facing of 0 needs -90.
        var node = root.Child("Car", plan.At);
        (node.LocalRotation, node.Order) = (plan.Facing - 90, 3);
        node.Add(new Body { Mass = CarMass, Drag = 20, FreezeRotation = true, CanSleep = false });
        node.Add(new ChainCollider(CarArt.HalfWidth, new(0, -CarArt.HalfAxis), new(0, CarArt.HalfAxis)) { Friction = 0 });
        var car = node.Add(new BasicCar
        {
            Look = new CarLook(node, plan.Kind, color),
            startParticle = CarEffects.Start(node),
            sound = new QuellbarCarSounds(soundSystem),
            IsFixedVehicle = plan.Kind == CarKind.Fixed,
            IsNotRequired = plan.Kind is CarKind.Taxi or CarKind.Fixed,
            CanPushObstacle = plan.Kind == CarKind.Plough,
        });
        // Placed on the root, so the mark stays at the start when the car drives off.
        if (!car.IsFixedVehicle)
            root.Sprite(LotArt.StartMark, plan.At).Color = color;
        return new VehicleData { color = color, vehicle = car, line = path.Node.Add(new Line(path)), parkTarget = target };
    }

    private static ParkingTarget BuildBay(Node root, Vector2 at, CarPlan plan, Color color)
    {
        var node = root.Child("Bay", at);
        // Only the paint is turned; the bay's node stays straight for its collider.
        var paint = node.Sprite(LotArt.Bay(color, isOptional: plan.Kind == CarKind.Taxi, plan.BayFacing)).Node;
        paint.LocalRotation = plan.BayFacing - 90;

        // Smaller than the paint, so that a car in the next bay is not taken for this one's.
        var size = Vector2.Abs(new Vector2(1.2f, 0.7f).Rotated(plan.BayFacing));
        // The collider is not turned, so its size carries the turn instead: at a facing of 90,
        // (1.2, 0.7) becomes (-0.7, 1.2) and then (0.7, 1.2). This swap of sides suits facings in
        // quarter turns. As a trigger, the box detects cars without blocking them.
        return node.Add(new ParkingTarget
        {
            collider = node.Add(new BoxCollider(size) { IsTrigger = true }),
            alignParticle = CarEffects.Parked(node, color),
            Paint = paint,
        });
    }
}
