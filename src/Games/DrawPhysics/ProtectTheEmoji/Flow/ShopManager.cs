/*
 * Handles buying and wearing skins, with coins, ownership and the chosen face kept in the store.
 * Buy ends in Wear, and Wear raises Changed, from which the shop's screen refreshes itself.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <param name="Id">The key under which it is stored.</param>
internal sealed record SkinOffer(string Id, string Title, int CashValue, Picture Head)
{
    public bool IsOwned => Store.GetString(Id) == Id;
}

/// <summary>Sells the skins, and keeps the emoji in the chosen one.</summary>
internal sealed class ShopManager : Component
{
    private const float NoticeSeconds = 1.5f;

    private Routine? notice;

    /// <summary>
    /// Carries no data; listeners read the new state from the store.
    /// </summary>
    public event Action? Changed;

    public required GameManager Manager { get; init; }

    /// <summary>The notice that the coins are not enough.</summary>
    public required Node CashDispo { get; init; }

    /// <summary>
    /// Does not check ownership itself: the screen offers Wear on owned skins, and Buy marks the
    /// skin before calling it.
    /// </summary>
    public void Wear(SkinOffer skin)
    {
        EmojiProgress.CurrentFace = skin.Id;
        if (Manager.Player.Node.IsActiveInScene)
            Manager.Player.Character.Picture = skin.Head;
        Changed?.Invoke();
    }

    public bool Buy(SkinOffer skin)
    {
        if (EmojiProgress.CoinValue < skin.CashValue)
        {
            // Without the stop, an earlier notice's timer would hide the new one too soon: after a
            // second press at 1 second, it would vanish at 1.5 instead of 2.5.
            notice?.Stop();
            notice = Run(NoEnough());
            return false;
        }
        // Payment and ownership are stored before Wear, whose Changed makes listeners read both.
        EmojiProgress.CoinValue -= skin.CashValue;
        Store.SetString(skin.Id, skin.Id);
        Wear(skin);
        return true;
    }

    protected override void OnStart() => Changed?.Invoke();

    private IEnumerable<Wait> NoEnough()
    {
        yield return Wait.EndOfFrame;
        CashDispo.Active = true;
        yield return Wait.Seconds(NoticeSeconds);
        CashDispo.Active = false;
    }
}
