namespace Zorvane.Games.Hexagon;

/// <summary>Puts its node so many world units from edges of the fitted area. Right wins over left, and bottom over top.</summary>
internal sealed class MarginObject : Component
{
    public float? marginLeft { get; init; }
    public float? marginRight { get; init; }
    public float? marginTop { get; init; }
    public float? marginBottom { get; init; }

    protected override void OnStart()
    {
        var (half, at) = (UICamera.instance!.HalfExtent, Node.Position);
        Node.Position = new(half.X - marginRight ?? marginLeft - half.X ?? at.X, marginBottom - half.Y ?? half.Y - marginTop ?? at.Y);
    }
}
