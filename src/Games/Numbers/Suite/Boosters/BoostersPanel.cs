/*
 * Shows the offer of one booster pack and passes a completed payment on to BoostersController. The
 * constructor builds the card with empty texts, and Init fills it for a preset before showing it,
 * so Init has to come before any purchase.
 */
namespace Zorvane.Games.Numbers;

/// <summary>Offers a pack of a booster that the player has run out of.</summary>
internal sealed class BoostersPanel : Panel
{
    private readonly Sprite icon;
    private readonly Label count, description;
    private readonly PriceLabel priceLabel;
    private BoosterPreset preset = null!;

    public BoostersPanel(Node canvas, Action onClosed) : base(canvas, "Booster", new Rect(new(-430, -880), new(430, -50)),
        Palette.Orange, dimming: 0.35f)
    {
        var rays = Card.Sprite(Skin.Rays, new(0, -320), 520);
        rays.Color = Palette.Sun;
        rays.Node.RotateBy(360, 16).Eased(Ease.Linear).Loops(Tween.Forever).Unscaled();
        icon = Card.Child("Icon", new(0, -320), new(240)).Add(new Sprite(null));
        count = Card.Label("", new(210, -400), 76, Palette.White);
        count.Outline = Palette.Ink;
        description = AddText("", -560, 130);
        priceLabel = PriceLabel.AddButton(Card, "Buy", new(0, -740), Buy);
        AddClose(() =>
        {
            Hide();
            onClosed();
        });
    }

    public void Init(BoosterPreset offered)
    {
        preset = offered;
        (Title.Text, icon.Picture, count.Text, description.Text) = (preset.Title, preset.Icon, $"x {preset.CountToBuy}",
            preset.Description);
        priceLabel.SetPrice(BoostersController.Instance.ItemName(preset), preset.Price);
        Show();
    }

    private void Buy()
    {
        // Kept in a local because the payment ends in a callback: if Init offers another booster
        // meanwhile, the units still go to the one paid for.
        var bought = preset;
        priceLabel.Pay(() => OnPurchaseComplete(bought));
    }

    private void OnPurchaseComplete(BoosterPreset bought)
    {
        // Leaves onClosed uncalled, as that belongs to the close action; a purchase is announced
        // by BoosterPurchased instead, once the units are in stock.
        Hide();
        BoostersController.Instance.OnBoosterPurchased(bought);
    }
}
