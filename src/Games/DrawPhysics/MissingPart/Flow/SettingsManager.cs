/*
 * Builds a gear button with a masked tray below it, and keeps the tray's switches in step with
 * Preferences. A press on the gear fades the tray in or out. A press on a switch flips its stored
 * state, has the audio check its preferences where sound or music is concerned, and updates the
 * strike across the icon.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>The gear button, and the tray of three switches that fades in below it.</summary>
internal sealed class SettingsManager : Component
{
    private const float Pitch = 128;
    /// <summary>
    /// 3 * 128 + 96 = 480. A fourth switch needs a larger factor here, or it would fall outside the
    /// mask.
    /// </summary>
    private const float TrayHeight = 3 * Pitch + 96;
    private const float FadeSeconds = 0.1f;

    private static readonly Picture Strike = Picture.Painted(new(100),
        painter => painter.Line(new(-32, -28), new(32, 36), Palette.Coral, 12));

    private Node tray = null!;
    private bool isOpen;

    public static void MusicPressed()
    {
        // Stored before the audio is told to check, because IsMusicOn reads the stored value.
        Preferences.MusicState = Flipped(Preferences.MusicState);
        VrlGameAudio.instance?.CheckPreferences();
    }

    public static void SoundPressed()
    {
        Preferences.SoundState = Flipped(Preferences.SoundState);
        VrlGameAudio.instance?.CheckPreferences();
    }

    public static void VibratePressed() => Preferences.VibrateState = Flipped(Preferences.VibrateState);

    public void SettingsPressed()
    {
        (isOpen, tray.Active) = (!isOpen, true);
        // A second press can come while the last fade is running; without this the two would pull
        // the opacity opposite ways.
        tray.KillTweens();
        // The tray has to be active to be seen fading, so it is switched off only at the end, and
        // only if it is closed by then.
        tray.FadeTo(isOpen ? 1 : 0, FadeSeconds).OnComplete(() => tray.Active = isOpen);
    }

    protected override void OnAttach()
    {
        var size = new Vector2(Buttons.Small + 28, TrayHeight);
        // Centred half its height down, so that its top edge runs through the middle of the gear.
        var mask = Node.Child("Mask", new(0, -TrayHeight / 2), size);
        mask.Add(new Mask());
        tray = mask.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.72f), size, 44), name: "Tray").Node;
        (tray.Opacity, tray.Active) = (0, false);
        // The mark also shows off while the hub's music is off, whatever this game has stored.
        AddSwitch("Music", Icons.Music, () => HubMusic.IsOff ? 0 : Preferences.MusicState, HubMusic.Guards(MusicPressed));
        AddSwitch("Sound", Icons.Sound, () => Preferences.SoundState, SoundPressed);
        AddSwitch("Vibration", Icons.Vibration, () => Preferences.VibrateState, VibratePressed);
        Node.IconButton("Settings", Icons.Settings, default, SettingsPressed, Palette.Orange);
    }

    /// <summary>
    /// Any state but 0 counts as on and flips to 0.
    /// </summary>
    private static int Flipped(int state) => state == 0 ? 1 : 0;

    private void AddSwitch(string name, Picture icon, Func<int> state, Action press)
    {
        // The place follows from the switches already in the tray, so the order of the calls is
        // the order from the top: 96, -32 and -160 from the tray's middle. Any other child added
        // to the tray would shift the later ones.
        var button = tray.IconButton(name, icon, new(0, TrayHeight / 2 - 16 - Pitch * (tray.Children.Count + 1)), press, Palette.Green);
        var offMark = button.Face().Sprite(Strike, name: "Off").Node;
        void Check() => offMark.Active = state() == 0;
        button.Clicked += Check;
        // Sets the mark for the stored state, before there has been any click.
        Check();
    }
}
