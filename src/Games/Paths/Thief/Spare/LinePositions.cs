namespace Zorvane.Games.Paths.Thief;

/// <summary>Trims a line from its far end, one point every few seconds, down to two.</summary>
internal sealed class LinePositions(Line lineRenderer) : Component
{
    private int pointsLeft;

    public void Do()
    {
        if (pointsLeft <= 2)
            return;
        pointsLeft--;
        if (lineRenderer.Points.Count > 2)
            lineRenderer.Points.RemoveAt(lineRenderer.Points.Count - 1);
    }

    protected override void OnStart()
    {
        pointsLeft = lineRenderer.Points.Count;
        Every(3, Do, firstAfter: 2);
    }
}
