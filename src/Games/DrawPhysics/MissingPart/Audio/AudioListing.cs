namespace Zorvane.Games.DrawPhysics.MissingPart;

internal enum PlayType
{
    PlayMusicClip,
    QueuePlay,
    PlaySoundOneShot,
    PlaySoundOneShotRepeat,
}

/// <summary>One entry of a level's sound list.</summary>
/// <param name="audioClip">A name among <see cref="SketchSounds.Clips"/>.</param>
internal sealed record AudioListing(PlayType currentPlayType, string audioClip)
{
    public bool isLoop { get; init; }
    public float startDelayTime { get; init; }
    public float repeatTime { get; init; }

    /// <summary>The hub's sound switch rules every kind, music included.</summary>
    public void Play()
    {
        if (StaticsForEvents.isSoundOnOff || VrlGameAudio.instance is not { } audio)
            return;
        var clip = SketchSounds.Clips[audioClip];
        switch (currentPlayType)
        {
            case PlayType.PlayMusicClip: audio.PlayMusicClip(clip, isLoop); break;
            case PlayType.QueuePlay: audio.QueueSoundClip(clip, isLoop); break;
            case PlayType.PlaySoundOneShot: audio.PlayOneShotSoundClip(clip); break;
            case PlayType.PlaySoundOneShotRepeat: audio.PlaySoundOneShotRepeat(clip, startDelayTime, isRepeat: true, repeatTime); break;
        }
    }
}
