/*
 * Assembles the playable scene: camera and physics, the rack with its colliders, the seats, the
 * manager, the controller and the difficulty buttons. Everything is laid out from Holes, so
 * pictures, walls, drop zones and highlights share the same columns. The controller receives its
 * zones, highlights and ball builders here and calls the builders later, once per ball. Balls
 * start outside the physics and join it through Connect4Ball.Fall.
 */
namespace Zorvane.Games.Arcade.FourInARow;

internal static class FourInARowScene
{
    public const string Name = "FourInARow";
    public const float BallRadius = 0.49f;

    /// <summary>The holes of the board. A row is one ball high, so that a stack rests in line with them.</summary>
    public static readonly GridFrame Holes = new(Connect4Board.Columns, Connect4Board.Rows, new(1.075f, 2 * BallRadius));

    /// <summary>
    /// The camera size is half the view's height, worked out from this width so that the whole rack
    /// fits across any screen shape.
    /// </summary>
    private const float ViewWidth = 8.6f;
    private const float Gravity = 36;
    /// <summary>
    /// Puts the underside of a held ball near 3.31, above the wall tops at 2.94, so it can slide
    /// sideways over the columns.
    /// </summary>
    private const float HeldY = 3.8f;
    /// <summary>
    /// Leaves 1.045 between walls for a ball collider 0.986 across, enough play to fall without
    /// jamming.
    /// </summary>
    private const float WallWidth = 0.03f;
    private const float SeatY = 680;
    /// <summary>
    /// The highlight beam is one above the plate and the winning line two and three above, so
    /// neither is hidden by the rack.
    /// </summary>
    private const int PlateOrder = 2;

    /// <summary>Resting bodies sink into each other by twice this, which would add up over a stack.</summary>
    private const float Sag = 0.003f;

    /// <summary>From the top bar down to the buttons.</summary>
    private static readonly Rect Zone = new(new(-Holes.Pitch.X / 2, -5.1f), new(Holes.Pitch.X / 2, 7.1f));

    public static void Build(Scene scene)
    {
        (scene.Camera.Size, scene.Camera.Position) = (ViewWidth / 2 * Screen.Height / Screen.Width, new(0, 0.9f));
        (scene.Physics.Gravity, scene.Physics.Iterations) = (new(0, -Gravity), 16);
        scene.Backdrop(Name, FourInARowArt.PaintBackdrop);
        BuildRack(scene.World.Child("Rack"));

        var red = new Seat(scene.Canvas, new(-290, SeatY), isPlayer: true, Palette.Coral, FourInARowArt.RedBall);
        var yellow = new Seat(scene.Canvas, new(290, SeatY), isPlayer: false, Palette.Sun, FourInARowArt.YellowBall);
        var columns = Enumerable.Range(0, Connect4Board.Columns);
        // The manager is made inside the initializer, so it is in place when the controller is
        // attached and hands it StartGame.
        var controller = scene.Add(new Connect4Controller
        {
            _connect4Manager = scene.Add(new Connect4Manager
            {
                Screen = new(scene, FourInARowSounds.Music, Connect4Controller.RestartGame),
                RedPointsTxt = red.Points,
                BluePointsTxt = yellow.Points,
                CellSound = FourInARowSounds.Drop,
                LineMatchSound = FourInARowSounds.Line,
            }),
            Triggers = [.. columns.Select(col => BuildZone(scene.World, col))],
            highlighter = [.. columns.Select(col => BuildHighlight(scene.World, col))],
            ballParent = scene.World.Child("Balls", new(0, HeldY)),
            RedBall = node => BuildBall(node, FourInARowArt.RedBall),
            YellowBall = node => BuildBall(node, FourInARowArt.YellowBall),
        });

        foreach (var difficulty in Enum.GetValues<DifficultyEnum>())
            BuildChoice(scene.Canvas, controller, difficulty);
        scene.Add(Seat.Follow(red, yellow, () => controller.currentState));
        scene.Add(new FirstMoveHint(Connect4Manager.Terms, hand => hand.DragAlong(new(0, HeldY), new(ColumnX(5), HeldY))));
    }

    private static float ColumnX(int col) => Holes.PositionOf(new Cell(col, 0)).X;

    private static void BuildRack(Node rack)
    {
        var inside = Holes.Bounds;
        rack.Sprite(FourInARowArt.Back).Node.Order = -1;
        rack.Sprite(FourInARowArt.Front).Node.Order = PlateOrder;
        // The box is 1 high and centred 0.5 below the holes, which puts its top exactly at their
        // lower edge.
        rack.Child("Floor", new(0, inside.Bottom - 0.5f)).Add(new BoxCollider(new(inside.Width, 1)));
        // Seven columns need eight walls, hence the <=.
        for (var wall = 0; wall <= Holes.Columns; wall++)
            rack.Child("Wall", new(inside.Left + wall * Holes.Pitch.X, 0))
                .Add(new BoxCollider(new(WallWidth, inside.Height)) { Friction = 0 });
    }

    /// <summary>
    /// A zone is as wide as the column pitch, so neighbours meet without a gap. Its own layer lets
    /// a ball's pointer query pick out zones and pass over balls and walls.
    /// </summary>
    private static Node BuildZone(Node world, int col)
    {
        var zone = world.Child("Zone", Zone.Centre.WithX(ColumnX(col)));
        zone.Layer = Connect4Trigger.Layer;
        zone.Add(new BoxCollider(Zone.Size) { IsTrigger = true, Enabled = false });
        zone.Add(new Connect4Trigger { col = col });
        return zone;
    }

    private static Sprite BuildHighlight(Node world, int col)
    {
        var beam = world.Sprite(FourInARowArt.Beam, new(ColumnX(col), 0), name: "Highlight");
        (beam.Alpha, beam.Node.Order) = (0, PlateOrder + 1);
        return beam;
    }

    /// <summary>
    /// Kinematic and without an active collider until Fall, so gravity and contacts leave a held
    /// ball alone. Rotation is frozen because the line nodes are its children and would turn with
    /// it.
    /// </summary>
    private static void BuildBall(Node ball, Picture picture)
    {
        ball.Add(new Body(BodyKind.Kinematic) { FreezeRotation = true, IsFast = true });
        ball.Add(new CircleCollider(BallRadius + Sag) { Bounce = 0.22f, Friction = 0, Enabled = false });
        var look = ball.Child("Look");
        look.Sprite(picture, width: 2 * BallRadius);
        ball.Add(new Connect4Ball
        {
            Look = look,
            Lines = [.. Connect4Board.Directions.OrderBy(line => line.Sprite).Select(line => BuildLine(ball, line))],
        });
    }

    /// <summary>Every rim lies below every core, so that the shares of neighbouring balls join into one stroke.</summary>
    private static Node BuildLine(Node ball, LineDirection direction)
    {
        // Multiplying by the pitch makes diagonals follow the cells, which are wider than high. A
        // vertical share reaches 0.98 * 0.47, about 0.46, each way.
        var (line, reach) = (ball.Child("Line", active: false), new Vector2(direction.Column, direction.Row) * Holes.Pitch * 0.47f);
        line.Line(0.3f, Palette.Ink, -reach, reach).Node.Order = PlateOrder + 2;
        line.Line(0.2f, Palette.White, -reach, reach).Node.Order = PlateOrder + 3;
        return line;
    }

    private static void BuildChoice(Node canvas, Connect4Controller controller, DifficultyEnum difficulty)
    {
        var (text, size) = ($"{difficulty}", new Vector2(310, 120));
        var face = canvas.BlankButton(text, new(((int)difficulty - 1) * 330, -855), size,
            () => controller.ChangeAIDifficulty((int)difficulty)).Face();
        var (plate, label) = (face.Sprite(Skin.Solid(Palette.Violet, size, 48)), face.Label(text, new(0, 6), 54, Palette.White));
        var (plain, chosen) = (plate.Picture, Skin.Solid(Palette.Sun, size, 48));
        // Checked each frame rather than on the click, because StartGame also changes the
        // difficulty.
        face.Add(new Hooks
        {
            EveryFrame = () => (plate.Picture, label.Color) =
                controller._Connect4Bot.currentDifficulty == difficulty ? (chosen, Palette.Ink) : (plain, Palette.White),
        });
    }
}
