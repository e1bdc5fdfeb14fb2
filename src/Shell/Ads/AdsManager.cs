/*
 * Starts the providers in a timed sequence, then serves interstitial, rewarded, banner and
 * rectangle ads from the mediation network, turning to refer.admob when a full-screen ad is not
 * ready or a banner fails to load. InitializeMax attaches the event handlers once the network is
 * initialised, and these refill the slots after an ad closes or fails. Shows, loads and banner
 * calls pass through Guarded, which drops them when MaxAdStop is set. A full-screen show first
 * sets isPausedDuetoAd on refer.admob, which AppOpen_Code uses up when the focus returns.
 */
using AdFormat = Zorvane.Shell.AppmetricaAnalytics.AdFormat;

namespace Zorvane.Shell;

public sealed record Reference(AdmobIntilization admob, FirebaseManager firebaseManager, BigBanner bigBanner);

/// <summary>Starts all providers one after another, and runs the mediation network with the second network to fall back on.</summary>
public sealed class AdsManager : Component
{
    private const int MostRetries = 3;
    private const float RetrySeconds = 5;

    private int interRequestTime;
    private int rewardRequestTime;

    public static AdsManager? instance => Singleton.Of<AdsManager>();

    public required Reference refer { get; init; }
    public BannerPosition bannerPosition { get; init; } = BannerPosition.Bottom;

    /// <summary>Runs when either network reports a reward. It stays in place until the next caller replaces it.</summary>
    public Action? _rewarded { get; set; }

    public bool isMaxInitialized { get; private set; }
    /// <summary>
    /// Holds the outcome of the last banner load, whatever ShowBanner or HideBanner did since.
    /// AdmobIntilization.bannerShow reads it to keep its own banner hidden.
    /// </summary>
    public bool isBannerShowing { get; private set; }
    /// <summary>
    /// True after a successful rectangle load even while the rectangle is hidden; BigBanner chooses
    /// its network by it.
    /// </summary>
    public bool isMrecShowing { get; private set; }
    public bool IsVideoLoaded => isMaxInitialized && Network.Rewarded.IsReady;

    private static IMediationNetwork Network => Outside.Current.Mediation;
    private static NetworkSettings Settings => Outside.Current.Settings.Mediation;

    public void ShowInterstitial()
    {
        if (isMaxInitialized && Network.Interstitial.IsReady && !DeviceFlags.MaxAdStop)
        {
            // The mark must be set before the ad takes the focus, or coming back from it could
            // bring up an app-open ad.
            refer.admob.isPausedDuetoAd = true;
            Guarded(Network.Interstitial.Show);
            return;
        }

        // Orders an ad for a later call. HasInterstitialAvailable likewise requests one from the
        // second network when it has none, and answers false when AdsStop is set.
        LoadInterstitial();
        if (refer.admob.HasInterstitialAvailable())
        {
            refer.admob.isPausedDuetoAd = true;
            refer.admob.ShowInterstialAd();
        }
    }

    /// <summary>Does nothing until the mediation network is initialised, and so never on a device that has it off.</summary>
    public void ShowRewardedAd()
    {
        if (!isMaxInitialized)
            return;
        if (Network.Rewarded.IsReady && !DeviceFlags.MaxAdStop)
        {
            refer.admob.isPausedDuetoAd = true;
            Guarded(Network.Rewarded.Show);
            return;
        }

        // The second network marks the lost focus itself, and only when it has a video to show.
        LoadRewarded();
        refer.admob.ShowRewardAd();
    }

    public void ShowBanner() => Guarded(Network.Banner.Show);
    public void HideBanner() => Guarded(Network.Banner.Hide);
    public void ShowMRECBanner() => Guarded(Network.Rectangle.Show);
    public void HideMRECBanner() => Guarded(Network.Rectangle.Hide);

    public void ShowMRECBannerPosition(BannerPosition position)
    {
        // Guarded apart from the show, so an exception from Create is logged and the show is still
        // tried.
        Guarded(() => Network.Rectangle.Create(Settings.Unit(AdKind.Rectangle), position));
        ShowMRECBanner();
    }

    public void RequestInter()
    {
        if (!Network.Interstitial.IsReady)
            LoadInterstitial();
    }

    public void RequestVideo()
    {
        if (!Network.Rewarded.IsReady)
            LoadRewarded();
    }

    public void SelfDestroy()
    {
        Singleton.Set<AdsManager>(null);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            Run(StartProviders());
    }

    /// <summary>A failure inside the network must not take the game down with it.</summary>
    private static void Guarded(Action call)
    {
        // This stops InitializeMax too, so with MaxAdStop set from the start isMaxInitialized
        // stays false.
        if (DeviceFlags.MaxAdStop)
            return;
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Warn($"The mediation network failed: {error.Message}");
        }
    }

    private static void Load(IMediationFullScreen slot, AdKind kind) => Guarded(() =>
    {
        // Read at each load, so a changed sound setting reaches the next ad loaded. A missing
        // entry counts as 1, which is not muted.
        Network.Muted = Store.GetInt("Audio", 1) == 0;
        slot.Load(Settings.Unit(kind));
    });

    private IEnumerable<Wait> StartProviders()
    {
        // The waits add up: Firebase starts after 1 second, the second network after 2, the
        // mediation network after 3, game analytics after 4 and the big banner's request after 6.
        // No step waits for an earlier provider's callback.
        yield return Wait.Seconds(1);
        refer.firebaseManager.OnFireBase();
        yield return Wait.Seconds(1);
        refer.admob.InitializeAdmob();
        yield return Wait.Seconds(1);
        InitializeMax();
        yield return Wait.Seconds(1);
        Outside.Current.GameAnalytics.Initialize();
        yield return Wait.Seconds(2);
        refer.bigBanner.RequestBanner();
    }

    private void InitializeMax() => Guarded(() =>
    {
        // Subscribed before Initialize, so that an answer given during that call is not missed.
        Network.Initialized += () =>
        {
            // Must come before the slots are set up, since LoadInterstitial does nothing while
            // this is false.
            isMaxInitialized = true;
            SetUpInterstitial(Network.Interstitial);
            SetUpBanners(Network.Banner, Network.Rectangle);
            SetUpRewarded(Network.Rewarded);
            Outside.Current.GameAnalytics.SubscribeToImpressions();
        };
        Network.Initialize(Settings.Key);
    });

    private void SetUpInterstitial(IMediationFullScreen slot)
    {
        slot.Loaded += () => interRequestTime = 0;
        slot.LoadFailed += RetryInterstitial;
        // A failed display shares the retry count with failed loads; AdFailedToShow then deals
        // with the focus mark that ShowInterstitial set.
        slot.DisplayFailed += RetryInterstitial;
        slot.DisplayFailed += refer.admob.AdFailedToShow;
        slot.RevenuePaid += impression => RevenueReports.Mediation(impression, AdFormat.Interstitial);
        slot.Hidden += () =>
        {
            After(0.5f, LoadInterstitial);
            Time.Scale = 1;
            AMAnalytics.inst?.ReportEvent("Ads", "Int", Settings.Tag);
        };
        LoadInterstitial();
    }

    private void SetUpBanners(IMediationBanner banner, IMediationBanner rectangle)
    {
        banner.RevenuePaid += impression => RevenueReports.Mediation(impression, AdFormat.Banner);
        banner.Loaded += () =>
        {
            isBannerShowing = true;
            refer.admob.bannerHide();
            ShowBanner();
        };
        banner.LoadFailed += () =>
        {
            // Must be false before bannerShow runs, which would otherwise hide the second
            // network's banner instead of showing it.
            isBannerShowing = false;
            refer.admob.bannerShow();
            HideBanner();
        };
        // Created after the handlers are attached, so that neither load result can be missed.
        Guarded(() => banner.Create(Settings.Unit(AdKind.Banner), bannerPosition));

        rectangle.RevenuePaid += impression => RevenueReports.Mediation(impression, AdFormat.MREC);
        rectangle.Loaded += () => isMrecShowing = true;
        rectangle.LoadFailed += () => isMrecShowing = false;
        Guarded(() => rectangle.Create(Settings.Unit(AdKind.Rectangle), BannerPosition.Centre));
    }

    private void SetUpRewarded(IMediationFullScreen slot)
    {
        slot.Loaded += () => rewardRequestTime = 0;
        slot.LoadFailed += () => Retry(ref rewardRequestTime, LoadRewarded);
        slot.DisplayFailed += refer.admob.AdFailedToShow;
        slot.RewardReceived += Reward;
        slot.RevenuePaid += impression => RevenueReports.Mediation(impression, AdFormat.Rewarded);
        slot.Hidden += () =>
        {
            LoadRewarded();
            AMAnalytics.inst?.ReportEvent("Ads", "Rew", Settings.Tag);
        };
        LoadRewarded();
    }

    private void Reward()
    {
        // A reward clears the failure count as a successful load does, so later failures have all
        // the retries again.
        rewardRequestTime = 0;
        LoadRewarded();
        AdCaller._inst?.resetTimer();
        UserInactivityChecker.instance?.TimerResetForad();
        _rewarded?.Invoke();
        EventsManager.RewardedCount++;
    }

    private void RetryInterstitial()
    {
        if (Retry(ref interRequestTime, LoadInterstitial))
            Time.Scale = 1;
    }

    private bool Retry(ref int failuresInARow, Action load)
    {
        // With a limit of 3, failures that find a count of 0, 1 or 2 each schedule a load 5
        // seconds later. The fourth in a row finds 3 and schedules nothing; the count stays there
        // until a success sets it to 0.
        if (failuresInARow >= MostRetries)
            return false;
        failuresInARow++;
        After(RetrySeconds, load);
        return true;
    }

    private void LoadInterstitial()
    {
        // ShowInterstitial can call this before the network is initialised; such a load is
        // dropped, and SetUpInterstitial makes the first real one.
        if (isMaxInitialized)
            Load(Network.Interstitial, AdKind.Interstitial);
    }

    private void LoadRewarded() => Load(Network.Rewarded, AdKind.Rewarded);
}
