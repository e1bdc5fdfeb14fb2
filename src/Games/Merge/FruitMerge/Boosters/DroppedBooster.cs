namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>A booster that is aimed and dropped like a fruit, and falls through whatever it meets.</summary>
internal abstract class DroppedBooster : Component
{
    public const float Radius = 0.45f;

    /// <summary>Long enough to fall out of sight.</summary>
    private const float LifeSeconds = 3;

    private readonly Body body = new() { Enabled = false };

    public void Drop()
    {
        body.Enabled = true;
        Node.DestroyAfter(LifeSeconds);
    }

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

    protected override void OnTriggerEnter(Collider other)
    {
        if (body.Enabled && other.Node.Get<Fruit>() is { bActive: true, IsLoose: true } fruit)
            Touch(fruit);
    }
}
