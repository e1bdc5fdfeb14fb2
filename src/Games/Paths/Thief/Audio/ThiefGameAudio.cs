/*
 * Gives game scenes named one-shot cues and menu scenes a looping tune with a click, both on top
 * of ThiefAudioManager. ThiefGameAudio claims the singleton in OnCreate, and instance reads it
 * back for callers; HomeAudio makes no claim, so instance never returns it.
 */
namespace Zorvane.Games.Paths.Thief;

internal sealed class ThiefGameAudio : ThiefAudioManager
{
    public static ThiefGameAudio? instance => Singleton.Of<ThiefGameAudio>();

    public void PlayButtonClick() => PlayOneShotSoundClip(Sfx.Click);
    public void PlayCarCrossing() => PlayOneShotSoundClip(ThiefSounds.Car);
    public void PlayLevelComplete() => PlayOneShotSoundClip(Sfx.Win);
    public void PlayLevelFailed() => PlayOneShotSoundClip(Sfx.Lose);
    public void PlayStretchStart() => PlayOneShotSoundClip(ThiefSounds.Stretch);
    public void PlayStretchBack() => PlayOneShotSoundClip(ThiefSounds.SnapBack);
    public void ConfettiSound() => PlayOneShotSoundClip(Sfx.PartyPopper);
    public void PlayExplosionSound() => PlayOneShotSoundClip(Sfx.Boom);

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnStart()
    {
        base.OnStart();
        BigBanner.instance?.bannerBigBannerHide();
    }
}

/// <summary>The audio of a menu scene. Its click is on the music source, and so is muted with the music.</summary>
internal sealed class HomeAudio : ThiefAudioManager
{
    public void PlayHomeBGM() => PlayMusicClip(ThiefSounds.Tiptoe, loop: true);

    public void PlayClick() => PlayOneShotMusicClip(Sfx.Click);

    protected override void OnStart()
    {
        // The base start runs first, so whatever it prepares is there before the tune is asked
        // for.
        base.OnStart();
        PlayHomeBGM();
    }
}
