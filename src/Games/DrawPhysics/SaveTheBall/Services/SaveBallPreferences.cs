namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>Settings under keys that other games share. This game has no screen for them.</summary>
internal static class SaveBallPreferences
{
    public static int Coins { get => Store.GetInt(nameof(Coins)); set => Store.SetInt(nameof(Coins), value); }
    public static int Music { get => Store.GetInt(nameof(Music), 1); set => Store.SetInt(nameof(Music), value); }
    public static int Sound { get => Store.GetInt(nameof(Sound), 1); set => Store.SetInt(nameof(Sound), value); }
    public static int Vibration { get => Store.GetInt(nameof(Vibration), 1); set => Store.SetInt(nameof(Vibration), value); }
}
