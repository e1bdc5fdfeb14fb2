namespace Zorvane.Engine;

/// <summary>The launch's one instance of a component type. It reads as null once that instance is destroyed.</summary>
public static class Singleton
{
    public static T? Of<T>() where T : Component => Launch.State<Slot<T>>().Instance is { IsDestroyed: false } instance ? instance : null;

    /// <summary>Makes this the instance, replacing any other.</summary>
    public static void Set<T>(T? instance) where T : Component
    {
        var slot = Launch.State<Slot<T>>();
        slot.Instance = instance;
        if (instance is not null)
            Launch.State<Slots>().Add(slot);
    }

    /// <summary>Makes this the instance if there is none. A duplicate gets false, and its node is destroyed.</summary>
    public static bool Claim<T>(T instance) where T : Component
    {
        if (Of<T>() is { } other && other != instance)
        {
            instance.Enabled = false;
            instance.Node.Destroy();
            return false;
        }
        Set(instance);
        return true;
    }

    /// <summary>Called once a scene is gone: an instance that went with it would otherwise hold all of its objects.</summary>
    internal static void ForgetDestroyed() => Launch.State<Slots>().RemoveWhere(static slot => slot.ForgetDestroyed());

    private interface ISlot
    {
        /// <summary>Empties the slot if its instance is destroyed, and answers whether it is empty.</summary>
        bool ForgetDestroyed();
    }

    private sealed class Slot<T> : ISlot where T : Component
    {
        public T? Instance;

        public bool ForgetDestroyed()
        {
            if (Instance is { IsDestroyed: true })
                Instance = null;
            return Instance is null;
        }
    }

    /// <summary>The slots that hold an instance.</summary>
    private sealed class Slots : HashSet<ISlot>;
}
