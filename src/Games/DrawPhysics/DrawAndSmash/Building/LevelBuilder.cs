/*
 * Assembles a playable level under one new node and returns its manager. The pieces come first,
 * because the manager's lists are gathered by searching the finished tree. A plan without areas is
 * drawn freehand through KrenwickLineCreator; a plan with areas gets a SplineDrawer that is
 * confined to them. Either way the line comes from BuildLine, and the bodies that PieceBuilder
 * left waiting are handed over to be released.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>Turns a level file into a level object: its pieces, its drawer, its hint and its manager.</summary>
internal static class LevelBuilder
{
    private const float LineWidth = 0.24f;
    private const float HintSpeed = 5;
    private const int LineOrder = 6;

    public static KrenwickLevelManager Build(Node world, Node ui, SmashLevel plan) => world.Spawn("Level", default, level =>
    {
        var isFreehand = plan.Areas is [];
        var pieces = new PieceBuilder();
        foreach (var piece in plan.Pieces)
            pieces.Build(level, piece);

        // Gathered after the pieces, since tap markers are made while those are built; a level
        // without one leaves checkClickTriggers off.
        ClickTrigger[] triggers = [.. level.GetAll<ClickTrigger>()];
        var manager = level.Add(new KrenwickLevelManager
        {
            watermelonsParent = level.Child("Smashed"),
            hint = BuildHint(level, plan.Hint),
            smashItems = [.. level.GetAll<SmashSelector>()],
            goodWatermelons = [.. level.GetAll<KrenwickGood>()],
            clickTriggers = triggers,
            checkClickTriggers = triggers is not [],
            useAfterLineDrawn = !isFreehand,
            useReverseLogic = plan.useReverseLogic,
            totalLevelTime = plan.totalLevelTime,
        });
        level.Add(new LevelGauge(manager, ui, plan.Tip));

        if (isFreehand)
        {
            // A freehand level starts its clock at once, whereas one with areas sets
            // useAfterLineDrawn instead.
            manager.StartTotalLevelTimer();
            level.Child("Drawer")
                .Add(new KrenwickLineCreator(node => BuildLine(node, Palette.Paper, Palette.Violet)) { obstacle = pieces.Sleepers });
        }
        else
        {
            BuildDrawer(level, plan, pieces.Sleepers);
        }
    }).Require<KrenwickLevelManager>();

    private static void BuildDrawer(Node level, SmashLevel plan, IReadOnlyList<Body> sleepers)
    {
        // The ink shows how it will behave: pink rises, steel is heavy.
        var (ink, rim) = plan.changedGravity is < 0 and not SplineDrawer.Unchanged ? (Palette.Pink, Palette.Berry)
            : plan.changedMass != SplineDrawer.Unchanged ? (Palette.Steel, Palette.Ink) : (Palette.Ink.Lighter(0.12f), Palette.Ink);
        var areas = level.Child("Areas");
        (areas.Layer, areas.Order) = (Layers.Marker, -3);
        var drawer = level.Add(new SplineDrawer
        {
            shapeTemplate = node =>
            {
                node.Add(new KrenwickLineDraw());
                node.Add(new Hooks { Collided = Knock });
                return BuildLine(node, ink, rim);
            },
            drawAreaColliders = [.. plan.Areas.Select(area =>
                areas.Sprite(OrchardArt.Area(area.Size, ink), area.Centre).Node.Add(new BoxCollider(area.Size) { IsTrigger = true }))],
            contactFilter = Physics.Mask(Layers.Terrain),
            changedMass = plan.changedMass,
            changedGravity = plan.changedGravity,
        });
        // Once the line is drawn the sheets fade, and the waiting bodies below wake one by one in
        // the order they were built, after 1.5, 1.9 and 2.3 seconds and so on.
        drawer.OnDrawnEvent += () => areas.FadeTo(0, 0.4f);

        // The line gets time to land before anything falls on it.
        foreach (var (i, body) in sleepers.Index())
            drawer.OnDrawnEvent += () => drawer.After(1.5f + 0.4f * i, () => body.Kind = BodyKind.Dynamic);
    }

    private static DrawnLine BuildLine(Node node, Color ink, Color rim)
    {
        var line = node.Add(new DrawnLine(LineWidth, ink) { MinDistance = KrenwickLineCreator.minDistance });
        (line.Renderer.Outline, line.Collider.Friction, node.Order) = (rim, 0.6f, LineOrder);
        return line;
    }

    private static void Knock(Contact contact)
    {
        // Only the speed along the normal counts, so a line that slides fast over the ground stays
        // quiet. The puff shows even when there is no audio instance.
        if (Vector2.Dot(contact.RelativeVelocity, contact.Normal) < 3)
            return;
        Effects.Puff(contact.Point, Palette.Cream.WithAlpha(0.8f));
        KrenwickAudio.instance?.PlayHit();
    }

    private static Node BuildHint(Node level, Vector2[] path)
    {
        // The hint starts inactive and is handed to the manager. The path needs at least one
        // point, because the pointer is placed on the first.
        var hint = level.Child("Hint", active: false);
        hint.Order = LineOrder + 1;
        var line = hint.Line(0.16f, Palette.Coral, path);
        line.Dashes = (0.14f, 0.3f);
        var pointer = hint.Child("Pointer", path[0]);
        HintHand.Picture(pointer, 1.5f);
        hint.Add(new SplineGetter(line) { objectToMove = pointer, speed = HintSpeed, snapToStart = true });
        return hint;
    }
}
