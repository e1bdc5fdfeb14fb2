namespace Zorvane.Games.Shared;

/// <summary>
/// A stroke that is only a picture while it is drawn, and a solid body once it is dropped. Its node stands at the world's origin.
/// The solid is a thick chain along the points, so a stroke may cross itself and a loop stays hollow.
/// </summary>
public sealed class DrawnLine(float width, Color color) : Component
{
    public const float Spacing = 0.1f;

    public Line Renderer { get; private set; } = null!;

    /// <summary>Disabled until the line is dropped.</summary>
    public ChainCollider Collider { get; } = new(width / 2) { Enabled = false };

    public Body Body { get; } = new(BodyKind.Kinematic) { Density = 8 };
    public float lineResistance { get; set; } = 100;

    /// <summary>How far from the last point a new one must lie.</summary>
    public float MinDistance { get; init; } = Spacing;

    /// <summary>The corners of the stroke's outline, two for each drawn point: the measure of the ink used.</summary>
    public int OutlinePoints => 2 * Renderer.Points.Count;

    /// <summary>Adds the point unless it lies too near the last one.</summary>
    public void Updateline(Vector2 position)
    {
        if (Renderer.Points is not [.., var last] || Vector2.Distance(last, position) > MinDistance)
            setPoint(position);
    }

    public void setPoint(Vector2 position) => Renderer.Points.Add(position);

    /// <summary>Makes the stroke solid, as a body of this kind.</summary>
    public void SetRigidBodyType(BodyKind kind)
    {
        (Collider.Points, Collider.Enabled) = ([.. Renderer.Points], true);
        Body.Kind = kind;
    }

    protected override void OnAttach()
    {
        Renderer = Node.Add(new Line(width) { Color = color });
        Node.Add(Body);
        Node.Add(Collider);
    }
}
