namespace Zorvane.Games.Merge.FruitMerge;

internal sealed class Fruit(Jar jar, FruitType type) : Component
{
    private const float fruitInitialGravity = 3;
    private const float PopInSeconds = 0.5f;
    private const float FreshSeconds = 1;

    private static readonly IReadOnlyList<float> Radii = [0.25f, 0.34f, 0.44f, 0.55f, 0.68f, 0.83f, 0.99f, 1.17f, 1.36f, 1.57f, 1.8f];

    public FruitType MyType => type;
    public float raduis => Radii[(int)type];

    /// <summary>It may still merge.</summary>
    public bool bActive { get; set; } = true;

    /// <summary>Mass grows more slowly than area, or the largest would press the smallest into the walls.</summary>
    public Body Body { get; } = new() { Enabled = false, Mass = 2 * Radii[(int)type], Drag = 0.1f, SpinDrag = 0.7f };

    public CircleCollider Collider { get; } = new(Radii[(int)type]) { Friction = 0.12f, Bounce = 0.12f };
    public Sprite ballSprite { get; private set; } = null!;
    public bool IsLoose => Body.Enabled;

    /// <summary>Pops in as the held fruit, which falls fast until it first touches something.</summary>
    public void Initialize()
    {
        (Node.Scale, Body.GravityScale) = (default, fruitInitialGravity);
        Node.ScaleTo(1, PopInSeconds).Eased(Ease.OutQuint);
    }

    public void Release()
    {
        Body.Enabled = true;
        After(FreshSeconds, ResetLayer);
    }

    public void ResetLayer() => Node.Layer = Layers.Settled;

    /// <summary>Goes, in a splash of its own colour.</summary>
    public void Burst()
    {
        Effects.Splash(Node.Position, ObjectDataSO.GetFruitData(type).color, 4 + (int)type);
        jar.Remove(this);
    }

    protected override void OnAttach()
    {
        Node.Add(Body);
        Node.Add(Collider);
        ballSprite = Node.Sprite(ObjectDataSO.GetFruitData(type).sprite, width: raduis * FruitData.WidthInRadii);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (Body.GravityScale != 1)
        {
            Body.GravityScale = 1;
            ballSprite.Node.Punch(0.12f);
            AudioCaller.instance?.PlayLanding();
        }

        // Both are asked: of three that touch in one step, one must be left as it is.
        if (bActive && contact.Other.Node.Get<Fruit>() is { bActive: true } other && other.MyType == type)
            GameManager.instance?.MergeFruit(this, other);
    }
}
