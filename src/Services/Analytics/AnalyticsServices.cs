/*
 * Declares what the app may tell its four analytics receivers: events, attribution, app analytics
 * and game analytics. Calls go one way and return nothing, apart from the remote values of the
 * game receiver, which are read back as text. Names and values travel as tuples, which callers can
 * list inline or pass as one collection.
 */
namespace Zorvane.Services;

public enum AdRevenueType
{
    Banner,
    Mrec,
    Interstitial,
    Rewarded,
    Native,
    Other,
}

public sealed record AdRevenue(double Revenue, string Currency, AdRevenueType Type, string Network, string Unit, string Placement);

public interface IEventAnalytics
{
    void Report(string name, params IReadOnlyList<(string Name, object Value)> parameters);
    void ReportJson(string name, string json);
    void ReportAdRevenue(AdRevenue revenue);
    void Flush();
    void ResumeSession();
}

public interface IAttribution
{
    void Track(string token, IEnumerable<(string Name, string Value)> callbackParameters);
    /// <summary>
    /// Takes no currency, unlike AdRevenue, so the amount must already be in dollars.
    /// </summary>
    void TrackAdRevenue(string source, double dollars, string network, string unit,
        params IEnumerable<(string Name, string Value)> partnerParameters);
}

public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

public enum ConsentStatus
{
    Denied,
    Granted,
}

public interface IAppAnalytics
{
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
    void SetCollectionEnabled(bool enabled);
    void SetUserProperty(string name, string value);
    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public interface IGameAnalytics
{
    bool IsRemoteReady { get; }

    void Initialize();
    void SubscribeToImpressions();
    /// <summary>
    /// The parts run from outer to inner as one path; the recorder joins them with colons.
    /// </summary>
    void ReportProgression(ProgressionStatus status, params string[] progression);
    void RefreshRemoteValues();
    /// <summary>
    /// Gives the fallback when the key has no value.
    /// </summary>
    string GetRemoteValue(string key, string fallback);
}
