namespace Zorvane.Games.Paths.Parking;

/// <summary>A car's path, and how far along it the car has come.</summary>
internal sealed class Line(Engine.Line lineRenderer) : Component
{
    public int nextIndex { get; set; }

    /// <summary>The path has snapped onto its bay and takes no more points.</summary>
    public bool isSetOnTarget { get; set; }

    public bool HasPointsLeft => nextIndex < lineRenderer.Points.Count;

    public void ResetLine()
    {
        lineRenderer.Points.Clear();
        (nextIndex, isSetOnTarget) = (0, false);
    }

    public void ResetIndexOnly() => nextIndex = 0;

    public void AddLinePoint(Vector2 point) => lineRenderer.Points.Add(point);

    public IReadOnlyList<Vector2> GetLinePoints() => lineRenderer.Points;

    public Vector2 GetLastPoint(Vector2 fallback) => lineRenderer.Points is [.., var last] ? last : fallback;
}
