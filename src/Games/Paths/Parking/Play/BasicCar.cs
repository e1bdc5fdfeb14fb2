/*
 * Moves one car along its path and takes it through waiting, driving, crashing and winning.
 * LineController starts it with OnMove, MoveManager then calls MoveUpdate frame by frame, and
 * OnLineEnd, a crash or a reset ends the drive through Halt. IsMoving is what the other classes go
 * by, so each change of state has to keep it right.
 */
namespace Zorvane.Games.Paths.Parking;

internal sealed class BasicCar : Vehicle
{
    private const float Reach = 0.2f;
    private const float Recoil = 0.5f;
    private const float RecoilSeconds = 0.3f;

    private Vector2 collidePoint;
    private bool isWrecked;

    public override void OnMove()
    {
        IsMoving = true;
        sound.PlayCarMoving();
        startParticle?.Active = true;
        Look.Show(CarMood.Driving);
    }

    public override void OnLineEnd()
    {
        Halt(CarMood.Waiting);
        Look.Bounce();
    }

    public override void ResetVehicle()
    {
        Halt(CarMood.Waiting);
        startParticle?.Active = false;
        (Node.Position, Node.Rotation) = (startPosition, startRotation);
    }

    public override void OnLevelComplete()
    {
        startParticle?.Active = false;
        sound.StopCarMoving();
        Look.Show(CarMood.Happy);
    }

    /// <summary>A wreck crashes only once: its recoil, or a gate that keeps turning, would otherwise set it off again and again.</summary>
    public override void DestroyVehicle()
    {
        if (isWrecked)
            return;
        isWrecked = true;
        Halt(CarMood.Dazed);
        level.gameManager.DestroyParticleAt(collidePoint);
        level.gameManager.sounds.PlayCarCrash();
        // The node's up is the nose, so the wreck slides backwards by half a unit.
        Node.MoveTo(Node.Position - Node.Up * Recoil, RecoilSeconds);
        level.gameManager.OnLevelLose();
    }

    public override bool MoveUpdate(Vector2 nextPoint, float rotateTick, float speedTick)
    {
        // Blending the two directions turns the car gradually. When they are exactly opposite the
        // blend can come out as zero, which has no angle, and the car then keeps its rotation for
        // that frame.
        var facing = Maths.Lerp(Node.Up, (nextPoint - Node.Position).Normalized(), rotateTick);
        if (facing != default)
            Node.Rotation = facing.Angle() - 90;
        Node.Position = Maths.MoveTowards(Node.Position, nextPoint, speedTick);
        // A point counts as reached from 0.2 away, so a car may stop slightly short of the end of
        // its path.
        return Vector2.Distance(Node.Position, nextPoint) <= Reach;
    }

    public override void HandleCollision(Collider collider)
    {
        if (collider.Node.Get<Vehicle>() is not null)
            DestroyVehicle();
        else
            collider.Node.Get<IObstacle>()?.OnCollision(this);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        // Stored before the collision is handled, because DestroyVehicle places the crash effect
        // there.
        collidePoint = contact.Point;
        HandleCollision(contact.Other);
    }

    private void Halt(CarMood mood)
    {
        IsMoving = false;
        sound.StopCarMoving();
        Look.Show(mood);
    }
}
