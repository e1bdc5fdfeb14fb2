namespace Zorvane.Services;

public sealed record AdValue(long Micros, string Currency)
{
    public float Amount => Micros / 1_000_000f;
}

/// <summary>The network to fall back on. Every load gives an ad object of its own.</summary>
public interface ISecondNetwork
{
    bool PauseOnBackground { get; set; }

    void Initialize(Action completed);

    /// <summary>Answers with an ad or with an error.</summary>
    void Load(AdKind kind, string unit, Action<IFullScreenAd?, string?> completed);

    IBannerAd CreateBanner(AdKind kind, string unit, BannerPosition position);
}

public interface IFullScreenAd
{
    event Action? Opened;
    event Action? Closed;
    event Action? FailedToShow;
    event Action<AdValue>? Paid;

    bool CanShow { get; }

    void Show(Action? rewarded = null);
    void Destroy();
}

/// <summary>Appears by itself when it has loaded, unless it was hidden before that.</summary>
public interface IBannerAd
{
    event Action? LoadFailed;
    event Action<AdValue>? Paid;

    /// <summary>A tap on the banner has covered the app. The house ads lead nowhere, so they never report it.</summary>
    event Action? FullScreenOpened;

    void Load();
    void Show();
    void Hide();
    void Move(BannerPosition position);
    void Destroy();
}
