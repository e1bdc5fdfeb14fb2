namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Cuts every fruit on its way down, for no score.</summary>
internal sealed class Knife(Jar jar) : DroppedBooster
{
    private const float Width = 0.8f;

    public override bool IsPassingThrough => true;

    /// <summary>The blade's tip, at the picture's foot.</summary>
    public override float Reach => Width * PlayArt.Knife.Size.Y / PlayArt.Knife.Size.X / 2;

    protected override Collider Dress(Node look)
    {
        look.Sprite(PlayArt.Knife, width: Width);
        return new BoxCollider(new(0.44f, 1.3f)) { Offset = new(0, -0.35f) };
    }

    protected override void Touch(Fruit fruit)
    {
        jar.Remove(fruit);
        jar.Node.Child("Broken", fruit.Node.Position).Add(new BrokenObject(fruit.MyType, fruit.raduis)).StartBreak();
        AudioCaller.instance?.PlayCut();
    }
}
