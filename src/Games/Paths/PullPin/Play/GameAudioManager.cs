/*
 * Plays the game's sounds over the music given to the base class, and is reached through Instance,
 * which callers treat as possibly null. Only the plink has a limit on how often it sounds.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

internal sealed class GameAudioManager() : TrilogyAudio(PinSounds.Music)
{
    /// <summary>Balls come in crowds; a clip that restarted for each would only click.</summary>
    private const float PlinkGap = 0.06f;

    private float nextPlink;

    public static GameAudioManager? Instance => Singleton.Of<GameAudioManager>();

    public void PlayPinPull() => PlayOnce(PinSounds.Pull);
    public void PlayKeyFull() => PlayOnce(PinSounds.KeyFull);
    public void PlayBlastSFX() => PlayOnce(Sfx.Boom);
    public void PlayCrack() => PlayOnce(PinSounds.Crack);

    public void PlayPaperBreak(float pitch = 1)
    {
        // A true isSoundOnOff means silence here. Calls inside the gap are dropped, not queued:
        // after a plink at 1.00, one at 1.03 is lost and one at 1.07 sounds.
        if (Time.Now < nextPlink || StaticsForEvents.isSoundOnOff)
            return;
        nextPlink = Time.Now + PlinkGap;
        soundSource.PlayOnce(PinSounds.Plink, pitch: pitch);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        base.OnCreate();
    }
}
