namespace Zorvane.Games.Arcade.Snake;

/// <summary>One segment. While it is the head it eats food, and is spent on the first block that it touches.</summary>
internal sealed class SnakeHitBoxBehavior(SnakeMovement SM, Body body) : Component
{
    public Body Body => body;

    /// <summary>Its place among all the segments that the snake ever had, which gives it its stripe.</summary>
    public required int Number { get; init; }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (SM.Head != Node || contact.Other.Node.Get<SnakeAutoDestroy>() is not { life: > 0 } block)
            return;
        SnakeGameController.SCORE++;
        block.TakeHit();
        SM.GC.PlaySnakeHit(block.life);
        SM.LoseHead(contact.Point);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (SM.Head != Node || other.Node.Get<SnakeFoodBehavior>() is not { } food)
            return;
        for (var i = 0; i < food.foodAmount; i++)
            SM.AddBodyPart();
        SM.GC.PlayFoodCollect();
        Effects.FloatText($"+{food.foodAmount}", other.Node.Position + new Vector2(0, 0.5f), Palette.Sun);
        Effects.Splash(other.Node.Position, Palette.Coral, 8);
    }
}
