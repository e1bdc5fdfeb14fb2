/*
 * Builds the physical side of a level: the water's parent and view, the taps, the pieces, the
 * glass and the boundary. Taps start disabled, and BrevvoGameManager later finds them, the glass
 * and the loose pieces by their tags, so tags and bodies set here must stay in step with what it
 * looks for. Drops are not made here; each tap's generator is given the water node as their
 * parent.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Turns a level file into taps, pieces and a glass.</summary>
internal static class LevelBuilder
{
    private const float PourSpeed = 4;
    private const float GlassMass = 2.5f;

    /// <summary>An eighth of a drop across: a crowd of drops then pairs only with the ones about to touch.</summary>
    private const float DropPairMargin = 0.02f;

    public static void Build(Scene scene, GlassLevel level, BrevvoGameManager manager)
    {
        // Drops that have moved to the gas layer rise through the water without pushing it.
        scene.Physics.IgnoreLayers(Layers.Gas, Layers.Water);
        scene.Physics.PairMargin = DropPairMargin;
        var water = scene.World.Child("Water");
        water.Order = 1;
        var view = water.Add(new WaterView());

        var solids = scene.World.Child("Level");
        (solids.Layer, solids.Order) = (Layers.Solid, 2);
        foreach (var tap in level.Taps)
            BuildTap(solids, tap, water);
        foreach (var piece in level.Pieces)
            BuildPiece(solids, piece);
        view.Glass = BuildGlass(solids, level, manager);
        BuildBoundary(scene.World);
    }

    /// <summary>Walls well outside the view, and below it the collector.</summary>
    private static void BuildBoundary(Node world)
    {
        // The chain is open at the top and runs down both sides at 9 units from the middle, where
        // the screen ends at 5.4.
        world.Child("Boundary").Add(new ChainCollider(0.5f, new(-9, 12), new(-9, -18), new(9, -18), new(9, 12)));
        var collector = world.Child("Collector", new(0, -13));
        // Spans y from -15.5 to -10.5, just below the screen's edge at -9.6, and the full width
        // between the walls. As a trigger it lets things fall through and only notices them.
        collector.Add(new BoxCollider(new(18, 5)) { IsTrigger = true });
        collector.Add(new Collector());
    }

    private static void BuildTap(Node parent, TapPlan plan, Node water)
    {
        var tap = parent.Child("Tap", plan.At);
        tap.Tag = Tags.Tap;

        // The pipe comes from the nearer side, or from behind a tap that shoots sideways.
        var fromLeft = plan.Side == 0 ? plan.At.X <= 0 : plan.Side > 0;
        var pipe = tap.Child("Pipe");
        // Mirroring the node lets one drawing, made from the left, serve both sides.
        pipe.Scale = new(fromLeft ? 1 : -1, 1);
        // The reach runs from 0.2 units outside the screen's edge to the tap: a tap at -2 fed from
        // the left and one at 2 fed from the right both get 3.6.
        var handle = PieceArt.Tap(pipe, reach: 5.6f + (fromLeft ? plan.At.X : -plan.At.X), sideways: plan.Side != 0, out var outline);
        pipe.Add(new ChainCollider(0.3f, outline));
        // Stays disabled until the line is accepted. The force is speed times mass over one
        // physics step, so that acting for a single step it gives a drop just that speed: 4 units
        // a second for a tap that pours down.
        tap.Add(new ParticleGenerator
        {
            Enabled = false,
            particleForce = (plan.Side == 0 ? new Vector2(0, -PourSpeed) : new Vector2(plan.Side, 0)) * DynamicParticle.Mass
                / Time.PhysicsStep,
            particlesParent = water,
            tapHandle = handle,
            pouringSound = tap.Add(new AudioSource(GlassSounds.Running) { Loop = true }),
        });
    }

    private static void BuildPiece(Node parent, Piece piece)
    {
        var node = parent.Child("Piece", piece.At);
        node.LocalRotation = piece.Angle;
        // The manager requires a body on every node with the obstacle tag, so only a piece with a
        // mass, which gets one below, may carry it.
        node.Tag = piece.Mass is not null ? Tags.Obstacle : "";

        // The collider has a node of its own, so that a piece can be both loose and hot.
        var surface = node.Child("Surface");
        surface.Tag = piece.Hot ? Tags.Hot : "";
        if (piece.Hot)
            surface.Add(new HotSurface());
        // The first match wins: size, then radius, then thickness. The chain takes half the
        // thickness, so a rail of 0.3 is given 0.15.
        surface.Add<Collider>(piece switch
        {
            { Size: { } size } => new BoxCollider(size),
            { Radius: { } radius } => new CircleCollider(radius),
            { Thickness: { } thickness } => new ChainCollider(thickness / 2, piece.Points),
            _ => new PolygonCollider(piece.Points),
        }).Friction = 0.7f;
        PieceArt.Dress(node, piece, BrevvoStatic.PlayedLevel);

        // A mass takes precedence over travel and spin. Without any of the three the piece gets no
        // body and stays where it is. A pinned piece has more spin drag, so its swing dies down
        // sooner.
        if (piece.Mass is { } mass)
            node.Add(new Body { Mass = mass, SpinDrag = piece.Pin is null ? 0.05f : 0.6f });
        else if (piece.Travel is not null || piece.Spin != 0)
            node.Add(new Body(BodyKind.Kinematic) { Spin = piece.Spin });
        if (piece.Pin is { } pin)
            node.Add(new HingeJoint { Anchor = pin });
        if (piece.Travel is { } travel)
            node.Add(new TweenPathMoveDefault { targetPos = travel, moveTime = piece.Seconds, stayTime = 0.2f, easeType = Ease.InOutSine });
    }

    private static GlassLook BuildGlass(Node parent, GlassLevel level, BrevvoGameManager manager)
    {
        var glass = parent.Child("Glass", level.Glass);
        (glass.Tag, glass.LocalRotation) = (Tags.Glass, level.GlassAngle);
        // The manager holds this body static until the line is drawn.
        glass.Add(new Body { Mass = GlassMass });
        foreach (var wall in GlassArt.Walls)
            glass.Add(new PolygonCollider(wall) { Friction = 0.6f });

        var look = new GlassLook(glass);
        // Heights count from the glass's bottom, so this thin trigger lies just under the rim.
        var mouth = glass.Child("GlassOut", new(0, GlassArt.Height - 0.12f));
        mouth.Add(new BoxCollider(new(1.4f, 0.1f)) { IsTrigger = true });
        mouth.Add(new GlassOut { foam = look.Foam, minY = 0.25f, maxY = GlassArt.Height - 0.15f });

        // The trigger covers heights 0.25 to 1.45 inside the glass (0.85 plus and minus half of
        // 1.2).
        var inside = glass.Child("GlassFill", new(0, 0.85f));
        inside.Add(new BoxCollider(new(1.1f, 1.2f)) { IsTrigger = true });
        inside.Add(new GlassFill { gm = manager, Look = look });
        return look;
    }
}
