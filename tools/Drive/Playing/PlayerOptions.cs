namespace Zorvane.Drive;

/// <summary>A step of a play could not be made.</summary>
public sealed class PlayException(string message) : Exception(message);

public sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;
    public int Fps { get; init; } = 60;

    /// <summary>The clock's date and time at the first frame; by default the engine's fixed one.</summary>
    public DateTime? StartedAt { get; init; }

    /// <summary>By default, a scratch store.</summary>
    public IDataFiles? Files { get; init; }

    /// <summary>By default, what the configuration file among <see cref="Files"/> says.</summary>
    public ServiceSettings? Settings { get; init; }

    /// <summary>See <see cref="LaunchOptions.BetweenGroups"/>.</summary>
    public Action? BetweenGroups { get; init; }

    /// <summary>As in the window: takes the faults of components, and the play goes on. By default a fault ends it.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Hears what the window writes to its record of faults about the data folder and the values read from it.</summary>
    public Action<string>? OnDataTrouble { get; init; }

    /// <summary>Seeds an unsteady hand; without it the hand is exact.</summary>
    public int? Jitter { get; init; }
}
