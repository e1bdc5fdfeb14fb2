namespace Zorvane.Engine;

/// <summary>The settings store that all games share. A key that is read as another type than it was written gives the fallback.</summary>
public static class Store
{
    /// <summary>The data folder as it is, for what is no one's progress: caches, and the stand-ins' files.</summary>
    public static IDataFiles Files => Launch.Current.Options.Files;

    /// <summary>A file of progress of a game's own, kept in generations as the store is: see <see cref="SaveFiles"/>.</summary>
    public static SaveFile Open(string name, Func<string, bool> reads) => Launch.Current.Saves.Open(name, reads);

    /// <summary>Keeps a stored record that reads only in part aside as it was: see <see cref="SaveFiles.KeepAside"/>.</summary>
    public static void KeepAside(string name, string text, string detail) => Launch.Current.Saves.KeepAside(name, text, detail);

    private static KeyValueStore Values => Launch.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Values.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.GetString(key, fallback);

    public static void SetInt(string key, int value) => Values.SetInt(key, value);

    public static void SetFloat(string key, float value) => Values.SetFloat(key, value);

    public static void SetString(string key, string value) => Values.SetString(key, value);

    /// <summary>Adds to a stored integer, without overflowing.</summary>
    public static void Add(string key, int amount, int fallback = 0) =>
        SetInt(key, int.CreateSaturating((long)GetInt(key, fallback) + amount));

    public static bool Has(string key) => Values.Has(key);

    public static void Delete(string key) => Values.Delete(key);

    public static void Clear() => Values.Clear();

    /// <summary>Writes any changes now and waits until they are on disk, for one that should not wait for the next second.</summary>
    public static void Flush() => Values.Flush();
}
