namespace Zorvane.Games.Hexagon;

/// <summary>Flies straight at its destination, and is gone when it gets there or the destination is.</summary>
internal sealed class PathedProjectile : Component
{
    private const float ArrivalDistanceSquared = 0.0001f;

    private Node? destination;
    private float speed;

    public void Initalize(Node destination, float speed) => (this.destination, this.speed) = (destination, speed);

    protected override void OnUpdate()
    {
        if (destination is null)
            return;
        Node.Position = Maths.MoveTowards(Node.Position, destination.Position, speed * Time.Delta);
        if (destination.IsDestroyed || Vector2.DistanceSquared(Node.Position, destination.Position) <= ArrivalDistanceSquared)
            Node.Destroy();
    }
}
