namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The jar's measures in world units, and the fruit in and above it.</summary>
internal sealed class Jar : Component
{
    public const float HalfWidth = 3.7f;
    public const float Floor = -5.8f;
    public const float WarningLevel = 1.5f;
    public const float TopLine = 2.7f;
    public const float Rim = 3.5f;

    public List<Fruit> Fruits { get; } = [];

    /// <summary>All but the held fruit.</summary>
    public Fruit[] Loose => [.. Fruits.Where(fruit => fruit.IsLoose)];

    /// <summary>A fruit that hangs where it is made until it is let go.</summary>
    public Fruit Create(FruitType type, Vector2 at)
    {
        var fruit = Node.Spawn($"{type}", at, node =>
        {
            node.Layer = Layers.Fresh;
            node.Add(new Fruit(this, type));
        }).Require<Fruit>();
        Fruits.Add(fruit);
        return fruit;
    }

    /// <summary>
    /// It stops counting at once, though its node lasts to the end of the frame: nothing else can merge with it or cut it.
    /// </summary>
    public void Remove(Fruit fruit)
    {
        Fruits.Remove(fruit);
        fruit.bActive = false;
        fruit.Node.Destroy();
    }
}
