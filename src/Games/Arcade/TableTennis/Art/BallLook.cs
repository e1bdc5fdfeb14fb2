/*
 * Draws the ball from the state of PingPongBall on the same node: OnUpdate works out the flight
 * time and a smoothed height, and Draw turns them into the streak and the shadow's offset.
 */
namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>The ball with its streak, which burns after a hard hit, and a shadow that tells how high it flies.</summary>
internal sealed class BallLook : Visual
{
    private const float Width = 0.48f;
    private const float StreakSeconds = 0.2f;

    private PingPongBall ball = null!;
    private Vector2 heading;
    private float flown;
    private float height;

    protected override void OnCreate() => ball = Node.Require<PingPongBall>();

    /// <summary>
    /// A change of direction sets flown back to 0, so the streak grows anew after each turn.
    /// </summary>
    protected override void OnUpdate()
    {
        (flown, heading) = (ball.isMoving && heading == ball.direction ? flown + Time.Delta : 0, ball.direction);
        // A waiting ball bobs between 0.1 and 0.6.
        var goal = ball.IsWaiting ? 0.35f + 0.25f * MathF.Sin(Time.Now * 6) : ball.isColliding ? 0.15f : 1;
        height = Maths.Lerp(height, goal, Maths.FrameBlend(0.15f));
    }

    protected override void Draw(Painter painter)
    {
        painter.Picture(Skin.Glow, new Vector2(0.3f, -0.5f) * (0.15f + height), Width * 1.5f, tint: Palette.Ink.WithAlpha(0.6f));
        if (flown > 0)
        {
            // Reaches full length after 0.2 s: at 0.1 s and multiplier 1 it is 0.85.
            var length = 1.7f * ball.multiplierFromPlayer * Math.Min(1, flown / StreakSeconds);
            using var along = painter.At(default, heading.Angle());
            painter.Picture(CourtArt.Streak, Rect.Around(-length / 2, 0, length, Width),
                Palette.White.Mix(Palette.Orange, ball.multiplierFromPlayer - 1));
        }
        painter.Picture(CourtArt.Ball, default, Width);
    }
}
