/*
 * Builds the settings panel, whose rows read and flip stored statuses of 1 for on and 0 for off.
 * Nothing is cached here: each switch gets its state through a getter. Music and sound changes
 * also go to the scene's TrilogyAudio, if there is one, so that it acts on the new value.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The trilogy's own three switches.</summary>
internal static class SettingsManager
{
    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Settings", new Vector2(800, 680));
        panel.Card.MusicSwitchRow(130, () => Preferences.GetMusicStatus() == 1, MusicPressed);
        panel.Card.SwitchRow("Sound", Icons.Sound, -30, () => Preferences.GetSoundStatus() == 1, SoundPressed);
        panel.Card.SwitchRow("Vibration", Icons.Vibration, -190, () => Preferences.GetVibrationStatus() == 1, VibrationPressed);
        panel.AddClose();
        return panel;
    }

    public static void MusicPressed()
    {
        Preferences.SetMusicStatus(Toggled(Preferences.GetMusicStatus()));
        Scenes.Find<TrilogyAudio>()?.CheckAudio();
    }

    public static void SoundPressed()
    {
        Preferences.SetSoundStatus(Toggled(Preferences.GetSoundStatus()));
        Scenes.Find<TrilogyAudio>()?.CheckAudio();
    }

    public static void VibrationPressed() => Preferences.SetVibrationStatus(Toggled(Preferences.GetVibrationStatus()));

    /// <summary>
    /// Any status other than 1 counts as off and becomes 1, matching the == 1 tests in the rows.
    /// </summary>
    private static int Toggled(int status) => status == 1 ? 0 : 1;
}
