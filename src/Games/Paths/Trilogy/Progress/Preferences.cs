/*
 * Wraps the integer store in named getters and setters, one key to each value. Setters write what
 * they are given, and the getters for points, levels and the seat bring a bad stored value back
 * into range on reading. LevelTrack takes the pin and bridge accessors as delegates, while
 * TrilogyAudio and SceneLoader read the switches and the game type.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>What the three games keep between launches.</summary>
internal static class Preferences
{
    public const int NoSeat = -1;

    /// <summary>Counts the wins of all three games, for the seat offer.</summary>
    public static int Wins { get => Math.Max(0, Store.GetInt("ToiletWins")); set => Store.SetInt("ToiletWins", value); }

    /// <summary>
    /// On until stored otherwise; TrilogyAudio.CheckAudio mutes the music at 0.
    /// </summary>
    public static int GetMusicStatus() => Store.GetInt("MusicStatus", 1);
    public static void SetMusicStatus(int value) => Store.SetInt("MusicStatus", value);
    public static int GetSoundStatus() => Store.GetInt("SoundStatus", 1);
    public static void SetSoundStatus(int value) => Store.SetInt("SoundStatus", value);

    // Existing saves spell the key this way.
    public static int GetVibrationStatus() => Store.GetInt("VinrationStatus", 1);
    public static void SetVibrationStatus(int value) => Store.SetInt("VinrationStatus", value);

    public static int GetToiletPoints() => Math.Max(0, Store.GetInt("ToiletPoints"));
    public static void SetToiletPoints(int value) => Store.SetInt("ToiletPoints", value);
    /// <summary>
    /// The sum is taken as a long and then held to the range of an int, so 2147483600 plus 100
    /// stores 2147483647 instead of wrapping to a negative. A negative amount may store less than
    /// zero, which reads back as 0.
    /// </summary>
    public static void AddToiletPoints(int amount) => SetToiletPoints(int.CreateSaturating((long)GetToiletPoints() + amount));

    public static int GetPullPinLevel() => GetLevel("PullPinLevel");
    public static void SetPullPinLevel(int value) => Store.SetInt("PullPinLevel", value);
    public static int GetDrawBridgeLevel() => GetLevel("DrawBridgeLevel");
    public static void SetDrawBridgeLevel(int value) => Store.SetInt("DrawBridgeLevel", value);
    public static int GetFennickLevel() => GetLevel("FennickLevel");
    public static void SetFennickLevel(int value) => Store.SetInt("FennickLevel", value);

    /// <summary>
    /// LevelTrack.Advance raises this number on every call, but leaves PullPinLevel alone once that
    /// has passed Statics.maxLevel.
    /// </summary>
    public static int GetPullPinCurrentLevel() => GetLevel("PullPinCurrentLevel");
    public static void SetPullPinCurrentLevel(int value) => Store.SetInt("PullPinCurrentLevel", value);
    public static int GetDrawBridgeCurrentLevel() => GetLevel("DrawBridgeCurrentLevel");
    public static void SetDrawBridgeCurrentLevel(int value) => Store.SetInt("DrawBridgeCurrentLevel", value);
    public static int GetFennickCurrentLevel() => GetLevel("FennickCurrentLevel");
    public static void SetFennickCurrentLevel(int value) => Store.SetInt("FennickCurrentLevel", value);

    /// <summary>
    /// The raw number, unchecked: SceneLoader.StoredType turns an undefined one into PullPin.
    /// </summary>
    public static int GetLevelType() => Store.GetInt("LevelTypeIndex", 1);
    public static void SetLevelType(int value) => Store.SetInt("LevelTypeIndex", value);

    /// <summary>
    /// Seat 0 is a real seat, so "none" has to be -1; an index at or beyond SeatStyle.Count also
    /// reads as none.
    /// </summary>
    public static int GetToiletSeatUnlocked() =>
        Store.GetInt("ToiletSeatUnlocked", NoSeat) is >= 0 and < SeatStyle.Count and var seat ? seat : NoSeat;
    public static void SetToiletSeatUnlocked(int value) => Store.SetInt("ToiletSeatUnlocked", value);
    public static int GetToiletItem(int index) => Store.GetInt($"ToiletItem{index}");
    public static void SetToiletItem(int index) => Store.SetInt($"ToiletItem{index}", 1);

    /// <summary>At least 1, and small enough that the counters of the three games can be summed.</summary>
    public static int GetLevel(string key) => Math.Clamp(Store.GetInt(key, 1), 1, int.MaxValue / 4);
}
