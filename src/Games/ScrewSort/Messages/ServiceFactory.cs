namespace Zorvane.Games.ScrewSort;

/// <summary>A service whose instance stays in the factory when a scene is unloaded.</summary>
internal interface IMultiSceneSingleton
{
    IEnumerable<Wait> HandleNewSceneLoaded();
}

/// <summary>Hands out services by type: one shared instance, or a new one for every request.</summary>
internal sealed class ServiceFactory : SingletonClass<ServiceFactory>
{
    /// <summary>Each requested type with the way to make what serves it.</summary>
    private readonly Dictionary<Type, Func<object>> singletons = [];

    private readonly Dictionary<Type, Func<object>> transients = [];
    private readonly Dictionary<Type, object> singletonInstances = [];

    public bool IsEmpty => singletons.Count == 0 && transients.Count == 0;

    public void RegisterSingleton<TConcrete>() where TConcrete : new() => RegisterSingleton<TConcrete, TConcrete>();

    /// <summary>An instance that has been made already stays.</summary>
    public void RegisterSingleton<TAbstract, TConcrete>() where TConcrete : TAbstract, new() =>
        singletons[typeof(TAbstract)] = () => Create(new TConcrete(), $"{typeof(TAbstract).FullName} (singleton)");

    public void RegisterSingleton<TConcrete>(TConcrete instance) where TConcrete : class =>
        (singletons[typeof(TConcrete)], singletonInstances[typeof(TConcrete)]) = (() => instance, instance);

    public void RegisterTransient<TAbstract, TConcrete>() where TConcrete : TAbstract, new() => transients[typeof(TAbstract)] = () =>
        Create(new TConcrete());

    /// <param name="onlyExisting">Gives null in place of making a singleton.</param>
    public T? Resolve<T>(bool onlyExisting = false) where T : class
    {
        if (!singletons.TryGetValue(typeof(T), out var make))
            return transients.TryGetValue(typeof(T), out make) ? (T)make() : null;
        if (singletonInstances.TryGetValue(typeof(T), out var instance))
            return (T)instance;
        if (onlyExisting)
            return null;
        return (T)(singletonInstances[typeof(T)] = make());
    }

    /// <summary>Forgets all but the multi-scene singletons that exist. A component that went with its scene no longer does.</summary>
    public void Reset()
    {
        var survivors =
            singletonInstances.Where(pair => pair.Value is IMultiSceneSingleton and not SceneObject { IsDestroyed: true }).ToList();
        singletons.Clear();
        transients.Clear();
        singletonInstances.Clear();
        foreach (var (requested, instance) in survivors)
            (singletons[requested], singletonInstances[requested]) = (() => instance, instance);
    }

    public void HandleNewSceneLoaded()
    {
        foreach (var service in singletonInstances.Values.OfType<IMultiSceneSingleton>().ToList())
            (service as Component)?.Run(service.HandleNewSceneLoaded());
    }

    /// <summary>A component shared as a singleton gets an object of its own in the scene.</summary>
    private static object Create(object instance, string? nodeName = null)
    {
        if (instance is Component component && nodeName is not null)
            Scenes.Active.World.Child(nodeName).Add(component);
        _ = (instance as IMultiSceneSingleton)?.HandleNewSceneLoaded();
        return instance;
    }
}
