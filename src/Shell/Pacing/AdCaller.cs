namespace Zorvane.Shell;

/// <summary>Paces the interstitials: by level ends, and by a time gate that keeps them apart.</summary>
public sealed class AdCaller : Component
{
    private const string FirstPacedKey = "FirstInterstitial";

    private float _timeTake;

    public static AdCaller? _inst => Singleton.Of<AdCaller>();

    /// <summary>The gate's interval in seconds.</summary>
    public float time { get; set; }

    public float remoteTakeTime { get; set; }

    /// <summary>The gate is open.</summary>
    public bool isShowAd { get; private set; }

    private static bool MayRequest => !DeviceFlags.NoAds && Device.Facts.NetworkReachable;

    /// <summary>An interstitial that ignores the gate.</summary>
    public static void callads2()
    {
        if (!MayRequest)
            return;
        AdsManager.instance?.ShowInterstitial();
        if (UserInactivityChecker.instance is { isAdTimerAvailable: true } idle)
            idle.TimerResetForad();
    }

    /// <summary>Every game calls this at every level end, won or lost, with its own label.</summary>
    public void callInterLevels(string label)
    {
        // Equal, not at least: a counter that a lowered threshold has left behind goes on counting, and its game is not paced.
        var key = $"LevelDoDie{label}";
        if (Store.GetInt(key) != FirebaseManager.targetLevel - 1)
        {
            Store.Add(key, 1);
        }
        else if (Store.GetInt(FirstPacedKey) == 0)
        {
            Store.SetInt(FirstPacedKey, 1);
            RateUsPanel.inst?.ShowRateusPanel();
            resetTimer();
        }
        else
        {
            Callads();
        }
    }

    /// <summary>An interstitial, if the gate is open.</summary>
    public void Callads()
    {
        if (!isShowAd)
        {
            Log.Write("wait 30 sec for ad");
            return;
        }
        ShowInterstitial();
        Log.Write("show int ad");
        After(time, TimeCounterForAd);
        resetTimer();
    }

    public void ShowInterstitial()
    {
        if (MayRequest)
            AdsManager.instance?.ShowInterstitial();
    }

    /// <summary>Closes the gate for one interval. Openings that were scheduled earlier still come.</summary>
    public void resetTimer()
    {
        (time, isShowAd) = (_timeTake, false);
        After(_timeTake, TimeCounterForAd);
    }

    public void TimeCounterForAd() => isShowAd = true;

    public void ChangeTimeFromRemote() => time = _timeTake = remoteTakeTime;

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            _timeTake = time;
    }

    protected override void OnStart() => resetTimer();
}
