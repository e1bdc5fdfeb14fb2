namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Keeps used objects idle for next time, up to a limit. They are made as children of its node, and only when needed.</summary>
internal abstract class ObjectPoolerBase<T> : Component where T : Component
{
    private Action<Node>? template;
    private Stack<T>? pool;
    private int mostIdle;
    private bool refusesRepeats;

    /// <summary>The idle objects.</summary>
    public Stack<T> Pool => pool ?? throw new InvalidOperationException("You need to call InitPool before using it.");

    public void InitPool(Action<Node> template, int initial, int max, bool collectionChecks)
    {
        while (pool is not null && pool.TryPop(out var leftOver))
            DestroySetup(leftOver);
        (this.template, pool, mostIdle, refusesRepeats) = (template, new Stack<T>(initial), max, collectionChecks);
    }

    public T Get()
    {
        var item = Pool.TryPop(out var idle) ? idle : CreateSetup();
        GetSetup(item);
        return item;
    }

    public void Release(T item)
    {
        if (!item.IsAlive() || (refusesRepeats && Pool.Contains(item)))
            return;
        ReleaseSetup(item);
        if (Pool.Count < mostIdle)
            Pool.Push(item);
        else
            DestroySetup(item);
    }

    /// <summary>Made asleep, so that it first wakes in the same way as when it is used again.</summary>
    protected virtual T CreateSetup()
    {
        var node = Node.Child("Effect", active: false);
        template!(node);
        return node.Require<T>();
    }

    protected virtual void GetSetup(T item) => item.Node.Active = true;

    protected virtual void ReleaseSetup(T item) => item.Node.Active = false;

    protected virtual void DestroySetup(T item) => item.Node.Destroy();
}
