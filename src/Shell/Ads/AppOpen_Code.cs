/*
 * Keeps one app-open ad from the second network in hand and shows it when the app regains the
 * focus outside the splash scene. LoadOpenApp replaces the held ad, Hold dates it and attaches its
 * handlers, and closing or failing to show leads back to LoadOpenApp.
 */
namespace Zorvane.Shell;

/// <summary>The ad that greets a player who comes back to the app.</summary>
public sealed class AppOpen_Code : Component
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? _ad;
    private DateTime _expireTime;
    private bool isShowingAd;

    /// <summary>When set, the ad is never shown.</summary>
    public bool APPopendelay { get; set; }

    /// <summary>Despite its name: true while an ad is held and still fresh.</summary>
    public bool IsAppOpenAdTimedOut => _ad is not null && Time.Date < _expireTime;

    public void CallingAppOpen() => LoadOpenApp();

    public void LoadOpenApp()
    {
        if (DeviceFlags.NoAds)
            return;
        _ad?.Destroy();
        // Cleared before the load is answered, so a return to the app meanwhile cannot show the
        // destroyed ad.
        _ad = null;
        Outside.Current.SecondNetwork.Load(AdKind.AppOpen, Outside.Current.Settings.SecondNetwork.Unit(AdKind.AppOpen), (ad, _) =>
        {
            if (ad is not null)
                Hold(ad);
        });
    }

    public void ShowAppOpenAdIfAvailable()
    {
        // The mark is good for one return: coming back from another ad only clears it, and the
        // next return may show this ad.
        if (AdmobIntilization._instance is { isPausedDuetoAd: true } network)
            network.isPausedDuetoAd = false;
        else if (!isShowingAd && IsAppOpenAdTimedOut)
            _ad!.Show();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && !APPopendelay && Scenes.Active.Name != SplashScene.Name)
            ShowAppOpenAdIfAvailable();
    }

    private void Hold(IFullScreenAd ad)
    {
        (_ad, _expireTime) = (ad, Time.Date + TIMEOUT);
        ad.Paid += value => RevenueReports.SecondNetwork(value, AdKind.AppOpen);
        ad.FailedToShow += LoadOpenApp;
        ad.Opened += () =>
        {
            // Keeps a focus change during the ad from showing it a second time.
            isShowingAd = true;
            AdsManager.instance?.HideBanner();
            AdmobIntilization._instance?.bannerHide();
            BigBanner.instance?.bannerBigBannerHide();
        };
        ad.Closed += () =>
        {
            isShowingAd = false;
            LoadOpenApp();
            AdsManager.instance?.ShowBanner();
        };
    }
}
