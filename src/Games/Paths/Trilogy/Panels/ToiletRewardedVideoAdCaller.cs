namespace Zorvane.Games.Paths.Trilogy;

/// <summary>Asks for a rewarded video. In the menu it is also the lock on a game, and goes once that is open.</summary>
internal sealed class ToiletRewardedVideoAdCaller(Action unlockEvent) : Component
{
    public int gameIndex { get; init; }
    public int unlockLevel { get; init; }

    private string Key => $"Game{gameIndex}";

    public void WatchRewardedVideo() => RewardedVideo.Request(this, VideoGate.LowMemoryBlock, VideoWatches);

    public void VideoWatches() => unlockEvent();

    public void TurnGameobjectOff()
    {
        if (Store.GetInt(Key) != 0)
            return;
        Store.SetInt(Key, 1);
        Open();
        MenuManager.PlayRewardSound();
    }

    public void CheckProgress()
    {
        if (Store.GetInt(Key) == 1 || Unlocks.HasReached(unlockLevel))
            Open();
    }

    private void Open()
    {
        Unlocks.Mark(unlockLevel);
        Node.Active = false;
    }
}
