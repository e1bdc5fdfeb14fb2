namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The top of the jar, dead zone included. Settled fruit here lights the warning line, and going on clears it.</summary>
internal sealed class Warning : Component
{
    public required Jar Jar { get; init; }
    public required DeadZone deadZone { get; init; }
    public required Collider collider { get; init; }

    public void DestroyAllFruits()
    {
        foreach (var fruit in Jar.Loose.Where(fruit => fruit.Collider.Overlaps(collider)))
            fruit.Burst();
    }

    protected override void OnUpdate()
    {
        var isHigh = false;
        foreach (var fruit in Jar.Fruits)
            isHigh |= fruit.Node.Layer == Layers.Settled && fruit.Collider.Overlaps(collider);
        deadZone.ActiveSprite(isHigh);
    }
}
