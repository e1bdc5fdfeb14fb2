/*
 * Turns an achievement into a flat JSON object and back, with the reward's fields stored beside
 * the others. Write and Read have to agree on the keys, since a key that Read does not find falls
 * back to a default without an error. Parse wraps the reading of a whole text, so that callers
 * such as Achievements have one exception type to catch.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvane.Games.Hexagon;

/// <summary>The JSON form of an achievement. Every value is written as a text; numbers and flags are also read bare.</summary>
internal static class AchievementJson
{
    /// <summary>
    /// Leaves characters such as accented letters and apostrophes readable in the stored text;
    /// quotes and backslashes are still escaped.
    /// </summary>
    private static readonly JsonSerializerOptions PlainEscapes = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(Achievement record)
    {
        static string Flag(bool value) => value ? "true" : "false";
        (string Key, string Value)[] entries =
        [
            ("id", record.id), ("description", record.description), ("icon", record.icon), ("isUnlocked", Flag(record.isUnlocked)),
            ("type", record.type), ("currentStep", $"{record.currentStep}"), ("totalStep", $"{record.totalStep}"),
            ("reward_type", record.reward.type), ("reward_number", $"{record.reward.number}"),
                ("isRewardReceived", Flag(record.reward.received)),
        ];
        // Values are escaped by the serializer but keys are written as they stand, so a new key
        // must not need escaping. A currentStep of 3 comes out as "currentStep":"3".
        return "{" + string.Join(", ", entries.Select(entry => $"\"{entry.Key}\":{JsonSerializer.Serialize(entry.Value, PlainEscapes)}"))
            + "}";
    }

    public static Achievement Read(JsonElement node)
    {
        string? Find(string key) => node.TryGetProperty(key, out var value) ? value.ToString() : null;
        string Text(string key) => Find(key) ?? "";
        // A missing key gives the absent value, but text that is no whole number gives 0: without
        // totalStep the total is 1, and with "abc" it is 0.
        int Number(string key, int absent = 0) => Find(key) is not { } text ? absent : int.TryParse(text, out var number) ? number : 0;
        // Any text but "false" counts as true, even "0"; missing and empty count as false. Case is
        // ignored because a bare JSON false turns into the text "False".
        bool Flag(string key) => Text(key) is not "" and var text && !text.Equals("false", StringComparison.OrdinalIgnoreCase);

        var reward = new Reward(Text("reward_type"), Number("reward_number")) { received = Flag("isRewardReceived") };
        return new(Text("id"), Text("description"), Text("icon"), Text("type"), Number("totalStep", absent: 1), reward)
        {
            currentStep = Number("currentStep"),
            isUnlocked = Flag("isUnlocked"),
        };
    }

    /// <summary>Whatever is wrong with the text comes out as a <see cref="FormatException"/>.</summary>
    public static T Parse<T>(string json, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The document is disposed on return, so read has to finish its work here. A lazy
            // sequence would touch the elements too late, and its errors would escape the catch
            // below.
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException($"The achievement text is malformed: {error.Message}", error);
        }
    }
}
