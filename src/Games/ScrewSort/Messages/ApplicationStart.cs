namespace Zorvane.Games.ScrewSort;

internal interface IService
{
    void Init();
}

/// <summary>Registers the router for the whole app, and empties it and the factory whenever any scene is unloaded.</summary>
internal static class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        RegisterSceneEvent();
        Log.Write("AAAAAAAAAAAAAAAAAA");
    }

    /// <summary>Makes a component that outlives its scene.</summary>
    public static T RegisterMonoService<T>() where T : Component, new() =>
        Scenes.Stage.Persistent.Child(typeof(T).FullName ?? "").Add(new T());

    public static T RegisterTemplateService<T>(string path) where T : BaseBox => (T)PathTemplates.Instantiate(path);

    public static T RegisterService<T>() where T : SingletonClass<T>, IService, new()
    {
        SingletonClass<T>.Instance.Init();
        return SingletonClass<T>.Instance;
    }

    private static void RegisterSceneEvent()
    {
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>();
        Scenes.Stage.Unloaded += _ =>
        {
            // Asking for the router makes it, and only what exists survives the factory's reset.
            ServiceFactory.Instance.Resolve<MessageRouter>()?.Reset();
            ServiceFactory.Instance.Reset();
        };
    }
}
