namespace Zorvane.Games.Paths.Parking;

/// <summary>Lends out emitters, making more as they are needed, so that any number of sounds can overlap.</summary>
internal sealed class SoundSystem : Component
{
    private const int defaultPoolSize = 10;

    private readonly Stack<SoundEmitter> emitterPool = new(defaultPoolSize);
    private readonly List<SoundEmitter> active = [];
    private int lastId;

    /// <summary>Makes it an error to return an emitter twice.</summary>
    public bool collectionChecks { get; init; } = true;

    /// <summary>The most free emitters that are kept.</summary>
    public int maxPoolSize { get; init; } = 100;

    public IReadOnlyList<SoundEmitter> activeEmitters => active;

    public SoundBuilder CreateSound() => new(this);

    public bool CanPlaySound(SoundData data) => !data.onlyOneEmitter || !IsThisPlaying(data);

    public bool IsThisPlaying(SoundData data) => active.Exists(emitter => emitter.soundData == data);

    public SoundEmitter Get()
    {
        var emitter = emitterPool.TryPop(out var free) ? free : CreateSoundEmitter();
        OnTakeFromPool(emitter);
        return emitter;
    }

    public void ReturnToPool(SoundEmitter emitter)
    {
        if (collectionChecks && emitterPool.Contains(emitter))
            throw new InvalidOperationException("This emitter is in the pool already.");
        OnReturnToPool(emitter);
        if (emitterPool.Count < maxPoolSize)
            emitterPool.Push(emitter);
        else
            OnDestroyPoolObject(emitter);
    }

    /// <summary>An id names an emitter, not one play: a stale id stops whatever that emitter plays now.</summary>
    public void ReturnToPoolById(int id) => active.Find(emitter => emitter.Id == id)?.Stop();

    private static void OnDestroyPoolObject(SoundEmitter emitter) => emitter.Node.Destroy();

    private SoundEmitter CreateSoundEmitter()
    {
        var emitter = Node.Child("SoundEmitter", active: false).Add(new SoundEmitter(++lastId));
        emitter.SetSystem(this);
        return emitter;
    }

    private void OnTakeFromPool(SoundEmitter emitter)
    {
        emitter.Node.Active = true;
        active.Add(emitter);
    }

    private void OnReturnToPool(SoundEmitter emitter)
    {
        emitter.Node.Active = false;
        active.Remove(emitter);
    }
}
