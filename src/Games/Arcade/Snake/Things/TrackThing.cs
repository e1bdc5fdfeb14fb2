namespace Zorvane.Games.Arcade.Snake;

/// <summary>Something on the track: it is drawn only near the view, and is gone once the head is far past it.</summary>
internal abstract class TrackThing : Component
{
    private const float LeftBehind = 10;
    private const float ShownWithin = Track.HalfHeight + 3;

    public required SnakeMovement SM { get; init; }
    public required Node Look { get; init; }

    protected override void OnUpdate()
    {
        Look.Active = MathF.Abs(Node.Position.Y - Camera.Main.Position.Y) < ShownWithin;
        if (SM.Head is { } head && Node.Position.Y < head.Position.Y - LeftBehind)
            Node.Destroy();
    }
}

/// <summary>A wall, which the head slides along at no cost.</summary>
internal sealed class SnakeAutoDestroyBar : TrackThing;
