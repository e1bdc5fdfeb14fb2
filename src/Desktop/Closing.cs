using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>
/// A request to end the program, and the bound on how long the end may take. A signal may come at any moment, from before
/// the window opens to the last save, so the request is a flag that start-up and the loop both read, not only an event in
/// the window's queue. Once the end is under way, a watch on its own thread ends the process if the end has not come
/// within <see cref="Bound"/>: work stuck in the background must not keep a window that the player closed.
/// </summary>
internal sealed class Closing : IDisposable
{
    /// <summary>Under the second within which a system that sends a signal expects the program to be gone.</summary>
    public static readonly TimeSpan MostTimeToEnd = TimeSpan.FromSeconds(0.9);

    private readonly Lock gate = new();
    private readonly Action overrun;
    private readonly List<IDisposable> registrations = [];
    private ManualResetEventSlim? withdrawn;
    private int asked;

    /// <param name="overrun">What ends the process when the end takes too long; by default it is ended at once, with code 1.</param>
    public Closing(TimeSpan bound, Action? overrun = null)
    {
        Bound = bound;
        this.overrun = overrun ?? EndNow;
    }

    public TimeSpan Bound { get; }

    /// <summary>Whether something outside the game, a signal, asked for the end. It cannot be taken back.</summary>
    public bool Asked => Volatile.Read(ref asked) == 1;

    /// <summary>Called, from the signal's thread, when a signal asks for the end; the host wakes its loop with it.</summary>
    public Action? OnAsked { get; set; }

    /// <summary>Turns SIGTERM and SIGINT into a request to end in good order, from now until the process ends.</summary>
    public void ListenForSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Ask();
            }));
        }
    }

    /// <summary>Asks for the end and starts its bound. Safe from any thread, and more than once.</summary>
    public void Ask()
    {
        if (Interlocked.Exchange(ref asked, 1) == 0)
            OnAsked?.Invoke();
        Begin();
    }

    /// <summary>Starts the bound: from now the process ends within <see cref="Bound"/>, saved or not.</summary>
    public void Begin()
    {
        lock (gate)
        {
            if (withdrawn is not null)
                return;
            var stop = withdrawn = new ManualResetEventSlim();

            // A thread of its own: the pool's threads may all be busy with the very work that holds the end up.
            new Thread(() =>
            {
                if (!stop.Wait(Bound))
                    overrun();
            })
            { IsBackground = true, Name = "End watch" }.Start();
        }
    }

    /// <summary>Stops the bound, when a quit was put off and the game goes on; a signal's request stays.</summary>
    public void Withdraw()
    {
        lock (gate)
        {
            if (Asked || withdrawn is null)
                return;
            withdrawn.Set();
            withdrawn = null;
        }
    }

    /// <summary>The end came in time.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            withdrawn?.Set();
            withdrawn = null;
        }
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void EndNow()
    {
        Console.Error.WriteLine($"zorvane: the end took longer than {Bound.TotalSeconds:0.#} s; what was saved last stays.");
        if (OperatingSystem.IsWindows())
            Environment.Exit(1);
        else
            ExitProcess(1);
    }

    /// <summary>Ends the process without running anything more: the code that did not finish may hold what an orderly exit needs.</summary>
    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitProcess(int code);
}
