/*
 * Moves a human player's paddle towards the finger and turns that motion into the next shot. The
 * input's down and up events set isMoving; while it holds, each update reads the finger's
 * position, sets the strength, moves the paddle and sets the direction. The base class then tests
 * for a hit in OnLateUpdate.
 */
using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>A paddle that follows the finger in its zone. The further it lags behind the finger, the harder it hits.</summary>
internal sealed class PingPongPlayer(Player side, PingPongManager match) : PingPongPaddle(side, match)
{
    private const float baseSpeed = 20;

    /// <summary>For a moment after a new touch the paddle rushes to the finger.</summary>
    private const float Boost = 5, BoostSeconds = 0.1f;

    private bool isStart;
    private bool once;

    public bool isMoving { get; private set; }

    public void MoveStart()
    {
        (isMoving, isStart) = (true, true);
        After(BoostSeconds, ResetMoveSpeed);
    }

    public void MoveStop() => isMoving = false;

    public void ResetMoveSpeed() => isStart = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (player == Player.Player1)
        {
            manager.input.OnPlayer1Down += MoveStart;
            manager.input.OnPlayer1Up += MoveStop;
        }
        else
        {
            manager.input.OnPlayer2Down += MoveStart;
            manager.input.OnPlayer2Up += MoveStop;
        }
    }

    protected override void OnUpdate()
    {
        if (isMoving && once)
            Move(player == Player.Player1 ? manager.input.currentPos1 : manager.input.currentPos2);
        // Set after the move, so the paddle sits out its first update of the very first touch.
        once |= isMoving;
    }

    private void Move(Vector2 targetPos)
    {
        var (lastPos, moveSpeed) = (Node.Position, isStart ? Boost * baseSpeed : baseSpeed);
        // Measured before the move shortens the gap: up to 0.4 units gives strength 1, 0.6 gives
        // 1.5, and 0.8 or more gives 2.
        SetStrength(Vector2.Distance(lastPos, targetPos));
        Node.Position = Maths.Lerp(lastPos, targetPos, moveSpeed * Time.Delta);
        // The rush to a new touch is no swing, so its motion must not aim the shot.
        if (isStart)
            AimAtCenter();
        else
            ballDirection = AimAlong(Node.Position - lastPos);
    }
}
