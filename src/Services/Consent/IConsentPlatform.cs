namespace Zorvane.Services;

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
