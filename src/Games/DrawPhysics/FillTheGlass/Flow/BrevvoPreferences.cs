namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The stored progress and settings. The three switches are shared with other games; 1 is on.</summary>
internal static class BrevvoPreferences
{
    /// <summary>The level to play; past the last one, a random level is.</summary>
    public static int Level { get => Math.Max(1, Store.GetInt("BrevvoLevel", 1)); set => Store.SetInt("BrevvoLevel", value); }

    /// <summary>The number in the title once the player is past the last level.</summary>
    public static int LevelNumber { get => Store.GetInt("BrevvoLevelNumber", 1); set => Store.SetInt("BrevvoLevelNumber", value); }

    public static int Coins { get => Store.GetInt("BrevvoCoins"); set => Store.SetInt("BrevvoCoins", value); }
    public static int MusicState { get => Store.GetInt("Music", 1); set => Store.SetInt("Music", value); }
    public static int SoundState { get => Store.GetInt("Sound", 1); set => Store.SetInt("Sound", value); }
    public static int VibrateState { get => Store.GetInt("Vibration", 1); set => Store.SetInt("Vibration", value); }

    public static int StarsOf(string level) => Store.GetInt($"Star{level}");

    public static void SetStarsOf(string level, int stars) => Store.SetInt($"Star{level}", stars);
}
