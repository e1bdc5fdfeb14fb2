namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>
/// The mouth of the glass. It raises the foam with every drop that comes in, and lets those that leave fall normally again.
/// </summary>
internal sealed class GlassOut : Component
{
    private const float DropsWhenFull = 66;

    private int trigCount;

    public required Node foam { get; init; }
    public required float minY { get; init; }
    public required float maxY { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.DropInGlass)
            other.Body!.GravityScale = 1;
        else if (other.Tag == Tags.Drop)
            trigCount++;
    }

    protected override void OnUpdate() =>
        foam.LocalPosition = foam.LocalPosition.WithY(Maths.Lerp(foam.LocalPosition.Y, Maths.Lerp(minY, maxY, trigCount / DropsWhenFull),
            2 * Time.Delta));
}
