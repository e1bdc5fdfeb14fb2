namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>
/// The stroke under the pointer. Its points are counted at a spacing; the ink follows more closely, so that curves look round.
/// </summary>
internal sealed class Line(float minPointDis, float width) : Component
{
    private const float InkSpacing = 0.05f;

    private Vector2 lastPoint;

    public Engine.Line line { get; } = new(width) { Color = Palette.Ink };
    public int PointCount { get; private set; }

    public void AddLinePoints(Vector2 newPoint)
    {
        if (line.Points is not [.., var inked] || Vector2.Distance(inked, newPoint) >= InkSpacing)
            line.Points.Add(newPoint);
        if (PointCount == 0 || Vector2.Distance(lastPoint, newPoint) >= minPointDis)
            (lastPoint, PointCount) = (newPoint, PointCount + 1);
    }

    protected override void OnAttach() => Node.Add(line);
}
