namespace Zorvane.Games.Numbers;

internal enum SoundId
{
    Click,
    Landing,
    Merging,
    Destroying,
}

/// <summary>The effects of one mode.</summary>
internal sealed class SoundCollection(Node parent, params (SoundId soundId, Sound clip)[] items)
{
    private readonly Dictionary<SoundId, PlaySfx> collection = items.ToDictionary(
        item => item.soundId, item => parent.Add(new PlaySfx(item.clip) { minPitch = 0.985f, maxPitch = 1.015f, playOnAwake = false }));

    public PlaySfx? GetSfx(SoundId id) => collection.GetValueOrDefault(id);

    /// <summary>An id that the collection does not list plays nothing.</summary>
    public void Play(SoundId id, int semitones = 0) => GetSfx(id)?.Play(semitones);
}
