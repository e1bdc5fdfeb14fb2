namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>One drop. It has no picture of its own: <see cref="WaterView"/> draws them all as one liquid.</summary>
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
            Body.GravityScale = 0.3f;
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

    protected override void OnCollisionEnter(Contact contact)
    {
        if (currentState == STATES.WATER && contact.Other.Tag == Tags.Drop && contact.Other.Node.Get<DynamicParticle>()?.currentState == STATES.LAVA)
            SetState(STATES.GAS);
        if (contact.Other.Tag != Tags.Hot)
            return;
        (startTime, gas, Body.Velocity, Body.GravityScale, contact.Own.Enabled) = (Time.Now, true, default, -0.5f, false);
        BrevvoAudio.instance?.PlayHiss();
    }
}
