using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvane.Engine;

/// <summary>A flat store of typed keys in one file, with a second copy to fall back on.</summary>
public sealed partial class KeyValueStore
{
    private const double WriteDelay = 0.5;

    private readonly IDataFiles files;
    private readonly string name;
    private readonly SortedDictionary<string, Entry> entries;
    private Task writing = Task.CompletedTask;
    private double? unwrittenFor;

    public KeyValueStore(IDataFiles files, string name)
    {
        (this.files, this.name) = (files, name);
        entries = new(Load(name) ?? Load(name + ".bak") ?? [], StringComparer.Ordinal);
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

    /// <summary>Writes any changes and waits until they are on disk.</summary>
    public void Flush()
    {
        writing.Wait();
        if (unwrittenFor is not null)
            BeginWrite();
        writing.Wait();
    }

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

    /// <summary>The disk is slow and the frame is short, so a copy is written on another thread.</summary>
    private void BeginWrite()
    {
        unwrittenFor = null;
        var snapshot = new Dictionary<string, Entry>(entries);
        var report = Launch.Current.Options.OnLog;
        writing = Task.Run(() =>
        {
            try
            {
                var text = JsonSerializer.Serialize(snapshot, Format.Default.DictionaryStringEntry);
                files.Write(name, text);
                files.Write(name + ".bak", text);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                report?.Invoke($"{name} could not be written: {error.Message}");
            }
        });
    }

    private Dictionary<string, Entry>? Load(string file)
    {
        if (files.Read(file) is not { } text)
            return null;
        try
        {
            return JsonSerializer.Deserialize(text, Format.Default.DictionaryStringEntry) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            files.Write(file + ".damaged", text);
            unwrittenFor = 0;
            return null;
        }
    }

    private record struct Entry(int? Int, float? Float, string? Text);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    private sealed partial class Format : JsonSerializerContext;
}
