using System.Globalization;
using System.Numerics;

namespace Zorvane.Shell;

public sealed record GameSelectionOrder(List<int>? Level);

public sealed record GameSelectionOrder2(List<bool>? WatchAd);

/// <summary>Starts the app-analytics service, fetches the remote values once a launch, and forwards the player's consent.</summary>
public sealed class FirebaseManager : Component
{
    private const long SecondsADay = 24 * 60 * 60;
    private const long TabOrders = 4;
    private const int ShownLength = 40;

    private static readonly RemoteNumber Gate = new("timer", 0, 1, SecondsADay) { Fallback = "none, and the gate keeps its own interval" };
    private static readonly RemoteNumber Countdown = new("adtimer", 60, 1, SecondsADay);

    // A count of none is sane: a game's counter never stands one below it, so pacing then never acts.
    private static readonly RemoteNumber PacingStart = new("targetLvl", 3, 0, long.MaxValue);
    private static readonly RemoteNumber Tabs = new("selectionSorting", 1, 1, TabOrders);

    private bool _firebaseInitialized;
    private char? heldDecision;

    public static FirebaseManager? Instance => Singleton.Of<FirebaseManager>();

    /// <summary>Seconds between interstitials.</summary>
    public static long TakeAdTimer { get => Values.Timer; set => Values.Timer = value; }

    /// <summary>The length of the in-game and idle countdowns, in seconds.</summary>
    public static long ingameTimer { get => Values.AdTimer; set => Values.AdTimer = value; }

    /// <summary>The level end of a game at which its pacing begins.</summary>
    public static long targetLevel { get => Values.TargetLevel; set => Values.TargetLevel = value; }

    /// <summary>The order of the hub's tabs, 1 to 4.</summary>
    public static long modeSelectionABTest { get => Values.TabOrder; set => Values.TabOrder = value; }

    public static bool hasWinScreenBtnsEnabled { get => Values.WinButtons; set => Values.WinButtons = value; }

    public GameSelectionOrder? gameSelection { get; private set; }
    public GameSelectionOrder2? gameSelection2 { get; private set; }

    private static RemoteValues Values => Launch.State<RemoteValues>();
    private static IRemoteConfig Remote => Outside.Current.RemoteConfig;
    private static IAppAnalytics AppAnalytics => Outside.Current.AppAnalytics;

    public void OnFireBase() => Remote.CheckDependencies(available =>
    {
        if (available)
            After(4, InitializeFirebase);
        else
            Log.Warn("The analytics service cannot start: its dependencies are unavailable.");
    });

    public void SendFirebaseConsentDetail(char decision)
    {
        if (!_firebaseInitialized)
        {
            // The form is usually answered before the service has started, and it is never shown again.
            Log.Write("The analytics service is not initialised; consent data was not sent yet.");
            heldDecision = decision;
            return;
        }
        var status = decision == '1' ? ConsentStatus.Granted : ConsentStatus.Denied;
        AppAnalytics.SetConsent(Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => status));
    }

    public void ReportEvent(string eventName)
    {
        Log.Write($"{_firebaseInitialized} {eventName}");
        if (_firebaseInitialized)
            AppAnalytics.LogEvent(eventName);
    }

    public void ReportEvent(string eventName, string parameterName, string parameterValue)
    {
        if (_firebaseInitialized)
            AppAnalytics.LogEvent(eventName, (parameterName, parameterValue));
    }

    public void takeStrFun(string json) => gameSelection = Json.TryParse<GameSelectionOrder>(json) ?? gameSelection;

    public void takeStrFun2(string json) => gameSelection2 = Json.TryParse<GameSelectionOrder2>(json) ?? gameSelection2;

    public void FetchDataAsync()
    {
        Log.Write("Fetching data...");
        Remote.Fetch(TimeSpan.Zero, FetchComplete);
    }

    public void FetchComplete(FetchResult task)
    {
        Log.Write(task switch
        {
            FetchResult.Cancelled => "Fetch canceled.",
            FetchResult.Failure or FetchResult.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        if (task != FetchResult.Success)
        {
            Log.Write(task switch
            {
                FetchResult.Throttled => $"Fetch throttled until {Remote.ThrottledUntil}",
                FetchResult.Failure => "Fetch failed for unknown reason",
                _ => "Latest Fetch call still pending.",
            });
            return;
        }
        Remote.Activate(() =>
        {
            Log.Write($"Remote data loaded and ready (last fetch time {Remote.LastFetchTime}).");
            GetRemoteData();
        });
    }

    /// <summary>
    /// A value that is no integer stops the copying at its key. A whole number outside what a sane server sends would flood the
    /// player with ads or break the hub, so it gives way to its key's default, with a line in the record of faults, and the
    /// copying goes on.
    /// </summary>
    public void GetRemoteData()
    {
        if (!Copy(Gate, ref Values.Timer) || !Copy(Countdown, ref Values.AdTimer)
            || !Copy(PacingStart, ref Values.TargetLevel) || !Copy(Tabs, ref Values.TabOrder))
            return;
        hasWinScreenBtnsEnabled = Remote.GetBoolean("winScreenBtns");
        Log.Write($"modeSelectionABTest : {modeSelectionABTest}");

        // The gate's default is no interval: without one of its own from the server it keeps the interval it started with.
        if (TakeAdTimer != Gate.Default)
        {
            AdCaller._inst?.remoteTakeTime = TakeAdTimer;
            AdCaller._inst?.ChangeTimeFromRemote();
        }
        Log.Write($"Ingame Timer{ingameTimer}");
    }

    protected override void OnCreate() => Singleton.Claim(this);

    private static bool Copy(RemoteNumber key, ref long value)
    {
        var text = Remote.GetText(key.Key);
        var parsed = long.TryParse(text, CultureInfo.InvariantCulture, out var number);
        if (parsed && number >= key.Least && number <= key.Most)
        {
            value = number;
            return true;
        }
        if (!parsed && !BigInteger.TryParse(text, CultureInfo.InvariantCulture, out _))
            return false;
        var fallback = key.Fallback ?? $"{key.Default}";
        var range = $"outside {key.Least} to {key.Most}";
        Launch.Current.Saves.Log($"The remote value \"{key.Key}\" is {Shown(text)}, {range}: its default applies, {fallback}.");
        value = key.Default;
        return true;

        static string Shown(string text) => text.Length <= ShownLength ? text : $"{text[..ShownLength]}...";
    }

    private void InitializeFirebase()
    {
        Log.Write("Enabling data collection.");
        AppAnalytics.SetCollectionEnabled(true);
        Log.Write("Set user properties.");
        AppAnalytics.SetUserProperty("sign_up_method", Outside.Current.Settings.Analytics.SignUpMethod);
        _firebaseInitialized = true;
        if (heldDecision is { } decision)
            SendFirebaseConsentDetail(decision);
        Remote.SetDefaults(new Dictionary<string, string>(), FetchDataAsync);
    }

    /// <summary>A remote number, with its value before a fetch and the range that a sane server sends.</summary>
    private sealed record RemoteNumber(string Key, long Default, long Least, long Most)
    {
        /// <summary>What the default means, where its number says too little.</summary>
        public string? Fallback { get; init; }
    }

    private sealed class RemoteValues
    {
        public long Timer = Gate.Default, AdTimer = Countdown.Default, TargetLevel = PacingStart.Default, TabOrder = Tabs.Default;
        public bool WinButtons = true;
    }
}
