namespace Zorvane.Games.ScrewSort;

/// <summary>A component of which there is one at a time. A second destroys its node at once.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance => Singleton.Of<T>();

    /// <summary>Lets an instance that lies directly in the world outlive its scene.</summary>
    public bool m_DontDestroyOnLoad { get; init; } = true;

    protected virtual void OnAwake() { }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.DestroyNow();
            return;
        }
        Singleton.Set((T)this);
        if (m_DontDestroyOnLoad && Node.Parent == Scenes.Active.World)
            Node.Persist();
        OnAwake();
    }
}

/// <summary>A plain class with one instance a launch, made on first use.</summary>
internal abstract class SingletonClass<T> where T : class, new()
{
    public static T Instance => Launch.State<T>();
}
