namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>The game's sounds. The hub's switches decide whether a clip starts, the stored ones whether it is heard.</summary>
internal sealed class KrenwickAudio : DIZAudioManager
{
    public static KrenwickAudio? instance => Singleton.Of<KrenwickAudio>();

    private static bool IsSoundOn => !StaticsForEvents.isSoundOnOff;

    /// <summary>Puts the buttons below the node under this game's sound switch.</summary>
    public static void TakeOverClicks(Node root) => root.ReplaceClicks(PlayClick);

    /// <summary>It plays beside the scene's sources, so that a reload does not cut it off.</summary>
    public static void PlayClick()
    {
        if (IsSoundOn && KrenwickPreferences.Sound != 0)
            Sfx.Click.Play();
    }

    public void PlayBGM() =>
        PlayMusicClip(StaticsForEvents.isMusicOnOff ? null : Rng.Pick(SmashSounds.Music), loop: true, isInterrupt: true);
    public void PlayLevelComplete() => PlayMusicClip(IsSoundOn ? Sfx.Win : null, loop: false, isInterrupt: true);
    public void PlayLevelFailed() => PlayMusicClip(IsSoundOn ? Sfx.Lose : null, loop: false, isInterrupt: true);
    public void PlayPop() => PlaySoundClip(IsSoundOn ? SmashSounds.Pop : null, loop: false, isInterrupt: false);
    public void PlayMetal() => PlaySoundClip(IsSoundOn ? SmashSounds.Metal : null, loop: false, isInterrupt: false);
    public void PlayRefuse() => PlaySoundClip(IsSoundOn ? Sfx.Refuse : null, loop: false, isInterrupt: true);
    public void PlayReward() => PlaySoundClip(IsSoundOn ? Sfx.Shimmer : null, loop: false, isInterrupt: true);
    public void PlayHit() => PlayOnce(SmashSounds.Hit);
    public void PlaySmash() => PlayOnce(Rng.Pick(SmashSounds.Smashes));
    public void PlayDeath() => PlayOnce(SmashSounds.Squeak);
    public void PlayBlast() => PlayOnce(Sfx.Boom);
    public void PlayEnemyLaugh() => PlayOnce(SmashSounds.Snigger);
    public void PlayFriendLaugh() => PlayOnce(SmashSounds.Cheep);

    protected override void OnCreate() => Singleton.Claim(this);

    private void PlayOnce(Sound clip) => PlayOneShotSoundClip(IsSoundOn ? clip : null);
}
