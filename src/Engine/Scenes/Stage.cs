namespace Zorvane.Engine;

/// <summary>Holds the active scene and what outlives it, and changes scenes between frames.</summary>
public sealed class Stage
{
    private readonly Launch launch;
    private readonly List<SceneDefinition> definitions = [];
    private SceneDefinition? requested;

    /// <summary>From a change of scene until the components that its building made have started.</summary>
    private bool opening;

    internal Stage(Launch launch)
    {
        this.launch = launch;
        Enter(new SceneDefinition("", _ => { }));
    }

    public event Action<Scene>? Unloaded;
    public event Action<Scene>? Loaded;

    /// <summary>
    /// A scene threw while it was built or while its components started, and the host let the run go on: the player is then
    /// taken <see cref="Home"/>, and this hears which scene failed before that scene is left.
    /// </summary>
    public event Action<SceneDefinition, Exception>? Failed;

    /// <summary>Where a scene that fails sends the player. Without one, or when it is itself what fails, the failed scene stays.</summary>
    public SceneDefinition? Home { get; set; }

    public Scene Active { get; private set; } = null!;
    public IReadOnlyList<SceneDefinition> Definitions => definitions;
    public bool IsChanging => requested is not null;

    /// <summary>World objects that survive scene changes.</summary>
    public Node Persistent { get; } = new("Persistent");

    /// <summary>Interface that survives scene changes, in canvas units, in front of every scene.</summary>
    public Node Overlay { get; } = new("Overlay") { Order = DrawOrder.Overlay, Size = Screen.Size };

    /// <summary>In front of even the overlay. It runs on real time, also while the launch is frozen, and may draw on the strip.</summary>
    public Node System { get; } = new("System") { Order = DrawOrder.System, Size = Screen.Size, RunsWhileFrozen = true };

    /// <summary>The roots of everything there is, back to front.</summary>
    public IReadOnlyList<Node> Roots { get; private set; } = [];

    public void Define(IEnumerable<SceneDefinition> scenes) => definitions.AddRange(scenes);

    public SceneDefinition? Find(string name) =>
        definitions.Find(scene => scene.Name == name && scene.Group == Active.Definition.Group)
            ?? definitions.Find(scene => scene.Name == name);

    /// <summary>The change takes place at the start of the next frame; the last request wins.</summary>
    public void Load(SceneDefinition scene) => requested = scene;

    internal List<SceneDefinition> Group(string group) => definitions.FindAll(scene => scene.Group == group);

    internal void ChangeSceneIfAsked()
    {
        if (requested is not { } next)
            return;
        requested = null;
        var intoAnotherGroup = next.Group != Active.Definition.Group;
        try
        {
            Leave(Active);
            Enter(next);
            launch.Clock.RestartScene();
            launch.Renderer.ChangeScene(next.Group);
            launch.Mixer.ForgetUnused();
            opening = true;
            launch.Lifecycle.Build(() => next.Build(Active));
            Loaded?.Invoke(Active);
        }
        catch (Exception fault) when (Launch.Survives(fault))
        {
            Fail(fault);
        }

        // Once the new scene stands: the collection then also takes what its building threw away and settles what it keeps
        // among the old, so that no collection of either is left to the first frames of play.
        if (intoAnotherGroup)
            launch.Options.BetweenGroups?.Invoke();
    }

    internal void DestroyEverything() => Destroy([.. Roots]);

    /// <summary>Once the new scene's components have started: a component that fails later fails alone.</summary>
    internal void Opened() => opening = false;

    /// <summary>A component's start threw, and the run goes on.</summary>
    internal void StartFailed(Exception fault)
    {
        if (opening)
            Fail(fault);
    }

    private void Fail(Exception fault)
    {
        opening = false;
        if (Home is not { } home || Active.Definition == home || requested is not null)
            return;
        Failed?.Invoke(Active.Definition, fault);
        requested = home;
    }

    private void Leave(Scene old)
    {
        Destroy(old.Canvas, old.World, old.Background);
        Unloaded?.Invoke(old);

        // What outlives the scene lets go of what it held in it, so that the scene's objects can be collected.
        Singleton.ForgetDestroyed();
        launch.Router.ForgetDestroyed();
    }

    private void Enter(SceneDefinition definition)
    {
        Active = new Scene(definition, Group(definition.Group).IndexOf(definition));
        Active.Camera.Carry(Overlay);
        Active.Camera.Carry(System);
        Roots = [Active.Background, Active.World, Persistent, Active.Canvas, Overlay, System];
    }

    private static void Destroy(params Node[] roots)
    {
        // Everything is disabled before anything is gone, so that no component finds its neighbours missing while it stops.
        foreach (var root in roots)
            root.Active = false;
        foreach (var root in roots)
            root.DestroyNow();
    }
}
