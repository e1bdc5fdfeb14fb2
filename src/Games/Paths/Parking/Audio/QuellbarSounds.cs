/*
 * Plays the one-shot sounds of the game, each through a new request to the shared SoundSystem. The
 * SoundData objects are kept in fields because a running sound is recognised by identity; a new
 * object per call would slip past the refusal of overlapping plays.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>The sounds that belong to no one car.</summary>
internal sealed class QuellbarSounds(SoundSystem soundSystem)
{
    private readonly SoundData carCrash = new(ParkingSounds.Crash);
    private readonly SoundData push = new(ParkingSounds.Push);
    private readonly SoundData parkingReach = new(ParkingSounds.Parked);
    private readonly SoundData click = new(Sfx.Click);
    private readonly SoundData levelComplete = new(Sfx.Win);
    private readonly SoundData levelLose = new(Sfx.Lose);

    public void PlayCarCrash() => Play(carCrash);
    public void PlayPush() => Play(push);
    public void PlayParkingReach() => Play(parkingReach);
    public void PlayClick() => Play(click);
    public void PlayLevelComplete() => Play(levelComplete);
    public void PlayLevelLose() => Play(levelLose);

    private void Play(SoundData data)
    {
        // The flag reads backwards: true means silence.
        if (!StaticsForEvents.isSoundOnOff)
            soundSystem.CreateSound().WithSoundData(data).Play();
    }
}
