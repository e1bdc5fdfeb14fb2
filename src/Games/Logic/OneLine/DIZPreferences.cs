namespace Zorvane.Games.Logic.OneLine;

internal static class DIZPreferences
{
    /// <summary>The index of the next level; the level count once the list is exhausted.</summary>
    public static int Level { get => Math.Max(0, Store.GetInt("OneLineLevel")); set => Store.SetInt("OneLineLevel", value); }

    /// <summary>The number that is shown and reported, which keeps counting.</summary>
    public static int LevelNumber
    {
        get => Math.Max(1, Store.GetInt("OneLineLevelNumber", 1));
        set => Store.SetInt("OneLineLevelNumber", value);
    }

    public static bool FirstTimeTutorial
    {
        get => Store.GetInt("FirstTimeTutorial") != 0;
        set => Store.SetInt("FirstTimeTutorial", value ? 1 : 0);
    }

    public static bool MusicState => Store.GetInt("Music", 1) != 0;
    public static bool SoundState => Store.GetInt("Sound", 1) != 0;
}
