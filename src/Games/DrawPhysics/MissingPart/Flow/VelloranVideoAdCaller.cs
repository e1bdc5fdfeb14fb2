/*
 * Puts a rewarded video between a click and the action it was given. WatchRewardedVideo hands
 * VideoWatches over as the callback, which sets the placement and then runs the action.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>The video behind the hint button.</summary>
internal sealed class VelloranVideoAdCaller(Action rewardEvent) : Component
{
    public void WatchRewardedVideo() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);

    public void VideoWatches()
    {
        EventsManager.Placement = "Hint";
        rewardEvent();
    }
}
