/*
 * Builds the settings dialog and applies its switches to the sound of the scene. The switches live
 * on the shared GameManager, so each new scene reads them again in OnStart. Button handlers flip a
 * switch first and then apply it, since the apply methods read the switch. The flag
 * isSettingPanelOn follows the dialog and also tells DragDot to refuse picks while it is open.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>
/// The app's own settings. Its music switch borrows the global volume, which goes back to the hub's value with the scene.
/// </summary>
internal sealed class SettingScript(Panel SettingPanel, AudioSource BgSound) : Component
{
    private static GameManager Switches => GameManager.Instance;
    /// <summary>
    /// True means muted here, so it maps to volume 0.
    /// </summary>
    private static float HubVolume => StaticsForEvents.isSoundOnOff ? 0 : 1;

    public static SettingScript AddTo(Scene scene)
    {
        var panel = new Panel(scene.Canvas, "Settings", new Vector2(820, 860));
        panel.Node.Order = AppFrame.DialogOrder;
        // The birdsong source is not set to play by itself; OnStart decides from the switch.
        var settings = scene.Add(new SettingScript(panel, scene.Add(new AudioSource(EmojiSounds.Garden) { Loop = true })));
        panel.Card.MusicSwitchRow(230, () => Switches.MusicOn, MusicBtnFunc);
        panel.Card.SwitchRow("Birdsong", Icons.Sound, 80, () => Switches.SoundOn, settings.SoundBtnFunc);
        panel.Card.SwitchRow("Vibration", Icons.Vibration, -70, () => Switches.ViberationOn, ViberationBtnFunc);
        panel.Card.TextButton("Privacy policy", new(0, -270), Palette.Violet, PrivacyFunc, 560);
        panel.AddClose(settings.CloseSettingPanel);
        return settings;
    }

    public static void MusicBtnFunc()
    {
        Switches.MusicOn = !Switches.MusicOn;
        ApplyVolume();
    }

    public static void ViberationBtnFunc() => Switches.ViberationOn = !Switches.ViberationOn;

    public static void PrivacyFunc() => PrivacyNotice.Show();

    public void SoundBtnFunc()
    {
        Switches.SoundOn = !Switches.SoundOn;
        ApplyBackgroundSound();
    }

    public void OpenSettingPanel()
    {
        if (Interface.Selected is { } selected)
            Log.Write(selected.Name);
        // Panel and flag are set in one assignment so that they cannot disagree.
        SettingPanel.Node.Active = Switches.isSettingPanelOn = true;
    }

    public void CloseSettingPanel() => SettingPanel.Node.Active = Switches.isSettingPanelOn = false;

    protected override void OnStart()
    {
        ApplyVolume();
        ApplyBackgroundSound();
    }

    /// <summary>
    /// The flag outlives the scene on the GameManager, so it is cleared here in case the scene goes
    /// while the dialog is open; otherwise faces could not be dragged in the next one.
    /// </summary>
    protected override void OnDestroy() => (Listener.Volume, Switches.isSettingPanelOn) = (HubVolume, false);

    /// <summary>
    /// The music switch can only lower the volume: with the hub muted, switching music on still
    /// gives 0.
    /// </summary>
    private static void ApplyVolume() => Listener.Volume = Switches.MusicOn ? HubVolume : 0;

    private void ApplyBackgroundSound()
    {
        if (Switches.SoundOn)
            BgSound.Play();
        else
            BgSound.Stop();
    }
}
