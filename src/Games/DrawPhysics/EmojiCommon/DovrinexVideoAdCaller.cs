/*
 * Turns a click into a request for a rewarded video and passes VideoWatches as the callback, which
 * grants what the flags choose and then hides the button.
 */
using Zorvane.Games.DrawPhysics.ProtectTheEmoji;
using Zorvane.Games.DrawPhysics.SaveTheBall;

namespace Zorvane.Games.DrawPhysics.EmojiCommon;

/// <summary>A hint or skip button of either game, which pays once and is gone.</summary>
internal sealed class DovrinexVideoAdCaller : Component
{
    public bool isHint { get; init; }
    public bool isSkip { get; init; }
    public bool isSave { get; init; }
    public GameManager? gameManager { get; init; }
    public SaveBallGamePlayManager? saveManager { get; init; }

    public void WatchRewardedVideo() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);

    public void VideoWatches()
    {
        if (isHint)
        {
            EventsManager.Placement = "Hint";
            gameManager?.Hint.Active = true;
        }
        else if (isSkip)
        {
            EventsManager.Placement = "Skip";
            gameManager?.skipLevelReward();
        }
        // Stands apart from the chain above, so a button with both isHint and isSave would grant
        // both and end with the "Skip" placement.
        if (isSave)
        {
            EventsManager.Placement = "Skip";
            saveManager?.skipnext();
        }
        Node.Active = false;
    }

    /// <summary>
    /// On a node without a Button nothing is subscribed, and WatchRewardedVideo must be called
    /// directly.
    /// </summary>
    protected override void OnAttach() => Node.Get<Button>()?.Clicked += WatchRewardedVideo;
}
