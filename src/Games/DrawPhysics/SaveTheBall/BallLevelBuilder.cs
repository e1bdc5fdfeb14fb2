/*
 * Spawns a level's root node and hangs everything of the level under it: ground, pits, boundary,
 * bodies and clouds with their enemies. Nothing falls yet: bodies start kinematic and enemies
 * inactive, and SaveBallGamePlayManager and SaveLevelSettings wake them later. Build returns the
 * SaveLevelSettings, whose arrays keep the order of the level file, on which the guided hint
 * depends.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>Turns a level file into ground, hanging bodies and a swarm that waits in its clouds.</summary>
internal static class BallLevelBuilder
{
    private const float EnemyRadius = 0.2f;
    private const int EnemiesAbreast = 6;
    private const float EnemyPitch = 0.38f;

    private static readonly Vector2 Scatter = new(0.3f, 1);

    public static SaveLevelSettings Build(Scene scene, BallLevel level, SaveBallGamePlayManager manager) => scene.World.Spawn("Level",
        default, root =>
    {
        var land = Landscape.Of(level.Region);
        scene.Backdrop(level.Region, land.PaintBackdrop);
        foreach (var outline in level.Ground)
            root.Ground(outline, land).Add(new SaveBallOnCollision());
        Bury(root, level.Ground);
        foreach (var pit in level.Pits)
            pit.Build(root, Palette.Sky).Add(new SaveBallEndCollider(manager));
        BuildBoundary(root);

        // Entry i here and entry i of overridedPositions belong to the same body, since both run
        // through level.Bodies in order; SaveLevelSettings reads the two by one index.
        Collider[] bodies = [.. level.Bodies.Select(plan => BuildBody(root, plan, manager))];
        root.Add(new SaveLevelSettings
        {
            Manager = manager,
            AllObjs = bodies,
            overridedPositions = [.. level.Bodies.Select(plan => new Vector2(0.1f, plan.Shape == BodyShape.Ball ? -0.35f : -0.1f))],
            enemies = [.. level.Swarms.SelectMany(swarm => BuildSwarm(root, swarm, manager))],
        });
    }).Require<SaveLevelSettings>();

    /// <summary>
    /// A few finds lie deep in the soil, where no body reaches: a bone, a shell, a gem. They are placed by a generator of
    /// their own, seeded by the ground, so that a level always shows the same.
    /// </summary>
    private static void Bury(Node root, Vector2[][] ground)
    {
        const int most = 5, tries = 80;
        const float depth = 1.1f, clearance = 2, size = 0.85f, belowButtons = 1.9f;
        // The seed is the corner count times 97 plus ten times the first corner's Y, cut to a
        // whole number: ten corners and a first Y of -3.25 give 970 - 32 = 938. Without ground it
        // is 0.
        var random = new Random(ground.Sum(outline => outline.Length) * 97 + (int)(ground.FirstOrDefault()?.FirstOrDefault().Y * 10 ?? 0));
        var (view, placed) = (Camera.Main.View.Grown(-0.5f), new List<Vector2>());
        view = view with { Min = new(view.Left, view.Bottom + belowButtons) };
        // One outline must hold the spot itself, a point 1.1 above it and points 0.85 to either
        // side, so a spot that two adjoining outlines cover only between them is refused. Without
        // ground no spot passes.
        bool Buried(Vector2 at) =>
            ground.Any(outline => Geometry.Contains(outline, at) && Geometry.Contains(outline, at + new Vector2(0, depth))
            && Geometry.Contains(outline, at - new Vector2(size, 0)) && Geometry.Contains(outline, at + new Vector2(size, 0)));
        // Spots are drawn blindly and then tested, so thin ground may end with fewer than five
        // finds; the limit on draws keeps the loop from running on.
        for (var i = 0; i < tries && placed.Count < most; i++)
        {
            var at = random.Inside(view);
            if (!Buried(at) || placed.Any(other => Vector2.Distance(other, at) < clearance))
                continue;
            placed.Add(at);
            var pocket = root.Sprite(Skin.Glow, at - new Vector2(0, 0.06f), size * 1.6f, name: "Find");
            (pocket.Color, pocket.Node.Order) = (Palette.Ink.WithAlpha(0.3f), Terrain.Order);
            // The find is already counted in placed, so the first takes entry 1 of a list of three
            // and the third wraps to entry 0.
            var find = pocket.Node.Sprite(BallArt.Finds[placed.Count % BallArt.Finds.Count], new(0, 0.06f), size);
            (find.Color, find.Node.LocalRotation) = (Palette.White.WithAlpha(0.72f), random.Range(-40, 40));
        }
    }

    /// <summary>The sides of the screen, and a floor well below it on which whatever sinks comes to rest.</summary>
    private static void BuildBoundary(Node root)
    {
        var box = Camera.Main.View.Grown(0.5f);
        root.Child("Boundary")
            .Add(new ChainCollider(0.5f, box.At(0, 1), new(box.Left, box.Bottom - 5), new(box.Right, box.Bottom - 5), box.Max));
    }

    private static Collider BuildBody(Node root, HangingBody plan, SaveBallGamePlayManager manager)
    {
        // The outline is drawn around the pin, so the node stands at the pin and the box keeps its
        // middle at plan.At. A wedge of 1.8 by 1.2 with Peak 0.5 has its pin at (0.15, -0.2);
        // other shapes have it at zero.
        var node = root.Child($"{plan.Shape}", plan.At + plan.Pin.Rotated(plan.Angle));
        (node.LocalRotation, node.Layer, node.Order) = (plan.Angle, Layers.Hanging, Terrain.Order + 1);
        var collider = node.Add<Collider>(plan.Shape == BodyShape.Roller ? new CircleCollider(plan.Size.X / 2)
            : new PolygonCollider(plan.Outline));
        collider.Friction = 0.7f;
        // Gravity does not move a kinematic body, so it hangs until the manager makes it dynamic
        // on its tap.
        node.Add(new Body(BodyKind.Kinematic) { Density = plan.Shape == BodyShape.Ball ? 1 : 6, IsFast = true });
        if (plan.Shape == BodyShape.Ball)
            DressBall(node, manager);
        else
            DressObject(node, plan);
        return collider;
    }

    private static void DressBall(Node node, SaveBallGamePlayManager manager)
    {
        (node.Tag, node.Order) = (Tags.Player, node.Order + 1);
        var look = node.Child("Look");
        look.Scale = new(HangingBody.BallRadius);
        node.Add(new SaveBallPlayer
        {
            Manager = manager,
            spriteRender = look.Sprite(BallArt.Ball),
            Expressions = [.. BallArt.Faces.Select(face => look.Sprite(face).Node)],
            Holder = look.Sprite(BallArt.Bubble).Node,
            sleepParticle = MoodEffects.Rising(node, BallArt.Snooze, 1.5f),
            happyPart = MoodEffects.Emitter(node, Effects.SparkleStyle, 12),
            sadPart = MoodEffects.Emitter(node, Effects.SplashStyle with { Colors = [Palette.Sky.Lighter(0.4f)], Spread = 140 }, 14),
            happyPlayPart = MoodEffects.Joy(node),
            sadPlayPart = MoodEffects.Sorrow(node),
        });
    }

    private static void DressObject(Node node, HangingBody plan)
    {
        node.Tag = Tags.Others;
        node.Add(new SaveBallGamePlayObjects
        {
            spriteRender = node.Sprite(BallArt.Piece(plan, Palette.Timber)),
            greenSprite = BallArt.Piece(plan, Palette.Timber, rim: Palette.Green),
            indicateSprite = BallArt.Piece(plan, Palette.Sun),
            Holder = node.Sprite(BallArt.Pin).Node,
        });
    }

    private static List<Node> BuildSwarm(Node root, Swarm swarm, SaveBallGamePlayManager manager)
    {
        var cloud = root.Sprite(BallArt.Cloud, swarm.At, name: "Cloud").Node;
        cloud.Order = Terrain.Order + 4;
        cloud.Add(new TrignometricMovement { Distance = new(0.06f, 0.05f), MovementFrequency = new(1.1f, 1.7f) });

        // Scattered by a generator of its own, so that the same taps always meet the same swarm.
        var scatter = new Random(swarm.Count);
        var enemies = new List<Node>();
        for (var i = 0; i < swarm.Count; i++)
        {
            // Six columns are centred on the cloud: i = 0 gives (0 - 2.5) * 0.38 = -0.95, i = 5
            // gives 0.95, and i = 6 starts at -0.95 again, before the scatter is added.
            var offset = new Vector2((i % EnemiesAbreast - (EnemiesAbreast - 1) / 2f) * EnemyPitch, 0)
                + scatter.Inside(Rect.Sized(Scatter));
            var enemy = root.Child("Enemy", swarm.At + offset, active: false);
            (enemy.Tag, enemy.Order) = (Tags.Enemy, Terrain.Order + 3);
            enemy.Sprite(BallArt.Burr);
            enemy.Add(new CircleCollider(EnemyRadius) { Friction = 0.2f, Bounce = 0.25f });
            enemy.Add(new Body { Mass = 0.04f, GravityScale = 0.75f, IsFast = true });
            enemy.Add(new SaveBeeEne(manager));
            enemies.Add(enemy);
        }
        // Release runs through the enemies from last to first, so this one appears first of its
        // swarm and the cloud jolts as it opens. A swarm needs a count of at least one, as an
        // empty list has no last entry.
        enemies[^1].Add(new Hooks { Shown = () => cloud.Punch(0.18f, 0.6f) });
        return enemies;
    }
}
