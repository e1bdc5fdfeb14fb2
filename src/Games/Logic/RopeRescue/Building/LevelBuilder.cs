/*
 * Build is the one entry: it sets up physics, then makes the bounds, door and hero, the things,
 * the chains and at last the levers and generators. Each thing gets a node under the root and is
 * passed to the builder for its kind. The dictionary of named nodes is the state they share,
 * filled as nodes are made so that later steps can find them by name. The helpers at the end give
 * a thing its trigger, body, watched zone or rail. The public properties hold what was built and
 * are to be read only after Build.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Turns a level file into the hall, its props, the actors and their chains.</summary>
internal sealed partial class LevelBuilder(Levels level, Node root, Theme theme)
{
    /// <summary>The gravity scale of all that hangs. At this pace a swing is nearly over when a breaking chain stops the hero.</summary>
    public const float Heaviness = 2;

    private const int SolverPasses = 24;

    /// <summary>
    /// Names should be unique within a level, as a later node replaces an earlier one of the same
    /// name.
    /// </summary>
    private readonly Dictionary<string, Node> named = [];

    public PlayerContainer Container { get; private set; } = null!;
    public TriggerManager Door { get; private set; } = null!;
    /// <summary>
    /// The foes stay null in a level without them. Of two with the same kind, the later one is kept
    /// here.
    /// </summary>
    public PlayerController? Enemy { get; private set; }
    public PlayerController? SecondEnemy { get; private set; }
    public PlayerController? SpecialEnemy { get; private set; }

    public void Build()
    {
        // These two settings belong to the shared physics world and not to the root, so they
        // outlast this builder.
        Layers.Separate(Physics.World);
        Physics.World.Iterations = SolverPasses;
        BuildBounds();
        Door = BuildDoor();
        var hero = ActorBuilder.Hero(root, level.Hero);
        named[ChainPlan.Hero] = hero.Node;

        // Levers and generators come last, as they refer to hurdles and chains.
        foreach (var thing in level.Things.Where(thing => thing.Kind is not (Kind.Lever or Kind.Generator)))
            Build(thing);
        // A chain needs its load's body when it takes hold, and Loosen has given the things theirs
        // by now.
        Container = BuildChains(hero);
        foreach (var thing in level.Things.Where(thing => thing.Kind is Kind.Lever or Kind.Generator))
            Build(thing);
    }

    /// <summary>
    /// The collider is added to the node before the manager that refers to it.
    /// </summary>
    private static TriggerManager Prop(Node node, UsedTags kind, Collider collider) =>
        node.Add(new TriggerManager { usedTags = kind, collider = node.Add(collider) });

    private void Build(Thing thing)
    {
        var node = root.Child($"{thing.Kind}", thing.At);
        // A default that builders may override, as the ground, the pools and Loosen do.
        node.Order = Depth.Prop;
        if (thing.Name is { } name)
            named[name] = node;
        // The last arm takes the enemy, the second enemy and the robot. A new kind without an arm
        // of its own would also land there and become a second enemy.
        Action<Node, Thing> build = thing.Kind switch
        {
            Kind.Ground => BuildGround,
            Kind.Ramp => BuildRamp,
            Kind.Plank => BuildPlank,
            Kind.MovingPlank => BuildMovingPlank,
            Kind.Bridge or Kind.Barrier => BuildBreakable,
            Kind.Spring => BuildSpring,
            Kind.AutoRope => BuildAutoRope,
            Kind.Generator => BuildGenerator,
            Kind.Lever => BuildLever,
            Kind.Cage => BuildCage,
            Kind.Charger => BuildCharger,
            Kind.Lava => BuildPool,
            Kind.Spikes => BuildSpikes,
            Kind.Saw => BuildSaw,
            Kind.Boulder or Kind.Bomb => BuildBomb,
            Kind.Cannon => BuildCannon,
            Kind.Blade => BuildBlade,
            Kind.Balloon => BuildBalloon,
            Kind.Crate => BuildCrate,
            _ => BuildFoe,
        };
        build(node, thing);
    }

    private void BuildFoe(Node node, Thing thing)
    {
        if (thing.Kind == Kind.Robot)
            SpecialEnemy = ActorBuilder.Robot(node, thing.Zone is [] ? null : BuildSight(node, thing));
        else if (thing.Kind == Kind.Enemy)
            Enemy = ActorBuilder.Enemy(node);
        else
            SecondEnemy = ActorBuilder.Enemy(node);
        // The controller exists only once ActorBuilder has run, so this comes last.
        node.Require<PlayerController>().Face(level.Hero);
    }

    private Node BuildSight(Node robot, Thing thing)
    {
        // A level with a barrier starts with the robot's sight switched off, zone mark included.
        var sight = robot.Child("Sight", active: !level.isBarrierActive);
        sight.Layer = Layers.Prop;
        Prop(sight, UsedTags.SpecialEnemy, Watch(sight, thing, Palette.Coral, out _));
        return sight;
    }

    private bool IsHung(Thing thing) => level.Chains.Any(chain => chain.Holds == thing.Name);

    /// <summary>Gives a body to a thing that a chain holds; any other stays where it is.</summary>
    private void Loosen(Node node, Thing thing, int layer = Layers.Loose)
    {
        // Without a body the node stays fixed, and its layer and draw order are left alone too.
        if (!IsHung(thing))
            return;
        (node.Layer, node.Order) = (layer, Depth.Load);
        node.Add(new Body { GravityScale = Heaviness, SpinDrag = 0.3f });
    }

    /// <summary>Marks the thing's zone, and returns the trigger that covers it.</summary>
    private static BoxCollider Watch(Node node, Thing thing, Color color, out Node mark)
    {
        // Zones are in world units, so the thing's place is taken off: corners (2, 3) and (6, 5)
        // seen from (1, 3) give a 4 by 2 box at (3, 1).
        var zone = Rect.Enclosing(thing.Zone);
        mark = node.Sprite(PropArt.Zone(zone.Size, color), zone.Centre - thing.At, name: "Zone").Node;
        mark.FadeTo(0.7f, 0.7f).Eased(Ease.InOutSine).Yoyo();
        return new BoxCollider(zone.Size) { IsTrigger = true, Offset = zone.Centre - thing.At };
    }

    /// <summary>Bare nodes at world points, for whatever tours them.</summary>
    private Node[] Marks(params IEnumerable<Vector2> points) => [.. points.Select(point => root.Child("Point", point))];

    private void Rail(params ReadOnlySpan<Vector2> points)
    {
        var rail = root.Line(0.13f, Palette.Ink.WithAlpha(0.85f), points);
        (rail.Outline, rail.Node.Order) = (Palette.Steel, Depth.Rail);
    }

    private void Dots(Color color, params ReadOnlySpan<Vector2> points)
    {
        var dots = root.Line(0.11f, color.WithAlpha(0.8f), points);
        (dots.Dashes, dots.Node.Order) = ((0, 0.34f), Depth.Rail);
    }
}
