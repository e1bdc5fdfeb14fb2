namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Turns into a copy of the first fruit that it touches, which then merges with it.</summary>
internal sealed class RainbowBall(Jar jar) : DroppedBooster
{
    private bool callOnce;

    protected override Collider Dress(Node look)
    {
        look.Sprite(PlayArt.RainbowBall, width: 2.1f * Radius).Node.Add(new UpdateRotate(new(0, 0, -3)));
        return new CircleCollider(Radius);
    }

    protected override void Touch(Fruit fruit)
    {
        if (callOnce)
            return;
        callOnce = true;

        // A copy that is smaller than the ball is moved up to its twin, so that a grazing hit merges too.
        var place = fruit.Node.Position + (Node.Position - fruit.Node.Position).Limited(1.8f * fruit.raduis);
        jar.Create(fruit.MyType, place).Body.Enabled = true;
        GameManager.SparkEffect(place);
        Node.Destroy();
    }
}
