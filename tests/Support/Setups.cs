namespace Zorvane.Tests;

internal static class Setups
{
    public static PlayerOptions Memory(int megabytes) => new() { Settings = new() { Device = new(MemoryMegabytes: megabytes) } };

    /// <summary>An interstitial gate of 30 s and countdowns of 60 s, the figures in which the pacing's own tests are told.</summary>
    public static PlayerOptions QuickAds => Remote(("timer", "30"), ("adtimer", "60"));

    /// <summary>The shipped remote values, with one text replaced by another.</summary>
    public static PlayerOptions Remote(string key, string value) => Remote((key, value));

    public static PlayerOptions Remote(params (string Key, string Value)[] changes)
    {
        var (files, values) = (new MemoryFiles(), Json.Parse<Dictionary<string, string>>(LocalRemoteConfig.ShippedValues));
        foreach (var (key, value) in changes)
            values[key] = value;
        files.WriteText(LocalRemoteConfig.FileName, Json.Write(values));
        return new() { Files = files };
    }
}
