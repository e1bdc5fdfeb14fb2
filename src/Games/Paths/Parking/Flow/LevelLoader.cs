/*
 * Chooses the level when the scene is created, has it built by the levels function and hands it to
 * the game manager, which initializes it.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>Opens the stored level, or any level once all are done.</summary>
internal sealed class LevelLoader : Component
{
    public static int LevelIndex { get => Launch.State<Statics>().LevelIndex; private set => Launch.State<Statics>().LevelIndex = value; }

    public required QuellbarGameManager gameManager { get; init; }

    /// <summary>Builds the level with an index.</summary>
    public required Func<int, Level> levels { get; init; }

    protected override void OnCreate()
    {
        var stored = QuellbarPreferences.Level;
        // The stored value equals the count once all levels are done; a random level is then
        // played and no start is reported. Reported numbers count from 1, so index 0 goes out as
        // 1.
        LevelIndex = stored < ParkingLevel.Count ? stored : Rng.Range(0, ParkingLevel.Count);
        if (stored < ParkingLevel.Count)
            StaticsForEvents.EventLevelStart(QuellbarGameManager.Label, stored + 1);
        gameManager.OnLevelLoaded(levels(LevelIndex));
    }

    private sealed class Statics
    {
        public int LevelIndex;
    }
}
