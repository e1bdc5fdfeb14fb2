/*
 * Assembles the whole match from code and wires its components together. The order follows their
 * needs: the manager comes before cushions and balls, the turn manager before the object balls,
 * and the cue before the computer that strikes with it. Two links run backwards, so the turn
 * manager gets its balls and its aiPlayer only after they are built. Afterwards the components
 * drive the match themselves.
 */
using static Zorvane.Games.Arcade.Billiard.BilliardBall;

namespace Zorvane.Games.Arcade.Billiard;

internal static class BilliardScene
{
    public const string Name = "Billiard";

    /// <summary>
    /// The share of its speed a ball keeps at a cushion: 5 units a second become 4.3.
    /// </summary>
    private const float CushionGrip = 0.86f;

    /// <summary>
    /// The rack must hold at least one black ball, or the search for blackBall below throws.
    /// </summary>
    public static void Build(Scene scene, IEnumerable<(BallType Type, Vector2 At)> rack)
    {
        var (world, canvas) = (scene.World, scene.Canvas);
        (scene.Camera.Size, scene.Physics.Gravity, scene.Physics.BounceThreshold) = (Table.CameraSize, default, 0.02f);
        scene.Backdrop(Name, TableArt.PaintRoom);
        world.Sprite(TableArt.Picture, Table.Cloth.Centre, name: "Table");
        AdsTimer.AddTo(scene);

        var manager = scene.Add(new BilliardManager { Screen = new(scene, BilliardSounds.Music, Scenes.Reload, lost: "Robot wins") });
        foreach (var outline in Table.Cushions)
            BuildCushion(world, outline, manager);
        Node[] pockets = [.. Table.Pockets.Select(pocket => BuildPocket(world, pocket.At, pocket.Outwards))];

        // The cue ball gets no BilliardBall component. Object balls recognise it by that when they
        // choose who plays the click.
        var cueBall = BuildBall(world, Table.CueSpot, Palette.Paper, BallArt.CueMark);
        var ring = cueBall.Sprite(BallArt.Ring, name: "Ring").Node;
        ring.Scale = new(BilliardTurnManager.RingScale);
        // Drawn above the balls, whose order is 3, and hidden until a drag is long enough to show
        // it.
        var stick = world.Sprite(BallArt.RedStick, name: "CueStick");
        (stick.Node.Order, stick.Node.Active) = (5, false);

        var turns = scene.Add(new BilliardTurnManager
        {
            cueBallYellowOutline = ring,
            cueStick = stick,
            RedTurnImg = TurnSigns.Banner(canvas, "Your turn", BallArt.Red, Seat.PlayerFace),
            BlueTurnImg = TurnSigns.Banner(canvas, "Robot's turn", BallArt.Blue, Seat.ComputerFace),
        });
        TurnSigns.Plate(canvas, BilliardTurn.RedTurn, turns);
        TurnSigns.Plate(canvas, BilliardTurn.BlueTurn, turns);

        BilliardBall[] balls =
        [
            .. rack.Select(ball => BuildBall(world, ball.At, BallArt.ColorOf(ball.Type), BallArt.MarkOf(ball.Type))
                .Add(new BilliardBall(ball.Type) { _billiardManager = manager, _billiardTurnManager = turns })),
        ];
        // The cue ball and the object balls share this one array, which is never shortened. Potted
        // balls are destroyed while still listed, so whoever reads it has to check IsAlive.
        turns.balls = [cueBall.Require<Body>(), .. balls.Select(ball => ball.Node.Require<Body>())];
        cueBall.Add(new BilliardCueBall
        {
            _billiardManager = manager,
            cueBallPos = world.Child("CueSpot", Table.CueSpot),
            balls = turns.balls,
        });

        var cue = scene.Add(new BilliardCue
        {
            _billiardManager = manager,
            _billiardTurnManager = turns,
            cueBall = cueBall.Require<Body>(),
            cueStick = stick.Node,
            aimLine = scene.Add(new AimLine()),
        });
        // The computer gets only the blue balls and the black, so it never aims at a red one.
        turns.aiPlayer = scene.Add(new BilliardAI
        {
            _billiardManager = manager,
            cue = cue,
            blackBall = balls.First(ball => ball.ballType == BallType.BlackBall).Node,
            balls = [.. balls.Where(ball => ball.ballType == BallType.BlueBall).Select(ball => ball.Node)],
            pockets = pockets,
        });
        // The hint drags downwards from the cue ball, which sends the shot up towards the rack.
        scene.Add(new FirstMoveHint(BilliardManager.Terms, hand => hand.DragAlong(Table.CueSpot, Table.CueSpot - new Vector2(0, 1.6f))));
    }

    /// <summary>
    /// Makes what the white ball and the object balls have in common. The body goes on before
    /// RollingBall, which requires it in OnCreate.
    /// </summary>
    private static Node BuildBall(Node world, Vector2 at, Color color, Picture mark)
    {
        var ball = world.Child("Ball", at);
        ball.Order = 3;
        ball.Sprite(BallArt.Shadow, new(0.035f, -0.05f)).Node.Order = -1;
        // The body itself doesn't turn: RollingBall works out the roll from the velocity and draws
        // it.
        ball.Add(new Body { IsFast = true, FreezeRotation = true });
        ball.Add(new CircleCollider(Table.BallRadius) { Friction = 0, Bounce = 0.95f });
        ball.Add(new RollingBall(color, mark));
        return ball;
    }

    private static void BuildCushion(Node world, Vector2[] outline, BilliardManager manager)
    {
        var cushion = world.Child("Cushion");
        cushion.Add(new PolygonCollider(outline) { Friction = 0 });
        cushion.Add(new Hooks
        {
            Collided = contact =>
            {
                // Whatever hits a cushion must have a body. The cut applies to both parts of the
                // velocity, so it slows the ball without changing its direction.
                contact.Other.Body!.Velocity *= CushionGrip;
                manager.Play(BilliardSounds.Cushion, BilliardSounds.VolumeOf(contact));
            },
        });
    }

    private static Node BuildPocket(Node world, Vector2 at, Vector2 outwards)
    {
        var pocket = world.Child("Pocket", at);
        pocket.Add(new BilliardPocket(outwards));
        return pocket;
    }
}
