using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>
/// Flies in straight lines, a little quicker with each return of a rally. After a hit no paddle can touch it until it has
/// bounced; when it goes out, the last hitter scores.
/// </summary>
internal sealed class PingPongBall : Component
{
    private const float speed = 6.2f;
    private const float xRange = 2.5f;
    private const float time = 0.2f;

    /// <summary>
    /// Each return of a rally flies this much quicker than the serve, up to a most, so that a long rally comes to an end.
    /// </summary>
    private const float QuickeningPerReturn = 0.08f, MostPace = 2.5f;

    private Vector2 baseScale;
    private Vector2? firstPos;
    private bool tipDone;

    public required PingPongTable table { get; init; }
    public required PingPongManager manager { get; init; }
    public required Particles impactHit { get; init; }

    public Vector2 direction { get; private set; }

    /// <summary>The strength of the last hit, from 1 to 2.</summary>
    public float multiplierFromPlayer { get; private set; } = 1;

    public Player playerHit { get; private set; }
    public bool isMoving { get; private set; }

    /// <summary>A paddle may hit it now.</summary>
    public bool isColliding { get; private set; }

    /// <summary>It lies ready for a serve.</summary>
    public bool IsWaiting => IsRunning && !isMoving;

    /// <summary>Since the serve, which is the first.</summary>
    public int Hits { get; private set; }

    private float Pace => Math.Min(1 + QuickeningPerReturn * Math.Max(Hits - 1, 0), MostPace);

    public void ResetBall()
    {
        Node.KillTweens();
        (Node.Scale, isMoving, isColliding, firstPos, tipDone, Hits) = (baseScale, false, true, null, false, 0);
    }

    public void TakeHit(PingPongPaddle paddle)
    {
        if (!isColliding)
            return;
        (playerHit, multiplierFromPlayer, direction) = (paddle.player, paddle.multiplier, paddle.ballDirection);
        (isMoving, isColliding, firstPos, tipDone) = (true, false, null, false);
        Hits++;
        paddle.HitImpact();
    }

    protected override void OnCreate() => baseScale = Node.Scale;

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        var wasOverTable = table.edgeCol.Contains(Node.Position);
        Node.Position += direction * speed * multiplierFromPlayer * Pace * Time.Delta;
        if (LandsOnFarHalf(Node.Position) || (wasOverTable && !table.edgeCol.Contains(Node.Position)))
            Tip();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PingPongBallTrigger>() is null)
            return;
        manager.ResetBall();
        if (playerHit == Player.Player1)
            manager.GiveScorePlayer1();
        else
            manager.GiveScorePlayer2();
    }

    private bool LandsOnFarHalf(Vector2 at)
    {
        var net = table.Node.Position.Y;
        var target = playerHit switch
        {
            Player.Player1 when at.Y > net => table.player1Col,
            Player.Player2 when at.Y < net => table.player2Col,
            _ => null,
        };
        if (target is null)
            return false;
        if (firstPos is not { } first)
        {
            firstPos = at;
            return false;
        }

        // Only a gentle shot passes the first test. A harder one flies on to the side line or the end of the table.
        var flown = Vector2.Distance(first, at);
        return target.Contains(at) && (flown >= flown * multiplierFromPlayer || MathF.Abs(at.X) > xRange);
    }

    private void Tip()
    {
        if (tipDone)
            return;
        (tipDone, isColliding) = (true, true);
        Effects.Ripple(Node.Position, Palette.White, 150);
        Node.ScaleTo(1, time).OnComplete(() =>
        {
            impactHit.Burst(7, Node.Position);
            manager.PlayBallHit();
            Node.ScaleTo(baseScale, time);
        });
    }
}
