/*
 * Decides at creation whether the player meets the gate. Too little memory swaps its panel for the
 * notice and ends there; a stored acceptance passes at once; otherwise the gate waits for accept,
 * which stores the answer and then passes. Passing switches the given nodes on, enables the loader
 * and hides the gate.
 */
namespace Zorvane.Shell;

/// <summary>The age gate: shown until it has been accepted once.</summary>
public sealed class AgeCheckPanel : Component
{
    private const string AcceptedKey = "AgePanelPuzzle";
    private const int UnsupportedMegabytes = 1030;

    /// <summary>Switched on when the gate is passed.</summary>
    public required Node[] gb { get; init; }

    public required LoadingZorvane filler { get; init; }
    public required Node NotSupportedDevice { get; init; }

    public void accept()
    {
        AMAnalytics.inst?.ReportEvent("AgePanel", "Accepted");
        Store.SetInt(AcceptedKey, 1);
        Pass();
    }

    public void pp() => PrivacyNotice.Show();

    public void ExitGame() => Launch.Quit();

    protected override void OnCreate()
    {
        var megabytes = Device.Facts.MemoryMegabytes;
        // Rounded to half gigabytes: 1900 megabytes are 1.86, doubled and rounded 4, halved 2.0.
        AMAnalytics.inst?.ReportEvent("Device RAM", $"{MathF.Round(megabytes / 1024f * 2) / 2:F1}Gb");
        if (megabytes <= UnsupportedMegabytes)
        {
            // The first child must be the gate's own panel, so whoever builds the node adds that
            // before the notice.
            Node.Children[0].Active = false;
            NotSupportedDevice.Active = true;
            return;
        }

        Store.SetFloat(MainMenuZorvane.ScrollKey, 1);
        if (Store.GetInt(AcceptedKey) == 1)
            Pass();
        else
            AMAnalytics.inst?.ReportEvent("AgePanel");
    }

    private void Pass()
    {
        Array.ForEach(gb, node => node.Active = true);
        filler.Enabled = true;
        Node.Active = false;
    }
}
