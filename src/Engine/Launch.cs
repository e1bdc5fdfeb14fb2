namespace Zorvane.Engine;

/// <summary>
/// One run of the app: everything that lives as long as it does. The running thread finds it through <see cref="Current"/>,
/// which is how <see cref="Time"/>, <see cref="Store"/> and the other static entry points reach their state.
/// </summary>
public sealed class Launch : IDisposable
{
    public const string StoreFile = "settings.json";

    [ThreadStatic]
    private static Launch? current;

    private const int QuitAttempts = 3;

    private readonly Dictionary<Type, object> states = [];
    private int pauses;

    public Launch(LaunchOptions options)
    {
        current = this;
        Options = options;
        Clock = new Clock(options.DisplayRate);
        Random = new Random(options.Seed);
        Resources = new ResourceIndex(options.ResourceAssemblies);
        Saves = new SaveFiles(options.Files, text =>
        {
            options.OnLog?.Invoke(text);
            options.OnDataTrouble?.Invoke(text);
        });
        Store = new KeyValueStore(Saves, StoreFile);
        Stage = new Stage(this);
    }

    public static Launch Current => current ?? throw new InvalidOperationException("No launch is running on this thread.");

    public LaunchOptions Options { get; }
    public Clock Clock { get; }
    public Random Random { get; }
    public ResourceIndex Resources { get; }
    public SaveFiles Saves { get; }
    public KeyValueStore Store { get; }
    public Stage Stage { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public Renderer Renderer { get; } = new();

    /// <summary>While set, only what hangs below <see cref="Stage.System"/> runs and takes input. The time scale is untouched.</summary>
    public bool Frozen { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Whether a quit was put off because the latest progress could not be written: see <see cref="Quit"/>.</summary>
    public bool QuitHeld { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PointerRouter Router { get; } = new();

    /// <summary>The launch's one instance of <typeparamref name="T"/>: the home of what would otherwise be a mutable static.</summary>
    public static T State<T>() where T : class, new()
    {
        var states = Current.states;
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>An object that was handed to <see cref="Provide"/> when the launch was wired.</summary>
    public static T Service<T>() where T : class => (T)Current.states[typeof(T)];

    /// <summary>
    /// Asks for the launch to end after this frame. While the latest progress cannot be written, the first request that may
    /// wait takes the player <see cref="Stage.Home"/> instead, to hear of it there, and the next one ends the launch all the same.
    /// </summary>
    public static void Quit() => Current.AskToQuit(mayWait: true);

    /// <summary>As <see cref="Quit"/>, but never put off: for a signal from the system, which waits for nobody.</summary>
    public static void QuitAtOnce() => Current.AskToQuit(mayWait: false);

    public void Provide<T>(T service) where T : class => states[typeof(T)] = service;

    /// <summary>Runs one frame. The order is told on <see cref="Component"/>.</summary>
    public void Step()
    {
        current = this;
        if (!Frozen)
            Stage.ChangeSceneIfAsked();
        Clock.Advance(Frozen);
        Input.BeginFrame();
        Lifecycle.StartPending();
        Stage.Opened();

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.ForEachRunning(static component => component.OnPhysicsStep());
            Stage.Active.Physics.Step(Time.PhysicsStep);
            Scheduler.Resume(WaitKind.PhysicsStep);
        }
        Clock.EndPhysics();

        Router.Dispatch(this);
        Lifecycle.ForEachRunning(static component => component.OnUpdate());
        Scheduler.Tick(this);
        Tweens.Tick(this);
        Lifecycle.ForEachRunning(static component => component.OnLateUpdate());
        Scheduler.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyPending();

        Mixer.Advance(Clock.FrameDuration, Frozen);
        Saves.Tick(Clock.FrameDuration);
    }

    /// <summary>Tells the components that the app went to the background, or came back. Pauses nest.</summary>
    public void SetPaused(bool paused)
    {
        pauses += paused ? 1 : -1;
        if (paused && pauses == 1)
        {
            Input.ReleaseAll();
            Lifecycle.Broadcast(static component => component.OnAppFocus(false));
            Lifecycle.Broadcast(static component => component.OnAppPause(true));
            Saves.Flush();
        }
        else if (pauses == 0)
        {
            Lifecycle.Broadcast(static component => component.OnAppPause(false));
            Lifecycle.Broadcast(static component => component.OnAppFocus(true));
        }
    }

    /// <summary>Ends the launch in good order: components hear of the quit and the store is written.</summary>
    public void Dispose()
    {
        current = this;
        Lifecycle.Broadcast(static component => component.OnAppQuit());
        Stage.DestroyEverything();
        FlushBeforeQuitting();
        Renderer.Dispose();
        current = null;
    }

    private void AskToQuit(bool mayWait)
    {
        if (mayWait && !QuitHeld && Stage.Home is { } home)
        {
            Saves.Flush();
            if (Saves.HasUnwritten)
            {
                QuitHeld = true;
                Saves.Log("A quit waits, since the latest progress could not be written; the player is told.");
                Stage.Load(home);
                return;
            }
        }
        QuitRequested = true;
    }

    /// <summary>A write that failed is tried twice more before the launch ends, and a change that is lost even so is told of.</summary>
    private void FlushBeforeQuitting()
    {
        for (var attempt = 0; attempt < QuitAttempts; attempt++)
        {
            if (attempt > 0)
                Thread.Sleep(TimeSpan.FromSeconds(0.25 * attempt));
            Saves.Flush();
            if (!Saves.HasUnwritten)
                return;
        }
        Saves.Log($"The latest progress could not be written before the end; what was written last stays in {Options.Files.Location}.");
    }

    /// <summary>An exception filter: reports the fault and answers whether the frame should go on.</summary>
    internal static bool Survives(Exception fault)
    {
        var handler = Current.Options.OnFault;
        handler?.Invoke(fault);
        return handler is not null;
    }
}
