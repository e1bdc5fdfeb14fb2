namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The stored progress and settings. Music and sound are shared with other games; 1 is on.</summary>
internal static class KrenwickPreferences
{
    /// <summary>Counted from 0. It stops at the number of levels, from where on they are random.</summary>
    public static int Level { get => Math.Clamp(Store.GetInt("DrawLevel"), 0, SmashLevel.Count); set => Store.SetInt("DrawLevel", value); }

    public static int LevelNumber { get => Math.Max(1, Store.GetInt("DrawLevelNumber", 1)); set => Store.SetInt("DrawLevelNumber", value); }
    public static int Music { get => Store.GetInt(nameof(Music), 1); set => Store.SetInt(nameof(Music), value); }
    public static int Sound { get => Store.GetInt(nameof(Sound), 1); set => Store.SetInt(nameof(Sound), value); }
    public static int Coins { get => Store.GetInt(nameof(Coins)); set => Store.SetInt(nameof(Coins), value); }
    public static int Vibration => Store.GetInt("KrenwickVibration", 1);

    public static bool IsUnlocked(int skin) => Store.GetInt($"ItemUnlock{skin}") == 1;

    public static void Unlock(int skin) => Store.SetInt($"ItemUnlock{skin}", 1);
}
