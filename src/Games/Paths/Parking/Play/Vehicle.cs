namespace Zorvane.Games.Paths.Parking;

internal interface ICollision
{
    void HandleCollision(Collider collider);
}

/// <summary>Something that drives along a path, nose first. Its nose is its node's up.</summary>
internal abstract class Vehicle : Component, ICollision
{
    public required CarLook Look { get; init; }
    public required QuellbarCarSounds sound { get; init; }
    public Node? startParticle { get; init; }
    public bool IsFixedVehicle { get; init; }
    public bool IsNotRequired { get; init; }
    public bool CanPushObstacle { get; init; }
    public Level level { get; set; } = null!;

    public bool IsMoving { get; protected set; }
    public Vector2 startPosition { get; private set; }
    public float startRotation { get; private set; }

    public abstract void OnMove();

    public abstract void DestroyVehicle();

    public abstract void ResetVehicle();

    public abstract void OnLineEnd();

    public abstract void OnLevelComplete();

    /// <summary>One frame's turn and step towards a point. It tells whether the point is reached.</summary>
    public abstract bool MoveUpdate(Vector2 nextPoint, float rotateTick, float speedTick);

    public abstract void HandleCollision(Collider collider);

    protected override void OnCreate()
    {
        (startPosition, startRotation) = (Node.Position, Node.Rotation);
        startParticle?.Position = startPosition;
    }
}
