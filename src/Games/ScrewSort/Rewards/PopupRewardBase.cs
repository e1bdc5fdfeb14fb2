/*
 * Lays out a grid of reward cells on a popup card and runs the caller's actions when the showing
 * ends. The claim button, the delayed claim, the closing of the box and a second Show all end in
 * ClaimSuccess. There isClaimed lets the first one through and stops the rest. Claiming closes the
 * box and closing claims, so isClosing keeps the two from calling each other in a circle.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Shows rewards that the caller has granted already. However a showing ends, it is closed once and claimed once.</summary>
internal class PopupRewardBase : BaseBox
{
    private const int MostLargeCells = 9;

    private static readonly Vector2 GridRoom = new(780, 600);
    private static readonly Vector2 LargePitch = new(330, 380);
    private static readonly Vector2 SmallPitch = new Vector2(240) + new Vector2(20, 80);

    private readonly Node contentPool;
    private readonly Button claimBtn;
    private Action? _actionClaim;
    /// <summary>
    /// True while there is nothing to claim, so the first Show has no earlier showing to settle.
    /// </summary>
    private bool isClaimed = true;
    private bool isClosing;

    public PopupRewardBase(Panel panel) : base(panel)
    {
        contentPool = panel.Card.Child("Rewards", new(0, 90));
        claimBtn = panel.Card.TextButton("Claim", new(0, -340), Palette.Green, Claim, 512).Silent();
    }

    /// <summary>
    /// Show reads this as it builds the cells, so it must be set before that call.
    /// </summary>
    public bool smallReward { get; set; }

    /// <summary>Runs once, after the claim.</summary>
    public Action? actionMoreClaim { get; set; }

    public List<RewardElement> _poolReward { get; } = [];

    public static PopupRewardBase Setup() => PathTemplates.Shared<PopupRewardBase>(PathTemplates.POPUP_REWARD_BASE);

    public PopupRewardBase Show(IReadOnlyList<GiftRewardShow> reward, Action? actionClaim = null)
    {
        Log.Write("============= Rearded Popup Show ============== ");
        // Settles an earlier showing that is still unclaimed, before its action is overwritten
        // below. An actionMoreClaim set by then is spent on that earlier showing.
        ClaimSuccess();
        (_actionClaim, isClaimed, isClosing, claimBtn.Interactable) = (actionClaim, false, false, true);
        OnCloseBox = OnClosed;
        Show();

        var gifts = GameController.Instance?.dataContain.giftDatabase;
        // Nine gifts still get three columns at 330 by 380. Ten get four columns at 260 by 320.
        var (columns, pitch) = reward.Count > MostLargeCells ? (4, SmallPitch) : (3, LargePitch);
        var grid = contentPool.Child("Grid");
        foreach (var gift in reward)
        {
            var cell = grid.Child("Reward").Add(smallReward ? new RewardIAPElement() : new RewardElement());
            // The gift's own icon and model win, and the database fills in what is missing.
            cell.Init(gift.icon ?? gifts?.GetIconItem(gift.type), gift.amount,
                gift.rewardAnim ?? gifts?.GetAnimItem(gift.type), isAnim: true);
            cell.iconImg.Node.Scale = new(1.5f);
            _poolReward.Add(cell);
        }
        grid.Add(new Layout(columns, pitch));
        // Scales the grid to fill the room. Five gifts make 3 columns and 2 rows, 990 by 760, so
        // the scale is min(780/990, 600/760), about 0.79. A single gift is enlarged to about 1.58.
        // The floor of one cell keeps an empty list from dividing by zero.
        var fit = GridRoom
            / (pitch * Vector2.Max(Vector2.One, new(Math.Min(columns, reward.Count), (reward.Count + columns - 1) / columns)));
        grid.Scale = new(Math.Min(fit.X, fit.Y));

        GameController.PlayEffect(ScrewSounds.Reward);
        Effects.Confetti();
        return this;
    }

    public void Claim()
    {
        // Closing the box after a claim comes through here again, and must not click twice.
        if (!isClaimed)
            GameController.Click();
        ClaimSuccess();
    }

    public IEnumerable<Wait> ClaimWithDelay()
    {
        yield return Wait.Seconds(0.8f);
        ClaimSuccess();
    }

    /// <summary>
    /// Closing claims as well, by way of OnClosed.
    /// </summary>
    public IEnumerable<Wait> Closeee()
    {
        yield return Wait.Seconds(0.5f);
        if (!isClosing)
            Close();
    }

    private void ClaimSuccess()
    {
        if (isClaimed)
            return;
        // The actions are copied and the state is set before Close, because Close leads back here
        // through OnClosed. The copies also hold if an action shows this popup again.
        var (claim, more) = (_actionClaim, actionMoreClaim);
        (isClaimed, claimBtn.Interactable, actionMoreClaim) = (true, false, null);
        ClearPool();
        if (!isClosing)
            Close();
        claim?.Invoke();
        more?.Invoke();
    }

    private void OnClosed()
    {
        // Set before the claim, so that ClaimSuccess doesn't close a box that is already closing.
        isClosing = true;
        Claim();
    }

    private void ClearPool()
    {
        _poolReward.Clear();
        foreach (var grid in contentPool.Children)
            grid.Destroy();
    }
}
