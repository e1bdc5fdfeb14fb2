namespace Zorvane.Engine;

/// <summary>The launch's one instance of a component type. It reads as null once that instance is destroyed.</summary>
public static class Singleton
{
    public static T? Of<T>() where T : Component => Launch.State<Slot<T>>().Instance is { IsDestroyed: false } instance ? instance : null;

    /// <summary>Makes this the instance, replacing any other.</summary>
    public static void Set<T>(T? instance) where T : Component => Launch.State<Slot<T>>().Instance = instance;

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

    private sealed class Slot<T>
    {
        public T? Instance;
    }
}
