using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>The race's music and sounds. Unlike the other two games', its music also obeys the hub's sound switch.</summary>
internal sealed class SoundManager() : TrilogyAudio(RaceSounds.Music)
{
    public static SoundManager? Instance => Singleton.Of<SoundManager>();

    public float MusicVolume { get => musicSource.Volume; set => musicSource.Volume = value; }
    public float SoundVolume { get => soundSource.Volume; set => soundSource.Volume = value; }

    public static void PlaySfx(Sound clip, float volume = 1) => Instance?.PlayOnce(clip, volume);

    /// <summary>Starts the music again from its beginning.</summary>
    public static void ResetMusic()
    {
        Instance?.musicSource.Stop();
        Instance?.PlayBGM();
    }

    public void PauseMusic(bool isPause) => musicSource.Mute = isPause;

    public override void CheckAudio() =>
        (MusicVolume, SoundVolume) = (Preferences.GetMusicStatus() == 0 ? 0 : 1, Preferences.GetSoundStatus() == 0 ? 0 : 1);

    public override void PlayBGM()
    {
        if (!StaticsForEvents.isSoundOnOff)
            base.PlayBGM();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        base.OnCreate();
    }
}
