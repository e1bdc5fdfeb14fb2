namespace Zorvane.Games.Paths.Parking;

internal abstract class Level : Component
{
    public required VehicleData[] vehicles { get; init; }
    public LineController lineController { get; set; } = null!;
    public QuellbarGameManager gameManager { get; set; } = null!;

    public abstract void Initialize();

    public abstract void ResetAllVehicles();

    /// <summary>The win test, run whenever a car reaches the end of its path.</summary>
    public abstract void CheckAllTargets();
}
