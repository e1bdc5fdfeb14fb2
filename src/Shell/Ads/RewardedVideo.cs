namespace Zorvane.Shell;

/// <summary>The four ways in which games guard a request for a rewarded video.</summary>
public enum VideoGate
{
    Ungated,

    /// <summary>Asks the second network on a device that has the mediation network off.</summary>
    SwitchNetwork,

    /// <summary>Does nothing on a device flagged "NoAds".</summary>
    LowMemoryBlock,

    /// <summary>Does nothing on a device that has the mediation network off.</summary>
    MediationOnly,
}

public static class RewardedVideo
{
    /// <summary>Asks for a video. The reward runs only if a network reports it, and only while the asking component exists.</summary>
    public static void Request(Component asker, VideoGate gate, Action reward, string? placement = null)
    {
        if (AdsManager.instance is not { } ads || (gate == VideoGate.LowMemoryBlock && DeviceFlags.NoAds))
            return;
        EventsManager.Placement = placement ?? EventsManager.Placement;
        ads._rewarded = () =>
        {
            if (asker.IsAlive())
                reward();
        };
        if (!DeviceFlags.MaxAdStop || gate is VideoGate.Ungated or VideoGate.LowMemoryBlock)
            ads.ShowRewardedAd();
        else if (gate == VideoGate.SwitchNetwork)
            AdmobIntilization._instance?.ShowRewardAd();
    }
}
