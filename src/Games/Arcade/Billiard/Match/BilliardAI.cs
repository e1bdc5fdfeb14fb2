/*
 * Takes the computer's shots when the turn manager calls MakeMove. After a pause it picks a ball,
 * aims from the cue ball through that ball's middle and strikes through BilliardCue, which starts
 * the wait for the table to rest and so the next change of turn.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The computer: it shoots straight at the middle of whichever of its balls lies nearest a pocket.</summary>
internal sealed class BilliardAI : Component
{
    /// <summary>
    /// Also outlasts the 1.3 s after which a potted ball is destroyed, so the search no longer
    /// meets balls lying in a pocket.
    /// </summary>
    private const float ThinkingSeconds = 2;
    private const float LeastPower = 2, MostPower = 3;

    private Node? nearestBall;

    public required BilliardManager _billiardManager { get; init; }
    public required BilliardCue cue { get; init; }
    public required Node blackBall { get; init; }
    public required Node[] balls { get; init; }
    public required Node[] pockets { get; init; }

    public Node? targetBall { get; private set; }

    public void MakeMove() => Shoot(() =>
    {
        // With all seven blues down, only the black is left to win with.
        targetBall = _billiardManager.BluePoints >= BilliardManager.BallsASide ? blackBall : FindNearestBall();
        return targetBall.IsAlive() ? (targetBall.Position - cue.cueBall.Node.Position).Normalized() : null;
    });

    /// <summary>A shot in any direction. The turns never ask for one.</summary>
    public void MakeRandomMove() => Shoot(() => Maths.Direction(Rng.Range(0f, 360f)));

    private void Shoot(Func<Vector2?> aim)
    {
        if (!_billiardManager.isBattleTime)
            return;
        // The aim is worked out after the pause, from where the balls lie then. The match may have
        // stopped meanwhile, hence the second check.
        After(ThinkingSeconds, () =>
        {
            if (_billiardManager.isBattleTime && aim() is { } directionToHit)
                cue.StrikeBall(directionToHit, Rng.Range(LeastPower, MostPower));
        });
    }

    private Node? FindNearestBall()
    {
        var minDistance = float.MaxValue;
        foreach (var pocket in pockets)
        {
            foreach (var ball in balls.Where(ball => ball.IsAlive()))
            {
                // The var pattern always matches and only names the distance. On a tie the earlier
                // ball stays.
                if (Vector2.Distance(ball.Position, pocket.Position) is var distance && distance < minDistance)
                    (minDistance, nearestBall) = (distance, ball);
            }
        }
        return nearestBall;
    }
}
