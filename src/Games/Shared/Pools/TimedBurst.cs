namespace Zorvane.Games.Shared;

/// <summary>Whenever its node is activated, bursts every emitter on it, and switches the node off when the last particle is gone.</summary>
public sealed class TimedBurst(params (ParticleStyle Style, int Count)[] bursts) : Component
{
    private Particles[] emitters = [];

    protected override void OnAttach() => emitters = Array.ConvertAll(bursts, burst => Node.Add(new Particles(burst.Style)));

    protected override void OnEnable()
    {
        for (var i = 0; i < bursts.Length; i++)
            emitters[i].Burst(bursts[i].Count);
    }

    protected override void OnUpdate()
    {
        if (Array.TrueForAll(emitters, static emitter => emitter.Count == 0))
            Node.Active = false;
    }
}
