/*
 * Turns ad impressions from two networks into one kind of revenue record, and custom events into
 * nested JSON, and hands both to the event-analytics service. The two public revenue methods only
 * pick the fields out of their network's own type; the private Report builds the record for both.
 * No state is kept here, so calls may come in any order.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvane.Shell;

public enum AnalyticsType
{
    Extras,
    GameData,
}

/// <summary>Ad-revenue records and nested custom events for the event-analytics service.</summary>
public static class AppmetricaAnalytics
{
    public enum AdFormat
    {
        Banner,
        MREC,
        Interstitial,
        Rewarded,
        AppOpen,
        NativeAd,
    }

    public static void ReportRevenue_Admob(AdValue? admobAd, AdFormat format, string adUnit = "", string? PlacementName = null)
    {
        if (admobAd is not null)
            Report(admobAd.Amount, format, Outside.Current.Settings.SecondNetwork.Name, adUnit, PlacementName);
    }

    public static void ReportRevenue_Applovin(Impression? maxAd, AdFormat format, string? PlacementName = null)
    {
        if (maxAd is not null)
            Report(maxAd.Revenue, format, maxAd.NetworkName, maxAd.AdUnitId, PlacementName);
    }

    /// <summary>
    /// AppOpen has no arm of its own and falls to Other, as would a format added without one.
    /// </summary>
    public static AdRevenueType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => AdRevenueType.Banner,
        AdFormat.MREC => AdRevenueType.Mrec,
        AdFormat.Interstitial => AdRevenueType.Interstitial,
        AdFormat.Rewarded => AdRevenueType.Rewarded,
        AdFormat.NativeAd => AdRevenueType.Native,
        _ => AdRevenueType.Other,
    };

    /// <summary>
    /// Decides in Report whether a placement is sent: a banner's is dropped and goes out as an
    /// empty text.
    /// </summary>
    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded;

    public static void ReportCustomEvent(AnalyticsType type, params string[]? data)
    {
        // Keeps out the empty array, on which data[^1] in GetJsonFromParams would throw.
        if (!IsNullOrEmpty(data))
            Outside.Current.EventAnalytics.ReportJson($"{type}", GetJsonFromParams(data));
    }

    /// <summary>Nests each text in the one before: a, b, c give {"a":{"b":"c"}}.</summary>
    public static string GetJsonFromParams(params string[] data)
    {
        static string Quoted(string text) => $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
        // Works from the inside out: for a, b, c the seed is "c", then b wraps it, then a. A
        // single text comes back as a bare JSON string, not an object.
        return data.SkipLast(1).Reverse().Aggregate(Quoted(data[^1]), (inner, key) => $"{{{Quoted(key)}:{inner}}}");
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string[]? texts) => texts is null or [];

    private static void Report(double revenue, AdFormat format, string network, string unit, string? placement) =>
        Outside.Current.EventAnalytics.ReportAdRevenue(
            new AdRevenue(revenue, "USD", GetAdType(format), network, unit,
            isValidPlacementName(format) ? placement?.ToLowerInvariant() ?? "" : ""));
}
