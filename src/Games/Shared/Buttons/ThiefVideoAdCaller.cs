namespace Zorvane.Games.Shared;

/// <summary>The rewarded caller of the thief and knife games. Of its three rewards it grants the first that is set.</summary>
public sealed class ThiefVideoAdCaller : Component
{
    /// <summary>What <see cref="WatchRewardedVideoEvent"/> pays out; it names no placement.</summary>
    public event Action? rewardEvent;

    public Action? Skip { get; init; }
    public Action? Hint { get; init; }
    public Action? Revive { get; init; }

    public void WatchRewardedVideo() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);

    public void WatchRewardedVideoEvent() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, EventReward);

    public void EventReward() => rewardEvent?.Invoke();

    public void VideoWatches()
    {
        if ((Skip ?? Hint ?? Revive) is not { } reward)
            return;
        EventsManager.Placement = Skip is not null ? "Skip" : Hint is not null ? "Hint" : "Revive";
        reward();
    }
}
