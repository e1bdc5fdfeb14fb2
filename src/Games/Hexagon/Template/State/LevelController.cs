namespace Zorvane.Games.Hexagon;

/// <summary>Stored progress through the levels.</summary>
internal static class LevelController
{
    public static int GetCurrentLevel() => Store.GetInt(PrefKeys.CURRENT_LEVEL, 1);

    public static void SetCurrentLevel(int level) => Store.SetInt(PrefKeys.CURRENT_LEVEL, level);

    /// <summary>The highest open level; the first is open whatever is stored.</summary>
    public static int GetUnlockLevel(int world) => Math.Max(1, Store.GetInt($"unlocked_level_world_{world}"));

    public static void SetUnlockLevel(int world, int level) => Store.SetInt($"unlocked_level_world_{world}", level);

    public static int GetMovedLevel() => Store.GetInt("moved_level", 1);

    public static void SetMovedLevel(int value) => Store.SetInt("moved_level", value);

    public static int GetNumStar(int level, int defaultStar = 0) => Store.GetInt($"num_star_level_{level}", defaultStar);

    /// <summary>A level's stars never go down.</summary>
    public static void SetNumStar(int level, int value) => Store.SetInt($"num_star_level_{level}", Math.Max(value, GetNumStar(level)));
}
