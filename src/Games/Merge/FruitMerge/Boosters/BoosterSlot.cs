/*
 * Ties a booster button to a stock that is kept elsewhere and reached through the read and write
 * delegates. Spend and Reward both go through Restock, which writes the number and refreshes the
 * badge. CheckStatus then swaps the badge for the video overlay or back, and callers run it
 * themselves after Spend.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>A booster's button and stock, and the overlay that offers one more for a video when none is left.</summary>
internal sealed class BoosterSlot
{
    private readonly Func<int> read;
    private readonly Action<int> write;
    private readonly Label badge;
    private readonly Node adBlocker;

    public BoosterSlot(Button button, string placement, Func<int> read, Action<int> write)
    {
        (Button, this.read, this.write) = (button, read, write);
        badge = button.CountBadge(Stock);

        // It has the button's place and size under the same parent, so it covers the button. The
        // parent must exist. The press action is null because the ad component added below handles
        // the reward.
        var overlay = button.Node.Parent!.BlankButton($"Get {button.Node.Name}", button.Node.LocalPosition, button.Node.Size, null);
        overlay.Face().Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.45f), button.Node.Size, 46));
        overlay.Face().Label("+1", new(0, -36), 52, Palette.White).Outline = Palette.Ink;
        adBlocker = overlay.WithVideoBadge().Node;
        adBlocker.Add(new RewardedVideoAdCaller(() => Reward(placement)) { isSorbeline = true });
        CheckStatus();
    }

    public Button Button { get; }
    public int Stock => read();

    /// <summary>
    /// Leaves the overlay alone, so that Boosters can put off the swap until a held booster has
    /// been dropped.
    /// </summary>
    public void Spend() => Restock(Stock - 1);

    public void CheckStatus() => (adBlocker.Active, badge.Node.Parent!.Active) = (Stock <= 0, Stock > 0);

    private void Reward(string placement)
    {
        EventsManager.Placement = placement;
        Restock(Stock + 1);
        CheckStatus();
        Button.Node.Punch();
    }

    private void Restock(int stock)
    {
        write(stock);
        // Reads the stock back after writing, so the badge shows what was really stored.
        badge.Text = $"{Stock}";
    }
}
