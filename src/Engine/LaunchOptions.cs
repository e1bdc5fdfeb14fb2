using System.Reflection;

namespace Zorvane.Engine;

/// <summary>What the host decides about a launch.</summary>
public sealed record LaunchOptions
{
    public IDataFiles Files { get; init; } = new MemoryFiles();
    public int Seed { get; init; } = 1;

    /// <summary>The highest frame rate on offer: 60 or 120.</summary>
    public int DisplayRate { get; init; } = 60;

    /// <summary>The date and time of the first frame; from there on the simulated clock counts.</summary>
    public DateTime StartedAt { get; init; } = new(2026, 1, 1, 12, 0, 0);

    public DeviceFacts Device { get; init; } = new();
    public IReadOnlyList<Assembly> ResourceAssemblies { get; init; } = [];

    /// <summary>
    /// Whether each scene change, once the old scene is gone and before the new one is built, collects the managed heap in
    /// full and gives back to the system the memory that it no longer needs. Left to itself the collector holds on to much of
    /// what earlier scenes took, and its committed memory creeps up from game to game. It costs about ten milliseconds of the
    /// load and stops every thread of the process: it is for a host that runs one launch, not for plays side by side.
    /// </summary>
    public bool CollectsBetweenScenes { get; init; }

    /// <summary>Takes exceptions from components, and the frame goes on. Without it they end the run.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Whether the log gets the notes for developers too, and not only the warnings.</summary>
    public bool LogsNotes { get; init; } = true;

    public Action<string>? OnLog { get; init; }
    public Action<Uri>? OnOpenLink { get; init; }
}
