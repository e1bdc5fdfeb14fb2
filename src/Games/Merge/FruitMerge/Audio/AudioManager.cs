/*
 * Spreads sound clips over a small set of audio sources. PlaySoundClip and subclasses such as
 * AudioCaller both go through PlayOnFreeSource, which takes the first idle source. OnAttach
 * creates the sources, and muting and stopping act on the whole set.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>
/// The common audio base with three sound sources in place of one, so that a chain of merges overlaps but never piles up.
/// </summary>
internal class AudioManager : DIZAudioManager
{
    /// <summary>
    /// Empty until OnAttach, so an earlier call finds nothing to mute, stop or play on.
    /// </summary>
    private AudioSource[] soundSources = [];

    public override void CheckPreferences()
    {
        base.CheckPreferences();
        Array.ForEach(soundSources, source => source.Mute = Preferences.SoundState == 0);
    }

    public override void PlaySoundClip(Sound? audioClip, bool loop, bool isInterrupt) =>
        PlayOnFreeSource(audioClip, loop, isInterrupt, pitch: 1);

    public void StopSounds() => Array.ForEach(soundSources, source => source.Stop());

    protected override void OnAttach()
    {
        base.OnAttach();
        soundSources = [Node.Add(new AudioSource()), Node.Add(new AudioSource()), Node.Add(new AudioSource())];
    }

    protected void PlayOnFreeSource(Sound? clip, bool loop, bool isInterrupt, float pitch)
    {
        var free = Array.FindIndex(soundSources, static source => !source.IsPlaying);
        if (free < 0)
            Log.Write("All Sounds Busy Playing");
        // A sound that finds all three sources busy is dropped, not queued. A null clip is how
        // AudioCaller passes on a silenced sound.
        if (free < 0 || clip is null || !isInterrupt)
            return;
        Log.Write($"Source {free + 1} Playing");
        // Loop and pitch are set on every play, or a source would keep those of its last clip.
        var source = soundSources[free];
        (source.Clip, source.Loop, source.Pitch) = (clip, loop, pitch);
        source.Play();
    }
}
