namespace Zorvane.Games.Hexagon;

/// <summary>A switch for a stored setting. It clicks again after the change, so that switching the sound on is heard.</summary>
internal abstract class SettingToggle(Func<bool> read, Action<bool> write) : TButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        write(IsOn);
        Sound.instance?.PlayButton();
    }

    protected override void OnStart() => IsOn = read();
}

internal sealed class ButtonSoundToggle() : SettingToggle(Sound.IsEnabled, isOn => Sound.instance?.SetEnabled(isOn));

/// <summary>Shows off while the hub's music is off, and is refused then: no game's music is heard until the hub's comes back.</summary>
internal sealed class ButtonMusicToggle() : SettingToggle(HubMusic.Shows(Music.IsEnabled),
    isOn => Music.instance?.SetEnabled(isOn, updateMusic: true))
{
    public override void OnButtonClick()
    {
        if (HubMusic.IsOff)
            HubMusic.Refuse(Node);
        else
            base.OnButtonClick();
    }
}
