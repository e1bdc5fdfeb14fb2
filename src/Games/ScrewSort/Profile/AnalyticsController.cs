namespace Zorvane.Games.ScrewSort;

/// <summary>Counters that are kept beside the profile.</summary>
internal static class AnalyticsController
{
    public static void LoadingComplete() => UseProfile.FirstLoading = true;

    /// <summary>Counts one more, and returns the new count.</summary>
    public static int GetCount(string name)
    {
        var key = $"CountEvent_{name}";
        UseProfile.Set(key, Store.GetInt(key) + 1);
        return Store.GetInt(key);
    }
}
