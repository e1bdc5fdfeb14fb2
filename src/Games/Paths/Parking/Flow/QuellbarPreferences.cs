namespace Zorvane.Games.Paths.Parking;

internal static class QuellbarPreferences
{
    /// <summary>The index of the next level; the number of levels once all are done.</summary>
    public static int Level
    {
        get => Math.Clamp(Store.GetInt("QuellbarLevel"), 0, ParkingLevel.Count);
        set => Store.SetInt("QuellbarLevel", value);
    }

    /// <summary>The number that is shown. It keeps counting after the last level.</summary>
    public static int LevelNumber
    {
        get => Math.Clamp(Store.GetInt("QuellbarLevelNumber", 1), 1, int.MaxValue - 1);
        set => Store.SetInt("QuellbarLevelNumber", value);
    }
}
