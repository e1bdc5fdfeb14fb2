using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zorvane.Engine;

/// <summary>JSON for levels and saves. Vectors and cells are [x, y], colours "#RRGGBB", enumerations their names.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters =
        {
            new Via<Vector2, float[]>(pair => pair is [var x, var y] ? new(x, y) : throw new JsonException(),
                vector => [vector.X, vector.Y]),
            new Via<Cell, int[]>(pair => pair is [var x, var y] ? new(x, y) : throw new JsonException(), cell => [cell.X, cell.Y]),
            new Via<Color, string>(Color.Parse, color => color.ToString()),
        },
    };

    private static readonly JsonSerializerOptions Strict = new(Lenient)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Lenient) { WriteIndented = true };

    /// <summary>Reads data that ships with the app; a misspelt name is an error.</summary>
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Strict) ?? throw new JsonException("The text is null.");

    /// <summary>
    /// Reads a save, or anything else that may be missing or damaged. Enumerations are numbers here, as in <see cref="Write"/>.
    /// </summary>
    public static T? TryParse<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Lenient);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// As <see cref="TryParse"/>, but of an object some of whose members do not read, keeps those that do, and the rest as a new
    /// record has them. <paramref name="whole"/> tells whether the text, if there is one, read as it stands.
    /// </summary>
    public static T? TryParseMembers<T>(string? text, out bool whole) where T : class
    {
        var read = TryParse<T>(text);
        whole = read is not null || string.IsNullOrWhiteSpace(text);
        if (whole)
            return read;
        if (TryParseNode(text!) is not JsonObject members)
            return null;
        var kept = new JsonObject();
        foreach (var (name, value) in members)
        {
            if (TryParse<T>(new JsonObject { [name] = value?.DeepClone() }.ToJsonString()) is not null)
                kept[name] = value?.DeepClone();
        }
        return TryParse<T>(kept.ToJsonString());
    }

    /// <summary>Writes a save, with the members' names as they are in the code.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Lenient);

    /// <summary>As <see cref="Write"/>, with one member a line.</summary>
    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indented);

    private static JsonNode? TryParseNode(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class Via<T, TWritten>(Func<TWritten, T> read, Func<T, TWritten> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
