namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Takes away the water that has fallen off the screen.</summary>
internal sealed class Collector : Component
{
    public int targetLayer { get; init; } = Layers.Water;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == targetLayer)
            other.Node.Active = false;
    }
}
