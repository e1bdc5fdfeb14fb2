/*
 * Typed access to small facts kept in the store: action times, scene entries, one-way flags,
 * scores, versions and ad identifiers. Each getter and setter pair shares one key, so a key must
 * change in both or not at all. Action times are seconds since the Unix epoch, and a stamp of 0
 * stands for an action that has none. IsActionAvailable builds a cooldown on those stamps.
 */
namespace Zorvane.Games.Hexagon;

internal static partial class CUtils
{
    private const string FirstVersion = "1.0";

    /// <summary>
    /// The member names become part of the stored keys through AdUnitKey, so renaming one loses its
    /// saved identifiers.
    /// </summary>
    public enum AdPlatform
    {
        Android,
        Ios,
        WindowsPhone,
    }

    public static double GetCurrentTime() => SinceEpoch.TotalSeconds;
    public static double GetCurrentTimeInDays() => SinceEpoch.TotalDays;
    public static double GetCurrentTimeInMills() => SinceEpoch.TotalMilliseconds;
    public static double GetCurrentTimeInMins() => SinceEpoch.TotalMinutes;

    public static void SetActionTime(string action) => Prefs.SetDouble($"{action}_time", GetCurrentTime());
    /// <summary>
    /// A missing or unreadable stamp arrives as 0. StoredTime.NotAfter gets the stamp with the
    /// current time and a way to write a stamp back, so reading can also write.
    /// </summary>
    public static double GetActionTime(string action) =>
        StoredTime.NotAfter(Prefs.GetDouble($"{action}_time"), GetCurrentTime(), stamp => Prefs.SetDouble($"{action}_time", stamp));
    /// <summary>
    /// Without a stamp the answer is 0, not the whole time since 1970. IsActionAvailable therefore
    /// has to test the stamp itself, as a delta of 0 can also mean just now.
    /// </summary>
    public static double GetActionDeltaTime(string action) => GetActionTime(action) is not 0 and var stamp ? GetCurrentTime() - stamp : 0;

    /// <summary>Whether so many seconds have passed since the action's stamp. A first question that is refused starts the wait.</summary>
    public static bool IsActionAvailable(string action, int time, bool availableFirstTime = true)
    {
        // Only whole seconds count: with a time of 60, a delta of 59.9 is cut to 59 and refused,
        // and 60.0 passes.
        if (GetActionTime(action) != 0)
            return Math.Truncate(GetActionDeltaTime(action)) >= time;
        // With availableFirstTime false, the first question stamps the present and is refused, and
        // later ones measure from there. With it true nothing is stamped, so the action stays
        // available until someone calls SetActionTime.
        if (!availableFirstTime)
            SetActionTime(action);
        return availableFirstTime;
    }

    public static void SetNumofEnterScene(string sceneName, int value) => Store.SetInt(EntriesKey(sceneName), value);
    public static int GetNumofEnterScene(string sceneName) => Store.GetInt(EntriesKey(sceneName));

    public static int IncreaseNumofEnterScene(string sceneName)
    {
        Store.Add(EntriesKey(sceneName), 1);
        // Read back from the store, so the caller gets the count as it was kept.
        return GetNumofEnterScene(sceneName);
    }

    /// <summary>
    /// These flags can only be raised here: the setters take no value and write true, and there is
    /// no method to clear them.
    /// </summary>
    public static void SetInitGame() => Prefs.SetFlag("init_game");
    public static bool IsGameInitialzied() => Prefs.GetFlag("init_game");

    public static void SetRateGame() => Prefs.SetFlag("rate_game");
    public static bool IsGameRated() => Prefs.GetFlag("rate_game");

    public static void SetLikeFbPage(string id) => Prefs.SetFlag($"like_page_{id}");
    public static bool IsLikedFbPage(string id) => Prefs.GetFlag($"like_page_{id}");

    public static void SetLoggedInFb() => Prefs.SetFlag("logged_in_fb");
    public static bool IsLoggedInFb() => Prefs.GetFlag("logged_in_fb");

    public static void SetLeaderboardScore(int score) => Store.SetInt("leaderboard_score", score);
    public static int GetLeaderboardScore() => Store.GetInt("leaderboard_score");

    public static void SetAutoSigninGPS(int value) => Store.SetInt("auto_sign_in_gps", value);
    public static int GetAutoSigninGPS() => Store.GetInt("auto_sign_in_gps");

    /// <summary>
    /// The version texts are stored as given, and each reads as 1.0 until one is set.
    /// </summary>
    public static void SetAndroidVersion(string version) => Store.SetString("android_version", version);
    public static string GetAndroidVersion() => Store.GetString("android_version", FirstVersion);

    public static void SetIOSVersion(string version) => Store.SetString("ios_version", version);
    public static string GetIOSVersion() => Store.GetString("ios_version", FirstVersion);

    public static void SetWindowsPhoneVersion(string version) => Store.SetString("wp_version", version);
    public static string GetWindowsPhoneVersion() => Store.GetString("wp_version", FirstVersion);

    public static void SetVersionCode(int code) => Store.SetInt("game_version_code", code);
    public static int GetVersionCode() => Store.GetInt("game_version_code");

    /// <summary>An empty identifier is ignored.</summary>
    public static void SetAdUnit(AdPlatform platform, AdKind kind, string? id)
    {
        // Skipping an empty identifier keeps the one stored earlier, so this method cannot clear
        // an entry.
        if (!string.IsNullOrEmpty(id))
            Store.SetString(AdUnitKey(platform, kind), id);
    }

    /// <summary>
    /// Turns the store's empty text into null, so callers have one case to test for a missing
    /// identifier.
    /// </summary>
    public static string? GetAdUnit(AdPlatform platform, AdKind kind) =>
        Store.GetString(AdUnitKey(platform, kind)) is not "" and var id ? id : null;

    /// <summary>
    /// The four clock methods derive from this one span, so they differ only in unit: 1.5 days is
    /// 36 hours, 2160 minutes or 129600 seconds.
    /// </summary>
    private static TimeSpan SinceEpoch => Time.Date - DateTime.UnixEpoch;

    private static string EntriesKey(string sceneName) => $"numof_enter_scene_{sceneName}";

    /// <summary>
    /// Lower case by the invariant rules gives the same key under every device language;
    /// WindowsPhone becomes windowsphone even where a culture has its own rule for the letter I.
    /// </summary>
    private static string AdUnitKey(AdPlatform platform, AdKind kind) => $"ad_unit_{platform}_{kind}".ToLowerInvariant();
}
