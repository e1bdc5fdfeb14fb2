/*
 * Names the kinds of gift and ties each to its look and its stock. GiftDatabase builds a table of
 * pictures and models from the enum once, and the Get methods look things up there. Claim does not
 * use the table: it passes the amount to UseProfile.AddStock, whose setters store it.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>
/// A new kind needs a picture from IconArt and a case in both UseProfile.StockOf and AddStock;
/// without those cases it counts as 0 and claiming it adds nothing.
/// </summary>
internal enum GiftType
{
    None = 0,
    Coin = 2,
    Heart = 3,
    AddPileBooster = 4,
    RedoBooster = 5,
    RemoveBoomBooster = 6,
    RemoveCageBooster = 7,
}

internal enum Reason
{
    none,
    play_with_item,
    watch_video_claim_item_main_home,
    daily_login,
    lucky_spin,
    unlock_skin_in_special_gift,
    reward_accumulate,
}

internal sealed record Gift(Picture giftSprite, PoolTemplate? giftAnim = null);

/// <summary>A reward to show. Without a picture or a model of its own it has those of its type.</summary>
internal sealed record GiftRewardShow(GiftType type, int amount, Picture? icon = null, PoolTemplate? rewardAnim = null);

internal sealed record RewardRandom(GiftType typeItem, int amount, int weight)
{
    /// <summary>
    /// The weight stays behind, as it matters to the draw and not to the reward shown.
    /// </summary>
    public GiftRewardShow GetReward() => new(typeItem, amount);
}

/// <summary>How each kind of gift looks, and what claiming it does.</summary>
internal sealed class GiftDatabase
{
    private static readonly PoolTemplate BeatingHeart = new("Heart", node => node.Sprite(Emoji.RedHeart, width: 180).Node.Pulse(0.12f));

    /// <summary>
    /// None is left out, so looking it up finds nothing. Heart alone has a model here; for the
    /// other kinds giftAnim is null.
    /// </summary>
    private readonly Dictionary<GiftType, Gift> giftList = Enum.GetValues<GiftType>().Where(type => type != GiftType.None)
        .ToDictionary(type => type, type => new Gift(IconArt.Of(type)!, type == GiftType.Heart ? BeatingHeart : null));

    public static bool IsCharacter(GiftType giftType) => false;

    public static void Claim(GiftType giftType, int amount, Reason reason = Reason.none)
    {
        UseProfile.AddStock(giftType, amount);
        if (giftType == GiftType.Coin)
            EventDispatcher.Instance.PostEvent(EventID.CHANGE_COIN);
    }

    /// <summary>
    /// For a kind outside the table, such as None, this returns false and sets gift to null.
    /// </summary>
    public bool GetGift(GiftType giftType, out Gift? gift) => giftList.TryGetValue(giftType, out gift);

    public Picture? GetIconItem(GiftType giftType) => giftList.GetValueOrDefault(giftType)?.giftSprite;

    public PoolTemplate? GetAnimItem(GiftType giftType) => giftList.GetValueOrDefault(giftType)?.giftAnim;
}
