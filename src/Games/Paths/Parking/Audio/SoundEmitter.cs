/*
 * Wraps an audio source that SoundSystem lends out again and again. After SetSystem, a loan runs
 * through Initialize, Play and then either Stop or the watch for the sound's end, both of which
 * return the emitter to the pool.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Plays one sound and then goes back to its pool.</summary>
internal sealed class SoundEmitter(int id) : Component
{
    private SoundSystem soundSystem = null!;
    private Routine? playRoutine;

    /// <summary>Never 0.</summary>
    public int Id => id;

    public AudioSource source { get; private set; } = null!;
    public SoundData? soundData { get; private set; }

    public void SetSystem(SoundSystem system) => soundSystem = system;

    /// <summary>
    /// Overwrites every setting that a play can change, so nothing of the previous sound remains,
    /// its shifted pitch included.
    /// </summary>
    public void Initialize(SoundData data) =>
        (soundData, source.Clip, source.Loop, source.Volume, source.Pitch) = (data, data.clip, data.loop, data.volume, data.pitch);

    public void WithRandomPitch(float min, float max) => source.Pitch += Rng.Range(min, max);

    public void Play()
    {
        playRoutine?.Stop();
        source.Play();
        playRoutine = Run(WatchForEnd());
    }

    public void Stop()
    {
        // The watch must end first; otherwise it could see the silent source and return the
        // emitter a second time, which the pool rejects.
        playRoutine?.Stop();
        playRoutine = null;
        source.Stop();
        soundSystem.ReturnToPool(this);
    }

    protected override void OnAttach() => source = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());

    private IEnumerable<Wait> WatchForEnd()
    {
        // A looping source does not end by itself, so such a sound goes back only through Stop.
        yield return Wait.Until(() => !source.IsPlaying);
        soundSystem.ReturnToPool(this);
    }
}
