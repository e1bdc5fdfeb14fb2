namespace Zorvane.Games.Paths.Parking;

/// <summary>A car with its path, its bay and the finger that draws for it.</summary>
internal sealed class VehicleData
{
    public Color color { get; init; } = new(1, 0, 0);
    public required Vehicle vehicle { get; init; }
    public required Line line { get; init; }
    public ParkingTarget? parkTarget { get; init; }
    public TouchData touchData { get; } = new();
}

internal sealed class TouchData
{
    public const int NoFinger = -1;

    public Vector2 startPosition { get; set; }
    public Vector2 currentPosition { get; set; }
    public int id { get; set; } = NoFinger;
}
