namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>One entry of a level's sound list.</summary>
/// <param name="audioClip">A name among <see cref="SketchSounds.Clips"/>.</param>
internal sealed record AudioListing(PlayType currentPlayType, string audioClip)
{
    public bool isLoop { get; init; }
    public float startDelayTime { get; init; }
    public float repeatTime { get; init; }

    public void Play()
    {
        if (!StaticsForEvents.isSoundOnOff)
            VrlGameAudio.instance?.PlayListed(currentPlayType, SketchSounds.Clips[audioClip], isLoop, startDelayTime, repeatTime);
    }
}
