/*
 * Builds the settings panel and the privacy panel, and handles their buttons. A switch flips its
 * stored value between 1 and 0 and then has the running audio check the preferences again. The
 * privacy panel is shown and hidden through its node's active flag.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The settings panel, with the privacy panel on top of it.</summary>
internal sealed class BrevvoSettingsManager(Panel privacyPanel)
{
    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Settings", new Vector2(820, 720));
        var privacy = new Panel(canvas, "Privacy", new Vector2(820, 720));
        // The instance exists to hold the privacy panel for the two button actions below, which
        // keep it alive.
        var settings = new BrevvoSettingsManager(privacy);

        // The state is passed as a function, so the row can ask for the stored value again after a
        // press.
        panel.Card.MusicSwitchRow(170, () => BrevvoPreferences.MusicState == 1, MusicPressed);
        panel.Card.SwitchRow("Sound", Icons.Sound, 20, () => BrevvoPreferences.SoundState == 1, SoundPressed);
        panel.Card.TextButton("Privacy", new(0, -200), Palette.Violet, () => settings.PrivacyPanelState(true), 480);
        panel.AddClose();

        privacy.AddText("Your progress is kept on this device. Read more about what is kept, and what is not.", 90, 300);
        privacy.Card.TextButton("Read more", new(0, -200), Palette.Green, PrivacyLink, 480);
        privacy.AddClose(() => settings.PrivacyPanelState(false));
        return panel;
    }

    public static void MusicPressed()
    {
        // Only 1 turns to 0; any other stored value turns to 1.
        BrevvoPreferences.MusicState = BrevvoPreferences.MusicState == 1 ? 0 : 1;
        // Without an audio manager the choice is still stored.
        BrevvoAudio.instance?.CheckPreferences();
    }

    public static void SoundPressed()
    {
        BrevvoPreferences.SoundState = BrevvoPreferences.SoundState == 1 ? 0 : 1;
        BrevvoAudio.instance?.CheckPreferences();
    }

    /// <summary>There is no store page to read more on: the collection's own privacy notice says what is kept.</summary>
    public static void PrivacyLink() => PrivacyNotice.Show();

    public void PrivacyPanelState(bool state) => privacyPanel.Node.Active = state;
}
