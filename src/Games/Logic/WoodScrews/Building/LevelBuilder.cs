/*
 * Builds one level under a single root node and returns its manager. Build loads the plan, fits
 * the camera and sets the collision layers before it spawns anything. The board holes come first,
 * because BuildWood compares each plank with them to decide where it is drilled, and BuildWoodHole
 * ties a plank to the screw below. The manager then receives both arrays, and the collector under
 * the view receives the manager.
 */
namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>Turns a level file into holes, planks and a collector, and fits the camera to them.</summary>
internal static class LevelBuilder
{
    private const float ShankRadius = 0.3f;

    // A plank hole lines up with a board hole when their middles are within the sum of these two.
    private const float HoleRadius = 0.19f;
    private const float WoodHoleRadius = 0.07f;

    private const float Margin = 1.15f;

    /// <summary>In canvas units for a world unit.</summary>
    private const float LargestZoom = 150;

    /// <summary>Longer than any plank, so that each is out of sight when it is collected.</summary>
    private const float CollectorDepth = 10;

    /// <summary>
    /// Planks are drawn at 1 plus their depth, so up to 29 of them stay below the screws.
    /// </summary>
    private const int ScrewOrder = 30;

    public static WoodScrewLevelManager Build(Scene scene, int index)
    {
        var plan = WoodLevel.Load(index);
        FitCamera(scene.Camera, Rect.Enclosing([.. plan.Holes.Select(hole => hole.At)]).Grown(Margin));
        Layers.SetUp(scene.Physics);

        return scene.World.Spawn($"Level {index + 1}", default, root =>
        {
            Hole[] holes = [.. plan.Holes.Select(hole => BuildHole(root, hole.Name, hole.At))];
            Wood[] woods = [.. plan.Planks.Select((plank, depth) => BuildWood(root, plan.Plan(plank), holes, depth))];
            var level = root.Add(new WoodScrewLevelManager { holes = holes, woods = woods });

            // The last 10 is half the height of the box, which puts its top edge CollectorDepth
            // below the view.
            var collector = root.Child("Collector", new(0, scene.Camera.View.Bottom - CollectorDepth - 10));
            collector.Add(new BoxCollider(new(400, 20)) { IsTrigger = true });
            collector.Add(new WoodCollector(level));
            if (index == 0)
                root.Add(new FirstLevelGuide(level, holes.Last(hole => hole.holeState == HoleState.Screw), holes[0]));
        }).Require<WoodScrewLevelManager>();
    }

    private static void FitCamera(Camera camera, Rect area)
    {
        var room = WorkshopArt.Board.Grown(-20);
        // The tighter of the two directions decides, so the whole area fits. With a room of 1000
        // by 900 and an area of 10 by 8, the ratios are 100 and 112.5, and the zoom is 100. The
        // camera is then shifted so that the middle of the area shows at the middle of the room.
        var zoom = Math.Min(LargestZoom, Math.Min(room.Width / area.Width, room.Height / area.Height));
        (camera.Size, camera.Position) = (Screen.Height / 2 / zoom, area.Centre - room.Centre / zoom);
    }

    private static Hole BuildHole(Node root, char name, Vector2 at)
    {
        var node = root.Child("Hole", at);
        node.Layer = Layers.Hole;
        node.Sprite(ScrewArt.Hole);
        var shank = node.Child("Shank");
        (shank.Layer, shank.Tag) = (Layers.Screw, Hole.ScrewTag);
        var screw = node.Child("Screw");
        var mark = node.Sprite(ScrewArt.Mark).Node;
        (screw.Order, mark.Order, mark.Active) = (ScrewOrder, ScrewOrder, false);
        mark.Add(new UpdateRotate(new(0, 0, 1.5f)));

        // A blocked hole is named "#", which is no capital, so it starts empty and gets its cover
        // below.
        var hole = node.Add(new Hole(char.IsUpper(name) ? HoleState.Screw : HoleState.Empty)
        {
            trigger = node.Add(new CircleCollider(HoleRadius) { IsTrigger = true }),
            ScrewCollider = shank.Add(new CircleCollider(ShankRadius) { Friction = 0.1f }),
            screw = screw.Add(new ScrewLook()),
            destroyReadyParticle = mark,
        });
        if (name == WoodLevel.Blocked)
            hole.adBlocker = BuildBlocker(hole);
        return hole;
    }

    private static Node BuildBlocker(Hole hole)
    {
        var size = ScrewArt.Cover.Size;
        var button = hole.Node.BlankButton("Blocked hole", default, size,
            () => NutBoltManager.inst?.AskForVideo(hole.RemoveAdBlock)).Silent();
        button.Face().Sprite(ScrewArt.Cover);
        // The cover is sized in canvas units, and this scale makes it 1.15 world units wide
        // whatever its picture measures.
        button.Node.Scale = new(1.15f / size.X);
        return button.WithVideoBadge().Node;
    }

    /// <summary>A plank is drilled at its corners and wherever it lies on a screw. Any other hole below it is hidden.</summary>
    private static Wood BuildWood(Node root, PlankPlan plan, Hole[] boardHoles, int depth)
    {
        var (shape, origin) = (plan.Shape, plan.Centre);
        // Art and collider are children of the plank's node and need corners relative to it:
        // corners at (0, 0) and (4, 0) have their centre at (2, 0) and become (-2, 0) and (2, 0).
        // The drilling test below keeps to the board positions in plan.
        var local = plan with { Corners = [.. plan.Corners.Select(corner => corner - origin)] };
        // Corners are compared exactly, which works because they are taken from the same list of
        // positions as the board holes.
        var drilled = Array.FindAll(boardHoles, hole =>
            plan.Corners.Contains(hole.Node.Position) || (hole.holeState == HoleState.Screw && shape.Contains(hole.Node.Position)));

        var node = root.Child("Wood", origin);
        node.Order = 1 + depth;
        PlankArt.Dress(node, local, [.. drilled.Select(hole => hole.Node.Position - origin)], depth);
        // The body starts kinematic, so the plank hangs still until the manager calls SetDynamic
        // after the settling time.
        var body = node.Add(new Body(BodyKind.Kinematic) { Mass = 0.2f, SpinDrag = 2.2f, CanSleep = false });
        var collider = node.Add(local.MakeCollider());
        (collider.Friction, collider.Bounce) = (0.1f, 0.1f);
        return node.Add(new Wood { rb = body, col = collider, holes = [.. drilled.Select(hole => BuildWoodHole(node, hole))] });
    }

    private static WoodHole BuildWoodHole(Node wood, Hole below)
    {
        var node = wood.Child("WoodHole", below.Node.Position - wood.Position);
        node.Layer = Layers.WoodHole;
        var woodHole = node.Add(new WoodHole
        {
            col = node.Add(new CircleCollider(WoodHoleRadius) { IsTrigger = true }),
            hinge = wood.Add(new HingeJoint { Anchor = node.LocalPosition, Enabled = false }),
        });
        // Each plank hole has its own hinge, made disabled, and only one that lies over a screw is
        // attached at the start.
        if (below.holeState == HoleState.Screw)
            woodHole.SetHingeActive(below);
        return woodHole;
    }
}
