namespace Zorvane.Games.ScrewSort;

/// <summary>A booster's control. At stock 0 a plus replaces the count, and a refill by video lies over it, once a level.</summary>
internal sealed class BoosterButton
{
    public const float Size = 150;

    private readonly GiftType gift;
    private readonly Button button;
    private readonly Label count;
    private readonly Node iconPlus;

    public BoosterButton(Node parent, string name, GiftType gift, string placement)
    {
        this.gift = gift;
        button = parent.BlankButton(name, default, new(Size), null).Silent();
        button.Face().Sprite(Skin.Solid(Palette.Cream, new(Size)));
        button.Face().Sprite(IconArt.Of(gift)!, new(0, 6), Size * 0.76f);
        count = button.CountBadge(0);

        iconPlus = Node.Child("Plus");
        iconPlus.Sprite(IconArt.Plus, new(Size / 2 - 12, 16 - Size / 2), 60);
        var refill = iconPlus.BlankButton($"Refill {name}", default, new(Size), null).WithVideoBadge();
        refill.Node.Add(new RewardedVideoCallerNuvrane(placement, GrantOnRewarded) { HidesAfterReward = true });
    }

    public Node Node => button.Node;
    public bool Interactable => button.Interactable;

    private int Stock => UseProfile.StockOf(gift);

    /// <summary>The bus goes with the scene, and takes the listener with it.</summary>
    public void Bind(Action use, EventID stockChanged)
    {
        button.Clicked += use;
        EventDispatcher.Instance.RegisterListener(stockChanged, _ => ShowStock());
        ShowStock();
    }

    public void Disable() => button.Interactable = false;

    public void Refuse() => button.Face().Refuse();

    /// <summary>Takes one unit, if there is one, the booster has something to do and the level is still open.</summary>
    public bool TrySpend(bool hasWork)
    {
        GameController.Click();
        if (Stock <= 0)
            Log.Write("Coment");
        if (Stock <= 0 || !hasWork || GamePlayController.Current.isLevelEnd)
        {
            Refuse();
            return false;
        }
        UseProfile.AddStock(gift, -1);
        EventsManager.BoosterCount++;
        count.Node.Parent!.Punch();
        return true;
    }

    private void ShowStock()
    {
        (iconPlus.Active, count.Node.Parent!.Active) = (Stock <= 0, Stock > 0);
        if (Stock > 0)
            count.Text = $"{Stock}";
    }

    private void GrantOnRewarded()
    {
        UseProfile.AddStock(gift, 1);
        PopupRewardBase.Setup().Show([new GiftRewardShow(gift, 1)]);
    }
}
