namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A reward that costs a video. On a node with a button, it binds itself to that button.</summary>
internal sealed class KrenwickRewardedVideoAdCaller(Action rewardEvent) : Component
{
    public bool isHint { get; init; }

    public void WatchRewardedVideo()
    {
        if (isHint)
            EventsManager.Placement = "Hint";
        RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);
    }

    /// <summary>Whatever was bought, the placement afterwards is that of a skip.</summary>
    public void VideoWatches()
    {
        EventsManager.Placement = "Skip";
        rewardEvent();
    }

    protected override void OnAttach() => Node.Get<Button>()?.Clicked += WatchRewardedVideo;
}
