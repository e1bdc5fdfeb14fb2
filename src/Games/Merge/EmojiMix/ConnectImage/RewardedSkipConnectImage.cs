/*
 * Requests a rewarded video and passes VideoWatches as the callback that skips the picture.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal sealed class RewardedSkipConnectImage(ConnectImage connectImage) : Component
{
    public void WatchRewardedVideoAd() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, VideoWatches);

    public void VideoWatches() => connectImage.SkipLevelFunc();
}
