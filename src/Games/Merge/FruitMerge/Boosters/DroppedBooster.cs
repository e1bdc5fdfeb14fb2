namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>A booster that is aimed and dropped like a fruit, and falls through whatever it meets.</summary>
internal abstract class DroppedBooster : Component
{
    public const float Radius = 0.45f;

    private const float LifeSeconds = 3;

    /// <summary>At the jar's floor it stops, and fades away there rather than fall on through the booster bar.</summary>
    private const float FadeSeconds = 0.25f;

    private readonly Body body = new() { Enabled = false };

    public void Drop()
    {
        body.Enabled = true;
        Node.DestroyAfter(LifeSeconds);
    }

    /// <summary>It goes on through the fruit it meets, down to the floor.</summary>
    public virtual bool IsPassingThrough => false;

    /// <summary>How far below its middle its picture reaches.</summary>
    public virtual float Reach => Radius;

    /// <summary>Adds its picture, and gives its shape.</summary>
    protected abstract Collider Dress(Node look);

    protected abstract void Touch(Fruit fruit);

    protected override void OnAttach()
    {
        var look = Node.Child("Look");
        look.PopIn();
        Node.Order = 1;
        Node.Add(body);
        Node.Add(Dress(look)).IsTrigger = true;
    }

    protected override void OnUpdate()
    {
        if (!body.Enabled || Node.Position.Y - Reach > Jar.Floor)
            return;
        body.Enabled = false;
        Node.Position = Node.Position.WithY(Jar.Floor + Reach);
        Node.FadeTo(0, FadeSeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (body.Enabled && other.Node.Get<Fruit>() is { bActive: true, IsLoose: true } fruit)
            Touch(fruit);
    }
}
