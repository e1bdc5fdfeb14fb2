/*
 * Keeps the friends' and the player's data in Store as texts, which the setters write as given and
 * the readers of numbers parse anew on each call. A friend is known by an index into the lists,
 * counted from 0, while levels count from 1. Numbers is the one place where number lists are
 * parsed: its null for a damaged text becomes an empty list or a score of 0 for readers, and stops
 * SetMyScore from writing. ChangeFriendLevels is the step that alters the friends' levels without
 * new data from outside.
 */
namespace Zorvane.Games.Hexagon;

/// <summary>
/// What a social network has told of the player's friends. Lists are texts with bars between the items, all in one order of friends.
/// </summary>
internal static class FaceController
{
    public const string INVITABLE_OFFSET = "invitable_offset";

    private const string PermissionsKey = "facebook_permissions";
    private const string AvatarsKey = "facebook_friends_avatar_urls";
    private const string MyAvatarKey = "facebook_my_avatar_url";
    private const string LevelsKey = "facebook_friends_levels";
    private const string MyScoresKey = "facebook_my_scores";
    private const string DayKey = "facebook_daychange_level";
    private const int MostLevelsADay = 2;

    public static int GetInvitableOffset() => Store.GetInt(INVITABLE_OFFSET);
    public static void SetInvitableOffet(int value) => Store.SetInt(INVITABLE_OFFSET, value);
    public static void IncreaseInvitableOffset() => Store.Add(INVITABLE_OFFSET, 1);

    public static void SetPermissions(string text) => Store.SetString(PermissionsKey, text);
    public static string GetPermissions() => Store.GetString(PermissionsKey);
    public static bool HasPublishActions() => GetPermissions().Contains("publish_actions");

    public static void SetFriendAvatarUrls(string text) => Store.SetString(AvatarsKey, text);
    public static string GetFriendAvatarUrls() => Store.GetString(AvatarsKey);
    /// <summary>
    /// An index outside the list gives an empty address instead of an exception.
    /// </summary>
    public static string GetFriendAvatarUrl(int index) =>
        CUtils.BuildListFromString<string>(GetFriendAvatarUrls()).ElementAtOrDefault(index) ?? "";

    public static void SetMyAvatarUrl(string url) => Store.SetString(MyAvatarKey, url);
    public static string GetMyAvatarUrl() => Store.GetString(MyAvatarKey);

    public static void SetFriendLevels(string text) => Store.SetString(LevelsKey, text);
    public static string GetFriendLevels() => Store.GetString(LevelsKey);
    public static List<int> ReadFriendLevels() => Numbers(LevelsKey) ?? [];

    public static void SetFriendScores(int index, string text) => Store.SetString(ScoresKey(index), text);
    public static string GetFriendScores(int index) => Store.GetString(ScoresKey(index));
    public static int GetFriendScore(int index, int level) => Score(ScoresKey(index), level);

    public static void SetMyScores(string text) => Store.SetString(MyScoresKey, text);
    public static string GetMyScores() => Store.GetString(MyScoresKey);
    public static int GetMyScore(int level) => Score(MyScoresKey, level);

    /// <summary>A level that would leave a gap in the list is ignored.</summary>
    public static void SetMyScore(int level, int score)
    {
        // A damaged list is left as it is, not replaced by one that holds just this score.
        if (Numbers(MyScoresKey) is not { } scores)
            return;
        // With three scores stored, level 4 is appended, levels 1 to 3 replace the old score even
        // if it was higher, and level 5 or 0 leaves the list unchanged.
        if (level == scores.Count + 1)
            scores.Add(score);
        else if (level >= 1 && level <= scores.Count)
            scores[level - 1] = score;
        SetMyScores(CUtils.BuildStringFromCollection(scores));
    }

    /// <summary>
    /// Friends on the very same level do not count: for levels 3, 8 and 4, asking about level 4
    /// gives index 1 alone.
    /// </summary>
    public static List<int> GetFriendIndexesPassed(int level) =>
        [.. ReadFriendLevels().Index().Where(friend => friend.Item > level).Select(friend => friend.Index)];

    /// <summary>Lets the friends move on a little, once a day.</summary>
    public static void ChangeFriendLevels()
    {
        // The default of -1 matches no day of the year, so the first call goes through. An empty
        // list returns before the day is noted, so friends who are stored later that day can still
        // move.
        if (ReadFriendLevels() is not [_, ..] levels || Store.GetInt(DayKey, -1) == Time.Date.DayOfYear)
            return;
        Store.SetInt(DayKey, Time.Date.DayOfYear);
        // Adding as long keeps a huge stored level from overflowing before Math.Min brings it down
        // to the last level.
        var advanced = levels.Select(level => Math.Min((long)level + Rng.Range(0, MostLevelsADay + 1), CommonConst.TOTAL_LEVELS));
        SetFriendLevels(CUtils.BuildStringFromCollection(advanced));
    }

    private static string ScoresKey(int index) => $"facebook_friends_scores_{index}";

    /// <summary>
    /// Level 3 reads item 2. Level 0, a level past the end and a damaged list all give 0, so a
    /// missing score looks the same as a score of 0.
    /// </summary>
    private static int Score(string key, int level) => Numbers(key)?.ElementAtOrDefault(level - 1) ?? 0;

    /// <summary>Null for a damaged list.</summary>
    private static List<int>? Numbers(string key)
    {
        try
        {
            return CUtils.BuildListFromString<int>(Store.GetString(key));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // The stored text stays in place, so this warning comes back with each read until a
            // setter replaces the text.
            Log.Warn($"\"{key}\" is ignored: it is no list of numbers.");
            return null;
        }
    }
}
