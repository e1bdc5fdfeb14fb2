namespace Zorvane.Games.Arcade.Snake;

/// <summary>Draws the segments as one striped body, from the tail to the head.</summary>
internal sealed class SnakeView(SnakeMovement snake) : Visual
{
    private const float RestGap = 0.29f;
    private const int TaperedSegments = 4;

    /// <summary>
    /// On the menu all the segments lie on one spot, so they are drawn in a pose, which fades as the real trail stretches.
    /// </summary>
    private float posed = 1;

    private float heading;

    protected override void OnLateUpdate()
    {
        if (SnakeGameController.gameState != SnakeGameState.MENU)
            posed *= 1 - Maths.FrameBlend(0.06f);
        if (snake.BodyParts is [var head, ..])
            heading = Maths.Lerp(heading, Math.Clamp(-9 * head.Body.Velocity.X, -60, 60), Maths.FrameBlend(0.3f));
    }

    protected override void Draw(Painter painter)
    {
        if (snake.Head is null)
            return;
        var last = 0;
        while (last < snake.BodyParts.Count - 1 && PlaceOf(last).Y > Camera.Main.View.Bottom - 1)
            last++;

        for (var i = last; i > 0; i--)
            painter.Line(PlaceOf(i), PlaceOf(i - 1), SnakeArt.Outline, WidthOf(i) * 0.95f);
        for (var i = last; i > 0; i--)
        {
            painter.Line(PlaceOf(i), PlaceOf(i - 1), SnakeArt.Lime, WidthOf(i) * 0.75f);
            painter.Picture(SnakeArt.Segment(snake.BodyParts[i].Number), PlaceOf(i), WidthOf(i));
        }

        using var head = painter.At(PlaceOf(0), heading);
        painter.Picture(SnakeArt.Tongue, new(0, 0.12f + 0.14f * MathF.Max(0, MathF.Sin(Time.Now * 6))), 0.16f);
        painter.Picture(SnakeArt.Head, default, 0.54f);
    }

    private Vector2 PlaceOf(int index) =>
        snake.BodyParts[index].Node.DrawnPosition + posed * new Vector2(0.06f * index * MathF.Sin(Time.Now * 3 - index), -RestGap * index);

    private float WidthOf(int index) =>
        2.15f * SnakeMovement.Radius * Maths.Lerp(0.62f, 1, (snake.BodyParts.Count - 1f - index) / TaperedSegments);
}
