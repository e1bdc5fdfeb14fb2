using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>
/// The computer's paddle. It trails the ball sideways, so a fast, wide shot gets past it. It plays through the middle of the
/// table, and the longer a rally lasts, the further to the side away from the opponent's paddle: otherwise a straight ball
/// that a still paddle sends back would come straight back to it for ever.
/// </summary>
internal sealed class PingPongBot(Player side, PingPongManager match) : PingPongPaddle(side, match)
{
    private const float startYSpeed = 6;
    private const float RestSpread = 2;

    /// <summary>How far along the net the point that it plays through moves with each of its returns in a rally, and at most.</summary>
    private const float PressPerReturn = 0.3f, MostPress = 1.5f;

    private static readonly Vector2 stayPoint = Court.WaitingPoint(1);

    /// <summary>It steps in for a ball that has bounced and come this far.</summary>
    private static readonly Vector2 ballTipPoint = Court.At(1, 0, 2.4f);

    public Difficulty difficulty { get; set; }

    /// <summary>Set from the start, or an opening serve of its own would never come.</summary>
    public bool isActive { get; set; } = true;

    public void ResetBot()
    {
        isActive = false;
        Node.MoveTo(stayPoint + new Vector2(Rng.Range(-RestSpread, RestSpread), 0), 1);
        After(PingPongManager.ServeDelay, ActiveBot);
    }

    public void ActiveBot() => isActive = true;

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        var (ball, ballPos, lastPos) = (manager.ball, manager.ball.Node.Position, Node.Position);
        var isServing = manager.playerTurn == 2 && ball.IsWaiting;
        var (xSpeed, moveSpeed) = DrawSpeeds(isServing);
        var stepsIn = isServing || (ball is { playerHit: Player.Player1, isColliding: true } && ballPos.Y >= ballTipPoint.Y);
        Node.Position = new(
            Maths.Lerp(lastPos.X, ballPos.X, xSpeed * Time.Delta),
            stepsIn ? Maths.Lerp(lastPos.Y, ballPos.Y, moveSpeed * Time.Delta)
            : Maths.Lerp(lastPos.Y, stayPoint.Y, startYSpeed * Time.Delta));

        var motion = (Node.Position - lastPos) / Time.Frames;
        SetStrength(motion.Length());
        ballDirection = (AimAlong(motion) + (AimPoint(ball.Hits) - ballPos).Normalized()).Normalized();
    }

    /// <summary>A serve and the first return go through the middle of the table, later returns ever further from the opponent.</summary>
    private Vector2 AimPoint(int hitsSoFar)
    {
        var (earlierReturns, away) = (Math.Max(hitsSoFar - 1, 0) / 2, manager.player1.Node.Position.X > 0 ? -1 : 1);
        return center + new Vector2(away * Math.Min(earlierReturns * PressPerReturn, MostPress), 0);
    }

    private (int Sideways, float Forwards) DrawSpeeds(bool isServing) => difficulty switch
    {
        Difficulty.Hard when isServing => (Rng.Range(5, 8), Rng.Range(2f, 4f)),
        Difficulty.Hard => (Rng.Range(5, 7), Rng.Range(1.5f, 3f)),
        Difficulty.Medium => (Rng.Range(3, 5), Rng.Range(1f, 2f)),
        _ => (Rng.Range(2, 4), Rng.Range(1f, 1.5f)),
    };
}
