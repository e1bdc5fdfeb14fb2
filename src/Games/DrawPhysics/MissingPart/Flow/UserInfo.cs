/*
 * Keeps the player's first date, two event flags and two ad counts in Store, each under its own
 * key. Store is read or written at each access, with no copy held here. Dates go through SaveTime
 * and LoadTime as text, flags through SaveBool and LoadBool as numbers.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>A record of when the player first came, and of the ads seen since. No step of the game keeps it.</summary>
internal static class UserInfo
{
    public const string FirstLaunchDatePrefKey = nameof(FirstLaunchDatePrefKey);
    public const string Day3EventLoggedPrefsKey = nameof(Day3EventLoggedPrefsKey);
    public const string Day7EventLoggedPrefsKey = nameof(Day7EventLoggedPrefsKey);
    public const string WatchedRewardedCountPrefKey = nameof(WatchedRewardedCountPrefKey);
    public const string WatchedInterstitialCountPrefKey = nameof(WatchedInterstitialCountPrefKey);

    /// <summary>The first setting, to whatever value, stores the date.</summary>
    public static bool GameLaunched
    {
        set
        {
            // Without this check each launch would overwrite the first date and restart the count
            // of days.
            if (!Store.Has(FirstLaunchDatePrefKey))
                SaveTime(FirstLaunchDatePrefKey, Time.Date);
        }
    }

    /// <summary>
    /// Days drops a part of a day, so 2 days and 23 hours give 2. The callback lets NotAfterNow
    /// store a date under the same key that was read.
    /// </summary>
    public static int DaysSinceFirstLaunch =>
        (Time.Date - StoredTime.NotAfterNow(LoadTime(FirstLaunchDatePrefKey), first => SaveTime(FirstLaunchDatePrefKey, first))).Days;
    public static bool Day3EventLogged { get => LoadBool(Day3EventLoggedPrefsKey); set => SaveBool(Day3EventLoggedPrefsKey, value); }
    public static bool Day7EventLogged { get => LoadBool(Day7EventLoggedPrefsKey); set => SaveBool(Day7EventLoggedPrefsKey, value); }
    public static int WatchedRewardedCount
    {
        get => Store.GetInt(WatchedRewardedCountPrefKey);
        set => Store.SetInt(WatchedRewardedCountPrefKey, value);
    }

    public static int WatchedInterstitialCount
    {
        get => Store.GetInt(WatchedInterstitialCountPrefKey);
        set => Store.SetInt(WatchedInterstitialCountPrefKey, value);
    }

    /// <summary>
    /// ToBinary packs the date and its kind into one long, which LoadTime unpacks with FromBinary;
    /// the two must change together.
    /// </summary>
    public static void SaveTime(string key, DateTime time) => Store.SetString(key, $"{time.ToBinary()}");

    /// <summary>A date that is absent or unreadable is now.</summary>
    public static DateTime LoadTime(string key)
    {
        // TryParse deals with text that is no number, but a number that is no valid date makes
        // FromBinary throw, so both ways end at Time.Date.
        try
        {
            return long.TryParse(Store.GetString(key), out var binary) ? DateTime.FromBinary(binary) : Time.Date;
        }
        catch (ArgumentException)
        {
            return Time.Date;
        }
    }

    public static void SaveBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Just 1 is true; 0 and any other number read as false.
    /// </summary>
    public static bool LoadBool(string key) => Store.GetInt(key) == 1;
}
