/*
 * Plays clips through two child nodes, one for music and one for sound, each holding its own audio
 * sources. OnAttach builds both nodes, so play, stop and preference calls have to come after it.
 * The sources are looked up in the nodes on each use, so one added while playing is reached by
 * later stops and mute changes.
 */
namespace Zorvane.Games.Logic.OneLine;

/// <summary>Two pools of audio sources, each of which grows when all its sources are busy.</summary>
internal sealed class DIZAudioEngine : Component
{
    private const int DefaultPoolSize = 2;

    private Node musicObject = null!;
    private Node soundObject = null!;

    public IEnumerable<AudioSource> musicSources => musicObject.GetAll<AudioSource>();
    public IEnumerable<AudioSource> soundSources => soundObject.GetAll<AudioSource>();

    public void CheckPreferences()
    {
        foreach (var source in musicSources)
            source.Mute = !DIZPreferences.MusicState;
        foreach (var source in soundSources)
            source.Mute = !DIZPreferences.SoundState;
    }

    public void PlayMusicClip(Sound? clip, bool loop) => Play(musicObject, clip, loop);

    public void PlaySoundClip(Sound? clip, bool loop) => Play(soundObject, clip, loop);

    /// <summary>
    /// A one-shot goes to the first source whether or not that one is busy, so it does not make the
    /// pool grow.
    /// </summary>
    public void PlayOneShotMusicClip(Sound clip) => musicSources.First().PlayOnce(clip);

    public void PlayOneShotSoundClip(Sound clip) => soundSources.First().PlayOnce(clip);

    /// <summary>Stops the sources that play this clip, or all.</summary>
    public void StopMusic(Sound? clip = null) => Stop(musicSources, clip);

    /// <inheritdoc cref="StopMusic"/>
    public void StopSound(Sound? clip = null) => Stop(soundSources, clip);

    protected override void OnAttach() => (musicObject, soundObject) = (MakePool("Music"), MakePool("Sound"));

    protected override void OnStart() => CheckPreferences();

    private static void Play(Node pool, Sound? clip, bool loop)
    {
        if (clip is null)
            return;
        // A third clip finds both starting sources busy and adds a source, which stays for later
        // clips. It copies the mute of one already in the pool, since CheckPreferences has only
        // set those that existed when it ran.
        var source = pool.GetAll<AudioSource>().FirstOrDefault(source => !source.IsPlaying)
            ?? pool.Add(new AudioSource { Mute = pool.Require<AudioSource>().Mute });
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    private static void Stop(IEnumerable<AudioSource> sources, Sound? clip)
    {
        foreach (var source in sources.Where(source => clip is null || source.Clip == clip))
            source.Stop();
    }

    private Node MakePool(string name) => Node.Spawn(name, default, pool =>
    {
        for (var i = 0; i < DefaultPoolSize; i++)
            pool.Add(new AudioSource());
    });
}
