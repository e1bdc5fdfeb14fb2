namespace Zorvane.Games.Arcade.Snake;

/// <summary>Scatters a row of food ahead of the head at even intervals.</summary>
internal sealed class SnakeFoodManager(SnakeMovement SM) : Component
{
    private const float timeBetweenFoodSpawn = 1.1f;
    private const float DistanceAhead = 10;
    private const float Reach = 0.3f;

    private float thisTime;

    /// <summary>
    /// Not a percentage: each column has one chance in 100 less this. At 99 there is no food, and from 100 every column has some.
    /// </summary>
    public int appearanceFrequency { get; set; } = 93;

    public void SpawnRow()
    {
        foreach (var x in Track.Columns)
        {
            if (appearanceFrequency >= 100 || Rng.Range(0, 100 - appearanceFrequency) == 1)
                SpawnFood(new(x, 2 * Track.Unit + SM.HeadHeight + DistanceAhead));
        }
    }

    public SnakeFoodBehavior SpawnFood(Vector2 at) => Node.Spawn("Food", at, food =>
    {
        food.Tag = Track.FoodTag;
        food.Add(new CircleCollider(Reach) { IsTrigger = true });
        var look = food.Child("Look");
        look.Sprite(Skin.Glow, width: 1.2f).Color = Palette.Sun.WithAlpha(0.4f);
        look.Sprite(Emoji.RedApple, new(0, 0.04f), 0.66f);
        look.Pulse(0.1f);
        var number = look.Label("", new(0, -0.03f), 0.33f, Palette.White);
        number.Outline = Palette.Berry.Shade();
        food.Add(new SnakeFoodBehavior { SM = SM, Look = look, Number = number });
    }).Require<SnakeFoodBehavior>();

    protected override void OnStart() => SpawnRow();

    protected override void OnUpdate()
    {
        if (SnakeGameController.gameState != SnakeGameState.GAME || (thisTime += Time.Delta) < timeBetweenFoodSpawn)
            return;
        thisTime = 0;
        SpawnRow();
    }
}
