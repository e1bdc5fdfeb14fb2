namespace Zorvane.Games.Arcade.Snake;

/// <summary>An apple worth some segments. Whatever touches it first ends it, but only the head gains by it.</summary>
internal sealed class SnakeFoodBehavior : TrackThing
{
    public required Label Number { get; init; }
    public int foodAmount { get; private set; }

    protected override void OnCreate()
    {
        foodAmount = Rng.Range(1, 10);
        Number.Text = $"{foodAmount}";
    }

    protected override void OnTriggerEnter(Collider other) => Node.Destroy();
}
