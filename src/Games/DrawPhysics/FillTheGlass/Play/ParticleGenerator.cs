/*
 * Pours drops from its node while a tap handle is turned and a pouring sound plays. OnStart opens
 * the tap and books Close; until then OnUpdate releases drops, each with its own force, lifetime
 * and state, under particlesParent.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>A tap. Once enabled, it runs for two seconds, a drop a frame at most.</summary>
internal sealed class ParticleGenerator : Component
{
    private const float SPAWN_INTERVAL = 0.016f;
    private const float PARTICLE_LIFETIME = 3;
    private const float OpenSeconds = 2;

    /// <summary>Drops that began on exactly the same spot would never be pushed apart.</summary>
    private const float Scatter = 0.001f;

    /// <summary>
    /// So low that the first update always releases a drop.
    /// </summary>
    private float lastSpawnTime = float.MinValue;

    public required Vector2 particleForce { get; init; }
    public required Node particlesParent { get; init; }
    public required Node tapHandle { get; init; }
    public required AudioSource pouringSound { get; init; }
    public DynamicParticle.STATES particlesState { get; set; }

    protected override void OnStart()
    {
        tapHandle.RotateTo(-90, 0.7f);
        BrevvoAudio.instance?.PlayLever();
        After(OpenSeconds, Close);
        if (!StaticsForEvents.isSoundOnOff && BrevvoPreferences.SoundState == 1)
            pouringSound.Play();
    }

    protected override void OnUpdate()
    {
        // The gap is measured from the last drop, and lost time is not made up. At 60 frames a
        // second, 0.0167 s passes the limit and every frame gives a drop; at 120, only every
        // second frame does.
        if (Time.SinceSceneLoad <= lastSpawnTime + SPAWN_INTERVAL)
            return;
        lastSpawnTime = Time.SinceSceneLoad;
        var drop = DynamicParticle.Create(particlesParent,
            Node.Position + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter)));
        drop.Body.AddForce(particleForce);
        drop.SetLifeTime(PARTICLE_LIFETIME);
        drop.SetState(particlesState);
    }

    private void Close()
    {
        pouringSound.Stop();
        Enabled = false;
    }
}
