namespace Zorvane.Shell;

/// <summary>The stored marks of a device that is too weak for some kind of ad. Nothing ever clears them.</summary>
public static class DeviceFlags
{
    internal const string NoAdsKey = "NoAds";
    internal const string AdsStopKey = "AdsStop";
    internal const string MaxAdStopKey = "MaxAdStop";

    /// <summary>No medium rectangle, no app-open ad and no interstitials.</summary>
    public static bool NoAds => Store.GetInt(NoAdsKey) == 1;

    /// <summary>The second network is off.</summary>
    public static bool AdsStop => Store.GetInt(AdsStopKey) == 1;

    /// <summary>The mediation network is off.</summary>
    public static bool MaxAdStop => Store.GetInt(MaxAdStopKey) != 0;

    internal static void SetAtMost(int megabytes, string key)
    {
        if (Device.Facts.MemoryMegabytes <= megabytes)
            Store.SetInt(key, 1);
    }
}
