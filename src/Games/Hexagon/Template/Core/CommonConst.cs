/*
 * Holds fixed numbers, and identifiers that are read from the configured links at each access.
 */
namespace Zorvane.Games.Hexagon;

internal static class CommonConst
{
    public const bool HAS_INVITE_FRIEND = true;
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const int MIN_LEVEL_TO_RATE = 3;
    public const int ADS_PERIOD = 120;
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const int TOTAL_LEVELS = 50;
    public const int NOTIFICATION_DAILY_GIFT = 0;
    public const int MAX_AUTO_SIGNIN = 2;

    /// <summary>
    /// Built once, unlike the link properties below, which build their value anew at each read.
    /// </summary>
    public static IReadOnlyList<int> START_FRIEND_LEVELS { get; } = [3, 5, 7, 12, 18];

    // The app goes by its package id in every store and network.
    public static IReadOnlyList<string> LEADERBOARD => [$"{Links.PackageId}.score", $"{Links.PackageId}.levels"];
    public static string IOS_APP_ID => Links.PackageId;
    public static string MAC_APP_ID => Links.PackageId;
    public static string BB_APP_ID => Links.PackageId;
    public static string FACE_PAGE_ID => Links.PackageId;
    public static string GP_PAGE_LINK => Links.DeveloperPage;
    /// <summary>
    /// The id is appended with no separator, so StorePage has to end just where the id can follow.
    /// FEED_PICTURE extends this same string.
    /// </summary>
    public static string FEED_LINK => Links.StorePage + Links.PackageId;
    public static string FEED_PICTURE => $"{FEED_LINK}/icon.png";

    private static Links Links => AppLinks.Configured;

    /// <summary>
    /// The level is ignored: 1 and 50 both give 1000.
    /// </summary>
    public static int GetTargetScore(int level) => 1000;
}
