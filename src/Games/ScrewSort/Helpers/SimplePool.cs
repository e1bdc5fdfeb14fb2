/*
 * Lends out copies of templates and takes them back switched off, so that nodes are used again
 * instead of built anew. The static methods find a template's Pool in a table kept in the launch's
 * state, one table for each TSelf; spawning and preloading call Init themselves. A pool hands out
 * a waiting copy or has Create build one, and Despawn finds the way back through MemberIDs.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>A name, and the function that builds a copy on a new node.</summary>
internal sealed record PoolTemplate(string Name, Action<Node> Build);

internal sealed class SimplePool : PoolTable<SimplePool>;

/// <summary>A second table of pools, whose copies are strangers to <see cref="SimplePool"/>.</summary>
internal sealed class SimplePool2 : PoolTable<SimplePool2>;

/// <summary>One pool a template, for the whole launch. The copies belong to their scenes; destroyed ones are passed over.</summary>
internal abstract class PoolTable<TSelf> where TSelf : PoolTable<TSelf>, new()
{
    private const int DEFAULT_POOL_SIZE = 3;

    /// <summary>
    /// Templates are records, so two with the same name and equal build delegates share one pool.
    /// </summary>
    private readonly Dictionary<PoolTemplate, Pool> _pools = [];

    private static Dictionary<PoolTemplate, Pool> Pools => Launch.State<TSelf>()._pools;

    /// <summary>
    /// Builds no copies: qty is only the queue's starting capacity, and is ignored once the pool
    /// exists.
    /// </summary>
    public static void Init(PoolTemplate? template, int qty = DEFAULT_POOL_SIZE)
    {
        if (template is not null && !Pools.ContainsKey(template))
            Pools[template] = new Pool(template, qty);
    }

    /// <summary>Adds so many waiting copies.</summary>
    public static void PoolPreLoad(PoolTemplate template, int qty, Node? newParent = null)
    {
        Init(template, 1);
        for (var i = 0; i < qty; i++)
            Pools[template].Despawn(Pools[template].Create(newParent ?? Scenes.Active.World));
    }

    /// <summary>Sees to it that at least so many copies are waiting.</summary>
    public static Node[] Preload(PoolTemplate template, int qty, Node? newParent = null)
    {
        Init(template, qty);
        // All copies are taken before the first goes back, or the same one would be drawn again.
        // With 2 waiting and qty 5, this takes those 2 and builds 3.
        var copies = Enumerable.Range(0, qty).Select(_ => Spawn(template)).ToArray();
        foreach (var copy in copies)
        {
            copy.SetParent(newParent ?? copy.Parent!);
            Despawn(copy);
        }
        return copies;
    }

    public static Node Spawn(PoolTemplate template, Vector2 position = default, float rotation = 0)
    {
        Init(template);
        var copy = Pools[template].Take();
        (copy.Position, copy.Rotation, copy.Active) = (position, rotation, true);
        return copy;
    }

    public static T Spawn<T>(PoolTemplate template, Vector2 position = default, float rotation = 0) where T : class =>
        Spawn(template, position, rotation).Require<T>();

    public static void Despawn(Node obj, Action? actionDespawn = null)
    {
        // Membership picks the pool, so the caller need not know the template. The action runs
        // only when a pool is found, before the copy is switched off.
        if (Pools.Values.FirstOrDefault(pool => pool.MemberIDs.Contains(obj)) is { } home)
        {
            actionDespawn?.Invoke();
            home.Despawn(obj);
            return;
        }
        Log.Write($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
        obj.Destroy();
    }

    public static int GetStackCount(PoolTemplate? template) =>
        template is not null && Pools.TryGetValue(template, out var pool) ? pool.StackCount : 0;

    /// <summary>
    /// Copies already handed out lose their pool here, so a later Despawn destroys them.
    /// </summary>
    public static void ClearPool() => Pools.Clear();

    private sealed class Pool(PoolTemplate template, int capacity)
    {
        private readonly Queue<Node> _inactive = new(capacity);
        private int _nextId = 1;

        /// <summary>
        /// Holds lent and waiting copies alike.
        /// </summary>
        public HashSet<Node> MemberIDs { get; } = [];
        public int StackCount => _inactive.Count;

        public Node Create(Node parent)
        {
            // A destroyed member would keep its whole scene in memory.
            MemberIDs.RemoveWhere(member => member.IsDestroyed);
            var copy = parent.Spawn($"{template.Name} ({_nextId++})", default, template.Build);
            MemberIDs.Add(copy);
            return copy;
        }

        public Node Take()
        {
            while (_inactive.TryDequeue(out var waiting))
            {
                if (waiting.IsAlive())
                    return waiting;
            }
            return Create(Scenes.Active.World);
        }

        public void Despawn(Node copy)
        {
            // A copy that is already waiting is inactive; queued twice, it would go to two
            // callers.
            if (!copy.Active)
                return;
            copy.Active = false;
            _inactive.Enqueue(copy);
        }
    }
}
