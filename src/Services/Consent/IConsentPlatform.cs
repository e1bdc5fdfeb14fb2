namespace Zorvane.Services;

/// <summary>The stored purposes of the consent framework: a text with a character a purpose, '1' where it is consented.</summary>
public static class ConsentPurposes
{
    public const string Key = "IABTCF_PurposeConsents";

    /// <summary>A shorter text says too little to decide by.</summary>
    public const int ShortestAnswer = 10;

    /// <summary>The stored answer, or null where there is none that can be decided by: missing, of another type, or too short.</summary>
    public static string? Of(KeyValueStore preferences) => preferences.GetString(Key) is { Length: >= ShortestAnswer } text ? text : null;
}

public sealed record ConsentRequest(string DebugGeography, IReadOnlyList<string> TestDevices, bool UnderAgeOfConsent);

/// <summary>Each step answers with an error message, or with null when all went well.</summary>
public interface IConsentPlatform
{
    bool IsRequired { get; }
    bool IsFormAvailable { get; }

    /// <summary>The platform's own stored values, under the names of the consent framework.</summary>
    KeyValueStore Preferences { get; }

    void Update(ConsentRequest request, Action<string?> completed);
    void LoadForm(Action<string?> completed);
    void ShowForm(Action<string?> dismissed);
}
