/*
 * Holds the current level's facts in launch state and sends them with three events: level start,
 * level finish and ad impression. Each event adds its own pairs to LevelParameters and goes
 * through SendProgressionEvents, which logs them and passes them to both the analytics and the
 * attribution service. A game starts a level, raises the counters while it is played, then
 * finishes it; the start and the finish both reset the counters. Ad callbacks may come in between
 * and use whatever level is set at that moment.
 */
using Parameters = System.Collections.Generic.IReadOnlyList<(string Name, object Value)>;

namespace Zorvane.Shell;

/// <summary>The level that is being played, as the games fill it in, and the events that carry it.</summary>
public static class EventsManager
{
    public static int LevelNumber { get => Context.LevelNumber; set => Context.LevelNumber = value; }
    public static GameName gameName { get => Context.Game; set => Context.Game = value; }
    public static GameType gameType { get => Context.Type; set => Context.Type = value; }
    public static LevelStatus levelStatus { get => Context.Status; set => Context.Status = value; }

    /// <summary>Goes out once, with the next ad impression.</summary>
    public static string Placement { get => Context.Placement; set => Context.Placement = value; }

    public static int BoosterCount { get => Context.Boosters; set => Context.Boosters = value; }
    public static int RewardedCount { get => Context.Videos; set => Context.Videos = value; }
    public static float LevelPlayTime { get => Context.PlayTime; set => Context.PlayTime = value; }

    /// <summary>
    /// The properties above all read and write through this, so the level lives with the launch and
    /// not in static fields.
    /// </summary>
    private static LevelContext Context => Launch.State<LevelContext>();

    /// <summary>
    /// Built anew on each read, so an event carries the values of that moment; set the game, type
    /// and level before sending.
    /// </summary>
    private static Parameters LevelParameters =>
        [("level", LevelNumber), ("game", $"{gameName}"), ("game_id", (int)gameName + 1), ("game_type", $"{gameType}")];

    /// <summary>Fills in the context and reports the start, as most games do in one go.</summary>
    public static void SendLevelStarted(GameName game, GameType type, int level)
    {
        (gameName, gameType, LevelNumber) = (game, type, level);
        SendLevelStarted();
    }

    /// <summary>
    /// For a game that has already set its name, type and level. A placement left from before is
    /// cleared too, so it cannot attach to an ad in the new level.
    /// </summary>
    public static void SendLevelStarted()
    {
        (BoosterCount, RewardedCount, Placement) = (0, 0, "");
        LevelTimerStart();
        SendProgressionEvents("level_started", LevelParameters);
    }

    public static void SendLevelFinished(LevelStatus status)
    {
        // Must come before the list below is built, since that reads LevelPlayTime. The cast cuts
        // off the fraction, so 59.9 seconds are reported as 59.
        LevelTimerEnd();
        SendProgressionEvents("level_finished",
        [
            .. LevelParameters, ("level_status", $"{status}"), ("level_play_time", (int)LevelPlayTime),
            ("booster_count", BoosterCount), ("rewarded_count", RewardedCount),
        ]);
        (BoosterCount, RewardedCount, LevelPlayTime) = (0, 0, 0);
    }

    public static void LevelTimerStart() => Context._startTime = Time.Now;

    public static void LevelTimerEnd()
    {
        // Measures from the last LevelTimerStart, so time spent in a pause counts wherever
        // Time.Now runs on.
        LevelPlayTime = Time.Now - Context._startTime;
        Log.Write($"Level completed in {LevelPlayTime:F0} seconds");
    }

    public static void SendProgressionEvents(string name, Parameters parameters)
    {
        foreach (var (key, value) in parameters)
            Log.Write($"Parameter\u00A0–\u00A0{key}: {value}");
        SendAppmetricaEvent(name, parameters);
        SendAdjustEvent(name, parameters);
    }

    public static void SendAppmetricaEvent(string name, Parameters parameters) => Outside.Current.EventAnalytics.Report(name, parameters);

    public static void SendAdjustEvent(string name, Parameters? parameters)
    {
        var settings = Outside.Current.Settings.Analytics;
        // Every event shares one token, and its name travels as the first pair. Values become text
        // here; null parameters leave just the name.
        Outside.Current.Attribution.Track(settings.EventToken,
            [(settings.EventNameKey, name), .. (parameters ?? []).Select(pair => (pair.Name, $"{pair.Value}"))]);
    }

    public static void OnAdRevenueMaxEvent(string adUnitId, Impression impressionData) => SendImpression(
        Outside.Current.Settings.Mediation.Name, impressionData.NetworkName, impressionData.AdUnitId, Normalised(impressionData.Format),
        impressionData.Revenue, "USD");

    public static void OnAdRevenueAdmobEvent(AdValue admobAd, AdmobImpressionData data)
    {
        var network = Outside.Current.Settings.SecondNetwork;
        SendImpression(network.Name, network.Source, data.adUnitId ?? "", data.adFormat, admobAd.Amount, admobAd.Currency);
    }

    /// <summary>
    /// The first matching arm wins, so "REWARDED_INTER" becomes Interstitial, not Rewarded.
    /// "LEADER" gives Mrec, and an unknown format keeps its own spelling.
    /// </summary>
    private static string Normalised(string format) => format.ToLowerInvariant() switch
    {
        var name when name.Contains("inter") => "Interstitial",
        var name when name.Contains("rew") => "Rewarded",
        var name when name.Contains("ban") => "Banner",
        var name when name.Contains("mrec") || name.Contains("leader") => "Mrec",
        _ => format,
    };

    private static void SendImpression(string platform, string source, string unit, string format, double revenue, string currency)
    {
        // Revenue is made text with the invariant culture, so 0.05 keeps its point on a device
        // that writes decimal commas.
        SendProgressionEvents("ad_impression",
        [
            .. LevelParameters, ("ad_platform", platform), ("ad_source", source), ("ad_unit_name", unit), ("ad_format", format),
            ("ad_placement", Placement), ("ad_revenue", revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                ("currency", currency),
        ]);
        // Cleared only after sending, so the next impression does not inherit this one's
        // placement.
        Placement = "";
    }

    private sealed class LevelContext
    {
        /// <summary>
        /// Level 1 is what an impression reports if it comes before a game has set a level.
        /// </summary>
        public int LevelNumber = 1, Boosters, Videos;
        public GameName Game;
        public GameType Type;
        public LevelStatus Status;
        public string Placement = "";
        public float _startTime, PlayTime;
    }
}
