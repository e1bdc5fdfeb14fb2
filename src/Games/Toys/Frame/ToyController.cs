namespace Zorvane.Games.Toys.Frame;

/// <summary>What the controllers of all the toys share: the start, the way home, the hold before an ad, sound and haptics.</summary>
internal abstract class ToyController(Toy toy) : Component
{
    /// <summary>The idle ad is being announced, and touches must be let go.</summary>
    public static bool IsInputHeld => UserInactivityChecker.instance is { AdShowing: true };

    /// <summary>The key is shared with other games, and means what it does there.</summary>
    public static bool IsSoundOn => Store.GetInt("Sound", 1) != 0;

    public Toy Toy => toy;

    /// <summary>Home has been pressed, and the hub is loading.</summary>
    public bool IsLeaving { get; private set; }

    public static bool IsPointerOverUIObject(Touch touch) => Interface.HitAt(touch.Position) is not null;

    /// <summary>Plays a sound once, if sound is on.</summary>
    public static void Play(Sound? sound, float volume = 1, float pitch = 1)
    {
        if (IsSoundOn)
            sound?.Play(volume, pitch);
    }

    /// <summary>
    /// The vibration setting that the hub stores, 0 once the player switches it off. The hub's own switch forgets that at
    /// a relaunch, and this does not.
    /// </summary>
    public static bool IsVibrationStoredOn => Store.GetInt(SettingZorvane.VibrationKey, 1) != 0;

    /// <summary>Pulses if both the stored vibration setting and the hub's switch say on.</summary>
    public static void Pulse(Haptic kind)
    {
        if (IsVibrationStoredOn)
            PulseBySwitch(kind);
    }

    /// <summary>Pulses if the hub's switch says on, for a toy whose own key has already said so.</summary>
    public static void PulseBySwitch(Haptic kind)
    {
        if (!StaticsForEvents.isVibOnOff)
            Haptics.Pulse(kind);
    }

    /// <summary>Pulses if the stored vibration setting says on, whatever the hub's switch says.</summary>
    public static void PulseByStoredSetting(Haptic kind)
    {
        if (IsVibrationStoredOn)
            Haptics.Pulse(kind);
    }

    public void Home()
    {
        IsLeaving = true;
        HomeBtnScript.Home();
    }

    /// <summary>Starts the toy afresh; but not after Home, where the new start would arm the idle ad for the hub.</summary>
    public void Reload()
    {
        if (!IsLeaving)
            Scenes.Reload();
    }

    /// <summary>The toy's own start, which comes before the start is reported.</summary>
    protected virtual void SetUp() { }

    protected sealed override void OnStart()
    {
        UserInactivityChecker.instance?.isAdTimerAvailable = true;
        SetUp();
        var plays = ++toy.Plays;
        StaticsForEvents.EventLevelStart(toy.Label, plays);
        EventsManager.SendLevelStarted(toy.Name, GameType.Antistress, plays);
        BigBanner.instance?.bannerBigBannerHide();
    }
}
