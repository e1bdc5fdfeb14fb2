/*
 * Builds the settings panel and flips the game's sound and music flags. The rows show the opposite
 * of the stored flags, since those mean off. AudioManager looks up the sound flag at the next
 * sound, but has to be told about music.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>The game's own switches. A handler is named after the state in which its switch was pressed.</summary>
internal sealed class SettingManager(AudioManager audiomanager) : Component
{
    public static Panel Build(Node canvas, AudioManager audio, Action onClose)
    {
        var panel = new Panel(canvas, "Settings", new Vector2(800, 520), Palette.Orange);
        var settings = panel.Node.Add(new SettingManager(audio));
        panel.Card.SwitchRow("Sound", Icons.Sound, 50, () => !EmojiProgress.isSoundOnOff, settings.PressSound);
        panel.Card.MusicSwitchRow(-110, () => !EmojiProgress.isMusicOnOff, settings.PressMusic);
        panel.AddClose(onClose);
        return panel;
    }

    public void SoundOn() => EmojiProgress.isSoundOnOff = true;

    public void SoundOff() => EmojiProgress.isSoundOnOff = false;

    public void MusicOn() => SwitchMusic(off: true);

    public void MusicOff() => SwitchMusic(off: false);

    /// <summary>
    /// With sound on the flag is false, so a press runs SoundOn, which sets it to true and mutes.
    /// </summary>
    private void PressSound() => (EmojiProgress.isSoundOnOff ? SoundOff : (Action)SoundOn)();

    private void PressMusic() => (EmojiProgress.isMusicOnOff ? MusicOff : (Action)MusicOn)();

    private void SwitchMusic(bool off)
    {
        // The flag must be set first, because ChangeBgMusic decides from it whether to play or
        // stop.
        EmojiProgress.isMusicOnOff = off;
        audiomanager.ChangeBgMusic();
    }
}
