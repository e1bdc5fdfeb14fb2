namespace Zorvane.Games.ScrewSort;

/// <summary>The game's texts by language and key. A launch begins in the table's first language.</summary>
internal static class Localization
{
    private const string TablePath = "Localization/Data/texts.json";

    public static IEnumerable<string> Languages => State.Texts.Keys;

    public static string Language
    {
        get => State.Chosen ?? Languages.First();
        set => State.Chosen = State.Texts.ContainsKey(value) ? value : throw new ArgumentException($"There are no texts in \"{value}\".");
    }

    private static Table State => Launch.State<Table>();

    /// <summary>A key without a translation stands for itself.</summary>
    public static string Get(string key) => State.Texts[Language].GetValueOrDefault(key, key);

    private sealed class Table
    {
        public OrderedDictionary<string, Dictionary<string, string>> Texts { get; } =
            Resources.ReadJson<OrderedDictionary<string, Dictionary<string, string>>>(TablePath);

        public string? Chosen { get; set; }
    }
}
