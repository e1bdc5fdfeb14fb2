namespace Zorvane.Games.Arcade.Snake;

internal sealed class SnakeCameraMovement(SnakeMovement snake) : Component
{
    private const float Follow = 0.1f;

    /// <summary>High enough for the head to ride below the middle, with the track ahead in view.</summary>
    private static readonly Vector2 initialCameraPos = new(0, 4.1f);

    protected override void OnStart() => Camera.Main.Position = Above(0);

    protected override void OnLateUpdate()
    {
        if (snake.Head is { } head)
            Camera.Main.Position = Maths.Lerp(Camera.Main.Position, Above(head.DrawnPosition.Y), Maths.FrameBlend(Follow));
    }

    private static Vector2 Above(float headY) => initialCameraPos + new Vector2(0, headY - Track.HalfHeight / 2);
}
