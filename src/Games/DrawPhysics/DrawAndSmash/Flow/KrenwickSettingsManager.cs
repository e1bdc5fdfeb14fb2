/*
 * Builds the panel whose two switches read the stored settings through lambdas; a press stores the
 * flipped value first and then has the running audio, if any, check its preferences.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The settings panel.</summary>
internal static class KrenwickSettingsManager
{
    public static Panel Build(Node canvas)
    {
        var panel = new Panel(canvas, "Settings", new Vector2(820, 720));
        panel.Card.MusicSwitchRow(170, () => KrenwickPreferences.Music == 1, MusicPressed);
        panel.Card.SwitchRow("Sound", Icons.Sound, 20, () => KrenwickPreferences.Sound == 1, SoundPressed);
        panel.Card.TextButton("Privacy policy", new(0, -200), Palette.Violet, KrenwickGameManager.PrivacyPolicyPressed, 560);
        panel.AddClose();
        return panel;
    }

    public static void MusicPressed()
    {
        KrenwickPreferences.Music = Flipped(KrenwickPreferences.Music);
        KrenwickAudio.instance?.CheckPreferences();
    }

    public static void SoundPressed()
    {
        KrenwickPreferences.Sound = Flipped(KrenwickPreferences.Sound);
        KrenwickAudio.instance?.CheckPreferences();
    }

    /// <summary>
    /// A stored value other than 1 counts as off, as in the switches above, so 0 and 2 both become
    /// 1.
    /// </summary>
    private static int Flipped(int state) => state == 1 ? 0 : 1;
}
