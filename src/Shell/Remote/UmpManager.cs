/*
 * Starting the component updates the consent state, then loads and shows the form, each step
 * running in the callback of the one before. Dismissing the form sends the decision to
 * FirebaseManager and loads the form again while consent is still required. An error at any step
 * is logged and ends the chain.
 */
namespace Zorvane.Shell;

/// <summary>Runs the consent form until it is answered, and turns the answer into one decision for analytics.</summary>
public sealed class UmpManager : Component
{
    public bool isTestMode { get; init; }

    private static IConsentPlatform Platform => Outside.Current.Consent;
    private static ReadOnlySpan<int> PersonalisingPurposes => [1, 2, 3, 4, 7, 9, 10];

    /// <summary>Erases every game's progress.</summary>
    public void Restart()
    {
        Store.Clear();
        Scenes.Reload();
    }

    protected override void OnStart()
    {
        string[] testDevices = isTestMode ? ["", Outside.Current.Settings.Consent.TestDeviceId] : [""];
        Platform.Update(new ConsentRequest("EEA", testDevices, UnderAgeOfConsent: false), error =>
        {
            if (Succeeded(error, "Consent Info Update Error: ") && Platform.IsFormAvailable)
                LoadForm();
        });
    }

    private static bool Succeeded(string? error, string prefix)
    {
        if (error is not null)
            Log.Write(prefix + error);
        return error is null;
    }

    private static bool Grants(string purposes)
    {
        // Purposes count from 1 and the string from 0, so purpose 10 is read at index 9. One
        // listed purpose without a '1' turns the whole answer into a refusal.
        foreach (var purpose in PersonalisingPurposes)
        {
            if (purposes[purpose - 1] != '1')
                return false;
        }
        return true;
    }

    private void LoadForm() => Platform.LoadForm(error =>
    {
        if (Succeeded(error, "Consent Form Load Error: ") && Platform.IsRequired)
            Platform.ShowForm(OnDismissForm);
    });

    internal void OnDismissForm(string? error)
    {
        if (!Succeeded(error, "Consent Form Show Error: "))
            return;
        if (ConsentPurposes.Of(Platform.Preferences) is { } purposes)
            FirebaseManager.Instance?.SendFirebaseConsentDetail(Grants(purposes) ? '1' : '0');
        if (Platform.IsRequired)
            LoadForm();
    }
}
