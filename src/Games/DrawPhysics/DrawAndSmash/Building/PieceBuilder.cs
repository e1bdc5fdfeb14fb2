/*
 * Turns each entry of a level plan into a node with its picture, colliders, joints and behaviour.
 * Build makes the node, sets its angle and layer, and passes the rest to a method for the kind; a
 * platform calls Build again for its riders. Loosen decides how a piece is held: with no body,
 * falling at once, or static under a balloon until a tap or the line frees it. Those that wait for
 * the line collect in sleepers across all calls, so each level needs a builder of its own.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Builds the things of one level.</summary>
internal sealed class PieceBuilder
{
    public const float PlankThickness = 0.36f;
    public const float BallRadius = 0.6f;
    public const float GearRadius = 0.7f;

    private const float BombRadius = 0.55f;
    private const float TapRadius = 0.8f;

    /// <summary>The torque that a seesaw's stiff pin bears before it turns: more than a fruit on it gives, less than a line.</summary>
    private const float SeesawStiffness = 45;

    private readonly List<Body> sleepers = [];

    /// <summary>The bodies that wait for the line.</summary>
    public IReadOnlyList<Body> Sleepers => sleepers;

    public void Build(Node parent, Piece piece)
    {
        // Rotation and layer are set before anything is attached. The position is relative to the
        // parent, which for a rider is the platform.
        var node = parent.Child($"{piece.Kind}", piece.At);
        (node.LocalRotation, node.Layer) = (piece.Angle, LayerOf(piece.Kind));
        if (piece.Cord > 0)
            Hang(node, piece.Cord);
        switch (piece.Kind)
        {
            case PieceKind.Ground:
                node.Add(new PolygonCollider(piece.Points) { Friction = 0.7f });
                TerrainArt.Ground(node, piece.Points);
                break;
            case PieceKind.Tiles:
                node.Tag = Bomb.TilesTag;
                Box(node, piece.Size, TerrainArt.Tiles(piece.Size));
                break;
            case PieceKind.Plank:
                BuildPlank(node, piece);
                break;
            case PieceKind.Trampoline:
                Box(node, piece.Size, TerrainArt.Trampoline(piece.Size)).Bounce = 0.95f;
                // The first child is the picture that Box has just added, so nothing may give this
                // node a child before that.
                node.Add(new Hooks { Collided = _ => Rebound(node.Children[0]) });
                break;
            case PieceKind.Spikes:
                Box(node, piece.Size, TerrainArt.Spikes(piece.Size));
                break;
            case PieceKind.Fruit:
                CharacterBuilder.BuildTargetSlot(node, piece.Cracked);
                Loosen(node, piece, mass: 1.5f);
                break;
            case PieceKind.Friend:
                CharacterBuilder.BuildFriend(node);
                Loosen(node, piece, mass: 1.5f);
                break;
            case PieceKind.Boulder or PieceKind.SpikeBall:
                node.Add(new CircleCollider(BallRadius) { Friction = 0.6f });
                node.Sprite(piece.Kind == PieceKind.Boulder ? PropArt.Boulder : PropArt.SpikeBall);
                Loosen(node, piece, piece.Kind == PieceKind.Boulder ? 5 : 2);
                break;
            case PieceKind.Crate:
                Box(node, piece.Size, TerrainArt.Crate(piece.Size));
                // Mass follows area, so a crate of 1 by 2 weighs 2.4.
                Loosen(node, piece, mass: 1.2f * piece.Size.X * piece.Size.Y);
                break;
            case PieceKind.Bomb:
                BuildBomb(node, piece);
                break;
            case PieceKind.Seesaw:
                Box(node, piece.Size, TerrainArt.Beam(piece.Size));
                node.Sprite(PropArt.Pin);
                node.Add(new Body { Mass = 2 });
                // A motor with speed 0 acts as a brake: it resists with up to SeesawStiffness,
                // then gives way until the beam meets a limit at 32 degrees. The beam has its own
                // body and ignores Freed.
                node.Add(new HingeJoint { Limits = (-32, 32), Motor = new(0, SeesawStiffness), Collides = true });
                break;
            case PieceKind.Pendulum:
                BuildPendulum(node, piece);
                break;
            case PieceKind.Platform:
                BuildPlatform(node, piece);
                break;
            case PieceKind.Gear:
                BuildGear(node, piece.Speed);
                break;
        }
    }

    /// <summary>
    /// A kind not named here counts as terrain, and terrain is the one layer that broken pieces
    /// land on. Debris therefore falls through crates, seesaws and gears.
    /// </summary>
    private static int LayerOf(PieceKind kind) => kind switch
    {
        PieceKind.Spikes or PieceKind.SpikeBall => Layers.Hazard,
        PieceKind.Boulder or PieceKind.Pendulum => Layers.Boulder,
        PieceKind.Crate or PieceKind.Seesaw => Layers.Crate,
        PieceKind.Fruit => Layers.Bad,
        PieceKind.Friend => Layers.Good,
        PieceKind.Bomb => Layers.Bomb,
        PieceKind.Gear => 0,
        _ => Layers.Terrain,
    };

    private static BoxCollider Box(Node node, Vector2 size, Picture picture)
    {
        node.Sprite(picture);
        return node.Add(new BoxCollider(size) { Friction = 0.6f });
    }

    private static void Hang(Node node, float length)
    {
        // The cord is only drawn, from the top of the character upwards. What holds the character
        // up is the lack of a moving body.
        var cord = node.Line(0.07f, Palette.Cream, new(0, CharacterBuilder.Radius), new(0, CharacterBuilder.Radius + length));
        (cord.Outline, cord.Node.Order) = (Palette.Cocoa, -3);
    }

    private static void Rebound(Node look)
    {
        look.Punch(0.15f);
        KrenwickAudio.instance?.PlayPop();
    }

    /// <summary>
    /// The marker layer keeps the trigger out of the physics between pieces. The parent matters: a
    /// marker follows the node it is put on.
    /// </summary>
    private static void AddTap(Node parent, Vector2 at, Action onTap)
    {
        var node = parent.Child("Tap", at);
        (node.Layer, node.Order) = (Layers.Marker, 8);
        node.Sprite(PropArt.TapMarker).Node.Pulse(0.12f);
        node.Add(new CircleCollider(TapRadius) { IsTrigger = true });
        node.Add(new ClickTrigger(onTap));
    }

    private static void BuildPlank(Node node, Piece piece)
    {
        // The chain's radius is half the thickness, so the collider is as thick as the painted
        // plank.
        var collider = node.Add(new ChainCollider(PlankThickness / 2, piece.Points) { Friction = 0.5f });
        var look = TerrainArt.Plank(node, piece.Points, piece.Freed == Freed.ByTap ? Palette.Coral : Palette.Timber);
        // Only a tap removes a plank; with any other setting it simply stays.
        if (piece.Freed != Freed.ByTap)
            return;
        // The marker sits at the middle of the points' bounds: for points (0, 0) and (4, 1) that
        // is (2, 0.5). On a bent plank it can lie beside the wood.
        AddTap(node, Rect.Enclosing(piece.Points).Centre, () =>
        {
            collider.Enabled = false;
            look.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        });
    }

    private static void BuildGear(Node node, float degreesPerSecond)
    {
        // Only the picture turns, while the body stays static. The speed is cut into sixtieths, so
        // 90 degrees a second becomes 1.5 a step.
        node.Sprite(PropArt.Gear).Node.Add(new UpdateRotate(new(0, 0, degreesPerSecond / 60)));
        // Order 10 is above that of the drawn line, so the axle still shows when a line lies
        // across the gear.
        node.Sprite(PropArt.Pin).Node.Order = 10;
        node.Add(new Body(BodyKind.Static));
        node.Add(new CircleCollider(GearRadius) { IsTrigger = true });

        // The motor's speed is that of the still axle as the line sees it.
        node.Add(new HingeJoint { Enabled = false, Motor = new(-degreesPerSecond, 4000) });
        node.Add(new CollisionTrigger { isRotationGear = true });
    }

    private void BuildBomb(Node node, Piece piece)
    {
        node.Order = 1;
        var look = node.Child("Look");
        look.Sprite(PropArt.BlastRing(piece.Range)).Node.Order = -3;
        var shell = look.Sprite(PropArt.Bomb);
        var sparks = shell.Node.Child("Fuse", PropArt.FuseTip).Add(new Particles(PropArt.Sparks));
        node.Add(new CircleCollider(BombRadius));
        // A bomb that is never freed gets no body from Loosen, so it is given a static one here
        // and has a body in every case.
        if (Loosen(node, piece, mass: 2) is null)
            node.Add(new Body(BodyKind.Static));

        var bomb = node.Add(new Bomb { timer = 0.7f, range = piece.Range, force = 30, Look = look });
        // The exploding state lasts 1 and calls Explode at its end. Until then the shell flashes
        // towards coral and swells more with each throb, reaching about 1.3 times its size at the
        // end, while the fuse gives off sparks.
        node.Add(new Animator(new Animation("Idle", 1), new Animation(Bomb.ExplodeState, 1).Pose(time =>
        {
            var throb = MathF.Abs(MathF.Sin(11 * time));
            (shell.Node.Scale, shell.Color, sparks.Rate) = (new(1 + 0.3f * time * throb), Palette.White.Mix(Palette.Coral, throb), 50);
        }).At(1, bomb.Explode)));
    }

    private void BuildPendulum(Node node, Piece piece)
    {
        // The pin as seen from the weight. Both positions are in the parent's space, so the offset
        // fits the node's own space as long as the piece has no angle.
        var pin = piece.To - piece.At;
        node.Line(0.11f, Palette.Steel.Shade(), default, pin).Dashes = (0.14f, 0.13f);
        node.Sprite(PropArt.Weight);
        // The pin hangs on the parent, so it stays put while the weight and its rod swing.
        node.Parent!.Sprite(PropArt.Pin, piece.To);
        node.Add(new CircleCollider(BallRadius));
        node.Add(new HingeJoint { Anchor = pin, Collides = true });
        node.Add(new Pendulum());
        Loosen(node, piece, mass: 5);
    }

    private void BuildPlatform(Node node, Piece piece)
    {
        // The track also belongs to the parent; on the platform itself it would travel along.
        var track = node.Parent!.Line(0.1f, Palette.White.WithAlpha(0.7f), piece.At, piece.To);
        (track.Dashes, track.Node.Order) = ((0, 0.3f), -2);
        Box(node, piece.Size, TerrainArt.Platform(piece.Size));
        node.Add(new Body(BodyKind.Kinematic));
        var platform = node.Add(new Platform
        {
            negativePos = piece.At,
            positivePos = piece.To,
            velocityValue = piece.Speed,
            delayTime = piece.Pause,
            isMoving = piece.Freed != Freed.ByTap,
        });
        // The marker is a child of the platform and rides below it. Without a tap to wait for, the
        // platform starts out moving.
        if (piece.Freed == Freed.ByTap)
            AddTap(node, new(0, -0.7f), () => platform.isMoving = true);

        // A track counts as level only if both ends have exactly the same height. One from (0, 0)
        // to (3, 1) is treated as upright, and its arrows point up and down, at 90 and 270
        // degrees.
        var isLevel = piece.At.Y == piece.To.Y;
        Node Arrow(float degrees)
        {
            var arrow = node.Sprite(Icons.Skip, width: 0.42f, name: "Arrow").Node;
            arrow.LocalRotation = degrees + (isLevel ? 0 : 90);
            return arrow;
        }
        node.Add(new KrenwickSwitchingArrows
        {
            checkX = isLevel,
            checkY = !isLevel,
            positiveActiveObjects = [Arrow(0)],
            negativeActiveObjects = [Arrow(180)],
        });
        // Riders are placed from the platform's middle, and any that wait for the line join the
        // same list of sleepers.
        foreach (var rider in piece.Riders)
            Build(node, rider);
    }

    /// <summary>Gives the piece a body, unless it is fixed. One that has to wait hangs from a balloon.</summary>
    private Body? Loosen(Node node, Piece piece, float mass)
    {
        // Null tells the caller that no body was added; BuildBomb is the one that acts on it.
        if (piece.Freed == Freed.Never)
            return null;
        var body = node.Add(new Body(piece.Freed == Freed.AtOnce ? BodyKind.Dynamic : BodyKind.Static) { Mass = mass });
        if (piece.Freed == Freed.AtOnce)
            return body;

        // The colour tells the player what frees the piece: coral for a tap, violet for the line.
        // The marker goes on the parent, so it does not fall or turn with the piece.
        var balloon = Balloon.Tie(node, body, piece.Freed == Freed.ByTap ? Palette.Coral : Palette.Violet);
        if (piece.Freed == Freed.ByTap)
            AddTap(node.Parent!, balloon.Centre, () => body.Kind = BodyKind.Dynamic);
        else
            sleepers.Add(body);
        return body;
    }
}
