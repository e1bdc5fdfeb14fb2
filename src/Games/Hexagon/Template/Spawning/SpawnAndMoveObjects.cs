namespace Zorvane.Games.Hexagon;

/// <summary>Sends a stream of copies along a path. The scene starts it, by running <see cref="DoTask"/>.</summary>
internal sealed class SpawnAndMoveObjects(Action<Node> template, params Node[] path) : Component
{
    private Vector2[]? waypoints;

    /// <summary>For a component of the template that wants to hear of its arrival.</summary>
    public interface IArrival
    {
        void OnMoveComplete();
    }

    /// <summary>How many are sent.</summary>
    public int quality { get; set; }

    public float gapTime { get; set; }
    public TweenArgs tweenArgs { get; set; } = new();

    public void SetWaypoints(Vector2[] points) => waypoints = points;

    public IEnumerable<Wait> DoTask()
    {
        waypoints ??= Array.ConvertAll(path, point => point.Position);
        for (var sent = 0; sent < quality; sent++)
        {
            var copy = Scenes.Active.World.Spawn("Traveller", waypoints[0], template);
            copy.MoveAlong(waypoints[1..], tweenArgs.speed).SpeedBased().Eased(tweenArgs.easeType)
                .OnComplete(() => copy.Get<IArrival>()?.OnMoveComplete());
            yield return Wait.Seconds(gapTime);
        }
    }
}
