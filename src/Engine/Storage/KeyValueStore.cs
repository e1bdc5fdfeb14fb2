using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvane.Engine;

/// <summary>A flat store of typed keys in one of the player's files, which <see cref="SaveFiles"/> keeps.</summary>
public sealed partial class KeyValueStore
{
    private const double WriteDelay = 0.5;

    private readonly SaveFile file;
    private readonly SortedDictionary<string, Entry> entries;
    private Task writing = Task.CompletedTask;
    private double? unwrittenFor;

    /// <summary>The store as it stands in a folder, without a launch that keeps it.</summary>
    public KeyValueStore(IDataFiles files, string name) : this(new SaveFiles(files, log: null), name)
    {
    }

    public KeyValueStore(SaveFiles saves, string name)
    {
        file = saves.Open(name, text => Parse(text) is not null);
        entries = new(Parse(file.Text) ?? [], StringComparer.Ordinal);
        saves.Register(this);
    }

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>The value as it was written: an int, a float or a string.</summary>
    public object? this[string key] => entries.TryGetValue(key, out var entry) ? entry.Int ?? entry.Float ?? (object?)entry.Text : null;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public void SetString(string key, string value) => Set(key, new Entry { Text = value });

    public bool Has(string key) => entries.ContainsKey(key);

    public void Delete(string key)
    {
        if (entries.Remove(key))
            unwrittenFor ??= 0;
    }

    public void Clear() => entries.Keys.ToList().ForEach(Delete);

    /// <summary>Writes any changes and waits until they are on disk, or have failed and wait to be tried again.</summary>
    public void Flush()
    {
        writing.Wait();
        if (unwrittenFor is not null)
        {
            unwrittenFor = null;
            file.Save(Write(new(entries)));
        }
        else
        {
            file.Flush();
        }
    }

    internal bool IsWriting => !writing.IsCompleted;

    internal bool HasUnwritten => unwrittenFor is not null || !writing.IsCompleted || file.IsUnwritten;

    internal void Tick(double seconds)
    {
        unwrittenFor += seconds;
        if (unwrittenFor >= WriteDelay && writing.IsCompleted)
            BeginWrite();
    }

    private void Set(string key, Entry entry)
    {
        if (entries.TryGetValue(key, out var old) && old == entry)
            return;
        entries[key] = entry;
        unwrittenFor ??= 0;
    }

    /// <summary>
    /// The disk is slow and the frame is short, so a copy is written on another thread. The file keeps it until it is written.
    /// </summary>
    private void BeginWrite()
    {
        unwrittenFor = null;
        var snapshot = new Dictionary<string, Entry>(entries);
        writing = Task.Run(() => file.Save(Write(snapshot)));
    }

    private static string Write(Dictionary<string, Entry> snapshot) =>
        JsonSerializer.Serialize(snapshot, Format.Default.DictionaryStringEntry);

    /// <summary>The entries, if the text is a store whose every entry holds one value.</summary>
    private static Dictionary<string, Entry>? Parse(string? text)
    {
        if (text is null)
            return null;
        try
        {
            return JsonSerializer.Deserialize(text, Format.Default.DictionaryStringEntry) is { } read
                && read.Values.All(entry => entry.IsOneValue)
                ? read
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private record struct Entry(int? Int, float? Float, string? Text)
    {
        [JsonIgnore]
        public readonly bool IsOneValue => (Int is null ? 0 : 1) + (Float is null ? 0 : 1) + (Text is null ? 0 : 1) == 1;
    }

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    private sealed partial class Format : JsonSerializerContext;
}
