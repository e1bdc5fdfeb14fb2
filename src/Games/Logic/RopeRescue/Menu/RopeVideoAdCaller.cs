namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>Passes a reward on. It asks for no video itself.</summary>
internal sealed class RopeVideoAdCaller : Component
{
    public Action? rewardEvent { get; init; }
    public Action? codeRewardEvent { get; set; }

    public void VideoWatches()
    {
        rewardEvent?.Invoke();
        codeRewardEvent?.Invoke();
    }
}
