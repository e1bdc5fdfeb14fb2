namespace Zorvane.Shell;

/// <summary>
/// The countdown of the games that have no level ends. Despite its name no input resets it, and it ignores the time gate.
/// </summary>
public sealed class UserInactivityChecker : Component
{
    private const float NoticeSeconds = 2;

    private int shownSeconds = -1;

    public static UserInactivityChecker? instance => Singleton.Of<UserInactivityChecker>();

    public required Node _panel { get; init; }
    public required Node timeText { get; init; }
    public required Label adText { get; init; }

    /// <summary>Games set this when their scene starts, and clear it before they leave.</summary>
    public bool isAdTimerAvailable
    {
        get;
        set
        {
            field = value;
            if (!value)
                ShowNotice(false);
        }
    }

    /// <summary>Seconds counted. Setting it to before the notice takes the notice down.</summary>
    public float time
    {
        get;
        set
        {
            field = value;
            if (value < NoticeTime)
                ShowNotice(false);
        }
    }

    /// <summary>The interstitial has been asked for, and the counting has stopped.</summary>
    public bool isadshow { get; set; }

    /// <summary>The notice is up; games ignore input meanwhile.</summary>
    public bool AdShowing { get; set; }

    public bool isItemDraging { get; set; }

    private static float NoticeTime => FirebaseManager.ingameTimer - NoticeSeconds;

    public void ResetDraging()
    {
        isItemDraging = false;
        time = Math.Min(time, NoticeTime);
    }

    public void CallInterstitial()
    {
        if (!DeviceFlags.NoAds)
            AdCaller.callads2();
    }

    public void Resettime()
    {
        if (isadshow)
            TimerResetForad();
    }

    public void ResetTimer()
    {
        if (DeviceFlags.NoAds)
            return;
        time = 0;
        ShowNotice(false);
    }

    public void TimerResetForad()
    {
        (time, isadshow) = (0, false);
        ShowNotice(false);
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnUpdate()
    {
        if (!isAdTimerAvailable || isadshow)
            return;
        if (Time.Scale == 0)
        {
            // The notice takes the pointer, and could never run out over a paused game.
            ShowNotice(false);
            return;
        }
        time += Time.Delta;
        if ((int)MathF.Round(FirebaseManager.ingameTimer - time) is var seconds && seconds != shownSeconds)
            adText.Text = $"{shownSeconds = seconds}";
        if (!Device.Facts.NetworkReachable)
        {
            time = 0;
            return;
        }
        if (isItemDraging && Scenes.Active.Name is "MergeNumber" or "CrossSum")
            return;
        if (time >= NoticeTime && !(AdShowing ? AdBreak.MayEndAnnouncement : AdBreak.MayInterrupt))
        {
            // Held at the start of the notice, so that it runs in full once play allows; once up, it stands still.
            time = AdShowing ? Math.Max(NoticeTime, time - Time.Delta) : NoticeTime;
            return;
        }

        if (time >= NoticeTime)
            ShowNotice(true);
        if (time < FirebaseManager.ingameTimer)
            return;
        isadshow = true;
        CallInterstitial();

        // Also where no ad could be asked for: otherwise the notice would block the game for good.
        TimerResetForad();
    }

    private void ShowNotice(bool shown) => AdShowing = _panel.Active = timeText.Active = shown;
}
