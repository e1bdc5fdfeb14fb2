namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Bursts of one kind, whose emitters are used again once they have died down.</summary>
internal sealed class EffectPool(ParticleStyle style, int count)
{
    private const int Order = 5;

    private readonly List<Particles> emitters = [];

    public void Play(Vector2 at)
    {
        if (emitters.Find(static emitter => emitter.Count == 0) is not { } idle)
        {
            emitters.Add(idle = Scenes.Active.Add(new Particles(style)));
            idle.Node.Order = Order;
        }
        idle.Burst(count, at);
    }
}
