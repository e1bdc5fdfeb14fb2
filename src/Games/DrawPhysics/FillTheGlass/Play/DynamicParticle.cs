namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>
/// One drop. It has no picture of its own: <see cref="WaterView"/> draws them all as one liquid. It hears no collisions itself,
/// so that the touches among hundreds of drops cost nothing beyond the simulation: hot surfaces and lava tell it what they do to it.
/// </summary>
internal sealed class DynamicParticle : Component
{
    public const float Radius = 0.085f;
    public const float Mass = 0.02f;

    private const float GAS_FLOATABILITY = 7;
    private const float FastestRise = 50;

    private float particleLifeTime = 3;
    private float startTime;

    public enum STATES
    {
        WATER,
        GAS,
        LAVA,
        NONE,
    }

    public STATES currentState { get; private set; } = STATES.WATER;

    /// <summary>Turned to steam by something hot.</summary>
    public bool gas { get; private set; }

    public Body Body { get; } = new() { Mass = Mass, FreezeRotation = true, MayTunnel = true };

    public static DynamicParticle Create(Node parent, Vector2 at)
    {
        var (node, drop) = (parent.Child("DynamicParticleBrown", at), new DynamicParticle());
        (node.Tag, node.Layer) = (Tags.Drop, Layers.Water);
        node.Add(drop);
        node.Add(drop.Body);
        node.Add(new CircleCollider(Radius) { Friction = 0 });
        return drop;
    }

    public void SetLifeTime(float seconds) => particleLifeTime = seconds;

    public void SetState(STATES state)
    {
        if (state == currentState)
            return;
        if (state == STATES.NONE)
            Node.Destroy();
        else if (state == STATES.LAVA)
        {
            Body.GravityScale = 0.3f;
            if (Node.Get<LavaTouch>() is null)
                Node.Add(new LavaTouch());
        }
        else if (state == STATES.GAS)
            (particleLifeTime, Body.GravityScale, Node.Layer) = (particleLifeTime / 2, 0, Layers.Gas);
        (currentState, Body.Velocity) = (state, default);
    }

    protected override void OnUpdate()
    {
        if (currentState == STATES.GAS && Body.Velocity.Y < FastestRise)
            Body.AddForce(new(0, GAS_FLOATABILITY * Time.Frames));
        if (!gas)
            return;
        var scaleValue = 1 - (Time.Now - startTime) / particleLifeTime;
        if (scaleValue <= 0)
            Node.Destroy();
        else
            Node.Scale = new(scaleValue);
    }

    /// <summary>Touched by something hot: the drop stops, loses its body and rises as steam that fades.</summary>
    public void Boil(Collider own)
    {
        (startTime, gas, Body.Velocity, Body.GravityScale, own.Enabled) = (Time.Now, true, default, -0.5f, false);
        BrevvoAudio.instance?.PlayHiss();
    }
}

/// <summary>A hot surface, which boils the drops that touch it.</summary>
internal sealed class HotSurface : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Own.Tag == Tags.Hot && contact.Other.Node.Get<DynamicParticle>() is { } drop)
            drop.Boil(contact.Other);
    }
}

/// <summary>Lava that is still on its way turns the water that it touches to steam.</summary>
internal sealed class LavaTouch : Component
{
    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Own.Tag == Tags.Drop && Node.Get<DynamicParticle>()?.currentState == DynamicParticle.STATES.LAVA
            && contact.Other.Node.Get<DynamicParticle>() is { currentState: DynamicParticle.STATES.WATER } water)
            water.SetState(DynamicParticle.STATES.GAS);
    }
}
