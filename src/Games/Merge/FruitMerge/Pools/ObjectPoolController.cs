/*
 * Lends effects and gets them back by timer. Get in the base class wakes an idle one or makes a
 * new one, Place puts it where it belongs, and the Spawn overloads with a position start
 * Despawning, which releases it after timeToDespawn.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Hands out one kind of effect, and takes each back after a fixed time.</summary>
internal sealed class ObjectPoolController(Action<Node> effect) : ObjectPoolerBase<PoolObjectType>
{
    private const float ScatterRadius = 2;

    /// <summary>
    /// Only sizes the stack; no effect is made ahead.
    /// </summary>
    public int initialCount { get; init; } = 4;
    public required int maxCount { get; init; }
    public bool collectionChecks { get; init; } = true;
    public required float timeToDespawn { get; init; }

    /// <summary>Somewhere near the origin. This one stays until it is despawned.</summary>
    public PoolObjectType Spawn() => Place(Rng.InsideCircle(ScatterRadius));

    public PoolObjectType Spawn(Vector2 position)
    {
        var item = Place(position);
        Run(Despawning(item));
        return item;
    }

    public PoolObjectType Spawn(Vector2 position, Vector2 scale)
    {
        var item = Spawn(position);
        item.Node.Scale = scale;
        return item;
    }

    public void Despawn(PoolObjectType poolObject) => Release(poolObject);

    protected override void OnEnable() => InitPool(effect, initialCount, maxCount, collectionChecks);

    private PoolObjectType Place(Vector2 position)
    {
        var item = Get();
        // Controller and position come before Spawned, so the effect plays in its place and can
        // already hand itself back.
        item.SetPoolController(this);
        item.Node.Position = position;
        item.Spawned?.Invoke();
        return item;
    }

    private IEnumerable<Wait> Despawning(PoolObjectType item)
    {
        yield return Wait.Seconds(timeToDespawn);
        Despawn(item);
    }
}
