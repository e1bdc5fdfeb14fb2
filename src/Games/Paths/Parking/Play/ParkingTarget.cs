namespace Zorvane.Games.Paths.Parking;

/// <summary>The bay of one car.</summary>
internal sealed class ParkingTarget : Component
{
    private Level level = null!;

    public required BoxCollider collider { get; init; }
    public required Node alignParticle { get; init; }

    /// <summary>The marking on the ground, whose up is the way a parked car faces.</summary>
    public required Node Paint { get; init; }

    public Vehicle parkVehicle { get; private set; } = null!;
    public bool IsCorrectParked { get; set; }

    public void SetLevelVehicles(Level owner, Vehicle vehicle) => (level, parkVehicle) = (owner, vehicle);

    /// <summary>The first car found in the bay decides; an empty bay is not parked.</summary>
    public void OnOverlap() =>
        IsCorrectParked = parkVehicle == Physics.OverlapAll(Rect.Around(Node.Position + collider.Offset, collider.Size))
        .Select(hit => hit.Node.Get<Vehicle>()).FirstOrDefault(vehicle => vehicle is not null);

    public void AlignVehicle()
    {
        level.gameManager.sounds.PlayParkingReach();
        alignParticle.Active = true;
        Paint.Punch(0.15f);
        if (IsCorrectParked && !parkVehicle.IsMoving)
            parkVehicle.Look.Straighten(Paint);
    }
}
