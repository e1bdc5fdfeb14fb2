/*
 * Reads and writes the player's progress, settings and hands as integers in Store under string
 * keys. Nothing is cached here, so each property goes to Store, and the counters and the worn hand
 * are brought into range on reading.
 */
namespace Zorvane.Games.Paths.Thief;

internal static class Preferences
{
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Vibration = "Vibration";

    /// <summary>The next new level, counted from 1; above the last level the game is endless.</summary>
    public static int CurrentLevel { get => Counter("ThiefLevel", 1); set => Store.SetInt("ThiefLevel", value); }

    /// <summary>
    /// Counter keeps this between 1 and half of int.MaxValue, so a stored -4 reads as 1 and an
    /// increment cannot overflow.
    /// </summary>
    public static int LevelNumber { get => Counter("LevelNumber", 1); set => Store.SetInt("LevelNumber", value); }
    public static int ChallengeLevel { get => Counter("ChallengeLevel", 0); set => Store.SetInt("ChallengeLevel", value); }
    public static int VibrateState => Store.GetInt(Vibration, 1);
    /// <summary>
    /// An index outside the hands in HandArt reads as hand 0.
    /// </summary>
    public static int WornHand => Store.GetInt("GetHandInt") is >= 0 and < HandArt.Count and var index ? index : 0;

    public static int GetChallengeCompleteLevel(int index) => Store.GetInt($"ChallengeCompleteLevel{index}");

    public static void SetChallengeCompleteLevel(int index) => Store.SetInt($"ChallengeCompleteLevel{index}", 1);

    public static bool IsOn(string key) => Store.GetInt(key, 1) != 0;

    public static bool OwnsHand(int index) => Store.GetInt($"Hand{index}") == 1;

    public static void UnlockHand(int index) => Store.SetInt($"Hand{index}", 1);

    /// <summary>
    /// WornHand reads the index; the flags are rewritten for all hands so that only the worn one
    /// holds 1.
    /// </summary>
    public static void WearHand(int index)
    {
        Store.SetInt("GetHandInt", index);
        for (var i = 0; i < HandArt.Count; i++)
            Store.SetInt($"HandSelected{i}", i == index ? 1 : 0);
    }

    /// <summary>A damaged value is brought back to where it can be counted on from.</summary>
    private static int Counter(string key, int least) => Math.Clamp(Store.GetInt(key, least), least, int.MaxValue / 2);
}
