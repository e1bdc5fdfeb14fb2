namespace Zorvane.Services;

public enum FetchResult
{
    Success,
    Failure,
    Throttled,
    Pending,
    Cancelled,
}

public interface IRemoteConfig
{
    DateTime LastFetchTime { get; }
    DateTime ThrottledUntil { get; }

    void CheckDependencies(Action<bool> completed);
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action completed);
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action completed);

    /// <summary>A missing key is the empty text.</summary>
    string GetText(string key);

    bool GetBoolean(string key);
}
