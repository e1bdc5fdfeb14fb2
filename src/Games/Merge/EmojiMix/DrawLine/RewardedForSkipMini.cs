/*
 * Requests a rewarded video whose callback skips the puzzle, or does nothing if the scene has no
 * MiniGame1.
 */
namespace Zorvane.Games.Merge.EmojiMix;

internal sealed class RewardedForSkipMini : Component
{
    public static void VideoWatches() => LoadNextLevel();

    public static void LoadNextLevel() => Scenes.Find<MiniGame1>()?.SkipLevel();

    public void WatchRewardedVideoAd() => RewardedVideo.Request(this, VideoGate.SwitchNetwork, VideoWatches);
}
