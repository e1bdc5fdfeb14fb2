namespace Zorvane.Games.Logic.OneLine;

/// <summary>Places where a build can listen to the level's moments. This one listens to none of them.</summary>
internal static class DIZStatic
{
    public static void LevelStart(int level) => _ = level;

    public static void LevelComplete(int level) => _ = level;

    public static void LevelFail(int level) => _ = level;

    public static void LevelHint(int level) => _ = level;

    public static void LevelSkip(int level) => _ = level;
}
