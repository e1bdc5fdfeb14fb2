namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>The stored progress, and three switches that are this game's alone; 0 is off.</summary>
internal static class Preferences
{
    /// <summary>Counted from 0. It stops at the number of pictures.</summary>
    public static int Level { get => Math.Clamp(Store.GetInt("VrlLevel"), 0, Sketch.Count); set => Store.SetInt("VrlLevel", value); }

    public static int LevelNumber { get => Math.Max(1, Store.GetInt("VrlLevelNumber", 1)); set => Store.SetInt("VrlLevelNumber", value); }
    public static int MusicState { get => Store.GetInt(nameof(MusicState), 1); set => Store.SetInt(nameof(MusicState), value); }
    public static int SoundState { get => Store.GetInt(nameof(SoundState), 1); set => Store.SetInt(nameof(SoundState), value); }
    public static int VibrateState { get => Store.GetInt(nameof(VibrateState), 1); set => Store.SetInt(nameof(VibrateState), value); }
}
