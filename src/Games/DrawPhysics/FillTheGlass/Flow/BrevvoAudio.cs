/*
 * Gives each event of a level its clip and the way it plays: looping, once, or over what is
 * already sounding. Clips pass through the hub's switch first, which swaps a muted one for null,
 * and then go to the base class. The click and the hiss add a check of their own before that.
 */
namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>The game's sounds. The hub's switches decide whether a clip starts, the stored ones whether it is heard.</summary>
internal sealed class BrevvoAudio : DIZAudioManager
{
    private float nextHiss;

    public static BrevvoAudio? instance => Singleton.Of<BrevvoAudio>();

    public void PlayBGM() => PlayMusicClip(StaticsForEvents.isMusicOnOff ? null : GlassSounds.Music, loop: true, isInterrupt: true);
    public void PlayTapSounds() => PlaySoundClip(Allowed(GlassSounds.Running), loop: true, isInterrupt: true);
    public void PlayPencilSound() => PlaySoundClip(Allowed(GlassSounds.Pencil), loop: true, isInterrupt: true);
    public void PlayFill() => PlaySoundClip(Allowed(GlassSounds.Fill), loop: false, isInterrupt: false);
    public void PlayBigConfetti() => PlaySoundClip(Allowed(Sfx.PartyPopper), loop: false, isInterrupt: true);
    public void PlayWin() => PlayOneShotMusicClip(Allowed(Sfx.Success));
    public void PlayComplete() => PlayOneShotMusicClip(Allowed(Sfx.Win));
    public void PlayFail() => PlayOneShotSoundClip(Allowed(Sfx.Lose));
    public void PlayLever() => PlayOneShotSoundClip(Allowed(GlassSounds.Lever));
    public void PlayCap() => PlayOneShotSoundClip(Allowed(Sfx.Pop));

    /// <summary>Not on the scene's source: most buttons change the scene, which would cut the click off.</summary>
    public void PlayClick()
    {
        // The click plays straight from the clip and not through the base class, so the stored
        // switch has to be read here.
        if (BrevvoPreferences.SoundState != 0)
            Allowed(Sfx.Click)?.Play();
    }

    public void PlayHiss()
    {
        // Many drops can boil at once, so a new hiss must wait for half the clip's length: a clip
        // of 0.8 seconds starts at most every 0.4 seconds.
        if (Time.Now < nextHiss)
            return;
        nextHiss = Time.Now + GlassSounds.Hiss.Length / 2;
        PlayOneShotSoundClip(Allowed(GlassSounds.Hiss));
    }

    protected override void OnCreate() => Singleton.Claim(this);

    /// <summary>
    /// True means muted here, whatever the name suggests.
    /// </summary>
    private static Sound? Allowed(Sound clip) => StaticsForEvents.isSoundOnOff ? null : clip;
}
