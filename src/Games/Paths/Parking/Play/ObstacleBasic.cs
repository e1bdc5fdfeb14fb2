namespace Zorvane.Games.Paths.Parking;

internal interface IObstacle
{
    void OnCollision(Vehicle vehicle);
}

/// <summary>Wrecks a car that touches it, unless it is loose and the car can push.</summary>
internal sealed class ObstacleBasic : Component, IObstacle
{
    private const float KnockSpeed = 6.5f;

    public bool CanBePushed { get; init; }

    public void OnCollision(Vehicle vehicle)
    {
        // Cars are placed frame by frame and carry no momentum, so the knock is given here.
        if (CanBePushed)
            Node.Require<Body>().Velocity = (Node.Position - vehicle.Node.Position).Normalized() * KnockSpeed;
        if (CanBePushed && vehicle.CanPushObstacle)
            vehicle.level.gameManager.sounds.PlayPush();
        else
            vehicle.DestroyVehicle();
    }
}
