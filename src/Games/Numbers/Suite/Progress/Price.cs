/*
 * Tells what an item still costs and collects the payment, with part payments kept per item in
 * UserProgress. Coins are taken in one go, while videos are counted one per call of Pay; both ways
 * end in Complete.
 */
namespace Zorvane.Games.Numbers;

internal enum PriceType
{
    Coins,
    Ads,
}

/// <summary>So many coins or rewarded videos. The default is free.</summary>
internal readonly record struct Price(PriceType type, int value)
{
    public Picture Icon => type == PriceType.Coins ? Emoji.Coin : Icons.VideoBadge;

    public bool Locks(string item) => value > 0 && !UserProgress.Current.IsItemPurchased(item);

    /// <summary>
    /// Progress beyond the price counts as fully paid: 5 towards a price of 3 leaves 0.
    /// </summary>
    public int LeftFor(string item) => value - Math.Clamp(UserProgress.Current.GetItemPurchaseProgress(item), 0, Math.Max(0, value));

    /// <summary>Takes the coins, or counts one more video; the item is granted once all is paid.</summary>
    public void Pay(Button button, string item, Action grant)
    {
        // A lambda in a struct cannot capture this, so the callback uses a copy.
        var (progress, price) = (UserProgress.Current, this);
        void Complete()
        {
            grant();
            progress.SetItemPurchaseProgress(item, 0);
        }

        if (type == PriceType.Ads)
        {
            RewardedVideo.Request(button, VideoGate.SwitchNetwork, () =>
            {
                // With a price of 3 and one video watched, 2 are left, so 3 - 2 + 1 stores 2.
                progress.SetItemPurchaseProgress(item, price.value - price.LeftFor(item) + 1);
                if (price.LeftFor(item) == 0)
                    Complete();
            });
        }
        else if (progress.Coins >= LeftFor(item))
        {
            progress.Coins -= LeftFor(item);
            SfxButton.Play(Sfx.Coin);
            Complete();
        }
        else
        {
            button.Face().Refuse().Unscaled();
            SfxButton.Play(Sfx.Refuse);
            Scenes.Active.Canvas.Toast("Not enough coins", 100);
        }
    }
}
