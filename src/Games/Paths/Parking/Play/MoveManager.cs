/*
 * Takes each moving car towards the next point of its line, frame by frame, and moves the index on
 * when the point is reached. After the last point it stops the car and lets the level test for a
 * win.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Drives the cars. All have one speed, so the length of a path is its timing.</summary>
internal sealed class MoveManager : Component
{
    private const float moveSpeed = 5;
    private const float rotateSpeed = 14;

    public required Level level { get; init; }

    public bool IsIndexCorrect(int record) => level.vehicles[record].line.HasPointsLeft;

    public void StopVehicleAtEnd(VehicleData record)
    {
        // Runs at every point reached, not just the last; the code below the test is for the last
        // one.
        record.line.nextIndex++;
        if (record.line.HasPointsLeft)
            return;
        // The car must be standing before the win test, which rejects required cars that are still
        // moving.
        record.vehicle.OnLineEnd();
        level.CheckAllTargets();
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < level.vehicles.Length; i++)
        {
            var record = level.vehicles[i];
            if (!record.vehicle.IsMoving || !IsIndexCorrect(i))
                continue;
            if (record.vehicle.MoveUpdate(record.line.GetLinePoints()[record.line.nextIndex], rotateSpeed * Time.Delta,
                moveSpeed * Time.Delta))
                StopVehicleAtEnd(record);
        }
    }
}
