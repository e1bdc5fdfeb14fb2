namespace Zorvane.Games.Shared;

/// <summary>The rewarded button of the screw and water games: it asks whichever network the device has, and grants one thing.</summary>
public sealed class RewardedVideoCallerNuvrane(string placement, Action grant) : Component
{
    /// <summary>A refill button is gone once it has paid.</summary>
    public bool HidesAfterReward { get; init; }

    public void WatchRewardedVideo() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, VideoWatches);

    public void VideoWatches()
    {
        Log.Write("Rewarded video caller Nuvrane");
        EventsManager.Placement = placement;
        Node.Active = !HidesAfterReward;
        grant();
    }

    protected override void OnAttach() => Node.Require<Button>().Clicked += WatchRewardedVideo;
}
