namespace Zorvane.Services;

public enum AdKind
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>
/// The local configuration file: identifiers, links, device facts, and how each stand-in behaves. By default all succeeds.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    public DeviceOverrides Device { get; init; } = new();
    public Links Links { get; init; } = new();
    public NetworkSettings Mediation { get; init; } = new() { Name = "Mediation", Tag = "MED" };
    public NetworkSettings SecondNetwork { get; init; } = new() { Name = "Second", Tag = "SEC" };
    public AnalyticsSettings Analytics { get; init; } = new();
    public RemoteSettings Remote { get; init; } = new();
    public ConsentSettings Consent { get; init; } = new();

    /// <summary>What a download of each address brings, in base 64 in the file. Any other address fails.</summary>
    public Dictionary<string, byte[]> Downloads { get; init; } = new() { [new Links().Probe] = [.. "ok"u8] };

    /// <summary>The package ids of the other apps on the device.</summary>
    public HashSet<string> InstalledApps { get; init; } = [];

    /// <summary>When set, a request for a review ends with this error.</summary>
    public string? ReviewError { get; set; }

    /// <summary>Seconds that the services other than the ad networks take to answer.</summary>
    public float AnswerDelay { get; set; } = 0.05f;

    /// <summary>
    /// The file's settings, or the defaults with a warning if it is broken: not JSON, not the settings, or facts that no device has.
    /// </summary>
    public static ServiceSettings Read(IDataFiles files, Action<string>? warn)
    {
        try
        {
            if (files.Read(FileName, DataText.MostStandInBytes) is not { } bytes)
                return new();
            var text = DataText.Decode(bytes) ?? throw new InvalidDataException("a byte is not UTF-8");
            var settings = Json.Parse<ServiceSettings>(text);
            return settings.Device.Impossibility() is { } impossible ? throw new InvalidDataException(impossible) : settings;
        }
        catch (System.Text.Json.JsonException error)
        {
            warn?.Invoke($"{FileName} is broken{(error.LineNumber is { } line ? $" at line {line + 1}" : "")}; using the defaults.");
            return new();
        }
        catch (Exception error) when (error is InvalidDataException || DataText.IsFileFault(error))
        {
            warn?.Invoke($"{FileName} is broken: {error.Message}; using the defaults.");
            return new();
        }
    }
}

public sealed record DeviceOverrides(int? MemoryMegabytes = null, int? ProcessorCount = null, int? GraphicsMemoryMegabytes = null,
    bool NetworkReachable = true)
{
    /// <summary>What no device can have, if one of these is: no memory, no processor, or a negative amount of either memory.</summary>
    public string? Impossibility() =>
        MemoryMegabytes is < 1 ? $"a memory of {MemoryMegabytes} MB"
        : ProcessorCount is < 1 ? $"{ProcessorCount} processors"
        : GraphicsMemoryMegabytes is < 0 ? $"a graphics memory of {GraphicsMemoryMegabytes} MB"
        : null;

    public DeviceFacts ApplyTo(DeviceFacts machine) => new()
    {
        MemoryMegabytes = MemoryMegabytes ?? machine.MemoryMegabytes,
        ProcessorCount = ProcessorCount ?? machine.ProcessorCount,
        GraphicsMemoryMegabytes = GraphicsMemoryMegabytes ?? machine.GraphicsMemoryMegabytes,
        NetworkReachable = NetworkReachable,
    };
}

public sealed record Links
{
    /// <summary>
    /// Read from older files, which a stricter reading would otherwise call broken; nothing opens it, since the privacy notice
    /// ships with the game.
    /// </summary>
    public string PrivacyPolicy { get; init; } = "https://example.com/zorvane/privacy";

    /// <summary>The app's store page is this followed by <see cref="PackageId"/>.</summary>
    public string StorePage { get; init; } = "https://example.com/store/";
    public string PackageId { get; init; } = "zorvane";
    public string DeveloperPage { get; init; } = "https://example.com/store/developer";

    /// <summary>A page of the social network is this followed by its id.</summary>
    public string SocialPage { get; init; } = "https://example.com/social/";

    /// <summary>A feed of short news is this followed by its name.</summary>
    public string NewsPage { get; init; } = "https://example.com/news/";
    public string SupportEmail { get; init; } = "support@example.com";

    /// <summary>The scheme and host from which a designer's tables are exported.</summary>
    public string Spreadsheets { get; init; } = "https://example.com";

    /// <summary>Asked for only to learn whether the network answers.</summary>
    public string Probe { get; init; } = "https://example.com/probe";
}

public sealed record NetworkSettings
{
    public string Name { get; init; } = "Network";
    public string Tag { get; init; } = "NET";
    public string Source { get; init; } = "house";
    public string RevenueSource { get; init; } = "house_revenue";
    public string Key { get; init; } = "placeholder-key";
    public bool UseTestUnits { get; init; }
    public Dictionary<AdKind, string> Units { get; init; } = [];
    public Dictionary<AdKind, string> TestUnits { get; init; } = [];

    public float Delay { get; set; } = 0.2f;
    public bool InitializationFails { get; set; }
    public HashSet<AdKind> LoadFails { get; init; } = [];
    public HashSet<AdKind> ShowFails { get; init; } = [];
    public double Revenue { get; set; } = 0.0025;

    public string Unit(AdKind kind) => Units.GetValueOrDefault(kind) ?? $"{Tag}-{kind}".ToLowerInvariant();

    public string UnitToLoad(AdKind kind) => UseTestUnits ? TestUnits.GetValueOrDefault(kind) ?? $"test-{Unit(kind)}" : Unit(kind);
}

public sealed record AnalyticsSettings
{
    public string EventToken { get; init; } = "abc123";
    public string EventNameKey { get; init; } = "event_name";
    public string SignUpMethod { get; init; } = "local";
    public bool GameRemoteReady { get; set; } = true;
    public Dictionary<string, string> GameRemoteValues { get; init; } = [];
}

public sealed record RemoteSettings
{
    public bool Available { get; set; } = true;
    public FetchResult Fetch { get; set; } = FetchResult.Success;
}

public sealed record ConsentSettings
{
    public bool TestMode { get; init; }
    public string TestDeviceId { get; init; } = "00000000000000000000000000000000";
    public bool FormAvailable { get; set; } = true;
    public string? UpdateError { get; set; }
    public string? LoadError { get; set; }
    public string? ShowError { get; set; }
}
