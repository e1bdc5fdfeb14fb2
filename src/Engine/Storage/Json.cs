using System.Text.Json;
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
            new Via<Vector2, float[]>(pair => pair is [var x, var y] ? new(x, y) : throw new JsonException(), vector => [vector.X, vector.Y]),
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

    /// <summary>Reads a save, or anything else that may be missing or damaged. Enumerations are numbers here, as in <see cref="Write"/>.</summary>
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

    /// <summary>Writes a save, with the members' names as they are in the code.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Lenient);

    /// <summary>As <see cref="Write"/>, with one member a line.</summary>
    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indented);

    private sealed class Via<T, TWritten>(Func<TWritten, T> read, Func<T, TWritten> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            read(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }
}
