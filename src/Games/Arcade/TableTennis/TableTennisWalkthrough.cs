/*
 * Plays a match by itself through a simulated finger. Play presses at the lower paddle, then asks
 * a move function for the next hand position again and again, keeps it within Reach and drags the
 * finger there. Attack plays to win and serves Solve; OnlyServe gives points away, which Tour uses
 * to reach the lost panel after its first pictures.
 */
using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

internal sealed class TableTennisWalkthrough : Walkthrough
{
    private const float LongestMatch = 600;
    private const float HandSpeed = 9;

    /// <summary>The swing begins when the ball is this near.</summary>
    private const float SwingDistance = 1;

    private static readonly Rect Reach = new(new(-3.4f, -4.8f), new(3.4f, 0));

    public override bool IsWon => Scenes.Find<PingPongManager>()?.completePanelRed.Active == true;

    private static PingPongManager Match => Scenes.Find<PingPongManager>()!;

    /// <summary>Serves every ball gently, and keeps out of the way of whatever comes back.</summary>
    public static void OnlyServe(IPlayer player) => Play(player, (ball, hand) =>
        Maths.MoveTowards(hand, IsOwnServe(ball) ? ball.Node.Position : Reach.At(ball.Node.Position.X + ball.direction.X > 0 ? 0 : 1, 0),
        5 * Time.Delta));

    /// <summary>Waits in the ball's path behind the table, and swings across it towards the far corner.</summary>
    public override void Solve(IPlayer player) => Play(player, Attack);

    public override void Tour(IPlayer player)
    {
        var ball = Match.ball;
        // Longer than the manager's ServeDelay of 2 seconds, so that the ball lies ready in the
        // first picture.
        player.Wait(2.2f);
        player.Shot("serve");
        Play(player, Attack, () => ball is { isMoving: true, playerHit: Player.Player1, Node.Position.Y: > 2 });
        player.Shot("rally");
        OnlyServe(player);
        player.WaitUntil(() => Match.completePanelBlue.Active);
        // The manager loads the home scene 2 seconds after the panel appears, so the picture has
        // to be taken before that.
        player.Wait(1);
        player.Shot("lost");
    }

    private static bool IsOwnServe(PingPongBall ball) => ball.IsWaiting && ball.manager.playerTurn == 1;

    private static Vector2 Attack(PingPongBall ball, Vector2 hand)
    {
        var (at, paddle) = (ball.Node.Position, ball.manager.player1.Node.Position);
        var isComing = ball is { IsRunning: true, isMoving: true, playerHit: Player.Player2 };
        // The swing skips the HandSpeed limit. Its target is 1.5 units from the paddle (0.9
        // across, 1.2 up), well over the 0.8 that gives full strength, unless Reach cuts it short.
        // It starts only once the ball may be hit.
        if ((isComing || IsOwnServe(ball)) && ball.isColliding && Vector2.Distance(at, paddle) < SwingDistance)
            return paddle + new Vector2(at.X > 0 ? -0.9f : 0.9f, 1.2f);

        var goal = IsOwnServe(ball) ? at : Court.WaitingPoint(-1);
        // Follows the ball's line down to the waiting height. From (0, 2) with direction (0.6,
        // -0.8) and a waiting height of -2, the factor is -4 / -0.8 = 5 and the goal is (3, -2).
        if (isComing)
            goal = at + ball.direction * (goal.Y - at.Y) / ball.direction.Y;
        return Maths.MoveTowards(hand, goal, HandSpeed * Time.Delta);
    }

    private static void Play(IPlayer player, Func<PingPongBall, Vector2, Vector2> move, Func<bool>? until = null)
    {
        var (match, deadline) = (Match, Time.Now + LongestMatch);
        var hand = Reach.Clamp(match.player1.Node.Position);
        player.Press(Camera.Main.ToCanvas(hand));
        // The time limit ends a match that neither side manages to win.
        while (!match.isCompleted && Time.Now < deadline && until?.Invoke() != true)
            player.Move(Camera.Main.ToCanvas(hand = Reach.Clamp(move(match.ball, hand))));
        player.Release();
    }
}
