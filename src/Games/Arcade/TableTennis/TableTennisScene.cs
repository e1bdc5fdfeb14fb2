/*
 * Puts the whole match together in code: hall, music, touch zones, table, out zones, paddles, ball
 * and serve guide. The order follows who needs whom. The input comes first because the manager
 * requires it, and the manager comes before the paddles and the ball because they take it when
 * they are made; it gets them back through its properties. Lower and Upper, -1 and 1, are the
 * signs of y for the two ends of the table.
 */
using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

internal static class TableTennisScene
{
    public const string Name = "PingPong";

    private const int Lower = -1, Upper = 1;

    public static void Build(Scene scene)
    {
        var (world, canvas) = (scene.World, scene.Canvas);
        (scene.Camera.Size, scene.Camera.Position) = (Court.CameraSize, Court.CameraAt);
        scene.Backdrop(Name, CourtArt.PaintHall);
        scene.Add(new BgMusic(scene.Add(new AudioSource(TableTennisSounds.Music) { Loop = true, PlayOnEnable = true })));
        _ = new TopBar(canvas, null, PingPongManager.GoHome, Scenes.Reload);

        // The net's height on the canvas is the border between the two touch zones, so each
        // player's fingers count on their own side.
        var net = scene.Camera.ToCanvas(Court.Table.Centre).Y;
        // With isUpOutside a finger that slides off its zone and lifts there still lets go of the
        // paddle. In bot mode the upper zone is off, so that half counts as outside.
        var input = scene.Add(new MultiTouchRayInput
        {
            collider1 = BuildTouchZone(canvas, Screen.Area.Bottom, net),
            collider2 = BuildTouchZone(canvas, net, TopBar.Bottom),
            isUpOutside = true,
        });

        var manager = scene.Add(new PingPongManager
        {
            input = input,
            scoreText1 = Scoreboard.Score(canvas, Player.Player1),
            scoreText2 = Scoreboard.Score(canvas, Player.Player2),
            completePanelRed = Scoreboard.Result(canvas, Player.Player1),
            completePanelBlue = Scoreboard.Result(canvas, Player.Player2),
            source = scene.Add(new AudioSource()),
        });

        var table = BuildTable(world);
        BuildOutZones(world);
        manager.player1 = BuildPaddle(world, Lower).Add(new PingPongPlayer(Player.Player1, manager));
        manager.player2 = BuildPaddle(world, Upper).Add(new PingPongPlayer(Player.Player2, manager));
        manager.bot = BuildPaddle(world, Upper).Add(new PingPongBot(Player.Player2, manager));
        manager.ball = BuildBall(world, table, manager);
        scene.Add(new ServeGuide(manager));
    }

    private static BoxCollider BuildTouchZone(Node canvas, float bottom, float top)
    {
        var zone = canvas.Child("TouchZone", new(0, (bottom + top) / 2), new(Screen.Width, top - bottom));
        zone.Add(new RectBoundsToColliderBounds());
        // The size of one is only a start: RectBoundsToColliderBounds replaces it with the node's
        // rectangle in its OnStart.
        return zone.Add(new BoxCollider(Vector2.One) { IsTrigger = true });
    }

    private static PingPongTable BuildTable(Node world)
    {
        var table = world.Sprite(CourtArt.TableTop, Court.Table.Centre, name: "Table").Node;
        table.Sprite(CourtArt.Net, name: "Net");
        // Each target reaches from 1.2 to 3.4 units from the table's centre (2.3 plus or minus
        // 1.1), so a shot cannot bounce close to the net.
        BoxCollider Area(int end) =>
            table.Child("Target", new(0, end * 2.3f)).Add(new BoxCollider(new(Court.Table.Width, 2.2f)) { IsTrigger = true });
        return table.Add(new PingPongTable
        {
            edgeCol = table.Add(new BoxCollider(Court.Table.Size) { IsTrigger = true }),
            player1Col = Area(Upper),
            player2Col = Area(Lower),
        });
    }

    private static void BuildOutZones(Node world)
    {
        foreach (var side in Cell.Sides)
        {
            var outwards = new Vector2(side.X, side.Y);
            // A zone is twice the size of the play area and its centre lies 1.5 sizes out, so its
            // near edge falls on the border of play. For a width of 8, the right-hand zone runs
            // from 4 to 20 from the centre.
            var zone = world.Child("Out", Court.InPlay.Centre + outwards * Court.InPlay.Size * 1.5f);
            zone.Add(new BoxCollider(Court.InPlay.Size * 2) { IsTrigger = true });
            zone.Add(new PingPongBallTrigger());
        }
    }

    private static Node BuildPaddle(Node world, int end)
    {
        var paddle = world.Child("Paddle", Court.WaitingPoint(end));
        paddle.Order = 2;
        paddle.Add(new PaddleLook(end == Lower ? CourtArt.RedPaddle : CourtArt.BluePaddle, end));
        return paddle;
    }

    /// <summary>
    /// The scale has to be set before PingPongBall is added, because its OnCreate keeps it as the
    /// size to return to after each bounce. The dust hangs on the world, not on the ball, so that
    /// hiding the ball does not hide it.
    /// </summary>
    private static PingPongBall BuildBall(Node world, PingPongTable table, PingPongManager manager)
    {
        var ball = world.Child("Ball");
        (ball.Order, ball.Scale) = (4, new(0.72f));
        ball.Add(new CircleCollider(Court.BallRadius) { IsTrigger = true });
        ball.Add(new BallLook());
        return ball.Add(new PingPongBall
        {
            table = table,
            manager = manager,
            impactHit = world.Child("Bounce").Add(new Particles(CourtArt.Dust)),
        });
    }
}
