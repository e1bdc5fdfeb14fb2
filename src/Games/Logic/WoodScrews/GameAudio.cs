/*
 * Plays the music and sounds of the screw game and applies the player's switches to them. Both
 * switches mean "off" when true: Allowed then turns a clip into null, and PlayBGM does the same
 * for the music.
 */
namespace Zorvane.Games.Logic.WoodScrews;

internal sealed class GameAudio : DIZAudioManager
{
    private const float KnockGap = 0.08f;

    private float nextKnock;

    public static GameAudio? inst => Singleton.Of<GameAudio>();

    public void PlayBGM() => PlayMusicClip(StaticsForEvents.isMusicOnOff ? null : WoodSounds.Music, loop: true, isInterrupt: true);
    public void PlayWin() => PlaySoundClip(Allowed(WoodSounds.Win), loop: false, isInterrupt: true);
    public void PlayLose() => PlaySoundClip(Allowed(WoodSounds.Lose), loop: false, isInterrupt: true);
    public void PlayScrewUp() => PlayOneShotSoundClip(Allowed(WoodSounds.ScrewUp));
    public void PlayScrewDown() => PlayOneShotSoundClip(Allowed(WoodSounds.ScrewDown));
    public void PlayScrewDestroy() => PlayOneShotSoundClip(Allowed(WoodSounds.Destroy));
    public void PlayTimeTick() => PlayOneShotSoundClip(Allowed(WoodSounds.TimeTick));
    public void PlayRefuse() => PlayOneShotSoundClip(Allowed(Sfx.Refuse));

    /// <summary>Not on the scene's source, which a restart would cut off.</summary>
    public void PlayClick()
    {
        if (soundSource is { Mute: false })
            Allowed(WoodSounds.Click)?.Play();
    }

    public void PlayKnock(float volume, float pitch)
    {
        // All callers share nextKnock, so planks that strike together make one knock. After a
        // knock at 0 s, one at 0.05 s is dropped and one at 0.1 s is heard.
        if (StaticsForEvents.isSoundOnOff || Time.Now < nextKnock)
            return;
        nextKnock = Time.Now + KnockGap;
        soundSource?.PlayOnce(WoodSounds.Knock, volume, pitch);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    private static Sound? Allowed(Sound clip) => StaticsForEvents.isSoundOnOff ? null : clip;
}
