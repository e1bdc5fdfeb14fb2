/*
 * Fills the settings panel with switches for sound, music and vibration. Each row reads its
 * preference through a callback, and each press goes to Toggle, which flips the stored value and
 * has the home audio check the preferences.
 */
namespace Zorvane.Games.Paths.Thief;

internal sealed class SettingsManager(ThiefAudioManager homeAudio)
{
    public static Panel Build(Node canvas, ThiefAudioManager audio)
    {
        var (panel, settings) = (new Panel(canvas, "Settings", new Vector2(820, 660)), new SettingsManager(audio));
        panel.Card.SwitchRow("Sound", Icons.Sound, 130, () => Preferences.IsOn(Preferences.Sound), settings.SoundButtonPressed);
        panel.Card.MusicSwitchRow(-20, () => Preferences.IsOn(Preferences.Music), settings.MusicButtonPressed);
        panel.Card.SwitchRow("Vibration", Icons.Vibration, -170, () => Preferences.IsOn(Preferences.Vibration),
            settings.VibrateButtonPressed);
        panel.AddClose();
        return panel;
    }

    public void SoundButtonPressed() => Toggle(Preferences.Sound);

    public void MusicButtonPressed() => Toggle(Preferences.Music);

    public void VibrateButtonPressed() => Toggle(Preferences.Vibration);

    private void Toggle(string key)
    {
        Store.SetInt(key, Preferences.IsOn(key) ? 0 : 1);
        // Comes after the write, so that the check can find the new value; it runs for vibration
        // as well.
        homeAudio.CheckPreferences();
    }
}
