namespace Zorvane.Games.Hexagon;

/// <summary>The kinds of value that the store lacks: a flag is kept as 0 or 1, and a double as its text.</summary>
internal static class Prefs
{
    public static bool GetFlag(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetFlag(string key, bool value = true) => Store.SetInt(key, value ? 1 : 0);

    public static double GetDouble(string key, double fallback = 0) =>
        double.TryParse(Store.GetString(key), out var value) && double.IsFinite(value) ? value : fallback;

    public static void SetDouble(string key, double value) => Store.SetString(key, value.ToString("R"));

    public static void Save() => Store.Flush();
}
