/*
 * Wraps a DrawnLine for DrawManager, which sets its look, feeds it points and finally lets it
 * fall; the points live in the line's renderer.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>The second drawer's line. The thick chain of a <see cref="DrawnLine"/> is its circles and the edges between them.</summary>
internal sealed class LineBykit(DrawnLine line) : Component
{
    private float pointsMinDistance = DrawnLine.Spacing;

    public int pointsCount => line.Renderer.Points.Count;

    public void AddPoint(Vector2 point)
    {
        // The count is tested first because GetLastPoint throws on an empty line. Closer points
        // are dropped, so a pointer at rest adds nothing.
        if (pointsCount == 0 || Vector2.Distance(point, GetLastPoint()) >= pointsMinDistance)
            line.setPoint(point);
    }

    public Vector2 GetLastPoint() => line.Renderer.Points[^1];

    public void UsePhysics(bool flag)
    {
        if (flag)
            line.SetRigidBodyType(BodyKind.Dynamic);
        else
            line.Body.Kind = BodyKind.Kinematic;
    }

    public void SetLineColor(Color color) => line.Renderer.Color = color;

    /// <summary>
    /// The collider's radius is half the width, so 0.18 gives 0.09 and the body matches what is
    /// seen.
    /// </summary>
    public void SetLineWidth(float width) => (line.Renderer.Width, line.Collider.Radius) = (width, width / 2);

    public void SetPointsMinDistance(float distance) => pointsMinDistance = distance;
}
