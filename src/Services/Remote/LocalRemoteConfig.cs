namespace Zorvane.Services;

/// <summary>Plays the server with a file of texts in the data folder, read anew by every fetch.</summary>
public sealed class LocalRemoteConfig(Outside outside) : IRemoteConfig
{
    public const string FileName = "remote-values.json";

    /// <summary>
    /// What the server serves on a desktop, where the ads only show the collection's own games: at most one paced interstitial
    /// in three minutes, and a countdown of four minutes of play, longer than a wood-screw level's clock, so that its
    /// announcement never comes over the panel of a level that ran out of time.
    /// </summary>
    public const string ShippedValues = """
        {
          "timer": "180",
          "adtimer": "240",
          "targetLvl": "3",
          "selectionSorting": "1",
          "winScreenBtns": "true"
        }

        """;

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public DateTime LastFetchTime { get; private set; }
    public DateTime ThrottledUntil => LastFetchTime.AddHours(1);

    public void CheckDependencies(Action<bool> completed) => Step("check_dependencies", () => completed(outside.Settings.Remote.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action completed)
    {
        defaults = values;
        Step("set_defaults", completed);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed) => Step("fetch", () =>
    {
        LastFetchTime = Time.Date;
        var result = outside.Settings.Remote.Fetch;
        var values = Json.TryParse<Dictionary<string, System.Text.Json.JsonElement>>(ReadFile());
        if (result == FetchResult.Success && values is not null)
            fetched = values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        completed(result == FetchResult.Success && values is null ? FetchResult.Failure : result);
    });

    public void Activate(Action completed) => Step("activate", () =>
    {
        active = fetched;
        completed();
    });

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public bool GetBoolean(string key) => GetText(key).ToLowerInvariant() is "true" or "1";

    /// <summary>
    /// The file's text; one that cannot be read is as good as none, and the fetch fails. So is anything that is no small regular
    /// file, such as a pipe, which is never waited on.
    /// </summary>
    private static string? ReadFile()
    {
        try
        {
            return Store.Files.ReadText(FileName, DataText.MostStandInBytes);
        }
        catch (Exception error) when (DataText.IsFileFault(error))
        {
            Launch.Current.Saves.Log($"{FileName} is not read ({error.Message}); the fetch fails.");
            return null;
        }
    }

    private void Step(string name, Action answer)
    {
        outside.Record.Add(Receivers.Remote, name);
        outside.Answer(answer);
    }
}
