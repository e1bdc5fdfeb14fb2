/*
 * Implements four interfaces in one object, so that calls to different receivers land in a single
 * record in the order they were made. Each method adds one entry: the receiver, a name and the
 * parameters. Nothing is sent or kept here, and the answers to remote reads come straight from the
 * settings.
 */
namespace Zorvane.Services;

/// <summary>Stands in for all four receivers by writing what they are told into the record.</summary>
internal sealed class RecordingAnalytics(ServiceRecord record, AnalyticsSettings settings) : IEventAnalytics, IAttribution,
    IAppAnalytics, IGameAnalytics
{
    /// <summary>
    /// Follows the settings alone; neither Initialize nor RefreshRemoteValues changes it.
    /// </summary>
    public bool IsRemoteReady => settings.GameRemoteReady;

    public void Report(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        record.Add(Receivers.Events, name, parameters);

    public void ReportJson(string name, string json) => record.Add(Receivers.Events, name, ("json", json));

    public void ReportAdRevenue(AdRevenue revenue) => record.Add(
        Receivers.Events, "ad_revenue", ("revenue", revenue.Revenue), ("currency", revenue.Currency), ("type", revenue.Type),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    public void Flush() => record.Add(Receivers.Events, "flush");

    public void ResumeSession() => record.Add(Receivers.Events, "resume_session");

    /// <summary>
    /// The token itself serves as the entry's name, so entries are found by token.
    /// </summary>
    public void Track(string token, IEnumerable<(string Name, string Value)> callbackParameters) =>
        record.Add(Receivers.Attribution, token, Boxed(callbackParameters));

    /// <summary>
    /// The fixed parameters come first and the caller's own follow. The currency is written as USD
    /// because the interface passes dollars.
    /// </summary>
    public void TrackAdRevenue(string source, double dollars, string network, string unit,
        params IEnumerable<(string Name, string Value)> partnerParameters) =>
        record.Add(Receivers.Attribution, "ad_revenue",
            [("source", source), ("revenue", dollars), ("currency", "USD"), ("network", network), ("unit", unit),
            .. Boxed(partnerParameters)]);

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        record.Add(Receivers.App, name, parameters);

    public void SetCollectionEnabled(bool enabled) => record.Add(Receivers.App, "collection", ("enabled", enabled));

    /// <summary>
    /// The property's name becomes the parameter's name, under the fixed entry name
    /// "user_property".
    /// </summary>
    public void SetUserProperty(string name, string value) => record.Add(Receivers.App, "user_property", (name, value));

    /// <summary>
    /// Enum keys turn into their names, such as "AdStorage", while the status stays an enum value.
    /// </summary>
    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) =>
        record.Add(Receivers.App, "consent", consent.Select(pair => ($"{pair.Key}", (object)pair.Value)));

    public void Initialize() => record.Add(Receivers.Game, "initialize");

    public void SubscribeToImpressions() => record.Add(Receivers.Game, "subscribe_impressions");

    /// <summary>
    /// The parts "world1" and "level3" are recorded as "world1:level3".
    /// </summary>
    public void ReportProgression(ProgressionStatus status, params string[] progression) =>
        record.Add(Receivers.Game, "progression", ("status", status), ("progression", string.Join(':', progression)));

    public void RefreshRemoteValues() => record.Add(Receivers.Game, "refresh_remote");

    public string GetRemoteValue(string key, string fallback)
    {
        // Reading leaves an entry too, even when the key is missing and the fallback is returned.
        record.Add(Receivers.Game, "read_remote", ("key", key));
        return settings.GameRemoteValues.GetValueOrDefault(key, fallback);
    }

    /// <summary>
    /// Tuples are value types, so a sequence of text pairs does not convert to one of object pairs
    /// by itself; each pair is rebuilt.
    /// </summary>
    private static IEnumerable<(string, object)> Boxed(IEnumerable<(string Name, string Value)> texts) =>
        texts.Select(pair => (pair.Name, (object)pair.Value));
}
