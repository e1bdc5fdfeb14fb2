/*
 * Builds switches for music, sound and vibration over the matching UseProfile properties. A switch
 * reads its state through a function and flips it with an exclusive or, and the property's setter
 * stores the value and applies it.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed class SettingBox : BaseBox
{
    public SettingBox(Panel panel) : base(panel)
    {
        // The click comes before the toggle, so it is still given under the old setting.
        void Switch(string name, Picture icon, float y, Func<bool> isOn, Action toggle) =>
            panel.Card.SwitchRow(name, icon, y, isOn, GameController.Click + toggle);

        panel.Card.MusicSwitchRow(140, () => UseProfile.OnMusic, () =>
        {
            GameController.Click();
            UseProfile.OnMusic ^= true;
        });
        Switch("Sound", Icons.Sound, -20, () => UseProfile.OnSound, () => UseProfile.OnSound ^= true);
        Switch("Vibration", Icons.Vibration, -180, () => UseProfile.OnVibration, () => UseProfile.OnVibration ^= true);
        panel.AddClose(Close).Clicked += GameController.Click;
        panel.Card.SilenceButtons();
    }

    public static SettingBox Setup() => PathTemplates.Shared<SettingBox>(PathTemplates.SETTING_BOX);
}
