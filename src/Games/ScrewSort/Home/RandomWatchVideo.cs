/*
 * Opens or shuts the gift button by comparing the stored end of the cool-down with the clock.
 * CheckOnOffButtonBuy does so at Init and after each press; while a wait runs, OnUpdate counts
 * timeCoolDown down and calls Open at its end. A press lowers the stored count, checks again and
 * shows a random gift.
 */
namespace Zorvane.Games.ScrewSort;

internal sealed record RandomGift(GiftType giftType, int amount);

/// <summary>The free-gift button, which is shut until the stored end of its cool-down. It shows a gift, and grants none.</summary>
internal sealed class RandomWatchVideo : Component
{
    private const string CountKey = "count_number_watch_video_in_shop";
    private const string CoolDownKey = "LastTimeCountAds";
    private const int Presses = 5;
    private const int PressesAfterCheck = 10;

    /// <summary>The longest wait of the free gift: an end further ahead was left by a clock that ran ahead, and is cut to it.</summary>
    private static readonly TimeSpan LongestCoolDown = TimeSpan.FromDays(1);

    /// <summary>
    /// Seconds left, counted down in memory; meaningful only while wasCountTime is true.
    /// </summary>
    private double timeCoolDown;
    private bool wasCountTime;

    public static int CountNumberWatchVideoInShop { get => Store.GetInt(CountKey, Presses); set => UseProfile.Set(CountKey, value); }
    /// <summary>
    /// Holds the end of the wait, not its beginning. Reading can also write: an end that had to be
    /// cut is stored again.
    /// </summary>
    public static DateTime LastTimeCountAds
    {
        get => StoredTime.NotAfter(UseProfile.DateOrFirst(CoolDownKey, Time.Date), Time.Date + LongestCoolDown,
            end => LastTimeCountAds = end);
        set => UseProfile.Set(CoolDownKey, value);
    }

    public required Label tvCountTime { get; init; }
    public required Button btnBuy { get; init; }
    public required IReadOnlyList<RandomGift> lsRandomGifts { get; init; }

    public void Init()
    {
        CheckOnOffButtonBuy();
        btnBuy.Clicked += OnButtonBuyClick;
    }

    public void OnButtonBuyClick() => HandleOnClick();

    public void CheckOnOffButtonBuy()
    {
        // An end in the past gives 0, and so does less than one whole second, which opens the
        // button.
        timeCoolDown = TimeManager.CaculateTime(TimeManager.GetCurrentRealTime(), LastTimeCountAds);
        Log.Write($"timeCoolDown {timeCoolDown}");
        if (timeCoolDown > 0)
            (wasCountTime, btnBuy.Interactable, tvCountTime.Text) = (true, false, TimeManager.ShowTime2((long)timeCoolDown));
        else
            Open(PressesAfterCheck);
    }

    public void HandleOnClick()
    {
        GameController.Click();
        // Lowered before the check, so that a count that falls to 0 is refilled there if no wait
        // is running.
        CountNumberWatchVideoInShop--;
        CheckOnOffButtonBuy();
        HandleTackGift();
    }

    public void HandleTackGift()
    {
        var gift = Rng.Pick(lsRandomGifts);
        RewardIAPBox.Setup2().Show([new GiftRewardShow(gift.giftType, gift.amount)]);
    }

    protected override void OnUpdate()
    {
        if (!wasCountTime)
            return;
        var shown = (long)timeCoolDown;
        timeCoolDown -= Time.RealDelta;
        // The text changes only with the whole second: from 65.01 to 64.99 it is rewritten as
        // 01:04, from 64.99 to 64.97 it is not.
        if (timeCoolDown <= 0)
            Open(Presses);
        else if ((long)timeCoolDown != shown)
            tvCountTime.Text = TimeManager.ShowTime2((long)timeCoolDown);
    }

    private void Open(int refill)
    {
        (wasCountTime, btnBuy.Interactable, tvCountTime.Text) = (false, true, "");
        // Presses left over are kept: 3 stays 3, while 0 becomes 10 after a check or 5 after a
        // countdown.
        if (CountNumberWatchVideoInShop <= 0)
            CountNumberWatchVideoInShop = refill;
    }
}
