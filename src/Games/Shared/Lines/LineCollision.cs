namespace Zorvane.Games.Shared;

/// <summary>Keeps the polygon collider on its node matched to the line there, one quad a segment, as the line moves and grows.</summary>
public sealed class LineCollision : Component
{
    private Vector2[] matched = [];
    private Matrix3x2 matchedAt;

    protected override void OnLateUpdate()
    {
        var line = Node.Require<Line>();
        if (line.Span.SequenceEqual(matched) && matchedAt == Node.WorldMatrix)
            return;
        (matched, matchedAt) = ([.. line.Points], Node.WorldMatrix);

        Vector2[] Quad(Vector2 a, Vector2 b)
        {
            var side = (b - a).Normalized().Perpendicular() * line.Width / 2;
            Vector2[] corners = [a + side, b + side, b - side, a - side];
            return line.InWorldSpace ? Array.ConvertAll(corners, Node.ToLocal) : corners;
        }
        Node.Require<PolygonCollider>().Outlines = [.. matched.Zip(matched.Skip(1), Quad)];
    }
}
