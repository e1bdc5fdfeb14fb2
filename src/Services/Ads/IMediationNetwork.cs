namespace Zorvane.Services;

/// <param name="Format">The network's own name for it: "INTER", "REWARDED", "BANNER" or "MREC".</param>
public sealed record Impression(double Revenue, string NetworkName, string AdUnitId, string Format);

/// <summary>The network that is asked first. It has one standing slot for each format.</summary>
public interface IMediationNetwork
{
    event Action? Initialized;

    bool Muted { get; set; }
    IMediationFullScreen Interstitial { get; }
    IMediationFullScreen Rewarded { get; }
    IMediationBanner Banner { get; }
    IMediationBanner Rectangle { get; }

    void Initialize(string key);
}

public interface IMediationSlot
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action<Impression>? RevenuePaid;
}

public interface IMediationFullScreen : IMediationSlot
{
    event Action? DisplayFailed;
    event Action? RewardReceived;
    event Action? Hidden;

    bool IsReady { get; }

    void Load(string unit);
    void Show();
}

/// <summary>Loads by itself once it is created, and stays hidden until it is shown.</summary>
public interface IMediationBanner : IMediationSlot
{
    void Create(string unit, BannerPosition position);
    void Show();
    void Hide();
}
