namespace Zorvane.Shell;

/// <summary>Runs the second network's small banner, interstitial and rewarded video.</summary>
public sealed class AdmobIntilization : Component
{
    private IBannerAd? bannerView;
    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewardedAd;

    public static AdmobIntilization? _instance => Singleton.Of<AdmobIntilization>();

    public BannerPosition adPosition { get; init; } = BannerPosition.Bottom;

    /// <summary>The app lost the focus to one of its own ads, so getting it back brings no app-open ad.</summary>
    public bool isPausedDuetoAd { get; set; }

    private bool hasFocus = true;

    private static ISecondNetwork Network => Outside.Current.SecondNetwork;
    private static NetworkSettings Settings => Outside.Current.Settings.SecondNetwork;

    public void InitializeAdmob()
    {
        if (DeviceFlags.AdsStop)
            return;
        Network.PauseOnBackground = true;
        Network.Initialize(() =>
        {
            RequestBanner();
            After(0.5f, () =>
            {
                RequestInterstitial();
                Node.Require<AppOpen_Code>().LoadOpenApp();
                RequestRewarded();
            });
        });
    }

    public void ShowRewardAd()
    {
        if (!HasRewardedAvaiable())
            return;
        isPausedDuetoAd = true;
        rewardedAd!.Show(() =>
        {
            After(0.2f, () => AdsManager.instance?._rewarded?.Invoke());
            After(0.1f, RequestRewarded);
            AdCaller._inst?.resetTimer();
        });
    }

    public void ShowInterstialAd()
    {
        if (!DeviceFlags.AdsStop)
            interstitial?.Show();
    }

    /// <summary>Asks for a new one when there is none to show.</summary>
    public bool HasInterstitialAvailable() => IsAvailable(interstitial, RequestInterstitial);

    /// <inheritdoc cref="HasInterstitialAvailable"/>
    public bool HasRewardedAvaiable() => IsAvailable(rewardedAd, RequestRewarded);

    public void bannerShow()
    {
        if (DeviceFlags.AdsStop)
            return;
        if (AdsManager.instance is { isBannerShowing: true })
            bannerView?.Hide();
        else if (bannerView is not null)
            bannerView.Show();
        else
            RequestBanner();
    }

    public void bannerHide() => bannerView?.Hide();

    public void BannerTop() => bannerView?.Move(BannerPosition.Top);

    public void BannerBottom() => bannerView?.Move(BannerPosition.Bottom);

    /// <summary>
    /// An ad that was about to be shown and then could not be took no focus away, so its mark must not swallow the
    /// app-open ad of the next real return. While another ad has the focus the mark is still that one's.
    /// </summary>
    public void AdFailedToShow()
    {
        if (hasFocus)
            isPausedDuetoAd = false;
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnAppFocus(bool focused) => hasFocus = focused;

    private static bool IsAvailable(IFullScreenAd? ad, Action request)
    {
        if (DeviceFlags.AdsStop)
            return false;
        if (ad is not { CanShow: true })
            request();
        return ad is { CanShow: true };
    }

    private static void Request(AdKind kind, IFullScreenAd? previous, Action<IFullScreenAd> keep, Action closed)
    {
        if (DeviceFlags.AdsStop)
            return;
        previous?.Destroy();
        Network.Load(kind, Settings.UnitToLoad(kind), (ad, _) =>
        {
            if (ad is null)
                return;
            ad.Paid += value => RevenueReports.SecondNetwork(value, kind);
            ad.FailedToShow += () => _instance?.AdFailedToShow();
            ad.Closed += closed;
            keep(ad);
        });
    }

    private void RequestBanner()
    {
        bannerView?.Destroy();
        var banner = bannerView = Network.CreateBanner(AdKind.Banner, Settings.UnitToLoad(AdKind.Banner), adPosition);
        banner.LoadFailed += banner.Hide;
        banner.Paid += value => RevenueReports.SecondNetwork(value, AdKind.Banner);
        banner.Load();
    }

    private void RequestInterstitial() => Request(AdKind.Interstitial, interstitial, ad => interstitial = ad, () =>
    {
        RequestInterstitial();
        AMAnalytics.inst?.ReportEvent("Ads", "Int", Settings.Tag);
    });

    private void RequestRewarded() => Request(AdKind.Rewarded, rewardedAd, ad => rewardedAd = ad, () =>
    {
        RequestRewarded();
        AMAnalytics.inst?.ReportEvent("Ads", "Rew", Settings.Tag);
        EventsManager.RewardedCount++;
    });
}
