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
    /// Called on a change into a scene of another group, such as from the hub into a game, once the old scene and the pictures
    /// and sounds that only it used are let go and the new one is built, still within the frame of the change: the host's
    /// moment to hand memory back. Replays and the next level, which stay in their group, do not call it.
    /// </summary>
    public Action? BetweenGroups { get; init; }

    /// <summary>Takes exceptions from components, and the frame goes on. Without it they end the run.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Whether the log gets the notes for developers too, and not only the warnings.</summary>
    public bool LogsNotes { get; init; } = true;

    public Action<string>? OnLog { get; init; }

    /// <summary>Hears, on any thread, what befell the player's files, beside <see cref="OnLog"/>: for a host's record of faults.</summary>
    public Action<string>? OnDataTrouble { get; init; }
    public Action<Uri>? OnOpenLink { get; init; }
}
