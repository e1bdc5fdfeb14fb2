using System.Text;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Zorvane.Games.ScrewSort;

/// <summary>
/// A designer's tool: downloads comma-separated tables and reads them into rows of named cells. It neither depends on the locale
/// nor changes it. Filling records from rows is in CSVOnlineReader.Records.cs.
/// </summary>
internal static partial class CSVOnlineReader
{
    private const string TRIM_CHARS = "\"\r";
    private const float TimeoutSeconds = 15;

    /// <summary>Blocks until the sheet is here or the time is up. Any failure is logged, and gives no rows.</summary>
    public static List<Row> ReadGSheet(string sheet, int gid, float timeoutSeconds = TimeoutSeconds)
    {
        var id = Uri.EscapeDataString(sheet);
        var address = $"{AppLinks.Configured.Spreadsheets.TrimEnd('/')}/spreadsheets/d/{id}/export?format=csv&id={id}&gid={gid}";
        Log.Write($"Load:\n{address}");
        try
        {
            return ReadNew(Download(new Uri(address), TimeSpan.FromSeconds(timeoutSeconds)));
        }
        catch (Exception error) when (error
            is HttpRequestException or OperationCanceledException or FormatException or NotSupportedException)
        {
            Log.Warn($"The table at {address} could not be read: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Honours quotes. Every line after the header is a row, even an empty one; of two columns with one name the first counts.
    /// </summary>
    /// <exception cref="FormatException">A quote is never closed, or a row is longer than the header.</exception>
    public static List<Row> ReadNew(string data)
    {
        var lines = SplitQuoted(data + '\n');
        var header = lines[0];
        if (lines.FindIndex(fields => fields.Count > header.Count) is >= 0 and var tooLong)
            throw new FormatException($"Row {tooLong} has {lines[tooLong].Count} fields, but the header names {header.Count}.");
        return [.. lines.Skip(1).Select(fields => header.Zip(fields).DistinctBy(cell => cell.First).ToDictionary())];
    }

    /// <summary>Knows no quotes, and skips lines whose first cell is empty; of two columns with one name the last counts.</summary>
    public static List<Row> Read(string? data)
    {
        if (data is null)
        {
            Log.Warn("[ReadData] Read data null");
            return [];
        }
        var lines = Array.ConvertAll(data.Split('\n', '\r'), line => line.Split(','));
        var table = new List<Row>();
        foreach (var fields in lines.Skip(1).Where(fields => fields[0] != ""))
        {
            table.Add([]);
            foreach (var (name, cell) in lines[0].Zip(fields))
                SetOrAdd(table[^1], Trimmed(name), cell);
        }
        return table;
    }

    /// <summary>Reads a text file, which may be missing.</summary>
    public static List<Row> Read(TextReader? textAsset) => Read(textAsset?.ReadToEnd());

    public static void SetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) => dictionary[key] = value;

    private static string Trimmed(string text) => text.AsSpan().Trim(TRIM_CHARS).ToString();

    private static string Download(Uri address, TimeSpan timeout)
    {
        // The whole body is read within the call, so the time limit covers a server that stalls half way too.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback }) { Timeout = timeout };
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = client.Send(request).EnsureSuccessStatusCode();
        using var body = new StreamReader(response.Content.ReadAsStream());
        return body.ReadToEnd();
    }

    private static List<List<string>> SplitQuoted(string data)
    {
        List<List<string>> lines = [];
        List<string> fields = [];
        var value = new StringBuilder();
        var inQuotes = false;
        for (var i = 0; i < data.Length; i++)
        {
            switch (data[i])
            {
                case '"' when data[i + 1] == '"':
                    value.Append(data[++i]);
                    break;
                case '"':
                    inQuotes = !inQuotes;
                    break;
                case ',' or '\n' when !inQuotes:
                    fields.Add(Trimmed(value.ToString()));
                    value.Clear();
                    if (data[i] == '\n')
                    {
                        lines.Add(fields);
                        fields = [];
                    }
                    break;
                default:
                    value.Append(data[i]);
                    break;
            }
        }
        return inQuotes ? throw new FormatException($"A quote in row {lines.Count} is never closed.") : lines;
    }
}
