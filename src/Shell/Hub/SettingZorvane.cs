namespace Zorvane.Shell;

/// <summary>
/// The hub's settings. Each switch is two buttons, the first shown while the feature is on, and the handlers are named
/// after the button that is tapped: <see cref="MusicOn"/> turns the music off.
/// </summary>
public sealed class SettingZorvane : Component
{
    /// <summary>The stored vibration setting: 0 once the player switches it off, which the toys read too.</summary>
    public const string VibrationKey = "Vibration";

    public required Button[] musicBtn { get; init; }
    public required Button[] soundBtn { get; init; }
    public required Button[] vibBtn { get; init; }
    public required AudioSource bg { get; init; }
    public required MainMenuZorvane MainMenuManager { get; init; }

    public void MusicOn() => SetMusic(off: true);
    public void MusicOff() => SetMusic(off: false);
    public void SoundOn() => SetSound(off: true);
    public void SoundOff() => SetSound(off: false);
    public void VibrateOn() => SetVibration(off: true);
    public void VibrateOff() => SetVibration(off: false);

    public void close()
    {
        MainMenuManager.PlayClick();
        Node.Active = false;
    }

    public void pp() => PrivacyNotice.Show();

    protected override void OnStart() => SetSound(StaticsForEvents.isSoundOnOff);

    protected override void OnEnable()
    {
        Show(musicBtn, StaticsForEvents.isMusicOnOff);
        Show(soundBtn, StaticsForEvents.isSoundOnOff);
        Show(vibBtn, StaticsForEvents.isVibOnOff);
    }

    private static void Show(Button[] pair, bool off) => (pair[0].Node.Active, pair[1].Node.Active) = (!off, off);

    private void SetMusic(bool off)
    {
        Show(musicBtn, StaticsForEvents.isMusicOnOff = off);
        if (off)
            bg.Stop();
        else
            bg.Play();
    }

    private void SetSound(bool off)
    {
        Show(soundBtn, StaticsForEvents.isSoundOnOff = off);
        Listener.Volume = off ? 0 : 1;
    }

    private void SetVibration(bool off)
    {
        Show(vibBtn, StaticsForEvents.isVibOnOff = off);
        Store.SetInt(VibrationKey, off ? 0 : 1);
    }
}
