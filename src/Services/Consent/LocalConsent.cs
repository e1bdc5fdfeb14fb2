/*
 * Plays the consent platform on top of a stored preferences file. Update and LoadForm only record
 * the call and answer with the configured error or null, while ShowForm puts up the form and
 * stores what was chosen. IsRequired is worked out from the store on each read, so it changes as
 * soon as an answer is remembered.
 */
namespace Zorvane.Services;

internal sealed class LocalConsent(Outside outside) : IConsentPlatform
{
    public KeyValueStore Preferences { get; } = new(Launch.Current.Saves, "consent.json");
    /// <summary>An answer that cannot be decided by is none, and the form comes again; the file stays as it is until then.</summary>
    public bool IsRequired => ConsentPurposes.Of(Preferences) is null;
    public bool IsFormAvailable => Settings.FormAvailable;

    private ConsentSettings Settings => outside.Settings.Consent;

    public void Update(ConsentRequest request, Action<string?> completed)
    {
        outside.Record.Add(Receivers.Consent, "update", ("geography", request.DebugGeography), ("test_devices", request.TestDevices.Count));
        outside.Answer(() => completed(Settings.UpdateError));
    }

    public void LoadForm(Action<string?> completed)
    {
        outside.Record.Add(Receivers.Consent, "load_form");
        outside.Answer(() => completed(Settings.LoadError));
    }

    public void ShowForm(Action<string?> dismissed)
    {
        outside.Record.Add(Receivers.Consent, "show_form");
        if (Settings.ShowError is { } error)
        {
            outside.Answer(() => dismissed(error));
            return;
        }
        outside.Screens.ShowConsentForm(answer =>
        {
            // Closing the form without an answer stores nothing, yet it is still reported as a
            // dismissal without error, and consent stays required.
            if (answer is { } given)
                Remember(given);
            outside.Answer(() => dismissed(null));
        });
    }

    /// <summary>
    /// Each text has 11 characters, above the shortest length of 10, so a refusal counts as an
    /// answer too.
    /// </summary>
    private void Remember(ConsentAnswer answer)
    {
        Preferences.SetInt("IABTCF_gdprApplies", 1);
        Preferences.SetString(ConsentPurposes.Key, answer switch
        {
            ConsentAnswer.AcceptAll => "11111111111",
            ConsentAnswer.OnlyNecessary => "11000010110",
            _ => "00000000000",
        });
        Preferences.Flush();
    }
}
