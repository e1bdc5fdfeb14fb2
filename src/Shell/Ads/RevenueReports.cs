/*
 * Passes one paid impression on to app analytics, attribution, EventsManager and, depending on the
 * ad kind, AppmetricaAnalytics. The ads' paid events lead here: Mediation takes the names from the
 * impression itself, while SecondNetwork derives them from the settings and the AdKind. Neither
 * keeps any state.
 */
using AdFormat = Zorvane.Shell.AppmetricaAnalytics.AdFormat;

namespace Zorvane.Shell;

public sealed record AdmobImpressionData(string? adUnitId, string adFormat);

/// <summary>Tells the three analytics services of one paid impression.</summary>
internal static class RevenueReports
{
    public static void Mediation(Impression impression, AdFormat format)
    {
        var outside = Outside.Current;
        var network = outside.Settings.Mediation;
        outside.AppAnalytics.LogEvent(
            "ad_impression", ("ad_platform", network.Name), ("ad_source", impression.NetworkName), ("ad_unit_name", impression.AdUnitId),
            ("ad_format", impression.Format), ("value", impression.Revenue), ("currency", "USD"));
        // The fourth argument joins format and unit, so format BANNER and unit med-banner give
        // BANNER_med-banner.
        outside.Attribution.TrackAdRevenue(
            network.RevenueSource, impression.Revenue, impression.NetworkName, $"{impression.Format}_{impression.AdUnitId}",
            ("ad_format", impression.Format), ("ad_unit_id", impression.AdUnitId));
        EventsManager.OnAdRevenueMaxEvent(impression.AdUnitId, impression);
        AppmetricaAnalytics.ReportRevenue_Applovin(impression, format, "");
    }

    public static void SecondNetwork(AdValue value, AdKind kind)
    {
        var outside = Outside.Current;
        var network = outside.Settings.SecondNetwork;
        // With the default settings a Rectangle is reported as unit sec-rectangle with format
        // Mrec, and a Banner as sec-banner with format Banner.
        var (unit, format) = (network.Unit(kind), kind == AdKind.Rectangle ? "Mrec" : $"{kind}");
        (string, object)[] parameters = [("ad_platform", network.Name), ("value", value.Amount), ("currency", "USD")];
        outside.AppAnalytics.LogEvent("ad_impression", parameters);
        // These kinds send a second event with the same parameters; Rectangle and AppOpen send
        // ad_impression alone.
        if (kind is AdKind.Banner or AdKind.Interstitial or AdKind.Rewarded)
        {
            outside.AppAnalytics.LogEvent("paid_ad_impression", parameters);
            Log.Write($"Received paid event. (currency: {value.Currency}, value: {value.Micros}");
        }
        outside.Attribution.TrackAdRevenue(network.RevenueSource, value.Amount, "", "", ("ad_format", format), ("ad_unit_id", unit));
        EventsManager.OnAdRevenueAdmobEvent(value, new AdmobImpressionData(unit, format));

        // A Banner goes without its unit, while Rectangle, as MREC, and AppOpen pass theirs.
        // Interstitial and Rewarded match neither branch.
        if (kind == AdKind.Banner)
            AppmetricaAnalytics.ReportRevenue_Admob(value, AdFormat.Banner);
        else if (kind is AdKind.Rectangle or AdKind.AppOpen)
            AppmetricaAnalytics.ReportRevenue_Admob(value, kind == AdKind.AppOpen ? AdFormat.AppOpen : AdFormat.MREC, unit);
    }
}
