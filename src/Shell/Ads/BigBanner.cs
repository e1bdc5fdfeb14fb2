/*
 * Shows the mediation network's rectangle when that network is initialised and its last load
 * succeeded, and otherwise the second network's, held in bannerView. AdsManager calls
 * RequestBanner at the end of its start sequence, so that a hidden rectangle is ready beforehand.
 */
namespace Zorvane.Shell;

/// <summary>The medium rectangle of the loading, win and lose screens, from whichever network has one.</summary>
public sealed class BigBanner : Component
{
    private IBannerAd? bannerView;

    public static BigBanner? instance => Singleton.Of<BigBanner>();

    public BannerPosition adsPosition { get; init; } = BannerPosition.Centre;

    public void bannerBigBannerShow()
    {
        Log.Write("Show big banner");
        if (DeviceFlags.NoAds)
            return;
        if (!DeviceFlags.MaxAdStop && AdsManager.instance is { isMaxInitialized: true, isMrecShowing: true } mediation)
            mediation.ShowMRECBanner();
        else if (bannerView is not null)
            bannerView.Show();
        else
            RequestBanner();
    }

    public void bannerBigBannerHide()
    {
        Log.Write("hide big banner");
        if (DeviceFlags.NoAds)
            return;
        // Both are hidden, because the network that bannerBigBannerShow would choose now may not
        // be the one it chose earlier.
        AdsManager.instance?.HideMRECBanner();
        bannerView?.Hide();
    }

    /// <summary>Loads the second network's rectangle, hidden.</summary>
    public void RequestBanner()
    {
        if (DeviceFlags.NoAds)
            return;
        bannerView?.Destroy();
        bannerView = Outside.Current.SecondNetwork.CreateBanner(AdKind.Rectangle,
            Outside.Current.Settings.SecondNetwork.UnitToLoad(AdKind.Rectangle), adsPosition);
        // A full-screen page opened from the rectangle takes the focus, so the mark keeps the
        // return from bringing an app-open ad.
        bannerView.FullScreenOpened += () => AdmobIntilization._instance?.isPausedDuetoAd = true;
        bannerView.Paid += value => RevenueReports.SecondNetwork(value, AdKind.Rectangle);
        bannerView.Load();
        bannerView.Hide();
    }

    public void toSenRquest() => RequestBanner();

    protected override void OnCreate() => Singleton.Set(this);
}
