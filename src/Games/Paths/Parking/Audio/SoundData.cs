namespace Zorvane.Games.Paths.Parking;

/// <summary>A sound and how to play it. Records are told apart by identity: an equal copy is another sound.</summary>
internal sealed class SoundData(Sound clip)
{
    public Sound clip { get; } = clip;
    public float volume { get; init; } = 1;
    public float pitch { get; init; } = 1;
    public bool loop { get; init; }

    /// <summary>Refuses a new play while one is running.</summary>
    public bool onlyOneEmitter { get; init; } = true;
}
