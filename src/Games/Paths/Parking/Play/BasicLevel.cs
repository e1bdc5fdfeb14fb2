/*
 * Links a level's cars to their bays and decides when the level is won. Initialize has to run
 * first, as the bays know no level or car until then. MoveManager asks for the win test, and
 * LineController puts the cars back when a new stroke begins.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Won when every required car stands still, in its own bay if it has one.</summary>
internal sealed class BasicLevel : Level
{
    public override void Initialize()
    {
        foreach (var record in vehicles)
        {
            record.parkTarget?.SetLevelVehicles(this, record.vehicle);
            record.vehicle.startParticle?.SetParent(Node);
            record.vehicle.level = this;
        }
    }

    public override void ResetAllVehicles()
    {
        foreach (var record in vehicles)
        {
            record.vehicle.ResetVehicle();
            record.parkTarget?.IsCorrectParked = false;
        }
    }

    public override void CheckAllTargets()
    {
        // The bays are measured afresh here, because IsSettled reads only the stored result.
        foreach (var record in vehicles)
            record.parkTarget?.OnOverlap();
        if (gameManager.IsLevelEnd || !Array.TrueForAll(vehicles, IsSettled))
            return;

        lineController.Enabled = false;
        foreach (var record in vehicles)
        {
            record.parkTarget?.AlignVehicle();
            record.vehicle.OnLevelComplete();
        }
        gameManager.OnLevelComplete();
    }

    /// <summary>
    /// A car without a bay passes as soon as it stands still, since null does not match the
    /// pattern; one that is not required passes even while driving.
    /// </summary>
    private static bool IsSettled(VehicleData record) =>
        record.vehicle.IsNotRequired || (!record.vehicle.IsMoving && record.parkTarget is not { IsCorrectParked: false });
}
