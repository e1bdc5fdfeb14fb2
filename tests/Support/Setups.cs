namespace Zorvane.Tests;

internal static class Setups
{
    public static PlayerOptions Memory(int megabytes) => new() { Settings = new() { Device = new(MemoryMegabytes: megabytes) } };

    /// <summary>The shipped remote values, with one text replaced by another.</summary>
    public static PlayerOptions Remote(string key, string value)
    {
        var (files, values) = (new MemoryFiles(), Json.Parse<Dictionary<string, string>>(LocalRemoteConfig.ShippedValues));
        values[key] = value;
        files.WriteText(LocalRemoteConfig.FileName, Json.Write(values));
        return new() { Files = files };
    }
}
