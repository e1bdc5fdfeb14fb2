namespace Zorvane.Games.Paths.Trilogy;

/// <summary>A scene's music and sounds. The hub's switches decide whether a clip starts, the stored ones whether it is heard.</summary>
internal class TrilogyAudio(Sound music) : Component
{
    public AudioSource musicSource { get; } = new(music) { Loop = true };
    public AudioSource soundSource { get; } = new();

    public static bool SoundsAreHeard => !StaticsForEvents.isSoundOnOff && Preferences.GetSoundStatus() != 0;

    /// <summary>For a sound that belongs to no source, such as a click that must outlast the scene.</summary>
    public static void Play(Sound clip, float pitch = 1)
    {
        if (SoundsAreHeard)
            clip.Play(pitch: pitch);
    }

    public virtual void CheckAudio() =>
        (musicSource.Mute, soundSource.Mute) = (Preferences.GetMusicStatus() == 0, Preferences.GetSoundStatus() == 0);

    public virtual void PlayBGM()
    {
        if (!StaticsForEvents.isMusicOnOff)
            musicSource.Play();
    }

    public void PlayOnce(Sound clip, float volume = 1)
    {
        if (!StaticsForEvents.isSoundOnOff)
            soundSource.PlayOnce(clip, volume);
    }

    public void PlayInPlaceOfMusic(Sound clip) => Replace(musicSource, clip);

    protected static void Replace(AudioSource source, Sound clip, bool loop = false)
    {
        if (StaticsForEvents.isSoundOnOff)
            return;
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    protected override void OnAttach()
    {
        Node.Add(musicSource);
        Node.Add(soundSource);
    }

    protected override void OnCreate()
    {
        CheckAudio();
        PlayBGM();
    }
}
