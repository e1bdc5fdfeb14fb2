namespace Zorvane.Shell;

/// <summary>
/// A rewarded button. Give it exactly one flag: with none it grants nothing, with <see cref="isAction"/> and another twice.
/// </summary>
public sealed class RewardedVideoAdCaller(Action rewardEvent) : Component
{
    private Action? action;

    public bool isBrevvo { get; init; }
    public bool isSorbeline { get; init; }
    public bool isAction { get; init; }

    public void WatchRewardedVideo()
    {
        action = rewardEvent;
        RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);
    }

    public void VideoWatches()
    {
        if (isBrevvo || isSorbeline)
            rewardEvent();
        if (isAction)
            action?.Invoke();
    }

    protected override void OnAttach() => Node.Get<Button>()?.Clicked += WatchRewardedVideo;
}
