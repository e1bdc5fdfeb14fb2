namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A few copies of the purchase effect, each shown for a moment.</summary>
internal sealed class ObjectPool(Action<Node> objectToPool) : Component
{
    private const float CopyScale = 0.5f;

    public static ObjectPool? Instance => Singleton.Of<ObjectPool>();

    public required int poolCount { get; init; }
    public required float offTime { get; init; }

    /// <summary>Null while every copy is in use.</summary>
    public Node? SpawnObject()
    {
        if (Node.Children.FirstOrDefault(copy => !copy.Active) is not { } free)
            return null;
        free.Active = true;
        After(offTime, () => free.Active = false);
        return free;
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        for (var i = 0; i < poolCount; i++)
        {
            var copy = Node.Child("Effect", active: false);
            copy.Scale = new(CopyScale);
            objectToPool(copy);
        }
    }
}
