namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A gate or a platform that slides by an offset when it is triggered, and stays there.</summary>
internal sealed class MoveOnce : Component
{
    private Vector2 destination;

    public required Vector2 finalPosition { get; init; }
    public required float speed { get; init; }
    public bool turnColliderOff { get; init; }
    public bool isMoving { get; private set; }

    public void TriggerMove()
    {
        isMoving = true;
        TrilogyAudio.Play(TrilogySounds.Rumble);
        if (turnColliderOff)
            Node.Require<Collider>().Enabled = false;
    }

    protected override void OnStart() => destination = Node.Position + finalPosition;

    protected override void OnUpdate()
    {
        if (isMoving)
            Node.Position = Maths.MoveTowards(Node.Position, destination, speed * Time.Delta);
    }
}
