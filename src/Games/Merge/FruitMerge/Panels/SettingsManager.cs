/*
 * Builds the settings panel and flips the three stored switches. The rows hold no state: each asks
 * Preferences through its lambda, and a press goes to Toggle, which writes Store and then has
 * AudioCaller check again. While the panel is open clickCollider is off, and hiding the panel
 * turns it back on.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal sealed class SettingsManager(Panel panel, Collider clickCollider)
{
    public static SettingsManager Build(Node canvas, Collider clickCollider)
    {
        var panel = new Panel(canvas, "Settings", new Vector2(820, 660));
        panel.Card.MusicSwitchRow(130, () => Preferences.MusicState == 1, MusicPressed);
        panel.Card.SwitchRow("Sound", Icons.Sound, -20, () => Preferences.SoundState == 1, SoundPressed);
        panel.Card.SwitchRow("Vibration", Icons.Vibration, -170, () => Preferences.VibrateState == 1, VibratePressed);

        var settings = new SettingsManager(panel, clickCollider);
        panel.AddClose(settings.HideSettingsPanel);
        return settings;
    }

    public static void CheckPrefs() => AudioCaller.instance?.CheckPreferences();

    public static void MusicPressed() => Toggle(Preferences.MusicKey);

    public static void SoundPressed() => Toggle(Preferences.SoundKey);

    public static void VibratePressed() => Toggle(Preferences.VibrateKey);

    public void ShowSettingsPanel()
    {
        (panel.Node.Active, clickCollider.Enabled) = (true, false);
        CheckPrefs();
    }

    public void HideSettingsPanel() => (panel.Node.Active, clickCollider.Enabled) = (false, true);

    private static void Toggle(string key)
    {
        // The default of 1 matches the one in Preferences: a switch never stored counts as on, so
        // its first press writes 0.
        Store.SetInt(key, Store.GetInt(key, 1) == 1 ? 0 : 1);
        CheckPrefs();
    }
}
